namespace Forecourt.Game;

/// <summary>Keeps a panel, anchored and pivoted at bottom centre, in the middle of the space above the banner.</summary>
public sealed class AdjustPopup : UiComponent
{
    private const float LowestY = 200;

    /// <summary>The canvas's width at the last fit: it changes with the window's shape.</summary>
    public float referenceXResolution = Display.ReferenceSize.X;

    public float bannerYSize = 180;

    public UiRect thisRect => Rect;

    public void AdjustPopupPos()
    {
        referenceXResolution = Display.CanvasSize.X;
        var available = referenceXResolution / Display.Width * Display.Height - bannerYSize;
        var height = thisRect.Size.Y;
        if (height > available)
            thisRect.LocalScale = new Vector3(available / height);

        var y = MathF.Max(LowestY, bannerYSize + (available - height) / 2);
        thisRect.AnchoredPosition = thisRect.AnchoredPosition with { Y = y };
    }

    protected override void OnEnabled()
    {
        AdjustPopupPos();
        Display.Resized.Add(AdjustPopupPos);
    }

    protected override void OnDisabled() => Display.Resized.Remove(AdjustPopupPos);
}
