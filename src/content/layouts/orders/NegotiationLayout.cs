namespace Forecourt.Content;

public static class NegotiationLayout
{
    /// <returns>The screen, and its OK button for the tutorial to point at.</returns>
    public static (CanvasNegotiation Screen, UiRect OkButton) Build(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasNegotiation());
        var popup = Kit.Popup(screen, "", width: 860, height: 850, Tone.Blue);
        screen.titTxt = popup.Title;

        var order = OrderPictures.AddTo(popup.Well("Order", (780, 440), at: (0, 76)), cardSize: (368, 198), at: default,
            columns: 2);
        (screen.voXeIcon, screen.colorIcon, screen.wheelIcon, screen.tailIcon) = order;

        popup.Icon(Sprites.Customer, 84, at: (-310, -200));
        popup.InkLabel("PROFIT", at: (-160, -200), fontSize: 46, width: 200);
        screen.profitTxt = popup.MoneyLabel(at: (160, -200), width: 400);

        // Low enough that the tutorial's hand, which comes from above, can point at OK between the profit and the label.
        popup.PushButton("Reject", "REJECT", at: (-235, -342), screen.OnRejectClick, Tone.Red, width: 300);
        return (screen, popup.PushButton("Okay", "OK", at: (160, -342), screen.OnOkayClick, width: 450, icon: Sprites.Wrench));
    }
}
