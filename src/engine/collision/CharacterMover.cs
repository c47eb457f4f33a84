namespace Forecourt.Engine;

/// <summary>
/// Moves its object, whose position is at the feet, over the level ground and among the solids. Sizes are in world units.
/// The position can be set at any time; the next move sorts out any overlap.
/// </summary>
public sealed class CharacterMover : Tracked<CharacterMover>
{
    private const float Skin = 0.001f;
    private const int PushRounds = 4;

    private readonly List<Prism> nearby = [];

    public float Radius { get; init; } = 0.15f;

    public float Height { get; init; } = 0.9f;

    public float StepHeight { get; init; } = 0.1f;

    /// <summary>Whether the last move ended on the ground or on top of a solid.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far above the ground, or the solid under it, the last move ended.</summary>
    public float Altitude { get; private set; }

    /// <summary>Slides along whatever is in the way. Does nothing while the mover is off.</summary>
    public void Move(Vector3 delta)
    {
        if (!IsRunning)
            return;

        var position = Object.Position;
        GatherSolids(position, delta.Length() + 2 * Radius);
        if (Overlaps(position))
        {
            position = PushedClear(position) ?? FindWayOut(position);
            GatherSolids(position, delta.Length() + 2 * Radius);
        }

        // Steps shorter than the radius cannot carry the centre through a wall, however thin.
        var steps = Math.Max(1, (int)MathF.Ceiling(delta.Flat().Length() / (Radius / 2)));
        var step = delta / steps;
        for (var i = 0; i < steps; i++)
        {
            position = PushedClear(position + step.Flat()) ?? position;
            position.Y = HeightAfter(position, step.Y);
        }

        Object.Position = position;
    }

    internal bool Touches(in Prism volume, Vector3 feet) =>
        volume.Top >= feet.Y && volume.Bottom <= feet.Y + Height && volume.DistanceTo(feet.XZ()) <= Radius;

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        (IsGrounded, Altitude) = (false, 0);
        World.Current.Triggers.BreakContactsOf(this);
    }

    private void GatherSolids(Vector3 around, float reach)
    {
        nearby.Clear();
        foreach (var collider in Collider.All)
        {
            if (!collider.IsTrigger && collider.Shape.DistanceTo(around.XZ()) < reach)
                nearby.Add(collider.Shape);
        }
    }

    // What is still rising out of the ground is no step: it pushes the mover aside instead of carrying it up.
    private bool IsUnderfoot(in Prism solid, float feet) => solid.Top <= feet + (solid.Bottom < -Skin ? Skin : StepHeight);

    private bool IsOverhead(in Prism solid, float feet) => solid.Bottom >= feet + Height - Skin;

    private bool IsInTheWay(in Prism solid, float feet) => !IsUnderfoot(solid, feet) && !IsOverhead(solid, feet);

    private bool Overlaps(Vector3 position)
    {
        foreach (var solid in nearby)
        {
            if (IsInTheWay(solid, position.Y) && solid.DistanceTo(position.XZ()) < Radius - Skin)
                return true;
        }

        return false;
    }

    /// <summary>Null where the pushes only lead from one solid into another, or the centre is inside one.</summary>
    private Vector3? PushedClear(Vector3 position)
    {
        for (var round = 0; round < PushRounds; round++)
        {
            foreach (var solid in nearby)
            {
                var distance = solid.DistanceTo(position.XZ());
                if (distance >= Radius || !IsInTheWay(solid, position.Y))
                    continue;
                if (distance < 0)
                    return null;

                position += (solid.OutwardAt(position.XZ()) * (Radius - distance)).OnGround();
            }

            if (!Overlaps(position))
                return position;
        }

        return null;
    }

    private Vector3 FindWayOut(Vector3 position)
    {
        GatherSolids(position, 2 * WayOut.Reach);
        var solids = nearby.FindAll(solid => IsInTheWay(solid, position.Y));
        var walls = solids.FindAll(solid => solid.Top > Height && solid.DistanceTo(position.XZ()) > 0);
        return WayOut.Find(position.XZ(), Radius, solids, walls).OnGround().WithY(position.Y);
    }

    private float HeightAfter(Vector3 position, float rise)
    {
        var (floor, ceiling) = (0f, float.PositiveInfinity);
        foreach (var solid in nearby)
        {
            if (solid.DistanceTo(position.XZ()) >= Radius - Skin)
                continue;

            if (IsUnderfoot(solid, position.Y))
                floor = MathF.Max(floor, solid.Top);
            else if (IsOverhead(solid, position.Y))
                ceiling = MathF.Min(ceiling, solid.Bottom - Height);
        }

        var height = MathF.Max(floor, MathF.Min(position.Y + rise, ceiling));
        (IsGrounded, Altitude) = (height <= floor + Skin, height - floor);
        return height;
    }
}
