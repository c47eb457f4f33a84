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
        car.Hull(new Shell(-108, 110, [(-108, 55), (-70, 55), (20, 53), (80, 52), (110, 49)])
            { Width = 49, Roundness = 0.36f, Edge = 6, Rake = (-4, -2), Wings = [(-108, 0), (-62, 3), (-10, 0)], Tuck = 4 })
            .Stripe(3, 13, Enamel).Grille(36, (78, 12), Chrome)
            .RoundLamp(Front, (33, 36), 4.2f, OldHeadlight).RoundLamp(Front, (22, 36), 4.2f, OldHeadlight).Bumpers(23, 5, Chrome)
            .Lamp(Rear, Oblong((25, 42), (28, 5), 1), TailLight).NumberPlate(33).Exhausts((28, 16), 3.4f)
            .Doors([-26, 32], 43).Pair(side => side.Pipe((50, 13, -32), 3, 70, Chrome, Hollow, (-90, 0, 0)));
        car.Add(Cabin(-88, 36, 48, [(-50, 75), (-20, 79), (10, 78)], (26, 50)) with { Bow = 0.15f })
            .Stripe(3, 13, Enamel).Glazed(56, [], 12, Chrome).Mirrors((18, 56), Chrome);
        car.Parts.RoundedBox((24, 10, 28), (0, 55, 64), Chrome, 2.5f).RoundedBox((28, 9, 22), (0, 64, 67), Plastic, 3.5f)
            .Repeat(3, (8, 0, 0), scoop => scoop.Disc(3, (-8, 64, 78.2f), Palette.Red, (90, 0, 0), 8));
        return car.Finish(tail: -96);
    }

    public static CarBody Wedge()
    {
        var car = new Coachwork(-62, 58, track: 45);
        var hull = car.Hull(new Shell(-102, 112, [(-102, 55), (-50, 55), (10, 50), (58, 43), (112, 25)])
            { Floor = 9, Width = 50, Roundness = 0.34f, Edge = 4, Crown = 1, Wings = [(0, 0), (58, 5), (112, 0)], Rake = (2, -4), Lean = 4 })
            .Band(0, 13, Plastic).Lamp(Front, Oblong((29, 18), (14, 3)), Indicator).Mark(Front, Oblong((0, 18), (36, 4)), Hollow)
            .Mark(Side, [(-36, 21), (16, 30), (16, 33), (-36, 43)], Hollow)
            .Mark(Rear, Oblong((0, 41), (82, 13), 2), Plastic).Lamp(Rear, Oblong((28, 41), (20, 6)), TailLight).NumberPlate(27)
            .Exhausts((18, 17)).Exhausts((26, 17))
            .Pair(side => side                                                                  // pop-up lamps
                .Profile([(70, 41), (92, 46), (93, 31)], 17, (27, 0, 0), Paint, bevel: 0.8f)
                .Box((13, 7, 1), (27, 40.5f, 92.6f), Headlight, (-4, 0, 0)));
        foreach (var y in new[] { 28, 32, 36 })
            hull.Mark(Side, Oblong((-14, y), (46, 1.5f)), Paint, layer: 2);

        var cabin = car.Add(Cabin(-84, 62, 42, [(-40, 69), (0, 71), (20, 69)], (54, 52)) with { Bow = 0, Lean = 12, Edge = 3.5f, Roundness = 0.36f, Crown = 1.5f })
            .Screen(Front, 49).SideWindows(54, [-24], 6).Mirrors((26, 53));
        foreach (var y in new[] { 57, 60, 63, 66 })
            cabin.Mark(Rear, Oblong((0, y), (48, 1.8f)), Hollow);

        return car.Finish(tail: -88);
    }

    public static CarBody GrandTourer()
    {
        var car = new Coachwork(-62, 66);
        var hull = car.Hull(new Shell(-104, 116, [(-104, 46), (-70, 52), (0, 52), (66, 48), (100, 41), (116, 34)])
            {
                Roundness = 0.7f, Corners = (38, 28), Edge = 11, Crown = 4, Tuck = 5, Plan = [(-62, 102), (0, 95), (66, 101)],
                Wings = [(-104, 0), (-62, 6), (0, 0), (66, 7), (116, 0)],
            })
            .Lamp(Above, Oval((28, 97), (11, 19)), Headlight, Chrome).Grille(24, (38, 11), Chrome, bars: 2, radius: 5)
            .Mark(Above, Oblong((12, 52), (5, 22), 2), Hollow)
            .RoundLamp(Rear, (30, 35), 3.4f, TailLight).RoundLamp(Rear, (20, 35), 3.4f, TailLight).NumberPlate(26)
            .Exhausts((22, 17)).Doors([-36, 12], 40);
        foreach (var z in new[] { 21, 27, 33 })
            hull.Mark(Side, Line((z - 2, 27), (z + 1, 38), 2.4f), Chrome);

        car.Add(Cabin(-92, 26, 45, [(-60, 72), (-28, 78), (0, 76)], (26, 46)) with { Width = 39, Edge = 9, Bow = 0.55f, Roundness = 0.62f, Corners = (20, 24) })
            .Glazed(55, [], 6, Chrome).Mirrors((6, 55));
        return car.Finish(tail: -90);
    }
}
