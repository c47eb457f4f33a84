/*
 * Makes the three walk clips for a gait, all with a cycle of 0.7 seconds. Walk turns the pace into
 * a step length and the share of the cycle that a foot is planted, then blends between walking and
 * jogging. It sets the hips before it calls Stride for each leg, because Puppet.Foot bends the leg
 * from where the hips are. A Manner only changes the style; the pace alone decides the step and
 * its timing.
 */
using static Forecourt.Game.AnimUtility;

namespace Forecourt.Content;

/// <summary>
/// The three walks. A planted foot goes back exactly as fast as the ground does: a high pace makes the walk a jog.
/// </summary>
internal static class WalkClips
{
    private const float CycleSeconds = 0.7f;
    private const float LongestStep = 0.28f;
    private const float JoggingPace = 1.2f;

    private static readonly Manner Brisk = new(Swing: 32, Elbow: 22, Outward: 11, Sway: 1.5f, Lift: 0.045f);
    private static readonly Manner Graceful = new(Swing: 20, Elbow: 14, Outward: 19, Sway: 4.5f, Lift: 0.035f);
    private static readonly Manner Springy = new(Swing: 36, Elbow: 62, Outward: 14, Sway: 2.5f, Lift: 0.065f);

    public static AnimationClip[] For(Gait gait) =>
        [Clip(CHAR_WALK1, Brisk, gait), Clip(CHAR_WALK2, Graceful, gait), Clip(CHAR_WALK3, Springy, gait)];

    private static AnimationClip Clip(string name, Manner manner, Gait gait) =>
        new(name, CycleSeconds, (joints, seconds) => Walk(new Puppet(joints), seconds / CycleSeconds, manner, gait.Pace))
        { Loops = true };

    private static void Walk(Puppet body, float phase, Manner manner, float pace)
    {
        // Pace must be above zero, or the share below becomes 0 / 0. At 0.8 the step just reaches
        // 0.28 and a foot is planted for half the cycle; at 1.2 the step stays 0.28 and the share
        // drops to a third, which leaves both feet in the air at times.
        var step = MathF.Min(LongestStep, pace * CycleSeconds / 2);
        var plantedShare = step / (pace * CycleSeconds);
        var effort = step / LongestStep;
        var jog = Math.Clamp((pace - Gait.WalkingPace) / (JoggingPace - Gait.WalkingPace), 0, 1);

        // Phase 0 has the left foot under the hips. A walker is highest there; a jogger is highest in the air, between steps.
        var (swing, sway) = MathF.SinCos(MathF.Tau * phase);
        var passing = sway * sway;
        body[Joint.Hips].Offset.Y = float.Lerp((-0.03f + 0.026f * passing) * effort * effort, -0.012f - 0.022f * passing, jog);
        body[Joint.Ponytail].Euler = new Vector3(12 + 14 * jog - 9 * passing, 0, 14 * swing);
        body.Chest(lean: 3 + 8 * jog, turn: -8 * swing * effort, tilt: manner.Sway * sway);
        body.Head(nod: -1 - 6 * jog - 2 * passing, turn: 6 * swing * effort, tilt: -0.7f * manner.Sway * sway);

        for (var side = -1; side <= 1; side += 2)
        {
            // Each arm goes forward while the leg on its own side goes back.
            var forward = -side * swing * (manner.Swing * effort + 14 * jog);
            body.Arm(side, forward - 10 * jog, manner.Outward + 4 * jog, float.Lerp(manner.Elbow, 78, jog) + 0.3f * forward);
            // Half the planted share is added so that the left foot is in the middle of its plant
            // at phase 0; the right foot runs half a cycle later.
            var sinceLanding = (phase + (side < 0 ? 0 : 0.5f) + plantedShare / 2) % 1;
            Stride(body, side, sinceLanding, plantedShare, step, manner.Lift * effort + 0.04f * jog);
        }
    }

    private static void Stride(Puppet body, int side, float sinceLanding, float plantedShare, float step, float lift)
    {
        if (sinceLanding < plantedShare)
        {
            // Goes from step / 2 to -step / 2 at a constant speed, which works out as exactly the
            // pace.
            body.Foot(side, ahead: step * (0.5f - sinceLanding / plantedShare));
            return;
        }

        var through = (sinceLanding - plantedShare) / (1 - plantedShare);
        // The cosine takes the foot from -step / 2 back to step / 2, and the sine is zero at both
        // ends, so the swing joins the plant without a jump. The toes point down after lift-off
        // and up before landing.
        var (arc, behind) = MathF.SinCos(MathF.PI * through);
        body.Foot(side, ahead: -step / 2 * behind, lift: lift * arc * (1 + 0.4f * behind), toeDown: arc * (14 + 46 * behind));
    }

    private readonly record struct Manner(float Swing, float Elbow, float Outward, float Sway, float Lift);
}
