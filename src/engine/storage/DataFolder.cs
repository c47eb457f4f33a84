using System.Collections.Concurrent;

namespace Forecourt.Engine;

public sealed class DataFolderInUseException(string path) : Exception($"Another run holds the data folder {path}.");

/// <summary>The folder cannot be made, held or written. The message is one sentence for the player.</summary>
public sealed class DataFolderUnusableException(string path, string reason, Exception? cause = null)
    : Exception($"Forecourt cannot use the data folder {path}: {reason}.", cause);

/// <summary>
/// The folder of the save, the settings and the logs. One run holds it at a time. If the folder is deleted or renamed
/// while the run goes on, it is made again at the next write, held again and written anew; one made in its place by
/// someone else is held as soon as it is seen, unless another run holds it first, which then keeps it for good.
/// </summary>
public sealed class DataFolder : IDisposable
{
    // What the system says of the usual troubles: errno on Unix, and on Windows the error code in the low word.
    private const int DiskFullOnUnix = 28;
    private const int ReadOnlyOnUnix = 30;
    private const int DiskFullOnWindows = 112;
    private const int HandleDiskFullOnWindows = 39;
    private const int WriteProtectedOnWindows = 19;

    private readonly string path;
    private readonly ConcurrentDictionary<string, string> toSetAside = new();
    private readonly Lock holding = new();
    private FolderHold hold;
    private volatile bool isLost;
    private bool? isHeldAtEnd;
    private int timesMadeAgain;

    /// <summary>Makes the folder if need be, and holds it.</summary>
    /// <exception cref="DataFolderInUseException">Another run holds the folder.</exception>
    /// <exception cref="DataFolderUnusableException">The folder cannot be made, held or written.</exception>
    public DataFolder(string path, IDisk? disk = null)
    {
        this.path = Path.GetFullPath(path);
        hold = TakeHold();
        Disk = disk ?? new RealDisk();
        Writer = new BackgroundWriter(World.Running?.Host.Clock ?? Host.SystemClock, () => Follow(isWriting: false));
    }

    /// <summary>The file that holds the player's progress, which the game names as such.</summary>
    public const string ProgressFileName = "store.json";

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

    /// <summary>Each file that is not being saved, with the reason; empty while every write succeeds.</summary>
    public IReadOnlyDictionary<string, Exception> Unsaved => Writer.Troubles;

    /// <summary>
    /// Told on the writer's thread each time the folder is made again, or held again in its new place, before anything is
    /// written into it.
    /// </summary>
    public event Action? MadeAgain;

    /// <summary>How often the folder has been made again, or held again in its new place, since the run began.</summary>
    public int TimesMadeAgain => Volatile.Read(ref timesMadeAgain);

    /// <summary>Whether the folder that this run holds has the file, as last written: false once the folder is gone.</summary>
    public bool Keeps(string fileName)
    {
        lock (holding)
            return (isHeldAtEnd ?? IsHeld()) && Disk.Exists(PathOf(fileName)) && !LinksToNothing(PathOf(fileName));
    }

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The reason for a failure of the disk, in a player's words.</summary>
    public static string Explain(Exception error) => Classify(error) switch
    {
        Trouble.Full => "the disk is full",
        Trouble.ReadOnly => "the disk is read-only",
        Trouble.Forbidden => "the data folder may not be written",
        Trouble.Missing => "the data folder is gone",
        Trouble.Taken => "another game now holds the data folder",
        _ => error.Message.TrimEnd('.'),
    };

    /// <summary>Files in a player's words: "Progress" for the save, and any other by its name.</summary>
    public static string Name(IEnumerable<string> fileNames) => string.Join(
        " and ", fileNames.OrderBy(name => name != ProgressFileName).ThenBy(name => name, StringComparer.Ordinal)
            .Select(name => name == ProgressFileName ? "Progress" : name));

