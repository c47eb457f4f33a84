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
    private bool isToldOfTrouble;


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

    // Told once when saving stops, and once when it starts again.
    private void WatchTheFolder()
    {
        var trouble = Services.Find<DataFolder>()?.SavingTrouble;
        if (trouble is not null && !isToldOfTrouble)
            Tell($"Progress is not being saved: {DataFolder.Explain(trouble)}. The game keeps trying.");
        else if (trouble is null && isToldOfTrouble)
            Tell("Progress is saved again.", isGood: true);

        isToldOfTrouble = trouble is not null;
    }

    private sealed class Messages
    {
        public Queue<(string Text, bool IsGood)> Queue { get; } = new();
    }
}
