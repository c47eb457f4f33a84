/*
 * Lays out a popup with the missing sum at the top and the offer of a video beneath it, then
 * returns its screen. The sum, the video button's caption and the decline button go into the
 * screen's fields, and the clicks go to the screen's handlers.
 */
namespace Forecourt.Content;

/// <summary>The popup that says how much money is missing.</summary>
public static class PoorLayout
{
    public static CanvasPoor Build(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasPoor());
        var popup = Kit.Popup(screen, "Not enough money", width: 900, height: 780, Tone.Red);
        popup.InkLabel("You still need", at: (-200, 206), fontSize: 42, width: 320, align: TextAlign.Right);
        screen.needTxt = popup.MoneyLabel(at: (180, 206));

        var stage = popup.Stage(Tone.Gold, size: (800, 270), at: (0, 8));
        stage.Icon(Sprites.MoneyMedium, 250, at: (-220, 4)).Rect.Add(new Bob { Height = 6, Seconds = 2 });
        stage.Label("Here's a boost!", at: (140, 40), fontSize: 54, width: 460);
        stage.Paragraph("Watch a video for free money", (460, 50), at: (140, -36), fontSize: 30, Kit.Ink);

        // The field takes the button's label, not the button, so the caption can be changed from
        // the screen.
        screen.rwTxt = popup.VideoButton("Reward", at: (0, -202), screen.OnClickReward).Label;
        screen.noTksBtn = popup.TextButton("NoThanks", "No thanks", at: (0, -304), screen.OnClickNoTks, shortcut: Key.Escape);
        // "No thanks" has Escape, so the cross must leave that key alone.
        popup.CloseButton(screen.OnClickClose, takesEscape: false);
        return screen;
    }
}
