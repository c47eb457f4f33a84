namespace Forecourt.Game;

/// <summary>The root manager of the game scene.</summary>
public sealed class GameManager : SingletonBehaviour<GameManager>
{
    public DataManager data = null!;
    public Factory factory = null!;
    public GameConfigData gameConfigData = null!;
    public GameSettings gameSettings = null!;
}
