/*
 * Buys showroom groups by standing on their tags and follows the change to the next showroom. A
 * tag is a zone that fires after the player has stood on it for about a second and a half, so most
 * tests call WalkToTag and then count time from the arrival. Map and Tag are looked up at each
 * use, so they follow restarts, purchases and new showrooms. Tests of the change start from
 * RichWithOneGroupLeft, where a single purchase sets it off.
 */
namespace Forecourt.Tests;

public sealed class ShowroomPlayTests
{
    private static MapManager Map => MapManager.ins;

    /// <summary>
    /// Needs a group still on offer. Once one is bought this gives the next tag, so a test that
    /// needs the old one keeps it in a local.
    /// </summary>
    private static GroupTrigger Tag => Map.curShowroom.CheapestOffer()!;

    [Fact]
    public void Standing_on_a_tag_buys_its_group_and_a_kill_loses_nothing()
    {
        using var game = Playtest.AtHome();
        var (tag, money) = (Tag, game.Save.currentMoney);
        Assert.Equal(GrpTriggerState.Green, tag.curState);

        WalkToTag(game);
        // Nothing is paid after 1.4 seconds and the price is gone after 1.6, which brackets the
        // time a tag needs.
        game.Wait(1.4f);
        Assert.Equal(money, game.Save.currentMoney);
        game.Wait(0.2f);
        Assert.Equal(money - tag.price, game.Save.currentMoney);
        Assert.Contains("15%", game.Texts());
        Assert.Single(game.Voices, voice => voice.Clip == FeelingManager.ins.circleDone.clip);

        // The game is killed, not quit, so the purchase has to be in the save already.
        game.Kill();
        game.Restart();
        game.WaitForHome();
        Assert.Contains(tag.grpType, game.Save.setCurGroupOwned);
        // The extra currentMPM is the income that each start pays at once.
        Assert.Equal(money - tag.price + game.Save.currentMPM, game.Save.currentMoney);
        Assert.All(Map.curShowroom.listGroup.Single(group => group.groupType == tag.grpType).listItemOwned, item =>
            Assert.NotNull(item.model));
    }

    [Fact]
    public void The_ring_chimes_as_it_closes_a_moment_before_the_tag_fires()
    {
        using var game = Playtest.AtHome();
        var (ring, money) = (PlayerController.ins.playerUI.mainCircle, game.Save.currentMoney);
        var fullest = 0f;
        bool Chimed() => game.Voices.Any(voice => voice.Clip == FeelingManager.ins.circleDone.clip);

        WalkToTag(game);
        // The left side runs first, so the ring's fill is noted even in the frame in which the
        // chime is first heard.
        game.WaitUntil(() => (fullest = MathF.Max(fullest, ring.Fill)) > 0 && Chimed(), timeout: 3);
        var chimedAt = Time.Now;
        game.WaitUntil(() => game.Save.currentMoney != money, timeout: 1);

        Assert.InRange(fullest, 0.9f, 1);
        Assert.InRange(Time.Now - chimedAt, 0.05f, 0.15f);
    }

    [Fact]
    public void A_tag_that_is_too_dear_says_so_once_a_visit()
    {
        using var game = Playtest.AtHome(save => save.currentMoney = 0);
        Assert.Equal(GrpTriggerState.Red, Tag.curState);

        WalkToTag(game);
        // The start-up income has been paid on top of the 0 in the save, so the sum still needed
        // is less than the full price.
        Assert.Equal($"{Tag.price - game.Save.currentMoney}", game.WaitFor<CanvasPoor>().needTxt.Value);
        game.Tap("CanvasPoor/Popup/Face/Close");
        game.SkipAd();
        // The player stays on the tag for several times the firing time, and the notice must not
        // return until the button starts a new visit.
        game.Wait(5);
        Assert.Null(game.Running<CanvasPoor>());

        game.Tap("Showroom");
        game.WaitFor<CanvasPoor>(timeout: 2);
    }

