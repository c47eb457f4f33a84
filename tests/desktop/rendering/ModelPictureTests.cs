using Forecourt.Content;
using Forecourt.Workbench;

namespace Forecourt.Tests;

public class ModelPictureTests
{
    [Fact]
    public void A_picture_of_many_triangles_is_drawn_over_several_frames_and_shows_as_if_drawn_at_once()
    {
        using var world = new TestWorld();
        Display.Resize(640, 360);

        // Two rows of solid and glossy spheres, each a thing of its own, with a glass one, which is drawn last, in front.
        Model Sphere(Surface surface) => new ModelBuilder().Sphere(0.5f, default, surface, segments: 60).Build();
        Surface[] row = [Palette.White, Palette.Gold, Palette.Steel, Palette.Copper];
        Model[] spheres = [.. row.Concat(row).Select(Sphere)];
        var glass = Sphere(Palette.ClearGlass);
        SceneObject Subject()
        {
            var subject = new SceneObject("Spheres");
            foreach (var (i, sphere) in spheres.Index())
                sphere.AddTo(subject, $"Sphere {i}", (i % row.Length - 1.5f, 0.5f + i / row.Length, 0));

            glass.AddTo(subject, "Glass", (0.5f, 0.5f, 0.8f));
            return subject;
        }

        var subjectTriangles = spheres.Append(glass).Sum(sphere => sphere.NewRenderer().Mesh.Parts.Sum(part => part.Length) / 3);
        ModelSprite NewSprite() => new("Spheres", new Vector2(8, 3), Subject);

        var shown = Canvas.OnScreen(world.Root, "Screen").AddStretched("Picture")
            .Add(new Image { Sprite = NewSprite(), KeepsAspect = true });
        world.Step();

        // Drawn as the window draws, while the model is built and then pictured, until the picture is made. Each frame waits
        // for the model's building on its worker, so that the frames count the drawing and not the building.
        List<int> triangles = [];
        for (var frame = 0; frame < 300 && (triangles.All(count => count <= 100) || triangles[^1] > 100); frame++)
        {
            Photographer.DrawFrame();
            triangles.Add(Photographer.Gpu.InView.Triangles);
            BackgroundWork.WaitForWorkers();
        }

        triangles.RemoveAll(count => count == 0);

        var developed = Screenshots.Take("developed");
        Assert.True(triangles[^1] <= 100, $"Still drawing after {triangles.Count} frames: {string.Join(", ", triangles)}");
        Assert.True(
            triangles.Count(count => count > 100) >= 2 && triangles.Max() < subjectTriangles * 0.6,
            $"Of {subjectTriangles} triangles, frames drew {string.Join(", ", triangles)}");

        // A sprite of its own is not made yet, so an exact picture takes it at once.
        shown.Sprite = NewSprite();
        var atOnce = Screenshots.Take("at once");
        Assert.True(atOnce.Zip(developed).Count(pair => pair.First != pair.Second) is 0, "The pictures differ");
        Assert.True(developed.Distinct().Count() > 100, "The picture shows nothing");
    }

    // Building a subject on the studio's worker must leave the run alone, as any other work on a worker must.
    private static readonly Dictionary<string, Func<SceneObject>> Unpicturable = new()
    {
        ["shows no mesh"] = () => new("Empty"),
        ["touched Rng"] = () => new($"Number {Rng.Index(6)}"),
    };

    public static TheoryData<string> Faults => [.. Unpicturable.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_model_that_cannot_be_pictured_is_logged_once_and_the_frames_go_on(string fault)
    {
        using var world = new TestWorld();
        Display.Resize(640, 360);
        var sprite = new ModelSprite("Nothing", new Vector2(4, 3), Unpicturable[fault]);
        Canvas.OnScreen(world.Root, "Screen").AddStretched("Picture").Add(new Image { Sprite = sprite });
        world.Step();

        // Once to ask for the subject, and once when it is built.
        for (var frame = 0; frame < 2; frame++)
        {
            Photographer.DrawFrame();
            BackgroundWork.WaitForWorkers();
        }

        var error = Assert.Single(world.TakeErrors());
        Assert.Contains("'Nothing' cannot be drawn", error);
        Assert.Contains(fault, error);
        Photographer.DrawFrame();
        Assert.Empty(world.TakeErrors());
    }
}
