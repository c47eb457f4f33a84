namespace Forecourt.Game;

/// <summary>
/// Measures how fast a character really moves, so that its walk can take steps of the length that does not slide.
/// </summary>
public sealed class Gait : Component
{
    public const float WalkingPace = 0.8f;

    private const float SlowestPace = 0.3f;
    private const float FastestPace = 1.5f;
    private const float SettleSeconds = 0.08f;

    public Animator anim = null!;

    private Vector3 lastPosition;

    /// <summary>The ground covered in one second of animation time.</summary>
    public float Pace { get; private set; } = WalkingPace;

    protected override void OnEnabled() => lastPosition = Object.Position;

    protected override void AfterFrame()
    {
        var position = Object.Position;
        var covered = (position - lastPosition).Flat().Length();
        lastPosition = position;

        var animationSeconds = Time.Delta * anim.Speed;
        if (animationSeconds <= 0)
            return;

        var measured = MathF.Min(covered / animationSeconds, 2 * FastestPace);
        Pace = Math.Clamp(float.Lerp(Pace, measured, Time.Delta / (Time.Delta + SettleSeconds)), SlowestPace, FastestPace);
    }
}
