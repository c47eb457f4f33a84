/*
 * Supplies the stands, sign, traffic light and hanging lamp that go with the cars. Items ties an
 * item type to the method that draws its model and, except for the chandelier, to a simple solid.
 * The models are built about their own origin with the floor at y = 0, and the platforms use the
 * same radius and height constants for drawing and solid. The cartwheel is drawn at its hanging
 * height, so it depends on the beam height in CornerBuilding.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>What the corner dealership shows its cars on, beside and under.</summary>
internal static class CornerDisplays
{
    public const float PodiumHeight = 0.12f;
    public const float TurntableHeight = 0.22f;

    /// <summary>
    /// The widest radius of the drum, used for its solid as well; the bulbs are centred on it and
    /// so stand out a little beyond.
    /// </summary>
    private const float PodiumRadius = 1.35f;
    private const float TurntableRadius = 1.55f;

    /// <summary>
    /// The easel's solid ends at 0.62 and leaves out the balloons above it. The chandelier has no
    /// solid, so nothing bumps into it overhead.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Platform1, Podium, Solid.Column(PodiumRadius, PodiumHeight)),
        new(Platform2, Turntable, Solid.Column(TurntableRadius, TurntableHeight)),
        new(CarLabel, Easel, Solid.Block((0.42f, 0.62f, 0.3f))) { Height = 1.3f },
        new(TrafficLight1, TrafficLight, Solid.Column(0.15f, 1.55f)),
        new(Chandelier, Cartwheel) { Shadow = Shadow.None, Height = CornerBuilding.BeamHeight },
    ];

    /// <summary>A fairground drum, ringed with bulbs.</summary>
    private static Model Podium() => new ModelBuilder()
        .Lathe(
            [
                (PodiumRadius, 0), (PodiumRadius, 0.095f), (PodiumRadius - 0.03f, PodiumHeight), (1.22f, PodiumHeight),
                (1.16f, PodiumHeight), (0, PodiumHeight),
            ],
            default,
            (band, segment) => band switch
            {
                0 => Red.Satin(),
                1 or 2 => (segment / 2 % 2 == 0 ? Red : White).Satin(),
                3 => Brass,
                _ => Cream.Satin(),
            },
            segments: 40)
        .Around(20, bulb => bulb.Sphere(0.026f, (0, 0.05f, PodiumRadius), WarmLight, 5))
        .Build();

    /// <summary>
    /// A base up to 0.1, a lit disc up to 0.15 and a top up to 0.22. The disc's radius of 1.3 is
    /// less than the top's 1.35, so its light shows as a recessed line. Six profile points make
    /// five bands: two gold, two chequered and the teal middle. The number of segments must stay
    /// even, or two squares of one colour meet where the ring closes.
    /// </summary>
    private static Model Turntable() => new ModelBuilder()
        .Cylinder(TurntableRadius, 0.1f, (0, 0.05f, 0), Walnut.Satin(), segments: 32, bevel: 0.02f)
        .Cylinder(1.3f, 0.05f, (0, 0.125f, 0), WarmLight, segments: 32)
        .Lathe(
            [
                (1.35f, 0.15f), (1.35f, TurntableHeight), (1.28f, TurntableHeight), (1.1f, TurntableHeight),
                (0.92f, TurntableHeight), (0, TurntableHeight),
            ],
            default,
            (band, segment) => band switch
            {
                0 or 1 => Gold,
                2 or 3 => ((band + segment) % 2 == 0 ? Ink : White).Satin(),
                _ => Teal.Satin(),
            },
            segments: 36)
        .Around(18, stud => stud.Dome((0.07f, 0.04f, 0.07f), (0, 0.1f, 1.45f), Gold, segments: 6))
        .Build();

    /// <summary>A chalk board on an easel, with balloons tied to it.</summary>
    private static Model Easel() => new ModelBuilder()
        .Around(2, leaf => leaf.At((0, 0.3f, 0.075f), (-13, 0, 0), board => board
            .Mirrored(side => side.Box((0.035f, 0.62f, 0.03f), (0.19f, 0, 0), Oak))
            .Repeat(2, (0, 0.45f, 0), rail => rail.Box((0.35f, 0.035f, 0.026f), (0, -0.16f, 0), Oak))
            .Box((0.35f, 0.42f, 0.012f), (0, 0.065f, 0), Charcoal)
            .At((0, 0.11f, 0.009f), default, (0.28f, 0.28f, 0.1f), car => CornerWallArt.CarOutline(car, Sky))
            .Repeat(3, (0.09f, 0, 0), star =>
                star.Extrusion(Outlines.Star(5, 0.04f, 0.018f), 0.004f, (-0.09f, 0.01f, 0.009f), Yellow))
            .Quad((0.24f, 0.018f), (0, -0.08f, 0.009f), White)))
        .At((0.19f, 0.58f, 0), Balloons)
        .Build();

    /// <summary>
    /// Five bands of 0.14 fill the pole from the foot's top at 0.22 up to 0.92, just inside the
    /// box, which starts at 0.9. Lamps count upwards, so 0 is green at the bottom and 2 is red at
    /// the top. Their cylinders are longer than the box is deep and pass right through it, which
    /// puts lights on both faces; the coloured one is 0.01 longer than its dark rim, so it shows.
    /// </summary>
    private static Model TrafficLight() => new ModelBuilder()
        .Lathe([(0.15f, 0), (0.14f, 0.05f), (0.06f, 0.1f), (0.04f, 0.22f)], default, Ink.Satin(), segments: 10)
        .Repeat(5, (0, 0.14f, 0), (band, i) => band.Cylinder(0.033f, 0.14f, (0, 0.29f, 0), i % 2 == 0 ? White : Ink, segments: 8))
        .RoundedBox((0.24f, 0.6f, 0.2f), (0, 1.2f, 0), Amber.Glossy(0.6f), 0.05f, segments: 2)
        .Sphere(0.04f, (0, 1.52f, 0), Ink, 6)
        .Repeat(3, (0, 0.175f, 0), (lamp, i) => lamp
            .Cylinder(0.078f, 0.24f, (0, 1.025f, 0), Ink, (90, 0, 0), 10)
            .Cylinder(0.06f, 0.25f, (0, 1.025f, 0), i == 0 ? GreenLight : i == 1 ? AmberLight : RedLight, (90, 0, 0), 10))
        .Build();

    /// <summary>A cartwheel set with lamps, which hangs from the roof beam.</summary>
    private static Model Cartwheel() => new ModelBuilder()
        .At((0, 2.48f, 0), wheel => wheel
            .Torus(0.62f, 0.04f, default, Teak, segments: 18, sides: 4)
            .Cylinder(0.09f, 0.12f, default, Brass, segments: 8)
            .Around(9, spoke => spoke
                .Rod(0.016f, default, (0, 0, 0.6f), Oak, 4)
                .Cone(0.025f, 0.06f, (0, 0.06f, 0.62f), Brass, 0.045f, segments: 6)
                .Sphere(0.06f, (0, 0.14f, 0.62f), WarmLight, 8))
            .Around(3, chain => chain.Rod(0.008f, (0, 0, -0.6f), (0, CornerBuilding.BeamHeight - 2.48f, 0), Ink, 3)))
        .Build();

    /// <summary>
    /// The origin is the point where the strings are tied; Easel places it at the board's upper
    /// corner.
    /// </summary>
    private static void Balloons(ModelBuilder b)
    {
        foreach (var (at, colour) in (ReadOnlySpan<(Xyz, Colour)>)
            [((0.1f, 0.42f, 0.03f), Red), ((-0.08f, 0.5f, 0.05f), Yellow), ((0.03f, 0.62f, -0.07f), Cyan)])
        {
            // The string runs to the balloon's centre, so its end is hidden inside.
            b.Rod(0.003f, default, at, White, 3).Ellipsoid((0.18f, 0.22f, 0.18f), at, colour.Glossy(0.8f));
        }
    }
}
