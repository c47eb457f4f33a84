namespace Forecourt.Desktop;

/// <summary>
/// Has the collector go through the whole managed heap, in the background, whenever the game has allocated a good deal
/// since it last did so. Building models leaves many objects that live just long enough to reach the oldest generation,
/// where the collector would otherwise leave them for long: in play, they held 25 to 35 MB at the peak. Such a collection
/// may compact the heap, which holds up the game, so a frame that is long already leaves it to a later one for a while.
/// </summary>
public static class ManagedHeap
{
    public const long AllocatedBetweenTidies = 48L << 20;

    /// <summary>Opening a screen takes a few long frames, and allocates most.</summary>
    public const int FramesPutOffAtMost = 30;

    private static long allocatedAtLast;
    private static int collectionsAtLast = -1;
    private static int putOff;

    /// <summary>Whether the next frame that is not long asks for a collection.</summary>
    public static bool IsDue =>
        GC.CollectionCount(2) == collectionsAtLast && GC.GetTotalAllocatedBytes() - allocatedAtLast >= AllocatedBetweenTidies;

    /// <summary>Call once a frame. Says whether it started a collection.</summary>
    /// <param name="isFrameLong">Whether the frame has taken so long that holding it up further would show.</param>
    public static bool Tidy(bool isFrameLong = false)
    {
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(2));
        if (collections != collectionsAtLast)
        {
            (allocatedAtLast, collectionsAtLast, putOff) = (allocated, collections, 0);
            return false;
        }

        if (!IsDue)
            return false;

        if (isFrameLong && putOff < FramesPutOffAtMost)
        {
            putOff++;
            return false;
        }

        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        (allocatedAtLast, collectionsAtLast, putOff) = (allocated, GC.CollectionCount(2), 0);
        return true;
    }
}
