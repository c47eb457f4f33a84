namespace Forecourt.Game;

/// <summary>The root manager of the game scene: starts the game, pays the income and saves on leaving.</summary>
public sealed class GameManager : SingletonBehaviour<GameManager>
{
    private const int FrameRate = 60;
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    private const float OfflineRewardDelay = 0.5f;
    private const float IncomeSeconds = 60;

    public DataManager data = null!;
    public Factory factory = null!;
    public GameConfigData gameConfigData = null!;
    public GameSettings gameSettings = null!;

    // Until the offline reward has been worked out, the stored exit time is all that tells how long the player was away.
    private bool isTimeAwayRead;

    public IEnumerator<Wait> ie_GetMoney()
    {
        while (true)
        {
            Progress.AddMoney(data.playerData.currentMPM);
            yield return Yielders.Get(IncomeSeconds);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(ie_StartUp());

    protected override void OnPauseChanged(bool paused) => SaveExit();

    protected override void OnQuit() => SaveExit();

    private static bool ManagersExist() =>
        MapManager.Exists() && UIManager.Exists() && PlayerController.Exists() && NPCManager.Exists() && FeelingManager.Exists()
        && KestoAdController.Instance.IsPresent() && GAManager.Instance.IsPresent();

    private IEnumerator<Wait> ie_StartUp()
    {
        World.Current.TargetFrameRate = FrameRate;
        var permissions = Services.Get<IPermissions>();
        if (!permissions.IsGranted(NotificationPermission))
            permissions.Request(NotificationPermission);

        if (!ManagersExist())
            yield return Wait.Until(ManagersExist);

        gameSettings = GameSettings.Instance;
        data.LoadData();
        factory.InitDictionary();
        UIManager.ins.Setup();
        UIManager.ins.ConnectGlobalEvent();
        MapManager.ins.SetupShowroom();
        PlayerController.ins.Setup();
        NPCManager.ins.Setup();
        UIManager.ins.OpenCanvas(CanvasID.CanvasHome);
        UIManager.ins.OpenCanvas(CanvasID.CanvasSale);
        if (data.playerData.currentTutStep == TutorialPhase.Finished)
        {
            KestoAdController.Instance.SetTimeInterAd();
            UIManager.ins.SetSaleCountdown();
        }

        Tween.After(OfflineRewardDelay, Clock.Real, OfferOfflineReward, this);
        FeelingManager.ins.PlayBackgroundSound(FeelingManager.ins.bgSound, loop: true);
        if (data.playerData.playCount == 0)
            GAManager.Checkpoint(Checkpoints.FirstLaunch);

        data.Change(save => save.playCount = Progress.OneMore(save.playCount));
        StartRoutine(ie_GetMoney());
    }

    private static int OwedSeconds => (UIManager.ins.Find(CanvasID.CanvasOfflineRw) as CanvasOfflineRw)?.OwedSeconds ?? 0;

    private void OfferOfflineReward()
    {
        isTimeAwayRead = true;
        UIManager.ins.OpenCanvas(CanvasID.CanvasOfflineRw);
    }

    private void SaveExit()
    {
        if (!data.IsLoaded)
            return;

        // An absence on offer stays owed through a pause, and after a kill or a quit it is offered again.
        if (isTimeAwayRead)
            data.MarkExit(OwedSeconds);
        else
            data.SaveData();
    }
}
