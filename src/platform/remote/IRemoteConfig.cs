namespace Forecourt.Platform;

/// <summary>How the attempt to fetch ended; what it achieved is in <see cref="IRemoteConfig.LastFetch"/>.</summary>
public enum FetchEnding
{
    Completed,
    Faulted,
    Cancelled,
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}

public sealed record FetchInfo(
    FetchStatus Status, FetchFailure Failure = FetchFailure.None, DateTime FetchTime = default, DateTime ThrottledUntil = default);

public enum ConfigUpdateError
{
    None,
    Unreadable,
}

public sealed record ConfigUpdate(IReadOnlyList<string> UpdatedKeys, ConfigUpdateError Error = ConfigUpdateError.None);

/// <summary>
/// Settings from outside. Fetched values count once activated. Only activation promises to answer on the main
/// thread.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Raised when values change while the game runs; they are then fetched, but not yet active.</summary>
    Listeners<ConfigUpdate> Updated { get; }

    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    /// <summary>Always asks the source; nothing is cached.</summary>
    void Fetch(Action<FetchEnding> done);

    void Activate(Action done);

    ConfigValue GetValue(string key);
}
