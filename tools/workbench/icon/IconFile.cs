using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Workbench;

/// <summary>
/// A Windows icon file: the drawing at several sizes, the small ones as plain 32-bit bitmaps, the largest as PNG.
/// </summary>
public static class IconFile
{
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    private const int DirectorySize = 6;
    private const int EntrySize = 16;
    private const int BitmapHeaderSize = 40;

    public static byte[] Write(string svg)
    {
        var images = Sizes.Select(size => Image(svg, size)).ToArray();
        var file = new MemoryStream();
        Span<byte> head = stackalloc byte[DirectorySize];
        BinaryPrimitives.WriteUInt16LittleEndian(head[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(head[4..], (ushort)images.Length);
        file.Write(head);

        var offset = DirectorySize + (EntrySize * images.Length);
        Span<byte> entry = stackalloc byte[EntrySize];
        for (var i = 0; i < images.Length; i++)
        {
            entry.Clear();
            entry[0] = entry[1] = (byte)(Sizes[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            offset += images[i].Length;
        }

        foreach (var image in images)
            file.Write(image);

        return file.ToArray();
    }

    private static byte[] Image(string svg, int size)
    {
        using var drawn = Forecourt.Desktop.SvgRasteriser.Draw(svg, size, size);
        if (size >= 256)
            return drawn.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        // Rows go from the bottom up, in blue, green, red and alpha, not premultiplied. The mask that follows is for
        // readers that know no alpha: a set bit is a clear pixel.
        var stride = size * 4;
        var maskStride = (size + 31) / 32 * 4;
        var image = new byte[BitmapHeaderSize + (stride * size) + (maskStride * size)];
        var header = image.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], image.Length - BitmapHeaderSize);

        var topFirst = new byte[stride * size];
        var pinned = GCHandle.Alloc(topFirst, GCHandleType.Pinned);
        try
        {
            using var pixels = drawn.PeekPixels();
            var info = new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            if (!pixels.ReadPixels(info, pinned.AddrOfPinnedObject(), stride))
                throw new InvalidOperationException("The icon's pixels could not be read.");
        }
        finally
        {
            pinned.Free();
        }

        var mask = image.AsSpan(BitmapHeaderSize + (stride * size));
        for (var row = 0; row < size; row++)
        {
            var from = topFirst.AsSpan((size - 1 - row) * stride, stride);
            from.CopyTo(image.AsSpan(BitmapHeaderSize + (row * stride)));
            for (var x = 0; x < size; x++)
            {
                if (from[(x * 4) + 3] == 0)
                    mask[(row * maskStride) + (x / 8)] |= (byte)(0x80 >> (x % 8));
            }
        }

        return image;
    }
}
