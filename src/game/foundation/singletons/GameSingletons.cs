using System.Runtime.CompilerServices;

namespace Forecourt.Game;

/// <summary>A manager of the game scene. The first one created registers itself; a second destroys its own object.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    public bool isDontDestroy;

    /// <summary>Null before the manager's object is created: whoever may run that early asks <see cref="Exists"/> first.</summary>
    public static T ins
    {
        get => PerRun<StrongBox<T>>.Value.Value!;
        private set => PerRun<StrongBox<T>>.Value.Value = value;
    }

    public static bool Exists() => ins.IsPresent();

    protected override void OnCreated()
    {
        if (Exists())
        {
            Object.Destroy();
            return;
        }

        ins = (T)this;
        if (isDontDestroy)
            Scenes.KeepAcrossScenes(Object);
    }
}

/// <summary>The one instance of an ordinary class, made on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    public static T Instance => PerRun<Slot>.Value.instance ??= new T();

    public static void ResetKey() => PerRun<Slot>.Value.instance = new T();

    private sealed class Slot
    {
        public T? instance;
    }
}

/// <summary>Keeps its object alive when its scene is unloaded.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => Scenes.KeepAcrossScenes(Object);
}
