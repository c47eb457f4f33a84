using System.Buffers;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>All bitmaps here are premultiplied RGBA with the top row first.</summary>
public static class Bitmaps
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static void SavePng(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4)))
            throw new IOException($"'{path}' could not be written.");
    }

    /// <summary>
    /// The bitmap, then each level of a texture's mipmaps: half as wide and high as the one before, down to a pixel. Each
    /// halving averages four pixels, as a driver's does.
    /// </summary>
    internal static SKBitmap[] Halvings(SKBitmap bitmap)
    {
        List<SKBitmap> levels = [bitmap];
        for (var last = bitmap; last.Width > 1 || last.Height > 1; levels.Add(last))
        {
            last = last.Resize(
                last.Info.WithSize(Math.Max(last.Width / 2, 1), Math.Max(last.Height / 2, 1)),
                new SKSamplingOptions(SKFilterMode.Linear));
        }

        return [.. levels];
    }

    // Row by row, as a copy of the whole picture would be a large object, which is costly to collect.
    internal static void TurnOver(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        var held = ArrayPool<byte>.Shared.Rent(rowBytes);
        var spare = held.AsSpan(0, rowBytes);
        for (var (top, bottom) = (0, bitmap.Height - 1); top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * rowBytes, rowBytes);
            var lower = pixels.Slice(bottom * rowBytes, rowBytes);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        ArrayPool<byte>.Shared.Return(held);
    }

    /// <summary>
    /// A copy with its outermost pixels repeated all round, so that filtering never reads a neighbour in an atlas.
    /// </summary>
    internal static SKBitmap WithRim(SKBitmap bitmap)
    {
        var padded = Blank(bitmap.Width + 2, bitmap.Height + 2);
        using var canvas = new SKCanvas(padded);
        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(1, 1));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);
        return padded;
    }
}
