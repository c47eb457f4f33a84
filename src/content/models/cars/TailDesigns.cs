/*
 * Builds ornaments for a car's tail, one Model per method. Each method hands InHundredths a
 * callback that draws with a ModelBuilder around an origin at the mounting level, with x across
 * the car, y up and -z towards the rear. Parts inside Mirrored are written for the +x side and
 * come out on both. Blade, Strut and Crystal at the end are shared pieces that return a builder,
 * so they chain with its own calls. No state is kept between calls, so a design can be changed
 * without touching the others.
 */
using static Forecourt.Content.CarModels;
using static Forecourt.Content.Trims;

namespace Forecourt.Content;

/// <summary>Each has a silhouette and a colour of its own. Measured in hundredths of a unit.</summary>
internal static class TailDesigns
{
    private const float Feet = Coachwork.TailFeet;
    /// <summary>
    /// Height at which feet and outlines start, 5 below the mounting level, so that they still meet
    /// bodywork that curves away beneath them.
    /// </summary>
    private const float Sunk = -5;

    public static Model Ducktail() => InHundredths(b =>
    {
        Xy[] ramp = [(12, Sunk), (12, 1), (2, 4.5f), (-7, 10.5f), (-14, 19), (-16.5f, 17.5f), (-9, 4), (-6, Sunk)];
        // The stripes reuse the ramp's outline grown by 0.4 and so stand just proud of it; at
        // equal size their faces would coincide with the ramp's and flicker.
        b.Profile(ramp, 56, default, Enamel).Profile(Figures.Grown(ramp, 0.4f), 9, default, Palette.Blue.Glossy())
            .Mirrored(side => side
                .Profile(Figures.Grown(ramp, 0.4f), 4, (9, 0, 0), Palette.Red.Glossy())
                .Profile([(13, Sunk), (12, 4), (-13, 22), (-19, 20), (-8, Sunk)], 2.6f, (28, 0, 0), Plastic, bevel: 0.7f));
    });

    public static Model SportsWing() => InHundredths(b => b
        .Blade(72, 22, (0, 15, -5), Palette.Red.Glossy())
        .Mirrored(side => side.Strut(14, Plastic)
            .RoundedBox((2.5f, 10, 25), (36, 16, -5), Palette.Red.Glossy(), 1.2f, (10, 0, 0))));

    /// <summary>
    /// The end plates stand at x = 47, half the blades' span of 94, and so close off both tips;
    /// change these numbers together. The narrow upper blade is pitched 30 instead of Blade's
    /// default 10.
    /// </summary>
    public static Model TrackWing() => InHundredths(b => b
        .Blade(94, 22, (0, 27, -9), Palette.Yellow.Glossy()).Blade(94, 9, (0, 33, -23), Plastic, pitch: 30)
        .Mirrored(side => side
            .Profile([(9, Sunk), (8, 26), (2, 35), (-10, 34), (-10, 29), (0, 30), (3, 24), (-1, Sunk)], 2.2f, (Feet, 0, 0), Chrome)
            .Profile([(5, 20), (3, 31), (-27, 41), (-26, 18)], 2, (47, 0, 0), Palette.Yellow.Glossy(), bevel: 0.6f)));

    /// <summary>
    /// The side plates at x = 33 lie inside the tips of both blades, which end at 35 and 38, and
    /// their height of 9 to 31 takes in both blades, at 11 and 28.
    /// </summary>
    public static Model Biplane() => InHundredths(b => b
        .Blade(70, 17, (0, 11, -2), Palette.Sky.Glossy()).Blade(76, 17, (0, 28, -9), Palette.Blue.Glossy())
        .Mirrored(side => side
            .Strut(10, Plastic)
            .Profile([(6, 9), (-1, 30), (-17, 31), (-10, 10)], 2.4f, (33, 0, 0), Palette.Blue.Glossy(), bevel: 0.7f))
        .Profile([(3, 11), (-4, 28), (-11, 28), (-4, 11)], 2, default, Enamel));

