using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Game;

/// <summary>The stored form of <see cref="PlayerData"/>, and what is made of a text that is not quite right.</summary>
internal static class SaveText
{
    private const int LastShowroom = 3;
    private const int FirstCustomerLevel = 1;
    private const int LastCustomerLevel = 11;
    private const int StartingMoney = 5000;

    private static readonly int[] TutorialPhases =
        [TutorialPhase.Move, TutorialPhase.FirstCar, TutorialPhase.BuyGroup, TutorialPhase.BuyCar, TutorialPhase.Finished];

    private static readonly FieldInfo[] StoredFields =
    [
        .. typeof(PlayerData).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => field.GetCustomAttribute<JsonIgnoreAttribute>() is null),
    ];

    public static string Write(PlayerData data) => JsonSerializer.Serialize(data, JsonFields.Options);

    /// <summary>
    /// A value that the text leaves out or holds as null, and one that the game cannot run with or could never have written,
    /// is damage: it is named in <paramref name="mended"/> and takes the nearest value that grants nothing more than the rest
    /// of the record shows. An empty text is a new player's record. Null if the text is no record at all.
    /// </summary>
    /// <param name="exitZone">How far the local clock was ahead of universal time when the exit time was set.</param>
    public static PlayerData? Read(string text, List<string> mended, int exitZone)
    {
        var data = NewPlayer();
        if (text == "")
            return data;

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var missing = new List<string>();
            foreach (var field in StoredFields)
            {
                if (!document.RootElement.TryGetProperty(field.Name, out var value) || value.ValueKind == JsonValueKind.Null
                    || !ReadField(data, field, value, mended))
                    missing.Add(field.Name);
            }

            MendMissing(data, missing);
            mended.AddRange(missing);
        }
        catch (JsonException)
        {
            return null;
        }

        KeepInRange(data, mended, exitZone);
        Reconcile(data);
        data.setCurGroupOwned = [.. data.listCurGroupOwned];
        return data;
    }

    /// <summary>
    /// A digest of every stored value, found without allocating, so that the record can be watched every frame for changes
    /// made behind the owner's back. The stored copy of the groups is left out: every save writes it from the live set.
    /// </summary>
    public static int Fingerprint(PlayerData data)
    {
        var hash = new HashCode();
        hash.Add(data.currentShowroom);
        foreach (var group in data.setCurGroupOwned)
            hash.Add(group);

        hash.Add(data.setCurGroupOwned.Count);
        Add(ref hash, data.listCarOwned);
        foreach (var videos in data.carTransactionList)
        {
            hash.Add(videos.type);
            hash.Add(videos.adCount);
        }

        foreach (var stand in data.carHolderMapList)
        {
            hash.Add(stand.holderType);
            hash.Add(stand.carType);
        }

        hash.Add(data.carTransactionList.Count);
        hash.Add(data.carHolderMapList.Count);
        hash.Add(data.currentMoney);
        hash.Add(data.currentMPM);
        hash.Add(data.currentCharType);
        Add(ref hash, data.listCurSkinOwned);
        foreach (var videos in data.skinTransactionList)
        {
            hash.Add(videos.type);
            hash.Add(videos.adCount);
        }

        hash.Add(data.skinTransactionList.Count);
        Add(ref hash, data.customerOwnedList);
        Add(ref hash, data.limitedWheelOwned);
        Add(ref hash, data.limitedVoxOwned);
        Add(ref hash, data.limitedTailOwned);
        hash.Add(data.dailyRwStartCountTime);
        hash.Add(data.dailyRwCount);
        Add(ref hash, data.listDailyReceived);
        hash.Add(data.onlineRwTrack);
        hash.Add(data.onlineRwCount);
        hash.Add(data.exitTime);
        hash.Add(data.playCount);
        hash.Add(data.currentTutStep);
        hash.Add(data.finishCarCount);
        Add(ref hash, data.checkpointChecked);
        hash.Add(data.ratePopupTime);
        return hash.ToHashCode();

        static void Add<T>(ref HashCode hash, List<T> list)
        {
            foreach (var item in list)
                hash.Add(item);

            hash.Add(list.Count);
        }
    }

    /// <summary>The record of a player who has just begun.</summary>
    public static PlayerData NewPlayer() => new()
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

    /// <summary>The names of the stored values, in their stored order.</summary>
    public static IEnumerable<string> StoredNames => StoredFields.Select(stored => stored.Name);

    // What a lost value becomes: what the rest of the record shows, or else the value that grants least. A value that
    // could not be read is lost too; one that was read in part keeps that part.
    private static void MendMissing(PlayerData data, List<string> missing)
    {
        if (missing.Contains(nameof(data.currentMoney)))
            data.currentMoney = 0;

        if (missing.Contains(nameof(data.currentShowroom)))
            data.currentShowroom = data.listCurGroupOwned.Select(ShowroomOf).DefaultIfEmpty(0).Max();

        if (missing.Contains(nameof(data.listCarOwned)))
        {
            data.listCarOwned =
                [CarType.Car1, .. data.carHolderMapList.Select(stand => stand.carType).Where(car => car is not (CarType.None or CarType.Car1))];
        }

        if (missing.Contains(nameof(data.onlineRwCount)))
            data.onlineRwCount = CanvasOnlineRw.Rewards.Count + 1;

        if (missing.Contains(nameof(data.currentTutStep)))
            data.currentTutStep = 0;
    }

    private static int ShowroomOf(ShowroomGroupType group)
    {
        var name = group.ToString();
        return int.Parse(name.AsSpan(2, name.IndexOf('_') - 2), CultureInfo.InvariantCulture) - 1;
    }

    // False if nothing of the value could be read.
    private static bool ReadField(PlayerData data, FieldInfo field, JsonElement value, List<string> mended)
    {
        var type = field.FieldType;
        var (isExact, isUnread) = (true, false);
        if (type == typeof(int) || type.IsEnum)
        {
            if (ReadNumber(value, type, ref isExact) is { } number)
                field.SetValue(data, number);
            else
                isUnread = true;
        }
        else if (value.ValueKind != JsonValueKind.Array)
        {
            isUnread = true;
        }
        else
        {
            var item = type.GetGenericArguments()[0];
            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            foreach (var element in value.EnumerateArray())
            {
                if (element.ValueKind == JsonValueKind.Null)
                    continue;

                var read = item == typeof(int) || item.IsEnum
                    ? ReadNumber(element, item, ref isExact)
                    : ReadRecord(element, item, ref isExact);
                if (read is null)
                    isExact = false;
                else
                    list.Add(read);
            }

            field.SetValue(data, list);
        }

        if (!isExact && !isUnread)
            mended.Add(field.Name);

        return !isUnread;
    }

    // A whole number as it stands. A number written as text and a fraction (taken down to the whole one below) are read,
    // but are not exact. Null for anything else: a number past the limits of an int, which the game never writes, and a
    // value that the enumeration does not name.
    private static object? ReadNumber(JsonElement value, Type type, ref bool isExact)
    {
        double number;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var written))
            number = written;
        else if (value.ValueKind != JsonValueKind.String
            || !double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number))
            return null;

        if (!double.IsFinite(number) || Math.Floor(number) is < int.MinValue or > int.MaxValue)
            return null;

        var whole = (int)Math.Floor(number);
        if (type.IsEnum)
        {
            var member = Enum.ToObject(type, whole);
            if (whole != number || !Enum.IsDefined(type, member))
                return null;

            isExact &= value.ValueKind == JsonValueKind.Number;
            return member;
        }

        isExact &= value.ValueKind == JsonValueKind.Number && whole == number;
        return whole;
    }

    // The small records of the save, whose fields are numbers. Null for what is not such an object, or names no known
    // thing; a stand keeps its place when its car is unknown, and stands empty.
    private static object? ReadRecord(JsonElement value, Type type, ref bool isExact)
    {
        if (value.ValueKind != JsonValueKind.Object)
            return null;

        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public);
        var values = new object?[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            values[i] = value.TryGetProperty(fields[i].Name, out var element) && element.ValueKind != JsonValueKind.Null
                ? ReadNumber(element, fields[i].FieldType, ref isExact)
                : Activator.CreateInstance(fields[i].FieldType);
        }

        if (type == typeof(CarHolderMapping) && values[0] is not null && values[1] is null)
        {
            values[1] = CarType.None;
            isExact = false;
        }

        return values.Contains(null) ? null : Activator.CreateInstance(type, values);
    }

    // How far ahead of the clock a stored time may be before it counts as damage: a clock can be put back by that much.
    private const long ClockPutBack = 366L * GameHelper.SecondsPerDay;

    private static void KeepInRange(PlayerData data, List<string> mended, int exitZone)
    {
        Mend(ref data.currentShowroom, Math.Clamp(data.currentShowroom, 0, LastShowroom), nameof(data.currentShowroom));
        Mend(ref data.currentMoney, Math.Max(0, data.currentMoney), nameof(data.currentMoney));
        Mend(ref data.currentMPM, Math.Max(0, data.currentMPM), nameof(data.currentMPM));
        Mend(ref data.dailyRwCount, Math.Clamp(data.dailyRwCount, 0, CanvasDailyRw.Rewards.Count), nameof(data.dailyRwCount));
        Mend(ref data.onlineRwCount, Math.Clamp(data.onlineRwCount, 1, CanvasOnlineRw.Rewards.Count + 1), nameof(data.onlineRwCount));
        Mend(ref data.playCount, Math.Max(0, data.playCount), nameof(data.playCount));
        Mend(ref data.finishCarCount, Math.Max(0, data.finishCarCount), nameof(data.finishCarCount));
        Mend(ref data.exitTime, Math.Max(0, data.exitTime), nameof(data.exitTime));
        var universalNow = (long)GameHelper.CurrentTimeInSecond - GameHelper.ZoneOffsetInSecond;

        // An exit before the player's first day, by more than any clock put back explains, was never written by the game:
        // it is taken as now, which is no time away.
        if (data.exitTime != 0 && (long)data.exitTime < (long)data.dailyRwStartCountTime - ClockPutBack)
            Mend(ref data.exitTime, (int)(universalNow + exitZone), nameof(data.exitTime));

        // An exit more than a year ahead is taken as now, in the zone of the exit. Nearer than that it may be a clock put
        // back, which is no damage: the time away is then none.
        if ((long)data.exitTime - exitZone > universalNow + ClockPutBack)
            Mend(ref data.exitTime, (int)(universalNow + exitZone), nameof(data.exitTime));

        // A calendar that begins more than a year ahead, which no clock put back explains, would open no day for as long.
        var today = GameHelper.GetDayNow * GameHelper.SecondsPerDay;
        if (data.dailyRwStartCountTime > today + ClockPutBack)
            Mend(ref data.dailyRwStartCountTime, today, nameof(data.dailyRwStartCountTime));

        // An unknown phase is taken as over once the player has got anywhere, and as not yet begun otherwise.
        if (!TutorialPhases.Contains(data.currentTutStep))
        {
            var phase = data.finishCarCount > 0 || data.currentShowroom > 0 ? TutorialPhase.Finished : TutorialPhase.Move;
            Mend(ref data.currentTutStep, phase, nameof(data.currentTutStep));
        }

        if (data.currentCharType == CharacterType.None)
        {
            data.currentCharType = CharacterType.DefaultBoy;
            mended.Add(nameof(data.currentCharType));
        }

        // With no level there would be no customers, and no way to earn one.
        if (!data.customerOwnedList.Exists(level => level is >= FirstCustomerLevel and <= LastCustomerLevel))
            data.customerOwnedList.Add(FirstCustomerLevel);

        void Mend(ref int field, int value, string name)
        {
            if (field == value)
                return;

            field = value;
            mended.Add(name);
        }
    }

    // Parts of the record that disagree are made to agree in the way that grants nothing a second time.
    private static void Reconcile(PlayerData data)
    {
        var changes = new List<string>();
        Distinct(data.listCarOwned, nameof(data.listCarOwned));
        Distinct(data.listCurSkinOwned, nameof(data.listCurSkinOwned));
        Distinct(data.limitedWheelOwned, nameof(data.limitedWheelOwned));
        Distinct(data.limitedVoxOwned, nameof(data.limitedVoxOwned));
        Distinct(data.limitedTailOwned, nameof(data.limitedTailOwned));
        Distinct(data.checkpointChecked, nameof(data.checkpointChecked));

        // The calendar counts the days claimed and lists them; a day counted but not listed is taken as claimed, the
        // earliest first, and a day listed but not counted is counted.
        var days = CanvasDailyRw.Rewards.Count;
        var received = data.listDailyReceived.Where(day => day >= 0 && day < days).Distinct().ToList();
        for (var day = 0; received.Count < data.dailyRwCount && day < days; day++)
        {
            if (!received.Contains(day))
                received.Add(day);
        }

        if (!received.SequenceEqual(data.listDailyReceived) || received.Count != data.dailyRwCount)
            changes.Add($"{nameof(data.dailyRwCount)} and {nameof(data.listDailyReceived)}");

        (data.listDailyReceived, data.dailyRwCount) = (received, received.Count);

        // Videos are counted toward what is not yet owned, once.
        if (data.carTransactionList.RemoveAll(videos => data.listCarOwned.Contains(videos.type)) > 0
            | RemoveRepeats(data.carTransactionList, videos => videos.type))
            changes.Add(nameof(data.carTransactionList));

        if (data.skinTransactionList.RemoveAll(videos => data.listCurSkinOwned.Contains(videos.type)) > 0
            | RemoveRepeats(data.skinTransactionList, videos => videos.type))
            changes.Add(nameof(data.skinTransactionList));

        if (RemoveRepeats(data.carHolderMapList, stand => stand.holderType))
            changes.Add(nameof(data.carHolderMapList));

        if (!data.listCurSkinOwned.Contains(data.currentCharType))
        {
            data.currentCharType = CharacterType.DefaultBoy;
            changes.Add(nameof(data.currentCharType));
        }

        if (!data.listCurSkinOwned.Contains(CharacterType.DefaultBoy))
            data.listCurSkinOwned.Insert(0, CharacterType.DefaultBoy);

        if (changes.Count > 0)
            Log.Warning($"DataManager: parts of the save that disagreed are made to agree: {string.Join(", ", changes)}.");

        void Distinct<T>(List<T> list, string name)
        {
            if (RemoveRepeats(list, item => item))
                changes.Add(name);
        }
    }

    private static bool RemoveRepeats<T, TKey>(List<T> list, Func<T, TKey> key)
    {
        var seen = new HashSet<TKey>();
        return list.RemoveAll(item => !seen.Add(key(item))) > 0;
    }
}
