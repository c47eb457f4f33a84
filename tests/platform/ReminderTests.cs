/*
 * Checks when saved reminders are shown and how their text is handed to an outside program. The
 * class is itself the notifier given to LocalReminders, so the titles shown gather in one list
 * across launches. Launch plays one whole session on the shared folder, and what one session knows
 * of another has to come through the file there.
 */
using Forecourt.Platform;

namespace Forecourt.Tests;

public sealed class ReminderTests : INotifier, IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> shown = [];

    public void Dispose() => folder.Dispose();

    void INotifier.Show(string title, string text) => shown.Add(title);

    [Fact]
    public void A_reminder_outlasts_a_restart_and_comes_once_while_the_game_is_behind_others_or_minimised()
    {
        Launch(daysLater: 0, reminders =>
        {
            foreach (var day in (int[])[1, 2])
                reminders.Schedule(new Reminder($"Day {day}", "", "", "", Time.UtcNow.AddDays(day), "channel"));
        });
        Assert.Empty(shown);

        Launch(daysLater: 1, GoBehind);
        // This launch starts at the same moment as the last, so Day 1 falls due again unless the
        // file tells that it was shown.
        Launch(daysLater: 1, GoBehind);
        Assert.Equal(["Day 1"], shown);

        Launch(daysLater: 2, _ =>
        {
            // Losing the focus and pausing together stand for a minimised game, in which Day 2
            // must still come through.
            Input.Post(new InputEvent.FocusLost());
            World.Current.Pause();
        });
        Assert.Equal(["Day 1", "Day 2"], shown);
    }

    [Theory]
    [InlineData(false, "Day 3")]
    [InlineData(true, null)]
    public void Reminders_that_piled_up_come_as_the_latest_alone_and_not_at_all_to_a_player_in_front(
        bool isInFront, string? comes)
    {
        Launch(daysLater: 0, reminders =>
        {
            // Scheduled out of order, so that the latest has to be found by its time: Day 3 is
            // added first and Day 2 last.
            foreach (var day in (int[])[3, 1, 2])
                reminders.Schedule(new Reminder($"Day {day}", "", "", "", Time.UtcNow.AddDays(day), "channel"));
        });

        Launch(daysLater: 7, isInFront ? null : GoBehind);
        // The second launch is behind other windows in both cases. It shows that reminders passed
        // over while the player was in front are gone for good, and that Day 3 is not repeated.
        Launch(daysLater: 7, GoBehind);

        Assert.Equal(comes is null ? [] : [comes], shown);
    }

    [Theory]
    [InlineData("{ torn")]
    [InlineData("{}")]
    [InlineData("""{"channels":[null],"pending":[null]}""")]
    public void A_damaged_file_does_not_stop_new_reminders(string text)
    {
        File.WriteAllText(folder[LocalReminders.FileName], text);

        Launch(daysLater: 0, reminders =>
        {
            // The damaged file has been read by now. The game goes behind first, so that a
            // reminder due at once may be shown.
            GoBehind(reminders);
            reminders.Schedule(new Reminder("Now", "", "", "", Time.UtcNow, "channel"));
        });

        Assert.Equal(["Now"], shown);
    }

    /// <summary>
    /// Null means that there is no command at all; the other row has one that cannot be started.
    /// Both must end in the same log line.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("a-program-that-is-not-installed")]
    public void Without_a_notification_service_the_message_is_logged(string? program)
    {
        using var world = new TestWorld();

        new DesktopNotifier(program is null ? null : [program]).Show("Hello", "Come back");
        world.Step(3);

        Assert.Equal(["Notifier: Show: Hello: Come back"], world.Logged(LogLevel.Info));
    }

    [Fact]
    public void The_message_reaches_the_program_as_plain_arguments()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Stands in for the notification program with touch.");
        using var world = new TestWorld();
        // Touch makes a file for each argument, so the file names show what arrived. A shell in
        // between would expand the first text and split the second at its semicolon.
        string[] message = [folder["$(echo a) 'b'"], folder["c; echo \"d\""]];

        new DesktopNotifier(["touch", "--"]).Show(message[0], message[1]);
        world.Step(3);

        // Ordinal order puts "$" before "c", which is the order of the two messages.
        Assert.Equal(message, Directory.GetFiles(folder.Path).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void On_a_Mac_the_message_reaches_the_notification_script_only_as_its_arguments()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Stands in for the script's interpreter with a shell.");
        using var world = new TestWorld();
        var mac = DesktopNotifier.CommandOn(DesktopSystem.MacOS)!;
        var heard = folder["heard"];
        // Pasted into the script's source, the first text would end a string and the second would
        // end the handler. As arguments they are only text.
        string[] message = ["\" & (do shell script \"echo a\") & \"", "end run\n-e"];

        // The stand-in is given the script's arguments, and writes each of them down.
        new DesktopNotifier(["sh", "-c", $"printf '%s\\0' \"$@\" > '{heard}'", mac[0], .. mac[1..]]).Show(message[0], message[1]);
        world.Step(3);

        // The shell takes mac[0] as its own name, so the list starts at mac[1]. Each argument ends
        // with a NUL, which keeps the line break in the second text whole and leaves one empty
        // piece to cut off.
        Assert.Equal([.. mac[1..], .. message], File.ReadAllText(heard).Split('\0')[..^1]);
    }

    private static void GoBehind(IReminders reminders) => Input.Post(new InputEvent.FocusLost());

    /// <summary>Launches at the same moment each time; the days pass while the game runs, as on a computer that sleeps.</summary>
    private void Launch(int daysLater, Action<IReminders>? act = null)
    {
        // A new world begins at the same wall clock time, so daysLater counts from the same start
        // in every launch.
        using var world = new TestWorld(host => host with { SetUp = () => DataFolder.Provide(folder.Path) });
        var reminders = new LocalReminders(Services.Get<DataFolder>(), this);
        world.Add(new ReminderClock(reminders));
        world.Step();
        act?.Invoke(reminders);
        // This step handles the input posted by act, so the game knows whether it is in front
        // before the days pass and the reminders fall due.
        world.Step();
        world.WallClock.Advance(TimeSpan.FromDays(daysLater));
        world.Run(12);
        world.World.Quit();
    }
}
