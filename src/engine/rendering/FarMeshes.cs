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

        var moved = new Vertex[mesh.Vertices.Length];
        for (var i = 0; i < moved.Length; i++)
            moved[i] = mesh.Vertices[i] with { Position = sums[cells[i]].AsVector3() / sums[cells[i]].W };

        var parts = Thinning.Of(moved, Array.ConvertAll(mesh.Parts, Thinned), Grain, isSolid ?? [.. mesh.Parts.Select(_ => true)]);
        return new Mesh(moved, parts);

        int[] Thinned(int[] part)
        {
            var kept = 0;
            for (var i = 0; i < part.Length; i += 3)
                kept += HasArea(part, i) ? 3 : 0;

            var thinned = new int[kept];
            kept = 0;
            for (var i = 0; i < part.Length; i += 3)
            {
                if (HasArea(part, i))
                {
                    part.AsSpan(i, 3).CopyTo(thinned.AsSpan(kept));
                    kept += 3;
                }
            }

            return thinned;
        }

        bool HasArea(int[] part, int i) =>
            cells[part[i]] != cells[part[i + 1]] && cells[part[i + 1]] != cells[part[i + 2]] && cells[part[i + 2]] != cells[part[i]];
    }
}