    public static Model Hoop() => InHundredths(b =>
    {
        var path = Outlines.Rounded([(23, Sunk - 2, 2), (33, 34, -12), (-33, 34, -12), (-23, Sunk - 2, 2)], 15, 4);
        // Each path point becomes a four-cornered section: the point itself outside, a second one
        // drawn in towards the centre, and two halfway between them, pushed forwards and
        // backwards.
        b.Loft(path.Select(p =>
        {
            // The chord is added on both sides, so it is half the depth: 12.84 at the feet (y =
            // -7), 7.92 at y = 34. The inner edge drops by up to 4, reached at y = 30; the clamp
            // gives no drop below zero, so both edges of a foot end level.
            var (chord, inner) = (12 - p.Y * 0.12f, new Vector3(p.X * 0.86f, p.Y - 4 * Math.Clamp(p.Y / 30, 0, 1), p.Z));
            var middle = Vector3.Lerp(p, inner, 0.5f);
            return new Xyz[] { p, middle + Vector3.UnitZ * chord, inner, middle - Vector3.UnitZ * chord };
        }), Palette.Orange.Glossy(), crease: 60);
    });

    public static Model SharkFin() => InHundredths(b =>
    {
        (float Y, float Front, float Back)[] slices = [(Sunk - 2, 22, -11), (5, 18, -11), (16, 12, -11), (26, 3, -12),
            (33, -6, -16), (38, -16, -21), (40, -25, -26)];
        // Squeezes a circle of radius 0.5 into each slice. Adding 0.5 to p.Y turns its range into
        // 0 to 1, which runs from Back to Front, and the width is 0.32 of that length: the lowest
        // slice is 33 long and about 10.6 wide. Slice 4, at height 33, begins the Enamel tip.
        b.Loft(slices.Select(s => Outlines.Circle(0.5f, 10)
                .Select(p => new Xyz(p.X * (s.Front - s.Back) * 0.32f, s.Y, float.Lerp(s.Back, s.Front, p.Y + 0.5f))).ToArray()),
            (slice, _) => slice >= 4 ? Enamel : Palette.Teal.Glossy(), crease: 70);
    });

    /// <summary>
    /// Mirrored encloses the tilted frame, so the two fins lean in opposite directions. The rods
    /// follow the profile's front edge about half a unit above it, through (18, 1), (-4, 13) and
    /// (-22, 30); move them along with the outline.
    /// </summary>
    public static Model TwinFins() => InHundredths(b => b.Mirrored(side => side.At((Feet + 3, 0, 0), (0, 0, -14), fin => fin
        .Profile([(20, Sunk), (18, 1), (-4, 13), (-22, 30), (-25, 29), (-14, 6), (-10, Sunk)], 5.5f, default,
            Palette.Pink.Glossy(), bevel: 1.6f)
        .Rod(1.1f, (0, 1.6f, 18), (0, 13.6f, -4), Chrome, 4).Rod(1.1f, (0, 13.6f, -4), (0, 30.4f, -23), Chrome, 4)
        .LampPod((0, 13, -21), 4, TailLight, Chrome, yaw: 180))));

    /// <summary>
    /// The cases overlap by 0.5 in height (the lower ends at 18.5, the upper starts at 18), which
    /// leaves no slit. The straps are 0.8 taller and deeper than the lower case, so they show on
    /// its outside.
    /// </summary>
    public static Model Luggage() => InHundredths(b => b
        .RoundedBox((50, 15, 27), (0, 11, 0), Palette.Tan.Satin(), 3)
        .RoundedBox((34, 11, 21), (-2, 23.5f, 0), Palette.Green.Satin(), 3, (0, 9, 0))
        .Box((11, 2, 3), (0, 12, -15), Palette.Brass).Box((9, 2, 3), (-4, 24, -11.5f), Palette.Brass, (0, 9, 0))
        .Mirrored(side => side
            .Box((3.5f, 15.8f, 27.8f), (19, 11, 0), Palette.Leather)
            .Rod(1.5f, (Feet - 3, 2.5f, 15), (Feet - 3, 2.5f, -16), Chrome, 5).Box((3, 8, 12), (Feet - 3, -1.5f, 1), Plastic)));

