namespace Forecourt.Content;

/// <summary>The twelve body colours, far enough apart to be matched at a glance.</summary>
public static class CarPaints
{
    private static readonly OrderedDictionary<ColorType, uint> Codes = new()
    {
        [ColorType.Color1] = 0xE8222A,  // red
        [ColorType.Color2] = 0xFF7F14,  // orange
        [ColorType.Color3] = 0xFFD61F,  // yellow
        [ColorType.Color4] = 0x8EDC26,  // lime
        [ColorType.Color5] = 0x0B8048,  // racing green
        [ColorType.Color6] = 0x2AD2EE,  // cyan
        [ColorType.Color7] = 0x1D56E8,  // blue
        [ColorType.Color8] = 0x8A36DE,  // violet
        [ColorType.Color9] = 0xFF78BA,  // pink
        [ColorType.Color10] = 0xF6F6F2, // white
        [ColorType.Color11] = 0x282B35, // black
        [ColorType.Color12] = 0x8A4F28, // brown
    };

    private static readonly Dictionary<ColorType, Material> Materials =
        Codes.ToDictionary(paint => paint.Key, paint => new Material { Colour = Colour.Hex(paint.Value) });

    public static IReadOnlyList<ColorType> Types => Codes.Keys;

    /// <summary>What a body wears until a colour is chosen.</summary>
    public static Material Primer { get; } = new() { Colour = Palette.Grey };

    /// <summary>For the icons of bodies: none of the twelve, so that it is no hint.</summary>
    internal static Material Neutral { get; } = new() { Colour = Colour.Hex(0x8FA6CA) };

    public static string Code(ColorType type) => $"#{Codes[type]:X6}";

    public static Material Material(ColorType type) => Materials[type];
}
