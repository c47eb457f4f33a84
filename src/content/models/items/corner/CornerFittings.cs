/*
 * Models the counter, desk, dresser and television out of simple shapes, and pairs each in Items
 * with its item type and a solid block. Items is given the drawing methods themselves, not
 * finished models. Each of those starts a new ModelBuilder and ends in Build, while Till and
 * EspressoMachine only add shapes to a builder handed to them, so that At can stand them on a
 * worktop. Heights are worked out by hand: a thing resting on a surface repeats the y of that
 * surface, so the two must be changed together.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The corner dealership's counter, desk, dresser and television.</summary>
internal static class CornerFittings
{
    /// <summary>
    /// Top of the computer desk. The board is 0.035 thick and centred 0.018 below this, so its
    /// upper face meets it, and the keyboard, monitor, lamp and paper are placed from the same
    /// value.
    /// </summary>
    private const float Desk = Seating.DeskHeight;

    /// <summary>
    /// The computer desk's block is pushed 0.4 along z because its model is drawn around the sitter
    /// at the origin. The other blocks are centred on their own models. The counter's block stops
    /// at 0.42, about the height of its top, and so leaves out the till and the flowers.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(ReceptionDesk1, Counter, Solid.Block((2, 0.42f, 0.54f))) { Height = 0.7f },
        new(Computer1, ComputerDesk, Solid.Block((1.05f, 0.62f, 0.48f), (0, 0.4f))),
        new(Wadrobe1, Dresser, Solid.Block((1.78f, 1.4f, 0.48f))),
        new(Tv1, Television, Solid.Block((0.95f, 0.95f, 0.32f))),
    ];

    /// <summary>
    /// Fifteen slats 0.12 apart, starting at -0.84, end at 0.84 and so stay centred on the front.
    /// The upper face of the counter top is at 0.39 + 0.0225 = 0.4125, which is why the till and
    /// the flower pot stand at 0.412. The pot is an already built model, included at 0.42 of its
    /// size.
    /// </summary>
    private static Model Counter() => new ModelBuilder()
        .Box((1.8f, 0.05f, 0.4f), (0, 0.025f, 0), Ebony)
        .RoundedBox((1.88f, 0.32f, 0.46f), (0, 0.21f, 0), Teal.Satin())
        .At((-0.84f, 0.21f, 0.235f), front => front.Repeat(15, (0.12f, 0, 0), (slat, i) =>
            slat.Box((0.095f, 0.29f, 0.025f), default, i % 2 == 0 ? Oak : Pine)))
        .Box((1.8f, 0.012f, 0.02f), (0, 0.362f, 0.25f), WarmLight)
        .RoundedBox((2, 0.045f, 0.56f), (0, 0.39f, 0), Cream.Glossy(0.5f), 0.02f)
        .Cylinder(0.125f, 0.03f, (0, 0.21f, 0.26f), Red.Glossy(), (90, 0, 0), 16, 0.01f)
        .Extrusion(Outlines.Star(5, 0.095f, 0.042f), 0.02f, (0, 0.21f, 0.278f), Gold)
        .At((0.62f, 0.412f, -0.03f), Till)
        .Cylinder(0.05f, 0.012f, (-0.36f, 0.418f, 0.14f), Ink, segments: 10)
        .Dome((0.085f, 0.05f, 0.085f), (-0.36f, 0.424f, 0.14f), Gold)
        .Sphere(0.01f, (-0.36f, 0.48f, 0.14f), Gold, 5)
        .Box((0.18f, 0.025f, 0.24f), (0.27f, 0.425f, 0.06f), Sky, (0, 12, 0))
        .At((-0.76f, 0.412f, 0), default, 0.42f, pot => pot.Include(CornerPlants.Geraniums))
        .Build();

    /// <summary>Whoever types here sits at the origin, facing +z.</summary>
    private static Model ComputerDesk() => new ModelBuilder()
        .RoundedBox((1.05f, 0.035f, 0.48f), (0, Desk - 0.018f, Seating.DeskEdge + 0.24f), Walnut.Satin())
        .Mirrored(side => side
            .RoundedBox((0.26f, Desk - 0.04f, 0.42f), (0.37f, (Desk - 0.04f) / 2, 0.4f), Teak)
            .Repeat(3, (0, 0.1f, 0), drawer => drawer.Box((0.1f, 0.015f, 0.02f), (0.37f, 0.08f, 0.185f), Brass)))
        .Box((0.5f, 0.2f, 0.02f), (0, 0.24f, 0.58f), Walnut)
        .RoundedBox((0.26f, 0.018f, 0.09f), (0, Desk + 0.009f, Seating.KeyboardAhead), Ivory)
        .At((0.27f, Desk, 0.47f), (0, 25, 0), monitor => monitor
            .Box((0.12f, 0.04f, 0.1f), (0, 0.02f, 0), Ivory)
            .RoundedBox((0.27f, 0.21f, 0.16f), (0, 0.14f, 0), Ivory.Satin(), 0.035f)
            .Quad((0.2f, 0.145f), (0, 0.14f, -0.083f), Screen, (0, 180, 0)))
        .At((-0.36f, Desk, 0.5f), lamp => lamp
            .Cylinder(0.045f, 0.015f, (0, 0.008f, 0), Brass, segments: 8)
            .Rod(0.007f, default, (0, 0.17f, 0), Brass, 4)
            .Capsule(0.035f, (-0.055f, 0.18f, -0.02f), (0.055f, 0.18f, -0.02f), Green.Glowing(0.5f), 6))
        .Box((0.13f, 0.02f, 0.17f), (-0.3f, Desk + 0.01f, 0.28f), White, (0, -10, 0))
        .Build();

    /// <summary>A painted dresser that serves as the coffee bar.</summary>
    private static Model Dresser()
    {
        // One colour for each of the seven jars on a shelf. The second shelf starts three further
        // on, at Sky, and the remainder wraps its fifth jar back to Coral, so no jar stands above
        // one of its own colour.
        Colour[] jars = [Coral, Cream, Amber, Sky, White, Red, Lemon];
        // The worktop's upper face is at 0.44, where the espresso machine, the cake stand and the
        // cups are placed. The jars are drawn inside the repeat of the shelves, so they rise by
        // the same 0.24 as their shelf.
        return new ModelBuilder()
            .RoundedBox((1.7f, 0.4f, 0.42f), (0, 0.2f, 0), Mint.Satin())
            .At((-0.615f, 0.2f, 0.21f), doors => doors.Repeat(4, (0.41f, 0, 0), door => door
                .RoundedBox((0.35f, 0.29f, 0.025f), default, Mint.Lighter)
                .Sphere(0.016f, (0, 0.09f, 0.02f), Brass, 5)))
            .RoundedBox((1.78f, 0.04f, 0.48f), (0, 0.42f, 0), Teak.Satin())
            .Box((1.66f, 0.9f, 0.03f), (0, 0.88f, -0.19f), Cream)
            .Mirrored(side => side.Box((0.04f, 0.9f, 0.2f), (0.83f, 0.88f, -0.11f), Mint))
            .RoundedBox((1.8f, 0.07f, 0.28f), (0, 1.35f, -0.08f), Mint)
            .Repeat(2, (0, 0.24f, 0), (shelf, row) => shelf
                .Box((1.62f, 0.025f, 0.18f), (0, 0.85f, -0.1f), Teak)
                .Repeat(7, (0.22f, 0, 0), (jar, i) =>
                    jar.Cylinder(0.05f, 0.1f, (-0.66f, 0.912f, -0.09f), jars[(i + row * 3) % jars.Length].Satin(), segments: 6)))
            .At((0.42f, 0.44f, 0), EspressoMachine)
            .Lathe([(0.07f, 0), (0.02f, 0.02f), (0.02f, 0.06f), (0.15f, 0.075f), (0, 0.075f)], (-0.45f, 0.44f, 0.04f), White)
            .Cylinder(0.11f, 0.08f, (-0.45f, 0.555f, 0.04f), Pink, bevel: 0.015f)
            .Sphere(0.02f, (-0.45f, 0.61f, 0.04f), Red.Glossy(), 6)
            .Repeat(2, (0.12f, 0, 0), cups => cups.At((-0.13f, 0.44f, 0.1f), CornerFurniture.Cup))
            .Build();
    }

    /// <summary>
    /// The picture is layered along z: the screen lies 0.002 in front of the case, whose front is
    /// at 0.13, the grass and sun 0.003 before the screen, and the car at 0.008, squashed to a
    /// tenth of its depth. Layers at one depth would flicker through each other. Mirroring a repeat
    /// of two legs gives four, and turns the one aerial rod into a pair.
    /// </summary>
    private static Model Television() => new ModelBuilder()
        .RoundedBox((0.95f, 0.2f, 0.32f), (0, 0.19f, 0), Teak.Satin())
        .Mirrored(side => side
            .Box((0.41f, 0.14f, 0.02f), (0.22f, 0.19f, 0.16f), Cream)
            .Repeat(2, (0, 0, -0.2f), leg => leg.Rod(0.014f, (0.36f, 0.1f, 0.1f), (0.4f, 0, 0.1f), Walnut))
            .Rod(0.005f, (0, 0.73f, 0), (0.16f, 0.95f, -0.03f), Chrome, 3))
        .RoundedBox((0.66f, 0.44f, 0.26f), (0, 0.51f, 0), Coral.Glossy(0.6f), 0.06f, segments: 2)
        .Repeat(2, (0, 0.1f, 0), knob => knob.Cylinder(0.026f, 0.03f, (-0.245f, 0.5f, 0.135f), Cream, (90, 0, 0), 8))
        .At((0.05f, 0.51f, 0.132f), programme => programme
            .Quad((0.44f, 0.31f), default, Screen)
            .Quad((0.44f, 0.1f), (0, -0.105f, 0.003f), Grass.Glowing(0.8f))
            .Disc(0.035f, (0.14f, 0.09f, 0.003f), Lemon.Glowing(), (90, 0, 0), 10)
            .At((0, -0.085f, 0.008f), default, (0.26f, 0.26f, 0.1f), car => CornerWallArt.CarOutline(car, Red.Glowing())))
        .Build();

    /// <summary>
    /// Drawn upwards from y = 0 around its own centre, so that the caller's At alone decides where
    /// it stands. The lit box is 0.006 deeper than its brass frame and so shows on both faces.
    /// </summary>
    private static void Till(ModelBuilder b) => b
        .RoundedBox((0.3f, 0.06f, 0.26f), (0, 0.03f, 0), Ebony)
        .Profile(
            [(-0.12f, 0), (0.11f, 0), (0.11f, 0.15f), (0.02f, 0.15f), (-0.12f, 0.04f)], 0.26f, (0, 0.06f, 0), Red.Glossy(), 0.012f)
        .RoundedBox((0.17f, 0.07f, 0.04f), (0, 0.245f, 0.07f), Brass)
        .Box((0.13f, 0.04f, 0.046f), (0, 0.245f, 0.07f), WarmLight);

    /// <summary>
    /// Drawn from its own base, like the till. The cups stand at 0.02, the upper face of the tray,
    /// and mirroring puts one under each nozzle. The pale discs sit at 0.143, just clear of the red
    /// housing, whose front is at 0.14.
    /// </summary>
    private static void EspressoMachine(ModelBuilder b) => b
        .RoundedBox((0.44f, 0.26f, 0.16f), (0, 0.13f, -0.05f), Chrome)
        .RoundedBox((0.46f, 0.11f, 0.28f), (0, 0.24f, 0), Red.Glossy())
        .Box((0.42f, 0.02f, 0.16f), (0, 0.01f, 0.08f), Gunmetal)
        .Mirrored(side => side
            .Cylinder(0.03f, 0.05f, (0.1f, 0.16f, 0.08f), Ink, segments: 6)
            .Disc(0.025f, (0.1f, 0.24f, 0.143f), Cream, (90, 0, 0), 8)
            .At((0.1f, 0.02f, 0.09f), CornerFurniture.Cup));
}
