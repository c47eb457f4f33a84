/*
 * Turns what the ad network reports into analytics events. OnFirstFrame subscribes one static
 * handler to each kind of report, and each handler picks an event name and builds its parameters
 * with Placement, Unit, Error or Revenue. Send logs the handler's name and passes the event to
 * LogEvent, which drops it until Firebase is ready. Impressions go through SendImpression, which
 * adds revenue and may send a second, general event.
 */
using System.Runtime.CompilerServices;
using static Norra.AdsManager.AdsManager;
using static Norra.Firebase.Analytics.GACommonEvents;

namespace Norra.Firebase.Analytics;

// These run on whichever thread the ad network reports on, so they touch nothing of the game.
public sealed partial class GAManager
{
    /// <summary>
    /// Subscribing does not wait for Firebase: a report that comes too early is still written to
    /// the log by Send, and only its analytics event is dropped.
    /// </summary>
    protected override void OnFirstFrame()
    {
        AddAppOpenAdImpressionListener(OnAppOpenAdImpression);
        AddBannerAdImpressionListener(OnBannerAdImpression);
        AddInterAdCallListener(OnInterAdCall);
        AddInterAdLoadFailedListener(OnInterAdLoadFailed);
        AddInterAdLoadSuccessListener(OnInterAdLoadSuccess);
        AddInterAdShowFailedListener(OnInterAdShowFailed);
        AddInterAdShowSuccessListener(OnInterAdShowSuccess);
        AddInterAdClickedListener(OnInterAdClicked);
        AddInterAdImpressionListener(OnInterAdImpression);
        AddMRecAdImpressionListener(OnMRecAdImpression);
        AddNativeAdLoadFailedListener(OnNativeAdLoadFailed);
        AddNativeAdLoadSuccessListener(OnNativeAdLoadSuccess);
        AddNativeAdImpressionListener(OnNativeAdImpression);
        AddRewardedAdCallListener(OnRewardedAdCall);
        AddRewardedAdLoadFailedListener(OnRewardedAdLoadFailed);
        AddRewardedAdLoadSuccessListener(OnRewardedAdLoadSuccess);
        AddRewardedAdShowFailedListener(OnRewardedAdShowFailed);
        AddRewardedAdShowSuccessListener(OnRewardedAdShowSuccess);
        AddRewardedAdClickedListener(OnRewardedAdClicked);
        AddRewardedAdImpressionListener(OnRewardedAdImpression);
        AddRewardedAdReceivedRewardListener(OnRewardedAdReceivedReward);
    }

    private static void OnAppOpenAdImpression(AdReportInfo report) => SendImpression(AdAppopenImpression, report);
    private static void OnBannerAdImpression(AdReportInfo report) => SendImpression(AdBannerImpression, report);
    private static void OnInterAdCall(string placement) => Send(AdInterCall, Placement(placement));
    private static void OnInterAdLoadFailed(AdReportInfo report) => Send(AdInterLoadFail, Error(report));
    private static void OnInterAdLoadSuccess(AdReportInfo report) => Send(AdInterLoadSuccess, Unit(report));
    /// <summary>
    /// The handler's name is given by hand here, so the log reads "GAManager:OnInterShowFailed" and
    /// a search for the method's own name does not find it.
    /// </summary>
    private static void OnInterAdShowFailed(AdReportInfo report) => Send(AdInterShowFail, Error(report), "OnInterShowFailed");
    private static void OnInterAdShowSuccess(AdReportInfo report) => Send(AdInterShowSuccess, Unit(report));
    private static void OnInterAdClicked(AdReportInfo report) => Send(AdInterClick, Unit(report));
    private static void OnInterAdImpression(AdReportInfo report) => SendImpression(AdInterImpression, report);
    private static void OnMRecAdImpression(AdReportInfo report) => SendImpression(AdMrecImpression, report);
    private static void OnNativeAdLoadFailed(AdReportInfo report) => Send(AdNativeLoadFail, Unit(report));
    private static void OnNativeAdLoadSuccess(AdReportInfo report) => Send(AdNativeLoadSuccess, Unit(report));
    private static void OnNativeAdImpression(AdReportInfo report) => SendImpression(AdNativeImpression, report);
    private static void OnRewardedAdCall(string placement) => Send(AdRewardedCall, Placement(placement));
    private static void OnRewardedAdLoadFailed(AdReportInfo report) => Send(AdRewardedLoadFail, Error(report));
    private static void OnRewardedAdLoadSuccess(AdReportInfo report) => Send(AdRewardedLoadSuccess, Unit(report));
    private static void OnRewardedAdShowFailed(AdReportInfo report) => Send(AdRewardedShowFail, Error(report));
    private static void OnRewardedAdShowSuccess(AdReportInfo report) => Send(AdRewardedShowSuccess, Unit(report));
    private static void OnRewardedAdClicked(AdReportInfo report) => Send(AdRewardedClick, Unit(report));
    private static void OnRewardedAdImpression(AdReportInfo report) => SendImpression(AdRewardedImpression, report);
    private static void OnRewardedAdReceivedReward(AdReportInfo report) => Send(AdRewardedComplete, Unit(report));

