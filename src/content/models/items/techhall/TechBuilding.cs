/*
 * Builds the technology hall's shell and its entrance portal, with x running along the front, z =
 * 0 at the doorway and the hall reaching back to -Depth. Walls places a panelled wall on three
 * sides, windows either side of the doorway, a fascia above and a tower at each corner, using the
 * Honeycomb, Circuit and Emblem defined here. The helpers draw around their own origin, and Walls
 * moves and turns them into place. The solids in Items derive from the same constants as the
 * walls, so most changes of size carry through, but the portal's are plain numbers to be kept in
 * step by hand.
 */
using static Forecourt.Content.Neon;

namespace Forecourt.Content;

/// <summary>The walls of the technology hall, measured from the middle of its doorway.</summary>
internal static class TechBuilding
{
    public const float West = -8, East = 14, Depth = 13.4f, Height = 3.7f;
    public const float Width = East - West, Middle = (East + West) / 2;

    /// <summary>
    /// Face is the distance from a wall's middle plane to either surface, 0.12. Decoration adds a
    /// small offset to it to stay in front.
    /// </summary>
    private const float Thickness = 0.24f, Face = Thickness / 2;
    private const float HalfDoorway = 2, WindowTop = 2.6f;

    /// <summary>
    /// The front wall has three solids: one on each side of the doorway and a lintel from WindowTop
    /// to Height. With West at -8, the left one is 6 wide and centred on -5.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(ShowroomItemType.Showroom3, Walls,
            Solid.Block((Width, Height, 0.4f), (Middle, -Depth)),
            Solid.Block((0.4f, Height, Depth), (West, -Depth / 2)),
            Solid.Block((0.4f, Height, Depth), (East, -Depth / 2)),
            Solid.Block((-HalfDoorway - West, Height, Thickness), ((West - HalfDoorway) / 2, 0)),
            Solid.Block((East - HalfDoorway, Height, Thickness), ((East + HalfDoorway) / 2, 0)),
            Solid.Box((2 * HalfDoorway, Height - WindowTop, Thickness), (0, (Height + WindowTop) / 2, 0)))
        {
            IsWall = true,
            Finish = hall => TechDecks.Both.Value.AddTo(hall, "Decks", shadow: Shadow.None),
        },
        new(ShowroomItemType.Shr3Door1, Portal,
            Solid.Block((0.6f, 2.4f, 0.9f), (-2.2f, 0.25f)),
            Solid.Block((0.6f, 2.4f, 0.9f), (2.2f, 0.25f)),
            Solid.Box((6.4f, 1.4f, 0.9f), (0, 3, 0.25f)))
        {
            IsWall = true,
        },
    ];

    /// <summary>
    /// The side walls turn in opposite directions so that their +z faces, which carry the patterns,
    /// look into the hall. The emblem sits at 0.16, in front of the back wall's face at 0.12.
    /// </summary>
    private static Model Walls()
    {
        // Built here, off the main thread, rather than when the first copy is made.
        _ = TechDecks.Both.Value;
        // Both rows of windows use this one material.
        var glass = new Material { Blend = Blend.Alpha, SeeThrough = true };
        return new ModelBuilder().Using(new Material { SeeThrough = true }, hall => hall
            .At((Middle, 0, -Depth), b => PanelledWall(b, Width, bays: 11))
            .At((West, 0, -Depth / 2), (0, 90, 0), b => PanelledWall(b, Depth, bays: 7))
            .At((East, 0, -Depth / 2), (0, -90, 0), b => PanelledWall(b, Depth, bays: 7))
            .At((0, 1.85f, 0.16f - Depth), Emblem)
            .At(((West - HalfDoorway) / 2, 0, 0), b => Windows(b, bays: 3, glass))
            .At(((East + HalfDoorway) / 2, 0, 0), b => Windows(b, bays: 6, glass))
            .At((Middle, 0, 0), Fascia)
            .Repeat(2, (Width, 0, 0), side => side.Repeat(2, (0, 0, -Depth), b => b.At((West, 0, 0), CornerTower))))
            .Build();
    }

    private static void PanelledWall(ModelBuilder wall, float length, int bays)
    {
        // 2 for the back wall (22 / 11) and about 1.91 for the sides (13.4 / 7). The patterns have
        // fixed sizes, so a much narrower bay would crowd them.
        var bay = length / bays;
        wall.Box((length + Thickness, 0.14f, 0.44f), (0, Height + 0.07f, 0), Enamel)
            .Box((length, 0.14f, Thickness + 0.06f), (0, 0.07f, 0), Trim)
            .Box((length, 0.035f, Thickness + 0.04f), (0, 0.158f, 0), Palette.CyanLight)
            .Box((length, 0.07f, Thickness + 0.08f), (0, 3.2f, 0), Palette.CyanLight)
            .Around(2, face => face
                .Wash(length, 0.14f, 1.1f, Face, BlueSpill, Cladding)
                .Wash(length, 1.1f, 2.4f, Face, Cladding, Cladding)
                .Wash(length, 3.2f, 2.4f, Face, BlueSpill.Darker, Cladding)
                .Wash(length, 3.2f, Height, Face, BlueSpill.Darker, DeepCladding))
            .At(((bay - length) / 2, 0, 0), row => row.Repeat(bays, (bay, 0, 0), (b, i) =>
            {
                // The emblem takes the place of the back wall's fourth and fifth bays.
                var isBehindEmblem = length == Width && i is 3 or 4;
                // Comparing floats exactly works here because the back wall is passed Width
                // itself, while the side walls get Depth. Bays 3 and 4 are centred on x = -1 and 1
                // in the hall, on either side of the emblem at 0.
                if (!isBehindEmblem)
                    b.With(i % 2 == 0 ? Honeycomb : Circuit);

                // A pilaster stands on the edge its bay shares with the one before, so bay 0 has
                // none. Bay 4's would run through the middle of the emblem and is left out; those
                // of bays 3 and 5, at x = -2 and 2, clear its radius of 1.45.
                if (i > 0 && !(isBehindEmblem && i == 4))
                    b.At((-bay / 2, 0, 0), Pilaster);
            }));
    }

    private static void Pilaster(ModelBuilder builder) => builder
        .Box((0.26f, Height, Thickness + 0.14f), (0, Height / 2, 0), DeepCladding)
        .Around(2, face => face.Quad((0.05f, 2.5f), (0, 1.65f, Face + 0.08f), Palette.BlueLight.Lighter));

    private static void Honeycomb(ModelBuilder builder)
    {
        (Xy At, Surface Finish)[] cells =
        [
            ((0, 1.85f), Palette.CyanLight), ((0, 2.35f), PaleCladding), ((0, 1.35f), PaleCladding), ((0.43f, 2.1f), VioletSpill),
            ((-0.43f, 1.6f), BlueSpill), ((0.43f, 1.6f), PaleCladding), ((-0.43f, 2.6f), Enamel),
        ];
        // At 0.05 thick and centred 0.025 out, a cell has its back flush with the wall's face.
        foreach (var (at, finish) in cells)
            builder.Extrusion(Hexagon(0.255f), 0.05f, (at.X, at.Y, Face + 0.025f), finish);
    }

    private static void Circuit(ModelBuilder builder)
    {
        (Xy[] Path, Surface Light)[] tracks =
        [
            ([(-0.5f, 0.18f), (-0.5f, 1.2f), (-0.25f, 1.45f), (-0.25f, 2.5f)], Palette.CyanLight),
            ([(-0.25f, 0.18f), (-0.25f, 1.05f), (0.1f, 1.4f), (0.1f, 1.95f)], Palette.PinkLight),
            ([(0.2f, 0.18f), (0.2f, 0.9f), (0.48f, 1.18f), (0.48f, 2.25f)], Palette.BlueLight.Lighter),
        ];
        foreach (var (path, light) in tracks)
        {
            // The disc marks the track's last point and lies 0.004 in front of the line, so it
            // covers the line's end.
            builder.Trace(path, Face + 0.012f, 0.035f, light)
                .Disc(0.08f, (path[^1].X, path[^1].Y, Face + 0.016f), light, (90, 0, 0), segments: 8);
        }
    }

    /// <summary>
    /// The bolt is 0.03 thick and centred at 0.015, so it rises from the plane of the discs.
    /// </summary>
    private static void Emblem(ModelBuilder builder) => builder
        .At(default, (90, 0, 0), flat => flat
            .Halo(0, 0.95f, 0, Backlight, DeepCladding)
            .Halo(0.95f, 1.03f, 0, Palette.CyanLight)
            .Halo(1.03f, 1.45f, 0, BlueSpill, Cladding))
        .Extrusion([(-0.2f, 0.65f), (0.36f, -0.1f), (0.04f, -0.1f), (0.2f, -0.65f), (-0.36f, 0.12f), (-0.04f, 0.12f)], 0.03f,
            (0, 0, 0.015f), Palette.WhiteLight);

    private static void Windows(ModelBuilder builder, int bays, Material glass)
    {
        // The bay width has to divide both stretches of the front wall: 3 × 2 = 6 to the west and
        // 6 × 2 = 12 to the east. Posts stand only between bays, hence bays - 1 of them, at -1 and
        // 1 for three bays.
        const float bay = 2;
        var length = bays * bay;
        builder.Box((length, 0.16f, Thickness), (0, 0.08f, 0), Trim)
            .Box((length, 0.03f, Thickness + 0.02f), (0, 0.11f, 0), Palette.CyanLight)
            .At((bay - length / 2, 0, 0), row => row.Repeat(bays - 1, (bay, 0, 0), b => b
                .Box((0.08f, WindowTop, 0.14f), (0, WindowTop / 2, 0), Trim)
                .Box((0.022f, WindowTop, 0.16f), (0, WindowTop / 2, 0), Palette.BlueLight)))
            .Using(glass, pane => pane.Around(2, face => face
                .Wash(length, 0.16f, WindowTop, 0, Tint(0.05f), Tint(0.26f))));

        static Surface Tint(float alpha) => Palette.Sky.WithAlpha(alpha).Glowing();
    }

    /// <summary>
    /// The slashes are 0.5 apart and start 0.5 from the end, so the width of 22 takes 22 / 0.5 - 1
    /// = 43. Every sixth is lit, from index 0 to 42, so both ends are lit and the row looks
    /// balanced from either face.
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

    private static void CornerTower(ModelBuilder builder) => builder
        .RoundedBox((0.52f, Height + 0.4f, 0.52f), (0, Height / 2 + 0.2f, 0), Enamel, radius: 0.06f)
        .Around(4, face => face.Quad((0.1f, Height - 0.4f), (0, Height / 2 + 0.2f, 0.27f), Palette.BlueLight));

    /// <summary>
    /// The sign is built in layers, each a little further out than the last: its body ends at 0.42,
    /// the lit border at 0.45, the dark panel at 0.47, then come the blue letters at 0.48 and the
    /// white ones at 0.51. The blue set is shifted slightly to show as a shadow around the white.
    /// Swapping the depths would bury a layer.
    /// </summary>
    private static Model Portal() => new ModelBuilder().Using(new Material { SeeThrough = true }, portal => portal
        .Mirrored(side => side
            .Extrusion([(1.9f, 0), (2.5f, 0), (2.5f, 2.36f), (1.35f, 2.36f), (1.9f, 1.8f)], 0.9f, (0, 0, 0.25f), Enamel, bevel: 0.03f)
            .Repeat(2, (0, 0, 0.92f), face => face.With(b => DoorLight(b, -0.21f)))
            .Box((0.02f, 1.6f, 0.12f), (1.895f, 0.95f, 0.4f), Palette.CyanLight))
        .Extrusion(SignOutline(3.3f, 0.66f), 0.84f, (0, 2.96f, 0.25f), Enamel, bevel: 0.03f)
        .At((0, 2.96f, 0.25f), sign => sign.Around(2, face => face
            .Extrusion(SignOutline(3.14f, 0.54f), 0.04f, (0, 0, 0.43f), Palette.CyanLight)
            .Extrusion(SignOutline(3.08f, 0.495f), 0.04f, (0, 0, 0.45f), DeepCladding)
            .Lettering("FORECOURT", 0.56f, (-0.025f, -0.03f, 0.48f), BlueSpill)
            .Lettering("FORECOURT", 0.56f, (0, 0, 0.51f), Palette.WhiteLight))))
        .Build();

    /// <summary>
    /// The post's faces are at z = -0.2 and 0.7. A strip 0.02 thick centred on -0.21 rests against
    /// the first, and the caller's step of 0.92 puts the other on the second.
    /// </summary>
    private static void DoorLight(ModelBuilder builder, float z) => builder.Extrusion(
        [(2.06f, 0.12f), (2.15f, 0.12f), (2.15f, 1.89f), (1.78f, 2.26f), (1.655f, 2.26f), (2.06f, 1.85f)], 0.02f, (0, 0, z),
        Palette.BlueLight);

    /// <summary>
    /// A long hexagon with points at ±x and flat edges at ±y. The ends slope by 0.6 of the half
    /// height, so SignOutline(3.3, 0.66) has its upper corners at ±2.904; x must exceed 0.6 × y or
    /// the outline crosses itself.
    /// </summary>
    private static Xy[] SignOutline(float x, float y) => [(x, 0), (x - 0.6f * y, y), (0.6f * y - x, y), (-x, 0), (0.6f * y - x, -y), (x - 0.6f * y, -y)];
}
