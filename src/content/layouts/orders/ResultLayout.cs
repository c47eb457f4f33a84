/*
 * Builds the result screen: a score panel with five stars and the order's four pictures, and a
 * popup with the sums, the bonus gauge and the two ways out. Build passes on two buttons of the
 * home screen, which must therefore exist first. The helpers fill the fields and lists of one
 * CanvasResult, and the stars, their shines and the verdict badges start hidden for it to reveal.
 * The gauge takes its range, zones and multipliers from CanvasResult, so the picture follows the
 * rules.
 */
namespace Forecourt.Content;

/// <summary>The score runs above the car. The popup takes the place of the rectangle ad, which goes as it comes.</summary>
public static class ResultLayout
{
    private const int Stars = 5;

    public static CanvasResult Build(UiRect canvas, CanvasHome home)
    {
        var screen = canvas.Screen(new CanvasResult { onlineBtn = home.onlineBtn, dailyBtn = home.dailyBtn });
        AddScore(screen, screen.Rect.DarkPanel("Score", (1196, 176), at: (344, 436)).With(new PopIn()));
        AddPopup(screen, screen.Rect.AddRect("Popup", (670, 840), at: (-602, 80)));
        return screen;
    }

    private static void AddScore(CanvasResult screen, UiRect panel)
    {
        screen.starBg = panel;
        for (var i = 0; i < Stars; i++)
        {
            // The centres run from -526 to -134. The last star ends at -86, just short of the
            // cards, which begin at 254 - 650 / 2 = -71.
            var socket = panel.Icon(Sprites.StarEmpty, 96, at: (-526 + 98 * i, 2)).Rect;
            var shine = socket.AddRect("Shine", default).Hidden().With(new PopIn { From = 2, Seconds = 0.4f });
            shine.Rays(170);
            shine.Sparkles((130, 130), count: 3, colour: Colour.White);
            // Both lists gain one entry per star, so the same index means the same star. The shine
            // is added to the socket first and stays behind the full star.
            screen.listStarEff.Add(shine);
            screen.listStar.Add(socket.Icon(Sprites.StarFull, 104).Rect.Hidden().With(new PopIn { From = 2.6f, Seconds = 0.3f }));
        }

        var order = OrderPictures.AddTo(panel, cardSize: (152, 140), at: (254, 0));
        (screen.voxeIcon, screen.colorIcon, screen.wheelIcon, screen.dxIcon) = order;
        // Not the order in which the cards stand: the wheel comes before the colour. Index 1 of
        // both badge lists is thus the third card from the left.
        foreach (var picture in new[] { order.Body, order.Wheel, order.Colour, order.Tail })
        {
            var card = picture.Plate;
            screen.correctList.Add(card.Icon(Sprites.TickBadge, 64, at: (54, -54)).Rect.Hidden());
            screen.falseList.Add(card.Icon(Sprites.CrossBadge, 64, at: (54, -54)).Rect.Hidden());
        }
    }

    private static void AddPopup(CanvasResult screen, UiRect popup)
    {
        screen.popupWin = popup;
        popup.Panel("Panel", (670, 792), at: (0, -24));
        popup.Ribbon("CAR SOLD!", at: (0, 358), width: 560);

        var sums = popup.DarkPanel("Sums", (594, 230), at: (0, 164));
        screen.profitWinTxt = Sum("Profit", y: 68, fontSize: 44, Colour.White);
        screen.bonusWinTxt = Sum("Quality", y: 10, fontSize: 44, Colour.White);
        screen.moneyWinTxt = Sum("Total", y: -60, fontSize: 60, Kit.Gold);

        screen.arrow = AddGauge(popup, screen.range, at: (0, -62));
        screen.rewardTxt = popup.VideoButton("Reward", at: (0, -194), screen.OnClickReward, width: 520, height: 130).Label;
        popup.TextButton("NoThanks", "No thanks", at: (0, -320), screen.OnClickNoTks, shortcut: Key.Escape);

        Text Sum(string caption, float y, float fontSize, Colour colour)
        {
            // The caption's left edge is at -154 - 110 = -264 and the sum's right edge at 104 +
            // 160 = 264, so the rows have equal margins.
            sums.Label(caption, at: (-154, y), fontSize * 0.85f, width: 220, colour, TextAlign.Left);
            return sums.Label("", at: (104, y), fontSize, width: 320, colour, TextAlign.Right);
        }
    }

    /// <summary>The zones are as wide as the rules have them; the whole gauge is enlarged, arrow and all.</summary>
    /// <returns>The arrow.</returns>
    private static UiRect AddGauge(UiRect popup, float range, Xy at)
    {
        // The track runs on by this much past the range at both ends, so there is still gauge
        // under an arrow at its limit.
        const float height = 54, beyond = 14;
        var gauge = popup.Surface("Gauge", Sprites.Track.AtHeight(height + 10), (2 * (range + beyond) + 10, height + 10), at);
        // The arrow is a child, so its position stays in the units of the range: at 100 it appears
        // 124 from the middle of the popup's gauge.
        gauge.LocalScale = new Vector3(1.24f);
        gauge.Cover("x2", Sprites.Bar(Tone.Blue).AtHeight(height), beyond: -5);
        // The wider zone goes first, as the best zone is drawn over its middle.
        Zone(CanvasResult.GoodZone, Tone.Purple);
        Zone(CanvasResult.BestZone, Tone.Gold);

        gauge.Label($"x{CanvasResult.BestMultiplier}", fontSize: 32, width: 2 * CanvasResult.BestZone);
        foreach (var side in new[] { -1, 1 })
        {
            // Halfway between the zones' edges, the middle of the strip left visible on each side.
            // Edges at 40 and 120 would put the labels at -80 and 80.
            gauge.Label($"x{CanvasResult.GoodMultiplier}", at: (side * (CanvasResult.BestZone + CanvasResult.GoodZone) / 2, 0), fontSize: 32, width: 70);
            gauge.Label($"x{CanvasResult.PlainMultiplier}", at: (side * (CanvasResult.GoodZone + range) / 2, 0), fontSize: 32, width: 70);
        }

        return gauge.Icon(Sprites.ArrowDown, 60, at: (0, 46)).Rect;

        void Zone(float reach, Tone tone)
        {
            // The reach is half the zone's width. At 50 the edge is 104 wide and the fill 98,
            // which leaves a line of 3 on each side.
            gauge.Surface("Edge", null, (2 * reach + 4, height), tint: Kit.Ink);
            gauge.Surface("Zone", null, (2 * reach - 2, height), tint: tone.Colour)
                .Surface("Sheen", null, (2 * reach - 2, height / 3), at: (0, height / 4), Colour.Hex(tone.Light).WithAlpha(0.6f));
        }
    }
}
