using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>The Inter typeface, taken from the assembly that its package ships.</summary>
internal static class Typefaces
{
    // Measured large, where nothing is rounded to pixels.
    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface> Loaded = new(Load);
    private static readonly ConcurrentDictionary<int, float> Advances = new();

    public static SKTypeface Bold => Loaded.Value;

    public static SKFont Font(float size) =>
        new(Bold, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>How far a character moves the pen, for a font size of 1.</summary>
    public static float Advance(int character) => Advances.GetOrAdd(character, static code =>
    {
        using var font = Font(MeasuringSize);
        return font.MeasureText(new Rune(code).ToString()) / MeasuringSize;
    });

    private static SKTypeface Load()
    {
        using var packed = Embedded.Open("typefaces");
        var image = new byte[packed.Length];
        packed.ReadExactly(image);

        // An index (its length, a version, a count, then a path, an offset and a size for each file), then the files.
        using var reader = new BinaryReader(Assembly.Load(image).GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        var index = Enumerable.Range(0, reader.ReadInt32())
            .ToDictionary(_ => reader.ReadString(), _ => (Offset: reader.ReadInt32(), Size: reader.ReadInt32()));

        var file = index["/Assets/Inter-Bold.ttf"];
        reader.BaseStream.Position = filesStart + file.Offset;
        return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(file.Size)));
    }
}
