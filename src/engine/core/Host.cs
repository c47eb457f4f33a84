namespace Forecourt.Engine;

/// <summary>All that a run takes from outside. The same host and the same steps give the same run.</summary>
public sealed record Host
{
    /// <summary>The scenes by number. The world opens the first one.</summary>
    public IReadOnlyList<Template> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = SystemClock;

    /// <summary>
    /// The system's clock, which a host has unless it is given another, as a window's is; and so also the clock of what
    /// the engine does outside any run, such as a data folder opened to check it before the window opens.
    /// </summary>
    // With the log's time stamp, the one reading of the system's clock below the window: all else takes the host's.
#pragma warning disable RS0030
    internal static TimeProvider SystemClock => TimeProvider.System;
#pragma warning restore RS0030

    public ILogSink? Log { get; init; }

    public IAudioOutput? Audio { get; init; }

    /// <summary>Background work is delivered after a fixed number of frames, however long it really takes.</summary>
    public bool IsHeadless { get; init; }

    /// <summary>
    /// Headless, the background work asked within the same few frames comes together, the last asked first: the order of a
    /// window in which the later work was done first. Tests play it to find what depends on the order of answers.
    /// </summary>
    public bool Overtakes { get; init; }

    /// <summary>Runs before the first scene opens: the place to provide what the scenes take from <see cref="Services"/>.</summary>
    public Action? SetUp { get; init; }
}
