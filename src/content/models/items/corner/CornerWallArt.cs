/*
 * Draws flat wall decorations as thin layers stacked towards +z, and lists the row of posters as
 * an item design. Posters sets out three copies of Poster in different colours. The clock, sign,
 * key board and flags only append to a ModelBuilder that the caller owns, so the caller decides
 * where they hang and when to call Build. CarOutline is shared by Poster and EnamelSign, which
 * shrink it through At.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>What hangs on the corner dealership's walls, with its back at z = 0.</summary>
internal static class CornerWallArt
{
    /// <summary>A car from the side, one unit long.</summary>
    public static readonly Xy[] CarSide = Outlines.Rounded(
        [(-0.5f, 0.05f), (0.5f, 0.05f), (0.48f, 0.23f), (0.25f, 0.27f), (0.12f, 0.44f), (-0.24f, 0.44f), (-0.36f, 0.27f),
            (-0.5f, 0.24f)],
        0.06f);

    /// <summary>
    /// No solid is given, so the posters take up no floor. The height clears their top edge: centre
    /// 1.45 plus half of 0.84 makes 1.87, just under 1.9.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Picture1, Posters) { Shadow = Shadow.None, Height = 1.9f },
    ];

    /// <summary>Three travel posters in a row, at eye level.</summary>
    private static Model Posters() => new ModelBuilder()
        .At((-0.78f, 1.45f, 0), b => Poster(b, Amber, Terracotta, Teal))
        .At((0, 1.45f, 0), b => Poster(b, Sky, Grass, Red))
        .At((0.78f, 1.45f, 0), b => Poster(b, Navy, Violet, Yellow))
        .Build();

    /// <summary>
    /// Windows and tyres stand at z = 0.015, clear of the paint, and the hubs 0.01 further out,
    /// because faces at one depth would flicker. The tyres reach below the origin, to 0.06 - 0.105
    /// = -0.045, which a caller must allow for when it sets the car on a line.
    /// </summary>
    public static void CarOutline(ModelBuilder b, Surface paint) => b
        .Extrusion(CarSide, 0.01f, default, paint)
        .Sheet([(-0.27f, 0.27f, 0.015f), (0.17f, 0.27f, 0.015f), (0.08f, 0.39f, 0.015f), (-0.2f, 0.39f, 0.015f)], White)
        .Mirrored(side => side
            .Disc(0.105f, (0.29f, 0.06f, 0.015f), Ink, (90, 0, 0), 10)
            .Disc(0.05f, (0.29f, 0.06f, 0.025f), White, (90, 0, 0), 8));

    /// <summary>
    /// The hour marks go round the z axis, 30 degrees apart, since the dial faces the room. The
    /// thick short hand points 55 degrees past twelve and the thin long one about 303, which agree
    /// on ten to two; move one and the other must follow.
    /// </summary>
    public static void Clock(ModelBuilder b) => b
        .Cylinder(0.27f, 0.06f, (0, 0, 0.03f), Red.Glossy(), (90, 0, 0), 18, 0.02f)
        .Disc(0.22f, (0, 0, 0.064f), Cream, (90, 0, 0), 18)
        .Around(12, hour => hour.Quad((0.016f, 0.04f), (0, 0.185f, 0.07f), Ink), Vector3.UnitZ)
        .Beam((0.006f, 0.022f), (0, 0, 0.072f), (0.1f, 0.07f, 0.072f), Ink)
        .Beam((0.006f, 0.016f), (0, 0, 0.072f), (-0.14f, 0.09f, 0.072f), Ink);

    /// <summary>
    /// The yellow field is 0.1 smaller each way, which leaves a red border 0.05 wide. At scale 0.56
    /// and lowered by 0.1, the car runs from about -0.125 at the tyres to 0.146 at the roof, and so
    /// sits near the middle of the sign.
    /// </summary>
    public static void EnamelSign(ModelBuilder b) => b
        .Extrusion(Outlines.RoundedRectangle((0.86f, 0.52f), 0.2f, 2), 0.02f, (0, 0, 0.01f), Red.Glowing(0.3f))
        .Extrusion(Outlines.RoundedRectangle((0.76f, 0.42f), 0.16f, 2), 0.01f, (0, 0, 0.022f), Lemon.Glowing(0.4f))
        .At((0, -0.1f, 0.032f), default, 0.56f, car => CarOutline(car, Blue.Glowing(0.3f)));

    /// <summary>A board of hooks with the keys of the stock.</summary>
    public static void KeyBoard(ModelBuilder b)
    {
        Colour[] fobs = [Red, Yellow, Blue, Green, Orange];
        // Five hooks 0.11 apart run from x = -0.22 to 0.22, and the second row hangs 0.2 lower.
        // The colour index moves on by two in that row: the first starts red, yellow, blue and the
        // second blue, green, orange, so no colour hangs under itself.
        b.RoundedBox((0.66f, 0.5f, 0.04f), (0, 0, 0.02f), Walnut)
            .Quad((0.58f, 0.42f), (0, 0, 0.044f), Cardboard)
            .Repeat(2, (0, -0.2f, 0), (row, r) => row.Repeat(5, (0.11f, 0, 0), (key, i) => key
                .Quad((0.05f, 0.06f), (-0.22f, 0.14f, 0.052f), fobs[(i + 2 * r) % fobs.Length])
                .Quad((0.016f, 0.07f), (-0.22f, 0.075f, 0.052f), Chrome)));
    }

    /// <summary>A pair of chequered flags, crossed.</summary>
    public static void Flags(ModelBuilder b) => b.Mirrored(side => side.At(default, (0, 0, -32), flag => flag
        .Rod(0.014f, (0, -0.3f, 0.03f), (0, 0.62f, 0.03f), Brass, 4)
        .Repeat(5, (0.09f, 0, 0), (column, x) => column.Repeat(4, (0, -0.09f, 0), (square, y) =>
            square.Quad((0.09f, 0.09f), (0.055f, 0.55f, 0.03f), (x + y) % 2 == 0 ? Ink : White)))));

    /// <summary>
    /// The layers step forward from the board's face at 0.04: paper 0.044, sky 0.048, sun 0.052,
    /// land 0.055, car 0.062. The navy bar can share the sky's depth because they don't overlap:
    /// the sky ends at y = -0.25 and the bar begins just under -0.297.
    /// </summary>
    private static void Poster(ModelBuilder b, Colour sky, Colour land, Colour paint) => b
        .RoundedBox((0.64f, 0.84f, 0.04f), (0, 0, 0.02f), Walnut)
        .Quad((0.57f, 0.77f), (0, 0, 0.044f), Cream)
        .Quad((0.5f, 0.6f), (0, 0.05f, 0.048f), sky)
        .Disc(0.09f, (0.1f, 0.2f, 0.052f), Cream, (90, 0, 0), 12)
        .Extrusion(
            [(-0.25f, -0.25f), (0.25f, -0.25f), (0.25f, 0.02f), (0.1f, -0.04f), (-0.1f, 0.12f), (-0.25f, 0)], 0.004f,
            (0, 0, 0.055f), land)
        .Quad((0.36f, 0.035f), (0, -0.315f, 0.048f), Navy)
        .At((0, -0.21f, 0.062f), default, 0.4f, car => CarOutline(car, paint));
}
