using System.Text.Json;
using System.Text.Json.Nodes;

namespace Forecourt.Game;

/// <summary>What a launch made of a save that it found damaged.</summary>
public enum SaveLoaded
{
    /// <summary>The save itself; there was nothing to mend.</summary>
    Own,

    /// <summary>The previous good copy, in place of a damaged or missing save.</summary>
    Previous,

    /// <summary>The save, with the values that the game cannot run with replaced by the nearest that it can.</summary>
    Mended,

    /// <summary>A new player, since no copy held a record that could be read.</summary>
    NewPlayer,
}

/// <summary>What the launch loaded, and the files it set aside. Found once in a run.</summary>
public sealed record SaveRecovery(SaveLoaded Loaded, IReadOnlyList<string> FilesSetAside)
{
    /// <summary>Whether the player should be told.</summary>
    public bool IsNews => Loaded != SaveLoaded.Own || FilesSetAside.Count > 0;
}

/// <summary>
/// Owns the save. Everyone reads <see cref="playerData"/>, and changes it only through <see cref="Change"/>, which saves
/// once and tells the screens once when the balance or the income moved.
/// </summary>
public sealed class DataManager : Component
{
    public const string StoreKey = "PLAYER_DATA";

    /// <summary>
    /// How far the local clock was ahead of universal time, in seconds, when <see cref="PlayerData.exitTime"/> was set. Kept
    /// beside the record, whose times are all on the local clock, so that a change of time zone does not count as time away.
    /// Saves from before it have none, and count in the present zone.
    /// </summary>
    public const string ExitZoneKey = "PLAYER_EXIT_ZONE";

    public PlayerData playerData = null!;

    private int? exitZone;

    // How deep in changes the game is, so that a change made within another saves and tells with it, once.
    private int changing;

    // The record as the last change left it. Anything else that writes to it is found at the next change, or at the end of
    // the frame, and is saved then with an error.
    private int fingerprint;

    public bool IsLoaded => playerData is not null;

    /// <summary>Seconds since the player left the game, on a clock that a change of time zone does not move.</summary>
    public long SecondsAway => playerData.exitTime == 0
        ? 0
        : (long)GameHelper.CurrentTimeInSecond - playerData.exitTime - (GameHelper.ZoneOffsetInSecond - ExitZone);

    private static KeyValueStore Store => Services.Get<KeyValueStore>();

    private int ExitZone => exitZone ?? GameHelper.ZoneOffsetInSecond;

    /// <summary>
    /// Chooses the copy of the save to load, mends it if it must, and sets aside for good whatever it could not use as it
    /// stands. Done at launch, before any commit can replace a copy; a later call
    /// returns what the first found.
    /// </summary>
    public static SaveRecovery RecoverSave()
    {
        if (Services.Find<SaveRecovery>() is { } found)
            return found;

        var store = Store;
        var zone = StoredExitZone(store) ?? GameHelper.ZoneOffsetInSecond;
        var own = store.Loaded == StoreCopy.Current
            ? Judge(store.HasKey(StoreKey), store.GetString(StoreKey, null!), zone, store.IsDoubled(StoreKey))
            : null;
        var previous = Judge(store.PreviousHasKey(StoreKey), store.PreviousString(StoreKey), zone, store.PreviousIsDoubled(StoreKey));
        SaveLoaded loaded;
        if (own?.IsWhole == true)
        {
            loaded = SaveLoaded.Own;
        }
        else if (Patch(own, previous, zone) is { } patched)
        {
            store.SetAside(StoreCopy.Current);
            if (!previous!.IsWhole)
                store.SetAside(StoreCopy.Previous);

            loaded = Mend(store, patched);
        }
        else if (previous?.IsWhole == true)
        {
            store.LoadPrevious(WhatIsWrong(own));
            loaded = SaveLoaded.Previous;
        }
        else if (own?.Data is not null)
        {
            store.SetAside(StoreCopy.Current);
            if (previous is not null)
                store.SetAside(StoreCopy.Previous);

            loaded = Mend(store, own);
        }
        else if (previous?.Data is not null)
        {
            store.LoadPrevious(WhatIsWrong(own));
            store.SetAside(StoreCopy.Previous);
            loaded = Mend(store, previous);
        }
        else if (own is not null || previous is not null)
        {
            if (own is not null)
                store.SetAside(StoreCopy.Current);

            if (previous is not null)
                store.SetAside(StoreCopy.Previous);

            loaded = Mend(store, own ?? previous!);
        }
        else
        {
            // A copy set aside as unreadable held the record, if any did.
            loaded = store.FilesSetAside.Count > 0 ? SaveLoaded.NewPlayer : SaveLoaded.Own;
        }

        var recovery = new SaveRecovery(loaded, [.. store.FilesSetAside]);
        if (recovery.IsNews)
            Log.Warning($"DataManager: {Describe(recovery)}");

        Services.Provide(recovery);
        return recovery;
    }

