namespace Forecourt.Engine;

public enum Clock
{
    /// <summary>Follows the time scale and stands still during a pause.</summary>
    Game,

    /// <summary>Ignores the time scale and stands still during a pause.</summary>
    Real,

    /// <summary>Never stands still: for what is shown over a paused game.</summary>
    Host,
}

public static class Time
{
    public const float FixedStep = 0.02f;

    public static float Scale
    {
        get => Clocks.Scale;
        set => Clocks.Scale = value;
    }

    /// <summary>Game seconds since the previous frame.</summary>
    public static float Delta => DeltaOf(Clock.Game);

    /// <summary>Game seconds since launch.</summary>
    public static float Now => NowOf(Clock.Game);

    /// <summary>Game seconds since launch, counted in whole fixed steps.</summary>
    public static float FixedNow => Clocks.ToSeconds(Clocks.FixedTicks);

    /// <summary>How long the frame really took, neither scaled nor clamped. For measuring only.</summary>
    public static float FrameSeconds => Clocks.FrameSeconds;

    public static long Frame => Clocks.Frame;

    /// <summary>What the device's clock reads, in its own time zone.</summary>
    public static DateTime LocalNow => World.Own(nameof(Time)).Host.Clock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => World.Own(nameof(Time)).Host.Clock.GetUtcNow();

    /// <summary>How far the device's clock reads ahead of universal time: its time zone, with any summer time.</summary>
    public static TimeSpan ZoneOffset => World.Own(nameof(Time)).Host.Clock.GetLocalNow().Offset;

    private static Clocks Clocks => World.Own(nameof(Time)).Clocks;

    public static float DeltaOf(Clock clock) => Clocks.ToSeconds(Clocks.Delta(clock));

    public static float NowOf(Clock clock) => Clocks.ToSeconds(Clocks.Now(clock));
}
