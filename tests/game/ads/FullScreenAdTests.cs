/*
 * Drives rewarded videos, interstitials and app open ads through a simulated run of the game, with
 * the network's behaviour set by JSON. A typical test opens its run with Loaded or Starting, asks
 * for an ad, moves the run on with Step or Wait, ends the ad with Tap, WatchAd or SkipAd, and then
 * checks what was paid, paused or loaded. Callbacks add to local counters, often with different
 * amounts so that the total tells which of them ran.
 */
using static Forecourt.Tests.AdRun;

namespace Forecourt.Tests;

public class FullScreenAdTests
{
    /// <summary>
    /// Under bare "{}" settings the app open ad stays off, which is why that row of the coming-back
    /// test expects none on either return.
    /// </summary>
    private const string AppOpenOn = """{ "enable_open_ad": true }""";

    /// <summary>
    /// The video's end lies between 4.8 and 5.1 seconds. Closing at 5.1 pays just as collecting at
    /// 9 does, so the time watched decides and not the button.
    /// </summary>
    [Theory]
    [InlineData(4.8f, "CloseAd", 0)]
    [InlineData(5.1f, "CloseAd", 1)]
    [InlineData(9f, "CollectReward", 1)]
    public void A_video_pauses_the_game_and_pays_only_if_watched_to_its_end(float seconds, string exit, int expected)
    {
        using var run = Loaded();
        var rewards = 0;

        Assert.True(Ads.ShowRewardedAd("test", () => rewards++));
        run.Step();
        var pausedAt = Time.Now;
        run.Wait(seconds);
        // The wait moves the ad on while game time stands still, and nothing is paid before the
        // player leaves the ad, even after 9 seconds.
        Assert.Equal((pausedAt, 0), (Time.Now, rewards));
        run.Tap(exit);

        Assert.Equal(expected, rewards);
        Assert.False(run.World.IsPaused);
    }

