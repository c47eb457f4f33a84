namespace Forecourt.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh part is drawn. Its colour and texture multiply the vertex colours.</summary>
public sealed class Material
{
    private Dictionary<string, Vector4>? properties;

    /// <summary>Shows the vertices as they are. Shared: never change it.</summary>
    public static Material Plain { get; } = new();

    public Colour Colour { get; set; } = Colour.White;

    public Blend Blend { get; init; }

    /// <summary>Repeats; drawn from the mesh's texture coordinates, with v up.</summary>
    public Sprite? Texture { get; init; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>A wall that opens a round hole as "_CutoutPos", "_CutoutSize", "_FalloffSize" and "_CutoutDepth" say.</summary>
    public bool SeeThrough { get; init; }

    public void SetVector(string name, Vector4 value) => (properties ??= [])[name] = value;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => properties?.GetValueOrDefault(name) ?? default;

    public float GetFloat(string name) => GetVector(name).X;
}
