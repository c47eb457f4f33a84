using System.ComponentModel;
using System.Diagnostics;

namespace Forecourt.Platform;

/// <summary>Puts a message on the desktop, outside the game's window.</summary>
public interface INotifier
{
    void Show(string title, string text);
}

/// <summary>Hands the message to the desktop's own notification program. Where that fails, the message goes to the log.</summary>
/// <param name="command">The program and its first arguments; the title and the text follow. Null if there is none.</param>
public sealed class DesktopNotifier(string[]? command) : INotifier
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static string[]? SystemCommand => CommandOn(DesktopSystems.Current);

    /// <summary>The message is only ever an argument, never part of a script. Windows has no such program.</summary>
    public static string[]? CommandOn(DesktopSystem system) => system switch
    {
        DesktopSystem.Windows => null,
        DesktopSystem.MacOS =>
        [
            "/usr/bin/osascript", "-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
            "-e", "end run", "--",
        ],
        _ => ["notify-send", "--app-name=Forecourt", "--"],
    };

    public void Show(string title, string text) => BackgroundWork.Run(
        () => command is not null && Run([.. command, title, text]) ? "Notifier: Show: shown" : $"Notifier: Show: {title}: {text}",
        line => Log.Info(line ?? title));

    private static bool Run(string[] arguments)
    {
        try
        {
            using var process = Process.Start(arguments[0], arguments[1..]);
            return process.WaitForExit(Patience) && process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
