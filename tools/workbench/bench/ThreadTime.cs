using System.Runtime.InteropServices;

namespace Forecourt.Workbench;

/// <summary>The processor time of the calling thread, where the system tells it: on Linux alone.</summary>
internal static class ThreadTime
{
    private const int CalledThread = 3;

    /// <summary>NaN where the system does not tell it.</summary>
    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(CalledThread, out var time) != 0)
            return double.NaN;

        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
