/*
 * Joins and transforms axis-aligned boxes, and tests whether a line segment meets one.
 */
namespace Forecourt.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool IsCrossedBy(Vector3 from, Vector3 way)
    {
        // Fractions of the way at which each pair of faces is met. On X, a box from 2 to 4, with
        // from 0 and way 8, is entered at 0.25 and left at 0.5; the segment crosses if all axes
        // overlap within 0 to 1.
        var (atMin, atMax) = ((Min - from) / way, (Max - from) / way);
        var (enters, leaves) = (Vector3.MinNumber(atMin, atMax), Vector3.MaxNumber(atMin, atMax));
        return MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0))
            <= MathF.Min(MathF.Min(leaves.X, leaves.Y), MathF.Min(leaves.Z, 1));
    }

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transform(in Matrix4x4 m)
    {
        var centre = Vector3.Transform(Centre, m);
        var half = Size / 2;
        // Absolute values let each axis only widen the box: a square 2 wide, turned by 45 degrees,
        // needs about 2.83.
        var reach = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y
            + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}
