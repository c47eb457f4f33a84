/*
 * Plays a whole career from the command line and prints its report as JSON. Create declares the
 * options and passes their values to Run, which joins a game, a diary that follows it and a player
 * that acts in it.
 */
using System.CommandLine;
using System.Text.Json;

namespace Forecourt.Workbench;

/// <summary>Plays the whole game as a sensible player would, and reports its pace.</summary>
internal static class CareerCommand
{
    private static readonly JsonSerializerOptions ReportFormat = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same career.", DefaultValueFactory = _ => 1 };
        var noVideos = new Option<bool>("--no-videos") { Description = "Never watch a video for a reward." };
        var drawEvery = new Option<int>("--draw-every")
        {
            Description = "Draws one frame in so many and counts the textures, which then age that much more slowly.",
        };
        var command = new Command("career", "Plays from a new save to the last group of the last showroom.")
        {
            seed, noVideos, drawEvery,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), watchesVideos: !given.GetValue(noVideos), given.GetValue(drawEvery)));
        return command;
    }

    /// <summary>
    /// The seed goes to both the game and the player's own choices, as a career repeats only if
    /// both do.
    /// </summary>
    private static int Run(int seed, bool watchesVideos, int drawEvery)
    {
        using var game = new Playtest(new PlaytestSetup { Seed = seed });
        // Without drawing, the diary gets no texture counter.
        var diary = new CareerDiary(game, Console.Out) { TextureBytes = drawEvery > 0 ? () => Renderer.TextureBytes : null };
        var frames = 0;
        if (drawEvery > 0)
        {
            game.Stepped += () =>
            {
                // With 3, the frames 3, 6 and 9 are drawn. Zero, the default, never gets here, so
                // it cannot divide.
                if (++frames % drawEvery == 0)
                    Photographer.DrawFrame();
            };
        }

        try
        {
            new CareerPlayer(game, diary, new Random(seed), watchesVideos).Play(showrooms: MapManager.Placements.Count);
        }
        catch (PlaytestException failure)
        {
            // A failed career still gets its report below, from what the diary holds so far.
            Console.Error.WriteLine(failure);
        }

        var report = diary.Report();
        Console.WriteLine(JsonSerializer.Serialize(report, ReportFormat));
        // The exit code tells a script whether the career was finished.
        return report.Finished ? 0 : 1;
    }
}
