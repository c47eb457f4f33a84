/*
 * Claims the gifts of the daily calendar and of the online screen, by button or by video, and
 * checks what they grant and how the screens look afterwards. JumpClock brings gifts due without
 * waiting, and games without income let the money be checked to the unit. Two taps in one frame
 * test that a gift is granted once, and reading Stored shows that it would survive a kill.
 */
namespace Forecourt.Tests;

public sealed class RewardTests
{
    [Fact]
    public void A_week_of_claims_pays_every_day_once_and_leaves_a_finished_calendar()
    {
        using var game = ScreenPlay.WithoutIncome(setup: Playtest.WithoutAds);
        game.JumpClock(TimeSpan.FromDays(8));
        // Eight days on, the whole week is due, and the days are claimed out of order because none
        // has to wait for an earlier one.
        foreach (var (day, money) in new[] { (3, 5000), (1, 2000), (2, 2000), (4, 10000), (5, 15000), (7, 20000), (6, 15000) })
        {
            var before = game.Save.currentMoney;
            game.Open<CanvasDailyRw>("Daily");
            game.TapTogether($"Day{day}/Claim", $"Day{day}/Claim");
            Assert.Equal(before + money, game.Stored.currentMoney);
            // The calendar closes by itself after a claim, and the next round can open it only
            // once it is gone.
            game.WaitUntil(() => !game.Shows<CanvasDailyRw>(), timeout: 2.1f);
        }

        // Beside money, the week brings two cars, two customers and two skins to those a new save
        // owns. These comparisons are ordered, so another order of claims above may change the
        // lists.
        Assert.Equal([CarType.Car1, CarType.Car20, CarType.Car25], game.Stored.listCarOwned);
        Assert.Equal([1, 7, 11], game.Stored.customerOwnedList);
        Assert.Equal([CharacterType.DefaultBoy, CharacterType.BossMan, CharacterType.MrBling], game.Stored.listCurSkinOwned);
        Assert.False(game.WaitFor<CanvasHome>().dailyDot.Active);
        var calendar = game.Open<CanvasDailyRw>("Daily");
        Assert.All(calendar.listDayItem, cell =>
            Assert.True(cell.received.Active && !cell.claimBtn.Active && !cell.claimin.Active));
        Assert.All(calendar.listRwHold, picture => Assert.Same(calendar.listRwShow, picture.Parent));
        // Reading the events quits the game, so this has to stay last. Fourteen taps leave seven
        // events.
        Assert.Equal(7, game.QuitAndReadEvents("receive_dailyRw").Count);
    }

    [Fact]
    public void Days_that_a_save_counts_as_claimed_but_does_not_list_are_not_paid_again()
    {
        // The count says three days while the list of claimed days stays empty; the game has to
        // trust the count.
        using var game = ScreenPlay.WithoutIncome(save => save.dailyRwCount = 3, Playtest.WithoutAds);
        game.JumpClock(TimeSpan.FromDays(8));
        var calendar = game.Open<CanvasDailyRw>("Daily");

        Assert.Equal([true, true, true, false], calendar.listDayItem.Take(4).Select(cell => cell.received.Active));
        Assert.False(game.CanTap("Day1/Claim") || game.CanTap("Day3/Claim"));
        game.TapTogether("Day4/Claim", "Day4/Claim");
        // The starting 5000 and the fourth day's 10000, with nothing for the first three.
        Assert.Equal(15000, game.Stored.currentMoney);
        // Days are listed from 0, so the claim of day 4 adds 3, and the three counted days have
        // been filled in as 0, 1 and 2.
        Assert.Equal([0, 1, 2, 3], game.Stored.listDailyReceived);
        Assert.Equal([CharacterType.DefaultBoy], game.Stored.listCurSkinOwned);
    }

