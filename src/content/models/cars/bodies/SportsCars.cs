/*
 * Shapes fast road cars whose look depends on swollen wheel arches, stripes and vents. Each method
 * tunes a hull Shell, adds a cabin, and returns the result of Finish. Stripes are given to hull
 * and cabin separately, so the same numbers must be repeated for them to run on over the roof.
 * Loops draw slats and vents on a hull or cabin kept in a variable, after the panel they lie on,
 * and the positions in those loops are chosen to fit that panel.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Glazing;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>Fast cars for the road.</summary>
internal static class SportsCars
{
    public static CarBody MuscleCar()
    {
        var car = new Coachwork(-62, 68, track: 44);
        var hullShape = new Shell(-108, 110, [(-108, 55), (-70, 55), (20, 53), (80, 52), (110, 49)])
        { Width = 49, Roundness = 0.36f, Edge = 6, Rake = (-4, -2), Wings = [(-108, 0), (-62, 3), (-10, 0)], Tuck = 4 };
        // Stripe takes distances from the centre line, so 3 to 13 gives twin stripes with a gap 6
        // wide between them. The cabin uses the same pair of numbers to continue them.
        car.Hull(hullShape).Stripe(3, 13, Enamel).Grille(36, (78, 12), Chrome)
            .RoundLamp(Front, (33, 36), 4.2f, OldHeadlight).RoundLamp(Front, (22, 36), 4.2f, OldHeadlight).Bumpers(23, 5, Chrome)
            .Lamp(Rear, Oblong((25, 42), (28, 5), 1), TailLight).NumberPlate(33).Exhausts((28, 16), 3.4f)
            .Doors([-26, 32], 43).Pair(side => side.Pipe((50, 13, -32), 3, 68, Chrome, Hollow, (-90, 0, 0)));

        // The empty list passes no pillar positions, so nothing divides the side glass of this
        // short cabin.
        car.Add(Cabin(-88, 36, 48, [(-50, 75), (-20, 79), (10, 78)], (26, 50)) with { Bow = 0.15f })
            .Stripe(3, 13, Enamel).Glazed(56, [], 12, Chrome).Mirrors((18, 56), Chrome);

        car.Parts.Supercharger((0, 55, 64), Palette.Ink.Glossy());
        return car.Finish(tail: -96);
    }

    public static CarBody Wedge()
    {
        var car = new Coachwork(-62, 58, track: 45);
        // Wings climbs from 0 at z 0 to 5 at z 58, the front wheel position, and returns to 0 at
        // the nose. Moving the wheels means moving that peak.
        var hullShape = new Shell(-102, 112, [(-102, 55), (-50, 55), (10, 50), (58, 43), (112, 25)])
        {
            Floor = 9,
            Width = 50,
            Roundness = 0.34f,
            Edge = 4,
            Crown = 1,
            Wings = [(0, 0), (58, 5), (112, 0)],
            Rake = (2, -4),
            Lean = 4,
        };
        // The pop-up lamps are stacked by small steps in z: at height 37 the housing's face is
        // near 99.4, the dark plate is at 99.6 and the lenses are at 99.9. That face leans about
        // 4.5 degrees, hence the plate's -4.5 and the lens angle of 85.5, which is 90 less 4.5.
        // Repeat puts the lenses at x 26.7 and 35.3, evenly about the housing's centre at 31.
        var hull = car.Hull(hullShape)
            .Band(0, 13, Plastic).Lamp(Front, Oblong((29, 18), (14, 3)), Indicator).Mark(Front, Oblong((0, 18), (36, 4)), Hollow)
            .Mark(Side, [(-36, 21), (16, 30), (16, 33), (-36, 43)], Hollow)
            .Mark(Rear, Oblong((0, 41), (82, 13), 2), Plastic).Lamp(Rear, Oblong((28, 41), (20, 6)), TailLight).NumberPlate(27)
            .Exhausts((18, 17)).Exhausts((26, 17))
            .Mark(Above, [(-12, 98), (12, 98), (17, 68), (-17, 68)], Plastic)
            .Mark(Above, Oblong((0, 78), (34, 1.6f)), Paint, layer: 2)
            .Mark(Above, Oblong((0, 88), (34, 1.6f)), Paint, layer: 2)
            .Pair(side => side                                                                  // pop-up lamps
                .Profile([(76, 40), (99, 41.5f), (100, 29)], 21, (31, 0, 0), Paint, bevel: 0.8f)
                .Quad((18.5f, 7), (31, 37, 99.6f), Hollow, (-4.5f, 0, 0))
                .Repeat(2, (8.6f, 0, 0), lamps => lamps.Disc(3, (26.7f, 37.2f, 99.9f), Headlight, (85.5f, 0, 0), 10)));
        // Body-coloured slats cross the dark side intake. They are 1.5 high and 4 apart, so 2.5 of
        // the intake shows between them, and layer 2 holds them above it.
        foreach (var y in new[] { 28, 32, 36 })
            hull.Mark(Side, Oblong((-14, y), (46, 1.5f)), Paint, layer: 2);

        var cabinShape = Cabin(-84, 62, 42, [(-40, 69), (0, 71), (20, 69)], (54, 52)) with
        { Bow = 0, Lean = 12, Edge = 3.5f, Roundness = 0.36f, Crown = 1.5f };
        // Screen and SideWindows are called separately, where other cabins here use Glazed,
        // because the rear takes bars instead of glass.
        var cabin = car.Add(cabinShape)
            .Band(53, 75, Palette.Ink.Glossy(), layer: 0.4f).Screen(Front, 49).SideWindows(54, [-24], 6).Mirrors((26, 53));
        // Bars 1.5 high at steps of 3 leave equal dark gaps, and they all fall inside the band
        // from 53 to 75.
        foreach (var y in new[] { 57, 60, 63, 66 })
            cabin.Mark(Rear, Oblong((0, y), (48, 1.5f)), Paint);

        return car.Finish(tail: -88);
    }

    public static CarBody GrandTourer()
    {
        var car = new Coachwork(-62, 66);
        // Plan and Wings work together: the body is widest and its sides rise most near z -62 and
        // 66, the wheel positions, while at z 0 Plan dips to 95 and Wings to 0. That makes the
        // waist.
        var hullShape = new Shell(-104, 116, [(-104, 46), (-70, 52), (0, 52), (66, 48), (100, 41), (116, 34)])
        {
            Roundness = 0.7f,
            Corners = (38, 28),
            Edge = 11,
            Crown = 4,
            Tuck = 5,
            Plan = [(-62, 102), (0, 95), (66, 101)],
            Wings = [(-104, 0), (-62, 6), (0, 0), (66, 7), (116, 0)],
        };
        var hull = car.Hull(hullShape)
            .Projectors(Above, Oval((28, 96), (12, 21)), (7.5f, 8), Headlight, (28, 100), (28, 91))
            .Grille(24, (40, 11), Chrome, bars: 2, radius: 5).Stripe(0, 7, Palette.Cream.Glossy())
            .Stripe(9, 10.5f, Palette.Cream.Glossy())
            .Band(0, 14, Plastic, layer: 1)
            .RoundLamp(Rear, (30, 35), 3.4f, TailLight).RoundLamp(Rear, (20, 35), 3.4f, TailLight).NumberPlate(26)
            .Exhausts((22, 17)).Doors([-36, 12], 40);
        // Each vent is a slanted line whose top is 3 further forward than its foot. For z 21 it
        // runs from (19, 27) to (22, 38).
        foreach (var z in new[] { 21, 27, 33 })
            hull.Mark(Side, Line((z - 2, 27), (z + 1, 38), 2.4f), Chrome);

        var cabinShape = Cabin(-92, 26, 45, [(-60, 75), (-28, 80), (0, 78)], (26, 46)) with
        { Width = 39, Edge = 7, Bow = 0.5f, Roundness = 0.56f, Corners = (18, 22) };
        car.Add(cabinShape).Stripe(0, 7, Palette.Cream.Glossy()).Glazed(55, [], 9, Chrome).Mirrors((8, 55), Chrome);
        return car.Finish(tail: -90);
    }
}
