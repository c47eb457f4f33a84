using System.Diagnostics;
using System.Runtime.InteropServices;
using Forecourt.Platform;

namespace Forecourt.Desktop;

/// <summary>One run of the game in a window.</summary>
internal static class DesktopGame
{
    private const int MinimisedFrameRate = 10;

    // The titles of the message boxes, which scripts look for too.
    private const string CannotStart = "Forecourt cannot start";
    private const string CannotSave = "Forecourt could not save";
    private const string HasToStop = "Forecourt has to stop";

    // The exit codes beside 0, which scripts look for too.
    private const int Stopped = 1;
    private const int ProgressUnsaved = 2;
    private const int FileUnsaved = 3;

    /// <summary>Plays until the player leaves, and gives the exit code.</summary>
    public static int Play(Options options)
    {
        try
        {
            // Tried first, so that a second game neither flashes a window nor touches the first one's log.
            new DataFolder(options.Launch.DataFolder).Dispose();
            using var log = new LogFile(options.Launch.DataFolder, "forecourt");
            return Play(options, log);
        }
        catch (DataFolderInUseException)
        {
            Alert.Show(CannotStart, $"Forecourt is already running with the data folder {options.Launch.DataFolder}.");
            return Stopped;
        }
        catch (DataFolderUnusableException error)
        {
            Alert.Show(CannotStart, error.Message);
            return Stopped;
        }
        catch (NoDisplayException error)
        {
            // Without a display there is no box, but a Windows program has no console either: the box is its one word.
            Alert.Show(CannotStart, error.Message);
            return Stopped;
        }
    }

    private static int Play(Options options, LogFile log)
    {
        WarmUp.Start(log);
        var signalled = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);

        using var window = OpenWindow(options, log);
        using var speakers = Speakers.Open(log);
        var host = new Host
        {
            Seed = Random.Shared.Next(),
            Log = log,
            Audio = speakers?.Mixer,
            SetUp = () =>
            {
                Display.Resize(window.SizeInPixels.Width, window.SizeInPixels.Height);
                Services.Provide<IBrowser>(new SystemBrowser());
            },
        };
        var world = new World(Launch.Configure(host, options.Launch));
        var folder = Services.Get<DataFolder>();
        log.Follow(folder);
        var code = 0;
        try
        {
            Loop(world, window, speakers?.Mixer, signalled.Token);
            Log.Info("Quitting.");
        }
        catch (Exception error)
        {
            Log.Error("The game cannot go on.", error);
            Alert.Show(HasToStop, $"Forecourt has to stop: {error.Message}", window);
            code = Stopped;
        }

        // Written with the save, so that a place that cannot be kept is told of like any other file.
        window.Place.Write(folder);
        world.Quit();
        if (folder.SayWhatIsUnsaved() is { } unsaved)
        {
            Alert.Show(CannotSave, unsaved, window);
            var which = folder.Unsaved.ContainsKey(DataFolder.ProgressFileName) ? ProgressUnsaved : FileUnsaved;
            code = code == 0 ? which : code;
        }

        return code;

        void AskToQuit(PosixSignalContext signal)
        {
            // A second signal ends the process as usual, in case the first got stuck.
            signal.Cancel = !signalled.IsCancellationRequested;
            signalled.Cancel();
        }
    }

    private static GlWindow OpenWindow(Options options, LogFile log)
    {
        if (options.Size is { } size)
            return GlWindow.Open(size, options.IsFullscreen);

        var kept = WindowPlace.Read(options.Launch.DataFolder, out var problem);
        if (problem is not null)
            log.Write(LogLevel.Warning, problem, null);

        return kept is null ? GlWindow.Open(Options.UsualSize, options.IsFullscreen) : GlWindow.Reopen(kept, options.IsFullscreen);
    }

    private static void Loop(World world, GlWindow window, Mixer? mixer, CancellationToken signalled)
    {
        var renderer = new Renderer(window.Gl);
        using var events = new WindowEvents(window);
        events.Start();
        var pacer = new FramePacer();
        while (!events.IsCloseRequested && !signalled.IsCancellationRequested)
        {
            var seconds = pacer.AwaitFrame(events.IsMinimised ? MinimisedFrameRate : world.TargetFrameRate);
            events.Pump();
            world.Step(seconds);
            mixer?.IsMuted = world.IsPaused;
            if (events.IsMinimised)
                continue;

            renderer.Draw();
            window.ShowFrame();
            if (renderer.Gpu.Frame == 1)
                Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
        }
    }
}
