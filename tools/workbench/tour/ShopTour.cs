/*
 * Goes through the car chooser, the garage's catalogue and the skin shop, picturing the lists and
 * the popups that claiming and buying bring up. The car tour is one continuous game, so each
 * purchase changes what later steps find.
 */
namespace Forecourt.Workbench;

/// <summary>The car lists and the skin shop, with the popups that they lead to.</summary>
internal static class ShopTour
{
    public static void Cars(Tour tour)
    {
        using var game = tour.AtHome(WithLimitedCars);
        var chooser = game.OpenChooser(CarHolderType.CarHolder1);
        tour.Picture(game, "cars-chooser");
        game.TurnWheel(Display.CanvasSize / 2, notches: -4.5f);
        tour.Picture(game, "cars-chooser-locked");
        game.Tap("LimitedTab");
        tour.Picture(game, "cars-chooser-limited");
        // Index 1 is the second limited row, which must be claimable with the parts that
        // WithLimitedCars puts in the save.
        game.Tap(chooser.listLimitedItem[1].claimBtn);
        game.Settled<CanvasUnlockCar>();
        tour.Picture(game, "cars-unlocked-limited");
        game.TapAndWatch("Close");
        // The first Close belongs to the unlock popup, this one to the chooser beneath it.
        game.Tap("Close");

        game.Open<CanvasGarage>("Garage");
        tour.Picture(game, "cars-catalogue");
        game.Tap("LimitedTab");
        tour.Picture(game, "cars-catalogue-limited");
        game.Tap("CarsTab");
        game.TapAndWatch(game.RowOf(CarType.Car2).buyBtn);
        game.Settled<CanvasUnlockCar>();
        tour.Picture(game, "cars-unlocked");
        game.TapAndWatch("Close");
        // Car2 has just been paid for, and the picture relies on the money left being too little
        // for Car3.
        game.Tap(game.RowOf(CarType.Car3).buyBtn);
        game.Wait(2);
        tour.Picture(game, "cars-not-enough-money");
    }

    public static void Skins(Tour tour)
    {
        using var game = tour.AtHome(save => save.listCurSkinOwned.Add(CharacterType.OfficialBoy));
        game.Open<CanvasSkin>("Skins");
        tour.Picture(game, "skins");
        game.Tap(game.RowOf(CharacterType.MrBling).chooseBtn);
        game.TurnWheel(Display.CanvasSize / 2, notches: -3);
        game.Wait(0.5f);
        tour.Picture(game, "skins-trying-on");
    }

    // One owned, one to claim and one with parts missing.
    private static void WithLimitedCars(PlayerData save)
    {
        save.listCarOwned.Add(CarType.Car24);
        // These three lists are replaced, while the car above is added to those owned. With two
        // bodies, three wheels and two tails, no more than two full sets can be made.
        save.limitedVoxOwned = [VoXeType.VoXe25, VoXeType.VoXe26];
        save.limitedWheelOwned = [BanhXeType.Wheel_15, BanhXeType.Wheel_16, BanhXeType.Wheel_17];
        save.limitedTailOwned = [DuoiXeType.DuoiXe13, DuoiXeType.DuoiXe14];
    }
}
