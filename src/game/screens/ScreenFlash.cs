namespace Forecourt.Game;

/// <summary>Fades a white panel in over the whole window and out again.</summary>
public sealed class ScreenFlash : Component
{
    public bool doBlock;
    public Fader group = null!;

    /// <summary>Runs the action while all is white. A flash asked for during another is dropped, with its action.</summary>
    public void DoFlash(Action? c, float delay)
    {
        if (doBlock)
            return;

        doBlock = true;
        group.Alpha = 0;
        group.CatchesInput = true;
        FadeTo(1, delay).Then(() =>
        {
            // A failing action must not leave the window white and deaf.
            if (c is not null)
                Log.Guard(c);

            FadeTo(0, delay).Then(Finish);
        });
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        Tween.KillAll(group);
        return group.TweenAlpha(alpha, seconds).Linear();
    }

    private void Finish()
    {
        group.CatchesInput = false;
        doBlock = false;
    }
}
