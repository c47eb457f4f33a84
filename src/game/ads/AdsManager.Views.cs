namespace Norra.AdsManager;

// Banners, MRECs and native ads: the adapters load these themselves, and nothing is retried here.
public sealed partial class AdsManager
{
    private readonly Dictionary<(AdKind Kind, string AdUnitId), Routine> viewRequests = [];

    public static void ShowBanner(string adUnitId, bool isShow)
    {
        Log.Info($"AdsManager:ShowBanner: {isShow}");
        if (!IsGiven(adUnitId))
            return;

        var adapter = Instance.GetBannerAdUnitInfo(adUnitId).adsMediation;
        Instance.Request(AdKind.Banner, adUnitId, adapter.ShowBanner(adUnitId, isShow && !Instance.IsBannerAdsRemoved()));
    }

    public static void ShowMRec(string adUnitId, bool isShow)
    {
        Log.Info($"AdsManager:ShowMRec: {isShow}");
        if (!IsGiven(adUnitId))
            return;

        var adapter = Instance.GetMRecAdUnitInfo(adUnitId).adsMediation;
        Instance.Request(AdKind.MRec, adUnitId, adapter.ShowMRec(adUnitId, isShow && !Instance.IsMRecAdsRemoved()));
    }

    public static void ShowNativeAd(NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed)
    {
        if (Instance.IsNativeAdsRemoved())
            return;

        var adapter = Instance.GetNativeAdUnitInfo(adUnitId).adsMediation;
        Instance.StartRoutine(adapter.LoadNativeAd(adView, adUnitId, onLoaded, onLoadFailed));
    }

    /// <summary>The latest request wins: a show that still waits for its adapter must not overtake a later hide.</summary>
    private void Request(AdKind kind, string adUnitId, IEnumerator<Wait> steps)
    {
        viewRequests.GetValueOrDefault((kind, adUnitId))?.Stop();
        viewRequests[(kind, adUnitId)] = StartRoutine(steps);
    }
}
