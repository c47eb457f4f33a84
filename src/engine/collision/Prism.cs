namespace Forecourt.Engine;

/// <summary>
/// An upright shape in the world: a rectangle or a circle in the plan (x, z), between two heights.
/// A box has no <paramref name="Radius"/> and a cylinder no <paramref name="Half"/> size.
/// </summary>
internal readonly record struct Prism(Vector2 Centre, Vector2 Right, Vector2 Half, float Radius, float Bottom, float Top)
{
    public Vector2 Forward => new(-Right.Y, Right.X);

    /// <summary>The distance in the plan from the outline; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(Unturn(point - Centre)) - Half;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Radius;
    }

    /// <summary>The direction that leads away from the shape most quickly.</summary>
    public Vector2 OutwardAt(Vector2 point)
    {
        var local = Unturn(point - Centre);
        var beyond = Vector2.Abs(local) - Half;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var way = outside.LengthSquared() > 0 ? Vector2.Normalize(outside) : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        way = Vector2.CopySign(way, local);
        return Right * way.X + Forward * way.Y;
    }

    /// <summary>How far along a ray the shape begins; null if the ray misses it or starts inside it.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction, float length)
    {
        var (from, along) = (Unturn(origin.XZ() - Centre), Unturn(direction.XZ()));
        var (enter, leave) = (float.NegativeInfinity, length);
        var hits = Clip(origin.Y - (Bottom + Top) / 2, direction.Y, (Top - Bottom) / 2)
            && (Radius > 0 ? ClipToCircle(Radius) : Clip(from.X, along.X, Half.X) && Clip(from.Y, along.Y, Half.Y));
        return hits && enter >= 0 ? enter : null;

        bool Clip(float start, float speed, float half)
        {
            if (speed == 0)
                return MathF.Abs(start) <= half;

            var (middle, reach) = (-start / speed, half / MathF.Abs(speed));
            (enter, leave) = (MathF.Max(enter, middle - reach), MathF.Min(leave, middle + reach));
            return enter <= leave;
        }

        bool ClipToCircle(float radius)
        {
            var speed = along.Length();
            var start = speed == 0 ? 0 : Vector2.Dot(from, along) / speed;
            var halfChordSquared = radius * radius - (from.LengthSquared() - start * start);
            return halfChordSquared >= 0 && Clip(start, speed, MathF.Sqrt(halfChordSquared));
        }
    }

    private Vector2 Unturn(Vector2 offset) => new(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward));
}
