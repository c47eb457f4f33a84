/*
 * Builds the hall's car pads, charger, barrier, carpet, screen and lamps from simple shapes and
 * flat patches of light. Items ties a showroom type to the method that models it and, for some, to
 * a solid. The methods go in as delegates, so listing them builds nothing, and each returns a
 * finished Model from a ModelBuilder of its own. Sizes are written out in both model and solid, so
 * a resized piece needs both changed.
 */
using static Forecourt.Content.TechStyle;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>What shows the cars off in the technology hall.</summary>
internal static class TechDisplays
{
    /// <summary>
    /// The pad's deck is 0.09 thick and centred 0.047 below this height, so its top is at 0.138 and
    /// the light rings lie just above it, at 0.143.
    /// </summary>
    public const float PadHeight = 0.14f;
    public const float TurntableHeight = 0.22f;

    private const float GateRadius = 1.3f;

    public static ItemDesign[] Items { get; } =
    [
        new(Platform4, ChargingPad, Solid.Column(1.28f, 0.4f)),
        new(Platform5, Turntable, Solid.Column(1.4f, 0.4f)) { Height = 1.8f },
        new(CarLabel3, Charger, Solid.Column(0.19f, 0.9f)),
        new(Barrel2, LightBarrier, Solid.Block((1.4f, 0.45f, 0.16f))),
        new(BlueCarpet, Runner) { Shadow = Shadow.None },
        new(Tv3, VideoWall, Solid.Block((5.9f, 3.1f, 0.3f))),
        new(Sh3Light1, HexagonLamp) { Shadow = Shadow.None, Height = TechBuilding.Height },
        new(Sh3Light2, LightColumn, Solid.Column(0.2f, 1.9f)),
        new(Sh3Light3, RingChandelier) { Shadow = Shadow.None, Height = TechBuilding.Height },
    ];

    /// <summary>
    /// The alpha falls from 0.9 to 0 going outwards, which needs the transparent material to blend.
    /// The inner edge, at 1.3, stays hidden under the base of either caller.
    /// </summary>
    private static void Underglow(ModelBuilder builder, Colour light, int sides) => builder.Using(ModelBuilder.Transparent, b => b
        .Halo(1.3f, 1.72f, 0.008f, light.WithAlpha(0.9f).Glowing(), light.WithAlpha(0).Glowing(), sides));

    private static Model ChargingPad() => new ModelBuilder()
        .With(b => Underglow(b, Palette.Cyan, sides: 6))
        .Slab(Hexagon(1.32f), 0.05f, (0, 0.025f, 0), Palette.CyanLight)
        .Slab(Outlines.Rounded(Hexagon(1.42f), 0.12f), 0.09f, (0, PadHeight - 0.047f, 0), Enamel, bevel: 0.025f)
        .Halo(1.16f, 1.21f, PadHeight + 0.003f, Palette.BlueLight)
        .Halo(0.7f, 1.16f, PadHeight + 0.003f, Enamel, Palette.Sky.Glowing(0.5f))
        .Build();

    /// <summary>
    /// Six profile points make five bands, one finish apiece, so another point needs another finish
    /// or the index overruns. The arch starts 15 degrees below its centre, near (1.26, 0.08), where
    /// the beams also start, and peaks at 0.42 + 1.3 = 1.72, within the item's Height of 1.8.
    /// </summary>
    private static Model Turntable()
    {
        const float top = TurntableHeight;
        Xyz[] arch = [.. Outlines.Arc((0, 0.42f), GateRadius, -15, 195, 18).Select(p => (Xyz)(p.X, p.Y, -0.5f))];
        Surface[] bands = [Enamel, Enamel, Palette.PinkLight, Enamel, Palette.VioletLight];
        return new ModelBuilder()
            .With(b => Underglow(b, Palette.Magenta.Lighter, sides: 24))
            .Lathe(
                [(1.44f, 0), (1.42f, 0.1f), (1.31f, 0.1f), (1.3f, top), (1.2f, top), (1.14f, top)],
                default, (band, _) => bands[band], segments: 24)
            .Halo(0, 1.15f, top - 0.002f, Enamel, Palette.Lilac.Glowing(0.4f), sides: 24)
            .Tube(arch, 0.022f, Palette.PinkLight, sides: 4)
            .Mirrored(side => side.Beam((0.08f, 0.08f), (1.25f, 0.08f, -0.5f), (1.305f, 0.42f, -0.5f), Enamel))
            .Build();
    }

    /// <summary>
    /// The body is 0.11 deep, so its faces are at 0.055, with the frame at 0.058 and the screen at
    /// 0.061 to keep them in front.
    /// </summary>
    private static Model Charger() => new ModelBuilder()
        .Slab(Hexagon(0.21f), 0.04f, (0, 0.02f, 0), Trim)
        .Extrusion(Outlines.RoundedRectangle((0.3f, 0.88f), 0.09f), 0.11f, (0, 0.46f, 0), Enamel, bevel: 0.015f)
        .Around(2, face => face
            .Quad((0.24f, 0.32f), (0, 0.66f, 0.058f), Trim)
            .Readout((0.21f, 0.29f), (0, 0.66f, 0.061f), Palette.GreenLight)
            .Repeat(4, (0, 0.07f, 0), (b, i) => b
                .Quad((0.15f, 0.045f), (0, 0.18f, 0.058f), i < 3 ? Palette.GreenLight.Darker : Palette.Grey)))
        .Box((0.05f, 0.1f, 0.06f), (0.17f, 0.58f, 0), Trim)
        .Tube([(0.18f, 0.55f, 0), (0.24f, 0.35f, 0), (0.23f, 0.18f, 0), (0.15f, 0.13f, 0)], 0.014f, Palette.Orange, sides: 4)
        .Build();

