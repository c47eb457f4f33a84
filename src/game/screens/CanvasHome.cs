/*
 * Shows the showroom's progress, the player's money and the reward countdown, and turns button
 * taps into screens or teleports. OnOpen refreshes progress and buttons, then may add the tutorial
 * and the rating prompt. After that, events bring changes of groups and money, while the reward
 * dots and countdown are worked out again in every frame. Most of the state is read from
 * Progress.Data and the current showroom when needed, so little is kept here.
 */
namespace Forecourt.Game;

/// <summary>The heads-up display of the showroom.</summary>
public sealed class CanvasHome : UICanvas
{
    private const int HintPriceLimit = 99999;
    private const int WalkPriceLimit = 9999999;

    public Text shrTxt = null!;
    public Text processPercentTxt = null!;
    public Image processImg = null!;
    public Text totalMoneyTxt = null!;
    public Text mpmTxt = null!;
    public SceneObject onlineDot = null!;
    public SceneObject dailyDot = null!;

    /// <summary>Its parent is the countdown badge.</summary>
    public Text onlineCountdownTxt = null!;

    public SceneObject dailyBtn = null!;
    public SceneObject onlineBtn = null!;
    public SceneObject skinBtn = null!;
    public SceneObject garageBtn = null!;
    public SceneObject makingCarBtn = null!;
    public Tween? shakeTw;

    /// <summary>
    /// A struct that remembers the last second shown. It must not become readonly, or Show would
    /// change a copy and write the text in every frame.
    /// </summary>
    private CountdownText countdown;

    public override void OnOpen()
    {
        base.OnOpen();
        GameManager.ins.data.CountMPM();
        Setup();
        var data = Progress.Data;
        if (data.currentTutStep is TutorialPhase.FirstCar or TutorialPhase.Move or TutorialPhase.BuyGroup)
            UIManager.ins.OpenCanvas(CanvasID.CanvasTutorial);

        // Only an exact match counts, so the prompt belongs to one number of finished cars;
        // UIManager delays it by 1.5 real seconds.
        if (data.finishCarCount == data.ratePopupTime && GameSettings.Instance.show_rate_off_country)
            UIManager.ins.ShowRatePopup();
    }

    /// <summary>
    /// UIManager calls this for screens whether open or not, so both handlers must also work while
    /// this one is closed.
    /// </summary>
    public override void ConnectEvent()
    {
        base.ConnectEvent();
        EventManager.Connect(Events.GROUP_APPEAR, UpdateProcessUI);
        EventManager.Connect(Events.CHANGE_MONEY, UpdateMoneyUI);
    }

    public void Setup()
    {
        UpdateProcessUI();
        SetupBaseOnLevel();
    }

    /// <summary>
    /// Owning 3 of 9 groups gives 2 / 8, a quarter of the bar and 25%. The percentage is rounded
    /// up: 3 of 8 gives 2 / 7, shown as 29%.
    /// </summary>
    public void UpdateProcessUI()
    {
        // The free group is where the bar starts.
        var fill = (Progress.Data.setCurGroupOwned.Count - 1f) / (MapManager.ins.curShowroom.listGroup.Count - 1);
        shrTxt.Value = $"Showroom {Progress.Data.currentShowroom + 1}";
        processImg.TweenFill(fill, 0.5f);
        processPercentTxt.Value = $"{MathF.Ceiling(fill * 100)}%";
    }

    /// <summary>The buttons come one by one with the first cars; the result screen brings the two reward buttons.</summary>
    public void SetupBaseOnLevel()
    {
        // From the second car on the buttons are left as they are. Before the first car all four
        // are hidden; after it, skin and garage show.
        if (Progress.Data.finishCarCount > 1)
            return;

        dailyBtn.Active = onlineBtn.Active = false;
        skinBtn.Active = garageBtn.Active = Progress.Data.finishCarCount == 1;
    }

    public void UpdateMoneyUI()
    {
        totalMoneyTxt.Value = $"{Progress.Data.currentMoney}";
        mpmTxt.Value = $"{Progress.Data.currentMPM * GameHelper.MinutesPerHour}";
        // What the player can afford changes with the money, so the hint is judged again here.
        ShakeMakingCarBtn();
    }

    /// <summary>Points at building cars whenever the player can afford no group.</summary>
    public void ShakeMakingCarBtn()
    {
        if (MapManager.ins.curShowroom.CheapestOffer() is not { } cheapest)
            return;

        shakeTw?.Kill();
        // The cap ends the hint at 99999 even if the cheapest group costs more: with 120000 in
        // hand and a price of 250000, nothing shakes.
        if (Progress.Data.currentMoney >= Math.Min(cheapest.price, HintPriceLimit))
            return;

        // A shake that was killed midway may have left the button tilted, so the new one starts
        // from upright.
        makingCarBtn.LocalRotation = Quaternion.Identity;
        shakeTw = Tween.Sequence(makingCarBtn.ShakeRotation(new Vector3(0, 0, 5), swings: 10, seconds: 1.5f), Tween.Pause(3))
            .Looping();
    }

    public void UpdateRwCountdown()
    {
        var onlineLeft = CanvasOnlineRw.SecondsLeft;
        dailyDot.Active = CanvasDailyRw.IsNextDayDue;
        // The dot needs a negative count and the badge one of zero or more, so they never show
        // together; once the online rewards are finished, neither does.
        onlineDot.Active = !CanvasOnlineRw.IsFinished && onlineLeft < 0;
        onlineCountdownTxt.Object.Parent!.Active = !CanvasOnlineRw.IsFinished && onlineLeft >= 0;
        countdown.Show(onlineCountdownTxt, onlineLeft, GameHelper.FormatTimeMMSS);
    }

    public void OnClickMakingCar()
    {
        Feedback.Click();
        EventManager.SendEvent(Events.PLAYER_TELEPORT, MapManager.ins.garage.entrancePoint);
    }

    public void OnClickShowroom()
    {
        Feedback.Click();
        // With no offer, or a price of 9999999 or more, the pattern fails and the tap only clicks.
        if (MapManager.ins.curShowroom.CheapestOffer() is { price: < WalkPriceLimit } cheapest)
            EventManager.SendEvent(Events.PLAYER_TELEPORT, cheapest.Object);
    }

    public void OnClickGarage() => ClickOpen(CanvasID.CanvasGarage);

    public void OnClickSkin()
    {
        Feedback.Click();
        // The click sounds in any state, but during NAVIGATION the screen is not opened.
        if (PlayerController.ins.curState != PlayerState.NAVIGATION)
            UIManager.ins.OpenCanvas(CanvasID.CanvasSkin);
    }

    public void OnClickSetting() => ClickOpen(CanvasID.CanvasSetting);

    public void OnClickDaily() => ClickOpen(CanvasID.CanvasDailyReward);

    public void OnClickOnline() => ClickOpen(CanvasID.CanvasOnlineReward);

    protected override void OnFrame() => UpdateRwCountdown();

    private static void ClickOpen(CanvasID id)
    {
        Feedback.Click();
        UIManager.ins.OpenCanvas(id);
    }
}
