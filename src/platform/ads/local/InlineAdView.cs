namespace Forecourt.Platform;

/// <summary>A banner or an MREC: an ad that stands over the game while it goes on.</summary>
public sealed class InlineAdView : UiComponent
{
    public Image backing = null!;
    public Button button = null!;

    public required AdKind Kind { get; init; }
}
