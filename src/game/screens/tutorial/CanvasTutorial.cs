namespace Forecourt.Game;

/// <summary>
/// Guides the first play-through. The steps run 4 and 5 (move, look), 1 to 3 (build a car), 6 and 7 (buy a group) and
/// 8 (buy a car); the saved <see cref="TutorialPhase"/> says where to take up again after a restart.
/// </summary>
public sealed partial class CanvasTutorial : UICanvas
{
    public const float Dimmed = 0.85f;

    private const float CameraTravelWanted = 2;
    private const float ArrivalDistance = 0.2f;
    private const int PriceLimit = 99999;
    private const int NoInterstitialSeconds = 9999;

    public UiRect makingCarBtnRef = null!;
    public UiRect showroomBtnRef = null!;
    public UiRect okayBtnRef = null!;

    /// <summary>Where the joystick and the drag pad belong.</summary>
    public SceneObject joyStickHolder = null!;

    public UiRect moveJoystickPos = null!;
    public Joystick moveJoystick = null!;
    public UiRect rotPanel = null!;

    /// <summary>The overlay. It catches input also while it is clear.</summary>
    public Image blockBg = null!;

    public UiRect rotCamBg = null!;

    // Copies that are laid over the real buttons, above the overlay.
    public UiRect thisMakingCarBtn = null!;
    public UiRect thisOkayBtn = null!;
    public UiRect thisShowroomBtn = null!;
    public UiRect buyCarBtn = null!;

    public UiRect redCircle = null!;
    public UiRect step3Btn = null!;
    public UiRect desBg = null!;
    public Text desTxt = null!;

    /// <summary>The layer above the overlay, to which real controls are lifted.</summary>
    public UiRect btnParent = null!;

    public SceneObject step7Btn = null!;
    public UiRect arrow = null!;

    private bool isEvented;
    private bool isDoneStep4;
    private bool isStartStep5;
    private float camRotDis;
    private Vector3? oldCamPos;
    private bool isStartStep7;
    private Vector3? step6Target;
    private LiftedControl? liftedInput;
    private LiftedControl? vxImgTrans;
    private LiftedControl? vxItemTrans;
    private CanvasManufacture cvManu = null!;
    private ManuVoXeItem vxItem = null!;
    private CarChooseItem cvit = null!;
    private CarDecorData cvDt = null!;

    private static int Phase => Progress.Data.currentTutStep;

    private static bool HasBoughtAGroup => Progress.Data.listCurGroupOwned.Count >= 2;

    public override void OnOpen()
    {
        base.OnOpen();
        if (!isEvented)
        {
            EventManager.Connect(Events.OPEN_TUT_2, SetupStep2);
            EventManager.Connect<CanvasManufacture>(Events.OPEN_TUT_3, SetupStep3);
            EventManager.Connect<CanvasChooseCar>(Events.OPEN_TUT_8, SetupStep8);
            isEvented = true;
        }

        switch (Phase)
        {
            case TutorialPhase.Move:
                SetupStep4();
                break;
            case TutorialPhase.FirstCar:
                SetupStep1();
                break;
            case TutorialPhase.BuyGroup:
                SetupStep6();
                break;
        }
    }

    public void DisableAll()
    {
        PutHandAway();
        SceneObject[] parts = [blockBg.Object, rotCamBg, thisMakingCarBtn, thisOkayBtn, thisShowroomBtn, desBg, step7Btn, arrow, buyCarBtn];
        foreach (var part in parts)
            part.Active = false;
    }

    public void SetupStep4()
    {
        DisableAll();
        ShowOverlay(Dimmed);
        for (var i = 0; i < 3; i++)
            Tween.After(i * 0.1f, Clock.Real, PutPlayerAtStart, this);

        liftedInput = new LiftedControl(moveJoystick.Rect, btnParent);
        desBg.AnchoredPosition = new Vector2(0, 800);
        ShowCaption("DRAG TO MOVE");
        Follow(moveJoystickPos, HandStep4);
        Progress.CheckpointOnce(2);
    }