    /// <summary>
    /// One blade is drawn upwards from the hub, from 0.5 to 27.5, and Around sets three copies
    /// about the z axis, the direction in which the propeller faces.
    /// </summary>
    public static Model Propeller() => InHundredths(b => b
        .Profile([(11, Sunk), (5, 26), (-5, 26), (-7, Sunk)], 5, default, Palette.Green.Glossy(), bevel: 1.4f)
        .Ellipsoid((16, 16, 32), (0, 28, 0), Palette.Green.Glossy())
        .Cone(5, 9, (0, 28, -19), Palette.Red.Glossy(), euler: (-90, 0, 0), segments: 8)
        .At((0, 28, -15),
            hub => hub.Around(3, blade => blade.Ellipsoid((10, 27, 2.5f), (0, 14, 0), Palette.Cream.Glossy(), (0, 20, 0), 8),
                Vector3.UnitZ)));

    /// <summary>
    /// The lathe outline gives radius and height from the flame's tip to the nose; nine points make
    /// eight bands, so the last case colours bands 6 and 7, the nose. The turn of 82 lays the
    /// rocket 8 degrees short of level.
    /// </summary>
    public static Model Rockets() =>
        InHundredths(b => b.Mirrored(side => side.Strut(9, Palette.Gunmetal).At((Feet, 15, -6), (82, 0, 0), rocket => rocket
        .Lathe([(0, -38), (4.6f, -25), (3.5f, -19), (6.5f, -20), (5, -14), (8, -9), (8, 9), (5.5f, 17), (0, 24)], default,
            (band, _) => band switch { < 2 => Indicator, < 4 => Palette.Gunmetal, < 6 => Enamel, _ => Palette.Red.Glossy() },
            segments: 10)
        .Around(3, fin => fin.Sheet([(0, 0, -7), (0, -12, -15), (0, -19, -15), (0, -12, -6)], Palette.Red.Glossy())))));

    /// <summary>
    /// Here Mirrored sits inside the tilted frame, so both loops of the key lean back together with
    /// its shaft.
    /// </summary>
    public static Model WindUpKey() => InHundredths(b => b
        .Cone(11, 9, (0, -0.5f, 0), Palette.Gunmetal, topRadius: 7)
        .At(default, (-14, 0, 0), key => key
            .Rod(3.2f, default, (0, 30, 0), Palette.Copper, 8).Sphere(5.5f, (0, 29, 0), Palette.Copper, 8)
            .Mirrored(side => side.Torus(10, 3.8f, (14, 31, 0), Palette.Copper, (90, 0, 0), segments: 12, sides: 5))));

    public static Model Flags() => InHundredths(b => b.Mirrored(side => side.At((Feet - 4, 0, 0), (-8, 8, -14), flag =>
    {
        flag.Rod(1.2f, (0, Sunk, 0), (0, 44, 0), Chrome, 5).Sphere(2.4f, (0, 45, 0), Palette.Red.Glossy(), 6)
            .Cone(4, 8, (0, -1, 0), Plastic, 2, segments: 6);
        // Counts through four columns and three rows; square 5 is column 1, row 1, whose even sum
        // makes it white.
        for (var square = 0; square < 12; square++)
        {
            var (column, row) = (square % 4, square / 4);
            flag.Sheet([Cloth(column, row), Cloth(column + 1, row), Cloth(column + 1, row + 1), Cloth(column, row + 1)],
                (column + row) % 2 == 0 ? Palette.White : Palette.Black);
        }

        // Gives a corner of the grid, not a square, so neighbours ask for the same point and their
        // edges meet. The ripple depends on the column alone. The last corner, (4, 3), lies at x =
        // 27, y = 22.5.
        static Xyz Cloth(int column, int row) => (1 + column * 6.5f, 42 - row * 6.5f, 2 * MathF.Sin(column * 1.7f));
    })));

    public static Model GoldenWings() => InHundredths(b => b
        .Cone(10, 14, (0, 2, 0), Gold, topRadius: 5, segments: 8).Crystal((0, 13, -2), 7, 10, Palette.RedLight)
        .Mirrored(side => side.At((5, 7, 0), (-14, 6, 0), wing => wing.Repeat(5, (0, 0, -0.8f), (feather, i) =>
        {
            // Feathers shrink from 52 to 30 while their angle falls from 56 to 4, which fans them
            // out. The step of -0.8 in Repeat sets each behind the one before, so that overlapping
            // faces do not coincide.
            var length = 52 - i * 5.5f;
            feather.Extrusion([(0, -2), (length * 0.72f, -5.5f), (length, 2), (length * 0.6f, 5), (0, 2)], 2, default,
                (i % 2 == 0 ? Gold : Gold.Lighter) with { Glow = 0.4f }, (0, 0, 56 - i * 13));
        }))));

