/*
 * Models the gallery's showpieces: a tree of crystals, a clipped tree, a framed poster, a cabinet
 * of cups and a car on a plinth. Items pairs each with its solid, except for the poster, which
 * hangs on a wall and only states its height. Crystal is the one shared part; CrystalTree calls it
 * once for the top and twice within each of three boughs, which makes seven stones. The other
 * models are each drawn in a single chain.
 */
using static Forecourt.Content.FlagshipStyle;
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>What the gallery has only to be looked at.</summary>
internal static class FlagshipOrnaments
{
    /// <summary>
    /// The solids follow what stands on the floor and not what spreads above or around it. The
    /// crystal tree's 0.4 is the radius of its plinth, though the boughs reach further, and the
    /// sculpture's 0.36 leaves most of its carpet of radius 0.7 free. Heights follow the tops: the
    /// cabinet's arch ends at 1.2 + 0.7 = 1.9 and the topiary at 1.33 + 0.11 = 1.44.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Carpet11, Sculpture, Solid.Column(0.36f, 1)),
        new(Wadrobe3, TrophyCabinet, Solid.Block((1.4f, 1.9f, 0.34f))) { IsWall = true },
        new(Shr4WallDecor, Poster) { Height = 1.6f, Shadow = Shadow.None },
        new(PlatonicTree, CrystalTree, Solid.Column(0.4f, 2.3f)),
        new(DecorTree13, Topiary, Solid.Column(0.22f, 1.45f)),
    ];

    /// <summary>A golden tree that bears cut stones.</summary>
    private static Model CrystalTree() => new ModelBuilder()
        .Lathe([(0.36f, 0), (0.4f, 0.24f), (0.4f, 0.29f), (0, 0.29f)],
            default, (band, _) => band == 1 ? Gilt : Onyx, segments: 6, crease: 20)
        .Tube([(0, 0.29f, 0), (0.05f, 0.8f, 0), (-0.03f, 1.3f, 0), (0, 1.8f, 0)], 0.07f, Gilt, sides: 5, endRadius: 0.03f)
        .With(b => Crystal(b, 0.36f, new(0, 1.98f, 0), Amethyst))
        .Around(3, bough => bough
            .Tube([(0, 0.8f, 0), (0.34f, 0.98f, 0), (0.46f, 1.25f, 0)], 0.03f, Gilt, sides: 3)
            .With(b => Crystal(b, 0.25f, new(0.48f, 1.36f, 0), Amethyst with { Colour = Pink }))
            .Rod(0.025f, (0, 1.25f, 0), (0.2f, 1.65f, 0.34f), Gilt, sides: 3)
            .With(b => Crystal(b, 0.22f, new(0.22f, 1.72f, 0.38f), Amethyst.Lighter)))
        .Build();

    /// <summary>
    /// The balls overlap slightly, so no stem shows between them: the lowest ends at 0.91 where the
    /// next begins at 0.88, and that one ends at 1.24 where the top one begins at 1.22. The stem
    /// stops at 1.1, hidden in the middle ball.
    /// </summary>
    private static Model Topiary() => new ModelBuilder()
        .Urn(default, 1.3f, Stone)
        .Rod(0.02f, (0, 0.35f, 0), (0, 1.1f, 0), Bark, sides: 3)
        .Sphere(0.25f, (0, 0.66f, 0), DarkLeaf.Glowing(0.2f), segments: 8)
        .Sphere(0.18f, (0, 1.06f, 0), Leaf.Glowing(0.1f), segments: 8)
        .Sphere(0.11f, (0, 1.33f, 0), LightLeaf, segments: 6)
        .Build();

    /// <summary>Hangs with its lower edge at y = 0. Like its wall, it has no back.</summary>
    private static Model Poster() => new ModelBuilder()
        .Quad((1.14f, 1.46f), (0, 0.72f, 0.012f), Gilt)
        .Quad((1.04f, 1.36f), (0, 0.72f, 0.024f), Onyx)
        .Using(Printed(Sprites.TourPoster), print => print.Quad((0.98f, 1.3f), (0, 0.72f, 0.036f), Colour.White.Glowing(0.85f)))
        .Box((0.5f, 0.04f, 0.14f), (0, 1.5f, 0.05f), WarmLight)
        .Build();

    /// <summary>
    /// Both back panels list the two lower corners from left to right and then the arc from the
    /// right side over to the left, so the outline runs round without crossing itself. The dark
    /// panel is 0.07 narrower, which leaves the gilt one showing as a frame. The shelves, 0.44
    /// apart, hold three, two and one cups; starting at 0.21 × (level - 2), that is -0.42, -0.21
    /// and 0, centres each row at a spacing of 0.42. The cups grow from scale 0.7 to 1.2, and only
    /// the outer two on the lowest shelf are chrome.
    /// </summary>
    private static Model TrophyCabinet() => new ModelBuilder().Using(new Material { SeeThrough = true }, cabinet => cabinet
        .Box((1.4f, 0.36f, 0.34f), (0, 0.18f, 0), Onyx)
        .Extrusion([(-0.7f, 0.36f), (0.7f, 0.36f), .. Outlines.Arc((0, 1.2f), 0.7f, 0, 180, 8)], 0.06f, (0, 0, -0.14f), Gilt)
        .Extrusion([(-0.63f, 0.36f), (0.63f, 0.36f), .. Outlines.Arc((0, 1.2f), 0.63f, 0, 180, 8)], 0.02f, (0, 0, -0.11f), Onyx)
        .Repeat(3, (0, 0.44f, 0), (shelf, level) => shelf
            .Box((1.26f, 0.025f, 0.24f), (0, 0.37f, 0.01f), WarmLight)
            .Repeat(3 - level, (0.42f, 0, 0), (cup, i) => cup
                .Urn((0.21f * (level - 2), 0.385f, 0.03f), 0.7f + 0.25f * level, level == 0 && i != 1 ? Chrome : Gilt))))
        .Build();

    /// <summary>A streamliner cast in gold, on a plinth and a round carpet.</summary>
    private static Model Sculpture() => new ModelBuilder()
        .Using(Printed(Sprites.Rosette), rug => rug.Disc(0.7f, (0, 0.028f, 0), Colour.White.Glowing(0.2f), segments: 20))
        .Lathe([(0.3f, 0), (0.3f, 0.08f), (0.22f, 0.1f), (0.22f, 0.5f), (0.3f, 0.55f), (0, 0.55f)], default,
            (band, _) => band switch { 0 or 4 => Onyx, 2 => Stone, _ => Gilt }, segments: 8, crease: 20)
        .Gem(0.1f, (0, 0.62f, 0), Amethyst)
        .At((0, 0.8f, 0), (-14, 0, 0), car => car
            .Ellipsoid((0.24f, 0.18f, 0.9f), default, Gilt, segments: 8)
            .Dome((0.14f, 0.1f, 0.26f), (0, 0.06f, -0.04f), Onyx, segments: 6)
            .Sheet([(0, 0.06f, -0.15f), (0, 0.22f, -0.44f), (0, 0, -0.42f)], Gilt)
            .Mirrored(side => side.Repeat(2, (0, 0, -0.48f), wheel => wheel
                .Cylinder(0.085f, 0.05f, (0.14f, -0.04f, 0.25f), Onyx, (0, 0, 90), segments: 8))))
        .Build();

    /// <summary>
    /// A stone with two points and a straight belt, centred on the given position, and not standing
    /// on it. The proportions scale with the radius: 0.36 gives a belt of radius 0.324 between
    /// -0.162 and 0.162. Band plus facet decides between the surface and its lighter shade, so a
    /// facet differs from the one above it. The tilt is the same for all stones, but those on the
    /// boughs are also turned with their bough.
    /// </summary>
    private static void Crystal(ModelBuilder b, float radius, Vector3 at, Surface surface) => b.Lathe(
        [(0, -radius), (0.9f * radius, -0.45f * radius), (0.9f * radius, 0.45f * radius), (0, radius)], at,
        (band, facet) => (band + facet) % 2 == 0 ? surface : surface.Lighter, (20, 0, 15), segments: 5, crease: 10);
}
