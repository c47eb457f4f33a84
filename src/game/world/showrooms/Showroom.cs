namespace Forecourt.Game;

/// <summary>The root of a showroom: counts its owned groups and finishes with the last one.</summary>
public sealed class Showroom : Component
{
    private const float OtherGroupsDelay = 1;
    private const float FinishPopupDelay = 3;

    /// <summary>The first is free.</summary>
    public List<ShowroomGroup> listGroup = [];

    public List<SceneObject> listWanderPoints = [];
    public SceneObject entrancePoint = null!;
    public int groupOwnedCount;

    private bool isRestoring;

    public void Setup()
    {
        EventManager.Connect(Events.GROUP_APPEAR, OnGroupAppear);
        Progress.Change(data => data.setCurGroupOwned.Add(listGroup[0].groupType));
        isRestoring = true;
        foreach (var group in listGroup)
            group.Setup();

        isRestoring = false;
        NPCManager.ins.listWanderPoint.AddRange(listWanderPoints);
    }

    /// <summary>The set-up of a showroom that rises in an upgrade: the price tags come once the building is up.</summary>
    public void SetupDelay()
    {
        Progress.Change(data => data.setCurGroupOwned.Add(listGroup[0].groupType));
        NPCManager.ins.listWanderPoint.AddRange(listWanderPoints);
        listGroup[0].Setup();
        groupOwnedCount = 1;
        EventManager.Connect(Events.GROUP_APPEAR, OnGroupAppear);
        Log.Info("delay 2");
        Tween.After(OtherGroupsDelay, Clock.Real, SetupOtherGroups, this);
    }

    public void OnGroupAppear()
    {
        if (++groupOwnedCount != listGroup.Count)
        {
            foreach (var group in listGroup)
                group.CheckTriggerAppear();
        }
        else if (!(isRestoring && MapManager.ins.IsLastShowroom))
        {
            // An earlier showroom finishes again after a restart, as its upgrade is still due; the last has had its day.
            Log.Info("olalala");
            FinishShowroom();
        }
    }

    public void FinishShowroom()
    {
        Log.Info("Finish showroom");
        MapManager.ins.BeginChangingShowroom();
        Tween.After(FinishPopupDelay, Clock.Real, () => UIManager.ins.OpenCanvas(CanvasID.CanvasUnlockShowroom), this);
    }

    public void Dissappear()
    {
        EventManager.Disconnect(Events.GROUP_APPEAR, OnGroupAppear);
        foreach (var group in listGroup)
            group.ReLeaseItems();

        NPCManager.ins.listWanderPoint.RemoveAll(listWanderPoints.Contains);
    }

    public void CheckTriggerColor()
    {
        foreach (var group in listGroup)
            group.grpTrigger?.SetupColor();
    }

    /// <summary>The cheapest price tag on show; the first of equals.</summary>
    public GroupTrigger? CheapestOffer() =>
        listGroup.Select(group => group.grpTrigger).Where(tag => tag is { isVisible: true }).MinBy(tag => tag!.price);

    private void SetupOtherGroups()
    {
        Log.Info("delay 1");
        foreach (var group in listGroup.Skip(1))
            group.Setup();
    }
}
