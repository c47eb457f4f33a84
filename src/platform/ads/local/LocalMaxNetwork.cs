/*
 * Keeps one unit object for each pair of format and id, makes it on first mention, and passes the
 * calls on to it. Full-screen formats go to MaxFullScreenUnit, banners and MRECs to MaxInlineUnit,
 * and both fetch, present and raise events through the base class. All units of a format share the
 * one MaxEvents that EventsOf gives, so listeners tell units apart by the id they receive. A
 * full-screen ad has to be loaded before each showing, while a banner or an MREC is created once
 * and then shown or hidden at will.
 */
namespace Forecourt.Platform;

/// <summary>Serves house ads in every format but native.</summary>
public sealed class LocalMaxNetwork(MaxSettings settings, AdStage stage) : LocalAdNetwork(settings, stage), IMaxNetwork
{
    private const float EdgeMargin = 16;

    /// <summary>
    /// Filled for every format at the start, so EventsOf finds an entry even for Native, which has
    /// no unit here.
    /// </summary>
    private readonly Dictionary<AdKind, MaxEvents> events =
        Enum.GetValues<AdKind>().ToDictionary(kind => kind, _ => new MaxEvents());

    /// <summary>
    /// The format is part of the key, so one id used for two formats gives two separate units.
    /// </summary>
    private readonly Dictionary<(AdKind, string), MaxUnit> units = [];

    public event Action<MaxConfiguration>? SdkInitialized;

    /// <summary>
    /// Settled once, at construction: an explicit setting wins, and null falls back to whether the
    /// run is headless.
    /// </summary>
    private protected override bool UsesOwnThread { get; } = settings.UsesOwnThread ?? !World.Current.Host.IsHeadless;

    public MaxEvents EventsOf(AdKind kind) => events[kind];

    public void SetSdkKey(string key)
    {
        // House ads need no account, so any key will do and none is kept.
    }

    /// <summary>
    /// The event is read only after the delay, so a listener added just after this call still hears
    /// the result.
    /// </summary>
    public void InitializeSdk() => Start(started => SdkInitialized?.Invoke(new MaxConfiguration(started)));

    public void ShowMediationDebugger() => Stage.OpenDebugger([.. units.Values.Select(unit => unit.Report)]);

    /// <summary>
    /// Merely asking creates the unit, which the debugger then lists as Idle.
    /// </summary>
    public bool IsAppOpenAdReady(string unit) => FullScreen(AdKind.AppOpen, unit).IsReady;

    public void LoadAppOpenAd(string unit) => FullScreen(AdKind.AppOpen, unit).Load();

    public void ShowAppOpenAd(string unit) => FullScreen(AdKind.AppOpen, unit).Show();

    public bool IsInterstitialReady(string unit) => FullScreen(AdKind.Interstitial, unit).IsReady;

    public void LoadInterstitial(string unit) => FullScreen(AdKind.Interstitial, unit).Load();

    public void ShowInterstitial(string unit) => FullScreen(AdKind.Interstitial, unit).Show();

    public bool IsRewardedAdReady(string unit) => FullScreen(AdKind.Rewarded, unit).IsReady;

    public void LoadRewardedAd(string unit) => FullScreen(AdKind.Rewarded, unit).Load();

    public void ShowRewardedAd(string unit) => FullScreen(AdKind.Rewarded, unit).Show();

    public void CreateBanner(string unit, AdViewPosition position) => Create(AdKind.Banner, unit, position);

    public void SetBannerBackgroundColor(string unit, Colour colour) => Inline(AdKind.Banner, unit).Background = colour;

    public void ShowBanner(string unit) => Inline(AdKind.Banner, unit).Want(true);

    public void HideBanner(string unit) => Inline(AdKind.Banner, unit).Want(false);

    public void CreateMRec(string unit, AdViewPosition position) => Create(AdKind.MRec, unit, position);

    /// <summary>
    /// The offset is used as given, without the margin that the named positions get.
    /// </summary>
    public void CreateMRec(string unit, float x, float y) => Inline(AdKind.MRec, unit).Create(Anchors.Left, new Vector2(x, y));

    public void ShowMRec(string unit) => Inline(AdKind.MRec, unit).Want(true);

    public void HideMRec(string unit) => Inline(AdKind.MRec, unit).Want(false);

    private void Create(AdKind kind, string unit, AdViewPosition position)
    {
        var edge = position switch
        {
            AdViewPosition.TopCentre => Anchors.Top,
            AdViewPosition.CentreLeft => Anchors.Left,
            AdViewPosition.CentreRight => Anchors.Right,
            _ => Anchors.Bottom,
        };
        // Points from the edge towards the centre. Normalising makes the length exactly 16
        // whatever the distance between the two anchors, so every named position keeps the same
        // gap.
        Inline(kind, unit).Create(edge, Vector2.Normalize(Anchors.Centre - edge) * EdgeMargin);
    }

    /// <summary>
    /// The cast holds because app-open, interstitial and rewarded keys are made only here, and
    /// banner and MREC keys only in Inline. A format sent to both would make it throw.
    /// </summary>
    private MaxFullScreenUnit FullScreen(AdKind kind, string id) =>
        (MaxFullScreenUnit)(units.GetValueOrDefault((kind, id)) ?? (units[(kind, id)] = new MaxFullScreenUnit(this, kind, id)));

    private MaxInlineUnit Inline(AdKind kind, string id) =>
        (MaxInlineUnit)(units.GetValueOrDefault((kind, id)) ?? (units[(kind, id)] = new MaxInlineUnit(this, kind, id)));
}
