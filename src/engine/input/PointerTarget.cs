namespace Forecourt.Engine;

/// <summary>Where the pointer is, from the bottom left of the window.</summary>
public readonly record struct Pointer(Vector2 Pixel)
{
    /// <summary>In layout units.</summary>
    public Vector2 Position => Pixel / Display.PixelsPerUnit;
}

/// <summary>A control that answers the pointer. A touch on a graphic goes to the nearest running target at or above it.</summary>
public abstract class PointerTarget : UiComponent
{
    public bool IsHovered => Input.Pointer.Hovered == this;

    public bool IsPressed => Input.Pointer.Pressed == this;

    /// <summary>Whether it follows drags, also those that begin on a button inside it. Such a drag is not a click.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPointerDown(Pointer pointer) { }

    protected internal virtual void OnDrag(Pointer pointer) { }

    /// <summary>The press ended, for whatever reason.</summary>
    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnClick() { }

    protected internal virtual void OnWheel(float notches) { }
}
