/*
 * Draws what happens from the seed's dice and notes it in the trail. Play reaches these moves
 * through its weighted list, and SeizeTheMoment also calls both Restart methods directly. Around a
 * restart, a snapshot of the belongings waits in beforeRestart until Inspect checks it, in the
 * first frame that finds the game loaded again.
 */
namespace Forecourt.Workbench;

// What befalls the game from outside: its window, its clock, its network and its process.
public sealed partial class Monkey
{
    private static readonly (int, int)[] WindowSizes = [(1280, 720), (1024, 768), (2560, 1080), (640, 360), (700, 1000)];
    private static readonly int[] ClockJumpMinutes = [1, 6, 31, 300, 1500, 20_000];

    private void Resize()
    {
        var (width, height) = dice.Pick(WindowSizes);
        Say($"resize to {width}x{height}");
        Game.Resize(width, height);
    }

    private void Stutter()
    {
        Say("stutter");
        Game.FrameRate = 4;
        // One to seven frames, each a quarter of a second long, before the seed's own rate
        // returns.
        Game.Step(dice.Next(1, 8));
        Game.FrameRate = Start.Setup.FrameRate;
    }

    private void Minimise()
    {
        Say("minimise");
        Game.Minimise();
        Game.Step(dice.Next(3));
        if (dice.Chance(0.5))
            JumpClock();

        Game.Restore();
    }

    private void JumpClock()
    {
        // One jump in four goes backwards; the longest, 20,000 minutes, is nearly 14 days.
        var minutes = dice.Pick(ClockJumpMinutes) * (dice.Chance(0.25) ? -1 : 1);
        Say($"move the clock by {minutes} minutes");
        Game.JumpClock(TimeSpan.FromMinutes(minutes));
    }

    private void SwitchNetwork()
    {
        Game.Network.HasNetwork = dice.Chance(0.6);
        Say(Game.Network.HasNetwork ? "plug the network in" : "pull the network out");
    }

    private void Restart()
    {
        // The moment after a tap is when half-saved changes are about.
        if (dice.Chance(0.5))
            TapButton();

        Restart(isKilled: dice.Chance(0.6));
    }

    private void Restart(bool isKilled)
    {
        if (IsLoaded)
        {
            beforeRestart = new Belongings();
            // A quit hook may still change what the player owns, so the snapshot is taken again
            // there, after an audit of what the hooks paid.
            Scenes.Kept.AddChild("Closing audit").Add(new LastToQuit(() =>
            {
                ledger.Audit();
                beforeRestart = new Belongings();
            }));
        }

        Say(isKilled ? "kill" : "quit");
        if (isKilled)
            Game.Kill();
        else
            Game.Quit();

        if (dice.Chance(0.6))
            JumpClock();

        ledger.BeginLaunch();
        Game.Restart();
    }

    /// <summary>Sees what the game pays in its quit hooks, which no frame follows.</summary>
    private sealed class LastToQuit(Action look) : Component
    {
        protected override void OnQuit() => look();
    }
}
