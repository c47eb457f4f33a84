/*
 * Opens a popup, tells a notice over it and compares the popup's place before, during and after,
 * in windows of several shapes.
 */
namespace Forecourt.Tests;

public sealed class NoticeRoomTests
{
    // Settings is of middling height; the online gifts fill the window's height at 16:9 and must shrink to make room.
    [Theory]
    [InlineData(1280, 720, "Settings")]
    [InlineData(1280, 720, "Online")]
    [InlineData(1024, 768, "Online")]
    [InlineData(2560, 1080, "Settings")]
    public void An_open_popup_moves_out_of_the_notice_s_way_and_comes_back_when_it_has_gone(int width, int height, string button)
    {
        using var game = Playtest.AtHome(save => save.finishCarCount = 3, new() { WindowSize = (width, height) });
        UICanvas screen = button == "Settings" ? game.Open<CanvasSetting>(button) : game.Open<CanvasOnlineRw>(button);
        var popup = screen.adjPopup!.Rect;
        var alone = popup.WorldRect;

        var notice = game.WaitFor<SaveNotice>();
        SaveNotice.Tell("Progress is not being saved: the disk is full. The game keeps trying.");
        game.WaitUntil(() => notice.Showing is not null);
        game.Step();
        Assert.True(popup.WorldRect.Max.Y <= notice.panel.WorldRect.Min.Y, $"{popup.WorldRect} reaches {notice.panel.WorldRect}");
        // The popup may go down to 200, or to where it stood if that was lower, with 1 for
        // rounding. One that stood at 380 may reach 199.
        Assert.True(popup.WorldRect.Min.Y >= Math.Min(alone.Min.Y, 200) - 1, $"the popup went down to {popup.WorldRect.Min.Y}, into the banner's room");
        Assert.True(game.CanTap("Close"));

        // The extra half second lets the popup travel back. The match is exact, so repeated
        // notices cannot make it drift.
        game.Wait(SaveNotice.SecondsShown + 0.5f);
        Assert.Null(notice.Showing);
        Assert.Equal(alone, popup.WorldRect);
    }
}
