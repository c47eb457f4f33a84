namespace Forecourt.Engine;

/// <summary>A handle to an asset that is built on a worker thread when first asked for.</summary>
public sealed class AssetRef<T>(Func<T> build)
    where T : class
{
    private List<Action<T?>>? waiting;

    /// <summary>The asset, while it is loaded.</summary>
    public T? Asset { get; private set; }

    public bool IsLoading => waiting is not null;

    /// <summary>
    /// Calls back at once if the asset is loaded; otherwise joins or starts its load and calls back in a later frame,
    /// in the order of asking, with null if the load failed.
    /// </summary>
    public void Load(Action<T?> done)
    {
        if (Asset is not null)
        {
            done(Asset);
        }
        else if (waiting is not null)
        {
            waiting.Add(done);
        }
        else
        {
            waiting = [done];
            BackgroundWork.Run(build, Deliver);
        }
    }

    /// <summary>Copies already made stay; the next load builds the asset again.</summary>
    public void Release() => Asset = null;

    private void Deliver(T? asset)
    {
        var callbacks = waiting ?? [];
        (Asset, waiting) = (asset, null);
        foreach (var callback in callbacks)
            Log.Guard(asset, callback);
    }
}
