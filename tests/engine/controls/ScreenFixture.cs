/*
 * Sets up a world and a screen canvas for tests of controls and turns their steps into input
 * events. Send posts its events and then steps the world once, and Click builds on it with pairs
 * of press and release. Places are converted to pixels when PixelOf is called, so a test has to
 * step the world before it aims at something that has just moved.
 */
namespace Forecourt.Tests;

/// <summary>A world with one screen canvas, worked through input events. Places are in layout units.</summary>
public abstract class ScreenFixture : IDisposable
{
    /// <summary>
    /// World is set by its initialiser, which runs before this constructor.
    /// </summary>
    protected ScreenFixture() => Screen = Canvas.OnScreen(World.Root, "Screen");

    protected TestWorld World { get; } = new();

    protected UiRect Screen { get; }

    protected List<string> Clicks { get; } = [];

    public void Dispose() => World.Dispose();

    protected static UiRect Panel(UiRect parent, Xy size, Xy at = default) =>
        parent.AddRect("Panel", size, at).Add(new Image()).Rect;

    protected static Vector2 PixelOf(UiRect rect, Xy offset = default) => (rect.WorldRect.Centre + offset) * Display.PixelsPerUnit;

    protected Button AddButton(UiRect parent, string name, Key? shortcut = null)
    {
        var button = Panel(parent, (200, 100)).Add(new Button { Shortcut = shortcut });
        // Recorded before any handler a test adds, so a click is listed even if a later handler
        // destroys the button.
        button.Clicked.Add(() => Clicks.Add(name));
        return button;
    }

    /// <summary>All within one frame.</summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Input.Post(input);

        World.Step();
    }

    /// <summary>
    /// All the positions are worked out before the first event is handled, so the pairs aim at the
    /// same pixels whatever a handler moves.
    /// </summary>
    protected void Click(UiRect rect, Xy releaseOffset = default, int times = 1) => Send(
    [
        .. Enumerable.Range(0, times).SelectMany(IEnumerable<InputEvent> (_) =>
            [new InputEvent.PointerPressed(PixelOf(rect)), new InputEvent.PointerReleased(PixelOf(rect, releaseOffset))]),
    ]);
}
