/*
 * Builds the looping clips for people who stay in one place: idling, sitting, talking, working and
 * greeting. Loop wraps a pose method so that each sample gets a fresh Puppet over the joints, and
 * the pose is worked out from the time alone, with nothing kept between samples. The seated poses
 * start from Sit, the talking ones through Speak, and then add the upper body. Puppet's Chest,
 * Head and Arm replace the angles they set, so a shared base pose has to come before its
 * refinements.
 */
using static Forecourt.Content.Puppet;
using static Forecourt.Game.AnimUtility;

namespace Forecourt.Content;

/// <summary>What people do on the spot. Every wave's period divides its clip's length, so that the loops have no seam.</summary>
internal static class PeopleClips
{
    private const float SeatedHipY = Seating.SeatHeight + 0.045f;

    /// <summary>
    /// Keys are seconds and degrees. The first and last are both 0 and lie within the 6 seconds of
    /// the clips that read them; another end value would make the head jump at the loop.
    /// </summary>
    private static readonly Curve Glance =
        new((0.8f, 0), (1.3f, 20), (2.3f, 20), (2.9f, 0), (3.8f, 0), (4.3f, -16), (5.1f, -16), (5.7f, 0));
    /// <summary>
    /// The tool rises for 0.5 seconds and drops in 0.12, which leaves 0.18 of the 0.8-second clip
    /// before the next swing.
    /// </summary>
    private static readonly Curve Hammering = new((0, 0), (0.5f, 1), (0.62f, 0)) { Ease = Ease.InQuad };

    private delegate void Act(Puppet body, float seconds);

    /// <summary>The idle comes first: it is the state that a new model is in.</summary>
    public static AnimationClip[] All { get; } =
    [
        Loop(CHAR_IDLE, 6, Idle),
        Loop(CHAR_KEYCAP, 3, Type),
        Loop(CHAR_SIT1, 6, SitAtEase),
        Loop(CHAR_SIT2, 6, SitSwingingFeet),
        Loop(CHAR_TALK1, 3, Explain),
        Loop(CHAR_TALK2, 3, Chat),
        Loop(CHAR_LABOUR1, 0.8f, Hammer),
        Loop(CHAR_LABOUR2, 1.2f, Polish),
        Loop(CHAR_LABOUR3, 2, Lift),
    ];

    /// <summary>The pose of the icons.</summary>
    public static AnimationClip Greeting { get; } = Loop("Greeting", 1, Greet);

    private static AnimationClip Loop(string name, float length, Act act) =>
        new(name, length, (joints, seconds) => act(new Puppet(joints), seconds)) { Loops = true };

    private static void Idle(Puppet body, float seconds)
    {
        var breath = Wave(seconds, 3);
        var glance = Glance.At(seconds);
        body[Joint.Chest].Offset.Y = 0.003f * breath;
        body.Chest(lean: -breath, turn: 0.2f * glance);
        // The head hangs from the chest, so its nod of +breath cancels the chest's lean of -breath
        // and the face keeps a steady pitch.
        body.Head(nod: breath - 2, turn: glance, tilt: -0.15f * glance);
        // Each blink falls 0.1 seconds after a glance starts to move, at 0.8 and 3.8. The switch
        // at 2.5 is far from both, so it happens with the eyes open.
        body.Blink(seconds, at: seconds < 2.5f ? 0.9f : 3.9f);
        for (var side = -1; side <= 1; side += 2)
            body.Arm(side, forward: -2, outward: 11 + 1.5f * breath, elbow: 15 + 2 * breath);
    }

    private static void Greet(Puppet body, float seconds)
    {
        body.Chest(tilt: 2);
        body.Head(nod: -5, turn: 6, tilt: 5);
        body.Arm(-1, outward: 15);
        body.Arm(1, forward: 15, outward: 62, elbow: 0);
        // Adds to the upper arm's 62 degrees, which brings the forearm to about 150 degrees from
        // hanging, nearly upright.
        body[Joint.RightForearm].Euler.Z = 88;
    }

    /// <summary>
    /// Poses only what the seat dictates: hips, skirt, prop, eyes and legs. A positive kick bends
    /// the right knee more and the left one less, so the legs swing in opposition.
    /// </summary>
    private static void Sit(Puppet body, float seconds, float kick = 0)
    {
        // Offsets are measured from the standing rest pose: 0.245 - 0.315 lowers the hips by 0.07.
        body[Joint.Hips].Offset.Y = SeatedHipY - Rig.HipY;
        body[Joint.Skirt].Euler.X = -84;
        body[Joint.Skirt].Offset.Y = -0.02f;
        body[Joint.Skirt].Scale = new Vector3(1, 0.9f, 0.72f);
        body.PutPropAway();
        // The remainder makes one blink serve both clip lengths: at 1.9 in the 3-second clips, and
        // again at 4.9 in the 6-second ones.
        body.Blink(seconds % 3, at: 1.9f);
        for (var side = -1; side <= 1; side += 2)
            body.Leg(side, forward: 88, knee: 76 + side * kick, toeDown: -side * kick * 0.6f);
    }

    private static void Type(Puppet body, float seconds)
    {
        Sit(body, seconds);
        body.Chest(lean: 10);
        body.Head(nod: -5 + 3 * Wave(seconds, 3), turn: 6 * Wave(seconds, 3, 0.25f));
        for (var side = -1; side <= 1; side += 2)
        {
            // The two phases lie half a period apart, so the hands take turns. Cutting off the
            // negative half lets each hand rest between taps, and 0.3 goes into the 3-second clip
            // ten times.
            var tap = MathF.Max(0, Wave(seconds, 0.3f, side * 0.25f));
            body.Arm(side, forward: 80, outward: 0, elbow: 19 + 11 * tap, inward: 14 + 4 * Wave(seconds, 1, side * 0.2f));
        }
    }