    /// <summary>In a player's words.</summary>
    public static string Describe(SaveRecovery recovery)
    {
        var kept = string.Join(" and ", recovery.FilesSetAside);
        return (recovery.Loaded, recovery.FilesSetAside.Count) switch
        {
            (SaveLoaded.Previous, 0) => "Your save was missing, so its previous copy is loaded.",
            (SaveLoaded.Previous, _) => $"Your save was damaged, so its previous copy is loaded. The damaged file is kept as {kept}.",
            (SaveLoaded.Mended, _) => $"Your save was damaged. What could be kept is loaded, and the damaged file is kept as {kept}.",
            (SaveLoaded.NewPlayer, _) => $"Your save could not be read, so a new game begins. The damaged file is kept as {kept}.",
            _ => $"A copy of your save was damaged, and is kept as {kept}. Your progress is loaded.",
        };
    }

    /// <summary>Reads the record, and tells the player, as the game begins, if the launch found the save damaged.</summary>
    public void LoadData()
    {
        if (RecoverSave() is { IsNews: true } recovery)
            SaveNotice.Tell(Describe(recovery));

        var store = Store;
        exitZone = StoredExitZone(store);
        playerData = SaveText.Read(store.GetString(StoreKey), [], ExitZone) ?? SaveText.NewPlayer();
        playerData.onlineRwTrack = GameHelper.CurrentTimeInSecond;
        fingerprint = SaveText.Fingerprint(playerData);
    }

    /// <summary>
    /// The one way to change the save: makes the change, saves the record once and, if the balance or the income moved,
    /// sends <see cref="Events.CHANGE_MONEY"/> once. A change made within another is saved and told with the outer one.
    /// </summary>
    public void Change(Action<PlayerData> change)
    {
        if (changing == 0)
            CatchChangesElsewhere();

        var (money, income) = (playerData.currentMoney, playerData.currentMPM);
        changing++;
        try
        {
            change(playerData);
        }
        finally
        {
            changing--;
        }

        if (changing > 0)
            return;

        Write();
        if (playerData.currentMoney != money || playerData.currentMPM != income)
            EventManager.SendEvent(Events.CHANGE_MONEY);
    }

    /// <summary>Writes the record as it stands, as on leaving the game. It changes nothing.</summary>
    public void SaveData() => Change(static _ => { });

    /// <summary>
    /// Marks now as the moment that the player left, or came back, less the seconds away still owed, and saves.
    /// </summary>
    public void MarkExit(int owedSeconds = 0) => Change(data =>
    {
        data.exitTime = GameHelper.CurrentTimeInSecond - owedSeconds;
        exitZone = GameHelper.ZoneOffsetInSecond;
    });

    /// <summary>Adds to the balance, which stays between 0 and the maximum, saves, and tells the screens.</summary>
    public void ChangeMoney(int value) =>
        Change(data => data.currentMoney = Math.Max(0, GameHelper.ToMoney((long)data.currentMoney + value)));

