/*
 * Draws the railing and lawn as one model and puts a barrier along each stretch of railing. AddTo
 * and Draw both take their stretches from Runs, so what is seen and what blocks the way keep the
 * same ends. RunTo measures each stretch from the pavilion's side wall to the lot's edge.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>The white railing that closes the lot on both sides of the glass pavilion, and the lawn behind it.</summary>
internal static class PavilionFence
{
    private const float Line = -28.75f;

    /// <summary>
    /// Drawn on the first AddTo, then reused by later calls.
    /// </summary>
    private static readonly Lazy<Model> Fence = new(Draw);

    private static (float Middle, float Length)[] Runs => [RunTo(Lot.Ground.Min.X), RunTo(Lot.Ground.Max.X)];

    public static SceneObject AddTo(SceneObject parent)
    {
        var fence = Fence.Value.AddTo(parent, "Fence1");
        foreach (var (middle, length) in Runs)
            fence.Add(Lot.Barrier(length, at: (middle, Line)));

        return fence;
    }

    private static (float Middle, float Length) RunTo(float edge)
    {
        // The wall takes the edge's sign: with a half-width of 5, an edge at -20 gives a middle of
        // -12.5 and a length of 15.
        var wall = MathF.CopySign(PavilionBuilding.HalfWidth, edge);
        return ((wall + edge) / 2, MathF.Abs(edge - wall));
    }

    private static Model Draw()
    {
        const float bay = 1.25f, height = 0.7f;
        var lawn = new ModelBuilder();
        var depth = Line - Lot.Ground.Min.Y;
        var behind = depth - 2 * PavilionBuilding.HalfDepth + 0.2f;
        lawn.Floor((2 * PavilionBuilding.HalfWidth, behind), (0, -0.013f, Lot.Ground.Min.Y + behind / 2), Grass);
        foreach (var (middle, length) in Runs)
        {
            // Bays stretch to fill the run: a length of 10.5 gives 8 bays of 1.3125 and 9 posts.
            // The run must exceed 0.625 to round to a bay.
            var bays = (int)MathF.Round(length / bay);
            lawn.At((middle, 0, Line), run => run
                .Floor((length, depth), (0, -0.013f, -depth / 2), Grass)
                .Box((length, 0.16f, 0.16f), (0, 0.06f, 0), White)
                .Box((length, 0.04f, 0.09f), (0, height, 0), Oak)
                .Repeat(3, (0, 0.13f, 0), rail => rail.Box((length, 0.04f, 0.03f), (0, 0.28f, 0), White))
                .Repeat(bays + 1, (length / bays, 0, 0), post => post
                    .Box((0.12f, height + 0.1f, 0.12f), (-length / 2, height / 2 + 0.04f, 0), White)
                    .Sphere(0.07f, (-length / 2, height + 0.15f, 0), WarmLight, segments: 6)));
        }

        return lawn.Build();
    }
}
