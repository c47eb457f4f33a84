namespace Forecourt.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_manager_stays_until_it_is_destroyed_and_no_run_sees_the_last_runs()
    {
        using (var world = new TestWorld())
        {
            var (first, second) = (world.Add(new Manager()), world.Add(new Manager()));
            Assert.Equal((first, true), (Manager.ins, second.IsDestroyed));

            first.Object.Destroy();
            Assert.False(Manager.Exists());
            Assert.Same(world.Add(new Manager()), Manager.ins);
        }

        using (new TestWorld())
            Assert.False(Manager.Exists());
    }

    [Fact]
    public void A_service_is_found_even_when_switched_off_and_is_otherwise_created_bare()
    {
        using var world = new TestWorld();
        var holder = world.Root.AddChild("Off");
        holder.Active = false;
        Assert.Same(holder.Add(new Service()), Service.Instance);

        holder.Destroy();
        var bare = Service.Instance;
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
        Assert.Equal(succeeds, world.TakeErrors().Exists(error => error.EndsWith("Cant start manager multiple times")));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"enable_open_ad":true,"open_ad_id":null,"unknown":1}""", true)]
    [InlineData("""{"enable_open_ad":true,"level_show_rate":"many"}""", false)]
    [InlineData("""{"enable_open_ad":tr""", false)]
    public void The_settings_file_overlays_the_asset_whole_or_not_at_all(string? file, bool applies)
    {
        using var folder = new TempFolder();
        if (file is not null)
            File.WriteAllText(folder["GameSettings.json"], file);

        using var world = GameWorld.Open(folder, () => Resources.Add("GameSettings", new GameSettings { level_show_rate = 8 }));

        var settings = GameSettings.Instance;
        Assert.Equal((applies, 8, ""), (settings.enable_open_ad, settings.level_show_rate, settings.open_ad_id));
        Assert.Equal(file is not null && !applies, world.Logged(LogLevel.Warning).Count == 1);
    }

    private sealed class Manager : Game.SingletonBehaviour<Manager>;

    private sealed class Service : SingletonServiceManager<Service>
    {
        public bool Succeeds { get; init; }

        public void StartAgain() => StartRoutine(Start());

        protected override IEnumerator<Wait> Start()
        {
            yield return StartRoutine(base.Start());
            if (Succeeds)
                OnInitSucceedHandler();
            else
                OnInitFailedHandler();
        }
    }
}
