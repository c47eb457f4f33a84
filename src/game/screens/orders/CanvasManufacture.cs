/*
 * Runs the assembly of a car as four timed windows, for body, colour, wheels and tail. Setup
 * starts a countdown and, beside it, ie_Setup, which opens and closes the windows on a fixed
 * timeline. A Setup method fills the cells and arms the window through OpenWindow; the matching
 * Cancel method judges what is on the car. Cancel can come from the timeline, from an applied cell
 * or from a finished video, and CloseWindow lets just the first call for the open panel through.
 */
namespace Forecourt.Game;

/// <summary>The four timed windows in which the parts of the car on the line are chosen.</summary>
public sealed partial class CanvasManufacture : UICanvas
{
    /// <summary>In game time, which runs at a sixth of its speed meanwhile.</summary>
    public const float WindowSeconds = 1.25f;

    public const int OptionCount = 4;

    /// <summary>Holds the four part panels and slides in with each.</summary>
    public UiRect choosePanel = null!;

    public SceneObject carPanel = null!;
    public SceneObject colorPanel = null!;
    public SceneObject wheelPanel = null!;
    public SceneObject carTailPanel = null!;
    public Image timeFillImg = null!;
    public Image voXeSampleImg = null!;
    public Image colorSampleImg = null!;
    public Image wheelSampleImg = null!;
    public Image tailSampleImg = null!;
    public UiRect vxChooseBg = null!;
    public UiRect clChooseBg = null!;
    public UiRect bxChooseBg = null!;
    public UiRect dxChooseBg = null!;
    public Animator anim = null!;
    public Text countDownTxt = null!;
    public Tween? timeFillTw;
    public List<ManuVoXeItem> manuVoXeItems = [];
    public List<ManuColorItem> manuColorItems = [];
    public List<ManuWheelItem> manuWheelItems = [];
    public List<ManuTailItem> manuTailItems = [];

    /// <summary>Whether the latest window has been judged.</summary>
    public bool isTrackedProfit;

    // What the player applies in the open window, or wins in it by a video. The timeline closes a window regardless.
    private readonly Choice window = new();

    // A closing step that comes late, after a video, must not close the next part's window.
    private SceneObject? openPanel;

    /// <summary>
    /// The closing steps read this, so a car must be on the line before the first window closes.
    /// </summary>
    private static Car Car => Orders.Line.currentCar!;

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public void Setup()
    {
        Orders.Show(voXeSampleImg, colorSampleImg, wheelSampleImg, tailSampleImg);
        // The counter starts from the full profit of the order, and the verdicts then move it up
        // or down.
        trackProfit = Orders.Line.profit;
        profitTxt.Value = $"{trackProfit}";
        StartRoutine(ie_CountDown());
        StartRoutine(ie_Setup());
    }

    /// <summary>
    /// Lasts 3.9 seconds in all and only shows the count; the first window opens by the delay in
    /// ie_Setup, not at the end of this routine.
    /// </summary>
    public IEnumerator<Wait> ie_CountDown()
    {
        anim.Enabled = true;
        anim.Play("Countdown");
        foreach (var (text, seconds) in new[] { ("3", 0.9f), ("2", 1), ("1", 1), ("START", 1) })
        {
            countDownTxt.Value = text;
            yield return Yielders.Get(seconds);
        }

        countDownTxt.Value = "";
        anim.Enabled = false;
    }

    /// <summary>
    /// The order of the pairs is the order of assembly. Applying early does not skip the rest of a
    /// window's wait, and the Close that then follows does nothing, because the window is already
    /// judged.
    /// </summary>
    public IEnumerator<Wait> ie_Setup()
    {
        (Action Open, Action Close)[] windows =
            [(SetupVoXe, CancelVoXe), (SetupColor, CancelColor), (SetupWheel, CancelWheel), (SetupTail, CancelTail)];
        for (var i = 0; i < windows.Length; i++)
        {
            yield return Yielders.Get(i == 0 ? Garage.FirstWindowAfterOpening : Garage.BetweenWindows);
            windows[i].Open();
            yield return Yielders.Get(WindowSeconds);
            windows[i].Close();
        }
    }

    public void SetupVoXe()
    {
        // The first panel slides in more slowly than the others, which use the default half
        // second.
        OpenWindow(carPanel, slideSeconds: 0.8f);
        // Only limited bodies the player has yet to win are offered; once all are owned, the list
        // is empty and Options fills the place with an ordinary one.
        var limited = Progress.Catalogues.scriptableVoXe.voXeList
            .FindAll(body => body.currency == Currency.LIMITED && !Progress.Data.limitedVoxOwned.Contains(body.voXeType));
        Fill(manuVoXeItems, Options(Orders.Line.chosenVoXe, Orders.OrdinaryBodies, limited), vxChooseBg, CancelVoXe);
        if (Progress.Data.currentTutStep == TutorialPhase.FirstCar)
            EventManager.SendEvent(Events.OPEN_TUT_3, this);
    }

    public void SetupColor()
    {
        OpenWindow(colorPanel);
        // Colours skip Options: they come in catalogue order, with no limited pick, and as many as
        // there are cells.
        Fill(manuColorItems, Progress.Catalogues.scriptableColor.colorList, clChooseBg, CancelColor);
    }

    public void SetupWheel()
    {
        OpenWindow(wheelPanel);
        var limited = Progress.Catalogues.scriptableBanhXe.banhXeList
            .FindAll(wheel => wheel.currency == Currency.LIMITED && !Progress.Data.limitedWheelOwned.Contains(wheel.banhXeType));
        Fill(manuWheelItems, Options(Orders.Line.chosenBanhXe, Orders.OrdinaryWheels, limited), bxChooseBg, CancelWheel);
    }

