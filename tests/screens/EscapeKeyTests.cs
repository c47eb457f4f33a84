/*
 * Presses Escape on popups, the home screen, an order, ads and a consent form, and checks what
 * closes, what sounds and what is paid. Dismiss measures one way of closing a popup, so that key
 * and tap can be compared, and AssertUntouched covers the states in which the key must do nothing.
 * Both clear the recorded voices first and allow 0.6 seconds for a screen to finish closing.
 */
namespace Forecourt.Tests;

/// <summary>Escape presses the foremost screen's cross or "No thanks", as a tap would, and nothing where there is none.</summary>
public sealed class EscapeKeyTests
{
    [Fact]
    public void Escape_closes_each_popup_of_the_home_screen_just_as_its_cross_does()
    {
        // Ads are off, as one that came up on closing would disturb the count of open screens and
        // the sounds.
        using var game = Playtest.AtHome(setup: Playtest.WithoutAds);
        foreach (var opener in new[] { "Garage", "Skins", "Daily", "Online", "Settings" })
        {
            var byTap = Dismiss(game, opener, () => game.Tap("Close"));
            var byKey = Dismiss(game, opener, () => game.PressKey(Key.Escape));

            Assert.Equal(byTap.Sounds, byKey.Sounds);
            Assert.Equal(1, byKey.Closed);
            Assert.Equal([FeelingManager.ins.clickSound.clip!.Name], byKey.Sounds);
            Assert.True(UIManager.ins.IsHomeUndisturbed, $"{opener} left something open");
        }
    }

    [Fact]
    public void Escape_keeps_the_rules_of_the_button_it_presses()
    {
        using var game = Playtest.AtHome(save => save.Fill(showroom: 0, groupsLeft: 0));
        game.Settled<CanvasUnlockShowroom>();
        game.PressKey(Key.Escape);
        game.WatchAd();
        game.WaitUntil(() => game.Save.currentShowroom == 1, timeout: 60);

        // Where a popup has a "No thanks", Escape waits for it as a tap must, and it brings no ad, as the cross would.
        var placements = game.RecordPlacements();
        // Opened straight from the manager, so the popup is fresh and its "No thanks" cannot be
        // pressed yet. The first Escape must therefore leave it open, and the second, two seconds
        // later, closes it.
        UIManager.ins.OpenCanvasPoor(500);
        game.PressKey(Key.Escape);
        Assert.True(game.Shows<CanvasPoor>());
        game.Wait(2);
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.False(game.Shows<CanvasPoor>());
        Assert.Empty(placements);
    }

    /// <summary>
    /// The cross of this popup forfeits the money, so Escape has to press "No thanks" instead. 450
    /// seconds are seven and a half minutes, of which seven are paid, without the doubling that a
    /// video gives.
    /// </summary>
    [Fact]
    public void Escape_collects_the_earnings_of_an_absence_rather_than_forgo_them()
    {
        using var game = Playtest.AtHome();
        game.ComeBackAfter(TimeSpan.FromSeconds(450));
        Assert.True(game.Shows<CanvasOfflineRw>());
        var before = game.Save.currentMoney;

        game.PressKey(Key.Escape);
        game.Step(5);

        Assert.False(game.Shows<CanvasOfflineRw>());
        Assert.Equal(before + 7 * game.Save.currentMPM, game.Stored.currentMoney);
    }

    [Fact]
    public void Escape_on_the_result_takes_the_plain_reward()
    {
        // Interstitials are turned off so that none comes between the result and the home screen.
        using var game = Playtest.AtHome(setup: new() { Files = { ["GameSettings.json"] = """{"enable_inter_ad":false}""" } });
        game.BuildOrder();
        var before = game.Save.currentMoney;

        game.PressKey(Key.Escape);
        game.WaitFor<CanvasHome>();

        Assert.False(game.Shows<CanvasResult>());
        // The plain reward is 4000. Ordinary income goes on meanwhile, so up to five minutes of it
        // are allowed on top: at 150 a minute, anything up to 4750 passes.
        Assert.InRange(game.Save.currentMoney - before, 4000, 4000 + game.Save.currentMPM * 5);
    }

    [Fact]
    public void Escape_does_nothing_at_home_on_an_order_or_under_a_video()
    {
        using var game = Playtest.AtHome();
        AssertUntouched(game);

        game.OpenOrder();
        AssertUntouched(game);
        game.Tap("CanvasNegotiation/Popup/Face/Reject");
        game.WaitFor<CanvasHome>();

        UIManager.ins.OpenCanvasPoor(500);
        game.Settled<CanvasPoor>();
        // Without a video at hand the reward button could not bring up the ad that the last check
        // needs.
        game.WaitForVideo();
        game.Tap("CanvasPoor/Popup/Face/Reward");
        game.WaitUntil(() => game.FullScreenAd is AdKind.Rewarded);
        AssertUntouched(game);
        Assert.Equal(AdKind.Rewarded, game.FullScreenAd);
    }

    [Fact]
    public void Escape_closes_a_full_window_poster_once_its_cross_shows()
    {
        using var game = Playtest.AtHome();
        // The condition is itself the request: it is repeated until an interstitial is shown.
        game.WaitUntil(() => KestoAdController.Instance.ShowInterAd("test"), timeout: 60);
        game.Step();
        game.PressKey(Key.Escape);
        game.Wait(0.6f);
        // The first Escape came before the cross could be tapped, so the poster must still be
        // there after ample time to close.
        Assert.Equal(AdKind.Interstitial, game.FullScreenAd);

        game.WaitUntil(() => game.CanTap("CloseAd"));
        game.PressKey(Key.Escape);
        game.Wait(0.6f);
        Assert.Null(game.FullScreenAd);
    }

    [Fact]
    public void Escape_leaves_a_form_and_the_popup_under_it_alone()
    {
        using var game = Playtest.AtHome();
        game.RestartAndConsent();
        game.Open<CanvasSetting>("Settings");
        game.Tap("Privacy");
        game.Wait(0.5f);

        AssertUntouched(game);
        // Refuse can still be tapped, so the form is open, and the settings under it have not
        // closed either.
        Assert.True(game.CanTap("Refuse") && game.Shows<CanvasSetting>());
    }

    /// <summary>
    /// Opens a popup from its home button, closes it by the given action and returns how many
    /// screens that closed, with the names of the clips heard. Counting and clearing come after the
    /// popup has opened, so its opening sound is left out.
    /// </summary>
    private static (int Closed, string[] Sounds) Dismiss(Playtest game, string opener, Action dismiss)
    {
        game.Tap(opener);
        game.Wait(0.6f);
        var open = UIManager.ins.OpenCount;
        game.Voices.Clear();
        dismiss();
        game.Wait(0.6f);
        return (open - UIManager.ins.OpenCount, [.. game.Voices.Select(voice => voice.Clip.Name)]);
    }

    /// <summary>
    /// Passes when Escape changes neither the number of open screens nor makes a sound. A click
    /// would betray a press even if nothing closed.
    /// </summary>
    private static void AssertUntouched(Playtest game)
    {
        var open = UIManager.ins.OpenCount;
        game.Voices.Clear();
        game.PressKey(Key.Escape);
        game.Wait(0.6f);
        Assert.Equal((open, 0), (UIManager.ins.OpenCount, game.Voices.Count));
    }
}
