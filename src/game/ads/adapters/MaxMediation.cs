/*
 * Passes loads, shows and hides on to the MAX network and brings its events back to the callbacks
 * of the matching format. It holds no ads itself and asks the network by unit id. Start subscribes
 * to the events and then initializes the network, whose answer releases the loads waiting in the
 * base class. Banner and MREC views are made by separate calls, apart from showing them.
 */
namespace Norra.AdsManager;

/// <summary>The adapter of the MAX network: every format but native. It forwards events on the thread they come on.</summary>
public sealed class MaxMediation : AdsMediation
{
    /// <summary>
    /// Read when CreateBannerView runs; a later change is not passed on to a banner that already
    /// exists.
    /// </summary>
    public AdViewPosition bannerPosition;
    public string sdkKey = "";
    /// <summary>
    /// Chooses the placing in CreateMRecView: the coordinates of mRecCustomPos when true, the
    /// preset mRecPosition when false.
    /// </summary>
    public bool isCustomMRecPos;
    public AdViewPosition mRecPosition;
    public Vector2 mRecCustomPos;

    private static IMaxNetwork Max => Services.Get<IMaxNetwork>();

    public void CreateBannerView(string adUnitId, Colour backgroundColor)
    {
        Max.CreateBanner(adUnitId, bannerPosition);
        Max.SetBannerBackgroundColor(adUnitId, backgroundColor);
    }

    public void CreateMRecView(string adUnitId)
    {
        if (isCustomMRecPos)
            Max.CreateMRec(adUnitId, mRecCustomPos.X, mRecCustomPos.Y);
        else
            Max.CreateMRec(adUnitId, mRecPosition);
    }

    public override bool IsAppOpenAdReady(string adUnitId) => Max.IsAppOpenAdReady(adUnitId);

    public override bool IsInterAdReady(string adUnitId) => Max.IsInterstitialReady(adUnitId);

    public override bool IsRewardedAdReady(string adUnitId) => Max.IsRewardedAdReady(adUnitId);

    public override void ShowAppOpenAd(string adUnitId) => Max.ShowAppOpenAd(adUnitId);

    public override void ShowInterAd(string adUnitId) => Max.ShowInterstitial(adUnitId);

    public override void ShowRewardedAd(string adUnitId)
    {
        // A request for a video that is not ready ends here without a call to the network. The
        // other two full-screen formats are passed on unchecked.
        if (IsRewardedAdReady(adUnitId))
            Max.ShowRewardedAd(adUnitId);
    }

    /// <summary>
    /// Readiness is tested after the wait for the start, when the load is about to go out, so a
    /// unit that already has an ad is not requested again. The interstitial and rewarded loads work
    /// the same way.
    /// </summary>
    public override IEnumerator<Wait> LoadAppOpenAd(string adUnitId) =>
        After(base.LoadAppOpenAd(adUnitId), () => LoadUnlessReady(adUnitId, IsAppOpenAdReady, Max.LoadAppOpenAd));

    public override IEnumerator<Wait> LoadInterAd(string adUnitId) =>
        After(base.LoadInterAd(adUnitId), () => LoadUnlessReady(adUnitId, IsInterAdReady, Max.LoadInterstitial));

    public override IEnumerator<Wait> LoadRewardedAd(string adUnitId) =>
        After(base.LoadRewardedAd(adUnitId), () => LoadUnlessReady(adUnitId, IsRewardedAdReady, Max.LoadRewardedAd));

    /// <summary>
    /// Showing waits until the network has started, while hiding goes through the base routine
    /// without a wait. The action is picked at the call but runs when the routine gets to it.
    /// </summary>
    public override IEnumerator<Wait> ShowBanner(string adUnitId, bool isShow) =>
        After(base.ShowBanner(adUnitId, isShow), isShow ? () => Max.ShowBanner(adUnitId) : () => Max.HideBanner(adUnitId));

    public override IEnumerator<Wait> ShowMRec(string adUnitId, bool isShow) =>
        After(base.ShowMRec(adUnitId, isShow), isShow ? () => Max.ShowMRec(adUnitId) : () => Max.HideMRec(adUnitId));

    /// <summary>
    /// Logs a warning and then runs onLoadFailed, if there is one, so a caller that falls back on
    /// failure still gets its turn.
    /// </summary>
    public override IEnumerator<Wait> LoadNativeAd(NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed) =>
        DeclineNativeAd(onLoadFailed);