    /// <summary>
    /// The bars end at x = 0.6, inside posts centred on 0.62, so moving the posts means resizing
    /// the bars.
    /// </summary>
    private static Model LightBarrier() => new ModelBuilder()
        .Mirrored(side => side
            .Cone(0.09f, 0.38f, (0.62f, 0.19f, 0), Enamel, topRadius: 0.045f, segments: 6)
            .Sphere(0.055f, (0.62f, 0.42f, 0), Palette.CyanLight, segments: 6))
        .Repeat(2, (0, 0.12f, 0), b => b.Box((1.2f, 0.018f, 0.018f), (0, 0.2f, 0), Palette.PinkLight))
        .Build();

    private static Model Runner() => new ModelBuilder()
        .Box((1.5f, 0.016f, 3), (0, 0.008f, 0), Palette.Blue.Glowing(0.35f))
        .Mirrored(side => side
            .Floor((0.05f, 3), (0.72f, 0.02f, 0), Palette.WhiteLight)
            .Floor((0.025f, 3), (0.6f, 0.02f, 0), Palette.CyanLight))
        .At((0, 0, -1), row => row.Repeat(3, (0, 0, 1), b => b.Halo(0.22f, 0.26f, 0.02f, Palette.BlueLight.Lighter)))
        .Build();

    // The screen has no back, which would hide the player from a camera behind it.
    private static Model VideoWall() => new ModelBuilder()
        .Box((5.2f, 0.5f, 0.2f), (0, 0.25f, 0), Trim)
        .Box((5, 0.04f, 0.22f), (0, 0.3f, 0), Palette.PinkLight)
        .Quad((5.9f, 2.65f), (0, 1.78f, 0.05f), Enamel)
        .Quad((5.76f, 2.51f), (0, 1.78f, 0.06f), DeepCladding)
        .Using(new Material { Texture = Sprites.VideoWall }, b => b
            .Quad((5.7f, 2.45f), (0, 1.78f, 0.07f), Colour.White.Glowing()))
        .Build();

    /// <summary>
    /// The origin is on the floor, so the rods meet at the ceiling's height. The short bars run
    /// from 0.75 to 1.15, the radii of the two rings they join.
    /// </summary>
    private static Model HexagonLamp() => new ModelBuilder()
        .Torus(1.15f, 0.06f, (0, 2.86f, 0), Trim, segments: 6, sides: 4)
        .Torus(1.15f, 0.055f, (0, 2.8f, 0), Palette.WhiteLight, segments: 6, sides: 4)
        .Torus(0.75f, 0.035f, (0, 2.92f, 0), Palette.CyanLight, segments: 6, sides: 4)
        .Around(3, b => b.Rod(0.008f, (1.15f, 2.86f, 0), (0, TechBuilding.Height, 0), Palette.Steel, sides: 3)
            .Box((0.4f, 0.015f, 0.015f), (0.95f, 2.9f, 0), Palette.Steel))
        .Build();

    /// <summary>
    /// A hexagon with its sides 0.08 from the axis has sides of 2 × 0.08 × tan 30° = 0.092, so six
    /// washes of that width close into a tube. Change both numbers together.
    /// </summary>
    private static Model LightColumn() => new ModelBuilder()
        .Cone(0.22f, 0.22f, (0, 0.11f, 0), Enamel, topRadius: 0.13f, segments: 6)
        .Around(6, b => b.Wash(0.092f, 0.2f, 1, 0.08f, Palette.VioletLight, Palette.BlueLight)
            .Wash(0.092f, 1, 1.8f, 0.08f, Palette.BlueLight, Palette.CyanLight.Lighter))
        .Repeat(4, (0, 0.4f, 0), b => b.Cylinder(0.13f, 0.04f, (0, 0.6f, 0), Enamel, segments: 6))
        .Build();

    private static Model RingChandelier()
    {
        // One light for each ring, so Repeat's count must not exceed this length. The radii are
        // 1.2, 0.84 and 0.48, at heights 3.1, 2.88 and 2.66.
        Surface[] lights = [Palette.CyanLight, Palette.VioletLight, Palette.PinkLight];
        return new ModelBuilder()
            .Repeat(3, (0, -0.22f, 0), (b, i) => b
                .Torus(1.2f - 0.36f * i, 0.035f, (0, 3.1f, 0), lights[i], (i % 2 == 0 ? 5 : -7, 0, 4 - 5 * i), 20, sides: 4))
            .Around(3, b => b.Rod(0.008f, (1.2f, 3.1f, 0), (0, TechBuilding.Height, 0), Palette.Steel, sides: 3))
            .Rod(0.008f, (0, 2.7f, 0), (0, TechBuilding.Height, 0), Palette.Steel, sides: 3)
            .Sphere(0.14f, (0, 2.68f, 0), Palette.WhiteLight, segments: 8)
            .Build();
    }
}
