namespace Forecourt.Engine;

/// <summary>How far one joint is from its rest pose.</summary>
public struct JointPose(Vector3 offset, Vector3 euler, Vector3 scale, float alpha)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One, 1);

    // Fields, so that a clip can set a single axis.
    public Vector3 Offset = offset;
    public Vector3 Euler = euler;
    public Vector3 Scale = scale;
    public float Alpha = alpha;

    public static JointPose Mix(in JointPose from, in JointPose to, float share) => new(
        Vector3.Lerp(from.Offset, to.Offset, share),
        Vector3.Lerp(from.Euler, to.Euler, share),
        Vector3.Lerp(from.Scale, to.Scale, share),
        float.Lerp(from.Alpha, to.Alpha, share));
}

/// <summary>Moves the joints, which come at rest and in the animator's order, to where they are so far into a clip.</summary>
public delegate void Poser(Span<JointPose> joints, float seconds);

/// <summary>
/// A named state of an <see cref="Animator"/>. It holds no state of its own, so any number of animators can share it.
/// </summary>
public sealed class AnimationClip(string name, float seconds, Poser pose)
{
    public string Name => name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public Poser Pose => pose;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>The name by which <see cref="Animator.SetTrigger"/> starts this clip.</summary>
    public string? Trigger { get; init; }

    /// <summary>Moments, in rising order and up to the clip's very end, at which the callbacks bound by name run.</summary>
    public (float Seconds, string Name)[] Events { get; init; } = [];
}
