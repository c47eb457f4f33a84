using System.Runtime.CompilerServices;

namespace Norra.AdsManager;

/// <summary>
/// What <see cref="AdsManager"/> asks of an ad network. An adapter's object is switched off until consent is settled,
/// so its routines run on the manager; those given here wait until the network has started.
/// </summary>
public abstract class AdsMediation : ServiceManager
{
    public readonly AdEventCallbacks AppOpenCallbacks = new();
    public readonly AdEventCallbacks BannerCallbacks = new();
    public readonly AdEventCallbacks InterCallbacks = new();
    public readonly AdEventCallbacks MRecCallbacks = new();
    public readonly AdEventCallbacks NativeCallbacks = new();
    public readonly AdEventCallbacks RewardedAdCallbacks = new();

    public abstract bool IsAppOpenAdReady(string adUnitId);

    public abstract void ShowAppOpenAd(string adUnitId);

    public virtual IEnumerator<Wait> LoadAppOpenAd(string adUnitId) => WaitForStart(AppOpenCallbacks, adUnitId);

    public virtual IEnumerator<Wait> ShowBanner(string adUnitId, bool isShow) =>
        isShow ? WaitForStart(BannerCallbacks, adUnitId) : AtOnce();

    public abstract bool IsInterAdReady(string adUnitId);

    public abstract void ShowInterAd(string adUnitId);

    public virtual IEnumerator<Wait> LoadInterAd(string adUnitId) => WaitForStart(InterCallbacks, adUnitId);

    public virtual IEnumerator<Wait> ShowMRec(string adUnitId, bool isShow) =>
        isShow ? WaitForStart(MRecCallbacks, adUnitId) : AtOnce();

    public virtual IEnumerator<Wait> LoadNativeAd(NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed) =>
        WaitForStart(NativeCallbacks, adUnitId);

    public abstract bool IsRewardedAdReady(string adUnitId);

    public abstract void ShowRewardedAd(string adUnitId);

    public virtual IEnumerator<Wait> LoadRewardedAd(string adUnitId) => WaitForStart(RewardedAdCallbacks, adUnitId);

    /// <summary>A routine that runs some steps and then, unless they fail or are stopped, an action.</summary>
    protected static IEnumerator<Wait> After(IEnumerator<Wait> steps, Action action)
    {
        while (steps.MoveNext())
            yield return steps.Current;

        action();
    }

    /// <summary>A routine that does not wait.</summary>
    protected static IEnumerator<Wait> AtOnce(Action? action = null)
    {
        action?.Invoke();
        yield break;
    }

    /// <summary>The native load of a network that has no native ads.</summary>
    protected IEnumerator<Wait> DeclineNativeAd(Action? onLoadFailed) =>
        AtOnce((() => Log.Warning($"{GetType().Name}:LoadNativeAd: do nothing")) + onLoadFailed);

    protected override void OnInitSucceedHandler()
    {
        base.OnInitSucceedHandler();
        AdsManager.OnAdsMediationReady(this);
    }

    /// <summary>Subscribes to a network that has events of its own. Others need neither call this nor override its steps.</summary>
    protected virtual void SetupAds()
    {
        SetupAppOpenAds();
        SetupBannerAds();
        SetupInterAds();
        SetupMRecAds();
        SetupNativeAds();
        SetupRewardedAds();
    }

    protected virtual void SetupAppOpenAds() { }

    protected virtual void SetupBannerAds() { }

    protected virtual void SetupInterAds() { }

    protected virtual void SetupMRecAds() { }

    protected virtual void SetupNativeAds() { }

    protected virtual void SetupRewardedAds() { }

    private IEnumerator<Wait> WaitForStart(AdEventCallbacks callbacks, string adUnitId, [CallerMemberName] string operation = "")
    {
        while (status != ManagerStatus.Finished)
            yield return AdsManager.Instance.waitInterval ?? Wait.NextFrame;

        if (isInitialized)
            yield break;

        callbacks._onAdLoadFailedEvent?.Invoke(adUnitId, AdErrorInfo.From("Ad mediation cant start"));
        throw new InvalidOperationException($"AdsMediation:{operation}: Mediation cant start. Action canceled");
    }
}
