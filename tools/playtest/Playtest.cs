using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Forecourt.Workbench;

/// <summary>
/// The real game, without a window, on a manual clock and a temporary data folder. It acts only as a player can,
/// and throws as soon as the game logs an error.
/// </summary>
public sealed partial class Playtest : IDisposable, IAudioOutput
{
    private readonly PlaytestSetup setup;
    private World? world;
    private IDisposable? minimised;
    private (int Width, int Height) windowSize;

    public Playtest(PlaytestSetup? setup = null)
    {
        this.setup = setup ??= new PlaytestSetup();
        (FrameRate, windowSize) = (setup.FrameRate, setup.WindowSize);
        WallClock = new FakeTimeProvider(setup.StartsAt);
        try
        {
            foreach (var (name, text) in setup.Files)
                File.WriteAllText(Path.Combine(Folder, name), text);

            Restart();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The data folder. It outlasts restarts, and goes with the playtest.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("forecourt-").FullName;

    public FakeTimeProvider WallClock { get; }

    public float FrameRate { get; set; }

    /// <summary>What all launches have logged.</summary>
    public LogRecorder Log { get; } = new();

    /// <summary>While true, logged errors stay in <see cref="Log"/> to be taken; those left still fail at the end.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Every sound started so far.</summary>
    public List<Voice> Voices { get; } = [];

    public int Launches { get; private set; }

    /// <summary>How long the game really worked on the last frame.</summary>
    public TimeSpan LastStep { get; private set; }

    public World World => world ?? throw new PlaytestException("The game is not running.");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(1.0 / FrameRate));
            var start = Stopwatch.GetTimestamp();
            World.Step(1 / FrameRate);
            LastStep = Stopwatch.GetElapsedTime(start);
            CheckLog();
            Stepped?.Invoke();
        }
    }

    /// <summary>Seconds as the player feels them, whatever the time scale.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * FrameRate));

    public void WaitUntil(Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= timeout * FrameRate)
                throw new PlaytestException($"Waited {timeout} s in vain for {what}.");

            Step();
        }
    }

    /// <summary>
    /// Waits as <see cref="WaitUntil"/> does, but writes what the game has queued for the disk before each look, on this
    /// thread. The writer's own thread goes at the pace of the machine, which a loaded one slows far below that of the
    /// game's clock: a wait for what a write does then ends when the write is done, not when game time has run out.
    /// </summary>
    public void WaitUntilWritten(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(
            () =>
            {
                Services.Get<DataFolder>().Flush();
                return condition();
            },
            timeout,
            what);

    /// <summary>Waits until a component of a kind is running, such as a screen that opens.</summary>
    public T WaitFor<T>(float timeout = 30)
        where T : Component
    {
        WaitUntil(() => Running<T>() is not null, timeout, $"a {typeof(T).Name}");
        return Running<T>()!;
    }

    /// <summary>The first running component of a kind, if any.</summary>
    public T? Running<T>()
        where T : Component
    {
        // Walking the scenes costs as much as twenty frames, and most waits are for a screen that the manager knows.
        var entry = UIManager.Exists() ? UIManager.ins.listCanvas.Find(listed => listed.canvas?.GetType() == typeof(T)) : null;
        return (entry?.canvas is T known ? [known] : Scenes.FindAll<T>()).FirstOrDefault(component => component.IsRunning);
    }

    /// <summary>Moves the wall clock, forwards or back, without a frame passing.</summary>
    public void JumpClock(TimeSpan by) => WallClock.AdjustTime(WallClock.GetUtcNow() + by);

    public void Resize(int width, int height)
    {
        windowSize = (width, height);
        Display.Resize(width, height);
        Step();
    }

    /// <summary>Minimises the window for a while, and restores it.</summary>
    public void Minimise(TimeSpan duration)
    {
        Minimise();
        JumpClock(duration);
        Restore();
    }

    public void Minimise()
    {
        Input.Post(new InputEvent.FocusLost());
        minimised ??= World.Pause();
        CheckLog();
    }

    /// <summary>The window comes back in front.</summary>
    public void Restore()
    {
        Input.Post(new InputEvent.FocusGained());
        minimised?.Dispose();
        minimised = null;
        Step();
    }

    /// <summary>Ends the game with no warning: only what it has already saved is kept.</summary>
    public void Kill() => End(running => running.Dispose());

    /// <summary>Closes the window.</summary>
    public void Quit() => End(running => running.Quit());

    /// <summary>Launches the game on the same data folder, quitting it first if it still runs.</summary>
    public void Restart()
    {
        Quit();
        var host = new Host
        {
            IsHeadless = true,
            Seed = setup.Seed + Launches++,
            Clock = WallClock,
            Log = Log,
            Audio = this,
            SetUp = () =>
            {
                Display.Resize(windowSize.Width, windowSize.Height);
                Display.Scale = setup.ScreenScale;
                Services.Provide<IReachability>(Network);
            },
        };
        var options = new LaunchOptions
        {
            DataFolder = Folder,
            Disk = setup.Disk,
            ShowsFrameRate = setup.ShowsFrameRate,
            StartsAdSample = setup.StartsAdSample,
        };
        world = new World(setup.Adjust(Launch.Configure(host, options)));
        if (setup.OpensBehind)
            Input.Post(new InputEvent.FocusLost());

        Step();
    }

    public void Dispose()
    {
        world?.Dispose();
        world = null;
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);

        // Disposed while errors were expected, it is most likely ending on an earlier failure, which this throw replaces.
        var wasExpecting = ExpectsErrors;
        ExpectsErrors = false;
        if (wasExpecting && Log.HasErrors)
        {
            throw new PlaytestException(
                $"The playtest ended while it expected errors, as when a step fails, and left: {string.Join('\n', Log.TakeErrors())}");
        }

        CheckLog();
    }

    void IAudioOutput.Play(Voice voice) => Voices.Add(voice);

    private void End(Action<World> how)
    {
        if (world is not null)
            how(world);

        (world, minimised) = (null, null);
        CheckLog();
    }

    /// <summary>Throws if the game has logged an error that is not expected.</summary>
    public void CheckLog()
    {
        if (Log.HasErrors && !ExpectsErrors)
            throw new PlaytestException($"The game logged an error: {string.Join('\n', Log.TakeErrors())}");
    }
}
