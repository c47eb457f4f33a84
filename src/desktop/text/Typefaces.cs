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

    private static readonly Lazy<Dictionary<FontWeight, SKTypeface>> All = new(Load);
    private static readonly ConcurrentDictionary<(FontWeight Weight, int Character), float> Advances = new();

    public static SKTypeface Of(FontWeight weight) => All.Value[weight];

    public static SKFont Font(FontWeight weight, float size) =>
        new(Of(weight), size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>How far a character moves the pen, for a font size of 1.</summary>
    public static float Advance(FontWeight weight, int character) => Advances.GetOrAdd((weight, character), static key =>
    {
        using var font = Font(key.Weight, MeasuringSize);
        return font.MeasureText(new Rune(key.Character).ToString()) / MeasuringSize;
    });

    private static Dictionary<FontWeight, SKTypeface> Load()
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

        return Enum.GetValues<FontWeight>().ToDictionary(weight => weight, weight =>
        {
            var file = index[$"/Assets/Inter-{weight}.ttf"];
            reader.BaseStream.Position = filesStart + file.Offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(file.Size)));
        });
    }
}
