namespace Forecourt.Workbench;

/// <summary>Offline earnings, the settings, and the announcement of each showroom.</summary>
internal static class PopupTour
{
    public static void Play(Tour tour)
    {
        using (var game = tour.AtHome())
        {
            game.Quit();
            game.JumpClock(TimeSpan.FromMinutes(155));
            game.Restart();
            game.Settled<CanvasOfflineRw>();
            tour.Picture(game, "popups-offline");
            game.Tap("NoThanks");
            game.Open<CanvasSetting>("Settings");
            game.Tap("Sound");
            game.Wait(2);
            tour.Picture(game, "popups-settings");
        }

        for (var showroom = 0; showroom < 3; showroom++)
        {
            using var game = Playtest.AtHome(save => save.Fill(showroom, groupsLeft: 0), tour.Setup);
            game.Settled<CanvasUnlockShowroom>();
            tour.Picture(game, $"popups-showroom{showroom + 2}");
        }
    }
}
