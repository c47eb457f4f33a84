/*
 * Builds a straight brick wall with doorways and windows from a list of gaps. Blocks cuts the wall
 * into rectangles around the gaps, and Draw uses them twice: once for the masonry, which Brickwork
 * textures, and once for the plaster and panelling inside. Window then fills each gap that has a
 * sill, and a coping and a painted band finish the top. The wall lies along x, centred on z = 0,
 * with +Face outside and -Face inside.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>A gap in a wall, between two places along it. One with no sill is a doorway.</summary>
internal readonly record struct WallGap(float From, float To, float Sill, float Head = 2.2f)
{
    public float Middle => (From + To) / 2;

    public float Width => To - From;

    /// <summary>
    /// Only a sill of exactly 0 makes a doorway, which gets no masonry below it and no window
    /// frame.
    /// </summary>
    public bool IsDoorway => Sill == 0;
}

/// <summary>A brick wall along x with its outside towards +z, panelled within, with painted window frames.</summary>
internal sealed class CornerWall(float from, float to, bool isPlastered, params WallGap[] gaps)
{
    public const float Height = 3;
    public const float Thickness = 0.24f;
    public const float Face = Thickness / 2;

    private const float Dado = 0.62f;
    private const float BrickTile = 1.2f;

    /// <summary>
    /// A quad faces +z unless turned, so the linings inside need this half turn to be seen from the
    /// hall.
    /// </summary>
    private static readonly Xyz Inwards = (0, 180, 0);

    // A little glow keeps the shaded side of the hall warm.
    private static readonly Surface Lining = Cream.Mix(Amber, 0.08f).Glowing(0.55f);
    private static readonly Surface Paintwork = White.Glowing(0.3f);
    private static readonly Surface Glint = Sky.Mix(White, 0.7f).WithAlpha(0.28f).Glowing();

    public IEnumerable<WallGap> Windows => gaps.Where(gap => !gap.IsDoorway);

    /// <summary>Lays the brick texture over plain shapes, so that its courses run on from one to the next.</summary>
    private static void Brickwork(ModelBuilder b, Material brick, Action<ModelBuilder> draw)
    {
        // The shapes are built apart from b, so the positions read below are the wall's own,
        // whatever transform b carries.
        var mesh = new ModelBuilder().With(draw).Build().Mesh;
        // Texture coordinates come from position: z across the faces at the wall's ends, x
        // elsewhere, and y for height. With a tile of 1.2, the point x = 2.4, y = 0.6 gets (2,
        // 0.5), so neighbouring blocks continue one pattern.
        Vertex[] corners =
        [
            .. mesh.Vertices.Select(v => v with
            {
                Uv = new Vector2(MathF.Abs(v.Normal.X) > 0.5f ? v.Position.Z : v.Position.X, v.Position.Y) / BrickTile,
            }),
        ];
        // The vertices keep their order, so the part still fits them. Only the first part is
        // copied; a shape that landed in another would be lost.
        b.Using(brick, textured => textured.Triangles(corners, mesh.Parts[0]));
    }

    public void Draw(ModelBuilder b, Material brick)
    {
        Brickwork(b, brick, masonry =>
        {
            foreach (var (left, right, bottom, top) in Blocks())
                masonry.Box((right - left, top - bottom, Thickness), ((left + right) / 2, (bottom + top) / 2, 0), Colour.White);
        });

        foreach (var (left, right, bottom, top) in Blocks())
        {
            if (isPlastered)
                b.Quad((right - left, top - bottom), ((left + right) / 2, (bottom + top) / 2, -Face - 0.008f), Lining, Inwards);

            // Blocks over a gap do not reach the floor and get no panels. Under a low window the
            // panels stop at the sill.
            if (bottom == 0)
                Panelling(b, left, right, MathF.Min(top, Dado));
        }

        foreach (var window in Windows)
            b.At((window.Middle, 0, 0), frame => Window(frame, window));

        b.Box((to - from, 0.1f, Thickness + 0.08f), ((from + to) / 2, Height + 0.05f, 0), Sandstone)
            .Quad((to - from, 0.12f), ((from + to) / 2, Height - 0.06f, -Face - 0.02f), Teal.Glowing(0.3f), Inwards);
    }

    private static void Panelling(ModelBuilder b, float left, float right, float top)
    {
        var (width, middle) = (right - left, (left + right) / 2);
        // A width of 1.5 gives 7 boards, each stretched to 0.214 to fill it. At least one board is
        // kept, as a narrow strip would otherwise divide by zero.
        var boards = Math.Max(1, (int)(width / 0.2f));
        b.Repeat(boards, (width / boards, 0, 0), (board, i) => board.Quad(
                (width / boards, top), (left + width / boards / 2, top / 2, -Face - 0.02f),
                i % 2 == 0 ? Teal : Teal.Mix(Mint, 0.18f), Inwards))
            .Box((width, 0.09f, 0.04f), (middle, 0.045f, -Face - 0.02f), White)
            .Box((width, 0.04f, 0.05f), (middle, top - 0.021f, -Face - 0.02f), White)
            .Box((width, 0.14f, 0.04f), (middle, 0.05f, Face + 0.01f), Sandstone);
    }

    private static void Window(ModelBuilder b, WallGap gap)
    {
        // The edge is the inner face of the side post: a gap of 2 gives 0.93, and the post fills
        // 0.93 to 1.
        var (height, middle, edge) = (gap.Head - gap.Sill, (gap.Head + gap.Sill) / 2, gap.Width / 2 - 0.07f);
        b.RoundedBox((gap.Width + 0.1f, 0.05f, Thickness + 0.14f), (0, gap.Sill + 0.02f, 0), Cream)
            .Box((gap.Width, 0.07f, 0.1f), (0, gap.Head - 0.035f, 0), Paintwork)
            .Mirrored(side => side.Box((0.07f, height, 0.11f), (edge + 0.035f, middle, 0), Paintwork));

        // A shop window has no bars, as the camera often looks through it.
        if (gap.Sill > Dado)
        {
            // The two crossbars sit a sixth of the height above and below the middle, which makes
            // three equal rows.
            b.Box((0.04f, height, 0.05f), (0, middle, 0), Paintwork)
                .Repeat(2, (0, height / 3, 0), bar => bar.Box((gap.Width, 0.03f, 0.04f), (0, middle - height / 6, 0), Paintwork));
        }
        else
        {
            // The arc runs from (0, -0.4) to (-0.4, 0), and with the corner point it closes into a
            // bracket with a hollow curve.
            Xy[] bracket = [(0, 0), .. Outlines.Arc((-0.4f, -0.4f), 0.4f, 0, 90, 4)];
            b.Mirrored(side => side.Extrusion(bracket, 0.05f, (edge, gap.Head - 0.07f, 0), Paintwork));
        }

        // Two glints stand for the pane: a whole one would be dear to draw.
        b.Using(ModelBuilder.Transparent, glass => glass.At((-edge, gap.Sill, 0), corner => corner
            .Sheet([(0.42f, 0, 0), (0.62f, 0, 0), (0, 0.86f, 0), (0, 0.58f, 0)], Glint)
            .Sheet([(0.7f, 0, 0), (0.76f, 0, 0), (0, 1.06f, 0), (0, 0.97f, 0)], Glint)));
    }

    /// <summary>
    /// Gaps must be given in rising order, without overlap and within the wall, or widths turn
    /// negative. A wall from 0 to 6 with a window from 2 to 4 yields the full-height piece 0 to 2,
    /// the piece above the window, the one below it, and the full-height piece 4 to 6.
    /// </summary>
    private IEnumerable<(float Left, float Right, float Bottom, float Top)> Blocks()
    {
        var left = from;
        foreach (var gap in gaps)
        {
            yield return (left, gap.From, 0, Height);
            yield return (gap.From, gap.To, gap.Head, Height);
            if (!gap.IsDoorway)
                yield return (gap.From, gap.To, 0, gap.Sill);

            left = gap.To;
        }

        yield return (left, to, 0, Height);
    }
}
