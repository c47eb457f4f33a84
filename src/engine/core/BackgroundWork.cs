using System.Collections.Concurrent;

namespace Forecourt.Engine;

/// <summary>
/// Work done on a worker thread whose result comes back on the main thread, in a later frame. Headless, each comes a
/// fixed number of frames later, in the order of asking, so that a run can be repeated; in a window, as soon as it is done,
/// at most one a frame, so that a later piece may overtake an earlier one. A headless host that <see cref="Host.Overtakes"/>
/// plays that order too.
/// </summary>
public sealed class BackgroundWork
{
    private const int HeadlessFrames = 2;

    // Flows into whatever the work starts in turn, such as the parallel parts of a query, and into no other thread.
    private static readonly AsyncLocal<bool> IsWorking = new();

    // Of every run, as work may outlive the run that started it.
    private static readonly ConcurrentDictionary<Task, byte> Running = new();

    private readonly List<(Task Task, long DueFrame, Action Deliver)> jobs = [];

    /// <summary>Work that has finished on its worker and waits for the frame that delivers it.</summary>
    public static int Finished => World.Current.Background.jobs.Count(job => job.Task.IsCompleted);

    /// <summary>
    /// Call on the main thread. If <paramref name="work"/> fails, that is logged and <paramref name="done"/> gets null.
    /// </summary>
    public static void Run<T>(Func<T> work, Action<T?> done)
        where T : class
    {
        var task = Start(work);
        Add(task, () => done(ResultOf(task)));
    }

    /// <summary>
    /// Starts work on a worker, under the guard of <see cref="Run{T}"/>, for a caller that takes the result itself. The task
    /// fails as the work does, and its caller reports that.
    /// </summary>
    public static Task<T> Start<T>(Func<T> work)
    {
        var task = Task.Run(() => Working(work));
        Running.TryAdd(task, 0);
        task.ContinueWith(done => Running.TryRemove(done, out _), TaskContinuationOptions.ExecuteSynchronously);
        return task;
    }

    /// <summary>
    /// Waits until the work started so far with <see cref="Start{T}"/> or <see cref="Run{T}"/> has finished, however it
    /// ended: for tests and tools, which wait on the work and not on the clock.
    /// </summary>
    public static void WaitForWorkers()
    {
        try
        {
            Task.WaitAll(Running.Keys);
        }
        catch (AggregateException)
        {
            // Each fault is reported where the work's result is taken.
        }
    }

    /// <summary>
    /// Runs work on the calling thread under the guard of <see cref="Run{T}"/>: for a thread or a timer of one's own. A fault
    /// is logged as an error and goes no further, so that it never ends the process.
    /// </summary>
    /// <param name="what">What the work does, for the log.</param>
    /// <returns>Whether the work ran to its end.</returns>
    public static bool Guarded(string what, Action work) =>
        Guarded(work, error => Log.Error($"{what} failed on a worker: {error.Message}", error));

    /// <inheritdoc cref="Guarded(string, Action)"/>
    /// <param name="fault">Reports a fault, as often as the caller wants it reported.</param>
    public static bool Guarded(Action work, Action<Exception> fault)
    {
        try
        {
            Working(() =>
            {
                work();
                return true;
            });
            return true;
        }
        catch (Exception error)
        {
            Log.Guard(error, fault);
            return false;
        }
    }

    /// <summary>For an answer that takes no work, but must not come before its caller has moved on.</summary>
    public static void Later(Action done) => Add(Task.CompletedTask, done);

    /// <summary>
    /// Gives back what is asked for, unless the caller is work on a worker: the run's chance, clocks, tweens, routines,
    /// store and window belong to its own thread, and work that touched them would make the run unrepeatable.
    /// </summary>
    internal static T Forbid<T>(string what, T value) => IsWorking.Value
        ? throw new InvalidOperationException($"Work on a worker thread touched {what}, which belongs to the run's own thread.")
        : value;

    internal void Deliver()
    {
        var world = World.Current;
        var isNewestFirst = world.Host is { IsHeadless: true, Overtakes: true };
        for (var i = 0; i < jobs.Count && !world.IsPaused; i++)
        {
            var at = isNewestFirst ? jobs.Count - 1 - i : i;
            var job = jobs[at];
            if (Time.Frame < job.DueFrame || !(world.Host.IsHeadless || job.Task.IsCompleted))
                continue;

            // Either way, the same i then points to the next one.
            jobs.RemoveAt(at);
            i--;
            Log.Guard(job.Deliver);

            // A window's frame takes one: an answer may set up a whole model, and a few at once would be felt.
            if (!world.Host.IsHeadless)
                return;
        }
    }

    private static void Add(Task task, Action deliver)
    {
        var world = World.Current;
        world.Background.jobs.Add((task, DueFrame(world.Host), deliver));
    }

    // Overtaking, what is asked within the same few frames comes together, and the last asked first.
    private static long DueFrame(Host host) => !host.IsHeadless ? Time.Frame + 1
        : host.Overtakes ? (Time.Frame / HeadlessFrames + 2) * HeadlessFrames
        : Time.Frame + HeadlessFrames;

    private static T Working<T>(Func<T> work)
    {
        // A timer of a test's clock calls back on the run's own thread, which must be its own again afterwards.
        var was = IsWorking.Value;
        IsWorking.Value = true;
        try
        {
            return work();
        }
        finally
        {
            IsWorking.Value = was;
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