    [Fact]
    public void Only_the_next_day_is_claimed_early_and_only_for_a_whole_video()
    {
        using var game = ScreenPlay.WithoutIncome();
        var placements = game.RecordPlacements();
        game.Open<CanvasDailyRw>("Daily");
        Assert.Same(game.Control("Day2/Next/ClaimEarly"), Assert.Single(game.Controls("ClaimEarly")));

        game.TapAndSkip(game.Control("ClaimEarly"));
        Assert.Empty(game.Save.listDailyReceived);
        game.TapTogether("ClaimEarly", "ClaimEarly");
        game.WatchAd();
        game.Wait(3);

        // Index 1 is the second day. The first is due but stays unclaimed, and 5000 + 2000 gives
        // the 7000 below.
        Assert.Equal([1], game.Stored.listDailyReceived);
        Assert.Equal(7000, game.Stored.currentMoney);
        Assert.Equal(["dailyRw"], placements.Distinct());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_plays_its_own_tune_in_place_of_the_music_unless_music_is_off(bool musicOn)
    {
        using var game = ScreenPlay.WithoutIncome();
        if (!musicOn)
        {
            game.Open<CanvasSetting>("Settings");
            game.Tap("Music");
            game.Tap("Close");
        }

        var music = FeelingManager.ins.BackgroundSound;
        // Read after the setting has been changed, so that it is the right level to return to in
        // both cases.
        var volume = music.Volume;
        game.Open<CanvasDailyRw>("Daily");
        game.TapTogether("ClaimEarly", "ClaimEarly");
        game.Wait(1);

        // Copied to a list while the video plays, so that the same voices can be checked once it
        // has closed.
        var tunes = game.Voices.Where(voice => voice.Clip == Sounds.AdMusic).ToList();
        Assert.Equal(musicOn ? 1 : 0, tunes.Count(voice => !voice.IsStopped));
        // The music is silenced through its volume; with music off, the video leaves the volume as
        // it was.
        Assert.Equal(musicOn ? 0 : volume, music.Volume);
        game.WatchAd();
        game.Wait(1);

        Assert.All(tunes, tune => Assert.True(tune.IsStopped));
        Assert.Equal(volume, music.Volume);
    }

    [Fact]
    public void A_day_opens_when_its_countdown_ends()
    {
        // Half a minute before midnight UTC, so the second day opens within the wait below.
        using var game = Playtest.AtHome(setup: new() { StartsAt = new(2026, 3, 2, 23, 59, 30, TimeSpan.Zero) });
        var second = game.Open<CanvasDailyRw>("Daily").listDayItem[1];
        Assert.StartsWith("00:00:", second.countDownTxt.Value);

        game.Wait(30);

        // The calendar stays open throughout: the cell has to change by itself, and the early
        // claim moves on to day 3.
        Assert.False(second.claimin.Active);
        Assert.True(game.CanTap("Day2/Claim"));
        Assert.True(game.CanTap("Day3/Next/ClaimEarly"));
    }

    [Fact]
    public void The_six_online_gifts_come_ever_later_and_leave_a_finished_screen()
    {
        using var game = ScreenPlay.WithoutIncome(setup: Playtest.WithoutAds);
        foreach (var (tier, money) in new[] { (1, 1000), (2, 0), (3, 2000), (4, 2000), (5, 5000), (6, 5000) })
        {
            var before = game.Save.currentMoney;
            game.Open<CanvasOnlineRw>("Online");
            // Gift n comes 300 * n seconds after the one before, so this stops 15 seconds short:
            // 285 for the first, 1785 for the sixth. The 17 seconds below cover the rest.
            game.JumpClock(TimeSpan.FromSeconds(300 * tier - 15));
            game.Step();
            Assert.False(game.CanTap("Claim"));
            game.WaitUntil(() => game.CanTap("Claim"), timeout: 17);
            game.Step();
            // This game has no ads, so the video's button cannot be used even when the gift is
            // due.
            Assert.False(game.CanTap("Foot/Reward"));

            game.TapTogether("Claim", "Claim");

            // onlineRwCount starts at 1, so it stands at n + 1 after gift n. The second gift adds
            // no money.
            Assert.Equal((before + money, tier + 1), (game.Stored.currentMoney, game.Stored.onlineRwCount));
            game.WaitUntil(() => !game.Shows<CanvasOnlineRw>(), timeout: 2.1f);
        }

        Assert.Equal([1, 3], game.Stored.customerOwnedList);
        Assert.Equal([CharacterType.DefaultBoy, CharacterType.HawaiMan, CharacterType.AsiaGirl], game.Stored.listCurSkinOwned);
        // However long the player stays on, no seventh gift comes due.
        game.JumpClock(TimeSpan.FromHours(1));
        game.Open<CanvasOnlineRw>("Online");
        Assert.Contains("All gifts claimed!", game.Texts());
        Assert.Empty(game.Controls("Claim").Concat(game.Controls("Foot/Reward")).Concat(game.Controls("Countdown")));
        Assert.False(game.WaitFor<CanvasHome>().onlineDot.Active);
    }

    [Theory]
    [InlineData("Foot/Reward")]
    [InlineData("Foot/Reward", "Foot/Reward")]
    [InlineData("Foot/Reward", "Claim")]
    [InlineData("Foot/Reward", "Close")]
    public void An_online_gift_is_granted_once_whatever_is_tapped_while_its_video_starts(params string[] taps)
    {
        using var game = ScreenPlay.WithoutIncome();
        // Past the 300 seconds of the first gift, so Claim and the video's button can both be
        // tapped.
        game.JumpClock(TimeSpan.FromMinutes(6));
        game.Open<CanvasOnlineRw>("Online");
        game.TapAndSkip(game.Control("Foot/Reward"));
        Assert.Equal(1, game.Save.onlineRwCount);

        // The video's button comes first in each case; the second tap lands in the same frame and
        // must neither grant the gift again nor lose it.
        game.TapTogether(taps);
        Assert.Equal(AdKind.Rewarded, game.WatchAd());
        game.Wait(3);

        // 5000 + 1000, with the count moved from 1 to 2: the video pays the gift's plain sum.
        Assert.Equal((6000, 2), (game.Stored.currentMoney, game.Stored.onlineRwCount));
        Assert.Null(game.PlaceOfAd(AdKind.MRec));
        Assert.True(game.CanTap("Joystick"));
    }
}
