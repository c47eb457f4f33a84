namespace Forecourt.Engine;

public sealed class DataFolderInUseException(string path, Exception cause)
    : Exception($"Another run holds the data folder {path}.", cause);

/// <summary>The folder of the save, the settings and the logs. One run holds it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // What the system says of the usual troubles: errno on Unix, and on Windows the error code in the low word.
    private const int DiskFullOnUnix = 28;
    private const int ReadOnlyOnUnix = 30;
    private const int DiskFullOnWindows = 112;
    private const int HandleDiskFullOnWindows = 39;
    private const int WriteProtectedOnWindows = 19;

    private readonly string path;
    private readonly FileStream? hold;

    /// <exception cref="DataFolderInUseException">Another run holds the folder.</exception>
    public DataFolder(string path, IDisk? disk = null)
    {
        this.path = Path.GetFullPath(path);
        hold = TakeHold();
        Disk = disk ?? new RealDisk();
        Writer = new BackgroundWriter(World.Running?.Host.Clock ?? TimeProvider.System);
    }

    internal IDisk Disk { get; }

    internal BackgroundWriter Writer { get; }

    /// <summary>Opens the folder and provides it and its <see cref="KeyValueStore"/> as services.</summary>
    /// <exception cref="DataFolderInUseException">Another run holds the folder.</exception>
    public static void Provide(string path, IDisk? disk = null)
    {
        var folder = new DataFolder(path, disk);
        Services.Provide(folder);
        Services.Provide(new KeyValueStore(folder));
    }

    /// <summary>Why something is not being saved, while anything is not; null while every write succeeds.</summary>
    public Exception? SavingTrouble => Writer.Trouble;

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The reason for a failure of the disk, in a player's words.</summary>
    public static string Explain(Exception error)
    {
        var code = error.HResult & 0xffff;
        if (error is UnauthorizedAccessException)
            return "the data folder may not be written";

        if (OperatingSystem.IsWindows() ? code is DiskFullOnWindows or HandleDiskFullOnWindows : code == DiskFullOnUnix)
            return "the disk is full";

        if (OperatingSystem.IsWindows() ? code == WriteProtectedOnWindows : code == ReadOnlyOnUnix)
            return "the disk is read-only";

        return error.Message.TrimEnd('.');
    }

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    /// <summary>Replaces a file whole or not at all, in the background.</summary>
    public void Write(string fileName, string text) => Writer.Queue(fileName, () => WriteNow(PathOf(fileName), text));

    /// <summary>Waits until all that is queued has been written, or has failed once more.</summary>
    public void Flush() => Writer.Flush();

    public void Dispose()
    {
        Writer.Dispose();
        hold?.Dispose();
    }

    internal void WriteNow(string target, string text, string? backup = null)
    {
        var temporary = target + ".tmp";
        Disk.WriteAndFlush(temporary, text);
        if (backup is not null && Disk.Exists(target))
            Disk.Replace(temporary, target, backup);
        else
            Disk.Move(temporary, target);

        Disk.FlushFolder(path);
    }

    // The system lets go of the lock when the process ends, however it ends; the file itself means nothing.
    private FileStream? TakeHold()
    {
        var lockFile = PathOf("lock");
        try
        {
            Directory.CreateDirectory(path);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            throw new DataFolderInUseException(path, error);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Log.Warning($"The data folder cannot be locked: {error.Message}");
            return null;
        }
    }
}
