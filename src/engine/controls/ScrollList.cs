namespace Forecourt.Engine;

/// <summary>
/// Moves its content up and down by drag and by wheel. Put it on the viewport, with a <see cref="Clip"/> and an image that
/// catches input; the content is anchored and pivoted at the viewport's top.
/// </summary>
public sealed class ScrollList : PointerTarget
{
    private const float UnitsPerNotch = 140;
    private const float SpeedLeftAfterASecond = 0.02f;
    private const float ShortestThumb = 0.1f;

    private float lastPointerY;
    private float draggedThisFrame;
    private float speed;
    private bool dragging;

    public required UiRect Content { get; init; }

    /// <summary>Fills its parent, the track; it is sized and moved to show which part is in view.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>How much of the content lies above the viewport.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            // Cells added in this frame must count towards the range.
            Content.Get<Layout>()?.Arrange();
            speed = 0;
            ScrollTo(value);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override bool RunsWhilePaused => true;

    private float Range => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    protected internal override void OnPointerDown(Pointer pointer) =>
        (lastPointerY, speed, dragging) = (HeightOf(pointer), 0, true);

    protected internal override void OnDrag(Pointer pointer)
    {
        var y = HeightOf(pointer);
        ScrollTo(Offset + y - lastPointerY);
        draggedThisFrame += y - lastPointerY;
        lastPointerY = y;
    }

    protected internal override void OnPointerUp() => dragging = false;

    protected internal override void OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    protected internal override void OnDisabled() => (speed, dragging) = (0, false);

    protected internal override void AfterFrame()
    {
        var seconds = Time.DeltaOf(Clock.Host);
        if (dragging && seconds > 0)
            speed = float.Lerp(speed, draggedThisFrame / seconds, 0.5f);

        ScrollTo(Offset + (dragging ? 0 : speed * seconds));
        speed *= MathF.Pow(SpeedLeftAfterASecond, seconds);
        draggedThisFrame = 0;
        PlaceThumb();
    }

    private void ScrollTo(float offset) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(offset, 0, Range) };

    private float HeightOf(Pointer pointer) => Rect.ToLocal(new Vector3(pointer.Position, 0)).Y;

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;

        Thumb.Active = Range > 0;
        if (Range == 0)
            return;

        var share = MathF.Max(ShortestThumb, Rect.Size.Y / Content.Size.Y);
        var top = 1 - Offset / Range * (1 - share);
        (Thumb.AnchorMin, Thumb.AnchorMax) = (new Vector2(0, top - share), new Vector2(1, top));
    }
}
