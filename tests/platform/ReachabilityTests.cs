/*
 * Checks that SystemReachability asks the system once when it is made and then once a second on a
 * timer, while reading HasNetwork only returns the last known answer. A fake clock drives the
 * timer, so time passes only when a test advances it.
 */
using Forecourt.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Forecourt.Tests;

public sealed class ReachabilityTests
{
    [Fact]
    public void Reading_it_never_asks_the_system_yet_it_follows_a_change_within_a_second()
    {
        var clock = new FakeTimeProvider();
        var (isPluggedIn, timesAsked) = (true, 0);
        // The comparison is true on every call; it is there to count the calls inside the
        // expression.
        using var reachability = new SystemReachability(() => ++timesAsked > 0 && isPluggedIn, clock);
        Assert.True(reachability.HasNetwork);

        isPluggedIn = false;
        Assert.True(reachability.HasNetwork);
        Assert.Equal(1, timesAsked);

        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(reachability.HasNetwork);
    }

    [Fact]
    public void Asking_that_touches_the_run_fails_at_once_and_a_system_that_fails_on_the_timer_leaves_the_game_connected()
    {
        using var world = new TestWorld();
        var clock = new FakeTimeProvider();
        var timesAsked = 0;
        // The first call touches Rng, which is forbidden on a worker thread and must be logged as
        // an error. Each later call throws, as a failing system would.
        using var reachability = new SystemReachability(
            () => ++timesAsked == 1 ? Rng.Value > 2 : throw new InvalidOperationException("The adapters went away"), clock);

        Assert.True(reachability.HasNetwork);
        Assert.Contains("Work on a worker thread touched Rng", Assert.Single(world.TakeErrors()));

        // Its timer calls back on this thread, which a fault would leave.
        for (var second = 0; second < 3; second++)
            clock.Advance(TimeSpan.FromSeconds(1));

        Assert.True(reachability.HasNetwork);
        // One call at the start and three from the timer, so a failure does not stop the timer
        // from asking again.
        Assert.Equal(4, timesAsked);
        Assert.Empty(world.TakeErrors());
    }
}
