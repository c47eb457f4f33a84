namespace Forecourt.Platform;

/// <summary>A local time that does not follow the user's changes to the device's clock.</summary>
public interface IUnbiasedClock
{
    DateTime Now { get; }
}

/// <summary>Reads the device's clock once, at launch, and counts on from there with the monotonic timer.</summary>
public sealed class MonotonicClock(TimeProvider device) : IUnbiasedClock
{
    private readonly DateTime launch = device.GetLocalNow().DateTime;
    private readonly long launchTimestamp = device.GetTimestamp();

    public DateTime Now => launch + device.GetElapsedTime(launchTimestamp);
}
