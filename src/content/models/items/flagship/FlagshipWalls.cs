/*
 * Raises the four walls of the gallery hall as one model, with the portico joined to the front.
 * Raise sets up each side as a row of bays and turns it so that its local +z faces the hall; the
 * bays are filled by Window or Panel, the joints between them by Pilaster, and Entablature caps
 * the whole length. Two joints at x = 0 are replaced by pieces two bays wide: the doorway in front
 * and the rose window behind. An instance lives for a single build and holds the materials its
 * parts share. The public measures also let FlagshipYard line its hedges up with the windows.
 */
using static Forecourt.Content.FlagshipStyle;
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The gallery's four walls, laid out in bays from the middle of the entrance.</summary>
internal sealed class FlagshipWalls
{
    /// <summary>
    /// The front and back walls are divided by this width, with x = 0 on a joint four bays from the
    /// west corner and seven from the east.
    /// </summary>
    public const float Bay = 2.1f;
    public const float West = -4 * Bay;
    public const float East = 7 * Bay;
    public const float Depth = 6 * SideBay;
    public const float Height = 3.9f;
    public const float Width = East - West;
    public const float Middle = (East + West) / 2;

    private const float SideBay = 2.3f;
    private const float Thickness = 0.2f;
    private const float Face = Thickness / 2;
    private const float DoorHalfWidth = 1.75f;
    private const float DoorHeight = 2.24f;
    private const float Frieze = 3.35f;
    private const float ArchRadius = 0.8f;
    private const float Spring = 2.2f;
    private const float Sill = 0.22f;

    private readonly Material masonry = new() { SeeThrough = true };
    private readonly Material glass = new() { Blend = Blend.Alpha, SeeThrough = true };
    private readonly Material silk = Printed(Sprites.SilkFans, seeThrough: true);
    private readonly Material stainedGlass = Printed(Sprites.Rosette, seeThrough: true);

    /// <summary>
    /// The front wall is split in two so that the doorway stays open between -1.75 and 1.75. The
    /// portico's shapes are added because it has no item of its own.
    /// </summary>
    private static Solid[] Solids =>
    [
        Solid.Block((-DoorHalfWidth - West, Height, 0.4f), ((West - DoorHalfWidth) / 2, 0)),
        Solid.Block((East - DoorHalfWidth, Height, 0.4f), ((East + DoorHalfWidth) / 2, 0)),
        Solid.Block((Width, Height, 0.4f), (Middle, -Depth)),
        Solid.Block((0.4f, Height, Depth), (West, -Depth / 2)),
        Solid.Block((0.4f, Height, Depth), (East, -Depth / 2)),
        .. FlagshipPortico.Solids,
    ];

    public static ItemDesign[] Items { get; } =
    [
        new(Shr4Wall, Build, Solids) { IsWall = true, Height = Height + 0.5f },
    ];

    private static Model Build() => new FlagshipWalls().Raise();

    /// <summary>
    /// A quarter turn brings the west wall's +z round to +x, and the opposite turn brings the east
    /// wall's to -x, so both face inwards.
    /// </summary>
    private Model Raise() => new ModelBuilder().Using(masonry, walls => walls
        .With(Front)
        .At((West, 0, -Depth / 2), (0, 90, 0), Side)
        .At((East, 0, -Depth / 2), (0, -90, 0), Side)
        .At((0, 0, -Depth), Back)
        .With(FlagshipPortico.Draw)).Build();

    // Every wall is drawn with the hall towards +z.
    private void Front(ModelBuilder b) => b.At(default, (0, 180, 0), wall => wall
        .Repeat(6, (Bay, 0, 0), bay => bay.At((-East + Bay / 2, 0, 0), at => Window(at, Bay)))
        .Repeat(3, (Bay, 0, 0), bay => bay.At((1.5f * Bay, 0, 0), at => Window(at, Bay)))
        .Repeat(12, (Bay, 0, 0), (pier, i) => pier.At((-East, 0, 0), i == 7 ? Lintel : Pilaster))
        .At((-Middle, 0, 0), top => Entablature(top, Width)));

    /// <summary>
    /// Bays 1 and 4 are glazed, which is symmetrical, so the same method serves both ends of the
    /// hall. There are five pilasters for six bays because the front and back walls already place
    /// one at each corner. The entablature is lifted by 0.004 and shortened by 0.01 to keep its
    /// faces from coinciding with those it meets there.
    /// </summary>
    private void Side(ModelBuilder b) => b
        .Repeat(6, (SideBay, 0, 0), (bay, i) => bay.At((-2.5f * SideBay, 0, 0), at => SideWall(at, isGlazed: i is 1 or 4)))
        .Repeat(5, (SideBay, 0, 0), pier => pier.At((-2 * SideBay, 0, 0), Pilaster))
        .At((0, 0.004f, 0), top => Entablature(top, Depth - 0.01f));

