using System.Collections.Concurrent;

namespace Forecourt.Engine;

public sealed class DataFolderInUseException(string path) : Exception($"Another run holds the data folder {path}.");

/// <summary>The folder cannot be made, held or written. The message is one sentence for the player.</summary>
public sealed class DataFolderUnusableException(string path, string reason, Exception? cause = null)
    : Exception($"Forecourt cannot use the data folder {path}: {reason}.", cause);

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
    private readonly FolderHold hold;
    private readonly ConcurrentDictionary<string, string> toSetAside = new();

    /// <summary>Makes the folder if need be, and holds it.</summary>
    /// <exception cref="DataFolderInUseException">Another run holds the folder.</exception>
    /// <exception cref="DataFolderUnusableException">The folder cannot be made, held or written.</exception>
    public DataFolder(string path, IDisk? disk = null)
    {
        this.path = Path.GetFullPath(path);
        hold = TakeHold();
        Disk = disk ?? new RealDisk();
        Writer = new BackgroundWriter(World.Running?.Host.Clock ?? Host.SystemClock);
    }

    internal IDisk Disk { get; }

    internal BackgroundWriter Writer { get; }

    /// <summary>Opens the folder and provides it and its <see cref="KeyValueStore"/> as services.</summary>
    /// <exception cref="DataFolderInUseException">Another run holds the folder.</exception>
    /// <exception cref="DataFolderUnusableException">The folder cannot be made, held or written.</exception>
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
    public static string Explain(Exception error) => Classify(error) switch
    {
        Trouble.Full => "the disk is full",
        Trouble.ReadOnly => "the disk is read-only",
        Trouble.Forbidden => "the data folder may not be written",
        Trouble.Missing => "the data folder is gone",
        _ => error.Message.TrimEnd('.'),
    };

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    /// <summary>Replaces a file whole or not at all, in the background.</summary>
    public void Write(string fileName, string text) => Writer.Queue(fileName, () =>
    {
        if (toSetAside.ContainsKey(fileName))
            SetAsideNow(fileName);

        WriteNow(PathOf(fileName), text);
    });

    /// <summary>
    /// Keeps a file that cannot be read under a name of its own, for good, and gives that name. If it cannot be moved now,
    /// it is moved before anything is written in its place, and nothing is until then.
    /// </summary>
    public string SetAside(string fileName)
    {
        var aside = toSetAside[fileName] = KeyValueStore.NameToSetAside(PathOf(fileName), Disk.Exists);
        try
        {
            SetAsideNow(fileName);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Log.Warning($"{fileName} cannot be set aside yet, and is not written until it is: {error.Message}");
        }

        return Path.GetFileName(aside);
    }

    /// <summary>Waits until all that is queued has been written, or has failed once more.</summary>
    public void Flush() => Writer.Flush();

    public void Dispose()
    {
        Writer.Dispose();
        hold.Dispose();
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

    private static Trouble Classify(Exception error)
    {
        var code = error.HResult & 0xffff;
        if (error is UnauthorizedAccessException)
            return Trouble.Forbidden;

        if (error is DirectoryNotFoundException)
            return Trouble.Missing;

        if (OperatingSystem.IsWindows() ? code is DiskFullOnWindows or HandleDiskFullOnWindows : code == DiskFullOnUnix)
            return Trouble.Full;

        if (OperatingSystem.IsWindows() ? code == WriteProtectedOnWindows : code == ReadOnlyOnUnix)
            return Trouble.ReadOnly;

        return Trouble.Other;
    }

    private FolderHold TakeHold()
    {
        if (File.Exists(path))
            throw new DataFolderUnusableException(path, "it is a file, not a folder");

        var file = Ancestors().FirstOrDefault(File.Exists);
        if (file is not null)
            throw new DataFolderUnusableException(path, $"{file} is a file, not a folder");

        try
        {
            Directory.CreateDirectory(path);
            var taken = FolderHold.Take(path) ?? throw new DataFolderInUseException(path);
            try
            {
                ProveWritable();
                return taken;
            }
            catch
            {
                taken.Dispose();
                throw;
            }
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            var reason = Classify(error) switch
            {
                Trouble.Full => "its disk is full",
                Trouble.ReadOnly => "its disk is read-only",
                Trouble.Forbidden => "this user may not write in it",
                _ => error.Message.TrimEnd('.'),
            };
            throw new DataFolderUnusableException(path, reason, error);
        }
    }

    private void SetAsideNow(string fileName)
    {
        var aside = toSetAside[fileName];
        if (Disk.Exists(PathOf(fileName)))
        {
            Disk.Move(PathOf(fileName), aside);
            Log.Warning($"{fileName} is set aside as {Path.GetFileName(aside)}.");
        }

        toSetAside.TryRemove(fileName, out _);
    }

    private IEnumerable<string> Ancestors()
    {
        for (var folder = Path.GetDirectoryName(path); folder is not null; folder = Path.GetDirectoryName(folder))
            yield return folder;
    }

    // A file can be made, written and removed. Holding the lock file proves less: it may have been made by an earlier run.
    private void ProveWritable()
    {
        var probe = PathOf("probe.tmp");
        using (var file = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.WriteByte(0);
            file.Flush(flushToDisk: true);
        }

        File.Delete(probe);
    }

    private enum Trouble
    {
        Other,
        Full,
        ReadOnly,
        Forbidden,
        Missing,
    }
}
