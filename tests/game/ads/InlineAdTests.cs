/*
 * Checks the banner and the MRec, the ads that stay on screen beside the game. Each test opens a
 * run, asks for ads through Request or listens to their events, and then reads where the run has
 * placed them, null standing for an ad that is not shown.
 */
using static Forecourt.Tests.AdRun;

namespace Forecourt.Tests;

public class InlineAdTests
{
    [Theory]
    [InlineData(AdKind.Banner, true)]
    [InlineData(AdKind.Banner, false)]
    [InlineData(AdKind.MRec, true)]
    [InlineData(AdKind.MRec, false)]
    public void The_latest_request_wins_while_the_network_is_starting(AdKind kind, bool latest)
    {
        using var run = Starting();

        // The opposite is asked for first, so obeying the earlier request, or both in the wrong
        // order, gives the wrong result in either row.
        Request(kind, !latest);
        Request(kind, latest);
        run.Wait(5);

        Assert.Equal(latest, run.PlaceOfAd(kind) is not null);
    }

    [Theory]
    [InlineData(AdKind.Banner)]
    [InlineData(AdKind.MRec)]
    public void A_switch_that_is_off_stops_a_show_but_not_a_hide(AdKind kind)
    {
        using var run = Loaded();
        Request(kind, true);
        Assert.NotNull(run.PlaceOfAd(kind));

        GameSettings.Instance.enable_banner_ad = GameSettings.Instance.enable_mrec_ad = false;
        Request(kind, false);
        // One null check covers both calls: the place would be set if the hide were ignored or if
        // this show were obeyed.
        Request(kind, true);

        Assert.Null(run.PlaceOfAd(kind));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Both_stay_in_the_places_that_the_screens_leave_free(int width, int height)
    {
        using var run = Loaded();
        Request(AdKind.Banner, true);
        Request(AdKind.MRec, true);
        // Resizing after both ads are up makes them find their places anew. The banner must end by
        // Y 180 and the MRec start from 340, so they cannot overlap.
        run.Resize(width, height);

        var (banner, mRec) = (run.PlaceOfAd(AdKind.Banner)!.Value, run.PlaceOfAd(AdKind.MRec)!.Value);
        var canvas = Display.CanvasSize;
        Assert.Equal(canvas.X / 2, banner.Centre.X, 0.1f);
        Assert.True(banner is { Size.X: <= 860, Min.Y: >= 0, Max.Y: <= 180 }, $"{banner}");
        Assert.True(mRec is { Size.X: <= 560, Min.X: >= 0, Min.Y: >= 340 } && mRec.Max.X <= canvas.X / 3, $"{mRec}");
    }

    [Fact]
    public void A_banner_counts_once_per_ad_opens_on_a_click_and_skips_the_next_app_open_ad()
    {
        using var run = Loaded();
        var heard = new List<string>();
        AdsManager.AddBannerAdImpressionListener(report =>
            heard.Add($"{report.adRevenueInfo!.AdPlatform} {report.adRevenueInfo.Value}"));
        AdsManager.AddBannerAdClickedListener(_ => heard.Add("clicked"));
        AdsManager.AddBannerAdExpandedListener(_ => heard.Add("expanded"));
        AdsManager.AddBannerAdCollapsedListener(_ => heard.Add("collapsed"));

        foreach (var show in (bool[])[true, false, true])
            Request(AdKind.Banner, show);

        run.Tap("Banner");
        run.Tap("CloseAd");
        run.Wait(30);

        // Showing, hiding and showing the same ad gives one impression; the second one comes
        // during the 30 seconds, after the click has expanded and collapsed the banner.
        Assert.Equal(["AppLovin 0", "clicked", "expanded", "collapsed", "AppLovin 0"], heard);
        // The refused call uses up the skip that the click left behind, so the same call succeeds
        // right after it.
        Assert.False(AdsManager.ShowAppOpenAd(Ads.DefaultAppOpenAdUnitId));
        Assert.True(AdsManager.ShowAppOpenAd(Ads.DefaultAppOpenAdUnitId));
    }

    private static void Request(AdKind kind, bool show)
    {
        if (kind == AdKind.Banner)
            Ads.ShowBannerAd(show);
        else
            Ads.ShowMRECAd(show);
    }
}
