/*
 * Bakes a walkable surface around colliders and checks the paths planned on it and the agents that
 * walk them. xUnit builds the class anew for each case, so world, surface and path start fresh. A
 * test places its boxes first, then calls Bake, then queries Navigation or steps the world,
 * because obstacles shape paths only once they are baked. FindPath overwrites the shared path
 * list, so a result must be read before the next call.
 */
namespace Forecourt.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<Vector3> path = [];
    private readonly NavigationSurface surface;

    public NavigationTests() =>
        surface = world.Add(new NavigationSurface { Outline = [new(-12, -12), new(12, -12), new(12, 12), new(-12, 12)] });

    public void Dispose() => world.Dispose();

    [Fact]
    public void Paths_are_straight_until_the_bake_and_then_hug_even_an_item_that_is_off_and_sunk()
    {
        // Covers x from -0.5 to 1.5 and z from -1 to 1. It is switched off and far below the
        // ground, yet the bake must still go round it. The trigger, the canvas icon and the raised
        // box that follow must leave the path alone.
        world.Box(at: (0.5f, -5, 0), size: (2, 1, 2)).Object.Active = false;
        world.Box(at: (0, 0, 2), size: (9, 1, 1), trigger: true);
        Canvas.OnScreen(world.Root, "Ad").AddRect("Icon", (0, 0), anchor: Anchors.BottomLeft)
            .Add(new BoxCollider { Size = new(3) });
        world.Box(at: (0, 1.5f, -2), size: (9, 1, 1));
        Navigation.FindPath(new Vector3(0, 1, -3), new Vector3(0, 0, 3), path);
        // Without a bake the path is just its two ends, brought down to height 0.
        Assert.Equal([new(0, 0, -3), new(0, 0, 3)], path);

        Bake();
        Navigation.FindPath(new Vector3(0, 1, -3), new Vector3(0, 0, 3), path);

        Assert.Equal(4, path.Count);
        // Corners keep 0.15 from the box: -0.5 - 0.15 = -0.65 and -1 - 0.15 = -1.15.
        Near.Equal((-0.65f, 0, -1.15f), path[1]);
        Near.Equal((-0.65f, 0, 1.15f), path[2]);
    }

    [Fact]
    public void Paths_start_and_end_at_the_nearest_walkable_point_and_pockets_are_not_walkable()
    {
        world.Box(at: (0, 0, 0), size: (2, 1, 2));
        // This wall is longer than the surface is wide, so it cuts off a strip beyond x = 10.05.
        // That strip counts as not walkable, and a goal at x = 11 moves to the near side: 9.95 -
        // 0.15 = 9.8.
        world.Box(at: (10, 0, 0), size: (0.1f, 1, 30));
        Bake();

        Navigation.FindPath(new Vector3(0.8f, 0, 0), new Vector3(11, 0, 0), path);

        Near.Equal((1.15f, 0, 0), path[0]);
        Near.Equal((9.8f, 0, 0), path[^1]);
        Assert.False(Navigation.IsWalkable(new Vector3(11, 0, 0)));
    }

    [Fact]
    public void The_latest_bake_wins_and_a_walker_replans_on_it()
    {
        var agent = Walker(from: (0, 0, -3), to: (0, 0, 3));
        // This rebuild starts before the box exists. If its result replaced that of the later one,
        // the walker would go through the box.
        surface.Rebuild();
        var box = world.Box(at: (0, 0, 0), size: (2, 1, 2));
        Bake();

        // 400 frames of 0.02 s allow 8 units at speed 1, and the way round the box takes about
        // 6.7.
        for (var frame = 0; frame < 400; frame++)
        {
            world.Step();
            Assert.False(box.Covers(agent.Object.Position));
        }

        Assert.Equal(new Vector3(0, 0, 3), agent.Object.Position);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void Heading_for_the_next_corner_of_a_fresh_path_gets_nearer_in_every_frame(int frameRate)
    {
        // Seeding with the frame rate makes each case repeat the same clutter and walks.
        var random = new Random(frameRate);
        var solids = Clutter(random);
        var agent = world.Add(new NavigationAgent { Speed = 2 });
        world.FrameRate = frameRate;
        for (var walk = 0; walk < 40; walk++)
        {
            var goal = Navigation.NearestWalkable(Somewhere(random));
            agent.Warp(Navigation.NearestWalkable(Somewhere(random)));
            // The step is the loop's iterator, so the path is measured before every move. The
            // remaining length must shrink strictly, which catches an agent that swings between
            // two corners.
            for (var left = float.MaxValue; agent.Object.Position != goal; world.Step())
            {
                Navigation.FindPath(agent.Object.Position, goal, path);
                var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
                Assert.True(length < left, $"no nearer at {agent.Object.Position}: {length} after {left}");
                Assert.DoesNotContain(solids, solid => solid.Covers(agent.Object.Position));
                (left, agent.Destination) = (length, path[1]);
            }
        }
    }

    [Fact]
    public void A_walk_that_begins_in_the_air_over_an_obstacle_comes_down_and_arrives()
    {
        world.Box(at: (0, 0, 0), size: (2, 1, 2));
        Bake();
        var agent = world.Root.AddChild("Player", new Vector3(0, 1, -0.5f)).Add(new NavigationAgent());

        for (var frame = 0; frame < 400; frame++)
        {
            // The path is planned again from wherever the agent is, at first from above the box.
            // Reading path[1] after arrival needs a path of two points even from the goal to
            // itself.
            Navigation.FindPath(agent.Object.Position, new Vector3(0.2f, 0, 2), path);
            agent.Destination = path[1];
            world.Step();
        }

        Assert.Equal(new Vector3(0.2f, 0, 2), agent.Object.Position);
    }

    [Fact]
    public void Planning_walking_and_colliding_allocate_nothing()
    {
        var random = new Random(3);
        Clutter(random);
        world.Box(at: (0, 0, 0), size: (30, 1, 30), trigger: true);
        var (agent, mover) = (world.Add(new NavigationAgent()), world.Add(new CharacterMover()));
        // Goals, hits and path get their room before measuring, so that growing lists are not
        // counted.
        var goals = Enumerable.Range(0, 200).Select(_ => Somewhere(random)).ToArray();
        var hits = new List<RayHit>(200);
        path.Capacity = 100;

        // The first round lets one-time allocations happen; only the second has to be free of
        // them.
        Play();
        Assert.Equal(0, Play());

        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            agent.Warp(Vector3.Zero);
            foreach (var goal in goals)
            {
                // The assignment inside the call also sends the agent to the goal, so its own
                // planning is measured too.
                Navigation.FindPath(-goal, agent.Destination = goal, path);
                Physics.Raycast(goal, -goal, 20, Layers.All, hits);
                mover.Move(goal / 50);
                world.World.Step(0.02f);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void An_agent_keeps_its_speed_faces_its_way_and_halts_while_stopped_or_off()
    {
        var agent = Walker(from: (0, 0, 0), to: (5, 0, 0));
        world.Run(1);
        agent.IsStopped = true;
        world.Run(1);
        // Two seconds have passed but only the first was walked, at one unit per second.
        Near.Equal((1, 0, 0), agent.Object.Position);
        Near.Equal((1, 0, 0), agent.Object.Forward);

        agent.IsStopped = false;
        world.Run(1);
        Near.Equal((2, 0, 0), agent.Object.Position);

        agent.Enabled = false;
        // The old destination (5, 0, 0) must be forgotten, or the agent would leave the warp point
        // once enabled.
        agent.Warp(new Vector3(7, 0, 7));
        agent.Enabled = true;
        world.Run(1);
        Near.Equal((7, 0, 7), agent.Object.Position);
    }

    /// <summary>
    /// The cases are head-on, crossing at right angles, crossing aslant, standing in the way, and
    /// being overtaken. In the last, a gap of 1 closes at 0.5 per second; the slow walker needs 14
    /// s for its 7 units, within the 18 s of 900 frames.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, -3, 1)]
    [InlineData(-3, 0, 3, 0, 1)]
    [InlineData(-2, 2, 2, -2, 0.95f)]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, -2, 0, 5, 0.5f)]
    public void Two_walkers_pass_without_touching(float fromX, float fromZ, float toX, float toZ, float speed)
    {
        var (one, other) = (Walker(from: (0, 0, -3), to: (0, 0, 3)), Walker(from: (fromX, 0, fromZ), to: (toX, 0, toZ)));
        other.Speed = speed;
        var closest = float.MaxValue;
        for (var frame = 0; frame < 900; frame++)
        {
            world.Step();
            closest = MathF.Min(closest, Vector3.Distance(one.Object.Position, other.Object.Position));
        }

        // The upper bound proves that the two really met, rather than passing far apart.
        Assert.InRange(closest, 0.24f, 1);
        Assert.All([one, other], agent => Assert.Equal(agent.Destination, agent.Object.Position));
    }

    [Fact]
    public void A_crowd_gets_through_a_blocked_doorway_to_one_spot()
    {
        // The walls end at x = -0.25 and 0.25, leaving a doorway 0.5 wide.
        world.Box(at: (-6.25f, 0, 0), size: (12, 3, 1));
        world.Box(at: (6.25f, 0, 0), size: (12, 3, 1));
        Bake();
        // This walker is already at its destination, in the middle of the doorway, so the crowd
        // has to get past it.
        Walker(from: (0, 0, 0), to: (0, 0, 0));
        // Even numbers start at z = 3 and odd ones at -3, five each, and each group shares one
        // goal on the far side. Comparing the remainder with 0 also works for negative odd
        // numbers, where it is -1.
        var crowd = Enumerable.Range(-5, 10)
            .Select(i => Walker(from: (i / 2f, 0, i % 2 == 0 ? 3 : -3), to: (1, 0, i % 2 == 0 ? -3 : 3))).ToList();

        world.Run(20);

        Assert.All(crowd, agent => Assert.Equal(agent.Destination, agent.Object.Position));
    }

    /// <summary>
    /// Gives points up to 11.5 from the centre on either axis, inside the outline's 12.
    /// </summary>
    private static Vector3 Somewhere(Random random) => new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 23;

    private List<Collider> Clutter(Random random)
    {
        // Every fourth solid is a cylinder, the rest are turned boxes. ToList creates them all
        // now, before the bake.
        var solids = Enumerable.Range(0, 150).Select(Collider (i) => i % 4 == 0
            ? world.Root.AddChild("Pot", Somewhere(random)).Add(new CylinderCollider { Radius = 0.25f })
            : world.Box(Somewhere(random), size: (0.3f + random.NextSingle(), 1, 0.5f), yaw: random.Next(6) * 30)).ToList();
        Bake();
        return solids;
    }

    private NavigationAgent Walker(Xyz from, Xyz to) =>
        world.Root.AddChild("Walker", from).Add(new NavigationAgent { Destination = to });

    private void Bake()
    {
        surface.Rebuild();
        world.Step(2);
        // Stops the test here if the surface is not ready, since paths would otherwise be straight
        // lines that ignore obstacles.
        Assert.True(surface.IsBaked);
    }
}
