/*
 * Checks how the command line becomes the game's Options and which folder holds the save on each
 * system. Run parses a line with the real command but hands it a callback that only records the
 * options, so no game starts. A null result therefore means that the callback was not reached, as
 * with help or a wrong option.
 */
using System.CommandLine;
using Forecourt.Desktop;
using Forecourt.Platform;

namespace Forecourt.Tests;

public class OptionsTests
{
    [Fact]
    public void Every_option_reaches_the_game()
    {
        var (options, _, _) = Run("--data-dir saves --size 1600x900 --fullscreen --fps --ad-sample");

        Assert.NotNull(options);
        // A relative folder is made absolute against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), options.Launch.DataFolder);
        Assert.Equal((1600, 900), options.Size);
        Assert.True(options is { IsFullscreen: true, Launch: { ShowsFrameRate: true, StartsAdSample: true } });
    }

    [Fact]
    public void Without_options_the_game_opens_a_window_as_it_was_last_time_on_the_usual_folder() =>
        Assert.Equal(new Options(new() { DataFolder = Options.DefaultDataFolder }, null, IsFullscreen: false), Run("").Options);

    /// <summary>
    /// Only help exits with 0. The sizes cover a missing value, a missing height, a width of zero
    /// and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--colour red", 1)]
    [InlineData("--data-dir", 1)]
    [InlineData("--size", 1)]
    [InlineData("--size 1280", 1)]
    [InlineData("--size 0x720", 1)]
    [InlineData("--size 99999999999x720", 1)]
    public void Help_and_wrong_options_show_the_usage_and_start_nothing(string line, int expectedExit)
    {
        var (options, exit, printed) = Run(line);

        Assert.Null(options);
        Assert.Equal(expectedExit, exit);
        Assert.Contains("Usage:", printed);
    }

    /// <summary>
    /// Only Linux heeds the data home, and only when it is an absolute path: empty, relative and
    /// null all fall back to .local/share under the home folder. Slashes are swapped for the
    /// separator of the system that runs the test, so that all cases hold on any of them.
    /// </summary>
    [Theory]
    [InlineData(DesktopSystem.Windows, "/data", "ROAMING/Forecourt")]
    [InlineData(DesktopSystem.MacOS, "/data", "/home/ann/Library/Application Support/Forecourt")]
    [InlineData(DesktopSystem.Linux, "/data", "/data/Forecourt")]
    [InlineData(DesktopSystem.Linux, "", "/home/ann/.local/share/Forecourt")]
    [InlineData(DesktopSystem.Linux, "data", "/home/ann/.local/share/Forecourt")]
    [InlineData(DesktopSystem.Linux, null, "/home/ann/.local/share/Forecourt")]
    public void Each_system_keeps_the_save_in_its_own_folder_for_programs_data(DesktopSystem system, string? dataHome, string expected) =>
        Assert.Equal(
            expected.Replace('/', Path.DirectorySeparatorChar),
            Options.DataFolderOn(system, "/home/ann".Replace('/', Path.DirectorySeparatorChar), dataHome, () => "ROAMING"));

    /// <summary>
    /// Returns what the callback received, the exit code and the printed text.
    /// </summary>
    private static (Options? Options, int Exit, string Printed) Run(string line)
    {
        Options? read = null;
        var printed = new StringWriter();
        var command = Options.Command(options =>
        {
            read = options;
            return 0;
        });
        // Output and errors go to the same writer, so the usage is found whichever of the two it
        // is printed to.
        var exit = command.Parse(line).Invoke(new InvocationConfiguration { Output = printed, Error = printed });
        return (read, exit, printed.ToString());
    }
}
