/*
 * Builds the hall's floor, the runway before its doorway and the ceiling as one model.
 * TechBuilding reads Both twice, first in Walls to have it built and then in Finish to add it to
 * the hall. Tiles works on the ground plane in Vector2, whose Y is the world's z, and gets its
 * colours from TileShade and TileCorner.
 */
using static Forecourt.Content.TechBuilding;
using static Forecourt.Content.TechStyle;

namespace Forecourt.Content;

/// <summary>The technology hall's floor, forecourt and ceiling. The ceiling is seen only from below.</summary>
internal static class TechDecks
{
    private const float TileRadius = 0.5f;
    /// <summary>
    /// Taken off each tile's radius, so that the glowing floor beneath shows through the gaps.
    /// </summary>
    private const float Joint = 0.014f;
    private const float RunwayLength = 8.6f;
    private const float RunwayWidth = 3.8f;

    private static readonly Vector2 Reception = new(0, -3.9f);

    /// <summary>
    /// Lazy runs the builder once, even if several threads ask for it together, and later reads
    /// share the result.
    /// </summary>
    public static Lazy<Model> Both { get; } = new(() => new ModelBuilder()
        .With(b => Tiles(b, least: new(West, -Depth), most: new(East, 0)))
        .With(b => Tiles(b, least: new(-RunwayWidth / 2, 0), most: new(RunwayWidth / 2, RunwayLength)))
        .With(RunwayLights)
        .With(Ceiling)
        .Build());

    private static void Tiles(ModelBuilder builder, Vector2 least, Vector2 most)
    {
        // A fixed seed gives the same pattern on each build.
        var random = new Random(3);
        // Hexagons with flat tops sit 0.75 apart in columns and about 0.866 in rows.
        var pitch = new Vector2(1.5f, MathF.Sqrt(3)) * TileRadius;
        for (var column = (int)(least.X / pitch.X) - 1; column * pitch.X < most.X + TileRadius; column++)
        {
            // Starts a row early, as the columns do, because the cast rounds towards zero: -13.4 /
            // 0.866 gives -15, which would leave the edge bare.
            for (var row = (int)(least.Y / pitch.Y) - 1; row * pitch.Y < most.Y + pitch.Y / 2; row++)
            {
                // Odd columns shift by half a row. The & also works left of zero, where -11 & 1 is
                // 1 but -11 % 2 is -1.
                var centre = new Vector2(column, row + (column & 1) / 2f) * pitch;
                var shade = TileShade(centre, random);
                Vertex[] corners =
                    [.. Hexagon(TileRadius - Joint).Select(p => TileCorner(Vector2.Clamp(centre + p, least, most), shade))];
                // A fan of four triangles from corner 0. Corners were clamped to the rectangle, so
                // edge tiles are cut straight and those wholly outside shrink to nothing.
                builder.Triangles(corners, [0, 2, 1, 0, 3, 2, 0, 4, 3, 0, 5, 4]);
            }
        }

        builder.Floor(most - least, ((least + most) / 2).OnGround().WithY(-0.008f), Colour.Hex(0x2F8FE8).Glowing(0.7f));
    }

    // Pale round the counter, thinning out into the dark of the hall, with a lit tile here and there.
    private static Colour TileShade(Vector2 centre, Random random)
    {
        // Random numbers are drawn only if the earlier tests pass, so changing a test shifts the
        // pattern of later tiles too.
        if (centre.Y < 0 && Vector2.Distance(centre, Reception) > 3.6f && random.Next(14) == 0)
            return random.Next(3) == 0 ? Colour.Hex(0x6A55CC) : Colour.Hex(0x2F7AD6);

        // 1 within 2.2 of the counter, 0.5 at 3.15 and 0 from 4.1 outwards.
        var paleness = Math.Clamp((4.1f - Vector2.Distance(centre, Reception)) / 1.9f, 0, 1);
        return Deck.Colour.Mix(Colour.Hex(0xC4D8F6), 0.85f * paleness + 0.13f * random.NextSingle());
    }

    // The light of the skirting reaches a little way across the floor.
    private static Vertex TileCorner(Vector2 at, Colour shade)
    {
        // The doorway side is left out, as it has no panelled wall. At 0.65 from a wall lit is 0.5
        // * 0.7 = 0.35.
        var toWall = MathF.Min(MathF.Min(at.X - West, East - at.X), at.Y + Depth);
        var lit = MathF.Max(0, 1 - toWall / 1.3f) * 0.7f;
        return new Vertex(at.OnGround(), Vector3.UnitY, shade.Mix(BlueSpill.Colour, lit), Gloss: 0.25f, Glow: 0.35f + 0.6f * lit);
    }

    /// <summary>
    /// Strips meet edge to edge: cyan ends at 1.88, where the outer trim begins. The -90 degree
    /// turn lays the arrows flat, so y becomes -z: they step outwards from 1.1 to 7.6 but point at
    /// the doorway.
    /// </summary>
    private static void RunwayLights(ModelBuilder builder) => builder
        .Floor((Width + 1, 1.1f), (Middle, -0.014f, 0.55f), Palette.Slate)
        .Floor((RunwayWidth, 0.16f), (0, 0.004f, 0), Enamel)
        .Floor((RunwayWidth + 0.28f, 0.16f), (0, 0.004f, RunwayLength + 0.08f), Enamel)
        .Mirrored(side => side
            .Floor((0.12f, RunwayLength), (1.82f, 0.007f, RunwayLength / 2), Palette.CyanLight)
            .Floor((0.16f, RunwayLength), (1.96f, 0.007f, RunwayLength / 2), Enamel))
        .At((0, 0.008f, 1.1f), (-90, 0, 0), flat => flat.Repeat(6, (0, -1.3f, 0), b => b
            .Trace([(-0.5f, -0.3f), (0, 0.2f), (0.5f, -0.3f)], 0, 0.12f, Palette.CyanLight)));

    /// <summary>
    /// Turned upside down, so its floors face the hall and a positive y hangs below the ceiling.
    /// The spill beside each lamp ends in the ceiling's own colour, which hides its edge.
    /// </summary>
    private static void Ceiling(ModelBuilder builder) => builder.At((Middle, Height, -Depth / 2), (180, 0, 0), below => below
        .Floor((Width, Depth), default, DeepCladding.Colour.Glowing())
        .At((2 - Width / 2, 0.02f, 0), row => row.Repeat(10, (2, 0, 0), (b, i) => b
            .Mirrored(side => side.Spill(
                [(0.04f, 0, -Depth / 2), (0.04f, 0, Depth / 2), (0.7f, 0, Depth / 2), (0.7f, 0, -Depth / 2)], Vector3.UnitY,
                BlueSpill.Darker, DeepCladding.Colour.Glowing()))
            .Floor((0.08f, Depth), default, i % 2 == 0 ? Palette.WhiteLight : Palette.CyanLight))));
}
