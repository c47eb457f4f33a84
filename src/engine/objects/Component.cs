namespace Forecourt.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine calls the hooks that a subclass overrides.</summary>
public abstract class Component : IPresence
{
    private bool enabled = true;
    private bool created;
    private List<Routine>? routines;

    /// <summary>The object that this component was added to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on an active object of an open scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object is { IsDestroyed: true };

    /// <summary>Whether the hooks and routines go on while the game is paused, as those of an ad or a form must.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    internal long CreationOrder { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Runs the steps at once up to their first wait. The routine ends when this component is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var runner = World.Own("a routine").Routines;
        var routine = new Routine(this, steps);
        if (!Object.IsActiveInScene)
        {
            Log.Error($"{GetType().Name}: a routine cannot start on '{Object.Name}', which is switched off.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        runner.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();

        routines.Clear();
    }

    /// <summary>Once, when the object is first active in a scene, enabled or not. The authored fields are set.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and tweens: the turn of animation, navigation agents and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void AfterFrame() { }

    /// <summary>A mover entered this object's trigger volume, or this object's mover entered a volume.</summary>
    protected internal virtual void OnTriggerEntered(SceneObject other) { }

    /// <summary>On every fixed step inside the volume.</summary>
    protected internal virtual void OnTriggerStay(SceneObject other) { }

    protected internal virtual void OnTriggerLeft(SceneObject other) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>At the end of the frame in which the object was destroyed, if <see cref="OnCreated"/> ever ran.</summary>
    protected internal virtual void OnDestroyed() { }

    internal void Refresh()
    {
        if (!Object.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!created)
        {
            created = true;
            CreationOrder = World.Current.Hooks.NextCreationOrder();
            Log.Guard(this, static component => component.OnCreated());
        }

        RefreshRunning();
    }

    internal void FinishDestruction()
    {
        if (created)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    private void RefreshRunning()
    {
        var running = enabled && Object.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            World.Current.Hooks.Add(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            World.Current.Hooks.Remove(this);
            StopRoutines();
            Log.Guard(this, static component => component.OnDisabled());
        }
    }
}
