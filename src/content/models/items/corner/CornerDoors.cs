/*
 * Supplies the entrance's half doors and mat, the sliding coach doors and the office screen. Items
 * joins an item type to the method that draws it and to the solids that block the way. Those
 * solids are placed by hand to match the drawn leaves and panels, so moving a leaf means moving
 * its solid too. Models are drawn about their own origin rather than in the lot's coordinates.
 */
using static Forecourt.Content.Palette;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The corner dealership's doors and its office screen.</summary>
internal static class CornerDoors
{
    /// <summary>
    /// The full width, doorway included, centred on x = 0: the screen runs from -1.35 to 1.35.
    /// </summary>
    private const float ScreenWidth = 2.7f;
    private const float ScreenDoor = 0.9f;
    private const float ScreenHeight = 1.45f;
    /// <summary>
    /// The part that blocks the way: 2.7 - 0.9 = 1.8, from x = -1.35 to 0.45.
    /// </summary>
    private const float PanelledPart = ScreenWidth - ScreenDoor;

    /// <summary>
    /// The entrance has a solid for either folded leaf and none between them, so the way in stays
    /// open. The coach doors have no solid of their own. The screen has one for its panels, shifted
    /// left by half the doorway, and one for the open door leaf at its right end; the doorway
    /// between them stays clear.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        new(
            ShowroomDoor1, Entrance, Solid.Block((0.1f, 0.72f, 0.8f), (-1.33f, -0.48f)),
            Solid.Block((0.1f, 0.72f, 0.8f), (1.33f, -0.48f))),
        new(ShowroomDoor2, CoachDoors) { Height = 2.3f },
        new(
            WallDoor1, OfficeScreen,
            Solid.Block((PanelledPart, ScreenHeight, 0.1f), (-ScreenDoor / 2, 0)),
            Solid.Block((0.08f, ScreenHeight, 0.8f), (ScreenWidth / 2, -0.36f)))
        {
            IsWall = true,
        },
    ];

    /// <summary>The mat, and two half doors folded back: full ones would stand in the camera's way.</summary>
    private static Model Entrance() => new ModelBuilder()
        .Mirrored(side => side
            .At((1.36f, 0, -0.5f), (0, 90, 0), leaf => leaf
                .Extrusion(
                    [(-0.38f, 0.04f), (0.38f, 0.04f), (0.38f, 0.52f), (0.1f, 0.56f), (-0.15f, 0.68f), (-0.38f, 0.72f)],
                    0.05f, default, Red.Satin(), bevel: 0.012f)
                .RoundedBox((0.54f, 0.3f, 0.07f), (0, 0.28f, 0), Red.Darker)
                .Extrusion(Outlines.Star(5, 0.1f, 0.045f), 0.085f, (0, 0.28f, 0), Gold)))
        .Slab(Outlines.RoundedRectangle((2.2f, 0.5f), 0.1f), 0.03f, (0, -0.005f, 0.42f), Crimson)
        .Floor((2, 0.32f), (0, 0.016f, 0.42f), Red)
        .Repeat(3, (0.4f, 0, 0), star => star.Slab(Outlines.Star(5, 0.12f, 0.05f), 0.004f, (-0.4f, 0.022f, 0.42f), Cream))
        .Build();

    /// <summary>The sliding doors through which cars are wheeled in, with their backs at z = 0.</summary>
    private static Model CoachDoors() => new ModelBuilder()
        .Mirrored(side => side.At((0.8f, 1.08f, 0.07f), leaf => leaf
            .At((-0.66f, 0, 0), boards => boards.Repeat(7, (0.22f, 0, 0), (board, i) =>
                board.Box((0.22f, 2.1f, 0.05f), default, i % 2 == 0 ? Navy.Mix(Denim, 0.7f) : Denim)))
            .Mirrored(half => half
                .Box((0.1f, 2.1f, 0.04f), (0.72f, 0, 0.04f), White)
                .Beam((0.03f, 0.08f), (0.68f, -0.98f, 0.035f), (0, -0.3f, 0.035f), White)
                .Box((0.05f, 0.24f, 0.02f), (0.5f, 1.1f, 0.06f), Ink)
                .Cylinder(0.07f, 0.04f, (0.5f, 1.2f, 0.03f), Gunmetal, (90, 0, 0), 8))
            .Repeat(3, (0, 1, 0), (rail, i) => rail.Box((1.34f, 0.1f, 0.036f), (0, i == 1 ? -1.26f : -1, 0.04f), White))
            .Cylinder(0.3f, 0.04f, (0, 0.38f, 0.04f), Brass, (90, 0, 0), 16)
            .Disc(0.25f, (0, 0.38f, 0.064f), WarmLight, (90, 0, 0), 16)))
        .Box((3.7f, 0.05f, 0.05f), (0, 2.2f, 0.04f), Ink)
        .Build();

    /// <summary>
    /// A panelled screen with open lights above, and a doorway at its +x end; the office's carpet lies behind it.
    /// </summary>
    private static Model OfficeScreen()
    {
        // Three bays of 0.6 starting at x = -1.35, which end at 0.45, where the doorway begins.
        const float panel = (ScreenWidth - ScreenDoor) / 3, start = -ScreenWidth / 2;
        // The two carpets come before the see-through material is set, so they don't take it; the
        // denim lies 0.006 above the mustard, which shows as a border of 0.1. The five posts are
        // repeated without a shift and placed by index: 0 to 3 stand at the bays' edges, from
        // -1.35 to 0.45, and 4 at 1.35, across the doorway. The top rail spans the full width and
        // so bridges the opening.
        return new ModelBuilder()
            .Floor((ScreenWidth - 0.1f, 2.7f), (0, 0.012f, -1.5f), Mustard)
            .Floor((ScreenWidth - 0.3f, 2.5f), (0, 0.018f, -1.5f), Denim)
            .Using(new Material { SeeThrough = true }, b => b
            .Repeat(3, (panel, 0, 0), bay => bay
                .Box((panel, 0.36f, 0.05f), (start + panel / 2, 0.18f, 0), Teal)
                .RoundedBox((panel - 0.2f, 0.2f, 0.075f), (start + panel / 2, 0.19f, 0), Teal.Lighter)
                .Box((panel, 0.04f, 0.09f), (start + panel / 2, 0.38f, 0), White)
                .Box((panel, 0.03f, 0.04f), (start + panel / 2, 1.2f, 0), White))
            .Repeat(5, default, (post, i) =>
                post.Box((0.06f, ScreenHeight, 0.08f), (i < 4 ? start + i * panel : -start, ScreenHeight / 2, 0), White))
            .RoundedBox((ScreenWidth + 0.12f, 0.07f, 0.12f), (0, ScreenHeight, 0), Teal)
            .At((-start, 0, -0.4f), (0, 90, 0), door => door
                .RoundedBox((0.72f, 1.36f, 0.04f), (0, 0.7f, 0), Teal.Satin())
                .Cylinder(0.17f, 0.055f, (0, 1, 0), BlueGlass, (90, 0, 0))
                .Cylinder(0.022f, 0.11f, (0.28f, 0.5f, 0), Brass, (90, 0, 0), 6)))
            .Build();
    }
}
