using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Forecourt.Desktop;

/// <summary>A glyph of a shaped text, measured for a font size of 1.</summary>
/// <param name="Offset">From the pen, y up.</param>
internal readonly record struct Glyph(int Id, float Advance, Vector2 Offset, bool IsShown, bool IsSpace, bool EndsLine);

/// <summary>Turns texts into the typeface's glyphs, kerned and joined as the typeface asks.</summary>
internal static class Shaping
{
    [ThreadStatic]
    private static Buffer? buffer;

    /// <summary>Fills <paramref name="glyphs"/> with the text's glyphs in reading order; each new line is one glyph of no width.</summary>
    public static void Shape(string text, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var start = 0;
        for (var end = text.IndexOf('\n'); ; end = text.IndexOf('\n', start))
        {
            var line = end < 0 ? text.Length : end;
            if (line > start)
                ShapeLine(text, start, line - start, glyphs);

            if (end < 0)
                return;

            glyphs.Add(new Glyph(0, 0, default, IsShown: false, IsSpace: false, EndsLine: true));
            start = end + 1;
        }
    }

    private static void ShapeLine(string text, int start, int length, List<Glyph> glyphs)
    {
        var shaping = buffer ??= new Buffer();
        shaping.ClearContents();
        shaping.AddUtf16(text, start, length);
        shaping.Direction = Direction.LeftToRight;
        shaping.Script = Script.Latin;
        shaping.Language = Language.Default;
        Typefaces.ShapingFont.Shape(shaping);

        var perUnit = 1f / Typefaces.UnitsPerEm;
        var infos = shaping.GetGlyphInfoSpan();
        var positions = shaping.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var rune = Rune.TryGetRuneAt(text, (int)infos[i].Cluster, out var found) ? found : Rune.ReplacementChar;
            var isControl = Rune.IsControl(rune);
            glyphs.Add(new Glyph(
                (int)infos[i].Codepoint,
                isControl ? 0 : positions[i].XAdvance * perUnit,
                new Vector2(positions[i].XOffset, positions[i].YOffset) * perUnit,
                IsShown: !isControl && !Rune.IsWhiteSpace(rune),
                IsSpace: rune.Value == ' ',
                EndsLine: false));
        }
    }
}
