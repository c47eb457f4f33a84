namespace Forecourt.Platform;

/// <summary>The question about ads. The game is paused while it is up, and it goes once answered.</summary>
public sealed class ConsentForm : Component
{
    public Text standingAnswerTxt = null!;

    private IDisposable? pause;

    public Listeners<bool> Answered { get; } = new();

    /// <summary>Tells a player who has come to change an earlier answer what that was.</summary>
    public void ShowStandingAnswer(bool? allows)
    {
        if (allows is { } answer)
            standingAnswerTxt.Value = answer ? "At the moment you allow ads." : "At the moment you play without ads.";
    }

    public void OnClickAllow() => Answer(true);

    public void OnClickRefuse() => Answer(false);

    protected override void OnEnabled() => pause = World.Current.Pause();

    protected override void OnDisabled() => pause?.Dispose();

    private void Answer(bool allows)
    {
        Object.Destroy();
        Answered.Invoke(allows);
    }
}
