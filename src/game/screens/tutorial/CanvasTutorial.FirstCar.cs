namespace Forecourt.Game;

// Steps 1 to 3: the player walks to the counter, takes the order and picks its body.
public sealed partial class CanvasTutorial
{
    public UiRect makingCarBtnRef = null!;
    public UiRect okayBtnRef = null!;
    public UiRect redCircle = null!;
    public UiRect step3Btn = null!;

    private LiftedControl? vxImgTrans;
    private LiftedControl? vxItemTrans;
    private CanvasManufacture cvManu = null!;
    private ManuVoXeItem vxItem = null!;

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
        Progress.CheckpointOnce(Checkpoints.WalkedToCounter);
    }

    public void SetupStep2() => Cover(okayBtnRef, thisOkayBtn, HandStep2);

    public void OnClickStep2()
    {
        EndTapStep(thisOkayBtn);
        UIManager.ins.CloseCanvas(CanvasID.CanvasNegotiation);
        Orders.StartBuilding();
        Progress.CheckpointOnce(Checkpoints.TookOrder);
    }

    public void SetupStep3(CanvasManufacture screen)
    {
        DisableAll();
        blockBg.Object.Active = true;
        cvManu = screen;
        vxImgTrans = new LiftedControl((UiRect)screen.voXeSampleImg.Object.Parent!, btnParent);
        // Throws if no cell offers the ordered body, so the order and the cells must exist before
        // this step.
        vxItem = screen.manuVoXeItems.First(cell => cell.type == Orders.Line.chosenVoXe.voXeType);
        // The cell is lifted only after 0.7 seconds of real time, so vxItemTrans can still be
        // unset until then.
        Tween.After(0.7f, Clock.Real, PointAtOrderedBody, this);
    }

    public void OnClickStep3()
    {
        EndTapStep(step3Btn);
        vxImgTrans?.PutBack();
        vxItemTrans?.PutBack();
        DisableAll();
        redCircle.Active = false;
        // Without a car on the line the body is not fitted, but the step still ends and the
        // screen's choice is cancelled.
        if (Orders.Line.currentCar is { } car)
        {
            car.ChonVoXe(vxItem.type);
            Orders.Line.DestroyGx();
        }

        cvManu.CancelVoXe();
        Progress.CheckpointOnce(Checkpoints.ChoseBody);
    }

    private void PointAtOrderedBody()
    {
        vxItemTrans = new LiftedControl(vxItem.Rect, btnParent);
        redCircle.Active = true;
        // Follows the lifting of the cell, which could otherwise lie over the button.
        step3Btn.MoveToFront();
        blockBg.Alpha = Dimmed;
        ShowCaption("Choose items customer requests");
        Cover(vxItem.Rect, step3Btn, () =>
        {
            // The circle marks the customer's sample, while the button covers the matching cell.
            redCircle.Position = cvManu.voXeSampleImg.Rect.Position;
            HandStep3();
        });
        // Stops scaled time only once the cell, button and caption are in place.
        Time.Scale = 0;
        Progress.CheckpointOnce(Checkpoints.AskedForBody);
    }
}