    public static Model NeonBlades() => InHundredths(b => b
        .Profile([(12, Sunk), (4, 13), (-10, 15), (-8, Sunk)], 14, default, Palette.Navy.Glossy(), bevel: 2)
        .Crystal((0, 21, -4), 5, 9, Palette.PinkLight)
        .Mirrored(side => side.Repeat(2, (0, -5, -3), (blade, i) => blade.At((4, 12, 0), (-20, 0, 32 - i * 22), raised =>
        {
            Xy[] outline = [(0, 8), (32 - i * 3, 3), (52 - i * 7, -17), (27, -9), (0, -8)];
            // The glowing slab is 2 larger all round but only 1.4 thick against 3, so the dark
            // blade hides its middle and just a lit rim shows.
            raised.Slab(outline, 3, default, Palette.Navy.Glossy(), bevel: 0.8f)
                .Slab(Figures.Grown(outline, 2), 1.4f, default, i == 0 ? Palette.CyanLight : Palette.PinkLight);
        }))));

    /// <summary>
    /// Violet light fills band 0, the rear disc, and band 6, the ring inside the front lip. The
    /// crest's five crystals are turned by -76, -38, 0, 38 and 76, with reaches of 11, 13, 15, 13
    /// and 11.
    /// </summary>
    public static Model CrystalTurbine() => InHundredths(b => b
        .Mirrored(side => side.Beam((4, 9), (Feet, Sunk, 2), (9, 12, -2), Gold))
        .At((0, 23, -3), engine => engine
            .Lathe([(0, -7), (10, -9), (12, -15), (14.5f, -9), (15.5f, 6), (13.5f, 13), (11, 12), (5, 9), (0, 19)], default,
                (band, _) => band switch { 0 or 6 => Palette.VioletLight, 3 => Palette.Purple.Glossy(), _ => Gold }, (90, 0, 0), 12)
            .At(default, (90, 0, 0), core => core.Crystal((0, -13, 0), 6, 17, Palette.WhiteLight))
            .Repeat(5, default, (crest, i) => crest.At(default, (-18, 0, 38 * (i - 2)),
                ray => ray.Crystal((0, 22, 0), 4.2f, 15 - 2 * Math.Abs(i - 2), Palette.VioletLight)))));

    /// <summary>
    /// Lofts one wing section between the two tips. The section is 1 deep in z and scaled by the
    /// chord, while its thickness stays the same: a chord of 22 reaches 11 each way. A larger pitch
    /// tilts the blade more steeply about x.
    /// </summary>
    private static ModelBuilder Blade(this ModelBuilder b, float span, float chord, Xyz at, Surface surface, float pitch = 10) =>
        b.At(at, (pitch, 0, 0), (1, 1, chord), blade => blade.Loft(
            new[] { -span / 2, span / 2 }.Select(x => new Xyz[]
            {
                (x, 0, 0.5f), (x, 1.6f, 0.38f), (x, 1.8f, 0), (x, 1.6f, -0.5f), (x, 0.4f, -0.5f), (x, -1.6f, 0), (x, -1.4f, 0.38f),
            }), surface, crease: 30));

    /// <summary>
    /// Draws one leg at +Feet only; call it inside Mirrored to get the pair.
    /// </summary>
    private static ModelBuilder Strut(this ModelBuilder b, float height, Surface surface) =>
        b.Profile([(7, Sunk), (0, height), (-7, height), (-3, Sunk)], 3, (Feet, 0, 0), surface);

    /// <summary>A cut stone, pointed at both ends.</summary>
    private static ModelBuilder Crystal(this ModelBuilder b, Xyz at, float radius, float reach, Surface light) =>
        b.Lathe([(0, -reach), (radius, 0), (0, reach)], at, (band, facet) => (band + facet) % 2 == 0 ? light : light.Darker,
            segments: 6, crease: 1);
}
