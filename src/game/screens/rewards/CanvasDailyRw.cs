/*
 * Shows seven daily rewards, and grants one per opening by a plain claim or by a video. Days are
 * zero-based indexes shared by Rewards, listDayItem, listRwHold and the saved list of received
 * days, so these must stay in step. Setup offers the claim and fills the cells; both ways of
 * claiming end in Claim, which saves the reward and its record together and then refreshes the
 * cell. DayItem works out from OpeningOf and IsClaimed which state a day is in.
 */
namespace Forecourt.Game;

/// <summary>The calendar of the player's first seven days.</summary>
public sealed class CanvasDailyRw : RewardScreen
{
    public List<DayItem> listDayItem = [];

    /// <summary>The large picture of each day's reward.</summary>
    public List<UiRect> listRwHold = [];

    private readonly Choice claim = new();

    public static IReadOnlyList<Reward> Rewards { get; } =
    [
        new(2000, Skin: CharacterType.BossMan),
        new(2000, Car: CarType.Car20, CustomerLevel: 7),
        new(5000),
        new(10000),
        new(15000, Skin: CharacterType.MrBling),
        new(15000),
        new(20000, Car: CarType.Car25, CustomerLevel: 11),
    ];

    /// <summary>
    /// The number of claims serves as the index of the next day: after two claims, day 2 is tested,
    /// which opens two days after the start. The count check stops this once all the rewards are
    /// taken.
    /// </summary>
    public static bool IsNextDayDue =>
        Progress.Data.dailyRwCount < Rewards.Count && OpeningOf(Progress.Data.dailyRwCount) < GameHelper.CurrentTimeInSecond;

    /// <summary>
    /// In seconds on the same clock as CurrentTimeInSecond; day 0 opens at the start time itself.
    /// </summary>
    public static int OpeningOf(int day) => Progress.Data.dailyRwStartCountTime + day * GameHelper.SecondsPerDay;

    public static bool IsClaimed(int day) => Progress.Data.listDailyReceived.Contains(day);

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public void Setup()
    {
        claim.Offer();
        mainBg.Active = true;
        for (var day = 0; day < listDayItem.Count; day++)
            listDayItem[day].Setup(day);

        // Has to follow the loop, because setting up a cell switches its pointer off.
        ShowDetail(0);
    }

    public void OnClickDetail(int index)
    {
        Feedback.Click();
        ShowDetail(index);
    }

    public void OnClickClaim(int index)
    {
        // The received check comes first, so a tap on a day already claimed does not use up the
        // choice.
        if (IsClaimed(index) || !claim.Make())
            return;

        Feedback.Click();
        // Analytics count days from 1, the code from 0.
        GAManager.LogEvent("receive_dailyRw", "Day", index + 1);
        Feedback.Interstitial(TrackingTag.RW_DAILY);
        Claim(index);
    }

    /// <summary>Claims the next day early.</summary>
    public void OnClickReward(int index)
    {
        if (!claim.IsOpen)
            return;

        Feedback.Click();
        claim.MakeByVideo(TrackingTag.RW_DAILY, () =>
        {
            GAManager.LogEvent("ad_rw_dailyRw", "Day", index + 1);
            Claim(index);
        });
    }

    public void GetDayRw(int day)
    {
        // A day that the calendar does not have grants nothing, and the screens are told all the same.
        if (Rewards.ElementAtOrDefault(day) is { } reward)
            reward.Grant();
        else
            EventManager.SendEvent(Events.CHANGE_MONEY);
    }

    public void OnClickClose()
    {
        if (!claim.Make())
            return;

        Feedback.Click();
        OnClose();
        Feedback.Interstitial(TrackingTag.INTER_DAILY);
    }

    private void ShowDetail(int index)
    {
        ShowOnly(listRwHold, index);
        foreach (var cell in listDayItem)
            cell.pointer.Active = cell.dayIndex == index;
    }

    private void Claim(int index)
    {
        Progress.Change(data =>
        {
            // Grant, count and received mark go into one change, so that the reward is not saved
            // without the record that it was taken.
            GetDayRw(index);
            data.dailyRwCount = Progress.OneMore(data.dailyRwCount);
            data.listDailyReceived.Add(index);
        });
        // Must come after the change: the cell turns to Claimed only once its day is in the
        // received list.
        listDayItem[index].SetupUI();
        Congratulate(listRwHold[index]);
    }
}
