/*
 * Plays one upgrade from start to end in a single game, picturing it at set moments. Waits on the
 * game's own state mark the start of each phase, and the fixed delays between pictures count on
 * from there, so changing one delay shifts the later pictures of its phase.
 */
namespace Forecourt.Workbench;

/// <summary>A showroom's last purchase, and its upgrade into the next.</summary>
internal static class UpgradeTour
{
    public static void Play(Tour tour, int from)
    {
        using var game = tour.AtHome(save =>
        {
            save.Fill(from);
            save.currentMoney = 1_000_000;
        });
        var step = 0;
        var tag = MapManager.ins.curShowroom.CheapestOffer()!;
        game.Tap("Showroom");
        Picture(0.6f, "arrows");

        game.WaitUntil(() => tag.stayTime > 0.8f);
        Picture(0, "ring");

        game.WaitUntil(() => MapManager.ins.IsChangingShowroom);
        Picture(0.7f, "rising");
        Picture(0.8f, "risen");

        game.Settled<CanvasUnlockShowroom>();
        game.TapAndWatch("Close");
        Picture(2, "lift-off");
        Picture(1, "climb");
        Picture(1.5f, "overview");
        Picture(0.8f, "sinking");
        Picture(1.5f, "cleared");
        Picture(1.5f, "building");
        Picture(1, "fireworks");
        Picture(2, "built");
        Picture(1.2f, "descent");
        Picture(0.5f, "descent");
        Picture(1, "arrived");

        // The leg from showroom index 0 writes upgrade2-01-arrows first. The running number keeps
        // the pictures in order and the two named "descent" from sharing a file.
        void Picture(float after, string name)
        {
            game.Wait(after);
            tour.Picture(game, $"upgrade{from + 2}-{++step:00}-{name}");
        }
    }
}
