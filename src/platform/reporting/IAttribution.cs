namespace Forecourt.Platform;

/// <summary>Takes events from any thread.</summary>
public interface IAttribution
{
    void Start(string devKey, bool isDebug);

    void StartAdRevenue(bool isDebug);

    void DebugLog(string message);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>Starts the attribution service when it is switched on.</summary>
public sealed class AttributionStarter : Component
{
    public string? devKey;
    public bool isDebug;

    protected override void OnFirstFrame() => Services.Get<IAttribution>().Start(devKey ?? "", isDebug);
}

public sealed class AttributionSettings
{
    /// <summary>The local provider takes any key. An empty one fails the start.</summary>
    public string DevKey { get; init; } = "local";

    public bool IsDebug { get; init; }
}

/// <summary>Writes one JSON line per event to the data folder. The key goes nowhere.</summary>
public sealed class LocalAttribution(DataFolder folder) : IAttribution, IDisposable
{
    public const string FileName = "attribution.jsonl";

    private readonly EventFile file = new(folder, FileName);
    private volatile bool writesDebugLog;

    public void Start(string devKey, bool isDebug)
    {
        writesDebugLog = isDebug;
        DebugLog("started");
    }

    public void StartAdRevenue(bool isDebug)
    {
        if (isDebug)
            Log.Info("LocalAttribution: ad revenue connector started");
    }

    public void DebugLog(string message)
    {
        if (writesDebugLog)
            Log.Info($"LocalAttribution: {message}");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        file.Append("event", name, values.Select(pair => new Parameter(pair.Key, pair.Value)));

    public void Dispose() => file.Dispose();
}
