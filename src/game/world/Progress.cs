namespace Forecourt.Game;

/// <summary>The save, the catalogues, and the changes to the save that the world and the screens have in common.</summary>
public static class Progress
{
    public static PlayerData Data => GameManager.ins.data.playerData;

    public static GameConfigData Catalogues => GameManager.ins.gameConfigData;

    public static void Save() => GameManager.ins.data.SaveData();

    /// <summary>Changes the balance, saves, and tells the screens and price tags.</summary>
    public static void AddMoney(int amount)
    {
        GameManager.ins.data.ChangeMoney(amount);
        EventManager.SendEvent(Events.CHANGE_MONEY);
    }

    /// <summary>Owns a car, whatever gave it, and drops its record of videos watched.</summary>
    public static void AddCar(CarType car, int customerLevel)
    {
        Data.listCarOwned.Add(car);
        Data.customerOwnedList.Add(customerLevel);
        Data.carTransactionList.RemoveAll(record => record.type == car);
    }

    /// <inheritdoc cref="AddCar"/>
    public static void AddSkin(CharacterType skin)
    {
        Data.listCurSkinOwned.Add(skin);
        Data.skinTransactionList.RemoveAll(record => record.type == skin);
    }

    public static void AddAndWearSkin(CharacterType skin)
    {
        AddSkin(skin);
        WearSkin(skin);
    }

    public static void WearSkin(CharacterType skin)
    {
        PlayerController.ins.LoadCharModel(skin);
        Data.currentCharType = skin;
    }

    public static bool IsOnAStand(CarType car) => Data.carHolderMapList.Exists(stand => stand.carType == car);

    /// <summary>Reports an analytics checkpoint, unless this player has passed it before.</summary>
    public static void CheckpointOnce(int checkpoint)
    {
        if (MarkCheckpoint(checkpoint))
            GAManager.Checkpoint(checkpoint);
    }

    /// <summary>Records and saves a checkpoint; false if it was recorded already.</summary>
    public static bool MarkCheckpoint(int checkpoint)
    {
        if (Data.checkpointChecked.Contains(checkpoint))
            return false;

        Data.checkpointChecked.Add(checkpoint);
        Save();
        return true;
    }
}
