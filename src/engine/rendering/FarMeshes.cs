namespace Forecourt.Engine;

/// <summary>Makes the coarse twin of a mesh, which is shown where the difference is a pixel or so.</summary>
public static class FarMeshes
{
    /// <summary>What is smaller than this is lost.</summary>
    public const float Grain = 0.045f;

    /// <summary>
    /// Draws the corners of each colour in each cell of a grid together, and drops the triangles that this flattens. A coat
    /// of another colour over a surface keeps its own corners, so that the two never come to lie in one another. Then the
    /// places that lie in the surface around them, to within the grain, are dropped from the solid parts; see
    /// <see cref="Thinning"/>.
    /// </summary>
    /// <param name="isSolid">For each part, whether it hides what lies behind it; every part if not given.</param>
    public static Mesh Of(Mesh mesh, bool[]? isSolid = null)
    {
        var cells = Array.ConvertAll(mesh.Vertices, vertex => (Vector3.Round(vertex.Position / Grain), vertex.Bone, vertex.Colour));
        var sums = new Dictionary<(Vector3, int, Colour), Vector4>();
        for (var i = 0; i < cells.Length; i++)
            sums[cells[i]] = sums.GetValueOrDefault(cells[i]) + new Vector4(mesh.Vertices[i].Position, 1);

        Vertex[] moved = [.. mesh.Vertices.Select(Moved)];
        var parts = Thinning.Of(moved, [.. mesh.Parts.Select(Thinned)], Grain, isSolid ?? [.. mesh.Parts.Select(_ => true)]);
        return new Mesh(moved, parts);

        Vertex Moved(Vertex vertex, int i) => vertex with { Position = sums[cells[i]].AsVector3() / sums[cells[i]].W };

        int[] Thinned(int[] part) => [.. part.Chunk(3).Where(HasArea).SelectMany(triangle => triangle)];

        bool HasArea(int[] t) => cells[t[0]] != cells[t[1]] && cells[t[1]] != cells[t[2]] && cells[t[2]] != cells[t[0]];
    }
}
