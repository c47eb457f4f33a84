namespace Forecourt.Content;

/// <summary>The finishes that cars share.</summary>
internal static class Trims
{
    /// <summary>
    /// Takes the colour that the player chooses. Its alpha of 0 is how <see cref="Coachwork"/> tells it from trim.
    /// </summary>
    public static readonly Surface Paint = Colour.White.WithAlpha(0).Glossy();

    /// <summary>The chosen colour, darkened: for shut lines and second tones.</summary>
    public static readonly Surface DeepPaint = Paint.Darker.Darker;

    public static readonly Surface Plastic = Palette.Ink.Satin();
    public static readonly Surface Hollow = Palette.Black;
    public static readonly Surface Enamel = Palette.White.Glossy();
    public static readonly Surface Chrome = Palette.Chrome;
    public static readonly Surface Gold = Palette.Gold;
    public static readonly Surface Headlight = Palette.WhiteLight;
    public static readonly Surface OldHeadlight = Palette.WarmLight;
    public static readonly Surface TailLight = Palette.RedLight;
    public static readonly Surface Indicator = Palette.AmberLight;

    private static readonly (Colour Ground, Colour Sky) InChrome = (Colour.Hex(0x55627B), Colour.Hex(0xE4EEFA));
    private static readonly (Colour Ground, Colour Sky) InGold = (Colour.Hex(0xB45F05), Colour.Hex(0xFFC92B));

    /// <summary>
    /// The colour of a corner of a car. Bright metal is shaded from the ground to the sky, or it passes for plastic.
    /// </summary>
    public static Colour Polished(Vertex corner)
    {
        if (corner.Colour != Chrome.Colour && corner.Colour != Gold.Colour)
            return corner.Colour;

        var (ground, sky) = corner.Colour == Chrome.Colour ? InChrome : InGold;
        return ground.Mix(sky, Math.Clamp(0.74f + corner.Normal.Y * 0.8f, 0, 1));
    }
}
