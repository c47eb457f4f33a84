/*
 * Lays out the fourth showroom around the line x = Axis, with a wing to the right of the hall.
 * Build chains the groups and gives each a method that fills it. Most of the cars go through
 * Exhibit, which sets podium, stand, plaque and light in one step and reads the car's height from
 * the podium's own design. Pair and Office repeat smaller arrangements. Much of the symmetry is
 * typed in by hand, so a change on one side of the hall needs its twin on the other.
 */
using static Forecourt.Game.CarHolderType;
using static Forecourt.Game.CharacterType;
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>Showroom 4: a marble hall, symmetrical about its entrance, with a wing that ends in a salon.</summary>
internal static class FlagshipGallery
{
    /// <summary>
    /// The mirror line of the hall. Pair measures from it, and so do the side walls, but the
    /// exhibits have plain coordinates that do not follow when it changes.
    /// </summary>
    private const float Axis = -1.5f;
    private const float Front = -29;
    /// <summary>
    /// The 0.1 here and the 0.15 at the side walls lead from the wall's line into the room, so that
    /// pictures are not buried in the wall.
    /// </summary>
    private const float BackWall = Front - FlagshipWalls.Depth + 0.1f;
    private const float WestWall = Axis + FlagshipWalls.West + 0.15f;
    private const float EastWall = Axis + FlagshipWalls.East - 0.15f;
    /// <summary>
    /// The usual height for Shr4WallDecor. The offices and the lounge hang theirs 0.15 lower, at
    /// 0.8, and the masterpiece has its own 0.3 higher, at 1.25.
    /// </summary>
    private const float PictureHeight = 0.95f;

    /// <summary>
    /// Floor, walls, yard and roof are all placed by this one point, so they fit together only
    /// while they share it.
    /// </summary>
    private static readonly Xy Entrance = (Axis, Front);
    /// <summary>
    /// Shared by the podium and car of the free hall and by the light that the Crystal Rotunda
    /// group adds above them later.
    /// </summary>
    private static readonly Xy Rotunda = (Axis, -36.4f);
    private static readonly Xy Salon = (10.1f, -40.4f);

    /// <summary>
    /// The designs this showroom draws on, gathered anew at each read. Their models are not built
    /// by that.
    /// </summary>
    public static IEnumerable<ItemDesign> Items =>
    [
        .. FlagshipBuilding.Items, .. FlagshipDisplays.Items, .. FlagshipFurniture.Items, .. FlagshipLights.Items,
        .. FlagshipOrnaments.Items, .. FlagshipStaircase.Items, .. FlagshipWalls.Items, .. FlagshipYard.Items,
    ];

    /// <summary>
    /// Showroom 4 has index 3, as the builder counts from 0. The numbers in "after" count the same
    /// way along this chain, starting with the Marble Hall. The staircase opens after either stage,
    /// because needsAll is false; elsewhere the whole list is needed, so The Masterpiece waits for
    /// 6, 14 and 16. Insert a group and the numbers behind it must be raised.
    /// </summary>
    public static SceneObject Build() => new ShowroomBuilder(3)
        .FreeGroup("Marble Hall", Hall)
        .Group("Sunburst Stage", 28000, tagAt: (4, -34), after: [0], SunburstStage)
        .Group("Midnight Stage", 29000, tagAt: (-7, -34), after: [0], MidnightStage)
        .Group("Grand Staircase", 30000, tagAt: (-3.3f, -35), after: [1, 2], GrandStaircase, needsAll: false)
        .Group("Opal Window", 31000, tagAt: (5.2f, -33.2f), after: [1], OpalWindow)
        .Group("Pearl Window", 32000, tagAt: (-8.2f, -33.2f), after: [2], PearlWindow)
        .Group("Crystal Rotunda", 33000, tagAt: (-3.4f, -38.3f), after: [3], CrystalRotunda)
        .Group("Velvet Throne", 34000, tagAt: (2.2f, -35.6f), after: [3, 4], VelvetThrone)
        .Group("Royal Cushion", 35000, tagAt: (-5.2f, -35.6f), after: [3, 5], RoyalCushion)
        .Group("Private Offices", 36000, tagAt: (4.4f, -39.6f), after: [7], Offices)
        .Group("Amethyst Alcove", 37000, tagAt: (-7.3f, -37.5f), after: [8], AmethystAlcove)
        .Group("Crown Jewel", 38000, tagAt: (4.3f, -37.5f), after: [7], CrownJewel)
        .Group("Owners' Lounge", 39000, tagAt: (-7.4f, -39.6f), after: [10], Lounge)
        .Group("Collector's Wing", 40000, tagAt: (6.9f, -32.5f), after: [11], CollectorsWing)
        .Group("Concours Corner", 41000, tagAt: (11.3f, -33.4f), after: [13], ConcoursCorner)
        .Group("Music Salon", 42000, tagAt: (8.2f, -37.1f), after: [9, 13], MusicSalon)
        .Group("Champagne Bar", 44000, tagAt: (10, -40), after: [12, 15], ChampagneBar)
        .Group("The Masterpiece", 45000, tagAt: (9.6f, -36.9f), after: [6, 14, 16], Masterpiece)
        .WanderPoints(
            (0.2f, -30.9f), (-3.2f, -30.9f), (0.3f, -33.6f), (-3.3f, -33.6f), (4, -33.9f), (-7, -33.9f), (0.2f, -38.4f),
            (-3.2f, -38.4f), (6.9f, -36.6f), (10.2f, -33.3f), (-7.3f, -38.5f), (4.4f, -38.6f), (-6.9f, -26.2f))
        .Build();

