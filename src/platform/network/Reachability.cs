using System.Net.NetworkInformation;

namespace Forecourt.Platform;

/// <summary>Whether the device is on any network. Asking sends nothing.</summary>
public interface IReachability
{
    bool HasNetwork { get; }
}

/// <summary>
/// The system's last answer. Listing the adapters can take longer than a frame, so it is asked on worker threads:
/// first while the game starts, and every second once the game has shown an interest.
/// </summary>
public sealed class SystemReachability(Func<bool> ask, TimeProvider clock) : IReachability, IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private volatile Task<bool> answer = Task.Run(() => Safely(ask));
    private ITimer? refresher;

    public SystemReachability()
        : this(NetworkInterface.GetIsNetworkAvailable, TimeProvider.System)
    {
    }

    public bool HasNetwork
    {
        get
        {
            refresher ??= clock.CreateTimer(_ => answer = Task.FromResult(Safely(ask)), null, Interval, Interval);
            return answer.Result;
        }
    }

    public void Dispose() => refresher?.Dispose();

    // A system that will not tell must not lock the player out.
    private static bool Safely(Func<bool> ask)
    {
        try
        {
            return ask();
        }
        catch (NetworkInformationException)
        {
            return true;
        }
    }
}
