namespace Forecourt.Workbench;

public sealed partial class Playtest
{
    /// <summary>The format of the ad that now fills the window, if any. A banner or MREC does once it has been clicked.</summary>
    public AdKind? FullScreenAd => Services.Get<AdStage>().FullScreen?.Kind;

    /// <summary>Where the banner or the MREC is, if it is on screen.</summary>
    public Rect? PlaceOfAd(AdKind kind) => Services.Get<AdStage>().Inline(kind)?.Rect.WorldRect;

    /// <summary>Sits through the ad that is up or was just asked for, and closes it. Gives its format, or null.</summary>
    public AdKind? WatchAd() => CloseAd(when: ad => ad.IsOver);

    /// <summary>Like <see cref="WatchAd"/>, but closes the ad as soon as it can, which forfeits a video's reward.</summary>
    public AdKind? SkipAd() => CloseAd(when: ad => CanTap(ad.closeButton.Object));

    /// <summary>
    /// Like <see cref="WatchAd"/>, but the tap that closes the ad is followed within its frame by taps on the game, as a
    /// quick double click would be. Take the places with <see cref="PlaceOf"/> before the ad covers them.
    /// </summary>
    public AdKind? WatchAdAndTapAt(params Vector2[] places) => CloseAd(when: ad => ad.IsOver, then: places);

    private AdKind? CloseAd(Func<FullScreenAdView, bool> when, params Vector2[] then)
    {
        Step();
        if (Services.Get<AdStage>().FullScreen is not { } ad)
            return null;

        WaitUntil(() => when(ad), what: "the ad to end");
        TapAtOnce([Reach(ad.closeButton.Object), .. then]);
        return ad.Kind;
    }
}
