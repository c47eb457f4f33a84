namespace Forecourt.Content;

/// <summary>The flat faces of one shape. Where faces meet at less than the crease angle they are shaded as one curve.</summary>
public sealed class Facets
{
    public const float DefaultCrease = 48;

    private const float WeldsPerUnit = 20000;
    private const float SmallestArea = 1e-10f;

    private readonly List<Face> faces = [];

    /// <summary>Adds a convex face, whose front is where Cross(b - a, c - a) points. One without area is left out.</summary>
    public void Add(Surface surface, params Vector3[] corners)
    {
        Vector3[] distinct = [.. corners.Where((corner, i) => Weld(corner) != Weld(corners[(i + 1) % corners.Length]))];
        var area = Vector3.Zero;
        for (var i = 2; i < distinct.Length; i++)
            area += Vector3.Cross(distinct[i - 1] - distinct[0], distinct[i] - distinct[0]);

        if (area.Length() > SmallestArea)
            faces.Add(new Face(surface, distinct, area, Vector3.Normalize(area)));
    }

    /// <summary>Joins rows of points with four-sided faces, whose front is Cross(along a row, towards the next row).</summary>
    public void AddGrid(IReadOnlyList<Vector3[]> rows, bool closedRows, Func<int, int, Surface> surfaceAt)
    {
        for (var row = 0; row < rows.Count - 1; row++)
        {
            var (near, far) = (rows[row], rows[row + 1]);
            for (var i = 0; i < near.Length - (closedRows ? 0 : 1); i++)
            {
                var next = (i + 1) % near.Length;
                Add(surfaceAt(row, i), near[i], near[next], far[next], far[i]);
            }
        }
    }

    /// <summary>Fills a flat ring of points, which may be concave.</summary>
    public void AddPolygon(Surface surface, IReadOnlyList<Vector3> ring)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(ring))
            Add(surface, ring[a], ring[b], ring[c]);
    }

    /// <summary>Turns a closed shape the right way out, whichever way round its faces were given.</summary>
    public void FaceOutwards()
    {
        var middle = faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Corners[0]) / faces.Count;
        if (faces.Sum(face => Vector3.Dot(face.Corners[0] - middle, face.Area)) >= 0)
            return;

        for (var i = 0; i < faces.Count; i++)
            faces[i] = new Face(faces[i].Surface, [.. Enumerable.Reverse(faces[i].Corners)], -faces[i].Area, -faces[i].Normal);
    }

    public ModelBuilder AddTo(ModelBuilder builder, float crease = DefaultCrease)
    {
        var meeting = faces.SelectMany(face => face.Corners, (face, corner) => (face, corner))
            .ToLookup(pair => Weld(pair.corner), pair => pair.face);
        var leastAlignment = MathF.Cos(float.DegreesToRadians(crease));
        var (vertices, indices, known) = (new List<Vertex>(), new List<int>(), new Dictionary<Vertex, int>());

        foreach (var face in faces)
        {
            var corners = Array.ConvertAll(face.Corners, corner => IndexOf(face, corner));
            for (var i = 2; i < corners.Length; i++)
                indices.AddRange(corners[0], corners[i - 1], corners[i]);
        }

        return builder.Triangles(vertices, indices);

        int IndexOf(Face face, Vector3 corner)
        {
            // Weighted by area, so that a broad face stays flat and its narrow bevel does the turning.
            var normal = Vector3.Zero;
            foreach (var other in meeting[Weld(corner)])
            {
                if (Vector3.Dot(other.Normal, face.Normal) >= leastAlignment)
                    normal += other.Area;
            }

            var vertex = new Vertex(corner, Vector3.Normalize(normal), face.Surface.Colour, face.Surface.Gloss, face.Surface.Glow);
            if (known.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);

            return known[vertex];
        }
    }

    private static (int, int, int) Weld(Vector3 point)
    {
        var cell = Vector3.Round(point * WeldsPerUnit);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private sealed record Face(Surface Surface, Vector3[] Corners, Vector3 Area, Vector3 Normal);
}
