/*
 * Carries data between the adapters of the ad networks and the listeners of the ad manager. An
 * adapter reports through AdEventCallbacks, giving an ad unit's id and, where the event has one,
 * an error, a revenue or a reward; the From methods turn the networks' own types into these shared
 * ones. Listeners receive an AdReportInfo instead. AdUnitInfo stands apart: it keeps the load
 * state of one unit and works out the delay before its next load.
 */
namespace Norra.AdsManager;

/// <summary>An ad unit's adapter, and how its loading goes.</summary>
public sealed class AdUnitInfo
{
    /// <summary>
    /// Null until set, despite its type: whoever makes the object must assign it, as
    /// AdController.UnitOf does.
    /// </summary>
    public AdsMediation adsMediation = null!;
    /// <summary>
    /// Attempts counted since the last reset. With the default cap, counts of 0, 1, 3 and 5 give
    /// delays of 0, 2, 8 and 32 seconds, and higher counts stay at 32.
    /// </summary>
    public int currentNumberOfRetries;

    /// <summary>Caps the exponent of the delay, not the retries: loading never gives up.</summary>
    public int maximumNumberOfRetries = 5;

    /// <summary>
    /// Volatile, so that a thread reading it sees what another has written.
    /// </summary>
    public volatile bool isLoading;

    /// <summary>Seconds to wait before the next load.</summary>
    public int GetAdRetryDelay() =>
        currentNumberOfRetries == 0 ? 0 : (int)Math.Pow(2, Math.Min(maximumNumberOfRetries, currentNumberOfRetries));

    public void CountAdRetryAttempt(bool reset)
    {
        currentNumberOfRetries = reset ? 0 : currentNumberOfRetries + 1;
        // Cleared whether the count restarts or grows. The volatile write comes last, so a thread
        // that reads false from it also sees the new count.
        isLoading = false;
    }
}

/// <summary>What every ad event carries.</summary>
public sealed class AdReportInfo(string adUnitId)
{
    public readonly string adUnitId = adUnitId;
    /// <summary>
    /// Null unless the report was made with an error. No constructor sets both this and the
    /// revenue, so check before reading either.
    /// </summary>
    public readonly AdErrorInfo? errorInfo;
    public readonly AdRevenueInfo? adRevenueInfo;

    public AdReportInfo(string adUnitId, AdErrorInfo errorInfo)
        : this(adUnitId) => this.errorInfo = errorInfo;

    public AdReportInfo(string adUnitId, AdRevenueInfo adRevenueInfo)
        : this(adUnitId) => this.adRevenueInfo = adRevenueInfo;
}

public sealed record AdErrorInfo(int Code, string Message, string AdLoadFailureInfo)
{
    /// <summary>A failure of our own, which has no code.</summary>
    public static AdErrorInfo From(string message) => new(0, message, message);

    /// <summary>
    /// This error's whole text stands in the third field, where the overload below has a dedicated
    /// property to copy.
    /// </summary>
    public static AdErrorInfo From(AdmobError error) => new(error.Code, error.Message, error.ToString());

    public static AdErrorInfo From(MaxError error) => new(error.Code, error.Message, error.AdLoadFailureInfo);
}

/// <summary>One paid impression.</summary>
public sealed class AdRevenueInfo
{
    /// <summary>One of <see cref="AdMediationNetworkList"/>.</summary>
    public string AdPlatform { get; set; } = "";

    /// <summary>The network that served the ad.</summary>
    public string AdSource { get; set; } = "";

    public string AdUnitName { get; set; } = "";

    public string AdFormat { get; set; } = "";

    public double Value { get; set; }

    public string Currency { get; set; } = "";

    public string? Placement { get; set; }

    public string RevenuePrecision { get; set; } = "";

    /// <summary>
    /// The revenue is copied unconverted and labelled with the manager's currencyCode, so that
    /// setting has to match the currency the network reports in.
    /// </summary>
    public static AdRevenueInfo From(MaxImpression impression) => new()
    {
        AdPlatform = AdMediationNetworkList.AppLovin,
        AdSource = impression.Network,
        AdUnitName = impression.Unit,
        AdFormat = impression.Format,
        Value = impression.Revenue,
        Currency = AdsManager.Instance.currencyCode,
        Placement = impression.Placement,
        RevenuePrecision = impression.Precision,
    };
}

public readonly record struct AdReward(string Label, double Amount)
{
    public static AdReward From(MaxReward reward) => new(reward.Label, reward.Amount);
}

/// <summary>How an adapter reports on one format. Each callback takes the ad unit's id first.</summary>
public sealed class AdEventCallbacks
{
    /// <summary>
    /// Any of these may be null, so an adapter has to check before it calls one.
    /// </summary>
    public Action<string>? _onAdLoadedEvent;
    public Action<string, AdErrorInfo>? _onAdLoadFailedEvent;
    public Action<string>? _onAdDisplayedEvent;
    public Action<string, AdErrorInfo>? _onAdFailedToDisplayEvent;
    public Action<string>? _onAdClickedEvent;
    public Action<string, AdRevenueInfo>? _onAdImpressionEvent;
    public Action<string>? _onAdClosedEvent;
    public Action<string, AdReward>? _onAdReceivedRewardEvent;
    public Action<string>? _onAdExpandedEvent;
    public Action<string>? _onAdCollapsedEvent;
}

public static class AdMediationNetworkList
{
    /// <summary>
    /// These strings end up in AdRevenueInfo.AdPlatform. Their capitals follow no single pattern,
    /// so compare with the constants, not with a retyped literal.
    /// </summary>
    public const string Admob = "admob";
    public const string IronSource = "ironSource";
    public const string AppLovin = "AppLovin";
    public const string Fyber = "Fyber";
    public const string Appodeal = "Appodeal";
    public const string Admost = "Admost";
    public const string Topon = "Topon";
    public const string Tradplus = "Tradplus";
    public const string Yandex = "Yandex";
    public const string Chartboost = "Chartboost";
    public const string House = "House";
}

public enum AdType
{
    AppOpenAd,
    BannerAd,
    InterAd,
    RewardedAd,
}

public enum AdStatus
{
    None,
    Loading,
}
