namespace Forecourt.Content;

/// <summary>Keeps a marker alive: it turns about its upright axis, breathes, and floats up and down.</summary>
internal sealed class Hover : Component
{
    private const float BreathSeconds = 1.4f;

    private Vector3 rest;

    public float DegreesPerSecond { get; init; }

    public float Swell { get; init; }

    public float Lift { get; init; }

    protected override void OnCreated() => rest = Object.LocalPosition;

    protected override void OnFrame()
    {
        var breath = MathF.Sin(Time.Now / BreathSeconds * MathF.Tau);
        Object.LocalRotation = Rotations.Euler(0, Time.Now * DegreesPerSecond % 360, 0);
        Object.LocalScale = new Vector3(1 + Swell * breath);
        Object.LocalPosition = rest + Vector3.UnitY * Lift * breath;
    }
}
