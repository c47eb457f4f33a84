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
        var isCovered = IsCovered(((UiRect)Object).WorldRect);
        fader.Alpha = Math.Clamp(fader.Alpha + (isCovered ? -1 : 1) * FadesPerSecond * Time.DeltaOf(Clock.Real), 0, 1);
    }

    // A plain loop, as this runs every frame and a query would allocate each time.
    private static bool IsCovered(Rect box)
    {
        foreach (var ad in InlineAd.All)
        {
            if (ad.Object is UiRect { IsActiveInScene: true } shown && shown.WorldRect.Overlaps(box))
                return true;
        }

        return false;
    }
}

/// <summary>A banner or a rectangle ad on the screen.</summary>
public sealed class InlineAd : Tracked<InlineAd>;
