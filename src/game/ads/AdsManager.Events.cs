/*
 * Declares the events of the ad manager and, for each, a static method that subscribes to it. The
 * events are grouped by ad format, and most hand their listeners an AdReportInfo; the rest carry a
 * string, an adapter or nothing. The lists are fields of the manager object, which the static
 * methods reach through Instance, so a subscription belongs to the manager that is current at the
 * time of the call. AdController shows the intended use: it subscribes once, in Start, and moves
 * to the main thread where its work needs that. A new event needs both a field here and its Add
 * method below.
 */
using Report = System.Action<Norra.AdsManager.AdReportInfo>;

namespace Norra.AdsManager;

// Each event is raised on the thread of the adapter's callback, which need not be the main one.
// The "Call" events carry the placement, "NotAvailable" the ad unit's id.
public sealed partial class AdsManager
{
    /// <summary>
    /// Readonly fixes the list object, not its contents: listeners can be added at any time, but
    /// the list itself can't be swapped for another.
    /// </summary>
    public readonly Listeners onAdsManagerReady = new();
    /// <summary>
    /// Hands over the adapter that is ready, since listeners act on which one it is: AdController
    /// chooses by its type which ads to load.
    /// </summary>
    public readonly Listeners<AdsMediation> onAdsMediationReady = new();
    public readonly Listeners onRemoveAdsAvailable = new();

    /// <summary>
    /// The report's errorInfo may be null as far as its type goes, so a listener has to check it
    /// before reading the code or message.
    /// </summary>
    public readonly Listeners<AdReportInfo> onAppOpenAdLoadFailed = new();
    public readonly Listeners<AdReportInfo> onAppOpenAdLoadSuccess = new();
    public readonly Listeners<AdReportInfo> onAppOpenAdShowFailed = new();
    public readonly Listeners<AdReportInfo> onAppOpenAdShowSuccess = new();
    public readonly Listeners<AdReportInfo> onAppOpenAdClicked = new();
    /// <summary>
    /// What the impression earned is in the report's adRevenueInfo, which is nullable too: a
    /// listener that adds up revenue must skip reports without it.
    /// </summary>
    public readonly Listeners<AdReportInfo> onAppOpenAdImpression = new();
    /// <summary>
    /// AdController passes this to OnAppOpenAdClose without changing threads, so an override that
    /// touches the scene must go through OnMainThread.
    /// </summary>
    public readonly Listeners<AdReportInfo> onAppOpenAdClose = new();

    /// <summary>
    /// Banners have no show or close events, unlike the full-screen formats; opening out and
    /// folding back are reported instead.
    /// </summary>
    public readonly Listeners<AdReportInfo> onBannerAdLoadFailed = new();
    public readonly Listeners<AdReportInfo> onBannerAdLoadSuccess = new();
    public readonly Listeners<AdReportInfo> onBannerAdClicked = new();
    public readonly Listeners<AdReportInfo> onBannerAdExpanded = new();
    public readonly Listeners<AdReportInfo> onBannerAdCollapsed = new();
    public readonly Listeners<AdReportInfo> onBannerAdImpression = new();

    /// <summary>
    /// Raised with a bare string, so its listeners have another signature than those of the report
    /// events around it and can't be shared with them.
    /// </summary>
    public readonly Listeners<string> onInterAdCall = new();
    public readonly Listeners<AdReportInfo> onInterAdLoadFailed = new();
    public readonly Listeners<AdReportInfo> onInterAdLoadSuccess = new();
    public readonly Listeners<AdReportInfo> onInterAdShowFailed = new();
    public readonly Listeners<AdReportInfo> onInterAdShowSuccess = new();
    public readonly Listeners<AdReportInfo> onInterAdClicked = new();
    public readonly Listeners<AdReportInfo> onInterAdImpression = new();
    /// <summary>
    /// Reaches AdController.OnInterAdClosed on the raising thread. RestartInterCountdown may be
    /// called from there, as it moves to the main thread by itself.
    /// </summary>
    public readonly Listeners<AdReportInfo> onInterAdClose = new();

    /// <summary>
    /// The same six events as for banners, kept in separate lists so that a listener for one format
    /// isn't called for the other.
    /// </summary>
    public readonly Listeners<AdReportInfo> onMRecAdLoadFailed = new();
    public readonly Listeners<AdReportInfo> onMRecAdLoadSuccess = new();
    public readonly Listeners<AdReportInfo> onMRecAdClicked = new();
    public readonly Listeners<AdReportInfo> onMRecAdExpanded = new();
    public readonly Listeners<AdReportInfo> onMRecAdCollapsed = new();
    public readonly Listeners<AdReportInfo> onMRecAdImpression = new();

