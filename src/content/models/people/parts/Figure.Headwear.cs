/*
 * Adds hair and hats to the head. Hair and headphones are drawn in the figure's own space, whereas
 * hats go through Hat, which moves the origin to the middle of the rim, tips it back and narrows
 * it slightly from front to back. Most hats are a Lathe profile of (radius, height) points,
 * coloured by a callback that gets the band, counted from 0 between neighbouring points, and
 * sometimes the side. Hats with a peak add it through Peak, in the same tipped space.
 */
namespace Forecourt.Content;

// Hair and hats.
internal sealed partial class Figure
{
    /// <summary>
    /// Must stay even: the bobble hat's alternating stripes would otherwise clash where the last
    /// side meets the first, and the cap's rear stripe relies on a middle pair of sides.
    /// </summary>
    private const int HatSides = 14;

    public Figure Hair(Haircut cut, Colour colour) => On(Joint.Head, b => Skull.GrowHair(b, cut, colour));

    /// <summary>A rounded lock of hair: a bun, a quiff, a curl.</summary>
    public Figure Lock(Xyz size, Xyz at, Colour colour, Xyz euler = default) =>
        On(Joint.Head, b => b.Ellipsoid(size, at, colour.Glossy(0.2f), euler, segments: 8));

    /// <summary>A row of spikes from the forehead over the crown.</summary>
    public Figure Crest(Colour hair) => On(Joint.Head, b => b.Repeat(5, default, (row, i) => row.At(
        (0, Skull.CentreY, 0), (34 - 21 * i, 0, 0),
        spike => spike.Lathe([(0.05f, 0.14f), (0.038f, 0.19f), (0, 0.24f)], default, hair.Glossy(0.2f), segments: 5,
            crease: 80))));

    /// <summary>
    /// The turn of 18 degrees swings the lower end back, by roughly 0.07 at the tip, so the tail
    /// hangs clear of the neck. The ribbon is outside that turn and is placed in figure space.
    /// </summary>
    public Figure Ponytail(Colour hair, Surface ribbon) => On(Joint.Ponytail, b => b
        .At((0, 0.82f, -0.165f), (18, 0, 0), tail => tail
            .Lathe([(0, -0.22f), (0.036f, -0.15f), (0.06f, -0.06f), (0.045f, 0.01f), (0, 0.035f)], (0, 0, -0.035f),
                hair.Glossy(0.2f), default, 7, 80))
        .Sphere(0.036f, (0, 0.83f, -0.148f), ribbon, segments: 6));

    /// <summary>Draws about the middle of a hat's rim, which is tipped back to clear the brows.</summary>
    public Figure Hat(Action<ModelBuilder> draw, float tilt = 0) =>
        On(Joint.Head, b => b.At((0, 0.782f, -0.012f), (-13, 0, tilt), (1, 1, 0.94f), draw));

    /// <summary>A hat with a brim all round, a ribbon and a crown.</summary>
    public Figure BrimmedHat(Surface felt, Surface ribbon, float brim, float height, float top, float curl, float tilt = 0) => Hat(
        b => b.Lathe(
            [(0.13f, 0), (brim, curl), (brim, curl + 0.012f), (0.168f, 0.02f), (0.162f, 0.056f), (top, height - 0.014f),
                (top - 0.025f, height), (0, height)],
            default, (band, _) => band == 3 ? ribbon : felt, segments: HatSides, crease: 55),
        tilt);

    /// <summary>A baseball cap, with a badge on its front panel and a stripe down the back.</summary>
    public Figure Cap(Surface crown, Surface panel, Surface badge) => Hat(b => b
        .Lathe(
            [(0.15f, -0.006f), (0.184f, -0.006f), (0.176f, 0.05f), (0.14f, 0.102f), (0.078f, 0.132f), (0, 0.14f)], default,
            (band, side) => IsFrontPanel(band, side) || IsStripe(band, side) ? panel : crown,
            segments: HatSides, crease: 60)
        .Sphere(0.018f, (0, 0.14f, 0), panel, segments: 5)
        .Extrusion(Outlines.Star(5, 0.036f, 0.017f), 0.012f, (0, 0.056f, 0.174f), badge, (-20, 0, 18))
        .With(front => Peak(front, crown, reach: 0.3f, droop: 17)));

    /// <summary>
    /// Bands 0 to 2 form the turned-up edge and the small ledge above it; adding a profile point
    /// below them shifts the test.
    /// </summary>
    public Figure BobbleHat(Surface wool, Surface trim) => Hat(b => b
        .Lathe(
            [(0.15f, -0.012f), (0.19f, -0.008f), (0.186f, 0.042f), (0.168f, 0.046f), (0.13f, 0.108f), (0.06f, 0.142f),
                (0, 0.148f)],
            default, (band, side) => band < 3 ? trim : side % 2 == 0 ? wool : wool.Lighter, segments: HatSides, crease: 60)
        .Sphere(0.038f, (0, 0.17f, 0), trim, segments: 7));

