/*
 * Builds the monkey command and runs it. Each seed gets a new Monkey that plays for the given
 * minutes, and they share one Tally, so what they reach adds up over the whole run. A fault that
 * Play returns is counted and printed without stopping the seeds after it. One line of JSON with
 * the totals comes last, and the exit code is 1 if a seed faulted, otherwise 0.
 */
using System.CommandLine;
using System.Text.Json;

namespace Forecourt.Workbench;

/// <summary>Lets a <see cref="Monkey"/> loose on a run of seeds, and says what broke and how far they got.</summary>
internal static class MonkeyCommand
{
    private const int MovesBeforeFault = 12;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, counting up.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of play, for each seed.", DefaultValueFactory = _ => 5 };
        var folder = new Option<string>("--out") { Description = "Where a picture of each fault goes." };
        var trail = new Option<int>("--trail") { Description = "How many last moves to list for each seed." };
        var command = new Command("monkey", "Plays at random, from a save of any stage, and reports what breaks.")
        {
            seed, seeds, minutes, folder, trail,
        };
        // Counts up from the first seed: --seed 5 --seeds 3 plays 5, 6 and 7.
        command.SetAction(given => Run(
            Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)),
            given.GetValue(minutes), given.GetValue(folder), given.GetValue(trail)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, float minutes, string? folder, int trail)
    {
        var (events, restarts, faults, reached) = (0, 0, 0, new Tally());
        foreach (var seed in seeds)
        {
            using var monkey = new Monkey(seed, reached);
            var fault = monkey.Play(minutes);
            (events, restarts) = (events + monkey.Trail.Count, restarts + monkey.Game.Launches - 1);
            Console.WriteLine($"seed {seed}: {monkey.Start}: {monkey.Trail.Count} events");
            // A fault lists at least 12 moves even if --trail is left out, and 30 if --trail is
            // 30. Without a fault --trail alone decides, so by default nothing is listed.
            foreach (var move in monkey.Trail.TakeLast(fault is null ? trail : Math.Max(trail, MovesBeforeFault)))
                Console.WriteLine($"    {move}");

            if (fault is null)
                continue;

            faults++;
            Console.WriteLine($"  FAULT (monkey --seed {seed} --minutes {minutes}): {fault}");
            // The folder is made at the first fault, so a clean run leaves none behind.
            if (folder is not null)
                Photographer.Save(Path.Combine(Directory.CreateDirectory(folder).FullName, $"seed-{seed}.png"));
        }

        Console.WriteLine(JsonSerializer.Serialize(new { events, restarts, faults, reached }));
        return faults == 0 ? 0 : 1;
    }
}
