/*
 * Builds the screens on a shared canvas and lists each under its ID in the UIManager. The order of
 * the calls is the order of drawing, so moving a line changes what covers what. Some screens also
 * need parts of earlier ones, such as the home screen's buttons for the tutorial.
 */
namespace Forecourt.Content;

/// <summary>The game's screens on one canvas, from back to front.</summary>
public static class GameScreens
{
    public static PlayerControlsLayout AddTo(SceneObject scene)
    {
        var canvas = Canvas.OnScreen(scene, "Screens");
        var manager = canvas.Add(new UIManager());
        // Not registered, as it has no ID: it lies behind all the screens and goes back to the
        // caller for the player.
        var controls = PlayerControlsLayout.Build(canvas);
        var home = HomeLayout.Build(canvas);
        Register(CanvasID.CanvasHome, home.Screen);

        // Kept in a variable because the tutorial needs its OK button.
        var order = NegotiationLayout.Build(canvas);
        Register(CanvasID.CanvasNegotiation, order.Screen);
        Register(CanvasID.CanvasManufacture, ManufactureLayout.Build(canvas));
        Register(CanvasID.CanvasResult, ResultLayout.Build(canvas, home.Screen));

        Register(CanvasID.CanvasGarage, CarListLayout.Catalogue(canvas));
        Register(CanvasID.CanvasSkin, SkinShopLayout.Build(canvas));
        Register(CanvasID.CanvasChooseCar, CarListLayout.Chooser(canvas));
        Register(CanvasID.CanvasDailyReward, DailyLayout.Build(canvas));
        Register(CanvasID.CanvasOnlineReward, OnlineLayout.Build(canvas));
        Register(CanvasID.CanvasSetting, SettingsLayout.Build(canvas));
        Register(CanvasID.CanvasOfflineRw, OfflineLayout.Build(canvas));
        Register(CanvasID.CanvasSale, OfferLayout.Build(canvas));

        // What may open over any of those.
        Register(CanvasID.CanvasUnlockShowroom, UnlockLayouts.Showroom(canvas));
        Register(CanvasID.CanvasUnlockCar, UnlockLayouts.Car(canvas));
        Register(CanvasID.CanvasPoor, PoorLayout.Build(canvas));
        // These two have no layout class and are made directly, so that their IDs too have an
        // entry.
        Register(CanvasID.CanvasStore, canvas.Screen(new CanvasStore()));
        Register(CanvasID.CanvasNoVideo, canvas.Screen(new CanvasNoVideo()));

        // What lies over everything.
        var makingCar = (UiRect)home.Screen.makingCarBtn;
        Register(CanvasID.CanvasTutorial, TutorialLayout.Build(canvas, controls, makingCar, home.ShowroomButton, order.OkButton));
        // Sits on the scene and not on the canvas; the screen below is built around it.
        var watchdog = scene.AddChild("InternetCheck").Add(new InternetCheck());
        watchdog.uri = Services.Get<PlatformSettings>().ConnectionProbeUrl;
        Register(CanvasID.CanvasInternet, InternetLayout.Build(canvas, watchdog));
        manager.ratePopup = RatingLayout.AddTo(scene);
        // Built last, so that the transitions cover every screen on this canvas, the internet
        // notice included.
        manager.screenCut = TransitionLayouts.Cut(canvas);
        manager.screenFlash = TransitionLayouts.Flash(canvas);
        return controls;

        void Register(CanvasID id, UICanvas screen) => manager.listCanvas.Add(new UIMapping(id, screen));
    }
}
