namespace Forecourt.Game;

public static class GameHelper
{
    public const int SecondsPerDay = 86400;

    /// <summary>Income is paid by the minute and shown by the hour.</summary>
    public const long MinutesPerHour = 60;

    /// <summary>Seconds from 1970 to what the device's clock reads. It follows the user's changes of clock and time zone.</summary>
    public static int CurrentTimeInSecond => (int)(Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// How many seconds <see cref="CurrentTimeInSecond"/> is ahead of universal time. Taken from it, it gives a clock that
    /// a change of time zone does not move.
    /// </summary>
    public static int ZoneOffsetInSecond => (int)Time.ZoneOffset.TotalSeconds;

    /// <summary>The number of the local day.</summary>
    public static int GetDayNow => CurrentTimeInSecond / SecondsPerDay;

    /// <summary>The whole part of an amount, stopping at the limits of an int. Compute the amount as a long or a double.</summary>
    public static int ToMoney(double amount) => int.CreateSaturating(amount);

    public static string FormatTimeMMSS(int second) => $"{second / 60:00}:{second % 60:00}";

    public static string FormatTimeHHMMSS(int second) => $"{second / 3600:00}:{FormatTimeMMSS(second % 3600)}";

    public static void Shuffle<T>(this IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Rng.Index(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public static void RemoveAllChild(this SceneObject holder)
    {
        foreach (var child in holder.Children.ToArray())
            child.Destroy();
    }
}
