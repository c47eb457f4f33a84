/*
 * Keeps one list of running components for each recurring hook, sorted by creation order.
 * Component calls Add when it starts running and Remove when it stops. A new component waits in a
 * separate list until RunFirstFrames gives it its first frame and moves it to the lists of the
 * hooks it overrides. Run does this before it calls its own hook, while Broadcast bypasses the
 * lists and searches the scenes.
 */
using System.Reflection;

namespace Forecourt.Engine;

/// <summary>
/// The values index both Calls and byHook, so all three must keep the same order and length.
/// </summary>
internal enum Hook
{
    FixedStep,
    Frame,
    Animate,
    AfterFrame,
}

/// <summary>Calls the recurring hooks, in creation order, on just those running components that override them.</summary>
internal sealed class Hooks
{
    private static readonly (string Name, Action<Component> Call)[] Calls =
    [
        (nameof(Component.OnFixedStep), static component => component.OnFixedStep()),
        (nameof(Component.OnFrame), static component => component.OnFrame()),
        (nameof(Component.OnAnimate), static component => component.OnAnimate()),
        (nameof(Component.AfterFrame), static component => component.AfterFrame()),
    ];

    private static readonly Comparer<Component> ByCreation =
        Comparer<Component>.Create((a, b) => a.CreationOrder.CompareTo(b.CreationOrder));

    /// <summary>
    /// Filled once per type, so that the reflection is not repeated.
    /// </summary>
    private static readonly Dictionary<Type, int[]> OverriddenByType = [];

    private readonly List<Component>[] byHook = [[], [], [], []];
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<Component> batch = [];
    private long creations;

    /// <summary>
    /// Unique numbers let a binary search by creation order find exactly one component.
    /// </summary>
    public long NextCreationOrder() => creations++;

    public void Add(Component component)
    {
        if (!component.HadFirstFrame)
        {
            Insert(awaitingFirstFrame, component);
            return;
        }

        foreach (var hook in Overridden(component))
            Insert(byHook[hook], component);
    }

    public void Remove(Component component)
    {
        // Deleting from a list that lacks the component does nothing, so it need not be known
        // where it waits.
        Delete(awaitingFirstFrame, component);
        foreach (var hook in Overridden(component))
            Delete(byHook[hook], component);
    }

    /// <summary>
    /// Components held back by a pause stay in the list until MayRun lets them through.
    /// </summary>
    public void RunFirstFrames()
    {
        // Searched anew each time: a first-frame hook may switch others on or off.
        while (awaitingFirstFrame.Find(MayRun) is { } component)
        {
            Delete(awaitingFirstFrame, component);
            // Set before Add, which would otherwise put the component back among those waiting.
            component.HadFirstFrame = true;
            Add(component);
            Log.Guard(component, static first => first.OnFirstFrame());
        }
    }

    public void Run(Hook hook)
    {
        // What appeared earlier in this frame takes part in the rest of it, so that it is never drawn unprepared.
        RunFirstFrames();
        // A copy, because hooks may switch components on or off and so change the list during the
        // loop.
        batch.AddRange(byHook[(int)hook]);
        foreach (var component in batch)
        {
            // Asked again for each one, as an earlier hook in this batch may have stopped it or
            // paused the game.
            if (MayRun(component))
                Log.Guard(component, Calls[(int)hook].Call);
        }

        batch.Clear();
    }

    public void Broadcast(Action<Component> call)
    {
        // Tests IsRunning rather than MayRun, so the call also reaches components that a pause
        // holds back.
        foreach (var component in Scenes.FindAll<Component>().Where(found => found.IsRunning).Order(ByCreation).ToList())
            Log.Guard(component, call);
    }

    private static bool MayRun(Component component) =>
        component.IsRunning && (!World.Current.IsPaused || component.RunsWhilePaused);

    /// <summary>
    /// A failed search returns the complement of the place to insert: for order 5 among 3 and 7 it
    /// gives -2, and ~(-2) is 1. The component must not be in the list yet, since a found index
    /// would turn negative.
    /// </summary>
    private static void Insert(List<Component> list, Component component) =>
        list.Insert(~list.BinarySearch(component, ByCreation), component);

    private static void Delete(List<Component> list, Component component)
    {
        if (list.BinarySearch(component, ByCreation) is >= 0 and var index)
            list.RemoveAt(index);
    }

    private static int[] Overridden(Component component)
    {
        var type = component.GetType();
        if (!OverriddenByType.TryGetValue(type, out var hooks))
            OverriddenByType[type] = hooks = FindOverridden(type);

        return hooks;
    }

    /// <summary>
    /// GetMethod finds the most derived version, so a hook declared by Component itself was not
    /// overridden and is left out.
    /// </summary>
    private static int[] FindOverridden(Type type) =>
    [
        .. Enumerable.Range(0, Calls.Length).Where(hook =>
            type.GetMethod(Calls[hook].Name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)),
    ];
}
