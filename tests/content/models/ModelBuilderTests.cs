/*
 * Tests the builder that draws coloured solids into meshes, and the reduction of such meshes for
 * viewing from afar. Solids are judged by the volume their triangles enclose, and builds are
 * compared vertex by vertex to show that builders do not disturb each other. Far meshes must lose
 * triangles while keeping shape, area, colour borders and the gap between close layers.
 */
using Forecourt.Content;

namespace Forecourt.Tests;

public class ModelBuilderTests
{
    /// <summary>
    /// A square of 2 by 2 without one quarter, with an area of 3. The concave extrusion is 2 deep
    /// and the mirrored slab is 1 deep on each of two sides, so both have a volume of 6.
    /// </summary>
    private static readonly Xy[] LetterL = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Each volume follows from the arguments by the usual formula. The ellipsoid takes full
    /// widths, so its half axes 1, 2 and 3 give 4/3 π · 6 = 8π. The capsule is a cylinder of 2π
    /// plus a ball of 4/3 π, together 10/3 π.
    /// </summary>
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
            // Adds the signed volume of the tetrahedron between the origin and the triangle. The
            // corners (1, 0, 0), (0, 1, 0) and (0, 0, 1) have the cross product (1, 1, 1) and add
            // 1/6. Triangles facing the origin subtract, so the sum is the enclosed volume only
            // for a closed surface that is wound outwards.
            volume += Vector3.Dot(corners[0].Position, front) / 6;
            // The strict comparison also rejects triangles without area, whose cross product is
            // zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }

        // Flat facets cut inside a round surface, so a little volume is missing: a circle of 48
        // sides has about 99.7% of the true area.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_comes_out_the_same_after_a_larger_model_in_two_materials(string name)
    {
        // Builders hand their working lists on, so each must start from nothing, whatever the one before left.
        var first = new ModelBuilder().With(Solids[name].Draw).Build();
        new ModelBuilder()
            .Sphere(1, default, Palette.White, segments: 64)
            .Using(ModelBuilder.Transparent, b => b.Torus(2, 0.5f, default, Palette.Red, segments: 64, sides: 32))
            .Build();

        var again = new ModelBuilder().With(Solids[name].Draw).Build();

        AssertSame(first, again);
    }

    [Fact]
    public void A_builder_that_draws_on_after_a_build_keeps_what_it_had()
    {
        var builder = new ModelBuilder().Box((1, 1, 1), default, Palette.Red);
        var box = builder.Build();
        // A copy is needed here: if the model's own vertices were overwritten later, comparing
        // them with themselves would show nothing.
        var corners = box.Mesh.Vertices.ToArray();
        // Another builder works between the two builds, so lists wrongly shared with the first
        // builder would be overwritten before it draws on.
        new ModelBuilder().Sphere(1, default, Palette.White, segments: 64).Build();

        var both = builder.Using(ModelBuilder.Transparent, b => b.Sphere(0.5f, (2, 0, 0), Palette.White)).Build();

        AssertSame(new ModelBuilder().Box((1, 1, 1), default, Palette.Red)
            .Using(ModelBuilder.Transparent, b => b.Sphere(0.5f, (2, 0, 0), Palette.White)).Build(), both);
        Assert.Equal(corners, box.Mesh.Vertices);
        Assert.Single(box.Mesh.Parts);
    }

    [Fact]
    public void A_far_mesh_is_much_lighter_and_keeps_the_shape()
    {
        var ball = new ModelBuilder().Sphere(0.15f, default, Palette.White, segments: 48).Build().Mesh;

        var far = FarMeshes.Of(ball);

        // The lower limit keeps the ball from collapsing into a few triangles, and the radius
        // check below, around 0.15, keeps it round.
        Assert.InRange(far.TriangleCount, 100, ball.TriangleCount / 3);
        Assert.All(far.Vertices, corner => Assert.InRange(corner.Position.Length(), 0.14f, 0.151f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_far_mesh_keeps_only_the_corners_that_shape_a_flat_solid_face(bool isSolid)
    {
        // A floor of ten by ten squares, white but for a red row across it; where the two colours meet, each has its own
        // corners.
        const int side = 10;
        List<Vertex> corners = [];
        List<int> indices = [];
        for (var row = 0; row < side; row++)
        {
            var colour = row == 4 ? Palette.Red : Palette.White;
            for (var column = 0; column < side; column++)
            {
                // The indices must be added before the corners, because corners.Count is still the
                // number of this square's first corner. The second square gets 4, 5, 6, 4, 6, 7.
                indices.AddRange([.. new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => corners.Count + corner)]);
                corners.AddRange(new[] { (0, 0), (0, 1), (1, 1), (1, 0) }.Select(at =>
                    new Vertex(new Vector3(column + at.Item1, 0, row + at.Item2), Vector3.UnitY, colour)));
            }
        }

        var floor = new Mesh([.. corners], [.. indices]);

        var far = FarMeshes.Of(floor, [isSolid]);

        // Each square's corners are its own, so nothing but a solid part's flat insides can go; and nothing may fold.
        var triangles = far.Parts[0].Chunk(3).Select(t => t.Select(i => far.Vertices[i]).ToArray()).ToList();
        // For a triangle lying in the floor this is twice its area, positive when it faces up and
        // negative when it has folded over. Area halves the sum for that reason.
        static float Upward(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Y;
        float Area(IEnumerable<Vertex[]> some) => some.Sum(Upward) / 2;
        Assert.All(triangles, t => Assert.True(Upward(t) > 0));
        Assert.Equal(side * side, Area(triangles), 0.001f);
        // The red row is ten squares of area 1, so an area of 10 shows that no reduction moved the
        // border between the colours.
        Assert.Equal(side, Area(triangles.Where(t => t[0].Colour == Palette.Red)), 0.001f);
        // The floor has 200 triangles: a solid one must come down to 100 or fewer, while one that
        // is not solid keeps all 200.
        if (isSolid)
            Assert.InRange(far.TriangleCount, 1, floor.TriangleCount / 2);
        else
            Assert.Equal(floor.TriangleCount, far.TriangleCount);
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
            // Separates the two shapes by place: the balls reach to x = 0.305, and the quads,
            // centred on x = 1, begin at 0.8. Taking the lift off the red layer lets both layers
            // be held to the same limits.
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
        // The quad is 2 by 2 around the origin, so its corners lie 1 away along each axis.
        Assert.True(Vector3.Distance(topRight.Position, new Vector3(-1, 1, 0)) < 0.001f);
        Assert.True(topRight.Normal.Z > 0.999f);
    }

    private static void AssertSame(Model expected, Model actual)
    {
        Assert.Equal(expected.Mesh.Vertices, actual.Mesh.Vertices);
        Assert.Equal(expected.Mesh.Parts, actual.Mesh.Parts);
        Assert.Equal(expected.Materials, actual.Materials);
    }
}
