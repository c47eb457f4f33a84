using System.Collections.Concurrent;

namespace Forecourt.Engine;

/// <summary>
/// Writes files on a thread of its own. Only the newest write of a file is kept, and one that fails is tried
/// again.
/// </summary>
internal sealed class BackgroundWriter : IDisposable
{
    // A burst of saves costs the disk one write, and a crash costs the player no more than this.
    private static readonly TimeSpan RestAfterWrite = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(1);

    // How soon a folder that was replaced while nothing was being written is noticed.
    private static readonly TimeSpan WatchEvery = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<string, Action> pending = new();
    private readonly Dictionary<string, Action> written = [];
    private readonly ConcurrentDictionary<string, Exception> troubles = new();
    private readonly Action watch;
    private readonly Lock writing = new();
    private readonly AutoResetEvent queued = new(false);
    private readonly AutoResetEvent watchDue = new(false);
    private readonly ManualResetEventSlim stopping = new();
    private readonly ManualResetEventSlim rested = new();
    private readonly WaitHandle[] restEnds;
    private readonly WaitHandle[] idleEnds;
    private readonly ITimer restTimer;
    private readonly ITimer watchTimer;
    private readonly Thread thread;
    private bool isQueuedAgain;

    /// <param name="clock">Times the rest after a failure, as the run's wall clock; a manual clock passes it at once.</param>
    /// <param name="watch">Run on the writer's thread, under its lock, every second that nothing is written.</param>
    public BackgroundWriter(TimeProvider clock, Action watch)
    {
        this.watch = watch;
        restEnds = [stopping.WaitHandle, rested.WaitHandle];
        idleEnds = [queued, watchDue];
        restTimer = clock.CreateTimer(
            static state => ((ManualResetEventSlim)state!).Set(), rested, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        watchTimer = clock.CreateTimer(static state => ((AutoResetEvent)state!).Set(), watchDue, WatchEvery, WatchEvery);
        thread = new Thread(Run) { Name = "Data folder writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Each file that is not being saved, with the reason; empty while every write succeeds.</summary>
    public IReadOnlyDictionary<string, Exception> Troubles => troubles;

    /// <summary>Never waits for the disk.</summary>
    public void Queue(string fileName, Action write)
    {
        pending[fileName] = write;
        queued.Set();
    }

    /// <summary>
    /// Writes once more what was last written of every file that has nothing newer on its way, as into a folder made anew.
    /// Call it from a write or the watch.
    /// </summary>
    public void QueueAllAgain()
    {
        foreach (var (fileName, write) in written)
            isQueuedAgain |= pending.TryAdd(fileName, write);
    }

    /// <summary>Tries every pending write, on the calling thread. True if none failed.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            do
            {
                isQueuedAgain = false;
                foreach (var write in pending.ToArray())
                {
                    // Removed only if it is still the newest.
                    if (TryWrite(write.Key, write.Value))
                        pending.TryRemove(write);
                }
            }
            while (isQueuedAgain);

            return troubles.IsEmpty;
        }
    }

    public void Dispose()
    {
        if (stopping.IsSet)
            return;

        stopping.Set();
        queued.Set();
        thread.Join();
        restTimer.Dispose();
        watchTimer.Dispose();
        Flush();
    }

    private void Run()
    {
        while (!stopping.IsSet)
        {
            if (pending.IsEmpty)
            {
                if (WaitHandle.WaitAny(idleEnds) == 1)
                    Watch();
            }
            else if (Flush())
            {
                stopping.Wait(RestAfterWrite);
            }
            else
            {
                RestAfterFailing();
            }
        }
    }

    private void Watch()
    {
        lock (writing)
        {
            try
            {
                watch();
            }
            catch (Exception error)
            {
                Log.Warning($"The data folder cannot be watched: {error.Message}");
            }
        }
    }

    private void RestAfterFailing()
    {
        rested.Reset();
        restTimer.Change(RestAfterFailure, Timeout.InfiniteTimeSpan);
        WaitHandle.WaitAny(restEnds);
    }

    private bool TryWrite(string fileName, Action write)
    {
        try
        {
            write();
            written[fileName] = write;
            if (troubles.TryRemove(fileName, out _))
                Log.Info($"{fileName} is being saved again.");

            return true;
        }
        catch (Exception error)
        {
            if (troubles.TryAdd(fileName, error))
                Log.Error($"{fileName} could not be saved, and will be tried again: {error.Message}", error);
            else
                troubles[fileName] = error;

            return false;
        }
    }
}
