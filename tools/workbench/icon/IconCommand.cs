using System.CommandLine;

namespace Forecourt.Workbench;

/// <summary>Draws the game's icon into the file that the Windows executable carries.</summary>
internal static class IconCommand
{
    public static Command Create()
    {
        var file = new Option<string>("--out") { Description = "The icon file to write.", HelpName = "FILE", Required = true };
        var command = new Command("icon", "Writes the Windows icon file from the game's icon drawing.") { file };
        command.SetAction(given =>
        {
            File.WriteAllBytes(given.GetRequiredValue(file), IconFile.Write(Forecourt.Desktop.GlWindow.IconSvg));
            return 0;
        });
        return command;
    }
}
