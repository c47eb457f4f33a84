using System.Runtime.CompilerServices;

namespace Norra.AdsManager;

// App-open ads, interstitials and rewarded videos. A show that answers true is queued: the ad comes up at the next drain.
public sealed partial class AdsManager
{
    // Moments of Time.FixedNow.
    public float timeToUnlockAppOpenAd;
    public float timeToUnlockInterAd;
    public float timeToUnlockRewardedAd;

    /// <summary>Set when the player leaves the game for an ad, so that coming back does not bring up another.</summary>
    public volatile bool skipAppOpenAdOnNextShowRequest;

    // How long the game may go on after a video was handed to its network, its pause under the video aside, before the video
    // is taken as closed. A close comes within a few frames.
    private const float StrandedSeconds = 2;

    // The video asked for that has yet to close: no other is asked for meanwhile.
    private RewardedRequest? openRewardedAd;

    // The video last handed to its network, whose success action a reward runs. Written on the main thread, read on the
    // network's.
    private RewardedRequest? rewardAdsAction;

    public AdsManager()
    {
        AppOpen = new(GetAppOpenAdUnitInfo, IsAppOpenAdsRemoved, LoadAppOpenAd)
        {
            AdapterHoldsAd = (adapter, id) => adapter.IsAppOpenAdReady(id),
            AdapterLoad = (adapter, id) => adapter.LoadAppOpenAd(id),
            AdapterShow = (adapter, id) => adapter.ShowAppOpenAd(id),
            LogsStart = false,
        };
        Inter = new(GetInterAdUnitInfo, IsInterAdsRemoved, LoadInterAd)
        {
            AdapterHoldsAd = (adapter, id) => adapter.IsInterAdReady(id),
            AdapterLoad = (adapter, id) => adapter.LoadInterAd(id),
            AdapterShow = (adapter, id) => adapter.ShowInterAd(id),
            LoadingLine = "loading $",
        };
        Rewarded = new(GetRewardedAdUnitInfo, IsRewardedAdsRemoved, LoadRewardedAd)
        {
            AdapterHoldsAd = (adapter, id) => adapter.IsRewardedAdReady(id),
            AdapterLoad = (adapter, id) => adapter.LoadRewardedAd(id),
            AdapterShow = (adapter, id) => adapter.ShowRewardedAd(id),
            ReportEmptyId = Log.Warning,
        };
    }

    private FullScreenFormat AppOpen { get; }

    private FullScreenFormat Inter { get; }

    private FullScreenFormat Rewarded { get; }

    /// <summary>The video that has been asked for and has not yet closed, if any.</summary>
    public static RewardedRequest? OpenRewardedAd => Instance.openRewardedAd is { IsOpen: true } open ? open : null;

    public static float GetTimeToUnlockAppOpenAd() => Instance.timeToUnlockAppOpenAd;
    public static float GetTimeToUnlockInterAd() => Instance.timeToUnlockInterAd;
    public static float GetTimeToUnlockRewardedAd() => Instance.timeToUnlockRewardedAd;

    public static void SetTimeToUnlockAppOpenAd(float time) => Instance.timeToUnlockAppOpenAd = time;
    public static void SetTimeToUnlockInterAd(float time) => Instance.timeToUnlockInterAd = time;
    public static void SetTimeToUnlockRewardedAd(float time) => Instance.timeToUnlockRewardedAd = time;

    public static bool IsSkipAppOpenAdOnNextShowRequest() => Instance.skipAppOpenAdOnNextShowRequest;
    public static void SkipAppOpenAdOnNextShowRequest() => Instance.skipAppOpenAdOnNextShowRequest = true;
    public static void DontSkipAppOpenAdOnNextShowRequest() => Instance.skipAppOpenAdOnNextShowRequest = false;

    public static void LoadAppOpenAd(string adUnitId) => Instance.StartRoutine(Instance.Internal_LoadAppOpenAd(adUnitId));
    public static void LoadInterAd(string adUnitId) => Instance.StartRoutine(Instance.Internal_LoadInterAd(adUnitId));
    public static void LoadRewardedAd(string adUnitId) => Instance.StartRoutine(Instance.Internal_LoadRewardedAd(adUnitId));

    public static bool CheckInterPassedCappingTime() => !Instance.IsInterAdsRemoved() && Time.FixedNow > GetTimeToUnlockInterAd();

    public static bool CheckInterAvailable(string adUnitId) => Instance.Inter.IsAvailable(adUnitId);

    public static bool IsAppOpenAdReady(string appOpenAdUnitId) =>
        IsGiven(appOpenAdUnitId) && Instance.AppOpen.IsAvailable(appOpenAdUnitId)
        && Time.FixedNow >= GetTimeToUnlockAppOpenAd() && !IsSkipAppOpenAdOnNextShowRequest();

    public static bool IsInterAdReady(string adUnitId) =>
        IsGiven(adUnitId) && CheckInterAvailable(adUnitId) && CheckInterPassedCappingTime();

    /// <summary>Also true while rewarded ads are removed: the reward is then there for the asking.</summary>
    public static bool IsRewardedAdReady(string adUnitId) =>
        IsGiven(adUnitId)
        && ((Instance.Rewarded.HoldsAd(adUnitId) && Time.FixedNow > GetTimeToUnlockRewardedAd())
            || Instance.IsRewardedAdsRemoved());

