namespace Forecourt.Desktop;

/// <summary>Where the vertices of a mesh renderer now are.</summary>
internal static class Posing
{
    /// <summary>The length of the shaders' array of poses.</summary>
    public const int MostBones = 32;

    /// <summary>From the mesh to the world: one matrix for each bone, or a single one for a rigid model.</summary>
    public static Span<Matrix4x4> Poses(this MeshRenderer renderer, Span<Matrix4x4> room)
    {
        var bones = renderer.Bones;
        room[0] = renderer.Object.WorldMatrix;
        for (var i = 0; i < bones.Length; i++)
            room[i] = Matrix4x4.CreateTranslation(-bones[i].RestPosition) * bones[i].Joint.WorldMatrix;

        return room[..Math.Max(1, bones.Length)];
    }

    public static Bounds WorldBounds(this MeshRenderer renderer)
    {
        var box = renderer.Mesh.Bounds.Transform(renderer.Object.WorldMatrix);
        if (renderer.Bones.Length == 0)
            return box;

        // Limbs swing out of the rest pose.
        var reach = new Vector3(box.Size.Length() / 2);
        return new Bounds(box.Min - reach, box.Max + reach);
    }

    /// <summary>A part without a material of its own takes the last one.</summary>
    public static Material MaterialOf(this MeshRenderer renderer, int part) =>
        renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
}
