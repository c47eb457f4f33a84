/*
 * Shows the rating panel and acts on the star that is tapped. ShowPopup stops the game clock and
 * slides the panel in; HidePopup starts the clock again and slides it out. A tap on a star
 * postpones the next showing, then leads either to the feedback form or to the in-app review, with
 * the store page as the fallback. The review information is requested on the first frame so that
 * it may be at hand by the time of the tap.
 */
using Forecourt.Game;

namespace Lumo.Rate;

/// <summary>Asks for a rating, with the game stopped: five stars lead to the store, fewer to a feedback form.</summary>
public sealed class RateManager : Component
{
    /// <summary>
    /// Star indexes start at 0, so 4 is the fifth star and 0 to 3 lead to the feedback form.
    /// </summary>
    private const int TopStar = 4;
    private const int NeverAgain = 9999;

    public List<SceneObject> starsOn = [];
    public UiRect starRow = null!;
    public SceneObject feedbackObj = null!;
    public SceneObject titleObject = null!;
    public UiRect container = null!;

    /// <summary>Where the stars move to make room for the form.</summary>
    public SceneObject topPoint = null!;

    public Canvas canvas = null!;
    public Fader canvasGroup = null!;
    public Button btnBackdrop = null!;
    public SceneObject objSubmitGray = null!;
    public SceneObject objSubmitGreen = null!;
    public float effectTime = 0.2f;
    public Tween? sequence1;
    public Tween? sequence2;
    public bool showFB;
    public float panelHeight = 852;

    private IInAppReview? _reviewManager;
    /// <summary>
    /// Null while no request has delivered, and again after a launch has used it up.
    /// </summary>
    private ReviewInfo? _playReviewInfo;
    private Routine? _fetchRoutine;

    private IInAppReview Reviews => _reviewManager ??= Services.Get<IInAppReview>();

    public bool IsEnable() => canvas.IsRunning;

    public void ShowPopup()
    {
        Time.Scale = 0;
        LightStars(0);
        showFB = false;
        canvas.Enabled = canvasGroup.CatchesInput = true;
        // The backdrop gets its handler only when the slide has ended, so a tap during the slide
        // can't close the panel. The slide needs the real clock because the game's is stopped.
        btnBackdrop.Clicked.Clear();
        Slide(fromY: -panelHeight, toY: 0, toAlpha: 1).On(Clock.Real).Then(() => btnBackdrop.Clicked.Add(HidePopup));
    }

    public void HidePopup()
    {
        Time.Scale = 1;
        btnBackdrop.Clicked.Clear();

        // A second tap on its way out would postpone the next showing twice.
        canvasGroup.CatchesInput = false;
        // Starts from the present height, so a panel closed part-way doesn't jump. The game clock
        // will do here, as it is running again.
        Slide(container.AnchoredPosition.Y, toY: -panelHeight, toAlpha: 0).Then(() => canvas.Enabled = false);
    }

    public void OnClickLater() => Postpone(GameSettings.Instance.show_rate_interval);

    /// <param name="value">The star's index, from 0.</param>
    public void OnStarClick(int value)
    {
        Postpone(NeverAgain);
        LightStars(value + 1);
        if (value < TopStar)
            ShowFeedback();
        else
            RateAndReview();
    }

    public void ShowFeedback()
    {
        // Another low star still changes which stars are lit, but the form is already open and
        // must not grow in again.
        if (showFB)
            return;

        showFB = true;
        // Shrunk before it is switched on, so the form doesn't appear at full size before the
        // tween starts.
        feedbackObj.LocalScale = Vector3.Zero;
        (feedbackObj.Active, titleObject.Active) = (true, false);
        var from = starRow.LocalPosition;
        // topPoint may have another parent, so its position is converted to the space that
        // starRow.LocalPosition is measured in.
        var to = starRow.Parent!.ToLocal(topPoint.Position);
        sequence2?.Kill();
        sequence2 = Tween.Value(this, 0, 1, effectTime, share =>
        {
            starRow.LocalPosition = Vector3.Lerp(from, to, share);
            feedbackObj.LocalScale = new Vector3(share);
        }).Linear().On(Clock.Real);
    }

    public void RateAndReview()
    {
        StartRoutine(LaunchReview());
        HidePopup();
    }

    public void DirectlyOpen() => Services.Get<IStorePage>().Open();

    /// <summary>
    /// With force false this is a silent request ahead of time; with force true a missing result
    /// opens the store page.
    /// </summary>
    public IEnumerator<Wait> InitReview(bool force)
    {
        var request = Reviews.RequestInfo();
        yield return Wait.Until(() => request.IsCompleted);

        _playReviewInfo = request.Result;
        if (_playReviewInfo is null && force)
            DirectlyOpen();
    }

    public IEnumerator<Wait> LaunchReview()
    {
        if (_playReviewInfo is null)
        {
            // The early request may still be running. It is stopped so that it can't write
            // _playReviewInfo alongside the new one.
            _fetchRoutine?.Stop();
            yield return StartRoutine(InitReview(force: true));
        }

        // InitReview has already opened the store page in this case, so there is nothing left to
        // do.
        if (_playReviewInfo is null)
            yield break;

        var flow = Reviews.Launch(_playReviewInfo);
        yield return Wait.Until(() => flow.IsCompleted);

        _playReviewInfo = null;
        if (!flow.Result)
            DirectlyOpen();
    }

    protected override void OnFirstFrame() => _fetchRoutine = StartRoutine(InitReview(force: false));

    private static void Postpone(int cars)
    {
        // Moves the threshold on from its saved value: 12 with an interval of 5 becomes 17. The
        // sum is made as a long, so it can't wrap at the int limit.
        Progress.Change(data => data.ratePopupTime = GameHelper.ToMoney((long)data.ratePopupTime + cars));
    }

    /// <summary>
    /// A count of 3 lights indexes 0 to 2; a count of 0 lights none and shows the grey submit
    /// button.
    /// </summary>
    private void LightStars(int count)
    {
        (objSubmitGray.Active, objSubmitGreen.Active) = (count == 0, count > 0);
        for (var i = 0; i < starsOn.Count; i++)
            starsOn[i].Active = i < count;
    }

    /// <summary>
    /// Moves and fades the panel together, the height evenly and the alpha eased. The alpha starts
    /// at the opposite of its target: 0 to 1 on the way in, 1 to 0 on the way out. The caller picks
    /// the clock and what follows.
    /// </summary>
    private Tween Slide(float fromY, float toY, float toAlpha)
    {
        void Show(float share)
        {
            container.AnchoredPosition = container.AnchoredPosition with { Y = float.Lerp(fromY, toY, share) };
            canvasGroup.Alpha = float.Lerp(1 - toAlpha, toAlpha, Ease.OutQuad.At(share));
        }

        // Puts the panel at its start at once, without waiting for the tween's first step. The
        // earlier slide is then killed, as both would write the same position and alpha.
        Show(0);
        sequence1?.Kill();
        return sequence1 = Tween.Value(this, 0, 1, effectTime, Show).Linear();
    }
}

/// <summary>Makes a rating popup from a template and shows it.</summary>
public sealed class LumoRate : Component
{
    public Template rateTemplate = null!;
    public SceneObject canvasTrans = null!;

    /// <summary>
    /// Each call makes a new popup under canvasTrans, and the template must carry a RateManager.
    /// </summary>
    public void CallRatePopup() => rateTemplate.Instantiate(canvasTrans).Require<RateManager>().ShowPopup();
}
