/*
 * Loads native ads from AdMob and puts each into the view that it was asked for. Every request
 * gets a loader of its own, which viewsMap ties to the view until an ad or a failure comes back. A
 * loaded ad is handed to the main thread, where Render fills the view and then switches it on.
 */
namespace Norra.AdsManager;

public sealed partial class AdmobMediation
{
    /// <summary>
    /// Keyed by loader and not by unit, so several views can wait for ads of the same unit.
    /// </summary>
    private readonly Dictionary<INativeAdLoader, NativeAdView> viewsMap = [];

    public override IEnumerator<Wait> LoadNativeAd(NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed) =>
        After(base.LoadNativeAd(adView, adUnitId, onLoaded, onLoadFailed), () =>
        {
            Log.Info($"AdmobMediation:LoadNativeAd: loading ${adUnitId}");
            var loader = Admob.CreateNativeLoader(adUnitId);
            loader.OnAdFailedToLoad += error =>
            {
                viewsMap.Remove(loader);
                NativeCallbacks._onAdLoadFailedEvent?.Invoke(adUnitId, AdErrorInfo.From(error));
                onLoadFailed?.Invoke();
            };
            loader.OnNativeAdLoaded += ad =>
            {
                HandleAdLoadedEvent(loader, adUnitId, ad);
                onLoaded?.Invoke();
            };
            loader.OnNativeAdClicked += () => NativeCallbacks._onAdClickedEvent?.Invoke(adUnitId);
            // Stored before the load starts: an ad that arrived without an entry here would be
            // dropped by HandleAdLoadedEvent.
            viewsMap[loader] = adView;
            loader.LoadAd();
        });

    private void HandleAdLoadedEvent(INativeAdLoader loader, string adUnitId, INativeAd ad)
    {
        NativeCallbacks._onAdLoadedEvent?.Invoke(adUnitId);
        // Looks up and removes in one step, so a second ad from the same loader finds no view and
        // is not rendered.
        if (!viewsMap.Remove(loader, out var view))
            return;

        if (!view.IsPresent())
        {
            Log.Warning("AdmobMediation:HandleAdLoadedEvent: ad view destroyed");
            return;
        }

        ad.OnPaid += value => NativeCallbacks._onAdImpressionEvent?.Invoke(adUnitId, GetAdRevenueInfo(value, adUnitId, "NATIVE"));
        AdsManager.OnMainThread(() => Render(view, adUnitId, ad));
    }

    private void Render(NativeAdView view, string adUnitId, INativeAd ad)
    {
        // Checked again because the view can be destroyed while this action waits for the main
        // thread.
        if (!view.IsPresent())
            return;

        try
        {
            view.AdRender(ad);
            // Reached when no view was refused; after a refusal the layout's switch stays as it
            // was.
            view.Object.Active = true;
        }
        catch (NativeAdView.RegisterNativeAdviewException refusal)
        {
            var text = $"Can't register {refusal.Message} view";
            Log.Error($"AdmobMediation: {text}");
            NativeCallbacks._onAdFailedToDisplayEvent?.Invoke(adUnitId, AdErrorInfo.From(text));
        }
    }
}