    public static bool ShowAppOpenAd(string adUnitId, Action? preShowAction = null)
    {
        var format = Instance.AppOpen;
        format.Require(adUnitId);
        var isReady = IsAppOpenAdReady(adUnitId);
        DontSkipAppOpenAdOnNextShowRequest();
        if (!isReady)
        {
            Log.Info($"AdsManager:ShowAppOpenAd: \"{adUnitId}\"  not ready");
            format.LoadIfEmpty(adUnitId);
            return false;
        }

        Log.Info($"AdsManager:ShowAppOpenAd: \"{adUnitId}\" ready to show");
        format.QueueShow(adUnitId, preShowAction);
        return true;
    }

    public static bool ShowInterAd(string placement, string adUnitId, Action? preShowAction = null)
    {
        Log.Info("AdsManager:ShowInterAd");
        Instance.onInterAdCall.Invoke(placement);
        var format = Instance.Inter;
        format.Require(adUnitId);
        if (!IsInterAdReady(adUnitId))
        {
            Log.Info($"AdsManager:ShowInterAd: \"{adUnitId}\" not ready");
            format.LoadIfEmpty(adUnitId);
            return false;
        }

        Log.Info($"AdsManager:ShowInterAd: \"{adUnitId}\" ready to show");
        SkipAppOpenAdOnNextShowRequest();
        format.QueueShow(adUnitId, preShowAction);
        return true;
    }

    /// <param name="successAction">Runs once, on the main thread, if this video is watched to its end.</param>
    /// <returns>False also while another video is open: its reward is its own.</returns>
    public static bool ShowRewardedAd(string placement, string adUnitId, Action? successAction, Action? preShowAction = null)
    {
        Log.Info("AdsManager:ShowRewardedAd");
        Instance.onRewardedAdCall.Invoke(placement);
        if (OpenRewardedAd is not null)
        {
            Log.Info("AdsManager:ShowRewardedAd: another video is open");
            return false;
        }

        if (Instance.IsRewardedAdsRemoved())
        {
            var granted = Instance.openRewardedAd = new RewardedRequest(successAction);
            granted.Earn();
            OnMainThread(() =>
            {
                preShowAction?.Invoke();
                granted.End();
                Instance.onRewardedAdSkipped.Invoke();
            });
            return true;
        }

        var format = Instance.Rewarded;
        format.Require(adUnitId);
        if (!IsRewardedAdReady(adUnitId))
        {
            Log.Info($"AdsManager:ShowRewardedAd: \"{adUnitId}\" not ready");
            Instance.onRewardedAdNotAvailable.Invoke(adUnitId);
            format.LoadIfEmpty(adUnitId);
            return false;
        }

        Log.Info("AdsManager:ShowRewardedAd: ready to show");
        SkipAppOpenAdOnNextShowRequest();
        var request = Instance.openRewardedAd = new RewardedRequest(successAction);
        var adapter = Instance.GetRewardedAdUnitInfo(adUnitId).adsMediation;
        OnMainThread(() =>
        {
            preShowAction?.Invoke();
            Instance.HandOver(request, adapter, adUnitId);
        });
        return true;
    }

    // The game is paused behind a video's end card, so the dispatcher has not come to the reward yet.
    protected override void OnQuit() => PayEarnedReward();

    private static bool IsGiven(string adUnitId, [CallerMemberName] string operation = "")
    {
        if (string.IsNullOrEmpty(adUnitId))
            Log.Warning($"AdsManager:{operation}: ad unit id is null or empty");

        return !string.IsNullOrEmpty(adUnitId);
    }

    private IEnumerator<Wait> Internal_LoadAppOpenAd(string adUnitId) => AppOpen.Loading(adUnitId);

    private IEnumerator<Wait> Internal_LoadInterAd(string adUnitId) => Inter.Loading(adUnitId);

    private IEnumerator<Wait> Internal_LoadRewardedAd(string adUnitId) => Rewarded.Loading(adUnitId);

    // A network that no longer holds the ad shows nothing and says nothing, so the video would never close.
    private void HandOver(RewardedRequest request, AdsMediation adapter, string adUnitId)
    {
        if (!Rewarded.AdapterHoldsAd(adapter, adUnitId))
        {
            Log.Warning($"AdsManager:ShowRewardedAd: \"{adUnitId}\" has gone before it was shown");
            request.End();
            return;
        }

        Volatile.Write(ref rewardAdsAction, request);
        try
        {
            Rewarded.AdapterShow(adapter, adUnitId);
        }
        catch
        {
            request.End();
            throw;
        }

        Tween.After(StrandedSeconds, Clock.Real, () => EndStranded(request, adUnitId), this);
    }

    // The game stands still under a video, and its real clock with it: once the game has gone on for a while, the video has
    // gone, whatever its network said. One whose close was never reported would refuse every later video. It is ended as a
    // close would end it: what it earned is paid, and the next one is loaded.
    private void EndStranded(RewardedRequest request, string adUnitId)
    {
        if (!request.IsOpen)
            return;

        Log.Warning($"AdsManager:ShowRewardedAd: \"{adUnitId}\" was never reported closed, so it is taken as closed");
        request.End();
        Rewarded.LoadIfEmpty(adUnitId);
    }

    // However often a network reports it, a video earns its reward once.
    private void GrantReward()
    {
        if (Volatile.Read(ref rewardAdsAction) is not { } watched)
            return;

        watched.Earn();
        OnMainThread(watched.PayIfEarned);
    }

    // Queued after the reward, which the network reports first.
    private void EndRewardedAd()
    {
        var watched = Volatile.Read(ref rewardAdsAction);
        OnMainThread(() => watched?.End());
    }

    private void PayEarnedReward() => Volatile.Read(ref rewardAdsAction)?.PayIfEarned();
}
