/*
 * Copies remote config values into the public fields of GameSettings by reflection, matching each
 * field to a key of the same name plus a prefix. Start registers the present settings as defaults
 * and then fetches; a successful fetch is activated, applied to all the fields and reported to the
 * success listeners. Later updates take the same path through Apply, but only for the keys they
 * name. UpdateFieldValue decides for each field whether the remote value is written or the field's
 * own value, kept in ownValues, is put back.
 */
using System.Reflection;
using System.Text.Json;

namespace Norra.Firebase.RemoteConfig;

/// <summary>
/// Overlays <see cref="GameSettings"/> with remote values, once at launch and then as they change. They stay apart from
/// the player's file, which is never written with them: a field whose remote value goes, or is out of range, has the
/// value it had before. Its object is authored switched off. The settings only ever change on the main thread.
/// </summary>
public sealed class RemoteConfigManager : SingletonServiceManager<RemoteConfigManager>
{
    private const string FetchLog = "RemoteConfigManager:FetchComplete";
    private const string UpdateLog = "RemoteConfigManager:ConfigUpdateListenerEventHandler";

    /// <summary>
    /// GetFields promises no order, so sorting by metadata token keeps the order of the pass, and
    /// of its log, stable.
    /// </summary>
    private static readonly FieldInfo[] SettingsFields =
        [.. typeof(GameSettings).GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(field => field.MetadataToken)];

    public string devPrefixKey = "dev_";

    // What each field that holds a remote value had before it: the asset overlaid by the player's file.
    private readonly Dictionary<FieldInfo, object?> ownValues = [];

    private GameSettings _gameSettings = null!;
    private MainThreadDispatcher dispatcher = null!;

    private static IRemoteConfig Remote => Services.Get<IRemoteConfig>();

    /// <summary>
    /// In a development build the field enable_gdpr is read from dev_enable_gdpr with the authored
    /// prefix, and in other builds from enable_gdpr.
    /// </summary>
    private string KeyPrefix =>
        BuildSettings.Instance.runtimeEnvironment == BuildSettings.RuntimeEnvironment.Development ? devPrefixKey : "";

    /// <summary>
    /// Switching the object on is what sets off OnEnabled and then Start, and with them the fetch.
    /// </summary>
    public void OnFirebaseAvailable() => Object.Active = true;

    public void OnFirebaseUnavailable() => OnInitFailedHandler();

    /// <summary>
    /// Tied to the launch fetch: a later live update changes the fields without calling
    /// OnInitSucceedHandler.
    /// </summary>
    public void OnRemoteConfigUpdated(Action action) => onInitSucceed.Add(action);

    public void OnRemoteConfigUnavailable(Action action) => onInitFailed.Add(action);

    protected override void OnEnabled()
    {
        Log.Info("RemoteConfigManager: OnEnable");
        _gameSettings = GameSettings.Instance;

        // Taken now: a worker thread must not be the first to ask for it.
        dispatcher = MainThreadDispatcher.Instance;
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return StartRoutine(base.Start());
        Log.Info("RemoteConfigManager: InitializeRemoteConfig");
        // Removing first keeps a single subscription, so an update is not applied twice.
        Remote.Updated.Remove(ConfigUpdateListenerEventHandler);
        Remote.Updated.Add(ConfigUpdateListenerEventHandler);
        // This must come before anything is applied, so that the defaults are the game's own
        // values. They go in under the bare field names, and UpdateFieldValue never writes a
        // default back, as it accepts only values whose source is Remote.
        var settings = JsonSerializer.SerializeToElement(_gameSettings, JsonFields.Options).EnumerateObject();
        Remote.SetDefaults(settings.ToDictionary(setting => setting.Name, setting => setting.Value.AsText()), FetchData);
    }

    protected override void OnDestroyed()
    {
        Remote.Updated.Remove(ConfigUpdateListenerEventHandler);
        base.OnDestroyed();
    }

    /// <summary>
    /// Picks the conversion from the field's type; types without a case of their own are parsed as
    /// JSON. The checked cast makes 3000000000 for an int field throw an OverflowException, which
    /// the caller turns into a skipped value, where a plain cast would wrap it to -1294967296.
    /// </summary>
    private static object? Read(ConfigValue value, Type type) => type switch
    {
        _ when type == typeof(string) => value.Text,
        _ when type == typeof(double) => value.AsDouble(),
        _ when type == typeof(long) => value.AsLong(),
        _ when type == typeof(int) => checked((int)value.AsLong()),
        _ when type == typeof(bool) => value.AsBool(),
        _ when type == typeof(byte[]) => value.AsBytes(),
        _ when type == typeof(float) => (float)value.AsDouble(),
        _ => JsonSerializer.Deserialize(value.Text, type, JsonFields.Options),
    };

    private void FetchData()
    {
        Log.Info("RemoteConfigManager: RemoteConfig configured and ready!");
        Log.Info("RemoteConfigManager: Fetching data...");
        Remote.Fetch(FetchComplete);
    }

