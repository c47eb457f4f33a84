using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Forecourt.Tests;

/// <summary>
/// This test program started anew to do nothing but save. It prints the first number that is safely on disk, and, if
/// asked to stop at a step of the disk, "stopped" once it has stopped there for the second time, to wait to be killed.
/// </summary>
internal static class WritingProcess
{
    public const string Stopped = "stopped";

    private const string FolderVariable = "FORECOURT_TEST_WRITER_FOLDER";
    private const string StepVariable = "FORECOURT_TEST_WRITER_STOPS_AT";

    public static Process Start(string folder, string? stopsAt = null) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, typeof(WritingProcess).Assembly.GetName().Name!))
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder, [StepVariable] = stopsAt },
        })!;

    /// <summary>Long, so that a kill is likely to fall inside a write.</summary>
    public static string Receipt(int money) => string.Concat(Enumerable.Repeat($"{money},", 50_000));

    [ModuleInitializer]
    internal static void RunIfAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } path)
            return;

        var stopsAt = Environment.GetEnvironmentVariable(StepVariable);
        var timesTaken = 0;
        var folder = new DataFolder(path, new RealDisk(step =>
        {
            if (step != stopsAt || ++timesTaken < 2)
                return;

            Console.WriteLine(Stopped);
            Thread.Sleep(Timeout.Infinite);
        }));
        var store = new KeyValueStore(folder);
        var first = store.GetInt("money") + 1;
        var age = Stopwatch.StartNew();
        for (var money = first; age.Elapsed < TimeSpan.FromSeconds(30); money++)
        {
            store.SetInt("money", money);
            store.SetString("receipt", Receipt(money));
            store.Commit();
            folder.Flush();
            if (money == first)
                Console.WriteLine(money);
        }

        Environment.Exit(1);
    }
}
