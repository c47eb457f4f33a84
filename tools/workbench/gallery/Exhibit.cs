namespace Forecourt.Workbench;

/// <summary>Something that the gallery writes out, under its name.</summary>
public abstract record Exhibit(string Name)
{
    /// <summary>Writes the files and gives their paths.</summary>
    public abstract IEnumerable<string> Write(string folder, ILogSink log);
}

/// <summary>A picture of whatever a callback puts under the root of an empty world: objects, a camera, canvases.</summary>
public sealed record StagedShot(string Name, Action<SceneObject> Stage) : Exhibit(Name)
{
    private const float StepSeconds = 0.02f;

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>How long the world runs before the picture is taken.</summary>
    public float Seconds { get; init; } = 0.1f;

    /// <summary>Adds a camera to a stage.</summary>
    public static Camera AddCamera(SceneObject root, Xyz at, Xyz lookAt, float fieldOfView = 50)
    {
        var rig = root.AddChild("Camera", at);
        rig.Rotation = Rotations.Look(lookAt - rig.Position);
        return rig.Add(new Camera { FieldOfView = fieldOfView });
    }

    public override IEnumerable<string> Write(string folder, ILogSink log)
    {
        using var world = new World(new Host { IsHeadless = true, Seed = 1, Log = log });
        Display.Resize(Size.Width, Size.Height);

        // Like a scene, the stage is whole before any of its hooks run.
        var root = new SceneObject(Name);
        Stage(root);
        Scenes.Newest.Attach(root);
        for (var step = 0; step < MathF.Max(1, MathF.Round(Seconds / StepSeconds)); step++)
            world.Step(StepSeconds);

        var path = Path.Combine(folder, $"{Name}.png");
        Photographer.Save(path);
        Console.WriteLine($"{path}: {Photographer.Gpu.InView}");
        foreach (var (text, size) in TextLayout.TooSmallOnScreen().Where(_ => ReportsSmallText))
            Console.WriteLine($"  small text ({size:0.#}): \"{text.Value}\" at {text.Object.Path}");

        return [path];
    }

    internal bool ReportsSmallText { get; init; } = true;
}
