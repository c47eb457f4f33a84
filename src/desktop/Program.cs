using System.CommandLine;
using Forecourt.Desktop;

// The game answers Ctrl+C and SIGTERM itself, and takes the time that saving needs.
return Options.Command(DesktopGame.Play).Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
