using System.Text;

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
    private (string, float, Vector2) fitted;

    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Each with its pen position from the rectangle's bottom left corner.</summary>
    public List<(int Character, Vector2 Pen)> Letters { get; } = [];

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

    /// <summary>Does nothing if nothing has changed since the last call.</summary>
    public void Fit(Text text, Vector2 room)
    {
        if (fitted == (text.Value, text.FontSize, room))
            return;

        fitted = (text.Value, text.FontSize, room);
        FontSize = Fits(text, room, text.FontSize) ? text.FontSize : Shrink(text, room);
        Place(text, room);
    }

    private static Rune RuneAt(string value, int index) =>
        Rune.TryGetRuneAt(value, index, out var rune) ? rune : Rune.ReplacementChar;

    // Outlines would fill the gap between words, so it grows with them.
    private static float Advance(Text text, Rune rune) =>
        Rune.IsControl(rune) ? 0 : Typefaces.Advance(rune.Value) + (rune.Value == ' ' ? text.OutlineWidth : 0);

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

    /// <summary>Breaks the text into <see cref="lines"/> for a size.</summary>
    private bool Fits(Text text, Vector2 room, float size)
    {
        var (value, longest) = (text.Value, room.X / size - 2 * text.OutlineWidth);
        var (start, width, widest) = (0, 0f, 0f);
        var (space, widthBeforeSpace) = (-1, 0f);
        lines.Clear();
        for (var i = 0; i < value.Length; i += RuneAt(value, i).Utf16SequenceLength)
        {
            if (value[i] == ' ')
                (space, widthBeforeSpace) = (i, width);

            width += Advance(text, RuneAt(value, i));
            if (value[i] == '\n')
            {
                EndLine(i, width);
            }
            else if (text.Wraps && width > longest && space > start)
            {
                EndLine(space, widthBeforeSpace);
                i = space;
            }
        }

        EndLine(value.Length, width);
        return widest <= longest && (1 + (lines.Count - 1) * LineSpacing) * size <= room.Y;

        void EndLine(int end, float lineWidth)
        {
            lines.Add((start, end, lineWidth));
            (start, width, widest) = (end + 1, 0, MathF.Max(widest, lineWidth));
        }
    }

    private void Place(Text text, Vector2 room)
    {
        Letters.Clear();
        var share = text.Align switch { TextAlign.Left => 0, TextAlign.Centre => 0.5f, _ => 1 };
        var baseline = (room.Y + ((lines.Count - 1) * LineSpacing - CapitalHeight) * FontSize) / 2;
        foreach (var (start, end, width) in lines)
        {
            var x = text.OutlineWidth * FontSize + (room.X - (width + 2 * text.OutlineWidth) * FontSize) * share;
            foreach (var rune in text.Value.AsSpan(start, end - start).EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune))
                    Letters.Add((rune.Value, new Vector2(x, baseline)));

                x += Advance(text, rune) * FontSize;
            }

            baseline -= LineSpacing * FontSize;
        }
    }
}
