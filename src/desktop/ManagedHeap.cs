namespace Forecourt.Desktop;

/// <summary>
/// Has the collector go through the whole managed heap, in the background, whenever the game has allocated a good deal
/// since it last did so. Building models leaves many objects that live just long enough to reach the oldest generation,
/// where the collector would otherwise leave them for long: in play, they held 25 to 35 MB at the peak.
/// </summary>
public static class ManagedHeap
{
    public const long AllocatedBetweenTidies = 48L << 20;

    private static long allocatedAtLast;
    private static int collectionsAtLast = -1;

    /// <summary>Call once a frame. Says whether it started a collection.</summary>
    public static bool Tidy()
    {
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(2));
        if (collections != collectionsAtLast)
        {
            (allocatedAtLast, collectionsAtLast) = (allocated, collections);
            return false;
        }

        if (allocated - allocatedAtLast < AllocatedBetweenTidies)
            return false;

        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        (allocatedAtLast, collectionsAtLast) = (allocated, GC.CollectionCount(2));
        return true;
    }
}
