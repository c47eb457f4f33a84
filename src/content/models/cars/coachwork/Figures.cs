/*
 * Builds flat outlines as point lists in the plane of a view, for panels to paint or cut, and
 * relies on callers to pass in convex ones where it reshapes them.
 */
namespace Forecourt.Content;

/// <summary>Convex outlines to draw on panels.</summary>
internal static class Figures
{
    public static Xy[] Oblong(Xy centre, Xy size, float radius = 0)
    {
        var (left, right) = (centre.X - size.X / 2, centre.X + size.X / 2);
        var (low, high) = (centre.Y - size.Y / 2, centre.Y + size.Y / 2);
        Xy[] corners = [(left, low), (right, low), (right, high), (left, high)];
        return radius > 0 ? Outlines.Rounded(corners, radius) : corners;
    }

    public static Xy[] Oval(Xy centre, Xy size, int segments = 14) =>
        Array.ConvertAll(Outlines.Circle(0.5f, segments), p => new Xy(centre.X + p.X * size.X, centre.Y + p.Y * size.Y));

    /// <summary>A straight stroke.</summary>
    public static Xy[] Line(Xy from, Xy to, float width)
    {
        var along = Vector2.Normalize((Vector2)to - from);
        // This is half the width, laid off to both sides of the stroke. The two ends must differ,
        // since a stroke of no length has no direction to normalise.
        var aside = new Vector2(-along.Y, along.X) * width / 2;
        return [from + aside, from - aside, to - aside, to + aside];
    }

    public static Xy[] Soft(Xy[] corners, float radius = 3) => Outlines.Rounded(corners, radius);

    /// <summary>
    /// A negative inset moves the edges outwards. The points are put in anticlockwise order first,
    /// so the caller's winding does not matter.
    /// </summary>
    public static Xy[] Grown(Xy[] outline, float by) =>
        [.. Outlines.Inset(Outlines.Anticlockwise(outline), -by).Select(p => (Xy)p)];

    /// <summary>The part of an outline between two values of its first coordinate.</summary>
    public static Xy[] Between(Xy[] outline, float from, float to)
    {
        // The clipper works on vertices in space, so the outline is laid at z = 0. For 10 to 30
        // the planes keep x - 10 >= 0 and 30 - x >= 0.
        var face = Array.ConvertAll(outline, p => new Vertex(new Vector3(p.X, p.Y, 0), default, default));
        return [.. Clipping.Inside(face, [new Plane(1, 0, 0, -from), new Plane(-1, 0, 0, to)]).Select(p => (Xy)p.Position.XY())];
    }
}
