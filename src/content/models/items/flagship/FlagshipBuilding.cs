/*
 * Builds the gallery's marble floor, its coffered ceiling with the lantern above, and the salon's
 * parquet and open screen. Items ties each model method to an item type, and the methods are
 * handed over as delegates. Floor and Roof take their extent from the measures of FlagshipWalls
 * and centre their round parts on Rotunda, so the star lies under the lantern. SalonScreen and
 * SalonSolids are worked out from the same salon constants, which keeps what is drawn and what
 * blocks the way in step.
 */
using static Forecourt.Content.FlagshipStyle;
using static Forecourt.Content.FlagshipWalls;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>What lies under and over the gallery's walls, and the salon within them.</summary>
internal static class FlagshipBuilding
{
    private const float SalonWidth = 6;
    private const float SalonDepth = 4.6f;
    /// <summary>
    /// The z of the star's centre, the lantern and the two cross beams. Each beam is 1.3 long about
    /// x = 3.05 and so spans 2.4 to 3.7, from the lantern's ring of radius 2.4 to the rafter at
    /// 3.7; a change to either needs new beam numbers.
    /// </summary>
    private const float Rotunda = -7.4f;
    /// <summary>
    /// Height of the columns and of the blocking solids; the beam over the entrance starts here.
    /// </summary>
    private const float ScreenHeight = 2.6f;
    private const float Parapet = 0.34f;
    /// <summary>
    /// Length of the screen on each side of the entrance. With a salon 6 wide, 6 - 2 × 1.7 leaves
    /// an opening of 2.6.
    /// </summary>
    private const float ScreenLength = 1.7f;

    /// <summary>The lines of podiums, over which the lamps hang.</summary>
    private static readonly float[] Rafters = [-6.7f, -3.7f, 3.7f, 6.7f, 9.9f, 13];

    /// <summary>
    /// The two front pieces are centred at x = -2.15 and 2.15, covering -3 to -1.3 and 1.3 to 3.
    /// The third closes the side at x = -3, and the last is raised over the entrance, so the way
    /// beneath stays open. The sides at x = 3 and z = -2.3 get no solid, just as SalonScreen draws
    /// nothing there.
    /// </summary>
    private static Solid[] SalonSolids =>
    [
        Solid.Block((ScreenLength, ScreenHeight, 0.24f), ((ScreenLength - SalonWidth) / 2, SalonDepth / 2)),
        Solid.Block((ScreenLength, ScreenHeight, 0.24f), ((SalonWidth - ScreenLength) / 2, SalonDepth / 2)),
        Solid.Block((0.24f, ScreenHeight, SalonDepth), (-SalonWidth / 2, 0)),
        Solid.Box((SalonWidth, 1, 0.24f), (0, ScreenHeight - 0.15f, SalonDepth / 2)),
    ];

