/*
 * Turns an outline and obstacle prisms into a NavigationMap. Bake shrinks the outline and grows
 * the obstacles by the agent's radius, so that the agent can then be treated as a point. It
 * subtracts the obstacles, keeps the largest piece and simplifies it. The map receives the rings
 * of that piece and those of a slightly larger copy.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Forecourt.Engine;

/// <summary>Cuts the obstacles out of an outline. Touches no scene, so it runs on a worker thread.</summary>
internal static class NavigationBake
{
    private const int CircleSides = 8;
    private const double Precision = 0.001;

    /// <summary>
    /// A right-angled corner reaches about 1.41 times the distance, within the limit of 2, so it
    /// stays sharp.
    /// </summary>
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    public static NavigationMap Bake(Vector2[] outline, Prism[] obstacles, float agentRadius)
    {
        var ground = PolygonOf(outline).Buffer(-agentRadius, Mitred);
        if (obstacles.Length > 0)
        {
            var blocked = OverlayNGRobust.Union(obstacles.Select(obstacle => (Geometry)PolygonOf(Around(obstacle, agentRadius))));
            ground = OverlayNGRobust.Overlay(ground, blocked, SpatialFunction.Difference);
        }

        // Pockets that are cut off are dropped, so there is a path between any two walkable points.
        var largest = Enumerable.Range(0, ground.NumGeometries).Select(ground.GetGeometryN).MaxBy(part => part.Area);
        // The pattern also catches null, which MaxBy gives when the ground has no parts at all.
        if (largest is not { Area: > 0 })
            throw new InvalidOperationException("Nothing of the navigation surface is walkable.");

        var walkable = TopologyPreservingSimplifier.Simplify(largest, Precision);
        return new NavigationMap(RingsOf(walkable), RingsOf(walkable.Buffer(NavigationMap.Slack, Mitred)));
    }

    private static IEnumerable<Vector2> Around(Prism shape, float margin)
    {
        if (shape.Radius > 0)
        {
            // The sides, not the corners, must touch the widened circle, or paths would cut into
            // it. For radius 0.35 and margin 0.15, the corners lie 0.5 / cos 22.5° = 0.541 from
            // the centre.
            var reach = (shape.Radius + margin) / MathF.Cos(MathF.PI / CircleSides);
            return Enumerable.Range(0, CircleSides)
                .Select(corner => MathF.SinCos((corner + 0.5f) * MathF.Tau / CircleSides))
                .Select(way => shape.Centre + new Vector2(way.Cos, way.Sin) * reach);
        }

        var (right, forward) = (shape.Right * (shape.Half.X + margin), shape.Forward * (shape.Half.Y + margin));
        var (front, back) = (shape.Centre + forward, shape.Centre - forward);
        return [front + right, front - right, back - right, back + right];
    }

    /// <summary>
    /// A LinearRing must end on its first point, so that point is appended.
    /// </summary>
    private static Polygon PolygonOf(IEnumerable<Vector2> points) =>
        new(new LinearRing([.. points.Append(points.First()).Select(point => new Coordinate(point.X, point.Y))]));

    private static Vector2[][] RingsOf(Geometry region)
    {
        var polygon = (Polygon)region.GetGeometryN(0);
        return
        [
            PointsOf(polygon.Shell, anticlockwise: true),
            .. polygon.Holes.Select(hole => PointsOf(hole, anticlockwise: false))
        ];
    }

    /// <summary>
    /// Shells run anticlockwise and holes clockwise, which keeps the walkable side to the left of
    /// each edge; NavigationMap relies on that to tell which corners jut. The repeated closing
    /// point is skipped, as Border and Corner wrap round by themselves.
    /// </summary>
    private static Vector2[] PointsOf(LinearRing ring, bool anticlockwise)
    {
        var points = ring.Coordinates.Skip(1).Select(point => new Vector2((float)point.X, (float)point.Y));
        return [.. Orientation.IsCCW(ring.Coordinates) == anticlockwise ? points : points.Reverse()];
    }
}
