namespace Forecourt.Workbench;

/// <summary>The home screen with little to show and with much, beside the banner.</summary>
internal static class HomeTour
{
    public static void Play(Tour tour)
    {
        using (var game = Playtest.AtHome(save => save.finishCarCount = 1, tour.Setup))
            tour.Picture(game, "home-early");

        using var rich = Playtest.AtHome(
            save =>
            {
                save.Fill(showroom: 3, groupsLeft: 6);
                save.currentMoney = 123456789;
            },
            tour.Setup);
        KestoAdController.Instance.ShowBannerAd(true);
        rich.Wait(3);
        tour.Picture(rich, "home-late");
    }
}