    /// <summary>
    /// The shortest set: a native ad reports its loading, clicks and impressions, but neither
    /// showing nor closing.
    /// </summary>
    public readonly Listeners<AdReportInfo> onNativeAdLoadFailed = new();
    public readonly Listeners<AdReportInfo> onNativeAdLoadSuccess = new();
    public readonly Listeners<AdReportInfo> onNativeAdClicked = new();
    public readonly Listeners<AdReportInfo> onNativeAdImpression = new();

    public readonly Listeners<string> onRewardedAdCall = new();
    /// <summary>
    /// Has the same type as onRewardedAdCall though its string means something else, so the
    /// compiler won't notice a listener added to the wrong one of the two.
    /// </summary>
    public readonly Listeners<string> onRewardedAdNotAvailable = new();
    /// <summary>
    /// Carries nothing, so a listener can't learn from it which unit or placement was skipped.
    /// </summary>
    public readonly Listeners onRewardedAdSkipped = new();
    public readonly Listeners<AdReportInfo> onRewardedAdLoadFailed = new();
    public readonly Listeners<AdReportInfo> onRewardedAdLoadSuccess = new();
    public readonly Listeners<AdReportInfo> onRewardedAdShowFailed = new();
    public readonly Listeners<AdReportInfo> onRewardedAdShowSuccess = new();
    public readonly Listeners<AdReportInfo> onRewardedAdClicked = new();
    public readonly Listeners<AdReportInfo> onRewardedAdImpression = new();
    /// <summary>
    /// The event to grant a reward on, and the one AdController listens to. The report has no field
    /// for an AdReward, so the label and amount don't reach listeners this way; what to grant must
    /// be known from elsewhere.
    /// </summary>
    public readonly Listeners<AdReportInfo> onRewardedAdReceivedReward = new();
    public readonly Listeners<AdReportInfo> onRewardedAdClose = new();

    /// <summary>
    /// Like all the methods below, it looks up Instance at each call, so the manager has to exist
    /// by then.
    /// </summary>
    public static void AddAdsManagerReadyListener(Action listener) => Instance.onAdsManagerReady.Add(listener);
    /// <summary>
    /// A listener that loads ads or touches the scene should wrap its work in OnMainThread, as
    /// AdController does when it subscribes.
    /// </summary>
    public static void AddAdsMediationReadyListener(Action<AdsMediation> listener) => Instance.onAdsMediationReady.Add(listener);
    public static void AddRemoveAdsAvailableListener(Action listener) => Instance.onRemoveAdsAvailable.Add(listener);

    /// <summary>
    /// Report is the alias declared at the top. One method can serve several of these events, but
    /// the report doesn't say which event raised it: use a separate lambda for each where that
    /// matters.
    /// </summary>
    public static void AddAppOpenAdLoadFailedListener(Report listener) => Instance.onAppOpenAdLoadFailed.Add(listener);
    public static void AddAppOpenAdLoadSuccessListener(Report listener) => Instance.onAppOpenAdLoadSuccess.Add(listener);
    public static void AddAppOpenAdShowFailedListener(Report listener) => Instance.onAppOpenAdShowFailed.Add(listener);
    public static void AddAppOpenAdShowSuccessListener(Report listener) => Instance.onAppOpenAdShowSuccess.Add(listener);
    public static void AddAppOpenAdClickedListener(Report listener) => Instance.onAppOpenAdClicked.Add(listener);
    public static void AddAppOpenAdImpressionListener(Report listener) => Instance.onAppOpenAdImpression.Add(listener);
    public static void AddAppOpenAdCloseListener(Report listener) => Instance.onAppOpenAdClose.Add(listener);

    public static void AddBannerAdLoadFailedListener(Report listener) => Instance.onBannerAdLoadFailed.Add(listener);
    public static void AddBannerAdLoadSuccessListener(Report listener) => Instance.onBannerAdLoadSuccess.Add(listener);
    public static void AddBannerAdClickedListener(Report listener) => Instance.onBannerAdClicked.Add(listener);
    public static void AddBannerAdExpandedListener(Report listener) => Instance.onBannerAdExpanded.Add(listener);
    public static void AddBannerAdCollapsedListener(Report listener) => Instance.onBannerAdCollapsed.Add(listener);
    public static void AddBannerAdImpressionListener(Report listener) => Instance.onBannerAdImpression.Add(listener);

