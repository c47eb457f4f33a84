/*
 * Subscribes the manager's handlers to the callbacks of the adapters in adsMediations. A
 * callback's id does not tell its format, so each format has its own callbacks object and its own
 * wiring method. Start runs this once, after the dispatcher exists, because handlers queue work on
 * it, and before the adapters are switched on, so that their first answers find a handler.
 */
namespace Norra.AdsManager;

// Which of the adapters' callbacks reaches which handler.
public sealed partial class AdsManager
{
    /// <summary>
    /// Not to be run twice: the handlers are added with +=, so a second run would, for example,
    /// count one failed load as two attempts and queue two loads.
    /// </summary>
    private void WireAdapters()
    {
        Wire("SetupAppOpenAdsEvents", mediation => mediation.AppOpenCallbacks, WireAppOpen);
        Wire("SetupBannerAdsEvents", mediation => mediation.BannerCallbacks, WireBanner);
        Wire("SetupInterAdEvents", mediation => mediation.InterCallbacks, WireInter);
        Wire("SetupMRecAdsEvents", mediation => mediation.MRecCallbacks, WireMRec);
        Wire("SetupNativeAdEvents", mediation => mediation.NativeCallbacks, WireNative);
        Wire("SetupRewardedAdEvents", mediation => mediation.RewardedAdCallbacks, WireRewarded);
    }

    /// <summary>
    /// The callbacks object is fetched once per adapter, here. An adapter added to the list later,
    /// or one that swaps the object, would report to nobody.
    /// </summary>
    private void Wire(string line, Func<AdsMediation, AdEventCallbacks> callbacksOf, Action<AdEventCallbacks> wire)
    {
        Log.Info($"AdsManager:{line}");
        foreach (var mediation in adsMediations)
            wire(callbacksOf(mediation));
    }

    private void WireAppOpen(AdEventCallbacks slots)
    {
        // This slot keeps the retries going: without it a failed load would be neither counted nor
        // repeated.
        slots._onAdLoadFailedEvent += OnAppOpenAdLoadFailedEvent;
        slots._onAdLoadedEvent += OnAppOpenAdLoadSuccessEvent;
        slots._onAdFailedToDisplayEvent += OnAppOpenAdShowFailedEvent;
        slots._onAdDisplayedEvent += OnAppOpenAdShowSuccessEvent;
        slots._onAdClickedEvent += OnAppOpenAdClickedEvent;
        slots._onAdImpressionEvent += OnAppOpenAdImpressionEvent;
        slots._onAdClosedEvent += OnAppOpenAdCloseEvent;
    }

    /// <summary>
    /// Slots left out here, such as displayed and closed, reach no handler for banners.
    /// </summary>
    private void WireBanner(AdEventCallbacks slots)
    {
        slots._onAdLoadFailedEvent += OnBannerAdLoadFailedEvent;
        slots._onAdLoadedEvent += OnBannerAdLoadSuccessEvent;
        slots._onAdClickedEvent += OnBannerAdClickedEvent;
        slots._onAdExpandedEvent += OnBannerAdExpandedEvent;
        slots._onAdCollapsedEvent += OnBannerAdCollapsedEvent;
        slots._onAdImpressionEvent += OnBannerAdImpressionEvent;
    }

    private void WireInter(AdEventCallbacks slots)
    {
        slots._onAdLoadedEvent += OnInterAdLoadSuccessEvent;
        slots._onAdLoadFailedEvent += OnInterAdLoadFailedEvent;
        slots._onAdDisplayedEvent += OnInterAdShowSuccessEvent;
        slots._onAdClickedEvent += OnInterAdClickedEvent;
        // Failed to display and closed both lead to Inter.Reload, so the unit is refilled however
        // the show ends.
        slots._onAdFailedToDisplayEvent += OnInterAdShowFailedEvent;
        slots._onAdClosedEvent += OnInterAdClosedEvent;
        slots._onAdImpressionEvent += OnInterAdImpressionEvent;
    }

    private void WireMRec(AdEventCallbacks slots)
    {
        slots._onAdLoadFailedEvent += OnMRecAdLoadFailedEvent;
        slots._onAdLoadedEvent += OnMRecAdLoadSuccessEvent;
        slots._onAdClickedEvent += OnMRecAdClickEvent;
        slots._onAdExpandedEvent += OnMRecAdExpandedEvent;
        slots._onAdCollapsedEvent += OnMRecAdCollapsedEvent;
        slots._onAdImpressionEvent += OnMRecAdImpressionEvent;
    }

    /// <summary>
    /// These serve the manager's own listeners. The onLoaded and onLoadFailed given to ShowNativeAd
    /// go straight to the adapter instead.
    /// </summary>
    private void WireNative(AdEventCallbacks slots)
    {
        slots._onAdLoadedEvent += OnNativeAdLoadSuccessEvent;
        slots._onAdLoadFailedEvent += OnNativeAdLoadFailedEvent;
        slots._onAdClickedEvent += OnNativeAdClickedEvent;
        slots._onAdImpressionEvent += OnNativeAdImpressionEvent;
    }

    private void WireRewarded(AdEventCallbacks slots)
    {
        slots._onAdLoadedEvent += OnRewardedAdLoadSuccessEvent;
        slots._onAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
        slots._onAdDisplayedEvent += OnRewardedAdShowSuccessEvent;
        slots._onAdClickedEvent += OnRewardedAdClickedEvent;
        slots._onAdFailedToDisplayEvent += OnRewardedAdShowFailedEvent;
        // Without this slot each video would stay open until EndStranded gave up on it.
        slots._onAdClosedEvent += OnRewardedAdClosedEvent;
        // The one way a video that was really shown earns its reward; a close alone does not mark
        // it as earned.
        slots._onAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        slots._onAdImpressionEvent += OnRewardedAdImpressionEvent;
    }
}
