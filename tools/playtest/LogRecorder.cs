/*
 * Records log lines in concurrent queues, so that several threads may write while a test reads,
 * with errors queued a second time for checks that consume them.
 */
using System.Collections.Concurrent;

namespace Forecourt.Workbench;

public readonly record struct LogLine(LogLevel Level, string Message, Exception? Error)
{
    public override string ToString() => Error is null ? Message : $"{Message}\n{Error}";
}

/// <summary>Keeps what a run logs.</summary>
public sealed class LogRecorder : ILogSink
{
    private readonly ConcurrentQueue<LogLine> lines = new();
    private readonly ConcurrentQueue<LogLine> errors = new();

    public LogLevel Threshold { get; set; } = LogLevel.Info;

    public IEnumerable<LogLine> Lines => lines;

    public bool HasErrors => !errors.IsEmpty;

    public void Write(LogLevel level, string message, Exception? error)
    {
        lines.Enqueue(new LogLine(level, message, error));
        if (level == LogLevel.Error)
            errors.Enqueue(new LogLine(level, message, error));
    }

    /// <summary>The errors logged since the last call.</summary>
    public List<LogLine> TakeErrors()
    {
        // Draining the error queue resets HasErrors but leaves Lines whole, since each error was
        // also stored there. An error written during the loop may still be taken.
        List<LogLine> taken = [];
        while (errors.TryDequeue(out var line))
            taken.Add(line);

        return taken;
    }
}
