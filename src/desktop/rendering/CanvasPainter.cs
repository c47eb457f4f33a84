/*
 * Turns each placed image or text of a canvas into textured quads and triangles in a batch. Add
 * drops what cannot show and passes the rest on: an image becomes a sector, nine slices or one
 * plain part, and a text becomes a quad for each letter. Places are worked out in the graphic's
 * own rectangle, and its matrix goes along to the batch or, for sectors, is applied here. The only
 * state kept between calls is a layout for each text.
 */
using System.Runtime.CompilerServices;

namespace Forecourt.Desktop;

/// <summary>Turns images and texts into triangles.</summary>
internal sealed class CanvasPainter(SpriteStore sprites)
{
    /// <summary>
    /// Weak keys: a layout lives no longer than its text, so nothing has to be removed by hand.
    /// </summary>
    private readonly ConditionalWeakTable<Text, TextLayout> layouts = [];

    /// <param name="pixelsPerUnit">How finely sprites are rasterised.</param>
    public void Add(QuadBatch batch, in PlacedGraphic placed, float pixelsPerUnit)
    {
        if (placed.Alpha * placed.Graphic.Alpha <= 0 || placed.Rect.IsEmpty)
            return;

        if (placed.Graphic is Image { Fill: > 0 } image)
            AddImage(batch, image, placed, pixelsPerUnit);
        else if (placed.Graphic is Text { Value.Length: > 0 } text)
            AddText(batch, text, placed);
    }

    private static void AddSlices(
        QuadBatch batch, in Region region, in Ink ink, Rect rect, Rect shown, VectorSprite sprite, in Matrix4x4 matrix)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // In a rectangle too small for them, all margins shrink alike, so that round corners stay round.
        var room = rect.Size / Vector2.Max(low + high, new Vector2(0.001f));
        // Borders of 10 on both sides in a width of 10 give a room of 0.5, so each margin is drawn
        // 5 wide and the middle column is empty, which AddPart drops. The shares below stay
        // unshrunk, so the corners are scaled down rather than cut off.
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> places = [rect.Min, rect.Min + low * shrink, rect.Max - high * shrink, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var slice = new Region(
                region.Texture, region.At(new(shares[x].X, shares[y].Y)), region.At(new(shares[x + 1].X, shares[y + 1].Y)));
            var place = Rect.Between(new(places[x].X, places[y].Y), new(places[x + 1].X, places[y + 1].Y));
            AddPart(batch, slice, ink, place, shown, matrix);
        }
    }

    private static void AddPart(QuadBatch batch, in Region region, in Ink ink, Rect rect, Rect shown, in Matrix4x4 matrix)
    {
        var part = rect.Intersect(shown);
        if (part.IsEmpty)
            return;

        // The picture is cut along with the rectangle, not squeezed: with 40 of 100 units shown,
        // the region ends at a share of 0.4.
        var (from, to) = ((part.Min - rect.Min) / rect.Size, (part.Max - rect.Min) / rect.Size);
        batch.Add(new Region(region.Texture, region.At(from), region.At(to)), ink, part, matrix);
    }

    private static void AddSector(QuadBatch batch, Region region, in Ink ink, Rect rect, float fill, Matrix4x4 matrix)
    {
        // In eighths of a turn, each of which runs along one side of the rectangle.
        const float eighth = 1f / 8;
        // A fill of 0.3 gives triangles from 0 to 0.125, on to 0.25 and on to 0.3. Longer steps
        // would cut across the rectangle's corners.
        for (var turn = 0f; turn < fill; turn += eighth)
            batch.AddTriangle(region.Texture, ink, At(Anchors.Centre), OnRim(turn), OnRim(MathF.Min(turn + eighth, fill)));

        Corner At(Vector2 share) => new(Vector3.Transform(new Vector3(rect.Min + rect.Size * share, 0), matrix), region.At(share));

        Corner OnRim(float turn)
        {
            // Sine for x and cosine for y start the turn at the middle of the side where y is 1
            // and go towards x = 1. Dividing by the larger of the two pushes the point from the
            // circle out to the rim: an eighth of a turn lands on the corner (1, 1).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return At(Anchors.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }

    private void AddImage(QuadBatch batch, Image image, in PlacedGraphic placed, float pixelsPerUnit)
    {
        var rect = placed.Rect;
        if (image is { KeepsAspect: true, Sprite.Size: var natural })
        {
            // The largest size of the same shape that fits: a sprite of 200 by 100 in a square of
            // 100 becomes 100 by 50, centred. An image without a sprite does not match the pattern
            // and fills its rectangle.
            var size = natural * MathF.Min(rect.Width / natural.X, rect.Height / natural.Y);
            rect = new Rect(rect.Centre - size / 2, size);
        }

        if (sprites.PutsOff(image.Sprite, rect.Size * pixelsPerUnit))
            return;

        var isSector = image is { FillShape: FillShape.Radial, Fill: < 1 };
        // A sector or an image that keeps its aspect is never sliced. A radial image filled to 1
        // is no sector, and so may be.
        var sliced = image.Sprite is VectorSprite art && art.Border != default && !image.KeepsAspect && !isSector ? art : null;
        // A sliced sprite is looked up at its own size, not the rectangle's, as its margins are
        // not stretched with the rectangle.
        var region = image.Sprite is null ? sprites.White : sprites.Find(image.Sprite, (sliced?.Size ?? rect.Size) * pixelsPerUnit);
        var ink = Ink.Of(image.Colour, placed.Alpha);
        var shown = rect with { Size = rect.Size * new Vector2(image.Fill, 1) };
        if (isSector)
            AddSector(batch, region, ink, rect, image.Fill, placed.Matrix);
        else if (sliced is not null)
            AddSlices(batch, region, ink, rect, shown, sliced, placed.Matrix);
        else
            AddPart(batch, region, ink, rect, shown, placed.Matrix);
    }

    private void AddText(QuadBatch batch, Text text, in PlacedGraphic placed)
    {
        var layout = layouts.GetOrCreateValue(text);
        // Has to run before the letters and the font size are read below.
        layout.Fit(text, placed.Rect.Size);
        if (text.OutlineWidth > 0)
        {
            // The outline goes first, so that the letters cover its inner part. It also takes the
            // text's own alpha, and so fades along with it.
            var outline = Ink.Of(text.OutlineColour, placed.Alpha * text.Alpha);
            AddLetters(batch, layout, outline with { Edge = GlyphField.ValueAt(text.OutlineWidth) }, placed);
        }

        AddLetters(batch, layout, Ink.Of(text.Colour, placed.Alpha) with { Edge = GlyphField.ValueAt(0) }, placed);
    }

    private void AddLetters(QuadBatch batch, TextLayout layout, in Ink ink, in PlacedGraphic placed)
    {
        foreach (var (glyph, pen) in layout.Letters)
        {
            var (region, box) = sprites.FindGlyph(glyph);
            // A glyph's box is in font sizes, and the pen in units from the rectangle's corner:
            // with a pen at 10, a box starting at 0.1 and a font size of 20, the quad starts at
            // 12.
            var place = new Rect(placed.Rect.Min + pen + box.Min * layout.FontSize, box.Size * layout.FontSize);
            batch.Add(region, ink, place, placed.Matrix);
        }
    }
}
