/*
 * Builds one welding robot for a station and returns the HandMachine that runs it. The joints form
 * a chain from arm to turret, upper arm, forearm and hand, and one model shared by the robots is
 * skinned to them. Clips never touch those joints: they move a separate Stroke object, which is
 * handed to ArmLinkage together with the joints and the station's seam. Timed events in the weld
 * clips call back into the HandMachine. The same length constants place the joints and shape the
 * model, so the two change together.
 */
namespace Forecourt.Content;

/// <summary>A welding robot behind the line: its model, its joints and its clips.</summary>
internal static class WeldingArm
{
    /// <summary>
    /// The arm's measures when it points straight up: shoulder at 1.05, elbow at 2.05, wrist at
    /// 3.05, and the torch's tip 0.4 beyond the wrist.
    /// </summary>
    public const float ShoulderHeight = 1.05f;
    public const float Link = 1;
    public const float Torch = 0.4f;

    private const float BehindLine = -1.35f;
    private const float Elbow = ShoulderHeight + Link;
    private const float Wrist = Elbow + Link;
    private const string Strike = "PlayEfxEvent";
    private const string Quench = "OffEfxEvent";
    private const string Finish = "CheckEndEvent";

    // Across and along the body, from -1 to 1: the roof, the bonnet, the wing over a wheel, the boot.
    private static readonly Vector2[] Seams = [new(0.4f, 0), new(0.25f, 0.55f), new(0.45f, 0.65f), new(0.4f, -0.5f)];

    /// <summary>
    /// Names and triggers come from HandMachine, so the two classes have to agree on them. Only the
    /// resting clip loops; a weld plays through once and reports its end by an event.
    /// </summary>
    private static readonly AnimationClip[] Clips =
    [
        new(HandMachine.Rest, 3, Sway) { Loops = true },
        Weld(HandMachine.ShortWeld, seconds: 0.9f, stitches: 3),
        Weld(HandMachine.LongWeld, seconds: 1.3f, stitches: 7),
    ];

    private static readonly Lazy<Model> Robot = new(() => Build(Palette.Orange.Glossy(0.8f)));

    public static HandMachine AddTo(SceneObject parent, int station, Garage line)
    {
        // The station also picks an entry of Seams below, so it has to be from 0 to 3; a higher
        // one throws.
        var arm = parent.AddChild($"Arm{station + 1}", (Xyz)(BehindLine, 0, CarLine.StationZ(station)));
        var turret = arm.AddChild("Turret");
        var upper = turret.AddChild("UpperArm", Vector3.UnitY * ShoulderHeight);
        var fore = upper.AddChild("Forearm", Vector3.UnitY * Link);
        var hand = fore.AddChild("Hand", Vector3.UnitY * Link);
        // The order is the bone numbering that Build uses in OnBone: 0 is the fixed base, 1 the
        // turret, 4 the hand. Inserting a joint shifts the numbers after it.
        SceneObject[] joints = [arm, turret, upper, fore, hand];
        // The bones' rest positions are read here, while the chain still stands upright as the
        // model is drawn. Once a joint is bent they would no longer match the mesh.
        arm.Add(Robot.Value.NewRenderer(Shadow.None, [.. joints.Select(joint => new Bone(joint, arm.ToLocal(joint.Position)))]));

        // The clips move the torch about its seam; the linkage bends the joints to suit whichever body is there.
        var stroke = arm.AddChild("Stroke");
        var animator = arm.Add(new Animator([stroke], Clips));
        arm.Add(new ArmLinkage(line, animator, stroke, Seams[station], turret, upper, fore, hand));

        // The machine needs the animator, and the animator's events need the machine, so the
        // handlers can only be attached after both exist.
        var machine = arm.Add(new HandMachine { anim = animator, drillHead = hand.AddChild("DrillHead", Vector3.UnitY * Torch) });
        animator.On(Strike, machine.PlayEfxEvent);
        animator.On(Quench, machine.OffEfxEvent);
        animator.On(Finish, machine.CheckEndEvent);
        return machine;
    }

    private static void Sway(Span<JointPose> joints, float seconds)
    {
        // One full turn in 3 seconds, the length given to the resting clip, so its end meets its
        // start without a jump. Change both together.
        var (sin, cos) = MathF.SinCos(seconds / 3 * MathF.Tau);
        joints[0].Offset = new Vector3(0, 0.04f * sin, 0.1f * cos);
    }

