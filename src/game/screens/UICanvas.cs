namespace Forecourt.Game;

/// <summary>The base of every screen. A screen is open exactly while its object is active.</summary>
public class UICanvas : UiComponent
{
    /// <summary>The panel to fit above the banner, if the screen has one.</summary>
    public AdjustPopup? adjPopup;

    public virtual void OnOpen()
    {
        adjPopup?.AdjustPopupPos();
        Object.Active = true;
    }

    public virtual void OnClose() => Object.Active = false;

    /// <summary>Called once at start-up, whether the screen is open or not.</summary>
    public virtual void ConnectEvent() { }
}
