/*
 * Builds the ad question as a scene object of its own, with its own canvas, instead of drawing on
 * a canvas passed in. The form component is added to the root first, because the buttons need its
 * handlers, and the root is returned for the caller to use. Fact lays out one row with an icon and
 * a text.
 */
namespace Forecourt.Content;

/// <summary>The question about ads, over everything else. Its two answers are equally easy to give.</summary>
public static class ConsentLayout
{
    /// <summary>
    /// Counted from the system order, so the question stays in front if that base is moved.
    /// </summary>
    private const int AboveAds = Canvas.SystemOrder + 100;

    public static SceneObject Build()
    {
        var root = new SceneObject("ConsentForm");
        var form = root.Add(new ConsentForm());
        var canvas = Canvas.OnScreen(root, "Canvas", AboveAds);
        canvas.Backdrop();

        var popup = canvas.Popup("Popup", "Your privacy", width: 1180, height: 830, Tone.Blue);
        popup.Require<PopIn>().Clock = Clock.Host;

        // It covers the banner too, so it need not keep clear of it.
        popup.Fit.Enabled = false;
        // With the fit switched off, the frame is placed by hand: anchors and pivot share the
        // centre and the offset is zero, which puts it in the middle.
        popup.Frame.AnchorMin = popup.Frame.AnchorMax = popup.Frame.Pivot = Anchors.Centre;
        popup.Frame.AnchoredPosition = Vector2.Zero;

        popup.InkLabel("May Forecourt show you ads?", at: (0, 236), fontSize: 52, width: 1000);
        Fact(popup, Sprites.Video, y: 108,
            "Ads keep the game free. Videos that you choose to watch unlock cars, skins and bigger rewards.");
        Fact(popup, Sprites.Shield, y: -44,
            "All ads are for our own cars. What you watch is noted on this computer and sent to nobody.");
        form.standingAnswerTxt = popup.InkLabel(
            "Without ads there are no reward videos. We will ask again next time.",
            at: (0, -166), fontSize: 30, width: 1060, Kit.SoftInk);

        // The two answers have the same width, stand 240 to either side of the centre and have no
        // shortcut. There is no close button either, so the popup offers no way round the
        // question.
        popup.PushButton("Refuse", "No ads", at: (-240, -290), form.OnClickRefuse, Tone.Blue, width: 420);
        popup.PushButton("Allow", "Allow ads", at: (240, -290), form.OnClickAllow, Tone.Green, width: 420);
        return root;
    }

    private static void Fact(UiRect popup, Sprite icon, float y, string text)
    {
        var row = popup.Well("Fact", size: (1060, 136), at: (0, y));
        // The icon spans -500 to -400 and the text -370 to 500, so a longer text must grow in
        // height, not to the left.
        row.Icon(icon, size: 100, at: (-450, 0));
        row.Paragraph(text, size: (870, 110), at: (65, 0), fontSize: 34, Kit.Ink, TextAlign.Left);
    }
}
