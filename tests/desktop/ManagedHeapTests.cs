using Forecourt.Desktop;

namespace Forecourt.Tests;

// Alone: drawing a frame tidies the heap too.
[CollectionDefinition(DisableParallelization = true)]
public class TheWholeHeap;

[Collection(nameof(TheWholeHeap))]
public class ManagedHeapTests
{
    [Fact]
    public void The_whole_heap_is_collected_once_enough_has_been_allocated_since_it_last_was()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(ManagedHeap.Tidy());
        var before = GC.CollectionCount(2);

        // Small and short-lived, which the young generations take care of alone. Should the collector go through the
        // whole heap of its own accord meanwhile, the count starts again.
        var (allocated, recent) = (0L, new byte[16][]);
        while (!ManagedHeap.Tidy())
        {
            if (GC.CollectionCount(2) != before)
                (before, allocated) = (GC.CollectionCount(2), 0);

            Assert.True(allocated < ManagedHeap.AllocatedBetweenTidies * 2, "No collection was asked for");
            recent[allocated / 1000 % recent.Length] = new byte[1000];
            allocated += 1000;
        }

        Assert.True(allocated >= ManagedHeap.AllocatedBetweenTidies * 0.8, $"Asked for after {allocated >> 20} MB");
        Assert.True(SpinWait.SpinUntil(() => GC.CollectionCount(2) > before, TimeSpan.FromSeconds(10)));
        Assert.False(ManagedHeap.Tidy());
    }

    [Fact]
    public void A_long_frame_leaves_the_collection_to_a_later_one_for_a_while()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(ManagedHeap.Tidy());
        var (recent, before) = (new byte[16][], GC.CollectionCount(2));
        for (var i = 0; !ManagedHeap.IsDue; i++)
        {
            // A collection of the collector's own accord starts the count again.
            if (GC.CollectionCount(2) != before)
                (before, _) = (GC.CollectionCount(2), ManagedHeap.Tidy());

            recent[i % recent.Length] = new byte[1000];
        }

        for (var frame = 0; frame < ManagedHeap.FramesPutOffAtMost; frame++)
            Assert.False(ManagedHeap.Tidy(isFrameLong: true), $"Asked for in long frame {frame + 1}");

        Assert.True(ManagedHeap.Tidy(isFrameLong: true));
    }
}
