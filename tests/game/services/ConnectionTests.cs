/*
 * Checks when a lost connection puts a blocking window over the game and when that window goes
 * away. The first test switches the simulated network off and on; the second leaves it on and lets
 * a local server's answer decide.
 */
namespace Forecourt.Tests;

public sealed class ConnectionTests
{
    [Fact]
    public void A_required_connection_blocks_the_game_until_it_is_back()
    {
        using var game = Start(isRequired: true);
        game.WaitUntil(() => game.Running<InternetCheck>()!.hasConnection);
        game.Open<CanvasSetting>("Settings");
        game.WaitUntil(() => game.PlaceOfAd(AdKind.MRec) is not null);

        game.Network.HasNetwork = false;
        // The connection is looked at about every five seconds, so the window may take that long
        // to appear or to leave.
        game.Settled<CanvasInternet>(timeout: 5.1f);
        // The ad has to go as well, or it would lie over the blocking window.
        Assert.Null(game.PlaceOfAd(AdKind.MRec));
        Assert.False(game.CanTap("Close"));
        game.Tap("Connect");
        Assert.Contains(game.Log.Lines, line => line.Message == "NetworkSettings: Open");
        Assert.NotNull(game.Running<CanvasInternet>());

        game.Network.HasNetwork = true;
        game.WaitUntil(() => game.Running<CanvasInternet>() is null, timeout: 5.1f);
    }

    /// <summary>
    /// An error status counts as no connection, but it blocks only when the settings require one.
    /// </summary>
    [Theory]
    [InlineData("204 No Content", true, false)]
    [InlineData("503 Service Unavailable", true, true)]
    [InlineData("503 Service Unavailable", false, false)]
    public void With_an_address_set_the_probe_decides(string status, bool isRequired, bool blocks)
    {
        using var server = new LoopbackServer(status);
        using var game = Start(isRequired, server.Address);
        game.Wait(2);
        Assert.Equal(1, server.Requests);
        Assert.Equal(blocks, game.Running<CanvasInternet>() is not null);
        if (!blocks)
            return;

        game.Tap("Connect");
        Assert.Null(game.Running<CanvasInternet>());
        // Connect closes the window at once because the network is on; the next probe gets 503
        // again and brings it back.
        game.WaitFor<CanvasInternet>(timeout: 5.2f);
    }

    /// <summary>
    /// Both files are in place before the game launches. The flag is spelt out because C# would
    /// write True, which is not valid JSON.
    /// </summary>
    private static Playtest Start(bool isRequired, string probe = "") => Playtest.AtHome(setup: new()
    {
        Files =
        {
            ["GameSettings.json"] = $$"""{"is_require_internet":{{(isRequired ? "true" : "false")}}}""",
            [PlatformSettings.FileName] = $$"""{"connectionProbeUrl":"{{probe}}"}""",
        },
    });
}
