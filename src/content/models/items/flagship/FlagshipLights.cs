/*
 * Models two hanging lamps and three that stand on the floor. The hanging ones have their origin
 * on the floor beneath them and are drawn at their final height, so their wires are tied to the
 * height of the walls, and they have no solid since nobody can walk into them. The standing ones
 * carry a narrow column as their solid. The chandelier is put together from three calls of Tier,
 * while the others are drawn in one go.
 */
using static Forecourt.Content.FlagshipStyle;
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The gallery's lamps. Those that hang are modelled at their height, up to the ceiling.</summary>
internal static class FlagshipLights
{
    /// <summary>
    /// Where the wires of the halo and the stays of the chandelier come together on the axis. The
    /// rings below are at fixed heights, the chandelier's widest at 3.3, so the ceiling has to stay
    /// above that.
    /// </summary>
    private const float Ceiling = FlagshipWalls.Height;

    /// <summary>
    /// The chandelier's extra 1.7 is the end of its rod, a little below the 1.78 at which the ribs
    /// of the lantern in FlagshipBuilding meet. The lamp standard is drawn larger and shrunk by
    /// 0.8, so its globe ends at (1.95 + 0.13) × 0.8 ≈ 1.66, within its solid of 1.7.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Sh4Light1, Chandelier) { Height = FlagshipWalls.Height + 1.7f, Shadow = Shadow.None },
        new(Sh4Light2, Halo) { Height = FlagshipWalls.Height, Shadow = Shadow.None },
        new(Sh4Light3, LampStandard, Solid.Column(0.12f, 1.7f)),
        new(Sh4Light4, Torchere, Solid.Column(0.14f, 1.35f)),
        new(Sh4Light5, Spotlight, Solid.Column(0.2f, 0.9f)),
    ];

    /// <summary>
    /// Each tier is 0.22 lower and narrower than the one before. The number of drops falls with the
    /// radius, so they hang at a like distance: about 0.3 apart on the outer ring, 0.28 on the
    /// middle one and 0.24 on the inner. The five stays start on the outer ring, at radius 0.95 and
    /// height 3.3, and must be moved with it.
    /// </summary>
    private static Model Chandelier() => new ModelBuilder()
        .Rod(0.02f, (0, 2.8f, 0), (0, Ceiling + 1.7f, 0), Gilt, sides: 4)
        .With(b => Tier(b, radius: 0.95f, height: 3.3f, drops: 20))
        .With(b => Tier(b, radius: 0.62f, height: 3.08f, drops: 14))
        .With(b => Tier(b, radius: 0.3f, height: 2.86f, drops: 8))
        .Around(5, stay => stay.Rod(0.012f, (0.95f, 3.3f, 0), (0, Ceiling, 0), Gilt, sides: 3))
        .Gem(0.08f, (0, 2.58f, 0), Amethyst, stretch: 1.8f)
        .Build();

    /// <summary>A ring of light over a car.</summary>
    private static Model Halo() => new ModelBuilder()
        .Lathe(
            [(0.83f, 2.84f), (0.87f, 2.94f), (0.79f, 2.94f), (0.83f, 2.84f)], default,
            (band, _) => band == 2 ? WarmLight : Gilt, segments: 16)
        .Around(4, wire => wire.Sheet([(0.83f, 2.94f, -0.012f), (0.83f, 2.94f, 0.012f), (0, Ceiling, 0)], Gilt))
        .Around(8, drop => drop.Gem(0.035f, (0, 2.75f, 0.83f), WhiteLight, stretch: 2.6f))
        .Build();

    /// <summary>Low enough for the camera to pass over.</summary>
    private static Model LampStandard() => new ModelBuilder().At(default, default, 0.8f, lamp => lamp
        .Lathe([(0.15f, 0), (0.13f, 0.16f), (0.06f, 0.3f), (0.07f, 0.36f), (0.035f, 0.42f), (0.025f, 1.85f)], default,
            (band, _) => band is 2 or 3 ? Gilt : Onyx, segments: 6)
        .Sphere(0.13f, (0, 1.95f, 0), WarmLight, segments: 10)
        .Mirrored(arm => arm
            .Tube([(0, 1.5f, 0), (0.18f, 1.42f, 0), (0.3f, 1.48f, 0), (0.3f, 1.6f, 0)], 0.02f, Gilt, sides: 3)
            .Sphere(0.1f, (0.3f, 1.68f, 0), WarmLight, segments: 10)
            .Sheet([(0.04f, 1.36f, 0), (0.27f, 1.36f, 0), (0.27f, 0.85f, 0), (0.155f, 0.75f, 0), (0.04f, 0.85f, 0)], Plush)))
        .Build();

    /// <summary>
    /// Bands 4 and 5, the bowl's outside and its slightly sunken top, give the light; band 0 is the
    /// dark foot and the rest is gilt. The solid has the foot's radius, 0.14, although the bowl
    /// above spreads to 0.2.
    /// </summary>
    private static Model Torchere() => new ModelBuilder()
        .Lathe(
            [(0.14f, 0), (0.12f, 0.06f), (0.02f, 0.12f), (0.02f, 1.05f), (0.06f, 1.1f), (0.2f, 1.34f), (0, 1.3f)], default,
            (band, _) => band switch { 0 => Onyx, >= 4 => WarmLight, _ => Gilt }, segments: 8)
        .Gem(0.055f, (0, 0.6f, 0), Amethyst, stretch: 1.6f)
        .Build();

    /// <summary>A studio lamp on a tripod, which shines towards +z.</summary>
    private static Model Spotlight() => new ModelBuilder()
        .Around(3, leg => leg.Rod(0.014f, (0, 0, 0.2f), (0, 0.65f, 0), Gilt, sides: 3))
        .Lathe([(0, -0.14f), (0.08f, -0.12f), (0.12f, 0.08f), (0.15f, 0.13f), (0.12f, 0.11f), (0, 0.13f)], (0, 0.73f, 0),
            (band, _) => band switch { < 2 => Onyx, 4 => WhiteLight, _ => Gilt }, (95, 0, 0), segments: 8)
        .Build();

    /// <summary>
    /// Appends one ring to the caller's builder, with a long drop below and a small light above at
    /// each of its stations. The offsets let both touch the ring, whose tube has a radius of 0.03:
    /// the drop's half length is 0.045 × 3 = 0.135, so its top is at -0.16 + 0.135 = -0.025, and
    /// the light's lower tip is at 0.09 - 0.07 = 0.02. A change of gem size needs a new offset.
    /// </summary>
    private static void Tier(ModelBuilder b, float radius, float height, int drops) => b
        .Torus(radius, 0.03f, (0, height, 0), Gilt, segments: drops, sides: 3)
        .Around(drops, drop => drop
            .Gem(0.045f, (0, height - 0.16f, radius), Lilac.Lighter.Lighter.Glowing(0.8f), stretch: 3)
            .Gem(0.035f, (0, height + 0.09f, radius), WarmLight, stretch: 2));
}
