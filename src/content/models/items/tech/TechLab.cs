/*
 * Builds the laboratory bench, hologram table, reactor and gated enclosure, along with the two
 * models that hover over the table and the reactor. Items names a build method for each piece;
 * where something hovers, its Finish callback passes the placed object to Float, which attaches a
 * second model with a Hover. Those second models sit in Lazy fields, so they are built on first
 * use and then shared by later copies. Flask is the common helper for the glassware of the bench
 * and the reactor.
 */
using static Forecourt.Content.TechStyle;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The technology hall's research: a hologram table and a battery laboratory.</summary>
internal static class TechLab
{
    private const float Top = TechDesks.Top;
    /// <summary>
    /// Half the distance from the middle of the gate to the glass rails' solids, before their 0.05
    /// margin. The solids are 1.5 wide and centred on ±1.5, so they cover x from 0.75 to 2.25,
    /// posts included, and leave a passage 1.5 wide.
    /// </summary>
    private const float GateHalf = 0.8f;
    private const float PaneWidth = 1.4f;

    /// <summary>
    /// Lazy runs WireCar once, at the first read of Value, and keeps the result.
    /// </summary>
    private static readonly Lazy<Model> Hologram = new(WireCar);
    private static readonly Lazy<Model> Molecule = new(Atoms);

    public static ItemDesign[] Items { get; } =
    [
        new(TechDesk2, () => Bench().SeeThrough(), Solid.Block((1.6f, 1.3f, 0.48f))) { IsWall = true },
        new(TechDesk3, HologramTable, Solid.Column(0.72f, 1.2f)) { Finish = table => Float(table, Hologram, 0.62f) },
        new(ChemistryDecor, Reactor, Solid.Column(0.6f, 1.8f)) { Finish = tank => Float(tank, Molecule, 1.65f) },
        new(Shr3Door2, Enclosure,
            Solid.Block((PaneWidth + 0.1f, 1, 0.2f), (-GateHalf - PaneWidth / 2, 0)),
            Solid.Block((PaneWidth + 0.1f, 1, 0.2f), (GateHalf + PaneWidth / 2, 0)))
        {
            Height = 2.6f,
        },
    ];

    /// <summary>
    /// The height is measured from the item's origin. The molecule's 1.65 clears the largest flask,
    /// whose rim is at 0.22 + 2.7 × 0.36 = 1.19.
    /// </summary>
    private static void Float(SceneObject item, Lazy<Model> model, float height) =>
        model.Value.AddTo(item, "Floating", (0, height, 0), shadow: Shadow.None)
            .Add(new Hover { DegreesPerSecond = 30, Lift = 0.015f });

    private static Model Bench()
    {
        // Seven flasks share five liquids by remainder, so the sixth and seventh are green and
        // pink again.
        Surface[] liquids = [Palette.GreenLight, Palette.PinkLight, Palette.AmberLight, Palette.CyanLight, Palette.VioletLight];
        return new ModelBuilder()
            .RoundedBox((1.6f, 0.04f, 0.48f), (0, Top - 0.02f, 0), Enamel)
            .Mirrored(side => side
                .Box((0.44f, Top - 0.04f, 0.42f), (0.55f, Top / 2 - 0.02f, 0), Palette.Teal.Satin())
                .Repeat(3, (0, 0.1f, 0), b => b.Quad((0.2f, 0.018f), (0.55f, 0.08f, 0.213f), Enamel)))
            .RoundedBox((1.6f, 0.95f, 0.05f), (0, Top + 0.475f, -0.215f), Enamel)
            .Readout((0.7f, 0.4f), (0, Top + 0.3f, -0.186f), Palette.GreenLight)
            .Box((1.5f, 0.025f, 0.16f), (0, Top + 0.6f, -0.12f), Palette.Teal.Satin())
            .Repeat(7, (0.21f, 0, 0), (b, i) => Flask(b, (-0.63f, Top + 0.612f, -0.11f), 0.07f, liquids[i % liquids.Length]))
            .Repeat(3, (0.12f, 0, 0), (b, i) => b
                .Cylinder(0.045f, 0.18f, (0.44f, Top + 0.09f, 0.02f), Palette.Lime.Glowing(0.5f), segments: 8)
                .Cylinder(0.046f, 0.05f, (0.44f, Top + 0.205f, 0.02f), Palette.Copper, segments: 8))
            .Tube([(-0.6f, Top, -0.05f), (-0.66f, Top + 0.16f, -0.05f), (-0.56f, Top + 0.27f, 0)], 0.022f, Trim, sides: 4)
            .Rod(0.026f, (-0.58f, Top + 0.33f, 0), (-0.52f, Top + 0.13f, 0.04f), Palette.Chrome)
            .Box((0.2f, 0.04f, 0.16f), (-0.56f, Top + 0.02f, 0), Trim)
            .Build();
    }

