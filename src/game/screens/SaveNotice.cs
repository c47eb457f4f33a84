namespace Forecourt.Game;

/// <summary>
/// A line over play about the save: that progress is not being saved, that it is saved again, or whatever else the
/// player should know of it. Each message is shown once, in turn, and nothing under it stops answering the pointer.
/// </summary>
public sealed class SaveNotice : Component
{
    public const float SecondsShown = 7;

    private const float FadeSeconds = 0.3f;

    public UiRect panel = null!;
    public Text message = null!;
    public Fader fader = null!;
    public UiRect warning = null!;
    public UiRect good = null!;

    private float shownFor;
    private HashSet<string> toldUnsaved = [];
    private int timesFolderMade;

    /// <summary>The message on show, if any.</summary>
    public string? Showing => panel.Active ? message.Value : null;

    protected override bool RunsWhilePaused => true;

    /// <summary>
    /// Shows the message once, after those told before it, as a warning unless it is good news. It may be told before the
    /// notice is built.
    /// </summary>
    public static void Tell(string text, bool isGood = false) => PerRun<Messages>.Value.Queue.Enqueue((text, isGood));

    protected override void OnCreated() => panel.Active = false;

    protected override void OnFrame()
    {
        WatchTheFolder();
        if (panel.Active)
            shownFor += Time.DeltaOf(Clock.Host);
        else if (PerRun<Messages>.Value.Queue.TryDequeue(out var next))
            Show(next.Text, next.IsGood);

        fader.Alpha = Math.Clamp(MathF.Min(shownFor, SecondsShown - shownFor) / FadeSeconds, 0, 1);
        if (shownFor >= SecondsShown)
            panel.Active = false;
    }

    private void Show(string text, bool isGood)
    {
        (message.Value, shownFor, panel.Active) = (text, 0, true);
        warning.Active = !isGood;
        good.Active = isGood;
    }

    // Each file is told of once when it stops being saved, and once when it is saved again; the folder once each time it
    // is made again.
    private void WatchTheFolder()
    {
        if (Services.Find<DataFolder>() is not { } folder)
            return;

        if (folder.TimesMadeAgain != timesFolderMade)
        {
            timesFolderMade = folder.TimesMadeAgain;
            Tell("The data folder was gone, so it is made again, and your progress is saved in it.");
        }

        // Nothing is made in steady play.
        if (folder.Unsaved.Count == 0 && toldUnsaved.Count == 0)
            return;

        var unsaved = folder.Unsaved.ToArray();
        var stopped = unsaved.Where(file => !toldUnsaved.Contains(file.Key)).ToList();
        var resumed = toldUnsaved.Where(name => unsaved.All(file => file.Key != name)).ToList();
        if (stopped.Count > 0)
            Tell(Stopped(stopped.Select(file => file.Key).ToList(), stopped[0].Value));

        if (resumed.Count > 0)
            Tell($"{DataFolder.Name(resumed)} {(resumed.Count == 1 ? "is" : "are")} saved again.", isGood: true);

        toldUnsaved = [.. unsaved.Select(file => file.Key)];
    }

    // Each file is named, so that trouble with one is not taken for trouble with another.
    private static string Stopped(List<string> fileNames, Exception why)
    {
        var goesOn = why is DataFolderInUseException ? "" : " The game keeps trying.";
        return $"{DataFolder.Name(fileNames)} {(fileNames.Count == 1 ? "is" : "are")} not being saved: {DataFolder.Explain(why)}.{goesOn}";
    }

    private sealed class Messages
    {
        public Queue<(string Text, bool IsGood)> Queue { get; } = new();
    }
}
