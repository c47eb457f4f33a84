namespace Forecourt.Workbench;

/// <summary>The machine that a <see cref="Playtest"/> plays on.</summary>
public sealed record PlaytestSetup
{
    public int Seed { get; init; } = 1;

    public float FrameRate { get; init; } = 50;

    /// <summary>In pixels.</summary>
    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);

    /// <summary>How many pixels the screen gives to one of an ordinary screen's, as on a dense screen.</summary>
    public float ScreenScale { get; init; } = 1;

    /// <summary>What the wall clock reads at the first launch. Its time zone is UTC.</summary>
    public DateTimeOffset StartsAt { get; init; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Put into the data folder before the first launch: file name to text.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    public SwitchedNetwork Network { get; init; } = new();

    public SwitchedDisk Disk { get; init; } = new();

    public bool ShowsFrameRate { get; init; }

    /// <summary>The window opens behind others at every launch, and says so before the first frame, as a desktop's does.</summary>
    public bool OpensBehind { get; init; }

    public bool StartsAdSample { get; init; }

    /// <summary>Has the last word on the host of every launch.</summary>
    public Func<Host, Host> Adjust { get; init; } = host => host;
}

/// <summary>The game logged an error, or a player could not have done what was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
