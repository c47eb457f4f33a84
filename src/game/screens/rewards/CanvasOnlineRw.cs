/*
 * Runs a ladder of timed rewards where each claim restarts the clock. The saved onlineRwCount is
 * the current tier, counted from 1, and onlineRwTrack is the moment its wait began. Setup draws
 * what depends on the tier, and OnFrame keeps the countdown and the claim button up to date while
 * the screen is open. A plain claim and a video both end in Claim, which grants the reward and
 * moves to the next tier.
 */
namespace Forecourt.Game;

/// <summary>Six rewards for time spent in the game, each after a longer wait than the last.</summary>
public sealed class CanvasOnlineRw : RewardScreen
{
    private const int SecondsPerTier = 300;

    public Text countDownTxt = null!;
    public SceneObject rewardBtn = null!;
    public SceneObject claimBtn = null!;
    public SceneObject claimIn = null!;

    /// <summary>Shown once every tier has been claimed.</summary>
    public SceneObject allClaimed = null!;

    /// <summary>The picture of each tier's reward.</summary>
    public List<UiRect> rwList = [];

    // In the row of all tiers: the frame of the current one, and the ticks of those claimed.
    public List<UiRect> tierMarkers = [];
    public List<UiRect> tierTicks = [];

    private readonly Choice claim = new();
    private CountdownText countdown;

    public static IReadOnlyList<Reward> Rewards { get; } =
    [
        new(1000),
        new(0, Car: CarType.Car19, CustomerLevel: 3),
        new(2000),
        new(2000, Skin: CharacterType.HawaiMan),
        new(5000),
        new(5000, Skin: CharacterType.AsiaGirl),
    ];

    /// <summary>
    /// Tiers start at 1, so tier 6 is the last of six rewards and 7 means that all are taken.
    /// </summary>
    public static bool IsFinished => Tier > Rewards.Count;

    /// <summary>Below zero, the tier is ready.</summary>
    public static int SecondsLeft => Progress.Data.onlineRwTrack + Tier * SecondsPerTier - GameHelper.CurrentTimeInSecond;

    private static int Tier => Progress.Data.onlineRwCount;

    private static bool IsReady => !IsFinished && SecondsLeft < 0;

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
        Feedback.ShowMrec(true);
        Feedback.AllowWalking(false);
    }

    public override void OnClose()
    {
        base.OnClose();
        Feedback.ShowMrec(false);
        Feedback.AllowWalking(true);
    }

    public void Setup()
    {
        claim.Offer();
        mainBg.Active = true;
        // Clears the buttons first; rewardBtn gets its real state below, and claimBtn and claimIn
        // get theirs in OnFrame.
        DisableAll();
        ShowOnly(rwList, Tier - 1);
        ShowOnly(tierMarkers, Tier - 1);
        // On tier 3 the ticks at 0 and 1 are on, for the two tiers already claimed.
        for (var i = 0; i < tierTicks.Count; i++)
            tierTicks[i].Active = i < Tier - 1;

        allClaimed.Active = IsFinished;
        rewardBtn.Active = IsReady;
    }

    public void DisableAll() => claimBtn.Active = rewardBtn.Active = claimIn.Active = false;

    /// <summary>
    /// Grants the current tier, so it must run before the count is raised. A tier outside the list
    /// grants nothing.
    /// </summary>
    public void GetDayRw() => Rewards.ElementAtOrDefault(Tier - 1)?.Grant();

    public void OnClickClaim()
    {
        // Readiness is tested first, so an early tap does not use up the choice. It is also false
        // once all tiers are claimed.
        if (!IsReady || !claim.Make())
            return;

        Feedback.ShowMrec(false);
        Feedback.Click();
        GAManager.LogEvent("receive_onlineRw", "Day", Tier);
        Feedback.Interstitial(TrackingTag.RW_ONLINE);
        Claim();
    }

    public void OnClickReward()
    {
        if (!claim.IsOpen)
            return;

        Feedback.Click();
        claim.MakeByVideo(TrackingTag.RW_ONLINE, () =>
        {
            GAManager.LogEvent("ad_rw_onlineRw", "Day", Tier);
            Claim();
        });
    }

    public void OnClickClose()
    {
        if (!claim.Make())
            return;

        Feedback.Click();
        OnClose();
        Feedback.Interstitial(TrackingTag.INTER_ONLINE);
    }

    protected override void OnFrame()
    {
        countdown.Show(countDownTxt, SecondsLeft, GameHelper.FormatTimeMMSS);
        // Worked out each frame, so the countdown gives way to the claim button when the wait
        // ends, without reopening the screen. After the last tier neither is shown.
        claimIn.Active = countDownTxt.Object.Active = !IsFinished && !IsReady;
        claimBtn.Active = IsReady;
    }

    private void Claim()
    {
        // Taken before the change, which raises the tier; afterwards the same index would give the
        // next tier's picture, or run past the end after the last.
        var picture = rwList[Tier - 1];
        Progress.Change(data =>
        {
            GetDayRw();
            // The next wait runs from this claim, not from the moment the tier became ready.
            data.onlineRwTrack = GameHelper.CurrentTimeInSecond;
            data.onlineRwCount = Progress.OneMore(data.onlineRwCount);
        });
        Congratulate(picture);
    }
}
