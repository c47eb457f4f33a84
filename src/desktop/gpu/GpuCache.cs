namespace Forecourt.Desktop;

/// <summary>Keeps what is costly to make for as long as it keeps being asked for.</summary>
internal sealed class GpuCache<TKey, TValue>(Gpu gpu, int idleFrames, Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));

            entry.LastUsed = gpu.Frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Keeps what was made elsewhere, as if it had been asked for now.</summary>
    public void Add(TKey key, TValue value) => entries.Add(key, new Entry(value) { LastUsed = gpu.Frame });

    /// <summary>Call once a frame.</summary>
    /// <param name="eagerly">Keeps only what the last frame used.</param>
    public void DropIdle(bool eagerly = false)
    {
        if (!eagerly && gpu.Frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (gpu.Frame - entry.LastUsed > (eagerly ? 1 : idleFrames) && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
