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
    private Colour colour = Colour.White;
    private Vector2 textureScale = Vector2.One;
    private Vector2 textureOffset;

    /// <summary>Shows the vertices as they are. It is shared by every run, and so cannot be changed.</summary>
    public static Material Plain { get; } = new() { IsFixed = true };

    /// <summary>
    /// Whether it can no longer be changed, as a material that outlives a run must not: a change throws. Give each run a
    /// <see cref="Copy"/> to change.
    /// </summary>
    public bool IsFixed { get; init; }

    public Colour Colour
    {
        get => colour;
        set => colour = Changeable(value);
    }

    public Blend Blend { get; init; }

    /// <summary>Repeats; drawn from the mesh's texture coordinates, with v up.</summary>
    public Sprite? Texture { get; init; }

    public Vector2 TextureScale
    {
        get => textureScale;
        set => textureScale = Changeable(value);
    }

    public Vector2 TextureOffset
    {
        get => textureOffset;
        set => textureOffset = Changeable(value);
    }

    /// <summary>A wall that opens a round hole as "_CutoutPos", "_CutoutSize", "_FalloffSize" and "_CutoutDepth" say.</summary>
    public bool SeeThrough { get; init; }

    /// <summary>A material like this one that can be changed.</summary>
    public Material Copy() => new()
    {
        colour = colour,
        Blend = Blend,
        Texture = Texture,
        textureScale = textureScale,
        textureOffset = textureOffset,
        SeeThrough = SeeThrough,
        properties = properties is null ? null : new(properties),
    };

    public void SetVector(string name, Vector4 value) => (properties ??= [])[name] = Changeable(value);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => properties?.GetValueOrDefault(name) ?? default;

    public float GetFloat(string name) => GetVector(name).X;

    private T Changeable<T>(T value) => IsFixed
        ? throw new InvalidOperationException("This material is shared beyond a run and cannot be changed; change a copy of it.")
        : value;
}
