/*
 * Runs the buying steps of the tutorial. SetupStep6 points at the showroom button, and its tap
 * teleports the player to the cheapest offer and stores that position. From then on OnFrame in the
 * main part polls WatchArrival, which starts step 7 on arrival, and later polls HasBoughtAGroup to
 * move the saved phase on. Step 8 comes from the OPEN_TUT_8 event instead, and its tap buys the
 * car and closes the tutorial.
 */
namespace Forecourt.Game;

// Steps 6 to 8: the player buys a group, and then a car for its stand.
public sealed partial class CanvasTutorial
{
    private const float ArrivalDistance = 0.2f;
    private const int PriceLimit = 99999;

    public UiRect showroomBtnRef = null!;
    public SceneObject step7Btn = null!;
    public UiRect arrow = null!;

    /// <summary>
    /// Once set, it ends the polling of WatchArrival and lets OnFrame look for the bought group
    /// instead.
    /// </summary>
    private bool isStartStep7;
    /// <summary>
    /// Null until OnClickStep6 has found an offer; WatchArrival does nothing until then.
    /// </summary>
    private Vector3? step6Target;
    private CarChooseItem cvit = null!;
    private CarDecorData cvDt = null!;

    private static bool HasBoughtAGroup => Progress.Data.listCurGroupOwned.Count >= 2;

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
        // The pattern fails on null as well, so having no offer and a cheapest price of 99999 or
        // more both leave step6Target unset.
        if (MapManager.ins.curShowroom.CheapestOffer() is not { price: < PriceLimit } cheapest)
            return;

        step6Target = cheapest.Object.Position;
        EventManager.SendEvent(Events.PLAYER_TELEPORT, cheapest.Object);
        Progress.CheckpointOnce(Checkpoints.WalkedToPriceTag);
    }

    public void SetupStep7()
    {
        // The game stands still until OnClickStep7, so anything timed in between has to run on
        // Clock.Real.
        Time.Scale = 0;
        step7Btn.Active = arrow.Active = true;
        ShowCaption("YOU ARE GETTING ITEMS");
        Follow(arrow, () => desBg.AnchoredPosition = new Vector2(-618, Utility.SwitchToRect(arrow, desBg).Y + 150));
        Progress.CheckpointOnce(Checkpoints.ReachedPriceTag);
    }

    public void OnClickStep7()
    {
        Time.Scale = 1;
        DisableAll();
        ShowOverlay(0);
    }

    public void SetupStep8(CanvasChooseCar chooser)
    {
        // The second entry is the one pointed at, so the chooser's list must hold at least two.
        cvit = chooser.listItem[1];
        cvDt = cvit.cData;
        Tween.After(0.2f, Clock.Real, PointAtBuyButton, this);
        Progress.CheckpointOnce(Checkpoints.AskedToBuyCar);
    }

    public void OnClickStep8()
    {
        DisableAll();
        cvit.OnClickBuy();
        EventManager.Disconnect(Events.OPEN_TUT_2, SetupStep2);
        EventManager.Disconnect<CanvasManufacture>(Events.OPEN_TUT_3, SetupStep3);
        EventManager.Disconnect<CanvasChooseCar>(Events.OPEN_TUT_8, SetupStep8);
        Feedback.AllowWalking(true);
        UIManager.ins.CloseCanvas(CanvasID.CanvasChooseCar);
        UIManager.ins.CloseCanvas(CanvasID.CanvasTutorial);
        UIManager.ins.OpenCanvasUnlockCar(cvDt);
    }

    private static void FinishBuyingGroup()
    {
        // Leaving the BuyGroup phase also stops OnFrame from coming here again on the next frame.
        EnterPhase(TutorialPhase.BuyCar);
        AppsFlyerManager.LogEvent(AFTrackingTag.AF_TUTO_COMPLETE);
    }

    private void WatchArrival()
    {
        if (step6Target is not { } target || Vector3.Distance(PlayerController.ins.Object.Position, target) >= ArrivalDistance)
            return;

        // Set before the delay, or each frame of those 0.7 seconds would schedule another
        // SetupStep7.
        isStartStep7 = true;
        Tween.After(0.7f, Clock.Real, SetupStep7, this);
    }

    private void PointAtBuyButton()
    {
        Log.Info("hand handstep 8");
        Cover((UiRect)cvit.buyBtn, buyCarBtn, HandStep8);
    }
}