    private void SideWall(ModelBuilder b, bool isGlazed)
    {
        if (isGlazed)
            Window(b, SideBay);
        else
            Panel(b, SideBay);
    }

    /// <summary>
    /// Joint 4 falls on -8.4 + 4 * 2.1 = 0. The panels skip the bays on either side of it, which
    /// the rose window covers.
    /// </summary>
    private void Back(ModelBuilder b) => b
        .Repeat(3, (Bay, 0, 0), bay => bay.At((West + Bay / 2, 0, 0), at => Panel(at, Bay)))
        .Repeat(6, (Bay, 0, 0), bay => bay.At((1.5f * Bay, 0, 0), at => Panel(at, Bay)))
        .Repeat(12, (Bay, 0, 0), (pier, i) => pier.At((West, 0, 0), i == 4 ? RoseWindow : Pilaster))
        .At((Middle, 0, 0), top => Entablature(top, Width));

    /// <summary>
    /// The wall is a single outline that runs along the floor, up round the arch and back over the
    /// top, so the opening needs no hole. The sill then closes its foot.
    /// </summary>
    private void Window(ModelBuilder b, float width)
    {
        var half = width / 2;
        b.Extrusion([(-half, 0), .. Arch(ArchRadius), (half, 0), (half, Frieze), (-half, Frieze)], Thickness, default, Stone)
            .Extrusion([.. Arch(ArchRadius + 0.04f), .. Enumerable.Reverse(Arch(ArchRadius - 0.03f))], 0.24f, default, Gilt)
            .Box((2 * ArchRadius, Sill, 0.28f), (0, Sill / 2, 0), Onyx)
            .Quad((0.2f, 0.2f), (0, Spring + ArchRadius + 0.05f, -0.13f), Gilt, (0, 180, 45))
            .Quad((1.8f, 0.14f), (0, 3.12f, 0.21f), Gilt)
            .Around(2, face => face.Quad((2 * ArchRadius, 0.04f), (0, Spring - 0.02f, 0), Gilt))
            .Mirrored(side => side
                .Sheet([(0.42f, Sill, 0), (0.445f, Sill, 0), (0.445f, Spring, 0), (0.42f, Spring, 0)], Gilt)
                .Sheet([(0, Spring, 0), (0.035f, Spring, 0), (0.69f, Spring + 0.39f, 0), (0.67f, Spring + 0.41f, 0)], Gilt)
                .Sheet([(0, Spring, 0), (0.03f, Spring, 0), (0.31f, Spring + 0.73f, 0), (0.28f, Spring + 0.74f, 0)], Gilt)
                .With(Curtain))
            .Using(glass, pane => pane
                .Sheet([.. Arch(ArchRadius).Select(p => new Xyz(p.X, p.Y, -0.02f))], Lilac.WithAlpha(0.1f).Glossy()));
    }

    /// <summary>
    /// Starts and ends on the floor, from left to right. With a radius of 0.8 the crown is at 3,
    /// below the frieze at 3.35.
    /// </summary>
    private static Xy[] Arch(float radius) => [(-radius, 0), .. Outlines.Arc((0, Spring), radius, 180, 0, 8), (radius, 0)];

    /// <summary>
    /// One half of the pair, mirrored by Window. The cloth narrows towards the gilt tie at 0.965,
    /// which covers the gap between its upper and lower parts.
    /// </summary>
    private static void Curtain(ModelBuilder b) => b
        .Sheet([(0.36f, 3.1f, 0.14f), (0.64f, 3.1f, 0.2f), (0.77f, 1, 0.18f), (0.7f, 1, 0.14f), (0.5f, 1.9f, 0.14f)], Plush)
        .Sheet([(0.64f, 3.1f, 0.2f), (0.88f, 3.1f, 0.13f), (0.88f, 1, 0.13f), (0.77f, 1, 0.18f)], Royal)
        .Sheet([(0.7f, 0.93f, 0.14f), (0.88f, 0.93f, 0.15f), (0.88f, 0.05f, 0.15f), (0.62f, 0.05f, 0.16f)], Plush)
        .Quad((0.2f, 0.08f), (0.79f, 0.965f, 0.19f), Gilt);

