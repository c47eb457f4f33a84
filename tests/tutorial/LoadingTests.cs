/*
 * Drives the loading screen through Playtest and checks when, in seconds from the launch, its
 * stages come and go. AssertComesAt waits for a condition and then checks the clock, so the calls
 * in a test follow the order of the events. The tests cover the birth year step and its countdown,
 * the ads around it, and which launches show the long sequence.
 */
namespace Forecourt.Tests;

public sealed class LoadingTests
{
    /// <summary>
    /// The rows fit a close at 37 s or 11 s after the touch, whichever is later: 17 + 11 = 28 still
    /// gives 37, while 33 + 11 gives 44.
    /// </summary>
    [Theory]
    [InlineData(null, null, 37)]
    [InlineData(17f, 26f, 37)]
    [InlineData(33f, 33f, 44)]
    public void The_birth_year_step_closes_by_itself(float? touchesAt, float? buttonsAt, float closesAt)
    {
        using var game = new Playtest(Playtest.WithoutAds);
        var loading = game.WaitFor<CanvasLoading>();
        AssertComesAt(game, 16, () => loading.ageContent.Active);
        if (touchesAt is { } touch)
        {
            game.WaitUntil(() => Time.Now >= touch);
            game.Tap("Policy");
            AssertComesAt(game, buttonsAt!.Value, () => game.CanTap("Confirm") && game.CanTap("DontShare"));
        }

        AssertComesAt(game, closesAt - 6, () => loading.topTxt.Value == "Auto close and show later in 5s");
        AssertComesAt(game, closesAt, () => !loading.ageContent.Active && !loading.whiteBg.Active);
        AssertComesAt(game, closesAt + 3.5f, () => game.Running<CanvasHome>() is not null);
    }

    [Theory]
    [InlineData("Confirm", 1024, 768)]
    [InlineData("DontShare", 2560, 1080)]
    public void The_year_is_picked_beside_the_rectangle_ad_and_the_other_ads_follow(string closer, int width, int height)
    {
        using var game = new Playtest(new() { WindowSize = (width, height) });
        var loading = game.WaitFor<CanvasLoading>();
        game.WaitUntil(() => loading.ageContent.Active);
        game.Wait(1);
        Assert.False(game.PlaceOfAd(AdKind.MRec)!.Value.Overlaps(game.Control("BirthYear/Panel").WorldRect));

        game.Tap("Earlier", times: 3);
        game.Tap("BirthYear/Later");
        // Three taps back and one forward move the picker two years back. Texts that are not
        // numbers are left out, so only the years in view are compared.
        Assert.Equal(["1997", "1998", "1999"], game.Texts().Where(text => int.TryParse(text, out _)).Order());
        game.WaitUntil(() => game.CanTap(closer));
        game.Tap(closer);
        game.Step();
        Assert.Null(game.PlaceOfAd(AdKind.MRec));

        game.WaitUntil(() => game.FullScreenAd is not null, timeout: 2);
        Assert.Equal(AdKind.Interstitial, game.WatchAd());
        game.Wait(1.5f);
        Assert.False(game.PlaceOfAd(AdKind.Banner)!.Value.Overlaps(((UiRect)loading.blackBg).WorldRect));
    }

    [Fact]
    public void The_long_sequence_waits_for_a_launch_with_a_network_and_is_never_repeated()
    {
        using var game = new Playtest(new() { Network = { HasNetwork = false } });
        AssertComesAt(game, 5.5f, () => game.Running<CanvasHome>() is not null);

        game.Network.HasNetwork = true;
        game.Restart();
        game.Wait(1);
        Assert.Contains("Checking ATT", game.Texts());

        // The long sequence is only a second old, yet the next launch must already skip it.
        game.Kill();
        game.Restart();
        AssertComesAt(game, 5.5f, () => game.Running<CanvasHome>() is not null);
        game.Step(2);
        Assert.Null(game.Running<CanvasLoading>());
    }

    /// <summary>
    /// A condition that already holds too early fails as well, since the clock is then below
    /// seconds.
    /// </summary>
    private static void AssertComesAt(Playtest game, float seconds, Func<bool> condition)
    {
        game.WaitUntil(condition);
        Assert.InRange(Time.Now, seconds, seconds + 0.3f);
    }
}
