/*
 * Gathers the packaging steps as subcommands of "package", each built by a method that declares
 * its options and sets its action. The Mach-O steps rest on MachO, the executable's name on
 * VersionNames and the typeface's notice on FontNames. prepare-macho and name-exe rewrite the
 * files they are given, while check-macho and typeface-notice just read and print. An action
 * returns 0 for success and 1 for a failure it reports itself.
 */
using System.CommandLine;
using SkiaSharp;

namespace Forecourt.Workbench;

/// <summary>The steps of making the downloads that need more than the shell: see tools/package.</summary>
internal static class PackageCommand
{
    public static Command Create() => new("package", "Steps of making the players' downloads.")
    {
        IconPngs(),
        Prepare(),
        CheckMachO(),
        NameExe(),
        TypefaceNotice(),
    };

    private static Command IconPngs()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where to write SIZE.png.", HelpName = "DIR", Required = true };
        var sizes = new Option<int[]>("--sizes") { Description = "The sides in pixels.", Required = true, AllowMultipleArgumentsPerToken = true };
        var command = new Command("icon-pngs", "Draws the game's icon as square PNG files.") { folder, sizes };
        command.SetAction(given =>
        {
            var into = given.GetRequiredValue(folder);
            // Does nothing if the folder is there already; PNG files of the same sizes are
            // overwritten.
            into.Create();
            foreach (var size in given.GetRequiredValue(sizes))
            {
                using var drawn = SvgRasteriser.Draw(GlWindow.IconSvg, size, size);
                File.WriteAllBytes(Path.Combine(into.FullName, $"{size}.png"), drawn.Encode(SKEncodedImageFormat.Png, 100).ToArray());
            }

            return 0;
        });
        return command;
    }

    /// <summary>
    /// Makes a new option for each command that asks. The two values are the names that MachO gives
    /// these processors, and they are compared as text, so they must stay the same there.
    /// </summary>
    private static Option<string> Processor() => new Option<string>("--arch") { Description = "x86_64 or arm64.", Required = true }
        .AcceptOnlyFromAmong("x86_64", "arm64");

    private static Argument<FileInfo[]> Files() => new("files") { Arity = ArgumentArity.OneOrMore };

    private static Command Prepare()
    {
        var processor = Processor();
        var files = Files();
        var command = new Command(
            "prepare-macho",
            "Keeps only one processor's part of each Mach-O file that holds several, and signs ad hoc each that is not signed.")
        { processor, files };
        command.SetAction(given =>
        {
            foreach (var file in given.GetRequiredValue(files))
            {
                var bytes = File.ReadAllBytes(file.FullName);
                var changed = false;
                // Read also checks the signatures present, so a file with a wrong one throws here,
                // before it is changed. Files earlier in the list have been written by then.
                if (MachO.Read(bytes, requireSignature: false).Count > 1)
                    (bytes, changed) = (MachO.Thin(bytes, given.GetRequiredValue(processor)), true);
                // Has to follow the thinning, since SignAdHoc takes only a file for one processor.
                // A kept part that carries its own signature is left as it is.
                if (!MachO.IsSigned(bytes))
                {
                    // The identifier is the file's name without its last extension: libgame.dylib
                    // is signed as libgame.
                    bytes = MachO.SignAdHoc(bytes, Path.GetFileNameWithoutExtension(file.Name));
                    changed = true;
                    Console.WriteLine($"Signed {file.Name} ad hoc.");
                }

                // A file that already has one signed part is not written at all, so running the
                // step again changes nothing.
                if (changed)
                    File.WriteAllBytes(file.FullName, bytes);
            }

            return 0;
        });
        return command;
    }

    private static Command CheckMachO()
    {
        var processor = Processor();
        var folder = new Argument<DirectoryInfo>("folder");
        var command = new Command(
            "check-macho",
            "Checks that every Mach-O file under a folder is for one processor and carries a code signature that matches its pages, "
            + "and prints the newest of the oldest systems that they run on.")
        { processor, folder };
        command.SetAction(given =>
        {
            var wanted = given.GetRequiredValue(processor);
            var oldest = new Version(0, 0);
            var failed = 0;
            var found = 0;
            // Sorted so that the report comes in the same order on each run.
            foreach (var path in Directory.EnumerateFiles(given.GetRequiredValue(folder).FullName, "*", SearchOption.AllDirectories).Order())
            {
                var bytes = File.ReadAllBytes(path);
                if (!MachO.IsMachO(bytes))
                    continue;
                found++;
                // A bad file is reported and counted, and the loop goes on, so one run shows every
                // failure. The range exceptions are caught too because a damaged file can send
                // MachO's reads past its end.
                try
                {
                    var slices = MachO.Read(bytes);
                    // Matches a list of exactly one part, so a file for several processors fails
                    // even if the wanted one is among them.
                    if (slices is not [var slice] || slice.Processor != wanted)
                        throw new InvalidDataException($"It is for {string.Join(" and ", slices.Select(s => s.Processor))}, not {wanted} alone.");
                    Console.Error.WriteLine($"{Path.GetFileName(path)}: {slice.Processor}, macOS {slice.OldestSystem} on, {slice.Signature}, {slice.Pages} pages");
                    // The highest minimum counts, since the game needs all of its files: 10.15,
                    // 12.0 and 11.0 give 12.0. A file that failed above does not reach this line.
                    oldest = slice.OldestSystem > oldest ? slice.OldestSystem : oldest;
                }
                catch (Exception problem) when (problem is InvalidDataException or ArgumentOutOfRangeException or IndexOutOfRangeException)
                {
                    Console.Error.WriteLine($"FAILED: {path}: {problem.Message}");
                    failed++;
                }
            }

            if (found == 0)
                Console.Error.WriteLine("FAILED: the folder holds no Mach-O file.");
            // The version is the only thing written to standard output; the lines for each file go
            // to the error stream, so a script can capture the version alone. It is 0.0 if no file
            // passed.
            Console.WriteLine(oldest);
            // Finding nothing is a failure as well, so a mistaken folder does not pass the check.
            return failed == 0 && found > 0 ? 0 : 1;
        });
        return command;
    }

    private static Command NameExe()
    {
        var exe = new Argument<FileInfo>("exe");
        var command = new Command("name-exe", "Names the executable as the original file in its version resource, in place of its library.") { exe };
        command.SetAction(given =>
        {
            var file = given.GetRequiredValue(exe);
            // Game.exe is looked for as Game.dll. The two extensions are equally long, as Rename
            // demands of names it swaps in place.
            var library = Path.ChangeExtension(file.Name, ".dll");
            var bytes = File.ReadAllBytes(file.FullName);
            // No match leaves the file unwritten. A second run on the same file also ends here,
            // because the first replaced the library's name.
            if (VersionNames.Rename(bytes, library, file.Name) == 0)
            {
                Console.Error.WriteLine($"FAILED: the version resource of {file.Name} does not name {library}.");
                return 1;
            }

            File.WriteAllBytes(file.FullName, bytes);
            return 0;
        });
        return command;
    }

    private static Command TypefaceNotice()
    {
        var command = new Command("typeface-notice", "Prints the copyright and the licence that the game's typeface names in its own file.");
        command.SetAction(_ =>
        {
            var font = Typefaces.FontFile;
            var (copyright, licence) = (FontNames.Read(font, FontNames.Copyright), FontNames.Read(font, FontNames.Licence));
            // Both texts are required, and this is settled before anything is printed, so a
            // failure leaves no half notice on standard output.
            if (copyright is null || licence is null)
            {
                Console.Error.WriteLine("FAILED: the typeface names no copyright or no licence.");
                return 1;
            }

            Console.WriteLine(copyright);
            Console.WriteLine(licence);
            // The address is optional, and is printed just when the licence text does not already
            // contain it.
            if (FontNames.Read(font, FontNames.LicenceAddress) is { } address && !licence.Contains(address, StringComparison.Ordinal))
                Console.WriteLine(address);

            return 0;
        });
        return command;
    }
}
