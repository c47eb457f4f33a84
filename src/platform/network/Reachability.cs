using System.Net.NetworkInformation;

namespace Forecourt.Platform;

/// <summary>Whether the device is on any network. Asking sends nothing.</summary>
public interface IReachability
{
    bool HasNetwork { get; }
}

public sealed class SystemReachability : IReachability
{
    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();
}
