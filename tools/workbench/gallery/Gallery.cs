namespace Forecourt.Workbench;

internal static class Gallery
{
    /// <summary>One line for each family of art.</summary>
    public static readonly Func<IEnumerable<Exhibit>>[] Families =
    [
        CarExhibits.All,
        ItemExhibits.All,
        KitExhibits.All,
        PlatformExhibits.All,
        AdExhibits.All,
        EffectExhibits.All,
        PeopleExhibits.All,
        CatalogueExhibits.All,
    ];
}
