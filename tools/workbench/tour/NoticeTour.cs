namespace Forecourt.Workbench;

/// <summary>The notice about the save over the home screen and over each popup that the player can open from it.</summary>
internal static class NoticeTour
{
    private const string Message = "Progress is not being saved: the disk is full. The game keeps trying.";

    private static readonly (string Button, Func<Playtest, UICanvas> Open)[] Popups =
    [
        ("Settings", game => game.Open<CanvasSetting>("Settings")),
        ("Skins", game => game.Open<CanvasSkin>("Skins")),
        ("Garage", game => game.Open<CanvasGarage>("Garage")),
        ("Daily", game => game.Open<CanvasDailyRw>("Daily")),
        ("Online", game => game.Open<CanvasOnlineRw>("Online")),
    ];

    public static void Play(Tour tour)
    {
        using var game = tour.AtHome(save => save.onlineRwCount = 2);
        Show(tour, game, "notice-home");
        foreach (var (button, open) in Popups)
        {
            var screen = open(game);
            Show(tour, game, $"notice-{button.ToLowerInvariant()}");
            screen.OnClose();
            game.Wait(0.5f);
        }

        game.OpenChooser(CarHolderType.CarHolder1);
        Show(tour, game, "notice-chooser");
        game.Tap("Close");
        game.Wait(1);

        // Over the car line, whose order and choices fill the top left.
        game.OpenOrder();
        Show(tour, game, "notice-order");
        game.Tap("Okay");
        game.WaitForWindow();
        Show(tour, game, "notice-line");
    }

    // Told again for each picture, as it is shown only for a while.
    private static void Show(Tour tour, Playtest game, string name)
    {
        var notice = game.Running<SaveNotice>()!;
        game.WaitUntil(() => notice.Showing is null, SaveNotice.SecondsShown + 1);
        SaveNotice.Tell(Message);
        game.WaitUntil(() => notice.Showing is not null);
        game.Wait(0.5f);
        tour.Picture(game, name);
    }
}
