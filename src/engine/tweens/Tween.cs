namespace Forecourt.Engine;

/// <summary>
/// A change over time, running from the moment it is made: on game time and easing out unless told otherwise.
/// It outlives a target that is switched off and dies silently with one that is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly long duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Listeners? completed;
    private Ease ease = Ease.OutQuad;
    private Clock clock;
    private bool loops;
    private bool reverses;
    private long elapsed;
    private readonly long madeInFrame = Time.Frame;

    /// <param name="begin">
    /// Runs when the delay ends: it takes the start value and returns how to show a progress from 0 to 1.
    /// </param>
    public Tween(IPresence? target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        duration = Clocks.ToTicks(seconds);
        this.begin = begin;
        World.Own("a tween").Tweens.Add(this);
    }

    public static int LiveCount => World.Current.Tweens.Count;

    public bool IsAlive { get; private set; } = true;

    internal IPresence? Target { get; }

    private long Delay => Math.Max(0, -elapsed);

    public static Tween Value(IPresence? target, float from, float to, float seconds, Action<float> show) =>
        new(target, seconds, () => t => show(float.Lerp(from, to, t)));

    /// <summary>A delayed call. With a target, it is dropped if that is destroyed first.</summary>
    public static Tween After(float seconds, Clock clock, Action call, IPresence? target = null) =>
        Pause(seconds, target).On(clock).Then(call);

    /// <summary>A gap in a sequence.</summary>
    public static Tween Pause(float seconds, IPresence? target = null) => new(target, seconds, static () => static _ => { });

    /// <summary>
    /// Takes over tweens that have just been made and plays them one after the other, each with its own delay, ease and
    /// completion.
    /// </summary>
    public static Tween Sequence(params Tween[] steps)
    {
        foreach (var step in steps)
            step.Kill();

        var total = steps.Sum(step => step.Delay + step.duration);
        var target = steps.Select(step => step.Target).FirstOrDefault(found => found is not null);
        return new Tween(target, Clocks.ToSeconds(total), () => PlayInTurn(steps, total)).Linear();
    }

    /// <summary>Stops, where they are, all tweens of a target.</summary>
    public static void KillAll(IPresence target) => World.Current.Tweens.Kill(target);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween On(Clock timeBase)
    {
        clock = timeBase;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -Clocks.ToTicks(seconds);
        return this;
    }

    /// <summary>Repeats without end, from the start each time or there and back.</summary>
    public Tween Looping(bool backAndForth = false)
    {
        (loops, reverses) = (true, backAndForth);
        return this;
    }

    public Tween Then(Action call)
    {
        (completed ??= new()).Add(call);
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
            Kill();

        // The time of the frame in which it was made had passed before that.
        if (!IsAlive || madeInFrame == Time.Frame || (World.Current.IsPaused && clock != Clock.Host))
            return;

        elapsed += World.Current.Clocks.Delta(clock);
        if (elapsed < 0)
            return;

        var finished = !loops && elapsed >= duration;
        try
        {
            Show(finished ? duration : PlaceInLoop());
        }
        catch
        {
            Kill();
            throw;
        }

        if (finished && IsAlive)
        {
            Kill();
            completed?.Invoke();
        }
    }

    private static Action<float> PlayInTurn(Tween[] steps, long total)
    {
        var shown = -1L;
        return t =>
        {
            var (now, start) = ((long)Math.Round((double)t * total), 0L);
            var before = now < shown ? -1 : shown;
            shown = now;
            foreach (var step in steps)
            {
                start += step.Delay;
                var end = start + step.duration;

                // A step that is over leaves its target alone, until the sequence loops.
                if (now >= start && before < end && step.Target is not { IsDestroyed: true })
                {
                    step.Show(now - start);
                    if (now >= end)
                        step.completed?.Invoke();
                }

                start = end;
            }
        };
    }

    private long PlaceInLoop()
    {
        var (lap, place) = Math.DivRem(elapsed, Math.Max(duration, 1));
        return reverses && lap % 2 == 1 ? duration - place : place;
    }

    private void Show(long ticks) => (apply ??= begin())(ticks >= duration ? 1 : ease.At((float)ticks / duration));
}
