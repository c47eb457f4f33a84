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
    // Until the options have slid into the window.
    private const float SlideSeconds = 0.8f;

    /// <summary>Takes an order and builds it to the point where the result's buttons can be tapped.</summary>
    public CanvasResult BuildOrder(Pick body = Pick.Ordered, Pick colour = Pick.Ordered, Pick wheels = Pick.Ordered, Pick tail = Pick.Ordered)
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
        WaitUntil(() => screen.choosePanel.AnchoredPosition.X == 0, SlideSeconds + 1, "the options to slide in");
        return screen;
    }

    /// <summary>Taps an option of the open window without applying it, and gives its cell.</summary>
    public SceneObject TryOn(Pick pick)
    {
        var (screen, order) = (WaitFor<CanvasManufacture>(), Orders.Line);
        var options = screen.manuVoXeItems.Select(cell => (cell.Object, Kind: KindOf(cell.type == order.chosenVoXe.voXeType, cell.IsLimited)))
            .Concat(screen.manuWheelItems.Select(cell => (cell.Object, KindOf(cell.type == order.chosenBanhXe.banhXeType, cell.IsLimited))))
            .Concat(screen.manuTailItems.Select(cell => (cell.Object, KindOf(cell.type == order.chosenDuoiXe.duoiXeType, cell.IsLimited))))
            .Concat(screen.manuColorItems.Where(cell => cell.IsRunning)
                .Select(cell => (cell.Object, KindOf(cell.type == order.chosenColor.colorType, isLimited: false))));
        var chosen = options.FirstOrDefault(option => option.Object.IsActiveInScene && option.Item2 == pick).Object
            ?? throw new PlaytestException($"No option is {pick}.");
        Tap(chosen.Children.Single(child => child.Name == "Icon"));
        return chosen;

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
        WaitUntil(() => !Controls("ScreenCut/Curtain").Any(curtain => curtain.WorldRect.Min.X < Display.CanvasSize.X), what: "the curtain to pass");
    }
}
