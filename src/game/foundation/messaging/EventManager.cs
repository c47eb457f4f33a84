namespace Forecourt.Game;

public enum Events
{
    SHOWROOM_FINISH,
    GROUP_APPEAR,
    CHANGE_MONEY,

    /// <summary>Carries the <see cref="SceneObject"/> to walk to.</summary>
    PLAYER_TELEPORT,

    OPEN_TUT_2,

    /// <summary>Carries the manufacture screen.</summary>
    OPEN_TUT_3,

    /// <summary>Carries the car chooser.</summary>
    OPEN_TUT_8,
}

/// <summary>
/// The bus between the world and the screens. Handlers run at once, in the order of connection; one that fails ends the send
/// and the failure reaches the sender. A payload reaches only the handlers of exactly its declared type. Main thread only.
/// </summary>
public static class EventManager
{
    public static void Connect(Events id, Action handler) => Table<Action>.Add(id, handler);

    public static void Connect<T>(Events id, Action<T> handler) => Table<Action<T>>.Add(id, handler);

    public static void Disconnect(Events id, Action handler) => Table<Action>.Remove(id, handler);

    public static void Disconnect<T>(Events id, Action<T> handler) => Table<Action<T>>.Remove(id, handler);

    public static void SendEvent(Events id) => Table<Action>.Entries.GetValueOrDefault(id)?.Invoke();

    public static void SendEvent<T>(Events id, T eventData)
    {
        if (!Table<Action<T>>.Entries.TryGetValue(id, out var handlers))
            return;

        if (handlers is null)
            Log.Warning($"Event handler of {typeof(T).Name} was destroyed without removing from EventManager!");
        else
            handlers(eventData);
    }

    private static class Table<THandler>
        where THandler : Delegate
    {
        public static Dictionary<Events, THandler?> Entries => PerRun<Dictionary<Events, THandler?>>.Value;

        public static void Add(Events id, THandler handler) =>
            Entries[id] = (THandler?)Delegate.Combine(Entries.GetValueOrDefault(id), handler);

        public static void Remove(Events id, THandler handler)
        {
            if (!Entries.Remove(id, out var handlers))
                Log.Warning($"Fail to Disconnect handler for event: {id}");
            else if (Delegate.Remove(handlers, handler) is THandler rest)
                Entries[id] = rest;
        }
    }
}