    private static void SitAtEase(Puppet body, float seconds)
    {
        Sit(body, seconds, kick: 3 * Wave(seconds, 3));
        body.Chest(lean: -3 - Wave(seconds, 3));
        body.Head(nod: 2 + 2 * Wave(seconds, 1.5f), turn: 0.7f * Glance.At(seconds));
        for (var side = -1; side <= 1; side += 2)
            RestHandOnLap(body, side);
    }

    private static void SitSwingingFeet(Puppet body, float seconds)
    {
        Sit(body, seconds, kick: 16 * Wave(seconds, 1.2f));
        body.Chest(lean: 3, tilt: 2 * Wave(seconds, 3));
        body.Head(nod: -4, turn: -0.6f * Glance.At(seconds), tilt: 7 * Wave(seconds, 3));
        for (var side = -1; side <= 1; side += 2)
            body.Arm(side, forward: 20, outward: 4, elbow: 48, inward: 48);
    }

    private static void Explain(Puppet body, float seconds)
    {
        Speak(body, seconds);
        body.Chest(lean: 4 + 2 * Wave(seconds, 1.5f), turn: 5 * Wave(seconds, 3));
        for (var side = -1; side <= 1; side += 2)
        {
            // The phases of -0.12 and 0.12 set the hands 0.24 seconds apart, so they don't beat as
            // one.
            var beat = Wave(seconds, 1, side * 0.12f);
            body.Arm(side, forward: 32 + 8 * beat, elbow: 80 + 14 * beat, inward: -16 + 14 * Wave(seconds, 1.5f));
        }
    }

    private static void Chat(Puppet body, float seconds)
    {
        Speak(body, seconds);
        body.Chest(lean: 2, turn: -6, tilt: 3 * Wave(seconds, 3));
        RestHandOnLap(body, -1);
        body.Arm(1, forward: 42, outward: 18, elbow: 92 + 16 * Wave(seconds, 0.75f), inward: -24 + 18 * Wave(seconds, 1.5f));
    }

    private static void Speak(Puppet body, float seconds)
    {
        Sit(body, seconds, kick: 5 * Wave(seconds, 1.5f));
        body.Head(nod: -4 + 4 * Wave(seconds, 0.75f), turn: 7 * Wave(seconds, 3, 0.2f), tilt: 4 * Wave(seconds, 1.5f));
        // The two waves only line up again after 3 seconds, the length of the talking clips, so
        // the speech has no shorter repeat. The height stays between 0.4 and 1.6, so the mouth
        // never turns inside out.
        body[Joint.Mouth].Scale.Y = 1 + 0.4f * Wave(seconds, 0.25f) + 0.2f * Wave(seconds, 0.6f);
    }

    private static void RestHandOnLap(Puppet body, int side) => body.Arm(side, forward: 10, outward: 6, elbow: 42, inward: 30);

    private static void Hammer(Puppet body, float seconds)
    {
        var raised = Hammering.At(seconds);
        body.PutPropAway();
        body.Stand(crouch: 0.025f - 0.012f * raised, stance: 0.05f);
        // As the arm goes up, the lean falls from 16 to 2 degrees and the turn goes from -6 to 6,
        // so the body winds up and follows the blow.
        body.Chest(lean: 16 - 14 * raised, turn: 12 * raised - 6);
        body.Head(nod: 8);
        body.Arm(-1, forward: 42, elbow: 40, inward: 20);
        body.Arm(1, forward: 45 + 55 * raised, outward: 16, elbow: 35 + 35 * raised, inward: 10 - 35 * raised);
    }

    private static void Polish(Puppet body, float seconds)
    {
        // A quarter period between the two waves makes the hand go round in a circle, twice in the
        // clip.
        var (across, along) = (Wave(seconds, 0.6f), Wave(seconds, 0.6f, 0.25f));
        body.PutPropAway();
        body.Stand(crouch: 0.015f, stance: -0.04f);
        body.Chest(lean: 20 + 3 * along, turn: -10 - 6 * across);
        body.Head(nod: -4, turn: 8, tilt: 4 * Wave(seconds, 1.2f));
        body.Arm(-1, forward: -15, outward: 28, elbow: 55);
        // The elbow opens as the upper arm goes forward, from 52 to 12 degrees, so that the hand
        // reaches out instead of rising.
        body.Arm(1, forward: 75 + 14 * along, elbow: 32 - 20 * along, inward: 20 * across);
    }

    private static void Lift(Puppet body, float seconds)
    {
        // Starts halfway, is lowest at 0.5 seconds and upright at 1.5.
        var down = 0.5f + 0.5f * Wave(seconds, 2);
        body.PutPropAway();
        // Has to come before Stand, which solves the legs from the hips: moved afterwards, the
        // hips would drag the feet back with them.
        body[Joint.Hips].Offset.Z = -0.04f * down;
        body[Joint.Skirt].Euler.X = -40 * down;
        body.Stand(crouch: 0.09f * down);
        body.Chest(lean: 32 * down);
        body.Head(nod: -14 * down);
        for (var side = -1; side <= 1; side += 2)
            body.Arm(side, forward: 25 + 35 * down, elbow: 75 - 60 * down, inward: 12);
    }
}
