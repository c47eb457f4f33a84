namespace Forecourt.Engine;

/// <summary>An object that an animator moves, and the pose in which it was found.</summary>
internal sealed class AnimatedJoint(SceneObject target)
{
    // A rectangle is moved from its anchor, so that it still follows the window.
    private readonly Vector3 restPosition = target is UiRect rect ? new Vector3(rect.AnchoredPosition, 0) : target.LocalPosition;
    private readonly Quaternion restRotation = target.LocalRotation;
    private readonly Vector3 restScale = target.LocalScale;

    public JointPose Shown { get; private set; } = JointPose.Rest;

    /// <summary>Writes only what changed, which leaves whatever no clip moves to others.</summary>
    public void Show(in JointPose pose)
    {
        if (pose.Offset != Shown.Offset)
            MoveTo(restPosition + pose.Offset);

        if (pose.Euler != Shown.Euler)
            target.LocalRotation = restRotation * Rotations.Euler(pose.Euler);

        if (pose.Scale != Shown.Scale)
            target.LocalScale = restScale * pose.Scale;

        if (pose.Alpha != Shown.Alpha)
            target.Require<Fader>().Alpha = pose.Alpha;

        Shown = pose;
    }

    private void MoveTo(Vector3 position)
    {
        if (target is UiRect rect)
            rect.AnchoredPosition = position.XY();
        else
            target.LocalPosition = position;
    }
}
