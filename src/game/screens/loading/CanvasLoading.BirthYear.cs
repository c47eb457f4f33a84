/*
 * Lets a new player pick a birth year on a wheel, and ends the step with or without input.
 * OpenBirthYearStep starts two routines: one closes the step if nobody touches it, the other waits
 * for a touch and then offers the buttons. Both ways out go through CloseStep2, which sets
 * isConfirmed, the flag the launch sequence waits for.
 */
namespace Forecourt.Game;

// The birth-year step of the first launch. The year is neither stored nor sent anywhere.
public sealed partial class CanvasLoading
{
    private const string ChoosePrompt = "Choosing your birth year!";
    private const int UntouchedTimer = 1;
    private const int UnconfirmedTimer = 2;

    public SceneObject ageContent = null!;

    /// <summary>The tick of the policy box.</summary>
    public SceneObject tickImg = null!;

    /// <summary>The wheel: the chosen year between its two neighbours.</summary>
    public List<Text> ageTxtList = [];

    /// <summary>Stands in for the chosen year until the first touch.</summary>
    public SceneObject dotTxt = null!;

    public SceneObject confirmBtn = null!;
    public SceneObject dontShareBtn = null!;
    public int currentAge = 2000;
    public bool isConfirmed;
    public bool isAgreePolicy;
    public Routine? autoClose1IE;
    public Routine? autoClose2IE;
    public Routine? showConfirmIE;

    public void OnClickLeft() => TurnWheel(-1);

    public void OnClickRight() => TurnWheel(1);

    /// <summary>
    /// TurnWheel calls this too, so turning the wheel also ticks the box. The first timer is
    /// stopped even in mid-countdown, as it would otherwise close the step under the player.
    /// </summary>
    public void OnClickAgreePolicy()
    {
        if (isAgreePolicy)
            return;

        autoClose1IE?.Stop();
        dotTxt.Active = false;
        ageTxtList[1].Object.Active = tickImg.Active = isAgreePolicy = true;
    }

    public void OnClickConfirm() => CloseStep2();

    public void CloseStep2()
    {
        autoClose1IE?.Stop();
        autoClose2IE?.Stop();
        // If the first timer closed the step, this routine is still waiting for a touch.
        showConfirmIE?.Stop();
        adController.ShowMRECAd(false);
        ageContent.Active = whiteBg.Active = false;
        isConfirmed = true;
    }

    /// <summary>
    /// The buttons need both ten seconds and a touch. The prompt is written again because the first
    /// timer's countdown may have replaced it.
    /// </summary>
    public IEnumerator<Wait> ie_ShowConfirm()
    {
        yield return Yielders.Get(10);
        if (!isAgreePolicy)
            yield return Wait.Until(() => isAgreePolicy);

        topTxt.Value = ChoosePrompt;
        confirmBtn.Active = dontShareBtn.Active = true;
        autoClose2IE = StartRoutine(ie_AutoClose(UnconfirmedTimer));
    }

    /// <summary>
    /// Untouched, the step closes about 21 seconds after opening: 15 of waiting, then six
    /// one-second texts from 5 down to 0. The second timer takes about 11 seconds, counted from the
    /// moment the buttons appear.
    /// </summary>
    public IEnumerator<Wait> ie_AutoClose(int index)
    {
        if (index is not (UntouchedTimer or UnconfirmedTimer))
            yield break;

        yield return Yielders.Get(index == UntouchedTimer ? 15 : 5);
        if (index == UntouchedTimer ? isAgreePolicy : isConfirmed)
            yield break;

        for (var left = 5; left >= 0; left--)
        {
            topTxt.Value = $"Auto close and show later in {left}s";
            yield return Yielders.Get(1);
        }

        CloseStep2();
    }

    private void OpenBirthYearStep()
    {
        whiteBg.Active = ageContent.Active = true;
        adController.ShowMRECAd(true);
        topTxt.Value = "Thanks for choosing our game!";
        Tween.After(2, Clock.Real, () => topTxt.Value = ChoosePrompt, this);
        autoClose1IE = StartRoutine(ie_AutoClose(UntouchedTimer));
        showConfirmIE = StartRoutine(ie_ShowConfirm());
    }

    private void TurnWheel(int years)
    {
        OnClickAgreePolicy();
        currentAge += years;
        // The middle text carries the chosen year: turning right from 2000 gives 2000, 2001 and
        // 2002.
        for (var i = 0; i < ageTxtList.Count; i++)
            ageTxtList[i].Value = $"{currentAge + i - 1}";
    }
}
