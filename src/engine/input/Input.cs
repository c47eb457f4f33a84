namespace Forecourt.Engine;

/// <summary>The queue of input events. They are handled at the start of a frame, one at a time.</summary>
public static class Input
{
    /// <summary>The text field that takes typing, if any.</summary>
    public static TextField? FocusedField => Pointer.LastPressed is TextField { IsRunning: true } focused ? focused : null;

    /// <summary>Whether a click here would press a button: the window shows a hand.</summary>
    public static bool IsOverButton => Pointer.Hovered is Button { IsRunning: true, Interactable: true };

    /// <summary>
    /// Whether the window is in front of the player, as the last <see cref="InputEvent.FocusLost"/> or
    /// <see cref="InputEvent.FocusGained"/> said. A run starts in front.
    /// </summary>
    public static bool HasFocus => Current.HasFocus;

    internal static PointerRouter Pointer => Current.Pointer;

    private static State Current => PerRun<State>.Value;

    public static void Post(InputEvent input) => Current.Queue.Enqueue(input);

    public static bool IsHeld(Key key) => Current.Held.Contains(key);

    /// <summary>Whether the key went down at the start of this frame.</summary>
    public static bool WasPressed(Key key) => Current.Pressed.Contains(key);

    /// <summary>The graphic that a touch at this place, in layout units, would land on.</summary>
    public static Graphic? HitTest(Vector2 position) => Pointer.HitTest(position);

    /// <summary>Whether a touch on the middle of a control would reach it.</summary>
    public static bool Reaches(PointerTarget target) => Pointer.TargetAt(target.Rect.WorldRect.Centre) == target;

    internal static void ReleaseAll()
    {
        Current.Held.Clear();
        Pointer.Cancel();
    }

    internal static void Dispatch()
    {
        Current.Pressed.Clear();
        Pointer.ForgetShortcuts();
        while (Current.Queue.TryDequeue(out var input))
            Log.Guard(input, Handle);
    }

    private static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                Pointer.Move(new Pointer(moved.Pixel));
                break;
            case InputEvent.PointerPressed pressed:
                Pointer.Press(new Pointer(pressed.Pixel));
                break;
            case InputEvent.PointerReleased released:
                Pointer.Release(new Pointer(released.Pixel));
                break;
            case InputEvent.WheelTurned wheel:
                Pointer.Turn(new Pointer(wheel.Pixel), wheel.Notches);
                break;
            case InputEvent.KeyPressed key:
                PressKey(key.Key);
                break;
            case InputEvent.KeyReleased key:
                Current.Held.Remove(key.Key);
                break;
            case InputEvent.TextTyped typed:
                FocusedField?.Type(typed.Text);
                break;
            case InputEvent.FocusLost:
                Current.HasFocus = false;
                ReleaseAll();
                break;
            case InputEvent.FocusGained:
                Current.HasFocus = true;
                break;
        }
    }

    private static void PressKey(Key key)
    {
        if (FocusedField is { } field)
        {
            if (key == Key.Backspace)
                field.EraseLast();
        }
        else if (Current.Held.Add(key))
        {
            Current.Pressed.Add(key);
        }
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Queue = new();
        public readonly HashSet<Key> Held = [];
        public readonly HashSet<Key> Pressed = [];
        public readonly PointerRouter Pointer = new();
        public bool HasFocus = true;
    }
}
