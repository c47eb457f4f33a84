namespace Forecourt.Platform;

/// <summary>An advertisement for one of our own cars.</summary>
public abstract record HouseAd(string Headline, string Slogan, Sprite Picture);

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
