namespace Forecourt.Content;

/// <summary>A decorative movement on real time, so that it goes on at time scale 0. It starts anew whenever it is shown.</summary>
public abstract class Motion : UiComponent
{
    private float elapsed;

    /// <summary><see cref="Clock.Host"/> keeps it moving over a paused game.</summary>
    public Clock Clock { get; set; } = Clock.Real;

    protected override bool RunsWhilePaused => Clock == Clock.Host;

    protected override void OnEnabled() => Show(elapsed = 0);

    protected override void OnFrame() => Show(elapsed += Time.DeltaOf(Clock));

    protected abstract void Show(float seconds);
}

/// <summary>A movement to and fro.</summary>
public abstract class Swing : Motion
{
    /// <summary>The time of one swing there and back.</summary>
    public float Seconds { get; init; } = 1.2f;

    /// <summary>The share of a swing that it is ahead by.</summary>
    public float Phase { get; init; }

    protected float WaveAt(float seconds) => MathF.Sin((seconds / Seconds + Phase) * MathF.Tau);
}

/// <summary>Turns clockwise without end.</summary>
public sealed class Spin : Motion
{
    public float DegreesPerSecond { get; init; } = 20;

    protected override void Show(float seconds) => Object.LocalEuler = new Vector3(0, 0, -seconds * DegreesPerSecond % 360);
}

/// <summary>Springs to its full size.</summary>
public sealed class PopIn : Motion
{
    public float From { get; init; } = 0.8f;

    public float Seconds { get; init; } = 0.18f;

    protected override void Show(float seconds) =>
        Object.LocalScale = new Vector3(seconds >= Seconds ? 1 : float.Lerp(From, 1, Ease.OutBack.At(seconds / Seconds)));
}

/// <summary>Swells and shrinks. Put it on a button, not on the button's face, whose scale is taken.</summary>
public sealed class Pulse : Swing
{
    public float Swell { get; init; } = 0.04f;

    /// <summary>For the button that the player should press next.</summary>
    public static Pulse Beckoning() => new() { Swell = 0.025f };

    protected override void Show(float seconds) => Object.LocalScale = new Vector3(1 + Swell * WaveAt(seconds));
}

/// <summary>Floats up and down about wherever it is put.</summary>
public sealed class Bob : Swing
{
    private float lift;

    public float Height { get; init; } = 10;

    /// <summary>For a prize on its stage.</summary>
    public static Bob Prize() => new() { Height = 6, Seconds = 2.2f };

    protected override void Show(float seconds)
    {
        var wanted = Height * WaveAt(seconds);
        Rect.AnchoredPosition += new Vector2(0, wanted - lift);
        lift = wanted;
    }
}

/// <summary>Is thrown from the parent's centre, then tumbles down and dwindles away.</summary>
public sealed class Flutter : Motion
{
    private const float Drag = 5;
    private const float Gravity = 70;
    private const float Lifetime = 2.2f;

    public Vector2 Way { get; init; }

    public float DegreesPerSecond { get; init; }

    protected override void Show(float seconds)
    {
        seconds = MathF.Min(seconds, Lifetime);
        var size = MathF.Min(1, 2 * (Lifetime - seconds));
        Rect.AnchoredPosition = Way * (1 - MathF.Exp(-Drag * seconds)) - new Vector2(0, Gravity * seconds * seconds);
        Object.LocalEuler = new Vector3(0, 0, seconds * DegreesPerSecond);
        Object.LocalScale = new Vector3(size, size * (0.65f + 0.35f * MathF.Cos(seconds * DegreesPerSecond / 20)), 1);
    }
}
