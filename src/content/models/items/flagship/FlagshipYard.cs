/*
 * Supplies three separate items for the ground before the gallery: the paved court, the street
 * gate and a length of purple carpet. The court is measured from the entrance at z = 0 out towards
 * the street, while the gate and the carpet are modelled about their own middles. Court lays the
 * paving first and sets the hedges, the fountain and the compass mosaic on it. Flat pieces lie a
 * few thousandths apart in height, and that order decides which one is seen on top.
 */
using static Forecourt.Content.FlagshipStyle;
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The court before the gallery, measured from the middle of the entrance, and its gate on the street.</summary>
internal static class FlagshipYard
{
    private const float RunnerLength = 3;
    private const float West = -9;
    private const float East = 11.2f;
    private const float Depth = 9.5f;
    private const float FountainRadius = 1.05f;
    private const float HedgeHeight = 0.3f;
    private const float Pier = 1.9f;

    /// <summary>
    /// Has to stay above Items: that initialiser reads Solids, which takes the fountain's place
    /// from here, and static initialisers run in textual order. Further down, it would still be
    /// zero when read.
    /// </summary>
    private static readonly Vector3 FountainAt = new(-7.3f, 0, 1.9f);

    /// <summary>
    /// The hedge rows are one block a side, starting 3 from the middle, just beyond the portico's
    /// own blocks, which end at 2.9.
    /// </summary>
    private static Solid[] Solids =>
    [
        Solid.Column(FountainRadius, 1.3f, (FountainAt.X, FountainAt.Z)),
        Solid.Block((5.4f, HedgeHeight, 0.3f), (-5.7f, 0.35f)),
        Solid.Block((11.7f, HedgeHeight, 0.3f), (8.85f, 0.35f)),
    ];

    private static Solid[] GateSolids =>
        [Solid.Block((0.6f, 2.7f, 0.6f), (-Pier, 0)), Solid.Block((0.6f, 2.7f, 0.6f), (Pier, 0))];

    public static ItemDesign[] Items { get; } =
    [
        new(Shr4Yard, Court, Solids) { Covers = Rect.Between(new(West, 0), new(East, Depth)) },
        new(Shr4Gate, Gate, GateSolids) { IsWall = true, Height = 3.6f },
        new(PurpleCarpet, Runner) { Shadow = Shadow.None },
    ];

    /// <summary>
    /// Paving tiles are 1.5 square whatever the size of the court. The hedges step by the gallery's
    /// bay from 3.15, so they stand under the windows, three to one side and six to the other, and
    /// the first of each row is clipped.
    /// </summary>
    private static Model Court() => new ModelBuilder()
        .Using(Printed(Sprites.YardPaving), paving => paving
            .Floor((East - West, Depth), ((East + West) / 2, -0.008f, Depth / 2), Colour.White,
                tiles: ((East - West) / 1.5f, Depth / 1.5f)))
        .Repeat(3, (-FlagshipWalls.Bay, 0, 0), (bay, i) => bay.At((-3.15f, 0, 0.36f), at => Hedge(at, clipped: i == 0)))
        .Repeat(6, (FlagshipWalls.Bay, 0, 0), (bay, i) => bay.At((3.15f, 0, 0.36f), at => Hedge(at, clipped: i == 0)))
        .At(FountainAt, Fountain)
        .At((0, 0, 3.9f), Compass)
        .Build();

    /// <summary>Its piers are built round those of the lot's own gate.</summary>
    private static Model Gate()
    {
        var filigree = Filigree(seeThrough: true);
        // A half circle between the piers, flattened to 0.45 of its height: it springs from 2.3
        // and peaks at 2.3 + 0.45 * 1.9 = 3.155.
        Xyz[] overthrow = [.. Outlines.Arc(default, Pier, 0, 180, 10).Select(p => new Xyz(p.X, 2.3f + 0.45f * p.Y, 0))];
        return new ModelBuilder().Using(new Material { SeeThrough = true }, gate => gate
            .Mirrored(side => side
                .Box((0.54f, 2.2f, 0.54f), (Pier, 1.1f, 0), Stone)
                .Box((0.6f, 0.4f, 0.6f), (Pier, 0.2f, 0), Onyx)
                .Box((0.3f, 1.4f, 0.56f), (Pier, 1.3f, 0), Royal)
                .Box((0.68f, 0.1f, 0.68f), (Pier, 2.25f, 0), Gilt)
                .Sphere(0.19f, (Pier, 2.5f, 0), WarmLight, segments: 12)
                .At((Pier - 0.24f, 0.05f, 0.28f), (0, 86, 0), leaf => leaf
                    .Railing(filigree, Vector3.Zero, new(-1.3f, 0, 0), 0.85f)
                    .Railing(filigree, new(0, 0.85f, 0), new(-1.3f, 0.85f, 0), 0.85f)
                    .Repeat(4, (-1.3f / 3, 0, 0), bar => bar
                        .Box((0.03f, 1.8f, 0.03f), (0, 0.9f, 0), Gilt).Gem(0.045f, (0, 1.85f, 0), Gilt, 2))))
            .Tube(overthrow, 0.045f, Gilt, sides: 4)
            .At((0, 3.35f, 0), default, 0.85f, FlagshipPortico.WingedWheel)).Build();
    }

