using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>
/// Letters are kept as distance fields: each texel says how far it is from the letter's edge. One small picture then
/// gives a sharp letter, and an outline of any width, at every size on screen and in the world.
/// </summary>
internal static class GlyphField
{
    public const float ChangePerTexel = 1f / (Outside + Inside);

    private const int TexelsPerEm = 64;
    private const int Oversampling = 4;

    // How far the field reaches from the edge, in texels.
    private const int Outside = 18;
    private const int Inside = 6;
    private const float WidestOutline = 0.22f;

    private static readonly ConcurrentDictionary<int, (SKBitmap Field, Rect Box)> DrawnAhead = new();

    /// <summary>The field's value at a distance outside the letter, as a share of the font size.</summary>
    public static float ValueAt(float distance) => (Outside - MathF.Min(distance, WidestOutline) * TexelsPerEm) * ChangePerTexel;

    /// <summary>The field of one of the typeface's glyphs, and where it lies from the pen (y up) for a font size of 1.</summary>
    public static (SKBitmap Field, Rect Box) Of(int glyph) =>
        DrawnAhead.TryRemove(glyph, out var ready) ? ready : Draw(glyph);

    /// <summary>Draws the commonest letters, on any thread, for whoever first asks for them.</summary>
    public static void DrawAhead()
    {
        using var font = Typefaces.Font(1);
        for (var character = '!'; character <= 'z'; character++)
        {
            var glyph = font.GetGlyph(character);
            DrawnAhead[glyph] = Draw(glyph);
        }
    }

    private static (SKBitmap Field, Rect Box) Draw(int glyph)
    {
        using var font = Typefaces.Font(TexelsPerEm * Oversampling);
        using var path = font.GetGlyphPath((ushort)glyph) ?? new SKPath();
        var (left, top) = ((int)(path.Bounds.Left / Oversampling) - Outside, (int)(path.Bounds.Top / Oversampling) - Outside);
        var width = (int)(path.Bounds.Right / Oversampling) + Outside - left;
        var height = (int)(path.Bounds.Bottom / Oversampling) + Outside - top;

        using var shape = new SKBitmap(width * Oversampling, height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(shape);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-left * Oversampling, -top * Oversampling);
        canvas.DrawPath(path, paint);

        var field = Bitmaps.Blank(width, height);
        Measure(shape.GetPixelSpan(), shape.RowBytes, field.GetPixelSpan(), width, height);
        return (field, new Rect(new Vector2(left, -top - height) / TexelsPerEm, new Vector2(width, height) / TexelsPerEm));
    }

    // Called too seldom for the runtime to optimise it in time, and a screen of new letters is waiting.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Measure(ReadOnlySpan<byte> shape, int stride, Span<byte> field, int width, int height)
    {
        var (edgeXs, edgeYs) = FindEdge(shape, stride);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (atX, atY) = (x * Oversampling + Oversampling / 2, y * Oversampling + Oversampling / 2);
                var nearest = new Vector<float>(float.MaxValue);
                for (var i = 0; i < edgeXs.Length; i += Vector<float>.Count)
                {
                    var across = new Vector<float>(edgeXs, i) - new Vector<float>(atX);
                    var down = new Vector<float>(edgeYs, i) - new Vector<float>(atY);
                    nearest = Vector.MinNative(nearest, across * across + down * down);
                }

                var least = float.MaxValue;
                for (var lane = 0; lane < Vector<float>.Count; lane++)
                    least = float.MinNative(least, nearest[lane]);

                var distance = MathF.Sqrt(least) / Oversampling * (shape[atY * stride + atX] > 127 ? -1 : 1);
                field.Slice((y * width + x) * 4, 4)
                    .Fill((byte)Math.Clamp((Outside - distance) * ChangePerTexel * 255 + 0.5f, 0, 255));
            }
        }
    }

    /// <summary>The points between neighbouring pixels at which the cover passes one half, padded to whole vectors.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float[] Xs, float[] Ys) FindEdge(ReadOnlySpan<byte> shape, int stride)
    {
        List<float> xs = [], ys = [];
        for (var i = 0; i < shape.Length - stride; i++)
        {
            int here = shape[i], right = shape[i + 1], below = shape[i + stride];
            if (here > 127 != right > 127)
                Add(i % stride + (127.5f - here) / (right - here), i / stride);

            if (here > 127 != below > 127)
                Add(i % stride, i / stride + (127.5f - here) / (below - here));
        }

        while (xs.Count % Vector<float>.Count != 0)
            Add(xs[0], ys[0]);

        return ([.. xs], [.. ys]);

        void Add(float x, float y)
        {
            xs.Add(x);
            ys.Add(y);
        }
    }
}
