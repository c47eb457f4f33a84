namespace Forecourt.Engine;

/// <summary>
/// The ground that agents walk on: an outline, less every solid <see cref="Collider"/> of the open scenes, active
/// or not.
/// </summary>
public sealed class NavigationSurface : Tracked<NavigationSurface>
{
    private int requests;

    /// <summary>A simple polygon in world (x, z).</summary>
    public IReadOnlyList<Vector2> Outline { get; set; } = [];

    /// <summary>How far paths keep from the outline and from obstacles.</summary>
    public float AgentRadius { get; init; } = 0.15f;

    /// <summary>Solids that begin above this, such as lintels and roofs, are no obstacles.</summary>
    public float AgentHeight { get; init; } = 0.9f;

    public bool IsBaked => Map is not null;

    internal NavigationMap? Map { get; private set; }

    /// <summary>
    /// Bakes the scene as it stands now, in the background. The old paths serve until then; the latest request wins.
    /// </summary>
    public void Rebuild()
    {
        var request = ++requests;
        var outline = Outline.ToArray();

        // A plain loop: the first bake comes in the middle of play, where compiling queries for it would be felt.
        var obstacles = new List<Prism>();
        foreach (var collider in Scenes.FindAll<Collider>())
        {
            if (collider is { IsInWorld: true, IsTrigger: false, BlocksPaths: true } && collider.Shape.Bottom < AgentHeight)
                obstacles.Add(collider.Shape);
        }

        var shapes = obstacles.ToArray();
        BackgroundWork.Run(() => NavigationBake.Bake(outline, shapes, AgentRadius), map =>
        {
            if (request == requests)
                Map = map ?? Map;
        });
    }
}
