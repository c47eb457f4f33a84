/*
 * Runs the ad objects without the game and checks how they behave when networks fail, ads are
 * bought off, consent changes or settings are broken. Starting and Loaded take the texts of the
 * two settings files, and Loaded also waits for the networks to start and load. The tests then
 * call the controller or AdsManager and look at the ads on screen, the return values and the log.
 */
using static Forecourt.Tests.AdRun;

namespace Forecourt.Tests;

public class AdsManagerTests
{
    /// <summary>
    /// The number is the count of logged errors: networks that fail to start report some, while
    /// having no ad to give or no consent is not an error.
    /// </summary>
    [Theory]
    [InlineData("""{ "max": { "failsToStart": true }, "admob": { "failsToStart": true } }""", "{}", 3)]
    [InlineData("""{ "max": { "hasNoFill": true }, "admob": { "hasNoFill": true } }""", "{}", 0)]
    [InlineData("""{ "consent": { "refuses": true } }""", """{ "enable_gdpr": true }""", 0)]
    public void With_every_network_failing_the_game_runs_on_without_ads(string platform, string settings, int errors)
    {
        using var run = Starting(platform, settings);
        run.ExpectsErrors = true;
        run.Wait(3);

        Ads.ShowBannerAd(true);
        Ads.ShowMRECAd(false);
        // A show call without an ad returns false instead of throwing, even with no reward
        // callback.
        Assert.False(Ads.ShowInterAd("test"));
        Assert.False(Ads.ShowRewardedAd("test", null));
        run.Wait(1);

        Assert.Null(run.PlaceOfAd(AdKind.Banner));
        Assert.Null(run.FullScreenAd);
        Assert.Equal(errors, run.TakeErrors().Count);
    }

    [Fact]
    public void The_remove_ads_pack_takes_the_formats_whose_switches_are_on_and_pays_for_videos_at_once()
    {
        using var run = Loaded(settings: """{ "remove_ads_rewarded": true, "remove_ads_mrec": false }""");
        var rewards = 0;
        Ads.ShowBannerAd(true);
        Ads.ShowMRECAd(true);

        // The banner already on screen must go at once, and asking again must not bring it back.
        // The MRec stays because its switch is off.
        AdsManager.ActiveRemoveAdsPack();
        Assert.Null(run.PlaceOfAd(AdKind.Banner));
        Ads.ShowBannerAd(true);
        Assert.False(Ads.ShowInterAd("test"));
        // Returns true and pays the reward by the next step, without opening a video.
        Assert.True(Ads.ShowRewardedAd("test", () => rewards++));
        run.Step();

        Assert.Equal(1, rewards);
        Assert.Null(run.FullScreenAd);
        Assert.Null(run.PlaceOfAd(AdKind.Banner));
        Assert.NotNull(run.PlaceOfAd(AdKind.MRec));
        // The purchase is also written to the store.
        Assert.Equal(1, Services.Get<KeyValueStore>().GetInt("AdsManager_removeAdsPack"));
    }

    [Fact]
    public void Ads_stop_as_soon_as_consent_is_withdrawn_and_return_with_it()
    {
        using var run = Loaded(settings: """{ "enable_gdpr": true }""");
        run.Tap("Allow");
        Ads.ShowBannerAd(true);
        run.Wait(5);

        // Refusal comes first, so the second round proves that ads return in the same run.
        foreach (var allows in (bool[])[false, true])
        {
            ConsentFlow.ShowPolicyOptionsForm();
            run.Wait(0.5f);
            run.Tap(allows ? "Allow" : "Refuse");
            AssertAds(allows);
            // Checked again after a long wait, so that no later load brings ads back after a
            // refusal or loses them after consent.
            run.Wait(70);
            AssertAds(allows);
        }

        void AssertAds(bool served) => Assert.Equal(
            (served, served, served, served),
            (run.PlaceOfAd(AdKind.Banner) is not null, Ads.CanShowInterAd(), AdsManager.IsInterAdReady(Ads.IN_Image),
                AdsManager.IsRewardedAdReady(Ads.DefaultRewardedAdUnitId)));
    }

    [Fact]
    public void Units_come_from_the_settings_and_keys_stay_out_of_the_log()
    {
        // The rewarded unit is named in the platform file, the other two in the game settings;
        // both sources must reach the networks.
        using var run = Loaded(
            """{ "max": { "sdkKey": "top-secret", "rewardedUnit": "videos" } }""",
            """{ "mrec_ad_id": "box", "open_ad_id": "hello" }""");

        var log = run.Logged(LogLevel.Info);
        Assert.Contains("AdsManager:OnRewardedAdLoadSuccessEvent: videos", log);
        Assert.Contains("AdsManager:OnMRecAdLoadSuccessEvent: box", log);
        Assert.Contains("AdsManager:OnAppOpenAdLoadSuccessEvent: hello", log);
        Assert.DoesNotContain(log, line => line.Contains("top-secret"));
        // An unknown unit name throws, unlike a known unit with no ad ready.
        Assert.Equal(
            "AdsManager:GetInterAdUnitInfo: AdUnit \"nowhere\" not found",
            Assert.Throws<KeyNotFoundException>(() => AdsManager.ShowInterAd("test", "nowhere")).Message);
    }

    /// <summary>
    /// The first text is not valid JSON; the second is, but has null where a section belongs. Both
    /// are treated as unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{ "max": { "sdkKey": top-secret } }""")]
    [InlineData("""{ "max": null }""")]
    public void A_broken_settings_file_is_set_aside_with_a_warning_that_quotes_nothing(string platform)
    {
        using var run = Loaded(platform);

        // Comparing the full list shows that the warnings give the line number but none of the
        // file's text.
        Assert.Equal(
            ["platform.json is ignored: line 1 cannot be read.", "platform.json is set aside as platform.json.unreadable-1."],
            run.Logged(LogLevel.Warning));
        // The game carries on with default settings, and ads still load.
        Assert.True(Ads.CanShowInterAd());
    }

    [Fact]
    public void A_unit_of_the_adapter_that_never_starts_stays_loading()
    {
        using var run = Loaded();
        var levelPlay = Scenes.FindAll<LevelPlayMediation>().Single();
        // Adds a unit to an adapter that remains in Starting, so its load can never finish.
        AdsManager.AddNewInterAdUnitInfo("idle", new AdUnitInfo { adsMediation = levelPlay });

        Assert.False(AdsManager.ShowInterAd("test", "idle"));
        run.Wait(10);
        // The unit already counts as loading, so this call only warns. The single warning shows
        // that the ten seconds before passed without any.
        AdsManager.LoadInterAd("idle");

        Assert.Equal(ManagerStatus.Starting, levelPlay.status);
        Assert.Equal(["AdsManager:Internal_LoadInterAd: Ad \"idle\" on loading"], run.Logged(LogLevel.Warning));
    }
}
