namespace Forecourt.Engine;

/// <summary>A running timed routine. Yield one to wait for its end; if it fails, so does the routine that waits.</summary>
public sealed class Routine : Wait
{
    private readonly IEnumerator<Wait> steps;
    private Wait awaited = NextFrame;
    private long dueTicks;
    private bool failed;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        this.steps = steps;
    }

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    internal long WaitingSinceFrame { get; private set; }

    /// <summary>
    /// How long ago, within this frame, its wait for a length of time ran out; null if it has no such wait behind it.
    /// </summary>
    internal Lateness? Lateness
    {
        get
        {
            var clocks = World.Current.Clocks;
            return awaited is Timed { Ticks: > 0 } timed && clocks.Now(timed.Clock) - dueTicks is >= 0 and var late
                ? new Lateness(timed.Clock, Math.Min(late, clocks.Delta(timed.Clock)))
                : null;
        }
    }

    public void Stop() => IsDone = true;

    internal bool Awaits(Routine other) => awaited == other;

    internal bool IsDue()
    {
        try
        {
            return awaited switch
            {
                Timed timed => World.Current.Clocks.Now(timed.Clock) >= dueTicks,
                Conditional conditional => conditional.IsMet,
                _ => ((Routine)awaited).IsDone,
            };
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    internal void Resume(Lateness lateness)
    {
        try
        {
            do
            {
                failed = awaited is Routine { failed: true };
                if (failed || !steps.MoveNext())
                    IsDone = true;
                else
                    awaited = steps.Current;
            }
            while (!IsDone && awaited is Routine { IsDone: true });
        }
        catch (Exception error)
        {
            Fail(error);
        }

        WaitingSinceFrame = Time.Frame;
        if (awaited is Timed timed)
            dueTicks = World.Current.Clocks.Now(timed.Clock) - lateness.On(timed.Clock) + timed.Ticks;
    }

    private void Fail(Exception error)
    {
        failed = IsDone = true;
        Log.Error($"{Host.GetType().Name}: a routine failed: {error.Message}", error);
    }
}

/// <summary>The part of a frame by which a wait overran. The next wait is that much shorter, so timelines do not drift.</summary>
internal readonly record struct Lateness(Clock Clock, long Ticks)
{
    public long On(Clock clock) => clock == Clock ? Ticks : 0;
}
