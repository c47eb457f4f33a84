/*
 * Builds the tray in which the player picks a body, a colour, wheels and a tail, one hidden panel
 * for each. AddTo stores each panel with its selection marker in the screen and fills the screen's
 * lists of cells. Both kinds of panel get their frame from Panel and their cells from AddCell,
 * then add their own pictures to the face that it returns. A panel has a single marker, which
 * becomes a child of the chosen cell, and each cell watches for it there to show its apply button.
 */
namespace Forecourt.Content;

/// <summary>
/// The manufacture screen's sliding panel. Its cells are placed by hand, as the tutorial lifts one out and puts it back.
/// </summary>
internal static class OptionTray
{
    private const float Gap = 12;
    private const int ColourColumns = 4;

    private static readonly Xy Size = (672, 644);
    private static readonly Xy Place = (-604, -36);
    /// <summary>
    /// Two of these and a gap make 2 * 312 + 12 = 636, as do four colour cells and three gaps, so
    /// both grids fill the tray's 672 alike.
    /// </summary>
    private static readonly Xy PartCell = (312, 244);
    private static readonly Xy ColourCell = (150, 158);
    /// <summary>
    /// Below the middle, to leave room for the time bar. The part grid is 2 * 244 + 12 = 500 high,
    /// so its top is at 196, under the bar's lower edge at 210.
    /// </summary>
    private static readonly Vector2 GridCentre = new(0, -54);

    public static void AddTo(CanvasManufacture screen)
    {
        screen.choosePanel = screen.Rect.AddRect("ChoosePanel", default).Hidden();
        var tray = screen.choosePanel.DarkPanel("Tray", Size, Place);
        screen.timeFillImg = tray.ProgressBar("Time", (570, 36), at: (30, 228), Tone.Gold, fill: 1);
        tray.Icon(Sprites.Clock, 72, at: (-282, 234));

        (screen.carPanel, screen.vxChooseBg) = PartPanel<ManuVoXeItem, VoXeData, VoXeType>(tray, "Body", screen.manuVoXeItems);
        (screen.colorPanel, screen.clChooseBg) = ColourPanel(tray, screen.manuColorItems);
        (screen.wheelPanel, screen.bxChooseBg) =
            PartPanel<ManuWheelItem, BanhXeData, BanhXeType>(tray, "Wheels", screen.manuWheelItems);
        (screen.carTailPanel, screen.dxChooseBg) =
            PartPanel<ManuTailItem, DuoiXeData, DuoiXeType>(tray, "Tail", screen.manuTailItems);
    }

    private static (UiRect Panel, UiRect Marker) Panel(UiRect tray, string part, Xy cellSize)
    {
        var panel = tray.AddStretched($"{part}Panel").Hidden();
        panel.Label($"CHOOSE THE {part.ToUpperInvariant()}", at: (20, 280), fontSize: 42, width: 560);
        return (panel, panel.SelectionMarker((cellSize.X - 10, cellSize.Y - 10)).Hidden());
    }

    private static (UiRect Panel, UiRect Marker) PartPanel<TCell, TRecord, TType>(UiRect tray, string part, List<TCell> cells)
        where TCell : ManuPartItem<TRecord, TType>, new()
    {
        var (panel, marker) = Panel(tray, part, PartCell);
        // The grid is two by two, so it has places for four options.
        for (var i = 0; i < CanvasManufacture.OptionCount; i++)
        {
            var cell = new TCell();
            var face = AddCell(panel, cell, PartCell, Placing.InGrid(i, 2, 2, PartCell, Gap), marker, applyWidth: 220);
            cell.limitedBg = face.LimitedFrame().Hidden();
            cell.icon = face.Picture("Part", null, (PartCell.X - 30, 186), at: (0, 10));
            cell.bonusBg = face.Tag("Bonus", "+100%", Tone.Gold, at: (-68, 86), width: 140, height: 48).Plate;
            cell.adBtn = face.Icon(Sprites.Video, 72, at: (104, 74)).Rect.With(new Pulse { Swell = 0.08f });
            cells.Add(cell);
        }

        return (panel, marker);
    }

    private static (UiRect Panel, UiRect Marker) ColourPanel(UiRect tray, List<ManuColorItem> cells)
    {
        var (panel, marker) = Panel(tray, "Colour", ColourCell);
        // Whole division: 8 paints give 2 rows, and so would 10. The number of paints has to be a
        // multiple of ColourColumns for the grid to be centred.
        var rows = CarPaints.Types.Count / ColourColumns;
        foreach (var paint in CarPaints.Types)
        {
            var cell = new ManuColorItem();
            // The list's length serves as the index of the next cell, so the list must be empty at
            // the start.
            var place = Placing.InGrid(cells.Count, ColourColumns, rows, ColourCell, Gap);
            var face = AddCell(panel, cell, ColourCell, place, marker, applyWidth: ColourCell.X);
            OrderPictures.Swatch(face, 116, at: (0, 4)).Colour = CarPaints.Material(paint).Colour;
            cells.Add(cell);
        }

        return (panel, marker);
    }

    /// <returns>The face of the cell's icon button.</returns>
    private static UiRect AddCell<TRecord>(UiRect panel, ManuItem<TRecord> cell, Xy size, Vector2 at, UiRect marker,
        float applyWidth)
    {
        const float applyHeight = 68;
        var rect = panel.AddRect("Cell", size, GridCentre + at).With(cell);
        var icon = rect.BareButton("Icon", size, default, cell.OnClickIcon);
        icon.Face.Cover("Card", Sprites.Card);

        // For a part cell the centre is at (68 - 244) / 2 - 8 = -96, so the button reaches 8 below
        // the cell, within the gap of 12.
        var apply = rect.PushButton("Apply", "APPLY", at: (0, (applyHeight - size.Y) / 2 - 8), cell.OnClickApply,
            width: applyWidth, height: applyHeight);
        apply.Hidden().Add(new PopIn());
        rect.Add(new ShownOverMarker(apply, marker));
        return icon.Face;
    }

    /// <summary>Only the marked cell shows its apply button: on any other it would seem to choose that cell's part.</summary>
    private sealed class ShownOverMarker(UiRect apply, UiRect marker) : Component
    {
        protected override void AfterFrame()
        {
            apply.Active = marker.Active && marker.Parent == Object;
            // A marker that has just moved here is the last child and would be drawn over the
            // button. Moving the button makes it last instead, so this does nothing more until the
            // marker arrives again.
            if (Object.Children[^1] == marker)
                apply.MoveToFront();
        }
    }
}
