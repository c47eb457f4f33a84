/*
 * Builds the special offers on one screen: a gift popup for money or a skin, a popup for a VIP
 * order, and the congratulation that follows. Each helper stores its parts in the CanvasSale
 * fields, and the screen decides what to reveal. An offer shows when its popup is turned on, and
 * for a gift the money or skin group inside it as well. Accept and Decline give both popups the
 * same button places.
 */
namespace Forecourt.Content;

/// <summary>The special offers. The screen itself is always open, so it holds nothing that is not hidden.</summary>
public static class OfferLayout
{
    private const float AcceptY = -232;
    private const float DeclineY = -338;

    public static CanvasSale Build(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasSale());
        // Added first, so it lies behind the popups that follow.
        screen.block = screen.Rect.Backdrop().Rect.Hidden();
        AddGifts(screen);
        AddOrder(screen);
        AddCongratulation(screen);
        return screen;
    }

    /// <summary>
    /// Money and skin share one popup, but each has its own stage and Accept button in a group that
    /// starts hidden. Decline sits outside the groups, so one button serves both.
    /// </summary>
    private static void AddGifts(CanvasSale screen)
    {
        var popup = screen.Rect.Popup("GiftOffer", "Special offer!", width: 900, Kit.HighestPopup, Tone.Red);
        (screen.popupRw1, screen.adjPopup) = (popup.Frame.Hidden(), popup.Fit);

        // Gift returns the group to switch on and off, and the stage to fill with what is
        // particular to that gift.
        var (money, vault) = Gift("Money", Tone.Gold, "Get double", $"x{CanvasSale.VideoMultiplier}");
        vault.Icon(Sprites.MoneyLarge, 320, at: (0, 50)).Rect.Add(Bob.Prize());
        (screen.moneyObject, screen.moneyTxt) = (money, vault.MoneyLabel(at: (0, -164), width: 400));

        var (skin, catwalk) = Gift("Skin", Tone.Purple, "Get it free", "FREE");
        catwalk.FloorShadow((320, 80), at: (0, -128));
        (screen.skinObject, screen.skinIcon) = (skin, catwalk.Picture("Picture", null, (360, 360), at: (0, 36)));
        screen.skinName = catwalk.Label("", at: (0, -180), fontSize: 52, width: 700);
        // Comes back hidden, so the screen must reveal it separately from the popup.
        screen.noTksDirect = Decline(popup, screen);

        (UiRect Offer, UiRect Stage) Gift(string name, Tone tone, string action, string sticker)
        {
            var offer = popup.AddStretched(name).Hidden();
            var stage = offer.Stage(tone, size: (820, 450), at: (0, 73));
            stage.Sparkles((640, 340), at: (0, 30), count: 9, Colour.White);
            stage.Surface("Sticker", Sprites.RoundButton(Tone.Red), (150, 150), at: (300, 120))
                .Tilted(-12).With(new Pulse { Swell = 0.07f }).Label(sticker, at: (0, 6), fontSize: 64, width: 116);
            // Both gifts call the same handler, which is not told which gift was taken; the screen
            // has to know that itself.
            Accept(offer, action, screen.OnClickRw);
            return (offer, stage);
        }
    }

    private static void AddOrder(CanvasSale screen)
    {
        // Frame is what gets hidden and shown, while Fit is kept as its own field.
        var popup = screen.Rect.Popup("OrderOffer", "VIP order!", Kit.WidestBesideMrec, Kit.HighestPopup, Tone.Red);
        (screen.popupRw2, screen.adjustPopup2) = (popup.Frame.Hidden(), popup.Fit);

        var stage = popup.Stage(Tone.Gold, size: (660, 270), at: (0, 163));
        stage.Picture("Customer", People.Portrait(CharacterType.MrBling), (260, 260), at: (-204, -5));
        screen.cusLvTxt = stage.Tag("Level", "", Tone.Purple, at: (130, 82), width: 190, height: 62);
        stage.Label("A big spender pays", at: (130, 10), fontSize: 32, width: 340);
        screen.profitTxt = stage.MoneyLabel(at: (136, -68), width: 340);
        (screen.voXeIcon, screen.colorIcon, screen.wheelIcon, screen.tailIcon) =
            OrderPictures.AddTo(popup, (154, 160), at: (0, -70));
        // There is one kind of order, so the button goes straight on the popup without a group
        // around it.
        Accept(popup, "Take the order", screen.OnClickNego);
        screen.noTksNego = Decline(popup, screen);
    }

    /// <summary>
    /// Both prizes are built in the same holder at the same place, and neither is hidden here, so
    /// the screen must leave just one of them on before it shows the mask. The money's picture and
    /// caption are fixed now; the skin's are kept in fields, since they depend on the skin won.
    /// </summary>
    private static void AddCongratulation(CanvasSale screen)
    {
        (screen.congratMask, var holder) = RewardPictures.Congratulation(screen.Rect);
        var money = holder.AddRect("Money", size: default);
        var (pile, caption) = RewardPictures.AddPrize(money);
        (pile.Sprite, caption.Value) = (Sprites.MoneyLarge, "Doubled!");
        (screen.moneyGrp, screen.moneyCgTxt) = (money, money.MoneyLabel(at: (0, -170), width: 290, height: 66));

        var skin = holder.AddRect("Skin", size: default);
        screen.skinGrp = skin;
        (screen.skinCgIcon, screen.skinCgNameTxt) = RewardPictures.AddPrize(skin);
    }

    private static void Accept(UiRect parent, string label, Action onClick) =>
        parent.VideoButton("Accept", at: (0, AcceptY), onClick, label, width: 540).Add(Pulse.Beckoning());

    /// <summary>
    /// Hidden from the start. Both decline buttons use Escape and the same handler.
    /// </summary>
    private static KitButton Decline(UiRect popup, CanvasSale screen) =>
        popup.TextButton("NoThanks", "No thanks", at: (0, DeclineY), screen.OnClickNoTks, shortcut: Key.Escape).Hidden();
}
