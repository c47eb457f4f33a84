/*
 * Delivers named messages by reflection. Components register under a name; a post copies that
 * name's observers and queues the delivery with MainThreadDispatcher. Deliver then looks on each
 * component of an observer's object for a method that takes a Notification, and calls it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Norra.Utilities;

public sealed class Notification(Component? sender, string? name, object? data = null)
{
    public readonly Component? sender = sender;
    public readonly string? name = name;
    public readonly object? data = data;
}

/// <summary>
/// A bus by name: a post calls, on the main thread, the methods of that name on each observer's object.
/// Register on the main thread; post from any.
/// </summary>
public sealed class NotificationCenter : Component
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Held while DefaultCenter is created, so that two threads asking at once get the same center.
    /// </summary>
    private static readonly Lock Lock = new();

    private readonly Dictionary<string, List<Component>> _notifications = [];
    private MainThreadDispatcher dispatcher = null!;

    public static NotificationCenter DefaultCenter
    {
        get
        {
            lock (Lock)
                return _defaultCenter ??= Scenes.Kept.AddChild("Default Notification Center").Add(new NotificationCenter());
        }
    }

    /// <summary>
    /// A ref into the PerRun box, so that ??= in DefaultCenter stores the new center there.
    /// </summary>
    private static ref NotificationCenter? _defaultCenter => ref PerRun<StrongBox<NotificationCenter?>>.Value.Value;

    /// <summary>The sender is not used: an observer hears every post of the name.</summary>
    public void AddObserver(Component observer, string? name, object? sender = null)
    {
        if (string.IsNullOrEmpty(name))
            Log.Info("Null name specified for notification in AddObserver.");
        else if (!_notifications.TryGetValue(name, out var observers))
            _notifications[name] = [observer];
        else if (!observers.Contains(observer))
            observers.Add(observer);
    }

    public void RemoveObserver(Component observer, string name)
    {
        // The last observer takes the list with it, so a name in the table has at least one
        // observer.
        if (_notifications.TryGetValue(name, out var observers) && observers.Remove(observer) && observers.Count == 0)
            _notifications.Remove(name);
    }

    public void PostNotification(Component? sender, string? name, object? data = null) =>
        PostNotification(new Notification(sender, name, data));

    public void PostNotification(Notification notification)
    {
        var name = notification.name;
        Log.Info($"PostNotification: {name}");
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("Null name sent to PostNotification.");
        }
        else if (!_notifications.TryGetValue(name, out var observers))
        {
            Log.Info("Notify list not found in PostNotification.");
        }
        else
        {
            // Copied because delivery comes later: an observer removed after the post still gets
            // it, if it is present by then.
            var audience = observers.ToArray();
            // The part after the last dot names the method: "Shop.OnOpen" calls OnOpen. Without a
            // dot, LastIndexOf gives -1 and the whole name is used.
            dispatcher.RunOnMainThread(() => Deliver(notification, name[(name.LastIndexOf('.') + 1)..], audience));
        }
    }

    // Taken now: a posting thread must not be the first to ask for it.
    protected override void OnCreated() => dispatcher = MainThreadDispatcher.Instance;

    private static void Deliver(Notification notification, string handlerName, Component[] observers)
    {
        foreach (var observer in observers.Where(observer => observer.IsPresent()))
        {
            // The whole object is searched, not just the observer, so two observers on one object
            // make its handlers run twice.
            foreach (var component in observer.Object.Components.ToArray())
            {
                // DoNotWrapExceptions lets the handler's own exception reach Log.Guard, not a
                // TargetInvocationException around it.
                if (component.GetType().GetMethod(handlerName, AnyMethod, [typeof(Notification)]) is { } handler)
                    Log.Guard(() => handler.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [notification], null));
            }
        }
    }
}
