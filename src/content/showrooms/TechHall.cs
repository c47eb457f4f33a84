/*
 * Lays out the third showroom as a chain of groups. Build passes one furnishing method per group
 * to ShowroomBuilder, which calls it at once with a GroupBuilder for that group. Pad, Turntable
 * and Desk bundle the items that belong together, so the groups give little more than places and
 * angles. Order carries meaning twice: a group's position in the chain is the number that others
 * refer to, and an item's position in its group decides when it appears.
 */
using static Forecourt.Game.CarHolderType;
using static Forecourt.Game.CharacterType;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>
/// Showroom 3: a dark hall of neon. Two rows of cars flank an avenue, the star of the show stands behind the counter, and
/// the lounge, the studio and the laboratory line the back wall.
/// </summary>
internal static class TechHall
{
    /// <summary>
    /// The x of the line on which the entrance, the reception desk and the premiere are centred.
    /// </summary>
    private const float Axis = -1.5f;
    /// <summary>
    /// The street lies towards +z, so z falls from here to the back wall.
    /// </summary>
    private const float Facade = -28.8f;
    private const float FrontRow = -31.2f;
    /// <summary>
    /// Halfway between the two rows: (-31.2 - 36.1) / 2 = -33.65. Move it together with them.
    /// </summary>
    private const float Avenue = -33.65f;
    private const float BackRow = -36.1f;
    private const float BackWall = -41.85f;
    private const float WestWall = -9.1f;

    /// <summary>
    /// Joined anew on each read. ShowroomItems fills its lookup from it, so no type may occur in
    /// two of these lists.
    /// </summary>
    public static IEnumerable<ItemDesign> Items =>
        [.. TechBuilding.Items, .. TechDisplays.Items, .. TechDesks.Items, .. TechLab.Items, .. TechLounge.Items];

    /// <summary>
    /// The index counts from 0, so 2 gives Showroom3 and the groups from SH3_GR0 on. Numbers in
    /// "after" count the groups in this chain, with the free one as 0: World Premiere, after 5 and
    /// 7, needs both Hybrid Corner and Test Bay. A group put in or moved shifts the numbers behind
    /// it, so the "after" lists must be changed with it.
    /// </summary>
    public static SceneObject Build() => new ShowroomBuilder(2)
        .FreeGroup("Tech Hall", Hall)
        .Group("Charging Bay", 20000, tagAt: (-3.6f, -33.2f), after: [0], ChargingBay)
        .Group("Neon Garden", 21000, tagAt: (-5.2f, -27.1f), after: [0], NeonGarden)
        .Group("Electric Avenue", 22000, tagAt: (4.4f, Avenue), after: [1], ElectricAvenue)
        .Group("Sales Pods", 23000, tagAt: (-7, Avenue), after: [2], SalesPods)
        .Group("Hybrid Corner", 24000, tagAt: (-5.2f, Avenue), after: [3], HybridCorner)
        .Group("Pod Lounge", 25000, tagAt: (-3.9f, -38.3f), after: [4], Lounge)
        .Group("Test Bay", 26000, tagAt: (2.4f, Avenue), after: [3], TestBay)
        .Group("World Premiere", 27000, tagAt: (Axis, -35.6f), after: [5, 7], Premiere)
        .Group("Design Studio", 28000, tagAt: (3, -38.5f), after: [6], Studio)
        .Group("Window Display", 29000, tagAt: (8.4f, Avenue), after: [7], WindowDisplay)
        .Group("Hologram Table", 30000, tagAt: (4.7f, -38.3f), after: [9], HologramTable)
        .Group("Prototype Row", 31000, tagAt: (6.4f, Avenue), after: [8, 10], PrototypeRow)
        .Group("Battery Lab", 32000, tagAt: (8.4f, -38), after: [11], Laboratory)
        .Group("Speed Gate", 35000, tagAt: (10.4f, Avenue), after: [12], SpeedGate)
        .WanderPoints(
            (0.4f, -32.6f), (3.4f, -33.4f), (7.4f, -33.9f), (9.5f, -33.3f), (-4.4f, -33.9f), (-6.2f, -38.2f), (-2.9f, -36),
            (1.6f, -38.6f), (4.4f, -37.4f), (7.3f, -38.3f))
        .Build();

