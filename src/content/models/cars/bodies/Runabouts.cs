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
        car.Hull(new Shell(-92, 92, [(0, 52)]) { Roundness = 0.35f, Crown = 1, Edge = 5 })
            .Lamp(Front, Oblong((30, 38), (12, 7)), OldHeadlight).Lamp(Rear, Oblong((31, 39), (10, 6)), TailLight)
            .Grille(38, (30, 6), Plastic).Bumpers(21, 7, Palette.Slate);
        car.Add(Cabin(-52, 44, 47, [(0, 82)], (14, 10)) with { Roundness = 0.35f, Crown = 1 }).Glazed(55, [-4]);
        return car.Finish(tail: -74);
    }

    public static CarBody CityCar()
    {
        var car = new Coachwork(-47, 48, track: 41);
        car.Hull(new Shell(-76, 82, [(-76, 56), (25, 56), (60, 54), (82, 48)]) { Width = 46, Edge = 10, Corners = (28, 18) }, Plastic)
            .RoundLamp(Front, (28, 40), 7, OldHeadlight).Grille(32, (32, 12), Chrome, bars: 2, radius: 5)
            .Lamp(Rear, Oblong((31, 40), (7, 13), 3), TailLight, Chrome).NumberPlate(36)
            .Bumpers(19, 5, Chrome).Doors([-20, 23], 45).Mark(Above, Oblong((13, 59), (7, 38)), Enamel);
        car.Add(Cabin(-72, 40, 51, [(-70, 91), (0, 93), (30, 92)], (16, 7)) with { Width = 41, Lean = 6 })
            .Glazed(59, [-22]).Mirrors((24, 59), Enamel);
        car.Add(new Shell(-69, 29, [(-69, 94), (-15, 97), (29, 94)]) { Floor = 86.5f, Width = 38, Edge = 6, Tuck = 0, Corners = (17, 14) }, Enamel);
        return car.Finish(tail: -50);
    }

    public static CarBody Hatchback()
    {
        var car = new Coachwork(-58, 57);
        car.Hull(new Shell(-88, 98, [(-88, 57), (0, 55), (55, 53), (80, 48), (98, 40)]) { Corners = (32, 20), Rake = (5, 3) })
            .Band(0, 16, Plastic)
            .Lamp(Front, Soft([(19, 34), (37, 35), (41, 42), (24, 39)], 2), Headlight)
            .Mark(Front, Oblong((0, 35), (34, 3.5f), 1.5f), Hollow).Grille(23, (44, 10), Plastic).Lamp(Front, Oval((33, 22), (5, 5), 8), Indicator)
            .Lamp(Rear, Soft([(20, 43), (40, 39), (40, 48), (20, 48)], 2), TailLight).NumberPlate(32).Exhausts((24, 17))
            .Doors([-26, 31], 44, Plastic);
        car.Add(Cabin(-85, 56, 49, [(-70, 83), (-20, 87), (20, 85)], (44, 20))).Glazed(58, [-27], quarter: 10).Mirrors((29, 58));
        car.Parts.Rod(0.6f, (0, 85, -30), (0, 99, -40), Plastic, 4);
        return car.Finish(tail: -54);
    }

    public static CarBody BubbleCar()
    {
        var car = new Coachwork(-42, 40, track: 39);
        car.Hull(new Shell(-80, 74, [(-80, 50), (-40, 57), (30, 57), (74, 52)])
            { Width = 45, Roundness = 0.78f, Corners = (42, 42), Edge = 14, Tuck = 6, Rake = (6, 6) }, Enamel)
            .RoundLamp(Front, (23, 42), 8, OldHeadlight).RoundLamp(Rear, (22, 37), 4, TailLight)
            .Mark(Front, Soft([(-14, 31), (-8, 25), (8, 25), (14, 31)]), Hollow).NumberPlate(30)
            .Bumpers(19, 4, Chrome).Mirrors((26, 50), Chrome);
        var bubble = new Shell(-46, 54, [(0, 98)])
        {
            Floor = 50, Width = 37, Roundness = 0.9f, Corners = (42, 42), Edge = 22, Rake = (9, 8), Lean = 5, Tuck = 0,
        };
        car.Canopy(bubble).Band(50, 59, Chrome).Band(91, 100, Paint, layer: 1.5f)
            .Mark(Side, Oblong((2, 76), (6, 40)), Paint);
        return car.Finish(tail: -57);
    }
}
