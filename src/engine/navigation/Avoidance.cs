namespace Forecourt.Engine;

/// <summary>
/// One agent's manners. It gives way for at most a third of its walk and otherwise keeps to its path, through others if it must,
/// so it always arrives.
/// </summary>
internal sealed class Avoidance
{
    private const float LookAhead = 0.8f;
    private const float PatienceSeconds = 2;
    private const float RecoveryRate = 0.5f;

    // Cosines of the angle between two headings.
    private const float HeadOn = -0.7f;
    private const float SameWay = 0.9f;

    private float patience = PatienceSeconds;
    private bool pushingThrough;

    /// <summary>Where to be after this frame instead of further along the path; null when there is no need or no room.</summary>
    public Vector3? Sidestep(NavigationAgent agent, Vector3 heading, Vector3 goal, float stride)
    {
        var other = pushingThrough ? null : NearestInTheWay(agent, heading, goal);
        var step = other is null ? null : StepRound(agent, other, heading, stride);
        patience = Math.Clamp(patience + Time.Delta * (step is null ? RecoveryRate : -1), 0, PatienceSeconds);
        pushingThrough = pushingThrough ? patience < PatienceSeconds : patience == 0;
        return step;
    }

    private static NavigationAgent? NearestInTheWay(NavigationAgent agent, Vector3 heading, Vector3 goal)
    {
        var position = agent.Object.Position.Flat();
        var least = MathF.Min(LookAhead, Vector3.Distance(position, goal));
        NavigationAgent? nearest = null;
        foreach (var other in NavigationAgent.All)
        {
            var place = other.Object.Position.Flat();
            var (offset, room) = (place - position, agent.Radius + other.Radius);
            var ahead = Vector3.Dot(offset, heading);
            if (ahead <= 0 || ahead >= least || (offset - heading * ahead).Length() >= room)
                continue;

            var keepsAhead = Vector3.Dot(other.Velocity, heading) >= agent.Speed * SameWay && offset.Length() > room;
            var holdsTheGoal = other.Velocity == Vector3.Zero && Vector3.Distance(place, goal) < room;
            if (!keepsAhead && !holdsTheGoal)
                (nearest, least) = (other, ahead);
        }

        return nearest;
    }

    private static Vector3? StepRound(NavigationAgent agent, NavigationAgent other, Vector3 heading, float stride)
    {
        var position = agent.Object.Position.Flat();

        // If both swerved where their ways cross they would walk on side by side, so the newer one waits.
        var crosses = other.Velocity != Vector3.Zero && Vector3.Dot(other.Velocity.Normalised(), heading) > HeadOn;
        if (crosses && other.CreationOrder < agent.CreationOrder)
            return position;

        var offset = other.Object.Position.Flat() - position;
        var angle = MathF.Asin(MathF.Min(1, (agent.Radius + other.Radius) / offset.Length()));
        var side = Vector3.Cross(offset, heading).Y >= 0 ? 1 : -1;
        foreach (var turn in (ReadOnlySpan<float>)[side * angle, -side * angle])
        {
            // The whole way past must be free, or the agent would dither between the two sides.
            var way = Vector3.Transform(offset.Normalised(), Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
            var alongside = position + way * offset.Length() * MathF.Cos(angle);
            if (Navigation.IsWalkable(alongside) && Navigation.IsWalkable(position + way * stride))
                return position + way * stride;
        }

        return null;
    }
}
