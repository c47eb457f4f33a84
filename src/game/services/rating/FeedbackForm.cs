namespace Lumo.Rate;

/// <summary>What a player who gave fewer than five stars would like to be better.</summary>
public sealed class FeedbackForm : Component
{
    public RateManager popup = null!;
    public TextField message = null!;

    public void OnClickSubmit()
    {
        if (!string.IsNullOrWhiteSpace(message.Value))
            Services.Get<IFeedbackBox>().Keep(popup.starsOn.Count(star => star.Active), message.Value.Trim());

        message.Value = "";
        popup.HidePopup();
    }
}