    /// <summary>
    /// This car is placed without Exhibit: it gets no plaque, and its light comes with a later
    /// group. The four purple carpets lie 3 apart along the axis, from the entrance out towards the
    /// gate.
    /// </summary>
    private static void Hall(GroupBuilder group) => group
        .Item(Shr4Floor, Entrance)
        .Item(Shr4Wall, Entrance)
        .Item(Shr4Yard, Entrance)
        .Item(Shr4Roof, Entrance)
        .Item(Shr4Gate, (Axis, -19.3f))
        .Item(Carpet5, (Axis, -32.6f))
        .Item(Platform6, Rotunda)
        .Stand(CarHolder1, Rotunda, yaw: 55, FlagshipDisplays.ThroneHeight, zoneAt: (0.2f, -35))
        .Item(PurpleCarpet, (Axis, -30.6f))
        .Item(PurpleCarpet, (Axis, -27.6f))
        .Item(PurpleCarpet, (Axis, -24.6f))
        .Item(PurpleCarpet, (Axis, -21.6f))
        .Pair(DecorTree13, 2.35f, -27.8f)
        .Pair(Sh4Light3, 3.5f, -28.1f);

    /// <summary>
    /// Mirrors MidnightStage by hand: the cars stand at Axis ± 3.7, which gives 2.2 and -5.2, and
    /// their yaws are -40 and 40. Exhibit turns the plaque by half the car's yaw, here -20.
    /// </summary>
    private static void SunburstStage(GroupBuilder group) => group
        .Exhibit(CarHolder2, Platform7, at: (2.2f, -33.4f), yaw: -40, zoneAt: (1.1f, -31.7f), labelAt: (3.4f, -32.5f))
        .Item(Carpet10, (1.6f, -29.95f));

    private static void MidnightStage(GroupBuilder group) => group
        .Exhibit(CarHolder3, Platform7, at: (-5.2f, -33.4f), yaw: 40, zoneAt: (-4.1f, -31.7f), labelAt: (-6.4f, -32.5f))
        .Item(Carpet10, (-4.6f, -29.95f));

    private static void GrandStaircase(GroupBuilder group) => group
        .Item(Shr4Staircase, (Axis, BackWall))
        .Pair(DecorTree13, 2.4f, -39.5f);

    /// <summary>
    /// The counterpart of PearlWindow, with the cars at Axis ± 6.7. The plaques and trees differ a
    /// little between the two, so copying one side over the other would not give the same picture.
    /// </summary>
    private static void OpalWindow(GroupBuilder group) => group
        .Exhibit(CarHolder4, Platform8, at: (5.2f, -31.2f), yaw: -55, zoneAt: (3.4f, -30.4f), labelAt: (6.3f, -30.1f))
        .Item(DecorTree13, (6.9f, -29.55f));

    private static void PearlWindow(GroupBuilder group) => group
        .Exhibit(CarHolder5, Platform8, at: (-8.2f, -31.2f), yaw: 55, zoneAt: (-6.4f, -30.4f), labelAt: (-9.2f, -30))
        .Item(DecorTree13, (-9.4f, -33.4f));

    private static void CrystalRotunda(GroupBuilder group) => group
        .Item(Sh4Light1, Rotunda)
        .Pair(PlatonicTree, 2.9f, -40.7f)
        .Pair(Barrel3, 1.05f, -30.4f, yaw: 90);

    /// <summary>
    /// Mirrors RoyalCushion about the axis, lamp included: x 3.3 and -6.3 are both 4.8 away from
    /// it.
    /// </summary>
    private static void VelvetThrone(GroupBuilder group) => group
        .Exhibit(CarHolder6, Platform9, at: (2.2f, -37.8f), yaw: -35, zoneAt: (1, -36.2f), labelAt: (3.3f, -36.8f))
        .Item(Sh4Light5, (3.3f, -38.9f), yaw: -45);

    private static void RoyalCushion(GroupBuilder group) => group
        .Exhibit(CarHolder7, Platform9, at: (-5.2f, -37.8f), yaw: 35, zoneAt: (-4, -36.2f), labelAt: (-6.3f, -36.8f))
        .Item(Sh4Light5, (-6.3f, -38.9f), yaw: 45);

    private static void Offices(GroupBuilder group) => group
        .Office(3.65f, OfficialGirl)
        .Office(5.75f, OfficialBoy)
        .Item(Shr4WallDecor, (3.75f, BackWall + 0.05f), height: PictureHeight - 0.15f);

