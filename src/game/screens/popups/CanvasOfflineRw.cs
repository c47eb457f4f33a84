namespace Forecourt.Game;

/// <summary>Pays what the stands earned while the game was closed.</summary>
public sealed class CanvasOfflineRw : UICanvas
{
    private const int ShortestAbsence = 5 * 60;
    private const int LongestPaid = 4 * 60 * 60;

    public Text moneyTxt = null!;
    public Text timeTxt = null!;
    public Image timeFilled = null!;
    public int totalRw;

    private bool isPaid;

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
        (OwedSeconds, isPaid) = (paid, false);
        timeTxt.Value = GameHelper.FormatTimeHHMMSS(paid);
        timeFilled.Fill = (float)paid / LongestPaid;
        totalRw = GameHelper.ToMoney((long)data.currentMPM * (paid / 60));
        moneyTxt.Value = $"{totalRw}";
    }

    public void OnClickNoTks()
    {
        Feedback.Click();
        Pay(totalRw);
    }

    /// <summary>The video pays even if the popup has been closed while it was starting.</summary>
    public void OnClickReward()
    {
        Feedback.Click();
        Feedback.Video("offlineRw", () => Pay(GameHelper.ToMoney(2L * totalRw)));
    }

    public void OnClickClose()
    {
        Feedback.Click();
        Forgo();
        OnClose();
    }

    private void Pay(int amount)
    {
        if (isPaid)
            return;

        // Saved with the money, so that a game that is killed does not pay for the same absence again.
        isPaid = true;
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
