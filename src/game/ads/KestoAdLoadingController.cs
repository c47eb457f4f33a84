namespace Forecourt.Game;

/// <summary>
/// The loading screen's way to ads. Its interstitial passes none of the gates of <see cref="KestoAdController"/>.
/// </summary>
public sealed class KestoAdLoadingController : Component
{
    private const string FirstAppOpenKey = "IS_FIRST_TIME_AOA";

    private static KestoAdController Policy => KestoAdController.Instance;

    /// <summary>An app-open ad, except the first time that one is ever asked for.</summary>
    public void ShowAOA()
    {
        var store = Services.Get<KeyValueStore>();
        if (store.GetInt(FirstAppOpenKey, 1) == 1)
            store.SetInt(FirstAppOpenKey, 0);
        else if (GameSettings.Instance.enable_open_ad)
            AdsManager.ShowAppOpenAd(Policy.DefaultAppOpenAdUnitId);
    }

    /// <summary>An app-open ad, even straight after another ad.</summary>
    public void ShowAOANoCheck()
    {
        if (!GameSettings.Instance.enable_open_ad)
            return;

        AdsManager.DontSkipAppOpenAdOnNextShowRequest();
        AdsManager.ShowAppOpenAd(Policy.DefaultAppOpenAdUnitId);
    }

    public void OnCloseAOA() => AdsManager.SetTimeToUnlockAppOpenAd(Time.FixedNow + GameSettings.Instance.appopen_ad_countdown);

    public void ShowMRECAd(bool bun) => Policy.ShowMRECAd(bun);

    public void ShowBannerAd(bool bu) => Policy.ShowBannerAd(bu);

    public void SetTimeInterAdNow() => AdsManager.SetTimeToUnlockInterAd(Time.FixedNow);

    public bool ShowInterAd(string placement) => AdsManager.ShowInterAd(placement, Policy.IN_Image);

    public void SetTimeScale(float i) => Time.Scale = i;
}
