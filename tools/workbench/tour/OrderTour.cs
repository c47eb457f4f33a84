/*
 * Plays one order from the counter to the display slot and pictures each stage. The table of
 * windows gives the pick for each part and must follow the order in which the game opens them, as
 * its part names only label pictures. All pictures go through one local function, which waits
 * first and then numbers them.
 */
namespace Forecourt.Workbench;

/// <summary>An order from the counter to the display slot, with right, limited and wrong parts.</summary>
internal static class OrderTour
{
    private static readonly (string Part, Pick Pick)[] Windows =
        [("body", Pick.Ordered), ("colour", Pick.Ordered), ("wheels", Pick.Limited), ("tail", Pick.Wrong)];

    public static void Play(Tour tour)
    {
        using var game = Playtest.AtHome(save => save.Enter(showroom: 0, groups: 5), tour.Setup with { Seed = 2 });
        var step = 0;
        KestoAdController.Instance.ShowBannerAd(true);
        game.OpenOrder();
        Picture(0.5f, "popup");

        game.Tap("Okay");
        // Each wait adds to those before it: about 0.2, 0.5, 0.9, 1.4 and 2.1 seconds after the
        // tap.
        foreach (var seconds in new[] { 0.2f, 0.3f, 0.4f, 0.5f, 0.7f })
            Picture(seconds, "flight");

        game.WaitFor<CanvasManufacture>();
        Picture(0.4f, "countdown");
        Picture(3, "start");

        foreach (var (part, pick) in Windows)
        {
            game.WaitForWindow();
            Picture(0, $"{part}-options");
            // Only tries the part on; PlayWindow then picks again and applies it. For the limited
            // wheels the ordered ones are tried here first.
            game.TryOn(pick == Pick.Limited ? Pick.Ordered : pick);
            Picture(1.8f, $"{part}-tried");
            game.PlayWindow(pick);
            Picture(0.6f, $"{part}-applied");
        }

        game.WaitUntil(() => MapManager.ins.carStage.Active);
        foreach (var seconds in new[] { 0.9f, 1.2f, 1.3f, 1.2f, 1.3f })
            Picture(seconds, "result-shot");

        game.WaitFor<CanvasResult>();
        Picture(1.7f, "stars");
        game.WaitForResult();
        Picture(0.3f, "result");

        game.SettleResult();
        game.WalkTo(new Vector3(9, 0, -25));
        game.TurnCamera(100);
        Picture(0.5f, "on-display");

        void Picture(float after, string name)
        {
            game.Wait(after);
            tour.Picture(game, $"order-{++step:00}-{name}");
        }
    }
}
