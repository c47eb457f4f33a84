namespace Forecourt.Content;

/// <summary>What the cards of the car lists and of the skin shop have in common.</summary>
internal static class ShopParts
{
    public const float FootHeight = 92;

    private static readonly Colour IncomeGreen = Colour.Hex(Tone.Green.Dark);

    public static void Balance(this UiRect parent, Xy at)
    {
        var figure = parent.MoneyLabel(at, width: 330, height: 68);
        figure.Object.Add(new BalanceLabel(figure));
    }

    /// <summary>An hourly income, about 260 wide. Returns the figure.</summary>
    public static Text Income(this UiRect parent, Xy at)
    {
        var line = parent.Surface("Income", Sprites.Capsule.AtHeight(46), (270, 46), at, Colour.Hex(0xe2f7d5));
        line.Icon(Sprites.Income, 54, at: (-114, 2));
        line.InkLabel("/hour", at: (84, -1), fontSize: 26, width: 80, Kit.SoftInk, TextAlign.Left);
        return line.InkLabel("", at: (-22, 0), fontSize: 34, width: 124, IncomeGreen, TextAlign.Right);
    }

    /// <summary>Adds the veil, and at the card's foot every way of showing a price. The row chooses among them.</summary>
    public static void AddPrices(ShopRow row, float footY, float width)
    {
        row.blur = row.Rect.Veil();

        var buy = row.Rect.BareButton("Buy", (width, FootHeight), (0, footY), row.OnClickBuy);
        row.buyBtn = buy;
        (row.moneyGrp, row.moneyPriceTxt) = Price("Money", Sprites.Money, Tone.Green);
        (row.adGrp, row.adPriceTxt) = Price("Videos", Sprites.Video, Tone.Blue);
        (row.eventGrp, row.unlockByTxt) = row.Rect.Notice("Event", Sprites.Gift, Tone.Purple, footY, width);
        (row.unlockLater, row.unlockAtTxt) = row.Rect.Notice("Later", Sprites.Lock, Tone.Grey, footY, width);

        (UiRect, Text) Price(string name, Sprite icon, Tone tone)
        {
            var plate = buy.Face.Cover(name, Sprites.Button(tone).AtHeight(FootHeight)).Rect;
            plate.Icon(icon, 64, at: (56 - width / 2, 7));
            return (plate, plate.Label("", at: (30, 7), fontSize: 42, width: width - 130));
        }
    }

    /// <summary>Two lines beside an icon on a flat plate, where a button would be.</summary>
    public static (UiRect Plate, Text Words) Notice(this UiRect card, string name, Sprite icon, Tone tone, float y, float width)
    {
        var plate = card.Surface(name, Sprites.Rounded, (width, FootHeight - 8), (0, y), Colour.Hex(tone.Dark));
        plate.Icon(icon, 58, at: (42 - width / 2, 0));
        return (plate, plate.Paragraph("", (width - 84, 72), at: (32, 0), fontSize: 26, Colour.White));
    }
}
