namespace Forecourt.Engine;

/// <summary>Finds room for a mover that a solid has swallowed. It floods a grid, which is slow, but seldom needed.</summary>
internal static class WayOut
{
    public const float Reach = Cell * Middle;

    private const float Cell = 0.1f;
    private const int Middle = 40;
    private const int Side = 2 * Middle + 1;

    /// <summary>
    /// The nearest spot clear of the solids, on this side of the walls and, if at all possible, not in a closed
    /// pocket.
    /// </summary>
    public static Vector2 Find(Vector2 from, float radius, List<Prism> solids, List<Prism> walls)
    {
        Vector2 PlaceOf(int cell) => from + new Vector2(cell % Side - Middle, cell / Side - Middle) * Cell;
        bool IsFree(int cell) => IsClear(PlaceOf(cell), solids, radius);

        var open = Flood(Enumerable.Range(0, Side * Side).Where(cell => IsOnRim(cell) && IsFree(cell)), IsFree);
        var thisSide = Flood([Middle * Side + Middle], cell => IsClear(PlaceOf(cell), walls, Cell / 2));
        return thisSide.Where(IsFree)
            .OrderByDescending(open.Contains)
            .ThenBy(cell => Vector2.DistanceSquared(PlaceOf(cell), from))
            .Select(PlaceOf)
            .FirstOrDefault(from);
    }

    private static bool IsOnRim(int cell) => cell % Side is 0 or Side - 1 || cell / Side is 0 or Side - 1;

    private static bool IsClear(Vector2 place, List<Prism> shapes, float margin)
    {
        foreach (var shape in shapes)
        {
            if (shape.DistanceTo(place) <= margin)
                return false;
        }

        return true;
    }

    private static HashSet<int> Flood(IEnumerable<int> seeds, Func<int, bool> canEnter)
    {
        var pending = new Queue<int>(seeds);
        var reached = new HashSet<int>(pending);
        while (pending.TryDequeue(out var cell))
        {
            foreach (var next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Side, cell + Side])
            {
                var onGrid = next is >= 0 and < Side * Side && Math.Abs(next % Side - cell % Side) <= 1;
                if (onGrid && !reached.Contains(next) && canEnter(next) && reached.Add(next))
                    pending.Enqueue(next);
            }
        }

        return reached;
    }
}
