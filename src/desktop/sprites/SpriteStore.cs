using System.Diagnostics;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>The pixels of sprites and letters, made when first shown at a size.</summary>
internal sealed class SpriteStore
{
    private const int LargestInAtlas = 512;
    private const int Largest = 4096;
    private const long MostAtlasBytes = 64L << 20;
    private const int IdleFrames = 600;
    private const int ModelMillisecondsPerFrame = 6;

    private readonly Studio studio;
    private readonly Atlas atlas;
    private readonly Dictionary<Sized, Region> small = [];
    private readonly Dictionary<int, (Region, Rect)> glyphs = [];
    private readonly GpuCache<Sized, GpuTexture> large;
    private readonly GpuCache<Sized, Surface> live;
    private readonly Stopwatch spentOnModels = new();
    private Region? white;

    public SpriteStore(Gpu gpu, Studio studio)
    {
        this.studio = studio;
        atlas = new Atlas(gpu.Gl);
        large = new(gpu, IdleFrames, key => GpuTexture.From(gpu.Gl, Rasterise(key), tiles: false));
        live = new(gpu, IdleFrames, key => new Surface(gpu.Gl, key.Width, key.Height));
    }

    public Region White => white ??= AddWhite();

    /// <summary>Whether a frame may leave model pictures to later frames once it has spent long on others.</summary>
    public bool MayPutOff { get; set; }

    /// <summary>
    /// Whether to leave a sprite out of this frame: a list of new icons fills in instead of freezing, and a large picture
    /// shows once it is drawn, over as many frames as it takes.
    /// </summary>
    public bool PutsOff(Sprite? sprite, Vector2 pixels)
    {
        if (!MayPutOff || sprite is not ModelSprite model
            || new Sized(sprite, RoundUp(pixels.X), RoundUp(pixels.Y)) is var key && (small.ContainsKey(key) || large.Holds(key)))
        {
            return false;
        }

        if (!studio.IsReadyFor(model) || spentOnModels.ElapsedMilliseconds > ModelMillisecondsPerFrame)
            return true;

        spentOnModels.Start();
        try
        {
            return !studio.Develop(model, key.Width, key.Height);
        }
        finally
        {
            spentOnModels.Stop();
        }
    }

    public Region Find(Sprite sprite, Vector2 pixels)
    {
        if (sprite is CameraSprite filmed)
            return new Region(SurfaceOf(filmed).Texture, Vector2.Zero, Vector2.One);

        if (sprite is VectorSprite { IsSoft: true })
            pixels = sprite.Size;

        var key = new Sized(sprite, RoundUp(pixels.X), RoundUp(pixels.Y));
        if (Math.Max(key.Width, key.Height) > LargestInAtlas)
            return new Region(large[key], Vector2.UnitY, Vector2.UnitX);

        return small.TryGetValue(key, out var region) ? region : small[key] = atlas.Add(Rasterise(key));
    }

    /// <summary>A glyph's distance field, and where it lies from the pen, for a font size of 1.</summary>
    public (Region Region, Rect Box) FindGlyph(int glyph)
    {
        if (glyphs.TryGetValue(glyph, out var known))
            return known;

        var (field, box) = GlyphField.Of(glyph);
        return glyphs[glyph] = (atlas.Add(field), box);
    }

    public Surface SurfaceOf(CameraSprite sprite)
    {
        var pixels = sprite.Size * Display.PixelsPerUnit;
        return live[new Sized(sprite, RoundUp(pixels.X), RoundUp(pixels.Y))];
    }

    /// <summary>Call between frames: it may take away any region given out before.</summary>
    public void DropIdle(bool eagerly)
    {
        spentOnModels.Reset();
        studio.DropIdle(eagerly);
        large.DropIdle(eagerly);
        live.DropIdle(eagerly);
        if (atlas.Bytes <= MostAtlasBytes)
            return;

        atlas.Clear();
        small.Clear();
        glyphs.Clear();
        white = null;
    }

    // In steps of about a tenth, so that a rectangle that grows, or a window being resized, asks for few sizes.
    private static int RoundUp(float pixels)
    {
        var whole = Math.Clamp((int)MathF.Ceiling(pixels), 1, Largest);
        var step = 1 << Math.Max(0, int.Log2(whole) - 3);
        return (whole + step - 1) / step * step;
    }

    private Region AddWhite()
    {
        var bitmap = Bitmaps.Blank(1, 1);
        bitmap.Erase(SKColors.White);
        var region = atlas.Add(bitmap);
        return new Region(region.Texture, region.At(Anchors.Centre), region.At(Anchors.Centre));
    }

    private SKBitmap Rasterise(Sized key)
    {
        try
        {
            if (key.Sprite is not ModelSprite model)
                return SvgRasteriser.Draw(((VectorSprite)key.Sprite).Svg, key.Width, key.Height);

            spentOnModels.Start();
            return studio.Photograph(model, key.Width, key.Height);
        }
        catch (Exception error)
        {
            Log.Error($"The sprite '{key.Sprite.Name}' cannot be drawn: {error.Message}", error);
            return Bitmaps.Blank(1, 1);
        }
        finally
        {
            spentOnModels.Stop();
        }
    }

    private readonly record struct Sized(Sprite Sprite, int Width, int Height);
}
