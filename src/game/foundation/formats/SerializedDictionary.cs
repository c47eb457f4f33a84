namespace Norra.Utilities;

/// <summary>
/// A dictionary that can be authored and stored as two parallel lists. Between the two hooks the lists may be
/// stale.
/// </summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey>? keys = [];
    public List<TValue>? values = [];

    public SerializedDictionary(IDictionary<TKey, TValue>? source = null)
        : base(source ?? new Dictionary<TKey, TValue>()) => OnBeforeSerialize();

    public void OnBeforeSerialize()
    {
        if (keys is not null && values is not null)
            (keys, values) = ([.. Keys], [.. Values]);
    }

    /// <summary>Refills the dictionary. A key without a value is dropped, and so is a repeat of an earlier key.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        if (keys is null || values is null)
            return;

        if (keys.Count != values.Count)
        {
            Log.Error($"Tried to deserialize a SerializableDictionary, but the amount of keys ({keys.Count}) does not match "
                + $"the number of values ({values.Count}) which indicates that something went wrong");
        }

        foreach (var (key, value) in keys.Zip(values))
            TryAdd(key, value);
    }
}
