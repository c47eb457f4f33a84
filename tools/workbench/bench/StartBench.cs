/*
 * Measures how soon the game, run as a process of its own, draws its first frame, and how much
 * memory it takes at most. Measure writes a save to a temporary folder, Run leaves the game on it
 * for a fixed time and kills it, and Measure then reads the log it left there. The folder is
 * deleted on failure too.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Forecourt.Workbench;

/// <summary>Starts the real executable, without a display, on a save in the full last showroom.</summary>
internal static partial class StartBench
{
    // Through the loading screen, and until the showroom stands and people have come.
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(20);

    public static void Measure(Figures figures, (int Width, int Height) size)
    {
        var folder = Directory.CreateTempSubdirectory("forecourt-");
        try
        {
            var save = Saves.AfterTutorial(DateTimeOffset.Now);
            ViewBench.FillLastShowroom(save);
            File.WriteAllText(Path.Combine(folder.FullName, "store.json"), Playtest.StoreText(save));
            var peak = Run(folder.FullName, size) / Figures.BytesPerMegabyte;

            var log = string.Concat(
                folder.EnumerateFiles("*.log", SearchOption.AllDirectories).Select(file => File.ReadAllText(file.FullName)));
            // A log without the first-frame line fails the run just as an error does.
            if (ErrorLine().IsMatch(log) || FirstFrameLine().Match(log) is not { Success: true } line)
                throw new PlaytestException($"The game did not start cleanly:\n{log}");

            Console.WriteLine($"start: {line.Value}, at most {peak:0} MB");
            figures.Add("first_frame_ms", int.Parse(line.Groups[1].Value));
            figures.Add("peak_mb", peak);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Gives the most memory that the game held.</summary>
    private static long Run(string folder, (int Width, int Height) size)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--data-dir", folder, "--size", $"{size.Width}x{size.Height}"]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        using var game = Process.Start(start)!;
        // Leaving before the stay is over is a failure, even with exit code 0.
        if (game.WaitForExit(Stay))
            throw new PlaytestException($"The game ended by itself, with code {game.ExitCode}.");

        // Read while the game still runs, as Process cannot give it after the exit.
        var peak = game.PeakWorkingSet64;
        game.Kill();
        // Kill does not wait, and the folder can be read and deleted reliably only once the
        // process is gone.
        game.WaitForExit();
        return peak;
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrameLine();

    /// <summary>
    /// Error must be the third word of a line, as in "a b Error c"; later in a message it does not
    /// count.
    /// </summary>
    [GeneratedRegex(@"^\S+ \S+ Error ", RegexOptions.Multiline)]
    private static partial Regex ErrorLine();
}
