namespace Forecourt.Game;

/// <summary>
/// A control that is moved above the tutorial's overlay. An empty rectangle keeps its seat, and so knows where it would be
/// while its panel slides or the window is resized.
/// </summary>
internal sealed class LiftedControl
{
    private readonly UiRect control;
    private readonly UiRect seat;

    public LiftedControl(UiRect control, UiRect layer)
    {
        this.control = control;
        seat = control.Parent!.Attach(new UiRect("Seat")
        {
            AnchorMin = control.AnchorMin,
            AnchorMax = control.AnchorMax,
            Pivot = control.Pivot,
            SizeDelta = control.SizeDelta,
            AnchoredPosition = control.AnchoredPosition,
        });
        seat.SiblingIndex = control.SiblingIndex;
        control.SetParent(layer);
    }

    public void StayOverSeat()
    {
        if (seat.IsPresent())
            control.Position = seat.Position;
    }

    public void PutBack()
    {
        if (!seat.IsPresent())
            return;

        control.SetParent(seat.Parent);
        (control.SiblingIndex, control.AnchoredPosition) = (seat.SiblingIndex, seat.AnchoredPosition);
        seat.Destroy();
    }
}
