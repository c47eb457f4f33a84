/*
 * Lays out the second showroom, a glass building with two rows of cars and rooms along its back
 * wall. Build lists the groups in order and passes a method for each, which adds that group's
 * items, stands and people to the builder. Exhibit, Workplace and TableForTwo place things that
 * belong together, so their distances are kept in one spot. Other matches, such as a talker on a
 * chair, rest on equal coordinates in the group's own method.
 */
using static Forecourt.Content.Seating;
using static Forecourt.Game.CarHolderType;
using static Forecourt.Game.CharacterType;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>Showroom 2: a white glass pavilion full of plants, with cars in the windows and boarded rooms along the back.</summary>
internal static class GlassPavilion
{
    /// <summary>
    /// Things against the wall add about half their depth to this, since items are placed by a
    /// point of their own and z grows towards the street.
    /// </summary>
    private const float BackWall = -40.5f;

    // The rows of cars stand under the roof beams, from which their lamps hang.
    private const float FrontRow = -31;
    private const float SecondRow = -35.4f;

    /// <summary>
    /// Building and glass wall are separate items that fit only when both are placed here.
    /// </summary>
    private static readonly Xy Centre = (0, -34.6f);

    /// <summary>
    /// Puts the designs of six classes into a new list at each read, without building a model.
    /// </summary>
    public static IEnumerable<ItemDesign> Items =>
    [
        .. PavilionBuilding.Items, .. PavilionDisplays.Items, .. PavilionFurniture.Items, .. PavilionLift.Items,
        .. PavilionPlants.Items, .. PavilionSeats.Items,
    ];

    /// <summary>
    /// Counting the free pavilion as 0, the odd groups 1 to 9 follow one another and so do the even
    /// groups 2 to 10. The player can therefore go on in either branch, and the star needs the ends
    /// of both, 9 and 10. Adding a group in the middle means renumbering the lists after it.
    /// </summary>
    public static SceneObject Build() => new ShowroomBuilder(1)
        .FreeGroup("Glass Pavilion", Pavilion)
        .Group("Corner Window", 9000, tagAt: (4.55f, -30.6f), after: [0], CornerWindow)
        .Group("Garden Lounge", 10000, tagAt: (-4.7f, -34.8f), after: [0], Lounge)
        .Group("Red Carpet", 11000, tagAt: (-3.6f, -30.1f), after: [1], RedCarpet)
        .Group("Blossom Bay", 12000, tagAt: (-3.7f, -31.4f), after: [2], BlossomBay)
        .Group("Sales Desks", 13000, tagAt: (7.9f, -37.4f), after: [3], SalesDesks)
        .Group("Lemon Café", 14000, tagAt: (4.55f, -37.3f), after: [4], Cafe)
        .Group("Palm Court", 15000, tagAt: (4.55f, -35.3f), after: [5], PalmCourt)
        .Group("Meeting Corner", 16000, tagAt: (-4.1f, -37.6f), after: [6], MeetingCorner)
        .Group("Pondside Stand", 18000, tagAt: (8.2f, -33.8f), after: [7], PondsideStand)
        .Group("Glass Lift", 20000, tagAt: (1.5f, -37.8f), after: [8], Lift)
        .Group("Star of the Show", 22000, tagAt: (-3.2f, -35.6f), after: [9, 10], Star)
        .WanderPoints(
            (0.4f, -31.6f), (4.55f, -29.5f), (2.6f, -33.2f), (6.6f, -33.2f), (-6.2f, -33.1f), (-3.6f, -33.6f), (0.3f, -35.9f),
            (3, -37.5f), (6.3f, -37.6f), (-4.9f, -36.4f), (-6, -27), (-4.3f, -38.6f))
        .Build();

    /// <summary>
    /// Workplace brings chair, computer and typist but no desk. Here the computer ends up on
    /// ReceptionDesk2, so the desk and the seat 0.44 behind it must move together.
    /// </summary>
    private static void Pavilion(GroupBuilder group) => group
        .Item(Showroom2, Centre)
        .Item(Showroom2_GlassWall, Centre)
        .Item(Grass3, (11.6f, -35))
        .Item(ReceptionDesk2, (-1.5f, -32.6f))
        .Workplace(OfficialGirl, (-2.35f, -33.04f))
        .Exhibit(CarHolder1, (2.5f, FrontRow), yaw: -55, zoneAt: (3.7f, -32.6f), labelAt: (1.2f, -30))
        .Item(DecorTree8, (-4.05f, -28.2f))
        .Item(DecorTree8, (1.05f, -28.2f))
        .Item(Grass2, (-5.55f, -28.25f))
        .Item(Grass2, (-7.8f, -28.25f))
        .Item(Grass2, (7.7f, -28.25f))
        .Item(Grass2, (-1.5f, BackWall + 0.5f))
        .Item(DecorTree7, (-4.2f, -39.9f))
        .Item(DecorTree11, (2.75f, -40.05f))
        .Item(DecorTree11, (6.05f, -40.05f), yaw: 140)
        .Item(DecorTree10, (-7.6f, -36.9f))
        .Item(DecorTree6, (0.5f, -29.2f))
        .Item(DecorTree6, (-3.5f, -29.1f), yaw: 70)
        .Item(Tree4, (11, -31.2f))
        .Item(Tree3, (12.2f, -36))
        .Item(Tree5, (-9.8f, -37.6f));

