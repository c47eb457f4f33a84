/*
 * Assembles three showpiece bodies, each on a Coachwork that is given the rear and front axle
 * positions and the track. Shells form the hull and cabin or canopy, chained calls on the returned
 * panels add marks, bands and lamps, and Parts takes the pieces that stand free. Finish comes last
 * and turns the result into a CarBody. Shell outlines run from back to front along z, and marks
 * with a higher layer lie over those beneath them, so overlapping trim depends on these numbers.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Glazing;
using static Forecourt.Content.Trims;
using static Forecourt.Content.View;

namespace Forecourt.Content;

/// <summary>The limited bodies, trimmed in gold and light.</summary>
internal static class DreamCars
{
    public static CarBody Streamliner()
    {
        var car = new Coachwork(-58, 68, track: 42);
        var bodyShape = new Shell(-116, 108, [(-116, 36), (-80, 52), (-20, 60), (60, 60), (108, 56)])
        {
            Floor = 14,
            Width = 34,
            Plan = [(-116, 85), (-30, 105), (20, 95), (108, 62)],
            Roundness = 0.7f,
            Corners = (20, 34),
            Edge = 13,
            Rake = (8, 4),
        };
        car.Add(bodyShape).Mark(Above, Oblong((0, 56), (3.2f, 84)), Gold)
            .Grille(35, (20, 32), Gold, bars: 3, upright: true, radius: 8)
            .Mark(Side, [(-40, 47), (88, 47), (88, 50), (-40, 49)], Gold).Exhausts((9, 21), metal: Gold)
            .Pair(side => side.Repeat(3, (0, 0, 9), pipes => pipes.Tube([(26, 44, 14), (36, 40, 10), (38, 18, 2)], 2.2f, Gold, 4)));

        // A template without length or top line, never added itself. The two uses below copy it
        // with their own Back, Front and Top, so a change here alters front and rear wings alike.
        var wing = new Shell(0, 0, [])
        {
            Offset = 36,
            Width = 14,
            Roundness = 0.85f,
            Corners = (20, 34),
            Edge = 11,
            Crown = 2,
            Tuck = 0,
            Lean = 0,
            Rake = (7, 2)
        };
        // Runs from 12 to 106 and is highest near the front axle at 68; the rear wing does the
        // same around -58.
        car.Hull(wing with { Back = 12, Front = 106, Top = [(12, 20), (42, 43), (70, 52), (106, 44)] }, Gold, lip: 2)
            .RoundLamp(Front, (36, 32), 6.5f, OldHeadlight, Gold).Band(0, 15, Gold);
        car.Hull(wing with { Back = -122, Front = -22, Top = [(-122, 19), (-88, 42), (-56, 52), (-22, 44)] }, Gold, lip: 2)
            .Band(0, 15, Gold);

        // Cabin supplies the basic shape, and the with clause then replaces some of its values, so
        // the settings listed here win.
        var cabinShape = Cabin(-80, 18, 50, [(-60, 76), (-22, 86), (5, 84)], (16, 36)) with
        { Width = 31, Lean = 5, Edge = 10, Bow = 0.7f, Roundness = 0.7f, Corners = (18, 26) };
        car.Add(cabinShape).Stripe(0, 1.6f, Gold, layer: 4).Screen(Front, 63, Gold).SideWindows(62, [], 6, Gold);
        car.Chassis(-90, 80, 15);

        car.Parts.Sphere(2.6f, (0, 59, 90), Palette.RedLight, 6)
            .Mirrored(side => side
                .Sheet([(1, 56, 92), (5, 62, 89), (10, 69, 78), (3, 58, 84)], Gold)             // the winged mascot
                .Box((14, 2.5f, 40), (41, 13, -4), Gold).LampPod((36, 19, -119), 3, TailLight, Gold, yaw: 180));
        return car.Finish(tail: -90);
    }

    /// <summary>
    /// Builds a low hull, then a canopy sunk into it, so that the hull's details and the canopy's
    /// stripes are separate panels with their own layers.
    /// </summary>
    public static CarBody Hypercar()
    {
        var car = new Coachwork(-64, 62, track: 46);
        // Plan and Wings work together: the hull is narrowest at z = 0, with 90 against about 100
        // at the axles, while the wings rise by 6 and 11 over the wheels and fall to 0 between
        // them. Move these entries if the axles at -64 and 62 change.
        var hullShape = new Shell(-106, 114, [(-106, 50), (-60, 50), (10, 46), (62, 39), (95, 31), (114, 22)])
        {
            Floor = 8,
            Width = 52,
            Roundness = 0.62f,
            Corners = (36, 20),
            Edge = 7,
            Crown = 1,
            Rake = (2, -5),
            Plan = [(-64, 101), (0, 90), (62, 100)],
            Wings = [(-106, 2), (-64, 6), (0, 0), (62, 11), (114, 2)],
        };
        // The two bands meet at 12, so the light sits directly on the gold sill. The bright lines
        // on the side need layer 2 because they lie over the dark intake; the cyan one follows its
        // slanting edge from (-30, 42) to (28, 20). The pink lamp runs along the top of the dark
        // rear panel.
        car.Hull(hullShape, Gold, lip: 2.5f).Band(0, 12, Gold).Band(12, 13.5f, Palette.CyanLight)
            .Mark(Above, [(-4, 110), (4, 110), (19, 56), (-19, 56)], Gold)
            .Lamp(Above, [(22, 105), (27, 105), (42, 84), (38, 84)], Palette.CyanLight)
            .Mark(Front, [(10, 14), (40, 14), (38, 22), (16, 19)], Hollow)
            .Mark(Side, [(-36, 17), (28, 20), (-30, 42), (-36, 42)], Hollow)
            .Mark(Side, Line((-31, 42), (30, 20), 1.8f), Palette.CyanLight, layer: 2)
            .Mark(Side, Line((-35, 30), (8, 22), 1.6f), Gold, layer: 2)
            .Mark(Rear, Oblong((0, 29), (84, 24), 5), Hollow).Lamp(Rear, Oblong((0, 40), (84, 2.4f)), Palette.PinkLight)
            .Exhausts((7, 27), 5, Gold)
            .Mirrors((30, 42), Gold)
            .Pair(side => side
                .Profile([(-42, 49), (-102, 64), (-110, 63), (-98, 44)], 3, (43, 0, 0), Gold, bevel: 0.8f)
                .Slab([(0, 119), (34, 114), (54, 92), (50, 86), (0, 90)], 2, (0, 8, 0), Gold));

        // Floor is 38, below the hull's top line along the canopy's whole length (39 at its front
        // end), so no gap shows at the base.
        var canopyShape = new Shell(-76, 62, [(-50, 63), (-8, 72), (25, 69)])
        {
            Floor = 38,
            Width = 35,
            Roundness = 0.8f,
            Corners = (36, 44),
            Rake = (36, 34),
            Lean = 9,
            Edge = 12,
            Tuck = 0,
            Bow = 0.6f,
        };
        // Paints a strip of body colour down the middle, widening from 30 at z = 8 to 48 at z =
        // -80. The cyan spine and the gold crossbar lie over it, the bar hiding the strip's front
        // edge.
        car.Canopy(canopyShape).Mark(Above, [(-15, 8), (15, 8), (24, -80), (-24, -80)], Paint)
            .Mark(Above, Oblong((0, -36), (4, 88)), Palette.CyanLight, layer: 2)
            .Mark(Above, Oblong((0, 8), (80, 3)), Gold, layer: 2);
        return car.Finish(tail: -90);
    }

    /// <summary>
    /// Builds a slender fuselage with open wheels, which is why the mudguards and suspension are
    /// added separately.
    /// </summary>
    public static CarBody JetCar()
    {
        var car = new Coachwork(-62, 58, track: 45);
        var bodyShape = new Shell(-100, 112, [(-100, 52), (-40, 57), (30, 54), (80, 46), (112, 38)])
        {
            Floor = 14,
            Width = 32,
            Plan = [(-100, 92), (-20, 100), (50, 84), (112, 50)],
            Roundness = 0.8f,
            Corners = (40, 12),
            Edge = 16,
            Tuck = 9,
        };
        car.Add(bodyShape).Stripe(0, 5, Gold).Band(0, 30, Enamel).Band(30, 32, Palette.CyanLight);

        // The canopy starts at 46, inside the fuselage, and its gold band begins at that same
        // height; change both together.
        var canopyShape = new Shell(-30, 52, [(0, 80)])
        { Floor = 46, Width = 22, Roundness = 1, Corners = (38, 32), Edge = 18, Rake = (12, 6), Tuck = 0 };
        car.Canopy(canopyShape).Band(46, 58, Gold).Mark(Above, Oblong((0, 16), (50, 3)), Gold);
        // The mudguards are centred on 58 and -62, the axles given to Coachwork above, and do not
        // follow them by themselves.
        car.Mudguard(Coachwork.Over(58, 10, 160), Gold);
        car.Mudguard(Coachwork.Over(-62, 20, 170), Gold);
        car.Suspension(Palette.Gunmetal);

        // The side engines are lathed upright and turned by 90 to lie along z, nose forwards.
        // Eight outline points make seven bands: 0 is the glowing rear tip, 2 the long Enamel
        // wall, 5 the lit ring inside the intake, and the rest are gold. The fins are drawn
        // upright in a frame rolled by -54; Mirrored lies outside it, so the other fin leans the
        // opposite way.
        car.Parts.Cone(10, 30, (0, 28, 114), Gold, euler: (90, 0, 0), segments: 10)
            .Pipe((0, 34, -112), 15, 18, Gold, Indicator, (-90, 0, 0))
            .Cone(8, 20, (0, 34, -116), Palette.WarmLight, euler: (-90, 0, 0), segments: 8)
            .Mirrored(side => side
                .Lathe([(0, -36), (7, -27), (11, -18), (12, 14), (11, 26), (8.5f, 25), (4.5f, 22), (0, 31)], (40, 31, -2),
                    (band, _) => band switch { 0 or 5 => Palette.CyanLight, 2 => Enamel, _ => Gold }, (90, 0, 0))
                .At((24, 42, 0), (0, 0, -54), fin => fin
                    .Profile([(-44, 0), (-90, 32), (-108, 34), (-96, 0)], 3.5f, default, Paint, bevel: 1)
                    .Capsule(2.6f, (0, 33, -82), (0, 34, -110), Palette.CyanLight, 6))
                .LampPod((17, 39, 92), 4.4f, Palette.CyanLight, Gold));
        return car.Finish(tail: -78);
    }
}
