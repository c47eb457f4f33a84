namespace Forecourt.Workbench;

/// <summary>Saves of later stages, for playtests to start from.</summary>
public static class Saves
{
    /// <summary>In the first showroom with its free group and 5000, past the tutorial and the first cars' surprises.</summary>
    public static PlayerData AfterTutorial(DateTimeOffset now) => new()
    {
        listCarOwned = [CarType.Car1],
        carHolderMapList = [new(CarHolderType.CarHolder1, CarType.Car1)],
        currentMoney = 5000,
        currentCharType = CharacterType.DefaultBoy,
        listCurSkinOwned = [CharacterType.DefaultBoy],
        customerOwnedList = [1],
        dailyRwStartCountTime = (int)(now.Date - DateTime.UnixEpoch).TotalSeconds,
        onlineRwCount = 1,
        playCount = 1,
        currentTutStep = TutorialPhase.Finished,
        finishCarCount = 5,
        ratePopupTime = 9999,
    };

    /// <summary>Moves a save to a showroom (from 0), owning its first groups.</summary>
    public static void Enter(this PlayerData save, int showroom, int groups = 1)
    {
        save.currentShowroom = showroom;
        save.listCurGroupOwned = [.. GroupsOf(showroom).Take(groups)];
    }

    /// <summary>
    /// Moves a save to a showroom that lacks only its last group, unless told otherwise, with a car on every stand.
    /// </summary>
    public static void Fill(this PlayerData save, int showroom, int groupsLeft = 1)
    {
        save.Enter(showroom, GroupsOf(showroom).Count() - groupsLeft);
        var stands = 3 * (showroom + 1);
        var cars = Catalogues.NewGameConfigData().scriptableCarDecor.carDecorList
            .Where(car => car.unlockAt <= showroom && car.currency != Currency.LIMITED).TakeLast(stands).ToList();
        save.listCarOwned = [.. cars.Select(car => car.carType).Union(save.listCarOwned)];
        save.customerOwnedList = [1, .. cars.Select(car => car.customerLv)];
        save.carHolderMapList = [.. cars.Select((car, stand) => new CarHolderMapping((CarHolderType)stand, car.carType))];
    }

    public static IEnumerable<ShowroomGroupType> GroupsOf(int showroom) =>
        Enum.GetValues<ShowroomGroupType>()
            .Where(group => group.ToString().StartsWith($"SH{showroom + 1}_", StringComparison.Ordinal));
}
