/*
 * Draws a row of houses from a length and a seed. Terrace divides the length into equal plots and
 * chooses storeys, colours and roof for each; Shell then makes the body and roof, Opening the
 * doors and windows, and ShopFront the ground floor of a shop. House parts are placed from the
 * middle of the front wall's foot, with the body behind z = 0 and flat details a few hundredths
 * before it, so that they do not flicker against the wall.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>Terraces of painted houses and shops. Only what faces the lot has any detail.</summary>
internal static class TownHouses
{
    private const float Storey = 1.55f;
    private const float Depth = 5;

    private static readonly Colour[] Paints =
    [
        Coral.Mix(Cream, 0.3f), Cream, Sky, Amber.Mix(Cream, 0.45f), Brick.Mix(Coral, 0.3f), Mint, Blush, Lilac.Mix(White, 0.2f),
        Lemon.Mix(Cream, 0.3f),
    ];

    private static readonly Colour[] Trims = [Teal, Red, Navy, Green, Orange, Blue, Crimson];
    private static readonly Colour[] Tiles = [Terracotta, Slate, Brick, Denim];
    private static readonly Surface Pane = Denim.Mix(Sky, 0.4f).Glossy(0.6f);
    private static readonly Surface LitWindow = Cream.Mix(Amber, 0.25f).Glowing(0.7f);

    /// <summary>A row centred on the origin with its fronts at z = 0, facing +z.</summary>
    public static void Terrace(ModelBuilder b, float length, int seed, bool hasShops)
    {
        // The seed must not be negative, as it also indexes the colour lists. Each house draws its
        // storeys first and its roof tiles second; another draw in between would change the whole
        // row.
        var random = new Random(seed);
        // A length of 30 gives 6 houses, each 5 wide. It takes more than 2.7 to get one house.
        var count = (int)MathF.Round(length / 5.4f);
        var width = length / count;
        // The first plot's centre is at (5 - 30) / 2 = -12.5 in that row, and each odd house
        // stands 0.3 further back.
        b.Repeat(count, (width, 0, 0), (plot, i) => plot.At(((width - length) / 2, TownGround.Level, -0.3f * (i % 2)), house =>
        {
            var storeys = 2 + random.Next(2);
            var paint = Paints[(seed + i) % Paints.Length].Glowing(0.15f);
            // Steps of two through seven trims use each one before any returns.
            var trim = Trims[(seed + 2 * i) % Trims.Length];
            Shell(house, width, storeys * Storey + 0.3f, paint, Tiles[random.Next(Tiles.Length)], isGabled: (seed + i) % 3 == 0);
            // A shop front takes the place of the ground floor's door and windows.
            for (var storey = hasShops ? 1 : 0; storey < storeys; storey++)
            {
                for (var bay = -1; bay <= 1; bay++)
                    Opening(house, (bay * width * 0.29f, storey * Storey + 0.15f), storey == 0 && bay == 0 ? trim : null);
            }

            if (hasShops)
                ShopFront(house, width - 0.6f, trim);
        }));
    }

    private static void Shell(ModelBuilder b, float width, float height, Surface paint, Colour tiles, bool isGabled)
    {
        const float rise = 1.5f, eave = 0.22f;
        var half = width / 2;
        if (isGabled)
        {
            // The roof overhangs front and back but not at the sides, where the neighbours stand,
            // and sinks 0.05 into the walls to leave no gap.
            b.Extrusion([(-half, 0), (half, 0), (half, height), (0, height + rise), (-half, height)], Depth, (0, 0, -Depth / 2),
                paint)
                .Extrusion(
                    [(-half, 0), (0, rise), (half, 0), (half, eave), (0, rise + eave), (-half, eave)],
                    Depth + 2 * eave, (0, height - 0.05f, -Depth / 2), tiles)
                .Disc(0.3f, (0, height + 0.5f, 0.03f), White, (90, 0, 0), 8);
        }
        else
        {
            // The chimney starts 0.65 above the wall, inside the roof, and ends 0.25 above the
            // ridge.
            b.Box((width, height, Depth), (0, height / 2, -Depth / 2), paint)
                .Quad((width, 0.16f), (0, height - 0.08f, 0.03f), White)
                .Profile([(eave, 0), (-Depth / 2, rise), (-Depth - eave, 0)], width, (0, height, 0), tiles)
                .Box((0.6f, 1.1f, 0.45f), (half * 0.55f, height + 1.2f, -Depth * 0.36f), Brick);
        }
    }

    private static void Opening(ModelBuilder b, Xy foot, Colour? door) => b.At((foot.X, foot.Y, 0.03f), opening =>
    {
        // The foot is 0.15 above the storey's floor, and both door panels reach 0.15 below it, so
        // they end level with the ground.
        if (door is { } paint)
            opening.Quad((0.86f, 1.3f), (0, 0.5f, 0), White).Quad((0.66f, 1.2f), (0, 0.45f, 0.02f), paint);
        else
            opening.Quad((0.9f, 0.98f), (0, 0.75f, 0), White)
                .Mirrored(side => side.Quad((0.33f, 0.8f), (0.195f, 0.75f, 0.02f), Pane));
    });

    private static void ShopFront(ModelBuilder b, float width, Colour trim)
    {
        // An odd number, so that both ends of the awning have the trim's colour.
        const int stripes = 9;
        var stripe = width / stripes;
        // The lit windows start 0.5 from the middle, clear of the door, and end 0.2 before the
        // edge at any width. The tilted cloth comes down to about y = 1.28 and z = 0.66, where the
        // hanging strip takes over.
        b.Quad((width, 1.7f), (0, 0.85f, 0.03f), trim)
            .Quad((0.6f, 1.1f), (0, 0.58f, 0.05f), Pane)
            .Mirrored(side => side.Quad((width / 2 - 0.7f, 0.85f), (width / 4 + 0.15f, 0.72f, 0.05f), LitWindow))
            .Repeat(stripes, (stripe, 0, 0), (awning, i) => awning.At(((stripe - width) / 2, 0, 0), cloth => cloth
                .Quad((stripe, 0.72f), (0, 1.48f, 0.36f), (i % 2 == 0 ? trim : White).Glowing(0.2f), (-56, 0, 0))
                .Quad((stripe, 0.14f), (0, 1.21f, 0.66f), (i % 2 == 0 ? trim : White).Glowing(0.2f))));
    }
}
