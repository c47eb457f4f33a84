/*
 * Lays out the first showroom as a chain of groups that ShowroomBuilder puts together. Build names
 * the groups and what they follow, and one method for each group places its items, car stands and
 * people. Positions are x and z on the floor, with z growing towards the street. Nothing ties a
 * person to a seat or a car to a podium except equal coordinates, so such things have to be moved
 * together.
 */
using static Forecourt.Game.CarHolderType;
using static Forecourt.Game.CharacterType;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>Showroom 1: a friendly brick shop with a garden on either side.</summary>
internal static class CornerDealership
{
    /// <summary>
    /// The inner face of the back wall. What stands or hangs against it is placed from here, so it
    /// follows when the building's depth changes.
    /// </summary>
    private const float BackWall = CornerBuilding.Back + CornerWall.Face;

    // The tutorial has the player stand still here from buying the second stand until its chooser opens.
    // It lies deep enough in the shop for the camera not to watch that through the front wall.
    private static readonly Xy SecondStandZone = (4.8f, -32.7f);

    /// <summary>
    /// Gathered anew at each read. That is cheap in models, since an ItemDesign builds its model
    /// when it is first asked for.
    /// </summary>
    public static IEnumerable<ItemDesign> Items =>
    [
        .. CornerBuilding.Items, .. CornerDisplays.Items, .. CornerDoors.Items, .. CornerFittings.Items,
        .. CornerFurniture.Items, .. CornerGarden.Items, .. CornerPlants.Items, .. CornerWallArt.Items,
    ];

    /// <summary>
    /// The numbers in "after" are places in this chain, with the free group as 0: [5, 6] means Star
    /// Turntable and Orchard Garden. A group put in between shifts the later numbers. Two branches,
    /// 1-3-5 and 2-4-6, run side by side and meet at the fountain.
    /// </summary>
    public static SceneObject Build() => new ShowroomBuilder(0)
        .FreeGroup("Corner Shop", Shop)
        .Group("Window Display", 1500, tagAt: SecondStandZone, after: [0], WindowDisplay)
        .Group("Waiting Lounge", 2500, tagAt: (-4.2f, -33.6f), after: [0], Lounge)
        .Group("Sales Office", 3500, tagAt: (-3.2f, -34.6f), after: [1], Office)
        .Group("Coffee Corner", 4500, tagAt: (1, -34.7f), after: [2], CoffeeCorner)
        .Group("Star Turntable", 6000, tagAt: (6.7f, -34.5f), after: [3], StarTurntable)
        .Group("Orchard Garden", 7500, tagAt: (-6.5f, -28.3f), after: [4], Garden)
        .Group("Golden Fountain", 9000, tagAt: (-8.4f, -28.3f), after: [5, 6], Fountain)
        .WanderPoints(
            (0.3f, -31.2f), (3.4f, -30.2f), (4.7f, -30.9f), (8.2f, -34.2f), (2.7f, -34.6f), (7.6f, -36.6f), (-2.9f, -31.6f),
            (-0.6f, -35.2f), (-4.4f, -27.6f), (-7, -30.2f))
        .Build();

    private static void Shop(GroupBuilder group) => group
        .Item(Showroom1, (0, 0))
        .Item(ShowroomDoor1, (-1.5f, CornerBuilding.Front))
        .Item(ReceptionDesk1, (-1.5f, -32.6f))
        .Item(Platform1, (2.2f, -32.3f))
        .Stand(CarHolder1, carAt: (2.2f, -32.3f), yaw: 35, CornerDisplays.PodiumHeight, zoneAt: (1.7f, -30.3f))
        .Item(CarLabel, (3.55f, -31.3f), yaw: -10)
        .Item(DecorTree1, (-3.2f, -28.78f))
        .Item(DecorTree1, (0.2f, -28.78f))
        .Item(DecorTree2, (2.5f, -38))
        .Item(DecorTree3, (-2.3f, -38.1f))
        .Item(DecorTree5, (-0.5f, -38.1f))
        .Item(Picture1, (-4, BackWall));

    /// <summary>
    /// SecondStandZone is both this group's tag and its stand's zone. If the two drifted apart, the
    /// player would no longer be standing in the zone after buying.
    /// </summary>
    private static void WindowDisplay(GroupBuilder group) => group
        .Item(Platform1, (7, -32.5f))
        .Stand(CarHolder2, carAt: (7, -32.5f), yaw: -40, CornerDisplays.PodiumHeight, SecondStandZone)
        .Item(CarLabel, (7.9f, -31), yaw: -25)
        .Item(TrafficLight1, (8.8f, -33.3f), yaw: -35)
        .Item(DecorTree4, (8.9f, -29.7f));

