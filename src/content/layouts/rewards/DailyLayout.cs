/*
 * Builds the daily reward calendar and returns its screen. Build walks once through
 * CanvasDailyRw.Rewards and adds, for each day, a large hidden picture on the stage and a card in
 * the grid, so the two lists in the screen share the day as index. AddDay draws the card, and
 * AddStates then adds the parts that depend on whether the day is claimed, ready or still to come.
 * Days count from 0 in the code and in the handlers, but from 1 in the texts.
 */
namespace Forecourt.Content;

/// <summary>The calendar: seven days, the last twice as wide, beside a stage for the day that is pointed at.</summary>
public static class DailyLayout
{
    /// <summary>
    /// Two rows of four give eight places; seven days fill them because the last one takes two.
    /// </summary>
    private const int Columns = 4;
    private const float Gap = 14;
    private const float FootY = -110;
    private const float FootWidth = 232;

    private static readonly Xy DaySize = (260, 333);
    /// <summary>
    /// The grid lies right of the popup's centre to leave room for the stage on the left.
    /// </summary>
    private static readonly Vector2 GridCentre = new(248, -42);

    public static CanvasDailyRw Build(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasDailyRw());
        var popup = Kit.Popup(screen, "Daily rewards", width: 1660, Kit.HighestPopup, Tone.Purple);
        screen.mainBg = popup.Frame;

        var stage = popup.Stage(Tone.Gold, size: (480, 680), at: (-550, -42));
        stage.Label("A gift every day!", at: (0, 284), fontSize: 44, width: 440);
        stage.Sparkles((420, 400), at: (0, 20), colour: Colour.White);
        screen.listRwShow = stage.AddRect("Rewards", size: default, at: (0, -40));
        for (var day = 0; day < CanvasDailyRw.Rewards.Count; day++)
        {
            screen.listRwHold.Add(RewardPictures.Large(screen.listRwShow, CanvasDailyRw.Rewards[day]));
            screen.listDayItem.Add(AddDay(popup, screen, day));
        }

        popup.CloseButton(screen.OnClickClose);
        (screen.congratMask, screen.congratBg) = RewardPictures.Congratulation(screen.Rect);
        return screen;
    }

    /// <summary>
    /// The day is a parameter, so the click handlers made here keep this card's own number while
    /// the caller's loop moves on.
    /// </summary>
    private static DayItem AddDay(UiRect popup, CanvasDailyRw screen, int day)
    {
        var reward = CanvasDailyRw.Rewards[day];
        var isLast = day == CanvasDailyRw.Rewards.Count - 1;
        // The last card swallows its neighbour's place and the gap between: 260 + 14 = 274 more,
        // or 534 in all.
        var extra = isLast ? DaySize.X + Gap : 0;
        Xy size = (DaySize.X + extra, DaySize.Y);
        // InGrid gives the centre of a normal cell. The wide card moves right by half its extra
        // width, 137, so its left edge stays where a normal card's would be.
        var place = GridCentre + Placing.InGrid(day, Columns, rows: 2, DaySize, Gap) + new Vector2(extra / 2, 0);

        var card = popup.Card($"Day{day + 1}", size, place);
        // Covers the whole card and is added first, so that the Claim button, added later, lies
        // above it and gets its own clicks.
        card.BareButton("Detail", size, at: default, () => screen.OnClickDetail(day));
        var tone = isLast ? Tone.Purple : Tone.Blue;
        card.Surface("Studio", Sprites.Studio(tone), (size.X - 22, 178), at: (0, 66));

        // The prize stays bright above the veil: it is the reason to come back.
        var item = card.Add(new DayItem());
        // Keep the order: what is added after this veil is drawn over it, and what came before,
        // such as the studio, is dimmed.
        item.blur = card.Cover("Veil", Sprites.Rounded, tint: Tone.Blue.Colour.WithAlpha(0.25f)).Rect;
        ((UiRect)item.blur).Icon(Sprites.Lock, 64, at: (0, FootY));
        var prize = RewardPictures.MainPrize(reward).Sprite;
        card.Picture("Prize", prize, isLast ? (300, 176) : (210, 136), at: (0, isLast ? 66 : 50));
        if (isLast)
            card.Sparkles((460, 150), at: (0, 62), count: 6);

        card.Icon(Sprites.Money, 48, at: (-72, -46));
        card.InkLabel($"{reward.Money}", at: (26, -46), fontSize: 36, width: 140);
        item.pointer = card.SelectionMarker((size.X - 12, size.Y - 12));
        card.Tag("Name", $"Day {day + 1}", isLast ? Tone.Gold : tone, at: (isLast ? -178 : 0, isLast ? 126 : 142), width: 140,
            height: 46);
        AddStates(item, screen, day);
        return item;
    }

    /// <summary>
    /// Reads the card's size, so the card must have its final width by now. The received plate,
    /// Claim and the early claim share one spot at the foot, so the item has to show one of them at
    /// a time.
    /// </summary>
    private static void AddStates(DayItem item, CanvasDailyRw screen, int day)
    {
        var card = item.Rect;
        // Set 50 in from the right edge: x is 80 on a normal card and 217 on the wide one.
        item.check = card.Icon(Sprites.TickBadge, 72, at: (card.SizeDelta.X / 2 - 50, 14)).Rect;
        item.received = card.Tag("Received", "Received", Tone.Grey, at: (0, FootY), width: 200, height: 56).Plate;
        item.claimBtn = card.PushButton("Claim", "Claim", (0, FootY), () => screen.OnClickClaim(day), width: FootWidth, height: 84)
            .With(Pulse.Beckoning());

        // The cell never shows this one; the button that claims early comes with the countdown.
        item.rwBtn = card.AddRect("Reward", size: default);
        // The early claim and its countdown hang from one rectangle, so they come and go together
        // through claimin.
        var next = card.AddStretched("Next");
        var early = next.VideoButton(
            "ClaimEarly", (0, FootY), () => screen.OnClickReward(day), "", Tone.Blue, FootWidth, height: 84);
        early.Face.Label("Get it now", at: (28, 21), fontSize: 26, width: 150);
        item.countDownTxt = early.Face.Label("", at: (28, -9), fontSize: 26, width: 150, Kit.Gold);
        item.claimin = next;
    }
}
