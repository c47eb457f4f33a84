/*
 * Builds the manufacture screen: the order ticket, the option tray, the money and bonus labels,
 * the reaction picture, the countdown and the prize card. Build fills the fields of one
 * CanvasManufacture, which the helpers share, and returns it. The tray has to come before the
 * ticket, because the ticket's markers watch the tray's panels. The countdown and the celebration
 * come last and so lie over the rest, each posed by a clip that works out scale and alpha from the
 * elapsed seconds.
 */
namespace Forecourt.Content;

/// <summary>
/// The order runs along the top and the options stand on the left, which leaves the rest to the car.
/// All is placed from the middle of the window, as the camera's picture is.
/// </summary>
public static class ManufactureLayout
{
    private static readonly Xy SampleSize = (264, 186);

    // The countdown's numbers change at these moments; each springs in and fades away.
    private static readonly float[] Beats = [0, 0.9f, 1.9f, 2.9f];
    /// <summary>
    /// Times in the two beat curves count from the start of a beat, not of the clip. A number has
    /// faded out by 0.9 s, which is the length of the first and shortest beat.
    /// </summary>
    private static readonly Curve BeatScale = new((0, 0.3f), (0.3f, 1)) { Ease = Ease.OutBack };
    private static readonly Curve BeatAlpha = new((0, 0), (0.1f, 1), (0.7f, 1), (0.9f, 0));
    private static readonly Curve PrizeScale = new((0, 0.2f), (0.35f, 1)) { Ease = Ease.OutBack };
    /// <summary>
    /// Reaches zero at 1.5 s, the length of the Celebrate clip; change the two together.
    /// </summary>
    private static readonly Curve PrizeAlpha = new((0, 0), (0.12f, 1), (1.25f, 1), (1.5f, 0));

    public static CanvasManufacture Build(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasManufacture());
        var root = screen.Rect;
        OptionTray.AddTo(screen);
        AddOrder(screen, root.DarkPanel("Order", (1130, 218), at: (-375, 416)));

        // In the corner, above the sign of each station, which the line's camera shows below it in any window.
        screen.profitTxt = root.MoneyLabel(at: (-230, -62), width: 400, height: 88);
        screen.profitTxt.Plate.Pinned(Anchors.TopRight);
        var percent = root.AddRect("Percent", default, at: (-200, -130)).Pinned(Anchors.TopRight);
        screen.bonusPercentTxt = percent.Label("", fontSize: 84, width: 360);
        screen.bonusPercentTxt.Rect.Hidden();

        screen.emoImg = root.Picture("Reaction", null, (190, 190), at: (845, 0));
        screen.emoImg.Rect.Pinned(Anchors.Bottom).Hidden();
        // Paired by position, so both lists must keep the same order. Zip stops at the end of the
        // shorter one.
        screen.emoSprList = [.. Reactions.All.Zip(Sprites.Faces, (clip, face) => new EmoteEff(clip, face))];

        AddCountdown(screen);
        AddCelebration(screen);
        return screen;
    }

    private static void AddOrder(CanvasManufacture screen, UiRect ticket)
    {
        // Added before the cards so that the gold frames lie under them and show only as a rim of
        // 11 on each side, which fits the gap of 14 between cards.
        var markers = ticket.AddStretched("Markers");
        var order = OrderPictures.AddTo(ticket, SampleSize, at: default);
        (screen.voXeSampleImg, screen.colorSampleImg, screen.wheelSampleImg, screen.tailSampleImg) = order;

        // Must follow the order of OrderPictures.Cards: body, colour, wheel, tail. The panels are
        // read here, so OptionTray.AddTo must already have set them.
        SceneObject[] panels = [screen.carPanel, screen.colorPanel, screen.wheelPanel, screen.carTailPanel];
        foreach (var (card, panel) in order.Cards.Zip(panels))
        {
            var wanted = card.AddStretched("Wanted");
            var frame = markers.Surface("Frame", Sprites.Rounded, (SampleSize.X + 22, SampleSize.Y + 22), card.AnchoredPosition,
                Kit.Gold);
            // The centre is at -186 / 2 - 16 = -109, on the lower edge of the ticket, which is 218
            // high, so half the tag hangs below it.
            wanted.Tag("Tag", "WANTED", Tone.Gold, at: (0, -SampleSize.Y / 2 - 16), width: 170, height: 46)
                .Plate.Add(new Pulse());
            var veil = card.Veil();
            veil.Require<Image>().Alpha = 0.3f;
            ticket.Add(new ShownWhile(wanted, () => panel.Active));
            ticket.Add(new ShownWhile(frame, () => panel.Active));
            // Needs the open tray as well, so no card is dimmed once the tray closes. While the
            // wheels are being chosen, the other three cards are dimmed.
            ticket.Add(new ShownWhile(veil, () => screen.choosePanel.Active && !panel.Active));
        }
    }

    private static void AddCountdown(CanvasManufacture screen)
    {
        var countdown = screen.Rect.AddRect("Countdown", default, at: (-580, -40)).With(new Fader());
        countdown.Rays(860, colour: Colour.White);
        countdown.Icon(Sprites.RoundButton(Tone.Blue), 480, at: (0, -14));
        screen.countDownTxt = countdown.Label("", fontSize: 320, width: 620);
        screen.anim = countdown.Add(new Animator([countdown], new AnimationClip("Countdown", 3.9f, (joints, seconds) =>
        {
            // Walks back from the last beat to the latest one already begun; the 0 at the start of
            // Beats ends the walk. At 2.0 s it passes 2.9 and stops at 1.9, so the curves are read
            // at 0.1 s.
            var beat = Beats.Length - 1;
            while (Beats[beat] > seconds)
                beat--;

            joints[0].Scale = new Vector3(BeatScale.At(seconds - Beats[beat]));
            joints[0].Alpha = BeatAlpha.At(seconds - Beats[beat]);
        })));
    }

    /// <summary>Where the options were, so that the car is seen wearing its prize.</summary>
    private static void AddCelebration(CanvasManufacture screen)
    {
        var prize = screen.Rect.AddRect("Celebration", default, at: (-560, -30)).With(new Fader()).Hidden();
        prize.Rays(1000);
        var card = prize.AddRect("Prize", (480, 400));
        card.LimitedFrame();
        screen.congratIcon = card.Picture("Part", null, (410, 290), at: (0, -10));
        prize.Sparkles((660, 580), count: 10);
        prize.Ribbon("LIMITED!", at: (0, 215), width: 560, Tone.Purple);
        screen.congratMask = prize.Add(new Animator([prize], new AnimationClip("Celebrate", 1.5f, (joints, seconds) =>
            (joints[0].Scale, joints[0].Alpha) = (new Vector3(PrizeScale.At(seconds)), PrizeAlpha.At(seconds))))
        {
            Clock = Clock.Real,
        });
    }
}
