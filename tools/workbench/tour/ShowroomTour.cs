namespace Forecourt.Workbench;

/// <summary>A showroom when new and when full, as the player sees it and from above.</summary>
internal static class ShowroomTour
{
    public static void Play(Tour tour, int showroom)
    {
        using (var game = Playtest.AtHome(save => save.Enter(showroom), tour.Setup))
            WalkThrough(tour, game, $"showroom{showroom + 1}-new");

        // A full showroom is about to be upgraded, unless it is the last.
        using var full = Playtest.AtHome(save => save.Fill(showroom, groupsLeft: 0), tour.Setup);
        if (!MapManager.ins.IsLastShowroom)
            Tween.KillAll(MapManager.ins.curShowroom);

        WalkThrough(tour, full, $"showroom{showroom + 1}-full");
    }

    private static void WalkThrough(Tour tour, Playtest game, string name)
    {
        game.Wait(2);
        tour.Picture(game, $"{name}-start");

        // Time for the queue to form and the first visitors to come.
        game.Wait(20);
        game.WalkTo(Lot.Queue + new Vector3(1.6f, 0, -0.6f));
        foreach (var yaw in new[] { 100, 170, 250 })
        {
            game.TurnCamera(yaw);
            game.Wait(0.3f);
            tour.Picture(game, $"{name}-inside-{yaw}");
        }

        UIManager.ins.Object.Active = false;
        StagedShot.AddCamera(Scenes.Newest, at: (2, 16, -20), lookAt: (2, 0, -33.5f), fieldOfView: 50);
        tour.Picture(game, $"{name}-above");
    }
}
