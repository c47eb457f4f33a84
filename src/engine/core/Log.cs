namespace Forecourt.Engine;

public enum LogLevel
{
    /// <summary>Lines written every frame; off by default.</summary>
    Trace,
    Info,
    Warning,
    Error,
}

/// <summary>Takes log lines from any thread.</summary>
public interface ILogSink
{
    LogLevel Threshold { get; }

    void Write(LogLevel level, string message, Exception? error);
}

public static class Log
{
    /// <summary>Ask before building the text of a per-frame line.</summary>
    public static bool IsTracing => World.Running?.Host.Log?.Threshold == LogLevel.Trace;

    public static void Trace(string message) => Write(LogLevel.Trace, message, null);

    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? error = null) => Write(LogLevel.Error, message, error);

    /// <summary>
    /// The beginning of a text that comes from outside, such as a file's contents or an error about them, short enough
    /// for a log line.
    /// </summary>
    public static string Quote(string? text, int most = 300)
    {
        if (text is null || text.Length <= most)
            return text ?? "";

        var kept = char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        return $"{text[..kept]}… ({text.Length - kept} characters more)";
    }

    /// <summary>Runs a callback so that its error is logged and ends nothing else.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Error(error.Message, error);
        }
    }

    private static void Write(LogLevel level, string message, Exception? error)
    {
        if (World.Running?.Host.Log is { } sink && level >= sink.Threshold)
            sink.Write(level, message, error);
    }
}
