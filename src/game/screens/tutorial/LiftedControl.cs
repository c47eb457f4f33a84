namespace Forecourt.Game;

/// <summary>A control that is moved above the tutorial's overlay, without moving on screen, and remembers where it belongs.</summary>
internal sealed class LiftedControl
{
    private readonly UiRect control;
    private readonly SceneObject home;
    private readonly int siblingIndex;
    private readonly Vector2 anchoredPosition;

    public LiftedControl(UiRect control, UiRect layer)
    {
        this.control = control;
        (home, siblingIndex, anchoredPosition) = (control.Parent!, control.SiblingIndex, control.AnchoredPosition);
        control.SetParent(layer);
    }

    public void PutBack()
    {
        control.SetParent(home);
        (control.SiblingIndex, control.AnchoredPosition) = (siblingIndex, anchoredPosition);
    }
}
