namespace Forecourt.Content;

/// <summary>A finished mesh with the material of each of its parts. Build it once; any number of objects can show it.</summary>
public sealed class Model(Mesh mesh, Material[] materials, Mesh? farMesh = null)
{
    public Mesh Mesh => mesh;

    public IReadOnlyList<Material> Materials => materials;

    public Bounds Bounds => mesh.Bounds;

    /// <summary>For detailed things that come by the dozen.</summary>
    public Model WithFarMesh() =>
        new(mesh, materials, FarMeshes.Of(mesh, [.. materials.Select(material => material.Blend == Blend.Opaque)]));

    /// <summary>The same model, able to open a hole when it hides the player.</summary>
    public Model SeeThrough() => new ModelBuilder().Using(new Material { SeeThrough = true }, b => b.Include(this)).Build();

    /// <summary>The same model with copies of its see-through materials, which the camera opens, for one run alone.</summary>
    public Model WithOwnSeeThrough() => new(mesh, [.. materials.Select(material => material.SeeThrough ? material.Copy() : material)], farMesh);

    /// <summary>The same model with another material in the place of one.</summary>
    public Model Replacing(Material material, Material by) =>
        new(mesh, [.. materials.Select(own => own == material ? by : own)], farMesh);

    public MeshRenderer NewRenderer(Shadow shadow = Shadow.Fixed, Bone[]? bones = null) =>
        new() { Mesh = mesh, FarMesh = farMesh, Materials = materials, Shadow = shadow, Bones = bones ?? [] };

    /// <summary>An object that shows the model and has no parent yet.</summary>
    public SceneObject NewObject(string name, Shadow shadow = Shadow.Fixed)
    {
        var shown = new SceneObject(name);
        shown.Add(NewRenderer(shadow));
        return shown;
    }

    /// <summary>Adds a child that shows the model.</summary>
    public SceneObject AddTo(SceneObject parent, string name, Xyz at = default, Xyz euler = default, Shadow shadow = Shadow.Fixed)
    {
        var shown = NewObject(name, shadow);
        shown.LocalPosition = at;
        shown.LocalEuler = euler;
        return parent.Attach(shown);
    }
}
