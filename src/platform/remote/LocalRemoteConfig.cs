/*
 * Turns a JSON file into settings that pass through two stages. Fetch reads the file and, unless
 * the settings force another ending, replaces the fetched values; Activate then makes them the
 * ones that GetValue serves ahead of the defaults. The first fetch to finish also starts a
 * watcher, which looks at the file every second and reads it again when its time or length
 * differs. What it finds replaces the fetched values too, so a listener of Updated still has to
 * activate them.
 */
using System.Text.Json;

namespace Forecourt.Platform;

public sealed class RemoteConfigSettings
{
    public bool FailsToFetch { get; init; }

    /// <summary>
    /// Wins over FailsToFetch when both are set.
    /// </summary>
    public bool IsThrottled { get; init; }

    /// <summary>The fetch is cancelled before it has an outcome.</summary>
    public bool StaysPending { get; init; }
}

/// <summary>
/// Serves the JSON object in "remote-config.json" and, after the fetch, watches it. No file means no remote
/// values.
/// </summary>
public sealed class LocalRemoteConfig(DataFolder folder, RemoteConfigSettings settings) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan ThrottleTime = TimeSpan.FromHours(1);

    private readonly FileInfo file = new(folder.PathOf(FileName));
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    /// <summary>
    /// Replaced whole and never edited in place, since after activation both fields hold the same
    /// dictionary.
    /// </summary>
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private (DateTime Written, long Length) seenVersion;
    private Watcher? watcher;

    public Listeners<ConfigUpdate> Updated { get; } = new();

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        this.defaults = defaults;
        BackgroundWork.Later(done);
    }

    public void Fetch(Action<FetchEnding> done)
    {
        // Taken before the read, so that a write during it still counts as a change at the next
        // look.
        seenVersion = CurrentVersion();
        BackgroundWork.Run(ReadFile, reading => done(FinishFetch(reading?.Values)));
    }

    public void Activate(Action done) => BackgroundWork.Later(() =>
    {
        // Takes what is fetched when this runs, which may be newer than at the call.
        active = fetched;
        done();
    });

    public ConfigValue GetValue(string key) =>
        active.TryGetValue(key, out var remote) ? new(remote, ValueSource.Remote)
        : defaults.TryGetValue(key, out var fallback) ? new(fallback, ValueSource.Default)
        : new("", ValueSource.Static);

    private FetchEnding FinishFetch(Dictionary<string, string>? values)
    {
        // Comes before the early returns, so that a failed or cancelled fetch also starts the
        // watch.
        watcher ??= Scenes.Kept.AddChild("Remote Config Watcher").Add(new Watcher(LookForChanges));
        if (settings.StaysPending)
            return FetchEnding.Cancelled;

        if (settings.IsThrottled || settings.FailsToFetch || values is null)
        {
            LastFetch = settings.IsThrottled
                ? new(FetchStatus.Failure, FetchFailure.Throttled, ThrottledUntil: Time.LocalNow + ThrottleTime)
                : new(FetchStatus.Failure, FetchFailure.Error);
            return FetchEnding.Faulted;
        }

        fetched = values;
        LastFetch = new(FetchStatus.Success, FetchTime: Time.LocalNow);
        return FetchEnding.Completed;
    }

    private void LookForChanges()
    {
        var version = CurrentVersion();
        if (version == seenVersion)
            return;

        // Noted even if the read then fails, so one unreadable version is reported once, not every
        // second.
        seenVersion = version;
        BackgroundWork.Run(ReadFile, reading => ReportChanges(reading?.Values));
    }

    private void ReportChanges(Dictionary<string, string>? values)
    {
        if (values is null)
        {
            Updated.Invoke(new ConfigUpdate([], ConfigUpdateError.Unreadable));
            return;
        }

        // The union also catches removed keys: from a=1, b=2 to a=1, c=3 gives c and b, as a
        // missing key reads as null.
        var changed = values.Keys.Union(fetched.Keys)
            .Where(key => values.GetValueOrDefault(key) != fetched.GetValueOrDefault(key)).ToList();
        fetched = values;
        if (changed.Count > 0)
            Updated.Invoke(new ConfigUpdate(changed));
    }

    private (DateTime, long) CurrentVersion()
    {
        // FileInfo caches what it has read; without this the version would stay the same.
        file.Refresh();
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
    }

    private Reading ReadFile()
    {
        try
        {
            var json = File.Exists(file.FullName) ? File.ReadAllText(file.FullName) : "{}";
            // Nulls are dropped as if the key were absent, and 5 becomes the text "5". A file
            // holding only null gives null values, which count as unreadable.
            return new Reading(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)?
                .Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(pair => pair.Key, pair => pair.Value.AsText()));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataFolder.IsDiskTrouble(error))
        {
            Log.Warning($"{FileName} cannot be read: {Log.Quote(error.Message)}");
            return new Reading(null);
        }
    }

    private sealed record Reading(Dictionary<string, string>? Values);

    // Polled from the frame loop: a file system watcher's thread would make runs unrepeatable.
    private sealed class Watcher(Action look) : Component
    {
        private static readonly Wait Interval = Wait.Seconds(1, Clock.Real);

        protected override void OnFirstFrame() => StartRoutine(Watch());

        private IEnumerator<Wait> Watch()
        {
            while (true)
            {
                yield return Interval;
                Log.Guard(look);
            }
        }
    }
}

public static class JsonText
{
    /// <summary>A string's own text, or the JSON of any other value.</summary>
    public static string AsText(this JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
