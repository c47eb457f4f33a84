using Norra.AdsManager;

namespace Forecourt.Workbench;

public sealed partial class Playtest
{
    /// <summary>Taps what opens a screen, and waits until its popup has come to rest.</summary>
    public T Open<T>(string button)
        where T : UICanvas
    {
        Tap(button);
        return Settled<T>();
    }

    /// <summary>Waits for a screen, and until its popup has come to rest.</summary>
    public T Settled<T>(float timeout = 30)
        where T : UICanvas
    {
        var screen = WaitFor<T>(timeout);
        Wait(0.6f);
        return screen;
    }

    /// <summary>Taps a control and sits through the ad that it brings up, if any.</summary>
    public AdKind? TapAndWatch(SceneObject control)
    {
        Tap(control);
        var ad = WatchAd();
        Step();
        return ad;
    }

    public AdKind? TapAndWatch(string name) => TapAndWatch(Control(name));

    /// <summary>A car's row in the chooser or the catalogue, whichever is open.</summary>
    public CarDecorItem RowOf(CarType car) =>
        Controls("Car").Select(card => card.Get<CarDecorItem>()).FirstOrDefault(row => row?.cData.carType == car)
        ?? throw new PlaytestException($"No open list has a row for {car}.");

    /// <summary>A skin's row in the open skin shop.</summary>
    public SkinItem RowOf(CharacterType skin) => WaitFor<CanvasSkin>(timeout: 1).listItem.First(row => row.skData.skinType == skin);

    /// <summary>Idles until a special offer stops the game, and until it can be declined.</summary>
    public CanvasSale WaitForOffer(float timeout = 200)
    {
        var offers = WaitFor<CanvasSale>();
        WaitUntil(() => offers.IsOffering && CanTap("NoThanks"), timeout, "an offer");
        return offers;
    }

    /// <summary>In the open chooser or catalogue, pays or watches videos for a car, and closes the celebration.</summary>
    public void BuyCar(CarType car)
    {
        var row = RowOf(car);
        for (var taps = Math.Max(1, row.cData.adAmount); taps > 0 && !Save.listCarOwned.Contains(car); taps--)
        {
            if (row.cData.currency == Currency.AD)
                WaitForVideo();

            TapAndWatch(row.buyBtn);
        }

        Settled<CanvasUnlockCar>(timeout: 1);
        TapAndWatch("CanvasUnlockCar/Popup/Face/Close");
    }

    /// <summary>Walks to a stand and stays until its chooser opens.</summary>
    public CanvasChooseCar OpenChooser(CarHolderType stand)
    {
        WalkTo(MapManager.ins.listCarHolder.First(holder => holder.chType == stand).Object.Position);
        return Settled<CanvasChooseCar>(timeout: 5);
    }

    /// <summary>Walks to a stand, puts a car on it, buying the car if need be, and closes the chooser.</summary>
    public void ChooseCar(CarHolderType stand, CarType car)
    {
        OpenChooser(stand);
        if (Save.listCarOwned.Contains(car))
            TapAndWatch(((CarChooseItem)RowOf(car)).chooseBtn);
        else
            BuyCar(car);

        Tap("Close");
    }

    /// <summary>Restarts the game set to ask for consent, and allows ads. The settings then offer the privacy options.</summary>
    public void RestartAndConsent()
    {
        Quit();
        File.WriteAllText(Path.Combine(Folder, "GameSettings.json"), """{ "enable_gdpr": true }""");
        Restart();
        WaitUntil(() => CanTap("Allow"), what: "the consent form");
        Wait(0.5f);
        Tap("Allow");
        WaitForHome();
    }

    /// <summary>Waits until a rewarded video has loaded.</summary>
    public void WaitForVideo() =>
        WaitUntil(() => AdsManager.IsRewardedAdReady(KestoAdController.Instance.DefaultRewardedAdUnitId), what: "a video to load");
}
