/*
 * Plays whole orders through the game's screens, from the counter through the four part windows to
 * the result, and checks what is scored, shown and paid. Each test starts a game of its own.
 * WatchPayments has to be called before the reward is settled, since it records only the changes
 * that come after it. AssertBackInTheShowroom checks that time, camera, controls and ads are back
 * to normal, so that the player can walk on.
 */
namespace Forecourt.Tests;

/// <summary>Orders played from the counter to the payment. The first showroom's customers offer a profit of 2000.</summary>
public sealed class OrderLoopTests
{
    /// <summary>
    /// A bonus with a plus is the share of the 2000 that is paid: +225% gives 4500. One with a
    /// minus is what is taken off: -80% leaves 400, and 401 is expected. The ticks stand for body,
    /// colour, wheels and tail in that order. A limited part counts as right, and a wrong part gets
    /// the same mark as a missing one but can still pay more, 801 against 401.
    /// </summary>
    [Theory]
    [InlineData(Pick.Ordered, Pick.Ordered, Pick.Ordered, Pick.Ordered, 5, "+200%", 4000, "++++")]
    [InlineData(Pick.Nothing, Pick.Nothing, Pick.Nothing, Pick.Nothing, 1, "-80%", 401, "----")]
    [InlineData(Pick.Nothing, Pick.Nothing, Pick.Ordered, Pick.Ordered, 3, "+110%", 2200, "--++")]
    [InlineData(Pick.Nothing, Pick.Nothing, Pick.Wrong, Pick.Nothing, 1, "-60%", 801, "----")]
    [InlineData(Pick.Wrong, Pick.Ordered, Pick.Wrong, Pick.Limited, 3, "+225%", 4500, "-+-+")]
    public void The_result_scores_the_car_and_pays_what_it_shows(
        Pick body, Pick colour, Pick wheels, Pick tail, int stars, string bonus, int reward, string ticks)
    {
        using var game = Playtest.AtHome();
        var payments = WatchPayments(game);
        game.TakeOrder();

        // Not the default wheel, which a window left alone would get right.
        Orders.Line.chosenBanhXe = Orders.OrdinaryWheels[0];
        var result = game.BuildCar(body, colour, wheels, tail);

        // The order has to match the ticks in the rows above: body, colour, wheels, tail.
        Image[] pictures = [result.voxeIcon, result.colorIcon, result.wheelIcon, result.dxIcon];
        Assert.Equal(ticks, string.Concat(pictures.Select(picture => MarkBeside(picture, result))));
        Assert.Equal(stars, result.listStar.Count(star => star.Active));
        Assert.Equal(("2000", bonus, $"{reward}"), (result.profitWinTxt.Value, result.bonusWinTxt.Value, result.moneyWinTxt.Value));
        game.SettleResult();
        // Comparing the whole list also proves that the reward was paid in a single sum and only
        // once.
        Assert.Equal([reward], payments);
        AssertBackInTheShowroom(game);
    }

    [Fact]
    public void The_second_and_third_cars_bring_the_reward_screens_and_each_checkpoint_is_reported_once()
    {
        // One car is already finished, so the first order here makes the second car and brings the
        // daily reward; the next makes the third and brings the online one.
        using var game = Playtest.AtHome(save => save.finishCarCount = 1);

        game.BuildOrder();
        game.SettleResult();
        Assert.NotNull(game.Running<CanvasDailyRw>());
        // The reward screen has to be closed before the next order can be played.
        game.Tap("Close");

        game.BuildOrder();
        game.SettleResult();
        Assert.NotNull(game.Running<CanvasOnlineRw>());

        // The game is quit before its events are read, so that the list is complete.
        game.Quit();
        var reported = game.Reported().Where(name => name.StartsWith("checkpoint_")).Select(name => name["checkpoint_".Length..]);
        Assert.Equal(["00_08", "00_09", "00_10", "01_01", "00_20", "00_21"], reported);
    }

    /// <summary>
    /// Distances of the arrow from the middle, with what the video then pays: three times, twice
    /// and one and a half times the plain 4000. The gaps around 25 and 105 keep the test off the
    /// borders between the fields.
    /// </summary>
    [Theory]
    [InlineData(0, 24, 12000)]
    [InlineData(26, 104, 8000)]
    [InlineData(106, 220, 6000)]
    public void The_video_pays_the_roll_under_the_arrow(float from, float to, int reward)
    {
        using var game = Playtest.AtHome();
        var payments = WatchPayments(game);
        var result = game.BuildOrder();
        // The arrow may be on either side of the middle, so only its distance counts. The text is
        // compared straight after this, before another step can move the arrow.
        game.WaitUntil(() => MathF.Abs(result.arrow.AnchoredPosition.X) is var x && x >= from && x <= to);

        Assert.Equal($"{reward}", result.rewardTxt.Value);
        game.SettleResult(watchesVideo: true);

        Assert.Equal([reward], payments);
        AssertBackInTheShowroom(game);
    }

    [Fact]
    public void After_a_video_closed_early_the_plain_reward_is_paid_once_however_the_buttons_are_hammered()
    {
        // With interstitials turned off, the rewarded video is the only ad that can come between
        // the taps.
        using var game = Playtest.AtHome(setup: new() { Files = { ["GameSettings.json"] = """{"enable_inter_ad":false}""" } });
        var payments = WatchPayments(game);
        game.BuildOrder();
        game.Tap("Reward");
        Assert.Equal(AdKind.Rewarded, game.SkipAd());
        game.Wait(2);
        // A video closed early pays nothing by itself; the 4000 may come only from the taps that
        // follow.
        Assert.Empty(payments);

        game.Tap("NoThanks", times: 5);
        game.Tap("Reward", times: 2);
        game.Wait(4);

        Assert.Equal([4000], payments);
        AssertBackInTheShowroom(game);
    }