    [Fact]
    public void Zones_do_not_count_under_a_popup()
    {
        using var game = Playtest.AtHome();
        WalkToTag(game);

        game.Tap("Garage");
        // Long enough to fire the tag three times over; the popup must hold the count back, and
        // 1.6 seconds after closing it the purchase goes through.
        game.Wait(5);
        Assert.Single(game.Save.setCurGroupOwned);
        game.Tap("Close");
        game.Wait(1.6f);

        Assert.Equal(2, game.Save.setCurGroupOwned.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_last_group_brings_the_next_showroom(int showroom)
    {
        using var game = RichWithOneGroupLeft(showroom);
        var cars = game.Save.carHolderMapList.Select(stand => stand.carType).ToList();
        WalkToTag(game);
        game.WaitUntil(() => Map.IsChangingShowroom);

        // Neither the walk nor the zone at its end may disturb the upgrade.
        game.Tap("MakingCar");
        // Showrooms are numbered from 0 in the save and from 1 on screen, and the next one is
        // announced: 0 gives "Showroom 2".
        Assert.Equal($"Showroom {showroom + 2}", game.WaitFor<CanvasUnlockShowroom>(timeout: 3.1f).shrLevelTxt.Value);
        game.Wait(0.5f);
        game.Tap("Close");
        // Home is still away after 11.9 seconds and must be back 0.2 later, so the change takes
        // about 12 seconds from the tap on Close.
        game.Wait(11.9f);
        Assert.Null(game.Running<CanvasHome>());
        game.WaitFor<CanvasHome>(timeout: 0.2f);
        game.Wait(2);

        Assert.Equal(showroom + 1, game.Save.currentShowroom);
        Assert.Single(game.Save.setCurGroupOwned);
        Assert.Equal(cars[0], Assert.Single(Map.listCarHolder).currentCar);
        // The first fence is down after any upgrade; the second still stands in showroom 1 and is
        // down in 2 and 3.
        Assert.Equal([false, showroom == 0], Map.listBlockFence.Select(fence => fence.Active));
        Assert.True(Vector3.Distance(Lot.Start, game.Player.Position) < 0.01f);
        Assert.True(UIManager.ins.IsHomeUndisturbed);
        game.WalkTo(Tag.Object.Position);
        game.WaitUntil(() => game.Save.setCurGroupOwned.Count == 2, timeout: 2);
    }

    [Theory]
    [InlineData("Skins")]
    [InlineData("Settings")]
    [InlineData("Daily")]
    public void A_popup_opened_while_the_next_showroom_is_announced_goes_with_the_home_screen(string button)
    {
        using var game = RichWithOneGroupLeft(0);
        WalkToTag(game);
        game.WaitUntil(() => Map.IsChangingShowroom);
        // The popup is found as the one screen added by the tap, so the test need not know which
        // screen each button opens.
        var before = OpenScreens();
        game.Tap(button);
        var popup = Assert.Single(OpenScreens().Except(before));

        // The popup may have a Close button too. The slash limits the match to controls beneath
        // the announcement and rules out a neighbour whose name merely begins the same way.
        var announcement = game.WaitFor<CanvasUnlockShowroom>(timeout: 3.1f).Object.Path + "/";
        game.Wait(0.5f);
        game.Tap(game.Controls("Close").Last(close => close.Path.StartsWith(announcement, StringComparison.Ordinal)));
        game.Wait(1.5f);

        Assert.DoesNotContain(popup, OpenScreens());
        game.WaitFor<CanvasHome>(timeout: 12);
        Assert.True(UIManager.ins.IsHomeUndisturbed);

        static List<CanvasID> OpenScreens() =>
            [.. UIManager.ins.canvasMapDic.Where(screen => screen.Value is { Object.Active: true }).Select(screen => screen.Key)];
    }

    [Fact]
    public void An_upgrade_that_was_cut_short_is_offered_again()
    {
        // With no group left but the showroom still 0, the save looks as it would had the game
        // ended between the last purchase and the upgrade.
        using var game = Playtest.AtHome(save => save.Fill(0, groupsLeft: 0));

        Assert.Equal("Showroom 2", game.WaitFor<CanvasUnlockShowroom>(timeout: 1).shrLevelTxt.Value);
    }

    [Fact]
    public void The_last_showroom_is_celebrated_once_and_play_goes_on()
    {
        using var game = RichWithOneGroupLeft(3);
        WalkToTag(game);

        game.WaitFor<CanvasUnlockShowroom>();
        game.Wait(0.5f);
        // Index 3 is the last showroom, so the screen must not promise a fifth.
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("Unlock ") || text == "Showroom 5");
        game.Tap("Close");
        game.Tap("MakingCar");
        game.WaitFor<CanvasNegotiation>();

        game.Restart();
        game.WaitForHome();
        game.Wait(5);
        // Zones do not count under a popup, so this shows that the celebration did not come up
        // again after the restart.
        Assert.True(DwellZone.AreCounting);
    }

    private static Playtest RichWithOneGroupLeft(int showroom) => Playtest.AtHome(
        save =>
        {
            save.Fill(showroom);
            save.currentMoney = 500_000;
        },
        Playtest.WithoutAds);

    /// <summary>Presses the showroom button and waits for the end of the walk.</summary>
    private static void WalkToTag(Playtest game)
    {
        game.Tap("Showroom");
        // Arrival is read from the player's state, not from a distance, so the timing in the tests
        // starts when the walk ends.
        game.WaitUntil(() => PlayerController.ins.curState == PlayerState.NORMAL);
    }
}
