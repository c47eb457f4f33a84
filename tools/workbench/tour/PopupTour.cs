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
            game.RestartAndConsent();
            game.Open<CanvasSetting>("Settings");
            tour.Picture(game, "popups-settings-privacy");
        }

        for (var showroom = 0; showroom < Showrooms.All.Count; showroom++)
        {
            using var game = Playtest.AtHome(save => save.Fill(showroom, groupsLeft: 0), tour.Setup);

            // The last showroom is celebrated only as it is completed, not again at a launch.
            if (MapManager.ins.IsLastShowroom)
                MapManager.ins.curShowroom.FinishShowroom();

            game.Settled<CanvasUnlockShowroom>();
            tour.Picture(game, $"popups-showroom{showroom + 1}-complete");
        }
    }
}
