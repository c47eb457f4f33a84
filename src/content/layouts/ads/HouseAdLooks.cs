/*
 * Draws the banner, the rectangle, the full-screen formats and the mediation debugger from a
 * HouseAd or a list of reports. Inline and FullScreen return a view component whose fields point
 * at the parts that change, such as the countdown and the close button; Debugger returns just its
 * close button. FullScreen starts from an AdPoster and then branches: a rewarded ad puts a
 * VideoSpot and a reward bar over it, the others get a countdown dial. Most buttons are made
 * without a handler, so the code that receives them has to attach one.
 */
namespace Forecourt.Content;

/// <summary>
/// Every format of the house ads. A full-screen ad is closed by its "CloseAd" button, and a finished video also by "CollectReward".
/// </summary>
public sealed class HouseAdLooks : IHouseAdLooks
{
    private const float Margin = 36;
    private const float BackingRim = 6;

    public IReadOnlyList<HouseAd> Ads => HouseAds.All;

    public Sprite Mark => Sprites.AdMark;

    public InlineAdView Inline(UiRect canvas, AdKind kind, HouseAd ad)
    {
        var isBanner = kind == AdKind.Banner;
        var button = canvas.BareButton(isBanner ? "Banner" : "MRec", isBanner ? (840, 140) : (540, 450), at: default, null);

        // Unlike a button, an ad keeps its size under the pointer: it must stay out of the controls' way.
        button.Control.Face = null;
        // The layers go from back to front, each smaller than the last. For a banner of 840 by 140
        // the backing is 852 by 152 and the card 822 by 122.
        var backing = button.Face.Cover("Backing", Sprites.Rounded, BackingRim);
        button.Face.Cover("Outline", Sprites.Rounded, tint: Kit.Ink);
        button.Face.Cover("Rim", Sprites.Rounded.AtHeight(54), beyond: -4);
        var card = button.Face.Cover("Card", Sprites.Rounded.AtHeight(44), beyond: -9, ad.Tint.Mix(Kit.Ink, 0.2f)).Rect;
        // The banner's glow is 300 high on a card of 122, so without the clip it would spill over
        // the rim.
        card.Add(new Clip());
        if (isBanner)
            Banner(card, ad);
        else
            Rectangle(card, ad);

        // Added after the artwork so that the glow and the car do not cover it.
        card.AdMark(inset: 8);
        button.Add(new KeepsClearOfSigns());
        button.Add(new InlineAd());
        return button.Add(new InlineAdView { Kind = kind, backing = backing, button = button.Control });
    }

    public FullScreenAdView FullScreen(UiRect canvas, AdKind kind, HouseAd ad)
    {
        var view = canvas.Add(new FullScreenAdView { Kind = kind });
        // Built first even for a rewarded ad, because the video needs it as its end card and must
        // lie over it.
        var poster = AdPoster.Build(canvas, ad, kind == AdKind.AppOpen ? "WELCOME BACK TO" : "NEW FROM");
        view.actionButton = poster.Action;
        if (kind == AdKind.Rewarded)
        {
            VideoSpot.Build(canvas, ad, endCard: poster.Rect);
            RewardBar(canvas, view);
        }
        else
        {
            // Leaves view.afterwards unset, as only the reward bar has a button to show once the
            // time is up.
            CloseCountdown(canvas, view);
        }

        canvas.AdMark(Margin, scale: 1.5f);
        // Escape closes a poster once its cross shows; a video's cross would forgo the reward, so only a tap does.
        var escape = kind == AdKind.Rewarded ? (Key?)null : Key.Escape;
        // Comes after everything else so that it stays on top and can be pressed over the video
        // and the poster.
        view.closeButton = canvas
            .RoundButton("CloseAd", Sprites.Cross, at: (-90, -90), null, tone: Tone.Red, size: 108, shortcut: escape)
            .Pinned(Anchors.TopRight).Control;
        return view;
    }

