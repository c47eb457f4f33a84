/*
 * Flips the music and sound flags held by FeelingManager and moves the matching knobs. Opening
 * shows the MREC ad and stops walking, and closing undoes both, so the two overrides must stay a
 * pair. The consent service decides whether the privacy button is shown.
 */
namespace Forecourt.Game;

/// <summary>The music and sound switches, which last until the game ends, and the privacy options.</summary>
public sealed class CanvasSetting : UICanvas
{
    private const float KnobTravel = 30;

    public SceneObject musicOffBg = null!;
    public SceneObject soundOffBg = null!;
    public UiRect musicCircle = null!;
    public UiRect soundCircle = null!;
    public Button _privacyButton = null!;

    private static IConsent Consent => Services.Get<IConsent>();

    private static bool ArePrivacyOptionsRequired => Consent.PrivacyOptions == PrivacyOptionsRequirement.Required;

    public override void OnOpen()
    {
        base.OnOpen();
        Feedback.ShowMrec(true);
        Feedback.AllowWalking(false);
    }

    public override void OnClose()
    {
        base.OnClose();
        Feedback.ShowMrec(false);
        Feedback.AllowWalking(true);
    }

    public void OnClickMusic()
    {
        // The flag still holds the old state here, so music that is on gets stopped. The flag is
        // flipped afterwards, and the assignment passes its new value to ShowSwitch.
        var feeling = FeelingManager.ins;
        Feedback.Click();
        if (feeling.isMusicOn)
            feeling.StopBgMusic();
        else
            feeling.ContinueBgMusic();

        ShowSwitch(feeling.isMusicOn = !feeling.isMusicOn, musicOffBg, musicCircle);
    }

    public void OnClickSound()
    {
        Feedback.Click();
        // Only the flag changes; unlike music, no playback is stopped or resumed here.
        ShowSwitch(FeelingManager.ins.isSoundOn = !FeelingManager.ins.isSoundOn, soundOffBg, soundCircle);
    }

    /// <summary>
    /// The requirement is read again once the form calls back, whatever result it passes, because
    /// the player's answer may have changed it.
    /// </summary>
    public void ShowPrivacyOptionsForm() =>
        Consent.ShowPrivacyOptionsForm(_ => _privacyButton.Interactable = ArePrivacyOptionsRequired);

    public void OnClickClose()
    {
        Feedback.Click();
        OnClose();
        Feedback.Interstitial(TrackingTag.INTER_SETTING);
    }

    protected override void OnFirstFrame() => _privacyButton.Object.Active = ArePrivacyOptionsRequired;

    private static void ShowSwitch(bool on, SceneObject offBg, UiRect knob)
    {
        offBg.Active = !on;
        // On puts the knob at x = 30, off at x = -30, both on the centre line.
        knob.AnchoredPosition = new Vector2(on ? KnobTravel : -KnobTravel, 0);
    }
}
