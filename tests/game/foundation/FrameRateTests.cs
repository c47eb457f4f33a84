/*
 * Checks the on-screen frame rate figure: its value, decimals and colour, what it does when time
 * stands still, and how its window is dragged and removed.
 */
namespace Forecourt.Tests;

public sealed class FrameRateTests
{
    private static Text Label => Scenes.FindAll<Text>().Single();

    /// <summary>
    /// The decimals are held between 0 and 10, as the rows with -1 and 12 show. The colour is green
    /// at 30 and above, red at 20, and red with green mixed in at 10 and below.
    /// </summary>
    [Theory]
    [InlineData(45, 1, "45.0 FPS", 0, 1)]
    [InlineData(30, -1, "30 FPS", 0, 1)]
    [InlineData(20, 2, "20.00 FPS", 1, 0)]
    [InlineData(10, 1, "10.0 FPS", 1, 0.92156863f)]
    [InlineData(8, 12, "8.0000000000 FPS", 1, 0.92156863f)]
    public void The_figure_is_the_real_rate_whatever_the_time_scale(int rate, int decimals, string text, float red, float green)
    {
        using var world = new TestWorld { FrameRate = rate };
        world.Add(new HUDFPS { nbDecimal = decimals });
        // At half speed a rate taken from scaled time alone would read 90 for a real 45.
        Time.Scale = 0.5f;
        world.Run(3);
        Assert.Equal((text, red, green), (Label.Value, Label.Colour.R, Label.Colour.G));
    }

    [Fact]
    public void A_report_without_frames_keeps_the_figure()
    {
        using var world = new TestWorld();
        world.Add(new HUDFPS { frequency = 0 });
        world.Step(3);
        // With time stopped a report has no frames to average, so the last figure must stay.
        Time.Scale = 0;
        world.Step(3);
        Assert.Equal("50.0 FPS", Label.Value);
    }

    /// <summary>
    /// The pointer moves 100 pixels right and 200 down from a window at (10, 10). At scale 2 that
    /// is 50 and 100 units, hence (60, 110).
    /// </summary>
    [Theory]
    [InlineData(1, 110, 210)]
    [InlineData(2, 60, 110)]
    public void The_window_follows_a_drag_at_the_screens_scale_and_goes_with_its_owner(float scale, float x, float y)
    {
        using var world = new TestWorld();
        Display.Scale = scale;
        var hud = world.Add(new HUDFPS());
        world.Step();
        Assert.Equal(26 * scale, Label.FontSize * Display.PixelsPerUnit, tolerance: 0.01);

        Input.Post(new InputEvent.PointerPressed(new Vector2(30, 690)));
        Input.Post(new InputEvent.PointerMoved(new Vector2(130, 490)));
        world.Step();
        Assert.Equal(new Vector2(x, y), hud.startRect.Min);

        hud.Enabled = false;
        world.Step(2);
        Assert.False(Label.IsRunning);
    }
}
