/*
 * Lays out the ad sample's three screens and plugs their parts into the scripts that run them.
 * Welcome serves the Bootstrap, Panel serves the TestAd, and Countdown fills in the AdsCanvas that
 * Panel's "Count down" button starts. Layout only creates widgets and assigns fields; what a press
 * does is up to the scripts' methods.
 */
using _Example.Scripts;
using Norra.AdsManager.ScenarioExample;

namespace Forecourt.Content;

/// <summary>The ad sample's screens. They keep clear of the banner and of the MREC's place on the left.</summary>
internal static class AdSampleLayout
{
    private static readonly Colour Night = Colour.Hex(0x2c5fc9);

    public static void Welcome(UiRect canvas, Bootstrap bootstrap)
    {
        canvas.Showlight(Night, at: (0, 200));
        canvas.Picture("Logo", Sprites.Logo, (900, 400), at: (0, 200));
        bootstrap.percent = canvas.Label("Try out every ad format", at: (0, -90), fontSize: 56, width: 1000);
        canvas.PushButton("StartScene", "Start", at: (0, -260), bootstrap.StartScene);
    }

    /// <summary>
    /// The button board spans x from -350 to 370, and the two panels on its right start at 400, so
    /// what lies left of -350 stays free.
    /// </summary>
    public static void Panel(UiRect canvas, TestAd panel, AdsCanvas countdown)
    {
        canvas.Showlight(Night, at: (0, 0));
        Buttons(canvas.Panel("Buttons", (720, 840), at: (10, 80)), panel, countdown);
        Timers(canvas.DarkPanel("Timers", (520, 310), at: (660, 345)), panel);
        panel.adNativeView = NativeView(canvas.Card("NativeAd", (520, 510), at: (660, -85)).Hidden());
    }

    public static void Countdown(UiRect canvas, AdsCanvas countdown)
    {
        canvas.Backdrop();
        var dial = canvas.Surface("Dial", Sprites.Disc, (320, 320), tint: Kit.Ink);
        dial.Tag("Caption", "An ad is coming up", Tone.Purple, at: (0, -200), width: 560, height: 88);
        countdown.canvas = canvas.Require<Canvas>();
        // Starts switched off, so that the dial stays out of sight until something enables the
        // canvas.
        countdown.canvas.Enabled = false;
        countdown.counterContainer = dial;
        countdown.fill = dial.CountdownRing(290);
        // Index 0 holds "1" and index 2 holds "3". The labels lie on top of one another and none
        // is hidden here, so they are only legible if shown one at a time.
        countdown.adsCounter =
            [.. Enumerable.Range(1, 3).Select(second => dial.Label($"{second}", fontSize: 140, width: 200).Object)];
    }

    private static void Buttons(UiRect board, TestAd panel, AdsCanvas countdown)
    {
        // Thirteen buttons in two columns make seven rows, which take 7 * 92 + 6 * 14 = 728 of the
        // 790 left under the top inset. One more fits in the last row, but an eighth row would not
        // fit.
        var grid = board.AddStretched("Grid", top: 50).With(new GridLayout { Columns = 2, CellSize = new(310, 92), Spacing = 14 });
        Add("Inter", "Interstitial", Tone.Blue, panel.ShowInterAd);
        Add("Inter2", "Interstitial 2", Tone.Blue, panel.ShowInterAd2);
        Add("Rewarded", "Rewarded", Tone.Green, panel.ShowRewardedAd);
        Add("Rewarded2", "Rewarded 2", Tone.Green, panel.ShowRewardedAd2);
        Add("AppOpen2", "App open 2", Tone.Blue, panel.ShowAOA2);
        // The cast is needed because C# cannot add two method groups. The combined delegate runs
        // in order: the countdown hides first, then the interstitial is asked for.
        Add("CountDown", "Count down", Tone.Blue, () => countdown.ShowCanvas((Action)countdown.HideCanvas + panel.ShowInterAd));
        Add("ToggleBanner", "Banner", Tone.Gold, panel.ToggleBanner);
        Add("ToggleMRec", "MREC", Tone.Gold, panel.ToggleMRec);
        Add("LoadNative", "Load native", Tone.Purple, panel.LoadNative);
        Add("DestroyNative", "Destroy native", Tone.Red, panel.DestroyAdView);
        panel.policiesUpdateButton = Add("PrivacyOptions", "Privacy options", Tone.Grey, panel.ShowPolicyOptionsForm);
        Add("ResetConsent", "Reset consent", Tone.Grey, panel.ResetConsentFlow);
        // With null no handler is attached, so a press does nothing until one is added through
        // panel.adDebug.
        panel.adDebug = Add("Debugger", "Debugger", Tone.Grey, null);

        Button Add(string name, string label, Tone tone, Action? onClick) =>
            grid.PushButton(name, label, at: default, onClick, tone, width: 310, height: 92).Control;
    }

    private static void Timers(UiRect board, TestAd panel)
    {
        panel.time = Line(0);
        panel.AppOpenCountdown = Line(1);
        panel.AppOpenShowTime = Line(2);
        panel.AppOpenSkipStatus = Line(3);
        panel.InterCountdown = Line(4);
        panel.InterShowTime = Line(5);

        // Rows run down from y = 110 in steps of 44, so row 5 ends up at -110 and the six lines
        // sit evenly about the panel's centre.
        Text Line(int row) => board.Label("", at: (0, 110 - row * 44), fontSize: 30, width: 450, align: TextAlign.Left);
    }

    /// <summary>
    /// The collider loop has to come last: it covers just the direct children that the card has by
    /// then, and a part added later would go without. Its cast throws if a child is not a UiRect.
    /// </summary>
    private static NativeAdView NativeView(UiRect card)
    {
        var button = card.PushButton("NativeAction", "", at: (0, -190), null, height: 92);
        var view = card.Add(new MySimpleNativeAdView
        {
            icon = card.Picture("Icon", null, (380, 200), at: (0, 100)),
            adChoises = card.Picture("Mark", null, Sprites.AdMark.Size, at: (-200, 212)),
            advertiser = card.InkLabel("", at: (60, 212), fontSize: 26, width: 340, Kit.SoftInk, TextAlign.Right),
            headline = card.InkLabel("", at: (0, -25), fontSize: 46, width: 460),
            bodyText = card.InkLabel("", at: (0, -72), fontSize: 26, width: 480, Kit.SoftInk),
            store = card.InkLabel("", at: (-120, -116), fontSize: 24, width: 230, Tone.Blue.Colour),
            price = card.InkLabel("", at: (120, -116), fontSize: 24, width: 230, Tone.Blue.Colour),
            callToAction = button.Control,
            callToActionText = button.Label,
        });

        // The network accepts a view only if it has a collider.
        foreach (var part in card.Children.Cast<UiRect>())
            part.Add(new BoxCollider { Size = new Vector3(part.Size, 1) });

        return view;
    }
}
