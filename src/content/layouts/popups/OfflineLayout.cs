/*
 * Lays out the popup on the given canvas and hands back its screen object, which keeps the money
 * label, the progress bar and the time label in fields so that they can be filled later. Build
 * sets no amounts itself, and the buttons call back into the screen.
 */
namespace Forecourt.Content;

/// <summary>The popup that pays what was earned while the game was closed.</summary>
public static class OfflineLayout
{
    public static CanvasOfflineRw Build(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasOfflineRw());
        var popup = Kit.Popup(screen, "Welcome back!", width: 940, Kit.HighestPopup);

        var stage = popup.Stage(Tone.Blue, size: (860, 420), at: (0, 88));
        stage.Label("While you were away, your cars earned", at: (0, 168), fontSize: 38, width: 800);
        stage.Sparkles((560, 220), at: (0, 10));
        stage.Icon(Sprites.MoneyLarge, 250, at: (0, 14)).Rect.Add(Bob.Prize());
        screen.moneyTxt = stage.MoneyLabel(at: (0, -150), width: 420);

        screen.timeFilled = popup.ProgressBar("Time", size: (610, 58), at: (-84, -186), Tone.Gold);
        popup.Icon(Sprites.Clock, 88, at: (-386, -182));
        screen.timeTxt = popup.Label("", at: (-70, -186), fontSize: 34, width: 300);
        // LongestPaid is divided by 3600 to turn seconds into hours, so a value of 7200 would read
        // "2 hours max".
        popup.InkLabel($"{CanvasOfflineRw.LongestPaid / 3600} hours max", at: (332, -186), fontSize: 30, width: 196, Kit.SoftInk);

        popup.PushButton(
            "NoThanks", "Collect", at: (-260, -310), screen.OnClickNoTks, Tone.Blue, width: 330, height: 124, shortcut: Key.Escape);
        popup.VideoButton("Reward", at: (178, -310), screen.OnClickReward, $"Collect x{CanvasOfflineRw.VideoMultiplier}", width: 490)
            .Add(Pulse.Beckoning());
        // Escape already belongs to Collect, so the cross is told not to take it as well.
        popup.CloseButton(screen.OnClickClose, takesEscape: false);
        return screen;
    }
}
