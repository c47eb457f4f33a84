namespace Forecourt.Game;

/// <summary>A row of the car chooser: as in the catalogue, but the car also goes on the stand.</summary>
public sealed class CarChooseItem : CarDecorItem
{
    public SceneObject chooseBtn = null!;

    /// <summary>Marks a car that is on a stand.</summary>
    public SceneObject checkIcon = null!;

    public CarHolderType parentType;
    public Action? chooseAction;

    protected override CanvasID Screen => CanvasID.CanvasChooseCar;

    public void Setup(CarDecorData car, CarHolderType stand, Action chosen)
    {
        chooseAction += chosen;
        parentType = stand;
        Setup(car);
    }

    public void SetupUI(CarHolderType stand)
    {
        parentType = stand;
        SetupUI();
    }

    public override void SetupUI()
    {
        base.SetupUI();
        chooseBtn.Active = IsOwned;
        checkIcon.Active = IsOwned && Progress.IsOnAStand(cData.carType);
    }

    public override void DisableAll()
    {
        base.DisableAll();
        chooseBtn.Active = checkIcon.Active = false;
    }

    public void OnClickChoose()
    {
        Feedback.Click();
        Feedback.Interstitial("chooseCar");
        Stands.Place(cData, parentType, chooseAction);
    }

    protected override void OnObtained()
    {
        base.OnObtained();
        Stands.Place(cData, parentType, chooseAction);
    }
}

public sealed class CarLimitedChooseItem : CarLimitedDecorItem
{
    public SceneObject chooseBtn = null!;

    /// <summary>Marks a car that is on a stand.</summary>
    public SceneObject chooseImg = null!;

    public CarHolderType parentType;
    public Action? chooseAction;

    public void Setup(CarDecorData car, CarHolderType stand, Action chosen)
    {
        (chooseAction, parentType) = (chooseAction + chosen, stand);
        Setup(car);
    }

    public void SetupUI(CarHolderType stand)
    {
        parentType = stand;
        SetupUI();
    }

    public override void SetupUI()
    {
        base.SetupUI();
        chooseBtn.Active = IsOwned;
        chooseImg.Active = IsOwned && Progress.IsOnAStand(cData.carType);
    }

    public void OnClickChoose()
    {
        Feedback.Click();
        Stands.Place(cData, parentType, chooseAction);
    }
}

internal static class Stands
{
    /// <summary>Builds the car on a stand, or fetches it from the stand that has it.</summary>
    public static void Place(CarDecorData car, CarHolderType standType, Action? placed)
    {
        var stand = MapManager.ins.listCarHolder.Find(holder => holder.chType == standType);
        var present = MapManager.ins.listCarHolder.Find(holder => holder.currentCar == car.carType);
        if (stand is null || present == stand)
            return;

        if (present is null)
            stand.CreateCarDecor(car);
        else
            stand.SwitchCarDecor(present);

        placed?.Invoke();
    }
}
