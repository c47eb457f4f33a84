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

    private readonly string path;
    private readonly bool inBackground;
    private readonly Lock swapping = new();
    private DataFolder? followed;
    private Logger logger;
    private bool isDisposed;

    /// <param name="inBackground">Writes on a thread of its own, so that no caller waits for the disk.</param>
    public LineFile(string path, bool inBackground = true)
    {
        (this.path, this.inBackground) = (path, inBackground);
        logger = Open();
    }

    public void Append(string line)
    {
        lock (swapping)
            logger.Information("{Line}", line);
    }

    /// <summary>
    /// Goes on in the data folder that is made again where this file's folder was deleted or renamed, as the save does.
    /// Until then, lines go where the file went.
    /// </summary>
    public void Follow(DataFolder folder)
    {
        lock (swapping)
        {
            followed?.MadeAgain -= Reopen;
            followed = folder;
            folder.MadeAgain += Reopen;
        }
    }

    /// <summary>Waits for the lines still queued.</summary>
    public void Dispose()
    {
        lock (swapping)
        {
            followed?.MadeAgain -= Reopen;
            isDisposed = true;
            Close(logger);
        }
    }

    private void Reopen()
    {
        Logger gone;
        lock (swapping)
        {
            if (isDisposed)
                return;

            (gone, logger) = (logger, Open());
        }

        Close(gone);
    }

    // What is still queued is written as the file closes; on a full disk it is dropped like any other line.
    private static void Close(Logger logger)
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
        }
    }

    private Logger Open()
    {
        var sinks = new LoggerConfiguration().WriteTo;
        return (inBackground ? sinks.Async(queued => AddFile(queued)) : AddFile(sinks)).CreateLogger();

        LoggerConfiguration AddFile(Serilog.Configuration.LoggerSinkConfiguration to) => to.File(
            path,
            outputTemplate: "{Line:l}\n",
            fileSizeLimitBytes: MostBytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept);
    }
}
