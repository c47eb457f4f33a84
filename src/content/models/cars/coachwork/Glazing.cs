/*
 * Shapes and paints a car's glass. For a closed cabin, the front and rear screens and the side
 * windows take their outlines from points on the shell, and all end in one method that paints
 * frame, glass and a streak of light. Frame and glass are only noted until the panel closes, but
 * the streak is drawn at once on the faces as they then stand, so cuts in the panel belong before
 * the glazing. The canopy instead recolours a whole shell, and the open car's screen is a mesh of
 * its own.
 */
using static Forecourt.Content.Figures;
using static Forecourt.Content.Trims;

namespace Forecourt.Content;

/// <summary>Windows, cut to the shape of the panel that they are set in.</summary>
internal static class Glazing
{
    /// <summary>
    /// Degrees round a corner of the shell, from 0 on the centre line to 90 where the side begins.
    /// The gap between the two angles leaves room for the corner pillars.
    /// </summary>
    private const float ScreenAngle = 46;
    private const float SideAngle = 70;
    private const float FrameWidth = 1.3f;

    private static readonly Colour Deep = Colour.Hex(0x14243C);
    private static readonly Colour Sky = Colour.Hex(0x4A93CF);

    /// <summary>The usual upper storey of a car: no curl below, leaning in, with straighter pillars than a hull's.</summary>
    public static Shell Cabin(float back, float front, float floor, Xy[] roof, (float Front, float Back) rake) =>
        new(back, front, roof)
        {
            Floor = floor,
            Width = 42,
            Lean = 8,
            Rake = rake,
            Bow = 0.3f,
            Tuck = 0,
            Edge = 6,
            Corners = (17, 14),
            Roundness = 0.5f,
        };

    /// <summary>A windscreen, a rear window and side windows.</summary>
    /// <param name="pillars">Where along the car the side windows are divided, from the back.</param>
    /// <param name="quarter">How much of the side stays blind at the back.</param>
    public static Panel Glazed(this Panel cabin, float sill, float[] pillars, float quarter = 3, Surface? frame = null) => cabin
        .Screen(View.Front, sill + 1, frame).Screen(View.Rear, sill + 3, frame).SideWindows(sill, pillars, quarter, frame);

    /// <summary>
    /// A view other than the front is treated as the rear. The sill is a height in car units, not a
    /// share of the shell's height.
    /// </summary>
    public static Panel Screen(this Panel cabin, View view, float sill, Surface? frame = null)
    {
        var (shell, end) = (cabin.Shell, view == View.Front ? 1 : -1);
        var foot = shell.Corner(end, ScreenAngle, (sill - shell.Floor) / shell.Height).X - 1;
        // The head lies 42% of the way from the shoulder to the top: with a height of 40 and an
        // edge of 6, the shoulder is at 0.85 and the head at about 0.91. The inset follows the
        // roof as it begins to turn in.
        var head = shell.Corner(end, ScreenAngle, float.Lerp(shell.Shoulder, 1, 0.42f), inset: shell.Edge * 0.12f);
        return cabin.Window(view, Soft([(-foot, sill), (foot, sill), (head.X - 1, head.Y), (1 - head.X, head.Y)], 4), frame);
    }

    public static Panel SideWindows(this Panel cabin, float sill, float[] pillars, float quarter = 3, Surface? frame = null)
    {
        var shell = cabin.Shell;
        var (low, high) = ((sill - shell.Floor) / shell.Height, float.Lerp(shell.Shoulder, 1, 0.12f));
        var (front, back) = (shell.Corner(1, SideAngle, high), shell.Corner(-1, SideAngle, high));
        // Runs from the front sill over the roof to the rear sill. The middle point is never lower
        // than the mean of its neighbours, which stops a dip in the roof from hollowing the top
        // edge, as outlines must be convex.
        Xy[] opening =
        [
            (shell.Corner(1, SideAngle, low).Z - 3, sill), (front.Z - 3, front.Y),
            (float.Lerp(front.Z, back.Z + quarter, 0.5f), MathF.Max(shell.Side(0.5f, high).Y, (front.Y + back.Y) / 2)),
            (back.Z + quarter, back.Y), (shell.Corner(-1, SideAngle, low).Z + quarter, sill),
        ];
        // The outer edges lie beyond the shell, so the opening itself bounds the first and last
        // panes. Pillars must ascend; one at 0 ends a pane at -2 and starts the next at 2, and
        // their frames leave 1.4 of bodywork between them.
        float[] edges = [shell.Back - 10, .. pillars, shell.Front + 10];
        foreach (var (from, to) in edges.Zip(edges[1..]))
            cabin.Window(View.Side, Soft(Between(opening, from + 2, to - 2)), frame);

        return cabin;
    }

