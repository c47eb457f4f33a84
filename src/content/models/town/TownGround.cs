/*
 * Builds the town's flat ground as two kinds of model. AroundTheLot makes the pavements, lawns and
 * roads, which depend on constants alone; OfTheLot makes the yard for a given set of floors, and
 * LotPaving calls it again when that set changes. Heights form one ladder: road at -0.1, road
 * paint at -0.09, paving and grass at -0.03, then two coats of markings at -0.025 and -0.02.
 * Neighbouring patches take their shared edges from the same constants, so that moving one
 * constant moves both sides of a seam.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>The paving, roads and grass. They lie side by side, not in layers, so that no pixel is drawn twice.</summary>
internal static class TownGround
{
    /// <summary>Just under every showroom's floor, with room for two coats of markings.</summary>
    public const float Level = -0.03f;

    public const float RoadLevel = -0.1f;

    // The kerbs of the high street, as z, and of the side street, as x.
    public const float NearKerb = -16.4f;
    public const float FarKerb = -11;
    public const float LotKerb = -13;
    public const float WestKerb = -18;

    public const float PavementWidth = 2.6f;

    private const float Far = 200;
    private const float YardEast = 24.5f;
    private const float YardBack = -46.5f;
    private const float FlagstoneTile = 2.8f;
    private const float FirstCoat = Level + 0.005f;
    private const float SecondCoat = Level + 0.01f;

    private static readonly Colour Tarmac = Asphalt.Mix(Slate, 0.6f);

    private static readonly Material Flagstones = new() { Texture = Sprites.Flagstones };
    /// <summary>
    /// Reaches past Lot.Ground to the east and at the back, 35 by 27 in all; the lawns start where
    /// it ends.
    /// </summary>
    private static readonly Rect Yard = Rect.Between(new(Lot.Ground.Min.X, YardBack), new(YardEast, Lot.Ground.Max.Y));

    /// <summary>
    /// Drawn once, on the first call of OfTheLot, then included again in each new ground, so that a
    /// moving floor costs only new flagstones.
    /// </summary>
    private static readonly Lazy<Model[]> Markings = new(() =>
        Array.ConvertAll<Action<ModelBuilder>, Model>(
            [Promenade, TurningCircle, ParkingBays], draw => new ModelBuilder().With(draw).Build()));

    public static Model AroundTheLot() => new ModelBuilder().Using(Flagstones, Pavements).With(Lawns).With(Roads).Build();

    /// <summary>The lot's flagstones and markings, less those that lie under a floor.</summary>
    public static Model OfTheLot(IReadOnlyList<Rect> floors)
    {
        // The edges of all floors cut the yard into a grid. One floor in the middle gives 3 by 3
        // cells, of which the middle one is dropped; no floors give one cell, the whole yard.
        var cells = from x in Stretches(corner => corner.X)
                    from z in Stretches(corner => corner.Y)
                    select Rect.Between(new(x.From, z.From), new(x.To, z.To));
        // No floor edge runs through a cell, so its centre speaks for the whole cell.
        var open = cells.Where(cell => !floors.Any(floor => floor.Contains(cell.Centre))).ToList();
        var ground = new ModelBuilder().Using(Flagstones, b => open.ForEach(cell => Pave(b, cell)));
        foreach (var marking in Markings.Value)
        {
            // A marking is kept whole or left out whole: one that is half under a floor is still
            // drawn in full, and the floor, being higher, hides the rest.
            if (open.Exists(Rect.Between(marking.Bounds.Min.XZ(), marking.Bounds.Max.XZ()).Overlaps))
                ground.Include(marking);
        }

        return ground.Build();

        IEnumerable<(float From, float To)> Stretches(Func<Vector2, float> along)
        {
            // A floor from x = -4 to 6 gives the cuts -10.5, -4, 6 and 24.5, and so three
            // stretches. Distinct drops the edge that two floors share, which would otherwise make
            // a stretch of no width; it needs exactly equal numbers, which is why PavingCover
            // rounds its corners.
            var cuts = floors.Select(Yard.Intersect).Append(Yard).SelectMany(area => new[] { along(area.Min), along(area.Max) });
            return cuts.Distinct().Order().Zip(cuts.Distinct().Order().Skip(1));
        }
    }

    private static void Pave(ModelBuilder b, Rect cell)
    {
        // In this order both triangles run anticlockwise seen from above, which agrees with the
        // upward normal.
        Vector2[] corners = [cell.Min, new(cell.Min.X, cell.Max.Y), cell.Max, new(cell.Max.X, cell.Min.Y)];
        b.Triangles(Array.ConvertAll(corners, VertexAt), [0, 1, 2, 0, 2, 3]);

        // Texture coordinates count from the corner of the yard, not of the cell, so the
        // flagstones run on unbroken across cells however the floors cut them.
        static Vertex VertexAt(Vector2 place) =>
            new(place.OnGround().WithY(Level), Vector3.UnitY, Colour.White, Uv: (place - Yard.Min) / FlagstoneTile);
    }

    /// <summary>
    /// Unlike Pave, this starts the tile pattern afresh in each patch, with one repeat every 2.8
    /// units.
    /// </summary>
    private static void Patch(ModelBuilder b, Xy from, Xy to, float y, Colour colour)
    {
        var area = Rect.Between(from, to);
        b.Floor(area.Size, (area.Centre.X, y, area.Centre.Y), colour, tiles: area.Size / FlagstoneTile);
    }

    private static void Pavements(ModelBuilder b)
    {
        var (pavement, front) = (Colour.Hex(0xE4E9F4), Lot.Ground.Max.Y);
        // The strip before the lot takes the corner at the side street: it starts at LotKerb, and
        // the strip beside the lot stops at its back edge, z = -19.5.
        Patch(b, (LotKerb, front), (Far, NearKerb), Level, pavement);
        Patch(b, (LotKerb, -Far), (Lot.Ground.Min.X, front), Level, pavement);
        Patch(b, (WestKerb - PavementWidth, -Far), (WestKerb, NearKerb), Level, pavement);
        Patch(b, (-Far, NearKerb - PavementWidth), (WestKerb - PavementWidth, NearKerb), Level, pavement);
        Patch(b, (-Far, FarKerb), (Far, FarKerb + PavementWidth), Level, pavement);
    }

    private static void Lawns(ModelBuilder b)
    {
        Patch(b, (Lot.Ground.Min.X, -Far), (YardEast, YardBack), Level, Grass);
        Patch(b, (YardEast, -Far), (Far, Lot.Ground.Max.Y), Level, Grass);
        Patch(b, (-Far, -Far), (WestKerb - PavementWidth, NearKerb - PavementWidth), Level, Grass);
        Patch(b, (-Far, FarKerb + PavementWidth), (Far, Far), Level, Grass);
    }

    private static void Roads(ModelBuilder b)
    {
        // The centre lines come to z = -13.7 for the high street and x = -15.5 for the side
        // street.
        const float paint = RoadLevel + 0.01f, highStreet = (NearKerb + FarKerb) / 2, sideStreet = (LotKerb + WestKerb) / 2;
        Patch(b, (-Far, NearKerb), (Far, FarKerb), RoadLevel, Tarmac);
        // Ends at the near kerb, since the high street already covers the junction.
        Patch(b, (WestKerb, -Far), (LotKerb, NearKerb), RoadLevel, Tarmac);
        Kerb((-Far, FarKerb), (Far, FarKerb));
        Kerb((LotKerb, NearKerb), (Far, NearKerb));
        // The near kerb is laid in two pieces, leaving x = -18 to -13 open as the mouth of the
        // side street.
        Kerb((-Far, NearKerb), (WestKerb, NearKerb));
        Kerb((LotKerb, -Far), (LotKerb, NearKerb));
        Kerb((WestKerb, -Far), (WestKerb, NearKerb));
        // The dashes leave x = -4.75 to 1.75 free for the crossing in front of Lot.Start. Its
        // seven bars run from z = -16.06 to -11.34, which leaves 0.34 to either kerb; change the
        // road's width and their count or step must follow.
        b.Repeat(16, (2.6f, 0, 0), dashes => dashes.Floor((1.3f, 0.12f), (2.4f, paint, highStreet), White))
            .Repeat(14, (-2.6f, 0, 0), dashes => dashes.Floor((1.3f, 0.12f), (-5.4f, paint, highStreet), White))
            .Repeat(16, (0, 0, -2.6f), dashes => dashes.Floor((0.12f, 1.3f), (sideStreet, paint, NearKerb - 4.5f), White))
            .Repeat(7, (0, 0, 0.72f), zebra => zebra.Floor((2.8f, 0.4f), (Lot.Start.X, paint, NearKerb + 0.54f), White))
            .Repeat(6, (0.76f, 0, 0), zebra => zebra.Floor((0.42f, 2), (WestKerb + 0.6f, paint, NearKerb - 1.5f), White));

        void Kerb(Xy from, Xy to) =>
            b.Beam((0.18f, 0.12f), (from.X, RoadLevel + 0.04f, from.Y), (to.X, RoadLevel + 0.04f, to.Y), LightGrey);
    }

    // A path of clay tiles from the gate to the door.
    private static void Promenade(ModelBuilder b)
    {
        const int across = 5, along = 20;
        const float tile = 0.48f, length = along * tile;
        // The fixed seed gives the same tile shades on each run.
        var (shades, gate) = (new Random(2), Lot.Ground.Max.Y);
        b.At((Lot.Start.X, 0, gate), path => path
            .Floor((across * tile + 0.36f, length), (0, FirstCoat, -length / 2), Cream)
            .Repeat(across, (tile, 0, 0), column => column.Repeat(along, (0, 0, -tile), square => square.Floor(
                (tile - 0.025f, tile - 0.025f), (-(across - 1) * tile / 2, SecondCoat, -tile / 2),
                Terracotta.Mix(Sandstone, 0.08f + 0.3f * shades.NextSingle())))));
    }

    private static void TurningCircle(ModelBuilder b)
    {
        const float radius = 3.1f;
        // One colour for each band between two neighbouring radii of the lathe below, from the rim
        // inwards: five radii make four bands, so both lists must change together.
        Colour[] rings = [Cream, Terracotta.Mix(Sandstone, 0.2f), Cream, Slate.Mix(Sky, 0.45f)];
        // The compass points and the amber rays share the second coat and must not overlap. A
        // point's waist corner lies 0.42 times the root of 2, or 0.594, from the centre, and the
        // rays, turned by 45 degrees, start at 0.6.
        b.At(Garage.StagePlace.WithY(0), circle => circle
            .Lathe(
                [(radius, FirstCoat), (radius - 0.14f, FirstCoat), (radius - 0.55f, FirstCoat), (radius - 0.69f, FirstCoat),
                    (0, FirstCoat)],
                default, (band, segment) => band == 1 && segment % 2 == 0 ? rings[band].Lighter : rings[band], segments: 36)
            .Around(4, rose => CompassPoint(rose, 2.3f, 0.42f, White, Navy.Mix(Denim, 0.6f)))
            .At(default, (0, 45, 0), turned => turned.Around(4, rose => rose
                .At((0, SecondCoat, 0), ray => ray.Sheet([(0, 0, 0.6f), (0.26f, 0, 1), (0, 0, 1.75f), (-0.26f, 0, 1)], Amber)))));
    }

    /// <summary>
    /// Half a point in the light colour and half in the dark, split along its axis, makes a flat
    /// shape look folded.
    /// </summary>
    private static void CompassPoint(ModelBuilder b, float reach, float waist, Colour light, Colour dark) => b
        .Sheet([(0, SecondCoat, 0), (waist, SecondCoat, waist), (0, SecondCoat, reach)], light)
        .Sheet([(0, SecondCoat, 0), (-waist, SecondCoat, waist), (0, SecondCoat, reach)], dark);

    private static void ParkingBays(ModelBuilder b)
    {
        const int bays = 4;
        const float width = 1.5f, depth = 2.6f, west = -10, back = -27.2f;
        // The bed spans x = -10.3 to -3.7, just inside the yard's edge at -10.5. Four bays need
        // five lines, and the arrows point to -z, away from the street.
        b.Floor((bays * width + 0.6f, depth + 0.5f), (west + bays * width / 2, FirstCoat, back + depth / 2), Tarmac.Lighter)
            .Floor((bays * width, 0.08f), (west + bays * width / 2, SecondCoat, back - 0.04f), White)
            .Repeat(bays + 1, (width, 0, 0), line => line.Floor((0.08f, depth), (west, SecondCoat, back + depth / 2), White))
            .Repeat(bays, (width, 0, 0), bay => bay.At((west + width / 2, SecondCoat, back + depth / 2), arrow => arrow
                .Sheet([(0, 0, -0.5f), (0.28f, 0, 0), (-0.28f, 0, 0)], Yellow)
                .Floor((0.18f, 0.5f), (0, 0, 0.25f), Yellow)));
    }
}
