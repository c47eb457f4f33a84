/*
 * Builds competition cars, one per static method, and returns each as a CarBody. A method opens a
 * Coachwork with two lengthwise positions and a track, describes the main masses as Shell values,
 * and passes them to Hull, Add or Canopy, whose result is then decorated by chained marks, lamps
 * and stripes. Loose solids such as wings and scoops go into car.Parts. Finish yields the result,
 * so it comes after everything else. The methods share no state, only a frame of reference: x runs
 * across, y up, and z along the car with the front at the positive end.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Glazing;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>Competition cars.</summary>
internal static class Racers
{
    public static CarBody RallyCar()
    {
        var car = new Coachwork(-56, 58, track: 46);
        // The first two numbers are the back and front ends, and the list is the top line as (z,
        // height) points. Its outer points repeat -92 and 98, so change both places when the body
        // gets longer or shorter.
        var hullShape = new Shell(-92, 98, [(-92, 57), (30, 56), (75, 54), (98, 49)])
        { Floor = 13, Roundness = 0.38f, Edge = 6 };
        // The blue and yellow marks share the edge from (-14, 15) to (8, 52), so moving one alone
        // opens a gap or an overlap. The mud flaps are 114 apart, the distance between the
        // Coachwork positions -56 and 58, which puts them at z -80 and 34, 24 behind each
        // position.
        car.Hull(hullShape, Enamel, lip: 7).Mark(Side, [(-28, 15), (-14, 15), (8, 52), (-6, 52)], Palette.Blue.Glossy())
            .Mark(Side, [(-14, 15), (0, 15), (22, 52), (8, 52)], Palette.Yellow.Glossy()).Roundel((0, 34), 23)
            .Lamp(Front, Oblong((34, 40), (11, 6), 1), Headlight).Grille(24, (54, 9), Palette.Gunmetal, bars: 1)
            .RoundLamp(Front, (8, 40), 6.2f, Palette.Lemon.Glowing(), Plastic)
            .RoundLamp(Front, (22, 46), 5.6f, Palette.Lemon.Glowing(), Plastic)
            .Mark(Above, Oblong((15, 64), (14, 14), 2), Hollow)
            .Lamp(Rear, Oblong((30, 44), (18, 7), 1), TailLight).NumberPlate(33).Exhausts((22, 19), 4)
            .Pair(side => side.Repeat(2, (0, 0, 114), flaps => flaps.Box((17, 18, 1.4f), (46, 13, -80), Palette.Red, (10, 0, 0))));

        car.Add(Cabin(-84, 46, 51, [(-60, 85), (10, 86)], (28, 22)) with { Roundness = 0.4f, Bow = 0.1f })
            .Glazed(60, [-22], 8).Mirrors((27, 60), Enamel).Band(81, 90, Enamel);

        // The scoop's front face slopes from (8, 93) to (10, 84), so at height 89 it lies near z
        // 8.9. The dark opening sits at 9.1 with a matching 12 degree tilt, just proud of the face
        // instead of hidden inside it.
        car.Parts.Profile([(-18, 85), (8, 93), (10, 84)], 22, default, Paint, bevel: 1)
            .Box((17, 4.5f, 1), (0, 89, 9.1f), Hollow, (-12, 0, 0))
            .Slab(Soft([(-46, 84), (46, 84), (42, 102), (-42, 102)], 7), 3, (0, 13, 0), Plastic);
        return car.Finish(tail: -48);
    }

    public static CarBody OpenWheeler()
    {
        var car = new Coachwork(-68, 66, track: 46);
        var tubShape = new Shell(-96, 116, [(-96, 40), (-30, 46), (25, 44), (70, 35), (116, 21)])
        { Floor = 11, Width = 24, Plan = [(-96, 108), (-20, 100), (30, 80), (116, 42)], Edge = 8, Corners = (20, 8) };
        car.Add(tubShape)
            .Recess(Above, Oblong((0, 6), (24, 40), 8), 30, Hollow).Stripe(0, 4, Enamel).Roundel((52, 25), 14)
            .Lamp(Rear, Oblong((0, 26), (8, 8)), TailLight);

        // Offset shifts the pod 30 from the centre line. With a half-width of 14 it spans x 16 to
        // 44, so its inner side is buried in the tub and no gap shows between them.
        var podShape = new Shell(-46, 28, [(-46, 26), (-10, 35), (28, 35)])
        { Offset = 30, Floor = 10, Width = 14, Edge = 6, Corners = (8, 26) };
        car.Add(podShape)
            .Mark(Front, Oblong((32, 24), (15, 12), 3), Hollow).Mark(Side, Oblong((0, 21), (42, 5)), Enamel);
        car.Suspension(Plastic);

        // The visor is 12 deep and centred 5.4 forward, so it reaches z 11.4 and shows in front of
        // the helmet, whose radius is 10. The wing's end plates stand at x 49, half of its 98
        // width; change the two together.
        car.Parts.Profile([(-12, 42), (-13, 68), (-26, 69), (-70, 42)], 15, default, Paint, bevel: 4)
            .Ellipsoid((9, 9, 3), (0, 62, -12.5f), Hollow, segments: 8)
            .Sphere(10, (0, 49, 0), Palette.Yellow.Glossy()).Ellipsoid((16, 7, 12), (0, 50, 5.4f), Palette.DarkGlass, segments: 8)
            .Box((84, 2, 84), (0, 9, -4), Plastic)
            .RoundedBox((98, 2.6f, 18), (0, 11, 106), Enamel, 1.2f, (6, 0, 0))
            .RoundedBox((96, 2, 10), (0, 16, 95), Paint, 1, (26, 0, 0))
            .Mirrored(side => side
                .Profile([(116, 8), (114, 15), (89, 23), (89, 8)], 2, (49, 0, 0), Paint)
                .Rod(0.8f, (15, 40, 26), (22, 47, 26), Plastic, 4).RoundedBox((8, 4, 3), (24, 48, 26), Paint, 1.4f));
        return car.Finish(tail: -82);
    }

    public static CarBody EnduranceRacer()
    {
        var car = new Coachwork(-64, 64, track: 45);
        // Wings adds height towards the sides. Its peaks, 7 at z -64 and 17 at z 66, fall over the
        // wheel positions -64 and 64, which lets the middle of the nose stay low.
        var hullShape = new Shell(-116, 112, [(-116, 42), (-60, 44), (20, 41), (70, 32), (112, 19)])
        {
            Floor = 8,
            Width = 51,
            Roundness = 0.45f,
            Edge = 7,
            Crown = 0,
            Tuck = 1,
            Wings = [(-116, 2), (-64, 7), (-4, 0), (40, 10), (66, 17), (92, 14), (112, 5)],
        };
        car.Hull(hullShape, lip: 2).Stripe(0, 9, Palette.Orange.Glossy()).Band(0, 12, Plastic)
            .Projectors(Front, Soft([(30, 23), (44, 23), (42, 38), (33, 38)]), (7, 5.4f), Palette.Lemon.Glowing(), (37, 27),
                (37.4f, 33.6f))
            .Roundel((4, 26), 21)
            .Mark(Side, Soft([(-36, 16), (-27, 16), (-12, 34), (-36, 37)]), Hollow)
            .Mark(Rear, Oblong((0, 25), (84, 20), 3), Hollow).Lamp(Rear, Oblong((40, 28), (3, 16)), TailLight).Exhausts((8, 26), 4)
            .Mirrors((34, 41), Palette.Orange.Glossy());

        // Floor 33 is below the hull's top line, which is still about 34.5 high at the canopy's
        // front end, z 56. Raising the floor or lowering the hull there would open a gap under the
        // glass.
        var canopyShape = new Shell(-70, 56, [(-50, 60), (-5, 70), (25, 68)])
        {
            Floor = 33,
            Width = 28,
            Roundness = 0.8f,
            Corners = (34, 40),
            Rake = (26, 22),
            Lean = 6,
            Edge = 12,
            Tuck = 0,
            Bow = 0.6f,
        };
        // The orange strip covers z -72 to 18, the same length as the painted panel beneath it,
        // and needs layer 2 to show on top. Its half-width of 9 carries on the hull's Stripe(0,
        // 9).
        car.Canopy(canopyShape).Mark(Above, [(-13, 18), (13, 18), (32, -34), (32, -72), (-32, -72), (-32, -34)], Paint)
            .Mark(Above, Oblong((0, -27), (18, 90)), Palette.Orange.Glossy(), layer: 2)
            .Mark(Above, Line((12, 16), (27, 30), 2.6f), Paint);

        car.Parts.Profile([(-14, 62), (-20, 72), (-80, 68), (-76, 40), (-50, 40)], 2.4f, default, Enamel, bevel: 0.6f)
            .Slab(Soft([(-52, 84), (52, 84), (47, 112), (0, 118), (-47, 112)], 8), 2.4f, (0, 8, 0), Plastic);
        return car.Finish(tail: -101);
    }
}
