/*
 * Draws the trees, lamps, vehicles and shelter of the streets from simple solids. Each method
 * builds round its own origin with the ground at height 0, so the caller decides the place and the
 * turn. Vehicles point along +z and share Wheel, while lathed shapes pick a colour by band, the
 * stretch between two neighbouring profile points. Details stand out slightly from the surface
 * behind them, because faces in the same plane would flicker.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>What stands along the streets, in few triangles.</summary>
internal static class StreetFurniture
{
    private static readonly Colour[] Foliage = [Leaf, LightLeaf, Leaf.Mix(Teal, 0.3f), Pink.Mix(Blush, 0.5f), Leaf.Mix(Lime, 0.4f)];

    /// <summary>
    /// Variety must not be negative, since it indexes the foliage. Three sizes and five colours
    /// only repeat together after 15 varieties.
    /// </summary>
    public static void Tree(ModelBuilder b, int variety) =>
        b.At(default, (0, 47 * variety, 0), 1 + 0.12f * (variety % 3), tree => tree
            .Lathe([(0.16f, 0), (0.09f, 1.4f)], default, Bark, segments: 5)
            .Lathe(
                [(0, 1.15f), (0.8f, 1.4f), (1.05f, 2), (0.72f, 2.75f), (0, 3.05f)], default, Foliage[variety % Foliage.Length],
                segments: 9, crease: 89)
            .Disc(0.6f, (0, 0.012f, 0), Moss, segments: 8));

    /// <summary>
    /// The profile steps back down and out, from 2 to 1.95, to make the upper tier overhang the
    /// lower one.
    /// </summary>
    public static void Fir(ModelBuilder b) => b.Lathe(
        [(0.14f, 0), (0.14f, 0.6f), (1.2f, 0.6f), (0.5f, 2), (0.9f, 1.95f), (0, 4)], default,
        (band, _) => band == 0 ? Bark : DarkLeaf, segments: 7);

    /// <summary>
    /// Band 3, between heights 2.36 and 2.64, is the lantern.
    /// </summary>
    public static void Lamp(ModelBuilder b) => b.Lathe(
        [(0.11f, 0), (0.045f, 0.45f), (0.03f, 2.3f), (0.1f, 2.36f), (0.16f, 2.64f), (0.22f, 2.64f), (0, 2.84f)], default,
        (band, _) => band == 3 ? WarmLight : Navy.Satin(), segments: 5);

    public static void Bus(ModelBuilder b) => b
        .RoundedBox((1.3f, 1.35f, 4.2f), (0, 0.87f, 0), Yellow.Glossy(0.6f), 0.16f)
        .Box((1.32f, 0.1f, 3.9f), (0, 0.68f, 0), Teal)
        .Box((1, 0.5f, 4.22f), (0, 1.08f, 0), DarkGlass)
        .Mirrored(side => side
            .Repeat(5, (0, 0, 0.74f), row => row.Quad((0.62f, 0.46f), (0.66f, 1.08f, -1.48f), DarkGlass, (0, 90, 0)))
            .Quad((0.2f, 0.14f), (0.35f, 0.52f, 2.11f), WarmLight)
            .Repeat(2, (0, 0, 2.5f), axle => Wheel(axle, (0.58f, 0.27f, -1.25f), 0.27f)));

    /// <summary>
    /// The windscreen's -31.5 degrees match the body's slope, which goes back 0.27 over a rise of
    /// 0.44; change them together.
    /// </summary>
    public static void Van(ModelBuilder b, Colour paint) => b
        .Profile(
            [(-1.1f, 0.18f), (1.1f, 0.18f), (1.08f, 0.56f), (0.72f, 0.64f), (0.45f, 1.08f), (-1.1f, 1.08f)], 1, default,
            paint.Glossy(0.7f), 0.06f)
        .Profile([(0, 0.66f), (0.62f, 0.66f), (0.42f, 0.98f), (0, 0.98f)], 1.02f, default, DarkGlass)
        .Quad((0.8f, 0.4f), (0, 0.87f, 0.595f), DarkGlass, (-31.5f, 0, 0))
        .Box((1.04f, 0.1f, 2.28f), (0, 0.24f, 0), LightGrey)
        .Mirrored(side => side
            .Quad((0.8f, 0.3f), (0.505f, 0.8f, -0.55f), Cream, (0, 90, 0))
            .Quad((0.18f, 0.12f), (0.3f, 0.44f, 1.1f), WarmLight)
            .Repeat(2, (0, 0, 1.35f), axle => Wheel(axle, (0.46f, 0.21f, -0.68f), 0.21f)));

    public static void BusShelter(ModelBuilder b) => b
        .Box((2.4f, 0.08f, 1), (0, 1.45f, 0), Red.Satin(), (-5, 0, 0))
        .Box((2.1f, 1, 0.04f), (0, 0.8f, -0.4f), BlueGlass)
        .Box((1.6f, 0.05f, 0.28f), (0, 0.22f, -0.2f), Oak)
        .Mirrored(side => side.Box((0.07f, 1.42f, 0.07f), (1.08f, 0.71f, -0.4f), White))
        .Box((0.04f, 1.6f, 0.04f), (1.7f, 0.8f, 0.3f), White)
        .Cylinder(0.22f, 0.06f, (1.7f, 1.65f, 0.3f), Red, (90, 0, 0), 8);

    /// <summary>
    /// The turn of -90 degrees lays the axle along x with the hub, band 2, facing +x. The inner end
    /// stays open, so place wheels on the +x side and let Mirrored make the others.
    /// </summary>
    private static void Wheel(ModelBuilder b, Xyz at, float radius) => b.Lathe(
        [(radius, -0.1f), (radius, 0.1f), (radius / 2, 0.1f), (0, 0.11f)], at, (band, _) => band == 2 ? Chrome : Rubber,
        (0, 0, -90), 8);
}
