namespace Norra.Utilities;

/// <summary>Takes work from any thread and starts it on the main thread, in order, once a frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    /// <summary>The first call must be on the main thread, as it creates an object.</summary>
    public static MainThreadDispatcher Instance =>
        instance ??= Scenes.Kept.AddChild("Main Thread Dispatcher").Add(new MainThreadDispatcher());

    private static MainThreadDispatcher? instance
    {
        get => PerRun<State>.Value.Registered;
        set => PerRun<State>.Value.Registered = value;
    }

    private static Queue<IEnumerator<Wait>> executionQueue => PerRun<State>.Value.Queue;

    public IEnumerator<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }

    public void RunOnMainThread(IEnumerator<Wait> routine)
    {
        lock (executionQueue)
            executionQueue.Enqueue(routine);
    }

    public void RunOnMainThread(Action action) => RunOnMainThread(ActionWrapper(action));

    /// <summary>The task ends as the action does.</summary>
    public Task RunOnMainThreadAsync(Action action)
    {
        var completion = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        RunOnMainThread(() =>
        {
            try
            {
                action();
                completion.SetResult();
            }
            catch (Exception error)
            {
                completion.SetException(error);
            }
        });
        return completion.Task;
    }

    protected override void OnCreated()
    {
        if (instance.IsPresent() && instance != this)
        {
            Object.Remove(this);
            return;
        }

        instance = this;
        Scenes.KeepAcrossScenes(Object);
    }

    protected override void OnFrame()
    {
        // Held for the whole drain, so what another thread queues meanwhile waits for the next frame.
        lock (executionQueue)
        {
            while (executionQueue.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private sealed class State
    {
        public readonly Queue<IEnumerator<Wait>> Queue = new();
        public MainThreadDispatcher? Registered;
    }
}
