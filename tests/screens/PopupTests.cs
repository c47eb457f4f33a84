/*
 * Covers the popups for earnings made while away, for the settings and for a finished showroom.
 * The earnings tests move the clock while the game is in the background, killed or quit, come
 * back, and compare the money with whole minutes of income. That takes a fixed order: leave, move
 * the clock, return, then read the balance before the popup is tapped. EarnedAway does the
 * returning half for the time zone test.
 */
using System.Text.Json.Nodes;

namespace Forecourt.Tests;

public sealed class PopupTests
{
    /// <summary>
    /// What a new game from Playtest.AtHome earns. The expected sums rest on it, so a change to the
    /// first car's income must be made here too.
    /// </summary>
    private const int IncomePerMinute = 150;

    /// <summary>
    /// 280 seconds are too few for an offer. 450 seconds make seven whole minutes, 7 * 150 = 1050,
    /// which a video doubles and the cross forfeits. Five hours are 300 minutes, but only 240 are
    /// paid. With several taps, the first decides and the rest must add nothing.
    /// </summary>
    [Theory]
    [InlineData(280, 0)]
    [InlineData(450, 7, "NoThanks", "NoThanks")]
    [InlineData(450, 14, "Reward", "NoThanks")]
    [InlineData(450, 14, "Reward", "Reward")]
    [InlineData(450, 14, "Reward", "Close")]
    [InlineData(450, 0, "Close")]
    [InlineData(5 * 3600, 240, "NoThanks")]
    public void Offline_earnings_are_paid_once_by_the_whole_minute(int secondsAway, int minutesPaid, params string[] taps)
    {
        using var game = Playtest.AtHome();
        game.ComeBackAfter(TimeSpan.FromSeconds(secondsAway));
        // An empty list of taps also states that no popup is expected.
        Assert.Equal(taps.Length > 0, game.Shows<CanvasOfflineRw>());
        var before = game.Save.currentMoney;

        game.TapTogether(taps);
        game.WatchAd();
        game.Step(5);

        Assert.Equal(before + minutesPaid * IncomePerMinute, game.Stored.currentMoney);
        Assert.False(game.Shows<CanvasOfflineRw>());
    }

    [Theory]
    [InlineData(35, 0)]
    [InlineData(10 * 60, 10)]
    public void Only_the_time_that_the_game_was_closed_is_paid_after_a_kill(int secondsClosed, int minutesPaid)
    {
        using var game = Playtest.AtHome();
        // A short absence and four minutes of play come before the kill, and neither may count.
        // Ten minutes closed must offer 1500; counted from the return, they would be 14 minutes
        // and 2100.
        game.ComeBackAfter(TimeSpan.FromMinutes(2));
        Assert.False(game.Shows<CanvasOfflineRw>());
        game.Wait(4 * 60);
        game.Kill();
        game.JumpClock(TimeSpan.FromSeconds(secondsClosed));

        game.Restart();
        game.WaitForHome();
        game.Wait(2);

        Assert.Equal(minutesPaid > 0, game.Shows<CanvasOfflineRw>());
        if (minutesPaid > 0)
            Assert.Equal($"{minutesPaid * IncomePerMinute}", game.Running<CanvasOfflineRw>()!.moneyTxt.Value);
    }

    [Fact]
    public void Offline_earnings_left_on_offer_through_a_pause_are_offered_again_after_a_kill_and_then_not_again()
    {
        using var game = Playtest.AtHome();
        game.ComeBackAfter(TimeSpan.FromSeconds(450));
        Assert.True(game.Shows<CanvasOfflineRw>());
        // The offer of seven minutes is still open when the game is paused and then killed. It
        // must survive as it was, without the ten minutes of the pause.
        game.Minimise(TimeSpan.FromMinutes(10));
        game.Kill();

        game.Restart();
        game.WaitForHome();
        game.Wait(2);
        var before = game.Save.currentMoney;
        game.Tap("NoThanks");
        Assert.Equal(before + 7 * IncomePerMinute, game.Stored.currentMoney);

        // The clock is not moved this time, so anything offered now would be the same earnings
        // again.
        game.Kill();
        game.Restart();
        game.WaitForHome();
        game.Wait(2);
        Assert.False(game.Shows<CanvasOfflineRw>());
    }

