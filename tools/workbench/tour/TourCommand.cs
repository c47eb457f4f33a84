/*
 * Builds the `tour` command, which runs the chosen legs one after another against a single Tour,
 * so its picture and fault counts add up over the whole run. The totals go out last as one line of
 * JSON, and any fault turns the exit code to 1, which lets a script judge the run without reading
 * the log.
 */
using System.CommandLine;

namespace Forecourt.Workbench;

/// <summary>Plays the game and pictures all that a player gets to see.</summary>
internal static class TourCommand
{
    /// <summary>
    /// Legs play in this order, and --only matches the start of these names, case included. A new
    /// name that begins like an old one therefore joins its selection: "showroom" plays four legs,
    /// "o" plays order, online and offers.
    /// </summary>
    private static readonly (string Name, Action<Tour> Play)[] Legs =
    [
        ("loading", FirstMinutesTour.PlayLoading),
        ("tutorial", FirstMinutesTour.PlayTutorial),
        ("prompts", PromptTour.Play),
        ("home", HomeTour.Play),
        ("order", OrderTour.Play),
        ("cars", ShopTour.Cars),
        ("skins", ShopTour.Skins),
        ("daily", RewardTour.Daily),
        ("online", RewardTour.Online),
        ("offers", RewardTour.Offers),
        ("popups", PopupTour.Play),
        ("notice", NoticeTour.Play),
        ("showroom1", tour => ShowroomTour.Play(tour, 0)),
        ("showroom2", tour => ShowroomTour.Play(tour, 1)),
        ("showroom3", tour => ShowroomTour.Play(tour, 2)),
        ("showroom4", tour => ShowroomTour.Play(tour, 3)),
        ("upgrade2", tour => UpgradeTour.Play(tour, from: 0)),
        ("upgrade3", tour => UpgradeTour.Play(tour, from: 1)),
        ("upgrade4", tour => UpgradeTour.Play(tour, from: 2)),
    ];

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", Required = true };
        var size = new Option<string>("--size") { Description = "The window, as WxH.", DefaultValueFactory = _ => "1280x720" };
        var scale = new Option<float>("--scale")
        {
            Description = "The screen's scale, as on a dense screen: the window has this many times its pixels.",
            DefaultValueFactory = _ => 1,
        };
        var only = new Option<string>("--only") { Description = "Only the legs whose names start so." };
        var command = new Command("tour", "Pictures every tutorial step, screen and showroom.") { folder, size, scale, only };
        command.SetAction(given =>
        {
            var screenScale = given.GetValue(scale);
            // The size is given before scaling, so 1280x720 at scale 1.5 opens a window of
            // 1920x1080. A side that isn't a whole number throws here, before the folder is made.
            var sides = given.GetRequiredValue(size).Split('x').Select(side => (int)MathF.Round(int.Parse(side) * screenScale)).ToArray();
            var pictures = Directory.CreateDirectory(given.GetRequiredValue(folder));
            var tour = new Tour(pictures.FullName, new() { WindowSize = (sides[0], sides[1]), ScreenScale = screenScale });
            // Without --only the prefix is empty, which every name starts with, so all legs play.
            // A prefix that matches none takes no pictures and still exits with 0.
            foreach (var leg in Legs.Where(leg => leg.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.Ordinal)))
                leg.Play(tour);

            Console.WriteLine($$"""{"pictures":{{tour.Pictures}},"faults":{{tour.Faults}}}""");
            return tour.Faults == 0 ? 0 : 1;
        });
        return command;
    }
}
