/*
 * Runs the store on a real temporary folder, with whole worlds opened and closed on it as launches
 * of the game. Open provides the data folder, on a FaultyDisk where steps must fail; Buy makes a
 * change and steps a frame, which commits it; OnDisk then reads the files without the store.
 * Disposing a world drops what no frame has committed, so it stands for a kill, while Quit saves
 * everything. Errors that a test expects must be taken before the world is disposed, or the
 * disposal fails the test.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Forecourt.Tests;

public sealed class StoreTests : IDisposable
{
    // The step after those that put the new state in place.
    private const int FolderFlush = 5;

    private readonly TempFolder folder = new();

    /// <summary>
    /// The steps of one commit over an earlier save, as FaultyDisk counts them: 0 to 2 around the
    /// two writes of the temporary file, 3 for the move of the current file to the backup and 4 for
    /// the move of the new one into its place.
    /// </summary>
    public static TheoryData<int> CommitSteps => [0, 1, 2, 3, 4];

    private static KeyValueStore Store => Services.Get<KeyValueStore>();

    private string StorePath => folder[KeyValueStore.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_kill_keeps_what_earlier_frames_committed_and_a_quit_keeps_everything()
    {
        using (var world = Open())
        {
            Store.SetString("text", "\"Zoë\"\n");
            Store.SetInt("whole", int.MinValue);
            Store.SetFloat("real", 0.1f);
            world.Step();
            Store.SetInt("late", 1);
        }

        using (var world = Open())
        {
            Assert.Equal(("\"Zoë\"\n", int.MinValue, 0.1f),
                (Store.GetString("text"), Store.GetInt("whole"), Store.GetFloat("real")));
            Assert.False(Store.HasKey("late"));
            Store.Delete("text");
            world.World.Quit();
        }

        using (Open())
            Assert.Equal((false, true), (Store.HasKey("text"), Store.HasKey("whole")));
    }

    [Fact]
    public void A_pause_waits_for_the_disk_but_never_saves_half_a_frame()
    {
        using var world = Open();
        Store.SetInt("money", 1);
        world.World.Pause().Dispose();
        Assert.Equal(1, OnDisk("money"));

        // Runs within a frame of the steps below, between the two halves of one change. Money 2
        // without cars 2 must not reach the disk, so after the pause the file still says 1.
        BackgroundWork.Later(() =>
        {
            Store.SetInt("money", 2);
            world.World.Pause();
            Assert.Equal(1, OnDisk("money"));
            Store.SetInt("cars", 2);
        });
        world.Step(2);
        Assert.Equal((2, 2), (OnDisk("money"), OnDisk("cars")));
    }

    [Fact]
    public void Frames_go_on_while_the_disk_hangs_and_their_saves_become_one()
    {
        using var diskAnswers = new ManualResetEventSlim();
        var stepsTaken = 0;
        // Each step blocks until diskAnswers is set and then succeeds: the second half only
        // counts, as the count is never below zero. If no answer comes in ten seconds, the step
        // fails instead.
        var disk = new FaultyDisk { Fails = _ => !diskAnswers.Wait(TimeSpan.FromSeconds(10)) || ++stepsTaken < 0 };
        using (var world = Open(disk))
        {
            for (var money = 1; money <= 1000; money++)
                Buy(world, money);

            diskAnswers.Set();
        }

        Assert.Equal(1000, OnDisk("money"));
        // One commit may be under way when the disk hangs, and a second then carries the newest of
        // all the later states. At six steps each that makes 12 at most, not 6000 for a thousand
        // frames.
        Assert.InRange(stepsTaken, 1, 2 * (FolderFlush + 1));
    }

    [Theory]
    [MemberData(nameof(CommitSteps))]
    [InlineData(FolderFlush)]
    public void A_commit_that_fails_once_is_logged_and_tried_again_unasked(int step)
    {
        Save(1);
        // The count of steps goes on through the retry, so just one step fails and the second
        // attempt passes. Reads are not counted, so step 0 belongs to Buy's commit.
        using var world = Open(new FaultyDisk { Fails = number => number == step });
        Buy(world, 2);

        // The writer rests for a second of the run's clock before it tries again.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // A frame moves the run's clock by 1/50 s, so a second takes some 50 turns; the
                // ten seconds below are real time. An info line is the sign that the retry went
                // through.
                world.Step();
                return world.Logged(LogLevel.Info).Count > 0;
            },
            TimeSpan.FromSeconds(10)));
        Assert.Equal(2, OnDisk("money"));
        Assert.Contains("No space left", Assert.Single(world.TakeErrors()));
    }

    /// <summary>
    /// FolderFlush is left out, since by then the new state is in place. At step 4 the current file
    /// has already become the backup, so state 2 must be found there; at the earlier steps
    /// store.json is untouched.
    /// </summary>
    [Theory]
    [MemberData(nameof(CommitSteps))]
    public void A_disk_that_fails_for_good_leaves_the_old_state_whole(int step)
    {
        Save(1);
        Save(2);
        using (var world = Open(new FaultyDisk { Fails = number => number >= step }))
        {
            Buy(world, 3);
            world.World.Pause().Dispose();
            Buy(world, 4);
            world.World.Quit();
            Assert.Single(world.TakeErrors());
        }

        using (Open())
            Assert.Equal((2, 2), (Store.GetInt("money"), Store.GetInt("cars")));
    }

    /// <summary>
    /// Setting the damaged copy aside is itself a step, and the six steps of this run are 0 to 5.
    /// With FolderFlush + 1 nothing fails, so that case alone expects no error and the exact files
    /// at the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(CommitSteps))]
    [InlineData(FolderFlush)]
    [InlineData(FolderFlush + 1)]
    public void A_copy_taken_as_damaged_is_set_aside_whole_and_the_previous_kept_whatever_step_fails_for_good(int step)
    {
        Save(1);
        Save(2);
        using (var world = Open(new FaultyDisk { Fails = number => number >= step }))
        {
            Assert.Equal(StoreCopy.Current, Store.Loaded);
            Store.LoadPrevious("is damaged");
            Assert.Equal(1, Store.GetInt("money"));
            Assert.Equal(["store.json.unreadable-1"], Store.FilesSetAside);
            Buy(world, 3);
            world.World.Quit();
            Assert.Equal(step > FolderFlush ? 0 : 1, world.TakeErrors().Count);
        }

        var whole = Directory.GetFiles(folder.Path, "store*").Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal));
        // Each file but the temporary ones, which may be half written, must parse. Between them
        // they must still hold states 1 and 2, under whatever name: at step 0 state 2 is still in
        // store.json, later it is in the file set aside.
        Assert.Superset(new HashSet<int> { 1, 2 }, whole.Select(path => OnDisk("money", Path.GetFileName(path))).ToHashSet());
        if (step > FolderFlush)
        {
            Assert.Equal((3, 1), (OnDisk("money"), OnDisk("money", KeyValueStore.PreviousFileName)));
            Assert.Equal(2, OnDisk("money", "store.json.unreadable-1"));
        }
    }

    /// <summary>
    /// Damage need not break the syntax: an array parses but is no set of keys, and half a
    /// surrogate pair is a valid escape but no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 2, \"ca")]
    [InlineData("\0\0\0\0")]
    [InlineData("[2]")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void An_unreadable_store_is_set_aside_for_good_and_the_previous_copy_loaded(string damage)
    {
        Save(1);
        Save(2);
        File.WriteAllText(StorePath, damage);
        using (Open())
            Assert.Equal(1, Store.GetInt("money"));

        File.WriteAllText(StorePath, "second");
        File.WriteAllText(folder[KeyValueStore.PreviousFileName], "third");
        using (Open())
            Assert.False(Store.HasKey("money"));

        // Two saves write both the current and the previous file again, and neither may reuse the
        // name of a file set aside. Sorted by name, the three must still hold their damaged texts.
        Save(3);
        Save(4);
        Assert.Equal([damage, "second", "third"], Directory.GetFiles(folder.Path, "*unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void An_unreadable_store_that_cannot_be_moved_at_launch_is_still_not_overwritten()
    {
        File.WriteAllText(StorePath, "damaged");
        // Step 0 is the move aside at launch. The damaged file is then still in place when Buy
        // commits, so the move has to be made before the write. No error is taken, so the failed
        // move must not be logged as one.
        using (var world = Open(new FaultyDisk { Fails = number => number == 0 }))
            Buy(world, 1);

        Assert.Equal(("damaged", 1), (File.ReadAllText(StorePath + ".unreadable-1"), OnDisk("money")));
    }

    [Fact]
    public void Any_file_set_aside_while_the_disk_fails_is_moved_before_it_is_written()
    {
        File.WriteAllText(folder["settings.json"], "damaged");
        using (var world = Open(new FaultyDisk { Fails = number => number == 0 }))
        {
            Assert.Equal("settings.json.unreadable-1", Services.Get<DataFolder>().SetAside("settings.json"));
            Assert.Equal("damaged", File.ReadAllText(folder["settings.json"]));
            // SetAside has returned a name though its move failed, so the move must be made before
            // this text is written, or the damaged file would be lost under the new one.
            Services.Get<DataFolder>().Write("settings.json", "new");
            world.World.Quit();
        }

        Assert.Equal(("damaged", "new"), (File.ReadAllText(folder["settings.json.unreadable-1"]), File.ReadAllText(folder["settings.json"])));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("file", "data")]
    [InlineData("file", "data", "more")]
    public void A_folder_that_cannot_be_used_stops_the_game_before_it_starts_and_says_why(params string[] names)
    {
        File.WriteAllText(folder["file"], "");
        var path = Path.Combine([folder.Path, .. names]);
        // The constructor throws, so there is no world to dispose. With more than one name it is a
        // parent of the path that is a file, and the message names that parent too.
        var error = Assert.Throws<DataFolderUnusableException>(() => new TestWorld(host => host with
        {
            SetUp = () => DataFolder.Provide(path),
        }));
        var reason = names.Length == 1 ? "it is a file" : $"{folder["file"]} is a file";
        Assert.Equal($"Forecourt cannot use the data folder {path}: {reason}, not a folder.", error.Message);
        Assert.Equal([folder["file"]], Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_process_killed_at_each_step_of_a_save_or_at_random_leaves_a_whole_state_and_the_one_before_and_lets_go_of_the_folder()
    {
        // Where each writer stops to be killed, on its second save, and what each copy then holds, counted from the first
        // save; no step for a kill at a random moment. In every other folder, the lock file is deleted while it is held.
        (string? Step, int Current, int Previous)[] stops =
        [
            ("written", 0, -1), ("linked", 0, -1), ("backed up", 0, 0), ("swapped", 1, 0), ("flushed", 1, 0),
            (null, 0, 0), (null, 0, 0), (null, 0, 0),
        ];
        var folders = stops.Select(_ => new TempFolder()).ToList();
        var writers = new List<Process>();
        var random = new Random(1);
        try
        {
            foreach (var path in folders.Select(each => each.Path))
            {
                // Gives each folder a state 0, so that the writer starts at 1 and its first save
                // has a copy to back up. The world is closed after each turn, which frees the
                // folder for the writer.
                using var world = Open(path);
                Store.SetInt("money", 0);
                Store.SetString("receipt", WritingProcess.Receipt(0));
                world.Step();
            }

            // All at once, as starting a process is most of the cost.
            writers.AddRange(stops.Zip(folders, (stop, each) => WritingProcess.Start(each.Path, stop.Step)));
            for (var i = 0; i < stops.Length; i++)
            {
                var (stop, path, writer) = (stops[i].Step, folders[i].Path, writers[i]);
                int saved;
                try
                {
                    saved = int.Parse(writer.StandardOutput.ReadLine()!);
                    if (stop is not null)
                        Assert.True(writer.StandardOutput.ReadLine() == WritingProcess.Stopped, $"The writer never stopped at \"{stop}\".");

                    if (i % 2 == 1)
                        File.Delete(Path.Combine(path, "lock"));

                    Assert.Throws<DataFolderInUseException>(() => new DataFolder(path));
                    if (stop is null)
                        Thread.Sleep(random.Next(40));
                }
                finally
                {
                    // Done even when a check fails, as the writer would otherwise go on saving.
                    // Waiting for the exit makes sure that the system has released the folder
                    // before it is opened here.
                    writer.Kill();
                    writer.WaitForExit();
                }

                // Read before a world opens the folder and could change the file. The receipt
                // repeats the number 50,000 times, so a torn file or one mixed from two saves does
                // not match.
                var previous = JsonNode.Parse(File.ReadAllText(Path.Combine(path, KeyValueStore.PreviousFileName)))!;
                Assert.Equal(WritingProcess.Receipt((int)previous["money"]!), (string)previous["receipt"]!);
                using var world = Open(path);
                var money = Store.GetInt("money");
                Assert.Equal(WritingProcess.Receipt(money), Store.GetString("receipt"));
                // The writer's first save is 1, so saved is 1 and the stop comes in the save of 2.
                // At "written" the current and previous copies give 1 and 0, at "backed up" 1 and
                // 1, at "swapped" 2 and 1. After a random kill only their order is known.
                if (stop is null)
                    Assert.InRange((int)previous["money"]!, 0, money);
                else
                    Assert.Equal((saved + stops[i].Current, saved + stops[i].Previous), (money, (int)previous["money"]!));

                Assert.True(money >= saved);
                Assert.Empty(Directory.GetFiles(path, "*unreadable*"));
            }
        }
        finally
        {
            foreach (var writer in writers.Where(writer => !writer.HasExited))
                writer.Kill();

            writers.ForEach(writer => writer.WaitForExit());
            folders.ForEach(each => each.Dispose());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_deleted_or_renamed_in_play_is_made_again_held_again_and_written_whole_at_the_next_save(bool renamed)
    {
        var elsewhere = folder.Path + "-renamed";
        using (var world = Open())
        {
            Buy(world, 1);
            Services.Get<DataFolder>().Write("settings.json", "mine");
            world.World.Pause().Dispose();
            if (renamed)
                Directory.Move(folder.Path, elsewhere);
            else
                Directory.Delete(folder.Path, recursive: true);

            // Just one key is changed, and settings.json not at all, so cars and settings.json
            // come back only if everything is written again and not just what changed.
            Store.SetInt("money", 2);
            world.World.Pause().Dispose();
            Assert.Equal(1, Services.Get<DataFolder>().TimesMadeAgain);
            Assert.Empty(Services.Get<DataFolder>().Unsaved);
            Assert.Equal((2, 1, "mine"), (OnDisk("money"), OnDisk("cars"), File.ReadAllText(folder["settings.json"])));
            // The hold must not rest on the name of the lock file: with it deleted, a second
            // DataFolder is still refused. The renamed folder, though, must have been let go, so
            // opening it succeeds.
            File.Delete(folder["lock"]);
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.Path));
            if (renamed)
                new DataFolder(elsewhere).Dispose();
        }

        using (Open())
            Assert.Equal(2, Store.GetInt("money"));

        if (renamed)
            Directory.Delete(elsewhere, recursive: true);
    }

    [Fact]
    public void A_folder_made_again_by_hand_is_held_as_soon_as_seen_and_one_that_another_run_holds_is_never_written()
    {
        using (var world = Open())
        {
            Buy(world, 1);
            world.World.Pause().Dispose();
            Directory.Delete(folder.Path, recursive: true);
            Directory.CreateDirectory(folder.Path);

            // The folder is looked at every second that nothing is written.
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    world.Step();
                    return Services.Get<DataFolder>().TimesMadeAgain == 1;
                },
                TimeSpan.FromSeconds(10)));
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.Path));
            world.World.Pause().Dispose();
            Assert.Equal((1, 1), (OnDisk("money"), OnDisk("cars")));

            Directory.Delete(folder.Path, recursive: true);
            using var other = new DataFolder(folder.Path);
            File.WriteAllText(StorePath, """{ "money": 7 }""");
            Buy(world, 3);
            world.World.Pause().Dispose();
            Assert.Contains("another run holds", Assert.Single(world.TakeErrors()), StringComparison.OrdinalIgnoreCase);
            Assert.Equal(
                "Your latest progress could not be saved: another game now holds the data folder. Nothing of your progress is kept on disk.",
                Services.Get<DataFolder>().SayWhatIsUnsaved());
            // The other holder lives to the end of this block, so Quit, which otherwise saves
            // everything, meets a folder that is still held.
            world.World.Quit();
            Assert.Equal("""{ "money": 7 }""", File.ReadAllText(StorePath));
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_save_that_is_a_link_is_written_where_it_points_and_stays_a_link(bool relative, bool isMovedThere)
    {
        var synced = Directory.CreateDirectory(folder["synced"]).FullName;
        if (isMovedThere)
        {
            Save(1);
            File.Move(StorePath, Path.Combine(synced, "save.json"));
        }

        // A relative target counts from the folder of the link. In the second case the target does
        // not exist yet, so the store starts at 0 and the first save has to make it.
        File.CreateSymbolicLink(StorePath, relative ? Path.Combine("synced", "save.json") : Path.Combine(synced, "save.json"));
        using (var world = Open())
        {
            Assert.Equal(isMovedThere ? 1 : 0, Store.GetInt("money"));
            Buy(world, 2);
        }

        Save(3);
        Assert.NotNull(new FileInfo(StorePath).LinkTarget);
        Assert.Equal((3, 3), (OnDisk("money"), OnDisk("money", Path.Combine("synced", "save.json"))));
        Assert.Equal(2, OnDisk("money", KeyValueStore.PreviousFileName));
        Assert.Equal(["save.json"], Directory.GetFiles(synced).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
    }

    [Fact]
    public void A_link_into_a_missing_folder_is_told_and_left_as_it_is()
    {
        File.CreateSymbolicLink(StorePath, Path.Combine(folder["unmounted"], "save.json"));
        using (var world = Open())
        {
            Buy(world, 1);
            world.World.Pause().Dispose();
            Assert.Single(world.TakeErrors());
            Assert.Equal(
                $"Your latest progress could not be saved: store.json links to {folder["unmounted"]}/save.json, whose folder is missing. " +
                "Nothing of your progress is kept on disk.",
                Services.Get<DataFolder>().SayWhatIsUnsaved());
        }

        Assert.Equal(Path.Combine(folder["unmounted"], "save.json"), new FileInfo(StorePath).LinkTarget);
    }

    [Theory]
    [InlineData(new[] { "settings.json" }, "Your progress is saved, but settings.json could not be: the disk is full.")]
    [InlineData(new[] { "settings.json", "reminders.json" }, "Your progress is saved, but reminders.json and settings.json could not be: the disk is full.")]
    [InlineData(new[] { "settings.json", "store.json" },
        "Your latest progress could not be saved: the disk is full. What was saved before is kept. Nor could settings.json.")]
    [InlineData(new[] { "store.json" }, "Your latest progress could not be saved: the disk is full. What was saved before is kept.")]
    public void Each_file_that_could_not_be_saved_is_named_as_the_game_ends_and_a_save_that_was_is_said_to_be(
        string[] failing, string said)
    {
        Save(1);
        // Refuses is given the path of the temporary file, whose last extension is cut off to get
        // the name of the file it is for: store.json.tmp gives store.json.
        var disk = new FaultyDisk { Refuses = path => failing.Contains(Path.GetFileNameWithoutExtension(path)) };
        using var world = Open(disk);
        var data = Services.Get<DataFolder>();
        data.Write("settings.json", "2");
        data.Write("reminders.json", "2");
        Buy(world, 2);
        world.World.Quit();

        // As the game ends, once the folder is let go.
        Assert.Equal(failing.Length, world.TakeErrors().Count);
        Assert.Equal(said, data.SayWhatIsUnsaved());
        Assert.Equal(failing.Order(), data.Unsaved.Keys.Order());
        Assert.Equal(failing.Contains("store.json") ? 1 : 2, OnDisk("money"));
        // A refused write leaves its temporary file behind, so it has to be removed after the
        // failure.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    [Fact]
    public void The_log_goes_on_in_a_folder_made_again_but_never_in_one_that_another_run_holds()
    {
        var logged = Path.Combine(folder["logs"], "forecourt.log");
        using var world = Open();
        using (var log = new LogFile(folder.Path, "forecourt"))
        {
            log.Follow(Services.Get<DataFolder>());
            WriteAndWait(log, "first");
            Directory.Delete(folder.Path, recursive: true);
            Buy(world, 1);
            world.World.Pause().Dispose();
            log.Write(LogLevel.Info, "made again", null);
        }

        Assert.Matches("^[^\n]* made again\n$", File.ReadAllText(logged));
        using (var log = new LogFile(folder.Path, "forecourt"))
        {
            log.Follow(Services.Get<DataFolder>());
            WriteAndWait(log, "second");
            Directory.Delete(folder.Path, recursive: true);
            // Declared after the log, so it is disposed first: the log closes when the folder is
            // free again, and even then must not write its line there.
            using var other = new DataFolder(folder.Path);
            Buy(world, 2);
            world.World.Pause().Dispose();
            log.Write(LogLevel.Info, "in the other's folder", null);
            world.World.Quit();
        }

        Assert.Contains("another run holds", Assert.Single(world.TakeErrors()), StringComparison.OrdinalIgnoreCase);
        Assert.False(File.Exists(logged));

        void WriteAndWait(LogFile log, string line)
        {
            log.Write(LogLevel.Info, line, null);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(logged) && File.ReadAllText(logged).Contains(line), TimeSpan.FromSeconds(10)));
        }
    }

    [Fact]
    public void A_log_on_a_full_disk_drops_its_lines_and_never_fails_the_game()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "The system has no full device.");
        // Every write to this device fails for want of space. There is nothing to assert: the test
        // passes if neither Append nor the disposal throws, with or without the background.
        foreach (var inBackground in new[] { false, true })
        {
            using var lines = new LineFile("/dev/full", inBackground);
            lines.Append(new string('x', 10_000));
        }
    }

    [Fact]
    public void The_log_stays_within_bounds_and_keeps_its_newest_lines()
    {
        using (var log = new LogFile(folder.Path, "forecourt"))
        {
            // 200 lines of 60,000 characters make 12 million, past the bound of 7 million checked
            // below, so the oldest have to go.
            for (var i = 0; i < 200; i++)
                log.Write(LogLevel.Info, new string('x', 60_000), null);

            // One line alone may not pass the bound.
            log.Write(LogLevel.Warning, new string('y', 8_000_000), null);
            log.Write(LogLevel.Error, "the {end}", new IOException("because"));
        }

        var files = new DirectoryInfo(folder["logs"]).GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
        Assert.InRange(files.Sum(file => file.Length), 1, 7_000_000);
        Assert.EndsWith("the {end}\nSystem.IO.IOException: because\n", File.ReadAllText(files[^1].FullName));
    }

    private static void Buy(TestWorld world, int number)
    {
        Store.SetInt("money", number);
        Store.SetInt("cars", number);
        world.Step();
    }

    private static TestWorld Open(string path, IDisk? disk = null) => new(host => host with { SetUp = () => DataFolder.Provide(path, disk) });

    private TestWorld Open(IDisk? disk = null) => Open(folder.Path, disk);

    /// <summary>
    /// A whole launch that commits one state and closes. Save(1) and then Save(2) leave 2 in the
    /// current file and 1 in the previous.
    /// </summary>
    private void Save(int number)
    {
        using var world = Open();
        Buy(world, number);
    }

    /// <summary>
    /// Goes past the store to the file itself, and throws if the file is missing, is not JSON or
    /// lacks the key.
    /// </summary>
    private int OnDisk(string key, string fileName = KeyValueStore.FileName) =>
        (int)JsonNode.Parse(File.ReadAllText(folder[fileName]))![key]!;
}
