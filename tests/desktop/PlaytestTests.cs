/*
 * Tries the game driver on a small scene where the right outcome is known. Start runs a game whose
 * only scene comes from BuildScene, and each button there writes its name to the shared list of
 * clicks. A test drives the game, then compares that list, the driver's exception or the game's
 * state with what a player would have met.
 */
using Forecourt.Workbench;

namespace Forecourt.Tests;

/// <summary>Other tests trust the driver to fail where a player would, so it is tried here on a scene of its own.</summary>
public class PlaytestTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> clicks = [];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 1400)]
    public void A_tap_reaches_its_button_even_far_down_a_list(int width, int height)
    {
        using var game = Start(new PlaytestSetup { WindowSize = (width, height) });

        game.Tap("Buy", times: 2);
        // Row 19 starts 1900 below the top of a list that shows 400, so it must be scrolled into
        // view, and Row 0 then needs the way back.
        game.Tap("List/Content/Row 19");
        game.Tap("Row 0");

        Assert.Equal(["Buy", "Buy", "Row 19", "Row 0"], clicks);
    }

    [Fact]
    public void A_covered_button_cannot_be_tapped_and_the_cover_is_named()
    {
        using var game = Start();
        // The veil is added last and has a clear colour: what cannot be seen must still block a
        // tap.
        game.Control("Screen").AddStretched("Veil").Add(new Image { Colour = Colour.Clear });

        Assert.Contains("Screen/Veil' covers it", Assert.Throws<PlaytestException>(() => game.Tap("Buy")).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_logged_error_and_a_wait_in_vain_both_fail()
    {
        using var game = Start();
        game.Control("Buy").Require<Button>().Clicked.Add(() => throw new InvalidOperationException("Broken"));

        Assert.Contains("Broken", Assert.Throws<PlaytestException>(() => game.Tap("Buy")).Message);
        // At most one click has been recorded by now, so the condition cannot come true, and the
        // message must quote it.
        Assert.Contains(
            "clicks.Count > 5", Assert.Throws<PlaytestException>(() => game.WaitUntil(() => clicks.Count > 5, 1)).Message);
    }

    [Fact]
    public void Steering_holds_the_stick_and_then_lets_go()
    {
        using var game = Start();
        var stick = game.WaitFor<Joystick>();

        // Null ends the steering, here once the stick is within 0.01 of where it was pushed.
        game.Steer(() => Vector2.Distance(stick.Value, new Vector2(0, 0.5f)) < 0.01f ? null : new Vector2(0, 0.5f), timeout: 1);

        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void A_killed_game_restarts_with_what_it_had_saved_at_the_new_time()
    {
        using var game = Start();
        var started = Time.LocalNow;
        Services.Get<KeyValueStore>().SetInt("visits", 3);
        game.Step();

        game.Kill();
        game.JumpClock(TimeSpan.FromDays(-2));
        game.Restart();

        Assert.Equal(3, Services.Get<KeyValueStore>().GetInt("visits"));
        // Only dates are compared, as the clock may run on during the test.
        Assert.Equal(started.Date.AddDays(-2), Time.LocalNow.Date);
    }

    /// <summary>
    /// Replaces any Adjust in the given setup and keeps the rest, such as the window's size.
    /// </summary>
    private Playtest Start(PlaytestSetup? setup = null) =>
        new((setup ?? new PlaytestSetup()) with { Adjust = host => host with { Scenes = [new Template(BuildScene)] } });

    private SceneObject BuildScene()
    {
        var scene = new SceneObject("Scene");
        var screen = Canvas.OnScreen(scene, "Screen");
        AddButton(screen.AddRect("Buy", (200, 100), (600, 0)));

        var viewport = screen.AddRect("List", (300, 400));
        var content = viewport.AddRect("Content", (300, 2000), default, Anchors.Top, Anchors.Top);
        viewport.Add(new Image());
        viewport.Add(new Clip());
        viewport.Add(new ScrollList { Content = content });
        for (var row = 0; row < 20; row++)
            AddButton(content.AddRect($"Row {row}", (300, 100), (0, -100 * row), Anchors.Top, Anchors.Top));

        var stick = screen.AddRect("Stick", (250, 250), (-600, 0));
        stick.Add(new Image());
        stick.Add(new Joystick { Handle = stick.AddRect("Handle", (80, 80)) });
        return scene;
    }

    private void AddButton(UiRect rect)
    {
        rect.Add(new Image());
        rect.Add(new Button()).Clicked.Add(() => clicks.Add(rect.Name));
    }
}
