using System.Text.Json;

namespace Forecourt.Game;

/// <summary>The stored form of <see cref="PlayerData"/>, and what is made of a text that is not quite right.</summary>
internal static class SaveText
{
    private const int LastShowroom = 3;
    private const int FirstCustomerLevel = 1;
    private const int LastCustomerLevel = 11;
    private const int StartingMoney = 5000;

    public static string Write(PlayerData data) => JsonSerializer.Serialize(data, JsonFields.Options);

    public static bool IsUsable(string text)
    {
        try
        {
            Read(text);
            return true;
        }
        catch (JsonException error)
        {
            Log.Warning($"DataManager: a save cannot be used: {error.Message}");
            return false;
        }
    }

    /// <summary>What the text leaves out, which may be everything, is as for a new player.</summary>
    /// <exception cref="JsonException">The text cannot be read, or holds values that the game cannot run with.</exception>
    public static PlayerData Read(string text)
    {
        var data = NewPlayer();
        if (text != "")
            JsonFields.Populate(data, text);

        Require(data.currentShowroom is >= 0 and <= LastShowroom, nameof(data.currentShowroom));
        Require(
            data.currentTutStep is >= TutorialPhase.Finished and <= TutorialPhase.BuyGroup and not 0, nameof(data.currentTutStep));
        Require(data.onlineRwCount >= 1, nameof(data.onlineRwCount));
        Require(data.dailyRwCount >= 0, nameof(data.dailyRwCount));
        Require(data.finishCarCount >= 0, nameof(data.finishCarCount));
        Require(data.currentMoney >= 0, nameof(data.currentMoney));

        DropUnknownNumbers(data);
        data.setCurGroupOwned = [.. data.listCurGroupOwned];
        return data;
    }

    private static PlayerData NewPlayer() => new()
    {
        listCarOwned = [CarType.Car1],
        carHolderMapList = [new CarHolderMapping(CarHolderType.CarHolder1, CarType.Car1)],
        currentMoney = StartingMoney,
        currentCharType = CharacterType.DefaultBoy,
        listCurSkinOwned = [CharacterType.DefaultBoy],
        customerOwnedList = [FirstCustomerLevel],
        dailyRwStartCountTime = GameHelper.GetDayNow * GameHelper.SecondsPerDay,
        onlineRwCount = 1,
        currentTutStep = TutorialPhase.Move,
        ratePopupTime = GameSettings.Instance.level_show_rate,
    };

    private static void Require(bool holds, string field)
    {
        if (!holds)
            throw new JsonException($"{field} is out of range.");
    }

    private static void DropUnknownNumbers(PlayerData data)
    {
        data.listCurGroupOwned.RemoveAll(IsUnknown);
        data.listCarOwned.RemoveAll(IsUnknown);
        data.listCurSkinOwned.RemoveAll(IsUnknown);
        data.limitedWheelOwned.RemoveAll(IsUnknown);
        data.limitedVoxOwned.RemoveAll(IsUnknown);
        data.limitedTailOwned.RemoveAll(IsUnknown);
        data.carTransactionList.RemoveAll(videos => videos is null || IsUnknown(videos.type));
        data.skinTransactionList.RemoveAll(videos => videos is null || IsUnknown(videos.type));
        data.carHolderMapList.RemoveAll(stand => stand is null || IsUnknown(stand.holderType));

        foreach (var stand in data.carHolderMapList.Where(stand => IsUnknown(stand.carType)))
            stand.carType = CarType.None;

        if (data.currentCharType == CharacterType.None || IsUnknown(data.currentCharType))
            data.currentCharType = CharacterType.DefaultBoy;

        // With no level there would be no customers, and no way to earn one.
        if (!data.customerOwnedList.Exists(level => level is >= FirstCustomerLevel and <= LastCustomerLevel))
            data.customerOwnedList.Add(FirstCustomerLevel);
    }

    private static bool IsUnknown<T>(T value)
        where T : struct, Enum => !Enum.IsDefined(value);
}
