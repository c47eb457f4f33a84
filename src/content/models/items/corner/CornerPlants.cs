/*
 * Models the pot plants and lists them in Items with their solids. Pot starts most of them with a
 * lathe-turned pot, and each plant adds its stem and leaves before calling Build. Posy adds a
 * mound of flowers to any builder and serves the geraniums, the tyre planter and the lawn in
 * CornerGarden. Turns of 137 degrees, near the golden angle, keep successive leaves and blooms
 * from lining up.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The corner dealership's pot plants.</summary>
internal static class CornerPlants
{
    /// <summary>
    /// It must stay above Geraniums, whose initialiser runs Posy at once and would find this array
    /// still null.
    /// </summary>
    private static readonly Colour[] Petals = [Red, Yellow, Pink, White, Coral, Lilac];
    private static readonly Solid PotSolid = Solid.Column(0.2f, 1.1f);

    /// <summary>
    /// Built once as the class initialises, then shared by whoever includes it.
    /// </summary>
    public static Model Geraniums { get; } = Pot(Terracotta).At((0, 0.3f, 0), b => Posy(b, 0.24f, 0)).Build();

    public static ItemDesign[] Items { get; } =
    [
        new(DecorTree1, BayTree, PotSolid),
        new(DecorTree2, Palm, PotSolid),
        new(DecorTree3, RubberPlant, PotSolid),
        new(DecorTree4, TyrePlanter, Solid.Column(0.24f, 0.55f)),
        new(DecorTree5, LemonTree, PotSolid),
    ];

    private static Model BayTree() => Pot(Terracotta)
        .Rod(0.022f, (0, 0.2f, 0), (0, 0.95f, 0), Bark)
        .Sphere(0.25f, (0, 0.68f, 0), Leaf)
        .Sphere(0.17f, (0, 1.05f, 0), LightLeaf)
        .Mirrored(bow => bow.Cone(0.035f, 0.07f, (0.04f, 0.37f, 0.025f), Red, euler: (0, 0, 90), segments: 5))
        .Build();

    /// <summary>
    /// The seven old fronds rise 0.14 and the five young ones 0.34. By Frond's sum the old tips end
    /// at 1.6 * 0.14 - 0.26 = -0.036, drooping below the crown, and the young ones at 0.284.
    /// </summary>
    private static Model Palm() => Pot(Pine)
        .Tube([(0, 0.2f, 0), (0.02f, 0.5f, 0), (0, 0.78f, 0)], 0.04f, Bark, endRadius: 0.025f)
        .At((0, 0.76f, 0), crown => crown
            .Around(7, frond => Frond(frond, 0.52f, 0.14f, Leaf))
            .At(default, (0, 25, 0), young => young.Around(5, frond => Frond(frond, 0.34f, 0.34f, LightLeaf))))
        .Build();

    /// <summary>
    /// Leaves climb from 0.34 to 0.89, and their tilt grows from -22 to -62 degrees on the way.
    /// </summary>
    private static Model RubberPlant() => Pot(Sky)
        .Rod(0.014f, (0, 0.2f, 0), (0, 0.88f, 0), Moss, 4)
        .Repeat(11, (0, 0.055f, 0), (stem, i) => stem.At((0, 0.34f, 0), (-22 - 4 * i, 137 * i, 0), leaf => leaf
            .Ellipsoid((0.15f, 0.025f, 0.28f), (0, 0, 0.16f), (i % 3 == 0 ? Leaf : DarkLeaf).Satin(), segments: 6)))
        .Build();

    private static Model TyrePlanter() => new ModelBuilder()
        .Repeat(3, (0, 0.125f, 0), (stack, i) => stack
            .Torus(0.17f, 0.072f, (0, 0.068f, 0), (i == 1 ? White : Red).Satin(), segments: 12))
        .At((0, 0.38f, 0), b => Posy(b, 0.22f, 1))
        .Build();

    /// <summary>
    /// Bands 1 and 3 are the hoops and 6 is the soil; the rest alternate by stave. These numbers
    /// follow the order of the points, so a new point shifts them.
    /// </summary>
    private static Model LemonTree() => new ModelBuilder()
        .Lathe(
            [(0.18f, 0), (0.195f, 0.06f), (0.203f, 0.09f), (0.222f, 0.2f), (0.226f, 0.23f), (0.23f, 0.28f), (0.2f, 0.28f),
                (0, 0.25f)],
            default, (band, stave) => band is 1 or 3 ? Gunmetal : band == 6 ? Soil : stave % 2 == 0 ? Oak : Teak)
        .Tube([(0, 0.25f, 0), (0.03f, 0.5f, 0), (0, 0.75f, 0)], 0.03f, Bark)
        .Ellipsoid((0.62f, 0.52f, 0.62f), (0, 0.88f, 0), Leaf)
        .Around(3, side => side
            .Sphere(0.18f, (0, 0.8f, 0.2f), DarkLeaf.Mix(Leaf, 0.6f), 7)
            .Sphere(0.04f, (0.07f, 0.76f, 0.36f), Yellow, 5)
            .Sphere(0.04f, (0.22f, 0.98f, 0.18f), Yellow, 5)
            .Sphere(0.04f, (-0.04f, 1.09f, 0.19f), Yellow, 5))
        .Build();

    /// <summary>A mound of leaves dotted with flowers.</summary>
    public static void Posy(ModelBuilder b, float radius, int variety) => b
        .Ellipsoid((2 * radius, 1.3f * radius, 2 * radius), default, variety % 2 == 0 ? Leaf : DarkLeaf, segments: 6)
        .Repeat(6, default, (bloom, i) =>
        {
            var angle = 137 * i + 50 * variety;
            var place = Outlines.Polar(radius * (0.2f + 0.13f * i), angle);
            // Height falls with the square of i to follow the mound: the first bloom is 0.2 radii
            // out and 0.66 up, the last 0.85 out and 0.385 up. The yaw of 90 - angle makes each
            // lean outwards, more so near the edge. A posy mixes two neighbouring petal colours,
            // and variety 5 wraps from Lilac to Red. A negative variety would index below zero and
            // throw.
            bloom.Lathe(
                [(0.27f * radius, 0), (0, 0.14f * radius)], (place.X, radius * (0.66f - 0.011f * i * i), place.Y),
                Petals[(variety + i % 2) % Petals.Length].Glowing(0.3f), (8 * i + 6, 90 - angle, 0), segments: 6);
        });

    private static ModelBuilder Pot(Colour clay) => new ModelBuilder().Lathe(
        [(0.11f, 0), (0.155f, 0.2f), (0.175f, 0.2f), (0.175f, 0.26f), (0.145f, 0.26f), (0, 0.23f)], default,
        (band, _) => band == 4 ? Soil : clay.Satin(), segments: 10);

    /// <summary>
    /// Mirroring completes the frond from one half, whose two sheets share the edge at mid-length.
    /// The side point hangs 0.05 below the rib, which gives the leaf its fold.
    /// </summary>
    private static void Frond(ModelBuilder b, float reach, float rise, Colour colour) => b.Mirrored(half => half
        .Sheet([default, (0, rise, reach * 0.5f), (0.09f, rise - 0.05f, reach * 0.48f)], colour)
        .Sheet([(0, rise, reach * 0.5f), (0, 1.6f * rise - 0.26f, reach), (0.09f, rise - 0.05f, reach * 0.48f)], colour));
}