    /// <summary>
    /// The two talkers share Sofa1: they sit 0.42 to either side of its centre at z -31.1 and take
    /// its yaw of 90.
    /// </summary>
    private static void Lounge(GroupBuilder group) => group
        .Item(Carpet1, (-4.1f, -31.1f), yaw: 90)
        .Item(Sofa1, (-4.95f, -31.1f), yaw: 90)
        .Item(Sofa2, (-4.05f, -29.75f), yaw: 180)
        .Item(Tv1, (-4.2f, -32.65f), yaw: 10)
        .Item(DecorTree2, (-4.92f, -29.72f))
        .Item(DecorTree3, (-5, -32.3f))
        .Talker(EuropeanGirl, (-4.95f, -30.68f), yaw: 90)
        .Talker(HawaiMan, (-4.95f, -31.52f), yaw: 90);

    /// <summary>
    /// Computer, chair and typist share one point, so their models and poses carry the distances
    /// between them.
    /// </summary>
    private static void Office(GroupBuilder group) => group
        .Item(WallDoor1, (-3.9f, -35.5f))
        .Item(Computer1, (-4.65f, -37.5f))
        .Item(DeskChair1, (-4.65f, -37.5f))
        .Item(Computer1, (-3.3f, -37.5f))
        .Item(DeskChair1, (-3.3f, -37.5f))
        .Typist(OfficialGirl, (-4.65f, -37.5f))
        .Typist(OfficialBoy, (-3.3f, -37.5f));

    /// <summary>
    /// The talkers repeat place and yaw of the two TulipChair1 at the first table. The second table
    /// stays free.
    /// </summary>
    private static void CoffeeCorner(GroupBuilder group) => group
        .Item(Wadrobe1, (0.9f, BackWall + 0.26f))
        .Item(RoundTable1, (1.3f, -36.3f))
        .Item(TulipChair1, (0.75f, -36.4f), yaw: 75)
        .Item(TulipChair1, (1.85f, -36.4f), yaw: -75)
        .Item(RoundTable1, (-0.9f, -36.8f), yaw: 30)
        .Item(TulipChair2, (-1.45f, -36.7f))
        .Item(TulipChair2, (-0.45f, -36.55f))
        .Item(TulipChair1, (-0.9f, -37.35f))
        .Talker(WorkerMan, (0.75f, -36.4f), yaw: 75)
        .Talker(AsiaGirl, (1.85f, -36.4f), yaw: -75);

    /// <summary>
    /// Podium, car and chandelier share one centre. This podium has its own height, so the stand
    /// takes TurntableHeight and not PodiumHeight.
    /// </summary>
    private static void StarTurntable(GroupBuilder group) => group
        .Item(Platform2, (4.8f, -36.3f))
        .Stand(CarHolder3, carAt: (4.8f, -36.3f), yaw: -55, CornerDisplays.TurntableHeight, zoneAt: (4.6f, -34))
        .Item(ShowroomDoor2, (4.8f, BackWall))
        .Item(Chandelier, (4.8f, -36.3f))
        .Item(CarLabel, (6.65f, -35.7f), yaw: -15)
        .Item(DecorTree5, (6.85f, -38.05f));

    private static void Garden(GroupBuilder group) => group
        .Item(Grass1, (-8, -31.6f))
        .Item(Grass1, (11.75f, -31.6f))
        .Item(Tree2, (-6.7f, -32.8f))
        .Item(Tree1, (-9.4f, -32.7f), yaw: 40)
        .Item(Tree1, (10.8f, -32.6f))
        .Item(Tree2, (12.7f, -31), yaw: 70);

    /// <summary>
    /// The statue and trees stand on the two lawns that Garden lays, which is why this group
    /// follows number 6. On the right lawn, centred on 11.75, the trees are 1.65 to either side:
    /// 10.1 and 13.4.
    /// </summary>
    private static void Fountain(GroupBuilder group) => group
        .Item(Statue1, (-8.2f, -31))
        .Item(DecorTree4, (-9.7f, -29.7f))
        .Item(DecorTree4, (-6.3f, -29.6f))
        .Item(DecorTree1, (10.1f, -29.7f))
        .Item(DecorTree1, (13.4f, -29.7f));
}
