namespace Forecourt.Engine;

/// <summary>Which copy of the store a run began with.</summary>
public enum StoreCopy
{
    /// <summary>Neither copy could be read, or there was none.</summary>
    None,
    Current,
    Previous,
}

/// <summary>
/// Texts and numbers that outlast the run. What a frame changes is committed at its end, whole. Main thread only.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = DataFolder.ProgressFileName;
    public const string PreviousFileName = "store.previous.json";

    private readonly DataFolder folder;
    private readonly StoreFile file;
    private int timesFolderMade;
    private readonly Dictionary<string, object> previousValues;
    private Dictionary<string, object> own;
    private bool isChanged;

    public KeyValueStore(DataFolder folder)
    {
        this.folder = folder;
        timesFolderMade = folder.TimesMadeAgain;
        file = new StoreFile(folder);
        var (current, previous) = file.Read();
        previousValues = previous ?? [];
        own = current ?? new(previousValues);
        Loaded = current is not null ? StoreCopy.Current : previous is not null ? StoreCopy.Previous : StoreCopy.None;
        isChanged = Loaded == StoreCopy.Previous;
        if (isChanged)
            Log.Warning($"The previous copy of {FileName} is loaded.");
    }

    /// <summary>The copy whose values are held.</summary>
    public StoreCopy Loaded { get; private set; }

    /// <summary>The names of the files in the data folder that this run has set aside, or will before it writes.</summary>
    public IReadOnlyList<string> FilesSetAside => file.SetAside;

    /// <summary>What the previous copy held under a key, as read at launch.</summary>
    public string? PreviousString(string key) => previousValues.GetValueOrDefault(key) as string;

    public bool PreviousHasKey(string key) => previousValues.ContainsKey(key);

    /// <summary>Whether the copy whose values are held had the key more than once, of which the last is held.</summary>
    public bool IsDoubled(string key) => Loaded switch
    {
        StoreCopy.Current => file.Doubled(isCurrent: true).Contains(key),
        StoreCopy.Previous => file.Doubled(isCurrent: false).Contains(key),
        _ => false,
    };

    public bool PreviousIsDoubled(string key) => file.Doubled(isCurrent: false).Contains(key);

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
    /// Takes the current copy as damaged: sets it aside for good and holds the previous copy's values instead. Call it
    /// before the first commit, which would otherwise replace the previous copy.
    /// </summary>
    /// <param name="why">What is wrong with the current copy, for the log.</param>
    public void LoadPrevious(string why)
    {
        if (Loaded == StoreCopy.Previous)
            return;

        if (Loaded == StoreCopy.Current)
            file.SetAsideBeforeWriting(isCurrent: true);

        own = new(previousValues);
        Loaded = StoreCopy.Previous;
        isChanged = true;
        Log.Warning($"{FileName} {why}; the previous good copy is loaded.");
    }

    /// <summary>
    /// Keeps a copy, as it is on disk, under another name for good, while its values may be changed and written. Call it
    /// before the first commit.
    /// </summary>
    public void SetAside(StoreCopy copy)
    {
        if (copy == StoreCopy.Previous || (copy == StoreCopy.Current && Loaded == StoreCopy.Current))
            file.SetAsideBeforeWriting(copy == StoreCopy.Current);
    }

    /// <summary>Hands the present state to the writer thread. The world does this at the end of every frame.</summary>
    public void Commit()
    {
        // A folder made again holds nothing yet.
        if (folder.TimesMadeAgain != timesFolderMade)
            (timesFolderMade, isChanged) = (folder.TimesMadeAgain, true);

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