    /// <summary>
    /// Profile draws in the fore-and-aft plane, so the arc becomes a ridge from front to back. It
    /// rises to 0.15 over a shell of 0.136, and starting at 8 degrees keeps its ends just above the
    /// brim, at about 0.021.
    /// </summary>
    public Figure HardHat(Surface shell) => Hat(b => b
        .Lathe([(0.13f, -0.004f), (0.2f, -0.004f), (0.178f, 0.018f), (0.16f, 0.075f), (0.1f, 0.122f), (0, 0.136f)], default,
            shell, segments: HatSides)
        .Profile([.. Outlines.Arc(default, 1, 8, 172, 6).Select(p => new Xy(0.186f * p.X, 0.15f * p.Y))], 0.046f, default,
            shell.Lighter)
        .With(front => Peak(front, shell, reach: 0.26f, droop: 8)));

    /// <summary>
    /// The star leans forward by 24 degrees because this crown flares outwards from 0.17 to 0.205;
    /// the baseball cap's badge leans back because its panel slopes inwards.
    /// </summary>
    public Figure PeakedCap(Surface cloth, Surface band) => Hat(b => b
        .Lathe(
            [(0.172f, -0.006f), (0.17f, 0.042f), (0.205f, 0.088f), (0.19f, 0.108f), (0, 0.128f)], default,
            (row, _) => row == 0 ? band : cloth, segments: HatSides)
        .Extrusion(Outlines.Star(5, 0.036f, 0.017f), 0.012f, (0, 0.056f, 0.19f), Palette.Gold, (24, 0, 0))
        .With(front => Peak(front, Palette.Ink.Glossy(0.7f), reach: 0.25f, droop: 18)));

    /// <summary>
    /// The stalk starts at 0.12, just inside the felt, whose top is at 0.1295, so no gap shows.
    /// </summary>
    public Figure Beret(Surface felt) => Hat(
        b => b.Ellipsoid((0.37f, 0.115f, 0.37f), (0, 0.072f, 0), felt, segments: 12)
            .Rod(0.008f, (0, 0.12f, 0), (0, 0.15f, 0), felt, sides: 4),
        tilt: -14);

    /// <summary>
    /// Neither end of the profile reaches radius 0, which leaves a ring open at the top for the
    /// hair.
    /// </summary>
    public Figure Headband(Surface cloth) =>
        Hat(b => b.Lathe([(0.15f, -0.014f), (0.178f, -0.01f), (0.162f, 0.032f), (0.13f, 0.036f)], default, cloth,
            segments: HatSides, crease: 70));

    /// <summary>
    /// Six triangles stand in a hexagon 0.088 from the middle. Its half side is 0.088 × tan 30° ≈
    /// 0.051, so a half base of 0.052 makes neighbours just overlap.
    /// </summary>
    public Figure Crown(Surface metal, Surface jewel) => Hat(
        b => b.At((0, 0.075f, 0), crown => crown
            .Lathe([(0.098f, 0), (0.104f, 0.05f), (0.09f, 0.05f)], default, metal, segments: 12)
            .Around(6, point => point
                .Sheet([(-0.052f, 0.05f, 0.088f), (0.052f, 0.05f, 0.088f), (0, 0.11f, 0.118f)], metal)
                .Sphere(0.014f, (0, 0.11f, 0.118f), jewel, segments: 5))),
        tilt: 10);

    /// <summary>
    /// The turn of -90 degrees points the lathe's axis outwards, so band 2 is the outer disc of
    /// each cup.
    /// </summary>
    public Figure Headphones(Surface shell, Surface pad) => On(Joint.Head, b => b
        .Tube([.. Outlines.Arc(default, 1, 0, 180, 8).Select(p => new Xyz(0.202f * p.X, Skull.CentreY + 0.186f * p.Y, 0))],
            0.015f, shell, sides: 4)
        .Mirrored(side => side.Lathe(
            [(0.05f, -0.02f), (0.058f, 0.008f), (0.042f, 0.032f), (0, 0.038f)], (0.192f, 0.7f, 0),
            (band, _) => band == 2 ? pad : shell, (0, 0, -90), segments: 9, crease: 70)));

    /// <summary>
    /// Side 0 begins at the middle of the front, so the panel takes sides 0 and 1 and, from the
    /// other end, 12 and 13.
    /// </summary>
    private static bool IsFrontPanel(int band, int side) => band is 1 or 2 && side is < 2 or >= HatSides - 2;

    /// <summary>
    /// Sides 6 and 7 are the pair opposite the front. Band 0, the turned-in lower edge, stays in
    /// the crown's colour.
    /// </summary>
    private static bool IsStripe(int band, int side) => band > 0 && side is HatSides / 2 - 1 or HatSides / 2;

    /// <summary>
    /// The reach is counted from the hat's middle, but the outline starts 0.1 in front of it,
    /// hidden inside the crown: a reach of 0.3 gives a peak 0.2 long. It must therefore exceed 0.1.
    /// </summary>
    private static void Peak(ModelBuilder b, Surface surface, float reach, float droop)
    {
        // Two halves that slope away from the middle, so that the peak never vanishes edge-on.
        Xy[] half = [(0, 0), .. Outlines.Arc(default, 1, 0, 90, 4).Select(p => new Xy(0.148f * p.X, (reach - 0.1f) * p.Y))];
        // Rolling each half about its inner edge keeps the two joined at the middle while the
        // outer corners drop by about 0.033.
        b.At((0, 0.026f, 0.1f), (droop, 0, 0), peak => peak.Mirrored(side =>
            side.At(default, (0, 0, -13), slope => slope.Slab(half, 0.015f, default, surface))));
    }
}
