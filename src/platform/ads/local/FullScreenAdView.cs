namespace Forecourt.Platform;

/// <summary>
/// An ad that fills the window. It runs a countdown, after which it may be closed or, if it is a video, has paid.
/// </summary>
public sealed class FullScreenAdView : UiComponent
{
    public const float VideoSeconds = 5;

    private const float LockedSeconds = 2;

    public Button closeButton = null!;
    public Button actionButton = null!;
    public Image progress = null!;
    public Text secondsLeft = null!;
    public SceneObject whileCounting = null!;
    public SceneObject? afterwards;

    private int shownSeconds;

    public required AdKind Kind { get; init; }

    /// <summary>Seconds since the ad came up.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Whether the countdown has run out: closing the ad now loses nothing.</summary>
    public bool IsOver { get; private set; }

    public Listeners Closed { get; } = new();

    public Listeners RanOut { get; } = new();

    protected override bool RunsWhilePaused => true;

    private float Length => Kind switch
    {
        AdKind.Rewarded => VideoSeconds,
        AdKind.AppOpen or AdKind.Interstitial => LockedSeconds,
        _ => 0,
    };

    public void Close() => Closed.Invoke();

    protected override void OnCreated()
    {
        closeButton.Clicked.Add(Close);
        Show();
    }

    protected override void OnFrame()
    {
        Elapsed += Time.DeltaOf(Clock.Host);
        if (!IsOver)
            Show();
    }

    private void Show()
    {
        IsOver = Elapsed >= Length;
        progress.Fill = IsOver ? 1 : Elapsed / Length;
        whileCounting.Active = !IsOver;
        afterwards?.Active = IsOver;
        closeButton.Object.Active = IsOver || Kind == AdKind.Rewarded;

        var seconds = (int)MathF.Ceiling(Length - Elapsed);
        if (seconds != shownSeconds)
            secondsLeft.Value = (shownSeconds = seconds).ToString();

        if (IsOver)
            RanOut.Invoke();
    }
}
