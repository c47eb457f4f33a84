/*
 * Fixes the shared colours that models are drawn in: Colour values for plain things, Surface
 * values for things that shine or glow. Every field is built from its own hex literal and reads no
 * other field, so entries can be moved or added in any order. A Colour becomes a Surface with no
 * gloss and no glow through Surface's implicit conversion, so both kinds can be passed where a
 * Surface is wanted. The Cast class imports these names with using static, so a colour renamed
 * here must be renamed there as well.
 */
namespace Forecourt.Content;

/// <summary>Every colour of the world, by name. Metals, glass and lights come with their finish.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Colour White = Colour.Hex(0xF7F7F4);
    public static readonly Colour Cream = Colour.Hex(0xFBEFD5);
    public static readonly Colour Ivory = Colour.Hex(0xEFE6D2);
    public static readonly Colour LightGrey = Colour.Hex(0xD3D8DF);
    public static readonly Colour Grey = Colour.Hex(0x9AA2AE);
    public static readonly Colour Slate = Colour.Hex(0x5F6B7E);
    public static readonly Colour Charcoal = Colour.Hex(0x363C48);
    public static readonly Colour Ink = Colour.Hex(0x20232C);
    /// <summary>
    /// Not pure black: its channels are 19, 20 and 25, against 32, 35 and 44 for Ink. The gap keeps
    /// the two apart where they meet, as on the General's shoes.
    /// </summary>
    public static readonly Colour Black = Colour.Hex(0x131419);

    // Paints
    public static readonly Colour Red = Colour.Hex(0xE5322D);
    /// <summary>
    /// Two hex digits to a channel, red first: A8, 1C and 33 are 168, 28 and 51 out of 255.
    /// </summary>
    public static readonly Colour Crimson = Colour.Hex(0xA81C33);
    public static readonly Colour Coral = Colour.Hex(0xFF7461);
    public static readonly Colour Orange = Colour.Hex(0xFF8420);
    public static readonly Colour Amber = Colour.Hex(0xFFB020);
    public static readonly Colour Yellow = Colour.Hex(0xFFD42A);
    public static readonly Colour Lemon = Colour.Hex(0xFFF07A);
    public static readonly Colour Lime = Colour.Hex(0x9BDB2E);
    public static readonly Colour Green = Colour.Hex(0x26A94C);
    public static readonly Colour Mint = Colour.Hex(0x8FE5C0);
    public static readonly Colour Teal = Colour.Hex(0x12A99C);
    public static readonly Colour Cyan = Colour.Hex(0x2CCBF0);
    public static readonly Colour Sky = Colour.Hex(0x86CBFA);
    public static readonly Colour Blue = Colour.Hex(0x2468EA);
    public static readonly Colour Navy = Colour.Hex(0x1D2F66);
    public static readonly Colour Violet = Colour.Hex(0x8A45E0);
    public static readonly Colour Purple = Colour.Hex(0x58299B);
    public static readonly Colour Lilac = Colour.Hex(0xC5A8F2);
    public static readonly Colour Magenta = Colour.Hex(0xDB2F9B);
    public static readonly Colour Pink = Colour.Hex(0xFF85BC);
    public static readonly Colour Blush = Colour.Hex(0xFFCBD6);
    public static readonly Colour Brown = Colour.Hex(0x7C4A2A);

    // Woods
    public static readonly Colour Pine = Colour.Hex(0xE6C28A);
    public static readonly Colour Oak = Colour.Hex(0xC9975B);
    public static readonly Colour Teak = Colour.Hex(0xA6683A);
    public static readonly Colour Walnut = Colour.Hex(0x6B4328);
    public static readonly Colour Ebony = Colour.Hex(0x3A2A24);
    public static readonly Colour Bark = Colour.Hex(0x6E4C35);
    public static readonly Colour Cardboard = Colour.Hex(0xCFA571);

    // Stone and ground
    public static readonly Colour Brick = Colour.Hex(0xB9563D);
    public static readonly Colour Terracotta = Colour.Hex(0xD47A4C);
    public static readonly Colour Sandstone = Colour.Hex(0xE2CBA0);
    public static readonly Colour Asphalt = Colour.Hex(0x4A4F5A);
    public static readonly Colour Marble = Colour.Hex(0xF2F0F3);
    public static readonly Colour Soil = Colour.Hex(0x4C3527);
    /// <summary>
    /// Has no alpha and no finish of its own, so it is matt unless the caller adds Glossy().
    /// </summary>
    public static readonly Colour Water = Colour.Hex(0x55BDEB);

    // Fabrics
    public static readonly Colour Denim = Colour.Hex(0x3F67A3);
    public static readonly Colour Khaki = Colour.Hex(0xB8A672);
    public static readonly Colour Olive = Colour.Hex(0x69763C);
    public static readonly Colour Mustard = Colour.Hex(0xDCA62E);
    public static readonly Colour Burgundy = Colour.Hex(0x7A2236);
    public static readonly Colour Linen = Colour.Hex(0xE8DEC9);
    public static readonly Colour Tan = Colour.Hex(0xC58B52);
    /// <summary>
    /// Left without a finish so that each use picks its own: Leather.Satin() gives shoes and a case
    /// a gloss of 0.35, while the Mechanic's belt takes the colour matt.
    /// </summary>
    public static readonly Colour Leather = Colour.Hex(0x7A4527);
    public static readonly Colour Rubber = Colour.Hex(0x25272D);

    // Plants
    public static readonly Colour Grass = Colour.Hex(0x74BE4B);
    public static readonly Colour Leaf = Colour.Hex(0x46A546);
    public static readonly Colour LightLeaf = Colour.Hex(0x8BD155);
    public static readonly Colour DarkLeaf = Colour.Hex(0x287A42);
    public static readonly Colour Moss = Colour.Hex(0x5D8A3C);

    // Skin
    public static readonly Colour SkinFair = Colour.Hex(0xFFDCC2);
    public static readonly Colour SkinLight = Colour.Hex(0xF6C7A0);
    public static readonly Colour SkinTan = Colour.Hex(0xDFA473);
    public static readonly Colour SkinBrown = Colour.Hex(0xB0733F);
    public static readonly Colour SkinDark = Colour.Hex(0x774829);

    // Hair
    public static readonly Colour HairBlack = Colour.Hex(0x24202A);
    public static readonly Colour HairBrown = Colour.Hex(0x5A3620);
    public static readonly Colour HairAuburn = Colour.Hex(0x9A4121);
    public static readonly Colour HairGinger = Colour.Hex(0xDB7328);
    public static readonly Colour HairBlond = Colour.Hex(0xF0C85F);
    public static readonly Colour HairGrey = Colour.Hex(0xB9BCC4);
    public static readonly Colour HairWhite = Colour.Hex(0xEEEDEA);

    // Metals
    public static readonly Surface Chrome = Colour.Hex(0xDDE4EC).Glossy();
    /// <summary>
    /// Glossy() without an argument gives 1, as for Chrome and Gold; 0.6 makes a duller metal. The
    /// methods in Finishes extend Colour and not Surface, so a caller who wants another gloss
    /// writes Steel with { Gloss = 0.3f }.
    /// </summary>
    public static readonly Surface Steel = Colour.Hex(0xA3ADBA).Glossy(0.6f);
    public static readonly Surface Gunmetal = Colour.Hex(0x4A515E).Glossy(0.6f);
    public static readonly Surface Gold = Colour.Hex(0xF7BE38).Glossy();
    public static readonly Surface Brass = Colour.Hex(0xCFA24A).Glossy(0.7f);
    public static readonly Surface Copper = Colour.Hex(0xD07845).Glossy(0.8f);

    // Glass: the clear one needs a transparent material
    public static readonly Surface DarkGlass = Colour.Hex(0x1E3450).Glossy();
    /// <summary>
    /// No alpha is set, so this tinted glass needs no blending and can be drawn in the plain
    /// material.
    /// </summary>
    public static readonly Surface BlueGlass = Colour.Hex(0x6FB4DE).Glossy();
    /// <summary>
    /// WithAlpha has to come before Glossy, because it works on the Colour and Glossy returns a
    /// Surface. Draw shapes in it inside Using(ModelBuilder.Transparent, ...), whose alpha blending
    /// lets the 0.25 show.
    /// </summary>
    public static readonly Surface ClearGlass = Colour.Hex(0xBFE6FA).WithAlpha(0.25f).Glossy();

    // Lights
    public static readonly Surface WarmLight = Colour.Hex(0xFFEDB8).Glowing();
    /// <summary>
    /// Glowing() without an argument sets Glow to 1 and leaves Gloss at 0.
    /// </summary>
    public static readonly Surface WhiteLight = Colour.Hex(0xF4FAFF).Glowing();
    public static readonly Surface RedLight = Colour.Hex(0xFF3030).Glowing();
    public static readonly Surface AmberLight = Colour.Hex(0xFFA928).Glowing();
    public static readonly Surface GreenLight = Colour.Hex(0x4BF07A).Glowing();
    public static readonly Surface CyanLight = Colour.Hex(0x4FE9FF).Glowing();
    public static readonly Surface BlueLight = Colour.Hex(0x3C93FF).Glowing();
    public static readonly Surface VioletLight = Colour.Hex(0xB873FF).Glowing();
    public static readonly Surface PinkLight = Colour.Hex(0xFF62C0).Glowing();
    /// <summary>
    /// At 0.8 it falls short of a full light, so the scene's lighting still has some part in how it
    /// looks.
    /// </summary>
    public static readonly Surface Screen = Colour.Hex(0x8FD8FF).Glowing(0.8f);
}
