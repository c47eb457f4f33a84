/*
 * Plays a timed progress bar while the game scene loads in the background, then swaps the scenes.
 * OnFirstFrame starts ie_FakeLoading, which runs LoadScene beside either a short fill or the
 * scripted ie_FirstLaunch. The bar follows the script and not the real load, so the two meet at
 * isLoadDone before the new scene is activated.
 */
namespace Forecourt.Game;

/// <summary>Loads the game scene behind a progress bar. The first launch with a network gets a longer, scripted sequence.</summary>
public sealed partial class CanvasLoading : UiComponent
{
    public const string FirstTimeKey = "IS_FIRST_TIME";

    private const int LoadingScene = 0;
    private const int GameScene = 1;
    private const float StatusSeconds = 4;

    private static readonly (string Text, float Fill)[] FirstStatuses =
    [
        ("Checking ATT", 0.15f),
        ("Admob initialize...", 0.25f),
        ("Firebase manager getting remote config...", 0.35f),
        ("Checking ... Resource data ...", 0.45f),
    ];

    public Image fillImg = null!;

    /// <summary>The status line.</summary>
    public Text topTxt = null!;

    /// <summary>The hint line.</summary>
    public Text botTxt = null!;

    public SceneObject whiteBg = null!;
    public SceneObject blackBg = null!;
    public KestoAdLoadingController adController = null!;
    /// <summary>
    /// Means loaded far enough to activate, not yet active; ie_FakeLoading waits for it after the
    /// bar has run.
    /// </summary>
    public bool isLoadDone;
    public SceneLoad asyncOperation = null!;

    public void SetPercent(float to, float time) => fillImg.TweenFill(to, time).Linear();

    public IEnumerator<Wait> LoadScene()
    {
        asyncOperation = Scenes.LoadInBackground(GameScene);
        yield return Wait.Until(() => asyncOperation.Progress >= SceneLoad.ReadyProgress);
        isLoadDone = true;
    }

    public IEnumerator<Wait> ie_FakeLoading()
    {
        StartRoutine(LoadScene());
        var store = Services.Get<KeyValueStore>();
        // A missing key counts as a first launch. Without a network the key stays untouched, so
        // the long sequence waits for a later launch that has one.
        if (store.GetInt(FirstTimeKey, 1) == 1 && Services.Get<IReachability>().HasNetwork)
        {
            // Cleared before the sequence runs, so that leaving halfway does not bring it back at
            // the next launch.
            store.SetInt(FirstTimeKey, 0);
            yield return StartRoutine(ie_FirstLaunch());
        }
        else
        {
            // This branch takes at least 5.5 seconds (1 + 4.5), however fast the scene loads.
            SetPercent(0.25f, 0.5f);
            yield return Yielders.Get(1);
            SetPercent(0.95f, 4);
            yield return Yielders.Get(4.5f);
        }

        yield return Wait.Until(() => isLoadDone);
        asyncOperation.AllowActivation();
        // The loading scene may go only when the game scene is fully in.
        yield return Wait.Until(() => asyncOperation.IsDone);
        Scenes.Unload(LoadingScene);
    }

    protected override void OnFirstFrame() => StartRoutine(ie_FakeLoading());

    private IEnumerator<Wait> ie_FirstLaunch()
    {
        blackBg.Active = true;
        // Four statuses of 4 seconds take 16 seconds; passing the current hint back leaves the
        // hint line unchanged.
        foreach (var (text, fill) in FirstStatuses)
            yield return Show(text, botTxt.Value, fill, StatusSeconds);

        OpenBirthYearStep();
        // CloseStep2 sets this from the button or from a timer, so a player who does nothing
        // cannot hold up the launch.
        yield return Wait.Until(() => isConfirmed);

        adController.SetTimeInterAdNow();
        yield return Show(
            "Loading game scene...", "Buy all supercars you like and customize your own car dealership.", 0.55f, 1.5f);

        adController.ShowInterAd("INTER_FIRSTLOADING");
        Log.Info("oooo inter");
        yield return Show("Loading...Please wait!", "Try to comply with more and more customer requests to get money.", 0.65f, 1);

        if (GameSettings.Instance.enable_open_ad)
            adController.ShowAOANoCheck();

        adController.ShowBannerAd(true);
        yield return Show("Thanks for watching video...!", "Comeback every day to collect special items", 0.95f, 1);
    }

    /// <summary>
    /// Returns a wait as long as the fill, so the bar arrives just as the caller resumes. The
    /// caller must yield the result, or the next status would replace this one at once.
    /// </summary>
    private Wait Show(string status, string hint, float fill, float seconds)
    {
        (topTxt.Value, botTxt.Value) = (status, hint);
        SetPercent(fill, seconds);
        return Yielders.Get(seconds);
    }
}
