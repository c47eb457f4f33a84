/*
 * Draws the picket fence and the meadow at the back of the lot and places them in the scene. AddTo
 * builds each model on first use through a Lazy, hangs the barriers and trees under the fence
 * object and returns it. Runs sets the stretches for pales, rails and barriers alike, so the drawn
 * fence and its barriers share the same ends.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>The picket fence that closes the lot on both sides of the corner dealership, and the meadow behind it.</summary>
internal static class CornerFence
{
    private const float Line = -34.1f;
    private const float Pitch = 0.19f;

    private static readonly (float From, float To)[] Runs =
        [(Lot.Ground.Min.X, CornerBuilding.West), (CornerBuilding.East, Lot.Ground.Max.X)];

    private static readonly (float X, float Z, float Scale)[] Trees =
        [(-8.4f, -39.6f, 1.35f), (12, -39.8f, 1.4f), (-2.5f, -41.2f, 1.6f), (6.5f, -41.2f, 1.7f)];

    private static readonly Lazy<Model> Fence = new(Draw);
    private static readonly Lazy<Model> Tree = new(CornerGarden.AppleTree);

    public static SceneObject AddTo(SceneObject parent)
    {
        var fence = Fence.Value.AddTo(parent, "Fence0");
        foreach (var (from, to) in Runs)
            fence.Add(Lot.Barrier(to - from, at: ((from + to) / 2, Line)));

        foreach (var (x, z, scale) in Trees)
        {
            // The trees share one model, so yaw and scale vary it: x = 12 gives 480 degrees, a net
            // turn of 120.
            var tree = Tree.Value.AddTo(fence, "Tree", (x, 0, z), (0, 40 * x, 0));
            tree.LocalScale = new Vector3(scale);
            tree.Add(new GivesWay { Reach = scale });
        }

        return fence;
    }

    private static Model Draw()
    {
        Xy[] picket = [(-0.055f, 0), (0.055f, 0), (0.055f, 0.64f), (0, 0.73f), (-0.055f, 0.64f)];
        // The ground's Y is the scene's z, so the meadow runs from the fence back to the ground's
        // edge.
        var depth = Line - Lot.Ground.Min.Y;
        var b = new ModelBuilder().Floor((Lot.Ground.Width, depth), (Lot.Ground.Centre.X, -0.013f, Line - depth / 2), Grass);
        foreach (var (from, to) in Runs)
        {
            // The cast rounds down: a run of 2 gets 10 pales, the last at 1.9, and none passes the
            // end.
            b.Repeat((int)((to - from) / Pitch), (Pitch, 0, 0), pale =>
                pale.Extrusion(picket, 0.025f, (from + Pitch, -0.02f, Line + 0.03f), White))
                .Repeat(2, (0, 0.3f, 0), rail => rail.Box((to - from, 0.06f, 0.04f), ((from + to) / 2, 0.2f, Line), Ivory));
        }

        return b.Build();
    }
}
