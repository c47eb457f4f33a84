/*
 * Builds tall vehicles from several overlapping shells: a low hull, then a cab with a separate
 * load or living box behind it, or one long cabin with a serving hatch. Each shell is given to
 * Hull or Add, and its signs, windows and bands are chained onto the result. Neighbouring shells
 * run into one another along z so that no gap appears between them. Pictures on the sides are
 * built from flat marks in rising layers, and solid extras go into car.Parts before Finish returns
 * the body.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Glazing;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>Tall bodies with room inside.</summary>
internal static class Vans
{
    public static CarBody DeliveryVan()
    {
        var car = new Coachwork(-60, 66);
        var hullShape = new Shell(-102, 102, [(-102, 58), (55, 58), (85, 54), (102, 47)])
        { Roundness = 0.45f, Corners = (26, 12) };
        car.Hull(hullShape, Plastic)
            .Lamp(Front, Soft([(25, 35), (39, 35), (40, 44), (27, 42)], 2), Headlight).Grille(36, (38, 10), Palette.Steel, bars: 2)
            .Bumpers(21, 10, Plastic).Lamp(Rear, Oblong((38, 40), (5, 14), 1.5f), TailLight).NumberPlate(36)
            .Doors([4, 41], 47, Plastic);

        // The cab gets a windscreen and side windows but no rear glass, since the load box begins
        // at z 6 and covers the cab's back end at -4.
        car.Add(Cabin(-4, 72, 52, [(0, 94), (45, 92)], (30, 0)) with { Width = 43, Lean = 5, Corners = (17, 6) })
            .Screen(Front, 62).SideWindows(61, [], quarter: 9).Mirrors((50, 62), Plastic);

        // Zero Tuck, Lean and Rake keep the walls upright, and the single top point keeps the roof
        // level, so the box reads as a plain block.
        var boxShape = new Shell(-103, 6, [(0, 112)])
        { Floor = 50, Width = 48, Roundness = 0.3f, Corners = (10, 10), Edge = 5, Crown = 1, Tuck = 0, Lean = 0, Rake = (0, 0) };
        // The parcel sign is drawn in order of layer: enamel panel, cardboard on layer 2, brown
        // tape on 3. The orange speed lines have different lengths but end together at z -54, 4
        // behind the parcel: the one centred at -69 and 30 long runs from -84 to -54. Changing a
        // length therefore means moving its centre by half as much.
        car.Add(boxShape).Mark(Side, Oblong((-49, 81), (84, 42), 5), Enamel)
            .Mark(Side, Oblong((-36, 81), (28, 26)), Palette.Cardboard, layer: 2)
            .Mark(Side, Oblong((-36, 88), (6, 12)), Palette.Brown, layer: 3)
            .Mark(Side, Oblong((-66, 89), (24, 3)), Palette.Orange, layer: 2)
            .Mark(Side, Oblong((-69, 81), (30, 3)), Palette.Orange, layer: 2)
            .Mark(Side, Oblong((-63, 73), (18, 3)), Palette.Orange, layer: 2)
            .Window(Rear, Oblong((19, 88), (26, 20), 3)).Mark(Rear, Oblong((0, 78), (1.2f, 54)), DeepPaint);
        return car.Finish(tail: -84);
    }

    public static CarBody Camper()
    {
        var car = new Coachwork(-58, 64);
        car.Hull(new Shell(-100, 102, [(-100, 56), (55, 56), (85, 54), (102, 48)]) { Roundness = 0.45f, Corners = (24, 12) })
            .Lamp(Front, Oblong((31, 39), (13, 8), 2), OldHeadlight, Chrome).Grille(37, (36, 11), Chrome, bars: 2)
            .Bumpers(20, 7, Chrome)
            .Lamp(Rear, Oblong((36, 37), (7, 12), 2), TailLight).NumberPlate(35).Doors([-22, 8], 42);

        car.Add(Cabin(10, 72, 50, [(0, 90)], (18, 0)) with { Width = 42, Lean = 4, Corners = (16, 6) })
            .Screen(Front, 59).SideWindows(59, [], quarter: 9).Mirrors((56, 60), Chrome);

        // This shell is also the pattern for the bed over the cab, which is a changed copy.
        // Roundness, Edge, Crown, Lean and Rake are not replaced there, so editing them here
        // alters both shells.
        var home = new Shell(-102, 22, [(0, 116)])
        {
            Floor = 50,
            Width = 49,
            Roundness = 0.36f,
            Corners = (10, 14),
            Edge = 9,
            Crown = 2,
            Tuck = 0,
            Lean = 0,
            Rake = (0, 0),
        };
        car.Add(home, Palette.Cream.Glossy()).Band(56, 65, Paint).Band(67, 70, Palette.Amber.Glossy())
            .Window(Side, Oblong((-60, 88), (42, 21), 5), Paint).Window(Side, Oblong((-8, 88), (20, 21), 5), Paint)
            .Window(Rear, Oblong((0, 88), (40, 20), 5), Paint)
            .Pair(side => side.Cylinder(3.6f, 84, (50, 105, -46), Palette.Teal.Satin(), (90, 0, 0), segments: 8));   // awning

        // The bed over the cab.
        var bedShape = home with
        {
            Back = 4,
            Front = 86,
            Top = [(20, 118), (55, 117), (86, 107)],
            Floor = 86,
            Width = 50.5f,
            Corners = (20, 6),
            Tuck = 2,
        };
        // The bed begins at z 4 and the living box ends at 22, so they overlap by 18. Its floor at
        // 86 is below the cab roof at 90, which closes the joint there too.
        car.Add(bedShape).Window(Side, Oblong((44, 101), (26, 8), 3.6f), Enamel);

        car.Parts.Box((84, 2, 62), (0, 87, 46), DeepPaint).RoundedBox((30, 8, 28), (0, 118, -22), Enamel, 3);
        return car.Finish(tail: -78);
    }

    public static CarBody IceCreamVan()
    {
        var car = new Coachwork(-58, 64);
        car.Hull(new Shell(-98, 102, [(-98, 58), (50, 58), (85, 55), (102, 48)]) { Edge = 10, Corners = (28, 14) }, Enamel)
            .RoundLamp(Front, (30, 39), 6.5f, OldHeadlight).Grille(33, (30, 11), Chrome, bars: 4, upright: true, radius: 5)
            .RoundLamp(Rear, (34, 38), 4, TailLight).NumberPlate(36).Bumpers(19, 6, Chrome);

        var cabinShape = Cabin(-97, 62, 48, [(-97, 102), (0, 104), (50, 101)], (16, 2)) with
        { Width = 45, Lean = 3, Edge = 8, Corners = (17, 12) };
        // The awning strips are 12 deep and 12 apart, so they touch without overlapping. The index
        // picks the colour: even strips are coral and odd ones white, and with seven strips both
        // ends come out coral. An even count would end in white.
        var kiosk = car.Add(cabinShape)
            .Band(92, 110, Palette.Cream.Glossy()).Window(Front, Oblong((0, 75), (66, 24), 5), Enamel)
            .Window(Side, Soft([(18, 63), (46, 63), (39, 87), (18, 87)]), Enamel).Window(Rear, Oblong((0, 76), (50, 20), 4), Enamel)
            .Lamp(Side, Oblong((-35, 74), (78, 26), 3), Palette.Navy, Enamel).Mirrors((50, 63), Enamel)
            .Pair(side => side
                .RoundedBox((12, 3, 82), (48, 60, -35), Enamel, 1.2f)
                .Repeat(7, (0, 0, 12), (awning, i) => awning.Extrusion(
                    [(41, 99), (57, 92), (57, 87), (41, 94)], 12, (0, 0, -71), i % 2 == 0 ? Palette.Coral : Palette.White)));
        // Draws three ice creams on the lit panel, 23 apart. For z -58 the cone's tip is at (-58,
        // 62) and its rim at y 73. The scoop reaches down to 71 and overlaps the rim, so it takes
        // layer 5 above the cone's 4, and both stay above the panel.
        foreach (var (z, flavour) in new[] { (-58, Palette.Pink), (-35, Palette.Cream), (-12, Palette.Mint) })
        {
            kiosk.Mark(Side, [(z, 62), (z + 4.5f, 73), (z - 4.5f, 73)], Palette.Amber.Glowing(0.5f), layer: 4)
                .Mark(Side, Oval((z, 76), (11, 10), 10), flavour.Glowing(0.5f), layer: 5);
        }

        // At gives the giant cone its own origin and a 68 degree tilt, so the positions inside it
        // are measured along the cone and the whole group turns as one. The pieces overlap: the
        // cone's top is at 4 and the first scoop, radius 15 about 10, starts at -5.
        car.Parts.Cylinder(9, 8, (0, 105, 0), Enamel, segments: 8).At((0, 116, 6), (68, 0, 0), cone => cone
            .Cone(1, 42, (0, -17, 0), Palette.Oak, topRadius: 13, segments: 10)
            .Sphere(15, (0, 10, 0), Palette.Pink.Satin()).Sphere(11.5f, (0, 25, 0), Palette.Mint.Satin())
            .Sphere(4, (0, 38, 0), Palette.Red.Glossy(), 6));
        return car.Finish(tail: -76);
    }
}
