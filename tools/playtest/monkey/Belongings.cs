/*
 * Finds out whether a restart lost anything. Constructing an instance takes a snapshot as plain
 * strings: what the live data own, plus the progress in the stored save. CheckKept compares those
 * strings with the live data, so the instance must be made before the restart and checked after
 * the save is loaded again. AreUnsaved compares the same two sources within one launch.
 */
using System.Text.Json;

namespace Forecourt.Workbench;

/// <summary>
/// What a restart must keep: all that the player has been shown as theirs, whether the game thought of saving it or not,
/// and the progress that it has stored. The balance is the <see cref="Ledger"/>'s to watch.
/// </summary>
internal sealed class Belongings
{
    private readonly List<string> had = [.. Owned(Progress.Data), .. Passed(Stored())];

    /// <summary>
    /// Must stay in the order of play: a save at BuyGroup has passed Move and FirstCar, while a
    /// step missing here would count as having passed all five.
    /// </summary>
    public static int[] Phases { get; } =
        [TutorialPhase.Move, TutorialPhase.FirstCar, TutorialPhase.BuyGroup, TutorialPhase.BuyCar, TutorialPhase.Finished];

    public static bool AreUnsaved => Stored() is var stored
        && (stored.currentMoney != Progress.Data.currentMoney || Owned(Progress.Data).Except(Owned(stored)).Any());

    /// <summary>What can be had only once.</summary>
    public static IEnumerable<string> Owned(PlayerData save) =>
    [
        $"showroom {save.currentShowroom + 1}",
        $"online tier {save.onlineRwCount}",
        $"wearing {save.currentCharType}",
        .. save.setCurGroupOwned.Select(group => $"group {group}"),
        .. save.listCarOwned.Select(car => $"car {car}"),
        .. save.listCurSkinOwned.Select(skin => $"skin {skin}"),
        .. save.limitedVoxOwned.Select(body => $"body {body}"),
        .. save.limitedWheelOwned.Select(wheel => $"wheel {wheel}"),
        .. save.limitedTailOwned.Select(tail => $"tail {tail}"),
        .. save.listDailyReceived.Select(day => $"day {day + 1}"),
        .. save.customerOwnedList.Distinct().Select(level => $"customer level {level}"),
        .. save.carHolderMapList.Where(stand => stand.carType != CarType.None)
            .Select(stand => $"{stand.carType} on {stand.holderType}"),
        .. save.carTransactionList.Where(car => car.adCount > 0).Select(car => $"{car.adCount} videos for {car.type}"),
        .. save.skinTransactionList.Where(skin => skin.adCount > 0).Select(skin => $"{skin.adCount} videos for {skin.type}"),
    ];

    public void CheckKept()
    {
        // Whole strings are compared, so new things are ignored but a moved counter reads as a
        // loss: after 5 finished cars, 6 would fail. Check before play goes on.
        if (had.Except([.. Owned(Progress.Data), .. Passed(Progress.Data)]).ToList() is [_, ..] lost)
            throw new MonkeyFault($"The restart lost: {string.Join(", ", lost)}.");
    }

    private static IEnumerable<string> Passed(PlayerData save) =>
    [
        $"{save.finishCarCount} finished cars",
        $"{save.dailyRwCount} days claimed since {save.dailyRwStartCountTime}",
        $"the rating prompt at {save.ratePopupTime} cars",
        .. Phases.TakeWhile(phase => phase != save.currentTutStep).Select(phase => $"tutorial phase {phase}"),
        .. save.checkpointChecked.Select(checkpoint => $"checkpoint {checkpoint}"),
    ];

    private static PlayerData Stored()
    {
        var text = Services.Get<KeyValueStore>().GetString(DataManager.StoreKey);
        var save = JsonSerializer.Deserialize<PlayerData>(text, Playtest.SaveFormat)!;
        // Owned reads the set, not the list, so the set is filled from the list before the save is
        // compared.
        save.setCurGroupOwned = [.. save.listCurGroupOwned];
        return save;
    }
}