    private static void CornerWindow(GroupBuilder group) => group
        .Exhibit(CarHolder2, (6.6f, FrontRow), yaw: -40, zoneAt: (7.8f, -32.6f), labelAt: (5.5f, -29.8f))
        .Item(DecorTree7, (8.3f, -29.4f));

    /// <summary>
    /// The vase is lifted by CafeTableHeight to stand on RoundTable2, and would float if the table
    /// were moved alone. The talkers sit on Sofa3, 0.42 left of its centre, and on the right
    /// SoftChair1, whose yaw they share.
    /// </summary>
    private static void Lounge(GroupBuilder group) => group
        .Item(Carpet2, (-7.1f, -35.1f))
        .Item(Sofa3, (-7.1f, -36.1f))
        .Item(SoftChair1, (-8.15f, -35.1f), yaw: 75)
        .Item(SoftChair1, (-6.05f, -35.2f), yaw: -65)
        .Item(RoundTable2, (-7.1f, -35.15f))
        .Item(FlowerVase, (-7.1f, -35.2f), height: PavilionFurniture.CafeTableHeight)
        .Item(RoundChair, (-6.8f, -34.3f))
        .Item(SoftChair2, (-8.3f, -33.5f), yaw: 70)
        .Talker(EuropeanGirl, (-7.52f, -36.1f))
        .Talker(HawaiMan, (-6.05f, -35.2f), yaw: -65);

    /// <summary>
    /// The vase stands on the reception desk from the free group, hence DeskHeight. Carpet, barrels
    /// and lamp are centred on the desk's x of -1.5, the barrels 1.1 to either side.
    /// </summary>
    private static void RedCarpet(GroupBuilder group) => group
        .Item(RedCarpet1, (-1.5f, -28.7f))
        .Item(Barrel1, (-2.6f, -30.5f), yaw: 90)
        .Item(Barrel1, (-0.4f, -30.5f), yaw: 90)
        .Item(LightCeiling1, (-1.5f, -33.2f))
        .Item(FlowerVase, (-0.5f, -32.6f), height: DeskHeight);

    private static void BlossomBay(GroupBuilder group) => group
        .Exhibit(CarHolder3, (-6, FrontRow), yaw: 50, zoneAt: (-4.8f, -32.6f), labelAt: (-4.8f, -29.9f))
        .Item(Tree4, (-9.85f, -27.5f), yaw: 100)
        .Item(DecorTree6, (-8.3f, -29.4f))
        .Item(DecorTree9, (-8.5f, -32.2f));

    /// <summary>
    /// Each seat is 0.39 behind its table, so that the computer, KeyboardAhead in front of the
    /// seat, comes to lie on the table top.
    /// </summary>
    private static void SalesDesks(GroupBuilder group) => group
        .Item(TableP, (6.85f, -39))
        .Item(TableP, (8.2f, -39))
        .Item(BookShelve1, (7.5f, BackWall + 0.17f))
        .Workplace(OfficialBoy, (6.8f, -39.39f))
        .Workplace(AsiaGirl, (8.15f, -39.39f))
        .Item(DecorTree9, (8.55f, -40.15f));

    /// <summary>
    /// The talkers take the two chairs that TableForTwo sets at the first table: 3.45 - 0.45 = 3
    /// and 3.45 + 0.45 = 3.9, with the same yaws. A change to that offset has to be repeated here.
    /// </summary>
    private static void Cafe(GroupBuilder group) => group
        .Item(Wadrobe2, (4.4f, BackWall + 0.28f))
        .TableForTwo((3.45f, -38.8f))
        .TableForTwo((5.1f, -38.8f))
        .Item(LightCeiling2, (4.3f, -38.6f))
        .Talker(Gymer, (3, -38.8f), yaw: 90)
        .Talker(DoctorMan, (3.9f, -38.8f), yaw: -90);

