/*
 * Checks that a window's place survives from one run to the next and is used only where it can be.
 * The first theory gives coordinates straight to the on-screen test, while the others work in a
 * temporary folder, writing through a DataFolder and reading back by path. Reading gives null with
 * a problem text for an unusable file, so the read tests check both results.
 */
using Forecourt.Desktop;

namespace Forecourt.Tests;

public sealed class WindowPlaceTests
{
    private static readonly (int, int, int, int)[] TwoScreens = [(0, 0, 1920, 1050), (1920, 0, 1280, 1024)];

    /// <summary>
    /// The window is 900 wide. At x = -700 it shows 200 of its top edge, which is enough, but at
    /// -850 or 3150 only 50 are left. A top edge 20 above the screen or 30 from its bottom fails
    /// too.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(2500, 900, true)]
    [InlineData(-700, 100, true)]
    [InlineData(-850, 100, false)]
    [InlineData(3150, 100, false)]
    [InlineData(100, -20, false)]
    [InlineData(100, 1020, false)]
    [InlineData(2500, 1030, false)]
    public void A_place_counts_only_where_the_top_edge_can_be_taken_hold_of(int x, int y, bool isOnScreen) =>
        Assert.Equal(isOnScreen, new WindowPlace(x, y, 900, 600, false, false).IsOnAnyScreen(TwoScreens));

    [Fact]
    public void The_place_and_mode_come_back_as_they_were_written()
    {
        using var folder = new TempFolder();
        var place = new WindowPlace(-300, 40, 1600, 900, IsFullscreen: true, IsMaximised: false);

        using (var data = new DataFolder(folder.Path))
        {
            place.Write(data);
            // The second write has to replace a file that already exists.
            place.Write(data);
        }

        Assert.Equal(place, WindowPlace.Read(folder.Path, out var problem));
        Assert.Null(problem);
        Assert.Equal(["lock", WindowPlace.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_place_that_cannot_be_written_is_told_as_the_game_ends_and_leaves_nothing_half_written()
    {
        using var folder = new TempFolder();
        // A directory under the file's own name makes the write fail.
        Directory.CreateDirectory(folder[WindowPlace.FileName]);

        using var data = new DataFolder(folder.Path);
        new WindowPlace(10, 10, 900, 600, false, false).Write(data);
        data.Dispose();

        Assert.StartsWith($"Your progress is saved, but {WindowPlace.FileName} could not be: ", data.SayWhatIsUnsaved());
        Assert.Equal(["lock"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    [InlineData("{\"X\": 1, \"Y\":", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("{\"X\": 10, \"Y\": 10}", true)]
    [InlineData("{\"X\": 10, \"Y\": 10, \"Width\": 90000, \"Height\": 700}", true)]
    public void A_missing_or_unusable_file_leaves_the_usual_window_and_only_the_unusable_one_is_mentioned(
        string? content, bool isMentioned)
    {
        using var folder = new TempFolder();
        if (content is not null)
            File.WriteAllText(folder[WindowPlace.FileName], content);

        // A null content leaves no file at all, which must give null without a problem.
        Assert.Null(WindowPlace.Read(folder.Path, out var problem));
        Assert.Equal(isMentioned, problem?.Contains(WindowPlace.FileName) ?? false);
    }
}
