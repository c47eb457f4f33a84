using Serilog;
using Serilog.Core;

namespace Forecourt.Engine;

/// <summary>
/// A text file that only grows, within bounds: a full one is followed by "name_001" and so on, and the oldest go.
/// Safe on any thread. Lines that cannot be written are dropped.
/// </summary>
public sealed class LineFile : IDisposable
{
    private const long MostBytesPerFile = 2 * 1024 * 1024;
    private const int FilesKept = 3;

    private readonly Logger logger;

    /// <param name="inBackground">Writes on a thread of its own, so that no caller waits for the disk.</param>
    public LineFile(string path, bool inBackground = true)
    {
        var sinks = new LoggerConfiguration().WriteTo;
        logger = (inBackground ? sinks.Async(queued => AddFile(queued)) : AddFile(sinks)).CreateLogger();

        LoggerConfiguration AddFile(Serilog.Configuration.LoggerSinkConfiguration to) => to.File(
            path,
            outputTemplate: "{Line:l}\n",
            fileSizeLimitBytes: MostBytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept);
    }

    public void Append(string line) => logger.Information("{Line}", line);

    /// <summary>Waits for the lines still queued.</summary>
    public void Dispose() => logger.Dispose();
}
