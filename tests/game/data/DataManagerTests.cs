/*
 * Checks how the player's save is written, read, mended and guarded against changes that bypass
 * DataManager.Change. Launch writes a store file into a temporary folder, opens a game world on it
 * and loads the data; a test then compares the fields in memory, the stored text and what
 * SaveRecovery reports. The folder outlives the world, so disposing of the world and calling
 * Launch(null) plays the next start of the game on the files left behind. Whole fills short test
 * records up to complete ones, so that a missing field counts as damage just where a test means it
 * to.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Forecourt.Tests;

public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// The time in seconds that the test world's clock shows at launch. It is 36000 seconds, or ten
    /// hours, after 1772409600, the start of the day that the daily reward counts from.
    /// </summary>
    private const int TenOClock = 1772445600;

    private readonly TempFolder folder = new();
    /// <summary>
    /// Both fields are set by Launch, so a test must call it before it uses Store or Save, and
    /// before Dispose runs.
    /// </summary>
    private TestWorld world = null!;
    private DataManager data = null!;

    /// <summary>
    /// Looked up at each use, because every Launch opens another world and a kept reference would
    /// belong to the earlier one.
    /// </summary>
    private static KeyValueStore Store => Services.Get<KeyValueStore>();

    private PlayerData Save => data.playerData;

    public void Dispose()
    {
        // The world goes before the folder that it works in. Some tests have already disposed of
        // the same world themselves, so a second call must do no harm.
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_new_player_is_stored_with_the_exact_keys_order_and_numbers_in_any_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        // This culture writes a minus sign that is not the ASCII one. The finished tutorial is
        // stored as -2, so formatting by the current culture would show up in the text.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE") { NumberFormat = { NegativeSign = "−" } };
        Launch(null);
        // Loading a new player writes nothing; the record appears with the first change.
        Assert.False(Store.HasKey("PLAYER_DATA"));

        data.Change(save =>
        {
            // The higher number goes in first and the text must read [52,8], so the order of
            // adding is kept and not sorted.
            save.setCurGroupOwned.UnionWith([ShowroomGroupType.SH4_GR17, ShowroomGroupType.SH2_GR0]);
            save.carHolderMapList.Add(new(CarHolderType.CarHolder12, CarType.None));
            save.carTransactionList.Add(new(CarType.Car27, 2));
            save.limitedWheelOwned.Add(BanhXeType.WheelDefault);
            save.limitedVoxOwned.Add(VoXeType.VoxeDefault);
            save.currentTutStep = TutorialPhase.Finished;
        });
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

        // Loading the text and saving it again must give the same text, or each start of the game
        // would alter the save.
        var text = Store.GetString("PLAYER_DATA");
        data.LoadData();
        data.SaveData();
        Assert.Equal(text, Store.GetString("PLAYER_DATA"));
    }

    [Fact]
    public void Unknown_numbers_are_dropped_and_missing_values_grant_nothing()
    {
        // The text stands one column to the right of the closing quotes and so begins with a
        // space, which makes Whole leave its missing fields missing.
        Launch("""
             {"listCurGroupOwned":[3,99,3,1],"listCarOwned":[4,-1,400],"currentCharType":77,"listCurSkinOwned":null,"exitTime":9,
             "carHolderMapList":[{"holderType":1,"carType":90},{"holderType":40,"carType":1},null],"customerOwnedList":[],
             "skinTransactionList":[{"type":50,"adCount":1},null],"onlineRwTrack":5,"fromTheFuture":true}
            """);
        data.SaveData();

        Assert.Equal([ShowroomGroupType.SH1_GR3, ShowroomGroupType.SH1_GR1], Save.listCurGroupOwned);
        Assert.Equal([CarType.Car5], Save.listCarOwned);
        // Car 90 is unknown, so its stand stays but is empty; stand 40 and the null entry go
        // altogether.
        Assert.Equal([(CarHolderType.CarHolder2, CarType.None)],
            Save.carHolderMapList.Select(stand => (stand.holderType, stand.carType)));
        // Skin 77 is unknown and the list is null, yet the player must own the skin being worn, so
        // the list holds just that one.
        Assert.Equal([Save.currentCharType], Save.listCurSkinOwned);
        Assert.Equal([1], Save.customerOwnedList);
        Assert.Empty(Save.skinTransactionList);
        // Missing money becomes 0 and not the 5000 of a new player. The times 9 and 5 lie far in
        // the past and become the present, so no long absence can be rewarded.
        Assert.Equal((0, TenOClock, TenOClock), (Save.currentMoney, Save.exitTime, Save.onlineRwTrack));
        Assert.Equal(SaveLoaded.Mended, Services.Get<SaveRecovery>().Loaded);
    }

    /// <summary>
    /// The first rows show when the previous copy steps in: for the whole record if the text is cut
    /// short or null, for single values if they are out of range, null or missing. Values that can
    /// be read, such as the 900, win over the copy. In the last rows the copy is itself damaged or
    /// absent: it is ignored if the own record can be mended, mended if that is garbage, and
    /// without any copy a new player starts with 5000.
    /// </summary>
    [Theory]
    [InlineData("{\"currentMoney\":12", "{\"currentMoney\":777}", 777, SaveLoaded.Previous)]
    [InlineData("null", "{\"currentMoney\":777}", 777, SaveLoaded.Previous)]
    [InlineData("{\"currentMoney\":1e40}", "{\"currentMoney\":777}", 777, SaveLoaded.Mended)]
    [InlineData("{\"currentMoney\":null}", "{\"currentMoney\":777}", 777, SaveLoaded.Mended)]
    [InlineData(" {\"currentShowroom\":1}", "{\"currentMoney\":777}", 777, SaveLoaded.Mended)]
    [InlineData("{\"listCarOwned\":\"all\",\"currentMoney\":900}", "{\"currentMoney\":777}", 900, SaveLoaded.Mended)]
    [InlineData("{\"currentShowroom\":4,\"currentMoney\":900}", "{\"currentMoney\":777}", 900, SaveLoaded.Mended)]
    [InlineData("{\"onlineRwCount\":0}", "{\"currentShowroom\":-1,\"currentMoney\":777}", 5000, SaveLoaded.Mended)]
    [InlineData("garbage", "{\"currentShowroom\":-1,\"currentMoney\":777}", 777, SaveLoaded.Mended)]
    [InlineData("garbage", null, 5000, SaveLoaded.NewPlayer)]
    public void A_damaged_save_is_kept_aside_and_the_previous_good_one_loaded(
        string damaged, string? previous, int money, SaveLoaded loaded)
    {
        WriteStore(KeyValueStore.PreviousFileName, previous);
        Launch(damaged);
        Assert.Equal((money, loaded), (Save.currentMoney, Services.Get<SaveRecovery>().Loaded));
        Assert.Contains("store.json.unreadable-1", Services.Get<SaveRecovery>().FilesSetAside);

        // A change and a proper quit put the recovered save on disk. The next launch must find it,
        // along with the neighbouring "other" value, and have no recovery left to report.
        data.ChangeMoney(1);
        world.World.Quit();
        world.Dispose();
        Launch(null);
        Assert.Equal((money + 1, 1, false), (Save.currentMoney, Store.GetInt("other"), Services.Get<SaveRecovery>().IsNews));
        Assert.Equal(Whole(damaged), RecordIn("store.json.unreadable-1"));
        // The rows with a -1 are those whose previous copy is damaged as well, so that copy must
        // have been set aside unchanged too.
        if (previous?.Contains("-1", StringComparison.Ordinal) == true)
            Assert.Equal(Whole(previous), RecordIn("store.previous.json.unreadable-1"));
    }

    /// <summary>
    /// In turn: no record, an empty one, a number, a list, and a file that breaks off in the
    /// middle. None of them may push the good previous copy out.
    /// </summary>
    [Theory]
    [InlineData("""{"other":1}""")]
    [InlineData("""{"PLAYER_DATA":"","other":1}""")]
    [InlineData("""{"PLAYER_DATA":5,"other":1}""")]
    [InlineData("""{"PLAYER_DATA":["{}"],"other":1}""")]
    [InlineData("""{"PLAYER_DATA":"{\"currentMoney\":","other":1}""")]
    public void A_store_without_a_usable_record_is_damaged_and_never_replaces_the_good_copy(string damaged)
    {
        WriteStore(KeyValueStore.PreviousFileName, """{"currentMoney":777}""");
        // Written directly, because WriteStore would wrap the text into a well-formed store.
        File.WriteAllText(folder[KeyValueStore.FileName], damaged);

        // Killed before its first commit, the game finds the folder as it was.
        Launch(null);
        world.Dispose();
        Launch(null);
        Assert.Equal((777, SaveLoaded.Previous), (Save.currentMoney, Services.Get<SaveRecovery>().Loaded));

        // After each round both files must hold a real record. Several rounds are needed, since a
        // bad file could still move into the previous copy's place at a later commit.
        for (var change = 1; change <= 3; change++)
        {
            data.ChangeMoney(1);
            world.Step();
            world.World.Pause().Dispose();
            Assert.All([KeyValueStore.FileName, KeyValueStore.PreviousFileName], name => Assert.Contains("currentMoney", RecordIn(name)));
        }

        world.Dispose();
        Assert.Equal(damaged, File.ReadAllText(folder["store.json.unreadable-1"]));
        Assert.Contains("store.json holds", string.Join("\n", world.Logged(LogLevel.Warning)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row gives a damaged field and the text it must turn into. The comma at the end closes
    /// the number, so that 12 cannot be taken for the start of 12.7. Cars that were finished while
    /// the tutorial stands at 0 prove it was played, so it becomes -2, finished.
    /// </summary>
    [Theory]
    [InlineData("\"currentMoney\":-1", "\"currentMoney\":0,")]
    [InlineData("\"currentMoney\":\"777000\"", "\"currentMoney\":777000,")]
    [InlineData("\"currentMoney\":12.7", "\"currentMoney\":12,")]
    [InlineData("\"finishCarCount\":-3", "\"finishCarCount\":0,")]
    [InlineData("\"exitTime\":2100000000", "\"exitTime\":1772445600,")]
    [InlineData("\"dailyRwStartCountTime\":2000000000", "\"dailyRwStartCountTime\":1772409600,")]
    [InlineData("\"listCarOwned\":[0,1e10,\"x\",{}]", "\"listCarOwned\":[0],")]
    [InlineData("\"carHolderMapList\":[{\"holderType\":2,\"carType\":1e10},{\"holderType\":-4},7]",
        "\"carHolderMapList\":[{\"holderType\":2,\"carType\":25}],")]
    [InlineData("\"currentShowroom\":9", "\"currentShowroom\":3,")]
    [InlineData("\"finishCarCount\":2,\"currentTutStep\":0", "\"currentTutStep\":-2,")]
    [InlineData("\"currentTutStep\":\"one\"", "\"currentTutStep\":2,")]
    [InlineData("\"onlineRwCount\":0", "\"onlineRwCount\":1,")]
    [InlineData("\"currentCharType\":{}", "\"currentCharType\":1,")]
    [InlineData("\"listCurSkinOwned\":true", "\"listCurSkinOwned\":[1],")]
    public void An_unusable_field_takes_the_nearest_value_that_the_game_runs_with_and_the_rest_is_kept(string field, string mended)
    {
        // playCount and ratePopupTime are witnesses: they differ from a new player's values, so a
        // reset of the whole save would be noticed.
        var original = $$"""{"playCount":4,"ratePopupTime":77,{{field}}}""";
        Launch(original);
        Assert.Equal(SaveLoaded.Mended, Services.Get<SaveRecovery>().Loaded);
        Assert.Equal(["store.json.unreadable-1"], Services.Get<SaveRecovery>().FilesSetAside);
        // There is no call to SaveData before this, so loading alone must have put the mended
        // record into the store.
        Assert.Contains(mended, Store.GetString("PLAYER_DATA"), StringComparison.Ordinal);
        Assert.Equal((4, 77), (Save.playCount, Save.ratePopupTime));

        world.World.Quit();
        Assert.Equal(Whole(original), RecordIn("store.json.unreadable-1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_value_is_damage_that_the_previous_copy_mends_or_the_rest_of_the_save(bool hasPrevious)
    {
        const string Progressed = """
            {"currentShowroom":2,"listCurGroupOwned":[20,21],"listCarOwned":[0,3,5,7,9,11],
             "carHolderMapList":[{"holderType":0,"carType":3},{"holderType":1,"carType":5}],"currentMoney":777000,"playCount":9}
            """;
        WriteStore(KeyValueStore.PreviousFileName, hasPrevious ? Progressed : null);
        // The leading space keeps Whole from filling the gaps. The showroom is missing, while the
        // cars and the money are null.
        Launch(" " + Progressed.Replace("\"currentShowroom\":2,", "").Replace("[0,3,5,7,9,11]", "null").Replace("777000", "null"));

        // The second pass starts from the files that the first one left, so the mended values must
        // last and not be worked out differently the next time.
        for (var launch = 0; launch < 2; launch++)
        {
            if (hasPrevious)
                Assert.Equal((777000, 2, 6), (Save.currentMoney, Save.currentShowroom, Save.listCarOwned.Count));
            else
                Assert.Equal((0, 2, "Car1 Car4 Car6"), (Save.currentMoney, Save.currentShowroom, string.Join(" ", Save.listCarOwned)));

            Assert.Equal(9, Save.playCount);
            if (launch == 0)
                Assert.Equal(SaveLoaded.Mended, Services.Get<SaveRecovery>().Loaded);

            // Adding nothing still saves, so the quit leaves a current record without disturbing
            // the balance.
            data.ChangeMoney(0);
            world.World.Quit();
            world.Dispose();
            Launch(null);
        }
    }

    /// <summary>
    /// Values this far out are not cut to the nearest limit: money of 1e308 becomes 0 and not the
    /// highest balance, and the daily count falls back to the two rewards listed as received.
    /// </summary>
    [Theory]
    [InlineData("\"currentMoney\":1e308", "\"currentMoney\":0,")]
    [InlineData("\"dailyRwCount\":1e308,\"listDailyReceived\":[0,1]", "\"dailyRwCount\":2,")]
    [InlineData("\"exitTime\":1", "\"exitTime\":1772445600,")]
    [InlineData("\"playCount\":-1e308", "\"playCount\":0,")]
    public void A_value_that_the_game_could_never_have_written_grants_nothing(string field, string mended)
    {
        Launch($"{{{field}}}");
        data.SaveData();

        Assert.Equal(SaveLoaded.Mended, Services.Get<SaveRecovery>().Loaded);
        Assert.Contains(mended, Store.GetString("PLAYER_DATA"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_store_that_holds_the_record_twice_is_damaged_and_its_previous_copy_is_loaded()
    {
        WriteStore(KeyValueStore.PreviousFileName, """{"currentMoney":777}""");
        // Written by hand, since a serialized object cannot hold a key twice. The first record
        // equals the previous copy, so the amount rules out the second record, and
        // SaveLoaded.Previous is what rules out the first.
        File.WriteAllText(folder[KeyValueStore.FileName], $$"""{"PLAYER_DATA":{{JsonSerializer.Serialize(Whole("{\"currentMoney\":777}"))}},"PLAYER_DATA":{{JsonSerializer.Serialize(Whole("{\"currentMoney\":99999999}"))}}}""");

        Launch(null);

        Assert.Equal((777, SaveLoaded.Previous), (Save.currentMoney, Services.Get<SaveRecovery>().Loaded));
        Assert.Contains("store.json holds the save twice", string.Join("\n", world.Logged(LogLevel.Warning)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Both times lie 1728000 seconds, or 20 days, ahead of their normal values and are kept. The
    /// times in the table of unusable fields lie years ahead and are replaced.
    /// </summary>
    [Theory]
    [InlineData("\"exitTime\":1774173600")]
    [InlineData("\"dailyRwStartCountTime\":1774137600")]
    public void A_time_weeks_ahead_is_a_clock_put_back_and_no_damage(string field)
    {
        Launch($"{{{field}}}");
        data.SaveData();

        Assert.Equal(SaveLoaded.Own, Services.Get<SaveRecovery>().Loaded);
        Assert.Contains(field + ",", Store.GetString("PLAYER_DATA"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Where two parts disagree, one is made to follow the other. A daily count of 3 without a list
    /// gives days 0, 1 and 2; a count of 1 with [4,4,2,9] loses the repeat and the unknown day and
    /// becomes 2. A skin that is worn but not owned falls back to 1. Progress towards a car or skin
    /// that is already owned is dropped, and of repeated entries the first one stays.
    /// </summary>
    [Theory]
    [InlineData("\"dailyRwCount\":3", "\"dailyRwCount\":3,\"listDailyReceived\":[0,1,2],")]
    [InlineData("\"dailyRwCount\":1,\"listDailyReceived\":[4,4,2,9]", "\"dailyRwCount\":2,\"listDailyReceived\":[4,2],")]
    [InlineData("\"dailyRwCount\":2,\"listDailyReceived\":[6]", "\"dailyRwCount\":2,\"listDailyReceived\":[6,0],")]
    [InlineData("\"currentCharType\":10,\"listCurSkinOwned\":[10,1,10]", "\"currentCharType\":10,\"listCurSkinOwned\":[10,1],")]
    [InlineData("\"currentCharType\":12,\"listCurSkinOwned\":[10]", "\"currentCharType\":1,\"listCurSkinOwned\":[1,10],")]
    [InlineData("\"listCarOwned\":[0,19,19],\"carTransactionList\":[{\"type\":19,\"adCount\":2},{\"type\":5},{\"type\":5,\"adCount\":3}]",
        "\"listCarOwned\":[0,19],\"carTransactionList\":[{\"type\":5,\"adCount\":0}],")]
    [InlineData("\"skinTransactionList\":[{\"type\":1,\"adCount\":2}]", "\"skinTransactionList\":[],")]
    [InlineData("\"carHolderMapList\":[{\"holderType\":0,\"carType\":0},{\"holderType\":0,\"carType\":25}]",
        "\"carHolderMapList\":[{\"holderType\":0,\"carType\":0}],")]
    [InlineData("\"checkpointChecked\":[1,1,2]", "\"checkpointChecked\":[1,2],")]
    public void Parts_that_disagree_are_made_to_agree_so_that_nothing_is_granted_twice(string parts, string agreed)
    {
        Launch($"{{{parts}}}");
        data.SaveData();

        Assert.Contains(agreed, Store.GetString("PLAYER_DATA"), StringComparison.Ordinal);
        // Such a repair does not count as damage, so the save is still reported as the player's
        // own.
        Assert.Equal(SaveLoaded.Own, Services.Get<SaveRecovery>().Loaded);
    }

    [Fact]
    public void A_change_within_changes_is_saved_and_told_once_with_them()
    {
        Launch(null);
        var told = new List<string>();
        // Notes the stored text at the moment of the event, which proves that the save comes
        // before the listeners are told.
        EventManager.Connect(Events.CHANGE_MONEY, () => told.Add(Store.GetString("PLAYER_DATA")));

        data.Change(save =>
        {
            save.currentTutStep = TutorialPhase.Finished;
            data.ChangeMoney(250);
            data.Change(inner => inner.listCarOwned.Add(CarType.Car3));
            // The inner changes have already been made here, but nothing may be stored until the
            // outermost one ends.
            Assert.False(Store.HasKey("PLAYER_DATA"));
        });
        // This change leaves the money alone, so the listener must not hear of it and told keeps
        // its single entry.
        data.Change(save => save.finishCarCount = 4);

        var saved = Store.GetString("PLAYER_DATA");
        Assert.Single(told);
        Assert.Contains("\"listCarOwned\":[0,2],", told[0], StringComparison.Ordinal);
        Assert.Contains("\"currentMoney\":5250,", told[0], StringComparison.Ordinal);
        Assert.Contains("\"finishCarCount\":4,", saved, StringComparison.Ordinal);
        // The check for changes behind the door runs by the end of the frame; it must find
        // nothing, as all of these went through it.
        world.Step();
        Assert.Empty(world.Logged(LogLevel.Error));
    }

    /// <summary>Each stored value, changed without the door, is found by the end of the frame and saved.</summary>
    public static TheoryData<string> StoredFields =>

        [.. typeof(PlayerData).GetFields().Select(stored => stored.Name).Where(name => name != "listCurGroupOwned"), "carType of a stand", "adCount"];

    [Theory]
    [MemberData(nameof(StoredFields))]
    public void A_change_made_behind_the_doors_back_is_found_and_saved(string name)
    {
        Launch(null);
        // A new player has no car transaction, so one is added properly first to give the
        // "adCount" case something to raise. The text to compare with is taken after that.
        data.Change(save => save.carTransactionList.Add(new(CarType.Car4, 1)));
        var before = Store.GetString("PLAYER_DATA");

        ChangeInPlace(Save, name);
        world.Step();

        Assert.Contains("changed without DataManager.Change", Assert.Single(world.TakeErrors()), StringComparison.Ordinal);
        Assert.NotEqual(before, Store.GetString("PLAYER_DATA"));
    }

    [Fact]
    public void A_change_in_place_that_is_saved_by_itself_is_found_too()
    {
        Launch(null);
        Save.currentMoney = 1;
        // No frame passes here, so SaveData has to notice the change by itself, report it once and
        // still store it.
        data.SaveData();

        Assert.Single(world.TakeErrors());
        Assert.Contains("\"currentMoney\":1,", Store.GetString("PLAYER_DATA"), StringComparison.Ordinal);
    }

    private static void ChangeInPlace(PlayerData save, string name)
    {
        // The two names handled first are no fields of PlayerData but values inside its list
        // entries, which reflection over its fields would not reach.
        if (name == "carType of a stand")
        {
            save.carHolderMapList[0].carType = CarType.Car9;
            return;
        }

        if (name == "adCount")
        {
            save.carTransactionList[0].adCount++;
            return;
        }

        // The kind of value decides the change: a number goes up by one, an enum takes another of
        // its values, and anything else is treated as a collection that gets one more item.
        var field = typeof(PlayerData).GetField(name)!;
        var value = field.GetValue(save);
        switch (value)
        {
            case int number:
                field.SetValue(save, number + 1);
                break;
            case Enum:
                field.SetValue(save, Enum.GetValues(field.FieldType).Cast<object>().First(other => !other.Equals(value)));
                break;
            default:
                // Numbers and enums are added as they are. Other items, such as a stand, are built
                // through their first constructor with a sample for each parameter.
                var item = field.FieldType.GetGenericArguments()[0];
                var added = item.IsEnum || item == typeof(int)
                    ? Some(item)
                    : Activator.CreateInstance(item, [.. item.GetConstructors()[0].GetParameters().Select(parameter => Some(parameter.ParameterType))])!;
                field.FieldType.GetMethod("Add")!.Invoke(value, [added]);
                break;
        }

        // The sample must not yet be in a new player's save, since a set would ignore a repeat and
        // nothing would change. The third enum value and 7 meet that.
        static object Some(Type type) => type.IsEnum ? Enum.GetValues(type).GetValue(2)! : 7;
    }

    /// <summary>
    /// The last row would wrap round to a negative number in plain int arithmetic, and must stop at
    /// the maximum instead.
    /// </summary>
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
        Launch("""
            {"carHolderMapList":[{"holderType":0,"carType":1},{"holderType":1,"carType":1},{"holderType":2,"carType":25},
             {"holderType":3,"carType":7}]}
            """);
        // Car2 is stored as 1 and stands on two places, which gives 2 × 30 = 60. The second record
        // with 999 is passed over, and the empty stand (25) and the car without a record (7) add
        // nothing.
        CarDecorData[] cars = [new() { carType = CarType.Car2, MPM = 30 }, new() { carType = CarType.Car2, MPM = 999 }];
        world.Add(new GameManager { gameConfigData = new() { scriptableCarDecor = new() { carDecorList = [.. cars] } } });

        data.CountMPM();

        Assert.Contains("\"currentMPM\":60,", Store.GetString("PLAYER_DATA"));
    }

    // A whole record of a new player with the values of a shorter one over it, so that each case shows only what it is
    // about. A text that is no object stands as it is, as does one that begins with a space.
    private static string Whole(string save)
    {
        // The space is just a mark for this method and is not written to the file.
        if (save.StartsWith(' '))
            return save[1..];

        JsonObject? values;
        try
        {
            values = JsonNode.Parse(save) as JsonObject;
        }
        catch (JsonException)
        {
            return save;
        }

        // The text "null" parses without an error but gives no object, so it is returned like
        // garbage.
        if (values is null)
            return save;

        var whole = JsonNode.Parse(NewPlayer)!.AsObject();
        // A JSON node can have just one parent, so each value is cloned before it moves over. A
        // null stays in the record as null; it does not remove the field.
        foreach (var (name, value) in values.ToList())
            whole[name] = value?.DeepClone();

        return whole.ToJsonString();
    }

    private const string NewPlayer = """
        {"currentShowroom":0,"listCurGroupOwned":[],"listCarOwned":[0],"carTransactionList":[],
        "carHolderMapList":[{"holderType":0,"carType":0}],"currentMoney":5000,"currentMPM":0,
        "currentCharType":1,"listCurSkinOwned":[1],"skinTransactionList":[],"customerOwnedList":[1],"limitedWheelOwned":[],
        "limitedVoxOwned":[],"limitedTailOwned":[],"dailyRwStartCountTime":1772409600,"dailyRwCount":0,
        "listDailyReceived":[],"onlineRwTrack":1772445600,"onlineRwCount":1,"exitTime":0,"playCount":0,"currentTutStep":2,
        "finishCarCount":0,"checkpointChecked":[],"ratePopupTime":3}
        """;

    private void WriteStore(string fileName, string? save)
    {
        // Null writes no file and leaves an existing one alone, which is what makes Launch(null) a
        // restart. The record is a JSON text inside a JSON string, and "other" stands for a
        // neighbour that must survive.
        if (save is not null)
            File.WriteAllText(folder[fileName], JsonSerializer.Serialize(new { PLAYER_DATA = Whole(save), other = 1 }));
    }

    private string RecordIn(string fileName) =>
        JsonNode.Parse(File.ReadAllText(folder[fileName]))![DataManager.StoreKey]!.GetValue<string>();

    /// <summary>
    /// The store file has to be in place before the world opens on the folder. An earlier world is
    /// not disposed of here; that is left to the caller.
    /// </summary>
    private void Launch(string? save)
    {
        WriteStore(KeyValueStore.FileName, save);
        world = GameWorld.Open(folder);
        data = world.Add(new DataManager());
        data.LoadData();
    }
}
