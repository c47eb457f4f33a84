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

public sealed class RealDisk : IDisk
{
    public bool Exists(string path) => Path.Exists(path);

    public string Read(string path) => File.ReadAllText(path);

    public void WriteAndFlush(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup, ignoreMetadataErrors: true);

    public void FlushFolder(string path)
    {
        // Windows offers no such step; its file system keeps a journal of names.
        if (OperatingSystem.IsWindows())
            return;

        using var folder = new SafeFileHandle(Open(path, flags: 0), ownsHandle: true);
        if (folder.IsInvalid)
            throw new IOException($"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");

        RandomAccess.FlushToDisk(folder);
    }

    // .NET refuses to open a folder as a file.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
