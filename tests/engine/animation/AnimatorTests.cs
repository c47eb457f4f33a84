/*
 * Plays small clips on one joint and reads the pose and the events that come out. The clips write
 * an offset that is easy to reckon, mostly the clip's own seconds, so the joint's X tells how far
 * a clip has played. Tests choose a state by Play, CrossFade or a trigger, let the world run, and
 * then compare. The clips are static and shared, while each test gets its own world and joint.
 */
namespace Forecourt.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationClip Rest = new("Rest", 2, (_, _) => { }) { Loops = true };

    private static readonly AnimationClip Slide = new("Slide", 1, (joints, seconds) => joints[0].Offset.X = seconds)
    {
        Trigger = "Go",
        Events = [(0.3f, "Middle"), (1, "End")],
    };

    /// <summary>
    /// Takes its pose and events from Slide, which must therefore be declared first, as static
    /// fields are set in the order of the text.
    /// </summary>
    private static readonly AnimationClip Circle = new("Circle", 1, Slide.Pose) { Loops = true, Events = Slide.Events };

    private static readonly AnimationClip High = new("High", 1, (joints, _) => joints[0].Offset.X = 10) { Loops = true };

    private readonly TestWorld world = new();
    /// <summary>
    /// The height of 5 shows that clips add an offset to the joint's own place: Y must still be 5
    /// after playing.
    /// </summary>
    private readonly SceneObject joint = new("Joint") { LocalPosition = new Vector3(0, 5, 0) };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The run lasts 2.4 seconds. Slide stops at 1 after one end; Circle wraps to 0.4 after two
    /// ends, and at speed 1.5 covers 3.6 seconds, which is 0.6 after three ends. A time scale of 0
    /// holds the game clock but not the real one.
    /// </summary>
    [Theory]
    [InlineData("Slide", 1, 1, Clock.Game, 1, 1)]
    [InlineData("Circle", 1, 1, Clock.Game, 0.4, 2)]
    [InlineData("Circle", 1.5, 1, Clock.Game, 0.6, 3)]
    [InlineData("Circle", 1, 0, Clock.Game, 0, 0)]
    [InlineData("Circle", 1, 0, Clock.Real, 0.4, 2)]
    public void A_clip_follows_its_speed_and_clock(string state, float speed, float timeScale, Clock clock, float x, int ends)
    {
        var animator = world.Add(new Animator([joint], Rest, Slide, Circle) { Speed = speed, Clock = clock });
        var ended = 0;
        animator.On("End", () => ended++);
        Time.Scale = timeScale;

        animator.Play(state);
        world.Run(2.4f);

        Assert.Equal(x, joint.LocalPosition.X, 0.001f);
        Assert.Equal(5, joint.LocalPosition.Y);
        Assert.Equal(ends, ended);
    }

    [Fact]
    public void A_cross_fade_starts_from_what_is_shown_even_when_it_cuts_another_short()
    {
        var animator = world.Add(new Animator([joint], Rest, High));
        // One frame has to show Rest first, or the fade would be skipped as for a new model.
        world.Step();

        animator.CrossFade("High", 0.4f);
        world.Run(0.1f);
        // Asking again for the state being faded to must not restart the fade: 0.2 of 0.4 seconds
        // gives half of 10, which is 5. The next fade then starts at 5 and is at 2.5 halfway to
        // Rest.
        animator.CrossFade("High", 0.4f);
        world.Run(0.1f);
        Assert.Equal(5, joint.LocalPosition.X, 0.001f);

        animator.CrossFade("Rest", 0.2f);
        world.Run(0.1f);
        Assert.Equal(2.5f, joint.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_new_model_appears_in_its_state_without_a_fade()
    {
        world.Add(new Animator([joint], Rest, High)).CrossFade("High", 0.5f);
        world.Step();

        Assert.Equal(10, joint.LocalPosition.X);
    }

    [Fact]
    public void The_last_event_of_a_clip_can_start_it_again_or_leave_it()
    {
        var animator = world.Add(new Animator([joint], Rest, Slide));
        var heard = new List<string>();
        animator.On("Middle", () => heard.Add("middle"));
        animator.On("End", () =>
        {
            heard.Add("end");
            // The count is 2 at the first end, so Slide is triggered again from within its own
            // last event, and 4 at the second, so Rest takes over.
            if (heard.Count < 4)
                animator.SetTrigger("Go");
            else
                animator.CrossFade("Rest", 0.2f);
        });

        animator.SetTrigger("Go");
        world.Run(4);

        Assert.Equal(["middle", "end", "middle", "end"], heard);
        Assert.Equal(("Rest", 0), (animator.State, joint.LocalPosition.X));
    }

    [Fact]
    public void A_rectangle_in_no_scene_is_posed_from_its_anchor()
    {
        var screen = new UiRect("Screen") { SizeDelta = new Vector2(100) };
        var label = screen.AddRect("Label", (10, 10), at: (3, 0), Anchors.Right);
        var fader = label.Add(new Fader());
        var fade = new Curve((0, 1), (0.5f, 1), (1, 0)) { Ease = Ease.Linear };
        var animator = new Animator([label], new AnimationClip("Leave", 1, (joints, seconds) =>
            (joints[0].Offset.X, joints[0].Alpha) = (seconds, fade.At(seconds))));

        // Resizing the screen moves the label's anchor but not its anchored position of 3, to
        // which the clip adds 0.75. The fade falls from 1 at 0.5 seconds to 0 at 1, so it is at
        // 0.5 by then.
        screen.SizeDelta = new Vector2(400);
        animator.Play("Leave", atSeconds: 0.75f);

        Assert.Equal((3.75f, 0.5f), (label.AnchoredPosition.X, fader.Alpha));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var animator = world.Add(new Animator([joint], Circle, High));
        // Lets what is allocated only once, on first use, happen before the count is taken.
        world.Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var frame = 0; frame < 200; frame++)
        {
            // The fade is asked for in every frame, so repeated requests must cost nothing either,
            // as well as the switch at frame 100.
            animator.CrossFade(frame < 100 ? "High" : "Circle", 0.5f);
            world.World.Step(0.02f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
