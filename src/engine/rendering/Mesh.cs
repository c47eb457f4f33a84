namespace Forecourt.Engine;

/// <param name="Gloss">From 0 (matt) to 1 (paint, glass, chrome).</param>
/// <param name="Glow">From 0 (lit by the scene) to 1 (gives its own light).</param>
/// <param name="Bone">Which of <see cref="MeshRenderer.Bones"/> carries the vertex, if the renderer has any.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Colour Colour, float Gloss = 0, float Glow = 0, Vector2 Uv = default, int Bone = 0);

/// <summary>Triangles that never change. The front of a triangle (a, b, c) is where Cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
    /// <param name="parts">Triangle indices: one list for each material of the renderer.</param>
    public Mesh(Vertex[] vertices, params int[][] parts)
    {
        Vertices = vertices;
        Parts = parts;
        TriangleCount = parts.Sum(part => part.Length) / 3;

        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));

        Bounds = new Bounds(min, max);
    }

    public Vertex[] Vertices { get; }

    public int[][] Parts { get; }

    public int TriangleCount { get; }

    public Bounds Bounds { get; }

    /// <summary>Whether the line between two points of the mesh's own space meets a triangle that faces its start.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        var way = to - from;
        if (!Bounds.IsCrossedBy(from, way))
            return false;

        foreach (var part in Parts)
        {
            for (var i = 0; i < part.Length; i += 3)
            {
                var a = Vertices[part[i]].Position - from;
                var b = Vertices[part[i + 1]].Position - from;
                var c = Vertices[part[i + 2]].Position - from;
                if (Vector3.Dot(way, Vector3.Cross(a, b)) > 0 || Vector3.Dot(way, Vector3.Cross(b, c)) > 0
                    || Vector3.Dot(way, Vector3.Cross(c, a)) > 0)
                    continue;

                var normal = Vector3.Cross(b - a, c - a);
                if (Vector3.Dot(a, normal) / Vector3.Dot(way, normal) is > 0 and < 1)
                    return true;
            }
        }

        return false;
    }
}
