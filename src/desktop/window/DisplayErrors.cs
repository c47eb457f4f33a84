using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>
/// Keeps an error that an X display reports from ending the game. Left alone, the display's library prints it and ends the
/// process with code 1, whatever it was: a window manager that has just dropped a window on the full screen, as the window
/// is closed, makes one in about one quit of ten, and the game would then tell a script or a launcher that it failed.
/// The window's own library chains its handler to this one, so its clean-up on such an error still runs.
/// </summary>
internal static unsafe class DisplayErrors
{
    private const string Library = "libX11.so.6";

    private static int reported;

    /// <summary>Set before the window's library starts, which takes this as the handler to chain to.</summary>
    public static void Tolerate()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetErrorHandler(&OnError);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X display library: a display of another kind reports its errors its own way.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        // A handful is enough to see what went on; a display that keeps failing would fill the log.
        if (Interlocked.Increment(ref reported) <= 5)
        {
            try
            {
                Log.Warning($"The display reported error {error->ErrorCode} to request {error->RequestCode} for " +
                    $"resource 0x{error->ResourceId:x}; the game goes on.");
            }
            catch
            {
                // Nothing may leave a handler that the display's library calls.
            }
        }

        return 0;
    }

    [DllImport(Library, EntryPoint = "XSetErrorHandler")]
    private static extern nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    // As the display's library lays out its error event on 64-bit systems.
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
