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
        using var reachability = new SystemReachability(() => ++timesAsked > 0 && isPluggedIn, clock);
        Assert.True(reachability.HasNetwork);

        isPluggedIn = false;
        Assert.True(reachability.HasNetwork);
        Assert.Equal(1, timesAsked);

        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(reachability.HasNetwork);
    }
}
