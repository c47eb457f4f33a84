/*
 * Sends one request per case to a loopback server and checks that it finishes with the right
 * error, or none for an empty success.
 */
namespace Forecourt.Tests;

public sealed class WebRequestTests
{
    [Theory]
    [InlineData("204 No Content", null, null)]
    [InlineData("503 Busy", null, "HTTP 503")]
    [InlineData(null, null, "The request timed out.")]
    [InlineData("200 OK", "file:///store.json", "Not a web address.")]
    [InlineData("200 OK", "", "Not a web address.")]
    public void A_request_always_ends_and_says_how(string? answer, string? address, string? error)
    {
        using var server = new LoopbackServer(answer);
        using var world = new TestWorld();

        // With no answer to come, a short timeout ends the request. Even a bad address is not done
        // immediately.
        var request = WebRequest.Get(address ?? server.Address, timeoutSeconds: answer is null ? 0.1f : 20);
        Assert.False(request.IsDone);
        world.Step(2);

        Assert.Equal((true, error), (request.IsDone, request.Error));
    }
}
