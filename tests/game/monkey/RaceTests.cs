/*
 * Plays two sequences in a running game and compares the money or income with the figure noted
 * beforehand.
 */
namespace Forecourt.Tests;

/// <summary>Odd orders of events that once broke the game.</summary>
public sealed class RaceTests
{
    [Fact]
    public void A_car_taken_from_a_stand_not_yet_bought_again_earns_once()
    {
        using var game = Playtest.AtHome(
            save =>
            {
                save.listCarOwned.Add(CarType.Car2);
                save.carHolderMapList.Add(new(CarHolderType.CarHolder3, CarType.Car2));
                save.Enter(showroom: 1);
            },
            Playtest.WithoutAds);
        var income = game.Save.currentMPM;
        game.Wait(3);

        // Car2 already stands on CarHolder3, so choosing it for CarHolder1 makes the two cars
        // trade places. Income must stay the same; counting Car2 on both stands would raise it.
        game.ChooseCar(CarHolderType.CarHolder1, CarType.Car2);

        Assert.Equal([CarType.Car2, CarType.Car1], game.Save.carHolderMapList.Select(stand => stand.carType));
        Assert.Equal(income, game.Save.currentMPM);
    }

    [Fact]
    public void Closing_the_window_on_the_ad_after_an_order_keeps_its_pay()
    {
        using var game = Playtest.AtHome();
        game.BuildOrder();
        var paid = game.Save.currentMoney + 4000;

        game.Tap("NoThanks");
        // The game is closed while the ad still covers it, so nothing that waits for the ad to end
        // gets to run.
        game.WaitUntil(() => game.FullScreenAd is not null, timeout: 0.5f);
        game.Restart();
        game.WaitForHome();

        // The relaunch itself adds one currentMPM on top of the 4000 for the order.
        Assert.Equal(paid + game.Save.currentMPM, game.Save.currentMoney);
    }
}