    /// <summary>
    /// The profile is drawn for a radius of 1 and scaled, so a flask stands 2.7 times its radius
    /// high with its base at the given point. Bands 0 and 1, up to 1.3, are the glowing liquid, and
    /// the remaining bands are glass.
    /// </summary>
    private static void Flask(ModelBuilder builder, Xyz at, float radius, Surface liquid) => builder.At(at, default, radius, b => b
        .Lathe([(0.85f, 0), (1, 0.25f), (0.55f, 1.3f), (0.3f, 1.9f), (0.3f, 2.6f), (0.42f, 2.7f), (0, 2.7f)], default,
            (band, _) => band < 2 ? liquid with { Glow = 0.7f } : Palette.BlueGlass.Lighter, segments: 8));

    /// <summary>
    /// Twelve panels close into a widening beam because their widths follow 2 × z × tan 15°: 0.268
    /// at z = 0.5 and about 0.42 at z = 0.78. Changing a depth, or the count, means working out the
    /// widths again. The ring from 0.5 to 0.56 covers the seam where the lit disc meets the table's
    /// edge at 0.55.
    /// </summary>
    private static Model HologramTable() => new ModelBuilder()
        .Lathe([(0.5f, 0), (0.5f, 0.04f), (0.3f, 0.1f), (0.32f, 0.2f), (0.72f, 0.32f), (0.74f, Top), (0.55f, Top)], default,
            (band, _) => band == 2 ? Palette.CyanLight : Enamel, segments: 18)
        .Halo(0, 0.5f, Top, Palette.CyanLight, Backlight, sides: 18)
        .Halo(0.5f, 0.56f, Top + 0.003f, Palette.CyanLight, sides: 18)
        .Using(ModelBuilder.Transparent, beam => beam.Around(12, b => b.Spill(
            [(-0.134f, Top, 0.5f), (0.134f, Top, 0.5f), (0.21f, 1.25f, 0.78f), (-0.21f, 1.25f, 0.78f)], Vector3.UnitZ,
            Palette.Cyan.WithAlpha(0.5f).Glowing(), Palette.Cyan.WithAlpha(0).Glowing())))
        .Build();

    private static Model WireCar()
    {
        // One side of the car, in order around its outline. Points 1 and 4 are both at height
        // 0.22, and the rod between them draws the waistline, so inserting a point shifts those
        // indices.
        Xyz[] flank =
        [
            (0.22f, 0.06f, -0.55f), (0.22f, 0.22f, -0.53f), (0.16f, 0.36f, -0.25f), (0.16f, 0.36f, 0.05f), (0.22f, 0.22f, 0.25f),
            (0.2f, 0.15f, 0.55f), (0.22f, 0.06f, 0.55f),
        ];
        // The loft's second outline is the first with X negated, which keeps the points paired in
        // the same order. The tube repeats flank[0] at its end to close the loop.
        var builder = new ModelBuilder()
            .Loft([flank, [.. flank.Select(point => point with { X = -point.X })]], CyanSpill)
            .Mirrored(side => side
                .Tube([.. flank, flank[0]], 0.01f, Palette.WhiteLight, sides: 3)
                .Rod(0.01f, flank[1], flank[4], Palette.WhiteLight, sides: 3)
                .Repeat(2, (0, 0, 0.66f), b => b
                    .Torus(0.075f, 0.025f, (0.23f, 0.07f, -0.33f), Palette.WhiteLight, (0, 0, 90), 10, 3)));
        // These rods already reach from one side to the other, so they stay out of Mirrored, which
        // would draw them twice.
        foreach (var point in flank)
            builder.Rod(0.01f, point, point with { X = -point.X }, Palette.WhiteLight, sides: 3);

        return builder.Build();
    }