    /// <summary>
    /// The roof's extra 2.5 is the tip of the lantern: its base at 0.1, the gem's centre 2 above
    /// that, and half the gem's height, 0.22 × 1.8, make about 2.5. The floor covers the ground
    /// from z = -Depth to 0, the same depth that its marble is laid over.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Shr4Roof, Roof) { Height = FlagshipWalls.Height + 2.5f, Shadow = Shadow.None },
        new(Shr4Floor, Floor) { Shadow = Shadow.None, Covers = Rect.Between(new(West, -Depth), new(East, 0)) },
        new(Shr4RoomWall, SalonScreen, SalonSolids) { IsWall = true, Height = 3 },
        new(WoodFloor, Parquet) { Shadow = Shadow.None },
    ];

    /// <summary>
    /// The inlays lie at 0.005 and the star at 0.01, so that they don't flicker against the marble.
    /// A ray's base is 0.38 wide at radius 1.45, which is what 24 rays need to meet side by side (2
    /// × 1.45 × tan 7.5° ≈ 0.38). The tips stop at 2.24, inside the gilt ring that starts at 2.3.
    /// </summary>
    private static Model Floor() => new ModelBuilder()
        .Using(Printed(Sprites.MarbleTiles), marble => marble
            .Floor((Width, Depth), (Middle, 0, -Depth / 2), new Surface(Colour.White, 0.3f, 0.15f), tiles: (11, Depth / Bay)))
        .Inlay(0, 2.3f, (0, 0.005f, Rotunda), Onyx, segments: 36)
        .Inlay(2.3f, 2.38f, (0, 0.005f, Rotunda), Gilt, segments: 36)
        .At((0, 0.01f, Rotunda), star => star
            .Around(24, ray => ray.Sheet([(-0.19f, 0, 1.45f), (0.19f, 0, 1.45f), (0, 0, 2.24f)], Gilt)))
        .Build();

    /// <summary>The ceiling is seen only from below; from above, the hall lies open under a gilded lantern.</summary>
    private static Model Roof() => new ModelBuilder()
        .Using(Printed(Sprites.Coffer), ceiling => ceiling
            .Floor((Width, Depth), (Middle, Height - 0.02f, -Depth / 2), Colour.White.Glowing(), (180, 0, 0), tiles: (11, 6)))
        .With(roof => Array.ForEach(Rafters, x => roof.Box((0.07f, 0.05f, Depth), (x, Height + 0.02f, -Depth / 2), Gilt)))
        .Mirrored(side => side.Box((1.3f, 0.05f, 0.07f), (3.05f, Height + 0.02f, Rotunda), Gilt))
        .At((0, Height + 0.1f, Rotunda), lantern => lantern
            .Torus(2.4f, 0.09f, default, Stone, segments: 24, sides: 4)
            .Around(8, rib => rib
                .Tube([.. Outlines.Arc(default, 2.4f, 0, 90, 5).Select(p => new Xyz(p.X, 0.7f * p.Y, 0))], 0.04f, Gilt, 3))
            .Gem(0.22f, (0, 2, 0), Amethyst, stretch: 1.8f))
        .Repeat(2, (Width, 0, 0), side => side
            .Repeat(2, (0, 0, -Depth), corner => corner.Urn((West, Height + 0.05f, 0), 1.8f, Gilt)))
        .Build();

    /// <summary>
    /// The boards are 0.16 smaller each way than the gilt slab, which shows as a border 0.08 wide,
    /// and lie 0.005 above its top.
    /// </summary>
    private static Model Parquet() => new ModelBuilder()
        .Box((SalonWidth, 0.012f, SalonDepth), (0, 0.006f, 0), Gilt)
        .Using(Printed(Sprites.Parquet), boards => boards
            .Floor((SalonWidth - 0.16f, SalonDepth - 0.16f), (0, 0.017f, 0), new Surface(Colour.White, 0.3f, 0.2f), tiles: (7, 6)))
        .Build();

    /// <summary>A colonnade over low railings, which marks the salon off and hides nobody in it.</summary>
    private static Model SalonScreen()
    {
        var filigree = Filigree(seeThrough: true);
        // Half the salon's size, so the front screen stands at z = 2.3 and the side at x = -3.
        const float x = SalonWidth / 2, z = SalonDepth / 2;
        // The front run and its curtain are drawn once and mirrored, the curtains meeting at x =
        // 0. Their top at 2.62 reaches into the beam, which starts at 2.6, so no gap shows. The
        // side run is drawn outside Mirrored, because only x = -3 has one, and the column at that
        // corner goes with it.
        return new ModelBuilder().Using(new Material { SeeThrough = true }, screen => screen
            .Mirrored(side => side
                .At((x - ScreenLength / 2, 0, z), run => Run(run, ScreenLength))
                .Column(0.1f, ScreenHeight, (x - ScreenLength, 0, z))
                .Sheet([(0, 2.62f, z), (1.2f, 2.62f, z), (1.2f, 1.75f, z), (0.95f, 2.25f, z), (0.5f, 2.5f, z)], Plush))
            .At((-x, 0, 0), (0, 90, 0), run => Run(run, SalonDepth))
            .Column(0.1f, ScreenHeight, (-x, 0, z))
            .Box((SalonWidth + 0.2f, 0.3f, 0.24f), (0, ScreenHeight + 0.15f, z), Royal)
            .Box((SalonWidth + 0.3f, 0.05f, 0.32f), (0, ScreenHeight + 0.32f, z), Gilt)
            .At((0, ScreenHeight + 0.17f, z + 0.14f), default, 0.55f, FlagshipPortico.WingedWheel)).Build();

        // Centred on its own origin and laid along x, so the caller turns it by 90 degrees for the
        // side. The railing starts on top of the parapet, at 0.34.
        void Run(ModelBuilder b, float length) => b
            .Box((length, Parapet, 0.16f), (0, Parapet / 2, 0), Stone)
            .Railing(filigree, new(-length / 2, Parapet, 0), new(length / 2, Parapet, 0), 0.5f);
    }
}
