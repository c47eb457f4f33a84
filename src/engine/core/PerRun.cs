namespace Forecourt.Engine;

/// <summary>
/// The home of mutable static state: one <typeparamref name="T"/>, made on first use and dropped (and disposed of)
/// with the world, so that a second run in the same process starts as clean as the first.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    private static volatile T? value;

    public static T Value => value ?? Create();

    private static T Create()
    {
        lock (PerRun.Gate)
        {
            if (value is { } existing)
                return existing;

            var created = new T();
            PerRun.Endings.Push(() =>
            {
                Log.Guard(created as IDisposable, static state => state?.Dispose());
                value = null;
            });
            return value = created;
        }
    }
}

internal static class PerRun
{
    public static readonly Lock Gate = new();
    public static readonly Stack<Action> Endings = new();

    public static void EndAll()
    {
        // Outside the lock: an ending may wait for a thread that is itself asking for state.
        while (NextEnding() is { } end)
            end();
    }

    private static Action? NextEnding()
    {
        lock (Gate)
            return Endings.TryPop(out var end) ? end : null;
    }
}
