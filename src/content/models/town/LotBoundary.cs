/*
 * Builds the edge of the lot as one model: railings on either side of the gate, hedges along the
 * other sides and striped barriers at the workshop doors. Build lays out straight runs between
 * corners, gate and doors. Run divides each into equal stretches, puts a pier at the start of each
 * and calls the infill, which draws itself along z, centred on the origin. Two-dimensional points
 * hold the ground's x and z.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>
/// The wall, hedge and railing round the lot, just outside where anybody can walk, and too low to hide the player.
/// </summary>
internal static class LotBoundary
{
    private const float Outside = 0.2f;
    private const float GateWidth = 3.8f;
    private const float PierSpacing = 4.8f;
    private const float DriveWidth = 3.5f;
    private const float LeafTile = 0.7f;

    private static readonly Material Foliage = new() { Texture = Sprites.Foliage };
    /// <summary>
    /// Half of the cross-section, as distance from the middle and height. It starts on top of the
    /// stone base at 0.14 and ends at distance 0, so the two sides meet along the ridge.
    /// </summary>
    private static readonly Vector2[] HedgeSide = [new(0.14f, 0.14f), new(0.17f, 0.44f), new(0.1f, 0.54f), new(0, 0.56f)];

    // As z: the hedge gives way to a barrier before each.
    private static readonly float[] WorkshopDoors = [-36.46f, -26.54f];

    public static Model Build()
    {
        var (min, max) = (Lot.Ground.Min - new Vector2(Outside), Lot.Ground.Max + new Vector2(Outside));
        return new ModelBuilder()
            .At((0, TownGround.Level, 0), b =>
            {
                Run(b, (min.X, max.Y), (Lot.Start.X - GateWidth / 2, max.Y), Railing);
                Run(b, (max.X, max.Y), (Lot.Start.X + GateWidth / 2, max.Y), Railing);
                // Marks how far the side has been built. It jumps past each door's barrier, so the
                // doors must be listed in ascending z with room for a hedge between them.
                var start = min.Y;
                foreach (var door in WorkshopDoors)
                {
                    Run(b, (max.X, start), (max.X, door - DriveWidth / 2), Hedge);
                    Run(b, (max.X, door - DriveWidth / 2), (max.X, start = door + DriveWidth / 2), Barrier);
                }

                Run(b, (max.X, start), (max.X, max.Y), Hedge);
                Run(b, (min.X, min.Y), (min.X, max.Y), Hedge);
                Run(b, (min.X, min.Y), (max.X, min.Y), Hedge);
                b.At((Lot.Start.X, 0, max.Y), Gate);
            })
            .Build();
    }

    // Each stretch begins with a pier; the last ends at the pier of the next run.
    private static void Run(ModelBuilder b, Xy from, Xy to, Action<ModelBuilder, float> infill)
    {
        // A run must be longer than half the pier spacing, or it rounds to zero stretches and the
        // next line divides by zero. The 6.42 between the two barriers gives one stretch; a run of
        // 10 gives two of 5.
        var stretches = (int)MathF.Round(Vector2.Distance(from, to) / PierSpacing);
        var length = Vector2.Distance(from, to) / stretches;
        // Turns +z to point along the run, so a run towards -x gets -90 degrees.
        var yaw = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y));
        b.At((from.X, 0, from.Y), (0, yaw, 0), run => run.Repeat(stretches, (0, 0, length), stretch => stretch
            .With(pier => Pier(pier, 0.36f, 0.66f))
            .At((0, 0, length / 2), middle => infill(middle, length))));
    }

    /// <summary>
    /// Four segments turned by 45 degrees make the cap square. Its radius reaches the corners, so
    /// 0.7 of the width just meets the pier's edges and 0.84 overhangs them.
    /// </summary>
    private static void Pier(ModelBuilder b, float width, float height) => b
        .Box((width, height, width), (0, height / 2, 0), Brick)
        .Lathe(
            [(width * 0.7f, 0), (width * 0.84f, 0), (width * 0.84f, 0.05f), (0, 0.15f)], (0, height, 0), Cream, (0, 45, 0),
            4, crease: 10);

    private static void Hedge(ModelBuilder b, float length) => b
        .Box((0.34f, 0.14f, length), (0, 0.07f, 0), Sandstone)
        .Using(Foliage, leaves => leaves.Around(2, side =>
        {
            foreach (var (low, high) in HedgeSide.Zip(HedgeSide.Skip(1)))
            {
                var (middle, rise) = ((low + high) / 2, high - low);
                // Positive where the hedge widens upwards, about 6 degrees on the lowest strip,
                // and about -79 on the nearly flat top one.
                var lean = float.RadiansToDegrees(MathF.Atan2(rise.X, rise.Y));
                side.Quad((length, rise.Length()), (middle.X, middle.Y, 0), Colour.White.Glowing(0.25f), (lean, 90, 0),
                    tiles: (length / LeafTile, rise.Length() / LeafTile));
            }
        }));

    /// <summary>
    /// An odd number of stripes makes the barrier white at both ends.
    /// </summary>
    private static void Barrier(ModelBuilder b, float length) => b.Repeat(7, (0, 0, length / 7), (stripe, i) =>
        stripe.Lathe([(0.045f, 0), (0.045f, length / 7)], (0, 0.45f, -length / 2), i % 2 == 0 ? White : Red, (90, 0, 0), 4));

    private static void Railing(ModelBuilder b, float length)
    {
        // Rounds down, then spreads the bars evenly: 4.8 gives 17 bars, 0.282 apart, with half a
        // gap at either end.
        var bars = (int)(length / 0.28f);
        b.Box((0.24f, 0.17f, length), (0, 0.085f, 0), Brick)
            .Box((0.3f, 0.04f, length), (0, 0.19f, 0), Cream)
            .Box((0.04f, 0.035f, length), (0, 0.55f, 0), Navy.Satin())
            .Repeat(bars, (0, 0, length / bars), bar =>
                bar.Lathe([(0.018f, 0.2f), (0.018f, 0.55f)], (0, 0, (length / bars - length) / 2), Navy, segments: 3));
    }

    /// <summary>
    /// Bollards at 0.38 and 1.14, mirrored, divide the 3.8 between the posts into five equal gaps
    /// of 0.76.
    /// </summary>
    private static void Gate(ModelBuilder b) => b.Mirrored(side => side
        .At((GateWidth / 2, 0, 0), post => post.With(pier => Pier(pier, 0.42f, 0.5f)).Sphere(0.1f, (0, 0.69f, 0), WarmLight, 8))
        .Repeat(2, (0.76f, 0, 0), bollard => bollard.Lathe(
            [(0.07f, 0), (0.055f, 0.3f), (0.055f, 0.37f), (0, 0.43f)], (0.38f, 0, -0.1f),
            (band, _) => band == 1 ? Gold : Navy.Satin(), segments: 6)));
}
