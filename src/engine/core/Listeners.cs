/*
 * Keeps callbacks in an immutable array that is replaced, not edited, on each change. Invoke walks
 * the array it read at its start, so a callback that adds, removes or clears listeners affects
 * only later calls. Each callback runs inside Log.Guard.
 */
using System.Collections.Immutable;

namespace Forecourt.Engine;

/// <summary>
/// Callbacks run in the order they were added. One that fails is logged and the rest still run. Safe on any thread.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    private ImmutableArray<TListener> listeners = [];

    protected ImmutableArray<TListener> Snapshot => listeners;

    public void Add(TListener listener) => ImmutableInterlocked.Update(ref listeners, all => all.Add(listener));

    /// <summary>
    /// Takes out the first equal delegate only: a listener added twice needs two removals, and an
    /// unknown one changes nothing.
    /// </summary>
    public void Remove(TListener listener) => ImmutableInterlocked.Update(ref listeners, all => all.Remove(listener));

    public void Clear() => listeners = [];
}

public sealed class Listeners : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Snapshot)
            Log.Guard(listener);
    }
}

public sealed class Listeners<T> : ListenerList<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var listener in Snapshot)
            Log.Guard(argument, listener);
    }
}

public sealed class Listeners<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        // The tuple carries the listener with both arguments, so the static lambda captures
        // nothing.
        foreach (var listener in Snapshot)
            Log.Guard((listener, first, second), static call => call.listener(call.first, call.second));
    }
}
