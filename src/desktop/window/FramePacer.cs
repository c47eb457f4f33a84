using System.Diagnostics;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Holds the loop to a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, so that oversleeping does not add up; but lost time is not made good.
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        due = clock.Elapsed > due + 2 * period ? clock.Elapsed : due + period;
        if (due - clock.Elapsed is { Ticks: > 0 } early)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }
}
