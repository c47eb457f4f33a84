/*
 * Turns what the ad adapters report into log lines, follow-up work and the manager's own events.
 * Each handler only picks its listeners and its work, and leaves the rest to Notice, Failure or
 * Impression. For the full-screen formats the work drives the load cycle: a load success resets
 * the unit's retry count, a load failure counts and queues another load, and a close queues the
 * next one. Rewarded handlers also mark, pay and end the open video's request. Banner, MREC and
 * native handlers load nothing; their clicks only set the app-open skip flag.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Norra.AdsManager;

// From the adapters' callbacks to our events. Every handler logs its line, does its work, if any, and raises its event.
// They may run on a network's thread: whatever touches the scene goes through the dispatcher.
public sealed partial class AdsManager
{
    /// <summary>
    /// Retry counts the failure and then queues a new load, so a failing unit keeps trying without
    /// anyone asking again. The listeners hear of the failure after it has been counted.
    /// </summary>
    private void OnAppOpenAdLoadFailedEvent(string id, AdErrorInfo error) =>
        Failure(id, error, onAppOpenAdLoadFailed, AppOpen.Retry);

    private void OnAppOpenAdLoadSuccessEvent(string id) => Notice(id, onAppOpenAdLoadSuccess, AppOpen.CountSuccess);

    private void OnAppOpenAdShowFailedEvent(string id, AdErrorInfo error) => Failure(id, error, onAppOpenAdShowFailed);

    private void OnAppOpenAdShowSuccessEvent(string id) => Notice(id, onAppOpenAdShowSuccess);

    private void OnAppOpenAdClickedEvent(string id) => Notice(id, onAppOpenAdClicked);

    private void OnAppOpenAdImpressionEvent(string id, AdRevenueInfo revenue) => Impression(id, revenue, onAppOpenAdImpression);

    private void OnAppOpenAdCloseEvent(string id) => Notice(id, onAppOpenAdClose, AppOpen.Reload);

    private void OnBannerAdLoadFailedEvent(string id, AdErrorInfo error) => Failure(id, error, onBannerAdLoadFailed);

    private void OnBannerAdLoadSuccessEvent(string id) => Notice(id, onBannerAdLoadSuccess);

    /// <summary>
    /// A click can take the player out of the game. The flag makes the next ShowAppOpenAd answer
    /// false, and that same call clears it, so one click holds back one request.
    /// </summary>
    private void OnBannerAdClickedEvent(string id) => Notice(id, onBannerAdClicked, SkipAppOpenOnReturn);

    private void OnBannerAdExpandedEvent(string id) => Notice(id, onBannerAdExpanded);

    private void OnBannerAdCollapsedEvent(string id) => Notice(id, onBannerAdCollapsed);

    private void OnBannerAdImpressionEvent(string id, AdRevenueInfo revenue) => Impression(id, revenue, onBannerAdImpression);

    private void OnInterAdLoadSuccessEvent(string id) => Notice(id, onInterAdLoadSuccess, Inter.CountSuccess);

    private void OnInterAdLoadFailedEvent(string id, AdErrorInfo error) => Failure(id, error, onInterAdLoadFailed, Inter.Retry);

    /// <summary>
    /// The trailing space tells Prefix to use the text as it stands: id "i1" is logged as
    /// "AdsManager:OnInterShowSuccessEvent i1", without the colon that a handler's name would get.
    /// </summary>
    private void OnInterAdShowSuccessEvent(string id) => Notice(id, onInterAdShowSuccess, line: "OnInterShowSuccessEvent ");

    /// <summary>
    /// No skip flag is set here, since ShowInterAd already set it when it queued the ad.
    /// </summary>
    private void OnInterAdClickedEvent(string id) => Notice(id, onInterAdClicked, line: "OnInterAdClicked: ");

    /// <summary>
    /// A failed show refills the unit as a close does. Loading asks the adapter first, so an ad
    /// that is still held is not loaded again.
    /// </summary>
    private void OnInterAdShowFailedEvent(string id, AdErrorInfo error) =>
        Failure(id, error, onInterAdShowFailed, Inter.Reload, line: "OnInterShowFailedEvent: ");

    private void OnInterAdClosedEvent(string id) => Notice(id, onInterAdClose, Inter.Reload);

    /// <summary>
    /// Only the log leaves the revenue out; the listeners still get it in their report.
    /// </summary>
    private void OnInterAdImpressionEvent(string id, AdRevenueInfo revenue) =>
        Impression(id, revenue, onInterAdImpression, logsRevenue: false, line: "OnInterImpressionEvent: ");

    private void OnMRecAdLoadFailedEvent(string id, AdErrorInfo error) => Failure(id, error, onMRecAdLoadFailed);

    private void OnMRecAdLoadSuccessEvent(string id) => Notice(id, onMRecAdLoadSuccess);

    private void OnMRecAdClickEvent(string id) => Notice(id, onMRecAdClicked, SkipAppOpenOnReturn);

    private void OnMRecAdExpandedEvent(string id) => Notice(id, onMRecAdExpanded);

    private void OnMRecAdCollapsedEvent(string id) => Notice(id, onMRecAdCollapsed);

    private void OnMRecAdImpressionEvent(string id, AdRevenueInfo revenue) => Impression(id, revenue, onMRecAdImpression);

    private void OnNativeAdLoadSuccessEvent(string id) => Notice(id, onNativeAdLoadSuccess);

    private void OnNativeAdLoadFailedEvent(string id, AdErrorInfo error) =>
        Failure(id, error, onNativeAdLoadFailed, line: "HandleNativeAdFailedToLoad: ");

    private void OnNativeAdClickedEvent(string id) => Notice(id, onNativeAdClicked, SkipAppOpenOnReturn);

    private void OnNativeAdImpressionEvent(string id, AdRevenueInfo revenue) => Impression(id, revenue, onNativeAdImpression);

    private void OnRewardedAdLoadSuccessEvent(string id) => Notice(id, onRewardedAdLoadSuccess, Rewarded.CountSuccess);

    private void OnRewardedAdLoadFailedEvent(string id, AdErrorInfo error) =>
        Failure(id, error, onRewardedAdLoadFailed, Rewarded.Retry);

    private void OnRewardedAdShowSuccessEvent(string id) => Notice(id, onRewardedAdShowSuccess);

    private void OnRewardedAdClickedEvent(string id) => Notice(id, onRewardedAdClicked);

    /// <summary>
    /// A failed show must end the request too, or OpenRewardedAd would go on refusing other videos
    /// until EndStranded stepped in.
    /// </summary>
    private void OnRewardedAdShowFailedEvent(string id, AdErrorInfo error) =>
        Failure(id, error, onRewardedAdShowFailed, EndsRewardedAd(Rewarded.Reload));

    private void OnRewardedAdClosedEvent(string id) => Notice(id, onRewardedAdClose, EndsRewardedAd(Rewarded.Reload));

    /// <summary>
    /// The request is marked as earned at once, on the calling thread, while its success action is
    /// queued for the main thread. The listeners get the id but not the AdReward.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent(string id, AdReward reward) =>
        Notice(id, onRewardedAdReceivedReward, _ => GrantReward());

    private void OnRewardedAdImpressionEvent(string id, AdRevenueInfo revenue) =>
        Impression(id, revenue, onRewardedAdImpression, logsRevenue: false);

    /// <summary>
    /// Chains two steps into the one action that Notice and Failure accept. EndRewardedAd picks the
    /// request when the callback arrives, not when the queue is drained, so a video handed over in
    /// between is not ended by mistake.
    /// </summary>
    private Action<string> EndsRewardedAd(Action<string> work) => id =>
    {
        work(id);
        EndRewardedAd();
    };

    private void SkipAppOpenOnReturn(string _) => skipAppOpenAdOnNextShowRequest = true;

    /// <summary>
    /// The line defaults to the name of the calling handler, so renaming a handler changes its log
    /// text, and a helper put in between would log its own name instead.
    /// </summary>
    private static void Notice(
        string id, Listeners<AdReportInfo> raised, Action<string>? work = null, [CallerMemberName] string line = "")
    {
        Log.Info(Prefix(line) + id);
        // Work comes before the listeners, so they find the retry count already updated.
        // CountSuccess and Retry throw for an unregistered id, and then the event is not raised.
        work?.Invoke(id);
        raised.Invoke(new AdReportInfo(id));
    }

    private static void Failure(
        string id, AdErrorInfo error, Listeners<AdReportInfo> raised, Action<string>? work = null,
        [CallerMemberName] string line = "")
    {
        Log.Warning(Prefix(line) + id);
        Log.Warning(Prefix(line) + JsonSerializer.Serialize(error));
        work?.Invoke(id);
        raised.Invoke(new AdReportInfo(id, error));
    }

    private static void Impression(
        string id, AdRevenueInfo revenue, Listeners<AdReportInfo> raised, bool logsRevenue = true,
        [CallerMemberName] string line = "")
    {
        Log.Info(Prefix(line) + id);
        if (logsRevenue)
            Log.Info(Prefix(line) + JsonSerializer.Serialize(revenue));

        raised.Invoke(new AdReportInfo(id, revenue));
    }

    /// <summary>A line begins with its handler's name, unless the handler spells it out up to the last space.</summary>
    private static string Prefix(string line) => line.EndsWith(' ') ? $"AdsManager:{line}" : $"AdsManager:{line}: ";
}
