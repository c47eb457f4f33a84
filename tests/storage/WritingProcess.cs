using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Forecourt.Tests;

/// <summary>This test program started anew to do nothing but save. It prints the first number that is safely on disk.</summary>
internal static class WritingProcess
{
    private const string FolderVariable = "FORECOURT_TEST_WRITER_FOLDER";

    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, typeof(WritingProcess).Assembly.GetName().Name!))
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder },
        })!;

    /// <summary>Long, so that a kill is likely to fall inside a write.</summary>
    public static string Receipt(int money) => string.Concat(Enumerable.Repeat($"{money},", 50_000));

    [ModuleInitializer]
    internal static void RunIfAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } path)
            return;

        var folder = new DataFolder(path);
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
