namespace Norra.AdsManager;

/// <summary>The base of a policy that decides when ads are loaded and shown. It holds the default unit of each format.</summary>
public abstract class AdController<T> : Utilities.SingletonBehaviour<T>
    where T : AdController<T>
{
    private static readonly Wait ResumeDelay = Wait.Seconds(0.5f);

    public string iosDefaultAppOpenAdUnitId = "";
    public string iosDefaultBannerAdUnitId = "";
    public string iosDefaultInterAdUnitId = "";
    public string iosDefaultMRecAdUnitId = "";
    public string iosDefaultNativeAdUnitId = "";
    public string iosDefaultRewardedAdUnitId = "";

    // The set that every build but iOS uses.
    public string androidDefaultAppOpenAdUnitId = "";
    public string androidDefaultBannerAdUnitId = "";
    public string androidDefaultInterAdUnitId = "";
    public string androidDefaultMRecAdUnitId = "";
    public string androidDefaultNativeAdUnitId = "";
    public string androidDefaultRewardedAdUnitId = "";

    public string DefaultAppOpenAdUnitId { get; set; } = "";
    public string DefaultBannerAdUnitId { get; set; } = "";
    public string DefaultInterAdUnitId { get; set; } = "";
    public string DefaultMRecAdUnitId { get; set; } = "";
    public string DefaultNativeAdUnitId { get; set; } = "";
    public string DefaultRewardedAdUnitId { get; set; } = "";

    public abstract bool CanShowAppOpenAd(string adUnitId);

    public abstract bool ShowAppOpenAd(string adUnitId);

    public abstract bool CanShowInterAd(string adUnitId);

    public abstract bool ShowInterAd(string placement, string adUnitId, Action? preShowAction);

    public abstract bool CanShowRewardedAd(string adUnitId);

    public abstract bool ShowRewardedAd(string placement, string adUnitId, Action? successAction, Action? preShowAction);

    /// <summary>A new unit of the manager's adapter of this kind.</summary>
    protected static AdUnitInfo UnitOf<TMediation>()
        where TMediation : AdsMediation => new() { adsMediation = AdsManager.Instance.Object.FindAll<TMediation>().First() };

    // Both may be called on any thread: the clock is read on the main one.
    protected static void RestartInterCountdown() => AdsManager.OnMainThread(() =>
        AdsManager.SetTimeToUnlockInterAd(Time.FixedNow + GameSettings.Instance.inter_ad_countdown));

    protected static void RestartAppOpenCountdown() => AdsManager.OnMainThread(() =>
        AdsManager.SetTimeToUnlockAppOpenAd(Time.FixedNow + GameSettings.Instance.appopen_ad_countdown));

    /// <summary>Loads the ads of a network that has started. Runs on the main thread.</summary>
    protected virtual void OnAdsMediationReadyHandler(AdsMediation mediation)
    {
        switch (mediation)
        {
            case MaxMediation max:
                Log.Info("MySimpleAdController: Load max ad");
                OnMaxReady(max);
                break;
            case AdmobMediation:
                Log.Info("MySimpleAdController: Load admob ad");
                OnAdmobReady();
                break;
        }
    }

    protected abstract void OnMaxReady(MaxMediation max);

    protected abstract void OnAdmobReady();

    // These three run on the thread of the network's event.
    protected abstract void OnAppOpenAdClose(AdReportInfo report);

    protected abstract void OnInterAdClosed(AdReportInfo report);

    protected abstract void OnRewardedAdReceivedReward(AdReportInfo report);

    protected sealed override void OnFirstFrame() => StartRoutine(Start());

    protected virtual IEnumerator<Wait> Start()
    {
        DefaultAppOpenAdUnitId = androidDefaultAppOpenAdUnitId;
        DefaultBannerAdUnitId = androidDefaultBannerAdUnitId;
        DefaultInterAdUnitId = androidDefaultInterAdUnitId;
        DefaultMRecAdUnitId = androidDefaultMRecAdUnitId;
        DefaultNativeAdUnitId = androidDefaultNativeAdUnitId;
        DefaultRewardedAdUnitId = androidDefaultRewardedAdUnitId;

        AdsManager.AddAdsMediationReadyListener(mediation => AdsManager.OnMainThread(() => OnAdsMediationReadyHandler(mediation)));
        AdsManager.AddAppOpenAdCloseListener(OnAppOpenAdClose);
        AdsManager.AddInterAdCloseListener(OnInterAdClosed);
        AdsManager.AddRewardedAdReceivedRewardListener(OnRewardedAdReceivedReward);
        yield break;
    }

    protected override void OnPauseChanged(bool paused) => Log.Info($"{typeof(T).Name}:OnPauseChanged: {paused}");

    /// <summary>
    /// What a player who comes back to the game is offered. The request goes to the manager even when no ad is ready: a
    /// refused request is what reloads an ad that has expired, and what lets the next return after another ad show one.
    /// </summary>
    protected IEnumerator<Wait> OfferAppOpenAd()
    {
        yield return ResumeDelay;
        ShowAppOpenAd(DefaultAppOpenAdUnitId);
    }
}
