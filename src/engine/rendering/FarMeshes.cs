namespace Forecourt.Engine;

/// <summary>Makes the coarse twin of a mesh, which is shown where the difference is a pixel or so.</summary>
public static class FarMeshes
{
    /// <summary>What is smaller than this is lost.</summary>
    public const float Grain = 0.045f;

    /// <summary>
    /// Draws the corners of each colour in each cell of a grid together, and drops the triangles that this flattens. A coat
    /// of another colour over a surface keeps its own corners, so that the two never come to lie in one another. The twin
    /// keeps only the corners that its triangles use, each once: a crowd holds hundreds of such meshes.
    /// </summary>
    public static Mesh Of(Mesh mesh)
    {
        var cells = Array.ConvertAll(mesh.Vertices, vertex => (Vector3.Round(vertex.Position / Grain), vertex.Bone, vertex.Colour));
        var sums = new Dictionary<(Vector3, int, Colour), Vector4>();
        for (var i = 0; i < cells.Length; i++)
            sums[cells[i]] = sums.GetValueOrDefault(cells[i]) + new Vector4(mesh.Vertices[i].Position, 1);

        List<Vertex> kept = [];
        var numbers = new Dictionary<Vertex, int>();
        var renumbered = new int[mesh.Vertices.Length];
        Array.Fill(renumbered, -1);
        int[][] parts = [.. mesh.Parts.Select(Thinned)];
        return new Mesh([.. kept], parts);

        int[] Thinned(int[] part) => [.. part.Chunk(3).Where(HasArea).SelectMany(triangle => triangle).Select(Renumbered)];

        bool HasArea(int[] t) => cells[t[0]] != cells[t[1]] && cells[t[1]] != cells[t[2]] && cells[t[2]] != cells[t[0]];

        int Renumbered(int i)
        {
            if (renumbered[i] >= 0)
                return renumbered[i];

            var moved = mesh.Vertices[i] with { Position = sums[cells[i]].AsVector3() / sums[cells[i]].W };
            if (!numbers.TryGetValue(moved, out var number))
            {
                numbers[moved] = number = kept.Count;
                kept.Add(moved);
            }

            return renumbered[i] = number;
        }
    }
}
