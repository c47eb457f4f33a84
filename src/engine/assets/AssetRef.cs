namespace Forecourt.Engine;

/// <summary>A handle to an asset that is built on a worker thread when first asked for.</summary>
public sealed class AssetRef<T>(Func<T> build)
    where T : class
{
    /// <summary>The asset, while it is loaded.</summary>
    public T? Asset => Loaded.GetValueOrDefault(this);

    // Kept by the run, not the handle: a catalogue may outlive a world that ended in the middle of a load.
    private static Dictionary<AssetRef<T>, T> Loaded => PerRun<Dictionary<AssetRef<T>, T>>.Value;

    private static Dictionary<AssetRef<T>, List<Action<T?>>> Waiting => PerRun<Dictionary<AssetRef<T>, List<Action<T?>>>>.Value;

    /// <summary>
    /// Calls back at once if the asset is loaded; otherwise joins or starts its load and calls back in a later frame,
    /// in the order of asking, with null if the load failed.
    /// </summary>
    public void Load(Action<T?> done)
    {
        if (Asset is { } asset)
        {
            done(asset);
        }
        else if (Waiting.TryGetValue(this, out var callbacks))
        {
            callbacks.Add(done);
        }
        else
        {
            Waiting[this] = [done];
            BackgroundWork.Run(build, Deliver);
        }
    }

    /// <summary>Copies already made stay; the next load builds the asset again.</summary>
    public void Release() => Loaded.Remove(this);

    private void Deliver(T? asset)
    {
        if (asset is not null)
            Loaded[this] = asset;

        Waiting.Remove(this, out var callbacks);
        foreach (var callback in callbacks!)
            Log.Guard(asset, callback);
    }
}
