/*
 * Assembles two old-fashioned car bodies from shells, painted details and loose parts. Each method
 * makes a Coachwork from the z positions of its rear and front axles, adds shells that run from
 * back to front, marks details on the panels it gets back, puts free-standing pieces into Parts,
 * and ends with Finish, which yields the CarBody. Outlines on a side panel are given as z and
 * height, those on the front and rear as x and height.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Glazing;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>Old cars, with their wheels outside the body.</summary>
internal static class Classics
{
    public static CarBody Vintage()
    {
        var car = new Coachwork(-58, 70);
        var bonnetShape = new Shell(10, 88, [(10, 64), (88, 62)])
        { Floor = 22, Width = 25, Plan = [(10, 112), (88, 84)], Roundness = 0.3f, Corners = (6, 6), Edge = 12, Rake = (0, 0) };
        car.Add(bonnetShape).Louvres(32, 5, 44);

        // The cabin's front, at 22, reaches 12 past the start of the bonnet, and the trunk below
        // runs 4 into its back. Keep such overlaps when moving a shell, or gaps open between them.
        var cabinShape = new Shell(-72, 22, [(0, 102)])
        { Floor = 20, Width = 35, Roundness = 0.36f, Corners = (10, 14), Lean = 1, Rake = (2, 2), Edge = 5 };
        car.Add(cabinShape)
            .Window(Front, Oblong((0, 80), (52, 20), 2), Palette.Brass).Window(Rear, Oval((0, 82), (32, 15)), Palette.Brass)
            .Window(Side, Oblong((-4, 79), (30, 22), 3), Palette.Brass).Window(Side, Oblong((-42, 79), (30, 22), 3), Palette.Brass)
            .Band(60, 62, Palette.Brass).Doors([-23, 13], 52, Palette.Brass);

        var trunkShape = new Shell(-102, -68, [(0, 56)])
        { Floor = 26, Width = 28, Roundness = 0.3f, Corners = (6, 6), Edge = 4, Crown = 0, Tuck = 0 };
        car.Add(trunkShape, Palette.Leather.Satin()).Stripe(12, 16, Palette.Brass);
        // One strip runs from the front wheel over the low running board to the rear wheel. Its
        // arches are centred on 70 and -58, the axles given to Coachwork, and must move with them.
        car.Mudguard([.. Coachwork.Over(70, 25, 125), (42, 27), (26, 18), (10, 17), (-26, 17), .. Coachwork.Over(-58, 15, 165)],
            Plastic with { Gloss = 1 });

        // The roof overhangs the cabin on every side, and its floor of 94 lies below the cabin's
        // top of 102, so the two interlock.
        var roofShape = new Shell(-75, 31, [(-75, 103), (-25, 107), (31, 103)])
        { Floor = 94, Width = 38, Roundness = 0.4f, Corners = (10, 15), Edge = 7, Tuck = 0 };
        car.Add(roofShape, Plastic);

        // The radiator is layered forwards: brass shell at 89, dark opening at 92.4, bars at 93.
        // Repeat spreads the five bars from x = -12 to 12.
        car.Parts.Box((46, 8, 172), (0, 22, 0), Hollow)
            .Extrusion(Soft([(-22, 22), (22, 22), (22, 58), (0, 68), (-22, 58)], 5), 7, (0, 0, 89), Palette.Brass, bevel: 1.5f)
            .Extrusion([(-17, 26), (17, 26), (17, 55), (0, 62), (-17, 55)], 1, (0, 0, 92.4f), Hollow)
            .Repeat(5, (6, 0, 0), bars => bars.Box((1.2f, 30, 1), (-12, 41, 93), Palette.Brass))
            .Sphere(2.6f, (0, 69, 89), Palette.Brass, 6).Rod(2, (-46, 20, 102), (46, 20, 102), Palette.Brass)
            .Mirrored(side => side
                .LampPod((31, 55, 93), 7.5f, OldHeadlight, Palette.Brass).Rod(1.4f, (31, 50, 88), (26, 20, 101), Palette.Brass, 4)
                .LampPod((42, 40, -82), 3, TailLight, Palette.Brass, yaw: 180));
        return car.Finish(tail: -87);
    }

    public static CarBody HotRod()
    {
        var car = new Coachwork(-58, 76, track: 45);
        var bodyShape = new Shell(-98, 22, [(-98, 46), (-72, 56), (-40, 58), (22, 55)])
        { Floor = 14, Width = 35, Corners = (12, 22), Edge = 9 };
        var body = car.Add(bodyShape).RoundLamp(Rear, (22, 33), 3.6f, TailLight).NumberPlate(28);
        // Paints three flames that start at z = 16 and run backwards; the middle one, 58 long,
        // ends at -42. Neighbours overlap by 3 in height, so they join at the root. The yellow
        // core is shorter and takes layer 2 to lie over the orange.
        foreach (var (y, length) in new[] { (25, 40), (33, 58), (41, 46) })
        {
            body.Mark(Side, [(16, y - 6), (16, y + 5), (0, y + 5), (16 - length, y + 3), (-2, y - 4)], Palette.Orange.Glossy())
                .Mark(Side, [(16, y - 4), (16, y + 3), (16 - length * 0.6f, y + 1.5f)], Palette.Yellow.Glossy(), layer: 2);
        }

        car.Add(Cabin(-58, 14, 50, [(-58, 78), (14, 75)], (8, 8)) with { Width = 32, Lean = 3, Corners = (10, 14) })
            .Glazed(59, [], 12, Chrome);

        // This separate nose starts at 76 while the body ends at 22; the engine added below fills
        // the open space between, from 23 to 71.
        car.Add(new Shell(76, 94, [(0, 55)]) { Floor = 14, Width = 18, Corners = (9, 5), Edge = 10, Rake = (5, 0) })
            .Grille(33, (20, 28), Chrome, bars: 4, upright: true, radius: 5);
        car.Suspension(Chrome);

        car.Parts.Box((34, 6, 70), (0, 17, 52), Hollow).RoundedBox((28, 24, 48), (0, 33, 47), Palette.Gunmetal, 3)
            .Supercharger((0, 52, 47), Chrome)
            .Mirrored(side => side
                .RoundedBox((11, 8, 42), (14, 44, 47), Palette.Red.Glossy(), 2.5f, (0, 0, -32))
                .Repeat(3, (0, 0, 11), header => header.Tube([(16, 37, 34), (27, 35, 30), (37, 20, 20)], 2.2f, Chrome, 5))
                .Pipe((39, 18, -30), 3.8f, 76, Chrome, Hollow, (-90, 0, 0)).LampPod((26, 40, 92), 6, OldHeadlight, Chrome)
                .Rod(1.2f, (26, 37, 88), (16, 26, 86), Chrome, 4));
        return car.Finish(tail: -74);
    }

    /// <summary>
    /// Marks upright slots 7 apart, the first centred on from: (32, 5, 44) puts them at 32, 39, 46,
    /// 53 and 60. Nothing checks that they fit the panel, and a count of zero draws none. Returns
    /// the same panel for chaining.
    /// </summary>
    private static Panel Louvres(this Panel panel, float from, int count, float y)
    {
        for (var i = 0; i < count; i++)
            panel.Mark(Side, Oblong((from + i * 7, y), (2, 14)), DeepPaint.Darker);

        return panel;
    }
}
