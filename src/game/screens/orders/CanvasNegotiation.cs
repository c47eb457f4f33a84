/*
 * Draws a random order for the customer at the front and lets the player take or refuse it.
 * Opening calls Setup, which stores the four wanted parts and the profit on Orders.Line, where the
 * manufacture and result screens read them. OnOkayClick goes on to building; OnRejectClick sends
 * the customer off and gives control back to the player.
 */
namespace Forecourt.Game;

/// <summary>The popup in which the front customer places an order.</summary>
public sealed class CanvasNegotiation : UICanvas
{
    private const int WalkInProfit = 2000;
    private const float BesideMrecX = 500;

    public Text profitTxt = null!;
    public Text titTxt = null!;
    public Image voXeIcon = null!;
    public Image colorIcon = null!;
    public Image wheelIcon = null!;
    public Image tailIcon = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
        if (Progress.Data.currentTutStep == TutorialPhase.FirstCar)
            EventManager.SendEvent(Events.OPEN_TUT_2);

        // The ad shows only after the tutorial, and the popup moves aside to make room for it.
        if (Progress.Data.currentTutStep == TutorialPhase.Finished)
        {
            adjPopup?.Rect.AnchoredPosition = adjPopup.Rect.AnchoredPosition with { X = BesideMrecX };
            Feedback.ShowMrec(true);
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        // Both buttons close through here, so the queue is released whether the order is taken or
        // refused.
        NPCManager.ins.isStoppingQueue = false;
        Feedback.ShowMrec(false);
    }

    public void Setup()
    {
        var line = Orders.Line;
        (line.chosenVoXe, line.chosenColor, line.chosenBanhXe, line.chosenDuoiXe) =
            (ChooseVoXe(), ChooseColor(), ChooseBanhXe(), ChooseDuoiXe());
        Orders.Show(voXeIcon, colorIcon, wheelIcon, tailIcon);
        // Refusing allows walking again at once; after an accepted order, CanvasResult.ie_MoveBack
        // does so at the end.
        Feedback.AllowWalking(false);
    }

    /// <summary>Also takes the profit and the level from the front customer.</summary>
    public VoXeData ChooseVoXe()
    {
        // Customers already on their way out are passed over. If nobody is left, the order still
        // goes ahead with a profit of 2000 and level 1.
        var customer = NPCManager.ins.listQueueNPC.Find(waiting => !waiting.isLeaving);
        Orders.Line.profit = customer?.profit ?? WalkInProfit;
        profitTxt.Value = $"{Orders.Line.profit}";
        titTxt.Value = $"CUSTOMER LEVEL {customer?.level ?? 1}";
        return Orders.DrawBody();
    }

    public ColorData ChooseColor() => Orders.DrawColour();

    public BanhXeData ChooseBanhXe() => Orders.DrawWheel();

    public DuoiXeData ChooseDuoiXe() => Orders.DrawTail();

    /// <summary>
    /// Walking stays off here, as the player now goes on to build the car.
    /// </summary>
    public void OnOkayClick()
    {
        Feedback.Click();
        OnClose();
        Orders.StartBuilding();
    }

    public void OnRejectClick()
    {
        Feedback.Click();
        CameraController.ins.SetCamPlayer();
        NPCManager.ins.FireQueueNPC();
        OnClose();
        Feedback.Interstitial(TrackingTag.INTER_NOCAR);
        Feedback.AllowWalking(true);
    }
}
