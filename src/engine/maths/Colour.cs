using System.Globalization;

namespace Forecourt.Engine;

/// <summary>A colour as an artist picks it (sRGB), each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Colour Darker => Mix(Black with { A = A }, 0.22f);

    public Colour Lighter => Mix(White with { A = A }, 0.28f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHtml(string? code, out Colour colour)
    {
        colour = White;
        if (code is not ['#', ..] or not { Length: 7 or 9 }
            || !uint.TryParse(code.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        colour = code.Length == 7 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Mix(Colour other, float share) => new(
        float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    // A record's own would print Darker, and that colour's Darker, until the stack overflows.
    public override string ToString() => $"Colour({R}, {G}, {B}, {A})";
}
