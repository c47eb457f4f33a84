/*
 * Models two trees, a lawn and a fountain, and lists them in Items. Both trees come from Tree,
 * which returns an unbuilt builder so that apples or petals can be added. AppleTree gives the
 * plain model, which CornerFence also plants in the meadow; Items applies SeeThrough as a further
 * step. The fountain picks its colours by band number, counted from the first point of each lathe,
 * so adding a point would move the water to another band.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The gardens on either side of the corner dealership.</summary>
internal static class CornerGarden
{
    private static readonly Vector2 LawnSize = new(3.8f, 4.4f);

    /// <summary>
    /// A column for the trunk and a box for the crown, which spans 1.3 to 2.8 around its middle at
    /// 2.05. It must stay above Items, which reads it while the class initialises.
    /// </summary>
    private static readonly Solid[] TreeSolids = [Solid.Column(0.18f, 2.8f), Solid.Box((1.8f, 1.5f, 1.8f), (0, 2.05f, 0))];

    public static ItemDesign[] Items { get; } =
    [
        new(Tree1, () => AppleTree().SeeThrough(), TreeSolids) { IsWall = true },
        new(Tree2, () => BlossomTree().SeeThrough(), TreeSolids) { IsWall = true },
        new(Grass1, Lawn) { Shadow = Shadow.None, Height = 0.3f },
        new(Statue1, Fountain, Solid.Column(0.92f, 1.6f)),
    ];

    public static Model AppleTree() => Tree(Leaf, LightLeaf)
        .Around(5, side => side
            .Sphere(0.06f, (0.12f, 1.62f, 0.93f), Red.Glossy(0.6f), 6)
            .Sphere(0.06f, (0.42f, 2.14f, 0.58f), Red.Glossy(0.6f), 6))
        .Build();

    /// <summary>
    /// The step is default, so the index alone places the petals: each is turned 137 degrees on
    /// from the last and lies 0.04 further out, from 0.25 to 0.77.
    /// </summary>
    private static Model BlossomTree() => Tree(Pink, Blush)
        .Repeat(14, default, (fallen, i) => fallen.At(default, (0, 137 * i, 0), petal =>
            petal.Disc(0.035f, (0, 0.028f, 0.25f + 0.04f * i), Blush, segments: 5)))
        .Build();

    /// <summary>A mown lawn with a border of flowers along its back.</summary>
    private static Model Lawn()
    {
        const int stripes = 8;
        var stripe = LawnSize.X / stripes;
        // Eight stripes of 0.475 fill the lawn exactly, as the first is centred on (0.475 - 3.8) /
        // 2 = -1.6625. The slab beneath is 0.2 larger each way and shows as a rim of 0.1.
        return new ModelBuilder()
            .Slab(Outlines.RoundedRectangle(LawnSize + new Vector2(0.2f), 0.15f), 0.03f, (0, -0.005f, 0), Terracotta)
            .Repeat(stripes, (stripe, 0, 0), (b, i) => b
                .Floor((stripe, LawnSize.Y), ((stripe - LawnSize.X) / 2, 0.02f, 0), i % 2 == 0 ? Grass : Grass.Mix(LightLeaf, 0.6f))
                .At(((stripe - LawnSize.X) / 2, 0.1f, 0.25f - LawnSize.Y / 2), bed => CornerPlants.Posy(bed, 0.27f, i)))
            .Repeat(26, default, (b, i) =>
            {
                // Golden-angle turns with a square-root radius spread the daisies evenly. Adding 4
                // keeps the middle clear, with the first at 0.66, and the last, at 0.33 * sqrt(29)
                // = 1.78, stays inside the half width of 1.9.
                var place = Outlines.Polar(0.33f * MathF.Sqrt(i + 4), Outlines.GoldenAngle * i);
                b.Disc(0.03f, (place.X, 0.027f, place.Y), i % 3 == 0 ? Yellow : White, segments: 5);
            })
            .Build();
    }

    /// <summary>A fountain that carries a golden car.</summary>
    private static Model Fountain() => new ModelBuilder()
        .Lathe(
            [(0.9f, 0), (0.86f, 0.2f), (0.92f, 0.22f), (0.92f, 0.28f), (0.76f, 0.28f), (0.76f, 0.2f), (0, 0.2f)], default,
            (band, _) => band switch { 0 => Brick, 5 => Water.Glossy(), _ => Sandstone }, segments: 20)
        .Lathe(
            [(0.26f, 0.2f), (0.13f, 0.34f), (0.12f, 0.55f), (0.46f, 0.7f), (0.46f, 0.74f), (0.4f, 0.73f), (0.1f, 0.73f),
                (0.07f, 1.05f)],
            default, (band, _) => band == 5 ? Water.Glossy() : Sandstone, segments: 14)
        .Around(8, jet => jet
            .Tube([(0, 0.73f, 0.43f), (0, 0.7f, 0.53f), (0, 0.52f, 0.6f), (0, 0.2f, 0.63f)], 0.016f, Sky.Lighter.Glowing(0.5f), 4)
            .Dome((0.12f, 0.04f, 0.12f), (0, 0.2f, 0.63f), White, segments: 6))
        .At((0, 1.06f, 0), (0, 0, 10), trophy => trophy
            .Extrusion(CornerWallArt.CarSide, 0.36f, default, Gold, bevel: 0.035f)
            .Extrusion([(-0.26f, 0.27f), (0.18f, 0.27f), (0.09f, 0.38f), (-0.2f, 0.38f)], 0.37f, default, Copper)
            .Mirrored(axle => axle.Cylinder(0.105f, 0.42f, (0.29f, 0.07f, 0), Copper, (90, 0, 0), bevel: 0.025f)))
        .Build();

    private static ModelBuilder Tree(Colour leaves, Colour crown) => new ModelBuilder()
        .Lathe([(0.2f, 0), (0.11f, 0.18f), (0.085f, 1.5f)], default, Bark, segments: 7)
        .Around(3, bough => bough.Rod(0.045f, (0, 0.95f, 0), (0.1f, 1.55f, 0.45f), Bark, 5))
        .Around(5, side => side.Sphere(0.47f, (0, 1.78f, 0.5f), leaves, 9))
        .Sphere(0.66f, (0, 2.16f, 0), crown, 12);
}
