/*
 * Builds the scenes that Launch runs in place of loading and game when the ad sample is asked for.
 * Both read services and settings that Launch's set-up must have provided.
 */
using _Example.Scripts;
using Norra.AdsManager.ScenarioExample;

namespace Forecourt.Content;

/// <summary>The two scenes that try out every ad format without the game.</summary>
public static class AdSampleScenes
{
    public static IReadOnlyList<Template> All { get; } = [new Template(BuildBootstrap), new Template(BuildAdScene)];

    private static SceneObject BuildBootstrap()
    {
        var scene = new SceneObject("Bootstrap");
        AdSampleLayout.Welcome(Canvas.OnScreen(scene, "Screen"), scene.Add(new Bootstrap()));
        return scene;
    }

    private static SceneObject BuildAdScene()
    {
        var scene = new SceneObject("AdScene");
        // Must come first: AddManager and AfterRemoteConfig look for the RemoteConfigManager that
        // this adds.
        PlatformServices.AddTo(scene);
        AdServices.AddManager(scene);

        // It switches itself on once it has registered its additional units.
        var interstitialUnit = Services.Get<PlatformSettings>().Admob.InterstitialUnit;
        // Takes AdMob's interstitial, where the game's own controller defaults to the other
        // network's.
        var controller = AdServices.AddController(scene, new MySimpleAdController(), interstitialUnit);
        controller.Object.Active = false;
        AdServices.AfterRemoteConfig(scene, controller.OnRemoteConfigUpdated);

        // Made before the panel, which is handed the same countdown.
        var countdown = scene.Add(new AdsCanvas());
        AdSampleLayout.Countdown(Canvas.OnScreen(scene, "Countdown", order: 1), countdown);
        AdSampleLayout.Panel(Canvas.OnScreen(scene, "Screen"), scene.Add(new TestAd()), countdown);
        return scene;
    }
}
