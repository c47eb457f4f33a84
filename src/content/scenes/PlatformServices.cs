/*
 * Sets up the platform in two steps. Provide registers the local and desktop providers once, at
 * launch; AddTo then puts the objects that use them into a scene. AdServices builds on both: its
 * Provide needs the consent registered here, and its AddTo needs the remote configuration object
 * added here.
 */
using Norra.Firebase;
using Norra.Firebase.RemoteConfig;

namespace Forecourt.Content;

/// <summary>
/// Analytics, attribution, remote configuration and consent: their providers, and their objects that last the
/// whole run.
/// </summary>
public static class PlatformServices
{
    public static void Provide(PlatformSettings settings)
    {
        // The data folder and the key-value store must already be registered, and a World must be
        // current.
        var folder = Services.Get<DataFolder>();
        Services.Provide<INetworkSettings>(new DesktopNetworkSettings());
        Services.Provide<IReachability>(new SystemReachability(World.Current.Host.Clock));
        Services.Provide<IPermissions>(new DesktopPermissions());
        Services.Provide<IInAppReview>(new NoInAppReview());
        Services.Provide<IStorePage>(new WebStorePage(settings.Store));
        Services.Provide<IFeedbackBox>(new LocalFeedbackBox(folder));
        Services.Provide<IUnbiasedClock>(new MonotonicClock(World.Current.Host.Clock));
        Services.Provide<IDependencyCheck>(new LocalDependencyCheck(settings.Firebase));
        Services.Provide<IAnalytics>(new LocalAnalytics(folder));
        Services.Provide<IAttribution>(new LocalAttribution(folder));
        Services.Provide<IRemoteConfig>(new LocalRemoteConfig(folder, settings.RemoteConfig));
        Services.Provide<IConsent>(
            new LocalConsent(Services.Get<KeyValueStore>(), settings.Consent, new Template(ConsentLayout.Build)));

        // A headless host gets no system command for its notifications.
        var notifier = new DesktopNotifier(World.Current.Host.IsHeadless ? null : DesktopNotifier.SystemCommand);
        var reminders = new LocalReminders(folder, notifier);
        Services.Provide<IReminders>(reminders);
        // Hangs under the kept objects and not in a scene, so that reminders go on when the scene
        // changes.
        Scenes.Kept.AddChild("Reminders").Add(new ReminderClock(reminders));
    }

    public static void AddTo(SceneObject scene)
    {
        var settings = Services.Get<PlatformSettings>();
        // Has a flag of its own for outliving the scene, so it does not go through AddKept.
        scene.AddChild("ClockCheck").Add(new TimeFromToGoogle { isDontDestroy = true, probeAddress = settings.ClockProbeUrl });

        var firebase = AddKept(scene, new FirebaseManager());
        AddKept(scene, new GAManager());
        AddKept(scene, new ConsentFlow());

        // Under the start-up check's object, which is kept: switched off, it could not keep itself.
        var remoteConfig = firebase.Object.AddChild(nameof(RemoteConfigManager)).Add(new RemoteConfigManager());
        remoteConfig.Object.Active = false;
        // Success and failure both lead on to remote configuration, so a failed start does not
        // leave those who wait for its end without an answer. AdServices.AfterRemoteConfig expects
        // exactly one such manager in the scene and throws on none or two.
        firebase.AddOnInitSucceedListener(remoteConfig.OnFirebaseAvailable);
        firebase.AddOnInitFailedListener(remoteConfig.OnFirebaseUnavailable);

        var appsFlyer = AddKept(scene, new AppsFlyerManager());
        // The starter begins disabled, with its keys in place, and is reached through this field.
        appsFlyer._appsFlyerObjectScript = appsFlyer.Object.AddChild("AppsFlyerObject")
            .Add(new AttributionStarter
            {
                devKey = settings.Attribution.DevKey,
                isDebug = settings.Attribution.IsDebug,
                Enabled = false,
            });
    }

    internal static T AddKept<T>(SceneObject scene, T service)
        where T : Norra.Utilities.SingletonBehaviour<T>
    {
        // Set before Add, so that the flag already holds when the component joins its object. The
        // object is named after the type.
        service.keepAcrossScenes = true;
        return scene.AddChild(typeof(T).Name).Add(service);
    }
}
