/*
 * Builds the hall's chairs, sofa, rug and greenery from lathes, boxes and thin leaves. Items pairs
 * each type with its build method and, except for the rug, with solids placed to match the model.
 * The plants are assembled from small helpers that draw into the caller's builder: Frond for the
 * palm, Tuft for the planter and the rack, Rosette for the living wall. Cushions are set from
 * Seating.SeatHeight, so their tops follow that constant.
 */
using static Forecourt.Content.TechStyle;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The technology hall's seats, rugs and plants.</summary>
internal static class TechLounge
{
    /// <summary>
    /// The planter and the rack take an index modulo 2 and so use just the first two, while the
    /// living wall picks from the whole array. Reordering it recolours all three.
    /// </summary>
    private static readonly Colour[] Greens = [Palette.Leaf, Palette.LightLeaf, Palette.DarkLeaf, Palette.Grass];

    public static ItemDesign[] Items { get; } =
    [
        new(SoftChair3, PodChair, Solid.Column(0.32f, 0.9f, (0, -0.1f))),
        new(SoftChair4, Sofa, Solid.Block((1.7f, 0.5f, 0.4f), (0, -0.08f)), Solid.Column(0.36f, 0.4f, (0, 0.85f))),
        new(Carpet4, Rug) { Shadow = Shadow.None },
        new(DecorTree12, Palm, Solid.Column(0.26f, 1.5f)),
        new(Grass4, Planter, Solid.Block((2, 0.6f, 0.5f))),
        new(Grass5, () => GrowRack().SeeThrough(), Solid.Block((1.3f, 1.5f, 0.4f))) { IsWall = true },
        new(Grass6, LivingWall, Solid.Block((1.7f, 2.6f, 0.24f))),
    ];

    /// <summary>
    /// The shell's profile runs up the outside, over the rim and back down the inside: bands 0 to 2
    /// are the shell, 3 the lit rim and the rest the lining. Tilting it 78 degrees about x turns
    /// the open end towards +z, and the z scale of 0.46 becomes most of its height.
    /// </summary>
    private static Model PodChair() => new ModelBuilder()
        .Lathe([(0.22f, 0), (0.2f, 0.025f), (0.05f, 0.06f), (0.05f, 0.14f)], (0, 0, -0.12f), Palette.Chrome, segments: 10)
        .At((0, 0.54f, 0), (78, 0, 0), (0.36f, 0.36f, 0.46f), egg => egg.Lathe(
            [(0, -1), (0.5f, -0.87f), (0.87f, -0.5f), (1, 0), (0.9f, 0.03f), (0.78f, -0.45f), (0.45f, -0.76f), (0, -0.88f)],
            default,
            (band, _) => band < 3 ? Enamel : band == 3 ? Palette.CyanLight : Palette.Magenta.Glowing(0.35f), segments: 14))
        .Cylinder(0.17f, 0.07f, (0, Seating.SeatHeight - 0.035f, -0.06f), Palette.Pink, bevel: 0.02f)
        .Build();

    /// <summary>
    /// The table is part of this model, 0.85 in front of the sofa, and the item's second solid
    /// repeats that offset, so the two must move together.
    /// </summary>
    private static Model Sofa() => new ModelBuilder()
        .Box((1.55f, 0.05f, 0.3f), (0, 0.025f, -0.08f), Palette.CyanLight)
        .RoundedBox((1.7f, 0.08f, 0.38f), (0, 0.09f, -0.09f), Enamel)
        .RoundedBox((1.7f, 0.36f, 0.07f), (0, 0.26f, -0.25f), Enamel)
        .Repeat(3, (0.5f, 0, 0), b => b
            .RoundedBox((0.49f, 0.08f, 0.3f), (-0.5f, Seating.SeatHeight - 0.04f, -0.05f), Palette.Coral, radius: 0.03f)
            .RoundedBox((0.49f, 0.28f, 0.1f), (-0.5f, 0.34f, -0.17f), Palette.Coral, radius: 0.04f, euler: (-8, 0, 0)))
        .Mirrored(side => side.RoundedBox((0.09f, 0.22f, 0.38f), (0.8f, 0.2f, -0.09f), Enamel))
        .At((0, 0, 0.85f), table => table
            .Cone(0.14f, 0.18f, (0, 0.09f, 0), Trim, topRadius: 0.26f, segments: 6)
            .Slab(Hexagon(0.4f), 0.04f, (0, 0.2f, 0), Enamel, bevel: 0.01f)
            .Halo(0, 0.3f, 0.223f, Palette.CyanLight, Backlight)
            .Cylinder(0.03f, 0.06f, (0.2f, 0.25f, -0.12f), Palette.Yellow, segments: 8))
        .Build();

    /// <summary>
    /// The rings share one height, so each starts at the radius where the last one ends; an overlap
    /// would flicker.
    /// </summary>
    private static Model Rug() => new ModelBuilder()
        .Halo(0, 0.9f, 0.014f, Palette.Lilac)
        .Halo(0.9f, 1.3f, 0.014f, Palette.Violet.Lighter)
        .Halo(1.3f, 1.66f, 0.014f, Palette.Violet)
        .Halo(1.66f, 1.72f, 0.014f, Palette.PinkLight)
        .Build();

