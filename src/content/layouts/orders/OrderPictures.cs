namespace Forecourt.Content;

/// <summary>The four pictures of an order, for the screen to fill. Each has a card of its own as its parent.</summary>
public sealed record OrderPictures(Image Body, Image Colour, Image Wheel, Image Tail)
{
    private const float Gap = 14;

    public IEnumerable<UiRect> Cards => new[] { Body, Colour, Wheel, Tail }.Select(picture => picture.Plate);

    /// <summary>Lays the cards out about a point, in a row of four or in two rows of two.</summary>
    public static OrderPictures AddTo(UiRect parent, Xy cardSize, Xy at, int columns = 4)
    {
        Xy inside = (cardSize.X - 30, cardSize.Y - 30);
        Xy lift = (0, 3);
        return new OrderPictures(
            Card(0, "Body").Picture("Picture", null, inside, lift),
            Swatch(Card(1, "Colour"), MathF.Min(inside.X, inside.Y) * 0.94f, lift),
            Card(2, "Wheel").Picture("Picture", null, inside, lift),
            Card(3, "Tail").Picture("Picture", null, inside, lift));

        UiRect Card(int index, string part) =>
            parent.Card($"Ordered{part}", cardSize, (Vector2)at + Placing.InGrid(index, columns, 4 / columns, cardSize, Gap));
    }

    /// <summary>A glossy drop of paint, which takes the colour of the image returned.</summary>
    internal static Image Swatch(UiRect parent, float size, Xy at)
    {
        var paint = parent.Picture("Swatch", Sprites.Disc, (size, size), at);
        paint.Rect.Cover("Gloss", Sprites.PaintGloss, beyond: 2);
        return paint;
    }
}
