using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>The game cannot be shown on this machine. The message is one sentence for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const int SmallestSide = 200;

    private const string Title = "Forecourt";
    private const int IconSize = 128;

    private readonly SDL_GLContextState* context;
    private readonly bool isOffscreen = SDL_GetCurrentVideoDriver() == "offscreen";
    private (int X, int Y, int Width, int Height) windowed;
    private bool isGoingFullscreen;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // macOS offers a core profile only to programs that promise to use nothing that was taken out of it, as this one does.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Where the processor draws, the view's edges are smoothed into the window in two passes that a stencil keeps apart.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        // Some drivers resolve a multisampled picture only into a buffer of the very same format.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new NoDisplayException($"{Title} needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>The game's icon, which the Windows executable also carries.</summary>
    public static string IconSvg => Embedded.Text("icon.svg");

    public GL Gl { get; }

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public bool IsFullscreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Whether the keyboard's typing comes here, as far as the system has told so far.</summary>
    public bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>What to keep for the next game.</summary>
    public WindowPlace Place => new(
        windowed.X, windowed.Y, windowed.Width, windowed.Height, IsFullscreen,
        (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0);

    internal SDL_Window* Handle { get; }

    /// <summary>The player's window at a size that is asked for. On a dense screen it has more pixels than its size says.</summary>
    public static GlWindow Open((int Width, int Height) size, bool fullscreen)
    {
        StartPlayersVideo();

        // Some systems measure windows in pixels, and leave it to us to follow the screen's scale.
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Max(1, MathF.Min(scale, MathF.Min((float)room.w / size.Width, (float)room.h / size.Height)));

        var (width, height) = ((int)(size.Width * scale), (int)(size.Height * scale));
        var window = new GlWindow(width, height, PlayersFlags(fullscreen));
        window.windowed = (room.x + (room.w - width) / 2, room.y + (room.h - height) / 2, width, height);
        window.NoteWindowed();
        return window.Ready();
    }

    /// <summary>
    /// The window as it was when the game last ended. A place that is on no screen now is left to the system, and a size is
    /// kept within the screen that the window comes to.
    /// </summary>
    public static GlWindow Reopen(WindowPlace kept, bool fullscreen)
    {
        StartPlayersVideo();
        var isPlaced = kept.IsOnAnyScreen(Screens());
        var place = new SDL_Rect { x = kept.X, y = kept.Y, w = kept.Width, h = kept.Height };
        var display = isPlaced ? SDL_GetDisplayForRect(&place) : SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            (place.w, place.h) = (Math.Min(place.w, Math.Max(SmallestSide, room.w)), Math.Min(place.h, Math.Max(SmallestSide, room.h)));
            (place.x, place.y) = (Within(place.x, place.w, room.x, room.w), Within(place.y, place.h, room.y, room.h));
        }

        var window = new GlWindow(place.w, place.h, PlayersFlags(fullscreen: false) | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (isPlaced)
            SDL_SetWindowPosition(window.Handle, place.x, place.y);

        window.windowed = isPlaced
            ? (place.x, place.y, place.w, place.h)
            : (room.x + (room.w - place.w) / 2, room.y + (room.h - place.h) / 2, place.w, place.h);
        if (kept.IsMaximised)
            SDL_MaximizeWindow(window.Handle);

        if (fullscreen || kept.IsFullscreen)
            window.ShowFullscreen(true);

        SDL_ShowWindow(window.Handle);
        return window.Ready();
    }

    /// <summary>A window that needs no display, for taking pictures.</summary>
    public static GlWindow Offscreen(int width, int height)
    {
        // Elsewhere there is always a desktop, and a hidden window on it does as well.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        StartVideo();
        return new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Lends the context to the calling thread for a piece of work.</summary>
    public T Borrow<T>(Func<T> work)
    {
        SDL_GL_MakeCurrent(Handle, context);
        try
        {
            return work();
        }
        finally
        {
            SDL_GL_MakeCurrent(Handle, null);
        }
    }

    public void ShowFrame()
    {
        SDL_GL_SwapWindow(Handle);

        // With no screen to wait for, unfinished frames would pile up in the driver.
        if (isOffscreen)
            Gl.Finish();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Switches between a window and the full screen. The window keeps its place and size for when it comes back.</summary>
    public void ToggleFullscreen() => ShowFullscreen(!IsFullscreen);

    /// <summary>Call whenever the window has moved or changed its size.</summary>
    internal void NoteWindowed()
    {
        const SDL_WindowFlags aside = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
            | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (isGoingFullscreen || (SDL_GetWindowFlags(Handle) & aside) != 0)
            return;

        int x, y, width, height;
        if (SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height))
            windowed = (x, y, width, height);
    }

    /// <summary>Call when the window has gone to or come from the full screen.</summary>
    internal void NoteFullscreen() => isGoingFullscreen = false;

    private static void StartPlayersVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GlWindow).Assembly.GetName().Version?.ToString(3), "forecourt");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through this extension a quick click arrives twice where the window manager looks at clicks first and passes them on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland desktop that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);

        StartVideo();
    }

    private static SDL_WindowFlags PlayersFlags(bool fullscreen) =>
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

    private static int Within(int start, int length, int roomStart, int roomLength) =>
        Math.Max(roomStart, Math.Min(start, roomStart + roomLength - length));

    private static List<(int X, int Y, int Width, int Height)> Screens()
    {
        List<(int, int, int, int)> screens = [];
        int count;
        var displays = SDL_GetDisplays(&count);
        if (displays is null)
            return screens;

        for (var i = 0; i < count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(displays[i], &room))
                screens.Add((room.x, room.y, room.w, room.h));
        }

        SDL_free(displays);
        return screens;
    }

    private GlWindow Ready()
    {
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        ShowIcon();

        // Where it can, a late frame is shown at once instead of waiting for the screen's next refresh.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);

        return this;
    }

    private void ShowFullscreen(bool fullscreen)
    {
        // Until the system says that it is done, the window's moves are those of the change.
        if (fullscreen)
            NoteWindowed();

        isGoingFullscreen = SDL_SetWindowFullscreen(Handle, fullscreen) && fullscreen;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        DisplayErrors.Tolerate();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException($"{Title} needs a display, and found none ({SDL_GetError()}).");
    }

    private void ShowIcon()
    {
        using var drawn = SvgRasteriser.Draw(IconSvg, IconSize, IconSize);
        using var pixels = drawn.PeekPixels();
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32);
        if (icon is null)
        {
            Log.Warning($"The window is left without its icon: {SDL_GetError()}");
            return;
        }

        pixels.ReadPixels(drawn.Info.WithAlphaType(SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
