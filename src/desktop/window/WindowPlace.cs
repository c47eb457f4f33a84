using System.Text.Json;

namespace Forecourt.Desktop;

/// <summary>
/// Where the window stood when the game last ended, and in which mode. The place and size are those of the window on the
/// desktop, in the window system's own units, kept also while it fills the screen.
/// </summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool IsFullscreen, bool IsMaximised)
{
    public const string FileName = "window.json";

    // Enough of the top edge to take hold of and drag the window back.
    private const int HoldWidth = 100;
    private const int HoldHeight = 40;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    /// <summary>Null where there is no file, or one that says nothing usable; <paramref name="problem"/> then tells which.</summary>
    public static WindowPlace? Read(string folder, out string? problem)
    {
        problem = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
                return null;

            var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(path), Format);
            if (place is { Width: >= GlWindow.SmallestSide and <= Options.LargestSide, Height: >= GlWindow.SmallestSide and <= Options.LargestSide })
                return place;

            problem = $"{FileName} holds no usable size, so the window opens as usual.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            problem = $"{FileName} cannot be read, so the window opens as usual: {error.Message}";
        }

        return null;
    }

    /// <summary>Writes the file whole or leaves the one before, as the data folder writes every file it keeps.</summary>
    public void Write(DataFolder folder) => folder.Write(FileName, JsonSerializer.Serialize(this, Format));

    /// <summary>Whether enough of its top edge lies on one of the screens for the player to take hold of it.</summary>
    public bool IsOnAnyScreen(IEnumerable<(int X, int Y, int Width, int Height)> screens) => screens.Any(screen =>
        Y >= screen.Y && Y + HoldHeight <= screen.Y + screen.Height
        && Math.Min(X + Width, screen.X + screen.Width) - Math.Max(X, screen.X) >= Math.Min(HoldWidth, Width));
}
