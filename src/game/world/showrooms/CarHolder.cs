namespace Forecourt.Game;

/// <summary>A car stand: shows one of the player's cars, or a shadow that invites one.</summary>
public sealed class CarHolder : ShowroomItem
{
    private const float ShadowDelay = 1.5f;
    private const float ArrowTop = 0.1f;
    private const float ArrowBottom = 0.07f;
    private const float ArrowSeconds = 0.7f;

    public Template carTemplate = null!;
    public CarHolderType chType;

    /// <summary>Its first child is the car on the stand.</summary>
    public SceneObject place = null!;

    public CarType currentCar = CarType.None;
    public SceneObject? carShadow;
    public CarHolderTrigger? chTrigger;
    public SceneObject? carModel;
    public Tween? arrTw;

    private CarHolderMapping Mapping => Progress.Data.carHolderMapList.First(mapping => mapping.holderType == chType);

    public override void InitItem(Template asset)
    {
        base.InitItem(asset);
        chTrigger = model?.FindAll<CarHolderTrigger>().FirstOrDefault();
        if (chTrigger is null)
            return;

        currentCar = CarType.None;
        chTrigger.Setup(chType);
        MapManager.ins.listCarHolder.Add(this);
        if (!Progress.Data.carHolderMapList.Exists(mapping => mapping.holderType == chType))
            Progress.Change(data => data.carHolderMapList.Add(new CarHolderMapping(chType, CarType.None)));

        if (Progress.Catalogues.scriptableCarDecor.Find(Mapping.carType) is { } record)
            CreateCarDecor(record);
        else
            Tween.After(ShadowDelay, Clock.Real, CreateCarShadow, this);
    }

    public void CreateCarDecor(CarDecorData data)
    {
        place.RemoveAllChild();
        DestroyShadow();
        carModel = carTemplate.InstantiateOn(place);
        carModel.Require<Car>().CreateFullCar(data);
        currentCar = data.carType;
        Progress.Change(_ => Mapping.carType = currentCar);
    }

    /// <summary>Takes the car of another stand, giving it this one's car if there is one.</summary>
    public void SwitchCarDecor(CarHolder targetCh)
    {
        var theirs = targetCh.place.Children[0];
        if (currentCar != CarType.None)
            place.Children[0].PutOn(targetCh.place);

        theirs.PutOn(place);
        (currentCar, targetCh.currentCar) = (targetCh.currentCar, currentCar);
        DestroyShadow();
        targetCh.CreateCarShadow();
        Progress.Change(_ =>
        {
            Mapping.carType = currentCar;
            targetCh.Mapping.carType = targetCh.currentCar;
        });
    }

    /// <summary>Leaves the stand empty, with its shadow.</summary>
    public void RemoveCar()
    {
        place.RemoveAllChild();
        currentCar = CarType.None;
        Progress.Change(_ => Mapping.carType = CarType.None);
        CreateCarShadow();
    }

    /// <summary>Does nothing on a stand that has a car, as one may have by the time a delayed call comes.</summary>
    public void CreateCarShadow()
    {
        if (carShadow.IsPresent() || currentCar != CarType.None)
            return;

        carShadow = FeelingManager.ins.CreateVFX(FeelingManager.ins.carShadowTemplate);
        if (carShadow is null)
            return;

        carShadow.PutOn(Object);
        (carShadow.LocalPosition, carShadow.LocalRotation) = (place.LocalPosition, place.LocalRotation);
        CreateArrowDown(carShadow);
    }

    public void CreateArrowDown(SceneObject parent)
    {
        if (FeelingManager.ins.CreateVFX(FeelingManager.ins.arrowTemplate) is not { } arrow)
            return;

        arrow.PutOn(parent);
        arrow.LocalPosition = new Vector3(0, ArrowTop, 0);
        arrow.LocalEuler = new Vector3(0, 0, 90);
        arrTw = arrow.TweenLocalY(ArrowBottom, ArrowSeconds).Linear().Looping();
    }

    public void DestroyShadow()
    {
        arrTw?.Kill();
        carShadow?.Destroy();
        carShadow = null;
    }

    public override void Dissappear()
    {
        base.Dissappear();
        DestroyShadow();
        carModel?.Destroy();

        // A car that was moved here belongs to no stand's carModel once that stand has built another.
        place.RemoveAllChild();
    }
}
