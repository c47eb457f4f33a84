namespace Forecourt.Content;

// Shapes that carry a cross-section along, and flat ones.
public sealed partial class ModelBuilder
{
    /// <summary>Skins a row of rings that have equally many points, and closes both ends.</summary>
    public ModelBuilder Loft(IEnumerable<Xyz[]> rings, Surface surface, float crease = Facets.DefaultCrease) =>
        Loft(rings, (_, _) => surface, crease);

    /// <param name="surfaceAt">The finish of the face that follows a ring and a point of it.</param>
    public ModelBuilder Loft(IEnumerable<Xyz[]> rings, Func<int, int, Surface> surfaceAt, float crease = Facets.DefaultCrease)
    {
        Vector3[][] rows = [.. rings.Select(ring => Array.ConvertAll(ring, point => (Vector3)point))];
        var facets = new Facets();
        facets.AddGrid(rows, closedRows: true, surfaceAt);
        facets.AddPolygon(surfaceAt(0, 0), [.. Enumerable.Reverse(rows[0])]);
        facets.AddPolygon(surfaceAt(rows.Length - 2, 0), rows[^1]);
        facets.FaceOutwards();
        return facets.AddTo(this, crease);
    }

    /// <summary>An outline in x and y, which may be concave, made <paramref name="depth"/> thick along z.</summary>
    public ModelBuilder Extrusion(Xy[] outline, float depth, Xyz at, Surface surface, Xyz euler = default, float bevel = 0)
    {
        var edge = Outlines.Anticlockwise(outline);
        var (face, z) = (Outlines.Inset(edge, bevel), depth / 2);
        return At(at, euler, b => b.Loft([Ring(face, -z), Ring(edge, bevel - z), Ring(edge, z - bevel), Ring(face, z)], surface));

        static Xyz[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, point => new Xyz(point.X, point.Y, z));
    }

    /// <summary>A side view in (z, y), made <paramref name="width"/> thick along x.</summary>
    public ModelBuilder Profile(Xy[] outline, float width, Xyz at, Surface surface, float bevel = 0) =>
        Extrusion(outline, width, at, surface, (0, -90, 0), bevel);

    /// <summary>A plan in (x, z), made <paramref name="height"/> thick along y.</summary>
    public ModelBuilder Slab(Xy[] outline, float height, Xyz at, Surface surface, float bevel = 0) =>
        Extrusion(outline, height, at, surface, (90, 0, 0), bevel);

    public ModelBuilder Rod(float radius, Xyz from, Xyz to, Surface surface, int sides = 6) =>
        Tube([from, to], radius, surface, sides);

    /// <summary>A pipe through the points; <see cref="Outlines.Rounded(Xyz[], float, int, bool)"/> softens its bends.</summary>
    public ModelBuilder Tube(Xyz[] path, float radius, Surface surface, int sides = 6, float? endRadius = null)
    {
        var circle = Outlines.Circle(1, sides);
        var rings = new List<Xyz[]>();
        var across = Vector3.Transform(Vector3.UnitX, Rotations.Look((Vector3)path[1] - path[0]));
        for (var i = 0; i < path.Length; i++)
        {
            Vector3 point = path[i];
            var along = ((point - path[Math.Max(i - 1, 0)]).Normalised()
                + (path[Math.Min(i + 1, path.Length - 1)] - point).Normalised()).Normalised();

            // Each ring starts from the last one's direction, so that the pipe never twists.
            var up = Vector3.Cross(along, across).Normalised();
            var right = across = Vector3.Cross(up, along);
            var size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings.Add(Array.ConvertAll(circle, c => (Xyz)(point + size * (c.X * right + c.Y * up))));
        }

        return Loft(rings, surface, crease: sides > 4 ? 75 : Facets.DefaultCrease);
    }

    /// <summary>
    /// An upright rectangle seen from +z, showing a texture the right way round, once or <paramref name="tiles"/> times.
    /// </summary>
    public ModelBuilder Quad(Xy size, Xyz at, Surface surface, Xyz euler = default, Xy? tiles = null) =>
        At(at, euler, b => b.At(default, (90, 0, 0), upright => upright.Floor(size, default, surface, (0, 180, 0), tiles)));

    /// <summary>A rectangle (x, z) seen from above, with u along x and v along z.</summary>
    public ModelBuilder Floor(Xy size, Xyz at, Surface surface, Xyz euler = default, Xy? tiles = null) =>
        Flat([(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)], size, at, surface, euler, tiles ?? (1, 1));

    /// <summary>A circle seen from above, cut from the middle of its texture.</summary>
    public ModelBuilder Disc(float radius, Xyz at, Surface surface, Xyz euler = default, int segments = 24) =>
        Flat(Outlines.Circle(0.5f, segments), (2 * radius, 2 * radius), at, surface, euler, (1, 1));

    /// <summary>A flat figure through any points, seen from both sides: a flag, a leaf.</summary>
    public ModelBuilder Sheet(Xyz[] outline, Surface surface)
    {
        var ring = Array.ConvertAll(outline, point => (Vector3)point);
        var facets = new Facets();
        facets.AddPolygon(surface, ring);
        facets.AddPolygon(surface, [.. Enumerable.Reverse(ring)]);
        return facets.AddTo(this);
    }

    private ModelBuilder Flat(Xy[] unitOutline, Xy size, Xyz at, Surface surface, Xyz euler, Xy tiles)
    {
        var corners = Array.ConvertAll(unitOutline, p => new Vertex(
            new Vector3(p.X * size.X, 0, p.Y * size.Y), Vector3.UnitY, surface.Colour, surface.Gloss, surface.Glow,
            (p + new Vector2(0.5f)) * (Vector2)tiles));
        int[] fan = [.. Enumerable.Range(2, corners.Length - 2).SelectMany(i => new[] { 0, i, i - 1 })];
        return At(at, euler, b => b.Triangles(corners, fan));
    }
}
