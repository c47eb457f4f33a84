using System.Text.Json;

namespace Forecourt.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">A moment, which a change of time zone or of summer time does not move.</param>
public sealed record Reminder(
    string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime, string ChannelId);

/// <summary>Notifications that come at a set time.</summary>
public interface IReminders
{
    /// <summary>A channel of the same id is updated.</summary>
    void Register(NotificationChannel channel);

    void Schedule(Reminder reminder);
}

/// <summary>
/// Keeps the reminders in the data folder. A desktop wakes no game, so they come only while it runs, and only while its
/// window is not in front of the player. Those that fall due while the player is there, or while the game is closed, are
/// dropped: the player has come back.
/// </summary>
public sealed class LocalReminders(DataFolder folder, INotifier notifier) : IReminders
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private Diary? diary;

    private Diary Stored => diary ??= Read();

    public void Register(NotificationChannel channel)
    {
        Stored.Channels.RemoveAll(known => known.Id == channel.Id);
        Stored.Channels.Add(channel);
        Write();
    }

    public void Schedule(Reminder reminder)
    {
        Stored.Pending.Add(reminder);
        Write();
    }

    /// <summary>
    /// Forgets those whose time has come, and shows the latest of them unless the player is in front of the game: one
    /// message stands for all that piled up while the computer slept.
    /// </summary>
    public void ShowDue(bool isPlayerThere)
    {
        var now = Time.UtcNow;
        var due = Stored.Pending.Where(reminder => reminder.FireTime <= now).ToList();
        if (due.Count == 0)
            return;

        Stored.Pending.RemoveAll(due.Contains);
        Write();
        if (isPlayerThere)
        {
            Log.Info($"Reminders: {due.Count} due, not shown: the player is here");
            return;
        }

        var latest = due.MaxBy(reminder => reminder.FireTime)!;
        notifier.Show(latest.Title, latest.Text);
    }

    private void Write() => folder.Write(FileName, JsonSerializer.Serialize(Stored, Format));

    private Diary Read()
    {
        var path = folder.PathOf(FileName);
        try
        {
            if (File.Exists(path) && JsonSerializer.Deserialize<Diary>(File.ReadAllText(path), Format) is { } read)
                return new Diary([.. read.Channels.OfType<NotificationChannel>()], [.. read.Pending.OfType<Reminder>()]);
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskTrouble(error))
        {
            Log.Warning($"{FileName} is ignored: {Log.Quote(error.Message)}");
        }

        return new Diary([], []);
    }

    private sealed record Diary(List<NotificationChannel> Channels, List<Reminder> Pending);
}

/// <summary>Looks for due reminders now and then, also while the window is minimised or behind others.</summary>
public sealed class ReminderClock(LocalReminders reminders) : Component
{
    private const float IntervalSeconds = 5;

    private float nextLook = IntervalSeconds;

    protected override bool RunsWhilePaused => true;

    // What fell due while the game was closed: the player has just come back.
    protected override void OnFirstFrame() => reminders.ShowDue(isPlayerThere: true);

    protected override void OnFrame()
    {
        if (Time.NowOf(Clock.Host) < nextLook)
            return;

        nextLook += IntervalSeconds;
        reminders.ShowDue(isPlayerThere: Input.HasFocus);
    }
}
