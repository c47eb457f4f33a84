using System.Text.Json;

namespace Norra.AdsManager;

// From the adapters' callbacks to our events. Every handler logs its line, does its work, if any, and raises its event.
// They may run on a network's thread: whatever touches the scene goes through the dispatcher.
public sealed partial class AdsManager
{
    private void WireAdapters()
    {
        Wire("SetupAppOpenAdsEvents", mediation => mediation.AppOpenCallbacks, WireAppOpen);
        Wire("SetupBannerAdsEvents", mediation => mediation.BannerCallbacks, WireBanner);
        Wire("SetupInterAdEvents", mediation => mediation.InterCallbacks, WireInter);
        Wire("SetupMRecAdsEvents", mediation => mediation.MRecCallbacks, WireMRec);
        Wire("SetupNativeAdEvents", mediation => mediation.NativeCallbacks, WireNative);
        Wire("SetupRewardedAdEvents", mediation => mediation.RewardedAdCallbacks, WireRewarded);
    }

    private void Wire(string line, Func<AdsMediation, AdEventCallbacks> callbacksOf, Action<AdEventCallbacks> wire)
    {
        Log.Info($"AdsManager:{line}");
        foreach (var mediation in adsMediations)
            wire(callbacksOf(mediation));
    }

    private void WireAppOpen(AdEventCallbacks slots)
    {
        slots._onAdLoadFailedEvent += Failure("OnAppOpenAdLoadFailedEvent: ", onAppOpenAdLoadFailed, AppOpen.Retry);
        slots._onAdLoadedEvent += Notice("OnAppOpenAdLoadSuccessEvent: ", onAppOpenAdLoadSuccess, AppOpen.CountSuccess);
        slots._onAdFailedToDisplayEvent += Failure("OnAppOpenAdShowFailedEvent: ", onAppOpenAdShowFailed);
        slots._onAdDisplayedEvent += Notice("OnAppOpenAdShowSuccessEvent: ", onAppOpenAdShowSuccess);
        slots._onAdClickedEvent += Notice("OnAppOpenAdClickedEvent: ", onAppOpenAdClicked);
        slots._onAdImpressionEvent += Impression("OnAppOpenAdImpressionEvent: ", onAppOpenAdImpression);
        slots._onAdClosedEvent += Notice("OnAppOpenAdCloseEvent: ", onAppOpenAdClose, AppOpen.Reload);
    }

    private void WireBanner(AdEventCallbacks slots)
    {
        slots._onAdLoadFailedEvent += Failure("OnBannerAdLoadFailedEvent: ", onBannerAdLoadFailed);
        slots._onAdLoadedEvent += Notice("OnBannerAdLoadSuccessEvent: ", onBannerAdLoadSuccess);
        slots._onAdClickedEvent += Notice("OnBannerAdClickedEvent: ", onBannerAdClicked, SkipAppOpenOnReturn);
        slots._onAdExpandedEvent += Notice("OnBannerAdExpandedEvent: ", onBannerAdExpanded);
        slots._onAdCollapsedEvent += Notice("OnBannerAdCollapsedEvent: ", onBannerAdCollapsed);
        slots._onAdImpressionEvent += Impression("OnBannerAdImpressionEvent: ", onBannerAdImpression);
    }

    private void WireInter(AdEventCallbacks slots)
    {
        slots._onAdLoadedEvent += Notice("OnInterAdLoadSuccessEvent: ", onInterAdLoadSuccess, Inter.CountSuccess);
        slots._onAdLoadFailedEvent += Failure("OnInterAdLoadFailedEvent: ", onInterAdLoadFailed, Inter.Retry);
        slots._onAdDisplayedEvent += Notice("OnInterShowSuccessEvent ", onInterAdShowSuccess);
        slots._onAdClickedEvent += Notice("OnInterAdClicked: ", onInterAdClicked);
        slots._onAdFailedToDisplayEvent += Failure("OnInterShowFailedEvent: ", onInterAdShowFailed, Inter.Reload);
        slots._onAdClosedEvent += Notice("OnInterAdClosedEvent: ", onInterAdClose, Inter.Reload);
        slots._onAdImpressionEvent += Impression("OnInterImpressionEvent: ", onInterAdImpression, logsRevenue: false);
    }

