/*
 * Checks what happens as the game starts, pauses and stops: income, the play count, the time away,
 * and saves or settings that cannot be read. Tests that need a damaged or chosen file put it in
 * PlaytestSetup.Files before the Playtest is created, because the game reads it while starting.
 * The others begin from AtHome and use Kill, Quit, Minimise and Restart to end or interrupt a run.
 * They then compare the save, the log or the notice on screen.
 */
using System.Text.Json;

namespace Forecourt.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Income_comes_at_once_and_then_every_minute()
    {
        using var game = Playtest.AtHome();
        var income = game.Save.currentMPM;
        Assert.True(income > 0);
        Assert.Equal(5000 + income, game.Save.currentMoney);

        // The minute runs from the first payment, a little before AtHome returns, so the second
        // one falls between 56 and 58 seconds.
        game.Wait(56);
        Assert.Equal(5000 + income, game.Save.currentMoney);
        game.Wait(2);

        Assert.Contains($"{5000 + 2 * income}", game.Texts());
        Assert.Contains($"{60 * income}", game.Texts());
        Assert.Equal(2, game.Save.playCount);
    }

    [Fact]
    public void A_play_count_at_its_ceiling_stays_there()
    {
        // One more would overflow to a negative number. The count must stay put, and the next
        // start must not treat the save as damaged.
        using var game = Playtest.AtHome(save => save.playCount = int.MaxValue);
        Assert.Equal(int.MaxValue, game.Save.playCount);

        game.Kill();
        game.Restart();
        game.WaitForHome();

        Assert.Equal(int.MaxValue, game.Save.playCount);
        Assert.False(Services.Get<SaveRecovery>().IsNews);
    }

    [Fact]
    public void Quitting_before_the_save_is_loaded_leaves_it_alone()
    {
        using var game = Playtest.AtHome(save => save.currentMoney = 777);
        game.Restart();
        // The stored text itself is kept, so any write at all would show, even one that changed a
        // single field.
        var before = Services.Get<KeyValueStore>().GetString(DataManager.StoreKey);

        // A game manager whose start-up still waits for the other managers.
        var waiting = Scenes.Newest.AddChild("GameManager");
        waiting.Add(new GameManager { data = waiting.Add(new DataManager()) });
        // The pause reaches a manager whose data is not loaded; saving now would replace the
        // player's record with an empty one.
        game.Minimise(TimeSpan.FromSeconds(1));
        game.Restart();

        Assert.Contains("\"playCount\":2", before);
        Assert.Equal(before, Services.Get<KeyValueStore>().GetString(DataManager.StoreKey));
    }

    [Fact]
    public void A_pause_marks_the_exit_and_before_the_time_away_is_read_keeps_it_owed()
    {
        using var game = Playtest.AtHome();
        game.Minimise(TimeSpan.FromMinutes(1));
        var left = game.Save.exitTime;
        Assert.InRange(left, GameHelper.CurrentTimeInSecond - 1, GameHelper.CurrentTimeInSecond);

        game.Kill();
        game.JumpClock(TimeSpan.FromHours(1));
        game.Restart();
        // Stops as soon as the save is loaded, before the time away has been read, so that the
        // next pause falls into that gap.
        game.WaitUntil(() => GameManager.Exists() && GameManager.ins.data.IsLoaded);
        // Seconds of play since the restart, beyond the hour that was jumped. They widen the
        // ranges below, as does one second for rounding.
        var played = GameHelper.CurrentTimeInSecond - (left + 3600);
        game.Minimise(TimeSpan.FromSeconds(1));

        // Had the pause stamped the present time, exitTime would be some 3600 seconds later and
        // the hour away would be lost.
        Assert.InRange(game.Save.exitTime, left, left + played + 1);
        Assert.InRange(GameManager.ins.data.SecondsAway, 3600, 3600 + played + 1);
    }

    [Fact]
    public void The_log_quotes_only_the_beginning_of_what_it_cannot_read()
    {
        // In this raw string only double braces insert a value, so the text is an object with a
        // key of a million x's and the bare word nope, which is not valid JSON.
        var unreadable = $$"""{"{{new string('x', 1_000_000)}}": nope}""";
        var files = new[] { "store.json", "GameSettings.json", "platform.json", "remote-config.json" };
        var setup = new PlaytestSetup();
        foreach (var file in files)
            setup.Files[file] = unreadable;

        // Here the store parses and only the record inside it does not, so the damage is met one
        // level deeper.
        setup.Files["store.previous.json"] = JsonSerializer.Serialize(new Dictionary<string, string> { ["PLAYER_DATA"] = unreadable });
        using var game = new Playtest(setup);
        game.Wait(2);

        // ToString adds the exception's text, so the limit covers that as well as the message.
        Assert.All(game.Log.Lines, line => Assert.InRange(line.ToString().Length, 1, 1000));
        Assert.All(files, file => Assert.Contains(game.Log.Lines, line => line.Message.Contains(file, StringComparison.Ordinal)));
        Assert.Contains("xxx…", string.Join("\n", game.Log.Lines), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{"PLAYER_DATA":"{\"currentMoney\":-5,\"carHolderMapList\":[]}","IS_FIRST_TIME":0}""", null,
        "Your save was damaged. What could be kept is loaded, and the damaged file is kept as store.json.unreadable-1.", 0)]
    [InlineData("""{"IS_FIRST_TIME":0}""", """{"PLAYER_DATA":RECORD,"IS_FIRST_TIME":0}""",
        "Your save was damaged, so its previous copy is loaded. The damaged file is kept as store.json.unreadable-1.", 777)]
    [InlineData("""{"PLAYER_DATA":RECORD,"IS_FIRST_TIME":0}""", "garbage",
        "A copy of your save was damaged, and is kept as store.previous.json.unreadable-1. Your progress is loaded.", 777)]
    [InlineData("garbage", null,
        "Your save could not be read, so a new game begins. The damaged file is kept as store.json.unreadable-1.", null)]
    public void A_damaged_save_is_told_once_in_the_game_with_the_name_of_the_file_set_aside(
        string store, string? previous, string told, int? money)
    {
        // Without a network, a new game skips the first launch's questions.
        var setup = new PlaytestSetup { Network = { HasNetwork = false } };
        var record = Saves.AfterTutorial(setup.StartsAt);
        (record.currentMoney, record.carHolderMapList) = (777, []);
        // Serialised twice because the store holds the record as a string: {"a":1} must go in as
        // "{\"a\":1}". The result brings its own quotes, so RECORD stands without any in the cases
        // above.
        var whole = JsonSerializer.Serialize(JsonSerializer.Serialize(record, Playtest.SaveFormat));
        setup.Files["store.json"] = store.Replace("RECORD", whole, StringComparison.Ordinal);
        if (previous is not null)
            setup.Files["store.previous.json"] = previous.Replace("RECORD", whole, StringComparison.Ordinal);

        using var game = new Playtest(setup);
        var notice = game.WaitFor<SaveNotice>();
        // The notice exists before the save is loaded but must stay blank until the game itself is
        // there to show it.
        Assert.Null(notice.Showing);
        game.WaitUntil(() => GameManager.Exists() && GameManager.ins.data.IsLoaded, timeout: 60);
        game.Step();
        Assert.Equal(told, notice.Showing);
        // Null marks the case that begins a new game, where there is no earlier sum to compare.
        if (money is not null)
            Assert.Equal(money, game.Save.currentMoney);

        game.Wait(SaveNotice.SecondsShown);
        game.Quit();
        game.Restart();
        game.Wait(SaveNotice.SecondsShown);
        Assert.Null(game.WaitFor<SaveNotice>().Showing);
        // One file after two starts: the second run found nothing further to set aside under that
        // name.
        Assert.Single(Directory.GetFiles(game.Folder, "*.unreadable-1"));
    }
}
