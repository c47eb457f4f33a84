using Forecourt.Desktop;

return Options.Command(DesktopGame.Play).Parse(args).Invoke();
