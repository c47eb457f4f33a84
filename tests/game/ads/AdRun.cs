namespace Forecourt.Tests;

/// <summary>Playtests of the real ad objects and networks, without the game around them.</summary>
internal static class AdRun
{
    public static KestoAdController Ads => KestoAdController.Instance;

    /// <param name="platform">The text of the platform settings file.</param>
    /// <param name="settings">The text of the game settings file.</param>
    public static Playtest Starting(string platform = "{}", string settings = "{}") => new(new PlaytestSetup
    {
        Files = { [PlatformSettings.FileName] = platform, ["GameSettings.json"] = settings },
        Adjust = host => host with { Scenes = [new Template(ServicesOnly)] },
    });

    /// <summary>The networks have had the time to start and load.</summary>
    public static Playtest Loaded(string platform = "{}", string settings = "{}")
    {
        var run = Starting(platform, settings);
        run.Wait(3);
        return run;
    }

    public static List<string> Logged(this Playtest run, LogLevel level) =>
        [.. run.Log.Lines.Where(line => line.Level == level).Select(line => line.Message)];

    public static List<string> TakeErrors(this Playtest run) => [.. run.Log.TakeErrors().Select(line => line.Message)];

    private static SceneObject ServicesOnly()
    {
        var scene = new SceneObject("Services");
        PlatformServices.AddTo(scene);
        AdServices.AddTo(scene);
        scene.Add(new KestoAdLoadingController());
        return scene;
    }
}
