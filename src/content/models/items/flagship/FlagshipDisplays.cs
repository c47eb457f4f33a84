/*
 * Models the gallery's podiums, the car's label stand and the rope barrier, and pairs each with
 * the solid that blocks the way. The podiums are lathe profiles of (radius, height) points: each
 * neighbouring pair of points makes one band, counted from 0 at the first pair, and a callback
 * picks the surface by band and, where wanted, by segment. Adding or removing a point therefore
 * renumbers the bands after it, and the callback must be changed with it. Some points lie on a
 * straight line only to split a face between two surfaces.
 */
using static Forecourt.Content.FlagshipStyle;
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>What the gallery shows its cars on and beside.</summary>
internal static class FlagshipDisplays
{
    /// <summary>
    /// Top of the third step, shared by the profile, the rosette laid on it and the solid. Bands 2
    /// and 5 of the profile are the lit strips at the foot of the second and third steps, at 0.14
    /// to 0.18 and 0.28 to 0.32.
    /// </summary>
    public const float ThroneHeight = 0.42f;

    /// <summary>
    /// Radius of the solid under the four ordinary podiums. The angular ones have corners further
    /// out to make up for their flat sides: the octagon's foot has corners at 1.33 but sides at
    /// 1.33 × cos 22.5° ≈ 1.23, and the jewel's 1.29 gives sides at about 1.25.
    /// </summary>
    private const float Radius = 1.25f;
    /// <summary>
    /// The four ordinary podiums all end at this height, so one solid serves them.
    /// </summary>
    private const float Height = 0.18f;
    private const float ThroneRadius = 1.5f;
    /// <summary>
    /// Distance between the two posts.
    /// </summary>
    private const float RopeLength = 1.2f;

    /// <summary>
    /// Must stand above Items: static initialisers run in the order of the text, and Items reads
    /// this one.
    /// </summary>
    private static readonly Solid PodiumSolid = Solid.Column(Radius, Height);

    public static ItemDesign[] Items { get; } =
    [
        new(Platform6, Throne, Solid.Column(ThroneRadius, ThroneHeight)),
        new(Platform7, Sunburst, PodiumSolid),
        new(Platform8, Octagon, PodiumSolid),
        new(Platform9, Cushion, PodiumSolid),
        new(Platform10, Jewel, PodiumSolid),
        new(CarLabel4, Lectern, Solid.Column(0.12f, 0.56f)),
        new(Barrel3, Rope, Solid.Block((RopeLength + 0.1f, 0.47f, 0.1f))),
    ];

    /// <summary>Three lit steps, which lift the first car above the counter.</summary>
    private static Model Throne() => new ModelBuilder()
        .Lathe(
            [
                (ThroneRadius, 0), (ThroneRadius, 0.14f), (1.38f, 0.14f), (1.38f, 0.18f), (1.38f, 0.28f), (1.26f, 0.28f),
                (1.26f, 0.32f), (1.26f, ThroneHeight), (1.18f, ThroneHeight),
            ],
            default, (band, _) => band switch { 2 or 5 => VioletLight, 6 or 7 => Gilt, _ => Stone }, segments: 28)
        .Using(Printed(Sprites.Rosette), top =>
            top.Disc(1.18f, (0, ThroneHeight, 0), new Surface(Colour.White, 0.3f, 0.3f), segments: 28))
        .Build();

    /// <summary>
    /// Band 0 is the light under the overhanging rim, and band 4 the top, striped by segment. The
    /// number of segments must be even, or two stripes of one colour would meet where the circle
    /// closes; 28 gives 14 of each.
    /// </summary>
    private static Model Sunburst() => new ModelBuilder()
        .Lathe(
            [(Radius - 0.06f, 0), (Radius - 0.06f, 0.06f), (Radius, 0.06f), (Radius, Height), (1.17f, Height), (0, Height)],
            default,
            (band, ray) => band switch { 0 => WarmLight, 3 => Gilt, 4 when ray % 2 == 0 => Royal, _ => Onyx },
            segments: 28)
        .Build();

