namespace Forecourt.Platform;

/// <summary>An advertisement for one of our own cars.</summary>
public sealed record HouseAd(string Headline, string Slogan, Colour Tint)
{
    /// <summary>From the front.</summary>
    public required Sprite Picture { get; init; }

    public required Sprite Rear { get; init; }

    /// <summary>From the side, with the wheels turned a little further in each.</summary>
    public required IReadOnlyList<Sprite> Driving { get; init; }
}

/// <summary>The ads that the local networks serve, and what they look like. Each view is built under the canvas given.</summary>
public interface IHouseAdLooks
{
    IReadOnlyList<HouseAd> Ads { get; }

    /// <summary>The mark that tells an ad from the game.</summary>
    Sprite Mark { get; }

    /// <summary>A banner or an MREC.</summary>
    InlineAdView Inline(UiRect canvas, AdKind kind, HouseAd ad);

    /// <summary>For a banner, an MREC or a native ad, this is the closer look that a click on it opens.</summary>
    FullScreenAdView FullScreen(UiRect canvas, AdKind kind, HouseAd ad);

    /// <summary>Lists the units, and returns the button that closes the list.</summary>
    Button Debugger(UiRect canvas, IReadOnlyList<AdUnitReport> units);
}

public sealed record AdUnitReport(AdKind Kind, string Unit, AdUnitState State);

public enum AdUnitState
{
    Idle,
    Loading,
    Ready,
    Showing,
    NoFill,
}
