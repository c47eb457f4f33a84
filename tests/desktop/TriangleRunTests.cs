/*
 * Sorts one mesh of matt and glossy shapes at two sizes, then reads the runs back through the
 * sorted indices to check that splitting only reorders triangles.
 */
using Forecourt.Content;
using Forecourt.Desktop;

namespace Forecourt.Tests;

public class TriangleRunTests
{
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(10, 3)]
    public void Only_a_large_model_is_split_and_no_triangle_or_gloss_is_lost(float side, int expectedRuns)
    {
        var mesh = new ModelBuilder()
            .Quad((side, side), (0, side / 2, 0), Palette.White)
            .Sphere(0.2f, (0, 1, 1), Palette.Chrome)
            .Floor((side, side), default, Palette.Oak)
            .Build().Mesh;
        List<int> sorted = [];

        var runs = TriangleRun.Sort(mesh.Vertices, mesh.Parts[0], sorted);

        Assert.Equal(expectedRuns, runs.Length);
        // Both sides are put in order, so triangles may change places, but the corners within each
        // must keep their sequence.
        Assert.Equal(Triangles(mesh.Parts[0]), Triangles(runs.SelectMany(IndicesOf)));
        // Checked one way only: a glossy run may hold matt corners too.
        Assert.All(runs.Where(run => !run.IsGlossy).SelectMany(IndicesOf), index => Assert.Equal(0, mesh.Vertices[index].Gloss));

        IEnumerable<int> IndicesOf(TriangleRun run) => sorted.Skip(run.First).Take(run.Count);
    }

    private static IEnumerable<(int, int, int)> Triangles(IEnumerable<int> indices) =>
        indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).Order();
}
