/*
 * Plays the ad sample through its buttons and checks the ads shown, the log lines and the native
 * ad view. The constructor taps through the start scene and waits, so a test begins with the
 * sample's buttons at hand. Most results are read from the log, because the sample reports its
 * callbacks there; the rest come from scene objects found by type.
 */
using _Example.Scripts;

namespace Forecourt.Tests;

public sealed class AdSampleTests : IDisposable
{
    private readonly Playtest run = new(new PlaytestSetup { StartsAdSample = true });

    public AdSampleTests()
    {
        run.Tap("StartScene", times: 2);
        run.Wait(3);
    }

    /// <summary>
    /// Looks the view up on each use, so it needs exactly one TestAd in the open scenes.
    /// </summary>
    private static NativeAdView Native => Scenes.FindAll<TestAd>().Single().adNativeView;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Inter", AdKind.Interstitial, "AdsManager:OnInterAdClosedEvent: admob-interstitial")]
    [InlineData("Inter2", AdKind.Interstitial, "AdsManager:OnInterAdClosedEvent: sample-interstitial")]
    [InlineData("Rewarded", AdKind.Rewarded, "Rewarded ad claimed")]
    [InlineData("Rewarded2", AdKind.Rewarded, "Rewarded ad 2 claimed")]
    [InlineData("AppOpen2", AdKind.AppOpen, "MySimpleAdController: OnAppOpenAdClose")]
    public void Each_button_shows_its_ad(string button, AdKind kind, string line)
    {
        run.Tap(button);
        Assert.Equal(kind, run.WatchAd());

        Assert.Contains(line, run.Logged(LogLevel.Info));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_video_asked_for_while_one_is_open_is_refused_and_the_first_pays_its_own_reward(bool asItCloses)
    {
        if (asItCloses)
        {
            // The button's place is taken before the ad opens, so that the tap can land there as
            // the ad closes.
            var second = run.PlaceOf(run.Control("Rewarded2"));
            run.Tap("Rewarded");
            Assert.Equal(AdKind.Rewarded, run.WatchAdAndTapAt(second));
        }
        else
        {
            run.TapTogether("Rewarded", "Rewarded2");
            Assert.Equal(AdKind.Rewarded, run.WatchAd());
        }

        // The refused video must not be kept waiting and open later.
        Assert.Null(run.WatchAd());
        // The ending also matches the second button's claim, so the single line proves that only
        // the first reward was paid.
        var claims = run.Logged(LogLevel.Info).Where(line => line.EndsWith(" claimed", StringComparison.Ordinal));
        Assert.Equal(["Rewarded ad claimed"], claims);
        Assert.Contains("AdsManager:ShowRewardedAd: another video is open", run.Logged(LogLevel.Info));
    }

    [Fact]
    public void A_native_ad_fills_its_view_and_only_the_latest_answers_a_click()
    {
        var clicks = 0;
        AdsManager.AddNativeAdClickedListener(_ => clicks++);
        // Two loads with one listener: if the first ad still answered, the tap would count twice.
        for (var load = 0; load < 2; load++)
        {
            run.Tap("LoadNative");
            run.Wait(1);
        }

        run.Tap("NativeAction");

        Assert.Equal(1, clicks);
        Assert.All([Native.headline, Native.advertiser!, Native.bodyText!, Native.price!], text => Assert.NotEmpty(text.Value));
    }

    [Fact]
    public void A_native_view_that_is_gone_or_refused_is_not_shown()
    {
        run.ExpectsErrors = true;
        var headline = Native.headline.Object;
        // Without its collider the headline cannot be registered for clicks, and the whole view
        // then stays hidden.
        headline.Remove(headline.Require<BoxCollider>());
        run.Tap("LoadNative");
        run.Wait(1);
        Assert.Equal(["AdmobMediation: Can't register headline view"], run.TakeErrors());
        Assert.False(Native.Object.Active);

        run.Tap("LoadNative");
        // The view is destroyed before the wait, so the ad arrives with nowhere to go and leaves
        // only a warning.
        run.Tap("DestroyNative");
        run.Wait(1);
        Assert.Contains("AdmobMediation:HandleAdLoadedEvent: ad view destroyed", run.Logged(LogLevel.Warning));
    }

    [Theory]
    [InlineData(true, LogLevel.Error, "NativeAdView: Missing BoxCollider in title")]
    [InlineData(false, LogLevel.Warning, "NativeAdView: Missing BoxCollider in bodyText")]
    public void A_missing_collider_is_an_error_on_a_required_view_and_hides_an_optional_one(
        bool required, LogLevel level, string line)
    {
        run.ExpectsErrors = required;
        var view = (required ? Native.headline : Native.bodyText!).Object;
        view.Remove(view.Require<BoxCollider>());

        Native.Object.Active = true;
        run.Step();
        // Takes the expected error off the pending list; its line stays in the log for the next
        // assert.
        run.TakeErrors();

        Assert.Contains(line, run.Logged(level));
        // A required view stays on despite the error, while an optional one is switched off. The
        // advertiser shows that other views are left alone.
        Assert.Equal((required, true), (view.Active, Native.advertiser!.Object.Active));
    }

    [Fact]
    public void The_overlay_is_running_only_while_it_counts_down()
    {
        var overlay = Scenes.FindAll<AdsCanvas>().Single();
        Assert.False(overlay.IsRunning);
        // Hiding must drop this callback, or it would fail the test during the later countdown.
        overlay.ShowCanvas(() => Assert.Fail("It was hidden."));
        overlay.HideCanvas();
        Assert.False(overlay.IsRunning);

        var ran = 0;
        overlay.ShowCanvas(() => ran++);
        // The countdown lasts 3 s: at 2.9 s only the first counter is lit and nothing has run, and
        // at 3.1 s the callback has run once.
        run.Wait(2.9f);
        Assert.Equal((true, 0), (overlay.IsRunning, ran));
        Assert.Equal([true, false, false], overlay.adsCounter.Select(counter => counter.Active));
        run.Wait(0.2f);
        Assert.Equal((false, 1), (overlay.IsRunning, ran));
    }

    [Fact]
    public void The_debugger_lists_the_units_over_a_paused_game()
    {
        run.Tap("Debugger");
        // Opening the debugger holds a pause that closing it must release.
        Assert.True(run.World.IsPaused);
        Assert.Contains("sample-rewarded", run.Texts());

        run.Tap("CloseDebugger");
        Assert.False(run.World.IsPaused);
    }
}
