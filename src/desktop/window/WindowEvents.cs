using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>
/// Hands the window's events to the world in the order they came, and keeps the cursor and typing in step with it.
/// </summary>
internal sealed unsafe class WindowEvents(GlWindow window) : IDisposable
{
    // By place on the keyboard, so that WASD is the same cross on every layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
    };

    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private IDisposable? pause;
    private bool showsHand;
    private bool takesText;

    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised => pause is not null;

    /// <summary>
    /// Call before the first frame. A window that opens behind others hears of no focus until it comes forward, so the
    /// world is told at once where it is; a focus that the system gives it in the meantime follows as an event.
    /// </summary>
    public void Start()
    {
        Log.Info($"The window opens {(window.HasFocus ? "in front" : "behind others")}.");
        Input.Post(window.HasFocus ? new InputEvent.FocusGained() : new InputEvent.FocusLost());
    }

    /// <summary>Call before each frame.</summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            FollowWindow(next.Type);
            if (IsFullscreenSwitch(next))
                window.ToggleFullscreen();
            else if (Translate(next) is { } input)
                Input.Post(input);
        }

        var (width, height) = window.SizeInPixels;
        Display.Resize(width, height);
        Display.Scale = SDL_GetWindowDisplayScale(window.Handle);
        if (showsHand != Input.IsOverButton)
            SDL_SetCursor((showsHand = !showsHand) ? hand : SDL_GetDefaultCursor());

        if (takesText != Input.FocusedField is not null)
            _ = (takesText = !takesText) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void Dispose()
    {
        if (hand is not null)
            SDL_DestroyCursor(hand);
    }

    private void FollowWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Not every window manager takes the focus from a window that it hides.
                Input.Post(new InputEvent.FocusLost());
                pause ??= World.Current.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                pause?.Dispose();
                pause = null;
                window.NoteWindowed();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.NoteWindowed();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.NoteFullscreen();
                break;
        }
    }

    // F11, or Alt+Enter. Held down, it does not go on switching.
    private static bool IsFullscreenSwitch(SDL_Event e) =>
        e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !e.key.repeat
        && (e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || (e.key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
                && (e.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(ToPixel(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerPressed(ToPixel(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerReleased(ToPixel(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(ToPixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.scancode, out var key) => new InputEvent.KeyPressed(key),
        SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key) => new InputEvent.KeyReleased(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new InputEvent.TextTyped(text),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusGained(),
        _ => null,
    };

    private Vector2 ToPixel(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, window.SizeInPixels.Height - y * density);
    }
}
