/*
 * Checks three ways of passing messages: events sent to connected handlers, actions handed to the
 * main thread, and notifications delivered to a method found by name. The tests write what arrives
 * into one list, so its order and length prove who was called, when and how often. Events run
 * within the send, whereas dispatched actions and notifications wait for the world to step.
 */
namespace Forecourt.Tests;

public sealed class MessagingTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test, so neither the world nor
    /// the list carries over.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Event_handlers_run_in_order_once_per_connection_and_changes_count_from_the_next_send()
    {
        void Twice() => heard.Add("twice");
        void Leaving()
        {
            heard.Add("leaving");
            EventManager.Disconnect(Events.CHANGE_MONEY, Leaving);
            EventManager.Disconnect(Events.CHANGE_MONEY, Twice);
        }

        EventManager.Connect(Events.CHANGE_MONEY, Twice);
        EventManager.Connect(Events.CHANGE_MONEY, Leaving);
        EventManager.Connect(Events.CHANGE_MONEY, Twice);
        EventManager.Connect<string>(Events.CHANGE_MONEY, heard.Add);
        EventManager.SendEvent(Events.CHANGE_MONEY);
        EventManager.SendEvent(Events.CHANGE_MONEY, "payload");
        EventManager.SendEvent(Events.CHANGE_MONEY, 5);
        EventManager.SendEvent(Events.CHANGE_MONEY);
        // The first send still reaches the second Twice, although Leaving has just disconnected
        // one. The string goes to the string handler alone and the number to nobody, and the last
        // send finds the single Twice that is left.
        Assert.Equal(["twice", "leaving", "twice", "payload", "twice"], heard);

        EventManager.Disconnect(Events.CHANGE_MONEY, Twice);
        EventManager.Disconnect(Events.CHANGE_MONEY, Twice);
        Assert.Equal(["Fail to Disconnect handler for event: CHANGE_MONEY"], world.Logged(LogLevel.Warning));
    }

    [Fact]
    public void The_dispatcher_drains_in_order_past_a_failure_and_takes_what_the_drain_itself_adds()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        var second = world.Add(new MainThreadDispatcher());
        Task? failing = null;
        var other = new Thread(() =>
        {
            dispatcher.RunOnMainThread(() => dispatcher.RunOnMainThread(() => heard.Add("added")));
            dispatcher.RunOnMainThread(() => throw new InvalidOperationException("broken"));
            failing = dispatcher.RunOnMainThreadAsync(() => throw new InvalidOperationException());
            dispatcher.RunOnMainThread(() => heard.Add($"thread {Environment.CurrentManagedThreadId}"));
        });
        other.Start();
        // Waiting for the thread to end proves that everything is queued and that nothing ran on
        // the calling thread.
        other.Join();
        Assert.Empty(heard);

        world.Step();

        // The nested action joins the end of the queue, behind the thread line, yet still runs in
        // the same step.
        Assert.Equal([$"thread {Environment.CurrentManagedThreadId}", "added"], heard);
        // Only the plain action's exception is logged; the one thrown in the async call ends up in
        // its task.
        Assert.Contains("broken", Assert.Single(world.TakeErrors()));
        Assert.True(failing!.IsFaulted);
        Assert.Equal((false, false), (second.IsRunning, second.Object.IsDestroyed));
    }

    [Fact]
    public void A_notification_reaches_each_living_observer_once_by_the_last_part_of_its_name()
    {
        var center = NotificationCenter.DefaultCenter;
        Component[] observers = [world.Add(new Observer(heard)), world.Add(new Observer(heard)), world.Add(new Factory())];
        foreach (var observer in observers.Concat(observers))
            center.AddObserver(observer, "Game.Over");

        center.PostNotification(null, "Game.Over", "lost");
        // The post has returned but nothing is delivered until the step, so this observer,
        // destroyed in between, hears nothing.
        observers[1].Object.Destroy();
        world.Step();
        // One removal undoes both additions, and it must also cope with the destroyed observer.
        foreach (var observer in observers)
            center.RemoveObserver(observer, "Game.Over");

        center.PostNotification(null, "Game.Over", "again");
        world.Step();

        Assert.Equal(["lost"], heard);
        Assert.Contains("Notify list not found in PostNotification.", world.Logged(LogLevel.Info));
    }

    private sealed class Observer(List<string> heard) : Component
    {
        /// <summary>
        /// Called by name only: the part of "Game.Over" after the dot selects it, so renaming the
        /// method would silence the observer.
        /// </summary>
        public void Over(Notification notification) => heard.Add((string)notification.data!);
    }
}
