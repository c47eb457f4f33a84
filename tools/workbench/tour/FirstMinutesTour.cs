/*
 * Drives one playtest through the loading screen, a restart included, and another through the
 * tutorial, taking pictures on the way. The two methods share only the tour that is passed in, so
 * either can run alone.
 */
namespace Forecourt.Workbench;

/// <summary>What a new player sees: the loading screen and every step of the tutorial.</summary>
internal static class FirstMinutesTour
{
    public static void PlayLoading(Tour tour)
    {
        using var game = new Playtest(tour.Setup);
        var loading = game.WaitFor<CanvasLoading>();
        game.Wait(9);
        tour.Picture(game, "loading-first");
        game.WaitUntil(() => loading.ageContent.Active);
        game.Wait(3);
        tour.Picture(game, "loading-year-untouched");
        game.Tap("BirthYear/Earlier", times: 2);
        tour.Picture(game, "loading-year-picked");
        game.WaitUntil(() => loading.confirmBtn.Active);
        tour.Picture(game, "loading-year-confirm");
        game.Tap("Confirm");
        // Both must hold before going on: the text has turned to thanks, and no full-screen ad
        // covers it.
        while (!loading.topTxt.Value.StartsWith("Thanks", StringComparison.Ordinal) || game.FullScreenAd is not null)
            game.WatchAd();

        game.Wait(0.5f);
        tour.Picture(game, "loading-banner");

        game.Restart();
        game.Wait(3);
        tour.Picture(game, "loading-later");
    }

    public static void PlayTutorial(Tour tour)
    {
        using var game = new Playtest(tour.Setup);
        game.PlayTutorial(beforeStep: step =>
        {
            game.Wait(0.4f);
            // Steps are numbered from 0, so the step with value 0 gives a name that starts with
            // tutorial-01.
            tour.Picture(game, $"tutorial-{(int)step + 1:00}-{step.ToString().ToLowerInvariant()}");
        });
    }
}
