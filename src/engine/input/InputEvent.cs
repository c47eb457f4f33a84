namespace Forecourt.Engine;

public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Space,
    Backspace,
    Escape,
}

/// <summary>Something the player did. Positions are pixels from the bottom left of the window.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Pixel) : InputEvent;

    public sealed record PointerPressed(Vector2 Pixel) : InputEvent;

    public sealed record PointerReleased(Vector2 Pixel) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(Vector2 Pixel, float Notches) : InputEvent;

    /// <summary>Also sent for the repeats of a held key.</summary>
    public sealed record KeyPressed(Key Key) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The window went behind another, or was minimised.</summary>
    public sealed record FocusLost : InputEvent;

    /// <summary>The window came back in front of the player.</summary>
    public sealed record FocusGained : InputEvent;
}
