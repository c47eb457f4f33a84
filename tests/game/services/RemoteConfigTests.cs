/*
 * Checks how values from a remote config file reach the live GameSettings, and when they give way
 * to the game's own. Serve writes the file that plays the remote side, Start launches the services
 * on the same folder, and Game.Run lets time pass: 0.5 seconds for the first fetch, 1.5 for a
 * later change to be noticed. The tests then read Settings, the log and the player's
 * GameSettings.json, which remote values must not reach.
 */
using Norra.Firebase.RemoteConfig;

namespace Forecourt.Tests;

public sealed class RemoteConfigTests : ServicesFixture
{
    /// <summary>
    /// Asks for the instance on each use instead of keeping one, because a test may start the game
    /// more than once.
    /// </summary>
    private static GameSettings Settings => GameSettings.Instance;

    [Fact]
    public void Readable_values_are_applied_but_never_written_into_the_players_file_and_go_with_their_keys()
    {
        // The comment and the trailing comma are there on purpose: a file that was parsed and
        // written back would lose them, and the last assertion compares the whole text.
        const string players = "{\n  // mine\n  \"enable_banner_ad\": false, \"show_rate_interval\": 7,\n}";
        File.WriteAllText(Folder["GameSettings.json"], players);
        Serve("""
            {"inter_ad_countdown":4294967297,"appopen_ad_countdown":"45","remove_ads_banner":"maybe","enable_open_ad":true,
             "open_ad_id":"unit","level_show_rate":2.5,"show_rate_interval":40,"enable_banner_ad":true}
            """);
        Start();
        Game.Run(0.5f);
        Assert.True(RemoteConfigManager.Instance.isInitialized);
        // One warning for each unusable value: 4294967297 does not fit an int, "maybe" is no bool
        // and 2.5 is no whole number. Those three settings keep 20, true and 3, while "45" is
        // accepted although it is a string.
        Assert.Equal(3, Game.Logged(LogLevel.Warning).Count);
        Assert.Equal(
            (20, 45, true, true, "unit", 3, 40, true),
            (Settings.inter_ad_countdown, Settings.appopen_ad_countdown, Settings.remove_ads_banner, Settings.enable_open_ad,
                Settings.open_ad_id, Settings.level_show_rate, Settings.show_rate_interval, Settings.enable_banner_ad));

        // Taking the file away withdraws its keys. The countdown falls back from 45 to the
        // built-in 20, but the interval falls back from 40 to the player's 7.
        File.Delete(Folder[LocalRemoteConfig.FileName]);
        Game.Run(1.5f);
        Assert.Equal(
            (20, false, "", 7, false),
            (Settings.appopen_ad_countdown, Settings.enable_open_ad, Settings.open_ad_id, Settings.show_rate_interval,
                Settings.enable_banner_ad));

        // A second launch on the same folder, now without remote values, would show any that had
        // leaked into the player's file.
        Start();
        Game.Run(0.5f);
        Services.Get<DataFolder>().Flush();
        Assert.Equal((7, false), (Settings.show_rate_interval, Settings.enable_banner_ad));
        Assert.Equal(players, File.ReadAllText(Folder["GameSettings.json"]));
    }

    [Theory]
    [InlineData("inter_ad_countdown", -30, 30)]
    [InlineData("inter_ad_countdown", int.MaxValue, 30)]
    [InlineData("appopen_ad_countdown", 3601, 31)]
    [InlineData("level_show_rate", 0, 4)]
    [InlineData("show_rate_interval", -1, 6)]
    public void A_remote_number_out_of_its_range_leaves_the_games_own_value_and_the_log_names_its_key(
        string key, int outOfRange, int own)
    {
        File.WriteAllText(
            Folder["GameSettings.json"],
            """{"inter_ad_countdown":30,"appopen_ad_countdown":31,"level_show_rate":4,"show_rate_interval":6}""");
        // The limits come from the game's own table, so the test follows when a range is changed
        // there.
        var (least, most) = GameSettings.Ranges[key];
        var field = typeof(GameSettings).GetField(key)!;
        Serve($$"""{"{{key}}":{{outOfRange}}}""");
        Start();
        Game.Run(0.5f);
        Assert.Equal(own, field.GetValue(Settings));

        // The upper limit itself must be accepted, so the range includes it.
        Serve($$"""{"{{key}}":{{most}}, "other": 1}""");
        Game.Run(1.5f);
        Assert.Equal(most, field.GetValue(Settings));

        // A bad value that follows a good one brings back the game's own value, not the last good
        // remote one. The log then holds two equal warnings, one for each time the bad value was
        // served, and none for the checks in between.
        Serve($$"""{"{{key}}":{{outOfRange}}}""");
        Game.Run(1.5f);
        Assert.Equal(own, field.GetValue(Settings));
        Assert.Equal(
            Enumerable.Repeat($"RemoteConfigManager:UpdateFieldValue: {key} is skipped: {outOfRange} is outside {least} to {most}", 2),
            Game.Logged(LogLevel.Warning));
    }

    [Theory]
    [InlineData(false, 1, 300)]
    [InlineData(true, 2, 400)]
    public void Each_build_follows_its_own_keys_live_and_survives_a_half_written_file(bool development, int atLaunch, int live)
    {
        // Both keys are served to both builds, so only the kind of build decides which is used: 1
        // in production, 2 in development.
        Serve("""{"level_show_rate":1,"dev_level_show_rate":2}""");
        Start(development: development);
        Game.Run(0.5f);
        // The text breaks off inside a key, as if read while being written. The values from launch
        // must stay until a readable file arrives.
        Serve("""{"level_sh""");
        Game.Run(1.5f);
        Assert.Equal(atLaunch, Settings.level_show_rate);

        Serve("""{"level_show_rate":300,"dev_level_show_rate":400,"other":1}""");
        Game.Run(1.5f);

        Assert.Equal(live, Settings.level_show_rate);
        Services.Get<DataFolder>().Flush();
        Assert.False(File.Exists(Folder["GameSettings.json"]));
    }

    /// <summary>
    /// The first three rows make the service itself fail. The last leaves it alone but serves an
    /// array where an object is needed, which must be reported like a failed fetch.
    /// </summary>
    [Theory]
    [InlineData("""{"failsToFetch":true}""", """{"level_show_rate":1}""", "Fetch failed for unknown reason")]
    [InlineData("""{"isThrottled":true}""", """{"level_show_rate":1}""", "Fetch throttled until ")]
    [InlineData("""{"staysPending":true}""", """{"level_show_rate":1}""", "Latest Fetch call still pending.")]
    [InlineData("{}", "[1]", "Fetch failed for unknown reason")]
    public void A_fetch_that_fails_is_reported_once_and_changes_nothing(string behaviour, string remote, string line)
    {
        Serve(remote);
        Start($$"""{"remoteConfig":{{behaviour}}}""");
        var failures = 0;
        RemoteConfigManager.Instance.OnRemoteConfigUnavailable(() => failures++);
        // Three seconds leave room for a second report, which the count of 1 rules out.
        Game.Run(3);
        Services.Get<DataFolder>().Flush();

        Assert.Equal((1, 3, false), (failures, Settings.level_show_rate, File.Exists(Folder["GameSettings.json"])));
        // Only the start of the line is compared, because the throttled message goes on after
        // "until".
        Assert.Contains(Game.Logged(LogLevel.Info), logged => logged.StartsWith($"RemoteConfigManager: {line}"));
    }

    private void Serve(string json) => File.WriteAllText(Folder[LocalRemoteConfig.FileName], json);
}
