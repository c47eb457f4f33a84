namespace Forecourt.Content;

/// <summary>The rows of the car lists, which stand side by side as cards.</summary>
internal static class CarCards
{
    public static readonly Xy Size = (368, 430);
    public static readonly Xy LimitedSize = (494, 560);

    private const float FootY = -152;
    private const float FootWidth = 332;
    private const float LimitedFootY = -212;
    private const float LimitedFootWidth = 420;

    public static UiRect ToCollect()
    {
        var row = Card(new CarDecorItem());
        ((UiRect)row.ownIcon).Tag("Word", "Owned", Tone.Green, at: (0, FootY), width: 220, height: 60);
        return row.Rect;
    }

    public static UiRect ToChoose()
    {
        var row = Card(new CarChooseItem());
        row.checkIcon = OnDisplay(row.Rect, at: (0, -8));
        row.chooseBtn = ChooseButton(row.Rect, FootY, FootWidth, row.OnClickChoose);
        return row.Rect;
    }

    public static UiRect LimitedToCollect() => LimitedCard(new CarLimitedDecorItem()).Rect;

    public static UiRect LimitedToChoose()
    {
        var row = LimitedCard(new CarLimitedChooseItem());
        row.chooseImg = OnDisplay(row.Rect, at: (0, 62));
        row.chooseBtn = ChooseButton(row.Rect, LimitedFootY, LimitedFootWidth, row.OnClickChoose);
        return row.Rect;
    }

    private static T Card<T>(T row)
        where T : CarDecorItem
    {
        var card = new UiRect("Car") { SizeDelta = Size }.With(row);
        card.Cover("Card", Sprites.Card);
        card.Surface("Studio", Sprites.Studio(Tone.Blue), (344, 220), at: (0, 93));
        card.FloorShadow((400, 110), at: (0, 36));
        row.icon = card.Picture("Picture", null, (324, 200), at: (0, 86));
        row.levelTxt = card.Tag("Level", "", Tone.Gold, at: (-110, 172), width: 112, height: 48);
        row.carNameTxt = card.InkLabel("", at: (0, -43), fontSize: 34, width: FootWidth);
        row.mpmTxt = card.Income(at: (0, -84));

        var owned = card.AddStretched("Owned");
        owned.Icon(Sprites.TickBadge, 58, at: (138, 169));
        row.ownIcon = owned;
        ShopParts.AddPrices(row, FootY - 4, FootWidth);
        return row;
    }

    private static T LimitedCard<T>(T row)
        where T : CarLimitedDecorItem
    {
        var card = new UiRect("LimitedCar") { SizeDelta = LimitedSize }.With(row);
        card.LimitedFrame();
        card.Surface("Glow", Sprites.Glow, (480, 300), at: (0, 130), Kit.Gold);
        card.FloorShadow((460, 110), at: (0, 84));
        row.icon = card.Picture("Picture", null, (400, 210), at: (0, 146));
        card.Sparkles((420, 200), at: (0, 150), count: 5);
        card.Tag("Owned", "Owned", Tone.Green, at: (0, LimitedFootY), width: 220, height: 60);

        // Its hint lies over the word "Owned", and the claim button over the hint.
        var veil = card.Cover("Veil", Sprites.Rounded, beyond: -10, Kit.Ink.WithAlpha(0.3f)).Rect;
        veil.Notice("Hint", Sprites.Lock, Tone.Purple, LimitedFootY, LimitedFootWidth - 16).Words.Value =
            "Win all three parts\non the car line";
        row.blur = veil;

        // The chooser never writes a limited car's level.
        row.levelTxt = card.Tag("Level", "Limited", Tone.Gold, at: (-150, 232), width: 144, height: 48);
        row.carNameTxt = card.Label("", at: (0, 18), fontSize: 42, width: LimitedFootWidth, Kit.Gold);
        row.mpmTxt = card.Income(at: (0, -32));
        (row.vxIcon, row.vxBlur) = AddPart(card, "Body", x: -142);
        (row.bxIcon, row.bxBlur) = AddPart(card, "Wheel", x: 0);
        (row.dxIcon, row.dxBlur) = AddPart(card, "Tail", x: 142);
        row.claimBtn = card.PushButton(
            "Claim", "Claim", (0, LimitedFootY), row.OnClickClaim, Tone.Green, LimitedFootWidth, ShopParts.FootHeight + 4, Sprites.Crown);
        return row;
    }

    private static (Image Icon, UiRect Veil) AddPart(UiRect card, string name, float x)
    {
        var cell = card.Card(name, (132, 96), at: (x, -111));
        var icon = cell.Picture("Picture", null, (108, 72), at: (0, 3));
        var veil = cell.Veil();
        veil.Icon(Sprites.Lock, 44, at: (44, -24));
        return (icon, veil);
    }

    private static UiRect OnDisplay(UiRect card, Xy at) =>
        (UiRect)card.Tag("OnDisplay", "On display", Tone.Green, (at.X, at.Y + 10), width: 190, height: 42).Rect.Parent!;

    private static KitButton ChooseButton(UiRect card, float y, float width, Action onClick) =>
        card.PushButton("Choose", "Choose", (0, y - 4), onClick, Tone.Gold, width, ShopParts.FootHeight);
}
