/*
 * Drives a TestWorld by hand and checks the frame loop, step clamping, pausing, start-up failure
 * and listener lists. The probes, tweens and routines write their names into the shared diary as
 * they run, so order and count are read from that one list. Each test makes its own world and
 * disposes it at the end.
 */
namespace Forecourt.Tests;

public sealed class WorldTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        using var world = new TestWorld();
        // This probe writes to a throwaway list, so only its routine reaches the diary.
        world.Add(new Probe([])).StartRoutine(Note());
        Tween.After(0, Clock.Game, () => diary.Add("tween"));
        world.Add(new Probe(diary)).React = hook =>
        {
            // Destroying in the last per-frame hook shows that disabled and destroyed still follow
            // within the same step.
            if (hook == "after")
                world.Root.Children[1].Destroy();
        };

        world.World.Step(0.04f);

        Assert.Equal("created enabled first fixed fixed frame routine tween animate after disabled destroyed".Split(' '), diary);

        IEnumerator<Wait> Note()
        {
            yield return Wait.NextFrame;
            diary.Add("routine");
        }
    }

    [Theory]
    [InlineData(5, 1, 0.1f, 5)]
    [InlineData(0.1f, 2, 0.2f, 10)]
    [InlineData(0.1f, 0, 0, 0)]
    public void A_step_is_clamped_and_then_scaled(float seconds, float scale, float gameSeconds, int fixedSteps)
    {
        using var world = new TestWorld();
        world.Add(new Probe(diary));
        Time.Scale = scale;

        // 5 s is cut to 0.1 s before scaling: at scale 2, 0.1 s becomes 0.2 s of game time, or ten
        // fixed steps of 0.02 s.
        world.World.Step(seconds);

        Assert.Equal((gameSeconds, 0.1f), (Time.Delta, Time.DeltaOf(Clock.Real)));
        Assert.Equal(fixedSteps, diary.Count(hook => hook == "fixed"));
    }

    [Fact]
    public void Nested_pauses_stop_both_clocks_and_tell_the_game_once()
    {
        using var world = new TestWorld();
        world.Add(new Probe(diary));
        world.Step();
        diary.Clear();
        foreach (var clock in Enum.GetValues<Clock>())
            Tween.After(0.1f, clock, () => diary.Add($"{clock}"));

        var (ad, minimised) = (world.World.Pause(), world.World.Pause());
        // The second Dispose must not release the other pause, or the clocks would run during the
        // next second.
        ad.Dispose();
        ad.Dispose();
        world.Run(1);
        Assert.Equal((0.02f, 0.02f, 1), (Time.Now, Time.NowOf(Clock.Real), Time.Scale));
        minimised.Dispose();
        world.World.Quit();

        Assert.Equal(["paused", "Host", "resumed", "quit"], diary);
    }

    [Fact]
    public void A_run_that_fails_to_start_leaves_nothing_behind_and_a_seed_repeats()
    {
        Assert.Throws<IOException>(() => new World(new Host
        {
            SetUp = () =>
            {
                Services.Provide("stale");
                throw new IOException();
            },
        }));

        Assert.Equal(Draw(), Draw());

        static float Draw()
        {
            using var world = new TestWorld();
            // The failed start provided a string, which must not reach this world.
            Assert.Null(Services.Find<string>());
            return Rng.Value;
        }
    }

    [Fact]
    public void Listeners_survive_an_error_and_changes_made_while_they_run()
    {
        using var world = new TestWorld();
        var listeners = new Listeners<string>();
        listeners.Add(Once);
        listeners.Add(diary.Add);

        // Once removes itself, adds a listener and throws, yet "a" is still noted. The added
        // listener first hears "b".
        listeners.Invoke("a");
        listeners.Invoke("b");

        Assert.Equal(["a", "b", "late b"], diary);
        Assert.Equal(["broken"], world.TakeErrors());

        void Once(string _)
        {
            listeners.Remove(Once);
            listeners.Add(text => diary.Add($"late {text}"));
            throw new InvalidOperationException("broken");
        }
    }
}
