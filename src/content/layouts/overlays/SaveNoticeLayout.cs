namespace Forecourt.Content;

/// <summary>
/// The notice about the save: a strip of dark glass over everything, even ads, where nothing lies under it. Most often that
/// is the top centre, between the corners of the home screen, and open popups move down out of its way while it shows.
/// </summary>
public static class SaveNoticeLayout
{
    // Over the ads, under the consent form; it takes no input, so it hides nothing from the pointer.
    private const int Order = Canvas.SystemOrder + 50;

    private static readonly Xy Size = (800, 150);

    public static SaveNotice AddTo(SceneObject scene)
    {
        var root = scene.AddChild("SaveNotice");
        root.Add(new DontDestroy());
        var canvas = Canvas.OnScreen(root, "SaveNotice", Order);
        var panel = canvas.DarkPanel("Notice", Size);
        root.Add(new NoticePlace(panel));
        var fader = panel.Add(new Fader { CatchesInput = false });
        Xy badge = (66 - Size.X / 2, 0);
        var warning = panel.Surface("Warning", Sprites.RoundButton(Tone.Red), (76, 76), badge);
        warning.Label("!", at: (0, 3), fontSize: 46, width: 60);
        var good = panel.Icon(Sprites.TickBadge, 84, badge).Rect;
        var text = panel.Paragraph("", (Size.X - 160, Size.Y - 24), at: (52, 0), fontSize: 30, Colour.White, TextAlign.Left);
        return root.Add(new SaveNotice { panel = panel, message = text, fader = fader, warning = warning, good = good });
    }
}
