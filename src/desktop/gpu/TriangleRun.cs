namespace Forecourt.Desktop;

/// <summary>
/// Triangles of a mesh that are drawn in one go. A software renderer pays for every pixel that it shades, so a building
/// is not drawn with the costliest shader that any of it needs: its floors and its matt walls get runs of their own.
/// </summary>
/// <param name="IsFloor">Wide and level, where the edges of shadows are seen at their largest.</param>
public readonly record struct TriangleRun(int First, int Count, bool IsGlossy, bool IsFloor)
{
    private const float FaintestGloss = 0.18f;

    // In square units: less is not worth a draw of its own.
    private const float LeastFloor = 12;
    private const float LeastMatt = 30;

    private enum Kind
    {
        Other,
        Matt,
        Floor,
    }

    /// <summary>Appends a part's indices run by run.</summary>
    public static TriangleRun[] Sort(Vertex[] vertices, int[] part, List<int> into)
    {
        var kinds = new Kind[part.Length / 3];
        Span<float> areas = [0, 0, 0];
        for (var i = 0; i < kinds.Length; i++)
        {
            var (a, b, c) = (vertices[part[3 * i]], vertices[part[3 * i + 1]], vertices[part[3 * i + 2]]);
            var across = Vector3.Cross(b.Position - a.Position, c.Position - a.Position) / 2;
            var isFloor = across.Y > 0.99f * across.Length() && a.Position.Y < 0.1f;
            kinds[i] = isFloor ? Kind.Floor : Shines(a) || Shines(b) || Shines(c) ? Kind.Other : Kind.Matt;
            areas[(int)kinds[i]] += across.Length();
        }

        if (areas[(int)Kind.Floor] < LeastFloor)
            kinds.AsSpan().Replace(Kind.Floor, Kind.Other);

        if (areas[(int)Kind.Matt] < LeastMatt)
            kinds.AsSpan().Replace(Kind.Matt, Kind.Other);

        return [.. Enum.GetValues<Kind>().Select(Append).Where(run => run.Count > 0)];

        TriangleRun Append(Kind kind)
        {
            var (first, isGlossy) = (into.Count, false);
            for (var i = 0; i < part.Length; i++)
            {
                if (kinds[i / 3] != kind)
                    continue;

                into.Add(part[i]);
                isGlossy |= Shines(vertices[part[i]]);
            }

            return new TriangleRun(first, into.Count - first, isGlossy, kind == Kind.Floor);
        }
    }

    private static bool Shines(in Vertex vertex) => vertex.Gloss * (1 - vertex.Glow) > FaintestGloss;
}