    private void FetchComplete(FetchEnding ending)
    {
        Log.Info(ending switch
        {
            FetchEnding.Cancelled => $"{FetchLog}: Fetch canceled.",
            FetchEnding.Faulted => $"{FetchLog}: Fetch encountered an error.",
            _ => $"{FetchLog}: Fetch completed successfully!",
        });

        // The ending is only logged. What happens next depends on the status and failure recorded
        // in LastFetch.
        var fetch = Remote.LastFetch;
        if (fetch.Status == FetchStatus.Success)
        {
            Remote.Activate(() => OnFetchActivated(fetch));
            return;
        }

        // The failure listeners are sent through the dispatcher because this callback may not be
        // on the main thread.
        dispatcher.RunOnMainThread(OnInitFailedHandler);
        if (fetch.Status == FetchStatus.Pending)
            Log.Info("RemoteConfigManager: Latest Fetch call still pending.");
        else if (fetch.Failure == FetchFailure.Throttled)
            Log.Info($"RemoteConfigManager: Fetch throttled until {fetch.ThrottledUntil}");
        else if (fetch.Failure == FetchFailure.Error)
            Log.Info("RemoteConfigManager: Fetch failed for unknown reason");
    }

    private void OnFetchActivated(FetchInfo fetch)
    {
        Log.Info($"{FetchLog}: Remote data loaded and ready (last fetch time {fetch.FetchTime}).");
        Log.Info("RemoteConfigManager:ParseData");
        // Applied before the success handler runs, so its listeners already find the remote values
        // in GameSettings.
        Apply(SettingsFields);
        Log.Info($"{FetchLog}: Update GameSettings values successfully");
        OnInitSucceedHandler();
    }

    private void ConfigUpdateListenerEventHandler(ConfigUpdate update)
    {
        Log.Info(UpdateLog);
        if (update.Error != ConfigUpdateError.None)
        {
            Log.Info($"{UpdateLog}: Error occurred while listening: {update.Error}");
            return;
        }

        Log.Info($"{UpdateLog}: Updated keys: {Log.Quote(string.Join(", ", update.UpdatedKeys))}");
        Remote.Activate(() =>
        {
            // Keys are compared whole, prefix included. A development build therefore ignores an
            // update to a bare key, and keys that match no field are dropped.
            Apply(update.UpdatedKeys.SelectMany(key => SettingsFields.Where(field => KeyPrefix + field.Name == key)));
            Log.Info($"{UpdateLog}: Update GameSettings values successfully");
        });
    }

    // The player's file keeps what the player wrote: the next launch reads the remote values afresh.
    private void Apply(IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields)
            UpdateFieldValue(field, KeyPrefix + field.Name);
    }

    private void UpdateFieldValue(FieldInfo field, string key)
    {
        var value = Remote.GetValue(key);
        Log.Info($"RemoteConfigManager:UpdateFieldValue: {key} \n {field} - {value.Source}");
        // A key deleted from the remote config arrives here with another source, which is how its
        // field gets its own value back.
        if (value.Source != ValueSource.Remote)
        {
            RestoreOwnValue(field);
            return;
        }

        object? read;
        // Reads into a local first, so a value that can't be converted never reaches the settings.
        // Only the listed exceptions count as a bad value; others pass through to the caller.
        try
        {
            read = Read(value, field.FieldType);
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            Log.Warning($"RemoteConfigManager:UpdateFieldValue: {key} is skipped: its value is not a valid {field.FieldType.Name}");
            RestoreOwnValue(field);
            return;
        }

        // A refused value doesn't leave the previous remote one standing. With an own value of 20
        // and an accepted remote 30, a refused update puts the field back to 20.
        if (_gameSettings.Unsuitable(field.Name, read) is { } why)
        {
            Log.Warning($"RemoteConfigManager:UpdateFieldValue: {key} is skipped: {why}");
            RestoreOwnValue(field);
            return;
        }

        // TryAdd saves only the first time. If the own value is 20 and the remote one goes to 30
        // and then 40, the entry stays 20; overwriting it would make 30 look like the player's
        // value.
        ownValues.TryAdd(field, field.GetValue(_gameSettings));
        field.SetValue(_gameSettings, read);
    }

    private void RestoreOwnValue(FieldInfo field)
    {
        // No entry means that no remote value is in the field, so it is left alone. Removing the
        // entry makes the next remote value save the field afresh, including changes made
        // meanwhile.
        if (!ownValues.Remove(field, out var own))
            return;

        field.SetValue(_gameSettings, own);
        Log.Info($"RemoteConfigManager:UpdateFieldValue: {field.Name} is back to {JsonSerializer.Serialize(own, JsonFields.Options)}");
    }
}

/// <summary>
/// The empty default bodies let an implementer write only the callbacks it needs.
/// </summary>
public interface IRemoteConfigEventObserver
{
    void OnRemoteConfigUnavailable() { }

    void OnRemoteConfigStartToFetching() { }

    void OnRemoteConfigUpdated() { }
}
