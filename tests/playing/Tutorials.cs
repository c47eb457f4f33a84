namespace Forecourt.Tests;

/// <summary>What the tests of the tutorial ask of a new player's game.</summary>
internal static class Tutorials
{
    public static readonly string[] Checkpoints =
        [.. Enumerable.Range(1, 14).Select(number => $"checkpoint_00_{number:00}"), "checkpoint_01_01"];

    // Without a network the loading screen is short.
    public static Playtest NewPlayer() => new(new() { FrameRate = 20, Network = { HasNetwork = false } });

    public static void AssertReportedOnce(Playtest game, IEnumerable<string> checkpoints)
    {
        var reported = game.Reported().Where(name => name.StartsWith("checkpoint", StringComparison.Ordinal));
        Assert.Equal(checkpoints.Order(), reported.Order());
        Assert.Single(game.Reported(LocalAttribution.FileName), "af_tutorial_completion");
    }

    public static void AssertIsFreeToPlay(Playtest game)
    {
        Assert.Equal(1, Time.Scale);
        Assert.All(["Joystick", "Jump", "Pad", "MakingCar", "Showroom", "Settings"], name => Assert.True(game.CanTap(name), name));
    }
}
