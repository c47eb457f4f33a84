namespace Forecourt.Workbench;

/// <summary>The consent form and the diagnostics, which the tour does not show.</summary>
internal static class PlatformExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        new StagedShot("platform-consent", root => root.Attach(ConsentLayout.Build())) { Seconds = 0.5f },
        new StagedShot("platform-diagnostics", root =>
        {
            Resources.Add(nameof(Norra.BuildSettings), new Norra.BuildSettings());
            StagedShot.AddCamera(root, at: (0, 1, 0), lookAt: (0, 1, 1), fieldOfView: 40);
            DiagnosticsLayout.AddTo(root, showsFrameRate: true);
        }) { Seconds = 1 },
    ];
}
