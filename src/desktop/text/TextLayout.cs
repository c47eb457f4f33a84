namespace Forecourt.Desktop;

/// <summary>Where the letters of a text go, at the largest size up to its own at which it fits its rectangle.</summary>
public sealed class TextLayout
{
    /// <summary>In layout units: no text on screen should be smaller.</summary>
    private const float SmallestReadable = 24;

    private const float LineSpacing = 1.2f;
    private const float CapitalHeight = 0.727f;
    private const int Halvings = 10;

    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<Glyph> glyphs = [];
    private (string, float, Vector2) fitted;
    private string? shaped;

    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Each glyph of the typeface with its position from the rectangle's bottom left corner.</summary>
    public List<(int Glyph, Vector2 Pen)> Letters { get; } = [];

    /// <summary>The texts now on screen that are, or had to shrink, below <see cref="SmallestReadable"/>.</summary>
    public static IEnumerable<(Text Text, float FontSize)> TooSmallOnScreen()
    {
        List<PlacedGraphic> placed = [];
        Canvas.CollectScreen(placed);
        foreach (var item in placed)
        {
            if (item is not { Alpha: > 0, Graphic: Text { Value.Length: > 0 } text })
                continue;

            var layout = new TextLayout();
            layout.Fit(text, item.Rect.Size);
            if (layout.FontSize < SmallestReadable)
                yield return (text, layout.FontSize);
        }
    }

    /// <summary>The box that the letters of a text take up once fitted to a room, from the room's bottom left corner.</summary>
    public static Rect? InkOf(Text text, Vector2 room)
    {
        var layout = new TextLayout();
        layout.Fit(text, room);
        return layout.Ink(text, room);
    }

    /// <summary>Does nothing if nothing has changed since the last call.</summary>
    public void Fit(Text text, Vector2 room)
    {
        if (fitted == (text.Value, text.FontSize, room))
            return;

        fitted = (text.Value, text.FontSize, room);
        if (shaped != text.Value)
            Shaping.Shape(shaped = text.Value, glyphs);

        FontSize = Fits(text, room, text.FontSize) ? text.FontSize : Shrink(text, room);
        Place(text, room);
    }

    // Outlines would fill the gap between words, so it grows with them.
    private static float Advance(Text text, in Glyph glyph) =>
        glyph.Advance + (glyph.IsSpace ? text.OutlineWidth : 0);

    private float Shrink(Text text, Vector2 room)
    {
        var (fits, tooLarge) = (0f, text.FontSize);
        for (var i = 0; i < Halvings; i++)
        {
            var size = (fits + tooLarge) / 2;
            (fits, tooLarge) = Fits(text, room, size) ? (size, tooLarge) : (fits, size);
        }

        Fits(text, room, fits);
        return fits;
    }

    /// <summary>Breaks the text into <see cref="lines"/> for a size: between words, or inside a word wider than a line.</summary>
    private bool Fits(Text text, Vector2 room, float size)
    {
        var longest = room.X / size - 2 * text.OutlineWidth;
        var (start, width, widest) = (0, 0f, 0f);
        var (space, widthBeforeSpace) = (-1, 0f);
        lines.Clear();
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].IsSpace)
                (space, widthBeforeSpace) = (i, width);

            var advance = Advance(text, glyphs[i]);
            width += advance;
            if (glyphs[i].EndsLine)
            {
                EndLine(i, width, next: i + 1);
            }
            else if (text.Wraps && width > longest && space > start)
            {
                EndLine(space, widthBeforeSpace, next: space + 1);
                i = space;
            }
            else if (text.Wraps && width > longest && i > start && !glyphs[i].IsSpace)
            {
                EndLine(i, width - advance, next: i);
                width = advance;
            }
        }

        EndLine(glyphs.Count, width, next: glyphs.Count);
        return widest <= longest && (1 + (lines.Count - 1) * LineSpacing) * size <= room.Y;

        void EndLine(int end, float lineWidth, int next)
        {
            lines.Add((start, end, lineWidth));
            (start, width, widest) = (next, 0, MathF.Max(widest, lineWidth));
        }
    }

    // From the capitals' tops to the descenders' feet, which reach about a fifth of the size below the baseline.
    private Rect? Ink(Text text, Vector2 room)
    {
        var share = text.Align switch { TextAlign.Left => 0, TextAlign.Centre => 0.5f, _ => 1 };
        var top = (room.Y + ((lines.Count - 1) * LineSpacing + CapitalHeight) * FontSize) / 2;
        var bottom = top - (CapitalHeight + (lines.Count - 1) * LineSpacing + 0.2f) * FontSize;
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var (_, _, width) in lines)
        {
            if (width <= 0)
                continue;

            var x = text.OutlineWidth * FontSize + (room.X - (width + 2 * text.OutlineWidth) * FontSize) * share;
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x + width * FontSize));
        }

        return left > right ? null : Rect.Between(new Vector2(left, bottom), new Vector2(right, top));
    }

    private void Place(Text text, Vector2 room)
    {
        Letters.Clear();
        var share = text.Align switch { TextAlign.Left => 0, TextAlign.Centre => 0.5f, _ => 1 };
        var baseline = (room.Y + ((lines.Count - 1) * LineSpacing - CapitalHeight) * FontSize) / 2;
        foreach (var (start, end, width) in lines)
        {
            var x = text.OutlineWidth * FontSize + (room.X - (width + 2 * text.OutlineWidth) * FontSize) * share;
            for (var i = start; i < end; i++)
            {
                var glyph = glyphs[i];
                if (glyph.IsShown)
                    Letters.Add((glyph.Id, new Vector2(x, baseline) + glyph.Offset * FontSize));

                x += Advance(text, glyph) * FontSize;
            }

            baseline -= LineSpacing * FontSize;
        }
    }
}
