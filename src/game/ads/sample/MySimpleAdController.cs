/*
 * Drives the ad sample: it registers a second app-open, interstitial and rewarded unit, loads
 * units as each network becomes ready, and passes show requests on to AdsManager. Start runs the
 * base startup, then the consent flow, and only then sets the unlock times. Full-screen ads that
 * close or pay a reward restart the app-open and interstitial countdowns together, and a return
 * from pause offers an app-open ad.
 */
namespace Norra.AdsManager.ScenarioExample;

/// <summary>The sample's ad policy: no switches and no gates of its own, and a second unit of each full-screen format.</summary>
public sealed class MySimpleAdController : AdController<MySimpleAdController>
{
    private const string BeforeShowReminder =
        "Them cac action khac can lam truoc khi show ad, vd log event appflyer, adjust, sdk cua doi tac o cho nay";

    /// <summary>
    /// OnRemoteConfigUpdated fills these three ids; OnMaxReady and the panel's second buttons read
    /// them at the moment of the call, so they use whatever is stored then.
    /// </summary>
    public string additionalAppOpenAdUnitId = "";
    public string additionalInterAdUnitId = "";
    public string additionalRewardedAdUnitId = "";

    private bool isAppStart = true;
    /// <summary>
    /// Holds the last request made through ToggleBanner, not anything that the network reports
    /// back.
    /// </summary>
    private bool isBannerShowing;
    private bool isMRecShowing;

    /// <summary>
    /// Each id is stored before it is registered, because the registration reads the field. The
    /// object is switched on last, after all three units are registered.
    /// </summary>
    public void OnRemoteConfigUpdated()
    {
        Log.Info("MySimpleAdController:Firebase remote config updated");
        additionalAppOpenAdUnitId = "sample-app-open";
        additionalInterAdUnitId = "sample-interstitial";
        additionalRewardedAdUnitId = "sample-rewarded";
        AdsManager.AddNewAppOpenAdUnitInfo(additionalAppOpenAdUnitId, UnitOf<MaxMediation>());
        AdsManager.AddNewInterAdUnitInfo(additionalInterAdUnitId, UnitOf<MaxMediation>());
        AdsManager.AddNewRewardedAdUnitInfo(additionalRewardedAdUnitId, UnitOf<MaxMediation>());
        Object.Active = true;
    }

    /// <summary>
    /// The assignment yields the flipped flag, so the first call asks to show (true) and the second
    /// to hide (false).
    /// </summary>
    public void ToggleBanner() => AdsManager.ShowBanner(DefaultBannerAdUnitId, isBannerShowing = !isBannerShowing);

    public void ToggleMRec() => AdsManager.ShowMRec(DefaultMRecAdUnitId, isMRecShowing = !isMRecShowing);

    public void ShowNativeAd(NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed)
    {
        Log.Warning("Thêm các action khác cần làm, ví dụ như log event appflyer, adjust, các logic game ở chỗ này");
        AdsManager.ShowNativeAd(adView, adUnitId, onLoaded, onLoadFailed);
    }

    public override bool CanShowAppOpenAd(string adUnitId) => AdsManager.IsAppOpenAdReady(adUnitId);

    public override bool CanShowInterAd(string adUnitId) => AdsManager.IsInterAdReady(adUnitId);

    public override bool CanShowRewardedAd(string adUnitId) => AdsManager.IsRewardedAdReady(adUnitId);

    public override bool ShowAppOpenAd(string adUnitId) => AdsManager.ShowAppOpenAd(adUnitId);

    public override bool ShowInterAd(string placement, string adUnitId, Action? preShowAction)
    {
        Log.Warning(BeforeShowReminder);
        return AdsManager.ShowInterAd(placement, adUnitId, preShowAction);
    }

    public override bool ShowRewardedAd(string placement, string adUnitId, Action? successAction, Action? preShowAction)
    {
        Log.Warning(BeforeShowReminder);
        return AdsManager.ShowRewardedAd(placement, adUnitId, successAction, preShowAction);
    }

    /// <summary>
    /// Each yield waits for the routine it starts, so the unlock times are set after both the base
    /// startup and the consent flow have ended.
    /// </summary>
    protected override IEnumerator<Wait> Start()
    {
        yield return StartRoutine(base.Start());
        yield return StartRoutine(ConsentFlow.ConsentFlow.ShowConsentFlowUI());
        AdsManager.SetTimeToUnlockInterAd(1);
        AdsManager.SetTimeToUnlockRewardedAd(0);
    }

    /// <summary>
    /// The default rewarded unit loads here, while the default app-open and interstitial units load
    /// in OnAdmobReady. The additional units were registered with MaxMediation, so they load here
    /// too.
    /// </summary>
    protected override void OnMaxReady(MaxMediation max)
    {
        max.CreateBannerView(DefaultBannerAdUnitId, Colour.White.WithAlpha(0.5f));
        max.CreateMRecView(DefaultMRecAdUnitId);
        AdsManager.LoadRewardedAd(DefaultRewardedAdUnitId);
        AdsManager.LoadAppOpenAd(additionalAppOpenAdUnitId);
        AdsManager.LoadInterAd(additionalInterAdUnitId);
        AdsManager.LoadRewardedAd(additionalRewardedAdUnitId);
    }

    protected override void OnAdmobReady()
    {
        AdsManager.LoadAppOpenAd(DefaultAppOpenAdUnitId);
        AdsManager.LoadInterAd(DefaultInterAdUnitId);
    }

    protected override void OnAppOpenAdClose(AdReportInfo report)
    {
        Log.Info("MySimpleAdController: OnAppOpenAdClose");
        RestartAppOpenCountdown();
        RestartInterCountdown();
    }

    protected override void OnInterAdClosed(AdReportInfo report)
    {
        RestartInterCountdown();
        RestartAppOpenCountdown();
    }

    /// <summary>
    /// The countdowns restart when the reward is received, not when the ad closes.
    /// </summary>
    protected override void OnRewardedAdReceivedReward(AdReportInfo report)
    {
        RestartAppOpenCountdown();
        RestartInterCountdown();
    }

    /// <summary>
    /// The first notification only clears isAppStart, whichever way it goes. For false, true,
    /// false, only the last offers an ad; for true, false, the second already does.
    /// </summary>
    protected override void OnPauseChanged(bool paused)
    {
        base.OnPauseChanged(paused);
        if (isAppStart)
            isAppStart = false;
        else if (!paused)
            StartRoutine(OfferAppOpenAd());
    }
}

/// <summary>A native layout with neither pictures nor a rating to fill.</summary>
public sealed class MySimpleNativeAdView : NativeAdView
{
    protected override void ImageViewRender() { }

    protected override void RatingViewRender() { }
}
