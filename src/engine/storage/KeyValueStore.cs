namespace Forecourt.Engine;

/// <summary>
/// Texts and numbers that outlast the run. What a frame changes is committed at its end, whole. Main thread only.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "store.json";
    public const string PreviousFileName = "store.previous.json";

    private readonly StoreFile file;
    private readonly Dictionary<string, object> own;
    private readonly Dictionary<string, object> previousValues;
    private bool isChanged;

    public KeyValueStore(DataFolder folder)
    {
        file = new StoreFile(folder);
        var (current, previous) = file.Read();
        previousValues = previous ?? [];
        own = current ?? new(previousValues);
        isChanged = current is null && previous is not null;
        if (isChanged)
            Log.Warning($"The previous good copy of {FileName} is loaded.");
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? (double)value : throw new ArgumentOutOfRangeException(nameof(value)));

    public void Delete(string key) => isChanged |= values.Remove(key);

    /// <summary>
    /// If the key holds anything but a usable text, keeps that under another key for good and falls back on the previous
    /// copy's text, or on none. Call it before the first commit, which replaces the previous copy.
    /// </summary>
    public void SetAsideIfUnusable(string key, Func<string, bool> isUsable)
    {
        if (!values.TryGetValue(key, out var value) || (value is string text && isUsable(text)))
            return;

        var aside = NameToSetAside(key, HasKey);
        Set(aside, value);
        if (previousValues.GetValueOrDefault(key) is string previous && isUsable(previous))
            Set(key, previous);
        else
            Delete(key);

        var outcome = HasKey(key) ? "the previous good copy is loaded" : "there is no good copy";
        Log.Warning($"{key} is set aside as {aside}; {outcome}.");
    }

    /// <summary>Hands the present state to the writer thread. The world does this at the end of every frame.</summary>
    public void Commit()
    {
        if (isChanged)
            file.QueueWrite(new Dictionary<string, object>(values));

        isChanged = false;
    }

    // The store is the run's: work on a worker that read or changed it could not be repeated.
    private Dictionary<string, object> values => BackgroundWork.Forbid("the store", own);

    internal static string NameToSetAside(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}").First(candidate => !isTaken(candidate));

    private void Set(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
