using Norra.Firebase.RemoteConfig;

namespace Forecourt.Content;

/// <summary>Advertising: the two networks, and the manager, adapters and policy that last the whole run.</summary>
public static class AdServices
{
    // In the left third, and high enough to clear the joystick.
    private static readonly Vector2 MRecPlace = new(40, 50);

    /// <summary>Call after <see cref="PlatformServices.Provide"/>.</summary>
    public static void Provide(PlatformSettings settings)
    {
        var stage = new AdStage(new HouseAdLooks());
        Services.Get<IConsent>().Answered.Add(stage.Allow);
        Services.Provide(stage);
        Services.Provide<IMaxNetwork>(new LocalMaxNetwork(settings.Max, stage));
        Services.Provide<IAdmobNetwork>(new LocalAdmobNetwork(settings.Admob, stage));
    }

    /// <summary>Call after <see cref="PlatformServices.AddTo"/>.</summary>
    public static void AddTo(SceneObject scene)
    {
        var settings = Services.Get<PlatformSettings>();
        AddManager(scene);
        AddController(scene, new KestoAdController { IN_Image = settings.Admob.InterstitialUnit }, settings.Max.InterstitialUnit);
    }

    /// <summary>The manager, with every unit of the settings and its adapters switched off.</summary>
    internal static void AddManager(SceneObject scene)
    {
        var settings = Services.Get<PlatformSettings>();
        var manager = PlatformServices.AddKept(scene, new AdsManager());
        var max = AddAdapter(manager, new MaxMediation
        {
            sdkKey = settings.Max.SdkKey,
            bannerPosition = AdViewPosition.BottomCentre,
            isCustomMRecPos = true,
            mRecCustomPos = MRecPlace,
        });
        var admob = AddAdapter(manager, new AdmobMediation());
        AddAdapter(manager, new LevelPlayMediation());

        manager.bannerAdUnitList[settings.Max.BannerUnit] = new() { adsMediation = max };
        manager.interAdUnitList[settings.Max.InterstitialUnit] = new() { adsMediation = max };
        manager.mRecAdUnitList[settings.Max.MRecUnit] = new() { adsMediation = max };
        manager.rewardedAdUnitList[settings.Max.RewardedUnit] = new() { adsMediation = max };
        manager.appOpenAdUnitList[settings.Admob.AppOpenUnit] = new() { adsMediation = admob };
        manager.interAdUnitList[settings.Admob.InterstitialUnit] = new() { adsMediation = admob };
        manager.nativeAdUnitList[settings.Admob.NativeUnit] = new() { adsMediation = admob };

        // Also when the fetch fails: a pack that the player owns must not depend on the network.
        AfterRemoteConfig(scene, manager.OnRemoteConfigUpdated);
    }

    internal static T AddController<T>(SceneObject scene, T controller, string interstitialUnit)
        where T : AdController<T>
    {
        var settings = Services.Get<PlatformSettings>();
        controller.androidDefaultAppOpenAdUnitId = settings.Admob.AppOpenUnit;
        controller.androidDefaultBannerAdUnitId = settings.Max.BannerUnit;
        controller.androidDefaultInterAdUnitId = interstitialUnit;
        controller.androidDefaultMRecAdUnitId = settings.Max.MRecUnit;
        controller.androidDefaultNativeAdUnitId = settings.Admob.NativeUnit;
        controller.androidDefaultRewardedAdUnitId = settings.Max.RewardedUnit;
        return PlatformServices.AddKept(scene, controller);
    }

    /// <summary>Binds an action to the end of the remote configuration's start, whatever its outcome.</summary>
    internal static void AfterRemoteConfig(SceneObject scene, Action action) =>
        scene.FindAll<RemoteConfigManager>().Single().AddOnInitFinishedListener(action);

    private static AdsMediation AddAdapter(AdsManager manager, AdsMediation adapter)
    {
        var holder = manager.Object.AddChild(adapter.GetType().Name);
        holder.Active = false;
        manager.adsMediations.Add(holder.Add(adapter));
        return adapter;
    }
}
