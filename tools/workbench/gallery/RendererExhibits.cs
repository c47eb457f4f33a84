namespace Forecourt.Workbench;

/// <summary>Test cards: everything that the renderer can do, on plain shapes, for judging a change to it.</summary>
internal static class RendererExhibits
{
    private static readonly Colour Red = Colour.Hex(0xE8312F);
    private static readonly Colour Blue = Colour.Hex(0x2A6FF0);
    private static readonly Colour Navy = Colour.Hex(0x1B2440);

    private static readonly VectorSprite Panel = new("Panel", new Vector2(96), """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          <rect x="3" y="3" width="90" height="90" rx="26" fill="#2c9a38" stroke="#1b2440" stroke-width="6"/>
          <rect x="6" y="6" width="84" height="72" rx="23" fill="#55d05a"/>
        </svg>
        """) { Border = new Vector4(32, 42, 32, 32) };

    private static readonly VectorSprite Arrow = new("Arrow", new Vector2(128), """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M10 6h22l24 26-24 26H10l24-26z" fill="#ffc531"/><text x="2" y="14" font-size="14" font-weight="bold">Up</text>
        </svg>
        """);

    public static IEnumerable<Exhibit> All() =>
    [
        new StagedShot("renderer-world", StageWorld) { Seconds = 1 },
        new StagedShot("renderer-controls", StageControls),
        new ContactSheet("renderer-sprites", [Panel, Arrow, BallSprite()]),
    ];

    private static ModelSprite BallSprite() =>
        new("Model", new Vector2(200), () => AddBall(new SceneObject("Model"), default, Blue).Object);

    private static void StageWorld(SceneObject root)
    {
        StagedShot.AddCamera(root, at: (0, 2.2f, 6), lookAt: (0, 0.6f, 0));
        AddSheet(root, default, new Vector2(600), -90, Colour.Hex(0xEFE9E0), Material.Plain).Shadow = Shadow.None;
        AddBall(root, (2.6f, 0, 0), Red);
        AddBall(root, (1.3f, 0, 0), Red, gloss: 0);
        AddBall(root, (0, 0, 0), Navy);
        AddBall(root, (-1.3f, 0, 0), Colour.White).Shadow = Shadow.Contact;
        AddBall(root, (-2.6f, 0, 0), Blue.WithAlpha(0.3f)).Materials = [new Material { Blend = Blend.Alpha }];

        var wall = new Material { SeeThrough = true };
        wall.SetVector("_CutoutPos", new Vector4(0.25f, 0.38f, 0, 0));
        wall.SetFloat("_CutoutSize", 0.04f);
        wall.SetFloat("_FalloffSize", 0.02f);
        AddSheet(root, (3, 1, -2), new Vector2(3, 2), 0, Blue, wall);
        var tiled = new Material { Texture = Arrow, TextureScale = new Vector2(3, 2), Blend = Blend.Alpha };
        AddSheet(root, (-3.5f, 1, -2), new Vector2(3, 2), 0, Colour.White, tiled);

        var route = new Material { Texture = Arrow, TextureScale = new Vector2(16, 1) };
        root.Add(new LineRenderer { Material = route, Width = 0.3f })
            .Points.AddRange([new(2, 0, 2.4f), new(0, 0, 1.4f), new(-2, 0, 2.4f)]);
        root.AddChild("Sparks", new Vector3(0, 1, 0)).Add(new ParticleEmitter
        {
            PerSecond = 60,
            Speed = (1, 3),
            Spread = 50,
            Gravity = 5,
            StreakSeconds = 0.05f,
            Colours = [Colour.Hex(0xFF9020)],
        });

        foreach (var distance in new[] { 0, 10, 30 })
        {
            var sign = Canvas.InWorld(root, "Sign", (500, 160), (-distance / 10f, 2 + distance / 6f, -distance));
            sign.LocalEuler = new Vector3(0, 180, 0);
            AddButton(sign.AddStretched("Plate"), "$12,500", 100);
        }
    }

    private static void StageControls(SceneObject root)
    {
        var screen = Canvas.OnScreen(root, "Screen");
        screen.Add(new Image { Colour = Colour.Hex(0x7FA6D6) });
        AddButton(screen.AddRect("Button", (420, 130), (-650, 400)), "MAKE CAR", 56);
        AddButton(screen.AddRect("Shrunk", (300, 70), (-200, 400)), "Shrinks until it fits", 56);
        screen.AddRect("Large", (900, 240), (480, 380)).Add(new Text { Value = "WAVY Today!", FontSize = 150, OutlineWidth = 0.08f });
        screen.AddRect("Wrapped", (520, 200), (-600, 160)).Add(new Text
        {
            Value = "The smallest text wraps between words, and stays readable in a small window.\nA line feed always breaks.",
            FontSize = 24,
            Weight = FontWeight.Medium,
            Align = TextAlign.Left,
            Wraps = true,
            Colour = Navy,
        });
        screen.AddRect("Bar", (500, 80), (-600, -60)).Add(new Image { Sprite = Panel, Fill = 0.6f });
        screen.AddRect("Ring", (200, 200), (-100, -60)).Add(new Image { Sprite = Panel, Fill = 0.7f, FillShape = FillShape.Radial });
        screen.AddRect("Model", (200, 200), (200, -60)).Add(new Image { Sprite = BallSprite() });

        var window = screen.AddRect("Clipped", (300, 90), (-600, -320));
        window.Add(new Clip());
        window.Add(new Image { Colour = Navy });
        AddButton(window.AddRect("Button", (420, 130), (90, 30)), "Clipped", 56);

        var live = new CameraSprite("Live", new Vector2(400, 300));
        AddBall(root, default, Red);
        root.AddChild("Camera", new Vector3(0, 0.5f, 2), new Vector3(0, 180, 0)).Add(new Camera { Target = live });
        screen.AddRect("Live", live.Size, (600, -60)).Add(new Image { Sprite = live });
    }

    private static void AddButton(UiRect rect, string label, float fontSize)
    {
        rect.Add(new Image { Sprite = Panel });
        rect.AddStretched("Label", 16, 14, 16, 4)
            .Add(new Text { Value = label, FontSize = fontSize, OutlineWidth = 0.1f, OutlineColour = Navy });
    }

    private static MeshRenderer AddBall(SceneObject root, Xyz at, Colour colour, float gloss = 1) =>
        root.AddChild("Ball", at).Add(new MeshRenderer
        {
            Mesh = Grid(32, uv =>
            {
                var normal = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(90 - uv.Y * 180, uv.X * 360, 0));
                return new Vertex((normal + Vector3.UnitY) / 2, normal, colour, gloss);
            }),
        });

    private static MeshRenderer AddSheet(SceneObject root, Xyz at, Vector2 size, float pitch, Colour colour, Material material) =>
        root.AddChild("Sheet", at, new Vector3(pitch, 0, 0)).Add(new MeshRenderer
        {
            Mesh = Grid(1, uv =>
                new Vertex(new Vector3((uv - Anchors.Centre) * size, 0), Vector3.UnitZ, colour, Uv: uv with { X = 1 - uv.X })),
            Materials = [material],
        });

    private static Mesh Grid(int cells, Func<Vector2, Vertex> vertexAt)
    {
        var row = cells + 1;
        var vertices = Enumerable.Range(0, row * row).Select(i => vertexAt(new Vector2(i % row, i / row) / cells));
        var corners = Enumerable.Range(0, cells * cells).Select(i => i / cells * row + i % cells);
        return new Mesh([.. vertices], [.. corners.SelectMany(i => new[] { i, i + 1, i + row + 1, i, i + row + 1, i + row })]);
    }
}
