/*
 * Follows events from the managers that raise them to the lines in the local analytics and
 * attribution files. Start launches the services, Game.Run gives them time to come up, and
 * Reported reads a file back as event names with their parameters. The cases cover events raised
 * too early, from another thread, and after a start that failed.
 */
using Norra.Firebase.RemoteConfig;

namespace Forecourt.Tests;

public sealed class ReportingTests : ServicesFixture
{
    [Fact]
    public void Events_are_dropped_until_their_service_has_started_and_then_written_one_to_a_line()
    {
        Start("""{"attribution":{"devKey":"s3cret","isDebug":true}}""");
        GAManager.Checkpoint(1);
        // After 0.4 seconds analytics is up but attribution is not, so "too_early" is lost while
        // the checkpoints beside it are kept. The next 0.2 seconds bring attribution up too.
        Game.Run(0.4f);
        AppsFlyerManager.LogEvent("too_early");
        GAManager.Checkpoint(7);
        GAManager.Checkpoint(1, 101);
        GAManager.LogEvent("receive_dailyRw", "Day", 3);
        GAManager.LogEvent("gold_unlockCar", "CarName", "Two\nLines");
        Game.Run(0.2f);
        AppsFlyerManager.LogEvent(AFTrackingTag.AF_TUTO_COMPLETE);

        // The numbers are padded to two digits, so 7 becomes 00_07, and 101 keeps its three. The
        // line break in the car's name stays escaped, or the event would spill over two lines of
        // the file.
        Assert.Equal(
            ["checkpoint_00_07 {}", "checkpoint_01_101 {}", "receive_dailyRw {'Day':3}",
                @"gold_unlockCar {'CarName':'Two\nLines'}"],
            Reported(LocalAnalytics.FileName));
        Assert.Equal(["af_tutorial_completion {}"], Reported(LocalAttribution.FileName));
        Assert.DoesNotContain(Game.Logged(LogLevel.Info), line => line.Contains("s3cret"));
    }

    [Fact]
    public void Ad_events_from_another_thread_are_translated()
    {
        Start();
        Game.Run(1);
        var ads = AdsManager.Instance;
        var failure = new AdReportInfo("unit", new AdErrorInfo(204, "No fill", ""));
        // Builds a paid impression. The platform is passed in because its spelling matters:
        // "AdMob" also raises the general ad_impression event, "admob" only the one for its
        // format.
        static AdReportInfo Paid(string platform) => new("unit", new AdRevenueInfo { AdPlatform = platform, Value = 0.5 });
        static string Revenue(string platform) =>
            $"{{'ad_platform':'{platform}','ad_source':'','ad_unit_name':'','ad_format':'','value':0.5,'currency':''}}";

        var network = new Thread(() =>
        {
            ads.onInterAdLoadFailed.Invoke(failure);
            ads.onNativeAdLoadFailed.Invoke(failure);
            ads.onRewardedAdCall.Invoke("xGold");
            ads.onRewardedAdReceivedReward.Invoke(new AdReportInfo("unit"));
            ads.onBannerAdImpression.Invoke(Paid("admob"));
            ads.onMRecAdImpression.Invoke(Paid("AdMob"));
        });
        network.Start();
        // The join makes sure that all six events have been raised. No game step follows, so the
        // lines must reach the files without one.
        network.Join();

        Assert.Equal(
            [
                "ad_inter_load_fail {'ad_unit_name':'unit','error_code':204,'error_msg':'No fill'}",
                "ad_native_load_fail {'ad_unit_name':'unit'}",
                "ad_rewarded_call {'placement':'xGold'}",
                "ad_rewarded_complete {'ad_unit_name':'unit'}",
                $"ad_banner_impression {Revenue("admob")}",
                $"ad_mrec_impression {Revenue("AdMob")}",
                $"ad_impression {Revenue("AdMob")}",
            ],
            Reported(LocalAnalytics.FileName));
        // Of the six events, attribution hears only of the failed interstitial and the earned
        // reward.
        Assert.Equal(["af_inters_load_fail {}", "af_rewarded_ad_completed {}"], Reported(LocalAttribution.FileName));
    }

    [Fact]
    public void Services_that_fail_to_start_say_so_and_stay_silent()
    {
        Start("""{"firebase":{"failsToStart":true},"attribution":{"devKey":""}}""");
        Game.Run(1);
        GAManager.Checkpoint(1);
        AppsFlyerManager.LogEvent("event");

        Assert.Equal(
            ["AppsFlyerManager: missing dev key", "FirebaseManager: Could not resolve all Firebase dependencies: Unavailable"],
            Game.TakeErrors());
        Assert.Empty(Reported(LocalAnalytics.FileName).Concat(Reported(LocalAttribution.FileName)));
        // Remote config depends on Firebase, yet it still ends as Finished. Only isInitialized
        // tells that it did not come up.
        Assert.Equal((ManagerStatus.Finished, false),
            (RemoteConfigManager.Instance.status, RemoteConfigManager.Instance.isInitialized));
    }
}