    public void SetupTail()
    {
        OpenWindow(carTailPanel);
        var limited = Progress.Catalogues.scriptableDuoiXe.duoiXeList
            .FindAll(tail => tail.currency == Currency.LIMITED && !Progress.Data.limitedTailOwned.Contains(tail.duoiXeType));
        Fill(manuTailItems, Options(Orders.Line.chosenDuoiXe, Orders.OrdinaryTails, limited), dxChooseBg, CancelTail);
    }

    public void CancelVoXe()
    {
        if (!CloseWindow(carPanel, "applyVoXe"))
            return;

        // A car cannot go on without a body, so an empty choice gets the default one. This must
        // come before the verdict, which judges the body now on the car.
        if (Car.curVxType == VoXeType.None)
        {
            Car.ChonVoXe(VoXeType.VoxeDefault);
            Orders.Line.DestroyGx();
            PlayEmoEff(Reaction.NothingChosen);
        }

        ShowVerdict(Verdicts.OnBody(Car), Verdicts.BodyOf(Car)?.icon);
    }

    public void CancelColor()
    {
        if (!CloseWindow(colorPanel, "applyColor"))
            return;

        // Unlike body and wheels, a missing colour gets no default: the car is judged with none.
        if (Car.curClType == ColorType.None)
            PlayEmoEff(Reaction.NothingChosen);

        ShowVerdict(Verdicts.OnColour(Car), icon: null);
        Progress.CheckpointOnce(Checkpoints.ChoseColour);
    }

    public void CancelWheel()
    {
        if (!CloseWindow(wheelPanel, "applyBanhXe"))
            return;

        // As with the body, the default wheels go on before the verdict is taken.
        if (Car.curBxType == BanhXeType.None)
        {
            Car.ChonBanhXe(BanhXeType.WheelDefault);
            PlayEmoEff(Reaction.NothingChosen);
        }

        ShowVerdict(Verdicts.OnWheels(Car), Verdicts.WheelOf(Car)?.icon);
        Progress.CheckpointOnce(Checkpoints.ChoseWheels);
    }

    public void CancelTail()
    {
        if (!CloseWindow(carTailPanel, "applyDuoiXe"))
            return;

        // A car may stay without a tail; only the face tells the player that nothing was chosen.
        if (Car.curDxType == DuoiXeType.None)
            PlayEmoEff(Reaction.NothingChosen);

        ShowVerdict(Verdicts.OnTail(Car), Verdicts.TailOf(Car)?.icon);
        Progress.CheckpointOnce(Checkpoints.ChoseTail);
    }

    /// <summary>The ordered part, a limited one if any is left to win, and ordinary ones for the rest, in random order.</summary>
    private static List<T> Options<T>(T ordered, List<T> ordinary, List<T> limited)
    {
        // Taken out first, so that the ordered part cannot appear twice. Both this and the shuffle
        // change the caller's list, so pass one whose order and content do not matter.
        ordinary.Remove(ordered);
        ordinary.Shuffle();
        // With a limited part the four are two ordinary, one limited and the ordered one; without
        // it, three ordinary and the ordered one. A short ordinary list gives fewer options, and
        // Fill hides the spare cells.
        List<T> options = limited.Count > 0
            ? [.. ordinary.Take(OptionCount - 2), Rng.Pick(limited), ordered]
            : [.. ordinary.Take(OptionCount - 1), ordered];
        // Without this second shuffle the ordered part would always be in the last cell.
        options.Shuffle();
        return options;
    }

    private void Fill<T>(IReadOnlyList<ManuItem<T>> cells, List<T> options, UiRect marker, Action close)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Object.Active = i < options.Count;
            if (i >= options.Count)
                continue;

            // The cells share one Choice, so a choice made in one of them counts for the whole
            // window.
            cells[i].choice = window;
            cells[i].Setup(options[i], marker, close, PlayEmoEff);
        }
    }

    private void OpenWindow(SceneObject panel, float slideSeconds = 0.5f)
    {
        choosePanel.Active = panel.Active = true;
        choosePanel.AnchoredPosition = new Vector2(-500, 0);
        // The slide runs in real time so that slow motion does not drag it out, while the bar
        // below empties in game time, in step with the window.
        choosePanel.TweenLocalX(0, slideSeconds).On(Clock.Real);
        timeFillImg.Fill = 1;
        timeFillTw?.Kill();
        timeFillTw = timeFillImg.TweenFill(0, WindowSeconds).Linear();
        // These three lines arm the window: CloseWindow accepts this panel from now on, and the
        // cells react to clicks again.
        isTrackedProfit = false;
        openPanel = panel;
        window.Offer();
    }

    /// <summary>
    /// Returns true once per window, and the caller may judge only then. Example: a video started
    /// in the wheel window ends after the tail window has opened; its late CancelWheel finds
    /// another open panel and gets false.
    /// </summary>
    private bool CloseWindow(SceneObject panel, string placement)
    {
        if (isTrackedProfit || panel != openPanel)
            return false;

        if (GameSettings.Instance.enable_inter_at_apply)
            Feedback.Interstitial(placement);

        isTrackedProfit = true;
        // Ends the slow motion, so the rest of the timeline's wait passes at normal speed.
        Time.Scale = 1;
        choosePanel.Active = panel.Active = false;
        timeFillTw?.Kill();
        return true;
    }
}
