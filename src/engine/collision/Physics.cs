namespace Forecourt.Engine;

public readonly record struct RayHit(SceneObject Object, float Distance);

public static class Physics
{
    /// <summary>Fills <paramref name="hits"/>, in no order, with every running solid on those layers that the ray enters.</summary>
    public static void Raycast(Vector3 origin, Vector3 direction, float length, Layers layers, List<RayHit> hits)
    {
        hits.Clear();
        direction = direction.Normalised();
        foreach (var collider in Collider.All)
        {
            if (collider.IsTrigger || (collider.Object.Layer & layers) == 0)
                continue;

            if (collider.Shape.Raycast(origin, direction, length) is { } distance)
                hits.Add(new RayHit(collider.Object, distance));
        }
    }
}
