/*
 * Keeps the remove-ads pack as a number in the key-value store, mirrored in isRemoveAdsPackActive.
 * Activation and a remote config update both end in RemoveAdPackConfigure, which reads the store
 * again, hides banners and MRECs whose format is removed, and tells the listeners. Loads and shows
 * ask the per-format checks each time, so a changed switch counts from the next request.
 */
namespace Norra.AdsManager;

// The remove-ads pack. A format goes only while the pack is active and that format's own switch is on.
public sealed partial class AdsManager
{
    /// <summary>
    /// The storage key: with another value, packs already saved would no longer be found.
    /// </summary>
    public const string AdsManagerRemoveAdsPack = "AdsManager_removeAdsPack";

    public bool isRemoveAdsPackActive;

    public static bool HasRemoveAdsPack() => Instance.isRemoveAdsPackActive;

    public static void LoadRemoveAdsPackStatus() =>
        Instance.isRemoveAdsPackActive = Services.Get<KeyValueStore>().GetInt(AdsManagerRemoveAdsPack) != 0;

    public static void ActiveRemoveAdsPack()
    {
        Instance.isRemoveAdsPackActive = true;
        // Must come before RemoveAdPackConfigure, which overwrites the field from the store and
        // would otherwise undo the line above.
        Services.Get<KeyValueStore>().SetInt(AdsManagerRemoveAdsPack, 1);
        RemoveAdPackConfigure();
    }

    public static void RemoveAdPackConfigure()
    {
        LoadRemoveAdsPackStatus();
        if (!HasRemoveAdsPack())
            return;

        // Hiding also stops a show of the same unit that is still waiting for its adapter.
        if (Instance.IsBannerAdsRemoved())
        {
            foreach (var adUnitId in Instance.bannerAdUnitList.Keys)
                ShowBanner(adUnitId, false);
        }

        if (Instance.IsMRecAdsRemoved())
        {
            foreach (var adUnitId in Instance.mRecAdUnitList.Keys)
                ShowMRec(adUnitId, false);
        }

        Instance.onRemoveAdsAvailable.Invoke();
    }

    public void OnRemoteConfigUpdated() => RemoveAdPackConfigure();

    public bool IsAppOpenAdsRemoved() => HasRemoveAdsPack() && GameSettings.Instance.remove_ads_app_open;

    public bool IsBannerAdsRemoved() => HasRemoveAdsPack() && GameSettings.Instance.remove_ads_banner;

    public bool IsInterAdsRemoved() => HasRemoveAdsPack() && GameSettings.Instance.remove_ads_inter;

    public bool IsMRecAdsRemoved() => HasRemoveAdsPack() && GameSettings.Instance.remove_ads_mrec;

    public bool IsNativeAdsRemoved() => HasRemoveAdsPack() && GameSettings.Instance.remove_ads_native;

    public bool IsRewardedAdsRemoved() => HasRemoveAdsPack() && GameSettings.Instance.remove_ads_rewarded;
}
