namespace Forecourt.Game;

/// <summary>On the first launch, schedules a reminder for each of the next five days.</summary>
public sealed class MobileNotificationManagerAndroid : Component
{
    private const string ChannelId = "default_channel";
    private const string Icon = "default";
    private const int DefaultImportance = 3;

    // By then the start-up has loaded the save and counted this launch.
    private const float DelaySeconds = 4;

    private static readonly (string Title, string Text)[] Days =
    [
        ("OMG! A TYCOON?", "Show us your car collection"),
        ("VIP Customer is calling", "Open app and get rich now"),
        ("New Supercar Collection", "Do you wanna own it? Open app now"),
        ("SOS! Your staff need you", "Play to be a great leader"),
        ("What an amzing dealership", "We wanna buy your cars. Play now"),
    ];

    public NotificationChannel? defaultNotificationChannel;

    public void SetupDailyNoti()
    {
        if (Progress.Data.playCount != 1)
            return;

        // Days of real time from now, whatever the clock's time zone does meanwhile.
        foreach (var (i, (title, text)) in Days.Index())
            Services.Get<IReminders>().Schedule(new Reminder(title, text, Icon, Icon, Time.UtcNow.AddDays(i + 1), ChannelId));
    }

    protected override void OnFirstFrame() => StartRoutine(ie_Setup());

    private IEnumerator<Wait> ie_Setup()
    {
        yield return Yielders.Get(DelaySeconds);
        defaultNotificationChannel = new(ChannelId, "Default Channel", "For Generic notifications", DefaultImportance);
        Services.Get<IReminders>().Register(defaultNotificationChannel);
        SetupDailyNoti();
    }
}
