namespace Forecourt.Game;

/// <summary>The root manager of the game scene: starts the game, pays the income and saves on leaving.</summary>
public sealed class GameManager : SingletonBehaviour<GameManager>
{
    private const int FrameRate = 60;
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    private const float OfflineRewardDelay = 0.5f;
    private const float IncomeSeconds = 60;

    // How far the stored time of leaving may fall behind the clock while the game is played. A game that is killed, or
    // loses its power, is paid on its next launch for the time it was closed and at most this much of its play.
    private const int ExitLagSeconds = 30;

    public DataManager data = null!;
    public Factory factory = null!;
    public GameConfigData gameConfigData = null!;
    public GameSettings gameSettings = null!;

    // Until the offline reward has been worked out, the time away found at launch is owed; then what the screen still offers.
    private bool isTimeAwayRead;
    private int awayAtLaunch;

    public IEnumerator<Wait> ie_GetMoney()
    {
        while (true)
        {
            Progress.AddMoney(data.playerData.currentMPM);
            yield return Yielders.Get(IncomeSeconds);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(ie_StartUp());

    /// <summary>The time of leaving follows the clock as the game is played, less what is owed, so that play is never paid as time away.</summary>
    protected override void OnFrame()
    {
        if (data.IsLoaded && (data.playerData.exitTime == 0 || Math.Abs(data.SecondsAway - Owed) >= ExitLagSeconds))
            data.MarkExit(Owed);
    }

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
        awayAtLaunch = (int)Math.Clamp(data.SecondsAway, 0, int.MaxValue);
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

    private int Owed => !isTimeAwayRead
        ? awayAtLaunch
        : (UIManager.ins.Find(CanvasID.CanvasOfflineRw) as CanvasOfflineRw)?.OwedSeconds ?? 0;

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
        data.MarkExit(Owed);
    }
}