    /// <summary>
    /// The profile is turned by 22.5 degrees and the gems follow it: (0.46, 1.11) lies 22.5 degrees
    /// off the z axis at radius 1.2, which puts one at each corner, on the stone border between
    /// 1.14 and 1.28.
    /// </summary>
    private static Model Octagon() => new ModelBuilder()
        .Lathe(
            [
                (1.33f, 0), (1.33f, 0.07f), (1.24f, 0.07f), (1.24f, 0.12f), (1.28f, 0.12f), (1.28f, Height),
                (1.14f, Height), (1.08f, Height), (0, Height),
            ],
            default,
            (band, _) => band switch { 0 or 1 => Onyx, 2 => VioletLight, 4 or 6 => Gilt, _ => Stone }, (0, 22.5f, 0), 8, crease: 20)
        .Around(8, corner => corner.Gem(0.045f, (0.46f, Height + 0.02f, 1.11f), Amethyst))
        .Build();

    /// <summary>A jeweller's cushion, with a golden fringe.</summary>
    private static Model Cushion() => new ModelBuilder()
        .Lathe(
            [(Radius, 0), (Radius - 0.04f, 0.08f), (Radius, 0.12f), (Radius - 0.1f, Height), (1.1f, Height), (0, Height)],
            default,
            (band, pleat) => band switch { 0 => pleat % 2 == 0 ? Gilt : Gilt.Darker, 3 => Gilt, _ => Plush },
            segments: 28)
        .Build();

    /// <summary>A cut stone in a golden setting.</summary>
    private static Model Jewel() => new ModelBuilder()
        .Lathe(
            [(1.15f, 0), (1.29f, 0.08f), (1.29f, 0.11f), (1.14f, Height), (0.8f, Height), (0, Height)],
            default,
            (band, facet) => band switch
            {
                1 => Gilt,
                4 => Lilac.Glowing(0.7f),
                _ => (band + facet) % 2 == 0 ? Amethyst : Amethyst.Darker,
            },
            segments: 12, crease: 10)
        .Around(6, claw => claw.Gem(0.055f, (0, 0.13f, 1.26f), Gilt, stretch: 1.6f))
        .Build();

    /// <summary>
    /// The plaque's parts are placed in its own tilted frame, so they lean back with it and keep
    /// their spacing. Its upper edge comes to 0.47 + 0.11 × cos 35° ≈ 0.56, the height of the
    /// solid.
    /// </summary>
    private static Model Lectern() => new ModelBuilder()
        .Cone(0.11f, 0.05f, (0, 0.025f, 0), Onyx, topRadius: 0.07f, segments: 6)
        .Box((0.03f, 0.42f, 0.03f), (0, 0.23f, 0), Gilt)
        .At((0, 0.47f, 0.02f), (-35, 0, 0), plaque => plaque
            .Box((0.3f, 0.22f, 0.02f), default, Gilt)
            .Quad((0.27f, 0.19f), (0, 0, 0.013f), Onyx)
            .Quad((0.05f, 0.05f), (0, 0.045f, 0.017f), WarmLight, (0, 0, 45))
            .Quad((0.2f, 0.016f), (0, -0.02f, 0.017f), WhiteLight)
            .Quad((0.13f, 0.016f), (0, -0.055f, 0.017f), VioletLight))
        .Build();

    /// <summary>
    /// The rope's points run from i = -3 to 3. Its ends fall at x = ±0.6, exactly at the posts, and
    /// at 0.22 + 0.015 × 9 = 0.355, just under the top of the shafts; the middle sags to 0.22.
    /// </summary>
    private static Model Rope() => new ModelBuilder()
        .Mirrored(side => side.Lathe(
            [(0.09f, 0), (0.018f, 0.05f), (0.018f, 0.38f), (0.045f, 0.42f), (0, 0.47f)], (RopeLength / 2, 0, 0), Gilt, segments: 6))
        .Tube([.. Enumerable.Range(-3, 7).Select(i => new Xyz(RopeLength * i / 6, 0.22f + 0.015f * i * i, 0))],
            0.02f, Plush, sides: 4)
        .Build();
}
