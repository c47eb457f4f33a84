/*
 * Starts attribution in a fixed order and passes named events on to it. Start waits for the base
 * start-up, checks that the script and its dev key are there, subscribes to four ad events,
 * switches the script on and reports success after a short pause. The ad handlers ignore the
 * details of their reports and send a bare event name through LogEvent, which reaches IAttribution
 * only while isInitialized is set.
 */
using System.Collections.ObjectModel;
using Forecourt.Game;
using static Norra.AdsManager.AdsManager;

namespace Norra.AppsFlyerManager;

/// <summary>Starts attribution and sends its events. Until it has started, events are dropped.</summary>
public sealed class AppsFlyerManager : SingletonServiceManager<AppsFlyerManager>
{
    private static readonly Wait SdkStartTime = Wait.Seconds(0.5f);

    /// <summary>Authored switched off.</summary>
    public AttributionStarter? _appsFlyerObjectScript;

    /// <summary>Safe on any thread.</summary>
    public static void LogEvent(string eventName, IReadOnlyDictionary<string, string>? eventValues = null)
    {
        if (!Instance.isInitialized)
            return;

        var attribution = Services.Get<IAttribution>();
        attribution.DebugLog(eventName);
        // A caller that passes no values still sends a dictionary, the shared empty one, so
        // SendEvent is not handed null.
        attribution.SendEvent(eventName, eventValues ?? ReadOnlyDictionary<string, string>.Empty);
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return StartRoutine(base.Start());
        Log.Info("AppsFlyerManager: startSDK");
        if (!_appsFlyerObjectScript.IsPresent() || string.IsNullOrEmpty(_appsFlyerObjectScript.devKey))
        {
            Log.Error(_appsFlyerObjectScript.IsPresent()
                ? "AppsFlyerManager: missing dev key"
                : "AppsFlyerManager: _appsFlyerObjectScript is null");
            // Both failures leave before the listeners are added, so no ad event is sent from here
            // on such a launch.
            OnInitFailedHandler();
            yield break;
        }

        AddInterAdLoadFailedListener(OnInterAdLoadFailed);
        AddInterAdShowSuccessListener(OnInterAdShowSuccess);
        AddRewardedAdReceivedRewardListener(OnRewardedAdReceivedReward);
        AddRewardedAdShowSuccessListener(OnRewardedAdShowSuccess);

        // Authored off, the script waits for the key check above. StartAdRevenue follows half a
        // second later and success is reported last, so ad events raised during the pause are
        // dropped by LogEvent.
        _appsFlyerObjectScript.Enabled = true;
        yield return SdkStartTime;
        Services.Get<IAttribution>().StartAdRevenue(_appsFlyerObjectScript.isDebug);
        OnInitSucceedHandler();
    }

    private static void OnInterAdLoadFailed(AdReportInfo report) => LogEvent(AFTrackingTag.AF_INTER_LOAD_FAIL);

    private static void OnInterAdShowSuccess(AdReportInfo report) => LogEvent(AFTrackingTag.AF_INTER_DISPLAYED);

    private static void OnRewardedAdReceivedReward(AdReportInfo report) => LogEvent(AFTrackingTag.AF_RW_COMPLETED);

    private static void OnRewardedAdShowSuccess(AdReportInfo report) => LogEvent(AFTrackingTag.AF_RW_DISPLAYED);
}
