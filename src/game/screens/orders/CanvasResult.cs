/*
 * Turns the verdicts on the four parts into stars and a profit multiplier, shows them, and pays
 * the player. Setup opens the payment, CalculateResult scores the car, and SetupUI brings in the
 * stars and then the popup, while OnFrame swings the arrow that sets the video's reward.
 * OnClickReward and OnClickNoTks share one Choice, so just one of them pays. Either way Settle
 * pays and counts the car before Leave closes the screen and ie_MoveBack returns to the home
 * screen.
 */
namespace Forecourt.Game;

/// <summary>Scores the finished car against the order and pays for it, once.</summary>
public sealed class CanvasResult : UICanvas
{
    // How far the x5 zone, and around it the x3 zone, reach from the middle of the arrow's swing.
    public const float BestZone = 25;
    public const float GoodZone = 105;

    /// <summary>What the video multiplies the profit by, with the arrow in each zone, as the gauge labels them.</summary>
    public const int BestMultiplier = 5, GoodMultiplier = 3, PlainMultiplier = 2;

    private const float StarSeconds = 0.5f;
    private const float DeclineDelay = 1;
    private const float DisplayDelay = 0.5f;

    private static readonly Colour BonusColour = new(0.407f, 0.99f, 0.917f);
    private static readonly Colour LossColour = new(1, 0, 0);

    public SceneObject popupWin = null!;
    public SceneObject starBg = null!;
    public UiRect arrow = null!;
    public Text profitWinTxt = null!;
    public Text bonusWinTxt = null!;
    public Text moneyWinTxt = null!;
    public Text rewardTxt = null!;
    public Image voxeIcon = null!;
    public Image wheelIcon = null!;
    public Image colorIcon = null!;
    public Image dxIcon = null!;

    /// <summary>The ticks, and below the crosses, of body, wheel, colour and tail.</summary>
    public List<SceneObject> correctList = [];

    public List<SceneObject> falseList = [];
    public List<SceneObject> listStar = [];
    public List<SceneObject> listStarEff = [];

    // The home screen's reward buttons, which the second and third cars bring.
    public SceneObject onlineBtn = null!;
    public SceneObject dailyBtn = null!;

    public int baseProfit;
    /// <summary>
    /// The share of the base profit that the car earns, starting from 1 and moved by each verdict.
    /// </summary>
    public float multi;
    public int currentStar;
    public bool isStop;
    /// <summary>
    /// The arrow swings this far to either side, well past GoodZone, so the plain zone lies at both
    /// ends.
    /// </summary>
    public float range = 220;
    /// <summary>
    /// The multiplier of the zone the arrow was last seen in; 0 until the first frame after
    /// SetupUI.
    /// </summary>
    public float multiRollTime;
    public VoXeData? vxDt;
    public BanhXeData? bxDt;
    public DuoiXeData? dxDt;

    private readonly Choice payment = new();
    private Verdict[] verdicts = [];

    /// <summary>
    /// With a base of 2000 and two ordered parts, multi is 1.5 and this pays 3000.
    /// </summary>
    private int PlainReward => GameHelper.ToMoney(MathF.Ceiling(multi * baseProfit));

    /// <summary>
    /// The roll adds whole base profits and does not multiply the part bonus: a base of 2000, multi
    /// 1.5 and x5 give 5.5 times 2000, or 11000, not 15000.
    /// </summary>
    private int RolledReward => GameHelper.ToMoney(MathF.Ceiling((multiRollTime - 1 + multi) * baseProfit));

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
        KestoAdController.Instance.ShowBannerAd(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        // The delay is in real time, and the stage is switched off only after DisplayCar has been
        // called.
        Tween.After(DisplayDelay, Clock.Real, () =>
        {
            Orders.Line.DisplayCar();
            MapManager.ins.carStage.Active = false;
        });
        FeelingManager.ins.SwitchBgSound(FeelingManager.ins.bgSound);
    }

    public void Setup()
    {
        popupWin.Active = starBg.Active = false;
        // Opens the payment anew for each car; the buttons do nothing once it has been made.
        payment.Offer();
        CalculateResult();
        StartRoutine(SetupUI());
    }

    public void CalculateResult()
    {
        var car = Orders.Line.currentCar!;
        (vxDt, bxDt, dxDt) = (Verdicts.BodyOf(car), Verdicts.WheelOf(car), Verdicts.TailOf(car));
        verdicts = [Verdicts.OnBody(car), Verdicts.OnWheels(car), Verdicts.OnColour(car), Verdicts.OnTail(car)];
        baseProfit = Orders.Line.profit;
        // One star is given for finishing, so the count runs from 1 to 5 and listStar needs five
        // entries.
        currentStar = 1 + verdicts.Count(EarnsStar);
        // Example: two ordered parts, one limited and one missing give 1 + 0.25 + 0.25 + 1 - 0.2 =
        // 2.3. Four missing parts still leave 0.2, so the multiplier stays above zero.
        multi = verdicts.Aggregate(1f, (sum, verdict) => sum + verdict switch
        {
            Verdict.Ordered => 0.25f,
            Verdict.Limited => 1,
            Verdict.Missing => -0.2f,
            _ => 0,
        });
    }

