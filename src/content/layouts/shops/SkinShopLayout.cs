/*
 * Lays out the skin shop and defines the card that its rows are made from. Build gives the screen
 * the card recipe, draws the preview stage and the empty wardrobe grid, and leaves the holder,
 * marker and badge in the screen's fields. Card wires one SkinItem to its buttons, picture and
 * labels, which start blank for the row to fill.
 */
namespace Forecourt.Content;

/// <summary>The skin shop: the player on a turntable, beside a wardrobe of cards.</summary>
public static class SkinShopLayout
{
    // Where the shop puts the badge of the skin that is worn.
    private const float FootY = -120;
    private const float FootWidth = 310;

    /// <summary>
    /// Three cards, two gaps of 14 and two paddings of 16 take 1026 + 28 + 32 = 1086 of the
    /// wardrobe's 1112.
    /// </summary>
    private static readonly Xy CardSize = (342, 364);

    public static CanvasSkin Build(UiRect canvas)
    {
        var shop = canvas.Screen(new CanvasSkin { rowTemplate = new Template(Card) });
        var popup = Kit.Popup(shop, "Skins", width: 1660, Kit.HighestPopup);

        var stage = popup.Stage(Tone.Purple, size: (456, 680), at: (-562, -42));
        stage.Picture("Turntable", Sprites.Turntable, (440, 160), at: (0, -226));
        stage.FloorShadow((320, 110), at: (0, -214));
        stage.Picture("Preview", PlayerRig.Preview, (428, 560), at: (0, -4));
        stage.Balance(at: (6, 296));
        stage.Label("Tap a skin to try it on", at: (0, -314), fontSize: 28, width: 430);

        var grid = new GridLayout { Columns = 3, CellSize = CardSize, Spacing = 14, Padding = 16, FitsContent = true };
        // Starts at 236 - 556 = -320, 14 to the right of the stage, which ends at -562 + 228 =
        // -334. Change a width and its centre together.
        shop.skinHolder = popup.ScrollArea("Wardrobe", size: (1112, 680), at: (236, -42), grid).Content;

        // The shop moves these two onto a card as soon as it opens.
        shop.chosenBg = popup.SelectionMarker((CardSize.X - 12, CardSize.Y - 12));
        shop.equipped = popup.Tag("Equipped", "Equipped", Tone.Green, at: default, width: 250, height: 64).Plate;
        popup.CloseButton(shop.OnClickClose);
        return shop;
    }

    private static UiRect Card()
    {
        var row = new SkinItem();
        var card = new UiRect("Skin") { SizeDelta = CardSize }.With(row);
        var tryOn = card.BareButton("TryOn", CardSize, at: default, row.OnClickWear);
        row.chooseBtn = tryOn;
        card.Cover("Card", Sprites.Card);
        card.Surface("Studio", Sprites.Studio(Tone.Blue), (318, 196), at: (0, 72));
        card.FloorShadow((200, 50), at: (0, -8));
        row.icon = card.Picture("Picture", null, (200, 200), at: (0, 74));
        row.skinNameTxt = card.InkLabel("", at: (0, -50), fontSize: 32, width: FootWidth);
        // AddPrices draws through row.Rect, so the row must already be on the card.
        ShopParts.AddPrices(row, FootY, FootWidth);
        // Takes the same place and size as the buy button, so the row has to show one or the
        // other.
        row.equipBtn = card.PushButton("Equip", "Equip", (0, FootY), row.OnClickEquip, Tone.Gold, FootWidth, ShopParts.FootHeight);
        return card;
    }
}
