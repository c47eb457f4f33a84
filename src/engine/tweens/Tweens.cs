/*
 * Builds tweens that animate properties of scene objects, interface elements and audio sources.
 * Most go through Change, which wraps a getter, a setter and a mixing function in the callback
 * that the tween runs when its delay ends. Spin and ShakeRotation pass their own callback, because
 * their path is not a blend between two values. An end value is fixed at the call, even where it
 * is worked out from the target, as in TweenFacing. The tween returned is already registered and
 * can still be given a delay, a curve or a completion.
 */
namespace Forecourt.Engine;

/// <summary>The ready-made tweens. Each takes its start value when it begins.</summary>
public static class Tweens
{
    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        Change(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds, Vector3.Lerp);

    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Change(target, () => target.Position, value => target.Position = value, to, seconds, Vector3.Lerp);

    /// <summary>
    /// Each step reads the position afresh and replaces one axis, so tweens of X, Y and Z can run
    /// on the same object without undoing each other.
    /// </summary>
    public static Tween TweenLocalX(this SceneObject target, float to, float seconds) =>
        Change(target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition.WithX(x), to, seconds);

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) =>
        Change(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition.WithY(y), to, seconds);

    public static Tween TweenLocalZ(this SceneObject target, float to, float seconds) =>
        Change(target, () => target.LocalPosition.Z, z => target.LocalPosition = target.LocalPosition.WithZ(z), to, seconds);

    public static Tween TweenY(this SceneObject target, float to, float seconds) =>
        Change(target, () => target.Position.Y, y => target.Position = target.Position.WithY(y), to, seconds);

    /// <summary>
    /// The single number becomes the goal of all three axes, so an uneven scale ends up even.
    /// </summary>
    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        Change(target, () => target.LocalScale, value => target.LocalScale = value, new Vector3(to), seconds, Vector3.Lerp);

    /// <summary>Takes the shortest way.</summary>
    public static Tween TweenLocalEuler(this SceneObject target, Vector3 to, float seconds) =>
        Change(target, () => target.LocalEuler, value => target.LocalEuler = value, to, seconds, LerpAngles);

    /// <summary>Turns by these angles, full spins included.</summary>
    public static Tween Spin(this SceneObject target, Vector3 degrees, float seconds) => new(target, seconds, () =>
    {
        var from = target.LocalRotation;
        // The angles are scaled before they become a rotation: of 720 degrees, half the progress
        // gives 360. Blending two rotations would lose the full turns.
        return t => target.LocalRotation = from * Rotations.Euler(degrees * t);
    });

    /// <summary>Turns about the vertical to face a point.</summary>
    public static Tween TweenFacing(this SceneObject target, Vector3 point, float seconds) => Change(
        target, () => target.Rotation, value => target.Rotation = value,
        Rotations.Look((point - target.Position).Flat()), seconds, Quaternion.Slerp);

    /// <summary>Swings to and fro about the present rotation, dying down to nothing.</summary>
    public static Tween ShakeRotation(this SceneObject target, Vector3 degrees, int swings, float seconds) =>
        new Tween(target, seconds, () =>
        {
            var rest = target.LocalRotation;
            // The sine makes one half-wave per swing and 1 - t shrinks it: with 4 swings, t =
            // 0.125 gives 0.875 of the angles. At t = 1 the factor is 0, which leaves the object
            // at rest.
            return t => target.LocalRotation = rest * Rotations.Euler(degrees * MathF.Sin(t * swings * MathF.PI) * (1 - t));
        }).Linear();

    public static Tween TweenAnchoredPosition(this UiRect target, Vector2 to, float seconds) =>
        Change(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    public static Tween TweenFill(this Image target, float to, float seconds) =>
        Change(target, () => target.Fill, fill => target.Fill = fill, to, seconds);

    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        Change(target, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this Fader target, float to, float seconds) =>
        Change(target, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds);

    public static Tween TweenVolume(this AudioSource target, float to, float seconds) =>
        Change(target, () => target.Volume, volume => target.Volume = volume, to, seconds);

    private static Vector3 LerpAngles(Vector3 from, Vector3 to, float t)
    {
        // Whole turns are dropped on each axis: from 350 to 10 the turn is -340, which rounds to
        // -1 turn and leaves 20, so the angle climbs towards 370.
        var turn = to - from;
        return from + (turn - Vector3.Round(turn / 360) * 360) * t;
    }

    private static Tween Change(IPresence target, Func<float> get, Action<float> set, float to, float seconds) =>
        Change(target, get, set, to, seconds, float.Lerp);

    private static Tween Change<T>(IPresence target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var from = get();
            // The last step sets the goal itself, not a mix, so the end is exact; for angles, this
            // is where 370 becomes 10.
            return t => set(t == 1 ? to : mix(from, to, t));
        });
}
