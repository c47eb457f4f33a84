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
        if (!choice.Make())
            return;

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
        if (!choice.Make())
            return;

        Feedback.Click();
        Stands.Place(cData, parentType, chooseAction);
    }
}

internal static class Stands
{
    /// <summary>
    /// Builds the car on a stand, or fetches it from the stand that has it, and recounts the income: a video may place the
    /// car after the chooser, which counts it on closing, has gone.
    /// </summary>
    public static void Place(CarDecorData car, CarHolderType standType, Action? placed)
    {
        var stands = MapManager.ins.listCarHolder;
        var stand = stands.Find(holder => holder.chType == standType);
        var present = stands.Find(holder => holder.currentCar == car.carType);
        if (stand is null || present == stand)
            return;

        Progress.Change(data =>
        {
            if (present is null)
                stand.CreateCarDecor(car);
            else
                stand.SwitchCarDecor(present);

            // A car stands on one stand, or it earns twice. Another may still hold it in the save: one whose group has not
            // been bought again since an upgrade, or one of a save that put the car on two.
            foreach (var mapping in data.carHolderMapList.Where(mapping => mapping.holderType != standType))
            {
                if (mapping.carType != car.carType)
                    continue;

                if (stands.Find(holder => holder.chType == mapping.holderType) is { } other)
                    other.RemoveCar();
                else
                    mapping.carType = CarType.None;
            }

            GameManager.ins.data.CountMPM();
        });
        placed?.Invoke();
    }
}
