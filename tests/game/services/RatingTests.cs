/*
 * Plays the rating popup inside a whole game, from the moment it opens to what is left in the
 * save, the browser and the feedback file. The constructor runs before each test case and returns
 * only once the popup is open, so each case begins with an unanswered popup. Taps drive it, and
 * the outcome is read from the time scale, from the list of opened addresses shared with the fake
 * browser, and from files in the game's folder.
 */
using Lumo.Rate;

namespace Forecourt.Tests;

public sealed class RatingTests : IDisposable
{
    private const int FinishedCars = 8;

    private readonly List<Uri> opened = [];
    /// <summary>
    /// With both counts at 8 the popup is already due when the game reaches home, so no car has to
    /// be built first.
    /// </summary>
    private readonly Playtest game = Playtest.AtHome(save => save.ratePopupTime = save.finishCarCount = FinishedCars, new()
    {
        Files =
        {
            ["GameSettings.json"] = """{"show_rate_off_country":true}""",
            [PlatformSettings.FileName] = """{"store":{"address":"https://store.example"}}""",
        },
    });

    public RatingTests()
    {
        Services.Provide<IBrowser>(new RecordingBrowser(opened));
        game.WaitUntil(Rating.IsEnable);
        game.Wait(0.3f);
    }

    private static RateManager Rating => UIManager.ins.ratePopup;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Later", 5, 0)]
    [InlineData("Star5", 9999, 1)]
    [InlineData(null, 0, 0)]
    public void An_answer_counts_once_and_lets_the_game_go_on(string? button, int postponedBy, int storeVisits)
    {
        Assert.Equal(0, Time.Scale);

        // A null button means a tap at a bare point of the screen. A named button is tapped twice,
        // so an answer that counted twice would show: "Later" must save 8 + 5 = 13, and "Star5"
        // must open the store once.
        if (button is null)
            game.TapAt(new Vector2(100, 700));
        else
            game.Tap(button, times: 2);

        game.Wait(0.5f);
        Assert.Equal((1, false, storeVisits), (Time.Scale, Rating.IsEnable(), opened.Count));
        // Reading the count after a kill and a restart proves that it came back from the disk and
        // not from memory.
        game.Kill();
        game.Restart();
        game.WaitForHome();
        Assert.Equal(FinishedCars + postponedBy, game.Save.ratePopupTime);
    }

    [Fact]
    public void Fewer_stars_open_a_form_whose_text_stays_in_the_data_folder()
    {
        game.Tap("Waiting");
        game.Tap("Star3");
        game.Wait(0.3f);
        game.Tap("Star2");
        // The later, lower choice replaces the first: Star2 after Star3 leaves two stars lit, and
        // 2 is what the form must store.
        Assert.Equal([true, true, false, false, false], Rating.starsOn.Select(star => star.Active));

        game.Tap("Message");
        game.Type("More \"vans\", café");
        game.Tap("Submit", times: 2);
        game.Wait(0.3f);

        Assert.Equal((1, false, 0), (Time.Scale, Rating.IsEnable(), opened.Count));
        Services.Get<DataFolder>().Flush();
        var line = Assert.Single(File.ReadAllLines(Path.Combine(game.Folder, LocalFeedbackBox.FileName)));
        // The raw line is checked as well, because parsing would also accept an é that was written
        // as an escape.
        Assert.Contains("café", line, StringComparison.Ordinal);
        var kept = System.Text.Json.Nodes.JsonNode.Parse(line)!["parameters"]!;
        Assert.Equal((2, "More \"vans\", café"), ((int)kept["stars"]!, (string?)kept["text"]));
    }

    [Fact]
    public void Feedback_that_the_disk_cannot_take_is_told_and_written_once_it_can()
    {
        var file = Path.Combine(game.Folder, LocalFeedbackBox.FileName);
        game.ExpectsErrors = true;
        game.Disk.IsFullFor.Add(LocalFeedbackBox.FileName);
        game.Tap("Waiting");
        game.Tap("Star1");
        game.Wait(0.3f);
        game.Tap("Message");
        game.Type("Bigger stands");
        game.Tap("Submit");
        Services.Get<DataFolder>().Flush();

        Assert.Equal("Your progress is saved, but feedback.jsonl could not be: the disk is full.", Services.Get<DataFolder>().SayWhatIsUnsaved());
        Assert.False(File.Exists(file));
        game.Disk.IsFullFor.Clear();
        // The second flush must still hold the line that the full disk refused, and must write it
        // exactly once.
        Services.Get<DataFolder>().Flush();
        Assert.Contains("Bigger stands", Assert.Single(File.ReadAllLines(file)), StringComparison.Ordinal);
        Assert.Contains("No space left on device", Assert.Single(game.Log.TakeErrors()).Message);
    }

    private sealed class RecordingBrowser(List<Uri> opened) : IBrowser
    {
        public void Open(Uri address) => opened.Add(address);
    }
}
