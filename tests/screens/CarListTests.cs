/*
 * Plays the two lists where cars are had, the catalogue in CanvasGarage and the chooser that opens
 * from a stand, by taps and videos in a running game. Each test builds its own game, seeds the
 * save where it needs a certain state, acts through the screens and then compares values. Stored
 * is read where a result must have been saved, while Save and the texts on screen tell what the
 * running game holds.
 */
using static Forecourt.Game.CarHolderType;
using static Forecourt.Game.CarType;

namespace Forecourt.Tests;

public sealed class CarListTests
{
    [Fact]
    public void A_car_bought_in_the_catalogue_is_celebrated_and_saved_but_stands_nowhere()
    {
        using var game = ScreenPlay.WithoutIncome();
        // Recording starts before the screen opens, so the single "buyCar" below also proves that
        // opening the catalogue asks for no ad.
        var placements = game.RecordPlacements();
        game.Open<CanvasGarage>("Garage");

        game.Tap(game.RowOf(Car2).buyBtn);
        game.WatchAd();
        var popup = game.Settled<CanvasUnlockCar>();

        Assert.Equal(["buyCar"], placements);
        // The game starts with 5000 and Car2 costs 2500. Any income during the test would upset
        // this exact sum.
        Assert.Equal(2500, game.Stored.currentMoney);
        Assert.Equal([Car1, Car2], game.Stored.listCarOwned);
        Assert.Equal([1, 2], game.Stored.customerOwnedList);
        // Buying from the catalogue only adds to the owned list. In the chooser the same purchase
        // would also fill the stand that it was opened from.
        Assert.False(Progress.IsOnAStand(Car2));
        Assert.Equal(("Zipwick", "Unlock customer level 2", "12000"),
            (popup.nameTxt.Value, popup.npcTxt.Value, popup.mpmTxt.Value));
        Assert.Contains("Zipwick", Assert.Single(game.QuitAndReadEvents("gold_unlockCar")));
    }

    [Fact]
    public void The_catalogues_balance_shows_each_payment_in_the_frame_that_it_is_made()
    {
        using var game = ScreenPlay.WithoutIncome();
        var screen = game.Open<CanvasGarage>("Garage");
        var balance = screen.Object.Tree().Select(part => part.Get<BalanceLabel>()).OfType<BalanceLabel>().Single();
        var figure = balance.Object.Get<Text>()!;
        Assert.Equal("5000", figure.Value);

        // No step is run between the payment and the next check, so the label has to change within
        // this call and not at its next update.
        Progress.AddMoney(1234);

        Assert.Equal("6234", figure.Value);
    }

    [Theory]
    [InlineData(Car1, "Owned")]
    [InlineData(Car3, "4500")]
    [InlineData(Car5, "0/2")]
    [InlineData(Car19, "Unlock by \n online reward")]
    [InlineData(Car20, "Unlock by \n daily reward")]
    [InlineData(Car18, "Unlock at \n Showroom 4")]
    public void A_row_says_in_one_way_how_its_car_is_had(CarType car, string expected)
    {
        using var game = Playtest.AtHome();
        game.Open<CanvasGarage>("Garage");
        var row = game.RowOf(car);

        // Gathers the texts in the row that can be seen, less the name, level and income that rows
        // share, so that what remains is how the car is had. A row that showed both a price and a
        // video count would leave two texts and fail.
        var said = row.Object.Tree().Where(part => part.IsActiveInScene).Select(part => part.Get<Text>()).OfType<Text>()
            .Except([row.carNameTxt, row.levelTxt, row.mpmTxt]).Select(text => text.Value).Except(["/hour"]);

        Assert.Equal([expected], said);
    }

    /// <summary>
    /// Car5 costs two videos. The skipped one leaves 0/2, the watched one makes 1/2, and the one in
    /// the chooser completes it, whereupon the car stands and its count is dropped from
    /// carTransactionList.
    /// </summary>
    [Fact]
    public void Videos_count_in_both_lists_and_only_when_watched_to_the_end()
    {
        using var game = Playtest.AtHome();
        game.Open<CanvasGarage>("Garage");
        game.TapAndSkip(game.RowOf(Car5).buyBtn);
        Assert.Equal("0/2", game.RowOf(Car5).adPriceTxt.Value);
        game.TapAndWatch(game.RowOf(Car5).buyBtn);
        // A kill gives the game no orderly exit, so the video must have been saved when it was
        // counted.
        game.Kill();
        game.Restart();
        game.WaitForHome();

        game.OpenChooser(CarHolder1);
        Assert.Equal("1/2", game.RowOf(Car5).adPriceTxt.Value);
        game.BuyCar(Car5);

        Assert.Equal(Car5, game.Stored.carHolderMapList.Single(stand => stand.holderType == CarHolder1).carType);
        Assert.DoesNotContain(game.Stored.carTransactionList, record => record.type == Car5);
    }

