/*
 * Builds the dealership's hall as one item: walls with what hangs on them, then a floor and roof
 * added as a second model. Items pairs Walls with a separate list of Solids and names
 * AddFloorAndRoof as the finishing step, which needs the walls' renderer because it borrows a
 * material from it. The hall is placed in the lot's own coordinates, while the dressings are drawn
 * about a local origin on a wall, with +z pointing off it. Drawing and solids state their sizes
 * separately, so a change of shape must be made in both.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The corner dealership's brick hall, drawn where it stands on the lot.</summary>
internal static class CornerBuilding
{
    /// <summary>
    /// These four are the middle lines of the walls. Front has the greater z, so the street lies
    /// towards +z; the hall is 14.8 wide and 9.45 deep.
    /// </summary>
    public const float West = -5.4f;
    public const float East = 9.4f;
    public const float Front = -29.15f;
    public const float Back = -38.6f;
    /// <summary>
    /// The bunting is tied at this height, and CornerDisplays hangs its cartwheel from it; the
    /// beams are centred 0.05 higher.
    /// </summary>
    public const float BeamHeight = 2.95f;

    /// <summary>
    /// The step from a wall's middle line to its surface: Front + Face is the street side, but Back
    /// + Face is the side within the hall.
    /// </summary>
    private const float Face = CornerWall.Face;
    private const float Entrance = -1.5f;
    private const float EntranceWidth = 2.8f;

    // The roof shares the walls' run's copy of it, and so opens with them.
    private static readonly Material Joinery = new() { SeeThrough = true, IsFixed = true };

    private static readonly Colour[] Pennants = [Red, Yellow, Teal, White, Orange, Blue];
    private static readonly float[] Beams = [-31.2f, -33.75f, -36.3f];

    /// <summary>
    /// Drawn without a turn, so its gaps are given in the lot's x; the entrance runs from -2.9 to
    /// -0.1 and has no sill. The wall reaches Face beyond the side walls' middle lines to fill the
    /// corners.
    /// </summary>
    private static readonly CornerWall FrontWall = new(
        West - Face, East + Face, isPlastered: true, ShopWindow(-5.1f, -3.4f),
        new WallGap(Entrance - EntranceWidth / 2, Entrance + EntranceWidth / 2, Sill: 0),
        ShopWindow(0.4f, 3.1f), ShopWindow(3.4f, 6.1f), ShopWindow(6.4f, 9.1f));

    /// <summary>
    /// One wall serves both sides: it is measured from its own middle and its casements are
    /// symmetrical, so it fits whichever way it is turned. It stops Face short at either end, where
    /// the front and back walls take up the corners.
    /// </summary>
    private static readonly CornerWall SideWall = new(
        -(Front - Back) / 2 + Face, (Front - Back) / 2 - Face, isPlastered: true, Casement(-3), Casement(0), Casement(3));

    /// <summary>
    /// Walls turns this by 180 degrees, which flips x; hence the negated bounds, so that -East -
    /// Face lands on East + Face.
    /// </summary>
    private static readonly CornerWall BackWall = new(-East - Face, -West + Face, isPlastered: false);

    /// <summary>
    /// Built when first asked for, then kept, so later calls start from the same model.
    /// </summary>
    private static readonly Lazy<Model> FloorAndRoof =
        new(() => new ModelBuilder().With(Floorboards).Using(Joinery, Roof).Build());

    /// <summary>
    /// The front is split at the entrance to leave a way through, with a box above it. Windows get
    /// no gaps and so block like wall. The last block stands for the tyre rack that BackOfHall
    /// draws at x = 8.2.
    /// </summary>
    private static Solid[] Solids =>
    [
        Span(West - Face, Entrance - EntranceWidth / 2, Front), Span(Entrance + EntranceWidth / 2, East + Face, Front),
        Span(West - Face, East + Face, Back),
        Solid.Box((EntranceWidth, 1.2f, CornerWall.Thickness), (Entrance, 2.8f, Front)),
        Solid.Block((CornerWall.Thickness, CornerWall.Height, Front - Back), (West, (Front + Back) / 2)),
        Solid.Block((CornerWall.Thickness, CornerWall.Height, Front - Back), (East, (Front + Back) / 2)),
        Solid.Block((1.9f, 1.2f, 0.45f), (8.2f, Back + 0.34f)),
    ];

    /// <summary>
    /// AddFloorAndRoof looks up the walls' design as Items[0], so that entry must stay first.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(Showroom1, Walls, Solids) { IsWall = true, Height = 3.4f, Finish = AddFloorAndRoof },
    ];

    private static Model Walls()
    {
        // The logos below sit just proud of what they cover: 0.16 against the sign's teal face at
        // 0.11, and 0.07 against the slats at 0.055. Closer, they would risk flickering or sinking
        // in.
        var brick = new Material { SeeThrough = true, Texture = Sprites.Brickwork };
        return new ModelBuilder()
            .Using(Joinery, b => b
                .At((0, 0, Front), wall => FrontWall.Draw(wall, brick))
                .At((0, 0, Back), (0, 180, 0), wall => BackWall.Draw(wall, brick))
                .At((West, 0, (Front + Back) / 2), (0, -90, 0), wall => DressedSide(wall, brick))
                .At((East, 0, (Front + Back) / 2), (0, 90, 0), wall => DressedSide(wall, brick))
                .At((0, 0, Front + Face), ShopFront)
                .At((0, 0, Back + Face), BackOfHall))
            .Using(new Material { Texture = Sprites.Logo, Blend = Blend.Alpha, SeeThrough = true }, b => b
                .Quad((2.43f, 1.08f), (Entrance, 2.76f, Front + Face + 0.16f), Colour.White.Glowing(0.7f))
                .Quad((1.98f, 0.88f), (Entrance, 1.72f, Back + Face + 0.07f), Colour.White.Glowing(0.7f)))
            .Build();
    }

    /// <summary>They are a model apart, as they cast no shadow.</summary>
    private static void AddFloorAndRoof(SceneObject walls)
    {
        // Finds Joinery's place in the walls' model and takes the renderer's material at the same
        // place, which relies on both lists having the same order. Were Joinery missing from the
        // walls, the index would be -1 and the lookup would throw.
        var joinery = walls.Require<MeshRenderer>().Materials[Items[0].Model.Materials.ToList().IndexOf(Joinery)];
        FloorAndRoof.Value.Replacing(Joinery, joinery).AddTo(walls, "FloorAndRoof", shadow: Shadow.None);
    }

    /// <summary>A sagging string of pennants.</summary>
    private static void Bunting(ModelBuilder b, Vector3 from, Vector3 to, float sag)
    {
        const float pitch = 0.26f, drop = 0.2f;
        // Whole pennants that fit the straight distance, not the curve: a string 3 long gives 3 /
        // 0.26 = 11.5, so 11, spread evenly over the full length.
        var count = (int)(Vector3.Distance(from, to) / pitch);
        b.Tube([.. Enumerable.Range(0, 7).Select(i => (Xyz)Along(i / 6f))], 0.006f, Cream, 3);
        for (var i = 0; i < count; i++)
        {
            // A pennant takes the middle 76% of its share of the string, which leaves a gap
            // between neighbours; its tip hangs 0.2 below the midpoint.
            var (left, right) = (Along((i + 0.12f) / count), Along((i + 0.88f) / count));
            b.Sheet([left, right, (left + right) / 2 - Vector3.UnitY * drop], Pennants[i % Pennants.Length].Glowing(0.4f));
        }

        // A parabola that is 0 at both ends and drops by exactly sag at t = 0.5, as 4 * 0.5 * 0.5
        // = 1.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t));
    }

    private static WallGap ShopWindow(float from, float to) => new(from, to, Sill: 0.3f);

    private static WallGap Casement(float middle) => new(middle - 0.75f, middle + 0.75f, Sill: 0.8f);

    private static Solid Span(float from, float to, float z) =>
        Solid.Block((to - from, CornerWall.Height, CornerWall.Thickness), ((from + to) / 2, z));

    /// <summary>
    /// The piers at 1.5 either side of the middle lie halfway between the casements, whose edges
    /// are at 0.75 and 2.25. The half turn points the lanterns and signs into the hall.
    /// </summary>
    private static void DressedSide(ModelBuilder b, Material brick)
    {
        SideWall.Draw(b, brick);
        b.Mirrored(side => side.At((1.5f, 0, -Face - 0.01f), (0, 180, 0), pier => pier
            .At((0, 2, 0), Lantern)
            .At((0, 1.25f, 0), CornerWallArt.EnamelSign)));
    }

    private static void ShopFront(ModelBuilder b)
    {
        foreach (var window in FrontWall.Windows)
        {
            // Awning and box are centred on the window, but the bunting below takes the window's
            // own ends and so is drawn outside this shift.
            b.At((window.Middle, 0, 0), bay => bay
                .With(awning => Awning(awning, window.Width + 0.1f))
                .With(box => WindowBox(box, window.Width - 0.5f)));
            Bunting(b, new(window.From - 0.15f, 2.97f, 0.08f), new(window.To + 0.15f, 2.97f, 0.08f), 0.14f);
        }

        // Lanterns at 1.66 fall on the narrow piers beside the 2.8 wide entrance. The clock is
        // moved back through the wall and turned round to face the hall.
        b.At((Entrance, 0, 0), porch => porch
            .With(SignBoard)
            .Mirrored(side => side.At((1.66f, 1.62f, 0), Lantern))
            .At((0, 2.56f, -CornerWall.Thickness), (0, 180, 0), CornerWallArt.Clock));
    }

    private static void SignBoard(ModelBuilder b)
    {
        Xy[] board = Outlines.Rounded(
            [(-1.75f, 2.16f), (1.75f, 2.16f), (1.75f, 3.05f), (0.9f, 3.4f), (-0.9f, 3.4f), (-1.75f, 3.05f)], 0.2f);
        var face = Outlines.Inset(Outlines.Anticlockwise(board), 0.1f);
        // Six bulbs from x = 0.13 to 1.63, mirrored, make a row of twelve along the lower edge.
        b.Extrusion(board, 0.32f, (0, 0, -0.05f), Cream, bevel: 0.02f)
            .Extrusion([.. face.Select(point => (Xy)point)], 0.04f, (0, 0, 0.11f), Teal.Satin())
            .Mirrored(side => side
                .Repeat(6, (0.3f, 0, 0), bulb => bulb.Sphere(0.032f, (0.13f, 2.21f, 0.12f), WarmLight, 6))
                .Extrusion(Outlines.Star(5, 0.13f, 0.06f), 0.04f, (1.42f, 2.6f, 0.14f), Gold));
    }

    private static void Awning(ModelBuilder b, float width)
    {
        // Setting the lowest bit makes the count odd, so that both outer stripes are red and match
        // the end pieces: a width of 2.8 gives 12, made 13.
        var stripes = (int)(width / 0.22f) | 1;
        var half = width / stripes / 2;
        b.Repeat(stripes, (2 * half, 0, 0), (stripe, i) => stripe.At((half - width / 2, 0, 0), cloth =>
        {
            var colour = (i % 2 == 0 ? Red : White).Glowing(0.15f);
            // The arc runs from the right edge to the left, carrying on round the outline from the
            // valance's top right corner.
            var scallop = Outlines.Arc((0, 2.15f), half, 0, -180, 3).Select(p => new Xyz(p.X, p.Y, 0.5f));
            cloth.Sheet([(-half, 2.55f, 0), (half, 2.55f, 0), (half, 2.2f, 0.5f), (-half, 2.2f, 0.5f)], colour)
                .Sheet([(-half, 2.2f, 0.5f), (half, 2.2f, 0.5f), .. scallop], colour);
        }));
        b.Mirrored(end => end.Sheet([(width / 2, 2.55f, 0), (width / 2, 2.2f, 0.5f), (width / 2, 2.2f, 0)], Red));
    }

    private static void WindowBox(ModelBuilder b, float width)
    {
        // Plants are spaced by width / plants, the first half a space in from the left end, so the
        // row stays centred.
        var plants = (int)(width / 0.24f);
        b.RoundedBox((width, 0.16f, 0.16f), (0, 0.2f, 0.1f), Teal)
            .Repeat(plants, (width / plants, 0, 0), (plant, i) =>
                plant.At(((width / plants - width) / 2, 0.31f, 0.12f), posy => CornerPlants.Posy(posy, 0.14f, i)));
    }

    private static void Lantern(ModelBuilder b) => b
        .Box((0.07f, 0.22f, 0.03f), (0, 0.12f, 0.015f), Ink)
        .Beam((0.02f, 0.02f), (0, 0.2f, 0), (0, 0.2f, 0.14f), Ink)
        .Cone(0.11f, 0.09f, (0, 0.14f, 0.14f), Ink, segments: 6)
        .Cone(0.05f, 0.18f, (0, 0.005f, 0.14f), WarmLight, 0.08f, segments: 6)
        .Cylinder(0.055f, 0.025f, (0, -0.095f, 0.14f), Ink, segments: 6);

    private static void BackOfHall(ModelBuilder b) => b
        .At((Entrance, 1.7f, 0), panel => panel
            .RoundedBox((2.3f, 1.16f, 0.06f), (0, 0, 0.02f), Cream)
            .At((-1.03f, 0, 0.055f), slats => slats.Repeat(13, (0.172f, 0, 0), (slat, i) =>
                slat.Quad((0.16f, 1.04f), default, i % 2 == 0 ? Oak : Pine))))
        .At((0.9f, 1.75f, 0), CornerWallArt.Flags)
        .At((2.5f, 1.35f, 0), CornerWallArt.KeyBoard)
        .At((8.1f, 1.85f, 0), CornerWallArt.Flags)
        .At((8.2f, 0, 0.22f), TyreRack)
        .At((2.5f, 2.05f, 0), Lantern)
        .At((7.05f, 2.05f, 0), Lantern);

    /// <summary>
    /// Shelves are centred at 0.08, 0.62 and 1.16. A tyre reaches 0.145 + 0.06 = 0.205 from its
    /// centre at 0.305, so it rests on the lower shelf's top at 0.1; the second row is one shelf
    /// up.
    /// </summary>
    private static void TyreRack(ModelBuilder b) => b
        .Mirrored(side => side.Box((0.05f, 1.2f, 0.4f), (0.92f, 0.6f, 0), Red.Satin()))
        .Repeat(3, (0, 0.54f, 0), shelf => shelf.Box((1.8f, 0.04f, 0.38f), (0, 0.08f, 0), Oak))
        .Repeat(2, (0, 0.54f, 0), (row, r) => row.Repeat(4, (0.44f, 0, 0), (wheel, i) => wheel
            .Torus(0.145f, 0.06f, (-0.66f, 0.305f, 0.04f), Rubber, (90, 0, 0), 12, 5)
            .Cone(0.11f, 0.05f, (-0.66f, 0.305f, 0.08f), (i + r) % 2 == 0 ? Chrome : Gold, 0.04f, (90, 0, 0), 8)));

    private static void Floorboards(ModelBuilder b)
    {
        const float width = 0.315f, length = 1.9f, joint = 0.012f;
        // A fixed seed gives the same floor at each build. An extra draw from it would change the
        // boards that follow.
        var grain = new Random(1);
        b.Floor((East - West, Front - Back), ((East + West) / 2, -0.006f, (Front + Back) / 2), Teak);
        // Rows of 0.315 fill the depth of 9.45 exactly, 30 times.
        for (var z = Back + width / 2; z < Front; z += width)
        {
            // A random start up to one board's length outside the west wall staggers the joints
            // from row to row.
            for (var x = West - grain.NextSingle() * length; x < East; x += length)
            {
                // Boards are cut off at the walls. One that starts within a joint's width of East
                // has nothing left, and the test below drops it.
                var (left, right) = (MathF.Max(x + joint, West), MathF.Min(x + length, East));
                var wood = Oak.Mix(Pine, 0.25f + 0.65f * grain.NextSingle());
                if (right > left)
                    b.Floor((right - left, width - joint), ((left + right) / 2, 0, z), wood.Glossy(0.2f));
            }
        }

        b.At((Entrance, 0.008f, 0), ChequeredAisle);
    }

    // Tiles lead from the door to the counter and round it.
    private static void ChequeredAisle(ModelBuilder b)
    {
        const int across = 7, along = 14;
        const float tile = 0.37f;
        // With its border of 0.1 the aisle ends flush with the wall's street side; at 7 * 0.37 +
        // 0.2 = 2.79 wide, it just fits the entrance.
        var middle = Front + Face - along * tile / 2 - 0.1f;
        b.Floor((across * tile + 0.2f, along * tile + 0.2f), (0, -0.004f, middle), Teal.Darker)
            .Repeat(across, (tile, 0, 0), (column, x) => column.Repeat(along, (0, 0, tile), (square, z) => square.Floor(
                (tile, tile), (-(across - 1) * tile / 2, 0.002f, middle - (along - 1) * tile / 2),
                ((x + z) % 2 == 0 ? Cream : Teal.Mix(Mint, 0.55f)).Glossy(0.25f))));
    }

    private static void Roof(ModelBuilder b)
    {
        // Four swags of 3.7 span the hall, and the three lamps hang where neighbouring swags meet.
        const float swag = (East - West) / 4;
        foreach (var z in Beams)
        {
            b.Box((East - West, 0.14f, 0.12f), ((East + West) / 2, BeamHeight + 0.05f, z), Teak);
            foreach (var (wall, inwards) in (ReadOnlySpan<(float, float)>)[(West, 0.7f), (East, -0.7f)])
                b.Beam((0.09f, 0.09f), (wall, 2.35f, z), (wall + inwards, BeamHeight + 0.02f, z), Teak);

            b.Repeat(4, (swag, 0, 0), bay =>
                Bunting(bay, new(West, BeamHeight, z + 0.08f), new(West + swag, BeamHeight, z + 0.08f), 0.26f))
                .Repeat(3, (swag, 0, 0), lamp => lamp.At((West + swag, 2.48f, z), Pendant));
        }
    }

    /// <summary>
    /// The rod's length assumes that Roof places the lamp at 2.48, so the two numbers must change
    /// together.
    /// </summary>
    private static void Pendant(ModelBuilder b) => b
        .Rod(0.007f, (0, 0.1f, 0), (0, BeamHeight - 2.48f, 0), Ink, 3)
        .Dome((0.36f, 0.15f, 0.36f), default, Teal.Glossy(0.6f))
        .Disc(0.175f, default, WarmLight, (180, 0, 0), 10)
        .Sphere(0.06f, (0, -0.01f, 0), WarmLight, 6);
}
