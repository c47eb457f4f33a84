namespace Forecourt.Engine;

public static class Vectors
{
    private const float Shortest = 0.00001f;

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>The part that lies on the ground.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>A point of the plan (x, z) as a point on the ground.</summary>
    public static Vector3 OnGround(this Vector2 v) => new(v.X, 0, v.Y);

    /// <summary>Of length 1, or zero if it is too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.Length() < Shortest ? Vector3.Zero : Vector3.Normalize(v);
}

/// <summary>A <see cref="Vector3"/> that can be written as a tuple, for the parameters of authoring code.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((float X, float Y, float Z) v) => new(v.X, v.Y, v.Z);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => new(v.X, v.Y, v.Z);
}

/// <summary>A <see cref="Vector2"/> that can be written as a tuple, for the parameters of authoring code.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) v) => new(v.X, v.Y);

    public static implicit operator Xy(Vector2 v) => new(v.X, v.Y);

    public static implicit operator Vector2(Xy v) => new(v.X, v.Y);
}
