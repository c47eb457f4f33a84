/*
 * Models longer family and passenger cars, one method per body, each going from Coachwork through
 * hull, cabin and loose parts to Finish. Surface detail is drawn on the object that Hull or Add
 * returns; where a loop adds repeated trim, that object is kept in a variable so the later marks
 * land on the same surface. Overlapping trim relies on the layer argument, with the higher number
 * for what must show on top. Roof racks, signs and ornaments belong to car.Parts and are placed by
 * absolute position, so they do not follow a change in roof height.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Glazing;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>Cars with four doors or more.</summary>
internal static class Saloons
{
    public static CarBody Saloon()
    {
        var car = new Coachwork(-61, 66);
        // Doors takes the z of the door lines, so three values bound two doors on a side. The
        // cabin's window pillar at -6 is set close to the middle line at -4; shift them together.
        car.Hull(new Shell(-108, 106, [(-108, 53), (-75, 55), (40, 54), (80, 51), (106, 46)]) { Roundness = 0.48f, Edge = 7 })
            .Projectors(Front, Soft([(20, 32), (39, 33), (40, 41), (20, 40)], 2), (6, 5.6f), Headlight, (25.5f, 36.2f), (34, 36.8f))
            .Band(0, 15, Plastic).Bonnet((32, 50), (23, 95)).Grille(35, (30, 12), Chrome, bars: 3)
            .Mark(Front, Oblong((0, 20), (62, 5), 2), Hollow)
            .Lamp(Rear, Oblong((29, 42), (22, 6), 2), TailLight).NumberPlate(36).Mark(Rear, Oblong((0, 23), (80, 2)), Chrome)
            .Exhausts((27, 17)).Doors([-38, -4, 39], 44).Mark(Side, Oblong((2, 23), (74, 2)), Chrome);

        car.Add(Cabin(-74, 52, 49, [(-50, 82), (-10, 85), (20, 83)], (34, 28))).Glazed(57, [-6], 5, Chrome).Mirrors((32, 57))
            .Mark(Above, Oblong((0, -8), (42, 26), 4), Palette.DarkGlass);
        return car.Finish(tail: -89);
    }

    public static CarBody Estate()
    {
        var car = new Coachwork(-63, 67);
        var hull = car.Hull(new Shell(-108, 106, [(-108, 56), (40, 56), (85, 54), (106, 50)]) { Roundness = 0.42f, Edge = 7 })
            .RoundLamp(Front, (33, 39), 5.5f, OldHeadlight).Grille(37, (46, 12), Chrome, bars: 2)
            .Lamp(Rear, Oblong((37, 41), (5, 13), 2), TailLight, Chrome).NumberPlate(39).Bumpers(21, 6, Chrome)
            .Bonnet((31, 46), (26, 96)).Mark(Side, Oblong((2, 34), (76, 28)), Palette.Pine.Satin())
            .Mark(Rear, Oblong((0, 39), (60, 19)), Palette.Teak.Satin());
        // The pine panel covers z -36 to 40. Teak insets 32 wide at -16 and 20 cover -32 to 0 and
        // 4 to 36, which leaves 4 of pine at both ends and between them. Layer 2 keeps the insets
        // above the pine.
        foreach (var z in new[] { -16, 20 })
            hull.Mark(Side, Oblong((z, 34), (32, 21)), Palette.Teak.Satin(), layer: 2);

        car.Add(Cabin(-105, 46, 51, [(-100, 85), (-20, 87), (20, 86)], (22, 9)) with { Lean = 6 })
            .Glazed(59, [-56, -12], frame: Palette.Pine.Satin()).Mirrors((28, 59), Chrome);

        // The rack bars lie at z -42 and 2, and their tops at y 90.5 meet the underside of the
        // board. The coral ellipsoid shares the board's centre but is narrower and 0.8 thicker, so
        // it shows as a stripe standing 0.4 proud above and below. It is 2 shorter so that its
        // ends stay inside.
        car.Parts.Repeat(2, (0, 0, 44), rack => rack.RoundedBox((62, 5, 4), (0, 88, -42), Chrome, 1.5f))
            .Ellipsoid((28, 5, 112), (0, 93, -8), Palette.Yellow.Glossy(), segments: 12)
            .Ellipsoid((7, 5.8f, 110), (0, 93, -8), Palette.Coral.Glossy(), segments: 8)
            .Profile([(-40, 94), (-53, 105), (-52, 94)], 1.5f, default, Palette.Coral.Glossy());
        return car.Finish(tail: -82);
    }

    public static CarBody Taxi()
    {
        var car = new Coachwork(-58, 63);
        var hullShape = new Shell(-102, 100, [(-102, 50), (-70, 58), (30, 60), (75, 59), (100, 54)])
        { Edge = 12, Crown = 6, Roundness = 0.6f };
        var hull = car.Hull(hullShape)
            .RoundLamp(Front, (31, 40), 6.5f, OldHeadlight).Grille(38, (26, 22), Chrome, bars: 5, upright: true, radius: 5)
            .RoundLamp(Rear, (32, 35), 4, TailLight).NumberPlate(33).Bumpers(19, 6, Chrome).Doors([-33, 2, 37], 34)
            .Bonnet((28, 42), (16, 88)).Mark(Side, Oblong((2, 43), (72, 8)), Enamel);
        // Draws a two-row chequer over the enamel strip, which spans z -34 to 38 and y 39 to 47.
        // Squares advance by their own width of 4 while the remainder by 2 switches their centre
        // between y 41 and 45: square 0 is at (-32, 41), square 1 at (-28, 45), and square 17 ends
        // exactly at 38. A different strip length needs a different count.
        for (var square = 0; square < 18; square++)
            hull.Mark(Side, Oblong((-32 + square * 4, 41 + square % 2 * 4), (4, 4)), Plastic, layer: 2);

        car.Add(Cabin(-74, 42, 50, [(-60, 95), (-15, 99), (25, 96)], (16, 18)) with { Edge = 10, Bow = 0.7f, Lean = 6, Width = 41 })
            .Glazed(63, [-12], quarter: 8).Mirrors((26, 62), Chrome);

        // The three dark bars stand at x -9, 0 and 9. At height 104 the sign is about 15.7 deep,
        // and the bars are 17.5 deep, so one box pokes through both faces and marks the front and
        // the back.
        car.Parts.Profile([(-16, 96), (-12, 111), (0, 111), (4, 96)], 36, default, Palette.Yellow.Glowing(0.7f), bevel: 1.5f)
            .Repeat(3, (9, 0, 0), sign => sign.Box((4.5f, 4.5f, 17.5f), (-9, 104, -6), Plastic));
        return car.Finish(tail: -85);
    }

    public static CarBody Limousine()
    {
        var car = new Coachwork(-84, 90);
        // Two corners of each pennant share the rod's x 37 and z 110, which fixes it to the rod,
        // and the third trails back to z 95. Move the rod and those corners together. The four
        // door lines bound three doors on a side.
        car.Hull(new Shell(-126, 126, [(-126, 50), (-90, 53), (90, 53), (126, 50)]) { Roundness = 0.36f, Edge = 6, Crown = 2 })
            .Lamp(Front, Oblong((30, 39), (17, 6), 1.5f), Headlight, Chrome)
            .Grille(36, (28, 20), Chrome, bars: 7, upright: true, radius: 1.5f)
            .Lamp(Rear, Oblong((36, 37), (6, 14), 2), TailLight, Chrome).NumberPlate(36).Bumpers(19, 6, Chrome)
            .Bonnet((30, 74), (16, 117)).Doors([-56, -20, 26, 62], 42).Mark(Side, Oblong((3, 18), (122, 4)), Chrome)
            .Pair(side => side.Rod(0.6f, (37, 49, 110), (37, 70, 110), Chrome, 4)
                .Sheet([(37, 70, 110), (37, 65.5f, 95), (37, 61, 110)], Palette.Red));

        var cabinShape = Cabin(-96, 74, 48, [(-80, 76), (0, 77), (50, 76)], (22, 14)) with
        { Roundness = 0.4f, Lean = 6, Edge = 5, Crown = 2 };
        // The dark band reaches up to 80, past the roof's highest top point of 77, so no strip of
        // body colour is left at the roof edge.
        car.Add(cabinShape).Glazed(55, [-42, -10, 22], 12, Chrome).Mirrors((54, 55))
            .Band(71, 80, Plastic).Mark(Above, Oblong((0, 4), (38, 44), 4), Palette.BlueGlass);

        car.Parts.Cone(2, 8, (0, 54, 116), Gold, segments: 5);
        return car.Finish(tail: -108);
    }
}
