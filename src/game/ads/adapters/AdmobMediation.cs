/*
 * Loads, holds and shows an app-open ad and an interstitial of the AdMob network. Start passes the
 * settings on and initializes the network; the load routines wait for that in the base class. Each
 * then destroys the ad it held, asks for a new one and keeps it when it arrives. Forward ties the
 * events of that ad to the callbacks of its format. Banners, MRECs and rewarded videos are refused
 * with an exception.
 */
using System.Runtime.CompilerServices;

namespace Norra.AdsManager;

/// <summary>The adapter of the AdMob network. It holds one app-open ad and one interstitial, whatever their units.</summary>
public sealed partial class AdmobMediation : AdsMediation
{
    /// <summary>
    /// Revenue arrives in millionths of the currency: 12,500 micros are reported as 0.0125.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    /// <summary>
    /// How long an app-open ad counts as ready after its arrival. One that came at 09:00 is refused
    /// from 13:00 on, even if the network would still show it.
    /// </summary>
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);
    private static readonly Wording AppOpen = new("App open", "APPOPEN", "Admob AppOpen Ad unknown error", "AdmobMediation");
    private static readonly Wording Inter = new("Inter", "INTER", "Admob Inter Ad unknown error", "AdmobMediation:LoadInterAd");

    /// <summary>
    /// Start reads this switch and the next one a single time, so they have to be set before it
    /// runs.
    /// </summary>
    public bool RaiseAdEventsOnMainThread = true;
    public bool iOSAppPauseOnBackground = true;

    private IAdmobAd? _appOpenAd;
    private IAdmobAd? _interAd;
    private DateTime appOpenAdExpireTime;

    private static IAdmobNetwork Admob => Services.Get<IAdmobNetwork>();

    /// <summary>
    /// With no ad held the first part compares null with true and gives false, so the expiry time
    /// is not consulted before a load has set it.
    /// </summary>
    public override bool IsAppOpenAdReady(string adUnitId) =>
        _appOpenAd?.CanShowAd() == true && Time.LocalNow < appOpenAdExpireTime;

    public override bool IsInterAdReady(string adUnitId) => _interAd?.CanShowAd() == true;

    /// <summary>
    /// An ad that is held but not ready is passed as null, and Show then stops after its first log
    /// line.
    /// </summary>
    public override void ShowAppOpenAd(string adUnitId) => Show(IsAppOpenAdReady(adUnitId) ? _appOpenAd : null, AppOpen);

    public override void ShowInterAd(string adUnitId) => Show(IsInterAdReady(adUnitId) ? _interAd : null, Inter);

    public override IEnumerator<Wait> LoadAppOpenAd(string adUnitId) => After(base.LoadAppOpenAd(adUnitId), () =>
    {
        // The old ad goes before the new one is requested, so there is none to show until the load
        // succeeds. If the network failed to start, the base routine throws first and the held ad
        // is left alone.
        Destroy(ref _appOpenAd, AppOpen);
        Log.Info($"AdmobMediation:LoadAppOpenAd: Loading app open ad \"{adUnitId}\".");
        Load(AdKind.AppOpen, adUnitId, AppOpenCallbacks, AppOpen, ad =>
        {
            // The ad and its expiry are in place before the loaded event, so a listener that asks
            // IsAppOpenAdReady gets an answer about the new ad. The four hours run from the
            // arrival, not from the request.
            _appOpenAd = ad;
            appOpenAdExpireTime = Time.LocalNow + TIMEOUT;
            Forward(ad, adUnitId, AppOpenCallbacks, AppOpen);
            AppOpenCallbacks._onAdLoadedEvent?.Invoke(adUnitId);
        });
    });

    public override IEnumerator<Wait> LoadInterAd(string adUnitId) => After(base.LoadInterAd(adUnitId), () =>
    {
        Destroy(ref _interAd, Inter);
        Log.Info("AdmobMediation:LoadInterAd: Loading inter ad.");
        Load(AdKind.Interstitial, adUnitId, InterCallbacks, Inter, ad =>
        {
            InterCallbacks._onAdLoadedEvent?.Invoke(adUnitId);
            _interAd = ad;
            Forward(ad, adUnitId, InterCallbacks, Inter);
        });
    });

    /// <summary>
    /// Not an iterator, so the exception comes at the call itself and not when a routine first
    /// advances. The same holds for ShowMRec and LoadRewardedAd.
    /// </summary>
    public override IEnumerator<Wait> ShowBanner(string adUnitId, bool isShow) => throw NotServed();

    public override IEnumerator<Wait> ShowMRec(string adUnitId, bool isShow) => throw NotServed();

    public override bool IsRewardedAdReady(string adUnitId) => throw NotServed();

    public override void ShowRewardedAd(string adUnitId) => throw NotServed();

    public override IEnumerator<Wait> LoadRewardedAd(string adUnitId) => throw NotServed();

    protected override IEnumerator<Wait> Start()
    {
        yield return StartRoutine(base.Start());
        // Both settings are handed over before Initialize, because its callback can already
        // release the loads that wait for the start.
        Admob.RaisesEventsOnMainThread = RaiseAdEventsOnMainThread;
        Admob.SetiOSAppPauseOnBackground(iOSAppPauseOnBackground);
        Admob.Initialize(OnSdkInitialized);
    }

    protected override void OnQuit() => Destroy(ref _appOpenAd, AppOpen);

    /// <summary>
    /// The compiler fills in the name of the calling member, so a call from ShowBanner reads
    /// "AdmobMediation:ShowBanner: ...".
    /// </summary>
    private static NotImplementedException NotServed([CallerMemberName] string operation = "") =>
        new($"AdmobMediation:{operation}: this adapter does not serve the format");

    private static AdRevenueInfo GetAdRevenueInfo(AdmobValue value, string adUnitId, string format) => new()
    {
        AdPlatform = AdMediationNetworkList.Admob,
        AdSource = "ADMOB",
        AdUnitName = adUnitId,
        AdFormat = format,
        Value = value.Micros / MicrosPerUnit,
        Currency = value.CurrencyCode,
        RevenuePrecision = value.Precision,
    };

    private static void Load(AdKind kind, string adUnitId, AdEventCallbacks to, Wording words, Action<IAdmobAd> loaded) =>
        Admob.Load(kind, adUnitId, (ad, error) =>
        {
            // An error decides the outcome even if an ad came with it. An answer with neither is
            // reported as a failure with the format's own text, so each answer ends in the loaded
            // action or in a failed event.
            if (error is not null)
            {
                to._onAdLoadFailedEvent?.Invoke(adUnitId, AdErrorInfo.From(error));
            }
            else if (ad is not null)
            {
                loaded(ad);
            }
            else
            {
                Log.Error($"{words.ErrorSource}: Unexpected error: {words.Name} ad load event fired with  null ad and null error.");
                to._onAdLoadFailedEvent?.Invoke(adUnitId, AdErrorInfo.From(words.UnknownError));
            }
        });

    /// <summary>
    /// The handlers hang on this one ad and keep the unit it was loaded with, so each newly loaded
    /// ad needs a call of its own.
    /// </summary>
    private static void Forward(IAdmobAd ad, string adUnitId, AdEventCallbacks to, Wording words)
    {
        ad.OnAdPaid += value => to._onAdImpressionEvent?.Invoke(adUnitId, GetAdRevenueInfo(value, adUnitId, words.Format));
        ad.OnAdImpressionRecorded += () => Log.Info($"AdmobMediation: {words.Name} ad recorded an impression.");
        ad.OnAdClicked += () => to._onAdClickedEvent?.Invoke(adUnitId);
        ad.OnAdFullScreenContentOpened += () => to._onAdDisplayedEvent?.Invoke(adUnitId);
        ad.OnAdFullScreenContentClosed += () => to._onAdClosedEvent?.Invoke(adUnitId);
        ad.OnAdFullScreenContentFailed += error => to._onAdFailedToDisplayEvent?.Invoke(adUnitId, AdErrorInfo.From(error));
    }

    /// <summary>
    /// The operation is the caller's name, such as ShowInterAd, and serves the log lines.
    /// </summary>
    private static void Show(IAdmobAd? readyAd, Wording words, [CallerMemberName] string operation = "")
    {
        Log.Info($"AdmobMediation:{operation}");
        if (readyAd is null)
            return;

        Log.Info($"AdmobMediation:{operation}: Showing {words.Name.ToLowerInvariant()} ad.");
        readyAd.Show();
    }

    /// <summary>
    /// Takes the field by reference so that it can be cleared as well: the readiness checks then
    /// answer no instead of asking a destroyed ad.
    /// </summary>
    private static void Destroy(ref IAdmobAd? held, Wording words)
    {
        if (held is null)
            return;

        Log.Info($"AdmobMediation: Destroying {words.Name.ToLowerInvariant()} ad.");
        held.Destroy();
        held = null;
    }

    private void OnSdkInitialized(AdmobStatus? outcome)
    {
        // No status at all is what counts as failure. The states of the single adapters are logged
        // below and do not change the outcome.
        if (outcome is null)
        {
            Log.Error("AdmobMediation: Google Mobile Ads initialization failed.");
            OnInitFailedHandler();
            return;
        }

        foreach (var (adapter, state) in outcome.Adapters?.AsEnumerable() ?? [])
            Log.Info($"AdmobMediation: Adapter {adapter} is {state}");

        Log.Info("AdmobMediation: Google Mobile Ads initialization complete.");
        OnInitSucceedHandler();
    }

    /// <summary>What a full-screen format is called in log lines and reports.</summary>
    private sealed record Wording(string Name, string Format, string UnknownError, string ErrorSource);
}
