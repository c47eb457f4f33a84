namespace Forecourt.Engine;

/// <summary>Something drawn in a rectangle, over its earlier siblings and under its children.</summary>
public abstract class Graphic : UiComponent
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, however transparent it is.</summary>
    public bool CatchesInput { get; set; }
}

public enum FillShape
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite tinted by the colour; without a sprite, a plain rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    public Image() => CatchesInput = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that is drawn.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillShape FillShape { get; init; }
}

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Bold text, centred vertically in its rectangle. It shrinks as far as it must to fit.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";

    /// <summary>In layout units.</summary>
    public float FontSize { get; set; } = 40;

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>Breaks lines between words. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>As a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; init; }
}
