/*
 * Reads the embedded icon.ico by hand and compares its images with the game's SVG icon drawn
 * afresh at the same sizes. The directory at the start of the file gives the size, offset and
 * length of each image. The 256 pixel image is decoded as a PNG and the smaller ones as bitmaps,
 * both into top-down arrays of colours that can be compared pixel by pixel.
 */
using System.Buffers.Binary;
using Forecourt.Desktop;
using SkiaSharp;

namespace Forecourt.Tests;

public class IconTests
{
    [Fact]
    public void The_Windows_icon_is_the_game_icon_drawn_at_every_size_that_the_desktop_shows()
    {
        using var stream = typeof(IconTests).Assembly.GetManifestResourceStream("icon.ico")!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);

        // An icon file opens with a reserved 0 and the type 1, and the number of images follows at
        // byte 4.
        Assert.Equal([0, 1], [BinaryPrimitives.ReadUInt16LittleEndian(file), BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2))]);
        var entries = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)))
            .Select(i => file.AsSpan(6 + (16 * i), 16).ToArray())
            .ToArray();
        // The width is a single byte, which can't hold 256, so 0 stands for it.
        var sizes = entries.Select(entry => entry[0] == 0 ? 256 : entry[0]).ToArray();
        // Further sizes are allowed, and they are compared with the drawing too.
        Assert.Superset(new HashSet<int> { 16, 24, 32, 48, 256 }, sizes.ToHashSet());

        foreach (var (entry, size) in entries.Zip(sizes))
        {
            // One colour plane and 32 bits per pixel.
            Assert.Equal((1, 32), (BinaryPrimitives.ReadUInt16LittleEndian(entry.AsSpan(4)), BinaryPrimitives.ReadUInt16LittleEndian(entry.AsSpan(6))));
            var image = file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(12)), BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(8)));
            using var drawn = SvgRasteriser.Draw(GlWindow.IconSvg, size, size);
            var expected = drawn.Pixels;
            var actual = size == 256 ? Png(image) : Bitmap(image, size);

            // Checked first because Zip stops at the shorter of the two and would hide missing
            // pixels.
            Assert.Equal(size * size, actual.Length);
            var worst = expected.Zip(actual).Max(pair => Difference(pair.First, pair.Second));
            Assert.True(worst <= 2, $"At {size} px a pixel is {worst} off the drawing. The workbench's icon command writes the file anew.");
        }
    }

    private static SKColor[] Png(ReadOnlySpan<byte> image)
    {
        using var decoded = SKBitmap.Decode(image);
        return decoded.Pixels;
    }

    // Bottom row first, in blue, green, red and alpha, then a mask in which a set bit is a clear pixel.
    private static SKColor[] Bitmap(ReadOnlySpan<byte> image, int size)
    {
        // The header takes 40 bytes, and its height is doubled because it counts the rows of the
        // mask as well.
        Assert.Equal((40, size, size * 2), (BinaryPrimitives.ReadInt32LittleEndian(image), BinaryPrimitives.ReadInt32LittleEndian(image[4..]), BinaryPrimitives.ReadInt32LittleEndian(image[8..])));
        var pixels = image[40..];
        var mask = pixels[(size * size * 4)..];
        // Mask rows are padded to whole groups of 32 bits: 24 pixels take 4 bytes and 48 take 8.
        var maskStride = (size + 31) / 32 * 4;
        var colours = new SKColor[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Turns the rows over: at size 16, y = 0 reads row 15, which begins at byte 960.
                var at = (((size - 1 - y) * size) + x) * 4;
                var (blue, green, red, alpha) = (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
                // The leftmost of eight pixels is the highest bit of its byte.
                var isClear = (mask[((size - 1 - y) * maskStride) + (x / 8)] & (0x80 >> (x % 8))) != 0;
                Assert.Equal(alpha == 0, isClear);
                colours[(y * size) + x] = new SKColor(red, green, blue, alpha);
            }
        }

        return colours;
    }

    /// <summary>
    /// Adding 127 before the division rounds to the nearest value: 200 at alpha 128 gives 25727 /
    /// 255 = 100.
    /// </summary>
    private static byte Times(byte channel, byte alpha) => (byte)(((channel * alpha) + 127) / 255);

    // Colours are compared as they are seen, times their alpha: the colour of an almost clear pixel hardly counts.
    private static int Difference(SKColor a, SKColor b) => new[]
    {
        Times(a.Red, a.Alpha) - Times(b.Red, b.Alpha), Times(a.Green, a.Alpha) - Times(b.Green, b.Alpha),
        Times(a.Blue, a.Alpha) - Times(b.Blue, b.Alpha), a.Alpha - b.Alpha,
    }.Max(Math.Abs);
}
