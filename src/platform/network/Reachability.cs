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
public sealed class SystemReachability : IReachability, IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Func<bool> ask;
    private readonly TimeProvider clock;
    private volatile Task<bool> answer;
    private ITimer? refresher;
    private int faults;

    /// <param name="clock">The host's, which times the questions after the first.</param>
    public SystemReachability(TimeProvider clock)
        : this(NetworkInterface.GetIsNetworkAvailable, clock)
    {
    }

    public SystemReachability(Func<bool> ask, TimeProvider clock)
    {
        (this.ask, this.clock) = (ask, clock);
        answer = BackgroundWork.Start(Ask);
    }

    public bool HasNetwork
    {
        get
        {
            refresher ??= clock.CreateTimer(_ => answer = Task.FromResult(Ask()), null, Interval, Interval);
            return answer.Result;
        }
    }

    public void Dispose() => refresher?.Dispose();

    // A system that will not tell must not lock the player out. Nor may a fault end the game from the timer's thread: it
    // is reported once, and the question is asked again at the next turn.
    private bool Ask()
    {
        var answered = true;
        BackgroundWork.Guarded(() => answered = Safely(ask), Fault);
        return answered;
    }

    private void Fault(Exception error)
    {
        if (Interlocked.Increment(ref faults) == 1)
            Log.Error($"Reachability: no answer, so the game takes it that there is a network: {error.Message}", error);
    }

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
