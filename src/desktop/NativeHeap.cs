using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>
/// Keeps the C library's heap small on Linux, where a software renderer allocates a great deal on many threads. Left as it
/// is, the heap gives threads arenas of their own, and keeps ever larger freed blocks for its own reuse; both hold on to
/// memory that was needed once. Set as the game starts, this lowered the peak in play by 6 to 17 MB.
/// </summary>
internal static class NativeHeap
{
    // The C library's names for its settings.
    private const int MostArenas = -8;
    private const int KeptAtTheTop = -1;
    private const int LeastMappedBlock = -3;

    private const int Arenas = 2;
    private const int LargeBlock = 1 << 20;

    // Before anything else in the game runs, and before the renderer starts its threads.
    [ModuleInitializer]
    internal static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MostArenas, Arenas);
            _ = SetOption(KeptAtTheTop, LargeBlock);
            _ = SetOption(LeastMappedBlock, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has heaps of its own kind: nothing to set.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
