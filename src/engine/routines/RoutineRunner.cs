namespace Forecourt.Engine;

/// <summary>
/// Resumes routines in the order in which they fell due, and those due together in the order in which they began to wait,
/// so that two timelines interleave alike at any frame rate.
/// </summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> waiting = [];
    private readonly List<Routine> batch = [];

    // That of the routine now running, which hands it on to those it starts.
    private Lateness lateness;

    public void Start(Routine routine)
    {
        routine.Resume(lateness);
        if (!routine.IsDone)
            waiting.Add(routine);
    }

    public void ResumeDue()
    {
        waiting.RemoveAll(static routine => routine.IsDone);

        // Searched anew each time: in a long frame, one routine may fall due several times.
        while (MostOverdue() is { Lateness: { } late } overdue)
            Resume(overdue, late);

        batch.AddRange(waiting);
        foreach (var routine in batch)
        {
            if (MayRun(routine) && routine.WaitingSinceFrame < Time.Frame && routine.IsDue())
                Resume(routine, default);
        }

        lateness = default;
        batch.Clear();
    }

    private static bool MayRun(Routine routine) => !routine.IsDone && (!World.Current.IsPaused || routine.Host.RunsWhilePaused);

    private Routine? MostOverdue()
    {
        (Routine? Routine, long Ticks) most = (null, -1);
        foreach (var routine in waiting)
        {
            if (MayRun(routine) && routine.Lateness is { } late && late.Ticks > most.Ticks)
                most = (routine, late.Ticks);
        }

        return most.Routine;
    }

    private void Resume(Routine routine, Lateness late)
    {
        waiting.Remove(routine);
        lateness = late;
        Start(routine);
        while (routine.IsDone && FirstWaitingFor(routine) is { } outer)
            Resume(outer, late);
    }

    private Routine? FirstWaitingFor(Routine inner)
    {
        foreach (var routine in waiting)
        {
            if (MayRun(routine) && routine.Awaits(inner))
                return routine;
        }

        return null;
    }
}
