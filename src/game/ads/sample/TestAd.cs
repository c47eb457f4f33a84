/*
 * Runs the sample's two scenes. TestAd turns button presses into calls on the MySimpleAdController
 * instance, with the default or the additional unit ids, and rewrites its timer texts on each
 * frame. Its policy button is set on the first frame and again when the consent flow completes.
 * Bootstrap works apart from it: its button loads the ad scene and then unloads the first one.
 */
using Norra.AdsManager.ScenarioExample;

namespace _Example.Scripts;

/// <summary>The sample's panel: a button for every format, and the timers that hold ads back.</summary>
public sealed class TestAd : Component
{
    public Text time = null!;
    public Text AppOpenCountdown = null!;
    public Text AppOpenShowTime = null!;
    public Text AppOpenSkipStatus = null!;
    public Text InterCountdown = null!;
    public Text InterShowTime = null!;
    public Button adDebug = null!;
    public Button policiesUpdateButton = null!;
    public NativeAdView adNativeView = null!;

    /// <summary>
    /// Looked up on each use, so the component holds no reference of its own to the controller.
    /// </summary>
    private static MySimpleAdController Controller => MySimpleAdController.Instance;

    public void ShowInterAd() => Controller.ShowInterAd("Test inter button", Controller.DefaultInterAdUnitId, null);

    /// <summary>
    /// The id is read at the press, so a value stored by OnRemoteConfigUpdated since the panel
    /// opened is the one used.
    /// </summary>
    public void ShowInterAd2() => Controller.ShowInterAd("Test inter 2 button", Controller.additionalInterAdUnitId, null);

    public void ShowRewardedAd() => Controller.ShowRewardedAd(
        "Test reward button", Controller.DefaultRewardedAdUnitId, () => Log.Info("Rewarded ad claimed"), null);

    public void ShowRewardedAd2() => Controller.ShowRewardedAd(
        "Test reward 2 button", Controller.additionalRewardedAdUnitId, () => Log.Info("Rewarded ad 2 claimed"), null);

    public void ShowAOA2() => Controller.ShowAppOpenAd(Controller.additionalAppOpenAdUnitId);

    public void ToggleBanner() => Controller.ToggleBanner();

    public void ToggleMRec() => Controller.ToggleMRec();

    /// <summary>
    /// The id is copied first, so the request and the later log line name the same unit. With null
    /// as the last argument, this panel does nothing of its own on a failed load.
    /// </summary>
    public void LoadNative()
    {
        var adUnitId = Controller.DefaultNativeAdUnitId;
        Controller.ShowNativeAd(adNativeView, adUnitId, () => Log.Info($"Native ad loaded: {adUnitId}"), null);
    }

    /// <summary>
    /// Destroys the whole object that carries the view, not only the ad shown in it.
    /// </summary>
    public void DestroyAdView() => adNativeView.Object.Destroy();

    public void ResetConsentFlow() => Services.Get<IConsent>().Reset();

    public void ShowPolicyOptionsForm() => ConsentFlow.ShowPolicyOptionsForm();

    protected override void OnFirstFrame()
    {
        // The network service is fetched once, here, and its method is bound to the button, so the
        // service must be registered before the first frame.
        adDebug.Clicked.Add(Services.Get<IMaxNetwork>().ShowMediationDebugger);
        OfferPolicyOptions();

        // Whether they are required is not known before the flow has asked.
        ConsentFlow.AddOnCompletedListener(OfferPolicyOptions);
    }

    protected override void OnFrame()
    {
        // Two decimals are fixed here, while the 0.## used below drops trailing zeros: 12.5 reads
        // 12.50 here and 12.5 there.
        time.Value = $"FixedTime: {Time.FixedNow:0.00}";
        AppOpenCountdown.Value = $"AppOpenCountdown: {GameSettings.Instance.appopen_ad_countdown}";
        AppOpenShowTime.Value = $"AppOpenShowTime: {AdsManager.GetTimeToUnlockAppOpenAd():0.##}";
        AppOpenSkipStatus.Value = $"AppOpenSkipStatus: {AdsManager.IsSkipAppOpenAdOnNextShowRequest()}";
        InterCountdown.Value = $"InterCountdown: {GameSettings.Instance.inter_ad_countdown}";
        InterShowTime.Value = $"InterShowTime: {AdsManager.GetTimeToUnlockInterAd():0.##}";
    }

    private void OfferPolicyOptions() => policiesUpdateButton.Interactable = ConsentFlow.IsPrivacyOptionsRequired();
}

/// <summary>The sample's first scene, whose one button replaces it with the ad scene.</summary>
public sealed class Bootstrap : Component
{
    public const int OwnScene = 0;
    public const int AdScene = 1;

    public Text percent = null!;

    private Routine? change;

    /// <summary>
    /// The routine is kept and never cleared, so a second press finds change set and starts no
    /// second load.
    /// </summary>
    public void StartScene() => change ??= StartRoutine(ChangeScene());

    protected override void OnFirstFrame() => Log.Info("Change scene");

    private static IEnumerator<Wait> ChangeScene()
    {
        var load = Scenes.LoadInBackground(AdScene);
        load.AllowActivation();
        // The old scene is unloaded only after the new one reports that it is done, so the switch
        // never leaves the game without a scene.
        yield return Wait.Until(() => load.IsDone);
        Scenes.Unload(OwnScene);
    }
}
