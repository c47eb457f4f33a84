/*
 * Keeps one showroom standing, the one that the saved progress names. SetupShowroom builds it at
 * the start and listens for SHOWROOM_FINISH; that event starts a timed routine that sinks the
 * player and the old items, moves the progress on, builds the next showroom and brings the player
 * up at its entrance. Two flags hold back dwell zones and offers meanwhile, and each way out of
 * the change has to clear them.
 */
namespace Forecourt.Game;

/// <summary>Builds the current showroom, and replaces a finished one with the next.</summary>
public sealed class MapManager : SingletonBehaviour<MapManager>
{
    private const float EffectDelay = 0.5f;
    private const float FirstEffectSeconds = 3;
    private const int LastFencedShowroom = 1;

    private static readonly Vector3 FirstEffectPlace = new(2.75f, 0, -31.1f);

    /// <summary>
    /// Shares its index with Placements and currentShowroom: there are four placements, so a fifth
    /// template would fail when built.
    /// </summary>
    public List<Template> listShowroomTemplate = [];
    public List<CarHolder> listCarHolder = [];
    public Showroom curShowroom = null!;
    public Garage garage = null!;
    public SceneObject carStage = null!;
    public SceneObject playerInitPos = null!;
    public SceneObject npcHolder = null!;
    public List<SceneObject> listBlockFence = [];

    /// <summary>Pauses the offer countdown. Dwell zones set and clear it too.</summary>
    public bool isUpgrading;

    /// <summary>Where each showroom's root stands.</summary>
    public static IReadOnlyList<Vector3> Placements { get; } =
        [new(3.3f, 0, -5.5f), new(2.5f, 0, -31.57f), new(2.7f, 0.005f, -31.65f), new(2.4f, 0, -31.8f)];

    /// <summary>From a showroom's last purchase to the end of its upgrade, whatever zones the player walks through.</summary>
    public bool IsChangingShowroom { get; private set; }

    public bool IsLastShowroom => Progress.Data.currentShowroom + 1 == listShowroomTemplate.Count;

    public void SetupShowroom()
    {
        EventManager.Connect(Events.SHOWROOM_FINISH, HandleFinishShowroom);
        BuildShowroom().Setup();
    }

    public void BeginChangingShowroom() => IsChangingShowroom = isUpgrading = true;

    public void HandleFinishShowroom()
    {
        Log.Info("handle 1");
        // No showroom follows the last one, but the flags must still be cleared, or dwell zones
        // would go on not counting.
        if (IsLastShowroom)
        {
            EndChangingShowroom();
            return;
        }

        Log.Info($"handle 2 {Progress.Data.currentShowroom}");
        StartRoutine(ie_HandleFinishShowroom());
    }

    public IEnumerator<Wait> ie_HandleFinishShowroom()
    {
        // A popup opened while the showroom was being announced would otherwise hang over the move.
        UIManager.ins.CloseHomeAndPopups();
        PlayerController.ins.StopAutoWalk();
        yield return Yielders.Get(1);

        NPCManager.ins.RelaseAllNPC();
        CameraController.ins.SetCamGoJo();
        yield return Yielders.Get(1);

        PlayerController.ins.ChuiVaoLongDat();
        yield return Yielders.Get(3);

        RemoveOldShowroom();
        // The owned set covers the current showroom only, so it is emptied in the same change that
        // moves the index on.
        Progress.Change(data =>
        {
            data.setCurGroupOwned.Clear();
            data.currentShowroom++;
        });
        // Old items take up to 1.5 s to sink, and BuildShowroom destroys their root, so a shorter
        // wait could cut them off.
        yield return Yielders.Get(2.5f);

        Tween.After(EffectDelay, Clock.Real, () =>
        {
            CreateUpgradeVFX();
            FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.showroomAppearSound);
        });
        CreateNewShowroom();
        yield return Yielders.Get(2);

        // The entrance belongs to the new showroom, so this must follow CreateNewShowroom. The
        // rise takes 2 s, and the wait after it lets it end before the camera returns.
        PlayerController.ins.TroiLen(curShowroom.entrancePoint);
        yield return Yielders.Get(2.5f);

        CameraController.ins.SetCamPlayerGradually();
        EndChangingShowroom();
        NPCManager.ins.Setup();
        UIManager.ins.OpenCanvas(CanvasID.CanvasHome);
    }

    public void RemoveOldShowroom()
    {
        curShowroom.Dissappear();
        listCarHolder.Clear();
    }

    public void CreateNewShowroom() => BuildShowroom().SetupDelay();

    public void CreateUpgradeVFX()
    {
        if (FeelingManager.ins.CreateVFX(FeelingManager.ins.upgradeShowromEff) is not { } effect)
            return;

        effect.SetParent(Object);
        // The upgrade routine has already raised the index, so 1 means the move from the first
        // showroom to the second.
        if (Progress.Data.currentShowroom != 1)
            return;

        effect.LocalPosition = FirstEffectPlace;
        effect.LocalScale = Vector3.One;
        Tween.After(FirstEffectSeconds, Clock.Real, effect.Destroy, effect);
    }

    private void EndChangingShowroom() => IsChangingShowroom = isUpgrading = false;

    private Showroom BuildShowroom()
    {
        if (curShowroom.IsPresent())
            curShowroom.Object.Destroy();

        var index = Progress.Data.currentShowroom;
        var root = listShowroomTemplate[index].InstantiateOn(Object);
        root.LocalPosition = Placements[index];
        // Showroom 0 shows fence 0 alone and showroom 1 fence 1 alone; from 2 on, no fence is
        // active.
        for (var i = 0; i < listBlockFence.Count; i++)
            listBlockFence[i].Active = i == index && index <= LastFencedShowroom;

        return curShowroom = root.Require<Showroom>();
    }
}
