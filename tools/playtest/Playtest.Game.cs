using System.Text.Json;

namespace Forecourt.Workbench;

public sealed partial class Playtest
{
    public static readonly JsonSerializerOptions SaveFormat = new() { IncludeFields = true };

    /// <summary>A machine on which no ad ever loads, so that no ad or offer interrupts.</summary>
    public static PlaytestSetup WithoutAds => new()
    {
        Files = { [PlatformSettings.FileName] = """{ "max": { "hasNoFill": true }, "admob": { "hasNoFill": true } }""" },
    };

    /// <summary>What the system says of its network.</summary>
    public SwitchedNetwork Network => setup.Network;

    public SwitchedDisk Disk => setup.Disk;

    /// <summary>The live save, to read.</summary>
    public PlayerData Save => Progress.Data;

    public SceneObject Player => PlayerController.ins.Object;

    /// <summary>A returning player's game, past the loading screen, with the showroom standing and its paths known.</summary>
    /// <param name="change">Changes the save of <see cref="Saves.AfterTutorial"/>.</param>
    public static Playtest AtHome(Action<PlayerData>? change = null, PlaytestSetup? setup = null)
    {
        var game = Returning(change, setup ?? new PlaytestSetup());
        try
        {
            game.WaitForHome();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A returning player's game in the first frame of its loading screen.</summary>
    public static Playtest Returning(Action<PlayerData>? change, PlaytestSetup setup)
    {
        var save = Saves.AfterTutorial(setup.StartsAt);
        change?.Invoke(save);
        return new Playtest(setup with { Files = new(setup.Files) { ["store.json"] = StoreText(save) } });
    }

    /// <summary>Sits through the loading screen of a later launch, and until the showroom has risen.</summary>
    public void WaitForHome()
    {
        // A rating prompt may stop the game first.
        WaitUntil(
            () => GameManager.Exists() && (NPCManager.ins.surface is { IsBaked: true } || Time.Scale == 0), what: "the showroom");
        Wait(0.5f);
    }

    /// <summary>Quits, lets the time pass, and comes back to the home screen, where offline earnings may be on offer.</summary>
    public void ComeBackAfter(TimeSpan away)
    {
        Quit();
        JumpClock(away);
        Restart();
        WaitForHome();
        Wait(2);
    }

    /// <summary>Steers the joystick along the shortest way to a place, and lets go there.</summary>
    /// <param name="until">Ends the walk early.</param>
    public void WalkTo(Vector3 place, float timeout = 40, Func<bool>? until = null)
    {
        List<Vector3> path = [];
        Steer(() => until?.Invoke() == true ? null : Deflection(), timeout);

        Vector2? Deflection()
        {
            Navigation.FindPath(Player.Position, place, path);
            var next = path.Skip(1).FirstOrDefault(corner => (corner - Player.Position).Flat().Length() > 0.1f, path[^1]);
            var way = (next - Player.Position).Flat();
            var view = Rotations.Look((Player.Position - CameraController.ins.Object.Position).Flat());
            return way.Length() <= 0.1f ? null : Vector3.Transform(way.Normalised(), Quaternion.Inverse(view)).XZ();
        }
    }

    /// <summary>Drags the view round until it looks along a yaw; 180 is towards the back of the lot.</summary>
    public void TurnCamera(float yaw)
    {
        var movement = PlayerController.ins.movement;
        var turn = MathF.IEEERemainder(yaw - movement.cameraTargetRotation.X, 360);
        var from = Display.CanvasSize / 2;
        Drag(from, from + new Vector2(turn / movement.cameraSensitive / Display.PixelsPerUnit, 0), seconds: 0.1f);
    }

    public static string StoreText(PlayerData save) => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        [DataManager.StoreKey] = JsonSerializer.Serialize(save, SaveFormat),
        [CanvasLoading.FirstTimeKey] = 0,
    });
}

/// <summary>A network that a playtest plugs in and pulls out.</summary>
public sealed class SwitchedNetwork : IReachability
{
    public bool HasNetwork { get; set; } = true;
}
