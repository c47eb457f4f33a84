/*
 * Records the build's environment and labels the screen with it. EnvironmentDebug reads the
 * BuildSettings asset on its first frame, so the asset must exist by then.
 */
namespace Norra;

public sealed class BuildSettings : SingletonAsset<BuildSettings>
{
    public RuntimeEnvironment runtimeEnvironment;

    public enum RuntimeEnvironment
    {
        /// <summary>
        /// Has the value 0, so an asset that leaves the field unset counts as development.
        /// </summary>
        Development,
        Production,
    }
}

/// <summary>Names the build on screen, in development builds only.</summary>
public sealed class EnvironmentDebug : Component
{
    public Text text = null!;

    private static string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    protected override void OnFirstFrame()
    {
        var environment = BuildSettings.Instance.runtimeEnvironment;
        if (environment == BuildSettings.RuntimeEnvironment.Development)
            text.Value = $"{PlatformName}_{typeof(BuildSettings).Assembly.GetName().Version?.ToString(3)}_{environment}";
        else
            Object.Active = false;
    }
}
