/*
 * Gathers the item designs of the showroom in one table, each joining an item type to the method
 * that builds its model and, where something should stand in the way, to a solid. The shapes
 * themselves are made in the other Flagship classes; here are only the pairings and the few
 * settings that go with them. Entries without a solid, such as floors, carpets, hanging lamps and
 * the roof, also switch their shadow off.
 */
using static Forecourt.Game.ShowroomItemType;

namespace Forecourt.Content;

/// <summary>The items of the fourth showroom.</summary>
public static class FlagshipItems
{
    /// <summary>
    /// Heights that depend on the ceiling are written relative to this, so they move with the
    /// walls.
    /// </summary>
    private const float Ceiling = FlagshipWalls.Height;

    /// <summary>
    /// One solid for the four podiums that share radius and height; the throne is wider and higher
    /// and gets its own. It must stay above All, whose initialiser reads it, since static
    /// initialisers run from top to bottom.
    /// </summary>
    private static readonly Solid Podium = Solid.Column(FlagshipDisplays.Radius, FlagshipDisplays.Height);

    /// <summary>
    /// Built once, when the class is initialised. Height is set where the model has no solid to
    /// measure by or rises above it: the chandelier's rod, for one, goes 1.7 past the ceiling, and
    /// the counter's 0.8 makes room for what stands on its 0.44 solid. IsWall marks the large
    /// upright pieces, among them the walls, the staircase, the bar and the trophy cabinet.
    /// </summary>
    public static ItemDesign[] All { get; } =
    [
        new(Shr4Roof, FlagshipHall.Roof) { Height = Ceiling + 2.5f, Shadow = Shadow.None },
        new(Shr4Wall, FlagshipWalls.Build, FlagshipWalls.Solids) { IsWall = true, Height = Ceiling + 0.5f },
        new(Shr4Floor, FlagshipHall.Floor) { Shadow = Shadow.None },
        new(Shr4Staircase, FlagshipStaircase.Build, FlagshipStaircase.Solids) { IsWall = true },
        new(Shr4Yard, FlagshipYard.Court, FlagshipYard.Solids),
        new(Shr4Gate, FlagshipYard.Gate, FlagshipYard.GateSolids) { IsWall = true, Height = 3.6f },
        new(Shr4RoomWall, FlagshipHall.SalonScreen, FlagshipHall.SalonSolids) { IsWall = true, Height = 3 },
        new(WoodFloor, FlagshipHall.Parquet) { Shadow = Shadow.None },
        new(PurpleCarpet, FlagshipYard.Runner) { Shadow = Shadow.None },

        new(Platform6, FlagshipDisplays.Throne, Solid.Column(FlagshipDisplays.ThroneRadius, FlagshipDisplays.ThroneHeight)),
        new(Platform7, FlagshipDisplays.Sunburst, Podium),
        new(Platform8, FlagshipDisplays.Octagon, Podium),
        new(Platform9, FlagshipDisplays.Cushion, Podium),
        new(Platform10, FlagshipDisplays.Jewel, Podium),
        new(CarLabel4, FlagshipDisplays.Lectern, Solid.Column(0.12f, 0.56f)),
        new(Barrel3, FlagshipDisplays.Rope, Solid.Block((FlagshipDisplays.RopeLength + 0.1f, 0.47f, 0.1f))),

        new(Carpet5, FlagshipFurniture.Counter, Solid.Block((2.3f, 0.44f, 0.56f))) { Height = 0.8f },
        new(Carpet6, FlagshipFurniture.Lounge, Solid.Block((2.45f, 0.48f, 1.35f), (0, -0.17f))),
        new(Carpet7, FlagshipFurniture.Office, Solid.Block((1.2f, 0.6f, 1.15f), (0, 0.32f))),
        new(Carpet8, FlagshipFurniture.Piano, Solid.Block((0.85f, 0.95f, 1.7f), (0, 0.08f))),
        new(Carpet9, FlagshipFurniture.Bar, Solid.Block((2, 1.5f, 1.45f), (0, -0.12f))) { IsWall = true },
        new(Carpet10, FlagshipFurniture.Settee, Solid.Column(0.5f, 0.95f)),
        new(Carpet11, FlagshipOrnaments.Sculpture, Solid.Column(0.36f, 1)),
        new(TechChair2, FlagshipFurniture.DeskChair, Solid.Column(0.22f, 0.78f)),
        new(Wadrobe3, FlagshipOrnaments.TrophyCabinet, Solid.Block((1.4f, 1.9f, 0.34f))) { IsWall = true },
        new(Shr4WallDecor, FlagshipOrnaments.Poster) { Height = 1.6f, Shadow = Shadow.None },
        new(PlatonicTree, FlagshipOrnaments.CrystalTree, Solid.Column(0.4f, 2.3f)),
        new(DecorTree13, FlagshipOrnaments.Topiary, Solid.Column(0.22f, 1.45f)),

        new(Sh4Light1, FlagshipLights.Chandelier) { Height = Ceiling + 1.7f, Shadow = Shadow.None },
        new(Sh4Light2, FlagshipLights.Halo) { Height = Ceiling, Shadow = Shadow.None },
        new(Sh4Light3, FlagshipLights.LampStandard, Solid.Column(0.12f, 1.7f)),
        new(Sh4Light4, FlagshipLights.Torchere, Solid.Column(0.14f, 1.35f)),
        new(Sh4Light5, FlagshipLights.Spotlight, Solid.Column(0.2f, 0.9f)),
    ];
}
