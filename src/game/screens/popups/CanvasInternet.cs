namespace Forecourt.Game;

/// <summary>Blocks the game while a required connection is missing.</summary>
public sealed class CanvasInternet : UICanvas
{
    public InternetCheck interCheck = null!;

    public void OnClickClose()
    {
        Feedback.Click();
        if (!Services.Get<IReachability>().HasNetwork)
        {
            Utility.OpenWiFiSettings();
            return;
        }

        OnClose();
        interCheck.popupShowing = false;
    }
}
