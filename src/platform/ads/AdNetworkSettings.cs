namespace Forecourt.Platform;

/// <summary>How a local ad network behaves.</summary>
public abstract class AdNetworkSettings
{
    public bool FailsToStart { get; init; }

    /// <summary>Every load fails.</summary>
    public bool HasNoFill { get; init; }

    /// <summary>Full-screen ads load, but none can be shown.</summary>
    public bool FailsToShow { get; init; }

    /// <summary>Full-screen ads close, but never say so.</summary>
    public bool DropsClose { get; init; }

    /// <summary>How long the start and each load take.</summary>
    public float DelaySeconds { get; init; } = 0.3f;
}

public sealed class MaxSettings : AdNetworkSettings
{
    public string SdkKey { get; init; } = "";

    public string BannerUnit { get; init; } = "max-banner";

    public string InterstitialUnit { get; init; } = "max-interstitial";

    public string MRecUnit { get; init; } = "max-mrec";

    public string RewardedUnit { get; init; } = "max-rewarded";

    /// <summary>Whether events arrive on a thread of the network's own. By default they do, except in a headless run.</summary>
    public bool? UsesOwnThread { get; init; }
}

public sealed class AdmobSettings : AdNetworkSettings
{
    public string AppOpenUnit { get; init; } = "admob-app-open";

    public string InterstitialUnit { get; init; } = "admob-interstitial";

    public string NativeUnit { get; init; } = "admob-native";
}
