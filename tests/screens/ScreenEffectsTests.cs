/*
 * Tries AdjustPopup and ScreenFlash alone in a small TestWorld, without starting the game. Time
 * passes only through world.Run, so a flash can be looked at partway.
 */
namespace Forecourt.Tests;

public sealed class ScreenEffectsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's objects.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The popup stands no lower than 200. One of 1000 units does not fit above that at 16:9, so it
    /// shrinks to 0.9 and is 900 tall.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 500, 380, 1)]
    [InlineData(2560, 1080, 880, 200, 1)]
    [InlineData(1024, 768, 860, 380, 1)]
    [InlineData(1280, 720, 1000, 200, 0.9f)]
    public void An_open_popup_is_fitted_above_the_banner_at_every_resize(int width, int height, float tall, float y, float scale)
    {
        // Starts in another shape, so the fit has to come from the later resize.
        Display.Resize(600, 900);
        var panel = Canvas.OnScreen(world.Root, "Canvas").AddRect("Popup", (700, tall), (500, 0), Anchors.Bottom, Anchors.Bottom);
        panel.Add(new AdjustPopup());

        Display.Resize(width, height);

        Assert.Equal(500, panel.AnchoredPosition.X);
        Assert.Equal(y, panel.AnchoredPosition.Y, tolerance: 0.01);
        Assert.Equal(scale, panel.LocalScale.Y, tolerance: 0.001);
    }

    [Fact]
    public void A_flash_acts_while_all_is_white_and_drops_those_asked_for_meanwhile()
    {
        var flash = world.Add(new ScreenFlash { group = world.Add(new Fader()) });
        var seen = new List<(string, float, bool)>();

        flash.DoFlash(() => seen.Add(("first", flash.group.Alpha, flash.group.CatchesInput)), 0.3f);
        world.Run(0.5f);
        // After half a second the first flash is still running, so this action must never be
        // called.
        flash.DoFlash(() => seen.Add(("dropped", 0, false)), 0.1f);
        world.Run(0.2f);

        Assert.Equal([("first", 1, true)], seen);
        Assert.Equal((0, false, false), (flash.group.Alpha, flash.group.CatchesInput, flash.doBlock));
    }

    [Fact]
    public void A_flash_whose_action_fails_still_clears()
    {
        var flash = world.Add(new ScreenFlash { group = world.Add(new Fader()) });

        // Had the exception ended the flash as well, the screen would stay white and catch every
        // tap.
        flash.DoFlash(() => throw new InvalidOperationException(), 0.3f);
        world.Run(0.7f);

        Assert.Single(world.TakeErrors());
        Assert.Equal((0, false), (flash.group.Alpha, flash.group.CatchesInput));
    }
}
