/*
 * Merges the designs of the four showrooms and the zones into one lookup by type, where the group
 * builder and the pictures find the design of an item.
 */
namespace Forecourt.Content;

/// <summary>The design of every kind of showroom item.</summary>
public static class ShowroomItems
{
    private static readonly IEnumerable<ItemDesign>[] Families =
        [CornerDealership.Items, GlassPavilion.Items, TechHall.Items, FlagshipGallery.Items, Zones.Items];

    /// <summary>
    /// Must stay below Families, which it reads while the class is set up. A type designed twice
    /// throws here.
    /// </summary>
    private static readonly Dictionary<ShowroomItemType, ItemDesign> ByType =
        Families.SelectMany(family => family).ToDictionary(design => design.Type);

    public static IEnumerable<ItemDesign> All => ByType.Values.OrderBy(design => design.Type);

    public static ItemDesign Of(ShowroomItemType type) => ByType[type];

    public static IEnumerable<ShowroomItemAsset> Assets() =>
        All.Select(design => new ShowroomItemAsset(design.Type, new(design.Load)));
}