    /// <summary>Adds up what the cars on the stands earn, saves, and tells the screens if it is not what it was.</summary>
    public void CountMPM()
    {
        var cars = GameManager.ins.gameConfigData.scriptableCarDecor;
        var standing = playerData.carHolderMapList.Where(stand => stand.carType != CarType.None);
        Change(data => data.currentMPM = GameHelper.ToMoney(standing.Sum(stand => (long)(cars.Find(stand.carType)?.MPM ?? 0))));
    }

    protected override void AfterFrame()
    {
        if (IsLoaded)
            CatchChangesElsewhere();
    }

    private void CatchChangesElsewhere()
    {
        if (SaveText.Fingerprint(playerData) == fingerprint)
            return;

        Log.Error("DataManager: the save was changed without DataManager.Change; it is saved now.");
        Write();
    }

    private void Write()
    {
        playerData.listCurGroupOwned = [.. playerData.setCurGroupOwned];
        Store.SetString(StoreKey, SaveText.Write(playerData));
        if (exitZone is { } zone)
            Store.SetInt(ExitZoneKey, zone);

        fingerprint = SaveText.Fingerprint(playerData);
    }

    private static string WhatIsWrong(Judgement? own) => own switch
    {
        null => "holds no save",
        { Data: null } => "holds a save that cannot be read",
        { IsDoubled: true } => "holds the save twice",
        _ => $"holds a save whose {string.Join(", ", own.Mended.Distinct())} cannot be used",
    };

    // No zone is more than a day from universal time; anything else is no zone.
    private static int? StoredExitZone(KeyValueStore store) =>
        store.HasKey(ExitZoneKey) && Math.Abs(store.GetFloat(ExitZoneKey)) < GameHelper.SecondsPerDay
            ? store.GetInt(ExitZoneKey)
            : null;

    // Null for a copy without the record. A record that is not a text, or an empty one where a record was written, is
    // unreadable. A copy that holds the record twice may hold either: every value of it is in doubt.
    private static Judgement? Judge(bool hasKey, string? text, int zone, bool isDoubled = false)
    {
        if (!hasKey)
            return null;

        var mended = new List<string>();
        var data = string.IsNullOrEmpty(text) ? null : SaveText.Read(text, mended, zone);
        if (isDoubled)
            mended.AddRange(SaveText.StoredNames);

        return new Judgement(data, mended, text, isDoubled);
    }

    // The damaged save with each of its damaged values taken from the previous copy, where that copy holds it undamaged.
    // Null where the previous copy cannot help, or where the save keeps no value of its own.
    private static Judgement? Patch(Judgement? own, Judgement? previous, int zone)
    {
        if (own?.Data is null || previous?.Data is null)
            return null;

        var damaged = own.Mended.Distinct().ToList();
        if (SaveText.StoredNames.All(damaged.Contains))
            return null;

        try
        {
            var patched = JsonNode.Parse(own.Text!)!.AsObject();
            var earlier = JsonNode.Parse(previous.Text!)!.AsObject();
            var taken = damaged.Where(name => !previous.Mended.Contains(name) && earlier[name] is not null).ToList();
            foreach (var name in taken)
                patched[name] = earlier[name]!.DeepClone();

            if (taken.Count > 0)
                Log.Warning($"DataManager: these parts of the save are taken from its previous copy: {string.Join(", ", taken)}.");

            return Judge(true, patched.ToJsonString(), zone);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static SaveLoaded Mend(KeyValueStore store, Judgement judged)
    {
        if (judged.Data is null)
        {
            store.SetString(StoreKey, SaveText.Write(SaveText.NewPlayer()));
            return SaveLoaded.NewPlayer;
        }

        if (judged.Mended.Count > 0)
            Log.Warning($"DataManager: these parts of the save are put right: {string.Join(", ", judged.Mended.Distinct())}.");

        store.SetString(StoreKey, SaveText.Write(judged.Data));
        return SaveLoaded.Mended;
    }

    private sealed record Judgement(PlayerData? Data, List<string> Mended, string? Text, bool IsDoubled = false)
    {
        public bool IsWhole => Data is not null && Mended.Count == 0;
    }
}
