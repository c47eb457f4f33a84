namespace Forecourt.Platform;

/// <summary>The AdMob ad network. It has no events of its own: each ad that it hands out has them.</summary>
public interface IAdmobNetwork
{
    bool RaisesEventsOnMainThread { get; set; }

    void SetiOSAppPauseOnBackground(bool pauses);

    /// <summary>Answers with null if the network cannot start.</summary>
    void Initialize(Action<AdmobStatus?> done);

    /// <summary>Loads an app-open ad or an interstitial, and answers with the ad or an error.</summary>
    void Load(AdKind kind, string unit, Action<IAdmobAd?, AdmobError?> done);

    INativeAdLoader CreateNativeLoader(string unit);
}

/// <summary>A full-screen ad, good for one showing.</summary>
public interface IAdmobAd
{
    event Action<AdmobValue>? OnAdPaid;

    event Action? OnAdImpressionRecorded;

    event Action? OnAdClicked;

    event Action? OnAdFullScreenContentOpened;

    event Action? OnAdFullScreenContentClosed;

    event Action<AdmobError>? OnAdFullScreenContentFailed;

    bool CanShowAd();

    void Show();

    void Destroy();
}

public interface INativeAdLoader
{
    event Action<AdmobError>? OnAdFailedToLoad;

    event Action<INativeAd>? OnNativeAdLoaded;

    event Action? OnNativeAdClicked;

    void LoadAd();
}

/// <summary>The makings of an ad that the game lays out itself.</summary>
public interface INativeAd
{
    event Action<AdmobValue>? OnPaid;

    Sprite Icon { get; }

    Sprite AdChoicesLogo { get; }

    string GetHeadlineText();

    string GetCallToActionText();

    string GetAdvertiserText();

    string GetBodyText();

    string GetStore();

    string GetPrice();

    /// <summary>Tells the ad which object shows an asset, and answers whether it accepts that object.</summary>
    bool Register(NativeAsset asset, SceneObject view);

    void Destroy();
}

public enum NativeAsset
{
    Icon,
    Headline,
    AdChoicesLogo,
    CallToAction,
    Image,
    Advertiser,
    Body,
    Price,
}

public enum InitializationState
{
    NotReady,
    Ready,
}

public sealed record AdmobStatus(IReadOnlyDictionary<string, InitializationState>? Adapters);

public sealed record AdmobError(int Code, string Message)
{
    public override string ToString() => $"AdMob error {Code}: {Message}";
}

/// <param name="Micros">Millionths of a unit of the currency.</param>
public sealed record AdmobValue(long Micros, string CurrencyCode, string Precision);
