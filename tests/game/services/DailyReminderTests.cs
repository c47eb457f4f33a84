namespace Forecourt.Tests;

public sealed class DailyReminderTests
{
    [Fact]
    public void The_first_launch_alone_schedules_one_reminder_for_each_of_five_days()
    {
        using var game = new Playtest(new() { Network = { HasNetwork = false } });
        game.Wait(11);
        List<int> shownByDay = [];
        for (var day = 0; day <= 6; day++)
        {
            game.Restart();
            game.Wait(11);
            shownByDay.Add(Shown().Count);
            game.JumpClock(TimeSpan.FromDays(1));
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 5], shownByDay);
        Assert.EndsWith("OMG! A TYCOON?: Show us your car collection", Shown()[0]);

        List<string> Shown() =>
            [.. game.Log.Lines.Select(line => line.Message).Where(line => line.StartsWith("Notifier", StringComparison.Ordinal))];
    }
}
