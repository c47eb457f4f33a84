namespace Forecourt.Engine;

/// <summary>What a routine yields. A wait holds no state, so one can be shared.</summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = Until(static () => true);

    public static Wait Seconds(float seconds, Clock clock = Clock.Game) => new Timed(clock, Clocks.ToTicks(seconds));

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new Conditional(condition);

    internal sealed class Timed(Clock clock, long ticks) : Wait
    {
        public Clock Clock => clock;

        public long Ticks => ticks;
    }

    internal sealed class Conditional(Func<bool> condition) : Wait
    {
        public bool IsMet => condition();
    }
}
