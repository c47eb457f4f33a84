/*
 * Plays the opening tutorial through Playtest, which drives a whole game, and checks the saves,
 * screens and reports that come of it. Most of the work hangs on PlayTutorial: it performs the
 * steps itself and calls beforeStep ahead of each one, so a test can record, resize or idle at
 * that moment. With until, it stops at the named step, and a later call carries on from there.
 * AssertGuidesTo and AssertCovers compare the tutorial's copies of the buttons with the real ones.
 */
namespace Forecourt.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_gets_from_an_empty_folder_to_the_rewards_and_to_offline_earnings()
    {
        using var game = new Playtest();
        List<TutorialStep> asked = [];
        game.PlayTutorial(beforeStep: asked.Add);
        // Enum.GetValues is sorted by value, so the steps must be asked in that order, none left
        // out and none asked twice.
        Assert.Equal(Enum.GetValues<TutorialStep>(), asked);
        Assert.Equal([CarType.Car1, CarType.Car2], game.Save.carHolderMapList.Select(stand => stand.carType));

        game.BuildOrder();
        game.SettleResult();
        game.Settled<CanvasDailyRw>();
        game.TapAndWatch("Claim");
        Assert.Contains(CharacterType.BossMan, game.Save.listCurSkinOwned);
        game.WaitUntil(() => UIManager.ins.IsHomeUndisturbed);

        game.BuildOrder();
        game.SettleResult(watchesVideo: true);
        game.Settled<CanvasOnlineRw>();
        // The clock jump alone runs no frame; the Step after it lets the game see the new time
        // before Claim is tapped.
        game.JumpClock(TimeSpan.FromMinutes(6));
        game.Step();
        game.TapAndWatch("Claim");
        Assert.Equal(2, game.Save.onlineRwCount);
        game.WaitUntil(() => UIManager.ins.IsHomeUndisturbed);

        game.Quit();
        game.JumpClock(TimeSpan.FromHours(1));
        game.Restart();
        game.Settled<CanvasOfflineRw>();
        // Read while the offer is still open, so that the difference is the reward alone: one hour
        // away is 60 minutes at currentMPM each.
        var before = game.Save.currentMoney;
        game.Tap("NoThanks");
        Assert.Equal(before + 60 * game.Save.currentMPM, game.Save.currentMoney);
        Tutorials.AssertReportedOnce(game, [.. Tutorials.Checkpoints, "checkpoint_00_20", "checkpoint_00_21"]);
    }

    [Theory]
    [InlineData(TutorialStep.MakeCar, "CanvasTutorial/MakingCar")]
    [InlineData(TutorialStep.GoToShowroom, "CanvasTutorial/Showroom")]
    public void A_walk_begun_while_the_showroom_is_still_rising_arrives(TutorialStep step, string button)
    {
        using var game = Tutorials.NewPlayer();
        game.PlayTutorial(until: step);
        game.Restart();
        // Tapped in the first frame that allows it, with no wait for the restarted game to settle,
        // since an early walk is the case under test.
        game.WaitUntil(() => game.CanTap(button));
        game.Tap(button);

        game.PlayTutorial();

        Assert.Contains(CarType.Car2, game.Save.listCarOwned);
    }

    [Theory]
    [InlineData(1024, 768, 2560, 1080)]
    [InlineData(2560, 1080, 800, 1000)]
    public void Every_step_stays_on_its_control_when_the_window_is_resized(int width, int height, int newWidth, int newHeight)
    {
        using var game = Tutorials.NewPlayer();
        game.Resize(width, height);

        game.PlayTutorial(beforeStep: step =>
        {
            AssertGuidesTo(game, step);
            (width, height, newWidth, newHeight) = (newWidth, newHeight, width, height);
            game.Resize(width, height);
            AssertGuidesTo(game, step);
        });

        Tutorials.AssertIsFreeToPlay(game);
    }

    [Fact]
    public void A_guided_step_waits_through_idling_stray_clicks_and_keys()
    {
        using var game = Tutorials.NewPlayer();
        game.FrameRate = 10;
        game.PlayLoading();
        game.PressKey(Key.W, seconds: 2);

        game.PlayTutorial(beforeStep: step =>
        {
            // The two seconds of W above have already done the Move step, so it must not be asked
            // again.
            Assert.NotEqual(TutorialStep.Move, step);
            // These three steps return before the idling, so the checks below say nothing about
            // them.
            if (step is TutorialStep.FinishCar or TutorialStep.TakePayment or TutorialStep.AdmireCar)
                return;

            game.PressKey(Key.A, seconds: 1);
            game.PressKey(Key.Space);
            if (step != TutorialStep.GetItems)
                game.TapAt(Display.CanvasSize - new Vector2(104, 96));

            game.Wait(200);
            Assert.Equal(step, game.AskedStep);
            Assert.Null(game.Running<CanvasSetting>());
        });

        Tutorials.AssertIsFreeToPlay(game);
    }

    private static void AssertGuidesTo(Playtest game, TutorialStep step)
    {
        var tutorial = game.Running<CanvasTutorial>()!;
        // Steps without a pair here fall to default, which makes copy null, and they pass
        // unchecked. A new step that points at a control needs its own arm.
        var (copy, real) = step switch
        {
            TutorialStep.MakeCar => (tutorial.thisMakingCarBtn, game.Control("CanvasHome/MakingCar")),
            TutorialStep.AcceptOrder => (tutorial.thisOkayBtn, game.Control("Face/Okay")),
            TutorialStep.PickBody => (tutorial.step3Btn, game.Control("BodyPanel/Seat")),
            TutorialStep.GoToShowroom => (tutorial.thisShowroomBtn, game.Control("CanvasHome/Showroom")),
            TutorialStep.BuyCar => (tutorial.buyCarBtn, (UiRect)game.RowOf(CarType.Car2).buyBtn),
            _ => default,
        };
        if (copy is null)
            return;

        AssertCovers(copy, real);
        if (step != TutorialStep.PickBody)
            return;

        AssertCovers(game.Control("Lifted/Cell"), real);
        Assert.InRange(Vector3.Distance(tutorial.redCircle.Position, game.Control("Order/Seat").Position), 0, 20);
    }

    private static void AssertCovers(UiRect upper, UiRect lower)
    {
        // Both corners are compared, so a copy of the wrong size fails as well as one in the wrong
        // place.
        Assert.InRange(Vector2.Distance(upper.WorldRect.Min, lower.WorldRect.Min), 0, 0.5f);
        Assert.InRange(Vector2.Distance(upper.WorldRect.Max, lower.WorldRect.Max), 0, 0.5f);
    }
}