    /// <summary>
    /// The chrome pipes start at 0.58, just inside the small flasks, whose rims are at about 0.68
    /// and 0.6.
    /// </summary>
    private static Model Reactor() => new ModelBuilder()
        .Slab(Hexagon(0.62f), 0.06f, (0, 0.03f, 0), Palette.GreenLight)
        .Slab(Hexagon(0.66f), 0.16f, (0, 0.14f, 0), Enamel, bevel: 0.03f)
        .With(b => Flask(b, (0, 0.22f, -0.1f), 0.36f, Palette.GreenLight))
        .With(b => Flask(b, (0.36f, 0.22f, 0.26f), 0.17f, Palette.PinkLight))
        .With(b => Flask(b, (-0.36f, 0.22f, 0.26f), 0.14f, Palette.AmberLight))
        .Mirrored(side => side.Tube(
            Outlines.Rounded([(0.36f, 0.58f, 0.26f), (0.36f, 1.02f, 0.26f), (0.05f, 1.02f, -0.05f)], 0.12f),
            0.018f, Palette.Chrome, sides: 4))
        .Build();

    /// <summary>
    /// The tilt is about the x axis, on which the small sphere lies, so it stays on its ring and
    /// level with the core.
    /// </summary>
    private static Model Atoms() => new ModelBuilder()
        .Sphere(0.13f, default, Palette.Coral.Glowing(0.5f), segments: 8)
        .Around(3, orbit => orbit.At(default, (55, 0, 0), b => b
            .Torus(0.38f, 0.012f, default, Palette.CyanLight, sides: 3)
            .Sphere(0.05f, (0.38f, 0, 0), Palette.WhiteLight, segments: 6)))
        .Build();

    // A scanner gate between glass rails, with the laboratory's floor behind it and its sign on the hall's back wall.
    private static Model Enclosure() => new ModelBuilder()
        .Mirrored(side => side
            .Extrusion([(0.75f, 0), (0.93f, 0), (0.93f, 0.9f), (0.7f, 1.13f), (0.58f, 1.01f), (0.75f, 0.83f)], 0.2f, default,
                Enamel)
            .Around(2, face => face.Trace([(0.84f, 0.1f), (0.84f, 0.865f), (0.69f, 1.02f)], 0.105f, 0.05f, Palette.GreenLight))
            .At((GateHalf + PaneWidth / 2 + 0.05f, 0, 0), rail => rail
                .Box((PaneWidth, 0.2f, 0.1f), (0, 0.1f, 0), Enamel)
                .Repeat(6, (0.2f, 0, 0), b => b.Trace([(-0.53f, 0.05f), (-0.45f, 0.15f)], 0.055f, 0.05f, Palette.Amber))
                .Box((PaneWidth - 0.1f, 0.035f, 0.06f), (0, 0.6f, 0), Palette.GreenLight)
                .Box((0.07f, 0.66f, 0.12f), (PaneWidth / 2 - 0.03f, 0.33f, 0), Enamel)
                .Using(ModelBuilder.Transparent, b => b.Box((PaneWidth - 0.1f, 0.39f, 0.02f), (0, 0.395f, 0), Palette.ClearGlass))))
        .Repeat(6, (0.75f, 0, 0), (row, x) => row.Repeat(4, (0, 0, -0.75f), (b, z) => b
            .Floor((0.75f, 0.75f), (-1.875f, 0.01f, -0.425f), ((x + z) % 2 == 0 ? Palette.White : Palette.Mint).Glowing(0.3f))))
        .At((-0.55f, 2.2f, -3.02f), sign => sign
            .Quad((1.5f, 0.76f), (0, 0, 0.025f), Palette.GreenLight)
            .Quad((1.42f, 0.68f), (0, 0, 0.035f), DeepCladding)
            .Lettering("LAB", 0.4f, (0, 0, 0.042f), Palette.GreenLight.Lighter))
        .Build();
}
