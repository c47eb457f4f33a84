namespace Forecourt.Engine;

/// <summary>An on-screen stick, moved by the pointer or, while a touch would reach it, by WASD and the arrow keys.</summary>
public sealed class Joystick : PointerTarget
{
    private bool heldByPointer;

    /// <summary>Centred in the stick; moved as the stick is.</summary>
    public required UiRect Handle { get; init; }

    /// <summary>How far the handle travels, in layout units.</summary>
    public float Reach { get; init; } = 100;

    /// <summary>The deflection, at most 1 long, with y up.</summary>
    public Vector2 Value { get; private set; }

    protected internal override bool TakesDrags => true;

    /// <summary>Lets go of the stick.</summary>
    public void Centre()
    {
        heldByPointer = false;
        Deflect(Vector2.Zero);
    }

    protected internal override void OnPointerDown(Pointer pointer)
    {
        heldByPointer = true;
        OnDrag(pointer);
    }

    protected internal override void OnDrag(Pointer pointer)
    {
        if (heldByPointer)
            Deflect((Rect.ToLocal(new Vector3(pointer.Position, 0)).XY() - Rect.Rect.Centre) / Reach);
    }

    protected internal override void OnPointerUp() => Centre();

    protected internal override void OnDisabled() => Centre();

    protected internal override void OnFrame()
    {
        if (heldByPointer)
            return;

        var keys = new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));
        Deflect(keys != Vector2.Zero && Input.Reaches(this) ? keys : Vector2.Zero);
    }

    private static float Axis(Key one, Key other) => Input.IsHeld(one) || Input.IsHeld(other) ? 1 : 0;

    private void Deflect(Vector2 deflection)
    {
        Value = deflection.Length() > 1 ? Vector2.Normalize(deflection) : deflection;
        Handle.AnchoredPosition = Value * Reach;
    }
}
