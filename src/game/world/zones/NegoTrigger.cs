namespace Forecourt.Game;

/// <summary>The zone at the counter where orders are taken.</summary>
public sealed class NegoTrigger : DwellZone
{
    public Text title = null!;

    protected override void OnDwell()
    {
        UIManager.ins.OpenCanvas(CanvasID.CanvasNegotiation);
        NPCManager.ins.isStoppingQueue = true;
    }

    protected override void AfterFrame() => title.FaceCamera();
}
