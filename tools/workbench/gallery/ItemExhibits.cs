namespace Forecourt.Workbench;

/// <summary>Every showroom item.</summary>
internal static class ItemExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        new ContactSheet("items", ShowroomItems.All.Select(design =>
            new ModelSprite(design.Type.ToString(), new(300, 240), () => design.Model.NewObject("Item"))
            {
                ViewEuler = new(22, 215, 0)
            }))
        {
            Cell = (300, 240),
        },
    ];
}
