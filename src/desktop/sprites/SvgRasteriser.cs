using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Forecourt.Desktop;

public static class SvgRasteriser
{
    private const int SmallestTile = 64;
    private const int LargestTile = 1024;

    // Reading a drawing takes longer than drawing it. An entry goes when its sprite does.
    private static readonly ConditionalWeakTable<string, SKSvg> Read = [];

    // The reader does not promise that it can be used on two threads at once.
    private static readonly Lock OneAtATime = new();

    /// <summary>The whole drawing, stretched to the size.</summary>
    public static SKBitmap Draw(string svg, int width, int height)
    {
        var picture = Read.GetValue(svg, Parse).Picture;
        if (picture is not { CullRect: { Width: > 0, Height: > 0 } frame })
            throw new InvalidDataException("The drawing has no size.");

        var bitmap = Bitmaps.Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / frame.Width, height / frame.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Reads a drawing, on any thread, before it is first shown.</summary>
    internal static void ReadAhead(VectorSprite sprite) => Read.GetValue(sprite.Svg, Parse);

    /// <summary>A material's texture: one pixel to a unit of the sprite's size.</summary>
    internal static SKBitmap DrawTile(Sprite sprite)
    {
        var size = Vector2.Clamp(sprite.Size, new Vector2(SmallestTile), new Vector2(LargestTile));
        return Draw(((VectorSprite)sprite).Svg, (int)size.X, (int)size.Y);
    }

    private static SKSvg Parse(string text)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new OurTypefaces()];
        lock (OneAtATime)
            svg.FromSvg(text);

        return svg;
    }

    /// <summary>Lettering in a drawing looks the same whatever fonts a machine has.</summary>
    private sealed class OurTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typefaces.Bold;
    }
}
