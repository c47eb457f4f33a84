namespace Forecourt.Engine;

/// <summary>
/// Work done on a worker thread whose result comes back on the main thread, in a later frame. Headless, each comes a
/// fixed number of frames later, so that a run can be repeated; in a window, as soon as it is done, at most one a frame.
/// </summary>
public sealed class BackgroundWork
{
    private const int HeadlessFrames = 2;

    [ThreadStatic]
    private static bool isWorking;

    private readonly List<(Task Task, long DueFrame, Action Deliver)> jobs = [];

    /// <summary>Work that has finished on its worker and waits for the frame that delivers it.</summary>
    public static int Finished => World.Current.Background.jobs.Count(job => job.Task.IsCompleted);

    /// <summary>
    /// Call on the main thread. If <paramref name="work"/> fails, that is logged and <paramref name="done"/> gets null.
    /// </summary>
    public static void Run<T>(Func<T> work, Action<T?> done)
        where T : class
    {
        var task = Task.Run(() => Working(work));
        Add(task, () => done(ResultOf(task)));
    }

    /// <summary>For an answer that takes no work, but must not come before its caller has moved on.</summary>
    public static void Later(Action done) => Add(Task.CompletedTask, done);

    /// <summary>
    /// Gives back what is asked for, unless the caller is work on a worker: the run's chance, clocks, tweens, routines,
    /// store and window belong to its own thread, and work that touched them would make the run unrepeatable.
    /// </summary>
    internal static T Forbid<T>(string what, T value) => isWorking
        ? throw new InvalidOperationException($"Work on a worker thread touched {what}, which belongs to the run's own thread.")
        : value;

    internal void Deliver()
    {
        var world = World.Current;
        for (var i = 0; i < jobs.Count && !world.IsPaused; i++)
        {
            var job = jobs[i];
            if (Time.Frame < job.DueFrame || !(world.Host.IsHeadless || job.Task.IsCompleted))
                continue;

            jobs.RemoveAt(i--);
            Log.Guard(job.Deliver);

            // A window's frame takes one: an answer may set up a whole model, and a few at once would be felt.
            if (!world.Host.IsHeadless)
                return;
        }
    }

    private static void Add(Task task, Action deliver)
    {
        var world = World.Current;
        world.Background.jobs.Add((task, Time.Frame + (world.Host.IsHeadless ? HeadlessFrames : 1), deliver));
    }

    private static T Working<T>(Func<T> work)
    {
        isWorking = true;
        try
        {
            return work();
        }
        finally
        {
            isWorking = false;
        }
    }

    private static T? ResultOf<T>(Task<T> task)
        where T : class
    {
        try
        {
            return task.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Log.Error($"Building a {typeof(T).Name} failed: {error.Message}", error);
            return null;
        }
    }
}
