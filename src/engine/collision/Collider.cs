namespace Forecourt.Engine;

/// <summary>
/// An upright shape that follows its object's position, scale and turn about y. A solid one stops movers while it is running,
/// and is an obstacle to navigation even while it is not, so that paths allow for what is yet to appear.
/// </summary>
public abstract class Collider : Tracked<Collider>
{
    private Matrix4x4 shapedFor;
    private Prism shape;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>A volume that reports movers instead of stopping them.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Turn this off for a solid that paths should lead through: one that moves, or is low enough to step on.</summary>
    public bool BlocksPaths { get; init; } = true;

    /// <summary>On a rectangle of the interface, a collider only marks where a view can be touched.</summary>
    internal bool IsInWorld => Object is not UiRect;

    internal ref readonly Prism Shape
    {
        get
        {
            var matrix = Object.WorldMatrix;
            if (matrix != shapedFor)
                (shapedFor, shape) = (matrix, ShapeAt(matrix));

            return ref shape;
        }
    }

    /// <summary>Whether a point lies over or under the shape, whatever its height.</summary>
    public bool Covers(Vector3 point) => Shape.DistanceTo(point.XZ()) <= 0;

    protected internal override void OnEnabled()
    {
        if (IsInWorld)
            base.OnEnabled();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        if (IsTrigger)
            World.Current.Triggers.BreakContactsOf(this);
    }

    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private Prism ShapeAt(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var (half, radius) = Measure(new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length()));
        var right = matrix.X.AsVector3().XZ();
        right = right.LengthSquared() > 0 ? Vector2.Normalize(right) : Vector2.UnitX;
        return new Prism(centre.XZ(), right, half.XZ(), radius, centre.Y - half.Y, centre.Y + half.Y);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

public sealed class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 1;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) =>
        (new Vector3(0, Height * scale.Y / 2, 0), Radius * MathF.Max(scale.X, scale.Z));
}
