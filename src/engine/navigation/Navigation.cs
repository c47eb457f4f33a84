namespace Forecourt.Engine;

/// <summary>Questions to the running <see cref="NavigationSurface"/>. Until one is baked, all the ground is walkable.</summary>
public static class Navigation
{
    internal static NavigationMap? Map => NavigationSurface.All is [.., var surface] ? surface.Map : null;

    /// <summary>
    /// Whether an agent can stand there. Cut-off pockets do not count, so any walkable point can be reached from any
    /// other.
    /// </summary>
    public static bool IsWalkable(Vector3 point) => Map?.Contains(point.XZ()) ?? true;

    public static Vector3 NearestWalkable(Vector3 point) => (Map?.NearestTo(point.XZ()) ?? point.XZ()).OnGround();

    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest path between the nearest walkable points, both ends
    /// included.
    /// </summary>
    public static void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (Map is { } map)
        {
            map.FindPath(from.XZ(), to.XZ(), corners);
            return;
        }

        corners.Clear();
        corners.Add(from.Flat());
        corners.Add(to.Flat());
    }
}
