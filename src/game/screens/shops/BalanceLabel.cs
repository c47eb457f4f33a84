namespace Forecourt.Game;

/// <summary>Shows the player's money in a shop, which covers the home screen's figure.</summary>
public sealed class BalanceLabel(Text figure) : UiComponent
{
    protected override void OnEnabled()
    {
        EventManager.Connect(Events.CHANGE_MONEY, Show);
        Show();
    }

    protected override void OnDisabled() => EventManager.Disconnect(Events.CHANGE_MONEY, Show);

    private void Show() => figure.Value = $"{Progress.Data.currentMoney}";
}
