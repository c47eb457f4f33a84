namespace Forecourt.Engine;

public enum Shadow
{
    None,

    /// <summary>Casts into the sun's shadow map, which is redrawn whenever such a thing appears, moves or goes.</summary>
    Fixed,

    /// <summary>A soft patch on the ground under its bounds: for whatever keeps moving.</summary>
    Contact,

    /// <summary>Casts none and receives none, which is cheaper to draw: for scenery that no shadow reaches.</summary>
    Beyond,
}

public sealed class MeshRenderer : Tracked<MeshRenderer>
{
    public required Mesh Mesh { get; init; }

    /// <summary>Shown from afar, if there is one: see <see cref="FarMeshes"/>.</summary>
    public Mesh? FarMesh { get; init; }

    /// <summary>One for each part of the mesh. The array may be shared: to change it, assign a copy.</summary>
    public Material[] Materials { get; set; } = [Material.Plain];

    public Shadow Shadow { get; set; } = Shadow.Fixed;

    /// <summary>Below 1, what lies behind shows through its nearest surface, and it is drawn twice.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// The joints of a figure that is drawn in one go. Each vertex follows one joint rigidly and is given in the figure's
    /// rest pose; <see cref="Bone.RestPosition"/> says where the joint then is.
    /// </summary>
    public Bone[] Bones { get; init; } = [];
}

/// <param name="RestPosition">Where the unturned joint lies in the mesh's own space.</param>
public readonly record struct Bone(SceneObject Joint, Vector3 RestPosition);
