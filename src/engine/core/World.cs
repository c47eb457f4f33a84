namespace Forecourt.Engine;

/// <summary>One run of the game. There is one at a time; the engine's static classes all speak of <see cref="Current"/>.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly List<SceneObject> destroyed = [];
    private int pauseCount;
    private bool isStepping;
    private bool pausedThisFrame;

    public World(Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("A world is already running; dispose of it first.");

        current = this;
        Host = host;
        Random = new Random(host.Seed);
        try
        {
            host.SetUp?.Invoke();
            Scenes.OpenFirst();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    public bool IsPaused => pauseCount > 0;

    public int TargetFrameRate { get; set; } = 60;

    internal static World? Running => current;

    /// <summary>The running world, for its chance, clocks, tweens and routines, which work on a worker may not touch.</summary>
    internal static World Own(string what) => BackgroundWork.Forbid(what, Current);

    internal Random Random { get; }

    internal Clocks Clocks { get; } = new();

    internal Hooks Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Triggers Triggers { get; } = new();

    internal BackgroundWork Background { get; } = new();

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Step(float seconds)
    {
        Clocks.Advance(seconds, IsPaused);
        (isStepping, pausedThisFrame) = (true, false);
        Input.Dispatch();
        Background.Deliver();
        Hooks.RunFirstFrames();
        while (!IsPaused && Clocks.BeginFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
            Triggers.Step();
        }

        Hooks.Run(Hook.Frame);
        Routines.ResumeDue();
        Tweens.Advance();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.AfterFrame);
        RemoveDestroyed();
        isStepping = false;
        Save(waitForDisk: pausedThisFrame);
    }

    /// <summary>Pauses the game until the result is disposed of. Pauses nest.</summary>
    public IDisposable Pause()
    {
        if (pauseCount++ == 0)
        {
            Input.ReleaseAll();
            Input.Pointer.DropFocus();
            Hooks.Broadcast(component => component.OnPauseChanged(true));

            // In the middle of a frame a purchase may be half made, so the save then waits for the frame's end.
            pausedThisFrame = true;
            if (!isStepping)
                Save(waitForDisk: true);
        }

        return new PauseHold(this);
    }

    /// <summary>Ends the run in good order: the quit hooks run first.</summary>
    public void Quit()
    {
        Hooks.Broadcast(component => component.OnQuit());
        Save(waitForDisk: true);
        Dispose();
    }

    /// <summary>Ends the run without a hook, as when the process is killed: only what earlier frames committed is kept.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        PerRun.EndAll();
        current = null;
    }

    internal void RemoveAtEndOfFrame(SceneObject sceneObject) => destroyed.Add(sceneObject);

    private static void Save(bool waitForDisk)
    {
        Services.Find<KeyValueStore>()?.Commit();
        if (waitForDisk)
            Services.Find<DataFolder>()?.Flush();
    }

    private void RemoveDestroyed()
    {
        // By index: a destruction hook may destroy more.
        for (var i = 0; i < destroyed.Count; i++)
            destroyed[i].FinishDestruction();

        destroyed.Clear();
    }

    private sealed class PauseHold(World world) : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (released || current != world)
                return;

            released = true;
            if (--world.pauseCount == 0)
                world.Hooks.Broadcast(component => component.OnPauseChanged(false));
        }
    }
}