    [Fact]
    public void A_change_of_time_zone_is_no_time_away_and_an_older_save_counts_on_the_present_zones_clock()
    {
        using var game = Playtest.AtHome();
        // Each round quits, changes the zone and lets ten minutes pass. Going from -7 to 0 puts
        // the local clock seven hours ahead, which would be paid up to the limit if local times
        // were simply subtracted.
        foreach (var hours in new[] { 4, -7, 0 })
        {
            game.Quit();
            game.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone($"{hours}", TimeSpan.FromHours(hours), "", ""));
            game.JumpClock(TimeSpan.FromMinutes(10));
            Assert.Equal(10 * IncomePerMinute, EarnedAway(game));
        }

        // Saved before the zone was kept beside the exit time.
        game.Quit();
        game.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("5", TimeSpan.FromHours(5), "", ""));
        // The save is a JSON text held as a string inside the store's own JSON, so it is parsed
        // twice here and put back as a string.
        var store = JsonNode.Parse(File.ReadAllText(Path.Combine(game.Folder, KeyValueStore.FileName)))!.AsObject();
        var save = JsonNode.Parse(store[DataManager.StoreKey]!.GetValue<string>())!;
        // Seconds since 1970 by the local clock, not by UTC, set twenty minutes back. With no zone
        // beside it, the game must read it by the clock of the present zone, five hours ahead, and
        // pay 3000.
        save["exitTime"] = (int)(game.WallClock.GetLocalNow().DateTime - DateTime.UnixEpoch).TotalSeconds - 20 * 60;
        store[DataManager.StoreKey] = save.ToJsonString();
        Assert.True(store.Remove(DataManager.ExitZoneKey));
        File.WriteAllText(Path.Combine(game.Folder, KeyValueStore.FileName), store.ToJsonString());
        Assert.Equal(20 * IncomePerMinute, EarnedAway(game));
    }

    [Fact]
    public void The_switches_turn_music_and_sound_off_and_on_and_keep_their_places()
    {
        using var game = Playtest.AtHome(setup: Playtest.WithoutAds);
        var settings = game.Open<CanvasSetting>("Settings");
        Assert.False(game.CanTap("Privacy"));
        game.Tap("Music");
        // Three taps from on end at off, so each tap must have counted. The silence when the
        // settings are opened again confirms it.
        game.Tap("Sound", times: 3);
        game.Tap("Close");
        game.Voices.Clear();

        game.Open<CanvasSetting>("Settings");

        Assert.Empty(game.Voices);
        Assert.Equal((false, false), (FeelingManager.ins.isMusicOn, FeelingManager.ins.isSoundOn));
        Assert.Equal((-30, -30), (settings.musicCircle.AnchoredPosition.X, settings.soundCircle.AnchoredPosition.X));
        game.Tap("Music");
        Assert.Equal((true, false), (FeelingManager.ins.isMusicOn, settings.musicOffBg.Active));
    }

    [Fact]
    public void Where_consent_is_asked_the_settings_let_the_player_change_the_answer()
    {
        using var game = Playtest.AtHome();
        game.RestartAndConsent();
        game.Open<CanvasSetting>("Settings");

        game.Tap("Privacy");
        game.Wait(0.5f);
        game.Tap("Refuse");
        game.Wait(0.5f);

        Assert.False(Services.Get<IConsent>().CanRequestAds);
        Assert.True(game.CanTap("Privacy"));
    }

    [Fact]
    public void A_finished_showroom_announces_the_next_and_moves_only_when_that_is_closed()
    {
        using var game = Playtest.AtHome(save => save.Fill(showroom: 0, groupsLeft: 0));
        game.Settled<CanvasUnlockShowroom>();
        game.Wait(10);
        // Lists the expected texts that are missing from the screen; other texts do not matter.
        Assert.Empty(new[] { "Showroom 2", "Unlock platform 4 - 6", "Unlock cars level 4 - 7" }.Except(game.Texts()));
        Assert.Equal(0, game.Save.currentShowroom);

        // The move follows the ad that closing brings, so the showroom is waited for and not read
        // at once.
        game.TapAndWatch("Close");

        game.WaitUntil(() => game.Save.currentShowroom == 1);
        Assert.Single(game.QuitAndReadEvents("checkpoint_00_30"));
    }

    /// <summary>
    /// Starts a game that has been quit and returns what its absence paid, or 0 if nothing was
    /// offered. The clock and zone must be set before the call. The balance before is the running
    /// one and the balance after is the saved one, so a payment that was not saved would show.
    /// </summary>
    private static int EarnedAway(Playtest game)
    {
        game.Restart();
        game.WaitForHome();
        game.Wait(2);
        var before = game.Save.currentMoney;
        if (game.Shows<CanvasOfflineRw>())
            game.Tap("NoThanks");

        game.Step(5);
        return game.Stored.currentMoney - before;
    }
}
