namespace Forecourt.Content;

/// <summary>Flat figures and paths to extrude, turn and sweep.</summary>
public static class Outlines
{
    /// <summary>In degrees. Things set this far apart round a centre never line up.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>The point at an angle from +x towards +y.</summary>
    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>Points from one angle to another, both included.</summary>
    public static Xy[] Arc(Xy centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => (Xy)(centre + Polar(radius, float.Lerp(from, to, (float)i / steps))))];

    public static Xy[] Circle(float radius, int segments = 12) => Arc(default, radius, 0, 360, segments)[..^1];

    public static Xy[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => (Xy)Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points))];

    public static Xy[] RoundedRectangle(Xy size, float radius, int steps = 3)
    {
        var (x, y) = (size.X / 2 - radius, size.Y / 2 - radius);
        return
        [
            .. Arc((x, y), radius, 0, 90, steps), .. Arc((-x, y), radius, 90, 180, steps),
            .. Arc((-x, -y), radius, 180, 270, steps), .. Arc((x, -y), radius, 270, 360, steps),
        ];
    }

    /// <summary>A closed outline with every corner rounded off over about <paramref name="radius"/>.</summary>
    public static Xy[] Rounded(Xy[] outline, float radius, int steps = 2) =>
        [.. Rounded([.. outline.Select(p => new Xyz(p.X, p.Y, 0))], radius, steps, closed: true).Select(p => new Xy(p.X, p.Y))];

    /// <summary>A path with every bend rounded off over about <paramref name="radius"/>.</summary>
    public static Xyz[] Rounded(Xyz[] path, float radius, int steps = 2, bool closed = false) => [.. path.SelectMany((point, i) =>
    {
        if (!closed && (i == 0 || i == path.Length - 1))
            return [point];

        var from = Towards(point, path[(i + path.Length - 1) % path.Length], radius);
        var to = Towards(point, path[(i + 1) % path.Length], radius);
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => (Xyz)Vector3.Lerp(Vector3.Lerp(from, point, t), Vector3.Lerp(point, to, t), t));
    })];

    /// <summary>The outline without repeated points, running from +x towards +y.</summary>
    public static Vector2[] Anticlockwise(IReadOnlyList<Xy> outline)
    {
        Vector2[] points = [.. outline.Where((p, i) => Vector2.Distance(p, outline[(i + 1) % outline.Count]) > 1e-5f)];
        if (points.Select((p, i) => Vector2.Cross(p, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);

        return points;
    }

    /// <summary>An anticlockwise outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float by) => [.. outline.Select((point, i) =>
    {
        var arriving = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]);
        var leaving = Vector2.Normalize(outline[(i + 1) % outline.Length] - point);
        var mitre = (arriving + leaving) / MathF.Max(1 + Vector2.Dot(arriving, leaving), 0.3f);
        return point + by * new Vector2(-mitre.Y, mitre.X);
    })];

    /// <summary>Cuts a flat ring into triangles that run the same way round, by clipping ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector3> ring)
    {
        var left = Enumerable.Range(0, ring.Count).ToList();
        var front = left.Aggregate(Vector3.Zero, (sum, i) => sum + Vector3.Cross(ring[i], ring[(i + 1) % ring.Count])).Normalised();
        while (left.Count >= 3)
        {
            var tip = Math.Max(0, Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)), -1));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(ring[b] - ring[a], ring[c] - ring[a]), front);

        bool IsEar((int A, int B, int C) t) => Turn(t.A, t.B, t.C) > 0 && !left.Any(p =>
            ring[p] != ring[t.A] && ring[p] != ring[t.B] && ring[p] != ring[t.C]
            && Turn(t.A, t.B, p) >= 0 && Turn(t.B, t.C, p) >= 0 && Turn(t.C, t.A, p) >= 0);
    }

    private static Vector3 Towards(Vector3 from, Vector3 to, float distance) =>
        Vector3.Lerp(from, to, MathF.Min(0.48f, distance / Vector3.Distance(from, to)));
}
