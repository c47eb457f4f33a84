using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>Packs small bitmaps on shelves of a few large textures, so that a whole screen takes few draws.</summary>
internal sealed class Atlas(GL gl)
{
    // A new page is set up inside a frame: a software renderer takes 3 to 5 ms for one of 4 MB, against 12 to 17 ms for
    // 16 MB. Smaller pages also leave less room unused on the last one.
    public const int PageSize = 1024;

    private readonly List<GpuTexture> pages = [];
    private readonly List<Shelf> shelves = [];
    private int usedHeight = PageSize;

    public int PageCount => pages.Count;

    /// <summary>Copies the bitmap in, and disposes of it.</summary>
    public Region Add(SKBitmap bitmap)
    {
        using var original = bitmap;
        using var padded = Bitmaps.WithRim(bitmap);
        var (width, height) = (padded.Width, padded.Height);
        var shelf =
            shelves.Find(old => old.Height >= height && old.Height <= height * 1.5f + 8 && old.UsedWidth + width <= PageSize)
            ?? AddShelf(height);
        shelf.Page.Write(shelf.UsedWidth, shelf.Top, padded);

        var bottomLeft = new Vector2(shelf.UsedWidth + 1, shelf.Top + 1 + bitmap.Height);
        shelf.UsedWidth += width;
        return new Region(shelf.Page, bottomLeft / PageSize, (bottomLeft + new Vector2(bitmap.Width, -bitmap.Height)) / PageSize);
    }

    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
        usedHeight = PageSize;
    }

    private Shelf AddShelf(int height)
    {
        if (usedHeight + height > PageSize)
        {
            pages.Add(new GpuTexture(gl, PageSize, PageSize));
            usedHeight = 0;
        }

        shelves.Add(new Shelf(pages[^1], usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    private sealed record Shelf(GpuTexture Page, int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
