namespace Forecourt.Game;

/// <summary>Pays what the stands earned while the game was closed.</summary>
public sealed class CanvasOfflineRw : UICanvas
{
    private const int ShortestAbsence = 5 * 60;
    /// <summary>The longest absence that is paid for, in seconds: whole hours, as the popup says.</summary>
    public const int LongestPaid = 4 * 60 * 60;

    /// <summary>What the video multiplies the pay by.</summary>
    public const int VideoMultiplier = 2;

    public Text moneyTxt = null!;
    public Text timeTxt = null!;
    public Image timeFilled = null!;
    public int totalRw;

    private readonly Choice payment = new();

    /// <summary>The seconds of absence on offer that have been neither collected nor declined.</summary>
    public int OwedSeconds { get; private set; }

    /// <summary>Opens only if there is something to pay.</summary>
    public override void OnOpen()
    {
        var data = Progress.Data;
        var away = GameManager.ins.data.SecondsAway;
        if (data.currentTutStep > 0 || away < ShortestAbsence || data.playCount <= 1 || data.currentMPM == 0)
            return;

        base.OnOpen();
        var paid = (int)Math.Min(away, LongestPaid);
        OwedSeconds = paid;
        payment.Offer();
        timeTxt.Value = GameHelper.FormatTimeHHMMSS(paid);
        timeFilled.Fill = (float)paid / LongestPaid;
        totalRw = GameHelper.ToMoney((long)data.currentMPM * (paid / 60));
        moneyTxt.Value = $"{totalRw}";
    }

    public void OnClickNoTks()
    {
        if (!payment.Make())
            return;

        Feedback.Click();
        Pay(totalRw);
    }

    public void OnClickReward()
    {
        if (!payment.IsOpen)
            return;

        Feedback.Click();
        payment.MakeByVideo("offlineRw", () => Pay(GameHelper.ToMoney((long)VideoMultiplier * totalRw)));
    }

    /// <summary>Gives up the earnings.</summary>
    public void OnClickClose()
    {
        if (!payment.Make())
            return;

        Feedback.Click();
        Forgo();
        OnClose();
    }

    private void Pay(int amount)
    {
        // Saved with the money, so that a game that is killed does not pay for the same absence again.
        Progress.Change(_ =>
        {
            Forgo();
            Progress.AddMoney(amount);
        });
        if (Object.Active)
            OnClose();
    }

    private void Forgo()
    {
        OwedSeconds = 0;
        GameManager.ins.data.MarkExit();
    }
}
