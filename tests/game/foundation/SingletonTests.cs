/*
 * Checks the objects that exist once per run: plain singletons, services with a start-up sequence,
 * and the game settings. Singletons must keep the first instance, give way once it is destroyed,
 * and leave nothing behind for the next world. The settings start from an asset, which a JSON file
 * in the save folder then overlays value by value. A bad value costs only itself and a warning,
 * whereas a file that cannot be parsed is renamed as a whole.
 */
namespace Forecourt.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_manager_stays_until_it_is_destroyed_and_no_run_sees_the_last_runs()
    {
        using (var world = new TestWorld())
        {
            var (first, second) = (world.Add(new Manager()), world.Add(new Manager()));
            // The later manager destroys itself while being added, with no step needed.
            Assert.Equal((first, true), (Manager.ins, second.IsDestroyed));

            first.Object.Destroy();
            Assert.False(Manager.Exists());
            Assert.Same(world.Add(new Manager()), Manager.ins);
        }

        // A static field outlives a world, so a new world has to start with the old reference
        // cleared.
        using (new TestWorld())
            Assert.False(Manager.Exists());
    }

    [Fact]
    public void A_service_is_found_even_when_switched_off_and_is_otherwise_created_bare()
    {
        using var world = new TestWorld();
        var holder = world.Root.AddChild("Off");
        holder.Active = false;
        // The holder is inactive, so a search of active objects alone would miss this service and
        // create a second one.
        Assert.Same(holder.Add(new Service()), Service.Instance);

        holder.Destroy();
        var bare = Service.Instance;
        // The bare service made by the call above now holds the place, so a newcomer is destroyed
        // like any other duplicate.
        Assert.True(world.Add(new Service()).IsDestroyed);
        world.Step();
        Assert.Equal((bare, "Service"), (Service.Instance, bare.Object.Name));
    }

    [Theory]
    [InlineData(true, "succeed")]
    [InlineData(false, "failed")]
    public void A_service_announces_its_start_one_outcome_and_its_finish(bool succeeds, string outcome)
    {
        using var world = new TestWorld();
        var service = world.Add(new Service { Succeeds = succeeds });
        // The listeners write to the same log as the service, so one list shows how its own lines
        // and the callbacks interleave. They must be added before the first step, because that is
        // when Start runs.
        service.AddOnInitStartListener(() => Log.Info($"start {service.status}"));
        service.AddOnInitSucceedListener(() => Log.Info("succeed"));
        service.AddOnInitFailedListener(() => Log.Info("failed"));
        service.AddOnInitFinishedListener(() => Log.Info($"end {service.GetManagerStatus()}"));
        Assert.Equal(ManagerStatus.Idle, service.status);

        world.Step();

        Assert.Equal(
            ["Service is starting...", "start Starting", $"Service init {outcome}", outcome, "Service was finished",
                "end Finished"],
            world.Logged(LogLevel.Info));
        Assert.Equal(succeeds, service.IsInitialized());

        service.StartAgain();
        // A service that has succeeded refuses a second start with an error; one that has failed
        // may try again.
        Assert.Equal(succeeds, world.TakeErrors().Exists(error => error.EndsWith("Cant start manager multiple times")));
    }

    /// <summary>
    /// A null or an unknown key is passed over in silence, and a number in quotes is accepted. A
    /// number for a text field, a word for a number, or 1e12, too large for an int, keeps the
    /// asset's value and is reported. Comments and trailing commas are allowed.
    /// </summary>
    [Theory]
    [InlineData(null, false, 8, "")]
    [InlineData("""{"enable_open_ad":true,"open_ad_id":null,"unknown":1}""", true, 8, "")]
    [InlineData("""{"enable_open_ad":true,"level_show_rate":"many","open_ad_id":7}""", true, 8, "open_ad_id level_show_rate")]
    [InlineData("""{"enable_open_ad":true,"level_show_rate":1e12}""", true, 8, "level_show_rate")]
    [InlineData("""{"enable_open_ad":"yes","level_show_rate":"5"}""", false, 5, "enable_open_ad")]
    [InlineData("{\n  // shown sooner\n  \"level_show_rate\": 2, /* and */ \"enable_open_ad\": true,\n}", true, 2, "")]
    public void The_settings_file_overlays_the_asset_with_every_value_that_can_be_read(
        string? file, bool openAd, int showRate, string unreadable)
    {
        using var folder = new TempFolder();
        if (file is not null)
            File.WriteAllText(folder["GameSettings.json"], file);

        using var world = GameWorld.Open(folder, () => Resources.Add("GameSettings", new GameSettings { level_show_rate = 8 }));

        var settings = GameSettings.Instance;
        Assert.Equal((openAd, showRate, ""), (settings.enable_open_ad, settings.level_show_rate, settings.open_ad_id));
        var kept = new Dictionary<string, string> { ["enable_open_ad"] = "false", ["open_ad_id"] = "\"\"", ["level_show_rate"] = "8" };
        // The warnings do not follow the order of the file: open_ad_id is reported first though
        // the file has it last.
        Assert.Equal(
            unreadable.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(key => $"LoadFromPersistentData: {key} in GameSettings.json cannot be read; it stays {kept[key]}."),
            world.Logged(LogLevel.Warning));
        // Loading must neither rewrite the player's file nor create one where there was none.
        Assert.Equal(file, File.Exists(folder["GameSettings.json"]) ? File.ReadAllText(folder["GameSettings.json"]) : null);
    }

    [Fact]
    public void Every_whole_number_of_the_settings_has_a_range_that_the_file_keeps_to()
    {
        var numbers = typeof(GameSettings).GetFields().Where(field => field.FieldType == typeof(int)).Select(field => field.Name);
        // A new int field in the settings fails here until it has an entry in Ranges.
        Assert.Equal(numbers.Order(), GameSettings.Ranges.Keys.Order());

        using var folder = new TempFolder();
        File.WriteAllText(
            folder["GameSettings.json"], """{"show_rate_interval":-1,"inter_ad_countdown":3600,"level_show_rate":"1001"}""");
        using var world = GameWorld.Open(folder);

        var settings = GameSettings.Instance;
        // 3600 lies within its own range and is taken. -1 and 1001 are refused, not clamped to the
        // nearest limit, so those two keep their defaults of 5 and 3; the quoted number is checked
        // like a bare one.
        Assert.Equal((5, 3600, 3), (settings.show_rate_interval, settings.inter_ad_countdown, settings.level_show_rate));
        Assert.Equal(
            [
                "LoadFromPersistentData: level_show_rate in GameSettings.json cannot be used: 1001 is outside 1 to 1000; it stays 3.",
                "LoadFromPersistentData: show_rate_interval in GameSettings.json cannot be used: -1 is outside 1 to 1000; it stays 5.",
            ],
            world.Logged(LogLevel.Warning));
    }

    /// <summary>
    /// The four files are cut short, empty, not an object at the root, and followed by a stray
    /// brace.
    /// </summary>
    [Theory]
    [InlineData("""{"enable_open_ad":tr""")]
    [InlineData("")]
    [InlineData("[true]")]
    [InlineData("{\"enable_open_ad\": true}}")]
    public void A_settings_file_that_cannot_be_read_is_set_aside_for_good_before_anything_is_saved(string file)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["GameSettings.json"], file);
        // The first name is already taken, so the file must get number 2 and leave the older copy
        // alone.
        File.WriteAllText(folder["GameSettings.json.unreadable-1"], "older");
        using (var world = GameWorld.Open(folder))
        {
            // Nothing is taken from a broken file, not even from the last case, where a complete
            // object comes before the stray brace.
            Assert.False(GameSettings.Instance.enable_open_ad);
            Assert.Equal(
                ["GameSettings.json is set aside as GameSettings.json.unreadable-2."],
                world.Logged(LogLevel.Warning).Where(line => line.Contains("set aside")));
            GameSettings.Instance.SaveToPersistentData();
            world.World.Quit();
        }

        // Saving writes a new settings file, which would have destroyed the player's text had it
        // not been moved first.
        Assert.Equal(file, File.ReadAllText(folder["GameSettings.json.unreadable-2"]));
        Assert.Contains("\"enable_open_ad\":false", File.ReadAllText(folder["GameSettings.json"]));
    }

    private sealed class Manager : Game.SingletonBehaviour<Manager>;

    private sealed class Service : SingletonServiceManager<Service>
    {
        public bool Succeeds { get; init; }

        /// <summary>
        /// Start is protected, so the test needs this way in to run the whole sequence a second
        /// time.
        /// </summary>
        public void StartAgain() => StartRoutine(Start());

        protected override IEnumerator<Wait> Start()
        {
            // The base routine announces the start, so it has to finish before an outcome is
            // reported.
            yield return StartRoutine(base.Start());
            if (Succeeds)
                OnInitSucceedHandler();
            else
                OnInitFailedHandler();
        }
    }
}
