/*
 * Gives each screen the id by which UIManager finds, opens and closes it.
 */
namespace Forecourt.Game;

public enum CanvasID
{
    None = 0,
    CanvasHome = 1,
    CanvasNegotiation = 2,
    CanvasManufacture = 3,
    CanvasResult = 4,
    CanvasStore = 5,
    CanvasInternet = 6,
    CanvasNoVideo = 7,
    CanvasSetting = 8,
    CanvasUnlockShowroom = 9,
    CanvasOfflineRw = 10,
    CanvasGarage = 11,
    CanvasLoading = 12,
    CanvasChooseCar = 13,
    CanvasDailyReward = 14,
    CanvasOnlineReward = 15,
    CanvasSkin = 16,
    CanvasPoor = 17,
    CanvasUnlockCar = 18,
    CanvasTutorial = 19,
    CanvasSale = 20,
}

/// <summary>
/// Of entries with the same id the first wins. Opening an id with a null canvas does nothing.
/// </summary>
public sealed record UIMapping(CanvasID id, UICanvas? canvas);
