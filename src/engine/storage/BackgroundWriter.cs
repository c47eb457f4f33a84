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

    private readonly ConcurrentDictionary<string, Action> pending = new();
    private readonly HashSet<string> failing = [];
    private readonly Lock writing = new();
    private readonly AutoResetEvent queued = new(false);
    private readonly ManualResetEventSlim stopping = new();
    private readonly ManualResetEventSlim rested = new();
    private readonly WaitHandle[] restEnds;
    private readonly ITimer restTimer;
    private readonly Thread thread;
    private volatile Exception? trouble;

    /// <param name="clock">Times the rest after a failure, as the run's wall clock; a manual clock passes it at once.</param>
    public BackgroundWriter(TimeProvider clock)
    {
        restEnds = [stopping.WaitHandle, rested.WaitHandle];
        restTimer = clock.CreateTimer(
            static state => ((ManualResetEventSlim)state!).Set(), rested, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        thread = new Thread(Run) { Name = "Data folder writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why a file is not being saved, while any is not; null while every write succeeds.</summary>
    public Exception? Trouble => trouble;

    /// <summary>Never waits for the disk.</summary>
    public void Queue(string fileName, Action write)
    {
        pending[fileName] = write;
        queued.Set();
    }

    /// <summary>Tries every pending write, on the calling thread. True if none failed.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            foreach (var write in pending.ToArray())
            {
                // Removed only if it is still the newest.
                if (TryWrite(write.Key, write.Value))
                    pending.TryRemove(write);
            }

            return failing.Count == 0;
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
        Flush();
    }

    private void Run()
    {
        while (!stopping.IsSet)
        {
            if (pending.IsEmpty)
                queued.WaitOne();
            else if (Flush())
                stopping.Wait(RestAfterWrite);
            else
                RestAfterFailing();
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
            if (failing.Remove(fileName))
            {
                Log.Info($"{fileName} is being saved again.");
                if (failing.Count == 0)
                    trouble = null;
            }

            return true;
        }
        catch (Exception error)
        {
            if (failing.Add(fileName))
                Log.Error($"{fileName} could not be saved, and will be tried again: {error.Message}", error);

            trouble ??= error;

            return false;
        }
    }
}
