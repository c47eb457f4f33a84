namespace Forecourt.Tests;

internal static class GameWorld
{
    /// <summary>An empty world with a store in the folder and the default settings.</summary>
    public static TestWorld Open(TempFolder folder, Action? setUp = null) => new(host => host with
    {
        SetUp = () =>
        {
            DataFolder.Provide(folder.Path);
            Resources.Add(nameof(GameSettings), new GameSettings());
            Resources.Add(nameof(BuildSettings), new BuildSettings());
            setUp?.Invoke();
        },
    });
}
