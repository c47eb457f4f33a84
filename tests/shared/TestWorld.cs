using Microsoft.Extensions.Time.Testing;

// There is one world to a process.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Forecourt.Tests;

/// <summary>An empty headless world on a manual clock. An error that is logged and not taken fails the test.</summary>
public sealed class TestWorld : IDisposable, ILogSink
{
    private readonly List<(LogLevel Level, string Message, Exception? Error)> lines = [];

    public TestWorld(Func<Host, Host>? configure = null)
    {
        var host = new Host { IsHeadless = true, Seed = 1, Clock = WallClock, Log = this };
        World = new World(configure?.Invoke(host) ?? host);
    }

    public World World { get; }

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    public float FrameRate { get; set; } = 50;

    public SceneObject Root => Scenes.Newest;

    LogLevel ILogSink.Threshold => LogLevel.Info;

    /// <summary>Adds a component on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component => Root.AddChild(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(1 / FrameRate));
            World.Step(1 / FrameRate);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FrameRate));

    public List<string> Logged(LogLevel level)
    {
        lock (lines)
            return [.. lines.Where(line => line.Level == level).Select(line => line.Message)];
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        lock (lines)
        {
            var errors = Logged(LogLevel.Error);
            lines.RemoveAll(line => line.Level == LogLevel.Error);
            return errors;
        }
    }

    public void Dispose()
    {
        World.Dispose();
        var errors = lines.Where(line => line.Level == LogLevel.Error).Select(line => $"{line.Message}\n{line.Error}").ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    void ILogSink.Write(LogLevel level, string message, Exception? error)
    {
        lock (lines)
            lines.Add((level, message, error));
    }
}
