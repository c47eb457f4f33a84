/*
 * Plays a simulated career with a fixed random seed and checks its pace in the diary's report.
 */
namespace Forecourt.Tests;

public sealed class CareerTests
{
    [Fact]
    public void Without_videos_a_new_player_completes_the_first_showroom_within_twelve_minutes()
    {
        using var game = new Playtest();
        var diary = new CareerDiary(game, TextWriter.Null);

        new CareerPlayer(game, diary, new Random(1), watchesVideos: false).Play(showrooms: 1);

        var report = diary.Report();
        Assert.Equal(1, game.Save.currentShowroom);
        // Too fast fails as well as too slow, and Single demands exactly one showroom's time.
        Assert.InRange(report.Minutes.Single(), 5, 12);
        Assert.InRange(report.MostOrdersBetweenPurchases, 1, 5);
        Assert.InRange(report.StandsShare, 0.05, 0.3);
    }
}
