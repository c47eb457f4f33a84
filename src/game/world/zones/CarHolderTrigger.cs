namespace Forecourt.Game;

/// <summary>The zone in front of a car stand.</summary>
public sealed class CarHolderTrigger : DwellZone
{
    public Text title = null!;
    public CarHolderType parentType;

    public void Setup(CarHolderType type) => parentType = type;

    protected override void OnDwell() => UIManager.ins.OpenCanvasChooseCar(parentType);

    protected override void AfterFrame() => title.FaceCamera();
}
