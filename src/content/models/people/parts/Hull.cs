namespace Forecourt.Content;

/// <summary>A rounded solid that shapes can be painted on, by a map of it: x goes round from the front and y goes up.</summary>
/// <param name="creases">The heights on the map at which the solid bends, where a patch must bend too.</param>
internal sealed class Hull(Func<float, float, Vector3> pointAt, float[] creases)
{
    private const float LayerThickness = 0.0016f;
    private const float WidestFacet = 0.053f;
    private const float Nudge = 0.004f;

    public Vector3 Point(float x, float y, float lift = 0) => pointAt(x, y) + lift * Normal(x, y);

    /// <summary>Paints a shape given as its rows from the bottom up. A higher layer covers a lower one.</summary>
    public void Patch(ModelBuilder builder, Surface surface, int layer, params (float Y, float Left, float Right)[] rows)
    {
        var columns = (int)MathF.Ceiling(rows.Max(row => row.Right - row.Left) / WidestFacet);
        var corners = WithCreases(rows).SelectMany(row => Enumerable.Range(0, columns + 1).Select(column =>
            Corner(new Vector2(float.Lerp(row.Left, row.Right, (float)column / columns), row.Y), surface, layer))).ToList();
        var indices = new List<int>();
        for (var i = 0; i < corners.Count - columns - 1; i++)
        {
            if (i % (columns + 1) < columns)
                indices.AddRange(i, i + 1, i + columns + 2, i, i + columns + 2, i + columns + 1);
        }

        builder.Triangles(corners, indices);
    }

    /// <summary>Paints a small shape, all of whose outline can be seen from its origin.</summary>
    public void Spot(ModelBuilder builder, Surface surface, int layer, Xy at, Xy[] outline) => builder.Triangles(
        [.. Outlines.Anticlockwise(outline).Prepend(Vector2.Zero).Select(point => Corner(point + at, surface, layer))],
        [.. Enumerable.Range(1, outline.Length).SelectMany(i => new[] { 0, i, i % outline.Length + 1 })]);

    /// <summary>Paints a line from left to right, which thins towards its ends by <paramref name="taper"/>.</summary>
    public void Stroke(ModelBuilder builder, Surface surface, int layer, float width, Xy[] path, float taper = 0.5f)
    {
        var (corners, indices) = (new List<Vertex>(), new List<int>());
        var last = path.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var along = Vector2.Normalize((Vector2)path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            var across = new Vector2(-along.Y, along.X) * width / 2 * (i == 0 || i == last ? taper : 1);
            corners.AddRange(Corner(path[i] - across, surface, layer), Corner(path[i] + across, surface, layer));
            if (i < last)
                indices.AddRange(2 * i, 2 * i + 2, 2 * i + 3, 2 * i, 2 * i + 3, 2 * i + 1);
        }

        builder.Triangles(corners, indices);
    }

    public static Xy[] Oval(float width, float height, int points = 8) =>
        Array.ConvertAll(Outlines.Circle(0.5f, points), point => new Xy(point.X * width, point.Y * height));

    private IEnumerable<(float Y, float Left, float Right)> WithCreases((float Y, float Left, float Right)[] rows)
    {
        yield return rows[0];
        foreach (var (low, high) in rows.Zip(rows.Skip(1)))
        {
            foreach (var y in creases.Where(y => y > low.Y + Nudge && y < high.Y - Nudge))
            {
                var share = (y - low.Y) / (high.Y - low.Y);
                yield return (y, float.Lerp(low.Left, high.Left, share), float.Lerp(low.Right, high.Right, share));
            }

            yield return high;
        }
    }

    private Vertex Corner(Vector2 at, Surface surface, int layer) => new(
        Point(at.X, at.Y, (layer + 1) * LayerThickness), Normal(at.X, at.Y), surface.Colour, surface.Gloss, surface.Glow);

    private Vector3 Normal(float x, float y) =>
        Vector3.Normalize(Vector3.Cross(pointAt(x + Nudge, y) - pointAt(x - Nudge, y),
            pointAt(x, y + Nudge) - pointAt(x, y - Nudge)));
}