    private void WireMRec(AdEventCallbacks slots)
    {
        slots._onAdLoadFailedEvent += Failure("OnMRecAdLoadFailedEvent: ", onMRecAdLoadFailed);
        slots._onAdLoadedEvent += Notice("OnMRecAdLoadSuccessEvent: ", onMRecAdLoadSuccess);
        slots._onAdClickedEvent += Notice("OnMRecAdClickEvent: ", onMRecAdClicked, SkipAppOpenOnReturn);
        slots._onAdExpandedEvent += Notice("OnMRecAdExpandedEvent: ", onMRecAdExpanded);
        slots._onAdCollapsedEvent += Notice("OnMRecAdCollapsedEvent: ", onMRecAdCollapsed);
        slots._onAdImpressionEvent += Impression("OnMRecAdImpressionEvent: ", onMRecAdImpression);
    }

    private void WireNative(AdEventCallbacks slots)
    {
        slots._onAdLoadedEvent += Notice("OnNativeAdLoadSuccessEvent: ", onNativeAdLoadSuccess);
        slots._onAdLoadFailedEvent += Failure("HandleNativeAdFailedToLoad: ", onNativeAdLoadFailed);
        slots._onAdClickedEvent += Notice("OnNativeAdClickedEvent: ", onNativeAdClicked, SkipAppOpenOnReturn);
        slots._onAdImpressionEvent += Impression("OnNativeAdImpressionEvent: ", onNativeAdImpression);
    }

    private void WireRewarded(AdEventCallbacks slots)
    {
        var reward = Notice("OnRewardedAdReceivedRewardEvent: ", onRewardedAdReceivedReward, _ => GrantReward());
        slots._onAdLoadedEvent += Notice("OnRewardedAdLoadSuccessEvent: ", onRewardedAdLoadSuccess, Rewarded.CountSuccess);
        slots._onAdLoadFailedEvent += Failure("OnRewardedAdLoadFailedEvent: ", onRewardedAdLoadFailed, Rewarded.Retry);
        slots._onAdDisplayedEvent += Notice("OnRewardedAdShowSuccessEvent: ", onRewardedAdShowSuccess);
        slots._onAdClickedEvent += Notice("OnRewardedAdClickedEvent: ", onRewardedAdClicked);
        slots._onAdFailedToDisplayEvent += Failure("OnRewardedAdShowFailedEvent: ", onRewardedAdShowFailed, Rewarded.Reload);
        slots._onAdClosedEvent += Notice("OnRewardedAdClosedEvent: ", onRewardedAdClose, Rewarded.Reload);
        slots._onAdReceivedRewardEvent += (id, _) => reward(id);
        slots._onAdImpressionEvent += Impression("OnRewardedAdImpressionEvent: ", onRewardedAdImpression, logsRevenue: false);
    }

    private void SkipAppOpenOnReturn(string _) => skipAppOpenAdOnNextShowRequest = true;

    private static Action<string> Notice(string line, Listeners<AdReportInfo> raised, Action<string>? work = null) => id =>
    {
        Log.Info($"AdsManager:{line}{id}");
        work?.Invoke(id);
        raised.Invoke(new AdReportInfo(id));
    };

    private static Action<string, AdErrorInfo> Failure(string line, Listeners<AdReportInfo> raised, Action<string>? work = null) =>
        (id, error) =>
        {
            Log.Warning($"AdsManager:{line}{id}");
            Log.Warning($"AdsManager:{line}{JsonSerializer.Serialize(error)}");
            work?.Invoke(id);
            raised.Invoke(new AdReportInfo(id, error));
        };

    private static Action<string, AdRevenueInfo> Impression(string line, Listeners<AdReportInfo> raised, bool logsRevenue = true) =>
        (id, revenue) =>
        {
            Log.Info($"AdsManager:{line}{id}");
            if (logsRevenue)
                Log.Info($"AdsManager:{line}{JsonSerializer.Serialize(revenue)}");

            raised.Invoke(new AdReportInfo(id, revenue));
        };
}
