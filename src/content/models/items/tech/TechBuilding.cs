/*
 * Models the shell of the technology hall and the portal at its entrance. The doorway is at the
 * origin and the hall runs back to z = -Depth; it reaches further east than west, so Middle is 3,
 * not 0. Walls places three panelled walls, two window fronts, a fascia and corner towers, each
 * drawn in its own local frame. The floor and ceiling come from TechDecks, which reads the
 * measurements here; Walls has them built, and the Finish step in Items adds them to the hall.
 */
using static Forecourt.Content.TechStyle;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The walls of the technology hall, measured from the middle of its doorway.</summary>
internal static class TechBuilding
{
    /// <summary>
    /// The hall is 22 wide, from -8 to 14. Moving an end also means changing counts written
    /// elsewhere: Windows gets 3 and 6 bays of 2 to fill the 6 and 12 beside the doorway, Fascia
    /// draws 43 strokes, and the ceiling in TechDecks has 10 lamps.
    /// </summary>
    public const float West = -8;
    public const float East = 14;
    public const float Depth = 13.4f;
    public const float Height = 3.7f;
    public const float Width = East - West;
    public const float Middle = (East + West) / 2;
    public const float Face = Thickness / 2;

    private const float Thickness = 0.24f;
    /// <summary>
    /// The walls leave an opening 4 wide. The portal's posts, whose solids begin at 2.08 - 0.2 =
    /// 1.88, narrow it to 3.76.
    /// </summary>
    private const float HalfDoorway = 2;
    private const float WindowTop = 2.6f;

    // Over the camera as it passes through the doorway, yet under the home screen's title from where the player starts.
    private const float SignHeight = 2.64f;

    /// <summary>
    /// PanelledWall picks from these by bay number modulo the length. The side walls, with seven
    /// bays, show the list once; on the back wall bays 7 to 10 start it again. It must not be
    /// empty, as the modulo would divide by zero.
    /// </summary>
    private static readonly Action<ModelBuilder>[] Motifs =
    [
        TechWallArt.Speedometer, TechWallArt.Dashboard, TechWallArt.Circuit, TechWallArt.Honeycomb, TechWallArt.Dashboard,
        TechWallArt.Circuit, TechWallArt.Honeycomb,
    ];