    private static void PalmCourt(GroupBuilder group) => group
        .Exhibit(CarHolder4, (2.5f, SecondRow), yaw: -35, zoneAt: (1.4f, -33.8f), labelAt: (3.6f, -34.2f))
        .Item(DecorTree7, (0.85f, -36.6f), yaw: 60);

    /// <summary>
    /// The chairs are set around the table's centre: two on either long side, 0.4 left and right
    /// and 0.58 away, and one at the left end. The yaws of 170 and 195 leave the near pair slightly
    /// askew. The talkers take the end chair and one at the back.
    /// </summary>
    private static void MeetingCorner(GroupBuilder group) => group
        .Item(Carpet3, (-6.6f, -38.9f))
        .Item(MeetingTable, (-6.6f, -38.9f))
        .Item(TV2, (-6.6f, BackWall + 0.05f), height: 0.85f)
        .Item(MeetingChair, (-7, -39.48f))
        .Item(MeetingChair, (-6.2f, -39.48f))
        .Item(MeetingChair, (-7, -38.32f), yaw: 170)
        .Item(MeetingChair, (-6.2f, -38.32f), yaw: 195)
        .Item(MeetingChair, (-7.78f, -38.9f), yaw: 90)
        .Item(LightCeiling2, (-6.6f, -38.9f))
        .Item(DecorTree6, (-8.45f, -40))
        .Talker(BossWoman, (-7.78f, -38.9f), yaw: 90)
        .Talker(BossMan, (-6.2f, -39.48f));

    private static void PondsideStand(GroupBuilder group) => group
        .Exhibit(CarHolder5, (6.6f, SecondRow), yaw: -50, zoneAt: (5.4f, -33.8f), labelAt: (7.3f, -33.95f))
        .Item(Grass2, (8.6f, SecondRow - 0.2f), yaw: 90)
        .Item(Tree3, (10.6f, -39), yaw: 120);

    /// <summary>
    /// The door is an item of its own, 0.7 in front of the lift and on the same x, so the two have
    /// to be moved together.
    /// </summary>
    private static void Lift(GroupBuilder group) => group
        .Item(Elevator, (1.6f, -39.75f))
        .Item(DoorElevator, (1.6f, -39.05f))
        .Item(DecorTree9, (0.75f, -39.2f));

    /// <summary>
    /// Does by hand what Exhibit does, because this car has a chandelier in place of the usual lamp
    /// and a plaque that is turned. Its zone lies straight in front of the podium, 2 towards the
    /// street.
    /// </summary>
    private static void Star(GroupBuilder group) => group
        .Item(Platform3, (-1.5f, -37.6f))
        .Stand(CarHolder6, carAt: (-1.5f, -37.6f), yaw: 55, PavilionDisplays.PodiumHeight, zoneAt: (-1.5f, -35.6f))
        .Item(CarLabel2, (-3.05f, -36.8f), yaw: 15)
        .Item(Chandelier2, (-1.5f, -37.6f))
        .Item(Barrel1, (-2.75f, -38.75f), yaw: 45)
        .Item(Barrel1, (-0.25f, -38.75f), yaw: -45);

    /// <summary>
    /// Podium, car and lamp share the point "at", and PodiumHeight goes with Platform3: another
    /// podium here would need another height. The plaque keeps its default yaw, whatever the car's.
    /// </summary>
    private static GroupBuilder Exhibit(
        this GroupBuilder group, CarHolderType stand, Xy at, float yaw, Xy zoneAt, Xy labelAt) => group
        .Item(Platform3, at)
        .Stand(stand, at, yaw, PavilionDisplays.PodiumHeight, zoneAt)
        .Item(CarLabel2, labelAt)
        .Item(LightCeiling1, at);

    /// <summary>Somebody who types facing the street, with chair and computer.</summary>
    private static GroupBuilder Workplace(this GroupBuilder group, CharacterType role, Xy seat) => group
        .Item(MeetingChair, seat)
        .Item(Computer2, (seat.X, seat.Y + KeyboardAhead), height: DeskHeight)
        .Typist(role, seat);

    /// <summary>
    /// The left chair is turned by 90 and the right one by -90, so both face the table between
    /// them.
    /// </summary>
    private static GroupBuilder TableForTwo(this GroupBuilder group, Xy at) => group
        .Item(RoundTable2, at)
        .Item(TulipChair3, (at.X - 0.45f, at.Y), yaw: 90)
        .Item(TulipChair3, (at.X + 0.45f, at.Y), yaw: -90);
}