    protected override IEnumerator<Wait> Start()
    {
        yield return StartRoutine(base.Start());
        Max.SetSdkKey(sdkKey);
        // The subscriptions and the handler below come before InitializeSdk. An answer that
        // arrived before its handler was added would be missed, and loads would go on waiting for
        // a start that was never reported.
        SetupAds();
        Max.SdkInitialized += OnSdkInitialized;
        Max.InitializeSdk();
    }

    protected override void SetupAppOpenAds() => ForwardFullScreen(Max.EventsOf(AdKind.AppOpen), AppOpenCallbacks);

    protected override void SetupBannerAds() => ForwardView(Max.EventsOf(AdKind.Banner), BannerCallbacks);

    protected override void SetupInterAds() => ForwardFullScreen(Max.EventsOf(AdKind.Interstitial), InterCallbacks);

    protected override void SetupMRecAds() => ForwardView(Max.EventsOf(AdKind.MRec), MRecCallbacks);

    protected override void SetupRewardedAds()
    {
        var events = Max.EventsOf(AdKind.Rewarded);
        ForwardFullScreen(events, RewardedAdCallbacks);
        // The reward is an event apart from the closing, so a listener can't take a closed video
        // for an earned one.
        events.ReceivedReward.Add((id, reward) => RewardedAdCallbacks._onAdReceivedRewardEvent?.Invoke(id, AdReward.From(reward)));
    }

    private static void LoadUnlessReady(string adUnitId, Func<string, bool> isReady, Action<string> load)
    {
        if (!isReady(adUnitId))
            load(adUnitId);
    }

    private static void ForwardFullScreen(MaxEvents events, AdEventCallbacks to)
    {
        // A full-screen ad has real events for being shown and for failing to show, so a load
        // alone does not count as a display.
        Forward(events, to, displayed: events.Displayed, displayFailed: events.DisplayFailed);
        events.Hidden.Add(id => to._onAdClosedEvent?.Invoke(id));
    }

    // A banner or an MREC has no showing of its own: each load counts as one.
    private static void ForwardView(MaxEvents events, AdEventCallbacks to)
    {
        // Loaded and LoadFailed are each passed in a second time. One banner load thus raises both
        // the loaded and the displayed event, and one failed load raises both the load-failed and
        // the failed-to-display event.
        Forward(events, to, displayed: events.Loaded, displayFailed: events.LoadFailed);
        events.Expanded.Add(id => to._onAdExpandedEvent?.Invoke(id));
        events.Collapsed.Add(id => to._onAdCollapsedEvent?.Invoke(id));
    }

    /// <summary>
    /// The events belong to a format and carry the unit id, so one subscription serves the units of
    /// that format. Each handler reads its callback when the event comes, so listeners that join
    /// after the start are reached too.
    /// </summary>
    private static void Forward(
        MaxEvents events, AdEventCallbacks to, Listeners<string> displayed, Listeners<string, MaxError> displayFailed)
    {
        events.LoadFailed.Add((id, error) => to._onAdLoadFailedEvent?.Invoke(id, AdErrorInfo.From(error)));
        events.Loaded.Add(id => to._onAdLoadedEvent?.Invoke(id));
        displayFailed.Add((id, error) => to._onAdFailedToDisplayEvent?.Invoke(id, AdErrorInfo.From(error)));
        displayed.Add(id => to._onAdDisplayedEvent?.Invoke(id));
        events.Clicked.Add(id => to._onAdClickedEvent?.Invoke(id));
        events.RevenuePaid.Add((id, impression) => to._onAdImpressionEvent?.Invoke(id, AdRevenueInfo.From(impression)));
    }

    private void OnSdkInitialized(MaxConfiguration configuration)
    {
        // Success lets the base class report this adapter to AdsManager as ready, and the waiting
        // loads go ahead. After a failure those loads end with a failed event and an exception.
        if (configuration.IsSuccessfullyInitialized)
        {
            Log.Info("AdsMediation: MAX SDK Initialized");
            OnInitSucceedHandler();
        }
        else
        {
            Log.Error("AdsMediation: MAX SDK init failed");
            OnInitFailedHandler();
        }
    }
}
