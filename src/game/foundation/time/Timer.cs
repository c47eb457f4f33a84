namespace Forecourt.Game;

public static class Timer
{
    public delegate void Task();

    /// <summary>Runs a task once, after a delay in game time, unless its host is switched off or destroyed first.</summary>
    public static void Schedule(Component? host, float delay, Task task)
    {
        if (host.IsPresent() && host.Object.IsActiveInScene)
            host.StartRoutine(RunAfter(delay, task));
    }

    private static IEnumerator<Wait> RunAfter(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}

/// <summary>Shares one wait among all routines that wait for the same number of game seconds.</summary>
public static class Yielders
{
    private static Dictionary<float, Wait> _timeInterval => PerRun<Dictionary<float, Wait>>.Value;

    public static Wait Get(float seconds) =>
        _timeInterval.TryGetValue(seconds, out var wait) ? wait : _timeInterval[seconds] = Wait.Seconds(seconds);
}
