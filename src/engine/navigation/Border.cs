/*
 * Tells whether a point lies within the rings, whether a line crosses them, and which point on
 * them is nearest. The constructor cuts each ring into runs of consecutive edges and stores a
 * bounding box with each run. A query tests the box first and looks at the edges only if the box
 * cannot rule them out.
 */
namespace Forecourt.Engine;

/// <summary>
/// The closed rings around a region of the plan, kept in short runs of edges so that a query can skip most of
/// them.
/// </summary>
internal sealed class Border(IEnumerable<Vector2[]> rings)
{
    private const int EdgesPerRun = 8;

    /// <summary>
    /// The modulo joins the last point to the first, so a ring comes without a repeated end point.
    /// </summary>
    private readonly Run[] runs =
    [
        .. rings.SelectMany(ring => ring.Select((point, i) => new Edge(point, ring[(i + 1) % ring.Length])).Chunk(EdgesPerRun))
            .Select(Run.Of),
    ];

    public bool Encloses(Vector2 point)
    {
        var inside = false;
        foreach (ref readonly var run in runs.AsSpan())
        {
            // The ray runs towards greater x, so a run wholly to the left cannot be hit, but one
            // to the right still counts.
            if (point.Y < run.Min.Y || point.Y > run.Max.Y || point.X > run.Max.X)
                continue;

            // An edge that the ray crosses flips the answer: from (1, 1) in a square from 0 to 2,
            // only the side at x = 2 does. A level edge fails the first test, so the division is
            // never by zero.
            foreach (var (a, b) in run.Edges)
                inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return inside;
    }

    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        var (min, max, along) = (Vector2.Min(from, to), Vector2.Max(from, to), to - from);
        foreach (ref readonly var run in runs.AsSpan())
        {
            if (min.X > run.Max.X || max.X < run.Min.X || min.Y > run.Max.Y || max.Y < run.Min.Y)
                continue;

            foreach (var (a, b) in run.Edges)
            {
                // The ends of each line must lie on different sides of the other. Lines along one
                // another give zeros throughout and do not cross.
                if (Vector2.Cross(along, a - from) > 0 != Vector2.Cross(along, b - from) > 0
                    && Vector2.Cross(b - a, from - a) > 0 != Vector2.Cross(b - a, to - a) > 0)
                    return true;
            }
        }

        return false;
    }

    public Vector2 NearestTo(Vector2 point)
    {
        var (nearest, least) = (point, float.PositiveInfinity);
        foreach (ref readonly var run in runs.AsSpan())
        {
            if (Vector2.DistanceSquared(point, Vector2.Clamp(point, run.Min, run.Max)) >= least)
                continue;

            foreach (var (a, b) in run.Edges)
            {
                var foot = Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1));
                if (Vector2.DistanceSquared(point, foot) is var distance && distance < least)
                    (nearest, least) = (foot, distance);
            }
        }

        return nearest;
    }

    private readonly record struct Edge(Vector2 A, Vector2 B);

    private readonly record struct Run(Vector2 Min, Vector2 Max, Edge[] Edges)
    {
        /// <summary>
        /// Consecutive edges share their points, so the first A and every B cover the run.
        /// </summary>
        public static Run Of(Edge[] edges) => new(
            edges.Aggregate(edges[0].A, (min, edge) => Vector2.Min(min, edge.B)),
            edges.Aggregate(edges[0].A, (max, edge) => Vector2.Max(max, edge.B)),
            edges);
    }
}
