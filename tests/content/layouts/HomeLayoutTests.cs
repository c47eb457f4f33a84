/*
 * Checks that the home screen's controls stay usable: clear of each other and of the banner in
 * several window sizes, clear of signs that hang in the world, and working by tap and by key. The
 * comparisons use rectangles in canvas units, so signs are first projected through the camera.
 * Sizes and camera angles are changed within one running game, and places are read again after
 * each change.
 */
using Forecourt.Workbench;

namespace Forecourt.Tests;

public sealed class HomeLayoutTests
{
    private static readonly string[] Names =
        ["Joystick", "Jump", "MakingCar", "Showroom", "Garage", "Skins", "Settings", "Daily", "Online"];

    [Fact]
    public void Every_control_can_be_reached_clear_of_the_others_and_of_the_banner_in_any_window()
    {
        using var game = Playtest.AtHome();
        KestoAdController.Instance.ShowBannerAd(true);
        // The banner's place is null until it shows, and the loop below reads its value without a
        // check.
        game.WaitUntil(() => game.PlaceOfAd(AdKind.Banner) is not null);

        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2560, 1080) })
        {
            game.Resize(width, height);
            // Starting with the banner and adding each control after its check compares every pair
            // once: nine controls make 36 pairs, besides nine comparisons with the banner.
            List<Rect> taken = [game.PlaceOfAd(AdKind.Banner)!.Value];
            foreach (var name in Names)
            {
                var place = game.Control(name).WorldRect;
                Assert.True(game.CanTap(name), $"{name} is out of reach at {width}x{height}");
                Assert.False(taken.Any(place.Overlaps), $"{name} overlaps something at {width}x{height}");
                taken.Add(place);
            }
        }
    }

    [Fact]
    public void Signs_in_the_showroom_show_only_clear_of_the_controls_and_the_window_s_edges()
    {
        using var game = Playtest.AtHome(save => save.Fill(showroom: 1), Playtest.WithoutAds);
        var camera = CameraController.ins.mainCam;
        var signs = Canvas.All.Where(canvas => canvas.IsInWorld && canvas.Object.Get<Fader>() is not null)
            .Select(canvas => (UiRect)canvas.Object).ToList();
        var (shown, hidden) = (0, 0);

        foreach (var yaw in new[] { 0, 30, 60, 90, 135, 180, 225, 270, 315 })
        {
            game.TurnCamera(yaw);
            // Gives the faders time to react to the new angle before their alpha is read.
            game.Wait(0.6f);
            var controls = Names.SelectMany(game.Controls).Select(rect => rect.WorldRect).ToList();
            foreach (var sign in signs.Where(sign => sign.IsActiveInScene))
            {
                var box = BoxOnScreen(sign, camera);
                var isClear = box.Min.X >= 0 && box.Min.Y >= 0 && Vector2.LessThanOrEqualAll(box.Max, Display.CanvasSize)
                    && !controls.Any(box.Overlaps);
                var alpha = sign.Get<Fader>()!.Alpha;
                // Only a sign that is practically opaque counts as shown. One caught halfway
                // through a fade is neither a failure nor counted as shown or hidden.
                Assert.False(alpha > 0.99f && !isClear, $"'{sign.Path}' shows over a control or the edge at {yaw}°");
                (shown, hidden) = (shown + (alpha > 0.99f ? 1 : 0), hidden + (alpha == 0 && !isClear ? 1 : 0));
            }
        }

        // Without this the test would pass even if no sign ever appeared, or if none ever had to
        // give way.
        Assert.True(shown > 0 && hidden > 0, $"{shown} signs shown, {hidden} held back");
    }

    /// <summary>
    /// Takes all four corners, because a sign seen at an angle is no upright rectangle on screen.
    /// Corners at x = 100, 140, 90 and 150 give a box from 90 to 150, which two opposite corners
    /// alone could miss.
    /// </summary>
    private static Rect BoxOnScreen(UiRect sign, Camera camera)
    {
        var corners = new[] { sign.Rect.Min, sign.Rect.Max, new(sign.Rect.Min.X, sign.Rect.Max.Y), new(sign.Rect.Max.X, sign.Rect.Min.Y) }
            .Select(corner => camera.ToViewport(Vector3.Transform(new Vector3(corner, 0), sign.WorldMatrix)))
            .Select(seen => new Vector2(seen.X, seen.Y) * Display.CanvasSize).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void The_jump_button_and_its_key_both_lift_the_player()
    {
        using var game = Playtest.AtHome();
        var floor = game.Player.Position.Y;

        foreach (var jump in new Action[] { () => game.Tap("Jump"), () => game.PressKey(Key.Space) })
        {
            jump();
            game.WaitUntil(() => game.Player.Position.Y > floor + 0.1f, timeout: 1);
            // The player must have landed before the height is compared, and before the next way
            // of jumping starts from the floor.
            game.Wait(2);
            Assert.Equal(floor, game.Player.Position.Y, tolerance: 0.02);
        }
    }
}
