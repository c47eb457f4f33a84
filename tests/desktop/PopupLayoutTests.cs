/*
 * Opens the popups of a game at home, in three window shapes and with the banner showing, and
 * measures each against the ads around it. The order offer comes by itself, so it is awaited after
 * the rest are closed.
 */
using Forecourt.Desktop;
using Forecourt.Game;
using Forecourt.Platform;
using Forecourt.Workbench;

namespace Forecourt.Tests;

/// <summary>Whether a popup's text can be read depends on how the window lays it out, so this lives with the window.</summary>
public sealed class PopupLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_popup_lies_in_the_window_clear_of_the_ads_and_can_be_read(int width, int height)
    {
        using var game = Playtest.AtHome(setup: new() { WindowSize = (width, height) });
        KestoAdController.Instance.ShowBannerAd(true);
        foreach (var button in new[] { "Garage", "Skins", "Daily", "Online", "Settings" })
        {
            game.Tap(button);
            AssertClear("Popup", hasMrec: button is "Online" or "Settings");
            game.TapAndWatch("Close");
        }

        game.WaitForOffer();
        AssertClear("OrderOffer", hasMrec: true);

        void AssertClear(string name, bool hasMrec)
        {
            game.Wait(1);
            var popup = game.Control(name).WorldRect;
            // Y grows upwards: the popup's top must be within the canvas and its bottom no lower
            // than the banner's top.
            Assert.True(popup.Max.Y <= Display.CanvasSize.Y && popup.Min.Y >= game.PlaceOfAd(AdKind.Banner)!.Value.Max.Y);
            Assert.Equal(hasMrec, game.PlaceOfAd(AdKind.MRec) is not null);
            // Without an MRec the limit is 0, the window's left edge.
            Assert.True(popup.Min.X >= (game.PlaceOfAd(AdKind.MRec)?.Max.X ?? 0));
            Assert.Empty(TextLayout.TooSmallOnScreen());
        }
    }
}