    /// <summary>
    /// A call is reported by placement alone, since its listener is given only that string and no
    /// ad report.
    /// </summary>
    private static Parameter[] Placement(string placement) => [new("placement", placement)];

    private static Parameter[] Unit(AdReportInfo report) => [new(AnalyticsNames.AdUnitName, report.adUnitId)];

    /// <summary>
    /// The error's code and message are added to the ad unit when the report has them. Without
    /// errorInfo the event is still sent, with the ad unit as its one parameter.
    /// </summary>
    private static Parameter[] Error(AdReportInfo report) => report.errorInfo is { } error
        ? [.. Unit(report), new("error_code", error.Code), new("error_msg", error.Message)]
        : Unit(report);

    /// <summary>
    /// Value keeps its number and travels with Currency, as an amount means nothing without it.
    /// Both events of an impression use this list, so a change here alters the two together.
    /// </summary>
    private static Parameter[] Revenue(AdRevenueInfo revenue) =>
    [
        new(AnalyticsNames.AdPlatform, revenue.AdPlatform),
        new(AnalyticsNames.AdSource, revenue.AdSource),
        new(AnalyticsNames.AdUnitName, revenue.AdUnitName),
        new(AnalyticsNames.AdFormat, revenue.AdFormat),
        new(AnalyticsNames.Value, revenue.Value),
        new(AnalyticsNames.Currency, revenue.Currency),
    ];

    /// <summary>
    /// The compiler fills in handler with the name of the calling method, so a handler passes only
    /// the event and its parameters.
    /// </summary>
    private static void Send(string eventName, Parameter[] parameters, [CallerMemberName] string handler = "")
    {
        Log.Info($"GAManager:{handler}");
        LogEvent(eventName, parameters);
    }

    /// <summary>
    /// The handler's name is caught here and handed on; left out of the call to Send, it would be
    /// logged as "SendImpression" for every ad format.
    /// </summary>
    private static void SendImpression(string eventName, AdReportInfo report, [CallerMemberName] string handler = "")
    {
        var revenue = report.adRevenueInfo;
        // An impression without revenue is still counted, with only its ad unit.
        Send(eventName, revenue is null ? Unit(report) : Revenue(revenue), handler);
        // The pattern also fails on null, so the general event needs revenue from a platform other
        // than AdMob. A banner paid by another network thus sends two events with equal
        // parameters, ad_banner_impression and the general one; a banner paid by AdMob, or without
        // revenue, sends only the first.
        if (revenue is { AdPlatform: not AdMediationNetworkList.Admob })
            LogEvent(AnalyticsNames.AdImpressionEvent, Revenue(revenue));
    }
}
