namespace Forecourt.Workbench;

/// <summary>
/// Plays one seed at random. After every frame it checks the log and the <see cref="Ledger"/>, at every restart the
/// <see cref="Belongings"/>, and now and then the <see cref="WayHome"/>.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private readonly Random dice;
    private readonly Tally reached;
    private readonly Ledger ledger;
    private readonly HashSet<string> shown = [];
    private Belongings? beforeRestart;
    private double seconds;
    private int balance;

    public Monkey(int seed, Tally reached)
    {
        dice = new Random(seed);
        this.reached = reached;
        ledger = new Ledger(reached);
        Start = new MonkeyStart(seed, dice);
        Game = new Playtest(Start.Setup) { ExpectsErrors = true };
        Game.Stepped += Inspect;
    }

    public MonkeyStart Start { get; }

    public Playtest Game { get; }

    /// <summary>All that it has done, in words.</summary>
    public List<string> Trail { get; } = [];

    internal static bool IsLoaded => GameManager.Exists() && GameManager.ins.data.IsLoaded;

    /// <summary>Gives the first fault, or null.</summary>
    public string? Play(float minutes)
    {
        var moves = Moves().SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)).ToList();
        try
        {
            while (seconds < minutes * 60)
            {
                dice.Pick(moves)();
                Game.Wait(dice.Chance(0.3) ? 0 : dice.Between(0, 0.8f));
                if (IsLoaded)
                    SeizeTheMoment();
            }

            GoHome();
            return null;
        }
        catch (MonkeyFault fault)
        {
            return fault.Message;
        }
    }

    public void Dispose()
    {
        Game.Log.TakeErrors();
        Game.Dispose();
    }

    /// <summary>Looks for faults that the next few moves would cover up.</summary>
    private void SeizeTheMoment()
    {
        var wasPaid = Game.Save.currentMoney > balance;
        balance = Game.Save.currentMoney;

        // A new showroom's free group goes unsaved, as every launch grants it.
        if ((!MapManager.ins.IsChangingShowroom && Belongings.AreUnsaved) || (wasPaid && dice.Chance(0.05)))
            Restart(isKilled: true);
        else if (dice.Chance(0.02) && Game.Save.currentTutStep != TutorialPhase.Finished)
            Restart();
        else if (dice.Chance(0.3) && WayHome.IsOnlyHomeOpen && PlayerController.ins.curState == PlayerState.NORMAL)
            GoHome();
    }

    private void Say(string what) => Trail.Add($"{seconds,7:0.00} s  {what}");

    private void Inspect()
    {
        seconds += 1 / Game.FrameRate;
        if (Game.Log.HasErrors && Game.Log.TakeErrors().FindAll(error => !Start.Expects(error)) is [var first, ..])
            throw new MonkeyFault($"The game logged an error: {first}");

        if (!IsLoaded)
            return;

        // No kill or quit of the monkey's damages a save.
        if (Services.Find<SaveRecovery>() is { IsNews: true } recovery)
            throw new MonkeyFault($"The game found its own save damaged: {DataManager.Describe(recovery)}");

        beforeRestart?.CheckKept();
        beforeRestart = null;
        ledger.Audit();
        foreach (var (id, screen) in UIManager.ins.listCanvas)
            CountShowings(id.ToString(), WayHome.IsShown(screen));

        CountShowings("rating prompt", UIManager.ins.ratePopup.IsEnable());
        CountShowings("app-open ads", Game.FullScreenAd == AdKind.AppOpen);
    }

    private void CountShowings(string what, bool isShown)
    {
        if (!isShown)
            shown.Remove(what);
        else if (shown.Add(what))
            reached.Note(what);
    }
}