    [Fact]
    public void A_rejected_customer_leaves_and_the_player_walks_on()
    {
        using var game = Playtest.AtHome();
        game.WaitUntil(() => NPCManager.ins.listQueueNPC.Count > 0);
        game.OpenOrder();
        var customer = NPCManager.ins.listQueueNPC[0];
        // The ad must be in place while the order is open, or its absence at the end would prove
        // nothing.
        Assert.NotNull(game.PlaceOfAd(AdKind.MRec));

        game.Tap("Reject");
        // Rejecting brings up an ad, which has to be finished before the player gets the controls
        // back.
        game.WatchAd();
        game.Wait(0.5f);

        Assert.True(customer.isLeaving);
        Assert.False(NPCManager.ins.isStoppingQueue);
        AssertBackInTheShowroom(game);
    }

    [Fact]
    public void Orders_follow_one_another_and_the_fourth_car_takes_the_first_ones_slot()
    {
        using var game = Playtest.AtHome();
        var payments = WatchPayments(game);
        List<Car> cars = [];
        for (var order = 0; order < 4; order++)
        {
            // Orders 0 and 2 are built as asked and pay 4000. Orders 1 and 3 get a wrong colour
            // and pay 3500.
            game.BuildOrder(colour: order % 2 == 0 ? Pick.Ordered : Pick.Wrong);
            cars.Add(Orders.Line.currentCar!);
            game.SettleResult();
            AssertBackInTheShowroom(game);
        }

        Assert.Equal([4000, 3500, 4000, 3500], payments);
        // There are three slots, so the car with index 3 goes to slot 3 mod 3 = 0. Single also
        // fails if the first car was left standing under the new one.
        Assert.Equal([cars[3].Object, cars[1].Object, cars[2].Object],
            Orders.Line.listShowPos.Select(slot => slot.Children.Single()));
        // Four orders end at 9, so this save starts with 5 finished cars.
        Assert.Equal(9, game.Save.finishCarCount);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_line_keeps_its_times_and_judges_every_window_at_any_frame_rate(float frameRate)
    {
        using var game = Playtest.AtHome(setup: new() { FrameRate = frameRate });
        game.TakeOrder();
        var start = Time.Now;
        var screen = game.WaitFor<CanvasManufacture>();
        AssertTime(3.5f);

        // Moments in game time since the order was taken: the first window opens at 8.75 seconds
        // and the others follow five seconds apart.
        foreach (var opensAt in new[] { 8.75f, 13.75f, 18.75f, 23.75f })
        {
            game.WaitUntil(() => screen.choosePanel.Active);
            AssertTime(opensAt);
            Assert.Equal(1f / 6, Time.Scale);
            game.Wait(1);
            game.TryOn(Pick.Ordered);
            // A window lasts 1.25 seconds of game time, which at a sixth of the speed is 7.5 real
            // seconds. One has already been waited, so about 6.5 remain, and the timeout adds
            // 0.05, one frame at 20 frames per second.
            game.WaitUntil(() => !screen.choosePanel.Active, timeout: 6.55f);
            AssertTime(opensAt + 1.25f);
            Assert.Equal(1, Time.Scale);
        }

        Assert.Equal(4000, screen.trackProfit);
        Assert.False(screen.IsRunning);
        game.WaitFor<CanvasResult>();
        AssertTime(34.6f);
        Assert.Equal("4000", game.WaitForResult().moneyWinTxt.Value);
        game.SettleResult();
        AssertBackInTheShowroom(game);

        // A step may come up to one frame late but not early. At 20 frames per second, 8.75 allows
        // 8.75 to 8.80, with 0.001 on either side for rounding.
        void AssertTime(float seconds) => Assert.InRange(Time.Now - start, seconds - 0.001f, seconds + 1 / frameRate + 0.001f);
    }

    /// <summary>Every rise of the balance but the showroom's income.</summary>
    private static List<int> WatchPayments(Playtest game)
    {
        // The balance moves along with each event, so every difference belongs to one change. A
        // rise equal to currentMPM is taken for the showroom's income and left out, so an expected
        // payment must differ from that amount. A fall is recorded too, as a negative number, and
        // would upset the lists that the tests expect.
        var (payments, balance) = (new List<int>(), game.Save.currentMoney);
        EventManager.Connect(Events.CHANGE_MONEY, () =>
        {
            var rise = game.Save.currentMoney - balance;
            balance += rise;
            if (rise != 0 && rise != game.Save.currentMPM)
                payments.Add(rise);
        });
        return payments;
    }

    /// <summary>
    /// Looks at the active objects that share a parent with the picture and finds out which of the
    /// result's two lists holds them. Objects in neither add nothing, so no mark gives an empty
    /// string and two marks give two signs, and both break the comparison.
    /// </summary>
    private static string MarkBeside(Image picture, CanvasResult result) => string.Concat(picture.Object.Parent!.Children
        .Where(mark => mark.Active)
        .Select(mark => result.correctList.Contains(mark) ? "+" : result.falseList.Contains(mark) ? "-" : ""));

    private static void AssertBackInTheShowroom(Playtest game)
    {
        var camera = CameraController.ins;
        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanTap("Joystick") && game.CanTap("MakingCar"));
        // The camera has to be attached to the player again and at its usual place there, not left
        // at the car stage.
        Assert.Equal((PlayerController.ins.movement.cameraTarget, camera.playerPos.pos),
            (camera.Object.Parent, camera.Object.LocalPosition));
        Assert.Equal(Layers.All, camera.mainCam.Sees);
        Assert.False(MapManager.ins.carStage.Active);
        Assert.Null(game.PlaceOfAd(AdKind.MRec));
        Assert.Null(game.FullScreenAd);
    }
}
