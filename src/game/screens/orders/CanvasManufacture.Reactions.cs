/*
 * Shows the player at once how a part choice went: a reaction face, a running profit counter, a
 * percentage and, for a limited part, a celebration. ShowVerdict runs when a window closes and
 * drives all but the face, which PlayEmoEff plays for the option cells and for windows left empty.
 * Face and percentage share the Float animation, and trackProfit carries the counter's value from
 * one window to the next.
 */
namespace Forecourt.Game;

public readonly record struct EmoteEff(SoundClip? clip, Sprite icon);

/// <summary>The kinds of reaction face.</summary>
public static class Reaction
{
    public const int Right = 0;
    public const int Wrong = 1;
    public const int Limited = 2;
    public const int NothingChosen = 3;
}

// What the screen shows of each choice. The counter is for show: the result screen works out the money from the car.
public sealed partial class CanvasManufacture
{
    private const int FacesPerReaction = 4;
    private const float CongratulationSeconds = 1.5f;

    private static readonly Colour GainColour = new(0, 1, 0);
    private static readonly Colour LossColour = new(1, 0, 0);

    public Text profitTxt = null!;
    public Image emoImg = null!;
    public Text bonusPercentTxt = null!;

    /// <summary>Four faces for each <see cref="Reaction"/> in turn, but only one for the last.</summary>
    public List<EmoteEff> emoSprList = [];

    /// <summary>
    /// Each step is a share of the order's profit, not of this running value: two ordered parts
    /// take 2000 to 2500 and then 3000.
    /// </summary>
    public int trackProfit;
    public Animator congratMask = null!;
    public Image congratIcon = null!;
    public Tween? colorTw;
    public Tween? delayTw;
    public Tween? moveTw;

    public void PlayEmoEff(int type)
    {
        // Wrong (1) picks from entries 4 to 7, Limited (2) from 8 to 11, and NothingChosen (3)
        // takes entry 12, so the list needs 13 entries.
        var emote = emoSprList[type * FacesPerReaction + (type == Reaction.NothingChosen ? 0 : Rng.Index(FacesPerReaction))];
        // A new face can come while the last one is still showing; the old hide tween would then
        // switch the new face off early.
        colorTw?.Kill();
        delayTw?.Kill();
        moveTw?.Kill();
        emoImg.Sprite = emote.icon;
        (colorTw, moveTw, delayTw) = Float(emoImg, fromY: 200, toY: 800, seconds: 1.5f, hideAfter: 2);
        FeelingManager.ins.PlaySoundOneShot(emote.clip);
    }

    /// <summary>
    /// Interpolates in double, as a float cannot hold every whole number above 16,777,216.
    /// </summary>
    public void MoneyChangeEff(int from, int to) =>
        Tween.Value(this, 0, 1, 1, share => profitTxt.Value = $"{Math.Round(double.Lerp(from, to, share))}");

    public void BonusPrecentEff(int per)
    {
        bonusPercentTxt.Colour = per < 0 ? LossColour : GainColour;
        // A loss has a fixed label; -20 is the only negative value ShowVerdict passes.
        bonusPercentTxt.Value = per < 0 ? "-20%" : $"+{per}%";
        Float(bonusPercentTxt, fromY: -54, toY: -36, seconds: 1, hideAfter: 1.3f);
    }

    /// <summary>Fades a graphic in while it rises, and then hides it; all in real time, as the game may be slowed.</summary>
    private static (Tween Fade, Tween Rise, Tween Hide) Float(Graphic graphic, float fromY, float toY, float seconds,
        float hideAfter)
    {
        var rect = graphic.Rect;
        rect.Active = true;
        graphic.Alpha = 0;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = fromY };
        // The hide delay counts from the same start as the rise, so the face, with 1.5 and 2,
        // stands still for half a second before it goes.
        return (
            graphic.TweenAlpha(1, seconds).On(Clock.Real),
            rect.TweenAnchoredPosition(rect.AnchoredPosition with { Y = toY }, seconds).On(Clock.Real),
            Tween.After(hideAfter, Clock.Real, () => rect.Active = false, rect));
    }

    /// <summary>
    /// The shares match those in CanvasResult.CalculateResult: a quarter, minus a fifth, or the
    /// whole profit. With 2000 that is +500, -400 or +2000, with fractions dropped by the integer
    /// division. Other verdicts leave the counter alone, but the sound plays for them too.
    /// </summary>
    private void ShowVerdict(Verdict verdict, Sprite? icon)
    {
        var profit = Orders.Line.profit;
        switch (verdict)
        {
            case Verdict.Ordered:
                ChangeCounter(profit / 4, percent: 25);
                break;
            case Verdict.Missing:
                ChangeCounter(profit / -5, percent: -20);
                break;
            case Verdict.Limited:
                ChangeCounter(profit, percent: 100);
                Celebrate(icon);
                break;
        }

        Feedback.Play(FeelingManager.ins.tiengApplyOto);
    }

    private void ChangeCounter(int delta, int percent)
    {
        // Added as long, so that the sum cannot overflow before ToMoney gets it.
        var to = GameHelper.ToMoney((long)trackProfit + delta);
        MoneyChangeEff(trackProfit, to);
        BonusPrecentEff(percent);
        trackProfit = to;
    }

    private void Celebrate(Sprite? icon)
    {
        Feedback.Play(FeelingManager.ins.receiveSuccessSound);
        congratIcon.Sprite = icon;
        congratMask.Object.Active = true;
        congratMask.Play(congratMask.State);
        Tween.After(CongratulationSeconds, Clock.Real, () => congratMask.Object.Active = false, this);
    }
}
