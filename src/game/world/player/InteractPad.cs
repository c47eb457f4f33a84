namespace Forecourt.Game;

/// <summary>An invisible area that reports presses and drags, in pixels.</summary>
public sealed class InteractPad : PointerTarget
{
    public Action<Vector2>? onDrag;
    public Action<Vector2>? onPointDown;

    protected override bool TakesDrags => true;

    protected override void OnPointerDown(Pointer pointer) => onPointDown?.Invoke(pointer.Pixel);

    protected override void OnDrag(Pointer pointer) => onDrag?.Invoke(pointer.Pixel);
}
