/*
 * Draws the bare chassis as one model and offers it as a template. Frame draws the parts that
 * cross the middle or occur once, and calls Side for what is mirrored and Engine for the block at
 * the front. Sizes are in hundredths of a unit, so the rails of 180 come out 1.8 long.
 */
using static Forecourt.Content.Trims;

namespace Forecourt.Content;

/// <summary>The bare chassis that stands on the line until a body is fitted.</summary>
public static class SeatFrame
{
    /// <summary>
    /// Repeat steps from the first copy: axles at z -62 and 62, end bars at -90 and 90. The
    /// steering wheel is outside Side because a mirrored one would appear at both seats.
    /// </summary>
    private static readonly Lazy<Model> Frame = new(() => CarModels.InHundredths(b => b
        .RoundedBox((70, 3, 84), (0, 19, -6), Palette.Gunmetal, 1.4f)
        .Repeat(2, (0, 0, 124), axles => axles.Rod(2.4f, (-42, 19, -62), (42, 19, -62), Palette.Steel))
        .Repeat(2, (0, 0, 180), ends => ends.RoundedBox((74, 6, 6), (0, 18, -90), Palette.Yellow.Glossy(), 2))
        .Mirrored(Side)
        .With(Engine)
        .Cylinder(9, 40, (0, 29, -74), Palette.Steel, (0, 0, 90), bevel: 2)                                    // fuel tank
        .Tube(Outlines.Rounded([(32, 20, -40), (27, 66, -44), (-27, 66, -44), (-32, 20, -40)], 10), 2.2f, Palette.Steel)
        .RoundedBox((62, 9, 9), (0, 42, 30), Plastic, 3)                                                       // dashboard
        .SteeringWheel((-17, 47, 18), Plastic)
        .Rod(1, (0, 20, 8), (0, 35, 5), Chrome).Sphere(2.4f, (0, 36, 5), Palette.Red.Glossy(), 6)));

    /// <summary>
    /// The mesh is made when the template is first built, and later builds reuse it.
    /// </summary>
    public static Template Template { get; } = new(() => Frame.Value.NewObject("SeatFrame", Shadow.Contact));

    /// <summary>
    /// Draw on +x only, since Mirrored supplies the other side. The cones are stands: 13 high and
    /// centred at 6.5, they reach from the ground to just inside the rail, whose underside is at 16
    /// - 3.5 = 12.5.
    /// </summary>
    private static void Side(ModelBuilder side) => side
        .RoundedBox((6, 7, 180), (28, 16, 0), Palette.Charcoal.Satin(), 1.5f)
        .Seat((17, 25, -14), Palette.Red, width: 26).RoundedBox((14, 9, 6), (17, 54, -29), Palette.Red.Satin(), 2.8f)
        .Rod(1.6f, (28, 19, 34), (28, 40, 30), Palette.Steel)
        .Repeat(2, (0, 0, 124), corner => corner
            .Cylinder(11, 2.5f, (40, 19, -62), Chrome, (0, 0, 90), 14)
            .Cylinder(4.5f, 7, (42, 19, -62), Palette.Gunmetal, (0, 0, 90), 8)
            .RoundedBox((5, 10, 6), (40, 23, -71), Palette.Red.Glossy(), 1.5f)
            .Repeat(4, (0, 3.6f, 0), spring => spring.Cylinder(4.2f, 2, (29, 23, -62), Palette.Yellow.Glossy(), segments: 8))
            .Rod(1.6f, (29, 19, -62), (29, 38, -62), Chrome)
            .Cone(8, 13, (28, 6.5f, -62), Palette.Orange.Satin(), topRadius: 3, segments: 4));

    /// <summary>
    /// The five fins lie at heights 24 to 40, inside the radiator's 20 to 44, and are 6 deep
    /// against its 5, so they stand out by 0.5 at front and back.
    /// </summary>
    private static void Engine(ModelBuilder b) => b
        .RoundedBox((28, 20, 34), (0, 29, 60), Palette.Steel, 3)
        .Mirrored(side => side.RoundedBox((11, 8, 32), (10, 40, 60), Palette.Red.Glossy(), 2.5f, (0, 0, -28)))
        .Cylinder(9, 5, (0, 47, 60), Chrome, bevel: 1.5f)
        .RoundedBox((42, 24, 5), (0, 32, 84), Palette.Gunmetal, 2)
        .Repeat(5, (0, 4, 0), fins => fins.Box((36, 1.4f, 6), (0, 24, 84), Palette.Steel));
}
