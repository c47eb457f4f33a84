using System.CommandLine;
using System.Text.Json;

namespace Forecourt.Workbench;

/// <summary>Writes out all the art, to be looked at and listened to without playing.</summary>
internal static class GalleryCommand
{
    private static readonly Func<IEnumerable<Exhibit>>[] Families =
    [
        CarExhibits.All,
        ItemExhibits.All,
        KitExhibits.All,
        PlatformExhibits.All,
        AdExhibits.All,
        EffectExhibits.All,
        PeopleExhibits.All,
    ];

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to.", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only the exhibits whose names start so.", HelpName = "NAME" };
        var command = new Command("gallery", "Writes sheets of every model, pose and sprite, and every sound.") { folder, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        var log = new LogRecorder();
        List<string> files = [];
        foreach (var exhibit in Families.SelectMany(family => family()))
        {
            try
            {
                if (exhibit.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase))
                    files.AddRange(exhibit.Write(folder, log));
            }
            catch (Exception error)
            {
                log.Write(LogLevel.Error, $"'{exhibit.Name}' could not be written.", error);
            }
        }

        if (files.Count == 0 && !log.HasErrors)
            log.Write(LogLevel.Error, $"No exhibit's name starts with '{only}'.", null);

        var errors = log.TakeErrors();
        errors.ForEach(error => Console.Error.WriteLine(error));
        var sounds = files.Count(file => file.EndsWith(".wav", StringComparison.Ordinal));
        Console.WriteLine(JsonSerializer.Serialize(new { sheets = files.Count - sounds, sounds }));
        return errors.Count == 0 ? 0 : 1;
    }
}
