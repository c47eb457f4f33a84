namespace Forecourt.Workbench;

/// <summary>The rating popup with its form, and the no-connection screen.</summary>
internal static class PromptTour
{
    public static void Play(Tour tour)
    {
        const string settings = """{"is_require_internet":true,"show_rate_off_country":true}""";
        var setup = tour.Setup with { Files = new() { ["GameSettings.json"] = settings } };
        using var game = Playtest.AtHome(save => save.ratePopupTime = save.finishCarCount, setup);
        KestoAdController.Instance.ShowBannerAd(true);
        game.Wait(2);
        tour.Picture(game, "prompt-rating");
        game.Tap("Star3");
        game.Wait(0.5f);
        game.Tap("Message");
        game.Type("More racing cars, please, and a bigger garden.");
        tour.Picture(game, "prompt-feedback");
        game.Tap("Submit");

        game.Network.HasNetwork = false;
        game.WaitFor<CanvasInternet>();
        game.Wait(0.5f);
        tour.Picture(game, "prompt-no-connection");
    }
}
