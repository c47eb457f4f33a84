namespace Norra.Utilities;

// A subclass overrides Start, begins it with `yield return StartRoutine(base.Start());` (which takes no time),
// and ends its own steps with exactly one of the two handlers.

/// <summary>A service that may exist several times.</summary>
public abstract class ServiceManager : Component, IStartable
{
    public ManagerStatus status { get; set; }

    public bool isInitialized { get; set; }

    public Listeners onInitSucceed { get; } = new();

    public Listeners onInitFailed { get; } = new();

    public Listeners onInitFinished { get; } = new();

    protected sealed override void OnFirstFrame() => StartRoutine(Start());

    protected virtual IEnumerator<Wait> Start()
    {
        ServiceStart.Begin(this);
        yield break;
    }

    protected virtual void OnInitFailedHandler() => ServiceStart.Fail(this);

    protected virtual void OnInitSucceedHandler() => ServiceStart.Succeed(this);
}

/// <summary>A service that exists once.</summary>
public abstract class SingletonManager<T> : SingletonBehaviour<T>, IStartable
    where T : SingletonManager<T>
{
    public ManagerStatus status { get; set; }

    public bool isInitialized { get; set; }

    public Listeners onInitSucceed { get; } = new();

    public Listeners onInitFailed { get; } = new();

    public Listeners onInitFinished { get; } = new();

    protected sealed override void OnFirstFrame() => StartRoutine(Start());

    protected virtual IEnumerator<Wait> Start()
    {
        ServiceStart.Begin(this, ServiceStart.RestartError + ".");
        yield break;
    }

    protected virtual void OnInitFailedHandler() => ServiceStart.Fail(this);

    protected virtual void OnInitSucceedHandler() => ServiceStart.Succeed(this);
}

/// <summary>A service that exists once and also announces the beginning of its start.</summary>
public abstract class SingletonServiceManager<T> : SingletonManager<T>
    where T : SingletonServiceManager<T>
{
    public Listeners onInitStart { get; } = new();

    public void AddOnInitStartListener(Action listener) => onInitStart.Add(listener);

    protected override IEnumerator<Wait> Start()
    {
        OnInitStartHandler();
        yield break;
    }

    protected virtual void OnInitStartHandler()
    {
        ServiceStart.Begin(this);
        onInitStart.Invoke();
    }
}
