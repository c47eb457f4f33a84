namespace Forecourt.Engine;

/// <summary>
/// A baked surface. A shortest path bends only at corners that jut into the walkable region, so the map links every two
/// such corners that see each other, and searches those links.
/// </summary>
internal sealed class NavigationMap
{
    /// <summary>
    /// How far off the walkable region a point or a line may stray, so that rounding never blocks a walk along an
    /// edge.
    /// </summary>
    public const float Slack = 0.005f;

    private const int Start = -1;

    private readonly Border walkable;
    private readonly Border limit;
    private readonly Corner[] corners;
    private readonly List<(int To, float Length)>[] links;

    // The working state of a search, kept so that none allocates.
    private readonly PriorityQueue<(int Corner, int From, float Walked), float> frontier;
    private readonly int?[] cameFrom;

    /// <param name="rings">The walkable region, which lies to the left of each edge.</param>
    /// <param name="limitRings">The same region, grown by <see cref="Slack"/>.</param>
    public NavigationMap(Vector2[][] rings, Vector2[][] limitRings)
    {
        walkable = new Border(rings);
        limit = new Border(limitRings);
        corners = [.. rings.SelectMany(ring => ring.Select((_, i) => Corner.Of(ring, i))).Where(corner => corner.Juts)];
        links = [.. corners.Select(_ => new List<(int, float)>())];
        cameFrom = new int?[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            for (var j = 0; j < i; j++)
                LinkIfInSight(i, j);
        }

        frontier = new(corners.Length + links.Sum(list => list.Count));
    }

    public bool Contains(Vector2 point) => limit.Encloses(point);

    public Vector2 NearestTo(Vector2 point) => Contains(point) ? point : walkable.NearestTo(point);

    public void FindPath(Vector2 from, Vector2 to, List<Vector3> path)
    {
        (from, to) = (NearestTo(from), NearestTo(to));
        path.Clear();
        path.Add(to.OnGround());
        if (limit.IsCrossedBy(from, to))
        {
            for (var corner = SearchLastCorner(from, to); corner != Start; corner = cameFrom[corner]!.Value)
            {
                // Whoever stands on a corner has passed it, or they would be sent to it for ever.
                if (corners[corner].At != from)
                    path.Add(corners[corner].At.OnGround());
            }
        }

        path.Add(from.OnGround());
        path.Reverse();
    }

    private void LinkIfInSight(int i, int j)
    {
        var (a, b) = (corners[i], corners[j]);
        if (!a.IsGrazedFrom(b.At) || !b.IsGrazedFrom(a.At) || limit.IsCrossedBy(a.At, b.At))
            return;

        links[i].Add((j, Vector2.Distance(a.At, b.At)));
        links[j].Add((i, Vector2.Distance(a.At, b.At)));
    }

    // A*. The lines of sight from the two ends are the costly part, so each is tested only when its turn comes.
    private int SearchLastCorner(Vector2 from, Vector2 to)
    {
        frontier.Clear();
        Array.Clear(cameFrom);
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].IsGrazedFrom(from))
                Consider(i, Start, Vector2.Distance(from, corners[i].At));
        }

        while (frontier.TryDequeue(out var step, out _))
        {
            var corner = corners[step.Corner];
            if (cameFrom[step.Corner] is not null || (step.From == Start && limit.IsCrossedBy(from, corner.At)))
                continue;

            cameFrom[step.Corner] = step.From;
            if (corner.IsGrazedFrom(to) && !limit.IsCrossedBy(corner.At, to))
                return step.Corner;

            foreach (var (next, length) in links[step.Corner])
            {
                if (cameFrom[next] is null)
                    Consider(next, step.Corner, step.Walked + length);
            }
        }

        return Start;

        void Consider(int corner, int previous, float walked) =>
            frontier.Enqueue((corner, previous, walked), walked + Vector2.Distance(corners[corner].At, to));
    }

    private readonly record struct Corner(Vector2 At, Vector2 Arriving, Vector2 Leaving)
    {
        public bool Juts => Vector2.Cross(Arriving, Leaving) < 0;

        public static Corner Of(Vector2[] ring, int i) => new(
            ring[i],
            Vector2.Normalize(ring[i] - ring[(i + ring.Length - 1) % ring.Length]),
            Vector2.Normalize(ring[(i + 1) % ring.Length] - ring[i]));

        /// <summary>Whether the line from a point brushes past this corner, rather than running into it.</summary>
        public bool IsGrazedFrom(Vector2 point)
        {
            var (first, second) = (Vector2.Cross(Arriving, point - At), Vector2.Cross(Leaving, point - At));
            return (first <= 2 * Slack || second <= 2 * Slack) && (first >= -2 * Slack || second >= -2 * Slack);
        }
    }
}
