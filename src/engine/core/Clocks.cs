/*
 * Keeps three clocks, and the time already given to fixed steps, as whole ticks. Advance moves the
 * clocks once a frame; BeginFixedStep is then called until it returns false, spending game time in
 * equal steps. Any remainder waits for the next frame.
 */
namespace Forecourt.Engine;

/// <summary>Counts whole ticks, so that two timelines that add up to the same moment meet exactly.</summary>
internal sealed class Clocks
{
    private const float LongestStep = 0.1f;
    private const double TicksPerSecond = 1_000_000;
    /// <summary>
    /// The float 0.02 lies just under its decimal value: rounding gives 20,000 ticks where a bare
    /// cast would give 19,999.
    /// </summary>
    private static readonly long FixedStepTicks = ToTicks(Time.FixedStep);

    private readonly long[] now = new long[3];
    private readonly long[] delta = new long[3];

    public float Scale { get; set; } = 1;

    public long FixedTicks { get; private set; }

    public long Frame { get; private set; }

    public float FrameSeconds { get; private set; }

    public static long ToTicks(float seconds) => (long)Math.Round(seconds * TicksPerSecond);

    public static float ToSeconds(long ticks) => (float)(ticks / TicksPerSecond);

    public long Now(Clock clock) => now[(int)clock];

    public long Delta(Clock clock) => delta[(int)clock];

    public void Advance(float seconds, bool paused)
    {
        // A frame of 0.5 s counts as 0.1 s, so at scale 1 it adds five fixed steps instead of 25.
        var step = Math.Clamp(seconds, 0, LongestStep);
        Frame++;
        FrameSeconds = seconds;
        Add(Clock.Host, step);
        Add(Clock.Real, paused ? 0 : step);
        Add(Clock.Game, paused ? 0 : step * Scale);
    }

    public bool BeginFixedStep()
    {
        if (FixedTicks + FixedStepTicks > Now(Clock.Game))
            return false;

        FixedTicks += FixedStepTicks;
        return true;
    }

    private void Add(Clock clock, float seconds) => now[(int)clock] += delta[(int)clock] = ToTicks(seconds);
}