    /// <summary>
    /// The picture hangs on the left wall, so it is turned by 90 to face into the hall. On the
    /// right wall Masterpiece needs -90.
    /// </summary>
    private static void AmethystAlcove(GroupBuilder group) => group
        .Exhibit(CarHolder8, Platform10, at: (-8.2f, -35.6f), yaw: 60, zoneAt: (-6.35f, -35.3f), labelAt: (-8.9f, -34.3f))
        .Item(Shr4WallDecor, (WestWall, -34.75f), yaw: 90, PictureHeight)
        .Item(Carpet11, (-8.8f, -38.6f), yaw: 50);

    private static void CrownJewel(GroupBuilder group) => group
        .Exhibit(CarHolder9, Platform10, at: (5.2f, -35.6f), yaw: -60, zoneAt: (3.35f, -35.3f), labelAt: (6.2f, -34.6f))
        .Item(Carpet11, (5.8f, -38.6f), yaw: -50);

    private static void Lounge(GroupBuilder group) => group
        .Item(Carpet6, (-7.7f, -41.6f))
        .Item(Sh4Light4, (-9.4f, -42.3f))
        .Item(Sh4Light4, (-6, -42.3f))
        .Item(Shr4WallDecor, (-6.75f, BackWall + 0.05f), height: PictureHeight - 0.15f)
        .Talker(BossWoman, (-8, -42.2f))
        .Talker(MrBling, (-6.7f, -41.5f), yaw: -90);

    private static void CollectorsWing(GroupBuilder group) => group
        .Exhibit(CarHolder10, Platform9, at: (8.4f, -33.9f), yaw: -45, zoneAt: (8, -31.9f), labelAt: (9.5f, -32.9f))
        .Item(Carpet10, (8.2f, -29.95f));

    private static void ConcoursCorner(GroupBuilder group) => group
        .Exhibit(CarHolder11, Platform7, at: (11.5f, -31.2f), yaw: -60, zoneAt: (9.7f, -30.6f), labelAt: (12.5f, -30))
        .Item(DecorTree13, (12.7f, -33.4f));

    /// <summary>
    /// The typist sits 0.75 from the centre of Carpet8 and faces it: at yaw 120 that is 0.75 × sin
    /// 120° = 0.65 in x and 0.75 × cos 120° = -0.375 in z. Move or turn one and the other has to be
    /// worked out again.
    /// </summary>
    private static void MusicSalon(GroupBuilder group) => group
        .Item(WoodFloor, Salon)
        .Item(Shr4RoomWall, Salon)
        .Item(Carpet8, (11.75f, -39.7f), yaw: -60)
        .Item(Sh4Light4, (12.7f, -41))
        .Typist(WhiteMan, (11.1f, -39.325f), yaw: 120);

    private static void ChampagneBar(GroupBuilder group) => group
        .Item(Carpet9, (10.05f, -41.75f))
        .Item(Wadrobe3, (7.95f, BackWall + 0.22f))
        .Item(Shr4WallDecor, (12.15f, BackWall + 0.05f), height: PictureHeight);

    /// <summary>
    /// Uses the same kind of podium as the Rotunda, but through Exhibit, so it does get a plaque
    /// and a ring light.
    /// </summary>
    private static void Masterpiece(GroupBuilder group) => group
        .Exhibit(CarHolder12, Platform6, at: (11.45f, -35.7f), yaw: -55, zoneAt: (9.4f, -35.7f), labelAt: (12.4f, -34.2f))
        .Item(Shr4WallDecor, (EastWall, -34.75f), yaw: -90, PictureHeight + 0.3f)
        .Item(Sh4Light5, (12.65f, -37.3f), yaw: -40);

    /// <summary>A car on its podium, with its plaque beside it and a ring of light above.</summary>
    private static GroupBuilder Exhibit(
        this GroupBuilder group, CarHolderType stand, ShowroomItemType podium, Xy at, float yaw, Xy zoneAt, Xy labelAt) => group
        .Item(podium, at)
        .Stand(stand, at, yaw, ShowroomItems.Of(podium).Height, zoneAt)
        .Item(CarLabel4, labelAt, yaw / 2)
        .Item(Sh4Light2, at);

    /// <summary>
    /// Mirrors place and yaw about the axis. An offset of 2.35 gives x -3.85 and 0.85, and a yaw of
    /// 90 becomes -90 on the right, so the two face each other.
    /// </summary>
    private static GroupBuilder Pair(this GroupBuilder group, ShowroomItemType type, float offAxis, float z, float yaw = 0) => group
        .Item(type, (Axis - offAxis, z), yaw)
        .Item(type, (Axis + offAxis, z), -yaw);

    /// <summary>
    /// Chair and clerk share one point, 0.41 behind the centre of Carpet7. Only x varies, so the
    /// offices stay in one row.
    /// </summary>
    private static GroupBuilder Office(this GroupBuilder group, float x, CharacterType clerk) => group
        .Item(Carpet7, (x, -41.6f))
        .Item(TechChair2, (x, -42.01f))
        .Typist(clerk, (x, -42.01f));
}
