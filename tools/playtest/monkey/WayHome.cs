/*
 * Brings the game back to a known resting state and tells whether it is there. Walk asks Amiss
 * what is still wrong, lets CloseSomething take one step, waits, and asks again until nothing is
 * amiss or the time is up. Monkey also uses CloseSomething alone as a move, and IsOnlyHomeOpen and
 * IsShown to judge what is on screen.
 */
namespace Forecourt.Workbench;

/// <summary>Closes whatever is open, and follows the tutorial, until the player stands free on the home screen.</summary>
internal sealed class WayHome(Playtest game, Action<string> say)
{
    // A first launch with the whole tutorial takes about half of this.
    private const int MostSeconds = 360;
    private const float PauseSeconds = 0.5f;

    private static readonly string[] Closers = ["Close", "CloseAd", "NoThanks", "Reject", "Later", "Submit", "Allow", "Confirm"];

    public static bool IsOnlyHomeOpen => OpenScreens().SequenceEqual([CanvasID.CanvasHome]);

    /// <summary>The offers' screen is always open, and counts only while it shows one.</summary>
    public static bool IsShown(UICanvas? screen) => screen is { Object.Active: true } and not CanvasSale { block.Active: false };

    public void Walk()
    {
        // The monkey may have pulled the network out, and this leaves it plugged in afterwards.
        game.Network.HasNetwork = true;
        for (var tries = 0; Amiss() is { } amiss; tries++)
        {
            // Counts only the pauses, not the time that key presses and drags take: at half a
            // second each, the 721st pause is the last before it gives up.
            if (tries * PauseSeconds > MostSeconds)
                throw new MonkeyFault($"There is no way home: {amiss}. Open: {string.Join(", ", OpenScreens())}.");

            CloseSomething();
            game.Wait(PauseSeconds);
        }
    }

    public void CloseSomething()
    {
        // Takes one step at most. With no fitting button it walks by key and by joystick if the
        // tutorial asks for movement, and otherwise does nothing, leaving the caller's wait to
        // bring a change.
        if (game.ButtonsInReach().FindLast(LeadsOn) is { } button)
        {
            say($"close with {button.Path}");
            game.TapAt(button.WorldRect.Centre);
        }
        else if (Monkey.IsLoaded && game.Save.currentTutStep == TutorialPhase.Move)
        {
            game.PressKey(Key.W, seconds: 0.2f);
            game.Drag(Display.CanvasSize * 0.5f, Display.CanvasSize * 0.7f);
        }
    }

    private static bool LeadsOn(UiRect button) => Closers.Contains(button.Name) || button.Path.Contains(nameof(CanvasTutorial));

    /// <summary>
    /// Empty until the game has loaded, so IsOnlyHomeOpen is false then rather than failing.
    /// </summary>
    private static IEnumerable<CanvasID> OpenScreens() =>
        Monkey.IsLoaded ? UIManager.ins.listCanvas.Where(entry => IsShown(entry.canvas)).Select(entry => entry.id) : [];

    /// <summary>The first thing that is not as it should be at home, or null.</summary>
    private string? Amiss()
    {
        // Must come first, as the checks below reach into objects of the loaded game.
        if (!Monkey.IsLoaded)
            return "the game has not loaded";

        var (player, input) = (PlayerController.ins, PlayerController.ins.input);
        return game.World.IsPaused ? "the game is paused"
            : !IsOnlyHomeOpen ? "the home screen is not up alone"
            : Time.Scale != 1 ? $"the time scale is {Time.Scale}"
            : game.PlaceOfAd(AdKind.MRec) is not null ? "the MREC is showing"
            : !game.CanTap("MakingCar") ? "the home screen is covered"
            : !Input.Reaches(input.joystick) || !input.pad.IsRunning || !input.jumpBtn.IsRunning ? "input is off"
            : player.curState != PlayerState.NORMAL ? $"an auto-walk does not end, at {player.Object.Position:0.00}"
            : !player.movement.cc.Enabled || MathF.Abs(player.Object.Position.Y) > 1 ? "the player cannot walk"
            : CameraController.ins.Object.Parent != player.movement.cameraTarget ? "the camera is not behind the player"
            : MapManager.ins.IsChangingShowroom ? "the showroom's upgrade does not end"
            : null;
    }
}
