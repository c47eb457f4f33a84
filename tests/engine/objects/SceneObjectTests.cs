/*
 * Checks the life of scene objects and their transforms: creation from a template, destruction in
 * mid-frame, scene changes, angles and parenting. The life-cycle tests attach probes that note
 * each hook in the diary with a prefix naming the object, then compare the lines in order. The
 * transform tests compare world positions and directions instead, with a tolerance through Near.
 */
namespace Forecourt.Tests;

public sealed class SceneObjectTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_template_is_created_whole_before_any_first_frame_but_an_inactive_part_waits()
    {
        using var world = new TestWorld();
        var copy = new Template(() =>
        {
            var root = new SceneObject("a");
            root.Add(new Probe(diary, "a "));
            // A disabled component on an active object is still created, but gets no first frame.
            // The next child is the reverse: its object is inactive, so even creation waits.
            root.AddChild("b").Add(new Probe(diary, "b ") { Enabled = false });
            root.AddChild("c").Add(new Probe(diary, "c ")).Object.Active = false;
            root.AddChild("d").Add(new Probe(diary, "d "));
            return root;
        }).Instantiate();
        world.Step();
        copy.Children[1].Active = true;
        // Switching the whole copy off and on must not repeat created or first for parts that
        // already had them.
        copy.Active = false;
        copy.Active = true;
        world.Step();

        Assert.Equal(
            ["a created", "b created", "d created", "a first", "d first", "c created", "c first"],
            diary.Where(line => line.EndsWith("created") || line.EndsWith("first")));
    }

    [Fact]
    public void A_destroyed_object_is_absent_at_once_and_an_error_ends_only_its_hook()
    {
        using var world = new TestWorld();
        // Added first, so its frame hook runs before the victim's and can destroy it in time to
        // prevent that hook.
        var killer = world.Add(new Probe([]));
        var victim = world.Root.AddChild("parent").AddChild("child").Add(new Probe(diary, "victim "));
        world.Add(new Probe(diary));
        world.Step();
        diary.Clear();
        killer.React = hook =>
        {
            if (hook != "frame")
                return;

            victim.Object.Parent!.Destroy();
            // The message carries what is seen inside the hook: the victim is already absent and
            // the root has two children left of three.
            throw new InvalidOperationException($"{victim.IsPresent()} {world.Root.Children.Count}");
        };

        world.Step();

        Assert.Equal(["False 2"], world.TakeErrors());
        // The victim is disabled at once but destroyed only after the last hook of the frame. The
        // killer's error does not stop the other probe.
        Assert.Equal(["victim fixed", "fixed", "victim disabled", "frame", "animate", "after", "victim destroyed"], diary);
    }

    [Fact]
    public void A_scene_is_held_back_until_allowed_and_kept_objects_outlive_theirs()
    {
        using var world = new TestWorld(host => host with { Scenes = [SceneWith("first "), SceneWith("second ")] });
        Scenes.KeepAcrossScenes(world.Root.AddChild("music").Add(new Probe(diary, "kept ")).Object);
        var load = Scenes.LoadInBackground(1);
        world.Step(5);
        // Loading halts at ReadyProgress, and the scene stays closed until activation is allowed.
        Assert.Equal((SceneLoad.ReadyProgress, false), (load.Progress, Scenes.IsOpen(1)));
        diary.Clear();

        load.AllowActivation();
        // Opening the second scene and unloading the first fall in the same step. The first gets
        // no further frame, while the kept object carries on.
        Scenes.Unload(0);
        world.Step();

        Assert.True(load.IsDone);
        Assert.Equal(
            ["second created", "kept frame", "second frame", "first destroyed"],
            diary.Where(line => line.Split(' ')[1] is "created" or "frame" or "destroyed"));

        Template SceneWith(string prefix) => new(() => new SceneObject("scene").Add(new Probe(diary, prefix)).Object);
    }

    /// <summary>
    /// In the fourth case the roll of 70 leaves forward alone, the pitch of 30 gives (0, -0.5,
    /// 0.866), and the yaw of 90 swings that to (0.866, -0.5, 0). Straight up and down are included
    /// because yaw and roll then turn about the same axis.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-90, 40, 25, 0, 1, 0)]
    [InlineData(30, 90, 70, 0.866f, -0.5f, 0)]
    [InlineData(150, 0, -120, 0, -0.5f, -0.866f)]
    public void Angles_apply_z_then_x_then_y_and_read_back_as_the_same_turn(float x, float y, float z, float fx, float fy, float fz)
    {
        var turned = new SceneObject("turned") { LocalEuler = new Vector3(x, y, z) };
        var copy = new SceneObject("copy") { LocalEuler = turned.Euler };

        Near.Equal((fx, fy, fz), turned.Forward);
        // Directions are compared, not angles, since different angles can describe the same turn.
        Near.Equal(turned.Forward, copy.Forward);
        Near.Equal(turned.Up, copy.Up);
        Near.Equal(turned.Forward, Vector3.Transform(Vector3.UnitZ, Rotations.Look(turned.Forward)));
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        using var world = new TestWorld();
        var parent = world.Root.AddChild("parent", new Vector3(1, 2, 3), new Vector3(20, 90, 0));
        parent.LocalScale = new Vector3(0.1f);
        var child = world.Root.AddChild("child", new Vector3(5, 0, 0), new Vector3(10, 45, 30));
        // The tip sits off the child's origin, so it would move if the parent's turn or its scale
        // of 0.1 were not made up for.
        var tip = child.AddChild("tip", Vector3.One);
        var before = tip.Position;

        child.SetParent(parent);
        Near.Equal(before, tip.Position);

        parent.Position += Vector3.UnitY;
        // The tip rises by a full unit: the parent's scale must not shrink its own movement.
        Near.Equal(before + Vector3.UnitY, tip.Position);
    }

    [Fact]
    public void An_object_follows_the_sign_that_it_hangs_on()
    {
        using var world = new TestWorld();
        var holder = world.Root.AddChild("holder");
        var effect = Canvas.InWorld(holder, "sign", (100, 100), (0, 1, 0)).AddChild("effect");
        // Reading the position before the holder moves shows that a later read does not return the
        // earlier pose.
        Near.Equal((0, 1, 0), effect.Position);

        holder.Position = new Vector3(2, 0, 0);

        Near.Equal((2, 1, 0), effect.Position);
    }
}
