namespace Forecourt.Engine;

/// <summary>The log in the data folder. Whoever makes the host owns it, and disposes of it after the world.</summary>
public sealed class LogFile(string dataFolder, string name, LogLevel threshold = LogLevel.Info) : ILogSink, IDisposable
{
    // Well above any line of the game's own, and far below the files' bound, which a single line may otherwise pass.
    private const int MostCharactersPerLine = 64 * 1024;

    private readonly LineFile lines = new(Path.Combine(dataFolder, "logs", $"{name}.log"));

    public LogLevel Threshold => threshold;

    /// <inheritdoc cref="LineFile.Follow"/>
    public void Follow(DataFolder folder) => lines.Follow(folder);

    public void Write(LogLevel level, string message, Exception? error) => lines.Append(Log.Quote(
        $"{Stamp:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}{(error is null ? "" : $"\n{error}")}",
        MostCharactersPerLine));

    // The one reading of the system's clock outside the host: a line says when it was really written, on any thread, even
    // where the run's clock is a test's, stands still in a pause, or is gone with its world. Nothing in the run reads it.
#pragma warning disable RS0030
    private static DateTimeOffset Stamp => DateTimeOffset.Now;
#pragma warning restore RS0030

    public void Dispose() => lines.Dispose();
}
