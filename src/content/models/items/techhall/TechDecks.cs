/*
 * Builds one shared model of a hall's floor, the ground in front of it and its ceiling. The hall
 * lies at negative z, from its open front at z = 0 back to -Depth, and the runway goes the other
 * way. Tiles lays clipped hexagons and passes their corners to TileCorner, which brightens them
 * near the walls; the other two methods chain builder calls in local frames.
 */
using static Forecourt.Content.Neon;
using static Forecourt.Content.TechBuilding;

namespace Forecourt.Content;

/// <summary>The technology hall's floor, forecourt and ceiling. The ceiling is seen only from below.</summary>
internal static class TechDecks
{
    private const float TileRadius = 0.55f, Joint = 0.018f;
    private const float RunwayLength = 8.6f, RunwayWidth = 3.8f;

    public static Lazy<Model> Both { get; } = new(() => new ModelBuilder().With(Tiles).With(Forecourt).With(Ceiling).Build());

    private static void Tiles(ModelBuilder builder)
    {
        // The fixed seed gives the same pattern at each build; adding or reordering draws changes
        // it.
        var random = new Random(3);
        var pitch = new Vector2(1.5f, MathF.Sqrt(3)) * TileRadius;
        Vector2 least = new(West, -Depth), most = new(East, 0);
        // The cast rounds towards zero, so one column less is needed to cover a negative West.
        for (var column = (int)(West / pitch.X) - 1; column * pitch.X < East + TileRadius; column++)
        {
            // Odd columns shift by half a pitch to interlock; & also gives 1 for negative odd
            // columns, where % would give -1.
            for (var z = (column & 1) * pitch.Y / 2; z > -Depth - pitch.Y / 2; z -= pitch.Y)
            {
                var centre = new Vector2(column * pitch.X, z);
                var shade = Deck.Colour.Mix(Colour.Hex(0x5570B4), random.Next(12) == 0 ? 0.9f : random.NextSingle() * 0.45f);
                // Clamping squashes overhanging tiles against the edge. They stay convex, which
                // the fan below needs.
                Vertex[] corners = [.. Hexagon(TileRadius - Joint).Select(p => TileCorner(Vector2.Clamp(centre + p, least, most), shade))];
                builder.Triangles(corners, [0, 2, 1, 0, 3, 2, 0, 4, 3, 0, 5, 4]);
            }
        }

        // Lies just under the tiles, so its glow shows through the joints.
        builder.Floor((Width, Depth), (Middle, -0.008f, -Depth / 2), Colour.Hex(0x2F7FE0).Glowing(0.7f));
    }

    // The light of the skirting reaches a little way across the floor.
    private static Vertex TileCorner(Vector2 at, Colour shade)
    {
        var toWall = MathF.Min(MathF.Min(at.X - West, East - at.X), at.Y + Depth);
        // Falls from 0.7 at a wall to 0.35 at 0.65 away and 0 from 1.3.
        var lit = MathF.Max(0, 1 - toWall / 1.3f) * 0.7f;
        return new Vertex(at.OnGround(), Vector3.UnitY, shade.Mix(BlueSpill.Colour, lit), Gloss: 0.25f, Glow: 0.35f + 0.6f * lit);
    }

    /// <summary>
    /// Small lifts keep overlapping layers from flickering. Turned by -90, local -y runs outward
    /// along +z, so the chevrons point at the hall.
    /// </summary>
    private static void Forecourt(ModelBuilder builder) => builder
        .Floor((Width + 1, 1.1f), (Middle, -0.008f, 0.55f), Palette.Slate)
        .Floor((RunwayWidth, RunwayLength), (0, 0, RunwayLength / 2), Deck.Colour)
        .Mirrored(side => side
            .At((0, 0.004f, 0), edge => edge.Spill(
                [(1.72f, 0, 0), (1.72f, 0, RunwayLength), (1.15f, 0, RunwayLength), (1.15f, 0, 0)], Vector3.UnitY, BlueSpill, Deck.Colour))
            .Floor((0.07f, RunwayLength), (1.755f, 0.004f, RunwayLength / 2), Palette.CyanLight)
            .Floor((0.16f, RunwayLength), (1.96f, 0.004f, RunwayLength / 2), Enamel))
        .At((0, 0.006f, 1.2f), (-90, 0, 0), flat => flat.Repeat(5, (0, -1.5f, 0), (b, i) => b
            .Trace([(-0.5f, -0.3f), (0, 0.2f), (0.5f, -0.3f)], 0, 0.1f, i % 2 == 0 ? Palette.CyanLight : Palette.BlueLight)));

    /// <summary>
    /// The half turn about x makes floors face down, and a local y of 0.02 hangs below the ceiling.
    /// </summary>
    private static void Ceiling(ModelBuilder builder) => builder.At((Middle, Height, -Depth / 2), (180, 0, 0), below => below
        .Floor((Width, Depth), default, DeepCladding.Colour.Glowing())
        .At((2 - Width / 2, 0.02f, 0), row => row.Repeat(10, (2, 0, 0), (b, i) => b
            .Mirrored(side => side.Spill(
                [(0.04f, 0, -Depth / 2), (0.04f, 0, Depth / 2), (0.7f, 0, Depth / 2), (0.7f, 0, -Depth / 2)], Vector3.UnitY,
                BlueSpill.Darker, DeepCladding.Colour.Glowing()))
            .Floor((0.08f, Depth), default, i % 2 == 0 ? Palette.WhiteLight : Palette.CyanLight))));
}
