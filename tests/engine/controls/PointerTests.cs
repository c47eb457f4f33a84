/*
 * Drives buttons, a joystick and a text field by input events and checks who receives them. Events
 * go in through the fixture's Send and Click, each of which takes one frame, and most results are
 * read from the shared list of clicks. Controls lie on top of one another unless moved, so the
 * tests shift them aside where overlap would decide the outcome.
 */
namespace Forecourt.Tests;

public sealed class PointerTests : ScreenFixture
{
    /// <summary>
    /// The button is 200 wide and pressed at its centre, so it ends 100 to the side: 90 is still on
    /// it, 110 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 1)]
    [InlineData(110, 0)]
    public void A_press_and_release_in_one_frame_is_a_click_if_it_ends_on_the_button(float slip, int clicks)
    {
        Click(AddButton(Screen, "ok").Rect, releaseOffset: (slip, 0));

        Assert.Equal(clicks, Clicks.Count);
    }

    [Fact]
    public void Each_event_sees_what_the_last_handler_left()
    {
        AddButton(Screen, "below");
        var top = AddButton(Screen, "top");
        top.Clicked.Add(top.Object.Destroy);

        // Both clicks aim at the same pixel in one frame. The first destroys the upper button, so
        // the second must find the one below at once and not at the next frame.
        Click(top.Rect, times: 2);

        Assert.Equal(["top", "below"], Clicks);
    }

    [Fact]
    public void A_routine_started_by_a_click_waits_for_the_next_frame()
    {
        var button = AddButton(Screen, "ok");
        button.Clicked.Add(() => button.StartRoutine(Later()));

        Click(button.Rect);
        Assert.Equal(["ok"], Clicks);
        World.Step();
        Assert.Equal(["ok", "later"], Clicks);

        IEnumerator<Wait> Later()
        {
            // Even a wait of zero seconds ends in the next frame at the earliest.
            yield return Wait.Seconds(0);
            Clicks.Add("later");
        }
    }

    [Fact]
    public void A_transparent_image_blocks_both_the_pointer_and_the_shortcut_until_it_lets_input_through()
    {
        var button = AddButton(Screen, "jump", Key.Space);
        var veil = Screen.AddStretched("Veil").Add(new Image { Alpha = 0 }).Object.Add(new Fader());
        // Two clicks are expected once the veil lets input through: one by pointer and one by key,
        // since a second key press without a release in between does not count again.
        foreach (var (catches, clicks) in new[] { (true, 0), (false, 2) })
        {
            veil.CatchesInput = catches;
            Click(button.Rect);
            Send(new InputEvent.KeyPressed(Key.Space), new InputEvent.KeyPressed(Key.Space), new InputEvent.KeyReleased(Key.Space));
            Assert.Equal(clicks, Clicks.Count);
        }
    }

    [Fact]
    public void A_key_clicks_only_the_foremost_button_that_has_it_once_a_frame()
    {
        // Set to the side so that the popup's button does not cover it, which leaves the order of
        // the canvases to decide.
        AddButton(Screen, "beside", Key.Escape).Rect.AnchoredPosition = new Vector2(-600, 0);
        var upper = Canvas.OnScreen(World.Root, "Popup", order: 1);
        var top = AddButton(upper, "top", Key.Escape);
        AddButton(upper, "other key", Key.Space).Rect.AnchoredPosition = new Vector2(600, 0);
        // Closing the popup in its own click must not pass the same key press on to the button
        // behind. That one has its turn in the second round.
        top.Clicked.Add(() => upper.Active = false);

        foreach (var _ in Enumerable.Range(0, 2))
            Send(new InputEvent.KeyPressed(Key.Escape), new InputEvent.KeyReleased(Key.Escape));

        Assert.Equal(["top", "beside"], Clicks);
    }

    [Fact]
    public void A_pause_drops_the_press_and_leaves_input_to_the_system_canvases()
    {
        var game = AddButton(Screen, "game");
        var close = AddButton(Canvas.OnScreen(World.Root, "Ad", Canvas.SystemOrder).AddRect("Corner", (0, 0), (500, 0)), "close");
        // Pressed before the pause and released during it, which must not make a click. The corner
        // 500 to the side keeps the other button clear of this one.
        Send(new InputEvent.PointerPressed(PixelOf(game.Rect)));

        using var pause = World.World.Pause();
        Send(new InputEvent.PointerReleased(PixelOf(game.Rect)));
        Click(game.Rect);
        Click(close.Rect);

        Assert.Equal(["close"], Clicks);
    }

    [Fact]
    public void The_stick_follows_the_pointer_and_the_keys_only_while_it_can_be_touched()
    {
        var pad = Panel(Screen, (300, 300), at: (-600, -300));
        var stick = pad.Add(new Joystick { Handle = pad.AddRect("Handle", (80, 80)) });

        Send(new InputEvent.PointerPressed(PixelOf(pad, (50, 0))));
        Near.Equal((0.5f, 0, 0), stick.Value.OnGround());
        // The pointer is far outside the pad but still held, so the stick goes on following it,
        // limited to a length of 1.
        Send(new InputEvent.PointerMoved(PixelOf(pad, (0, 700))));
        Near.Equal((0, 0, 1), stick.Value.OnGround());
        Send(new InputEvent.FocusLost());
        Assert.Equal(Vector2.Zero, stick.Value);

        // Two keys at once also give a length of 1, hence 0.707 on each axis.
        Send(new InputEvent.KeyPressed(Key.W), new InputEvent.KeyPressed(Key.Left));
        Near.Equal((-0.707f, 0, 0.707f), stick.Value.OnGround());
        // A popup over the whole screen lets go of the stick, although both keys are still held.
        Screen.AddStretched("Popup").Add(new Image());
        World.Step();
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);
    }

    [Theory]
    [InlineData("click elsewhere")]
    [InlineData("reopen")]
    [InlineData("pause")]
    public void A_field_takes_the_keys_from_a_click_until(string ending)
    {
        var box = Panel(Screen, (400, 80), at: (0, 300));
        var field = box.Add(new TextField { Label = box.AddStretched("Label").Add(new Text()), MaxLength = 4 });
        Click(box);
        // The car takes two UTF-16 units, so the text is full at 4 and the x is refused. Backspace
        // then removes both units together and leaves "wa".
        Send(new InputEvent.TextTyped("wa🚗"), new InputEvent.TextTyped("x"), new InputEvent.KeyPressed(Key.Backspace));
        Send(new InputEvent.KeyPressed(Key.W));
        Assert.False(Input.IsHeld(Key.W));

        using var pause = ending == "pause" ? World.World.Pause() : null;
        // Switches the box off and on for "reopen" only; in the other cases both lines leave it as
        // it is.
        box.Active = ending != "reopen";
        box.Active = true;
        if (ending == "click elsewhere")
            Click(Screen);

        Send(new InputEvent.TextTyped("y"));
        Assert.Equal(("wa", "wa"), (field.Value, field.Label.Value));
    }
}
