namespace Forecourt.Platform;

/// <summary>The place in the window where both local networks put their ads. Main thread only.</summary>
public sealed class AdStage(IHouseAdLooks looks)
{
    // Over every screen of the game, but out of reach during a pause.
    private const int InlineOrder = Canvas.SystemOrder - 1;
    private const int FullScreenOrder = Canvas.SystemOrder + 10;

    private readonly SceneObject root = Scenes.Kept.AddChild("Ads");

    // Not the run's random numbers: which ad is served must not change the game.
    private int turn = new Random(World.Current.Host.Seed).Next(ushort.MaxValue);

    /// <summary>The ad that now fills the window, if any.</summary>
    public FullScreenAdView? FullScreen { get; private set; }

    internal Sprite Mark => looks.Mark;

    /// <summary>False while the player has withdrawn consent. The networks, started by then, neither load nor show.</summary>
    internal bool IsAllowed { get; private set; } = true;

    internal Listeners AllowedChanged { get; } = new();

    public void Allow(bool allows)
    {
        IsAllowed = allows;
        AllowedChanged.Invoke();
    }

    /// <summary>The banner or the MREC that is now on screen, if any.</summary>
    public InlineAdView? Inline(AdKind kind) => root.FindAll<InlineAdView>().FirstOrDefault(view => view.Kind == kind);

    internal HouseAd NextAd() => looks.Ads[turn++ % looks.Ads.Count];

    /// <summary>Puts up a view on a canvas of its own; destroy that, the view's parent, to take it down.</summary>
    internal InlineAdView OpenInline(AdKind kind, HouseAd ad)
    {
        var canvas = NewCanvas($"{kind}Ad", InlineOrder);
        var view = looks.Inline(canvas, kind, ad);
        canvas.Active = true;
        return view;
    }

    /// <summary>Pauses the game behind an ad. Gives null while another one is up, or none is allowed.</summary>
    internal FullScreenAdView? OpenFullScreen(AdKind kind, HouseAd ad)
    {
        if (FullScreen is not null || !IsAllowed)
            return null;

        var canvas = NewCanvas("FullScreenAd", FullScreenOrder);
        var view = FullScreen = looks.FullScreen(canvas, kind, ad);
        view.Closed.Add(() => FullScreen = null);
        CoverGame(canvas, until: view.Closed);
        return view;
    }

    internal void OpenDebugger(IReadOnlyList<AdUnitReport> units)
    {
        var canvas = NewCanvas("MediationDebugger", FullScreenOrder);
        CoverGame(canvas, until: looks.Debugger(canvas, units).Clicked);
    }

    private static void CoverGame(UiRect canvas, Listeners until)
    {
        canvas.Active = true;
        var pause = World.Current.Pause();
        until.Add(() =>
        {
            canvas.Destroy();
            pause.Dispose();
        });
    }

    /// <summary>Switched off, so that no hook runs before the view is whole.</summary>
    private UiRect NewCanvas(string name, int order)
    {
        var canvas = Canvas.OnScreen(root, name, order);
        canvas.Active = false;
        return canvas;
    }
}
