/*
 * Checks the reminders that call a player back on the five days after the first launch. They are
 * scheduled once, some seconds into that launch, and shown only while the game runs without being
 * in front. The tests jump the clock, wait long enough for the game to look for due reminders, and
 * count the notifier's lines in the log. That log lasts across restarts, so the counts are totals.
 */
namespace Forecourt.Tests;

public sealed class DailyReminderTests
{
    [Fact]
    public void The_first_launch_alone_schedules_a_reminder_for_each_of_five_days_of_real_time()
    {
        using var game = Launched();
        List<int> shownByDay = [];
        for (var day = 1; day <= 6; day++)
        {
            game.Restart();
            // Each launch stays open past the moment of scheduling, so a later launch that
            // scheduled again would spoil the counts.
            game.Wait(11);
            // Nothing is shown while the game is in front, so it must lose focus before the clock
            // jumps.
            game.LoseFocus();
            if (day == 1)
            {
                // Five hours west: the clock reads less, but a day is still a day.
                game.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "", ""));
                game.JumpClock(TimeSpan.FromHours(23));
                // Only 23 hours have passed, so a look must find nothing; the next hour completes
                // the day, whatever the local clock says.
                game.Wait(6);
                Assert.Empty(Shown(game));
                game.JumpClock(TimeSpan.FromHours(1));
            }
            else
            {
                game.JumpClock(TimeSpan.FromDays(1));
            }

            game.Wait(6);
            shownByDay.Add(Shown(game).Count);
        }

        // The sixth day adds nothing, because only five reminders were ever scheduled.
        Assert.Equal([1, 2, 3, 4, 5, 5], shownByDay);
        Assert.EndsWith("OMG! A TYCOON?: Show us your car collection", Shown(game)[0]);
        Assert.EndsWith("What an amzing dealership: We wanna buy your cars. Play now", Shown(game)[4]);
    }

    /// <summary>
    /// The number is how many reminders the player sees. It is 1 only where the game keeps running
    /// out of sight across the week; what fell due while it was closed or in front is dropped.
    /// </summary>
    public static TheoryData<string, int> WaysBack => new()
    {
        { "closed", 0 },
        { "closed, and put behind others at once", 0 },
        { "in front", 0 },
        { "behind others, the computer asleep", 1 },
        { "minimised, the computer asleep", 1 },
        { "minimised, and restored before a look", 0 },
        { "opened behind others, never in front, the computer asleep", 1 },
        { "closed, and opened again behind others", 0 },
    };

    [Theory]
    [MemberData(nameof(WaysBack))]
    public void A_player_back_after_a_week_gets_at_most_one_reminder_and_none_in_front_of_the_game(string how, int comes)
    {
        // This also matches "opened again", which is all that sets that case apart from plain
        // "closed" in the shared branch below.
        using var game = Launched(opensBehind: how.Contains("opened", StringComparison.Ordinal));
        var week = TimeSpan.FromDays(7);
        switch (how)
        {
            case "closed" or "closed, and opened again behind others":
                game.Quit();
                game.JumpClock(week);
                game.Restart();
                break;
            case "closed, and put behind others at once":
                game.Quit();
                game.JumpClock(week);
                game.Restart();
                game.LoseFocus();
                break;
            case "in front":
                game.JumpClock(week);
                break;
            case "behind others, the computer asleep":
                game.LoseFocus();
                game.JumpClock(week);
                break;
            case "opened behind others, never in front, the computer asleep":
                game.JumpClock(week);
                break;
            case "minimised, the computer asleep":
                game.Minimise();
                game.JumpClock(week);
                // The wait comes before the restore, so a look happens while the game is still
                // minimised and the reminder is shown.
                game.Wait(6);
                game.Restore();
                break;
            default:
                // The week passes within the call, and the window is back before the game has
                // looked, so nothing is shown.
                game.Minimise(week);
                break;
        }

        game.Wait(11);
        Assert.Equal(comes, Shown(game).Count);
        // All five were due after a week, but only the latest appears, with the same text as on
        // the fifth day.
        if (comes == 1)
            Assert.EndsWith("What an amzing dealership: We wanna buy your cars. Play now", Shown(game)[0]);

        // What was due has gone, not waited for the player to look away.
        game.LoseFocus();
        game.Wait(6);
        Assert.Equal(comes, Shown(game).Count);
    }

    // Past the moment the reminders are scheduled.
    private static Playtest Launched(bool opensBehind = false)
    {
        var game = new Playtest(new() { Network = { HasNetwork = false }, OpensBehind = opensBehind });
        game.Wait(11);
        return game;
    }

    private static List<string> Shown(Playtest game) =>
        [.. game.Log.Lines.Select(line => line.Message).Where(line => line.StartsWith("Notifier", StringComparison.Ordinal))];
}
