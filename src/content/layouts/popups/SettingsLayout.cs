/*
 * Stacks a logo, two switches and a privacy button in one column and returns the screen that
 * handles their clicks. AddSwitch builds a switch with its row, and Build stores two of its three
 * parts in the screen, so a further switch needs a call here and two more fields there.
 */
namespace Forecourt.Content;

/// <summary>The settings popup.</summary>
public static class SettingsLayout
{
    private const float RowWidth = 640;

    public static CanvasSetting Build(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasSetting());
        var popup = Kit.Popup(screen, "Settings", Kit.WidestBesideMrec, height: 780, Tone.Blue);

        // A column, so that no gap is left where the privacy options are not needed.
        var column = popup.AddRect("Rows", (RowWidth, 0), at: (0, -38)).With(new ColumnLayout { Spacing = 16, FitsContent = true });
        // The column places its children in the order they are added, so the logo and the privacy
        // button give no position of their own.
        column.Picture("Logo", Sprites.Logo, (460, 200), at: default);
        (_, screen.musicCircle, screen.musicOffBg) = AddSwitch(column, "Music", Sprites.Music, screen.OnClickMusic);
        (_, screen.soundCircle, screen.soundOffBg) = AddSwitch(column, "Sound", Sprites.Sound, screen.OnClickSound);
        // Hidden at first, so the popup opens without it unless the screen turns it on.
        screen._privacyButton = column.PushButton(
            "Privacy", "Privacy options", at: default, screen.ShowPrivacyOptionsForm, Tone.Blue, width: 500, height: 100,
            Sprites.Shield).Hidden().Control;
        popup.CloseButton(screen.OnClickClose);
        return screen;
    }

    private static KitSwitch AddSwitch(UiRect column, string name, Sprite icon, Action onClick)
    {
        // The row is as wide as the column, so its edges lie at -320 and 320, and the offsets
        // below are measured from its centre.
        var row = column.Well($"{name}Row", (RowWidth, 122));
        row.Icon(icon, 86, at: (-246, -2));
        row.InkLabel(name, at: (-30, -2), fontSize: 48, width: 300, align: TextAlign.Left);
        return row.Switch(name, at: (214, -2), onClick);
    }
}
