/*
 * Draws one calendar cell from its opening time and the saved list of received days. Setup fixes
 * the day, Present derives the state it should be in, and SetupUI switches the matching objects
 * on. OnFrame redraws the cell when that state changes and keeps the countdown running.
 */
namespace Forecourt.Game;

/// <summary>One day of the calendar.</summary>
public sealed class DayItem : UiComponent
{
    public SceneObject check = null!;

    /// <summary>Marks the day whose reward is shown large.</summary>
    public SceneObject pointer = null!;

    public SceneObject received = null!;
    public SceneObject rwBtn = null!;
    public SceneObject claimBtn = null!;

    /// <summary>Shown for the next day, with the button that claims it early.</summary>
    public SceneObject claimin = null!;

    public SceneObject blur = null!;
    public Text countDownTxt = null!;
    public int dayIndex;

    /// <summary>When the day opens.</summary>
    public int rwTime;

    private CountdownText countdown;
    /// <summary>
    /// The state last drawn, compared with Present to notice a change.
    /// </summary>
    private State shown;

    private enum State
    {
        Later,
        Next,
        Open,
        Claimed,
    }

    private int SecondsLeft => rwTime - GameHelper.CurrentTimeInSecond;

    /// <summary>
    /// A received day is Claimed whatever the time. Otherwise 0 seconds left or fewer is Open, less
    /// than a day is Next, and exactly one day or more is Later. As openings lie one day apart, no
    /// two days are Next at once.
    /// </summary>
    private State Present => CanvasDailyRw.IsClaimed(dayIndex) ? State.Claimed : SecondsLeft switch
    {
        <= 0 => State.Open,
        < GameHelper.SecondsPerDay => State.Next,
        _ => State.Later,
    };

    public void Setup(int index)
    {
        (dayIndex, rwTime) = (index, CanvasDailyRw.OpeningOf(index));
        // Comes after both assignments, since the state depends on the day and its opening time.
        SetupUI();
    }

    public void DisableAll() =>
        check.Active = pointer.Active = received.Active = rwBtn.Active = claimBtn.Active = claimin.Active =
            countDownTxt.Object.Active = blur.Active = false;

    public void SetupUI()
    {
        // Also clears the pointer, which is not part of the state, so callers have to set it again
        // if it should stay.
        DisableAll();
        shown = Present;
        check.Active = received.Active = shown == State.Claimed;
        claimBtn.Active = shown == State.Open;
        claimin.Active = countDownTxt.Object.Active = shown == State.Next;
        blur.Active = shown == State.Later;
        if (shown == State.Open)
            Log.Info($"{GameHelper.CurrentTimeInSecond} -- {rwTime}");
    }

    protected override void OnFrame()
    {
        if (Present != shown)
        {
            // Kept across the redraw, so the day shown large does not lose its mark when, say, its
            // countdown ends and it opens.
            var pointed = pointer.Active;
            SetupUI();
            pointer.Active = pointed;
        }

        countdown.Show(countDownTxt, SecondsLeft, GameHelper.FormatTimeHHMMSS);
    }
}
