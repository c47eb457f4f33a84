/*
 * Names the stands, furnishing groups and furnishings that saves and asset lookups refer to. No
 * member has an explicit value, so each number is its position counted from 0, and inserting,
 * removing or reordering members changes what a stored number means. When a save is read, SaveText
 * drops a number that no member has.
 */
namespace Forecourt.Game;

// Saves hold these by number: add members at the end only.

/// <summary>A car stand.</summary>
public enum CarHolderType
{
    /// <summary>
    /// CarHolder1 is 0, one less than its name says, and a stored stand that lacks its holder field
    /// is read as this one.
    /// </summary>
    CarHolder1, CarHolder2, CarHolder3, CarHolder4, CarHolder5, CarHolder6, CarHolder7, CarHolder8, CarHolder9, CarHolder10,
    CarHolder11, CarHolder12,
}

/// <summary>A group of furnishings that is bought as one.</summary>
public enum ShowroomGroupType
{
    /// <summary>
    /// SaveText.ShowroomOf parses the digits between the two leading letters and the underscore,
    /// then takes one away: SH3_GR12 gives showroom 2. New names must keep this form.
    /// </summary>
    SH1_GR0, SH1_GR1, SH1_GR2, SH1_GR3, SH1_GR4, SH1_GR5, SH1_GR6, SH1_GR7,
    /// <summary>
    /// SH2_GR0 is 8, after the eight groups before it; a new member placed ahead of it would make a
    /// stored 8 mean that member instead.
    /// </summary>
    SH2_GR0, SH2_GR1, SH2_GR2, SH2_GR3, SH2_GR4, SH2_GR5, SH2_GR6, SH2_GR7, SH2_GR8, SH2_GR9, SH2_GR10, SH2_GR11,
    SH3_GR0, SH3_GR1, SH3_GR2, SH3_GR3, SH3_GR4, SH3_GR5, SH3_GR6, SH3_GR7, SH3_GR8, SH3_GR9, SH3_GR10, SH3_GR11, SH3_GR12,
    SH3_GR13, SH3_GR14,
    SH4_GR0, SH4_GR1, SH4_GR2, SH4_GR3, SH4_GR4, SH4_GR5, SH4_GR6, SH4_GR7, SH4_GR8, SH4_GR9, SH4_GR10, SH4_GR11, SH4_GR12,
    SH4_GR13, SH4_GR14, SH4_GR15, SH4_GR16, SH4_GR17,
}

/// <summary>A kind of furnishing, loaded as one asset.</summary>
public enum ShowroomItemType
{
    /// <summary>
    /// These are the keys of Factory.showroomItemDic.
    /// </summary>
    Platform1, Showroom1, ShowroomDoor1, ShowroomDoor2, CarLabel, DeskChair1, Computer1, Tv1, Carpet1, ReceptionDesk1, Sofa1,
    DecorTree1, WallDoor1, Picture1, DecorTree2, DecorTree3, RoundTable1, Sofa2, TulipChair1, TulipChair2, Wadrobe1,
    DecorTree4, DecorTree5, Platform2, Chandelier, TrafficLight1, Tree1, Grass1, Tree2, Statue1, NegoTrigger, CarHolder,
    Showroom2, Showroom2_GlassWall, Platform3, CarLabel2, DoorElevator, Elevator, Grass2, Grass3, Tree3, Tree4, Tree5,
    SoftChair1, DecorTree6, Carpet2, RoundTable2, SoftChair2, Carpet3, DecorTree7, DecorTree8, MeetingChair, MeetingTable,
    Wadrobe2, BookShelve1, RoundChair, FlowerVase, TableP, Sofa3, DecorTree9, DecorTree10, LightCeiling1, Chandelier2,
    LightCeiling2, Computer2, ReceptionDesk2, TulipChair3, TV2, DecorTree11, Barrel1, RedCarpet1, Showroom3, Platform4,
    CarLabel3, Shr3Door1, Shr3Door2, Platform5, Laptop1, Notebook1, PencilCase, ReceptionDesk3, TechChair, TechDesk1,
    TechDesk2, Carpet4, DecorTree12, SoftChair3, SoftChair4, Barrel2, BlueCarpet, Tv3, Sh3Light2, Sh3Light1, Sh3Light3,
    Grass4, Grass5, Grass6, TechDesk3, ChemistryDecor, Shr4Roof, Shr4Wall, Shr4Floor, Shr4Staircase, Shr4Yard, Shr4Gate,
    Carpet5, Platform6, Platform7, CarLabel4, Platform8, Sh4Light5, Platform9, Platform10, Carpet6, PlatonicTree, Carpet7,
    TechChair2, Barrel3, PurpleCarpet, Shr4RoomWall, WoodFloor, Shr4WallDecor, Carpet8, Sh4Light1, DecorTree13, Carpet9,
    Wadrobe3, Carpet10, Carpet11, Sh4Light2, Sh4Light4, Sh4Light3,
}
