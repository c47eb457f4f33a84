/*
 * Pairs each display type with the method that draws it and, for things on the floor, the solid
 * that blocks the way. Items holds the builders as delegates, so filling the table draws nothing.
 * Lamps go through one helper that sets their height to Ceiling, and their builders then measure y
 * up from the floor, with Wire closing the gap above.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Content.PavilionBuilding;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The glass pavilion's podium, sign, ropes and lamps. A lamp placed on the floor hangs from the ceiling.</summary>
internal static class PavilionDisplays
{
    public const float PodiumHeight = 0.14f;

    /// <summary>
    /// Sets both the solid column and the widest ring of the drawn podium, so the two stay the same
    /// size.
    /// </summary>
    private const float PodiumRadius = 1.35f;

    public static ItemDesign[] Items { get; } =
    [
        new(Platform3, Podium, Solid.Column(PodiumRadius, PodiumHeight)),
        new(CarLabel2, Totem, Solid.Column(0.16f, 0.8f)),
        new(Barrel1, Ropes, Solid.Block((1.6f, 0.5f, 0.12f))),
        Lamp(LightCeiling1, Halo),
        Lamp(LightCeiling2, Pendants),
        Lamp(Chandelier2, Cascade),
    ];

    /// <summary>
    /// Passes no solid, so the entry has only the ceiling height and no shadow.
    /// </summary>
    private static ItemDesign Lamp(ShowroomItemType type, Func<Model> build) =>
        new(type, build) { Height = Ceiling, Shadow = Shadow.None };

    /// <summary>
    /// Only the lower end is chosen; the upper end reuses its X and Z at Ceiling, which keeps the
    /// wire upright.
    /// </summary>
    private static ModelBuilder Wire(this ModelBuilder b, Xyz from) =>
        b.Rod(0.006f, from, (from.X, Ceiling, from.Z), Steel, sides: 3);

    private static Model Podium()
    {
        const float r = PodiumRadius, top = PodiumHeight;
        var rim = White.Glossy(0.6f);
        // One surface for each band between neighbouring outline points: seven points give six
        // bands, from the glowing foot (0) to the teal middle (5). A new point needs a new entry
        // here, or the index runs past the end.
        Surface[] bands = [CyanLight, rim, rim, rim, Pine.Satin(), Teal.Darker.Glossy(0.4f)];
        return new ModelBuilder()
            .Lathe(
                [(r - 0.01f, 0), (r - 0.01f, 0.04f), (r, top - 0.03f), (r - 0.03f, top), (r - 0.14f, top), (r - 0.2f, top),
                    (0, top)],
                default, (ring, _) => bands[ring], segments: 32, crease: 30)
            .Build();
    }

    private static Model Totem() => new ModelBuilder()
        .Cylinder(0.15f, 0.025f, (0, 0.0125f, 0), White.Satin(), segments: 10)
        .Box((0.07f, 0.42f, 0.03f), (0, 0.22f, 0), Oak)
        .At((0, 0.58f, 0), (-14, 0, 0), board => board
            .RoundedBox((0.32f, 0.42f, 0.035f), default, White.Glossy(0.5f))
            .Around(2, face => face
                .Quad((0.27f, 0.18f), (0, 0.09f, 0.02f), Teal.Glowing(0.8f))
                .Extrusion(
                    [(-0.1f, 0), (0.1f, 0), (0.1f, 0.035f), (0.055f, 0.045f), (0.025f, 0.08f), (-0.05f, 0.08f), (-0.1f, 0.035f)],
                    0.004f, (0, 0.06f, 0.024f), WhiteLight)
                .Mirrored(side => side.Disc(0.022f, (0.055f, 0.058f, 0.029f), Ink, (90, 0, 0), segments: 7))
                .Repeat(2, (0, -0.04f, 0), line => line.Quad((0.25f, 0.015f), (0, -0.04f, 0.02f), Slate))
                .Quad((0.14f, 0.05f), (0, -0.145f, 0.02f), Coral.Glowing(0.6f))))
        .Build();

    /// <summary>
    /// Posts stand at x -0.75, 0 and 0.75. With i from -3 to 3 the rope runs from x 0 to 0.75, at y
    /// 0.385 by the posts and 0.25 halfway; mirroring fills the other gap.
    /// </summary>
    private static Model Ropes() => new ModelBuilder()
        .Repeat(3, (0.75f, 0, 0), post => post.Lathe(
            [(0.085f, 0), (0.016f, 0.035f), (0.016f, 0.4f), (0.036f, 0.43f), (0.028f, 0.46f), (0, 0.472f)], (-0.75f, 0, 0), Gold,
            segments: 8))
        .Mirrored(side => side.Tube(
            [.. Enumerable.Range(-3, 7).Select(i => new Xyz(0.375f + i * 0.125f, 0.25f + i * i * 0.015f, 0))],
            0.016f, Crimson, sides: 5))
        .Build();

    /// <summary>
    /// The outline repeats its first point to close the ring. Bands 0 and 3, the underside and the
    /// inner wall, give the light.
    /// </summary>
    private static Model Halo() => new ModelBuilder()
        .Lathe([(0.98f, 0), (1.08f, 0), (1.08f, 0.09f), (0.98f, 0.09f), (0.98f, 0)], (0, 2.85f, 0),
            (ring, _) => ring is 0 or 3 ? WarmLight : Oak.Glowing(0.3f), segments: 24)
        .Mirrored(side => side.Wire((1.03f, 2.9f, 0)))
        .Build();

    private static Model Pendants() => new ModelBuilder()
        .Repeat(3, (0.75f, 0, 0), (b, i) => b
            .Wire((-0.75f, 2.6f, 0))
            .Lathe([(0, 0.02f), (0.19f, 0), (0.16f, 0.11f), (0.05f, 0.19f), (0, 0.24f)], (-0.75f, 2.46f, 0),
                (ring, _) => ring == 0 ? WarmLight : (i == 1 ? Mustard : Coral).Glossy(0.6f), segments: 10)
            .Sphere(0.06f, (-0.75f, 2.46f, 0), WarmLight, segments: 6))
        .Build();

    private static Model Cascade() => new ModelBuilder()
        .Wire((0, 2.5f, 0))
        .Sphere(0.11f, (0, 2.52f, 0), WarmLight, segments: 8)
        .Repeat(3, (0, -0.24f, 0), (tier, i) =>
        {
            // Radii are 1.05, 0.72 and 0.39, with 18, 13 and 8 drops, each tier 0.24 lower than
            // the one before.
            var radius = 1.05f - i * 0.33f;
            tier.Torus(radius, 0.025f, (0, 3.26f, 0), Gold, segments: 18, sides: 3)
                .Around(3, spoke => spoke.Rod(0.008f, (0, 3.26f, radius), (0, 3.55f, 0), Gold, sides: 3))
                .Around(18 - i * 5, drop => drop
                    .Lathe([(0, -0.26f), (0.05f, -0.17f), (0, 0)], (0, 3.25f, radius), i == 1 ? WhiteLight : WarmLight,
                        segments: 4));
        })
        .Build();
}
