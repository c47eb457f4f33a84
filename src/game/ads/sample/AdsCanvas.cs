namespace Forecourt.Game;

/// <summary>An overlay that counts down, a second for each counter, and then runs an action.</summary>
public sealed class AdsCanvas : Component
{
    private const float DrainSeconds = 3;
    private const float GrowSeconds = 0.25f;

    /// <summary>Shown from the last to the first.</summary>
    public List<SceneObject> adsCounter = [];

    public Canvas canvas = null!;
    public SceneObject counterContainer = null!;
    public Image fill = null!;

    private Vector3 to = Vector3.One;
    private Routine? countdown;

    /// <summary>Whether it is counting down, which says more than that the component is switched on.</summary>
    public new bool IsRunning => countdown is { IsDone: false };

    public void ShowCanvas(Action action)
    {
        HideCanvas();
        fill.Fill = 1;
        counterContainer.LocalScale = Vector3.Zero;
        fill.TweenFill(0, DrainSeconds).Linear();
        Tween.Value(counterContainer, 0, 1, GrowSeconds, share => counterContainer.LocalScale = to * share).Eased(Ease.OutBack);
        canvas.Enabled = true;
        countdown = StartRoutine(CountDown(action));
    }

    public void HideCanvas()
    {
        countdown?.Stop();
        canvas.Enabled = false;
        Tween.KillAll(fill);
        Tween.KillAll(counterContainer);
    }

    protected override void OnFirstFrame() => to = counterContainer.LocalScale;

    private IEnumerator<Wait> CountDown(Action action)
    {
        for (var shown = adsCounter.Count - 1; shown >= 0; shown--)
        {
            for (var i = 0; i < adsCounter.Count; i++)
                adsCounter[i].Active = i == shown;

            yield return Wait.Seconds(1);
        }

        counterContainer.LocalScale = Vector3.Zero;
        action();
    }
}
