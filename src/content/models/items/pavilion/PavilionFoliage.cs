using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>The leaves, bushes and pots from which everything green in the glass pavilion is put together.</summary>
internal static class PavilionFoliage
{
    private static readonly Colour[] Greens = [Leaf, LightLeaf, DarkLeaf, Grass, Leaf.Darker];
    private static readonly Colour[] Petals = [Coral, Yellow, Pink, White, Lilac];

    public static Colour Shade(int index) => Greens[index % Greens.Length];

    public static Colour Petal(int index) => Petals[index % Petals.Length];

    /// <summary>One leaf, folded along its rib. Its size is its width and length.</summary>
    public static ModelBuilder Blade(this ModelBuilder builder, Xy size, Xyz from, float yaw, float rise, Colour colour) =>
        builder.At(from, (-rise, yaw, 0), (size.X, size.Y, size.Y), leaf => leaf.Mirrored(half => half
            .Sheet([(0, 0, 0), (0.5f, 0.1f, 0.3f), (0.4f, 0.08f, 0.68f), (0, -0.08f, 1)], colour.Glowing(0.2f))));

    /// <summary>Leaves that spring from one point, each steeper than the last.</summary>
    public static ModelBuilder Rosette(this ModelBuilder builder, int leaves, Xy size, Xyz at, float lowest, float steepest) =>
        builder.Repeat(leaves, default, (b, i) =>
            b.Blade(size, at, i * Outlines.GoldenAngle, float.Lerp(lowest, steepest, i / (leaves - 1f)), Shade(i)));

    /// <summary>A big ball of leaves with smaller ones bulging from it.</summary>
    public static ModelBuilder Crown(this ModelBuilder builder, float radius, Xyz at, Colour colour, int bulges = 5) => builder
        .At(at, default, radius, crown => crown
            .Ellipsoid((1.7f, 1.6f, 1.7f), (0, 0.1f, 0), colour)
            .Repeat(bulges, default, (b, i) => b.At(default, (0, i * Outlines.GoldenAngle, 0), side => side
                .Sphere(0.52f, (0, i % 3 * 0.3f - 0.3f, 0.58f), i % 2 == 0 ? colour.Lighter : colour, segments: 8))));

    /// <summary>A row of low bushes in flower, along x and centred on <paramref name="at"/>.</summary>
    public static ModelBuilder Border(this ModelBuilder builder, float length, float depth, Xyz at)
    {
        var bushes = (int)MathF.Round(length / depth);
        var step = length / bushes;
        return builder.At((at.X - (length - step) / 2, at.Y, at.Z), row => row.Repeat(bushes, (step, 0, 0), (b, i) =>
            b.At(default, (0, i * Outlines.GoldenAngle, 0), depth, bush => bush
                .Dome((1.25f, 0.6f + i % 2 * 0.2f, 1.25f), default, Shade(i), segments: 7)
                .Around(3, side => side
                    .Dome((0.24f, 0.13f, 0.24f), (0, 0.44f + i % 2 * 0.14f, 0.34f), Petal(i), (38, 0, 0), segments: 4)))));
    }

    /// <summary>A strand of ivy that hangs down a face looking along +z.</summary>
    public static ModelBuilder Ivy(this ModelBuilder builder, int leaves, Xyz from) =>
        builder.At(from, strand => strand.Repeat(leaves, (0, -0.12f, 0), (b, i) =>
            b.Blade((0.15f, 0.2f), default, i % 2 == 0 ? 55 : -55, -62, Shade(i + leaves))));

    /// <summary>A glazed pot that narrows towards its foot, full of soil.</summary>
    public static ModelBuilder Planter(this ModelBuilder builder, float radius, float height, Colour glaze, Colour band) => builder
        .At(default, default, (radius, height, radius), pot => pot.Lathe(
            [(0.66f, 0), (0.8f, 0.22f), (0.98f, 0.7f), (1, 1), (0.86f, 1), (0.86f, 0.9f), (0, 0.9f)], default,
            (ring, _) => ring switch { 0 => band.Satin(), 5 => Soil, _ => glaze.Glossy(0.5f) }));
}
