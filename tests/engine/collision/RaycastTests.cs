/*
 * Casts rays at a turned box and a scaled cylinder on the wall layer, and compares the sorted
 * distances of the hits. A trigger on that layer and a solid outside it stand in front of both and
 * must not be reported.
 */
namespace Forecourt.Tests;

public sealed class RaycastTests
{
    /// <summary>
    /// Turned by 90 degrees, the box spans z from 1.5 to 2.5. The pillar has a radius of 1, so the
    /// ray meets it at 4 through the middle and at 5 - 0.6 = 4.4 when 0.8 to the side.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 10, new[] { 1.5f, 4 })]
    [InlineData(0, 0.5f, 3, new[] { 1.5f })]
    [InlineData(0.8f, 0.5f, 10, new[] { 1.5f, 4.4f })]
    [InlineData(1.5f, 0.5f, 10, new[] { 1.5f })]
    [InlineData(0, 1.5f, 10, new[] { 1.5f })]
    [InlineData(2.5f, 0.5f, 10, new float[0])]
    public void Collects_the_solids_on_the_layer_in_their_world_pose(float x, float y, float length, float[] distances)
    {
        using var world = new TestWorld();
        world.Box(at: (0, 0, 2), size: (1, 2, 4), yaw: 90).Object.Layer = Layers.Wall;
        world.Box(at: (0, 0, 1), size: (9, 9, 0.1f), trigger: true).Object.Layer = Layers.Wall;
        world.Box(at: (0, 0, 1), size: (9, 9, 0.1f));
        var pillar = world.Root.AddChild("Pillar", new Vector3(0, 0, 5)).Add(new CylinderCollider()).Object;
        (pillar.Layer, pillar.LocalScale) = (Layers.Wall, new Vector3(2));
        // The list starts with a stale hit, which the cast has to clear even when it finds
        // nothing.
        List<RayHit> hits = [default];

        // The direction is 7 long, yet length and distances must count in world units.
        Physics.Raycast(new Vector3(x, y, 0), Vector3.UnitZ * 7, length, Layers.Wall, hits);

        Assert.Equal(distances, hits.Select(hit => MathF.Round(hit.Distance, 3)).Order());
    }
}
