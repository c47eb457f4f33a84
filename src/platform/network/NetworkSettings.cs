/*
 * Opens the system's network screen by trying one platform's commands in order until one starts.
 * On Linux, for example, the GNOME panel is tried first, and the connection editor only if the two
 * before it fail to start.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Forecourt.Platform;

/// <summary>The system's own screen for getting connected.</summary>
public interface INetworkSettings
{
    void Open();
}

/// <summary>Starts the first settings program that this desktop has. A headless run only logs the request.</summary>
public sealed class DesktopNetworkSettings : INetworkSettings
{
    private static string[][] Commands =>
        OperatingSystem.IsWindows() ? [["explorer.exe", "ms-settings:network-wifi"]]
        : OperatingSystem.IsMacOS() ? [["/usr/bin/open", "x-apple.systempreferences:com.apple.preference.network"]]
        : [["gnome-control-center", "wifi"], ["systemsettings", "kcm_networkmanagement"], ["nm-connection-editor"]];

    public void Open()
    {
        Log.Info("NetworkSettings: Open");
        if (!World.Current.Host.IsHeadless && !Commands.Any(TryStart))
            Log.Warning("NetworkSettings: Open: this desktop has no network settings program that we know");
    }

    private static bool TryStart(string[] command)
    {
        try
        {
            // Disposing releases only our handle: the settings program runs on, and its exit code
            // is not looked at.
            using var process = Process.Start(command[0], command[1..]);
            return true;
        }
        catch (Win32Exception)
        {
            // A program that is not installed ends up here, and false makes Any go on to the next
            // command.
            return false;
        }
    }
}