    /// <summary>
    /// Items appear three at a time, in steps 0 to 5, so the building, its door and the first
    /// carpet come first. From the sixteenth item on they share the last step, as does the order
    /// zone, which FreeGroup adds at the end.
    /// </summary>
    private static void Hall(GroupBuilder group) => group
        .Item(Showroom3, (Axis, Facade))
        .Item(Shr3Door1, (Axis, Facade))
        .Item(BlueCarpet, (Axis, -30.5f))
        .Item(ReceptionDesk3, (Axis, -32.6f))
        .Pad(CarHolder1, (2.4f, FrontRow), side: -1)
        .Item(DecorTree12, (Axis - 3.4f, BackWall + 0.3f))
        .Item(DecorTree12, (Axis + 3.4f, BackWall + 0.3f), yaw: 40)
        .Item(DecorTree12, (11.9f, -29.4f), yaw: 20)
        .Item(Grass4, (WestWall + 0.05f, -37.6f), yaw: 90)
        .Item(Grass4, (-4.9f, -28.2f))
        .Item(Sh3Light2, (11.9f, Avenue))
        .Desk(TechDesk1, (3, BackWall + 0.15f), yaw: 0, AsiaGirl)
        .Item(PencilCase, (Axis + 0.5f, -32.7f), height: TechDesks.CounterTop)
        .Item(Sh3Light3, (Axis, -34.6f))
        .Item(BlueCarpet, (2.4f, Avenue), yaw: 90)
        .Item(BlueCarpet, (5.4f, Avenue), yaw: 90)
        .Item(BlueCarpet, (8.4f, Avenue), yaw: 90)
        .Item(Sh3Light3, (8.4f, BackRow))
        .Item(Shr3Door2, (10.05f, -39))
        .Item(Carpet4, (5.9f, -39.8f))
        .Item(Grass5, (6.6f, BackWall + 0.05f));

    /// <summary>
    /// Side 1 turns the car by 55 degrees towards +x. From the pad at (-5.4, -31.2) the zone comes
    /// to (-3.7, -30.2) and the label to (-4.1, -30.1). A pad is four items, so its light appears
    /// one step after the other three.
    /// </summary>
    private static void ChargingBay(GroupBuilder group) => group
        .Pad(CarHolder2, (-5.4f, FrontRow), side: 1);

    /// <summary>
    /// Plants and lights along both ends of the facade; the group has no stand and no staff.
    /// </summary>
    private static void NeonGarden(GroupBuilder group) => group
        .Item(Sh3Light2, (-6.3f, -28.2f))
        .Item(Grass4, (-7.7f, -28.2f))
        .Item(DecorTree12, (-9.15f, -28.1f))
        .Item(Sh3Light2, (7.2f, -28.3f))
        .Item(Grass4, (8.6f, -28.3f))
        .Item(Grass6, (WestWall - 0.15f, -29.8f), yaw: 90);

    private static void ElectricAvenue(GroupBuilder group) => group
        .Pad(CarHolder3, (6.4f, FrontRow), side: -1);

    /// <summary>
    /// Yaw 90 turns both desks away from the west wall, so their seats lie towards +x. The plant
    /// stands at z -33.55, midway between them.
    /// </summary>
    private static void SalesPods(GroupBuilder group) => group
        .Desk(TechDesk1, (WestWall + 0.1f, -31.6f), yaw: 90, OfficialGirl)
        .Desk(TechDesk1, (WestWall + 0.1f, -35.5f), yaw: 90, OfficialBoy)
        .Item(Grass5, (WestWall, -33.55f), yaw: 90);

    private static void HybridCorner(GroupBuilder group) => group
        .Pad(CarHolder4, (-5.4f, BackRow), side: 1);

    /// <summary>
    /// People are placed apart from the furniture, so a seat and its sitter must be moved together.
    /// The second talker repeats the place and yaw of the last SoftChair3; the first sits half a
    /// unit to the side of the middle of SoftChair4.
    /// </summary>
    private static void Lounge(GroupBuilder group) => group
        .Item(Carpet4, (-6.5f, -40.1f))
        .Item(Grass6, (-6.5f, BackWall - 0.1f))
        .Item(SoftChair4, (-6.5f, -41))
        .Item(SoftChair3, (-7.8f, -39.9f), yaw: 65)
        .Item(SoftChair3, (-5.2f, -39.9f), yaw: -65)
        .Item(DecorTree12, (-8.7f, -41.4f))
        .Talker(BossWoman, (-7, -41))
        .Talker(HawaiMan, (-5.2f, -39.9f), yaw: -65);

    private static void TestBay(GroupBuilder group) => group
        .Pad(CarHolder5, (2.4f, BackRow), side: -1);

    /// <summary>
    /// The zone lies 2.1 in front of the car on the same axis, with a barrel to either side at 1.6.
    /// </summary>
    private static void Premiere(GroupBuilder group) => group
        .Item(Tv3, (Axis, BackWall))
        .Item(BlueCarpet, (Axis, -36.1f))
        .Turntable(CarHolder6, (Axis, -39.2f), yaw: 25, zoneAt: (Axis, -37.1f))
        .Item(Barrel2, (Axis - 1.6f, -37.8f), yaw: 35)
        .Item(Barrel2, (Axis + 1.6f, -37.8f), yaw: -35)
        .Item(Sh3Light2, (Axis - 2.5f, -40.4f))
        .Item(Sh3Light2, (Axis + 2.5f, -40.4f));

