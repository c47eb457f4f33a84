namespace Forecourt.Content;

/// <summary>How this run was started.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }

    /// <summary>What the data folder is written through; the real disk unless given.</summary>
    public IDisk? Disk { get; init; }

    public bool ShowsFrameRate { get; init; }

    public bool StartsAdSample { get; init; }
}

/// <summary>Puts the game together. The window and the workbench both start it from here.</summary>
public static class Launch
{
    /// <summary>Completes a host that has its clock, seed, log and sound output.</summary>
    public static Host Configure(Host host, LaunchOptions options) => host with
    {
        Scenes = options.StartsAdSample
            ? AdSampleScenes.All
            : [new Template(() => LoadingScene.Build(options)), new Template(GameScene.Build)],
        SetUp = () =>
        {
            DataFolder.Provide(options.DataFolder, options.Disk);
            ProvidePlatform(options);
            DataManager.RecoverSave();
            host.SetUp?.Invoke();
        },
    };

    private static void ProvidePlatform(LaunchOptions options)
    {
        var settings = PlatformSettings.Load(Services.Get<DataFolder>(), JsonUtils.SetAside);
        Services.Provide(settings);
        SettingsAssets.AddToResources(settings);
        PlatformServices.Provide(settings);
        AdServices.Provide(settings);
    }
}
