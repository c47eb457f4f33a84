/*
 * Makes the card templates for the car lists, normal and limited, each for collecting or for
 * choosing. Card and LimitedCard build what both uses share and fill the row's fields; the public
 * methods then add what is special, such as the Choose button. A card is a UiRect with its row
 * component attached, and the methods return the rectangle with texts and pictures still empty for
 * the row to fill. The order in which parts are added matters, since later ones are drawn on top.
 */
namespace Forecourt.Content;

/// <summary>The rows of the car lists, which stand side by side as cards.</summary>
internal static class CarCards
{
    public static readonly Xy Size = (368, 454);
    public static readonly Xy LimitedSize = (494, 560);

    private const float FootY = -168;
    private const float FootWidth = 332;
    private const float LimitedFootY = -212;
    private const float LimitedFootWidth = 420;

    public static UiRect ToCollect()
    {
        // Card must run first, as it creates ownIcon. The word is added inside that rectangle, so
        // it shows and hides together with the tick.
        var row = Card(new CarDecorItem());
        ((UiRect)row.ownIcon).Tag("Word", "Owned", Tone.Green, at: (0, FootY), width: 220, height: 60);
        return row.Rect;
    }

    public static UiRect ToChoose()
    {
        var row = Card(new CarChooseItem());
        // The mark for the car on display, kept so that the row can switch it.
        row.checkIcon = OnDisplay(row.Rect, at: (0, -2));
        row.chooseBtn = ChooseButton(row.Rect, FootY, FootWidth, row.OnClickChoose);
        return row.Rect;
    }

    public static UiRect LimitedToCollect() => LimitedCard(new CarLimitedDecorItem()).Rect;

    public static UiRect LimitedToChoose()
    {
        var row = LimitedCard(new CarLimitedChooseItem());
        row.chooseImg = OnDisplay(row.Rect, at: (0, 66));
        row.chooseBtn = ChooseButton(row.Rect, LimitedFootY, LimitedFootWidth, row.OnClickChoose);
        return row.Rect;
    }

    /// <summary>
    /// Generic so that the caller gets its own row type back: ToChoose needs checkIcon and
    /// OnClickChoose, while the shared fields come from CarDecorItem.
    /// </summary>
    private static T Card<T>(T row)
        where T : CarDecorItem
    {
        var card = new UiRect("Car") { SizeDelta = Size }.With(row);
        card.Cover("Card", Sprites.Card);
        card.Surface("Studio", Sprites.Studio(Tone.Blue), (344, 228), at: (0, 101));
        card.FloorShadow((340, 100), at: (0, 40));
        row.icon = card.Picture("Picture", null, (324, 200), at: (0, 98));
        row.levelTxt = card.Tag("Level", "", Tone.Gold, at: (110, 185), width: 112, height: 48);
        row.carNameTxt = card.InkLabel("", at: (0, -42), fontSize: 34, width: 230);
        row.mpmTxt = card.Income(at: (0, -90));

        // Stretched over the card and empty but for the tick, so that a caller can add its own
        // sign of ownership to it.
        var owned = card.AddStretched("Owned");
        owned.Icon(Sprites.TickBadge, 54, at: (142, -42));
        row.ownIcon = owned;
        ShopParts.AddPrices(row, FootY, FootWidth);
        return row;
    }

    /// <summary>
    /// The limited counterpart of Card. What is added before the veil, such as the picture, is
    /// dimmed by it; the level, the name, the parts and the buttons come later and stay bright.
    /// </summary>
    private static T LimitedCard<T>(T row)
        where T : CarLimitedDecorItem
    {
        var card = new UiRect("LimitedCar") { SizeDelta = LimitedSize }.With(row);
        card.LimitedFrame();
        card.Surface("Glow", Sprites.Glow, (480, 300), at: (0, 130), Kit.Gold);
        card.FloorShadow((460, 110), at: (0, 84));
        row.icon = card.Picture("Picture", null, (400, 210), at: (0, 146));
        card.Sparkles((440, 170), at: (0, 140), count: 4);
        var owned = card.Tag("Owned", "Owned", Tone.Green, at: (0, LimitedFootY), width: 220, height: 60).Plate;

        var veil = card.Cover("Veil", Sprites.Rounded, beyond: -10, Kit.Ink.WithAlpha(0.3f)).Rect;
        // A child of the veil, so it also vanishes when the row turns the veil off.
        var hint = veil.Notice("Hint", Sprites.Lock, Tone.Purple, LimitedFootY, LimitedFootWidth - 16);
        hint.Words.Value = "Win all three parts\non the car line";
        row.blur = veil;

        // The foot shows one thing: a button if there is one, else the hint while parts are missing, else the word.
        card.Add(new ShownWhile(hint.Plate, () => !HasButton()));
        // Example: with the veil on and no button, the hint shows. With the veil off and no
        // button, the word shows. Once Claim or Choose is active, neither does.
        card.Add(new ShownWhile(owned, () => !HasButton() && !veil.Active));
        // Looks through the card's children at the time of the call, so the Choose button that
        // LimitedToChoose adds later counts too. It sees direct children only: a button put inside
        // another rectangle would be missed, and the hint or the word would lie over it.
        bool HasButton() => card.Children.OfType<KitButton>().Any(button => button.Active);

        row.levelTxt = card.Tag("Level", "", Tone.Gold, at: (160, 234), width: 120, height: 48);
        row.carNameTxt = card.Label("", at: (0, 18), fontSize: 42, width: LimitedFootWidth, Kit.Gold);
        row.mpmTxt = card.Income(at: (0, -32));
        (row.vxIcon, row.vxBlur) = AddPart(card, "Body", x: -142);
        (row.bxIcon, row.bxBlur) = AddPart(card, "Wheel", x: 0);
        (row.dxIcon, row.dxBlur) = AddPart(card, "Tail", x: 142);
        row.claimBtn = card.PushButton(
            "Claim", "Claim", (0, LimitedFootY), row.OnClickClaim, Tone.Green, LimitedFootWidth, height: 96, Sprites.Crown);
        return row;
    }

    /// <summary>
    /// A cell for one part of the car, with a locked veil over its picture. Both are returned, so
    /// the row can set the picture and lift the veil part by part. Cells are 132 wide and 142
    /// apart, which leaves a gap of 10.
    /// </summary>
    private static (Image Icon, UiRect Veil) AddPart(UiRect card, string name, float x)
    {
        var cell = card.Card(name, (132, 96), at: (x, -111));
        var icon = cell.Picture("Picture", null, (108, 72), at: (0, 3));
        var veil = cell.Veil();
        veil.Icon(Sprites.Lock, 44, at: (44, -24));
        return (icon, veil);
    }

    /// <summary>
    /// Returns the plate, not the text, so that hiding it removes the whole tag.
    /// </summary>
    private static UiRect OnDisplay(UiRect card, Xy at) =>
        card.Tag("OnDisplay", "On display", Tone.Green, at, width: 190, height: 42).Plate;

    /// <summary>
    /// Shared by both kinds of card, which differ in the height and width of their foot.
    /// </summary>
    private static KitButton ChooseButton(UiRect card, float y, float width, Action onClick) =>
        card.PushButton("Choose", "Choose", (0, y), onClick, Tone.Gold, width, ShopParts.FootHeight);
}
