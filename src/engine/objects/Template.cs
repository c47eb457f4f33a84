namespace Forecourt.Engine;

/// <summary>A recipe for a tree of objects. Keep heavy work, such as making meshes, outside it: it runs for every copy.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is in no scene yet, and so has run no hook.</summary>
    public SceneObject Build() => build();

    /// <summary>
    /// A running copy, with the template's own pose as its local pose. With no parent it goes to the newest scene.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null) => (parent ?? Scenes.Newest).Attach(Build());
}
