using System.Reflection;
using System.Runtime.CompilerServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>The Inter typeface, taken from the assembly that its package ships.</summary>
public static class Typefaces
{
    private static readonly Lazy<byte[]> File = new(Load);
    private static readonly Lazy<SKTypeface> Skia = new(() => SKTypeface.FromData(SKData.CreateCopy(File.Value)));
    private static readonly Lazy<(HarfBuzzSharp.Font Font, int UnitsPerEm, Face Face, byte[] File)> Shaping = new(OpenForShaping);

    public static SKTypeface Bold => Skia.Value;

    /// <summary>The font file itself, as the package ships it.</summary>
    public static ReadOnlySpan<byte> FontFile => File.Value;

    /// <summary>For shaping text, in units of <see cref="UnitsPerEm"/>. It may be shared between threads.</summary>
    public static HarfBuzzSharp.Font ShapingFont => Shaping.Value.Font;

    public static int UnitsPerEm => Shaping.Value.UnitsPerEm;

    public static SKFont Font(float size) =>
        new(Bold, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    // The shaper reads the file where it lies, so it gets a copy that the collector never moves, kept for good.
    private static unsafe (HarfBuzzSharp.Font, int, Face, byte[]) OpenForShaping()
    {
        var pinned = GC.AllocateUninitializedArray<byte>(File.Value.Length, pinned: true);
        File.Value.CopyTo(pinned);
        var face = new Face(new Blob((IntPtr)Unsafe.AsPointer(ref pinned[0]), pinned.Length, MemoryMode.ReadOnly), 0);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        return (font, face.UnitsPerEm, face, pinned);
    }

    private static byte[] Load()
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
        return reader.ReadBytes(file.Size);
    }
}
