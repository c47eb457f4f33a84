namespace Forecourt.Workbench;

// Places are layout units from the bottom left of the window.
public sealed partial class Playtest
{
    private const int MostWheelNotches = 200;

    /// <summary>The rectangles now on screen with a name, or a path that ends so ("Popup/Close"), back to front.</summary>
    public IEnumerable<UiRect> Controls(string name)
    {
        var last = name[(name.LastIndexOf('/') + 1)..];
        return Canvas.All.Where(canvas => !canvas.IsInWorld).SelectMany(canvas => canvas.Object.Tree()).OfType<UiRect>()
            .Where(rect => rect.IsActiveInScene && rect.Name == last)
            .Where(rect => $"/{rect.Path}".EndsWith($"/{name}", StringComparison.Ordinal));
    }

    /// <summary>Of the controls with a name, the foremost that a tap would reach, or else the foremost.</summary>
    public UiRect Control(string name) => Controls(name).LastOrDefault(CanTap) ?? Controls(name).LastOrDefault()
        ?? throw new PlaytestException($"Nothing called '{name}' is on screen.");

    public bool CanTap(string name) => Controls(name).Any(CanTap);

    /// <summary>Whether a tap on the middle of a control, where it now is, would reach it.</summary>
    public bool CanTap(SceneObject control) => Obstacle(control) is null;

    /// <summary>The buttons that a tap would now press, back to front.</summary>
    public List<UiRect> ButtonsInReach()
    {
        List<PlacedGraphic> placed = [];
        Canvas.CollectScreen(placed);
        var buttons = placed.Select(item => Nearest<Button>(item.Graphic.Object)).OfType<Button>().Distinct();
        return [.. buttons.Select(button => button.Rect).Where(CanTap)];
    }

    /// <summary>The texts now on screen, back to front.</summary>
    public List<string> Texts()
    {
        List<PlacedGraphic> placed = [];
        Canvas.CollectScreen(placed);
        return [.. placed.Where(item => item.Alpha > 0).Select(item => item.Graphic).OfType<Text>().Select(text => text.Value)];
    }

    public void Tap(string name, int times = 1) => Tap(Control(name), times);

    public void Tap(Component control, int times = 1) => Tap(control.Object, times);

    /// <summary>Taps the middle of a control, scrolling to it if need be. Further taps land on whatever is there then.</summary>
    public void Tap(SceneObject control, int times = 1)
    {
        var place = Reach(control);
        for (var i = 0; i < times; i++)
            TapAt(place);
    }

    /// <summary>Taps controls within one frame, before the game has shown its answer to the first.</summary>
    public void TapTogether(params string[] names) => TapTogether([.. names.Select(Control)]);

    /// <inheritdoc cref="TapTogether(string[])"/>
    public void TapTogether(params SceneObject[] controls) => TapAtOnce([.. controls.Select(Reach)]);

    /// <summary>Where a tap on a control would land, scrolling to it if need be. Fails if the tap would not reach it.</summary>
    public Vector2 PlaceOf(SceneObject control) => Reach(control);

    /// <summary>Presses and releases within one frame.</summary>
    public void TapAt(Vector2 place) => TapAtOnce(place);

    /// <summary>Taps several places, one after the other, all within one frame.</summary>
    public void TapAtOnce(params Vector2[] places)
    {
        foreach (var place in places)
        {
            Input.Post(new InputEvent.PointerPressed(ToPixel(place)));
            Input.Post(new InputEvent.PointerReleased(ToPixel(place)));
        }

        Step();
    }

    public void PressAt(Vector2 place) => Send(new InputEvent.PointerPressed(ToPixel(place)));

    public void MoveTo(Vector2 place) => Send(new InputEvent.PointerMoved(ToPixel(place)));

    public void ReleaseAt(Vector2 place) => Send(new InputEvent.PointerReleased(ToPixel(place)));

    public void TurnWheel(Vector2 place, float notches) => Send(new InputEvent.WheelTurned(ToPixel(place), notches));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        var frames = Math.Max(1, (int)(seconds * FrameRate));
        PressAt(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));

        ReleaseAt(to);
    }

    /// <summary>Holds the joystick for a while. The deflection has y up, and is full at a length of 1.</summary>
    public void Steer(Vector2 deflection, float seconds)
    {
        var frames = (int)MathF.Round(seconds * FrameRate);
        Steer(() => frames-- > 0 ? deflection : null, seconds + 1);
    }

    /// <summary>Holds the joystick, asking every frame for its deflection, until there is none.</summary>
    public void Steer(Func<Vector2?> deflection, float timeout = 30)
    {
        var stick = Running<Joystick>() ?? throw new PlaytestException("No joystick is on screen.");
        var centre = Reach(stick.Object);
        var reach = stick.Reach * stick.Object.WorldScale.X;
        PressAt(centre);
        WaitUntil(HasLetGo, timeout, "the steering to end");
        ReleaseAt(centre);

        bool HasLetGo()
        {
            if (deflection() is not { } wanted)
                return true;

            Input.Post(new InputEvent.PointerMoved(ToPixel(centre + wanted * reach)));
            return false;
        }
    }

    public void HoldKey(Key key) => Send(new InputEvent.KeyPressed(key));

    public void ReleaseKey(Key key) => Send(new InputEvent.KeyReleased(key));

    public void PressKey(Key key, float seconds = 0)
    {
        HoldKey(key);
        Wait(seconds);
        ReleaseKey(key);
    }

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Puts another window in front of the game.</summary>
    public void LoseFocus() => Send(new InputEvent.FocusLost());

    private static Vector2 ToPixel(Vector2 place) => place * Display.PixelsPerUnit;

    private static Vector2 Middle(SceneObject control) => ((UiRect)control).WorldRect.Centre;

    private static T? Nearest<T>(SceneObject? node)
        where T : Component => node is null ? null : node.Get<T>() is { IsRunning: true } found ? found : Nearest<T>(node.Parent);

    /// <summary>What keeps a tap from a control, in words; null if nothing does.</summary>
    private static string? Obstacle(SceneObject control)
    {
        if (control is not UiRect { IsActiveInScene: true })
            return "it is not shown";

        if (!new Rect(default, Display.CanvasSize).Contains(Middle(control)))
            return "it lies outside the window";

        if (Input.HitTest(Middle(control))?.Object is not { } hit)
            return World.Current.IsPaused ? "the game is paused" : "nothing there catches input";

        var (wanted, reached) = (Nearest<PointerTarget>(control), Nearest<PointerTarget>(hit));
        var isReached = wanted is Button || wanted?.Object == control ? reached == wanted : hit.IsInside(control);
        return isReached ? null : $"'{hit.Path}' covers it";
    }

    private Vector2 Reach(SceneObject control)
    {
        if (control is UiRect && Nearest<ScrollList>(control.Parent) is { } list)
            ScrollIntoView(list, control);

        return Obstacle(control) is { } obstacle
            ? throw new PlaytestException($"'{control.Path}' cannot be tapped: {obstacle}.")
            : Middle(control);
    }

    private void ScrollIntoView(ScrollList list, SceneObject control)
    {
        var window = ((UiRect)list.Content.Parent!).WorldRect;
        for (var notch = 0; notch < MostWheelNotches && !window.Contains(Middle(control)); notch++)
        {
            var before = list.Offset;
            TurnWheel(window.Centre, Middle(control).Y > window.Centre.Y ? 1 : -1);
            if (list.Offset == before)
                return;
        }
    }

    private void Send(InputEvent input)
    {
        Input.Post(input);
        Step();
    }
}
