using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Forecourt.Engine;

/// <summary>The steps of which a commit is made. Any of them may fail.</summary>
public interface IDisk
{
    bool Exists(string path);

    string Read(string path);

    /// <summary>Returns once the text is on the medium itself. An interruption may leave any part of it.</summary>
    void WriteAndFlush(string path, string text);

    /// <summary>Atomic; a file of the new name is replaced.</summary>
    void Move(string from, string to);

    /// <summary>Like <see cref="Move"/>, but the replaced file lives on as <paramref name="backup"/>.</summary>
    void Replace(string from, string to, string backup);

    /// <summary>Returns once the folder's names are on the medium itself. Until then a power cut may undo a move.</summary>
    void FlushFolder(string path);
}

/// <param name="stepTaken">
/// Told the name of each step of a write once it is taken: "written", "moved", "linked", "backed up", "swapped" and
/// "flushed". A test stops a process there, to kill it at a known moment.
/// </param>
public sealed class RealDisk(Action<string>? stepTaken = null) : IDisk
{
    public bool Exists(string path) => Path.Exists(path);

    public string Read(string path) => File.ReadAllText(path);

    public void WriteAndFlush(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
        stepTaken?.Invoke("written");
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);

        stepTaken?.Invoke("moved");
    }

    public void Replace(string from, string to, string backup)
    {
        if (OperatingSystem.IsWindows())
        {
            File.Replace(from, to, backup, ignoreMetadataErrors: true);
            stepTaken?.Invoke("swapped");
            return;
        }

        // The system's own replace removes the old backup before it makes the new one, and a kill in between leaves none.
        // Here each step is a rename, so the folder always holds both a backup and the file.
        var nextBackup = backup + ".tmp";
        File.Delete(nextBackup);
        if (Link(to, nextBackup) != 0)
        {
            File.Copy(to, nextBackup);
            using var copy = File.OpenHandle(nextBackup, FileMode.Open, FileAccess.Write);
            RandomAccess.FlushToDisk(copy);
        }

        stepTaken?.Invoke("linked");
        File.Move(nextBackup, backup, overwrite: true);
        stepTaken?.Invoke("backed up");
        File.Move(from, to, overwrite: true);
        stepTaken?.Invoke("swapped");
    }

    public void FlushFolder(string path)
    {
        // Windows offers no such step; its file system keeps a journal of names.
        if (OperatingSystem.IsWindows())
        {
            stepTaken?.Invoke("flushed");
            return;
        }

        using var folder = new SafeFileHandle(Open(path, flags: 0), ownsHandle: true);
        if (folder.IsInvalid)
            throw new IOException($"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");

        RandomAccess.FlushToDisk(folder);
        stepTaken?.Invoke("flushed");
    }

    // A second name for the same file: nothing is copied.
    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    // .NET refuses to open a folder as a file.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
