using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>Packs small bitmaps on shelves of a few large textures, so that a whole screen takes few draws.</summary>
internal sealed class Atlas(GL gl)
{
    // The first page is set up behind the loading screen, and holds most of what a screen shows, so that it takes few
    // draws. The rest are set up inside a frame, where a software renderer takes 3 to 5 ms for a page of 4 MB, against 12
    // to 17 ms for one of 16 MB; they also leave less room unused on the last one.
    private const int FirstPageSize = 2048;
    private const int PageSize = 1024;

    private readonly List<GpuTexture> pages = [];
    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    /// <summary>What the pages take, in bytes.</summary>
    public long Bytes { get; private set; }

    /// <summary>Copies the bitmap in, and disposes of it.</summary>
    public Region Add(SKBitmap bitmap)
    {
        using var original = bitmap;
        using var padded = Bitmaps.WithRim(bitmap);
        var (width, height) = (padded.Width, padded.Height);
        var shelf =
            shelves.Find(old => old.Height >= height && old.Height <= height * 1.5f + 8 && old.UsedWidth + width <= old.Page.Width)
            ?? AddShelf(height);
        shelf.Page.Write(shelf.UsedWidth, shelf.Top, padded);

        var bottomLeft = new Vector2(shelf.UsedWidth + 1, shelf.Top + 1 + bitmap.Height);
        shelf.UsedWidth += width;
        var size = shelf.Page.Width;
        return new Region(shelf.Page, bottomLeft / size, (bottomLeft + new Vector2(bitmap.Width, -bitmap.Height)) / size);
    }

    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
        (usedHeight, Bytes) = (0, 0);
    }

    private Shelf AddShelf(int height)
    {
        if (pages.Count == 0 || usedHeight + height > pages[^1].Height)
        {
            var size = pages.Count == 0 ? FirstPageSize : PageSize;
            pages.Add(new GpuTexture(gl, size, size));
            (usedHeight, Bytes) = (0, Bytes + 4L * size * size);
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
