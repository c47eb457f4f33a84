/*
 * Checks what the part windows offer, what a limited part is worth with and without its video, and
 * that an old window cannot close a new one. The windows come in the order body, colour, wheels,
 * tail, so each PlayWindow or finished choice moves the test on to the next. The state is read
 * from the one CanvasManufacture screen, which serves all four.
 */
namespace Forecourt.Tests;

/// <summary>The four windows in which the parts of the car on the line are chosen.</summary>
public sealed class PartWindowTests
{
    [Fact]
    public void A_watched_video_wins_the_limited_part_for_good_and_a_skipped_one_only_lends_it()
    {
        using var game = Playtest.AtHome();
        game.TakeOrder();
        var car = Orders.Line.currentCar!;

        var screen = game.WaitForWindow();
        game.TryOn(Pick.Limited);
        game.WatchAd();
        game.Wait(0.2f);
        // The finished video closes the window by itself, without another tap.
        Assert.False(screen.choosePanel.Active);
        Assert.Equal((4000, "+100%"), (screen.trackProfit, screen.bonusPercentTxt.Value));
        Assert.Contains("LIMITED!", game.Texts());

        game.PlayWindow(Pick.Ordered);
        // This is the third window, for the wheels. Its limited part is only lent, because the
        // video is skipped.
        game.WaitForWindow();
        game.TryOn(Pick.Limited);
        game.SkipAd();
        game.PlayWindow(Pick.Nothing);
        Assert.Equal(6500, screen.trackProfit);

        // Noted before the kill, because the car is gone after the restart. Only the body won by
        // the video may be in the save then; the lent wheels must not be.
        var body = car.curVxType;
        game.Kill();
        game.Restart();
        game.WaitForHome();
        Assert.Equal([body], game.Save.limitedVoxOwned);
        Assert.Empty(game.Save.limitedWheelOwned);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Each_window_offers_the_ordered_part_among_four_with_a_limited_one_while_any_is_left(bool ownsAll, int limited)
    {
        using var game = Playtest.AtHome(save =>
        {
            // A player who owns every type has no limited part left to win, so no cell may show an
            // ad button.
            if (ownsAll)
                (save.limitedVoxOwned, save.limitedWheelOwned, save.limitedTailOwned) =
                    ([.. CarBodies.Types], [.. CarWheels.Types], [.. CarTails.Types]);
        });
        game.BuildOrder();
        // The order is already built at this point; the screen still holds the cells that its
        // windows offered.
        var (screen, order) = (Scenes.FindAll<CanvasManufacture>().Single(), Orders.Line);

        AssertOffers(screen.manuVoXeItems, order.chosenVoXe.voXeType);
        AssertOffers(screen.manuWheelItems, order.chosenBanhXe.banhXeType);
        AssertOffers(screen.manuTailItems, order.chosenDuoiXe.duoiXeType);
        Assert.DoesNotContain(screen.manuVoXeItems, cell => cell.type == VoXeType.VoxeDefault);

        void AssertOffers<TRecord, TType>(IReadOnlyList<ManuPartItem<TRecord, TType>> cells, TType ordered)
        {
            // Counting distinct types makes sure that the choice is a real one among four, with no
            // part offered twice to fill a place.
            Assert.Equal(4, cells.DistinctBy(cell => cell.type).Count());
            Assert.Contains(ordered, cells.Select(cell => cell.type));
            Assert.Equal(limited, cells.Count(cell => cell.adBtn.Active));
        }
    }

    [Fact]
    public void A_closing_step_that_comes_late_leaves_the_next_window_open()
    {
        using var game = Playtest.AtHome();
        game.TakeOrder();
        game.PlayWindow(Pick.Nothing);
        var screen = game.WaitForWindow();

        // Calls the action of a body cell while the colour window is open, as a delayed step of
        // the first window would. It must neither close the second window nor bring back full
        // speed.
        screen.manuVoXeItems[0].action();

        Assert.True(screen.colorPanel.IsActiveInScene);
        Assert.Equal(1f / 6, Time.Scale);
    }
}
