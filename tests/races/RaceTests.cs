/*
 * Plays saves and orders of events in which a car's stand or an order's pay could be lost or
 * counted twice. Each test starts from a prepared save, makes the awkward move through Playtest
 * and compares the resulting stands or money. The tests of pay leave the game while an ad is open
 * and look at the save after a restart.
 */
namespace Forecourt.Tests;

/// <summary>Odd orders of events that once broke the game.</summary>
public sealed class RaceTests
{
    [Fact]
    public void A_car_chosen_for_a_stand_leaves_the_stand_not_yet_bought_again_that_held_it()
    {
        using var game = Playtest.AtHome(
            save =>
            {
                save.listCarOwned.Add(CarType.Car2);
                save.carHolderMapList.Add(new(CarHolderType.CarHolder3, CarType.Car2));
                save.Enter(showroom: 1);
            },
            Playtest.WithoutAds);
        game.Wait(3);

        game.ChooseCar(CarHolderType.CarHolder1, CarType.Car2);

        // Both entries of the list remain: the car moves to the first, and the third stand's entry
        // stays with None. The income below therefore counts Car2 once.
        Assert.Equal([CarType.Car2, CarType.None], game.Stored.carHolderMapList.Select(stand => stand.carType));
        Assert.Equal(Progress.Catalogues.scriptableCarDecor.Find(CarType.Car2)!.MPM, game.Stored.currentMPM);
    }

    [Fact]
    public void A_car_chosen_for_a_stand_leaves_both_stands_of_a_save_that_put_it_on_two()
    {
        using var game = Playtest.AtHome(
            save =>
            {
                save.Fill(showroom: 0);
                // Three stands now hold two different cars, for example A, B, B.
                save.carHolderMapList[1].carType = save.carHolderMapList[2].carType;
            },
            Playtest.WithoutAds);
        var (first, twice) = (game.Save.carHolderMapList[0].carType, game.Save.carHolderMapList[2].carType);
        game.Wait(3);

        game.ChooseCar(CarHolderType.CarHolder1, twice);

        var cars = Progress.Catalogues.scriptableCarDecor;
        // Sorted, because either of the two doubled stands may take the first one's car: A, B, B
        // becomes B, A, None or B, None, A.
        Assert.Equal(new[] { twice, first, CarType.None }.Order(), game.Stored.carHolderMapList.Select(stand => stand.carType).Order());
        Assert.Equal(cars.Find(first)!.MPM + cars.Find(twice)!.MPM, game.Stored.currentMPM);
        Assert.Single(MapManager.ins.listCarHolder, stand => stand.currentCar == CarType.None && stand.place.Children.Count == 0);
    }

    [Fact]
    public void Closing_the_window_on_the_ad_after_an_order_keeps_its_pay()
    {
        using var game = Playtest.AtHome();
        game.BuildOrder();
        var paid = game.Save.currentMoney + 4000;

        game.Tap("NoThanks");
        // The restart has to come while the ad is still open, or the test would prove nothing.
        game.WaitUntil(() => game.FullScreenAd is not null, timeout: 0.5f);
        game.Restart();
        game.WaitForHome();

        // A car earns in this game, so one currentMPM comes on top of the pay.
        Assert.Equal(paid + game.Save.currentMPM, game.Save.currentMoney);
    }

    [Fact]
    public void A_save_with_one_car_on_two_stands_keeps_both()
    {
        using var game = Playtest.AtHome(save => save.carHolderMapList.Add(new(CarHolderType.CarHolder2, CarType.Car1)));
        game.Wait(5);

        // Loading alone does not clear a doubled car; choosing a car for a stand does.
        Assert.Equal([CarType.Car1, CarType.Car1], game.Stored.carHolderMapList.Select(stand => stand.carType));
    }

    [Theory]
    [InlineData("NoThanks", AdKind.Interstitial, true)]
    [InlineData("Reward", AdKind.Rewarded, false)]
    public void An_order_is_paid_and_counted_though_the_game_ends_before_its_ad_is_closed(string button, AdKind ad, bool isKilled)
    {
        using var game = ScreenPlay.WithoutIncome(save => save.finishCarCount = 1);
        var result = game.BuildOrder();
        var shown = ad == AdKind.Rewarded ? result.rewardTxt : result.moneyWinTxt;
        var before = game.Save.currentMoney;

        game.Tap(button);
        // One second past the video's length: the ad has played out but is still open, as the next
        // check confirms.
        game.Wait(FullScreenAdView.VideoSeconds + 1);
        Assert.Equal(ad, game.FullScreenAd);
        var due = int.Parse(shown.Value);
        if (isKilled)
            game.Kill();

        game.Restart();
        game.WaitForHome();
        // The count goes from 1 to 2, so the restart neither loses the order nor counts it again.
        Assert.Equal((before + due, 2), (game.Save.currentMoney, game.Save.finishCarCount));
    }
}
