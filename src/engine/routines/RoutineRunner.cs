namespace Forecourt.Engine;

/// <summary>
/// Resumes routines in the order in which they fell due, and those due together in the order in which they began to wait,
/// so that two timelines interleave alike at any frame rate.
/// </summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> waiting = [];
    private readonly List<(Routine Routine, Lateness Lateness, int Place)> due = [];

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
        for (var i = 0; i < waiting.Count; i++)
        {
            var routine = waiting[i];
            if (MayRun(routine) && routine.WaitingSinceFrame < Time.Frame && routine.IsDue())
                due.Add((routine, routine.Lateness, i));
        }

        due.Sort(static (a, b) => (b.Lateness.Ticks, a.Place).CompareTo((a.Lateness.Ticks, b.Place)));
        foreach (var (routine, late, _) in due)
        {
            if (!MayRun(routine))
                continue;

            waiting.Remove(routine);
            lateness = late;
            Start(routine);
        }

        lateness = default;
        due.Clear();
    }

    private static bool MayRun(Routine routine) => !routine.IsDone && (!World.Current.IsPaused || routine.Host.RunsWhilePaused);
}
