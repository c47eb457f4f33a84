namespace Forecourt.Engine;

/// <summary>
/// A node of the scene tree, with a pose and components. It gets no hooks until it hangs in an open scene,
/// so a tree can be put together, on any thread, before any of it runs.
/// </summary>
public partial class SceneObject(string name) : IPresence
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layers Layer { get; set; } = Layers.Default;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Switched on, as are all its parents, in an open scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its parent's children; a later one is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Min(value, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the scene's root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Adds a component whose fields are already set; on an active object its creation hook runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Takes a component off for good; it gets no further hooks.</summary>
    public void Remove(Component component)
    {
        component.Enabled = false;
        components.Remove(component);
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>This object and everything under it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>The components of a kind on this object and under it, active or not.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Adds an empty child.</summary>
    public SceneObject AddChild(string childName, Vector3 at = default, Vector3 euler = default) =>
        Attach(new SceneObject(childName) { LocalPosition = at, LocalEuler = euler });

    /// <summary>Makes an object the last child, keeping its local pose.</summary>
    public T Attach<T>(T child)
        where T : SceneObject
    {
        child.MoveUnder(this);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Re-parents, keeping the world pose. With no parent the object goes to the top of the newest scene.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        parent ??= Scenes.Newest;
        MoveUnder(parent);
        Rotation = rotation;
        LocalScale = DivideWherePossible(scale, parent.WorldScale);
        Position = position;
        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings, which is drawn on top.</summary>
    public void MoveToFront() => Parent?.Attach(this);

    /// <summary>The object is absent and out of the tree at once; its destruction hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Tree())
            node.IsDestroyed = true;

        Parent?.children.Remove(this);
        Parent = null;
        RefreshActivity();
        World.Current.RemoveAtEndOfFrame(this);
    }

    public override string ToString() => Path;

    internal void OpenAsScene()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    internal void FinishDestruction()
    {
        foreach (var component in FindAll<Component>().ToList())
            component.FinishDestruction();
    }

    private void MoveUnder(SceneObject parent)
    {
        if (IsDestroyed || parent.IsDestroyed)
            throw new InvalidOperationException($"'{Name}' cannot go under '{parent.Name}': one of them is destroyed.");

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        PoseChanged();
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        // The whole tree changes state before the first hook runs, so every hook sees it whole.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive() => active && !IsDestroyed && (Parent?.IsActiveInScene ?? isSceneRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
