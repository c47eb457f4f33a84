/*
 * Steps a world through tweens and checks values part-way, where easing, delay and direction show.
 * Each test starts with a fresh world and one object at the origin; completions counts the Then
 * callbacks.
 */
namespace Forecourt.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject thing;
    private int completions;

    public TweenTests() => thing = world.Root.AddChild("thing");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Takes_its_start_after_the_delay_eases_out_and_outlives_being_switched_off()
    {
        thing.TweenLocalX(6, 1).Delayed(0.5f).Then(() => completions++);
        world.Run(0.4f);
        (thing.LocalPosition, thing.Active) = (new Vector3(2, 0, 0), false);

        world.Run(0.6f);
        Near.Equal((5, 0, 0), thing.Position);

        world.Run(1);
        Assert.Equal((6, 1, 0), (thing.Position.X, completions, Tween.LiveCount));
    }

    [Theory]
    [InlineData("destroyed", 0)]
    [InlineData("killed", 0)]
    [InlineData("failed", 1)]
    public void Ends_without_completing(string fate, int errors)
    {
        var shown = 0;
        // The tween is ended from inside its own callback, which must not be called again.
        Tween.Value(thing, 0, 1, 1, _ =>
        {
            shown++;
            if (fate == "destroyed")
                thing.Destroy();
            else if (fate == "killed")
                Tween.KillAll(thing);
            else
                throw new InvalidOperationException();
        }).Then(() => completions++);

        world.Run(2);

        Assert.Equal((1, 0, errors), (shown, completions, world.TakeErrors().Count));
    }

    [Fact]
    public void Turns_the_shortest_way_unless_it_spins()
    {
        thing.LocalEuler = new Vector3(0, 170, 0);
        // From 170 to -170 is 20 degrees through 180, so halfway faces backwards. The spin's full
        // turn must not shrink to nothing: a quarter of it gives 90 degrees.
        thing.TweenLocalEuler(new Vector3(0, -170, 0), 1).Linear();
        var wheel = world.Root.AddChild("wheel");
        wheel.Spin(new Vector3(0, 360, 0), 2).Linear();

        world.Run(0.5f);

        Near.Equal((0, 0, -1), thing.Forward);
        Near.Equal((1, 0, 0), wheel.Forward);
    }

    [Fact]
    public void A_sequence_honours_each_step_and_lets_go_of_those_that_are_over()
    {
        Tween.Sequence(thing.TweenLocalX(1, 0.5f).Then(() => completions++), thing.TweenLocalY(2, 1).Linear().Delayed(0.5f));
        world.Run(0.8f);
        Near.Equal((1, 0, 0), thing.Position);
        // The first step is over, so it must not pull x back to 1. The second starts at 1 s and is
        // halfway at 1.5 s.
        thing.Position = new Vector3(9, 0, 0);

        world.Run(0.7f);

        Near.Equal((9, 1, 0), thing.Position);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 3.2f)]
    public void A_sequence_loops_from_the_start_or_there_and_back(bool backAndForth, float x)
    {
        // One pass takes 1 s. The remaining 0.2 s covers 0.8, forward from 0 or back from 4 to
        // 3.2.
        Tween.Sequence(thing.TweenLocalX(2, 0.5f).Linear(), thing.TweenLocalX(4, 0.5f).Linear()).Looping(backAndForth);

        world.Run(1.2f);

        Near.Equal((x, 0, 0), thing.Position);
    }
}
