namespace Forecourt.Content;

/// <summary>The flat faces of one shape. Where faces meet at less than the crease angle they are shaded as one curve.</summary>
public sealed class Facets
{
    public const float DefaultCrease = 48;

    private const float WeldsPerUnit = 20000;
    private const float SmallestArea = 1e-10f;

    private static Work? spare;

    private readonly List<Face> faces = [];

    /// <summary>Adds a convex face, whose front is where Cross(b - a, c - a) points. One without area is left out.</summary>
    public void Add(Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
            count += IsDistinct(corners, i) ? 1 : 0;

        var distinct = new Vector3[count];
        count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (IsDistinct(corners, i))
                distinct[count++] = corners[i];
        }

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
        // Shapes are added by the thousand while a screen opens, so the working lists are kept for the next one.
        var work = Interlocked.Exchange(ref spare, null) ?? new Work();
        try
        {
            work.Meet(faces);
            var leastAlignment = MathF.Cos(float.DegreesToRadians(crease));
            foreach (var face in faces)
            {
                var corners = work.Corners;
                corners.Clear();
                foreach (var corner in face.Corners)
                    corners.Add(work.IndexOf(face, corner, leastAlignment));

                for (var i = 2; i < corners.Count; i++)
                    work.Indices.AddRange(corners[0], corners[i - 1], corners[i]);
            }

            return builder.Triangles(work.Vertices, work.Indices);
        }
        finally
        {
            work.Clear();
            spare = work;
        }
    }

    private static bool IsDistinct(ReadOnlySpan<Vector3> corners, int i) => Weld(corners[i]) != Weld(corners[(i + 1) % corners.Length]);

    private static (int, int, int) Weld(Vector3 point)
    {
        var cell = Vector3.Round(point * WeldsPerUnit);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private sealed record Face(Surface Surface, Vector3[] Corners, Vector3 Area, Vector3 Normal);

    /// <summary>What <see cref="AddTo"/> works in: the faces that meet at each welded point, and the corners made.</summary>
    private sealed class Work
    {
        // For each welded point, the first and last of the faces that meet there, which link on to the next in order.
        private readonly Dictionary<(int, int, int), (int First, int Last)> meeting = [];
        private readonly List<(Face Face, int Next)> links = [];
        private readonly Dictionary<Vertex, int> known = [];

        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        /// <summary>The numbers of one face's corners.</summary>
        public List<int> Corners { get; } = [];

        public void Meet(List<Face> faces)
        {
            foreach (var face in faces)
            {
                foreach (var corner in face.Corners)
                {
                    links.Add((face, -1));
                    var weld = Weld(corner);
                    if (meeting.TryGetValue(weld, out var ends))
                    {
                        links[ends.Last] = (links[ends.Last].Face, links.Count - 1);
                        meeting[weld] = (ends.First, links.Count - 1);
                    }
                    else
                    {
                        meeting.Add(weld, (links.Count - 1, links.Count - 1));
                    }
                }
            }
        }

        public int IndexOf(Face face, Vector3 corner, float leastAlignment)
        {
            // Weighted by area, so that a broad face stays flat and its narrow bevel does the turning.
            var normal = Vector3.Zero;
            for (var link = meeting[Weld(corner)].First; link >= 0; link = links[link].Next)
            {
                var other = links[link].Face;
                if (Vector3.Dot(other.Normal, face.Normal) >= leastAlignment)
                    normal += other.Area;
            }

            var vertex = new Vertex(corner, Vector3.Normalize(normal), face.Surface.Colour, face.Surface.Gloss, face.Surface.Glow);
            if (known.TryAdd(vertex, Vertices.Count))
                Vertices.Add(vertex);

            return known[vertex];
        }

        public void Clear()
        {
            meeting.Clear();
            links.Clear();
            known.Clear();
            Vertices.Clear();
            Indices.Clear();
            Corners.Clear();
        }
    }
}
