namespace Forecourt.Game;

/// <summary>The save, the catalogues, and the changes to the save that the world and the screens have in common.</summary>
public static class Progress
{
    public static PlayerData Data => GameManager.ins.data.playerData;

    public static GameConfigData Catalogues => GameManager.ins.gameConfigData;

    /// <inheritdoc cref="DataManager.Change"/>
    public static void Change(Action<PlayerData> change) => GameManager.ins.data.Change(change);

    /// <summary>Changes the balance, saves, and tells the screens and price tags.</summary>
    public static void AddMoney(int amount) => GameManager.ins.data.ChangeMoney(amount);

    /// <summary>Owns a car, whatever gave it, and drops its record of videos watched.</summary>
    public static void AddCar(CarType car, int customerLevel) => Change(data =>
    {
        data.listCarOwned.Add(car);
        data.customerOwnedList.Add(customerLevel);
        data.carTransactionList.RemoveAll(record => record.type == car);
    });

    /// <inheritdoc cref="AddCar"/>
    public static void AddSkin(CharacterType skin) => Change(data =>
    {
        data.listCurSkinOwned.Add(skin);
        data.skinTransactionList.RemoveAll(record => record.type == skin);
    });

    public static void AddAndWearSkin(CharacterType skin) => Change(_ =>
    {
        AddSkin(skin);
        WearSkin(skin);
    });

    /// <summary>A count with one more, which stops at the greatest that it can hold.</summary>
    public static int OneMore(int count) => count == int.MaxValue ? count : count + 1;

    public static void WearSkin(CharacterType skin)
    {
        PlayerController.ins.LoadCharModel(skin);
        Change(data => data.currentCharType = skin);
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

        Change(data => data.checkpointChecked.Add(checkpoint));
        return true;
    }
}
