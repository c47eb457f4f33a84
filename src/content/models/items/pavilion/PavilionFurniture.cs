/*
 * Lists the pavilion's furniture with its solids and heights, and draws each piece from simple
 * shapes. Items refers to the builder methods without calling them, so a model is drawn only when
 * its delegate is run. The builders share Lacquer, Inks and the Cup helper, and the larger pieces
 * hand parts of the work to methods that draw around their own origin, which the caller then
 * places with At. Tops and the things standing on them are measured from the same height
 * constants, so they move together.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Content.PavilionFoliage;
using static Forecourt.Content.Seating;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The glass pavilion's desks, tables, cupboards and screens.</summary>
internal static class PavilionFurniture
{
    /// <summary>
    /// StemTable uses this for both the table top and the feet of its cups.
    /// </summary>
    public const float CafeTableHeight = 0.35f;

    private static readonly Surface Lacquer = new(White, Gloss: 0.5f, Glow: 0.15f);
    /// <summary>
    /// Builders index this directly, up to 4 in the coffee bar's mugs and the wall screen's slices,
    /// so at least five entries must remain. The bookcase also picks by the array's length, so
    /// adding a colour changes its books.
    /// </summary>
    private static readonly Colour[] Inks = [Coral, Teal, Mustard, Navy, Sky, Cream, Green];

    /// <summary>
    /// The computer and the wall screen have no solid and state a height instead. The coffee bar
    /// has both, because its menu board and neon cup rise well above the 0.9 solid of the counter.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(ReceptionDesk2, Counter, Solid.Block((2.6f, 0.6f, 0.56f))),
        new(TableP, SalesDesk, Solid.Block((1.15f, 0.6f, 0.46f))),
        new(MeetingTable, BoardTable, Solid.Block((2, 0.6f, 0.8f))),
        new(RoundTable2, StemTable, Solid.Column(0.28f, DeskHeight)),
        new(Wadrobe2, CoffeeBar, Solid.Block((2.4f, 0.9f, 0.44f))) { Height = 1.9f },
        new(BookShelve1, Bookcase, Solid.Block((1.3f, 1.1f, 0.26f))),
        new(Computer2, Computer) { Height = 0.3f },
        new(TV2, WallScreen) { Height = 1, Shadow = Shadow.None },
    ];

    /// <summary>
    /// The origin is the middle of the foot, so callers pass the level of the surface below. Band 0
    /// is the glazed wall; band 1 is the drink, dipping from the rim at 0.045 to 0.04 in the
    /// middle.
    /// </summary>
    private static ModelBuilder Cup(this ModelBuilder b, Xyz at, Colour glaze) =>
        b.Lathe([(0.018f, 0), (0.028f, 0.045f), (0, 0.04f)], at, (ring, _) => ring == 0 ? glaze.Satin() : Walnut, segments: 6);

    /// <summary>
    /// The three leaves fan out at -45, 0 and 45 degrees, and the step of 0.003 in z keeps them
    /// from lying in one plane where they meet. The stacked leaflets rise by 0.012 for a thickness
    /// of 0.01, so they don't touch.
    /// </summary>
    private static Model Counter() => new ModelBuilder()
        .Slab(Outlines.RoundedRectangle((2.45f, 0.42f), 0.2f), 0.05f, (0, 0.025f, 0), CyanLight)
        .Slab(Outlines.RoundedRectangle((2.52f, 0.48f), 0.23f, 4), 0.3f, (0, 0.2f, 0), Teal.Satin())
        .Slab(Outlines.RoundedRectangle((2.6f, 0.56f), 0.27f, 4), 0.04f, (0, DeskHeight - 0.02f, 0), Lacquer, bevel: 0.01f)
        .Mirrored(side => side.Repeat(7, (0.09f, 0, 0), slat => slat.Box((0.055f, 0.29f, 0.03f), (0.48f, 0.195f, 0.245f), Pine)))
        .RoundedBox((0.8f, 0.3f, 0.05f), (0, 0.2f, 0.245f), Lacquer)
        .Repeat(3, (0, 0, 0.003f), (b, i) => b.At((0, 0.1f, 0.273f), (0, 0, i * 45 - 45), leaf => leaf
            .Sheet([(0, 0, 0), (0.04f, 0.11f, 0), (0, 0.2f, 0), (-0.04f, 0.11f, 0)], Shade(i))))
        .Dome((0.08f, 0.045f, 0.08f), (0.4f, DeskHeight, 0.12f), Gold, segments: 8)
        .Repeat(3, (0.01f, 0.012f, 0), (b, i) =>
            b.Box((0.16f, 0.01f, 0.12f), (0.65f, DeskHeight + 0.006f, 0), Inks[i], (0, i * 14, 0)))
        .Build();

    /// <summary>Seen from above it is a P: the round end is for signing papers.</summary>
    private static Model SalesDesk() => new ModelBuilder()
        .Slab([(-0.57f, -0.23f), .. Outlines.Arc((0.28f, 0.07f), 0.3f, -90, 160, 8), (-0.57f, 0.17f)],
            0.035f, (0, DeskHeight - 0.0175f, 0), Lacquer, bevel: 0.008f)
        .Cone(0.11f, 0.35f, (0.33f, 0.175f, 0.09f), Oak, topRadius: 0.05f, segments: 8)
        .RoundedBox((0.22f, 0.345f, 0.36f), (-0.44f, 0.172f, -0.03f), Teal.Satin())
        .Box((0.62f, 0.2f, 0.02f), (-0.02f, 0.24f, 0.12f), Pine)
        .Box((0.13f, 0.006f, 0.17f), (0.36f, DeskHeight + 0.003f, 0.14f), Sky, (0, 20, 0))
        .Cup((0.3f, DeskHeight, -0.1f), Coral)
        .At((-0.46f, DeskHeight, 0.04f), b => b
            .Planter(0.05f, 0.07f, Mustard, Mustard).Rosette(6, (0.05f, 0.11f), (0, 0.06f, 0), 25, 80))
        .Build();

    /// <summary>
    /// Each row seats two, at x -0.4 and 0.4, and Around turns a second row to the far side. That
    /// half turn puts the same ink at diagonally opposite places.
    /// </summary>
    private static Model BoardTable() => new ModelBuilder()
        .Slab(Outlines.RoundedRectangle((2, 0.8f), 0.32f, 4), 0.04f, (0, DeskHeight - 0.02f, 0), Lacquer, bevel: 0.01f)
        .Floor((1.6f, 0.18f), (0, DeskHeight + 0.004f, 0), Oak.Satin())
        .Mirrored(side => side.Profile([(-0.22f, 0), (0.22f, 0), (0.1f, 0.34f), (-0.1f, 0.34f)], 0.06f, (0.7f, 0, 0), Oak))
        .Around(2, row => row.Repeat(2, (0.8f, 0, 0), (place, i) => place
            .Box((0.17f, 0.008f, 0.13f), (-0.4f, DeskHeight + 0.004f, 0.27f), Inks[i], (0, 8, 0))
            .Cup((-0.22f, DeskHeight, 0.22f), Sky)))
        .Build();

    /// <summary>
    /// Band 4 is the upright edge between heights 0.33 and 0.35, which alone is oak.
    /// </summary>
    private static Model StemTable() => new ModelBuilder()
        .Lathe(
            [(0.16f, 0), (0.03f, 0.04f), (0.025f, 0.26f), (0.1f, 0.32f), (0.28f, 0.33f),
                (0.28f, CafeTableHeight), (0, CafeTableHeight)],
            default, (ring, _) => ring == 4 ? Oak : Lacquer, segments: 14)
        .Mirrored(side => side.Cup((0.17f, CafeTableHeight, 0.05f), Teal))
        .Build();

    /// <summary>
    /// The worktop's upper face is at 0.44 + 0.02 = 0.46, the level at which the machine and cakes
    /// are placed. The mugs are cups at double scale, standing on the shelf's upper face at 1.115.
    /// </summary>
    private static Model CoffeeBar() => new ModelBuilder()
        .Box((2.36f, 0.42f, 0.38f), (0, 0.21f, 0), Teal.Darker)
        .Repeat(4, (0.58f, 0, 0), door => door
            .Box((0.54f, 0.33f, 0.02f), (-0.87f, 0.235f, 0.2f), Teal.Satin())
            .Box((0.16f, 0.015f, 0.02f), (-0.87f, 0.35f, 0.22f), Brass))
        .RoundedBox((2.44f, 0.04f, 0.46f), (0, 0.44f, 0), Lacquer)
        .At((0.6f, 0.46f, -0.02f), EspressoMachine)
        .Repeat(2, (0.42f, 0, 0), (b, i) => b.At((-0.85f, 0.46f, 0.02f), cake => cake
            .Cone(0.04f, 0.07f, (0, 0.035f, 0), Lacquer, topRadius: 0.15f, segments: 8)
            .Cylinder(0.115f, 0.09f, (0, 0.115f, 0), i == 0 ? Pink : Brown, segments: 10)
            .Dome((0.06f, 0.05f, 0.06f), (0, 0.16f, 0), Red.Glossy(), segments: 5)))
        .Box((1.1f, 0.03f, 0.16f), (0.58f, 1.1f, -0.12f), Lacquer)
        .Repeat(5, (0.2f, 0, 0), (b, i) => b.At((0.18f, 1.115f, -0.1f), default, 2, mug => mug.Cup(default, Inks[i])))
        .At((-0.6f, 1.3f, -0.17f), MenuBoard)
        .At((0.55f, 1.62f, -0.16f), NeonCup)
        .Build();

    /// <summary>
    /// The cups' feet at 0.026 rest just above the tray, whose upper face is at 0.0255, and each
    /// sits under a spout.
    /// </summary>
    private static void EspressoMachine(ModelBuilder b) => b
        .RoundedBox((0.52f, 0.3f, 0.16f), (0, 0.15f, -0.06f), Coral.Glossy())
        .RoundedBox((0.54f, 0.11f, 0.28f), (0, 0.27f, 0), Chrome)
        .Box((0.5f, 0.025f, 0.16f), (0, 0.013f, 0.08f), Gunmetal)
        .Mirrored(side => side.Cylinder(0.035f, 0.06f, (0.12f, 0.19f, 0.08f), Ink, segments: 6).Cup((0.12f, 0.026f, 0.09f), White));

    /// <summary>
    /// Odd lines are 0.12 shorter and their middle moves left by half of that, so the text stays
    /// flush: both 0.44 wide at -0.11 and 0.32 wide at -0.17 start at x -0.33. The growing z values
    /// keep the lettering in front of the slate.
    /// </summary>
    private static void MenuBoard(ModelBuilder b) => b
        .Box((0.9f, 0.86f, 0.04f), default, Lacquer)
        .Quad((0.82f, 0.78f), (0, 0, 0.025f), Charcoal)
        .Quad((0.44f, 0.07f), (0, 0.28f, 0.03f), Yellow.Glowing(0.6f))
        .Repeat(4, (0, -0.13f, 0), (line, i) => line
            .Quad((0.44f - i % 2 * 0.12f, 0.03f), (-0.11f - i % 2 * 0.06f, 0.12f, 0.03f), White)
            .Quad((0.1f, 0.04f), (0.28f, 0.12f, 0.03f), Mint));

    /// <summary>
    /// The arc from 180 to 360 degrees is the lower half of a circle, which makes the bowl. Steam
    /// at x -0.11, -0.02 and 0.07 is centred over it, since the bowl is shifted by -0.02.
    /// </summary>
    private static void NeonCup(ModelBuilder b) => b
        .Disc(0.36f, (0, 0.02f, 0), Teal.Darker, (90, 0, 0), segments: 18)
        .Extrusion(Outlines.Arc((0, 0.02f), 0.19f, 180, 360, 6), 0.02f, (-0.02f, 0, 0.02f), WarmLight)
        .Torus(0.055f, 0.014f, (0.18f, -0.05f, 0.02f), WarmLight, (90, 0, 0), segments: 8, sides: 3)
        .Quad((0.36f, 0.025f), (-0.02f, -0.2f, 0.02f), WarmLight)
        .Repeat(3, (0.09f, 0, 0), steam => steam.Quad((0.025f, 0.14f), (-0.11f, 0.15f, 0.02f), PinkLight, (0, 0, 14)));

    private static Model Bookcase()
    {
        // The fixed seed gives the same books whenever the model is built. Height and colour are
        // drawn in turn from this one generator, so an extra draw anywhere changes the books after
        // it. The x scale of -1, 1, -1 flips alternate shelves, which moves the vase from side to
        // side.
        var order = new Random(5);
        return new ModelBuilder()
            .Box((1.26f, 1.04f, 0.02f), (0, 0.54f, -0.11f), Pine)
            .Repeat(3, (0.63f, 0, 0), upright => upright.Box((0.04f, 1.08f, 0.26f), (-0.63f, 0.54f, 0), Lacquer))
            .Repeat(4, (0, 0.34f, 0), shelf => shelf.Box((1.26f, 0.035f, 0.25f), (0, 0.04f, 0), Lacquer))
            .Repeat(3, (0, 0.34f, 0), (shelf, level) => shelf.At((0, 0.058f, 0), default, (level % 2 * 2 - 1, 1, 1), row => row
                .Repeat(7, (0.072f, 0, 0), book =>
                {
                    // Heights run from 0.18 to just under 0.27, which fits the 0.34 between
                    // shelves. Half the height is used as the middle so that each book stands on
                    // the shelf.
                    var height = 0.18f + order.NextSingle() * 0.09f;
                    book.Box((0.062f, height, 0.16f), (0.07f, height / 2, 0.02f), Inks[order.Next(Inks.Length)]);
                })
                .Lathe([(0.05f, 0), (0.015f, 0.03f), (0.015f, 0.08f), (0.07f, 0.14f), (0.075f, 0.21f), (0, 0.19f)],
                    (-0.32f, 0, 0.02f), level == 1 ? Gold : Inks[level].Glossy(), segments: 7)))
            .At((0.4f, 1.08f, 0), b => b.Planter(0.08f, 0.1f, Coral, Coral).Rosette(7, (0.09f, 0.2f), (0, 0.09f, 0), 5, 70))
            .Build();
    }

    /// <summary>Its origin is the middle of the keyboard, and it faces the way that its typist does.</summary>
    private static Model Computer() => new ModelBuilder()
        .Box((0.22f, 0.012f, 0.085f), (0, 0.006f, 0), LightGrey)
        .Repeat(3, (0, 0, 0.024f), keys => keys.Floor((0.195f, 0.016f), (0, 0.015f, -0.024f), Slate))
        .Dome((0.035f, 0.02f, 0.05f), (0.16f, 0, 0), Slate, segments: 5)
        .Box((0.11f, 0.008f, 0.07f), (0, 0.004f, 0.17f), Steel)
        .Box((0.04f, 0.1f, 0.012f), (0, 0.05f, 0.185f), Steel)
        .RoundedBox((0.3f, 0.19f, 0.02f), (0, 0.135f, 0.168f), Mint.Glossy(0.6f))
        .Quad((0.27f, 0.155f), (0, 0.14f, 0.155f), Screen, (0, 180, 0))
        .Build();

    /// <summary>
    /// The bars grow by 0.12 while their middles rise by 0.06, so they share a foot at y 0.13. The
    /// slices cover 0 to 100, 100 to 200 and 200 to 360 degrees; the last ends at 360 to close the
    /// pie.
    /// </summary>
    private static Model WallScreen() => new ModelBuilder()
        .RoundedBox((1.8f, 1.04f, 0.05f), (0, 0.52f, 0), Ink.Glossy(0.6f))
        .Quad((1.7f, 0.94f), (0, 0.52f, 0.03f), WhiteLight)
        .Quad((0.7f, 0.06f), (0.4f, 0.89f, 0.036f), Navy.Glowing())
        .Repeat(5, (-0.18f, 0, 0), (bar, i) =>
            bar.Quad((0.13f, 0.14f + i * 0.12f), (0.68f, 0.2f + i * 0.06f, 0.036f), Teal.Glowing()))
        .Repeat(3, default, (slice, i) => slice.Extrusion(
            [(0, 0), .. Outlines.Arc(default, 0.26f, i * 100, i == 2 ? 360 : i * 100 + 100, 5)], 0.004f, (-0.5f, 0.5f, 0.036f),
            Inks[2 * i].Glowing()))
        .Build();
}
