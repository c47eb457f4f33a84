/*
 * Gives each test a temporary folder and launches the platform services on it. The folder lasts as
 * long as the test, so files written before Start, or by an earlier run, are there for the next
 * one. Game is null until the first Start, which a test must call because Dispose uses it.
 */
using System.Text.Json.Nodes;

namespace Forecourt.Tests;

/// <summary>The platform services as the game wires them, beside an ad facade that never starts.</summary>
public abstract class ServicesFixture : IDisposable
{
    protected TempFolder Folder { get; } = new();

    protected TestWorld Game { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Kills the run before, if there is one.</summary>
    protected void Start(string platform = "{}", bool development = false)
    {
        Game?.Dispose();
        // Written before the world is made, so that the launch finds these settings.
        File.WriteAllText(Folder[PlatformSettings.FileName], platform);
        // Only the scenes are replaced; the rest of the configuration is what a real launch gets.
        Game = new TestWorld(host => Launch.Configure(host, new LaunchOptions { DataFolder = Folder.Path }) with
        {
            Scenes = [new Template(BuildScene)],
        });
        BuildSettings.Instance.runtimeEnvironment =
            development ? BuildSettings.RuntimeEnvironment.Development : BuildSettings.RuntimeEnvironment.Production;
        Scenes.Unload(0);
    }

    /// <summary>Each line of an event file as its name and parameters.</summary>
    protected List<string> Reported(string fileName)
    {
        if (!File.Exists(Folder[fileName]))
            return [];

        // Sharing for reading and writing lets the file be opened while the running services still
        // hold it for writing.
        using var file = new StreamReader(new FileStream(Folder[fileName], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Each line ends with a line break, so the last piece after the split is cut off: "a\nb\n"
        // gives a, b and an empty string. Double quotes become single ones to keep the expected
        // texts readable.
        return [.. file.ReadToEnd().Split('\n')[..^1].Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["event"]} {line["parameters"]!.ToJsonString().Replace('"', '\'')}")];
    }

    private static SceneObject BuildScene()
    {
        var scene = new SceneObject("Services");
        // Start unloads scene 0 straight away, so the facade has to be kept across scenes to
        // remain.
        scene.AddChild("Ads").Add(new AdsManager { Enabled = false, keepAcrossScenes = true });
        PlatformServices.AddTo(scene);
        return scene;
    }
}
