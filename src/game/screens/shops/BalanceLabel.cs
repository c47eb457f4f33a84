namespace Forecourt.Game;

/// <summary>Shows the player's money in a shop, which covers the home screen's figure.</summary>
public sealed class BalanceLabel(Text figure) : UiComponent
{
    private int? shown;

    protected override void AfterFrame()
    {
        if (shown != Progress.Data.currentMoney)
            figure.Value = $"{shown = Progress.Data.currentMoney}";
    }
}
