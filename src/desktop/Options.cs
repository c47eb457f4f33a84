/*
 * Turns the command line into one Options value and passes it to the function that runs the game.
 * Command declares the switches and, once parsing succeeds, its action builds the record and
 * returns that function's result as the exit code. The size goes through a parser of its own,
 * where ParseSize splits the text and Side checks each half. The data folder falls back to a
 * per-system default, and DataFolderOn takes its surroundings as arguments, calling for the
 * roaming folder only on Windows.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Forecourt.Platform;

namespace Forecourt.Desktop;

/// <summary>What the command line asks for. Without a size, the window comes back as it was when the game last ended.</summary>
public sealed record Options(LaunchOptions Launch, (int Width, int Height)? Size, bool IsFullscreen)
{
    /// <summary>
    /// Inclusive, and shared by the check in Side and the error text, so the two stay in step.
    /// </summary>
    public const int LargestSide = 8192;

    public static readonly (int Width, int Height) UsualSize = (1280, 720);

    /// <summary>Under %APPDATA%, ~/Library/Application Support or $XDG_DATA_HOME (usually ~/.local/share).</summary>
    public static string DefaultDataFolder => DataFolderOn(
        DesktopSystems.Current,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        () => Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify));

    /// <param name="roaming">Windows' own folder for what follows the player from one computer to the next.</param>
    public static string DataFolderOn(DesktopSystem system, string home, string? dataHome, Func<string> roaming) => Path.Combine(
        system switch
        {
            DesktopSystem.Windows => roaming(),
            DesktopSystem.MacOS => Path.Combine(home, "Library", "Application Support"),

            // A relative folder is no setting at all.
            _ => dataHome is { } given && Path.IsPathRooted(given) ? given : Path.Combine(home, ".local", "share"),
        },
        "Forecourt");

    /// <summary>Hands what it has read to <paramref name="play"/>, whose result is the exit code.</summary>
    public static RootCommand Command(Func<Options, int> play)
    {
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "Where the save is kept.", HelpName = "DIR" };
        var size = SizeOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var frameRate = new Option<bool>("--fps") { Description = "Show the frame rate." };
        var adSample = new Option<bool>("--ad-sample") { Description = "Open the sample screen for trying each kind of ad." };
        var command = new RootCommand("Forecourt: run a car dealership.") { folder, size, fullscreen, frameRate, adSample };
        // A size not given stays null rather than becoming UsualSize, since null is what makes
        // DesktopGame look for the last window's place. FullName makes a relative --data-dir
        // absolute.
        command.SetAction(given => play(new Options(
            new LaunchOptions
            {
                DataFolder = given.GetValue(folder)?.FullName ?? DefaultDataFolder,
                ShowsFrameRate = given.GetValue(frameRate),
                StartsAdSample = given.GetValue(adSample),
            },
            given.GetValue(size),
            given.GetValue(fullscreen))));
        return command;
    }

    public static Option<(int Width, int Height)?> SizeOption() => new("--size")
    {
        Description = $"The size of the window; as it was last time, or {UsualSize.Width}x{UsualSize.Height}, unless given.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        // "1600x900" gives two pieces and passes; "1600" gives one and "1x2x3" three, so neither
        // matches the pattern.
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var up] && Side(across) is { } width && Side(up) is { } height)
            return (width, height);

        // The error keeps the action from running, so this null is not mistaken for a size left
        // out.
        given.AddError($"--size takes a width and a height from {GlWindow.SmallestSide} to {LargestSide}, such as 1600x900.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "+900", " 900" and an empty piece give null, as do
    /// numbers too large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= GlWindow.SmallestSide and <= LargestSide ? side : null;
}
