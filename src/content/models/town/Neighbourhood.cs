/*
 * Places the terraces, trees, lamps and vehicles round the lot, as one model for each of its four
 * sides. The methods don't depend on each other, but share the kerbs and heights of TownGround:
 * vehicles stand at RoadLevel, trees and lamps at Level. The shapes come from TownHouses and
 * StreetFurniture, and Planting serves the two sides without a street.
 */
using static Forecourt.Content.TownGround;

namespace Forecourt.Content;

/// <summary>The four sides of the lot. Nothing bulky stands within the camera's reach of the boundary.</summary>
internal static class Neighbourhood
{
    /// <summary>
    /// The trees and lamps share a spacing of 10.8 but start 6.3 apart, so they stay staggered all
    /// along the street.
    /// </summary>
    public static Model HighStreet() => new ModelBuilder()
        .At((2, 0, FarKerb + PavementWidth), (0, 180, 0), row => TownHouses.Terrace(row, 70, seed: 1, hasShops: true))
        .Repeat(5, (10.8f, 0, 0), (b, i) => b.At((-16.5f, Level, FarKerb + 0.8f), tree => StreetFurniture.Tree(tree, i)))
        .Repeat(4, (10.8f, 0, 0), b => b.At((-10.2f, Level, NearKerb - 0.3f), StreetFurniture.Lamp))
        .At((9.5f, Level, FarKerb + 1), (0, 180, 0), StreetFurniture.BusShelter)
        .At((5, RoadLevel, FarKerb - 0.9f), (0, -90, 0), StreetFurniture.Bus)
        .At((-8.5f, RoadLevel, FarKerb - 0.8f), (0, -90, 0), van => StreetFurniture.Van(van, Palette.Coral))
        .Build();

    public static Model SideStreet() => new ModelBuilder()
        .At((WestKerb - PavementWidth, 0, -41), (0, 90, 0), row => TownHouses.Terrace(row, 43, seed: 5, hasShops: true))
        .Repeat(4, (0, 0, -10.8f), (b, i) => b
            .At((WestKerb - 0.8f, Level, -24.8f), tree => StreetFurniture.Tree(tree, i + 1))
            .At((LotKerb + 0.3f, Level, -25), StreetFurniture.Lamp))
        .At((WestKerb + 0.8f, RoadLevel, -31), van => StreetFurniture.Van(van, Palette.Cyan))
        .At((-15.5f, 0, -68), row => TownHouses.Terrace(row, 16, seed: 3, hasShops: false))
        .At((-42, 0, -15), (0, 90, 0), row => TownHouses.Terrace(row, 16, seed: 7, hasShops: false))
        .Build();

    /// <summary>
    /// The remainder moves every second tree back by 2.2, which breaks up the row.
    /// </summary>
    public static Model Park() => new ModelBuilder()
        .At((10, 0, -57), row => TownHouses.Terrace(row, 40, seed: 2, hasShops: false))
        .Repeat(9, (4.5f, 0, 0), (b, i) => Planting(b, (-8.5f, -49.5f - 2.2f * (i % 2)), i))
        .Build();

    public static Model EastEnd() => new ModelBuilder()
        .At((33, 0, -39), (0, -90, 0), row => TownHouses.Terrace(row, 38, seed: 4, hasShops: false))
        .At((46, 0, -15), (0, -90, 0), row => TownHouses.Terrace(row, 16, seed: 8, hasShops: false))
        .Repeat(4, (0, 0, -7), (b, i) => Planting(b, (27.5f + 1.6f * (i % 2), -22), i + 3))
        .Build();

    /// <summary>
    /// Varieties 2, 5 and 8 become firs, which all look alike; the others are passed on to vary the
    /// tree. The park uses 0 to 8 and the east end 3 to 6.
    /// </summary>
    private static void Planting(ModelBuilder b, Xy at, int variety) => b.At(
        (at.X, Level, at.Y), default, 1.25f, variety % 3 == 2 ? StreetFurniture.Fir : tree => StreetFurniture.Tree(tree, variety));
}
