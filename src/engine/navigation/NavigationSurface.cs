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
        var obstacles = Scenes.FindAll<Collider>()
            .Where(collider => collider is { IsInWorld: true, IsTrigger: false, BlocksPaths: true })
            .Select(collider => collider.Shape)
            .Where(shape => shape.Bottom < AgentHeight)
            .ToArray();
        BackgroundWork.Run(() => NavigationBake.Bake(outline, obstacles, AgentRadius), map =>
        {
            if (request == requests)
                Map = map ?? Map;
        });
    }
}
