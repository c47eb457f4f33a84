namespace Forecourt.Workbench;

/// <summary>Sprites in a grid, each over its name. Many of them go on further pages: NAME-2, NAME-3 and so on.</summary>
public sealed record ContactSheet(string Name, IEnumerable<Sprite> Sprites) : Exhibit(Name)
{
    private const int PageWidth = 1800;
    private const int PageHeight = 1400;
    private const int Gap = 12;
    private const int LabelHeight = 26;

    /// <summary>The room for one sprite, in pixels.</summary>
    public (int Width, int Height) Cell { get; init; } = (200, 200);

    public Colour Background { get; init; } = Colour.Hex(0x8FA3BC);

    private (int X, int Y) Pitch => (Cell.Width + Gap, Cell.Height + LabelHeight + Gap);

    public override IEnumerable<string> Write(string folder, ILogSink log)
    {
        var columns = Math.Max(1, PageWidth / Pitch.X);
        return Sprites.Chunk(columns * Math.Max(1, PageHeight / Pitch.Y)).SelectMany((page, number) =>
            new StagedShot(number == 0 ? Name : $"{Name}-{number + 1}", root => LayOut(root, page, columns))
            {
                Size = (Math.Min(columns, page.Length) * Pitch.X + Gap, (page.Length + columns - 1) / columns * Pitch.Y + Gap),
                ReportsSmallText = false,
            }.Write(folder, log));
    }

    private void LayOut(SceneObject root, Sprite[] page, int columns)
    {
        var pixel = 1 / Display.PixelsPerUnit;
        var sheet = Canvas.OnScreen(root, "Sheet");
        sheet.Add(new Image { Colour = Background.Darker });
        foreach (var (i, sprite) in page.Index())
        {
            var corner = new Vector2(Gap + i % columns * Pitch.X, -Gap - i / columns * Pitch.Y) * pixel;
            var size = new Vector2(Cell.Width, Cell.Height) * pixel;
            var cell = sheet.AddRect(sprite.Name, size, corner, Anchors.TopLeft, Anchors.TopLeft);
            cell.Add(new Image { Colour = Background });
            cell.AddStretched("Sprite").Add(new Image { Sprite = sprite, KeepsAspect = true });
            cell.AddRect("Name", new Vector2(Cell.Width, LabelHeight) * pixel, default, Anchors.Bottom, Anchors.Top)
                .Add(new Text { Value = sprite.Name, FontSize = 15 * pixel, OutlineWidth = 0.08f });
        }
    }
}
