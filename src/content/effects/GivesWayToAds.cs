namespace Forecourt.Content;

/// <summary>
/// Fades a figure of the display out while an ad on the screen lies over it, and in again once the ad has gone: an ad
/// keeps its side of the window, and hides nothing.
/// </summary>
internal sealed class GivesWayToAds(Fader fader) : Component
{
    private const float FadesPerSecond = 6;

    protected override bool RunsWhilePaused => true;

    protected override void AfterFrame()
    {
        var box = ((UiRect)Object).WorldRect;
        var isCovered = InlineAd.All.Any(ad => ad.Object is UiRect { IsActiveInScene: true } shown && shown.WorldRect.Overlaps(box));
        fader.Alpha = Math.Clamp(fader.Alpha + (isCovered ? -1 : 1) * FadesPerSecond * Time.DeltaOf(Clock.Real), 0, 1);
    }
}

/// <summary>A banner or a rectangle ad on the screen.</summary>
public sealed class InlineAd : Tracked<InlineAd>;
