namespace Norra.AdsManager;

public enum BannerSize
{
    BANNER,
    LARGE,
    SMART,
}

public enum BannerType
{
    BANNER,
    MREC,
}

/// <summary>
/// Keeps a place for the LevelPlay network. It never finishes starting and never has an ad, so a load or a banner that is asked
/// of it waits for good. The fields are the settings that the network would take.
/// </summary>
public sealed class LevelPlayMediation : AdsMediation
{
    public readonly object _bannerLock = new();
    public BannerType currentBannerType;
    public bool isCustomBannerSize;
    public BannerSize bannerSize;
    public int bannerSizeX = 320;
    public int bannerSizeY = 50;
    public string sdkKey = "";
    public bool isRewardedVideoManualAPI;

    public override bool IsAppOpenAdReady(string adUnitId) => false;

    public override void ShowAppOpenAd(string adUnitId) => Log.Warning("LevelPlayMediation:ShowAppOpenAd: do nothing");

    public override IEnumerator<Wait> LoadAppOpenAd(string adUnitId) =>
        AtOnce(() => Log.Warning("LevelPlayMediation:LoadAppOpenAd: do nothing"));

    public void ShowBanner(BannerType bannerType, bool isShow) { }

    public override bool IsInterAdReady(string adUnitId) => false;

    public override void ShowInterAd(string adUnitId) { }

    public override IEnumerator<Wait> ShowMRec(string adUnitId, bool isShow) => AtOnce();

    public override IEnumerator<Wait> LoadNativeAd(NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed) =>
        DeclineNativeAd(onLoadFailed);

    public override bool IsRewardedAdReady(string adUnitId) => false;

    public override void ShowRewardedAd(string adUnitId) { }

    protected override void OnQuit() => Log.Info("AdsMediation: OnApplicationQuit");
}
