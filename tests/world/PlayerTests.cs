/*
 * Steers, jumps, drags and dresses the player in a running game and measures where the player ends
 * up. Each test starts its own game with Playtest.AtHome, while PlayerController.ins and
 * CameraController.ins reach the objects of the game now running. Distances rest on a walking
 * speed of 1.8 units a second, with forward at the start pointing towards smaller Z.
 */
namespace Forecourt.Tests;

public sealed class PlayerTests
{
    private static string Clip => PlayerController.ins.anim.anim!.anim.State;

    [Theory]
    [InlineData(0.15f, 0)]
    [InlineData(0.5f, 1.8f)]
    [InlineData(1, 1.8f)]
    public void Past_the_dead_zone_the_stick_walks_at_one_speed_with_one_clip(float deflection, float distance)
    {
        using var game = Playtest.AtHome();
        List<string> clips = [];

        // The callback is asked once a frame and ends the steering by returning null. It holds the
        // stick for FrameRate frames, which is one second, so the expected distance equals the
        // speed.
        game.Steer(() =>
        {
            clips.Add(Clip);
            return clips.Count <= game.FrameRate ? new Vector2(0, deflection) : null;
        });

        Assert.Equal(Lot.Start.Z - distance, game.Player.Position.Z, 0.05f);
        // The first clip is read before the stick has had any effect, so it is skipped.
        Assert.Equal(distance > 0 ? "Walk1" : "Idle", Assert.Single(clips.Skip(1).Distinct()));
        Assert.Equal("Idle", Clip);
    }

    [Fact]
    public void A_jump_is_as_high_at_any_frame_rate_and_needs_the_ground_and_the_player_s_mark_stays_on_it()
    {
        var heights = new[] { 20, 60, 144 }.Select(rate =>
        {
            using var game = Playtest.AtHome(setup: new() { FrameRate = rate });
            var mark = game.Player.Children.Single(child => child.Name == "FloorMark");
            var (highest, markHighest) = (0f, 0f);
            game.PressKey(Key.Space);
            // Asks for a second jump right after the first, while the player should be in the air,
            // so it must not add height.
            game.Tap("Jump");
            game.WaitUntil(
                () =>
                {
                    markHighest = MathF.Max(markHighest, mark.Position.Y);
                    // The peak is updated first and must be above 0, otherwise the wait would end
                    // on the ground before take-off.
                    return (highest = MathF.Max(highest, game.Player.Position.Y)) > 0 && game.Player.Position.Y == 0;
                },
                timeout: 1);
            Assert.InRange(markHighest, 0.01f, 0.03f);
            // The ToList below runs each game just once; without it, every later look at heights
            // would play all three again.
            return highest;
        }).ToList();

        Assert.InRange(heights[1], 0.3f, 0.6f);
        Assert.All(heights, height => Assert.Equal(heights[1], height, 0.01f));
    }

    [Fact]
    public void A_drag_turns_the_view_without_tilting_it_and_the_keys_walk_that_way()
    {
        using var game = Playtest.AtHome();

        game.Drag(new(700, 400), new(1240, 700));
        game.PressKey(Key.W, seconds: 1);

        Assert.Equal(15, CameraController.ins.Object.Euler.X, 0.1f);
        Assert.Equal(-90, CameraController.ins.Object.Euler.Y, 0.1f);
        // After a quarter turn the same second of W moves the player along X and no longer along
        // Z.
        Assert.Equal(Lot.Start.X - 1.8f, game.Player.Position.X, 0.1f);
    }

    [Fact]
    public void An_auto_walk_follows_its_arrows_until_the_stick_is_touched()
    {
        using var game = Playtest.AtHome();
        var arrows = PlayerController.ins.playerAgent.director;

        game.Tap("MakingCar");
        game.Wait(1);
        Assert.True(arrows.IsRunning);
        Assert.Equal(5 * Utility.CalculatePathDistance(arrows.Points), arrows.Material.TextureScale.X, 0.01f);
        // A deflection of 0.1 lies inside the dead zone, where even 0.15 moves nobody, so the
        // touch ends the auto walk without adding a step of its own.
        game.Steer(new Vector2(0.1f, 0), 0.1f);
        var stopped = game.Player.Position;
        game.Wait(1);

        Assert.False(arrows.IsRunning);
        Assert.Equal(stopped, game.Player.Position);
        // Shows that the walk had covered more than one unit before it was stopped, so the test
        // cannot pass on a player who never left.
        Assert.True(stopped.Z < Lot.Start.Z - 1);
    }

    [Fact]
    public void Nobody_leaves_the_lot()
    {
        using var game = Playtest.AtHome();

        game.HoldKey(Key.S);
        // Twenty jumps of 0.3 seconds make about six seconds of pushing in one direction, to show
        // that the edge cannot be hopped over either.
        for (var jump = 0; jump < 20; jump++)
            game.PressKey(Key.Space, seconds: 0.3f);

        Assert.True(Lot.Ground.Contains(game.Player.Position.XZ()));
    }

    [Fact]
    public void Of_two_skins_the_later_request_wins_though_it_arrives_first()
    {
        using var game = Playtest.AtHome();
        // The player begins in the skin that is asked for last, so ending with this same mesh
        // proves the earlier request lost, and Single proves no second model was left behind.
        var worn = PlayerController.ins.modelHolder.Children[0].Require<MeshRenderer>().Mesh;

        PlayerController.ins.LoadCharModel(CharacterType.MrBling);
        PlayerController.ins.LoadCharModel(CharacterType.DefaultBoy);
        game.Wait(1);

        Assert.Same(worn, Assert.Single(PlayerController.ins.modelHolder.Children).Require<MeshRenderer>().Mesh);
    }
}
