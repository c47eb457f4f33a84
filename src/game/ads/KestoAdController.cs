namespace Forecourt.Game;

/// <summary>The game's ad policy. Every screen asks here, and goes on without an ad when the answer is no.</summary>
public sealed class KestoAdController : AdController<KestoAdController>
{
    /// <summary>The AdMob interstitial of the first launch.</summary>
    public string IN_Image = "";

    private static GameSettings Settings => GameSettings.Instance;

    /// <summary>Whether an interstitial is about to come up.</summary>
    public bool ShowInterAd(string placement, Action? preShowAction = null) =>
        ShowInterAd(placement, DefaultInterAdUnitId, preShowAction);

    /// <summary>Whether a video is about to come up. The success action runs later, if it is watched to its end.</summary>
    public bool ShowRewardedAd(string placement, Action? successAction, Action? preShowAction = null) =>
        ShowRewardedAd(placement, DefaultRewardedAdUnitId, successAction, preShowAction);

    public bool CanShowInterAd() => CanShowInterAd(DefaultInterAdUnitId);

    public void SetTimeInterAd() => SetCustomTimeInterAd(Settings.inter_ad_countdown);

    /// <summary>No interstitial for this many seconds of game time.</summary>
    public void SetCustomTimeInterAd(int value) => AdsManager.SetTimeToUnlockInterAd(Time.FixedNow + value);

    /// <summary>A hide always passes: the switch may have been turned off while the banner was up.</summary>
    public void ShowBannerAd(bool bu)
    {
        if (!bu || Settings.enable_banner_ad)
            AdsManager.ShowBanner(DefaultBannerAdUnitId, bu);
    }

    /// <inheritdoc cref="ShowBannerAd"/>
    public void ShowMRECAd(bool bun)
    {
        if (!bun || Settings.enable_mrec_ad)
            AdsManager.ShowMRec(DefaultMRecAdUnitId, bun);
    }

    public void OnRemoteConfigUpdated()
    {
        if (!string.IsNullOrEmpty(Settings.mrec_ad_id))
            DefaultMRecAdUnitId = Settings.mrec_ad_id;

        AdsManager.AddNewMRecAdUnitInfo(DefaultMRecAdUnitId, UnitOf<MaxMediation>());

        if (!string.IsNullOrEmpty(Settings.open_ad_id))
            DefaultAppOpenAdUnitId = Settings.open_ad_id;

        AdsManager.AddNewAppOpenAdUnitInfo(DefaultAppOpenAdUnitId, UnitOf<AdmobMediation>());
    }

    public override bool CanShowAppOpenAd(string adUnitId) => AdsManager.IsAppOpenAdReady(adUnitId);

    public override bool CanShowInterAd(string adUnitId) => AdsManager.IsInterAdReady(adUnitId);

    public override bool CanShowRewardedAd(string adUnitId) => true;

    /// <summary>Only while switched on. The manager refuses an ad that is not ready, and that clears its skip flag.</summary>
    public override bool ShowAppOpenAd(string adUnitId) => Settings.enable_open_ad && AdsManager.ShowAppOpenAd(adUnitId);

    public override bool ShowInterAd(string placement, string adUnitId, Action? preShowAction)
    {
        Track(AFTrackingTag.AF_INTER_CALL);
        if (!Settings.enable_inter_ad || !AdsManager.CheckInterPassedCappingTime())
            return false;

        Track(AFTrackingTag.AF_INTER_PASS_CAPPING);
        if (!AdsManager.CheckInterAvailable(adUnitId))
            return false;

        Track(AFTrackingTag.AF_INTER_AVAILABLE);
        return AdsManager.ShowInterAd(placement, adUnitId, preShowAction);
    }

    public override bool ShowRewardedAd(string placement, string adUnitId, Action? successAction, Action? preShowAction)
    {
        Track(AFTrackingTag.AF_RW_API_CALLED);
        if (!AdsManager.IsRewardedAdReady(adUnitId))
            return false;

        Track(AFTrackingTag.AF_RW_ELIGIBLE);
        return AdsManager.ShowRewardedAd(placement, adUnitId, successAction, preShowAction);
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return StartRoutine(base.Start());
        OnRemoteConfigUpdated();
        yield return StartRoutine(ConsentFlow.ShowConsentFlowUI());
        AdsManager.SetTimeToUnlockRewardedAd(0);
    }

    protected override void OnMaxReady(MaxMediation max)
    {
        max.CreateBannerView(DefaultBannerAdUnitId, Colour.White.WithAlpha(0));
        max.CreateMRecView(DefaultMRecAdUnitId);
        AdsManager.LoadRewardedAd(DefaultRewardedAdUnitId);
        AdsManager.LoadInterAd(DefaultInterAdUnitId);
    }

    protected override void OnAdmobReady()
    {
        AdsManager.LoadAppOpenAd(DefaultAppOpenAdUnitId);
        AdsManager.LoadInterAd(IN_Image);
    }

    protected override void OnAppOpenAdClose(AdReportInfo report)
    {
        RestartAppOpenCountdown();
        RestartInterCountdown();
    }

    protected override void OnInterAdClosed(AdReportInfo report) => RestartInterCountdown();

    protected override void OnRewardedAdReceivedReward(AdReportInfo report)
    {
        RestartInterCountdown();
        RestartAppOpenCountdown();
    }

    protected override void OnPauseChanged(bool paused)
    {
        base.OnPauseChanged(paused);
        if (!paused)
            StartRoutine(OfferAppOpenAd());
    }

    private static void Track(string step) => AppsFlyerManager.LogEvent(step, null);
}