    /// <summary>
    /// Band 4, sloping from the rim to the centre, is the soil, and the trunk starts at 0.4, below
    /// it. The upper crown has its own turn of 25 degrees, so its fronds do not line up with the
    /// lower ones.
    /// </summary>
    private static Model Palm() => new ModelBuilder()
        .Lathe([(0.17f, 0), (0.24f, 0.3f), (0.25f, 0.34f), (0.27f, 0.44f), (0.22f, 0.44f), (0, 0.41f)], default,
            (band, _) => band == 1 ? Palette.BlueLight : band == 4 ? Palette.Soil : Enamel, segments: 6)
        .Cone(0.045f, 0.8f, (0, 0.8f, 0), Palette.Teak, topRadius: 0.028f, segments: 5)
        .At((0, 1.18f, 0), crown => crown
            .Around(7, b => Frond(b, 0.58f, 0, Palette.Leaf))
            .At(default, (0, 25, 0), top => top.Around(5, b => Frond(b, 0.5f, 38, Palette.LightLeaf))))
        .Build();

    /// <summary>
    /// A leaf of length 1 along +z, scaled to size: it climbs to 0.22 near the middle and droops to
    /// -0.08 at the tip. A positive rise lifts it, as the angle is negated.
    /// </summary>
    private static void Frond(ModelBuilder builder, float length, float rise, Colour green) =>
        builder.At(default, (-rise, 0, 0), length, leaf => leaf.Mirrored(half => half
            .Sheet([(0, 0, 0), (0, 0.22f, 0.48f), (0.19f, 0.13f, 0.45f)], green.Glowing(0.25f))
            .Sheet([(0, 0.22f, 0.48f), (0, -0.08f, 1), (0.19f, 0.13f, 0.45f)], green.Glowing(0.25f))));

    /// <summary>
    /// The blades lean up by 50 degrees, so a tuft is about 0.77 of its size high: 0.31 for a size
    /// of 0.4.
    /// </summary>
    private static void Tuft(ModelBuilder builder, float size, Colour green) =>
        builder.Around(5, b => b.At(default, (-50, 0, 0), size, leaf => leaf
            .Sheet([(0, 0, 0), (0.24f, 0, 0.55f), (0, 0, 1), (-0.24f, 0, 0.55f)], green.Glowing(0.3f))));

    private static Model Planter() => new ModelBuilder()
        .Box((1.8f, 0.05f, 0.4f), (0, 0.025f, 0), Palette.CyanLight)
        .Extrusion([(-0.9f, 0.05f), (0.9f, 0.05f), (1, 0.3f), (-1, 0.3f)], 0.5f, default, Enamel, bevel: 0.02f)
        .Floor((1.86f, 0.38f), (0, 0.304f, 0), Palette.Soil)
        .Repeat(3, (0.64f, 0, 0), (b, i) => b.Ellipsoid((0.46f, 0.42f, 0.42f), (-0.64f, 0.43f, 0), Greens[i % 2], segments: 8))
        .Repeat(2, (0.64f, 0, 0), b => b.At((-0.32f, 0.3f, 0.06f), tuft => Tuft(tuft, 0.4f, Palette.Magenta)))
        .Build();

    /// <summary>
    /// Four shelves 0.44 apart leave three gaps. In the lowest, the wash runs from 0.16, the top of
    /// one shelf, to 0.52, the underside of the next. Adding row to i staggers the greens between
    /// shelves.
    /// </summary>
    private static Model GrowRack() => new ModelBuilder()
        .Mirrored(side => side.RoundedBox((0.06f, 1.5f, 0.4f), (0.62f, 0.75f, 0), Enamel))
        .Box((1.2f, 1.45f, 0.02f), (0, 0.725f, -0.18f), Enamel)
        .Repeat(4, (0, 0.44f, 0), b => b.Box((1.2f, 0.08f, 0.36f), (0, 0.12f, 0), Enamel))
        .Repeat(3, (0, 0.44f, 0), (shelf, row) => shelf
            .Wash(1.2f, 0.52f, 0.16f, -0.165f, Palette.PinkLight, Palette.Purple.Glowing())
            .Box((1.1f, 0.02f, 0.3f), (0, 0.51f, 0), Palette.PinkLight.Lighter)
            .Repeat(4, (0.28f, 0, 0), (b, i) => b.At((-0.42f, 0.16f, 0.03f), tuft => Tuft(tuft, 0.26f, Greens[(i + row) % 2]))))
        .Build();

    private static Model LivingWall()
    {
        // The fixed seed gives the same planting on every build. The draws come in order, an
        // angle, then a one in twelve chance of pink, then a green if it was not pink, so an extra
        // draw changes the plants after it. Angles below 60 are enough, since a rosette of six
        // leaves repeats every 60 degrees.
        var random = new Random(6);
        return new ModelBuilder()
            .RoundedBox((1.7f, 0.24f, 0.24f), (0, 0.12f, 0), Enamel)
            .Quad((1.68f, 2.6f), (0, 1.3f, 0.075f), Enamel)
            .Quad((1.58f, 2.3f), (0, 1.38f, 0.085f), Palette.GreenLight.Lighter)
            .Quad((1.5f, 2.22f), (0, 1.38f, 0.09f), Palette.DarkLeaf)
            .Repeat(6, (0, 0.35f, 0), row => row.Repeat(4, (0.35f, 0, 0), cell => cell
                .At((-0.525f, 0.5f, 0.1f), (0, 0, random.Next(60)), plant =>
                    Rosette(plant, random.Next(12) == 0 ? Palette.Pink : Greens[random.Next(Greens.Length)]))))
            .Build();
    }

    // Its leaves have no backs, so that from behind the wall they hide nothing.
    private static void Rosette(ModelBuilder builder, Colour green) => builder.Around(6, leaf => leaf.Spill(
        [(-0.075f, 0.14f, 0.05f), (0, 0, 0), (0.075f, 0.14f, 0.08f), (0, 0.29f, 0.13f)], Vector3.UnitZ,
        green.Darker.Glowing(0.5f), green.Lighter.Glowing(0.5f)), axis: Vector3.UnitZ);
}