    /// <summary>What is not saved, in a player's words, as the game ends; null if everything is.</summary>
    public string? SayWhatIsUnsaved()
    {
        var unsaved = Unsaved.ToDictionary();
        var others = unsaved.Keys.Where(name => name != ProgressFileName).Order(StringComparer.Ordinal).ToList();
        if (unsaved.TryGetValue(ProgressFileName, out var trouble))
        {
            var kept = Keeps(ProgressFileName) ? "What was saved before is kept." : "Nothing of your progress is kept on disk.";
            var alsoUnsaved = others.Count == 0 ? "" : $" Nor could {Name(others)}.";
            return $"Your latest progress could not be saved: {Explain(trouble)}. {kept}{alsoUnsaved}";
        }

        return others.Count == 0 ? null : $"Your progress is saved, but {Name(others)} could not be: {Explain(unsaved[others[0]])}.";
    }

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    /// <summary>Replaces a file whole or not at all, in the background.</summary>
    public void Write(string fileName, string text) => Queue(fileName, () =>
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

    /// <summary>Writes what is still to be written, and lets go of the folder. What is unsaved can still be told.</summary>
    public void Dispose()
    {
        Writer.Dispose();
        lock (holding)
        {
            isHeldAtEnd ??= IsHeld();
            hold.Dispose();
        }
    }

    /// <summary>Writes in the background, into the folder that the path names now.</summary>
    internal void Queue(string fileName, Action write) => Writer.Queue(fileName, () =>
    {
        Follow(isWriting: true);
        try
        {
            write();
        }
        catch (Exception error) when (IsDiskTrouble(error) && !hold.IsAt(path))
        {
            // The folder went in the middle of the write.
            Follow(isWriting: true);
            write();
        }
    });

    internal void WriteNow(string target, string text, string? backup = null)
    {
        // A file that is a link, as into a synced folder, is written where it points, and stays a link.
        target = WhereItPoints(target);
        backup = backup is null ? null : WhereItPoints(backup);
        var temporary = target + ".tmp";
        try
        {
            Disk.WriteAndFlush(temporary, text);
            if (backup is not null && Disk.Exists(target))
                Disk.Replace(temporary, target, backup);
            else
                Disk.Move(temporary, target);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // A full disk leaves an empty file behind, which would only puzzle whoever looks in the folder.
            Forget(temporary);
            throw;
        }

        foreach (var folder in new[] { target, backup ?? target }.Select(Path.GetDirectoryName).Distinct())
            Disk.FlushFolder(folder!);
    }

    internal static bool LinksToNothing(string file) =>
        new FileInfo(file).LinkTarget is not null && File.ResolveLinkTarget(file, returnFinalTarget: true) is not { Exists: true };

    private static string WhereItPoints(string file)
    {
        if (new FileInfo(file).LinkTarget is null || File.ResolveLinkTarget(file, returnFinalTarget: true) is not { } pointed)
            return file;

        if (!Directory.Exists(Path.GetDirectoryName(pointed.FullName)))
            throw new IOException($"{Path.GetFileName(file)} links to {pointed.FullName}, whose folder is missing");

        return pointed.FullName;
    }

    private static Trouble Classify(Exception error)
    {
        var code = error.HResult & 0xffff;
        if (error is UnauthorizedAccessException)
            return Trouble.Forbidden;

        if (error is DirectoryNotFoundException)
            return Trouble.Missing;

        if (error is DataFolderInUseException)
            return Trouble.Taken;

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

    private bool IsHeld() => !isLost && hold.IsAt(path);

    // The hold follows the folder at the path. On the writer's thread, under its lock.
    private void Follow(bool isWriting)
    {
        if (isLost)
            throw new DataFolderInUseException(path);

        if (hold.IsAt(path) || (!isWriting && !Directory.Exists(path)))
            return;

        // What was set aside went with the folder.
        toSetAside.Clear();
        Directory.CreateDirectory(path);
        var taken = FolderHold.Take(path);
        if (taken is null)
        {
            isLost = true;
            Log.Warning($"Another run holds the data folder {path}, made in place of this run's, which saves nothing more.");
            throw new DataFolderInUseException(path);
        }

        FolderHold gone;
        lock (holding)
            (gone, hold) = (hold, taken);

        gone.Dispose();
        Interlocked.Increment(ref timesMadeAgain);
        Log.Guard(MadeAgain);
        Log.Warning($"The data folder {path} was gone. It is held again, and everything is written anew.");
        Writer.QueueAllAgain();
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
        try
        {
            using var file = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            file.WriteByte(0);
            file.Flush(flushToDisk: true);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Forget(probe);
            throw;
        }

        File.Delete(probe);
    }

    // What may be left of a write that failed. A folder that cannot be written may keep it, and that is no further trouble.
    private static void Forget(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
        }
    }

    private enum Trouble
    {
        Other,
        Full,
        ReadOnly,
        Forbidden,
        Missing,
        Taken,
    }
}
