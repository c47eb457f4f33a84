using System.CommandLine;
using System.Text.Json.Nodes;

namespace Forecourt.Workbench;

/// <summary>Measures how fast the game is on this machine. Take the best of three runs, with nothing else running.</summary>
internal static class BenchCommand
{
    // The hitches are measured before this process has run any other game, as first uses are what causes them.
    private static readonly (string Name, Action<Figures, (int Width, int Height)> Measure)[] Legs =
    [
        ("start", StartBench.Measure),
        ("hitches", HitchBench.Measure),
        ("view", ViewBench.Measure),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only one leg." };
        only.AcceptOnlyFromAmong([.. Legs.Select(leg => leg.Name)]);
        var size = Options.SizeOption();
        var command = new Command("bench", "Measures the start, the hitches of play, and the busiest view.") { only, size };
        command.SetAction(given =>
        {
            var figures = new Figures();
            var window = given.GetValue(size) ?? Options.UsualSize;
            foreach (var leg in Legs.Where(leg => leg.Name == (given.GetValue(only) ?? leg.Name)))
                leg.Measure(figures, window);

            Console.WriteLine(figures);
        });
        return command;
    }
}

/// <summary>The last line of the benchmark.</summary>
internal sealed class Figures
{
    public const double BytesPerMegabyte = 1 << 20;

    private readonly JsonObject values = [];

    public static double Median(IReadOnlyCollection<double> samples) => samples.Order().ElementAt(samples.Count / 2);

    /// <summary>Of several values given for one figure, the highest stays.</summary>
    public void Add(string name, double value) =>
        values[name] = Math.Max(Math.Round(value, 2), values[name]?.GetValue<double>() ?? 0);

    public override string ToString() => values.ToJsonString();
}
