namespace Forecourt.Game;

/// <summary>Owns the save. Everyone changes <see cref="playerData"/> in place and then calls <see cref="SaveData"/>.</summary>
public sealed class DataManager : Component
{
    public const string StoreKey = "PLAYER_DATA";

    public PlayerData playerData = null!;

    public bool IsLoaded => playerData is not null;

    /// <summary>Falls back on the previous good save. Done at launch, before any commit can replace that copy.</summary>
    public static void SetAsideUnusableSave() => Services.Get<KeyValueStore>().SetAsideIfUnusable(StoreKey, SaveText.IsUsable);

    public void LoadData()
    {
        SetAsideUnusableSave();
        playerData = SaveText.Read(Services.Get<KeyValueStore>().GetString(StoreKey));
        playerData.onlineRwTrack = GameHelper.CurrentTimeInSecond;
    }

    public void SaveData()
    {
        playerData.listCurGroupOwned = [.. playerData.setCurGroupOwned];
        Services.Get<KeyValueStore>().SetString(StoreKey, SaveText.Write(playerData));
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
}