    /// <summary>
    /// The notebook and the pencil case lie on the second desk, at z -40, raised to its top. They
    /// are fifth and sixth in the list and so appear in step 1, after that desk in step 0.
    /// </summary>
    private static void Studio(GroupBuilder group) => group
        .Desk(TechDesk1, (4.5f, BackWall + 0.15f), yaw: 0, EuropeanGirl)
        .Desk(TechDesk1, (3, -40), yaw: 0, Gymer)
        .Item(Notebook1, (3.42f, -39.87f), yaw: 15, TechDesks.Top)
        .Item(PencilCase, (2.5f, -39.85f), height: TechDesks.Top);

    private static void WindowDisplay(GroupBuilder group) => group
        .Pad(CarHolder7, (10.4f, FrontRow), side: -1);

    /// <summary>
    /// Placed by hand instead of with Desk, as the seat is at the table's +x end while the table
    /// keeps yaw 0. The chair and the typist share one place and yaw, and the laptop is turned the
    /// opposite way, towards them. The carpet beneath comes with the free group.
    /// </summary>
    private static void HologramTable(GroupBuilder group) => group
        .Item(TechDesk3, (5.9f, -39.8f))
        .Item(Laptop1, (6.53f, -39.8f), yaw: 90, TechDesks.Top)
        .Item(TechChair, (6.82f, -39.8f), yaw: -90)
        .Typist(WorkerMan, (6.82f, -39.8f), yaw: -90);

    /// <summary>
    /// Turntable brings no label, so one is added here. The zone is set off towards -x and the
    /// avenue, 1.8 and 1 from the car.
    /// </summary>
    private static void PrototypeRow(GroupBuilder group) => group
        .Turntable(CarHolder8, (6.4f, BackRow), yaw: -30, zoneAt: (4.6f, -35.1f))
        .Item(CarLabel3, (7.7f, -34.9f), yaw: -15);

    /// <summary>
    /// The second desk, near the far end of the hall, is turned by -90, so its seat lies towards
    /// -x.
    /// </summary>
    private static void Laboratory(GroupBuilder group) => group
        .Desk(TechDesk2, (8.8f, BackWall + 0.15f), yaw: 0, DoctorMan)
        .Item(ChemistryDecor, (10.5f, -41.3f))
        .Desk(TechDesk2, (12, -40.4f), yaw: -90, OfficialGirl);

    private static void SpeedGate(GroupBuilder group) => group
        .Turntable(CarHolder9, (10.4f, BackRow), yaw: -30, zoneAt: (8.7f, -35.1f))
        .Item(CarLabel3, (11.7f, -34.9f), yaw: -30);

    /// <param name="side">Whether the car's nose and the zone lie towards +x (1) or -x (-1).</param>
    private static GroupBuilder Pad(this GroupBuilder group, CarHolderType stand, Xy at, int side) => group
        .Item(Platform4, at)
        .Stand(stand, at, 55 * side, TechDisplays.PadHeight, zoneAt: (at.X + 1.7f * side, at.Y + 1))
        .Item(CarLabel3, (at.X - 1.3f * side, at.Y + 1.1f), 15 * side)
        .Item(Sh3Light1, at);

    /// <summary>
    /// The podium goes before the stand, as Stand asks, and turns by a third of the car's yaw: 8.3
    /// degrees for a car at 25. Unlike Pad, this leaves the zone to the caller and adds no label or
    /// light.
    /// </summary>
    private static GroupBuilder Turntable(this GroupBuilder group, CarHolderType stand, Xy at, float yaw, Xy zoneAt) => group
        .Item(Platform5, at, yaw / 3)
        .Stand(stand, at, yaw, TechDisplays.TurntableHeight, zoneAt);

    /// <summary>
    /// The desk, then its chair, then somebody on it who faces the desk.
    /// </summary>
    private static GroupBuilder Desk(this GroupBuilder group, ShowroomItemType desk, Xy at, float yaw, CharacterType typist)
    {
        // Yaw is measured from +z towards +x, the polar angle from +x, hence 90 - yaw. Yaw 0 gives
        // 90, a seat on the street side; yaw 90 gives 0, a seat towards +x. Adding 180 turns the
        // sitter back to the desk.
        var seat = at + Outlines.Polar(TechDesks.Reach, 90 - yaw);
        return group.Item(desk, at, yaw).Item(TechChair, seat, yaw + 180).Typist(typist, seat, yaw + 180);
    }
}
