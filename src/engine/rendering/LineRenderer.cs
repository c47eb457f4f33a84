namespace Forecourt.Engine;

/// <summary>
/// A flat ribbon on the ground through world points. Its texture runs from u = 0 at the start to u = 1 at the end.
/// </summary>
public sealed class LineRenderer : Tracked<LineRenderer>
{
    public required Material Material { get; init; }

    public float Width { get; init; } = 0.2f;

    public List<Vector3> Points { get; } = [];
}