    /// <summary>
    /// The layers rise from 0.016 through 0.021 to 0.026. The stars lie at -1, 0 and 1, half a unit
    /// from either end, so lengths laid end to end keep the spacing.
    /// </summary>
    private static Model Runner() => new ModelBuilder()
        .Box((1.7f, 0.016f, RunnerLength), (0, 0.008f, 0), Royal)
        .Floor((1.3f, RunnerLength), (0, 0.021f, 0), Plush)
        .Mirrored(side => side.Floor((0.06f, RunnerLength), (0.72f, 0.021f, 0), Gilt with { Gloss = 0 }))
        .Repeat(3, (0, 0, 1), motif => motif
            .Sheet([.. Outlines.Star(4, 0.24f, 0.07f).Select(p => new Xyz(p.X, 0.026f, p.Y - 1))], Gilt with { Gloss = 0 }))
        .Build();

    /// <summary>A mosaic, flat enough for the result stage to overlap it.</summary>
    private static void Compass(ModelBuilder b) => b
        .Lathe(
            [(2.75f, 0), (2.68f, 0), (2.45f, 0), (2.38f, 0), (0, 0)], (0, -0.002f, 0),
            (band, tile) => band switch { 1 => tile % 2 == 0 ? Royal : Onyx.Colour, 3 => Marble, _ => Gold.Colour }, segments: 40)
        .Around(8, point => point
            .Sheet([(0, 0.008f, 0), (0.42f, 0.008f, 1), (0, 0.008f, 2.36f)], Gold.Colour)
            .Sheet([(0, 0.008f, 0), (-0.42f, 0.008f, 1), (0, 0.008f, 2.36f)], Brass.Colour)
            .Sheet([(0, 0.003f, 1), (0.8f, 0.003f, 1.93f), (0.71f, 0.003f, 0.71f)], Lilac));

    /// <param name="clipped">Beside the portico there is room for only half of it.</param>
    private static void Hedge(ModelBuilder b, bool clipped)
    {
        // Five blooms reach from -0.64 to 0.64, wider than a clipped hedge, which ends at 0.6, so
        // that one has none.
        var blooms = clipped ? 0 : 5;
        b.RoundedBox((clipped ? 1.2f : 1.7f, HedgeHeight, 0.3f), (0, HedgeHeight / 2, 0), DarkLeaf.Glowing(0.2f), radius: 0.07f)
            .Repeat(blooms, (0.32f, 0, 0), (bloom, i) => bloom
                .Gem(0.06f, (-0.64f, HedgeHeight, 0.06f), (i % 2 == 0 ? Pink : White).Glowing(0.4f)));
    }

    /// <summary>
    /// Surfaces are chosen by band number, counted along the profile from its first point, so
    /// adding or removing a point shifts the cases. In the basin, band 4 is the water at 0.17; in
    /// the upper part, bands 3 and 6 are the water in the two bowls. The jets fall from the lower
    /// bowl's rim to the basin's water level.
    /// </summary>
    private static void Fountain(ModelBuilder b)
    {
        var water = new Surface(Water, Gloss: 1, Glow: 0.3f);
        var spray = Sky.Lighter.Glowing(0.8f);
        b.Inlay(0, 1.45f, (0, 0.002f, 0), Grass, segments: 20)
            .Lathe(
                [(FountainRadius, 0), (FountainRadius, 0.2f), (1.03f, 0.25f), (0.9f, 0.25f), (0.9f, 0.17f), (0, 0.17f)],
                default, (band, _) => band switch { 1 => Gilt, 4 => water, _ => Stone }, segments: 20)
            .Lathe(
                [(0.24f, 0.17f), (0.1f, 0.5f), (0.5f, 0.7f), (0.52f, 0.76f), (0.07f, 0.74f), (0.05f, 1), (0.24f, 1.12f), (0, 1.1f)],
                default, (band, _) => band switch { 2 or 5 => Gilt, 3 or 6 => water, _ => Stone }, segments: 10)
            .Gem(0.11f, (0, 1.32f, 0), Amethyst, stretch: 1.8f)
            .Around(8, jet => jet
                .Tube([(0.46f, 0.76f, 0), (0.6f, 0.74f, 0), (0.7f, 0.52f, 0), (0.74f, 0.17f, 0)], 0.018f, spray, 3));
    }
}
