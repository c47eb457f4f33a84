/*
 * Hands the arguments to the subcommand that they name, and returns its result as the exit code.
 */
using System.CommandLine;
using Forecourt.Workbench;

var commands = new RootCommand("Tools for Forecourt's developers. None needs a display.")
{
    BenchCommand.Create(),
    CareerCommand.Create(),
    GalleryCommand.Create(),
    TourCommand.Create(),
    MonkeyCommand.Create(),
    IconCommand.Create(),
    PackageCommand.Create(),
};
return commands.Parse(args).Invoke();
