namespace Forecourt.Game;

/// <summary>What nearly every button does besides its own work: a sound, an ad, a hold on the player's input.</summary>
internal static class Feedback
{
    public static void Click() => FeelingManager.ins.PlayClickSound();

    public static void Play(SoundInfor sound) => FeelingManager.ins.PlaySoundOneShot(sound);

    public static void Interstitial(string placement) => KestoAdController.Instance.ShowInterAd(placement, null);

    /// <summary>The video asked for, or null if none can be. Its reward comes later, if at all: ask through a <see cref="Choice"/>.</summary>
    public static RewardedRequest? Video(string placement, Action reward) =>
        KestoAdController.Instance.ShowRewardedAd(placement, reward, null) ? AdsManager.OpenRewardedAd : null;

    public static void ShowMrec(bool show) => KestoAdController.Instance.ShowMRECAd(show);

    public static void AllowWalking(bool allow) => PlayerController.ins.input.EnableInput(allow);
}

/// <summary>Holds back a popup's decline button for a moment, so that the offer is seen first.</summary>
internal static class DeclineButton
{
    private const float Delay = 1.5f;

    public static void ShowLate(SceneObject button)
    {
        Hide(button);
        Tween.After(Delay, Clock.Real, () => button.Active = true, button);
    }

    public static void Hide(SceneObject button)
    {
        Tween.KillAll(button);
        button.Active = false;
    }
}

/// <summary>Writes a countdown into a text, making a string only when the second changes.</summary>
internal struct CountdownText
{
    private int? shown;

    public void Show(Text text, int seconds, Func<int, string> format)
    {
        if (shown != seconds)
            text.Value = format(Math.Max(0, seconds));

        shown = seconds;
    }
}
