namespace Forecourt.Engine;

/// <summary>The open scenes. A scene is one tree of objects, made from the host's template of that number.</summary>
public static class Scenes
{
    /// <summary>The root of the scene that opened last.</summary>
    public static SceneObject Newest => Opened.Count > 0 ? Opened[^1].Root : Kept;

    /// <summary>The root of the objects that outlive every scene.</summary>
    public static SceneObject Kept => PerRun<State>.Value.Kept;

    private static List<(int Number, SceneObject Root)> Opened => PerRun<State>.Value.Opened;

    public static bool IsOpen(int number) => Opened.Exists(scene => scene.Number == number);

    /// <summary>Builds a scene on a worker thread. It opens, beside the others, once that is allowed.</summary>
    public static SceneLoad LoadInBackground(int number) => new(number);

    public static void Unload(int number)
    {
        var index = Opened.FindIndex(scene => scene.Number == number);
        if (index < 0)
            return;

        var root = Opened[index].Root;
        Opened.RemoveAt(index);
        root.Destroy();
    }

    public static void KeepAcrossScenes(SceneObject sceneObject) => sceneObject.SetParent(Kept);

    /// <summary>Every component of a kind in the open scenes, active or not. Walks them all: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => Opened.Select(scene => scene.Root).Prepend(Kept).SelectMany(root => root.FindAll<T>());

    internal static void OpenFirst()
    {
        if (World.Current.Host.Scenes is [var first, ..])
            Open(0, first.Build());
    }

    internal static void Open(int number, SceneObject root)
    {
        Opened.Add((number, root));
        root.OpenAsScene();
    }

    private sealed class State
    {
        public readonly SceneObject Kept = new("Kept");
        public readonly List<(int Number, SceneObject Root)> Opened = [];

        public State() => Kept.OpenAsScene();
    }
}
