namespace Forecourt.Workbench;

/// <summary>What a player does in one part window.</summary>
public enum Pick
{
    Ordered,

    /// <summary>An ordinary part that was not ordered.</summary>
    Wrong,

    /// <summary>The limited part, with its video watched.</summary>
    Limited,

    /// <summary>Lets the window run out.</summary>
    Nothing,
}

public sealed partial class Playtest
{
    /// <summary>Takes an order and builds it to the point where the result's buttons can be tapped.</summary>
    public CanvasResult BuildOrder(
        Pick body = Pick.Ordered, Pick colour = Pick.Ordered, Pick wheels = Pick.Ordered, Pick tail = Pick.Ordered)
    {
        TakeOrder();
        return BuildCar(body, colour, wheels, tail);
    }

    /// <summary>From the home screen: walks to the counter and waits for the order popup.</summary>
    public CanvasNegotiation OpenOrder()
    {
        Tap("MakingCar");
        var popup = WaitFor<CanvasNegotiation>(timeout: 60);
        Wait(0.3f);
        return popup;
    }

    public void TakeOrder()
    {
        OpenOrder();
        Tap("CanvasNegotiation/Popup/Face/Okay");
    }

    /// <summary>Plays the windows of a build that has begun, by default all four perfectly, and waits for the result.</summary>
    /// <param name="picks">One for each window still to come.</param>
    public CanvasResult BuildCar(params Pick[] picks)
    {
        foreach (var pick in picks.Length > 0 ? picks : Enumerable.Repeat(Pick.Ordered, Garage.Stations))
            PlayWindow(pick);

        return WaitForResult();
    }

    /// <summary>Waits for the next part window, or takes the open one, and plays it to its end.</summary>
    public void PlayWindow(Pick pick)
    {
        var screen = WaitForWindow();
        if (pick != Pick.Nothing)
        {
            var cell = TryOn(pick);
            if (pick == Pick.Limited)
                WatchAd();
            else
                Tap(cell.Children.Single(child => child.Name == "Apply"));
        }

        WaitUntil(() => !screen.choosePanel.Active || FullScreenAd is not null, what: "the window to close");
        WatchAd();
    }

    public CanvasManufacture WaitForWindow()
    {
        var screen = WaitFor<CanvasManufacture>();
        WaitUntil(() => screen.choosePanel.Active, what: "a part window");
        WaitUntil(() => screen.choosePanel.AnchoredPosition.X == 0, what: "the options to slide in");
        return screen;
    }

    /// <summary>Taps an option of the open window without applying it, and gives its cell.</summary>
    public SceneObject TryOn(Pick pick)
    {
        var (screen, order) = (WaitFor<CanvasManufacture>(), Orders.Line);
        var options = OptionsOf(screen.manuVoXeItems, cell => KindOf(cell.vxData == order.chosenVoXe, cell.IsLimited))
            .Concat(OptionsOf(screen.manuColorItems, cell => KindOf(cell.type == order.chosenColor.colorType, isLimited: false)))
            .Concat(OptionsOf(screen.manuWheelItems, cell => KindOf(cell.bxData == order.chosenBanhXe, cell.IsLimited)))
            .Concat(OptionsOf(screen.manuTailItems, cell => KindOf(cell.dxData == order.chosenDuoiXe, cell.IsLimited)));
        var chosen = options.FirstOrDefault() ?? throw new PlaytestException($"No option is {pick}.");
        Tap(chosen.Children.Single(child => child.Name == "Icon"));
        return chosen;

        IEnumerable<SceneObject> OptionsOf<TCell>(List<TCell> cells, Func<TCell, Pick> kindOf)
            where TCell : Component => cells.Where(cell => cell.IsRunning && kindOf(cell) == pick).Select(cell => cell.Object);

        static Pick KindOf(bool isOrdered, bool isLimited) => isOrdered ? Pick.Ordered : isLimited ? Pick.Limited : Pick.Wrong;
    }

    /// <summary>Waits until the result's popup has come up.</summary>
    public CanvasResult WaitForResult()
    {
        var screen = WaitFor<CanvasResult>();
        WaitUntil(() => screen.popupWin.Active && screen.popupWin.LocalScale.X == 1, what: "the result's popup");
        return screen;
    }

    /// <summary>Takes the plain reward, or the rolled one for a video, sits through any ad and waits for the home screen.</summary>
    public void SettleResult(bool watchesVideo = false)
    {
        Tap(watchesVideo ? "CanvasResult/Popup/Reward" : "CanvasResult/Popup/NoThanks");
        WatchAd();
        WaitFor<CanvasHome>();
        WaitUntil(() => !Controls("ScreenCut/Curtain").Any(curtain => curtain.WorldRect.Min.X < Display.CanvasSize.X),
            what: "the curtain to pass");
    }
}
