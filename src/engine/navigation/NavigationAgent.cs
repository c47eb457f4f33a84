namespace Forecourt.Engine;

/// <summary>
/// Walks its object along the shortest path to a destination, turning it to face the way and stepping round other
/// agents.
/// </summary>
public sealed class NavigationAgent : Tracked<NavigationAgent>
{
    private readonly List<Vector3> path = [];
    private readonly Avoidance avoidance = new();
    private Vector3? destination;
    private NavigationMap? plannedOn;
    private bool planned;
    private int nextCorner;

    public float Speed { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public float TurningSpeed { get; set; } = 540;

    public float Radius { get; init; } = 0.15f;

    /// <summary>Halts the agent, which keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Its own position when it has nowhere to go. Switching the agent off, or warping it, ends the walk.</summary>
    public Vector3 Destination
    {
        get => destination ?? Object.Position;
        set => (destination, planned) = (value, false);
    }

    /// <summary>Over the ground, in the latest frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Puts the object there without walking, whether the agent is on or off.</summary>
    public void Warp(Vector3 position)
    {
        Object.Position = position;
        destination = null;
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        destination = null;
    }

    protected internal override void OnAnimate()
    {
        Velocity = Vector3.Zero;
        if (IsStopped || destination is not { } goal || Time.Delta == 0)
            return;

        var from = Object.Position;
        if (!planned || plannedOn != Navigation.Map)
        {
            Navigation.FindPath(from, goal, path);
            (planned, plannedOn) = (true, Navigation.Map);
            nextCorner = path[0] == from.Flat() ? 1 : 0;
        }

        var stride = Speed * Time.Delta;
        var to = from.Flat();
        if (nextCorner < path.Count)
        {
            var sidestep = avoidance.Sidestep(this, (path[nextCorner] - to).Normalised(), path[^1], stride);
            planned = sidestep is null;
            to = sidestep ?? AlongPath(to, stride);
        }

        Velocity = (to - from.Flat()) / Time.Delta;
        Object.Position = to.WithY(MathF.Max(0, from.Y - 2 * stride));
        Face(Velocity.Normalised());
    }

    private Vector3 AlongPath(Vector3 position, float stride)
    {
        for (; nextCorner < path.Count; nextCorner++)
        {
            var distance = Vector3.Distance(position, path[nextCorner]);
            if (distance > stride)
                return Vector3.Lerp(position, path[nextCorner], stride / distance);

            position = path[nextCorner];
            stride -= distance;
        }

        return position;
    }

    private void Face(Vector3 heading)
    {
        if (heading == Vector3.Zero)
            return;

        var yaw = Object.Euler.Y;
        var turn = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)) - yaw, 360);
        var most = TurningSpeed * Time.Delta;
        Object.Rotation = Rotations.Euler(0, yaw + Math.Clamp(turn, -most, most), 0);
    }
}
