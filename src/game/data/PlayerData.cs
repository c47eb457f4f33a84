using System.Text.Json.Serialization;

namespace Forecourt.Game;

/// <summary>The whole save. The names and the order of the fields are the stored format; times are local-epoch seconds.</summary>
public sealed class PlayerData
{
    public int currentShowroom;

    /// <summary>The stored copy of <see cref="setCurGroupOwned"/>, written anew at every save.</summary>
    public List<ShowroomGroupType> listCurGroupOwned = [];

    [JsonIgnore]
    public HashSet<ShowroomGroupType> setCurGroupOwned = [];

    public List<CarType> listCarOwned = [];
    public List<TransactionCar> carTransactionList = [];
    public List<CarHolderMapping> carHolderMapList = [];
    public int currentMoney;
    public int currentMPM;
    public CharacterType currentCharType;
    public List<CharacterType> listCurSkinOwned = [];
    public List<TransactionSkin> skinTransactionList = [];

    /// <summary>The levels of the customers that may come.</summary>
    public List<int> customerOwnedList = [];

    public List<BanhXeType> limitedWheelOwned = [];
    public List<VoXeType> limitedVoxOwned = [];
    public List<DuoiXeType> limitedTailOwned = [];

    /// <summary>The midnight that starts the first day of the daily calendar.</summary>
    public int dailyRwStartCountTime;

    public int dailyRwCount;
    public List<int> listDailyReceived = [];

    /// <summary>When play time began to count for the next online-time reward.</summary>
    public int onlineRwTrack;

    /// <summary>The number, from 1, of the next online-time reward.</summary>
    public int onlineRwCount;

    public int exitTime;
    public int playCount;

    /// <summary>One of <see cref="TutorialPhase"/>.</summary>
    public int currentTutStep;

    public int finishCarCount;

    /// <summary>The analytics checkpoints already reported.</summary>
    public List<int> checkpointChecked = [];

    /// <summary>The <see cref="finishCarCount"/> at which the rating popup is next offered.</summary>
    public int ratePopupTime;
}

/// <summary>The values of <see cref="PlayerData.currentTutStep"/>, in the order in which a player goes through them.</summary>
public static class TutorialPhase
{
    public const int Move = 2;
    public const int FirstCar = 1;
    public const int BuyGroup = 3;
    public const int BuyCar = -1;
    public const int Finished = -2;
}

/// <summary>Which car stands on a stand; <see cref="CarType.None"/> for an empty one.</summary>
public sealed class CarHolderMapping(CarHolderType holderType, CarType carType)
{
    public CarHolderType holderType = holderType;
    public CarType carType = carType;
}

/// <summary>The rewarded videos watched toward a car.</summary>
public sealed class TransactionCar(CarType type, int adCount)
{
    public CarType type = type;
    public int adCount = adCount;
}

/// <summary>The rewarded videos watched toward a skin.</summary>
public sealed class TransactionSkin(CharacterType type, int adCount)
{
    public CharacterType type = type;
    public int adCount = adCount;
}
