using System.Diagnostics;

namespace Forecourt.Tests;

public sealed class SaveNoticeTests
{
    [Fact]
    public void A_disk_that_fills_during_play_is_told_once_and_so_is_its_mending()
    {
        using var game = Playtest.AtHome(setup: Playtest.WithoutAds);
        var notice = game.WaitFor<SaveNotice>();
        var shown = new List<string>();
        game.Stepped += () =>
        {
            if (notice.Showing is { } text && (shown.Count == 0 || shown[^1] != text))
                shown.Add(text);
        };
        game.ExpectsErrors = true;
        game.Disk.IsFull = true;
        game.WaitUntil(() => shown.Count > 0, timeout: 120);
        game.Wait(3 * SaveNotice.SecondsShown);
        Assert.Equal(["Progress is not being saved: the disk is full. The game keeps trying."], shown);
        Assert.Contains("No space left on device", game.Log.TakeErrors()[0].Message);

        game.Disk.IsFull = false;
        var trying = Stopwatch.StartNew();
        while (shown.Count < 2 && trying.Elapsed < TimeSpan.FromSeconds(20))
            game.Step();

        game.Wait(2 * SaveNotice.SecondsShown);
        Assert.Equal("Progress is saved again.", Assert.Single(shown[1..]));
        Assert.Empty(game.Log.TakeErrors());
        Assert.Equal(game.Save.currentMoney, game.Stored.currentMoney);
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
                    host.SetUp!();
                    SaveNotice.Tell("first");
                    SaveNotice.Tell("second", isGood: true);
                },
            },
        });
        var notice = game.WaitFor<SaveNotice>();
        Assert.Equal("first", notice.Showing);
        Assert.True(notice.warning.Active);
        game.Wait(SaveNotice.SecondsShown + 0.1f);
        Assert.Equal(("second", true), (notice.Showing, notice.good.Active));
        game.Wait(SaveNotice.SecondsShown + 0.1f);
        Assert.Null(notice.Showing);
    }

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
        Assert.Equal(text, File.ReadAllText(Path.Combine(game.Folder, $"{file}.unreadable-1")));
        Assert.False(File.Exists(Path.Combine(game.Folder, file)));
    }
}