    public void SetupStep5()
    {
        ShowOverlay(Dimmed);
        liftedInput = new LiftedControl(rotPanel, btnParent);
        rotCamBg.Active = true;
        ShowCaption("DRAG TO ROTATE CAMERA");
        Follow(rotCamBg, HandStep5);
        Progress.CheckpointOnce(3);
        KestoAdController.Instance.SetCustomTimeInterAd(NoInterstitialSeconds);
    }

    public void SetupStep1()
    {
        DisableAll();
        blockBg.Object.Active = true;
        Cover(makingCarBtnRef, thisMakingCarBtn, HandStep1);
    }

    public void OnClickStep1()
    {
        EndTapStep(thisMakingCarBtn);
        blockBg.Alpha = 0;
        EventManager.SendEvent(Events.PLAYER_TELEPORT, Orders.Line.entrancePoint);
        Progress.CheckpointOnce(4);
    }

    public void SetupStep2() => Cover(okayBtnRef, thisOkayBtn, HandStep2);

    public void OnClickStep2()
    {
        EndTapStep(thisOkayBtn);
        UIManager.ins.CloseCanvas(CanvasID.CanvasNegotiation);
        Orders.StartBuilding();
        Progress.CheckpointOnce(5);
    }

    public void SetupStep3(CanvasManufacture screen)
    {
        DisableAll();
        blockBg.Object.Active = true;
        cvManu = screen;
        vxImgTrans = new LiftedControl((UiRect)screen.voXeSampleImg.Object.Parent!, btnParent);
        vxItem = screen.manuVoXeItems.First(cell => cell.type == Orders.Line.chosenVoXe.voXeType);
        Tween.After(0.7f, Clock.Real, PointAtOrderedBody, this);
    }

    public void OnClickStep3()
    {
        EndTapStep(step3Btn);
        vxImgTrans?.PutBack();
        vxItemTrans?.PutBack();
        DisableAll();
        redCircle.Active = false;
        if (Orders.Line.currentCar is { } car)
        {
            car.ChonVoXe(vxItem.type);
            Orders.Line.DestroyGx();
        }

        cvManu.CancelVoXe();
        Progress.CheckpointOnce(7);
    }

    public void SetupStep6()
    {
        DisableAll();
        if (HasBoughtAGroup)
        {
            // The tag that leads to the chooser is gone, and the overlay would wait for it for ever.
            FinishBuyingGroup();
            OnClose();
            return;
        }

        ShowOverlay(Dimmed);
        Cover(showroomBtnRef, thisShowroomBtn, HandStep6);
    }

    public void OnClickStep6()
    {
        EndTapStep(thisShowroomBtn);
        blockBg.Alpha = 0;
        if (MapManager.ins.curShowroom.CheapestOffer() is not { price: < PriceLimit } cheapest)
            return;

        step6Target = cheapest.Object.Position;
        EventManager.SendEvent(Events.PLAYER_TELEPORT, cheapest.Object);
        Progress.CheckpointOnce(12);
    }

    public void SetupStep7()
    {
        Time.Scale = 0;
        step7Btn.Active = arrow.Active = true;
        ShowCaption("YOU ARE GETTING ITEMS");
        Follow(arrow, () => desBg.AnchoredPosition = new Vector2(-618, Utility.SwitchToRect(arrow, desBg).Y + 150));
        Progress.CheckpointOnce(13);
    }

    public void OnClickStep7()
    {
        Time.Scale = 1;
        DisableAll();
        ShowOverlay(0);
    }

    public void SetupStep8(CanvasChooseCar chooser)
    {
        cvit = chooser.listItem[1];
        cvDt = cvit.cData;
        Tween.After(0.2f, Clock.Real, PointAtBuyButton, this);
        Progress.CheckpointOnce(14);
    }