    // Seen only from the hall: a camera that swings outside looks in through a colonnade.
    private void Panel(ModelBuilder b, float width) => b
        .Quad((width, Frieze), (0, Frieze / 2, Face), Stone)
        .Box((width, 0.5f, 0.26f), (0, 0.25f, 0), Onyx)
        .Quad((width, 0.04f), (0, 0.46f, Face + 0.04f), Gilt)
        .Quad((width - 0.46f, 2.56f), (0, 1.92f, Face + 0.01f), Gilt)
        .Using(silk, cloth => cloth
            .Quad((width - 0.56f, 2.46f), (0, 1.92f, Face + 0.02f), Colour.White.Glowing(0.55f), tiles: (3, 4.5f)));

    /// <summary>
    /// The rays reach 2.42 + 1.42 = 3.84, past the frieze, but at z = 0.13 they lie behind the
    /// entablature's face at 0.15, which hides the upper tips. The ring and the pane stand in front
    /// of it.
    /// </summary>
    private void RoseWindow(ModelBuilder b) => b
        .Box((2 * Bay, Frieze, Thickness), (0, Frieze / 2, 0), Stone)
        .Quad((2 * Bay, Frieze), (0, Frieze / 2, Face + 0.01f), Onyx)
        .At((0, 2.42f, Face + 0.03f), rose => rose
            .Around(28, ray => ray.Sheet([(-0.05f, 0.9f, 0), (0.05f, 0.9f, 0), (0, 1.42f, 0)], Gilt), Vector3.UnitZ)
            .Torus(0.98f, 0.06f, (0, 0, 0.14f), Gilt, (90, 0, 0), segments: 28, sides: 4)
            .Using(stainedGlass, pane => pane.Disc(0.98f, (0, 0, 0.15f), Colour.White.Glowing(), (90, 0, 0), segments: 28)));

    /// <summary>
    /// Fills the two bays round the entrance but for an opening 3.5 wide and 2.24 high. The jambs
    /// cover the 0.35 between the door frame and the next pilaster.
    /// </summary>
    private static void Lintel(ModelBuilder b) => b
        .Box((2 * Bay, Frieze - DoorHeight, Thickness), (0, (Frieze + DoorHeight) / 2, 0), Stone)
        .Box((2 * DoorHalfWidth, 0.08f, 0.26f), (0, DoorHeight, 0), Gilt)
        .Quad((2 * DoorHalfWidth, 0.84f), (0, 2.82f, Face + 0.01f), Royal)
        .At((0, 2.82f, Face + 0.04f), FlagshipPortico.WingedWheel)
        .Mirrored(side => side
            .Box((Bay - DoorHalfWidth, DoorHeight, Thickness), ((Bay + DoorHalfWidth) / 2, DoorHeight / 2, 0), Stone)
            .Box((0.08f, DoorHeight, 0.28f), (DoorHalfWidth, DoorHeight / 2, 0), Gilt));

    /// <summary>
    /// The capital and the gilt strip show on both faces; the lamp is on the hall side only.
    /// </summary>
    private static void Pilaster(ModelBuilder b) => b
        .Box((0.28f, Frieze, 0.36f), (0, Frieze / 2, 0), Stone)
        .Box((0.34f, 0.52f, 0.42f), (0, 0.26f, 0), Onyx)
        .Extrusion([(-0.15f, 0), (0.15f, 0), (0.22f, 0.2f), (-0.22f, 0.2f)], 0.42f, (0, Frieze - 0.2f, 0), Gilt)
        .Around(2, face => face.Quad((0.05f, 2.4f), (0, 1.83f, 0.185f), Gilt))
        .Lathe([(0, -0.2f), (0.085f, 0.1f), (0, 0.1f)], (0, 1.9f, 0.21f), WarmLight, segments: 4);

    /// <summary>
    /// The stud count is cut down to a whole number. A side wall of 13.79 gets 19 studs, the first
    /// 0.35 from one end, and what is left over falls at the other.
    /// </summary>
    private static void Entablature(ModelBuilder b, float length) => b
        .Box((length + 0.3f, Height - Frieze, 0.3f), (0, (Height + Frieze) / 2, 0), Royal)
        .Box((length + 0.44f, 0.09f, 0.44f), (0, Frieze + 0.04f, 0), Stone)
        .Box((length + 0.4f, 0.05f, 0.4f), (0, Height - 0.11f, 0), Gilt)
        .Box((length + 0.56f, 0.14f, 0.56f), (0, Height - 0.02f, 0), Stone)
        .Around(2, face => face.Repeat((int)(length / 0.7f), (0.7f, 0, 0), stud => stud
            .Quad((0.13f, 0.13f), (0.35f - length / 2, Frieze + 0.25f, 0.16f), Gilt, (0, 0, 45))));
}
