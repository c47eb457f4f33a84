/*
 * Compares the unbiased clock with the date header of a web response and keeps the result in the
 * key-value store. In the first frame a stored verdict is taken over; without one, NetTime asks
 * the server, provided there is an address. Now then picks its clock by the verdict, while UtcNow
 * corrects the unbiased clock by the stored difference.
 */
using System.Globalization;

namespace Forecourt.Game;

/// <summary>Checks, once per install, whether the unbiased clock agrees with a web server's.</summary>
public sealed class TimeFromToGoogle : SingletonBehaviour<TimeFromToGoogle>
{
    private const string VerdictKey = "IsUsingUbiasedTime";
    private const string DifferenceKey = "DefferTimeGoogleVsUnbiasedTime";
    /// <summary>
    /// GMT is quoted and so matched as plain text; the styles passed to the parser are what make
    /// the result UTC.
    /// </summary>
    private const string HttpDate = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const double ToleranceSeconds = 60;
    private const int Undecided = 0;
    private const int Agrees = 1;
    private const int Disagrees = 2;

    /// <summary>While this is empty, nothing is sent.</summary>
    public string probeAddress = "";

    public bool isUsingUnbiasedTime = true;
    public bool hasTimeGoogle;

    /// <summary>The server's time at this run's check.</summary>
    public static DateTime GoogleTimeGMT
    {
        get => PerRun<ServerTime>.Value.Utc;
        private set => PerRun<ServerTime>.Value.Utc = value;
    }

    private static KeyValueStore Store => Services.Get<KeyValueStore>();

    private static DateTime UnbiasedNow => Services.Get<IUnbiasedClock>().Now;

    /// <summary>
    /// The offset is negated, so adding this to a local time gives UTC: at UTC+7 it is minus 7
    /// hours.
    /// </summary>
    private static TimeSpan LocalToUtc => -World.Current.Host.Clock.GetLocalNow().Offset;

    /// <summary>
    /// The order of the two does not matter and the limit is included: 60 seconds apart agrees, 61
    /// does not.
    /// </summary>
    public static bool isUsingUbbiasedTime(DateTime first, DateTime second) =>
        Math.Abs((first - second).TotalSeconds) <= ToleranceSeconds;

    public DateTime TimeGoogle() => hasTimeGoogle ? GoogleTimeGMT.AddSeconds(Time.Now) : Time.UtcNow.UtcDateTime;

    public DateTime Now() => isUsingUnbiasedTime ? UnbiasedNow : Time.LocalNow;

    /// <summary>
    /// The stored difference already contains the time zone, so only the branch without one adds
    /// LocalToUtc.
    /// </summary>
    public DateTime UtcNow() =>
        Store.GetFloat(DifferenceKey) is not 0 and var difference ? UnbiasedNow.AddSeconds(-difference) : UnbiasedNow + LocalToUtc;

    protected override void OnFirstFrame()
    {
        var verdict = Store.GetInt(VerdictKey, Undecided);
        if (verdict != Undecided)
            isUsingUnbiasedTime = verdict == Agrees;
        else if (probeAddress != "")
            StartRoutine(NetTime());
    }

    private IEnumerator<Wait> NetTime()
    {
        var request = WebRequest.Get(probeAddress);
        yield return request.Done;

        // Without a date that can be read nothing is stored, and the next launch checks again.
        hasTimeGoogle = DateTime.TryParseExact(
            request.GetResponseHeader("date"),
            HttpDate,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var serverTime);
        if (!hasTimeGoogle)
            yield break;

        var now = UnbiasedNow;
        GoogleTimeGMT = serverTime;
        isUsingUnbiasedTime = isUsingUbbiasedTime(now + LocalToUtc, serverTime);
        // Local time minus UTC: at UTC+7, a clock at 12:00:10 against a server at 05:00:00 stores
        // 25210, though the verdict sees only 10 seconds.
        Store.SetFloat(DifferenceKey, (float)(now - serverTime).TotalSeconds);
        // Any verdict but Undecided stops later launches from asking, so it is stored after the
        // difference.
        Store.SetInt(VerdictKey, isUsingUnbiasedTime ? Agrees : Disagrees);
    }

    private sealed class ServerTime
    {
        public DateTime Utc;
    }
}
