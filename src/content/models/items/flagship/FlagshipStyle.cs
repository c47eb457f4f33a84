using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>The finishes and ornaments that run through the whole flagship gallery.</summary>
internal static class FlagshipStyle
{
    // Stone and gold glow a little, or they would turn grey and brown wherever the sun does not reach.
    public static readonly Surface Stone = new(Colour.Hex(0xFBF5EE), Gloss: 0.2f, Glow: 0.3f);
    public static readonly Surface Gilt = Gold with { Glow = 0.3f };
    public static readonly Surface Onyx = Colour.Hex(0x2A1A4A).Glossy(0.6f);
    public static readonly Surface Royal = Purple.Glowing(0.3f);
    public static readonly Surface Plush = Colour.Hex(0x7332B4).Glowing(0.2f);
    public static readonly Surface Emerald = Colour.Hex(0x11917C).Glowing(0.25f);
    public static readonly Surface Amethyst = new(Colour.Hex(0xA868F5), Gloss: 1, Glow: 0.35f);

    public static Material Printed(Sprite drawing, bool seeThrough = false) =>
        new() { Texture = drawing, SeeThrough = seeThrough };

    /// <summary>Wrought gold, drawn rather than modelled: a run of it costs four triangles.</summary>
    public static Material Filigree(bool seeThrough = false) =>
        new() { Texture = Sprites.Filigree, Blend = Blend.Alpha, SeeThrough = seeThrough };

    /// <summary>A railing between two points of its foot, level or sloping.</summary>
    public static ModelBuilder Railing(this ModelBuilder b, Material filigree, Vector3 from, Vector3 to, float height)
    {
        var up = Vector3.UnitY * height;
        var panels = MathF.Max(1, MathF.Round(2 * Vector3.Distance(from, to) / height));
        Vertex Corner(Vector3 at, float u, float v) => new(at, Vector3.UnitY, Gold.Colour, 0, 0.6f, new Vector2(u, v));
        Vertex[] corners = [Corner(from, 0, 0), Corner(to, panels, 0), Corner(to + up, panels, 1), Corner(from + up, 0, 1)];
        return b
            .Using(filigree, panel => panel.Triangles(corners, [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]))
            .Beam((0.05f, 0.035f), from + up, to + up, Gilt);
    }

    public static ModelBuilder Column(this ModelBuilder b, float radius, float height, Xyz foot) => b.At(foot, column => column
        .Box((2.7f * radius, 0.14f, 2.7f * radius), (0, 0.07f, 0), Onyx)
        .Lathe(
            [(1.3f * radius, 0.14f), (radius, 0.26f), (0.84f * radius, height - 0.3f), (1.35f * radius, height - 0.07f)],
            default,
            (band, flute) => band != 1 ? Gilt : flute % 2 == 0 ? Stone : Stone with { Glow = 0.12f }, segments: 12, crease: 25)
        .Box((2.8f * radius, 0.07f, 2.8f * radius), (0, height - 0.035f, 0), Gilt));

    /// <summary>0.3 high at a scale of one.</summary>
    public static ModelBuilder Urn(this ModelBuilder b, Xyz at, float scale, Surface surface) => b.At(at, default, scale, urn =>
        urn.Lathe([(0.1f, 0), (0.04f, 0.06f), (0.14f, 0.15f), (0.13f, 0.25f), (0.17f, 0.3f), (0, 0.28f)],
            default, surface, segments: 6));

    public static ModelBuilder Bouquet(this ModelBuilder b, Xyz foot, float scale) => b.At(foot, default, scale, vase => vase
        .Urn(default, 1, Gilt)
        .Dome((0.42f, 0.2f, 0.42f), (0, 0.29f, 0), Leaf, segments: 6)
        .Around(3, spray => spray
            .Gem(0.085f, (0, 0.4f, 0.15f), Pink.Glowing(0.3f))
            .Gem(0.08f, (0.13f, 0.42f, 0.07f), White.Glowing(0.4f))
            .Gem(0.075f, (0, 0.5f, 0.05f), Lilac.Glowing(0.3f))));

    /// <summary>An octahedron: a crystal, a bulb or a bloom in eight triangles.</summary>
    public static ModelBuilder Gem(this ModelBuilder b, float radius, Xyz at, Surface surface, float stretch = 1) =>
        b.Lathe([(0, -radius * stretch), (radius, 0), (0, radius * stretch)], at, surface, segments: 4);

    /// <summary>A flat ring seen from above.</summary>
    public static ModelBuilder Inlay(this ModelBuilder b, float inner, float outer, Xyz at, Surface surface, int segments = 32) =>
        b.Lathe([(outer, 0), (inner, 0)], at, surface, segments: segments);
}
