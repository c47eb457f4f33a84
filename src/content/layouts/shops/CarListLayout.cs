/*
 * Builds the car chooser and the garage through one shared routine, which gets its screen, title
 * and card recipes from the two public methods. Build hands the screen its row templates, then
 * draws the popup and stores in the screen's fields the parts it must reach later. No card is made
 * here: the standard list gets four empty showroom sections and the limited list one empty grid.
 */
namespace Forecourt.Content;

/// <summary>The car chooser and the car catalogue: one layout, with different cards.</summary>
public static class CarListLayout
{
    private const float Width = 1660;
    private const float HeadY = 268;
    private const float Gap = 14;
    private const float InnerWidth = 1520;

    /// <summary>
    /// 1660 - 76 = 1584 wide, which leaves 64 to spare beside a section of 1520.
    /// </summary>
    private static readonly Xy ListSize = (Width - 76, 600);
    private static readonly Xy ListPlace = (0, -82);

    public static CanvasChooseCar Chooser(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasChooseCar());
        Build(screen, "Choose a car", CarCards.ToChoose, CarCards.LimitedToChoose);
        return screen;
    }

    public static CanvasGarage Catalogue(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasGarage());
        Build(screen, "Garage", CarCards.ToCollect, CarCards.LimitedToCollect);
        return screen;
    }

    private static void Build<TRow, TLimitedRow>(
        CarListScreen<TRow, TLimitedRow> screen, string title, Func<UiRect> card, Func<UiRect> limitedCard)
        where TRow : CarDecorItem
        where TLimitedRow : CarLimitedDecorItem
    {
        (screen.rowTemplate, screen.limitedRowTemplate) = (new Template(card), new Template(limitedCard));

        var popup = Kit.Popup(screen, title, Width, Kit.HighestPopup);
        popup.Icon(Sprites.Garage, 76, at: (-738, HeadY + 4));
        screen.tabTxt = popup.InkLabel("CARS", at: (-486, HeadY), fontSize: 42, width: 400, align: TextAlign.Left);
        screen.tabImg = popup.Tabs(
            at: (0, HeadY - 4),
            pitch: 270,
            ("CarsTab", "Standard", () => screen.OnClickTab(CanvasGarage.CarsTab)),
            ("LimitedTab", "Limited", () => screen.OnClickTab(CanvasGarage.LimitedTab))).Highlight;
        popup.Balance(at: (580, HeadY - 4));

        var cars = popup.ScrollArea("Cars", ListSize, ListPlace);
        screen.scrollview1 = cars.Object;
        screen.carItemHolder1 = AddSection(cars.Content, 1, Tone.Green);
        screen.carItemHolder2 = AddSection(cars.Content, 2, Tone.Blue);
        screen.carItemHolder3 = AddSection(cars.Content, 3, Tone.Red);
        screen.carItemHolder4 = AddSection(cars.Content, 4, Tone.Purple);

        // Has the size and place of the standard list, so the two overlap unless the screen hides
        // one. The grid is on the scrolled content itself, so that content is the holder.
        var limited = popup.ScrollArea("LimitedCars", ListSize, ListPlace, Grid(3, CarCards.LimitedSize, padding: Gap));
        (screen.scrollview2, screen.carLimitedHolder) = (limited.Object, limited.Content);
        popup.CloseButton(screen.OnClickClose);
    }

    /// <summary>
    /// Heading and holder are siblings, and only the holder is returned, so it contains nothing but
    /// cards. Its height starts at 0 because the grid fits it to its content. Four columns have
    /// three gaps of 14, so a card can be at most (1520 - 42) / 4 = 369.5 wide.
    /// </summary>
    private static UiRect AddSection(UiRect list, int showroom, Tone tone)
    {
        var heading = list.AddRect("Heading", (InnerWidth, 56));
        heading.Surface("Rule", Sprites.Capsule.AtHeight(8), (InnerWidth - 20, 8), tint: tone.Colour.WithAlpha(0.45f));
        heading.Tag("Name", $"Showroom {showroom}", tone, at: default, width: 340, height: 56);
        return list.AddRect($"Showroom{showroom}", (InnerWidth, 0)).With(Grid(4, CarCards.Size));
    }

    private static GridLayout Grid(int columns, Xy cell, float padding = 0) =>
        new() { Columns = columns, CellSize = cell, Spacing = Gap, Padding = padding, FitsContent = true };
}
