/*
 * Kills a new player's game during the tutorial and checks that the relaunched one can be played
 * to the end, with its checkpoints and completion reported once. The theory does so at each
 * TutorialStep and again after it; the fact does so in a gap between two steps.
 */
namespace Forecourt.Tests;

/// <summary>A new player's game killed in the middle of the tutorial.</summary>
public sealed class TutorialRestartTests
{
    public static TheoryData<TutorialStep> Steps => [.. Enum.GetValues<TutorialStep>()];

    [Theory]
    [MemberData(nameof(Steps))]
    public void Killed_at_a_step_and_again_just_after_it_the_tutorial_can_still_be_finished(TutorialStep step)
    {
        using var game = Tutorials.NewPlayer();
        game.PlayTutorial(until: step, Pick.Nothing);
        Relaunch();
        game.PlayTutorial(until: step, Pick.Nothing);
        // The relaunched game may no longer ask for this step; then the second kill follows
        // without playing it.
        if (game.AskedStep == step)
            game.PlayStep(step, Pick.Nothing);

        Relaunch();
        game.PlayTutorial(pick: Pick.Nothing);

        Assert.Equal(TutorialPhase.Finished, game.Save.currentTutStep);
        Tutorials.AssertReportedOnce(game, Tutorials.Checkpoints);
        // The clock jumps an hour at each relaunch, so the window of offline earnings may cover
        // the controls checked next.
        if (game.Running<CanvasOfflineRw>() is not null)
            game.Tap("NoThanks");

        Tutorials.AssertIsFreeToPlay(game);

        void Relaunch()
        {
            game.Kill();
            game.JumpClock(TimeSpan.FromHours(1));
            game.Restart();
        }
    }

    [Fact]
    public void Killed_between_buying_the_group_and_the_chooser_the_player_finishes_unguided()
    {
        using var game = Tutorials.NewPlayer();
        game.PlayTutorial(until: TutorialStep.GetItems);
        game.PlayStep(TutorialStep.GetItems);
        game.WaitUntil(() => game.Save.currentTutStep == TutorialPhase.BuyCar);
        game.Kill();
        game.Restart();

        game.PlayTutorial();

        Assert.Equal(TutorialPhase.Finished, game.Save.currentTutStep);
        // The unguided finish skips one checkpoint, so 14 of the 15 are expected.
        Tutorials.AssertReportedOnce(game, Tutorials.Checkpoints.Except(["checkpoint_00_14"]));
        Tutorials.AssertIsFreeToPlay(game);
    }
}
