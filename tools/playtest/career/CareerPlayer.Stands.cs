namespace Forecourt.Workbench;

// Which cars are worth having, and how they get onto the stands.
public sealed partial class CareerPlayer
{
    private static CarHolder? WeakestStand => MapManager.ins.listCarHolder.MinBy(IncomeOf);

    private static int IncomeOf(CarHolder stand) => Progress.Catalogues.scriptableCarDecor.Find(stand.currentCar)?.MPM ?? 0;

    /// <summary>The best earner that is to be had now and would beat a stand's car.</summary>
    private CarDecorData? BetterCarFor(CarHolder stand) => Progress.Catalogues.scriptableCarDecor.carDecorList
        .Where(car => car.MPM > IncomeOf(stand) && !Progress.IsOnAStand(car.carType))
        .Where(car => game.Save.listCarOwned.Contains(car.carType) || (CanGet(car) && IsWorthGetting(car, stand)))
        .MaxBy(car => car.MPM);

    private bool CanGet(CarDecorData car) => car.unlockAt <= game.Save.currentShowroom && car.currency switch
    {
        Currency.MONEY => car.moneyAmount <= game.Save.currentMoney,
        Currency.AD => watchesVideos,
        Currency.LIMITED => game.Save.limitedVoxOwned.Contains(car.voXeType) && game.Save.limitedWheelOwned.Contains(car.banhXeType)
            && game.Save.limitedTailOwned.Contains(car.duoiXeType),
        _ => false,
    };

    // It fills an empty stand, costs nothing, or brings richer customers than the usual ones.
    private bool IsWorthGetting(CarDecorData car, CarHolder stand) =>
        stand.currentCar == CarType.None || car.currency == Currency.LIMITED
        || (!game.Save.customerOwnedList.Contains(car.customerLv) && car.customerLv > game.Save.customerOwnedList.Average());

    private void VisitStand(CarHolder stand)
    {
        // A zone opens once a visit, so a player who still stands in it has to leave first.
        var isInZone = Vector3.Distance(game.Player.Position, stand.Object.Position) < 1 && stand.chTrigger!.stayTime < 0;
        game.WalkTo(isInZone ? Lot.Start : stand.Object.Position, until: () => Foremost is not CanvasHome);
        if (!isInZone)
            StandInZone();
    }

    private void ChooseCar(CanvasChooseCar chooser)
    {
        var stand = MapManager.ins.listCarHolder.First(holder => holder.chType == chooser.openFromType);
        if (IncomeOf(stand) > IncomeOf(WeakestStand!) || BetterCarFor(stand) is not { } car)
        {
            game.Tap("Close");
            return;
        }

        var isLimited = car.currency == Currency.LIMITED;
        if (chooser.scrollview2.Active != isLimited)
            game.Tap(isLimited ? "LimitedTab" : "CarsTab");
        else if (chooser.listLimitedItem.Find(row => row.cData == car) is { } limited)
            game.Tap(limited.claimBtn.Active ? limited.claimBtn : limited.chooseBtn);
        else if (chooser.listItem.Find(row => row.cData == car) is { } ordinary)
            game.TapAndWatch(ordinary.chooseBtn.Active ? ordinary.chooseBtn : ordinary.buyBtn);
    }
}
