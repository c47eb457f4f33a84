/*
 * Holds the generated car parts to shared measures, so that any body, wheel and tail fit together
 * and a car stays within its triangle budget. Bodies are tested one by one, both alone and
 * assembled with wheels; wheels and tails are measured by themselves.
 */
using Forecourt.Content;

namespace Forecourt.Tests;

public class CarModelTests
{
    private const int MostTriangles = 5000;

    public static TheoryData<VoXeType> Bodies => [.. Enum.GetValues<VoXeType>().Where(type => type != VoXeType.None)];

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_body_takes_paint_first_stands_on_its_wheels_and_keeps_to_the_budget(VoXeType body)
    {
        var renderer = CarBodies.Load(body).Build().Require<MeshRenderer>();
        // The order matters as well as the content: the primer must be in the first slot.
        Assert.Equal([CarPaints.Primer, Material.Plain], renderer.Materials);
        Assert.All(renderer.Mesh.Parts, Assert.NotEmpty);
        // A NaN or infinity in any component makes the summed lengths non-finite, so one test
        // covers position and normal.
        Assert.DoesNotContain(renderer.Mesh.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
        Assert.InRange(renderer.Mesh.Bounds.Min.Y, 0.02f, 0.2f);

        var shown = CarModels.Assemble(body, BanhXeType.Wheel_01, DuoiXeType.None, ColorType.Color1).FindAll<MeshRenderer>()
            .ToList();
        // The body comes first and the tail is None, so the remaining renderers are wheels. Their
        // bounds are taken into the world, where the ground lies at height 0.
        Assert.All(shown[1..],
            wheel => Assert.InRange(wheel.Mesh.Bounds.Transform(wheel.Object.WorldMatrix).Min.Y, -0.005f, 0.005f));
        Assert.InRange(shown.Sum(part => part.Mesh.TriangleCount), 1, MostTriangles);
    }

    [Fact]
    public void Every_wheel_is_of_one_size_and_every_tail_reaches_its_deck()
    {
        Assert.All(Enum.GetValues<BanhXeType>().Where(type => type != BanhXeType.None), wheel =>
            Assert.InRange(CarWheels.Load(wheel).Build().Require<MeshRenderer>().Mesh.Bounds.Size.Y, 0.37f, 0.39f));
        Assert.All(Enum.GetValues<DuoiXeType>().Where(type => type != DuoiXeType.None), tail =>
            Assert.InRange(CarTails.Load(tail).Build().Require<MeshRenderer>().Mesh.Bounds.Min.Y, -0.1f, -0.02f));
    }
}
