/*
 * Breaks the game's files in several ways and checks which messages SaveNotice shows, in what
 * order and how often. NoticesShown gathers the messages from each step, so it has to be called
 * before the trouble starts. InStore and OnDisk give the progress as the running game has it and
 * as the file has it; they agree once a save has got through.
 */
using System.Text.Json.Nodes;

namespace Forecourt.Tests;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData("store.json", "Progress is not being saved: the disk is full. The game keeps trying.", "Progress is saved again.")]
    [InlineData(
        "GameSettings.json", "GameSettings.json is not being saved: the disk is full. The game keeps trying.", "GameSettings.json is saved again.")]
    public void A_file_that_cannot_be_written_during_play_is_named_once_and_so_is_its_mending(string file, string stopped, string resumed)
    {
        using var game = Playtest.AtHome(setup: Playtest.WithoutAds);
        var shown = NoticesShown(game);
        game.ExpectsErrors = true;
        game.Disk.IsFullFor.Add(file);
        // Play writes the store by itself, but the settings file has to be written here for its
        // failure to come about.
        if (file != KeyValueStore.FileName)
        {
            Services.Get<DataFolder>().Write(file, "{}");
            Services.Get<DataFolder>().Flush();
        }

        game.WaitUntilWritten(() => shown.Count > 0, timeout: 120);
        // Long enough for further attempts and for several more notices, none of which may appear.
        game.Wait(3 * SaveNotice.SecondsShown);
        Assert.True(shown.SequenceEqual([stopped]), string.Join("\n", shown));
        Assert.Contains("No space left on device", game.Log.TakeErrors()[0].Message);
        // Only the blocked file falls behind. When the settings cannot be written, progress must
        // still reach the disk.
        Assert.Equal(file != KeyValueStore.FileName, OnDisk(game) == InStore);

        game.Disk.IsFullFor.Clear();
        // Tries the waiting write at once, so the good news is due within the time of one notice.
        Services.Get<DataFolder>().Flush();
        game.WaitUntil(() => shown.Count >= 2, timeout: SaveNotice.SecondsShown);

        game.Wait(2 * SaveNotice.SecondsShown);
        Assert.True(shown[1..].SequenceEqual([resumed]), string.Join("\n", shown));
        Assert.Empty(game.Log.TakeErrors());
        Assert.Equal(InStore, OnDisk(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_deleted_or_renamed_in_play_is_made_again_at_the_next_save_and_told_once(bool renamed)
    {
        // Ads are off, and play alone has to bring about the save that finds the folder missing.
        using var game = Playtest.AtHome(setup: Playtest.WithoutAds);
        var shown = NoticesShown(game);
        if (renamed)
            Directory.Move(game.Folder, game.Folder + "-old");
        else
            Directory.Delete(game.Folder, recursive: true);

        game.WaitUntilWritten(() => shown.Count > 0, timeout: 120);
        game.Wait(2 * SaveNotice.SecondsShown);
        Assert.Equal(["The data folder was gone, so it is made again, and your progress is saved in it."], shown);
        Assert.Equal(InStore, OnDisk(game));
        // The renamed folder lies beside the game's own, so the test removes it itself.
        if (renamed)
            Directory.Delete(game.Folder + "-old", recursive: true);
    }

    [Fact]
    public void Messages_told_before_the_game_is_built_are_shown_once_each_in_turn()
    {
        using var game = new Playtest(new()
        {
            Adjust = host => host with
            {
                SetUp = () =>
                {
                    // The captured host is the one from before the change, so this runs the usual
                    // set-up and not this lambda again. The two messages then wait until there is
                    // a notice to show them.
                    host.SetUp!();
                    SaveNotice.Tell("first");
                    SaveNotice.Tell("second", isGood: true);
                },
            },
        });
        var notice = game.WaitFor<SaveNotice>();
        Assert.Equal("first", notice.Showing);
        Assert.True(notice.warning.Active);
        // Just past the time of one message, so the second must follow without a gap and with the
        // good sign in place of the warning.
        game.Wait(SaveNotice.SecondsShown + 0.1f);
        Assert.Equal(("second", true), (notice.Showing, notice.good.Active));
        game.Wait(SaveNotice.SecondsShown + 0.1f);
        Assert.Null(notice.Showing);
    }

    /// <summary>
    /// Two files have a misspelt literal. The third is valid JSON but holds no object, and must be
    /// treated as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("GameSettings.json", """{ "enable_banner_ad": fals }""")]
    [InlineData("platform.json", """{ "max": { "hasNoFill": tru } }""")]
    [InlineData("platform.json", "null")]
    public void A_settings_file_that_cannot_be_read_is_named_with_the_name_it_is_kept_under(string file, string text)
    {
        using var game = new Playtest(new() { Files = { [file] = text } });
        var notice = game.WaitFor<SaveNotice>();
        Assert.Equal(
            $"{file} cannot be read. It is kept as {file}.unreadable-1, and the game's own settings are used.", notice.Showing);
        // The player's text is kept to the letter under the new name, so a slip can be mended by
        // hand.
        Assert.Equal(text, File.ReadAllText(Path.Combine(game.Folder, $"{file}.unreadable-1")));
        Assert.False(File.Exists(Path.Combine(game.Folder, file)));
    }

    // Each text that the notice comes to show, once for each time that it comes.
    private static List<string> NoticesShown(Playtest game)
    {
        var notice = game.WaitFor<SaveNotice>();
        var shown = new List<string>();
        // The list goes on filling after it is returned. A message that stays up over many steps
        // is added once.
        game.Stepped += () =>
        {
            if (notice.Showing is { } text && (shown.Count == 0 || shown[^1] != text))
                shown.Add(text);
        };
        return shown;
    }

    /// <summary>
    /// Read from the live store, so it can be ahead of the file.
    /// </summary>
    private static string InStore => Services.Get<KeyValueStore>().GetString(DataManager.StoreKey);

    // What the next launch would find, once what is on its way is written.
    private static string OnDisk(Playtest game)
    {
        Services.Get<DataFolder>().Flush();
        var store = JsonNode.Parse(File.ReadAllText(Path.Combine(game.Folder, KeyValueStore.FileName)))!;
        return (string)store[DataManager.StoreKey]!;
    }
}