    /// <summary>
    /// The front wall is split into solids so that the doorway stays open: 6 wide centred at -5, 12
    /// wide centred at 8, and a lintel from WindowTop to Height. The portal repeats the pattern
    /// with two posts and a beam from 2.35 upwards.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Showroom3, Walls,
            Solid.Block((Width, Height, 0.4f), (Middle, -Depth)),
            Solid.Block((0.4f, Height, Depth), (West, -Depth / 2)),
            Solid.Block((0.4f, Height, Depth), (East, -Depth / 2)),
            Solid.Block((-HalfDoorway - West, Height, Thickness), ((West - HalfDoorway) / 2, 0)),
            Solid.Block((East - HalfDoorway, Height, Thickness), ((East + HalfDoorway) / 2, 0)),
            Solid.Box((2 * HalfDoorway, Height - WindowTop, Thickness), (0, (Height + WindowTop) / 2, 0)))
        {
            // The decks go in as a separate model so that they can do without a shadow while the
            // walls keep their own setting.
            IsWall = true,
            Finish = hall => TechDecks.Both.Value.AddTo(hall, "Decks", shadow: Shadow.None),
        },
        new(Shr3Door1, Portal,
            Solid.Block((0.4f, 2.4f, 0.6f), (-2.08f, 0.2f)),
            Solid.Block((0.4f, 2.4f, 0.6f), (2.08f, 0.2f)),
            Solid.Box((5.6f, 2.1f, 0.6f), (0, 3.4f, 0.2f)))
        {
            IsWall = true,
        },
    ];

    /// <summary>
    /// A panelled wall's inner face is its local +z. The back wall needs no turn, while the west
    /// wall is turned 90 degrees and the east wall -90 so that theirs look into the hall. Around
    /// and Mirrored together turn one corner tower into four.
    /// </summary>
    private static Model Walls()
    {
        // Built here, off the main thread, rather than when the first copy is made.
        _ = TechDecks.Both.Value;
        // Passed down so that a nested Using can limit blending to the panes, while frames and
        // panels keep the hall's own material.
        var glass = new Material { Blend = Blend.Alpha, SeeThrough = true };
        return new ModelBuilder().Using(new Material { SeeThrough = true }, hall => hall
            .At((Middle, 0, -Depth), b => PanelledWall(b, Width, bays: 11, glass))
            .At((West, 0, -Depth / 2), (0, 90, 0), b => PanelledWall(b, Depth, bays: 7, glass))
            .At((East, 0, -Depth / 2), (0, -90, 0), b => PanelledWall(b, Depth, bays: 7, glass))
            .At((0, 1.85f, 0.16f - Depth), TechWallArt.Emblem)
            .At(((West - HalfDoorway) / 2, 0, 0), b => Windows(b, bays: 3, glass))
            .At(((East + HalfDoorway) / 2, 0, 0), b => Windows(b, bays: 6, glass))
            .At((Middle, 0, 0), Fascia)
            .At((Middle, 0, -Depth / 2), plan => plan.Around(2, end => end.Mirrored(b => b
                .At((Width / 2 + 0.15f, 0, Depth / 2 + 0.05f), CornerTower)))))
            .Build();
    }

    // Panels from inside and tinted glass from outside, so that a camera which swings out still sees the hall.
    private static void PanelledWall(ModelBuilder wall, float length, int bays, Material glass)
    {
        // A bay is 2 wide on the back wall and about 1.91 on the sides. The row starts half a bay
        // in from the end, at (bay - length) / 2, so that b is the middle of a bay. The washes
        // fade away from the skirting and from the light strip at 3.2 to look lit by them.
        var bay = length / bays;
        wall.Box((length + Thickness, 0.14f, 0.44f), (0, Height + 0.07f, 0), Enamel)
            .Box((length, 0.14f, Thickness + 0.06f), (0, 0.07f, 0), Trim)
            .Box((length, 0.035f, Thickness + 0.04f), (0, 0.158f, 0), Palette.CyanLight)
            .Box((length, 0.07f, Thickness + 0.08f), (0, 3.2f, 0), Palette.CyanLight)
            .Wash(length, 0.14f, 1.1f, Face, BlueSpill, Cladding)
            .Wash(length, 1.1f, 2.4f, Face, Cladding, Cladding)
            .At(default, (0, 180, 0), outside => outside.Using(glass, b => b
                .Wash(length, 0.14f, 2.4f, Face, Tint(Palette.Blue, 0.15f), Tint(Palette.Blue, 0.35f))))
            .Around(2, face => face
                .Wash(length, 3.2f, 2.4f, Face, BlueSpill.Darker, Cladding)
                .Wash(length, 3.2f, Height, Face, BlueSpill.Darker, DeepCladding))
            .At(((bay - length) / 2, 0, 0), row => row.Repeat(bays, (bay, 0, 0), (b, i) =>
            {
                // The emblem takes the place of the back wall's fourth and fifth bays.
                var isBehindEmblem = length == Width && i is 3 or 4;
                // Bays 3 and 4 of the back wall are centred at x = -1 and 1 in the hall, either
                // side of the emblem at 0. Only that wall is passed Width as its length, so the
                // comparison picks it out; a Depth equal to Width would blank the side walls too.
                if (!isBehindEmblem)
                    b.With(Motifs[i % Motifs.Length]);

                // A pilaster stands on the left edge of its bay, so bay 0 has none at the corner.
                // The one between bays 3 and 4 would run behind the emblem and is left out, but
                // bay 3 keeps its own, at x = -2.
                if (i > 0 && !(isBehindEmblem && i == 4))
                    b.At((-bay / 2, 0, 0), Pilaster);
            }));
    }

    /// <summary>
    /// The box is 0.15 deep from the wall's centre line and the light lies at 0.16, just clear of
    /// it on both faces.
    /// </summary>
    private static void Pilaster(ModelBuilder builder) => builder
        .Box((0.18f, Height, Thickness + 0.06f), (0, Height / 2, 0), DeepCladding)
        .Around(2, face => face.Quad((0.05f, 2.5f), (0, 1.65f, Face + 0.04f), Palette.BlueLight.Lighter));

    private static void Windows(ModelBuilder builder, int bays, Material glass)
    {
        // Posts stand only between bays: three bays make a length of 6 with posts at -1 and 1. The
        // ends are left to the corner tower and the portal. The light strip in each post is 0.02
        // deeper than the post, so it shows on both sides.
        const float bay = 2;
        var length = bays * bay;
        builder.Box((length, 0.16f, Thickness), (0, 0.08f, 0), Trim)
            .Box((length, 0.03f, Thickness + 0.02f), (0, 0.11f, 0), Palette.CyanLight)
            .At((bay - length / 2, 0, 0), row => row.Repeat(bays - 1, (bay, 0, 0), b => b
                .Box((0.08f, WindowTop, 0.14f), (0, WindowTop / 2, 0), Trim)
                .Box((0.022f, WindowTop, 0.16f), (0, WindowTop / 2, 0), Palette.BlueLight)))
            .Using(glass, pane => pane.Around(2, face => face
                .Wash(length, 0.16f, WindowTop, 0, Tint(Palette.Sky, 0.05f), Tint(Palette.Sky, 0.26f))));
    }

    private static Surface Tint(Colour colour, float alpha) => colour.WithAlpha(alpha).Glowing();

    /// <summary>
    /// Runs across the doorway as well as the windows. Its cap lies 0.005 higher than that of the
    /// panelled walls, so their tops don't share a plane where they meet. Strokes run every 0.5
    /// from -10.5 to 10.5; every sixth is cyan, which includes both ends since 42 is a multiple of
    /// 6.
    /// </summary>
    private static void Fascia(ModelBuilder builder) => builder
        .Box((Width + Thickness, 0.14f, 0.5f), (0, Height + 0.075f, 0), Enamel)
        .Box((Width, 0.12f, 0.46f), (0, WindowTop + 0.04f, 0), Enamel)
        .Box((Width, 0.04f, 0.42f), (0, WindowTop + 0.12f, 0), Palette.CyanLight)
        .Around(2, face => face
            .Wash(Width, WindowTop + 0.1f, 3.2f, 0.18f, BlueSpill, Cladding)
            .Wash(Width, 3.2f, Height, 0.18f, Cladding, DeepCladding)
            .At((0.5f - Width / 2, 3.22f, 0.19f), row => row.Repeat(43, (0.5f, 0, 0), (b, i) => b
                .Trace([(-0.12f, -0.24f), (0.12f, 0.24f)], 0, 0.07f, i % 6 == 0 ? Palette.CyanLight : PaleCladding.Lighter))));

    /// <summary>
    /// A centre at half its height of Height + 0.4 stands the tower on the ground. The light strips
    /// lie 0.01 outside its faces.
    /// </summary>
    private static void CornerTower(ModelBuilder builder) => builder
        .RoundedBox((0.52f, Height + 0.4f, 0.52f), (0, Height / 2 + 0.2f, 0), Enamel, radius: 0.06f)
        .Around(4, face => face.Quad((0.1f, Height - 0.4f), (0, Height / 2 + 0.2f, 0.27f), Palette.BlueLight));

    /// <summary>
    /// Depths are layered so that each part shows. The posts span z = -0.1 to 0.5, and the neon
    /// shapes, repeated 0.61 apart, stand 0.015 proud of both faces. On the sign a cyan outline is
    /// covered by a smaller dark one, leaving a lit rim, and the white lettering lies in front of a
    /// slightly shifted blue copy. Each wing is 0.24 higher and 0.45 longer than the one below.
    /// </summary>
    private static Model Portal() => new ModelBuilder().Using(new Material { SeeThrough = true }, portal => portal
        .Mirrored(side => side
            .Extrusion([(1.9f, 0), (2.26f, 0), (2.26f, 2.4f), (1.6f, 2.4f), (1.9f, 2.1f)], 0.6f, (0, 0, 0.2f), Enamel, bevel: 0.03f)
            .Repeat(2, (0, 0, 0.61f), face => face.Extrusion(
                [(2.04f, 0.12f), (2.12f, 0.12f), (2.12f, 2.14f), (1.94f, 2.32f), (1.83f, 2.32f), (2.04f, 2.11f)],
                0.02f, (0, 0, -0.105f), Palette.BlueLight))
            .Box((0.02f, 1.9f, 0.12f), (1.895f, 1.1f, 0.3f), Palette.CyanLight)
            .Repeat(3, (0, 0.24f, 0), (wing, i) => wing.Extrusion(
                [(0.5f, 0), (2 + 0.45f * i, 0), (2.25f + 0.45f * i, 0.14f), (0.5f, 0.14f)], 0.1f, (0, 3.04f, 0.28f), Enamel)))
        .Extrusion(Hexagon(0.95f), 0.2f, (0, 3.74f, 0.36f), Enamel, bevel: 0.03f)
        .At((0, 3.74f, 0.47f), default, 0.58f, TechWallArt.Emblem)
        .Extrusion(SignOutline(2.85f, 0.3f), 0.72f, (0, SignHeight, 0.17f), Enamel, bevel: 0.02f)
        .At((0, SignHeight, 0.17f), sign => sign.Around(2, face => face
            .Extrusion(SignOutline(2.8f, 0.27f), 0.04f, (0, 0, 0.36f), Palette.CyanLight)
            .Extrusion(SignOutline(2.77f, 0.245f), 0.04f, (0, 0, 0.375f), DeepCladding)
            .At(default, default, (1.7f, 1, 1), wide => wide
                .Lettering("FORECOURT", 0.3f, (-0.01f, -0.015f, 0.405f), BlueSpill)
                .Lettering("FORECOURT", 0.3f, (0, 0, 0.415f), Palette.WhiteLight)))))
        .Build();

    /// <summary>
    /// Gives a flat hexagon with pointed ends, where x is half its length and y half its height.
    /// </summary>
    private static Xy[] SignOutline(float x, float y)
    {
        // The fixed slope keeps the ends of nested outlines parallel: 2.85 by 0.3 has its shoulder
        // at 2.67, and 2.77 by 0.245 at 2.623.
        var shoulder = x - 0.6f * y;
        return [(x, 0), (shoulder, y), (-shoulder, y), (-x, 0), (-shoulder, -y), (shoulder, -y)];
    }
}
