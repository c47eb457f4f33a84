namespace Forecourt.Content;

/// <summary>The authored settings records.</summary>
public static class SettingsAssets
{
#if DEBUG
    private const BuildSettings.RuntimeEnvironment Environment = BuildSettings.RuntimeEnvironment.Development;
#else
    private const BuildSettings.RuntimeEnvironment Environment = BuildSettings.RuntimeEnvironment.Production;
#endif

    public static void AddToResources(PlatformSettings platform)
    {
        Resources.Add(nameof(GameSettings), new GameSettings());
        Resources.Add(nameof(BuildSettings), new BuildSettings { runtimeEnvironment = Environment });
        Resources.Add(nameof(ConsentFlowSettings), new ConsentFlowSettings { PolicyUrl = platform.Consent.PolicyUrl });
    }
}
