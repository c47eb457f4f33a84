/*
 * Builds the workshop's floor, back wall, two end walls and the gabled front seen from the lot,
 * all as one model, and hangs a lettered sign on it. The constants give the shell's extent along x
 * and z, and the other measures are worked out from them. Wall parts are modelled facing +z and
 * then turned into place, so depths in Gable and RollerDoor count outwards from the wall. The sign
 * is a separate canvas, because the caller's showsSign decides when it is seen.
 */
namespace Forecourt.Content;

/// <summary>The workshop's shell. It has no roof, so that the camera can fly in and the sun can light the car.</summary>
internal static class WorkshopBuilding
{
    /// <summary>The inner face of the back wall.</summary>
    public const float WallX = -2.65f;

    /// <summary>How far the wall's piers and signs stand out towards the lot.</summary>
    public const float OuterFace = WallX - Thickness - 0.15f;

    public const float WallHeight = 3.3f;

    private const float Thickness = 0.2f;
    private const float South = -2.9f;
    private const float North = 21.9f;
    private const float East = 4.9f;
    private const float Length = North - South;
    private const float MiddleZ = (North + South) / 2;
    private const float Depth = East - WallX;
    private const float MiddleX = (East + WallX) / 2;
    private const int Gables = 5;
    /// <summary>
    /// 24.8 / 5 = 4.96. The details inside a gable are placed by hand for about this width, so a
    /// new length or count means checking windows, doors and piers.
    /// </summary>
    private const float GableWidth = Length / Gables;

    // The front lies in the shade all day, so it is given a little light of its own.
    private static readonly Surface Cladding = Colour.Hex(0xE6EEFA).Glowing(0.45f);
    private static readonly Surface Pane = Palette.Sky.Glossy() with { Glow = 0.4f };
    private static readonly Surface Slat = Palette.Amber.Glowing(0.4f);
    private static readonly Colour Screed = Colour.Hex(0xB4C4DC);

    /// <summary>
    /// Turning the facade by -90 degrees sends its x along the world's +z and its own +z out
    /// towards the lot. Gable 0 is therefore the southern one, centred half a gable in from the
    /// end.
    /// </summary>
    private static readonly Lazy<Model> Shell = new(() => new ModelBuilder()
        .Floor((Depth, Length), (MiddleX, 0.002f, MiddleZ), Screed.Glossy(0.25f))
        .Box((Thickness, WallHeight, Length), (WallX - Thickness / 2, WallHeight / 2, MiddleZ), Cladding)
        .At((MiddleX, 0, South), EndWall)
        .At((MiddleX, 0, North), (0, 180, 0), EndWall)
        .At((WallX - Thickness, 0, South + GableWidth / 2), (0, -90, 0), facade => facade.Repeat(Gables, (GableWidth, 0, 0), Gable))
        .Build());

    public static void AddTo(SceneObject workshop, Func<bool> showsSign)
    {
        Shell.Value.AddTo(workshop, "Shell").Add(new GivesWay { Reach = North, Ghost = 0.1f });
        // 3.5 gable widths from the south end is the middle of gable 3, one of the two with a navy
        // board. The board's face is 0.12 out from the wall and the canvas 0.14, so the lettering
        // stays in front.
        var sign = Canvas.InWorld(workshop, "Sign", (2000, 400), (WallX - Thickness - 0.14f, 2.72f, South + 3.5f * GableWidth));
        workshop.Add(new ShownWhile(sign, showsSign));
        // The opposite turn to the facade's, since a canvas is read from its -z side.
        sign.LocalEuler = new Vector3(0, 90, 0);
        sign.Icon(Sprites.Wrench, 340, at: (-830, 0));
        sign.Label("WORKSHOP", at: (170, 0), fontSize: 260, width: 1620, Kit.Gold);
    }

    /// <summary>One bay of the front that the lot sees, under a tooth of the roofline; +z is out of the wall.</summary>
    private static void Gable(ModelBuilder b, int index)
    {
        // The tooth rises from left to right by 0.9. The glass in it keeps about 0.18 below the
        // slope at both of its upper corners.
        const float half = GableWidth / 2;
        b.Extrusion([(-half, WallHeight), (half, WallHeight), (half, WallHeight + 0.9f)], Thickness, (0, 0, -Thickness / 2),
            Cladding)
            .Beam((0.4f, 0.1f), (-half, WallHeight + 0.04f, -0.08f), (half, WallHeight + 0.94f, -0.08f), Palette.Orange.Satin())
            .Extrusion([(-0.4f, 3.3f), (2.1f, 3.3f), (2.1f, 3.95f), (-0.4f, 3.5f)], 0.02f, (0, 0, 0.01f), Pane)
            .Box((GableWidth, 0.6f, 0.05f), (0, 0.3f, 0.025f), Palette.Navy)
            .Box((GableWidth, 0.1f, 0.05f), (0, 0.65f, 0.025f), Palette.Orange)
            .Box((0.3f, WallHeight + 1, 0.36f), (half - 0.13f, WallHeight / 2 + 0.5f, -0.05f), Palette.Blue.Satin());
        // Gables 1 and 3 get a roller door and a board; 0, 2 and 4 get three windows. The windows
        // sit a little left of the middle to make room for the pier on the right.
        if (index % 2 == 1)
            b.With(RollerDoor).RoundedBox((4.3f, 0.86f, 0.12f), (-0.1f, 2.72f, 0.06f), Palette.Navy);
        else
            b.Repeat(3, (1.4f, 0, 0), window => window
                .Box((1.2f, 1.5f, 0.06f), (-1.53f, 1.9f, 0.03f), Palette.Navy)
                .Repeat(2, (0, 0.7f, 0), pane => pane.Quad((1.06f, 0.63f), (-1.53f, 1.55f, 0.07f), Pane)));
    }

    /// <summary>
    /// Doors go on both faces, as the wall is seen from inside and outside. The navy and orange
    /// bands are shifted by 0.01 so that their ends don't share a plane with the cladding's.
    /// </summary>
    private static void EndWall(ModelBuilder b) => b
        .Box((Depth, WallHeight, Thickness), (0, WallHeight / 2, 0), Cladding)
        .Box((Depth + 0.1f, 0.12f, Thickness + 0.1f), (0, WallHeight + 0.05f, 0), Palette.Orange.Satin())
        .Box((Depth, 0.6f, Thickness + 0.06f), (0.01f, 0.3f, 0), Palette.Navy)
        .Box((Depth, 0.1f, Thickness + 0.06f), (0.01f, 0.65f, 0), Palette.Orange)
        .Around(2, face => face.At((0, 0, Thickness / 2), RollerDoor));

    /// <summary>
    /// Slats 0.24 high at steps of 0.27 let the dark panel show through as joints. Slat 4, at a
    /// height of 1.24, is the glazed one.
    /// </summary>
    private static void RollerDoor(ModelBuilder b) => b
        .Box((2.9f, 2.1f, 0.08f), (0, 1.05f, 0.04f), Palette.Charcoal)
        .Repeat(7, (0, 0.27f, 0), (slat, i) => slat.Quad((2.6f, 0.24f), (0, 0.16f, 0.09f), i == 4 ? Pane : Slat))
        .Mirrored(side => side.At((1.38f, 1, 0.09f), (90, 0, 0), jamb => jamb.HazardStripes(0.14f, 2)));
}