    public void OnClickStep8()
    {
        DisableAll();
        cvit.OnClickBuy();
        EventManager.SendEvent(Events.CHANGE_MONEY);
        EventManager.Disconnect(Events.OPEN_TUT_2, SetupStep2);
        EventManager.Disconnect<CanvasManufacture>(Events.OPEN_TUT_3, SetupStep3);
        EventManager.Disconnect<CanvasChooseCar>(Events.OPEN_TUT_8, SetupStep8);
        Feedback.AllowWalking(true);
        UIManager.ins.CloseCanvas(CanvasID.CanvasChooseCar);
        UIManager.ins.CloseCanvas(CanvasID.CanvasTutorial);
        UIManager.ins.OpenCanvasUnlockCar(cvDt);
    }

    protected override void OnFrame()
    {
        if (Phase == TutorialPhase.Move && !isDoneStep4 && moveJoystick.Value != Vector2.Zero)
            FinishMoving();
        else if (Phase == TutorialPhase.Move && isStartStep5)
            WatchCamera();
        else if (Phase == TutorialPhase.BuyGroup && !isStartStep7)
            WatchArrival();
        else if (Phase == TutorialPhase.BuyGroup && HasBoughtAGroup)
            FinishBuyingGroup();
    }

    private static void PutPlayerAtStart()
    {
        PlayerController.ins.MoveToInitPos();
        Log.Info("moved player");
    }

    private static void EnterPhase(int phase)
    {
        Progress.Data.currentTutStep = phase;
        Progress.Save();
    }

    private static void FinishBuyingGroup()
    {
        EnterPhase(TutorialPhase.BuyCar);
        AppsFlyerManager.LogEvent(AFTrackingTag.AF_TUTO_COMPLETE);
    }

    private void FinishMoving()
    {
        isDoneStep4 = true;
        PutHandAway();
        blockBg.Alpha = 0;
        Tween.After(1, Clock.Real, StartLooking, this);
    }

    private void StartLooking()
    {
        isStartStep5 = true;
        liftedInput?.PutBack();
        Feedback.AllowWalking(false);
        SetupStep5();
        PlayerController.ins.input.EnableRotInput(true);
    }

    private void WatchCamera()
    {
        // Each frame adds the whole way from where the camera began, so holding it aside is enough.
        var position = CameraController.ins.Object.Position;
        camRotDis += Vector3.Distance(position, oldCamPos ??= position);
        if (camRotDis <= CameraTravelWanted)
            return;

        EnterPhase(TutorialPhase.FirstCar);
        PlayerController.ins.input.EnableRotInput(false);
        liftedInput?.PutBack();
        SetupStep1();
    }

    private void WatchArrival()
    {
        if (step6Target is not { } target || Vector3.Distance(PlayerController.ins.Object.Position, target) >= ArrivalDistance)
            return;

        isStartStep7 = true;
        Tween.After(0.7f, Clock.Real, SetupStep7, this);
    }

    private void PointAtOrderedBody()
    {
        vxItemTrans = new LiftedControl(vxItem.Rect, btnParent);
        redCircle.Active = true;
        step3Btn.MoveToFront();
        blockBg.Alpha = Dimmed;
        ShowCaption("Choose items customer requests");
        Cover(vxItem.Rect, step3Btn, () =>
        {
            redCircle.Position = cvManu.voXeSampleImg.Rect.Position;
            HandStep3();
        });
        Time.Scale = 0;
        Progress.CheckpointOnce(6);
    }

    private void PointAtBuyButton()
    {
        Log.Info("hand handstep 8");
        Cover((UiRect)cvit.buyBtn, buyCarBtn, HandStep8);
    }

    private void ShowOverlay(float alpha) => (blockBg.Object.Active, blockBg.Alpha) = (true, alpha);

    private void ShowCaption(string text) => (desBg.Active, desTxt.Value) = (true, text);

    private void EndTapStep(UiRect tapped)
    {
        Feedback.Click();
        tapped.Active = false;
        PutHandAway();
    }
}
