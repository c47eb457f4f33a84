/*
 * Creates trucks and a rough-ground car, with much of their character in solid parts: cargo, light
 * bars, guards and exhaust stacks. Each method makes a hull, adds a cabin or a deck, fills
 * car.Parts, and ends with Finish. Parts are placed by absolute coordinates that rest on heights
 * set earlier in the same method, such as a load bed or a deck top, so changing a shell means
 * checking what stands on it. Rows of roof lamps start at a negative x chosen to centre the row.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Glazing;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>Trucks and cars for rough ground.</summary>
internal static class Workhorses
{
    public static CarBody Pickup()
    {
        var car = new Coachwork(-63, 66);
        var hullShape = new Shell(-110, 104, [(-110, 60), (40, 61), (85, 60), (104, 56)])
        { Floor = 15, Roundness = 0.38f, Edge = 6, Crown = 2, Corners = (22, 12) };
        // The load bed is cut from z -87 to -21, stopping 3 short of the cabin's back at -18 so
        // that a strip of body remains between them. Its floor is at height 43.
        car.Hull(hullShape, Plastic, lip: 5).Recess(Above, Oblong((0, -54), (76, 66), 3), 43, Palette.Charcoal)
            .Lamp(Front, Oblong((33, 45), (11, 9), 2), Headlight, Chrome).Lamp(Front, Oblong((33, 35), (11, 3)), Indicator)
            .Grille(42, (46, 18), Chrome, bars: 2).Bumpers(23, 8, Chrome)
            .Lamp(Rear, Oblong((38, 46), (6, 14), 1.5f), TailLight).Mark(Rear, Oblong((0, 47), (60, 12), 2), DeepPaint)
            .NumberPlate(34)
            .Doors([-12, 38], 49).Bonnet((32, 52), (28, 95)).Pair(side => side.RoundedBox((9, 3, 62), (48, 15, 2), Chrome, 1.2f));

        car.Add(Cabin(-18, 52, 56, [(-15, 95), (30, 95)], (19, 3)) with { Lean = 6, Corners = (15, 9) })
            .Glazed(64, []).Mirrors((36, 65), Chrome);

        // The cargo rests on the bed floor at 43: the crate is 26 high about y 56 and the drum 28
        // high about y 57, so both have their base there. The teak band is 1 wider and deeper than
        // the crate and shares its 8 degree turn, so it stands out 0.5 all round.
        car.Parts.Repeat(3, (13, 0, 0), roof => roof.RoundedBox((6, 3, 5), (-13, 95, 22), Indicator, 1.2f))
            .RoundedBox((28, 26, 26), (-16, 56, -40), Palette.Oak, 1.5f, (0, 8, 0))
            .Box((29, 4, 27), (-16, 63, -40), Palette.Teak, (0, 8, 0))
            .Cylinder(11, 28, (20, 57, -58), Palette.Blue.Satin(), bevel: 1.5f);
        return car.Finish(tail: -96);
    }

    public static CarBody OffRoader()
    {
        var car = new Coachwork(-54, 60, track: 45);
        var hullShape = new Shell(-88, 94, [(-88, 64), (30, 64), (94, 61)])
        { Floor = 20, Width = 46, Roundness = 0.3f, Edge = 5, Crown = 1.5f, Corners = (14, 12), Rake = (1, 1) };
        car.Hull(hullShape, Plastic,
            lip: 7)
            .RoundLamp(Front, (31, 48), 6.5f, OldHeadlight, Plastic).Grille(46, (38, 16), Palette.Steel, bars: 3)
            .Lamp(Rear, Oblong((37, 46), (6, 12), 1.5f), TailLight).Bumpers(27, 9, Plastic).Doors([-20, 28], 52, Plastic)
            .Mark(Above, Oblong((0, 61), (48, 42), 3), Plastic)
            .Pair(side => side.RoundedBox((10, 3, 52), (48, 20, 3), Palette.Gunmetal, 1.2f));

        var cabinShape = Cabin(-86, 34, 60, [(0, 102)], (9, 2)) with
        { Lean = 4, Roundness = 0.32f, Corners = (10, 10), Crown = 1.5f, Edge = 5 };
        car.Add(cabinShape).Glazed(68, [-24]).Mirrors((24, 69), Plastic).Band(98, 110, Enamel);

        // Four lamps 15 apart starting at x -22.5 land at -22.5, -7.5, 7.5 and 22.5, even about
        // the centre. With another count or step, start at minus half the row's total length.
        car.Parts.SpareWheel((0, 50, -94), Enamel, (-90, 0, 0))
            .Tube(Outlines.Rounded([(22, 28, 98), (20, 58, 101), (-20, 58, 101), (-22, 28, 98)], 6), 2, Plastic, 5)
            .Tube([(45, 58, 38), (44, 66, 35), (41, 104, 26), (41, 107, 33)], 2.4f, Plastic, 5)
            .Box((60, 3, 4), (0, 103, 16), Plastic)
            .Repeat(4, (15, 0, 0), bar => bar.LampPod((-22.5f, 108, 20), 4.4f, OldHeadlight, Plastic))
            .RoundedBox((46, 11, 38), (0, 107, -18), Palette.Olive.Satin(), 4);
        return car.Finish(tail: -66);
    }

    public static CarBody RacingTruck()
    {
        var car = new Coachwork(-68, 58, track: 44);
        // Here the hull is just the tall cab, from z 2 to 98, so the windows are put straight on
        // it and no Cabin is added.
        var hullShape = new Shell(2, 98, [(2, 118), (60, 117), (98, 112)])
        { Width = 49, Roundness = 0.36f, Corners = (16, 10), Rake = (10, 0), Lean = 4, Edge = 8 };
        car.Hull(hullShape, Plastic, lip: 5)
            .Window(Front, Oblong((0, 85), (70, 26), 4)).Window(Side, Soft([(40, 74), (84, 68), (81, 98), (40, 98)]))
            .Grille(46, (46, 34), Chrome, bars: 4).Lamp(Front, Oblong((34, 33), (10, 8), 2), Headlight, Chrome)
            .Window(Rear, Oblong((0, 88), (48, 16), 3)).Bumpers(18, 11, Chrome).Mirrors((84, 76), Chrome)
            .Mark(Side, [(6, 46), (84, 56), (84, 61), (6, 56)], Palette.Orange.Glossy())
            .Mark(Side, [(6, 59), (84, 63), (6, 65)], Palette.Yellow.Glossy());

        // The deck runs on to z 6, 4 inside the cab's back end at 2, so cab and deck join without
        // a gap.
        var deckShape = new Shell(-102, 6, [(-102, 44), (6, 44)])
        { Floor = 20, Width = 30, Roundness = 0.3f, Edge = 4, Crown = 0, Corners = (8, 8) };
        car.Add(deckShape, DeepPaint).Lamp(Rear, Oblong((18, 32), (10, 6), 1.5f), TailLight);
        // The -68 repeats the rear wheel position given to Coachwork, and the dark rod added to
        // Parts uses it again. Moving that axle means changing all three.
        car.Mudguard(Coachwork.Over(-68, 10, 170), Paint);

        // The round coupling plate is 4 thick about y 46, so its underside lies on the deck top at
        // 44.
        car.Parts.RoundedBox((84, 4, 14), (0, 102, 91), Chrome, 1.6f, (14, 0, 0))
            .Repeat(4, (15, 0, 0), roof => roof.RoundedBox((6, 4, 6), (-22.5f, 114, 74), Indicator, 1.5f))
            .Profile([(8, 112), (68, 112), (48, 123), (28, 130), (8, 133)], 66, default, Paint, bevel: 2)
            .Cylinder(15, 4, (0, 46, -52), Palette.Gunmetal)
            .Rod(3, (-40, 19, -68), (40, 19, -68), Hollow, 4)
            .Mirrored(side => side
                .Pipe((37, 134, -4), 3.6f, 50, Chrome, Hollow).Cylinder(5.6f, 50, (37, 62, -4), Chrome, segments: 8)
                .Cylinder(11, 38, (37, 25, -20), Chrome, (90, 0, 0), 10, bevel: 2));
        return car.Finish(tail: -86);
    }
}
