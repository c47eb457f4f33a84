/*
 * Builds the exhibits of the house ads: sheets of inline ads, full-screen ads caught at a chosen
 * second, and the debugger. Each goes through Shot, which puts a screen canvas under the exhibit's
 * root and hands it to a callback to fill.
 */
namespace Forecourt.Workbench;

/// <summary>The house ads in every format.</summary>
internal static class AdExhibits
{
    private static readonly HouseAdLooks Looks = new();

    /// <summary>
    /// The debugger gets one row for each state, and the row's index also serves as its AdKind and
    /// unit number.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
    [
        Shot("ads-banners", 0.1f, canvas => Sheet(canvas, AdKind.Banner, count: 10, columns: 2, cell: (840, 140))),
        Shot("ads-rectangles", 0.1f, canvas => Sheet(canvas, AdKind.MRec, count: 6, columns: 3, cell: (540, 450))),
        FullScreen("ads-interstitial", AdKind.Interstitial, ad: 0, seconds: 0.8f),
        FullScreen("ads-app-open", AdKind.AppOpen, ad: 1, seconds: 2.2f),
        FullScreen("ads-video-drive", AdKind.Rewarded, ad: 2, seconds: 1.5f),
        FullScreen("ads-video-leave", AdKind.Rewarded, ad: 3, seconds: 3.1f),
        FullScreen("ads-video-end", AdKind.Rewarded, ad: 4, seconds: 5.2f),
        Shot("ads-debugger", 0.1f, canvas => Looks.Debugger(canvas,
            [.. Enum.GetValues<AdUnitState>().Select((state, i) => new AdUnitReport((AdKind)i, $"unit-{i}", state))])),
    ];

    /// <summary>
    /// The ad is an index into Looks.Ads and must lie within it.
    /// </summary>
    private static StagedShot FullScreen(string name, AdKind kind, int ad, float seconds) =>
        Shot(name, seconds, canvas => Looks.FullScreen(canvas, kind, Looks.Ads[ad]));

    private static StagedShot Shot(string name, float seconds, Action<UiRect> build) =>
        new(name, root => build(Canvas.OnScreen(root, "Screen"))) { Seconds = seconds };

    /// <summary>
    /// Ten ads in two columns make five rows. Take stops quietly when there are fewer ads than
    /// asked for.
    /// </summary>
    private static void Sheet(UiRect canvas, AdKind kind, int count, int columns, Xy cell)
    {
        canvas.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = 50, Padding = 70 });
        foreach (var ad in Looks.Ads.Take(count))
            Looks.Inline(canvas, kind, ad);
    }
}
