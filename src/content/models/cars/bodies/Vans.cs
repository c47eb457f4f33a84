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
        car.Hull(new Shell(-102, 102, [(-102, 58), (55, 58), (85, 54), (102, 47)]) { Roundness = 0.45f, Corners = (26, 12) }, Plastic)
            .Lamp(Front, Soft([(25, 35), (39, 35), (40, 44), (27, 42)], 2), Headlight).Grille(36, (38, 10), Plastic, bars: 0)
            .Bumpers(21, 10, Plastic).Lamp(Rear, Oblong((38, 40), (5, 14), 1.5f), TailLight).NumberPlate(36).Doors([4, 41], 47, Plastic);
        car.Add(Cabin(-4, 72, 52, [(0, 94), (45, 92)], (30, 0)) with { Width = 43, Lean = 5, Corners = (17, 6) })
            .Screen(Front, 62).SideWindows(61, [], quarter: 9).Mirrors((50, 62), Plastic);
        car.Add(new Shell(-103, 6, [(0, 112)]) { Floor = 50, Width = 48, Roundness = 0.3f, Corners = (10, 10), Edge = 5, Crown = 1, Tuck = 0, Lean = 0, Rake = (0, 0) })
            .Mark(Side, Oblong((-49, 81), (84, 42), 5), Enamel)
            .Mark(Side, Oblong((-36, 81), (28, 26)), Palette.Cardboard, layer: 2).Mark(Side, Oblong((-36, 88), (6, 12)), Palette.Brown, layer: 3)
            .Mark(Side, Oblong((-66, 89), (24, 3)), Palette.Orange, layer: 2).Mark(Side, Oblong((-69, 81), (30, 3)), Palette.Orange, layer: 2)
            .Mark(Side, Oblong((-63, 73), (18, 3)), Palette.Orange, layer: 2)
            .Window(Rear, Oblong((19, 88), (26, 20), 3)).Mark(Rear, Oblong((0, 78), (1.2f, 54)), DeepPaint);
        return car.Finish(tail: -84);
    }

    public static CarBody Camper()
    {
        var car = new Coachwork(-58, 56);
        var hull = car.Hull(new Shell(-98, 98, [(-98, 98), (0, 102), (98, 98)])
            { Roundness = 0.55f, Corners = (28, 22), Rake = (12, 7), Lean = 6, Edge = 14, Crown = 4 })
            .Band(60, 110, Palette.Cream.Glossy()).Band(58, 61, Chrome, layer: 1)
            .Window(Front, Oblong((0, 76), (60, 19), 5), Chrome).Window(Rear, Oblong((0, 76), (52, 16), 4), Chrome)
            .RoundLamp(Front, (28, 42), 7, OldHeadlight).Grille(42, (28, 9), Chrome, bars: 2)
            .Lamp(Rear, Oval((32, 40), (7, 12)), TailLight, Chrome).NumberPlate(36).Bumpers(20, 6, Enamel)
            .Doors([-26, 26], 49).Mirrors((76, 66), Chrome);
        foreach (var z in new[] { -60, -22, 16, 54 })
            hull.Window(Side, Oblong((z, 76), (30, 17), 4), Chrome);

        // The roof is up for the night.
        car.Parts.Profile([(-48, 99), (54, 98), (50, 124), (-48, 103)], 56, default, Palette.Orange)
            .RoundedBox((64, 5, 108), (0, 115, 2), Palette.Cream.Glossy(), 2.4f, (-12, 0, 0))
            .Mirrored(side => side.Profile([(8, 104), (42, 104), (41, 116), (8, 109)], 1, (28, 0, 0), Palette.DarkGlass));
        return car.Finish(tail: -68);
    }

    public static CarBody IceCreamVan()
    {
        var car = new Coachwork(-58, 64);
        car.Hull(new Shell(-98, 102, [(-98, 58), (50, 58), (85, 55), (102, 48)]) { Edge = 10, Corners = (28, 14) }, Enamel)
            .RoundLamp(Front, (30, 39), 6.5f, OldHeadlight).Grille(33, (30, 11), Chrome, bars: 4, upright: true, radius: 5)
            .RoundLamp(Rear, (34, 38), 4, TailLight).NumberPlate(36).Bumpers(19, 6, Chrome);
        car.Add(Cabin(-97, 62, 48, [(-97, 102), (0, 104), (50, 101)], (16, 2)) with { Width = 45, Lean = 3, Edge = 8, Corners = (17, 12) })
            .Band(92, 110, Palette.Cream.Glossy()).Window(Front, Oblong((0, 75), (66, 24), 5), Enamel)
            .Window(Side, Soft([(18, 63), (46, 63), (39, 87), (18, 87)]), Enamel).Window(Rear, Oblong((0, 76), (50, 20), 4), Enamel)
            .Lamp(Side, Oblong((-35, 74), (78, 26), 3), Palette.Lemon.Glowing(0.5f), Enamel).Mirrors((50, 63), Enamel)
            .Pair(side => side
                .RoundedBox((12, 3, 82), (48, 60, -35), Enamel, 1.2f)
                .Repeat(7, (0, 0, 12), (awning, i) => awning.Extrusion(
                    [(42, 96), (58, 87), (58, 82), (56, 86), (42, 92)], 12, (0, 0, -71), i % 2 == 0 ? Palette.Coral : Palette.White)));
        car.Parts.Cylinder(9, 8, (0, 105, 0), Enamel, segments: 8).At((0, 116, 6), (68, 0, 0), cone => cone
            .Cone(1, 42, (0, -17, 0), Palette.Oak, topRadius: 13, segments: 10)
            .Sphere(15, (0, 10, 0), Palette.Pink.Satin()).Sphere(11.5f, (0, 25, 0), Palette.Mint.Satin())
            .Sphere(4, (0, 38, 0), Palette.Red.Glossy(), 6));
        return car.Finish(tail: -76);
    }
}