    public Button Debugger(UiRect canvas, IReadOnlyList<AdUnitReport> units)
    {
        canvas.Backdrop();
        var popup = canvas.Popup("Popup", "Mediation debugger", width: 1100, height: 800, Tone.Blue);
        // The game is paused behind the popup, and on the game's clock its entrance would not
        // play.
        popup.Require<PopIn>().Clock = Clock.Host;
        var list = popup.ScrollArea("Units", (1000, 600), at: (0, -45));
        // The sort is stable, so units of the same kind keep the order they came in. An empty list
        // just leaves the scroll area empty.
        foreach (var (kind, unit, state) in units.OrderBy(report => report.Kind))
        {
            var row = list.Content.Card(unit, (940, 84));
            row.InkLabel($"{kind}", at: (-330, 3), fontSize: 32, width: 220, align: TextAlign.Left);
            row.InkLabel(unit, at: (20, 3), fontSize: 30, width: 440, Kit.SoftInk, TextAlign.Left);
            row.Tag("State", $"{state}", ToneOf(state), at: (360, 3), width: 170);
        }

        return popup.CloseButton(null, "CloseDebugger").Control;
    }

    /// <summary>
    /// A state that is not named here falls through to grey, so a new one needs its own case to
    /// stand out.
    /// </summary>
    private static Tone ToneOf(AdUnitState state) => state switch
    {
        AdUnitState.Ready or AdUnitState.Showing => Tone.Green,
        AdUnitState.Loading => Tone.Gold,
        AdUnitState.NoFill => Tone.Red,
        _ => Tone.Grey,
    };

    /// <summary>
    /// The car takes x from -335 to -105 and the text starts at -80, so a wider car would run into
    /// the headline.
    /// </summary>
    private static void Banner(UiRect card, HouseAd ad)
    {
        card.Surface("Light", Sprites.Glow, (400, 300), at: (-220, 0), ad.Tint.Pale);
        card.StandingCar(ad.Picture, (230, 116), at: (-220, 0));
        card.Label(ad.Headline, at: (150, 22), fontSize: 48, width: 460, Kit.Gold, TextAlign.Left);
        card.Label(ad.Slogan, at: (150, -28), fontSize: 28, width: 460, align: TextAlign.Left);
    }

    private static void Rectangle(UiRect card, HouseAd ad)
    {
        card.Surface("Light", Sprites.Glow, (560, 440), at: (0, 45), ad.Tint.Pale);
        card.Rays(520, at: (0, 45), Colour.White.WithAlpha(0.4f));
        card.Label(AdParts.Advertiser, at: (70, 186), fontSize: 24, width: 340, align: TextAlign.Right);
        card.StandingCar(ad.Picture, (440, 245), at: (0, 40));
        card.Label(ad.Headline, at: (0, -120), fontSize: 58, width: 480, Kit.Gold);
        card.Label(ad.Slogan, at: (0, -176), fontSize: 28, width: 490);
    }

    /// <summary>Stands where the close button will.</summary>
    private static void CloseCountdown(UiRect canvas, FullScreenAdView view)
    {
        // Has the size and place of the close button that FullScreen adds later, so one can take
        // over from the other without a shift.
        var dial = canvas.Surface("Countdown", Sprites.Disc, (108, 108), at: (-90, -90), Kit.Ink).Pinned(Anchors.TopRight);
        view.progress = dial.CountdownRing(98);
        view.secondsLeft = dial.Label("", fontSize: 48, width: 60);
        view.whileCounting = dial;
    }

    /// <summary>
    /// The bar and the button share the bottom edge and overlap, which is why they go into separate
    /// fields, whileCounting and afterwards. The button closes the view directly through
    /// view.Close.
    /// </summary>
    private static void RewardBar(UiRect canvas, FullScreenAdView view)
    {
        var bar = canvas.DarkPanel("Watching", (1100, 112), at: (0, 84)).Pinned(Anchors.Bottom);
        bar.Icon(Sprites.Gift, 120, at: (-490, 12));
        bar.Label("Reward in", at: (-312, 0), fontSize: 38, width: 210, align: TextAlign.Left);
        view.secondsLeft = bar.Label("", at: (-190, 0), fontSize: 50, width: 50, Kit.Gold);
        view.progress = bar.ProgressBar("Progress", (650, 52), at: (190, 0));
        view.whileCounting = bar;
        view.afterwards = canvas
            .PushButton("CollectReward", "Collect reward", at: (0, 100), view.Close, width: 600, height: 132, icon: Sprites.Gift)
            .Pinned(Anchors.Bottom).With(new Pulse { Clock = Clock.Host });
    }
}