    /// <summary>
    /// The listener gets the placement, not an ad unit's id, so the string can't be matched with
    /// the adUnitId of later reports.
    /// </summary>
    public static void AddInterAdCallListener(Action<string> listener) => Instance.onInterAdCall.Add(listener);
    public static void AddInterAdLoadFailedListener(Report listener) => Instance.onInterAdLoadFailed.Add(listener);
    public static void AddInterAdLoadSuccessListener(Report listener) => Instance.onInterAdLoadSuccess.Add(listener);
    public static void AddInterAdShowFailedListener(Report listener) => Instance.onInterAdShowFailed.Add(listener);
    public static void AddInterAdShowSuccessListener(Report listener) => Instance.onInterAdShowSuccess.Add(listener);
    public static void AddInterAdClickedListener(Report listener) => Instance.onInterAdClicked.Add(listener);
    public static void AddInterAdImpressionListener(Report listener) => Instance.onInterAdImpression.Add(listener);
    public static void AddInterAdCloseListener(Report listener) => Instance.onInterAdClose.Add(listener);

    /// <summary>
    /// A listener shared with the banner events can tell the formats apart only by the report's
    /// adUnitId.
    /// </summary>
    public static void AddMRecAdLoadFailedListener(Report listener) => Instance.onMRecAdLoadFailed.Add(listener);
    public static void AddMRecAdLoadSuccessListener(Report listener) => Instance.onMRecAdLoadSuccess.Add(listener);
    public static void AddMRecAdClickedListener(Report listener) => Instance.onMRecAdClicked.Add(listener);
    public static void AddMRecAdExpandedListener(Report listener) => Instance.onMRecAdExpanded.Add(listener);
    public static void AddMRecAdCollapsedListener(Report listener) => Instance.onMRecAdCollapsed.Add(listener);
    public static void AddMRecAdImpressionListener(Report listener) => Instance.onMRecAdImpression.Add(listener);

    public static void AddNativeAdLoadFailedListener(Report listener) => Instance.onNativeAdLoadFailed.Add(listener);
    public static void AddNativeAdLoadSuccessListener(Report listener) => Instance.onNativeAdLoadSuccess.Add(listener);
    public static void AddNativeAdClickedListener(Report listener) => Instance.onNativeAdClicked.Add(listener);
    public static void AddNativeAdImpressionListener(Report listener) => Instance.onNativeAdImpression.Add(listener);

    public static void AddRewardedAdCallListener(Action<string> listener) => Instance.onRewardedAdCall.Add(listener);
    /// <summary>
    /// The string here is an ad unit's id, so it can be compared with the adUnitId of the reports.
    /// </summary>
    public static void AddRewardedAdNotAvailableListener(Action<string> listener) =>
        Instance.onRewardedAdNotAvailable.Add(listener);
    public static void AddRewardedAdSkippedListener(Action listener) => Instance.onRewardedAdSkipped.Add(listener);
    public static void AddRewardedAdLoadFailedListener(Report listener) => Instance.onRewardedAdLoadFailed.Add(listener);
    public static void AddRewardedAdLoadSuccessListener(Report listener) => Instance.onRewardedAdLoadSuccess.Add(listener);
    public static void AddRewardedAdShowFailedListener(Report listener) => Instance.onRewardedAdShowFailed.Add(listener);
    public static void AddRewardedAdShowSuccessListener(Report listener) => Instance.onRewardedAdShowSuccess.Add(listener);
    public static void AddRewardedAdClickedListener(Report listener) => Instance.onRewardedAdClicked.Add(listener);
    public static void AddRewardedAdImpressionListener(Report listener) => Instance.onRewardedAdImpression.Add(listener);
    /// <summary>
    /// Runs the listener on the thread of the adapter's callback, so a reward that changes game
    /// objects has to be passed on to the main thread.
    /// </summary>
    public static void AddRewardedAdReceivedRewardListener(Report listener) => Instance.onRewardedAdReceivedReward.Add(listener);
    /// <summary>
    /// The report doesn't tell whether a reward was earned: a listener that needs to know at
    /// closing must also listen for the reward and remember it.
    /// </summary>
    public static void AddRewardedAdCloseListener(Report listener) => Instance.onRewardedAdClose.Add(listener);
}
