namespace Forecourt.Engine;

/// <summary>A description of a picture. The renderer makes the pixels, at the size shown, and keeps them.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>Its natural size in layout units.</summary>
    public Vector2 Size => size;
}

/// <summary>An SVG drawing.</summary>
public sealed class VectorSprite(string name, Vector2 size, string svg) : Sprite(name, size)
{
    public string Svg => svg;

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Has no sharp edges, so it looks the same when stretched from its natural size as when drawn anew.</summary>
    public bool IsSoft { get; init; }
}

/// <summary>A studio picture of a model on a transparent background, framed to fill the sprite.</summary>
/// <param name="subject">Builds the model, posed. It is never put in a scene, so none of its hooks run.</param>
public sealed class ModelSprite(string name, Vector2 size, Func<SceneObject> subject) : Sprite(name, size)
{
    /// <summary>The camera's Euler angles. The default looks at the front right of something that faces +z.</summary>
    public Vector3 ViewEuler { get; init; } = new(16, 235, 0);

    /// <summary>The part of the model to frame, in its own space; all of it by default.</summary>
    public Bounds? Focus { get; init; }

    public SceneObject BuildSubject() => subject();
}

/// <summary>What a <see cref="Camera"/> with this target sees, live.</summary>
public sealed class CameraSprite(string name, Vector2 size) : Sprite(name, size);
