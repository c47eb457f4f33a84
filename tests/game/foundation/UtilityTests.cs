/*
 * Checks small helpers that share no state: countdown texts, the day number, delayed calls,
 * placing one rectangle over another, refilling a dictionary from its lists, and reading tables.
 */
namespace Forecourt.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The largest unit is not cut off: 3725 seconds are 62 minutes and 5 seconds, and 36000 make
    /// 600 minutes.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(36000, "600:00", "10:00:00")]
    public void Countdowns_have_two_digits_at_least(int seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (GameHelper.FormatTimeMMSS(seconds), GameHelper.FormatTimeHHMMSS(seconds)));

    [Fact]
    public void The_day_changes_at_local_midnight()
    {
        using var world = new TestWorld();
        // Thirteen hours ahead the local time is 23:00, so midnight is 3600 seconds away there but
        // much further off in UTC.
        world.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13), null, null));
        var today = GameHelper.GetDayNow;

        world.WallClock.Advance(TimeSpan.FromSeconds(3599));
        Assert.Equal(today, GameHelper.GetDayNow);
        world.WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(today + 1, GameHelper.GetDayNow);
    }

    [Fact]
    public void A_scheduled_task_runs_once_unless_its_host_is_or_goes_off()
    {
        using var world = new TestWorld();
        var ran = new List<int>();
        Component[] hosts = [world.Add(new Factory()), world.Add(new Factory()), world.Add(new Factory())];
        hosts[0].Object.Active = false;
        foreach (var (index, host) in hosts.Index())
            Game.Timer.Schedule(host, 1, () => ran.Add(index));

        world.Run(0.9f);
        Assert.Empty(ran);
        // The second host goes off 0.1 seconds before its task is due, which cancels it; the first
        // was off from the beginning.
        hosts[1].Object.Active = false;
        // Two seconds are twice the delay, so a task that repeated would show up twice.
        world.Run(2);
        Assert.Equal([2], ran);
    }

    [Fact]
    public void A_rectangle_can_be_put_over_one_of_another_parent()
    {
        using var world = new TestWorld();
        var canvas = Canvas.OnScreen(world.Root, "Canvas");
        // The panel and the hand hang from opposite corners, so copying the anchored position
        // would miss; only the final positions on the canvas can be compared.
        var target = canvas.AddRect("Panel", (400, 400), (-300, 50), Anchors.TopRight).AddRect("Target", (80, 80), (20, 30));
        var hand = canvas.AddRect("Hand", (100, 100), (7, 9), Anchors.BottomLeft);

        hand.AnchoredPosition = Utility.SwitchToRect(target, hand);

        Assert.Equal(target.Position, hand.Position);
    }

    [Fact]
    public void Lists_that_do_not_match_still_refill_a_dictionary()
    {
        using var world = new TestWorld();
        var dictionary = new SerializedDictionary<string, int>(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 });
        // This leaves three keys for two values. The pairs that match are kept, and the key
        // without a value is dropped with an error.
        dictionary.keys!.Add("c");

        dictionary.OnAfterDeserialize();

        Assert.Equal([new("a", 1), new KeyValuePair<string, int>("b", 2)], dictionary.ToList());
        Assert.Contains("keys (3) does not match the number of values (2)", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void Tables_are_split_trimmed_and_spaced_as_each_reader_promises()
    {
        static string Flat(params IEnumerable<Dictionary<string, string>> rows) =>
            string.Join(" / ", rows.Select(row => string.Join(",", row.Select(cell => $"{cell.Key}={cell.Value}"))));
        // Each row has a trap: a quoted cell with a bar and one cell more than the header, an
        // empty first cell, and a space within a name.
        const string table = "name;price\r\n\"Big|Car\";1;extra\r\n;skipped\r\nb c;2";

        Assert.Equal("name=Big|Car,price=1 / name=b c,price=2", Flat(CSVReader.Read(new TextAsset(table))));
        Assert.Equal("name=Big Car,price=1 / name=b c,price=2", Flat(CSVReader.ReadStringDataType(table)));
        // This reader ends a row at a space as well, so "b c;2" becomes two rows; the bar turns
        // into a space only after that split.
        Assert.Equal("name=Big Car,price=1 / name=b / name=c,price=2", Flat(CSVReader.ReadStringData(table)));
        // The header is skipped, and of two rows with the same key the later wins, so "b c" is 3
        // and not 2.
        Assert.Equal("Big Car=1,b c=3", Flat(CSVReader.ReadKeyValue(table + "\nb c;3")));
        Assert.Equal("Big Car=1,b=,c=2", Flat(CSVReader.ReadKeyValueType(table)));
        Assert.Empty(CSVReader.ReadStringData(null));
    }
}