    public static Panel Window(this Panel panel, View view, Xy[] outline, Surface? frame = null)
    {
        var (low, high) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        var (middle, width) = (outline.Average(point => point.X), outline.Max(point => point.X) - outline.Min(point => point.X));
        // A pane 40 wide and 20 high about 0 gets a streak centred on 4, leaning 7 to either side.
        // It overshoots the pane by 3 above and below, and is clipped to the outline.
        var (glint, slant) = (middle + width * 0.1f, (high - low) * 0.35f);
        // The frame is a larger shape on layer 1, of which the glass on layer 2 leaves only the
        // rim showing.
        return panel
            .Mark(view, Grown(outline, FrameWidth), frame ?? Plastic)
            .Mark(view, outline, Deep.Glossy(), layer: 2, shade: point => Glass(point.Y, low, high))
            .Streak(view, outline, Line((glint - slant, low - 3), (glint + slant, high + 3), width * 0.13f), Deep.Glossy(),
                point => Glass(point.Y, low, high).Mix(Palette.Sky, 0.3f));
    }

    /// <summary>A canopy that is glass all over.</summary>
    public static Panel Canopy(this Coachwork car, Shell shell) =>
        car.Add(shell, Deep.Glossy()).Shade(point => Glass(point.Y, shell.Floor + 8, shell.Floor + shell.Height));

    /// <summary>The framed, gently curved screen of an open car.</summary>
    /// <param name="foot">Its lower corner on the +x side.</param>
    public static ModelBuilder Windscreen(this ModelBuilder parts, Xyz foot, float height, float rake, Surface frame)
    {
        Xyz head = (foot.X - 4, foot.Y + height, foot.Z - rake);
        // Both edges run from the side to x = 0, where the mirrored half meets them, and need
        // equal numbers of points because they are paired off.
        Xyz[] top = [head, (head.X / 2, head.Y + 1, head.Z + 3), (0, head.Y + 1.2f, head.Z + 4)];
        Xyz[] bottom = [foot, (foot.X / 2, foot.Y, foot.Z + 5), (0, foot.Y, foot.Z + 6.5f)];
        var pane = new ModelBuilder()
            .Loft(top.Zip(bottom, (t, b) => new Xyz[] { t, b, (b.X, b.Y, b.Z - 0.8f), (t.X, t.Y, t.Z - 0.8f) }), Sky.Glossy())
            .Build().Mesh;
        // The range starts half a height below the foot, so the glass is already a third of the
        // way to the lighter tone there. Recolouring keeps the order of the vertices, so the
        // pane's indices still fit.
        var tinted = Array.ConvertAll(pane.Vertices, corner =>
            corner with { Colour = Glass(corner.Position.Y, foot.Y - height / 2, head.Y).Mix(Palette.Sky, 0.35f) });
        return parts.Mirrored(side => side
            .Triangles(tinted, pane.Parts[0])
            .Tube(Outlines.Rounded([foot, .. top], 3, 1), 1.4f, frame, 5));
    }

    /// <summary>
    /// Heights outside the range take the nearer end's colour; high must lie above low.
    /// </summary>
    private static Colour Glass(float y, float low, float high) => Deep.Mix(Sky, Math.Clamp((y - low) / (high - low), 0, 1));
}
