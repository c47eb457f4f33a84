namespace Forecourt.Content;

/// <summary>The authored settings records.</summary>
public static class SettingsAssets
{
#if DEBUG
    private const BuildSettings.RuntimeEnvironment Environment = BuildSettings.RuntimeEnvironment.Development;
#else
    private const BuildSettings.RuntimeEnvironment Environment = BuildSettings.RuntimeEnvironment.Production;
#endif

    public static void AddToResources()
    {
        Resources.Add(nameof(GameSettings), new GameSettings());
        Resources.Add(nameof(BuildSettings), new BuildSettings { runtimeEnvironment = Environment });
    }
}
