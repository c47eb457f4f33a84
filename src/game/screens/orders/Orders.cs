/*
 * Draws random orders from the catalogues, shows the order held by the garage line and starts
 * building it. The order itself lives on Line as four chosen records, so a caller first stores the
 * drawn parts there, then calls Show, and calls StartBuilding once the player accepts.
 */
namespace Forecourt.Game;

/// <summary>What may be ordered, and how an order is drawn, shown and begun.</summary>
public static class Orders
{
    public static Garage Line => MapManager.ins.garage;

    /// <summary>
    /// The default body is left out because Verdicts tests for a match first: if it were ordered, a
    /// car with no body chosen would count as Ordered instead of Missing. FindAll builds a new list
    /// on each read.
    /// </summary>
    public static List<VoXeData> OrdinaryBodies => Progress.Catalogues.scriptableVoXe.voXeList
        .FindAll(body => body.currency != Currency.LIMITED && body.voXeType != VoXeType.VoxeDefault);

    public static List<BanhXeData> OrdinaryWheels =>
        Progress.Catalogues.scriptableBanhXe.banhXeList.FindAll(wheel => wheel.currency != Currency.LIMITED);

    public static List<DuoiXeData> OrdinaryTails =>
        Progress.Catalogues.scriptableDuoiXe.duoiXeList.FindAll(tail => tail.currency != Currency.LIMITED);

    public static VoXeData DrawBody() => Rng.Pick(OrdinaryBodies);

    public static ColorData DrawColour() => Rng.Pick(Progress.Catalogues.scriptableColor.colorList);

    public static BanhXeData DrawWheel() => Rng.Pick(OrdinaryWheels);

    public static DuoiXeData DrawTail() => Rng.Pick(OrdinaryTails);

    /// <summary>Shows the line's order in four pictures.</summary>
    public static void Show(Image body, Image colour, Image wheel, Image tail)
    {
        // All four chosen records must be set on the line by now, as their fields are read without
        // a null check.
        body.Sprite = Line.chosenVoXe.icon;
        colour.Colour = Swatch(Line.chosenColor);
        wheel.Sprite = Line.chosenBanhXe.icon;
        tail.Sprite = Line.chosenDuoiXe.icon;
    }

    /// <summary>Leaves the showroom for the line.</summary>
    public static void StartBuilding()
    {
        UIManager.ins.CloseCanvas(CanvasID.CanvasHome);
        Line.StartManufactoring();
        FeelingManager.ins.SwitchBgSound(FeelingManager.ins.bgMakingCarSound);
        Feedback.AllowWalking(false);
    }

    /// <summary>
    /// A colour code that cannot be parsed is shown as white instead of failing.
    /// </summary>
    private static Colour Swatch(ColorData colour) => Colour.TryParseHtml(colour.colorCode, out var parsed) ? parsed : Colour.White;
}
