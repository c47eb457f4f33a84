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
        game.WaitUntil(() => game.PlaceOfAd(AdKind.Banner) is not null);

        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2560, 1080) })
        {
            game.Resize(width, height);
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
    public void The_jump_button_and_its_key_both_lift_the_player()
    {
        using var game = Playtest.AtHome();
        var floor = game.Player.Position.Y;

        foreach (var jump in new Action[] { () => game.Tap("Jump"), () => game.PressKey(Key.Space) })
        {
            jump();
            game.WaitUntil(() => game.Player.Position.Y > floor + 0.1f, timeout: 1);
            game.Wait(2);
            Assert.Equal(floor, game.Player.Position.Y, tolerance: 0.02);
        }
    }
}