    /// <summary>Longer than the 0.75 s before the line slows down, or the arm would rest through the window.</summary>
    private static AnimationClip Weld(string trigger, float seconds, int stitches)
    {
        // When the torch touches down and when it lifts off. The 0.9 s clip welds from 0.16 to
        // 0.84 s. A clip has to last more than 0.22 s, or the two would change places.
        var (down, up) = (0.16f, seconds - 0.06f);
        var lift = new Curve((0, 0.1f), (0.05f, 0.2f), (down, 0), (up, 0), (seconds, 0.1f));
        // A whole number of stitches brings the sideways weave back to 0 at the end. Meanwhile the
        // torch travels along z from -0.1 to 0.1, and 0.1 is where the resting clip begins.
        return new AnimationClip(trigger, seconds, (joints, at) => joints[0].Offset = new Vector3(
            0.03f * MathF.Sin(at / seconds * stitches * MathF.Tau), lift.At(at), -0.1f * MathF.Cos(at / seconds * MathF.PI)))
        {
            Trigger = trigger,
            Events = [(down, Strike), (up, Quench), (seconds, Finish)],
        };
    }

    /// <summary>Modelled pointing straight up; every hinge lies along x.</summary>
    private static Model Build(Surface paint) => new ModelBuilder()
        .Lathe([(0.42f, 0), (0.42f, 0.14f), (0.28f, 0.2f), (0.22f, 0.7f)], default,
            (band, segment) => band > 0 ? Palette.Gunmetal : segment % 2 == 0 ? Palette.Yellow : Palette.Charcoal)
        .OnBone(1, turret => turret
            .Lathe([(0.22f, 0.67f), (0.27f, 0.71f), (0.27f, 0.81f), (0.17f, 0.89f), (0, 0.89f)], default, paint)
            .Mirrored(side =>
                side.Profile([(-0.18f, 0.83f), (0.18f, 0.83f), (0.08f, 1.13f), (-0.08f, 1.13f)], 0.06f, (0.12f, 0, 0), paint))
            .Box((0.18f, 0.16f, 0.2f), (0, 0.92f, -0.23f), Palette.Gunmetal))
        .OnBone(2, upper => upper
            .With(b => Hinge(b, ShoulderHeight, 0.12f, 0.34f))
            .RoundedBox((0.16f, Link, 0.18f), (0, ShoulderHeight + Link / 2, 0), paint, 0.05f)
            .Box((0.17f, 0.1f, 0.19f), (0, ShoulderHeight + Link * 0.6f, 0), Palette.White.Satin())
            .Rod(0.024f, (0, ShoulderHeight + 0.1f, -0.13f), (0, Elbow - 0.1f, -0.12f), Palette.Chrome, 5))
        .OnBone(3, fore => fore
            .With(b => Hinge(b, Elbow, 0.11f, 0.22f))
            .RoundedBox((0.13f, 0.66f, 0.14f), (0, Elbow + 0.3f, 0), paint, 0.045f)
            .Rod(0.04f, (0, Elbow + 0.6f, 0), (0, Wrist, 0), Palette.Chrome, 8)
            .Tube([(0, Elbow, -0.1f), (0, Elbow + 0.3f, -0.16f), (0, Wrist - 0.3f, -0.13f), (0, Wrist, -0.05f)], 0.014f,
                Palette.Rubber, 4))
        .OnBone(4, hand => hand
            .With(b => Hinge(b, Wrist, 0.065f, 0.11f))
            .Lathe([(0.052f, 0.03f), (0.052f, 0.16f), (0.038f, 0.18f), (0.038f, 0.21f), (0.024f, 0.3f), (0.008f, Torch)],
                (0, Wrist, 0),
                (band, _) => band switch { 0 => paint, 2 => Palette.CyanLight, 4 => Palette.Copper, _ => Palette.Gunmetal },
                segments: 8))
        .Build();

    /// <summary>
    /// The profile is drawn along y and then turned by 90 degrees about z, so that the pin lies
    /// along x. Bands 0 and 4 are the flat end caps. The caps stand out by 0.02 on each side: a
    /// width of 0.34 gives 0.38 overall.
    /// </summary>
    private static void Hinge(ModelBuilder b, float height, float radius, float width) => b.Lathe(
        [(0, -width / 2 - 0.02f), (radius * 0.55f, -width / 2 - 0.02f), (radius, -width / 2), (radius, width / 2),
            (radius * 0.55f, width / 2 + 0.02f), (0, width / 2 + 0.02f)],
        (0, height, 0), (band, _) => band is 0 or 4 ? Palette.Chrome : Palette.Gunmetal, (0, 0, 90), segments: 10);
}
