namespace Forecourt.Workbench;

/// <summary>What the tutorial asks of the player, in playing order.</summary>
public enum TutorialStep
{
    Move,
    Look,
    MakeCar,
    AcceptOrder,
    PickBody,

    /// <summary>The other three windows, which the tutorial leaves to the player.</summary>
    FinishCar,
    TakePayment,
    GoToShowroom,
    GetItems,
    BuyCar,
    AdmireCar,
}

public sealed partial class Playtest
{
    private const float LongestLoading = 90;

    /// <summary>What the tutorial is waiting for at this moment; null between its steps and after it.</summary>
    public TutorialStep? AskedStep
    {
        get
        {
            if (Running<CanvasTutorial>() is not { } tutorial)
                return Running<CanvasUnlockCar>() is null ? null : TutorialStep.AdmireCar;

            return tutorial switch
            {
                { rotCamBg.Active: true } => TutorialStep.Look,
                { thisMakingCarBtn.Active: true } => TutorialStep.MakeCar,
                { thisOkayBtn.Active: true } => TutorialStep.AcceptOrder,
                { step3Btn.Active: true } => TutorialStep.PickBody,
                { thisShowroomBtn.Active: true } => TutorialStep.GoToShowroom,
                { step7Btn.Active: true } => TutorialStep.GetItems,
                { buyCarBtn.Active: true } => TutorialStep.BuyCar,
                { hand.Active: true } => TutorialStep.Move,
                _ when Running<CanvasManufacture>() is { colorPanel.Active: true } => TutorialStep.FinishCar,
                _ when Running<CanvasResult>() is { popupWin.Active: true, isStop: false } => TutorialStep.TakePayment,
                _ => null,
            };
        }
    }

    private bool IsTutorialOver =>
        Save.currentTutStep == TutorialPhase.Finished && Running<CanvasTutorial>() is null && AskedStep is null;

    /// <summary>Gets through the loading screen from wherever it stands: picks a birth year and sits through the ads.</summary>
    public void PlayLoading()
    {
        for (var frames = 0; Running<CanvasLoading>() is { } loading; frames++)
        {
            if (frames > LongestLoading * FrameRate)
                throw new PlaytestException("The loading screen does not end.");

            if (FullScreenAd is not null)
                WatchAd();
            else if (loading is { ageContent.Active: true, isAgreePolicy: false })
                Tap("BirthYear/Earlier");
            else if (loading.confirmBtn.IsActiveInScene)
                Tap(loading.confirmBtn);
            else
                Step();
        }

        WaitForHome();
    }

    /// <summary>Plays the loading screen and the tutorial from wherever they stand, to the end or up to a step.</summary>
    /// <param name="pick">How the first car's colour, wheels and tail are chosen.</param>
    /// <param name="beforeStep">Called with each step, once it stands ready and before it is played.</param>
    public void PlayTutorial(TutorialStep? until = null, Pick pick = Pick.Ordered, Action<TutorialStep>? beforeStep = null)
    {
        PlayLoading();
        while (AwaitStep() is { } step && step != until)
        {
            beforeStep?.Invoke(step);
            PlayStep(step, pick);
        }
    }

    /// <summary>Does what a step asks. A guided tap goes where the hand's fingertip comes to, whatever lies there.</summary>
    public void PlayStep(TutorialStep step, Pick pick = Pick.Ordered)
    {
        var middle = Display.CanvasSize / 2;
        switch (step)
        {
            case TutorialStep.Move:
                Steer(Vector2.UnitY, 0.4f);
                break;
            case TutorialStep.Look:
                Drag(middle, middle + new Vector2(150, 0), seconds: 0.5f);
                break;
            case TutorialStep.FinishCar:
                BuildCar(pick, pick, pick);
                break;
            case TutorialStep.TakePayment:
                WaitForResult();
                Tap("CanvasResult/Popup/NoThanks");
                break;
            case TutorialStep.GetItems:
                TapAt(middle);
                break;
            case TutorialStep.AdmireCar:
                Tap("Close");
                break;
            default:
                TapAt(FingertipAtEndOfStroke());
                break;
        }

        WaitUntil(() => AskedStep != step, timeout: 2, $"the step {step} to end");
    }

    /// <summary>Waits for the next step and for its popup to settle; null once the tutorial is over.</summary>
    private TutorialStep? AwaitStep()
    {
        // A launch that finds the tutorial at its last step no longer guides: the player goes to the new stand alone.
        if (Save.currentTutStep == TutorialPhase.BuyCar && Running<CanvasTutorial>() is null)
            VisitEmptyStand();

        do
        {
            WatchAd();
            WaitUntil(() => AskedStep is not null || IsTutorialOver || FullScreenAd is not null, 60, "the tutorial's next step");
        }
        while (FullScreenAd is not null);

        Wait(0.9f);
        return AskedStep;
    }

    private void VisitEmptyStand()
    {
        if (Running<CanvasOfflineRw>() is not null)
            Tap("NoThanks");

        OpenChooser(CarHolderType.CarHolder2);
        Tap("Close");
    }

    /// <summary>Watches the hand until it jumps back to the start of its stroke.</summary>
    private Vector2 FingertipAtEndOfStroke()
    {
        const float jump = 50;
        var hand = WaitFor<CanvasTutorial>().hand;
        var last = Fingertip();
        WaitUntil(HasJumped, timeout: 2, "the hand to finish a stroke");
        return last;

        Vector2 Fingertip() => Vector2.Transform(new Vector2(-12, 97), hand.WorldMatrix);

        bool HasJumped()
        {
            var hasJumped = Vector2.Distance(last, Fingertip()) > jump;
            last = hasJumped ? last : Fingertip();
            return hasJumped;
        }
    }
}
