using Forecourt.Content;

namespace Forecourt.Tests;

public class ModelBuilderTests
{
    private static readonly Xy[] LetterL = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    private static readonly Dictionary<string, (Action<ModelBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box((1, 2, 3), (4, 0, 0), Palette.Red, (10, 20, 30)), 6),
        ["rounded box"] = (b => b.RoundedBox((1, 2, 3), default, Palette.Red, segments: 2), 6),
        ["cylinder"] = (b => b.Cylinder(1, 2, default, Palette.Red, segments: 48, bevel: 0.02f), MathF.Tau),
        ["ellipsoid"] = (b => b.Ellipsoid((2, 4, 6), default, Palette.Red, segments: 48), 8 * MathF.PI),
        ["capsule"] = (b => b.Capsule(1, (0, 0, 0), (0, -2, 0), Palette.Red, 48), MathF.PI * 10 / 3),
        ["torus"] = (b => b.Torus(2, 1, default, Palette.Red, segments: 48, sides: 48), MathF.Tau * MathF.Tau),
        ["rod"] = (b => b.Rod(1, (0, 0, 0), (0, 2, 0), Palette.Red, 48), MathF.Tau),
        ["concave extrusion"] = (b => b.Extrusion(LetterL, 2, default, Palette.Red, bevel: 0.02f), 6),
        ["mirrored"] = (b => b.Mirrored(side => side.Slab(LetterL, 1, (1, 0, 0), Palette.Red)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = new ModelBuilder().With(Solids[name].Draw).Build().Mesh;

        var volume = 0f;
        foreach (var corners in mesh.Parts[0].Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            volume += Vector3.Dot(corners[0].Position, front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }

        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void A_far_mesh_is_much_lighter_and_keeps_the_shape()
    {
        var ball = new ModelBuilder().Sphere(0.15f, default, Palette.White, segments: 48).Build().Mesh;

        var far = FarMeshes.Of(ball);

        Assert.InRange(far.TriangleCount, 100, ball.TriangleCount / 3);
        Assert.All(far.Vertices, corner => Assert.InRange(corner.Position.Length(), 0.14f, 0.151f));
    }

    [Fact]
    public void A_coat_of_another_colour_stays_on_its_surface_in_the_far_mesh()
    {
        const float lift = 0.005f;
        var coated = new ModelBuilder()
            .Sphere(0.3f, default, Palette.White, segments: 32)
            .Sphere(0.3f + lift, default, Palette.Red, segments: 32)
            .Quad((0.4f, 0.4f), (1, 0, 0), Palette.White)
            .Quad((0.4f, 0.4f), (1, 0, lift), Palette.Red)
            .Build().Mesh;

        var far = FarMeshes.Of(coated);

        // Drawn into one another, the two would show through each other in patches.
        Assert.All(far.Vertices, corner =>
        {
            var layer = corner.Colour == Palette.Red ? lift : 0;
            if (corner.Position.X < 0.5f)
                Assert.InRange(corner.Position.Length() - layer, 0.29f, 0.3001f);
            else
                Assert.Equal(layer, corner.Position.Z, 0.0001f);
        });
    }

    [Fact]
    public void A_quad_shows_its_texture_upright_and_unmirrored_from_the_front()
    {
        var corners = new ModelBuilder().Quad((2, 2), default, Palette.White).Build().Mesh.Vertices;

        // Whoever looks at it from +z has -x on the right.
        var topRight = corners.Single(corner => corner.Uv == Vector2.One);
        Assert.True(Vector3.Distance(topRight.Position, new Vector3(-1, 1, 0)) < 0.001f);
        Assert.True(topRight.Normal.Z > 0.999f);
    }
}
