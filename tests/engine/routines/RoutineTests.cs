/*
 * Runs routines on one host probe and checks when they resume and what ends them. Repeat builds
 * nearly all of them: it yields a number of waits and then notes its name in the diary. A name
 * that is missing therefore means that the routine has not reached its end, and the order of names
 * is the order of finishing.
 */
namespace Forecourt.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> diary = [];
    private readonly Probe host;

    public RoutineTests() => host = world.Add(new Probe([]));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Timelines_interleave_alike_at_any_frame_rate(int frameRate)
    {
        world.FrameRate = frameRate;
        host.StartRoutine(After(1.001f, "just after"));
        // A hundred waits of 0.01 s must take 1 s in all. If each cost a whole frame, at 20 frames
        // per second they would take 5 s.
        host.StartRoutine(Repeat(100, () => Wait.Seconds(0.01f), "short waits"));
        host.StartRoutine(Repeat(8, () => host.StartRoutine(After(0.125f)), "nested"));
        host.StartRoutine(After(0.999f, "just before"));

        world.Run(0.95f);
        Assert.Empty(diary);
        world.Run(0.1f);

        Assert.Equal(["just before", "nested", "short waits", "just after"], diary);
    }

    [Fact]
    public void At_time_scale_zero_only_real_waits_and_waits_for_a_frame_end()
    {
        Time.Scale = 0;
        // One wait object serves several routines, so its progress must not be shared: two turns
        // take 0.2 s while one takes 0.1 s.
        var shared = Wait.Seconds(0.1f, Clock.Real);
        host.StartRoutine(Repeat(0, () => shared, "at once"));
        host.StartRoutine(After(0.01f, "game"));
        host.StartRoutine(Repeat(2, () => shared, "real twice"));
        host.StartRoutine(Repeat(1, () => shared, "real"));
        // A wait of zero seconds still costs a frame, even with game time standing still.
        host.StartRoutine(Repeat(2, () => Wait.Seconds(0), "two frames"));

        world.Step();
        Assert.Equal(["at once"], diary);
        world.Run(1);

        Assert.Equal(["at once", "two frames", "real", "real twice"], diary);
    }

    [Fact]
    public void A_condition_is_tested_only_when_its_turn_comes()
    {
        host.StartRoutine(Repeat(1, () => Wait.Until(() => diary.Count == 0), "first"));
        host.StartRoutine(Repeat(1, () => Wait.Until(() => diary.Count == 0), "second"));

        world.Step(3);

        // The first routine's note makes the second condition false. Testing both before resuming
        // either would let both through.
        Assert.Equal(["first"], diary);
    }

    [Fact]
    public void Switching_the_host_off_ends_its_routines_for_good()
    {
        host.StartRoutine(After(0.1f, "ran"));
        // Nothing steps in between, so even a momentary switch-off must end the routine.
        host.Object.Active = false;
        host.Object.Active = true;

        world.Run(1);

        Assert.Empty(diary);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_error_ends_the_routines_that_wait_on_it_and_no_others(int frames)
    {
        // With 0 frames the innermost routine throws before its first yield, with 3 after waiting.
        // Both routines above it end without a note, and the error is reported once.
        host.StartRoutine(Repeat(1, () => host.StartRoutine(Repeat(1, () => host.StartRoutine(Fail()), "middle")), "outer"));
        host.StartRoutine(After(0.5f, "bystander"));

        world.Run(1);

        Assert.Equal(["bystander"], diary);
        Assert.Single(world.TakeErrors());

        IEnumerator<Wait> Fail()
        {
            for (var i = 0; i < frames; i++)
                yield return Wait.NextFrame;

            throw new InvalidOperationException();
        }
    }

    private IEnumerator<Wait> After(float seconds, string? note = null) => Repeat(1, () => Wait.Seconds(seconds), note);

    private IEnumerator<Wait> Repeat(int times, Func<Wait> wait, string? note)
    {
        // The function is called anew on each turn, so it can start a nested routine or make a
        // fresh wait.
        for (var i = 0; i < times; i++)
            yield return wait();

        if (note is not null)
            diary.Add(note);
    }
}
