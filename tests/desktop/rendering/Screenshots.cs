using Forecourt.Workbench;
using SkiaSharp;

namespace Forecourt.Tests;

internal static class Screenshots
{
    /// <summary>The pixels of an exact picture of the window, row by row from the top.</summary>
    public static SKColor[] Take(string name)
    {
        var path = Path.Combine(Path.GetTempPath(), $"forecourt-{Environment.ProcessId}-{name}.png");
        try
        {
            Photographer.Save(path);
            using var bitmap = SKBitmap.Decode(path);
            return bitmap.Pixels;
        }
        finally
        {
            File.Delete(path);
        }
    }
}
