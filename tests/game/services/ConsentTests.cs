/*
 * Checks the consent form and the routine that waits behind it as a gate. Each run of the flow
 * launches the game anew over the same saved data, so a second run shows what was remembered. The
 * routine ends only when the player may go on; a refusal closes the form and resumes the game but
 * leaves the routine waiting.
 */
namespace Forecourt.Tests;

public sealed class ConsentTests : ServicesFixture
{
    private static bool FormIsUp => Scenes.FindAll<ConsentForm>().Any();

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Refuse", false)]
    public void The_form_pauses_the_game_and_only_a_yes_opens_the_gate_and_is_remembered(string button, bool allows)
    {
        var flow = RunFlow();
        Assert.Equal((true, true, false), (FormIsUp, Game.World.IsPaused, flow.IsDone));

        Tap(button);
        Assert.Equal((false, false, allows), (FormIsUp, Game.World.IsPaused, flow.IsDone));

        flow = RunFlow();
        // A yes is stored and skips the form, while a refusal is asked about again at the next
        // launch.
        Assert.Equal((!allows, allows), (FormIsUp, flow.IsDone));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_yes_can_be_withdrawn_or_reset_for_the_next_launch(bool reset)
    {
        RunFlow();
        Tap("Allow");
        Assert.True(ConsentFlow.IsPrivacyOptionsRequired());
        if (reset)
        {
            Services.Get<IConsent>().Reset();
            Game.Step();
        }
        else
        {
            ConsentFlow.ShowPolicyOptionsForm();
            Tap("Refuse");
        }

        // Withdrawing does not shut the gate for the session in progress; the form comes back only
        // with the next launch.
        Assert.True(ConsentFlow.ConsentFlowCompleted());
        RunFlow();
        Assert.True(FormIsUp);
    }

    /// <summary>
    /// When the form is switched off or fails, the player is let through, with one error logged for
    /// a failure. A refusal without a form keeps the gate shut and is no error.
    /// </summary>
    [Theory]
    [InlineData(false, "{}", true, 0)]
    [InlineData(true, """{"failsToUpdate":true}""", true, 1)]
    [InlineData(true, """{"failsToShow":true}""", true, 1)]
    [InlineData(true, """{"refuses":true}""", false, 0)]
    public void Without_a_form_only_a_refusal_keeps_the_gate_shut(bool asks, string behaviour, bool completes, int errors)
    {
        var flow = RunFlow(asks, behaviour);
        Assert.Equal((false, completes, errors), (FormIsUp, flow.IsDone, Game.TakeErrors().Count));
    }

    private Routine RunFlow(bool asks = true, string behaviour = "{}")
    {
        Start($$"""{"consent":{{behaviour}}}""");
        // This has to follow the launch, which provides the settings instance, and come before the
        // routine that reads it.
        GameSettings.Instance.enable_gdpr = asks;
        var flow = ConsentFlow.Instance.StartRoutine(ConsentFlow.ShowConsentFlowUI());
        Game.Run(2);
        return flow;
    }

    // Twice, as an impatient player does.
    private void Tap(string name)
    {
        var button = Scenes.FindAll<Button>().Single(found => found.Object.Name == name);
        // The button's rectangle is in canvas units, whereas pointer events are in pixels.
        var pixel = button.Rect.WorldRect.Centre * Display.PixelsPerUnit;
        for (var i = 0; i < 2; i++)
        {
            // Both clicks are queued before a frame runs, so the second comes when the first has
            // already answered the form.
            Input.Post(new InputEvent.PointerPressed(pixel));
            Input.Post(new InputEvent.PointerReleased(pixel));
        }

        Game.Run(2);
    }
}
