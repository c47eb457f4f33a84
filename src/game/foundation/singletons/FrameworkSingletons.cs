using System.Runtime.CompilerServices;

namespace Norra.Utilities;

/// <summary>A service or controller that exists once, and is created bare if no scene holds it.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    public bool keepAcrossScenes;

    /// <summary>Never absent. The first call must be on the main thread, as it may create an object.</summary>
    public static T Instance =>
        _instance.IsPresent() ? _instance : _instance = Scenes.FindAll<T>().FirstOrDefault() ?? CreateBare();

    private static T? _instance
    {
        get => PerRun<StrongBox<T?>>.Value.Value;
        set => PerRun<StrongBox<T?>>.Value.Value = value;
    }

    protected override void OnCreated()
    {
        if (_instance.IsPresent() && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = (T)this;
        if (keepAcrossScenes)
            Scenes.KeepAcrossScenes(Object);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private static T CreateBare() => Scenes.Newest.AddChild(typeof(T).Name).Add(Activator.CreateInstance<T>());
}

/// <summary>A settings record that lies in the <see cref="Resources"/> under its class name.</summary>
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>
{
    /// <summary>The asset must exist; this is null if it does not.</summary>
    public static T Instance => _instance ?? Load()!;

    private static T? _instance
    {
        get => PerRun<StrongBox<T?>>.Value.Value;
        set => PerRun<StrongBox<T?>>.Value.Value = value;
    }

    /// <summary>The record's file in the data folder, for those that have one.</summary>
    public virtual string FileName() => throw new NotImplementedException($"{typeof(T).Name} has no file.");

    /// <summary>Why a value read for a field does not suit it though it has the field's type; null if it suits.</summary>
    public virtual string? Unsuitable(string field, object? value) => null;

    public void LoadFromPersistentData() => JsonUtils.LoadFromPersistentData((T)this, FileName(), Unsuitable);

    public void SaveToPersistentData() => JsonUtils.SaveToPersistentData((T)this, FileName());

    protected virtual void OnLoaded() { }

    private static T? Load()
    {
        if (Resources.Load<T>(typeof(T).Name) is not { } asset)
            return null;

        Log.Info($"{typeof(T).Name}: OnCreated");
        _instance = asset;
        asset.OnLoaded();
        return asset;
    }
}
