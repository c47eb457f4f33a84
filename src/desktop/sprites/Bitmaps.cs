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

    internal static void TurnOver(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var copy = pixels.ToArray();
        for (var row = 0; row < bitmap.Height; row++)
            copy.AsSpan(row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(pixels[((bitmap.Height - 1 - row) * bitmap.RowBytes)..]);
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
