/*
 * Covers when an AssetRef builds its asset and when it hands it over. Each callback writes the
 * asset and often the frame number into a diary, so one comparison checks order, timing and count.
 * Loads are delivered by stepping the world, never within the call to Load in these tests.
 */
namespace Forecourt.Tests;

public sealed class AssetRefTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void Is_built_once_and_delivered_in_order_two_frames_later()
    {
        using var world = new TestWorld();
        var builds = 0;
        var asset = new AssetRef<string>(() =>
        {
            builds++;
            return "sofa";
        });
        asset.Load(built => diary.Add($"first {built} {Time.Frame}"));
        world.Step();
        // Asked for a frame later, while the first load is still under way, so it joins that load
        // and is delivered with it in frame 2.
        asset.Load(built => diary.Add($"second {built} {Time.Frame}"));

        world.Step(3);

        Assert.Equal(["first sofa 2", "second sofa 2"], diary);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void In_a_window_loads_that_are_done_arrive_one_a_frame()
    {
        using var world = new TestWorld(host => host with { IsHeadless = false });
        foreach (var name in new[] { "sofa", "lamp", "rug" })
            new AssetRef<string>(() => name).Load(asset => diary.Add($"{asset} {Time.Frame}"));

        // All three are finished before the first step, so the spread over frames 1 to 3 comes
        // from delivery and not from slow work.
        BackgroundWork.WaitForWorkers();
        Assert.Equal(3, BackgroundWork.Finished);
        world.Step(3);

        Assert.Equal(["sofa 1", "lamp 2", "rug 3"], diary);
    }

    [Fact]
    public void A_failed_load_gives_null_and_can_be_tried_again()
    {
        using var world = new TestWorld();
        var tries = 0;
        // Only the first call throws, so getting the sofa on the second round proves that the
        // failure was not kept.
        var asset = new AssetRef<string>(() => tries++ == 0 ? throw new IOException() : "sofa");
        for (var i = 0; i < 2; i++)
        {
            asset.Load(built => diary.Add(built ?? "nothing"));
            world.Step(2);
        }

        Assert.Equal(["nothing", "sofa"], diary);
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void Every_run_loads_afresh_even_after_one_that_ended_in_the_middle_of_a_load()
    {
        var asset = new AssetRef<string>(() => "sofa");
        // The first world ends after one frame, before the delivery due in frame 2, and so adds
        // nothing to the diary. The same reference must still load in the two worlds after it.
        foreach (var frames in (int[])[1, 2, 2])
        {
            using var world = new TestWorld();
            asset.Load(built => diary.Add($"{built} {Time.Frame}"));
            world.Step(frames);
        }

        Assert.Equal(["sofa 2", "sofa 2"], diary);
    }
}
