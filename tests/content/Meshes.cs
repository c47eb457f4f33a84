namespace Forecourt.Tests;

internal static class Meshes
{
    /// <summary>Where the vertices of what is shown lie in the world.</summary>
    public static IEnumerable<Vector3> WorldPoints(this MeshRenderer shown) =>
        shown.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, shown.Object.WorldMatrix));
}
