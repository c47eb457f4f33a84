namespace Forecourt.Platform;

/// <summary>The MAX ad network. Call it on the main thread; its events may arrive on any other.</summary>
public interface IMaxNetwork
{
    event Action<MaxConfiguration>? SdkInitialized;

    MaxEvents EventsOf(AdKind kind);

    void SetSdkKey(string key);

    void InitializeSdk();

    void ShowMediationDebugger();

    bool IsAppOpenAdReady(string unit);

    void LoadAppOpenAd(string unit);

    void ShowAppOpenAd(string unit);

    bool IsInterstitialReady(string unit);

    void LoadInterstitial(string unit);

    void ShowInterstitial(string unit);

    bool IsRewardedAdReady(string unit);

    void LoadRewardedAd(string unit);

    void ShowRewardedAd(string unit);

    void CreateBanner(string unit, AdViewPosition position);

    void SetBannerBackgroundColor(string unit, Colour colour);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void CreateMRec(string unit, AdViewPosition position);

    /// <summary>Places the middle of the view's left edge, in layout units from the middle of the window's left edge.</summary>
    void CreateMRec(string unit, float x, float y);

    void ShowMRec(string unit);

    void HideMRec(string unit);
}

/// <summary>What happens to the ads of one format. Each event names the unit.</summary>
public sealed class MaxEvents
{
    public Listeners<string> Loaded { get; } = new();

    public Listeners<string, MaxError> LoadFailed { get; } = new();

    public Listeners<string> Displayed { get; } = new();

    public Listeners<string, MaxError> DisplayFailed { get; } = new();

    public Listeners<string> Clicked { get; } = new();

    public Listeners<string, MaxImpression> RevenuePaid { get; } = new();

    public Listeners<string, MaxReward> ReceivedReward { get; } = new();

    public Listeners<string> Hidden { get; } = new();

    public Listeners<string> Expanded { get; } = new();

    public Listeners<string> Collapsed { get; } = new();
}

public sealed record MaxConfiguration(bool IsSuccessfullyInitialized);

public sealed record MaxError(int Code, string Message, string AdLoadFailureInfo);

public sealed record MaxImpression(string Network, string Unit, string Format, double Revenue, string Precision, string Placement);

public sealed record MaxReward(string Label, int Amount);

public enum AdViewPosition
{
    BottomCentre,
    TopCentre,
    CentreLeft,
    CentreRight,
}
