/*
 * Assembles three roofless bodies. Each method starts a Coachwork with its axle positions, adds
 * one main shell, and cuts a cockpit with Recess before seats, steering wheel and dashboard are
 * placed in it by absolute coordinates. Those parts do not follow the recess, so moving a cockpit
 * means moving its fittings too. Finish is called last and gives the CarBody.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>Cars without a roof.</summary>
internal static class OpenCars
{
    public static CarBody Roadster()
    {
        var car = new Coachwork(-56, 60);
        // Wings lift the edge by 5 and 8 near the two axles and fall to 0 between them, which
        // gives the dip beside the doors.
        var hullShape = new Shell(-96, 100, [(-96, 43), (-60, 50), (20, 51), (65, 47), (100, 37)])
        { Roundness = 0.66f, Corners = (32, 28), Edge = 10, Crown = 4, Wings = [(-96, 0), (-56, 5), (0, 0), (62, 8), (100, 5)] };
        // The opening runs from z = -44 to 16. The seats, at -22, and the wheel and dashboard
        // below, at 4 and 14, lie within it, and the windscreen stands just ahead of its edge, at
        // 19.
        car.Hull(hullShape).Recess(Above, Oblong((0, -14), (68, 60), 12), 26, Palette.Leather)
            .RoundLamp(Front, (29, 35), 6.5f, OldHeadlight).Grille(25, (40, 9), Chrome, bars: 5, upright: true, radius: 4)
            .RoundLamp(Rear, (28, 33), 3.6f, TailLight).NumberPlate(29).Bumpers(16, 3.6f, Chrome, wrap: 50)
            .Mark(Side, Soft([(33, 24), (33, 39), (-30, 35), (-8, 24)], 6), Palette.Cream.Glossy(), layer: 0.6f)
            .Bonnet((22, 30), (15, 86))
            .Doors([-28, 28], 39).Mirrors((20, 45), Chrome)
            .Pair(side => side.Seat((17, 33, -22), Palette.Tan, width: 26).Dome((22, 13, 32), (17, 47, -57), Paint));

        car.Parts.Windscreen((35, 47, 19), 21, 11, Chrome).SteeringWheel((-17, 51, 4), Palette.Walnut.Glossy())
            .Dashboard((0, 45, 14), 54, Palette.Oak.Glossy());
        return car.Finish(tail: -81);
    }

    public static CarBody Buggy()
    {
        var car = new Coachwork(-52, 58, track: 46);
        var bodyShape = new Shell(-78, 84, [(-78, 52), (-40, 50), (30, 50), (60, 47), (84, 36)])
        { Floor = 18, Width = 35, Plan = [(-30, 100), (20, 100), (84, 72)], Tuck = 6, Corners = (24, 14) };
        // The Tube is one side of the roll cage, bent from front to back over the cockpit, and the
        // Rod beside it is a rear brace. Pair supplies the other side.
        car.Add(bodyShape).Recess(Above, Oblong((0, -8), (56, 62), 8), 27, Plastic).Roundel((-2, 34), 18)
            .Lamp(Rear, Oval((23, 42), (6, 6), 8), TailLight)
            .Pair(side => side
                .Seat((14, 34, -16), Palette.Yellow, width: 22).LampPod((19, 52, 70), 6, OldHeadlight, Chrome)
                .Tube(Outlines.Rounded([(29, 46, 32), (25, 84, 14), (25, 86, -34), (28, 48, -56)], 8), 2.2f, Enamel, 5)
                .Rod(2.2f, (29, 46, -36), (25, 85, -30), Enamel, 5).LampPod((10, 90, 14), 4.4f, Indicator, Plastic)
                .Pipe((11, 46, -98), 3, 24, Chrome, Hollow, (-50, 0, 0)));
        // Both mudguards are centred on the axle positions given to Coachwork, 58 and -52, and
        // must be moved with them.
        car.Mudguard(Coachwork.Over(58, 55, 150), Paint, width: 24);
        car.Mudguard(Coachwork.Over(-52, 30, 135), Paint, width: 24);
        car.Suspension(Palette.Red.Glossy());

        // The two crossbars join the tops of the side hoops: the first lies at height 84 and z =
        // 11, the second at 85 and -31, which meets the rear braces. Their ends at x = 25 match
        // the hoops' upper corners.
        car.Parts.Repeat(2, (0, 1, -42), cage => cage.Rod(2.2f, (-25, 84, 11), (25, 84, 11), Enamel, 5))
            .SteeringWheel((-14, 53, 12), Plastic).Dashboard((0, 46, 21), 44, Palette.Gunmetal)
            .RoundedBox((22, 18, 16), (0, 29, -81), Palette.Gunmetal, 3)
            .Cylinder(6, 3, (0, 28, -90), Palette.Yellow.Glossy(), (90, 0, 0))
            .Repeat(3, (0, 4.5f, 0), fins => fins.Box((42, 2.2f, 11), (0, 23, -81), Chrome))
            .Tube(Outlines.Rounded([(16, 22, 76), (18, 27, 93), (-18, 27, 93), (-16, 22, 76)], 6), 2.2f, Enamel, 5);
        return car.Finish(tail: -65);
    }

    public static CarBody Cruiser()
    {
        var car = new Coachwork(-62, 72);
        // Top stays between 47 and 52 along the entire length, so the hull is nearly level and the
        // fins added below give the tail its height.
        var hullShape = new Shell(-118, 112, [(-118, 47), (-60, 51), (70, 52), (112, 48)])
        { Roundness = 0.4f, Edge = 6, Crown = 2, Rake = (-2, 2) };
        // The chrome line takes layer 2 because it passes over the Enamel wedge. The fins rise to
        // 71 and end at z = -122, 4 behind the hull; their lamps, at -120, are turned by 180 to
        // face backwards.
        car.Hull(hullShape).Recess(Above, Oblong((0, -18), (76, 92), 7), 28, Palette.Cream)
            .RoundLamp(Front, (37, 39), 4.4f, OldHeadlight).RoundLamp(Front, (26, 39), 4.4f, OldHeadlight)
            .Grille(30, (74, 7), Chrome, bars: 9, upright: true).Bumpers(19, 7, Chrome).NumberPlate(33)
            .Mark(Side, [(46, 41), (-36, 27), (-36, 43)], Enamel).Mark(Side, Line((-108, 44), (100, 43), 1.6f), Chrome, layer: 2)
            .Mirrors((30, 47), Chrome).Bonnet((31, 42), (27, 104))
            .Pair(side => side
                .Profile([(-44, 46), (-122, 71), (-114, 42)], 6.5f, (43, 0, 0), Paint, bevel: 2)
                .LampPod((43, 57, -120), 3.6f, TailLight, Chrome, yaw: 180));

        // Both benches are 72 wide in an opening of 76, which leaves 2 at each end. The opening
        // runs from z = -64 to 28, so the dashboard at 26 is just inside it and the windscreen at
        // 30 just ahead.
        car.Parts.Seat((0, 34, -4), Palette.Red, width: 72).Seat((0, 34, -46), Palette.Red, width: 72)
            .RoundedBox((72, 7, 13), (0, 52, -70), Palette.Cream, 3)
            .Windscreen((40, 49, 30), 21, 9, Chrome).SteeringWheel((-18, 53, 15), Enamel)
            .Dashboard((0, 47, 26), 74, Palette.Red.Satin());
        return car.Finish(tail: -98);
    }
}
