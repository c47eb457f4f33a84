/*
 * Gathers the designs for the dealership's walls, doors, displays, fittings, furniture, plants and
 * garden in one list. Each entry ties an item type to the method that draws it, to any solids that
 * stand for its bulk, and to settings such as Height, Shadow, IsWall and Finish. The shapes are
 * drawn by the other corner classes; only the list and a few shared solids are kept here.
 */
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>Everything that furnishes the corner dealership.</summary>
internal static class CornerItems
{
    /// <summary>
    /// Width of the office screen less its doorway, which is the stretch that has to be solid.
    /// </summary>
    private const float PanelledPart = CornerDoors.ScreenWidth - CornerDoors.ScreenDoor;

    /// <summary>
    /// One column serves four pot plants, whatever their shape. Like Chair and Tree it must stay
    /// above All, since static initialisers run in the order written and All reads them.
    /// </summary>
    private static readonly Solid Pot = Solid.Column(0.2f, 1.1f);
    private static readonly Solid Chair = Solid.Column(0.15f, 0.45f, (0, -0.03f));
    private static readonly Solid[] Tree = [Solid.Column(0.18f, 2.8f), Solid.Box((1.8f, 1.5f, 1.8f), (0, 2.05f, 0))];

    /// <summary>
    /// The office screen's panelled part starts at its left end, so its middle lies half a door
    /// left of centre: a screen 3 wide with a door of 1 would be solid from -1.5 to 0.5, centred on
    /// -0.5. The entrance has a block on either side and none between, which leaves the way through
    /// open. The trees need a lambda because SeeThrough works on a model that AppleTree or
    /// BlossomTree has already returned.
    /// </summary>
    public static ItemDesign[] All { get; } =
    [
        new(Showroom1, CornerBuilding.Walls, CornerBuilding.Solids)
        {
            // Finish is handed a second method, apart from the one that draws the walls.
            IsWall = true, Height = 3.4f, Finish = CornerBuilding.AddFloorAndRoof,
        },
        new(
            ShowroomDoor1, CornerDoors.Entrance, Solid.Block((0.1f, 0.72f, 0.8f), (-1.33f, -0.48f)),
            Solid.Block((0.1f, 0.72f, 0.8f), (1.33f, -0.48f))),
        new(ShowroomDoor2, CornerDoors.CoachDoors) { Height = 2.3f },
        new(
            WallDoor1, CornerDoors.OfficeScreen,
            Solid.Block((PanelledPart, CornerDoors.ScreenHeight, 0.1f), (-CornerDoors.ScreenDoor / 2, 0)),
            Solid.Block((0.08f, CornerDoors.ScreenHeight, 0.8f), (CornerDoors.ScreenWidth / 2, -0.36f)))
        {
            IsWall = true,
        },

        new(Platform1, CornerDisplays.Podium, Solid.Column(CornerDisplays.PodiumRadius, CornerDisplays.PodiumHeight)),
        new(Platform2, CornerDisplays.Turntable, Solid.Column(CornerDisplays.TurntableRadius, CornerDisplays.TurntableHeight)),
        new(CarLabel, CornerDisplays.Easel, Solid.Block((0.42f, 0.62f, 0.3f))) { Height = 1.3f },
        new(TrafficLight1, CornerDisplays.TrafficLight, Solid.Column(0.15f, 1.55f)),
        new(Chandelier, CornerDisplays.Chandelier) { Shadow = Shadow.None, Height = CornerBuilding.BeamHeight },
        new(Picture1, CornerWallArt.Posters) { Shadow = Shadow.None, Height = 1.9f },

        new(ReceptionDesk1, CornerFittings.Counter, Solid.Block((2, 0.42f, 0.54f))) { Height = 0.7f },
        new(Computer1, CornerFittings.ComputerDesk, Solid.Block((1.05f, 0.62f, 0.48f), (0, 0.4f))),
        new(Wadrobe1, CornerFittings.Dresser, Solid.Block((1.78f, 1.4f, 0.48f))),
        new(Tv1, CornerFittings.Television, Solid.Block((0.95f, 0.95f, 0.32f))),

        new(Carpet1, CornerFurniture.Rug, Solid.Block((0.8f, 0.24f, 0.4f))),
        new(Sofa1, CornerFurniture.Sofa, Solid.Block((1.48f, 0.46f, 0.38f), (0, -0.07f))),
        new(Sofa2, CornerFurniture.Armchair, Solid.Block((0.64f, 0.46f, 0.38f), (0, -0.07f))),
        new(DeskChair1, CornerFurniture.SwivelChair, Chair),
        new(TulipChair1, CornerFurniture.TulipChair, Chair),
        new(TulipChair2, CornerFurniture.TulipStool, Solid.Column(0.13f, Seating.SeatHeight)),
        new(RoundTable1, CornerFurniture.CafeTable, Solid.Column(0.34f, Seating.DeskHeight)) { Height = 0.6f },

        new(DecorTree1, CornerPlants.BayTree, Pot),
        new(DecorTree2, CornerPlants.Palm, Pot),
        new(DecorTree3, CornerPlants.RubberPlant, Pot),
        new(DecorTree4, CornerPlants.TyrePlanter, Solid.Column(0.24f, 0.55f)),
        new(DecorTree5, CornerPlants.LemonTree, Pot),
        new(Tree1, () => CornerGarden.SeeThrough(CornerGarden.AppleTree()), Tree) { IsWall = true },
        new(Tree2, () => CornerGarden.SeeThrough(CornerGarden.BlossomTree()), Tree) { IsWall = true },
        new(Grass1, CornerGarden.Lawn) { Shadow = Shadow.None, Height = 0.3f },
        new(Statue1, CornerGarden.Fountain, Solid.Column(0.92f, 1.6f)),
    ];
}
