/*
 * Opens with the missing amount and works out a gift that grows with the showroom. The gift Choice
 * is offered on opening, and the three click handlers check it before acting, so a click that
 * finds it closed does nothing.
 */
namespace Forecourt.Game;

/// <summary>Says how much money is missing, and offers a gift for a video.</summary>
public sealed class CanvasPoor : UICanvas
{
    private const int GiftPerShowroom = 1000;

    public Text needTxt = null!;
    public Text rwTxt = null!;
    public SceneObject noTksBtn = null!;
    public int rw;

    private readonly Choice gift = new();

    /// <summary>
    /// Open the popup through this overload: the inherited one without a parameter neither sets rw
    /// nor offers the gift.
    /// </summary>
    public void OnOpen(int value)
    {
        OnOpen();
        needTxt.Value = $"{value}";
        // Showroom 0 gives 1000 and showroom 2 gives 3000. It is kept in rw so that the video pays
        // the figure shown.
        rw = GiftPerShowroom * (Progress.Data.currentShowroom + 1);
        rwTxt.Value = $"{rw}";
        DeclineButton.ShowLate(noTksBtn);
        gift.Offer();
    }

    public void OnClickReward()
    {
        if (!gift.IsOpen)
            return;

        Feedback.Click();
        gift.MakeByVideo("poorRw", () =>
        {
            Progress.AddMoney(rw);
            OnClose();
        });
    }

    public void OnClickNoTks()
    {
        if (!gift.Make())
            return;

        Feedback.Click();
        OnClose();
    }

    public void OnClickClose()
    {
        if (!gift.Make())
            return;

        Feedback.Click();
        OnClose();
        Feedback.Interstitial(TrackingTag.INTER_POOR);
    }
}
