namespace Forecourt.Game;

public enum AppearType
{
    /// <summary>Placed at once.</summary>
    None = 0,

    /// <summary>Rises out of the floor.</summary>
    Appear1 = 1,
}

/// <summary>The place of one piece of a showroom. Its model is loaded when its group is shown.</summary>
public class ShowroomItem : Component
{
    private const float SecondsPerOrder = 0.2f;
    private const float DepthPerLevel = 0.2f;
    private const float Overshoot = 0.06f;
    private const float SunkDepth = 5;

    public ShowroomItemType itemType;
    public AppearType appearType;
    public int appearOrder;
    public int deepLevel;
    public SceneObject? model;

    /// <summary>The item's solids. Paths avoid them from the start, but they stop the player only once the item is there.</summary>
    public SceneObject? footprint;

    public void Setup() => StartRoutine(ie_Setup());

    public IEnumerator<Wait> ie_Setup()
    {
        yield return Yielders.Get(appearOrder * SecondsPerOrder);
        GameManager.ins.factory.LoadShowroomItem(itemType, asset =>
        {
            if (asset is not null && !IsDestroyed)
                InitItem(asset);
        });
    }

    public virtual void InitItem(Template asset)
    {
        model = asset.InstantiateOn(Object);
        footprint?.Active = true;
        if (appearType == AppearType.Appear1)
            ShowOff1();
    }

    public void ShowOff1()
    {
        if (model is not { } rising)
            return;

        rising.LocalPosition = new Vector3(0, -DepthPerLevel * (deepLevel + 1), 0);
        rising.TweenLocalY(Overshoot, 1).Linear().Then(() => rising.TweenLocalY(0, 0.1f).Linear());
    }

    public virtual void Dissappear() =>
        model?.TweenY(-DepthPerLevel * deepLevel - SunkDepth, Rng.Range(0.5f, 1.5f))
            .Then(() => GameManager.ins.factory.ReleaseShowroomItem(itemType));

    /// <summary>For authors: takes the type from the object's name.</summary>
    public void SetEnum() => itemType = Enum.Parse<ShowroomItemType>(Object.Name);
}
