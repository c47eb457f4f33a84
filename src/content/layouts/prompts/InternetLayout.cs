/*
 * Builds the no-connection screen on the given canvas and ties it to the connection check passed
 * in, which the screen keeps in interCheck. The popup has one button and no cross or Escape
 * shortcut.
 */
namespace Forecourt.Content;

/// <summary>The no-connection screen. It is narrow, as the rectangle ad may stay up beside it.</summary>
public static class InternetLayout
{
    public static CanvasInternet Build(UiRect canvas, InternetCheck watchdog)
    {
        var screen = canvas.Screen(new CanvasInternet { interCheck = watchdog });
        var popup = Kit.Popup(screen, "No connection", width: 720, height: 680, Tone.Red);
        popup.Surface("Halo", Sprites.Disc, (230, 230), at: (0, 88), Colour.Hex(0xdbe8fb));
        // The icon shares the halo's centre, so move both together.
        popup.Icon(Sprites.WifiOff, 180, at: (0, 88)).Rect.Add(new Pulse());
        popup.Paragraph(
            "Forecourt needs the internet. The game goes on as soon as you are connected.", (620, 100), at: (0, -92), 32);
        popup.PushButton("Connect", "Connect", at: (0, -222), screen.OnClickClose, Tone.Blue, width: 400, icon: Sprites.Gear);
        return screen;
    }
}
