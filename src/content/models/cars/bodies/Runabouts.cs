/*
 * Puts together small cars, from a bare body with few fittings to a glass-domed one. Each method
 * shapes a lower hull and sets a second shell on it, by Add for a cabin or Canopy for the dome,
 * then returns what Finish makes of the whole. The upper shell starts below the hull's top line,
 * so the two overlap instead of meeting edge to edge. Heights, door lines and lamp positions are
 * plain numbers on the same axes, so a change to a hull's outline has to be followed by hand in
 * its trim.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Glazing;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>Small, cheap cars.</summary>
internal static class Runabouts
{
    public static CarBody Plain()
    {
        var car = new Coachwork(-56, 56);
        // A single top point gives a level top line: 52 high all the way from z -92 to 92.
        car.Hull(new Shell(-92, 92, [(0, 52)]) { Roundness = 0.35f, Crown = 1, Edge = 5 })
            .Lamp(Front, Oblong((30, 38), (12, 7)), OldHeadlight).Lamp(Rear, Oblong((31, 39), (10, 6)), TailLight)
            .Grille(38, (30, 6), Plastic).Bumpers(21, 7, Palette.Slate);

        // The with expression copies the shell that Cabin returns and replaces just the named
        // values; the rest stay as Cabin set them.
        car.Add(Cabin(-52, 44, 47, [(0, 82)], (14, 10)) with { Roundness = 0.35f, Crown = 1 }).Glazed(55, [-4]);
        return car.Finish(tail: -74);
    }

    /// <summary>
    /// The folded roof is one roll repeated three times from (0, 102, -21). Each copy moves 5.5
    /// back and 0.4 down, so the last lies at y 101.2, z -32.
    /// </summary>
    public static CarBody CityCar()
    {
        var car = new Coachwork(-47, 47, track: 41);
        var hullShape = new Shell(-76, 80, [(-76, 57), (25, 57), (58, 55), (80, 47)])
        { Width = 46, Edge = 10, Corners = (26, 18), Rake = (5, 2) };
        car.Hull(hullShape, Plastic).Band(0, 22, Plastic).Lamp(Front, Oblong((27, 39), (14, 10), 4), Headlight)
            .Mark(Front, Soft([(-16, 35), (-10, 28), (10, 28), (16, 35)]), Hollow).Lamp(Front, Oblong((27, 17), (8, 3)), Indicator)
            .Lamp(Rear, Oval((29, 42), (10, 10)), TailLight).NumberPlate(34).Doors([-19, 23], 46, Enamel)
            .Mark(Side, Oblong((1, 30), (34, 7), 3), Enamel);

        car.Add(Cabin(-73, 60, 50, [(-70, 95), (-20, 100), (25, 97)], (36, 7)) with { Width = 41, Lean = 6, Edge = 8, Bow = 0.55f })
            .Glazed(60, [-20], quarter: 9).Mirrors((36, 60), Enamel);

        // A canvas roof, folded back.
        car.Parts.RoundedBox((46, 3, 34), (0, 99, -6), Palette.DarkGlass, 1.4f, (2, 0, 0))
            .Repeat(3, (0, -0.4f, -5.5f), folds => folds.RoundedBox((50, 8, 6), (0, 102, -21), Palette.Cream, 2.6f, (-20, 0, 0)));
        return car.Finish(tail: -52);
    }

    public static CarBody Hatchback()
    {
        var car = new Coachwork(-58, 57);
        // The last two points given to Projectors place the lenses inside the cover outline. They
        // are 8 apart and 5.5 wide, leaving 2.5 between them; move them along with the outline.
        car.Hull(new Shell(-88, 98, [(-88, 57), (0, 55), (55, 53), (80, 48), (98, 40)]) { Corners = (32, 20), Rake = (5, 3) })
            .Band(0, 16, Plastic)
            .Projectors(Front, Soft([(18, 32), (37, 32), (41, 42), (22, 39)], 2), (5.5f, 5), Headlight, (25.5f, 35.6f),
                (33.5f, 36.6f))
            .Bonnet((31, 52), (19, 86))
            .Mark(Front, Oblong((0, 35), (34, 3.5f), 1.5f), Hollow).Grille(23, (44, 10), Palette.Gunmetal, bars: 2)
            .Lamp(Front, Oval((33, 22), (5, 5), 8), Indicator)
            .Lamp(Rear, Soft([(20, 43), (40, 39), (40, 48), (20, 48)], 2), TailLight).NumberPlate(32).Exhausts((24, 17))
            .Doors([-26, 31], 44, Plastic);

        car.Add(Cabin(-85, 56, 49, [(-70, 83), (-20, 87), (20, 85)], (44, 20))).Glazed(58, [-27], quarter: 10)
            .Mirrors((31, 58), Plastic)
            .Mark(Above, Oblong((0, -27), (54, 66), 6), Palette.Ink.Glossy(), layer: 0.6f);

        // The aerial's foot at y 85 is a little under the roof line, which is about 86.2 high at z
        // -30, so the rod grows out of the roof and does not float.
        car.Parts.Rod(0.6f, (0, 85, -30), (0, 99, -40), Plastic, 4);
        return car.Finish(tail: -54);
    }

    public static CarBody BubbleCar()
    {
        var car = new Coachwork(-40, 38, track: 38);
        var hullShape = new Shell(-84, 76, [(-84, 48), (-45, 56), (30, 56), (76, 52)])
        { Width = 44, Roundness = 0.68f, Corners = (36, 38), Edge = 14, Tuck = 5, Rake = (6, 6) };
        // The mouth joins the point (0, 31) to an arc of radius 12 about (0, 36). From 270 to 335
        // degrees the arc runs from (0, 24) to about (10.9, 30.9), so the extra point gives a
        // nearly level upper edge. A new radius, centre or end angle needs a new point.
        car.Hull(hullShape, Enamel).RoundLamp(Front, (23, 40), 8, OldHeadlight).RoundLamp(Rear, (22, 35), 4, TailLight)
            .Mark(Front, [(0, 31), .. Outlines.Arc((0, 36), 12, 270, 335, 4)], Hollow).NumberPlate(29)
            .Bumpers(18, 4, Chrome, wrap: 42).Mirrors((26, 49), Chrome);

        // The dome's floor at 48 is sunk into the hull, whose top line is between 54 and 56 high
        // along the dome's length. The band from 48 to 58 then covers the join and leaves a narrow
        // rim above the hull.
        var bubble = new Shell(-42, 52, [(0, 99)])
        {
            Floor = 48,
            Width = 37,
            Roundness = 1,
            Corners = (44, 44),
            Edge = 24,
            Rake = (10, 10),
            Lean = 7,
            Tuck = 0,
            Crown = 5,
            Bow = 1,
        };
        car.Canopy(bubble).Band(48, 58, Enamel).Mark(Above, Oblong((0, -4), (90, 7)), Paint).Stripe(0, 2.5f, Paint);

        // The red ball has radius 3.4 and sits 2 above the tube's last point, so it hides the open
        // end.
        car.Parts.Tube([(20, 52, 52), (22, 72, 52), (25, 86, 46)], 0.6f, Chrome, 4)
            .Sphere(3.4f, (25, 88, 46), Palette.Red.Glossy(), 8);
        return car.Finish(tail: -60);
    }
}
