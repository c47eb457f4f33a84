/*
 * Checks the comparison of the local clock with a server's Date header over two launches that
 * share one save folder.
 */
namespace Forecourt.Tests;

public sealed class ClockCheckTests
{
    /// <summary>
    /// The local clock reads 12:00:00, two hours ahead of GMT. Less 10:01:00 that leaves 7140
    /// seconds, less 09:00:00 it leaves 10800. A date in the older hyphenated form counts as
    /// unreadable, like none at all.
    /// </summary>
    [Theory]
    [InlineData("Date: Mon, 02 Mar 2026 10:01:00 GMT", 1, 7140)]
    [InlineData("Date: Mon, 02 Mar 2026 09:00:00 GMT", 2, 10800)]
    [InlineData("Date: Monday, 02-Mar-26 10:00:00 GMT", 0, 0)]
    [InlineData("Server: undated", 0, 0)]
    public void The_clock_is_checked_until_a_readable_date_decides_it(string header, int verdict, float difference)
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer($"200 OK\r\n{header}");
        for (var launch = 0; launch < 2; launch++)
        {
            using var world = GameWorld.Open(folder);
            world.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
            Services.Provide<IUnbiasedClock>(new MonotonicClock(world.WallClock));
            var check = world.Add(new TimeFromToGoogle { probeAddress = server.Address });
            for (var frame = 0; frame < 5; frame++)
                world.World.Step(0.02f);

            var store = Services.Get<KeyValueStore>();
            Assert.Equal((verdict, difference),
                (store.GetInt("IsUsingUbiasedTime"), store.GetFloat("DefferTimeGoogleVsUnbiasedTime")));
            Assert.Equal(verdict != 2, check.isUsingUnbiasedTime);
        }

        // A verdict of 1 or 2 is kept in the store, so the second launch does not ask; an
        // undecided 0 makes it ask again.
        Assert.Equal(verdict == 0 ? 2 : 1, server.Requests);
    }
}
