/*
 * Pairs the pavilion's plant items with the code that models them. Items hands each ItemDesign a
 * method as a delegate, together with any solid shapes and other settings, and that method chains
 * calls on a new ModelBuilder and ends with Build. The methods share no state, so one plant can
 * change without touching another. Sizes are written twice, however, once in the model and once in
 * Items, and have to be kept in step by hand.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Content.PavilionFoliage;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The glass pavilion's pot plants, trees and beds.</summary>
internal static class PavilionPlants
{
    /// <summary>
    /// Solids follow the bulk of a plant, not its outline: the palm's column stops at 1 although
    /// its Height is 1.8. The cherry needs two, a trunk column up to 2.2 and a crown box 1.6 high
    /// centred at 3, which starts at 3 - 0.8 = 2.2, just where the column ends. The vase and the
    /// water garden have none.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(DecorTree6, CheesePlant, Solid.Column(0.22f, 0.95f)),
        new(DecorTree7, Palm, Solid.Column(0.26f, 1)) { Height = 1.8f },
        new(DecorTree8, Topiary, Solid.Column(0.24f, 1.3f)),
        new(DecorTree9, SwordPlant, Solid.Column(0.18f, 0.95f)),
        new(DecorTree10, PlantedDivider, Solid.Block((2.4f, 0.9f, 0.32f))),
        new(DecorTree11, LemonTree, Solid.Column(0.24f, 1.3f)),
        new(FlowerVase, Tulips) { Height = 0.3f },
        new(Grass2, Trough, Solid.Block((2, 0.6f, 0.44f))),
        new(Grass3, WaterGarden) { Height = 0.6f },
        new(Tree3, Birch, Solid.Column(0.45f, 1)) { Height = 3.9f },
        new(Tree4, Cherry, Solid.Column(0.45f, 2.2f), Solid.Box((1.9f, 1.6f, 1.9f), (0, 3, 0))) { IsWall = true },
        new(Tree5, Cypresses, Solid.Block((0.7f, 2.6f, 4.3f))) { IsWall = true },
    ];

    /// <summary>
    /// Each stem is turned by a further golden angle, so no leaf comes to lie straight above
    /// another.
    /// </summary>
    private static Model CheesePlant() => new ModelBuilder()
        .Planter(0.22f, 0.3f, Coral, White)
        .Repeat(11, default, (b, i) => b.At(default, (0, i * Outlines.GoldenAngle, 0), stem =>
        {
            // From i = 0 to 10 the tip climbs from 0.42 to 0.82 while its reach shrinks from 0.14
            // to 0.04, giving a domed plant. The reach hits zero at i = 14, so more than fifteen
            // stems would cross the axis.
            Xyz tip = (0, 0.42f + i * 0.04f, 0.14f - i * 0.01f);
            stem.Rod(0.008f, (0, 0.26f, 0.02f), tip, Moss, sides: 3).Blade((0.27f, 0.33f), tip, 0, i * 6 - 22, Shade(i));
        }))
        .Build();

    /// <summary>
    /// Trunk pieces 0.22 high rise in steps of 0.21, so they overlap slightly. The fifth is shifted
    /// by 4 * 0.012 = 0.048, which is why the fronds spring from x = 0.05; another piece means
    /// moving them. Fronds tilt from -12 to -66 degrees, and the second blade of each bends a
    /// further 32.
    /// </summary>
    private static Model Palm() => new ModelBuilder()
        .Planter(0.26f, 0.38f, White, Oak)
        .Repeat(5, (0.012f, 0.21f, 0), b => b.Cone(0.038f, 0.22f, (0, 0.44f, 0), Tan, topRadius: 0.056f, segments: 6))
        .Repeat(13, default, (b, i) => b.At((0.05f, 1.37f, 0), (-12 - i * 4.5f, i * Outlines.GoldenAngle, 0), frond => frond
            .Blade((0.17f, 0.42f), default, 0, 0, Shade(i))
            .Blade((0.2f, 0.42f), (0, 0.01f, 0.26f), 0, -32, Shade(i))))
        .Build();

    /// <summary>
    /// The teal band is 0.01 wider than the pot and the soil lies 0.004 above its top at 0.38,
    /// because surfaces in the same plane would flicker.
    /// </summary>
    private static Model Topiary() => new ModelBuilder()
        .RoundedBox((0.4f, 0.38f, 0.4f), (0, 0.19f, 0), White.Glossy(0.5f))
        .Box((0.41f, 0.04f, 0.41f), (0, 0.29f, 0), Teal.Satin())
        .Floor((0.32f, 0.32f), (0, 0.384f, 0), Soil)
        .Rod(0.022f, (0, 0.38f, 0), (0, 1.2f, 0), Bark, sides: 5)
        .Ellipsoid((0.52f, 0.4f, 0.52f), (0, 0.63f, 0), DarkLeaf)
        .Ellipsoid((0.39f, 0.31f, 0.39f), (0, 1, 0), Leaf)
        .Sphere(0.12f, (0, 1.29f, 0), LightLeaf, segments: 8)
        .Build();

    /// <summary>
    /// The pot is lifted 0.13 onto its legs, but the rosette is placed outside that At, so its 0.33
    /// counts from the ground and must be moved along with the pot.
    /// </summary>
    private static Model SwordPlant() => new ModelBuilder()
        .Around(3, leg => leg.Rod(0.014f, (0, 0, 0.17f), (0, 0.26f, 0.14f), Oak, sides: 4))
        .At((0, 0.13f, 0), b => b.Planter(0.17f, 0.24f, Mustard, Mustard))
        .Rosette(14, (0.1f, 0.62f), (0, 0.33f, 0), 56, 86)
        .Build();

    /// <summary>
    /// Slats 0.33 deep pass right through a box 0.3 deep, so one slat shows 0.015 proud on both
    /// sides. Tall and low rosettes take turns, even i being tall.
    /// </summary>
    private static Model PlantedDivider() => new ModelBuilder()
        .RoundedBox((2.4f, 0.42f, 0.3f), (0, 0.21f, 0), White.Satin())
        .At((-1.1f, 0.2f, 0), row => row.Repeat(12, (0.2f, 0, 0), slat => slat.Box((0.11f, 0.32f, 0.33f), default, Oak)))
        .Floor((2.3f, 0.2f), (0, 0.424f, 0), Soil)
        .At((-1, 0.42f, 0), row => row.Repeat(6, (0.4f, 0, 0), (b, i) =>
            b.Rosette(8, i % 2 == 0 ? (0.08f, 0.5f) : (0.15f, 0.32f), default, i % 2 == 0 ? 55 : 20, 85)))
        .Build();

    /// <summary>
    /// Fruits sit every 45 degrees and cycle through pitches of -30, -4 and 22, so neighbours
    /// differ in height. Their distance of 0.345 puts them just outside the crown's 0.33.
    /// </summary>
    private static Model LemonTree() => new ModelBuilder()
        .Planter(0.23f, 0.32f, Teal, White)
        .Tube([(0, 0.28f, 0), (0.03f, 0.55f, 0), (0, 0.85f, 0)], 0.028f, Bark, sides: 5)
        .Crown(0.33f, (0, 1, 0), Leaf, bulges: 3)
        .Repeat(8, default, (b, i) => b.At((0, 1.02f, 0), (i % 3 * 26 - 30, i * 45 + 20, 0), fruit => fruit
            .Ellipsoid((0.075f, 0.095f, 0.075f), (0, 0, 0.345f), Yellow.Glowing(0.4f), segments: 5)))
        .Build();

    /// <summary>
    /// Stems pivot at 0.1, close to the vase's narrowest ring, so that they pass through its neck:
    /// even the last, leaning 8 + 4 * 4 = 24 degrees, is only about 0.011 off the axis at the lip,
    /// whose radius is 0.028.
    /// </summary>
    private static Model Tulips() => new ModelBuilder()
        .Lathe([(0.025f, 0), (0.048f, 0.045f), (0.02f, 0.105f), (0.028f, 0.125f)], default, Sky.Glossy(), segments: 8)
        .Repeat(5, default, (b, i) => b.At((0, 0.1f, 0), (8 + i * 4, i * Outlines.GoldenAngle, 0), stem => stem
            .Rod(0.004f, default, (0, 0.13f, 0), Leaf, sides: 3)
            .Ellipsoid((0.042f, 0.055f, 0.042f), (0, 0.145f, 0), Petal(i % 3), segments: 5)))
        .Rosette(3, (0.035f, 0.12f), (0, 0.11f, 0), 35, 50)
        .Build();

    /// <summary>
    /// The slab spans 0.04 to 0.28 in height, and the shorter, narrower teal box fills the gap
    /// below it as a recessed foot.
    /// </summary>
    private static Model Trough() => new ModelBuilder()
        .Slab(Outlines.RoundedRectangle((2, 0.44f), 0.14f, 2), 0.24f, (0, 0.16f, 0), White.Satin(), bevel: 0.015f)
        .Box((1.8f, 0.04f, 0.32f), (0, 0.02f, 0), Teal.Darker)
        .Border(1.85f, 0.31f, (0, 0.275f, 0))
        .Mirrored(side => side.Rosette(6, (0.05f, 0.42f), (0.31f, 0.28f, 0), 58, 86))
        .Build();

    /// <summary>
    /// Layers are stacked by height: grass up to 0.03, basin to 0.12, water to 0.126, lilies at
    /// 0.134. The water is 0.28 smaller than the basin each way, leaving a rim of 0.14, and corner
    /// radii of half the width make the ends semicircular. Lilies alternate between x = -1 and
    /// -0.4, either side of the basin's middle at -0.7.
    /// </summary>
    private static Model WaterGarden() => new ModelBuilder()
        .Slab(Outlines.RoundedRectangle((4.4f, 11.4f), 0.5f), 0.04f, (0, 0.01f, 0), Grass)
        .Slab(Outlines.RoundedRectangle((1.7f, 4.6f), 0.85f, 5), 0.12f, (-0.7f, 0.06f, 0), White.Satin(), bevel: 0.02f)
        .Slab(Outlines.RoundedRectangle((1.42f, 4.32f), 0.71f, 5), 0.02f, (-0.7f, 0.116f, 0), Water.Glossy())
        .Repeat(5, (0, 0, 0.8f), (b, i) => b.At((i % 2 * 0.6f - 1, 0.134f, -1.6f), lily => lily
            .Disc(0.17f, default, Leaf, segments: 7)
            .Dome((0.12f, 0.07f, 0.12f), default, Pink, segments: 5)))
        .At((1.7f, 0.03f, 0), (0, 90, 0), edge => edge.Border(10.4f, 0.8f, default))
        .Border(3, 0.6f, (-0.4f, 0.03f, 5.2f))
        .Build();

    // The crowns of both trees begin above the camera.
    private static Model Birch() => new ModelBuilder()
        .Planter(0.46f, 0.22f, White, White)
        .Lathe([.. Enumerable.Range(0, 12).Select(i => new Xy(0.085f - i * 0.003f, 0.18f + i / 2 * 0.42f + i % 2 * 0.37f))],
            default, (ring, side) => ring % 2 == 1 && (ring + side) % 3 != 0 ? Charcoal : White, segments: 6)
        .Crown(0.72f, (0, 2.7f, 0), LightLeaf, bulges: 4)
        .Ellipsoid((0.85f, 1, 0.85f), (0.05f, 3.35f, 0), LightLeaf.Lighter, segments: 8)
        .Build();

    /// <summary>
    /// The whole tree is drawn with a SeeThrough material, as are the cypresses, the other entry
    /// marked IsWall. The boughs end about 0.68 from the crown's centre, well within its 0.98, so
    /// their tips stay hidden.
    /// </summary>
    private static Model Cherry() => new ModelBuilder().Using(new Material { SeeThrough = true }, tree => tree
        .Planter(0.46f, 0.22f, White, White)
        .Tube([(0, 0.18f, 0), (0.06f, 0.9f, 0), (-0.03f, 1.7f, 0), (0, 2.5f, 0)], 0.11f, Bark, endRadius: 0.06f)
        .Around(3, bough => bough.Rod(0.04f, (0, 1.7f, 0), (0, 2.55f, 0.55f), Bark, sides: 4))
        .Crown(0.98f, (0, 2.95f, 0), Pink.Lighter, bulges: 7))
        .Build();

    /// <summary>
    /// Trees stand at z = -1.8, -0.6, 0.6 and 1.8 with a greatest radius of 0.35, which gives the
    /// 4.3 by 0.7 of the solid in Items. Tops alternate between 2.4 and 2.7, and ring 0, the lowest
    /// band, is the trunk.
    /// </summary>
    private static Model Cypresses() => new ModelBuilder().Using(new Material { SeeThrough = true }, row => row
        .Slab(Outlines.RoundedRectangle((0.7f, 4.3f), 0.3f, 2), 0.08f, (0, 0.04f, 0), Moss)
        .Repeat(4, (0, 0, 1.2f), (b, i) => b.Lathe(
            [(0.06f, 0), (0.07f, 0.25f), (0.29f, 0.45f), (0.35f, 0.95f), (0.23f, 1.7f), (0, 2.4f + i % 2 * 0.3f)],
            (0, 0, -1.8f), (ring, _) => ring == 0 ? Bark : i % 2 == 0 ? DarkLeaf : Leaf, segments: 8)))
        .Build();
}
