namespace Forecourt.Game;

/// <summary>
/// Guides the first play-through. The steps run 4 and 5 (move, look), 1 to 3 (build a car), 6 and 7 (buy a group) and
/// 8 (buy a car); the saved <see cref="TutorialPhase"/> says where to take up again after a restart.
/// </summary>
public sealed partial class CanvasTutorial : UICanvas
{
    public const float Dimmed = 0.85f;

    /// <summary>The overlay. It catches input also while it is clear.</summary>
    public Image blockBg = null!;

    // Copies that are laid over the real buttons, above the overlay.
    public UiRect thisMakingCarBtn = null!;
    public UiRect thisOkayBtn = null!;
    public UiRect thisShowroomBtn = null!;
    public UiRect buyCarBtn = null!;

    public UiRect desBg = null!;
    public Text desTxt = null!;

    /// <summary>The layer above the overlay, to which real controls are lifted.</summary>
    public UiRect btnParent = null!;

    private bool isEvented;

    private static int Phase => Progress.Data.currentTutStep;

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
        SceneObject[] parts =
            [blockBg.Object, rotCamBg, thisMakingCarBtn, thisOkayBtn, thisShowroomBtn, desBg, step7Btn, arrow, buyCarBtn];
        foreach (var part in parts)
            part.Active = false;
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

    private static void EnterPhase(int phase)
    {
        Progress.Change(data => data.currentTutStep = phase);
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
