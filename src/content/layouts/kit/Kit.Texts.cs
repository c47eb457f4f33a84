namespace Forecourt.Content;

// A text's place is the centre of its box, however it is aligned.
public static partial class Kit
{
    private const float Outline = 0.11f;
    private const float LineHeight = 1.4f;

    /// <summary>One bold outlined line, white unless told otherwise: it reads on anything.</summary>
    public static Text Label(
        this UiRect parent, string text, Xy at = default, float fontSize = 44, float width = 600, Colour? colour = null,
        TextAlign align = TextAlign.Centre) =>
        parent.AddRect("Label", (width, fontSize * LineHeight), at).Add(new Text
        {
            Value = text,
            FontSize = fontSize,
            Colour = colour ?? Colour.White,
            Align = align,
            OutlineColour = Ink,
            OutlineWidth = Outline,
        });

    /// <summary>One bold dark line, for panels and cards.</summary>
    public static Text InkLabel(
        this UiRect parent, string text, Xy at = default, float fontSize = 38, float width = 600, Colour? colour = null,
        TextAlign align = TextAlign.Centre) =>
        parent.AddRect("Label", (width, fontSize * LineHeight), at)
            .Add(new Text { Value = text, FontSize = fontSize, Colour = colour ?? Ink, Align = align });

    /// <summary>Dark text that wraps, for panels and cards.</summary>
    public static Text Paragraph(
        this UiRect parent, string text, Xy size, Xy at = default, float fontSize = 36, Colour? colour = null,
        TextAlign align = TextAlign.Centre) =>
        parent.AddRect("Paragraph", size, at)
            .Add(new Text { Value = text, FontSize = fontSize, Colour = colour ?? SoftInk, Align = align, Wraps = true });

    /// <summary>A figure on a dark pill with an icon on its left end. The pill is the text's parent.</summary>
    public static Text Pill(
        this UiRect parent, string name, Sprite icon, Xy at, float width = 340, float height = 80, string text = "",
        Colour? colour = null)
    {
        var pill = parent.Surface(name, Sprites.Pill.AtHeight(height), (width, height), at);
        pill.Icon(icon, height * 1.3f, at: (height * 0.36f - width / 2, height * 0.03f));
        return pill.Label(text, at: (height * 0.35f, 0), MathF.Max(24, height * 0.58f), width - height * 1.4f, colour);
    }

    /// <summary>A sum of money on a pill, which is the text's parent.</summary>
    public static Text MoneyLabel(this UiRect parent, Xy at, float width = 360, float height = 84, string text = "") =>
        parent.Pill("Money", Sprites.Money, at, width, height, text, Gold);

    /// <summary>A word on a small coloured pill, which is the text's parent.</summary>
    public static Text Tag(this UiRect parent, string name, string text, Tone tone, Xy at, float width = 160, float height = 52) =>
        parent.Surface(name, Sprites.Tag(tone).AtHeight(height), (width, height), at)
            .Label(text, at: (0, 1), MathF.Max(24, height * 0.56f), width - height * 0.5f);
}
