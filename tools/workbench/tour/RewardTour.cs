/*
 * Pictures the daily calendar, the online gifts and the special offers, each before and after a
 * claim. Waiting is skipped by jumping the game's clock, and the finished state comes from a
 * second playtest whose save is already filled in. Claims share one helper, which also leaves time
 * before the next step.
 */
namespace Forecourt.Workbench;

/// <summary>The calendar, the online gifts and the special offers.</summary>
internal static class RewardTour
{
    public static void Daily(Tour tour)
    {
        using (var game = tour.AtHome())
        {
            game.Open<CanvasDailyRw>("Daily");
            tour.Picture(game, "daily-first");
            Claim(tour, game, "Day1/Claim", "daily-claimed");
            // The jump comes after the first claim, so the calendar is opened again two days on.
            game.JumpClock(TimeSpan.FromDays(2));
            game.Open<CanvasDailyRw>("Daily");
            game.Tap("Day7/Detail");
            game.Wait(0.5f);
            tour.Picture(game, "daily-third");
        }

        // All seven days, stored as 0 to 6, are marked as received, and the count is set to match.
        using var veteran = tour.AtHome(save => (save.listDailyReceived, save.dailyRwCount) = ([0, 1, 2, 3, 4, 5, 6], 7));
        veteran.Open<CanvasDailyRw>("Daily");
        tour.Picture(veteran, "daily-finished");
    }

    public static void Online(Tour tour)
    {
        using (var game = tour.AtHome(save => save.onlineRwCount = 2))
        {
            game.Open<CanvasOnlineRw>("Online");
            tour.Picture(game, "online-waiting");
            game.TapAndWatch("Close");
            game.JumpClock(TimeSpan.FromMinutes(10));
            game.Open<CanvasOnlineRw>("Online");
            tour.Picture(game, "online-ready");
            Claim(tour, game, "Foot/Reward", "online-claimed");
        }

        using var veteran = tour.AtHome(save => save.onlineRwCount = 7);
        veteran.Open<CanvasOnlineRw>("Online");
        tour.Picture(veteran, "online-finished");
    }

    public static void Offers(Tour tour)
    {
        using var game = tour.AtHome();
        game.WaitForOffer();
        tour.Picture(game, "offers-order");
        game.TapAndWatch("NoThanks");
        // The names only label the pictures: nothing here checks which gift is offered, so they
        // must keep the order in which the offers come.
        foreach (var gift in new[] { "money", "skin" })
        {
            game.WaitForOffer();
            tour.Picture(game, $"offers-{gift}");
            Claim(tour, game, "Accept", $"offers-{gift}-won");
        }
    }

    private static void Claim(Tour tour, Playtest game, string button, string picture)
    {
        game.TapAndWatch(button);
        game.Wait(0.7f);
        tour.Picture(game, picture);
        // Runs before the caller's next step, such as a clock jump or the wait for another offer.
        game.Wait(2);
    }
}
