/*
 * Asks libc for a file's metadata and keeps just the two numbers that identify it, so that two
 * lookups can be compared by value. Both forms of Of fill a raw byte buffer through the native
 * call that suits the system and processor, and Read then picks the numbers out at that system's
 * offsets. FolderHold.IsAt compares the folder it holds open with whatever is now at the path.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Forecourt.Engine;

/// <summary>What tells one file or folder from another on Unix, whatever its name: its device and its number there.</summary>
internal readonly record struct FileIdentity(ulong Device, ulong Number)
{
    // Linux's statx, whose record is laid out alike on every processor.
    private const int CurrentFolder = -100;
    private const int OfTheHandle = 0x1000;
    private const uint NumberWanted = 0x100;
    private const int NumberAt = 32;
    /// <summary>
    /// Two adjacent 32-bit halves, major and minor, which Read takes as one 64-bit value.
    /// </summary>
    private const int DeviceAt = 136;

    // macOS's stat, with 64-bit file numbers.
    private const int MacDeviceAt = 0;
    private const int MacNumberAt = 8;

    /// <summary>
    /// The native call writes without knowing the array's length, so this must be no less than the
    /// largest record: statx fills 256 bytes.
    /// </summary>
    private const int RecordSize = 256;

    /// <summary>Null if nothing is at the path.</summary>
    public static FileIdentity? Of(string path)
    {
        var record = new byte[RecordSize];
        var found = OperatingSystem.IsMacOS()
            ? (RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStat64(path, record) : MacStat(path, record))
            : Statx(CurrentFolder, path, 0, NumberWanted, record);
        // Any failure of the call gives null, not only a missing path.
        return found == 0 ? Read(record) : null;
    }

    /// <summary>
    /// The caller must keep the handle open until this returns, as the raw descriptor does not hold
    /// it open.
    /// </summary>
    public static FileIdentity? Of(SafeFileHandle handle)
    {
        var record = new byte[RecordSize];
        var descriptor = (int)handle.DangerousGetHandle();
        var found = OperatingSystem.IsMacOS()
            ? (RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacFstat64(descriptor, record) : MacFstat(descriptor, record))
            : Statx(descriptor, "", OfTheHandle, NumberWanted, record);
        return found == 0 ? Read(record) : null;
    }

    /// <summary>
    /// The cast to uint stops sign extension: a device of -1 becomes 4294967295.
    /// </summary>
    private static FileIdentity Read(byte[] record) => OperatingSystem.IsMacOS()
        ? new((uint)BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(MacDeviceAt)), BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(MacNumberAt)))
        : new(BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(DeviceAt)), BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(NumberAt)));

    /// <summary>
    /// Bound at the first call: a libc without it throws EntryPointNotFoundException, which
    /// FolderHold.IsAt catches.
    /// </summary>
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] record);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int MacStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int MacFstat(int descriptor, [Out] byte[] record);

    /// <summary>
    /// On Intel Macs the plain name gives the older layout with 32-bit file numbers, which Read's
    /// offsets would misread.
    /// </summary>
    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int MacStat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int MacFstat64(int descriptor, [Out] byte[] record);
}
