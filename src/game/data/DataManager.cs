using System.Text.Json;

namespace Forecourt.Game;

/// <summary>Owns the save. Everyone changes <see cref="playerData"/> in place and then calls <see cref="SaveData"/>.</summary>
public sealed class DataManager : Component
{
    public const string StoreKey = "PLAYER_DATA";

    private const int StartingMoney = 5000;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public PlayerData playerData = null!;

    public bool IsLoaded => playerData is not null;

    public void LoadData()
    {
        var text = Services.Get<KeyValueStore>().GetString(StoreKey);
        playerData = text == "" ? NewPlayer() : JsonSerializer.Deserialize<PlayerData>(text, Fields)!;
        playerData.setCurGroupOwned = [.. playerData.listCurGroupOwned];
        playerData.onlineRwTrack = GameHelper.CurrentTimeInSecond;
    }

    public void SaveData()
    {
        playerData.listCurGroupOwned = [.. playerData.setCurGroupOwned];
        Services.Get<KeyValueStore>().SetString(StoreKey, JsonSerializer.Serialize(playerData, Fields));
    }

    /// <summary>Adds to the balance, which stays between 0 and the maximum, and saves. The caller announces the change.</summary>
    public void ChangeMoney(int value)
    {
        playerData.currentMoney = Math.Max(0, GameHelper.ToMoney((long)playerData.currentMoney + value));
        SaveData();
    }

    /// <summary>Adds up what the cars on the stands earn, and saves.</summary>
    public void CountMPM()
    {
        var cars = GameManager.ins.gameConfigData.scriptableCarDecor;
        var standing = playerData.carHolderMapList.Where(stand => stand.carType != CarType.None);
        playerData.currentMPM = GameHelper.ToMoney(standing.Sum(stand => (long)(cars.Find(stand.carType)?.MPM ?? 0)));
        SaveData();
    }

    private static PlayerData NewPlayer() => new()
    {
        listCarOwned = [CarType.Car1],
        carHolderMapList = [new CarHolderMapping(CarHolderType.CarHolder1, CarType.Car1)],
        currentMoney = StartingMoney,
        currentCharType = CharacterType.DefaultBoy,
        listCurSkinOwned = [CharacterType.DefaultBoy],
        customerOwnedList = [1],
        dailyRwStartCountTime = GameHelper.GetDayNow * GameHelper.SecondsPerDay,
        onlineRwCount = 1,
        currentTutStep = TutorialPhase.Move,
        ratePopupTime = GameSettings.Instance.level_show_rate,
    };
}