    [Fact]
    public void A_reward_that_is_reported_twice_is_granted_once()
    {
        using var run = Loaded();
        var rewards = 0;

        Ads.ShowRewardedAd("test", () => rewards++);
        Assert.Equal(AdKind.Rewarded, run.WatchAd());
        // The ad is over by now, so the second report is raised by hand. A grant made per event
        // instead of per show would bring the count to 2.
        Services.Get<IMaxNetwork>().EventsOf(AdKind.Rewarded).ReceivedReward.Invoke(Ads.DefaultRewardedAdUnitId, new("reward", 1));
        run.Wait(1);

        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Videos_follow_one_another_even_at_time_scale_zero_and_after_a_double_tap()
    {
        using var run = Loaded();
        var rewards = 0;
        // Game time stands still at scale zero, so a close, payout or reload that waited on it
        // would hang the loop.
        Time.Scale = 0;

        for (var video = 1; video <= 3; video++)
        {
            Assert.True(Ads.ShowRewardedAd("test", () => rewards++));
            // This request comes while the first is under way and must be refused. Its callback
            // adds 10, so if it were kept the first round would end at 11 instead of 1.
            Assert.False(Ads.ShowRewardedAd("test", () => rewards += 10));
            Assert.Equal(AdKind.Rewarded, run.WatchAd());
            run.Wait(0.5f);
            Assert.Equal(video, rewards);
        }
    }

    [Theory]
    [InlineData("CollectReward", 1)]
    [InlineData("CloseAd", 0)]
    public void A_video_whose_close_is_never_reported_is_ended_once_the_game_goes_on(string exit, int expected)
    {
        using var run = Loaded("""{ "max": { "dropsClose": true } }""");
        var rewards = 0;

        Assert.True(Ads.ShowRewardedAd("test", () => rewards++));
        run.Step();
        // One second is short of the video's end and six is past it, which gives one unpaid and
        // one paid video.
        run.Wait(exit == "CloseAd" ? 1 : 6);
        run.Tap(exit);
        run.Wait(1);
        // One second after the tap the ad still counts as open; 2.5 seconds after it, it must have
        // been ended. The time limit therefore has to lie between the two.
        Assert.NotNull(AdsManager.OpenRewardedAd);
        run.Wait(1.5f);

        Assert.Null(AdsManager.OpenRewardedAd);
        Assert.Equal(expected, rewards);
        Assert.Contains(run.Logged(LogLevel.Warning), line => line.Contains("was never reported closed"));
        run.Wait(1);
        // Adding 10 keeps the two callbacks apart: a first callback that ran again would show as
        // one too many. This video's close is dropped as well, so the wait of three seconds
        // outlasts the limit.
        Assert.True(Ads.ShowRewardedAd("test", () => rewards += 10));
        Assert.Equal(AdKind.Rewarded, run.WatchAd());
        run.Wait(3);
        Assert.Equal(expected + 10, rewards);
    }

    [Fact]
    public void An_interstitial_closes_after_two_seconds_and_starts_its_cool_down()
    {
        using var run = Loaded();

        Assert.True(Ads.ShowInterAd("test"));
        run.Wait(1.9f);
        Assert.False(run.CanTap("CloseAd"));
        run.Wait(0.2f);
        run.Tap("CloseAd");

        // Counted from the close, the cool-down ends between 19.5 and 20.5 seconds.
        run.Wait(19.5f);
        Assert.False(Ads.CanShowInterAd());
        run.Wait(1);
        Assert.True(Ads.CanShowInterAd());
    }

    /// <summary>
    /// The switch in the first row and the lock of 0 in the second both stop the request after the
    /// first event. Without fill it gets past the time gate but not to the third event; the last
    /// row passes all three and shows the ad. A lock of -1 leaves the time gate open.
    /// </summary>
    [Theory]
    [InlineData("{}", """{ "enable_inter_ad": false }""", -1, 1)]
    [InlineData("{}", "{}", 0, 1)]
    [InlineData("""{ "max": { "hasNoFill": true } }""", "{}", -1, 2)]
    [InlineData("{}", "{}", -1, 3)]
    public void An_interstitial_request_reports_each_gate_that_it_reaches(
        string platform, string settings, int lockedFor, int reached)
    {
        string[] gates = ["af_inters_call_show", "af_inters_passed_capping_time", "af_inters_available"];
        using var run = Loaded(platform, settings);
        Ads.SetCustomTimeInterAd(lockedFor);

        Assert.Equal(reached == gates.Length, Ads.ShowInterAd("test"));
        run.Quit();
        var sent = File.ReadAllText(Path.Combine(run.Folder, LocalAttribution.FileName));
        // The filter keeps the order of gates, so equality demands the first names up to reached
        // and the absence of the later ones. The order inside the file is not compared.
        Assert.Equal(gates[..reached], gates.Where(sent.Contains));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_without_end()
    {
        using var run = Starting("""{ "max": { "hasNoFill": true, "delaySeconds": 0 } }""");
        var failures = new List<float>();
        AdsManager.AddRewardedAdLoadFailedListener(_ => failures.Add(Time.Now));

        run.Wait(100);

        // Pairs each failure with the next. The gaps double up to 32 and then stay there: 2 + 4 +
        // 8 + 16 + 32 + 32 is 94 seconds, which fits into the 100, while one more gap would not.
        // If the listener missed the first failure, the list would begin at 4.
        Assert.Equal([2, 4, 8, 16, 32, 32], failures.Zip(failures.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier)));
    }

    [Fact]
    public void A_show_that_fails_grants_nothing_and_loads_another_ad()
    {
        using var run = Loaded("""{ "max": { "failsToShow": true } }""");
        var errors = new List<AdErrorInfo?>();
        AdsManager.AddRewardedAdShowFailedListener(report => errors.Add(report.errorInfo));

        Ads.ShowRewardedAd("test", () => Assert.Fail("Nothing was watched."));
        run.Wait(1);

        // Exactly one report is allowed, and one without error info fails too, since null does not
        // equal the code.
        Assert.Equal((int)AdFault.CannotShow, Assert.Single(errors)?.Code);
        Assert.False(run.World.IsPaused);
        Assert.True(AdsManager.IsRewardedAdReady(Ads.DefaultRewardedAdUnitId));
    }

    /// <summary>
    /// After four hours away the loaded ad has expired, so the first return shows nothing and the
    /// second shows its replacement. The row with afterAd shows that an interstitial already closed
    /// does not hold back a later, real return.
    /// </summary>
    [Theory]
    [InlineData(AppOpenOn, false, 0, true, true)]
    [InlineData("{}", false, 0, false, false)]
    [InlineData(AppOpenOn, true, 0, true, true)]
    [InlineData(AppOpenOn, false, 4, false, true)]
    public void Coming_back_brings_a_fresh_app_open_ad_but_for_the_return_from_another_ad(
        string settings, bool afterAd, int hoursAway, bool shows, bool showsNextTime)
    {
        using var run = Loaded(settings: settings);
        if (afterAd)
        {
            Ads.ShowInterAd("test");
            Assert.Equal(AdKind.Interstitial, run.SkipAd());
            run.Wait(0.6f);
            // The end of the interstitial must not itself count as coming back to the game.
            Assert.Null(run.FullScreenAd);
        }

        run.Minimise(TimeSpan.FromHours(hoursAway));
        run.Wait(0.6f);
        Assert.Equal(shows, run.FullScreenAd == AdKind.AppOpen);

        // An expired ad has been loaded again meanwhile; one that was shown has had its cool-down.
        run.WatchAd();
        // Waiting one second longer than the cool-down keeps an ad shown on the first return from
        // blocking the one expected on the second.
        run.Wait(GameSettings.Instance.appopen_ad_countdown + 1);
        run.Minimise(TimeSpan.FromMinutes(1));
        run.Wait(0.6f);
        Assert.Equal(showsNextTime, run.FullScreenAd == AdKind.AppOpen);
    }

    [Fact]
    public void The_loading_screen_gets_its_interstitial_and_app_open_ad_past_the_gates()
    {
        using var run = Loaded(settings: """{ "enable_open_ad": true, "enable_inter_ad": false }""");
        var loading = run.WaitFor<KestoAdLoadingController>();

        loading.ShowAOA();
        run.Wait(0.1f);
        Assert.Null(run.FullScreenAd);

        // Interstitials are switched off in these settings, yet the loading screen's own request
        // must succeed.
        Assert.True(loading.ShowInterAd("INTER_FIRSTLOADING"));
        Assert.Equal(AdKind.Interstitial, run.WatchAd());
        loading.ShowAOANoCheck();
        Assert.Equal(AdKind.AppOpen, run.WatchAd());

        run.Wait(2);
        Assert.Null(run.FullScreenAd);
    }

    [Fact]
    public void Events_from_the_network_s_own_thread_reach_the_game_on_the_main_one()
    {
        using var run = Starting("""{ "max": { "usesOwnThread": true } }""");
        var (heardOn, paidOn) = (0, 0);
        AdsManager.AddRewardedAdReceivedRewardListener(_ => heardOn = Environment.CurrentManagedThreadId);

        // The condition is also the action: the show is asked for again after each step until an
        // ad has loaded and it returns true.
        StepUntil(() => Ads.ShowRewardedAd("test", () => paidOn = Environment.CurrentManagedThreadId));
        Assert.Equal(AdKind.Rewarded, run.WatchAd());
        StepUntil(() => paidOn != 0 && AdsManager.IsRewardedAdReady(Ads.DefaultRewardedAdUnitId));

        Assert.Equal(Environment.CurrentManagedThreadId, paidOn);
        // Zero would mean that the listener was not called, and paidOn that it ran on the main
        // thread.
        Assert.DoesNotContain(heardOn, (int[])[0, paidOn]);

        // The network's thread keeps its own pace, so a fixed wait in game time proves nothing.
        // The game is stepped until the condition holds, and the test fails after ten real
        // seconds.
        void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
        {
            run.Step();
            return condition();
        }, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void An_event_that_touches_the_run_on_the_network_s_own_thread_fails_alone_and_the_ads_go_on()
    {
        using var run = Starting("""{ "max": { "usesOwnThread": true } }""");
        var (loads, rewards) = (0, 0);
        run.ExpectsErrors = true;
        AdsManager.AddRewardedAdLoadSuccessListener(report =>
        {
            // Just the first load touches Rng and fails. The count is interlocked because the
            // listener runs on the network's thread while the test reads it.
            if (Interlocked.Increment(ref loads) == 1)
                _ = Rng.Value;
        });

        StepUntil(() => Ads.ShowRewardedAd("test", () => rewards++));
        Assert.Equal(AdKind.Rewarded, run.WatchAd());
        // The second load is the one that replaces the watched ad, so it proves that the failed
        // listener did not stop the loading.
        StepUntil(() => rewards == 1 && Volatile.Read(ref loads) == 2);

        Assert.Contains("Work on a worker thread touched Rng", Assert.Single(run.TakeErrors()));
        run.ExpectsErrors = false;

        void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
        {
            run.Step();
            return condition();
        }, TimeSpan.FromSeconds(10)));
    }
}
