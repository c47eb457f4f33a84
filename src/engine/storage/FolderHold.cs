using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Forecourt.Engine;

/// <summary>
/// A run's hold on its data folder. The system lets go of it when the process ends, however it ends. The hold does not
/// depend on any name in the folder: on Unix it is a lock on the folder itself, and on Windows an open file, which cannot
/// be deleted while it is open. The lock file is held on Unix too, for earlier builds, which look only at it.
/// </summary>
internal sealed class FolderHold : IDisposable
{
    private const string LockFileName = "lock";

    // The same on Linux and macOS.
    private const int ExclusiveLock = 2;
    private const int DoNotWait = 4;

    private readonly SafeFileHandle? folder;
    private readonly FileStream lockFile;

    private FolderHold(SafeFileHandle? folder, FileStream lockFile) => (this.folder, this.lockFile) = (folder, lockFile);

    /// <summary>Null if another run holds the folder.</summary>
    /// <exception cref="IOException">The folder cannot be held, for another reason.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static FolderHold? Take(string path)
    {
        var folder = OperatingSystem.IsWindows() ? null : LockFolder(path);
        if (folder is { IsInvalid: true })
            return null;

        try
        {
            var lockFile = new FileStream(
                Path.Combine(path, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FolderHold(folder, lockFile);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            folder?.Dispose();
            return null;
        }
        catch
        {
            folder?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether the folder at the path is the one held: false once it has been deleted, or renamed, even if another has
    /// been made in its place. On Windows the open lock file keeps the folder from being deleted or renamed.
    /// </summary>
    public bool IsAt(string path)
    {
        try
        {
            // Where the system cannot tell, the folder is taken to be the one held, so that saving goes on as before.
            return folder is null || FileIdentity.Of(folder) is not { } held || FileIdentity.Of(path) == held;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return true;
        }
    }

    public void Dispose()
    {
        lockFile.Dispose();
        folder?.Dispose();
    }

    // Another process holds the file: on Unix its lock would block, on Windows it is a sharing or lock violation.
    private static bool IsHeldElsewhere(IOException error) =>
        OperatingSystem.IsWindows() ? (error.HResult & 0xffff) is 32 or 33 : WouldBlock(error.HResult);

    // EWOULDBLOCK, on Linux and on macOS.
    private static bool WouldBlock(int code) => code is 11 or 35;

    /// <summary>An invalid handle if another process holds the folder.</summary>
    private static SafeFileHandle LockFolder(string path)
    {
        // Not inherited by a process that the game starts, such as a browser, which would hold the folder after the game.
        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var handle = new SafeFileHandle(Open(path, closeOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}", Marshal.GetLastPInvokeError());

        if (Flock(handle, ExclusiveLock | DoNotWait) == 0)
            return handle;

        var (code, message) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        handle.Dispose();
        if (WouldBlock(code))
            return new SafeFileHandle(-1, ownsHandle: false);

        throw new IOException($"{path} cannot be locked: {message}", code);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle handle, int operation);
}