    [Fact]
    public void A_car_won_by_its_last_video_after_the_chooser_closed_stands_and_earns()
    {
        // One of Car5's two videos is already counted, so the next one wins the car.
        using var game = Playtest.AtHome(save => save.carTransactionList = [new(Car5, 1)]);
        game.OpenChooser(CarHolder1);
        // The video has to be ready beforehand, because the buy button and the cross are tapped
        // together and the chooser is gone before a late video could start.
        game.WaitForVideo();

        game.TapTogether(game.RowOf(Car5).buyBtn, game.Control("Close"));
        Assert.False(game.Shows<CanvasChooseCar>());
        Assert.Equal(AdKind.Rewarded, game.WatchAd());
        game.Wait(1);

        Assert.Equal(Car5, game.Stored.carHolderMapList.Single(stand => stand.holderType == CarHolder1).carType);
        // The income is Car5's alone, which shows that it took the stand over and that the total
        // was counted again although the chooser had closed.
        Assert.Equal(Progress.Catalogues.scriptableCarDecor.Find(Car5)!.MPM, game.Stored.currentMPM);
    }

    [Fact]
    public void Choosing_a_car_from_another_stand_swaps_the_two_and_closing_counts_the_income()
    {
        using var game = Playtest.AtHome(save => save.Enter(showroom: 0, groups: 2));
        game.ChooseCar(CarHolder2, Car2);
        Assert.Equal(350, game.Stored.currentMPM);

        // Car2 already stands on CarHolder2. Taking it for CarHolder1 must send Car1 the other
        // way, or one car would stand twice and the other nowhere. Both still earn, so the total
        // stays at 350.
        game.ChooseCar(CarHolder1, Car2);

        Assert.Equal([Car2, Car1], MapManager.ins.listCarHolder.OrderBy(stand => stand.chType).Select(stand => stand.currentCar));
        Assert.Equal(350, game.Stored.currentMPM);
    }

    [Fact]
    public void A_car_that_is_too_dear_leads_to_a_gift_that_is_paid_once_and_saved()
    {
        // Car2 costs 2500, so 2000 leaves the 500 that the popup names as missing.
        using var game = ScreenPlay.WithoutIncome(save => save.currentMoney = 2000);
        game.OpenChooser(CarHolder1);
        game.Tap(game.RowOf(Car2).buyBtn);
        var popup = game.Settled<CanvasPoor>();
        Assert.False(game.Shows<CanvasChooseCar>());
        Assert.Equal("500", popup.needTxt.Value);
        Assert.False(game.CanTap("NoThanks"));

        // A skipped video pays nothing and leaves the popup open for another try.
        game.TapAndSkip(game.Control("Reward"));
        Assert.Equal(2000, game.Save.currentMoney);
        game.WaitUntil(() => game.CanTap("NoThanks"), timeout: 2);
        // Three taps land at once, two of them on the reward. Only one gift of 1000 may be paid,
        // so 2000 becomes 3000 and not 4000.
        game.TapTogether("Reward", "Reward", "NoThanks");
        game.WatchAd();
        game.Wait(1);

        Assert.Equal(3000, game.Stored.currentMoney);
        Assert.False(game.Shows<CanvasPoor>());
    }

    [Fact]
    public void A_limited_car_is_claimed_with_its_customer_level_once_its_parts_are_won()
    {
        // These parts complete the first limited car and neither of the others, hence one row of
        // three that can be claimed.
        using var game = Playtest.AtHome(save =>
        {
            save.limitedVoxOwned = [VoXeType.VoXe25, VoXeType.VoXe26];
            save.limitedWheelOwned = [BanhXeType.Wheel_15, BanhXeType.Wheel_16];
            save.limitedTailOwned = [DuoiXeType.DuoiXe13];
        });
        var chooser = game.OpenChooser(CarHolder1);
        game.Tap("LimitedTab");
        Assert.Equal([true, false, false], chooser.listLimitedItem.Select(row => game.CanTap(row.claimBtn)));

        game.Tap("Claim");

        Assert.Equal([Car1, Car24], game.Stored.listCarOwned);
        Assert.Equal([1, 11], game.Stored.customerOwnedList);
        var popup = game.Settled<CanvasUnlockCar>();
        Assert.Same(popup.limitedBg, popup.bg.Sprite);
        game.TapAndWatch("Close");
        game.Tap("Choose");
        Assert.True(Progress.IsOnAStand(Car24));
    }

    [Fact]
    public void The_highlight_follows_the_tab()
    {
        using var game = Playtest.AtHome();
        var garage = game.Open<CanvasGarage>("Garage");
        // LimitedTab comes twice in a row to show that tapping the open tab again changes nothing.
        foreach (var tab in new[] { "CarsTab", "LimitedTab", "LimitedTab", "CarsTab" })
        {
            var title = tab == "CarsTab" ? "CARS" : "LIMITED EDITION";
            game.Tap(tab);

            Assert.Equal(game.Control(tab).WorldRect.Centre.X, garage.tabImg.WorldRect.Centre.X, 1f);
            Assert.Equal((title, tab == "CarsTab"), (garage.tabTxt.Value, garage.scrollview1.Active));
        }
    }
}