    public IEnumerator<Wait> SetupUI()
    {
        if (Progress.MarkCheckpoint(Checkpoints.FirstResult))
            GAManager.LogEvent("checkpoint_01_01");

        (isStop, multiRollTime) = (false, 0);
        // The screen is used again for each car, so stars from the last result must go first.
        foreach (var star in listStar.Concat(listStarEff))
            star.Active = false;

        // ShowWinPopup grows the popup from zero to full size.
        popupWin.LocalScale = Vector3.Zero;
        // Timed to follow the last star: with three stars the popup comes after 0.6 + 1.5 = 2.1
        // seconds.
        Tween.After(0.6f + StarSeconds * currentStar, Clock.Real, ShowWinPopup, this);
        ShowScore();
        for (var i = 0; i < currentStar; i++)
        {
            yield return Yielders.Get(StarSeconds);
            Feedback.Play(FeelingManager.ins.starAppearSound);
            listStar[i].Active = listStarEff[i].Active = true;
        }
    }

    /// <summary>
    /// The limits belong to the outer zone: a distance of 24 gives x5, exactly 25 gives x3, and 105
    /// or more gives x2.
    /// </summary>
    public float GetXRewardCount() => MathF.Abs(arrow.AnchoredPosition.X) switch
    {
        < BestZone => BestMultiplier,
        < GoodZone => GoodMultiplier,
        _ => PlainMultiplier,
    };

    /// <summary>Freezes the roll, so that the video pays what the button shows.</summary>
    public void OnClickReward()
    {
        if (!payment.IsOpen)
            return;

        Feedback.Click();
        // Stops OnFrame before the video opens, so multiRollTime cannot change until RolledReward
        // is read in the callback.
        isStop = true;
        payment.MakeByVideo(TrackingTag.RW_XGOLD, () =>
        {
            Settle(RolledReward);
            Leave();
        });
    }

    public void OnClickNoTks()
    {
        // Fails if the payment was already made or is not open, which keeps a second click from
        // paying again.
        if (!payment.Make())
            return;

        Feedback.Click();
        // Paid before the ad is requested, so the money does not depend on the player coming back
        // from it.
        Settle(PlainReward);
        Feedback.Interstitial(TrackingTag.INTER_NOTKS);
        Tween.After(DeclineDelay, Clock.Real, Leave, this);
    }

    /// <summary>Runs on the screen manager: this screen is hidden by then.</summary>
    public IEnumerator<Wait> ie_MoveBack()
    {
        yield return Yielders.Get(0.7f);
        CameraController.ins.SetCamPlayer();
        Feedback.AllowWalking(true);
        UIManager.ins.OpenCanvas(CanvasID.CanvasHome);
        // Settle has already counted this car, so 2 means that the second car has just been paid
        // for.
        switch (Progress.Data.finishCarCount)
        {
            case 2:
                (onlineBtn.Active, dailyBtn.Active) = (false, true);
                UIManager.ins.OpenCanvas(CanvasID.CanvasDailyReward);
                break;
            case 3:
                onlineBtn.Active = true;
                UIManager.ins.OpenCanvas(CanvasID.CanvasOnlineReward);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (isStop)
            return;

        // A full swing takes about 2.1 seconds (2π / 3).
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = range * MathF.Sin(3 * Time.Now) };
        var roll = GetXRewardCount();
        if (Log.IsTracing)
            Log.Trace($"rol: {roll}");

        // The text changes only when the arrow enters another zone. Comparing floats is exact
        // here, as the values are small whole numbers, and the 0 set by SetupUI matches no zone,
        // so the first frame always writes the text.
        if (roll == multiRollTime)
            return;

        multiRollTime = roll;
        rewardTxt.Value = $"{RolledReward}";
    }

    private static bool EarnsStar(Verdict verdict) => verdict is Verdict.Ordered or Verdict.Limited;

    private void ShowScore()
    {
        profitWinTxt.Value = $"{baseProfit}";
        (bonusWinTxt.Value, bonusWinTxt.Colour) = multi >= 1
            ? ($"+{multi * 100:G7}%", BonusColour)
            : ($"-{MathF.Round((1 - multi) * 100)}%", LossColour);
        moneyWinTxt.Value = $"{PlainReward}";
        starBg.Active = true;
        Orders.Show(voxeIcon, colorIcon, wheelIcon, dxIcon);
        // A part shows either a tick or a cross; a verdict that earns no star gets the cross, even
        // if it costs nothing.
        for (var i = 0; i < verdicts.Length; i++)
            (correctList[i].Active, falseList[i].Active) = (EarnsStar(verdicts[i]), !EarnsStar(verdicts[i]));
    }

    private void ShowWinPopup()
    {
        Feedback.Play(FeelingManager.ins.resultWinSound);
        Feedback.ShowMrec(false);
        popupWin.Active = true;
        popupWin.TweenScale(1, 0.5f);
    }

    /// <summary>
    /// Pays at once, as the window may be closed on the ad that follows, and counts the car with the payment: the calendar
    /// and the online gifts come with the count.
    /// </summary>
    private void Settle(int amount)
    {
        // The decline button comes here without stopping the arrow first, so it is stopped now for
        // the second before the screen leaves.
        isStop = true;
        Progress.Change(data =>
        {
            Garage.CountFinishedCar();
            // Only the first car moves the tutorial on; later payments leave its step as it is.
            if (data.currentTutStep == TutorialPhase.FirstCar)
            {
                data.currentTutStep = TutorialPhase.BuyGroup;
                Progress.CheckpointOnce(Checkpoints.FirstPayment);
            }

            Progress.AddMoney(amount);
        });
    }

    /// <summary>
    /// The return routine is started on the screen manager because OnClose has already put this
    /// screen away.
    /// </summary>
    private void Leave()
    {
        OnClose();
        UIManager.ins.ScreenCut();
        UIManager.ins.StartRoutine(ie_MoveBack());
    }
}
