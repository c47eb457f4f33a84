/*
 * Models the desks of the technology hall, its office chair and the small things that lie on a
 * desk. Counter and Workstation both place screens through Monitor, which draws one standing on
 * its origin and facing +z. Heights and distances that have to suit a seated person come from
 * Seating, so desk, chair and typist stay matched when those values change.
 */
using static Forecourt.Content.TechStyle;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>Where the technology hall's staff work. Whoever uses a desk sits on its +z side.</summary>
internal static class TechDesks
{
    public const float Top = Seating.DeskHeight;
    public const float CounterTop = 0.42f;

    /// <summary>From the middle of a desk to the hips of its typist.</summary>
    public const float Reach = HalfDepth + Seating.DeskEdge;

    /// <summary>
    /// Sets the desk's top, its solid and Reach together, so a deeper desk also moves its typist
    /// back.
    /// </summary>
    private const float HalfDepth = 0.24f;

    /// <summary>
    /// The laptop, notebook and pen pot are given no solid, unlike the furniture.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(ReceptionDesk3, Counter, Solid.Block((2.5f, 0.5f, 0.56f))),
        new(TechDesk1, Workstation, Solid.Block((1.3f, 0.8f, 2 * HalfDepth))),
        new(TechChair, Chair, Solid.Column(0.17f, 0.6f)),
        new(Laptop1, Laptop),
        new(Notebook1, Notebook),
        new(PencilCase, PenPot),
    ];

    /// <summary>
    /// The front is layered in steps of 0.005: body to 0.22, glow at 0.225, lettering at 0.23. The
    /// light strip under the top is 0.5 deep against the top's 0.56, so it stays beneath the
    /// overhang. The monitors are turned 160 degrees, so their screens face the side away from the
    /// lettering.
    /// </summary>
    private static Model Counter() => new ModelBuilder()
        .Extrusion([(-0.95f, 0), (0.95f, 0), (1.17f, 0.37f), (-1.17f, 0.37f)], 0.44f, default, Trim)
        .Spill([(-0.95f, 0, 0.225f), (0.95f, 0, 0.225f), (1.15f, 0.36f, 0.225f), (-1.15f, 0.36f, 0.225f)],
            Vector3.UnitZ, BlueSpill, DeepCladding)
        .Lettering("FORECOURT", 0.15f, (0, 0.2f, 0.23f), Palette.WhiteLight)
        .RoundedBox((2.5f, 0.06f, 0.56f), (0, CounterTop - 0.03f, 0), Enamel, radius: 0.025f)
        .Box((2.2f, 0.018f, 0.5f), (0, 0.352f, 0), Palette.CyanLight)
        .Mirrored(side => side
            .Extrusion([(0.88f, 0), (1.02f, 0), (1.25f, 0.38f), (1.11f, 0.38f)], 0.54f, default, Enamel, bevel: 0.015f)
            .At((0.85f, CounterTop, 0), (0, 160, 0), b => Monitor(b, Palette.PinkLight)))
        .Build();

    /// <summary>
    /// The keyboard is placed from the typist, at Reach less KeyboardAhead, rather than from the
    /// desk's middle, so it stays at the same distance from the hands whatever the desk's depth.
    /// The outer monitors stand further forward and turn 20 degrees inwards to face the typist. The
    /// fans are turned 90 degrees to face +z and lie 0.003 in front of the cabinet, whose face is
    /// at 0.2.
    /// </summary>
    private static Model Workstation() => new ModelBuilder()
        .RoundedBox((1.3f, 0.04f, 2 * HalfDepth), (0, Top - 0.02f, 0), Enamel)
        .Box((1.2f, 0.012f, 2 * HalfDepth + 0.006f), (0, Top - 0.042f, 0), Palette.CyanLight)
        .Profile([(-0.2f, 0), (0.2f, 0), (0.2f, 0.04f), (-0.05f, 0.04f), (0.12f, Top - 0.04f), (-0.05f, Top - 0.04f)],
            0.05f, (0.56f, 0, 0), Enamel)
        .Box((0.24f, Top - 0.04f, 0.4f), (-0.5f, Top / 2 - 0.02f, 0), Trim)
        .Repeat(2, (0, 0.14f, 0), b => b.At((-0.5f, 0.1f, 0.203f), (90, 0, 0), fan => fan
            .Halo(0.035f, 0.055f, 0, Palette.PinkLight, sides: 8)))
        .Box((0.28f, 0.012f, 0.1f), (0, Top + 0.006f, Reach - Seating.KeyboardAhead), Trim)
        .Floor((0.25f, 0.07f), (0, Top + 0.015f, Reach - Seating.KeyboardAhead), Palette.VioletLight)
        .At((0, Top, -0.15f), b => Monitor(b, Palette.AmberLight))
        .At((0.4f, Top, -0.08f), (0, -20, 0), b => Monitor(b, Palette.PinkLight))
        .At((-0.4f, Top, -0.08f), (0, 20, 0), b => Monitor(b, Palette.GreenLight))
        .Build();

    /// <summary>
    /// The origin is the underside of the foot, so callers pass the height of the desk top. The
    /// readout is 0.025 smaller than the case each way, for a frame of 0.0125, and 0.003 in front
    /// of it. The disc is turned to light the back.
    /// </summary>
    private static void Monitor(ModelBuilder builder, Surface accent) => builder
        .Box((0.12f, 0.01f, 0.08f), (0, 0.005f, 0), Palette.Steel)
        .Box((0.03f, 0.14f, 0.015f), (0, 0.07f, -0.018f), Palette.Steel)
        .Box((0.39f, 0.25f, 0.02f), (0, 0.21f, 0), Enamel)
        .Disc(0.04f, (0, 0.23f, -0.013f), Palette.BlueLight, (-90, 0, 0), segments: 6)
        .Readout((0.365f, 0.225f), (0, 0.21f, 0.013f), accent);

    /// <summary>
    /// The seat's centre is half its thickness below SeatHeight, so its top is exactly there. The
    /// back's cushion and spine are drawn in one tilted frame and lean together; a change of angle
    /// belongs in that At.
    /// </summary>
    private static Model Chair() => new ModelBuilder()
        .Around(5, b => b.Beam((0.025f, 0.02f), (0, 0.05f, 0), (0, 0.015f, 0.16f), Palette.Chrome))
        .Cylinder(0.018f, 0.13f, (0, 0.1f, 0), Palette.Chrome, segments: 6)
        .RoundedBox((0.28f, 0.05f, 0.24f), (0, Seating.SeatHeight - 0.025f, -0.02f), Palette.Orange.Satin())
        .At((0, 0.19f, -0.13f), (-8, 0, 0), back => back
            .Extrusion([(-0.1f, 0), (0.1f, 0), (0.15f, 0.19f), (0.08f, 0.3f), (-0.08f, 0.3f), (-0.15f, 0.19f)], 0.045f, default,
                Palette.Orange.Satin(), bevel: 0.012f)
            .Box((0.06f, 0.26f, 0.02f), (0, 0.1f, -0.028f), Enamel))
        .Mirrored(side => side.Box((0.025f, 0.02f, 0.16f), (0.16f, 0.27f, -0.06f), Trim))
        .Build();

    /// <summary>
    /// The lid's frame starts at the rear edge of the base, z = -0.085, so the -15 degrees swing it
    /// open about its hinge. Turning it about its own middle would lift it off the base.
    /// </summary>
    private static Model Laptop() => new ModelBuilder()
        .Box((0.26f, 0.012f, 0.17f), (0, 0.006f, 0), Palette.Steel)
        .Floor((0.22f, 0.08f), (0, 0.015f, -0.02f), Trim)
        .At((0, 0.01f, -0.085f), (-15, 0, 0), lid => lid
            .Box((0.26f, 0.18f, 0.01f), (0, 0.09f, 0), Palette.Steel)
            .Readout((0.24f, 0.16f), (0, 0.09f, 0.008f), Palette.AmberLight))
        .Build();

    /// <summary>
    /// Each half page runs from 0.002 to 0.112, which leaves a narrow gutter once mirrored. The pen
    /// comes after Mirrored, so there is only one; its centre is at 0.025 and its radius 0.005, so
    /// it rests on the ruled lines at 0.02.
    /// </summary>
    private static Model Notebook() => new ModelBuilder()
        .Box((0.24f, 0.008f, 0.16f), (0, 0.004f, 0), Palette.Magenta)
        .Mirrored(page => page
            .Box((0.11f, 0.01f, 0.15f), (0.057f, 0.013f, 0), Palette.Cream)
            .Repeat(4, (0, 0, 0.03f), b => b.Floor((0.08f, 0.006f), (0.057f, 0.02f, -0.045f), Palette.Denim)))
        .Rod(0.005f, (0.02f, 0.025f, 0.06f), (0.1f, 0.025f, -0.04f), Palette.Orange, sides: 4)
        .Build();

    private static Model PenPot()
    {
        // The number of pens follows this array but their spacing doesn't: 90 degrees suits four,
        // and a fifth would land on the first. At the rim, 0.08 up, a pen is 0.01 + 0.3 * 0.025 =
        // 0.0175 from the axis, inside the pot's 0.04.
        Colour[] inks = [Palette.Red, Palette.Yellow, Palette.Cyan, Palette.Lime];
        return new ModelBuilder()
            .Cylinder(0.04f, 0.08f, (0, 0.04f, 0), Palette.Violet.Satin(), segments: 6)
            .Repeat(inks.Length, default, (b, i) => b.At(default, (0, 90 * i, 0), pen => pen
                .Rod(0.007f, (0.01f, 0.05f, 0), (0.035f, 0.15f, 0), inks[i], sides: 4)))
            .Build();
    }
}
