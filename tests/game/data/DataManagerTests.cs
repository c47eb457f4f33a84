using System.Globalization;
using System.Text.Json;

namespace Forecourt.Tests;

public sealed class DataManagerTests : IDisposable
{
    private const int TenOClock = 1772445600;

    private readonly TempFolder folder = new();
    private TestWorld world = null!;
    private DataManager data = null!;

    private static KeyValueStore Store => Services.Get<KeyValueStore>();

    private PlayerData Save => data.playerData;

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_new_player_is_stored_with_the_exact_keys_order_and_numbers_in_any_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE") { NumberFormat = { NegativeSign = "−" } };
        Launch(null);
        Assert.False(Store.HasKey("PLAYER_DATA"));

        Save.setCurGroupOwned.UnionWith([ShowroomGroupType.SH4_GR17, ShowroomGroupType.SH2_GR0]);
        Save.carHolderMapList.Add(new(CarHolderType.CarHolder12, CarType.None));
        Save.carTransactionList.Add(new(CarType.Car27, 2));
        Save.limitedWheelOwned.Add(BanhXeType.WheelDefault);
        Save.limitedVoxOwned.Add(VoXeType.VoxeDefault);
        Save.currentTutStep = TutorialPhase.Finished;
        data.SaveData();
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            """
            {"currentShowroom":0,"listCurGroupOwned":[52,8],"listCarOwned":[0],"carTransactionList":[{"type":27,"adCount":2}],
            "carHolderMapList":[{"holderType":0,"carType":0},{"holderType":11,"carType":25}],"currentMoney":5000,"currentMPM":0,
            "currentCharType":1,"listCurSkinOwned":[1],"skinTransactionList":[],"customerOwnedList":[1],"limitedWheelOwned":[18],
            "limitedVoxOwned":[28],"limitedTailOwned":[],"dailyRwStartCountTime":1772409600,"dailyRwCount":0,
            "listDailyReceived":[],"onlineRwTrack":1772445600,"onlineRwCount":1,"exitTime":0,"playCount":0,"currentTutStep":-2,
            "finishCarCount":0,"checkpointChecked":[],"ratePopupTime":3}
            """.ReplaceLineEndings(""),
            Store.GetString("PLAYER_DATA"));

        var text = Store.GetString("PLAYER_DATA");
        data.LoadData();
        data.SaveData();
        Assert.Equal(text, Store.GetString("PLAYER_DATA"));
    }

    [Fact]
    public void Missing_fields_are_a_new_players_and_unknown_numbers_are_ignored()
    {
        Launch("""
            {"listCurGroupOwned":[3,99,3,1],"listCarOwned":[4,-1,400],"currentCharType":77,"listCurSkinOwned":null,"exitTime":9,
             "carHolderMapList":[{"holderType":1,"carType":90},{"holderType":40,"carType":1},null],"customerOwnedList":[],
             "skinTransactionList":[{"type":50,"adCount":1},null],"onlineRwTrack":5,"fromTheFuture":true}
            """);
        data.SaveData();

        Assert.Equal([ShowroomGroupType.SH1_GR3, ShowroomGroupType.SH1_GR1], Save.listCurGroupOwned);
        Assert.Equal([CarType.Car5], Save.listCarOwned);
        Assert.Equal([(CarHolderType.CarHolder2, CarType.None)],
            Save.carHolderMapList.Select(stand => (stand.holderType, stand.carType)));
        Assert.Equal([Save.currentCharType], Save.listCurSkinOwned);
        Assert.Equal([1], Save.customerOwnedList);
        Assert.Empty(Save.skinTransactionList);
        Assert.Equal((5000, 9, TenOClock), (Save.currentMoney, Save.exitTime, Save.onlineRwTrack));
    }

    [Theory]
    [InlineData("{\"currentMoney\":12", "{\"currentMoney\":777}", 777)]
    [InlineData("null", "{\"currentMoney\":777}", 777)]
    [InlineData("{\"currentMoney\":1e40}", "{\"currentMoney\":777}", 777)]
    [InlineData("{\"listCarOwned\":\"all\"}", "{\"currentMoney\":777}", 777)]
    [InlineData("{\"currentShowroom\":4}", "{\"currentMoney\":777}", 777)]
    [InlineData("{\"currentTutStep\":0}", "{\"currentMoney\":777}", 777)]
    [InlineData("{\"onlineRwCount\":0}", "{\"currentShowroom\":-1,\"currentMoney\":777}", 5000)]
    [InlineData("garbage", null, 5000)]
    public void An_unusable_save_is_kept_aside_and_the_previous_good_one_loaded(string damaged, string? previous, int money)
    {
        WriteStore(KeyValueStore.PreviousFileName, previous);
        Launch(damaged);
        Assert.Equal(money, Save.currentMoney);

        data.ChangeMoney(1);
        world.World.Quit();
        world.Dispose();
        Launch(null);
        Assert.Equal((money + 1, damaged), (Save.currentMoney, Store.GetString("PLAYER_DATA.unreadable-1")));
        Assert.Equal(1, Store.GetInt("other"));
    }

    [Theory]
    [InlineData(5000, -7000, 0)]
    [InlineData(5000, int.MinValue, 0)]
    [InlineData(5000, 250, 5250)]
    [InlineData(int.MaxValue - 1, 5000, int.MaxValue)]
    public void The_balance_stays_between_zero_and_the_maximum(int balance, int change, int expected)
    {
        Launch($$"""{"currentMoney":{{balance}}}""");
        data.ChangeMoney(change);
        Assert.Contains($"\"currentMoney\":{expected},", Store.GetString("PLAYER_DATA"));
    }

    [Fact]
    public void Income_counts_every_stand_by_the_first_record_of_its_car()
    {
        Launch("""{"carHolderMapList":[{"carType":1},{"carType":1},{"carType":25},{"carType":7}]}""");
        CarDecorData[] cars = [new() { carType = CarType.Car2, MPM = 30 }, new() { carType = CarType.Car2, MPM = 999 }];
        world.Add(new GameManager { gameConfigData = new() { scriptableCarDecor = new() { carDecorList = [.. cars] } } });

        data.CountMPM();

        Assert.Contains("\"currentMPM\":60,", Store.GetString("PLAYER_DATA"));
    }

    private void WriteStore(string fileName, string? save)
    {
        if (save is not null)
            File.WriteAllText(folder[fileName], JsonSerializer.Serialize(new { PLAYER_DATA = save, other = 1 }));
    }

    private void Launch(string? save)
    {
        WriteStore(KeyValueStore.FileName, save);
        world = GameWorld.Open(folder);
        data = world.Add(new DataManager());
        data.LoadData();
    }
}
