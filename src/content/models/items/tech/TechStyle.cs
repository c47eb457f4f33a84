namespace Forecourt.Content;

/// <summary>The technology hall's finishes, and its shapes of light.</summary>
internal static class TechStyle
{
    // The dark finishes glow a little, which keeps them blue in the shade.
    public static readonly Surface Cladding = Colour.Hex(0x22346B).Glowing(0.45f);
    public static readonly Surface DeepCladding = Colour.Hex(0x141D42).Glowing(0.45f);
    public static readonly Surface PaleCladding = Colour.Hex(0x34509A).Glowing(0.45f);
    public static readonly Surface Enamel = new(Colour.Hex(0xF0F5FC), Gloss: 0.5f, Glow: 0.2f);
    public static readonly Surface Trim = Colour.Hex(0x1A2344).Glossy(0.5f);
    public static readonly Surface Deck = Colour.Hex(0x34467C).Satin();
    public static readonly Surface BlueSpill = Colour.Hex(0x2278F0).Glowing(0.9f);
    public static readonly Surface CyanSpill = Colour.Hex(0x22B4F2).Glowing(0.9f);
    public static readonly Surface VioletSpill = Colour.Hex(0x7A45E6).Glowing(0.9f);
    public static readonly Surface Backlight = Colour.Hex(0x0C3A8C).Glowing();

    private const float LetterPitch = 0.92f;

    // Each letter is strokes through a grid 4 wide and 6 high, a pair of digits to a point.
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "00 05 16 36 45 40,02 42",
        ['B'] = "03 33 42 41 30 00 06 36 45 44 33",
        ['C'] = "46 16 05 01 10 40",
        ['E'] = "46 06 00 40,03 33",
        ['F'] = "46 06 00,03 33",
        ['L'] = "06 00 40",
        ['O'] = "10 01 05 16 36 45 41 30 10",
        ['R'] = "00 06 36 45 44 33 03,23 40",
        ['T'] = "06 46,26 20",
        ['U'] = "06 01 10 30 41 46",
    };

    public static Xy[] Hexagon(float radius) => Outlines.Circle(radius, 6);

    /// <summary>Light falling on a surface: a patch that blends from its first edge to the opposite one.</summary>
    public static ModelBuilder Spill(this ModelBuilder builder, Xyz[] corners, Vector3 normal, Surface near, Surface far)
    {
        // From the diagonals, as an edge may have no length.
        var front = Vector3.Cross((Vector3)corners[2] - corners[0], (Vector3)corners[3] - corners[1]);
        Vertex[] vertices = [.. corners.Select((corner, i) => Corner(corner, i < 2 ? near : far))];
        return builder.Triangles(vertices, Vector3.Dot(front, normal) > 0 ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2]);

        Vertex Corner(Xyz at, Surface surface) => new(at, normal, surface.Colour, surface.Gloss, surface.Glow);
    }

    /// <summary>A spill up or down a wall that faces +z.</summary>
    public static ModelBuilder Wash(
        this ModelBuilder builder, float width, float from, float to, float z, Surface near, Surface far) => builder.Spill(
        [(-width / 2, from, z), (width / 2, from, z), (width / 2, to, z), (-width / 2, to, z)], Vector3.UnitZ, near, far);

    /// <summary>A flat ring seen from above, blending outwards.</summary>
    public static ModelBuilder Halo(
        this ModelBuilder builder, float inner, float outer, float y, Surface near, Surface? far = null, int sides = 6) =>
        builder.Around(sides, b => b.Spill(
            [Level(inner, 0, y), Level(inner, 360f / sides, y), Level(outer, 360f / sides, y), Level(outer, 0, y)],
            Vector3.UnitY, near, far ?? near));

    /// <summary>A line of light through points on a wall that faces +z.</summary>
    public static ModelBuilder Trace(this ModelBuilder builder, Xy[] path, float z, float width, Surface light)
    {
        foreach (var (from, to) in path.Select(point => (Vector2)point).Zip(path.Skip(1).Select(point => (Vector2)point)))
        {
            // The overlap closes the corners.
            var (middle, run) = ((from + to) / 2, to - from);
            var slope = float.RadiansToDegrees(MathF.Atan2(run.Y, run.X));
            builder.Quad((run.Length() + width / 2, width), (middle.X, middle.Y, z), light, (0, 0, slope));
        }

        return builder;
    }

    /// <summary>Lit capitals, centred on <paramref name="at"/> and read from +z.</summary>
    public static ModelBuilder Lettering(this ModelBuilder builder, string text, float height, Xyz at, Surface light) =>
        builder.At(at, default, height, sign => sign.At(((text.Length - 1) * LetterPitch / 2, 0, 0), line => line
            .Repeat(text.Length, (-LetterPitch, 0, 0), (letter, i) =>
            {
                foreach (var stroke in Letters[text[i]].Split(','))
                {
                    Xy[] path = [.. stroke.Split(' ').Select(point => new Xy(('2' - point[0]) * 0.15f, (point[1] - '3') / 6f))];
                    letter.Trace(path, 0, 0.17f, light);
                }
            })));

    /// <summary>A lit screen that faces +z, with bars and a curve on it.</summary>
    public static ModelBuilder Readout(this ModelBuilder builder, Xy size, Xyz at, Surface accent, Xyz euler = default) =>
        builder.At(at, euler, (size.X, size.Y, 1), screen => screen
            .Wash(1, -0.5f, 0.5f, 0, Backlight, BlueSpill)
            .Quad((0.45f, 0.06f), (0.2f, 0.38f, 0.003f), Palette.WhiteLight)
            .Trace([(0.42f, 0), (0.2f, 0.16f), (0, 0.06f), (-0.2f, 0.24f), (-0.42f, 0.32f)], 0.003f, 0.04f, accent)
            .Repeat(5, (-0.17f, 0, 0), (bar, i) =>
            {
                var height = 0.1f + 0.05f * i + 0.07f * (i % 2);
                bar.Quad((0.11f, height), (0.34f, height / 2 - 0.42f, 0.003f), i == 4 ? accent : Palette.CyanLight);
            }));

    private static Xyz Level(float radius, float degrees, float y) => Outlines.Polar(radius, degrees).OnGround().WithY(y);
}
