/*
 * Models the seats, tables and rug, and lists them in Items with their item types and solids. Sofa
 * and Armchair extend the builder from Upholstered, TulipChair and TulipStool the one from
 * TulipStem. These two helpers return the builder unbuilt, so the caller adds its own parts and
 * then calls Build. Seat and Desk tie the cushions and the café table to the Seating constants, so
 * a change there moves the models too.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The corner dealership's seats, tables and rug.</summary>
internal static class CornerFurniture
{
    private const float Seat = Seating.SeatHeight;
    private const float Desk = Seating.DeskHeight;

    /// <summary>
    /// Shared by the swivel chair and the tulip chair. It must stay above Items, since static
    /// initialisers run in the order written and Items would otherwise read it before it is set.
    /// </summary>
    private static readonly Solid ChairSolid = Solid.Column(0.15f, 0.45f, (0, -0.03f));

    /// <summary>
    /// The rug's solid covers just the low table, 0.8 by 0.4, and not the rug, which is 2.6 by 2.
    /// The sofa's 1.48 allows for the 1.47 that Upholstered gives three seats: 1.26 for the places
    /// and 0.105 for the arm at either end.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Carpet1, Rug, Solid.Block((0.8f, 0.24f, 0.4f))),
        new(Sofa1, Sofa, Solid.Block((1.48f, 0.46f, 0.38f), (0, -0.07f))),
        new(Sofa2, Armchair, Solid.Block((0.64f, 0.46f, 0.38f), (0, -0.07f))),
        new(DeskChair1, SwivelChair, ChairSolid),
        new(TulipChair1, TulipChair, ChairSolid),
        new(TulipChair2, TulipStool, Solid.Column(0.13f, Seating.SeatHeight)),
        new(RoundTable1, CafeTable, Solid.Column(0.34f, Seating.DeskHeight)) { Height = 0.6f },
    ];

    private static Model Sofa() => Upholstered(seats: 3, Coral)
        .Mirrored(side => side.RoundedBox((0.17f, 0.16f, 0.06f), (0.52f, 0.29f, -0.04f), Cream, euler: (-14, -28, 0)))
        .Build();

    private static Model Armchair() => Upholstered(seats: 1, Mustard)
        .Box((0.22f, 0.14f, 0.135f), (0, 0.415f, -0.16f), Cream)
        .Build();

    private static Model SwivelChair() => new ModelBuilder()
        .Around(5, leg => leg
            .Beam((0.025f, 0.018f), (0, 0.05f, 0), (0, 0.035f, 0.14f), Chrome)
            .Sphere(0.02f, (0, 0.02f, 0.14f), Ink, 5))
        .Cylinder(0.018f, 0.12f, (0, 0.1f, 0), Chrome, segments: 6)
        .RoundedBox((0.3f, 0.05f, 0.23f), (0, Seat - 0.025f, -0.015f), Leather.Satin(), 0.022f)
        .RoundedBox((0.28f, 0.24f, 0.05f), (0, Seat + 0.15f, -0.14f), Leather.Satin(), 0.024f, (-6, 0, 0))
        .Beam((0.04f, 0.015f), (0, Seat - 0.04f, -0.14f), (0, Seat + 0.12f, -0.175f), Chrome)
        .Build();

    /// <summary>
    /// The loft joins three outlines that widen from 0.13 to 0.175 as they rise. The last reaches
    /// only 52 degrees to either side instead of 85, so the back narrows towards its top.
    /// </summary>
    private static Model TulipChair() => TulipStem(White, Red)
        .Loft([Shell(Seat - 0.03f, 0.13f), Shell(Seat + 0.08f, 0.165f), Shell(Seat + 0.2f, 0.175f, 52)], White.Glossy(0.6f))
        .Build();

    private static Model TulipStool() => TulipStem(Mint, Cream).Build();

    /// <summary>A table for two on a round mat.</summary>
    private static Model CafeTable() => new ModelBuilder()
        .Lathe(
            [(0.92f, 0.012f), (0.84f, 0.012f), (0.78f, 0.012f), (0, 0.012f)], default,
            (band, _) => band == 1 ? Cream : Teal.Darker, segments: 24)
        .Lathe([(0.19f, 0), (0.17f, 0.02f), (0.04f, 0.06f), (0.025f, 0.2f), (0.07f, Desk - 0.04f)], default, White.Glossy(0.6f))
        .Cylinder(0.34f, 0.035f, (0, Desk - 0.018f, 0), Red.Satin(), segments: 20, bevel: 0.01f)
        .Mirrored(side => side.At((0.2f, Desk, 0.03f), Cup))
        .Cone(0.035f, 0.09f, (0, Desk + 0.045f, -0.05f), Sky.Glossy(), 0.018f, segments: 8)
        .Rod(0.005f, (0, Desk + 0.08f, -0.05f), (0.01f, Desk + 0.17f, -0.05f), Leaf, 3)
        .Sphere(0.03f, (0.01f, Desk + 0.18f, -0.05f), Coral, 6)
        .Build();

    /// <summary>A braided rug with a low table on it.</summary>
    private static Model Rug()
    {
        Colour[] braids = [Crimson, Cream, Coral, Amber, Cream, Teal, Linen];
        // Eight rings bound seven bands, so the band number never runs past braids. The radii fall
        // from 1 through 6/7 to 0; without the cast, whole-number division would give 1 for every
        // ring but the last.
        Xy[] rings = [.. Enumerable.Range(0, braids.Length + 1).Select(i => new Xy(1 - (float)i / braids.Length, 0.018f))];
        // Only the rug is drawn inside the stretched At, which makes it an oval and leaves the
        // table's shape alone. The table top ends at 0.18 + 0.015 = 0.195, where the cup stands.
        return new ModelBuilder()
            .At(default, default, (1.3f, 1, 1), b => b.Lathe(rings, default, (band, _) => braids[band], segments: 28))
            .Slab(Outlines.RoundedRectangle((0.8f, 0.4f), 0.16f), 0.03f, (0, 0.18f, 0), Teak.Satin(), 0.008f)
            .Mirrored(side => side.Repeat(2, (0, 0, -0.22f), leg =>
                leg.Rod(0.014f, (0.26f, 0.17f, 0.11f), (0.31f, 0, 0.11f), Walnut)))
            .Box((0.15f, 0.012f, 0.2f), (-0.17f, 0.2f, 0), Blue, (0, 14, 0))
            .Box((0.15f, 0.012f, 0.2f), (-0.13f, 0.212f, 0.01f), Yellow, (0, -20, 0))
            .At((0.2f, 0.195f, 0.02f), Cup)
            .Build();
    }

    /// <summary>
    /// Band 0 is the wall of the cup, and band 1 runs from its rim to the centre, 0.005 lower, as
    /// the drink. It is public because CornerFittings sets cups out as well.
    /// </summary>
    public static void Cup(ModelBuilder b) => b
        .Cylinder(0.045f, 0.008f, (0, 0.004f, 0), White, segments: 8)
        .Lathe([(0.018f, 0), (0.03f, 0.05f), (0, 0.045f)], default, (band, _) => band == 0 ? White : Walnut, segments: 8);

    private static ModelBuilder Upholstered(int seats, Colour cloth)
    {
        const float place = 0.42f;
        var width = seats * place;
        // The row starts at -(width - place) / 2 to centre the cushions: three seats stand at
        // -0.42, 0 and 0.42, a single one at 0. Arms and legs follow width, so they need no change
        // for another number of seats.
        return new ModelBuilder()
            .RoundedBox((width + 0.1f, 0.08f, 0.32f), (0, 0.1f, -0.07f), cloth.Darker)
            .RoundedBox((width + 0.1f, 0.36f, 0.1f), (0, 0.28f, -0.2f), cloth.Darker, 0.045f, segments: 2)
            .At((-(width - place) / 2, 0, 0), row => row.Repeat(seats, (place, 0, 0), cushion => cushion
                .RoundedBox((place - 0.01f, 0.075f, 0.26f), (0, Seat - 0.037f, -0.03f), cloth, 0.03f)
                .RoundedBox((place - 0.02f, 0.26f, 0.08f), (0, 0.33f, -0.145f), cloth, 0.035f, (-6, 0, 0))))
            .Mirrored(side => side
                .RoundedBox((0.11f, 0.24f, 0.36f), (width / 2 + 0.05f, 0.19f, -0.07f), cloth, 0.05f, segments: 2)
                .Repeat(2, (0, 0, -0.25f), leg =>
                    leg.Cone(0.012f, 0.07f, (width / 2, 0.035f, 0.05f), Walnut, 0.022f, segments: 6)));
    }

    /// <summary>
    /// The stem flares to 0.125, the radius of the cushion that covers it, and the cushion's top
    /// comes level with Seat.
    /// </summary>
    private static ModelBuilder TulipStem(Colour shell, Colour cushion) => new ModelBuilder()
        .Lathe(
            [(0.12f, 0), (0.03f, 0.035f), (0.02f, 0.11f), (0.125f, Seat - 0.03f)], (0, 0, -0.02f), shell.Glossy(0.6f), segments: 10)
        .Cylinder(0.125f, 0.035f, (0, Seat - 0.017f, -0.02f), cushion, segments: 10, bevel: 0.012f);

    /// <summary>
    /// A closed outline at one height: the outer arc runs one way and the inner one, 0.02 nearer
    /// the centre, runs back. Both are centred on 270 degrees, which is -z, behind the sitter; a
    /// reach of 85 spans 185 to 355. The arcs' count of 6 is fixed, so outlines of any radius or
    /// reach match point for point in the loft.
    /// </summary>
    private static Xyz[] Shell(float y, float radius, float reach = 85) =>
    [
        .. Outlines.Arc((0, 0), radius, 270 - reach, 270 + reach, 6)
            .Concat(Outlines.Arc((0, 0), radius - 0.02f, 270 + reach, 270 - reach, 6))
            .Select(p => new Xyz(p.X, y, p.Y)),
    ];
}
