using System.Text.Json;

namespace Forecourt.Workbench;

/// <summary>The rating popup with its form, and the no-connection screen.</summary>
internal static class PromptTour
{
    public static void Play(Tour tour)
    {
        PlaySaveNotice(tour);
        PlayDamagedSave(tour);
        PlayUnreadableSettings(tour);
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

    // The disk fills while the player earns, and is freed again.
    private static void PlaySaveNotice(Tour tour)
    {
        using var game = tour.AtHome();
        var folder = Services.Get<DataFolder>();

        // What the start-up queued, such as the reminders, is written first, so that the save alone fails and is told alone.
        folder.Flush();
        game.ExpectsErrors = true;
        game.Disk.IsFull = true;
        try
        {
            game.WaitUntilWritten(() => game.Texts().Any(text => text.StartsWith("Progress is not", StringComparison.Ordinal)), 120);
            game.Wait(0.5f);
            tour.Picture(game, "prompt-save-notice");
        }
        finally
        {
            game.Disk.IsFull = false;
        }

        // Written at once, without the writer's rest after a failure; the notice follows when the one before it is done.
        game.WaitUntilWritten(() => game.Texts().Contains("Progress is saved again."), 2 * SaveNotice.SecondsShown);
        game.Wait(0.5f);
        tour.Picture(game, "prompt-saved-again");
        folder.Flush();
        game.Log.TakeErrors();
        game.ExpectsErrors = false;
    }

    // Both copies of the save hold a balance below zero: the newer is mended, and both are set aside.
    private static void PlayDamagedSave(Tour tour)
    {
        var save = Saves.AfterTutorial(tour.Setup.StartsAt);
        save.currentMoney = -5000;
        var damaged = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            [DataManager.StoreKey] = JsonSerializer.Serialize(save, Playtest.SaveFormat),
            [CanvasLoading.FirstTimeKey] = 0,
        });
        var setup = tour.Setup with { Files = new() { ["store.json"] = damaged, ["store.previous.json"] = damaged } };
        using var game = new Playtest(setup);
        game.WaitForHome();
        KestoAdController.Instance.ShowBannerAd(true);
        game.Wait(0.5f);
        tour.Picture(game, "prompt-save-damaged");
    }

    private static void PlayUnreadableSettings(Tour tour)
    {
        using var game = new Playtest(tour.Setup with { Files = new() { ["GameSettings.json"] = "{ \"enable_banner_ad\": fals }" } });
        game.Wait(1);
        tour.Picture(game, "prompt-settings-set-aside");
    }
}
