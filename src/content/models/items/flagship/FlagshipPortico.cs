/*
 * Models the columned porch that FlagshipWalls joins to its front wall: Draw is called while the
 * walls are raised, and Solids is spread into the walls' own list. Draw models the +x half of the
 * paired parts and mirrors it, then lays the centred parts over them and ends with the crest and
 * the name. The name is drawn by Lettering, which looks up each character's strokes in Letters and
 * turns them into tubes. WingedWheel stands on its own, so the doorway lintel and the street gate
 * use it as well.
 */
using static Forecourt.Content.FlagshipStyle;

namespace Forecourt.Content;

/// <summary>The temple front over the entrance, with the firm's name in gold.</summary>
internal static class FlagshipPortico
{
    /// <summary>
    /// Each character needs an entry in Letters, or the lookup in Lettering throws. Nine letters at
    /// a pitch of 0.56 take about 4.75 of the 5.64 wide panel.
    /// </summary>
    private const string Name = "FORECOURT";
    private const float Reach = 0.62f;
    private const float ColumnHeight = 2.2f;
    private const float HalfWidth = 2.95f;
    private const float Eaves = 2.92f;
    private const float Gable = 1.15f;
    private const float LetterPitch = 0.56f;

    // Strokes in a box that is 0.7 wide and 1 high.
    private static readonly Xy[][] LetterF =
        [[(0.1f, -0.06f), (0.1f, 1.06f)], [(0.1f, 1), (0.68f, 1)], [(0.1f, 0.52f), (0.55f, 0.52f)]];

    /// <summary>
    /// LetterF has to stay above this field: static initialisers run in textual order, and 'E'
    /// spreads LetterF.
    /// </summary>
    private static readonly Dictionary<char, Xy[][]> Letters = new()
    {
        ['F'] = LetterF,
        ['O'] = [Bowl(0, 360, 14)],
        ['R'] =
        [
            [(0.05f, -0.06f), (0.05f, 1.06f)], [(0.05f, 1), .. Outlines.Arc((0.36f, 0.73f), 0.27f, 90, -90, 5), (0.05f, 0.46f)],
            [(0.33f, 0.46f), (0.7f, -0.04f)],
        ],
        ['E'] = [.. LetterF, [(0.1f, 0), (0.68f, 0)]],
        ['C'] = [Bowl(45, 315, 11)],
        ['U'] = [[(0, 1.06f), .. Outlines.Arc((0.35f, 0.35f), 0.35f, 180, 360, 6), (0.7f, 1.06f)]],
        ['T'] = [[(0.35f, -0.06f), (0.35f, 1)], [(-0.05f, 1), (0.75f, 1)]],
    };

    /// <summary>
    /// The two side blocks leave 3.6 free between them, from -1.8 to 1.8, and the box overhead
    /// starts at the column tops, 2.2.
    /// </summary>
    public static Solid[] Solids =>
    [
        Solid.Block((1.1f, ColumnHeight, 0.7f), (-2.35f, 0.5f)),
        Solid.Block((1.1f, ColumnHeight, 0.7f), (2.35f, 0.5f)),
        Solid.Box((2 * HalfWidth, 2, 1.1f), (0, ColumnHeight + 1, 0.35f)),
    ];

    /// <summary>
    /// The name panel is stacked in thin layers so that no two faces share a plane: stone front at
    /// 0.86, gilt at 0.87, dark panel at 0.88, letters at 0.9.
    /// </summary>
    public static void Draw(ModelBuilder b) => b
        .Mirrored(side => side
            .Column(0.15f, ColumnHeight, (2.05f, 0, Reach))
            .Column(0.15f, ColumnHeight, (2.65f, 0, Reach))
            .Beam((1, 0.11f), (HalfWidth + 0.16f, Eaves + 0.04f, 0.5f), (-0.02f, Eaves + Gable + 0.04f, 0.5f), Stone)
            .Beam((0.06f, 0.05f), (HalfWidth - 0.1f, Eaves + 0.04f, 0.9f), (0, Eaves + Gable - 0.05f, 0.9f), Gilt)
            .Urn((HalfWidth - 0.1f, Eaves + 0.14f, 0.7f), 1.3f, Gilt))
        .Box((2 * HalfWidth, Eaves - ColumnHeight, 0.76f), (0, (Eaves + ColumnHeight) / 2, 0.48f), Stone)
        .Quad((2 * HalfWidth - 0.2f, 0.62f), (0, ColumnHeight + 0.34f, 0.87f), Gilt)
        .Quad((2 * HalfWidth - 0.26f, 0.56f), (0, ColumnHeight + 0.34f, 0.88f), Onyx.Colour.Mix(Royal.Colour, 0.4f))
        .Box((2 * HalfWidth + 0.3f, 0.09f, 0.96f), (0, Eaves, 0.5f), Stone)
        .Extrusion([(-HalfWidth, 0), (HalfWidth, 0), (0, Gable)], 0.7f, (0, Eaves, 0.48f), Royal)
        .At((0, Eaves + 0.46f, 0.86f), WingedWheel)
        .At((0, ColumnHeight + 0.15f, 0.9f), Lettering);

    /// <summary>The gallery's crest, about 2.6 wide.</summary>
    public static void WingedWheel(ModelBuilder b) => b
        .Torus(0.24f, 0.045f, default, Gilt, (90, 0, 0), segments: 14, sides: 4)
        .Around(4, spoke => spoke.Sheet([(-0.03f, 0, 0), (0.03f, 0, 0), (0, 0.3f, 0)], Gilt), Vector3.UnitZ)
        .Gem(0.1f, default, Amethyst)
        .Mirrored(wing => wing.Repeat(3, (0, -0.11f, 0), (feather, i) => feather
            .Sheet([(0.28f, 0.1f, 0), (1.3f - 0.26f * i, 0.1f, 0), (1.14f - 0.26f * i, 0.02f, 0), (0.28f, 0.02f, 0)], Gilt)));

    // Seen from the street, +x lies to the left.
    private static void Lettering(ModelBuilder b) => b.Repeat(Name.Length, (-LetterPitch, 0, 0), (letter, i) =>
    {
        // The first letter is centred on 2.24 and the ninth on -2.24. Half a letter box, 0.35 *
        // 0.38, is added because strokes are measured from the box's edge.
        const float size = 0.38f;
        var lit = Gilt with { Glow = 0.75f };
        var left = (Name.Length - 1) * LetterPitch / 2 + 0.35f * size;
        foreach (var stroke in Letters[Name[i]])
            letter.Tube([.. stroke.Select(p => new Xyz(left - p.X * size, p.Y * size, 0))], 0.05f, lit, sides: 3);
    });

    /// <summary>
    /// Squeezes a circle into an oval 0.86 wide and 1 high. Angles start at +x, so 45 to 315 leaves
    /// the gap of the C.
    /// </summary>
    private static Xy[] Bowl(float from, float to, int steps) =>
        [.. Outlines.Arc(default, 0.5f, from, to, steps).Select(p => new Xy(0.37f + 0.86f * p.X, 0.5f + p.Y))];
}
