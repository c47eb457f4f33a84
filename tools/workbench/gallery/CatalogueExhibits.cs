namespace Forecourt.Workbench;

internal static class CatalogueExhibits
{
    public static IEnumerable<Exhibit> All() => [new ContactSheet("catalogue-cars", NamedCars()) { Cell = (300, 200) }];

    private static IEnumerable<Sprite> NamedCars() => Catalogues.NewGameConfigData().scriptableCarDecor.carDecorList.Select(car =>
    {
        var icon = (ModelSprite)car.icon;
        return new ModelSprite($"{car.name}, level {car.customerLv}", icon.Size, icon.BuildSubject) { ViewEuler = icon.ViewEuler };
    });
}
