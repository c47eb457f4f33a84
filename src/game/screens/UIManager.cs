using Lumo.Rate;

namespace Forecourt.Game;

/// <summary>Opens and closes the screens by id, and owns the full-screen effects. There is no stack: many may be open.</summary>
public sealed class UIManager : SingletonBehaviour<UIManager>
{
    private const float CutSeconds = 1.5f;
    private const float RatePopupDelay = 1.5f;

    public List<UIMapping> listCanvas = [];
    public Dictionary<CanvasID, UICanvas?> canvasMapDic = [];
    public Animator screenCut = null!;
    public ScreenFlash screenFlash = null!;
    public RateManager ratePopup = null!;

    private Tween? ratePopupOnItsWay;

    /// <summary>
    /// The home screen is up with no popup, offer or rating prompt over it. The tutorial's overlay is none of those.
    /// </summary>
    public bool IsHomeUndisturbed
    {
        get
        {
            foreach (var (id, canvas) in listCanvas)
            {
                if (id is not (CanvasID.CanvasHome or CanvasID.CanvasTutorial or CanvasID.CanvasSale) && IsOpen(canvas))
                    return false;
            }

            return IsOpen(Find(CanvasID.CanvasHome)) && !IsRatePopupShown
                && Find(CanvasID.CanvasSale) is not CanvasSale { IsOffering: true };
        }
    }

    /// <summary>A prompt that is on its way counts: it will stop the game, and nothing else may do so under it.</summary>
    public bool IsRatePopupShown => ratePopupOnItsWay is { IsAlive: true } || (ratePopup.IsPresent() && ratePopup.IsEnable());

    public int OpenCount
    {
        get
        {
            var count = 0;
            foreach (var canvas in canvasMapDic.Values)
                count += IsOpen(canvas) ? 1 : 0;

            return count;
        }
    }

    public void Setup() =>
        canvasMapDic = listCanvas.DistinctBy(entry => entry.id).ToDictionary(entry => entry.id, entry => entry.canvas);

    public void ConnectGlobalEvent()
    {
        foreach (var entry in listCanvas.TakeWhile(entry => entry.canvas is not null))
            entry.canvas!.ConnectEvent();
    }

    public UICanvas? Find(CanvasID id) => canvasMapDic.GetValueOrDefault(id);

    public void OpenCanvas(CanvasID id) => Find(id)?.OnOpen();

    /// <summary>Closes the home screen, with whatever popups the player opened from it or in the showroom.</summary>
    public void CloseHomeAndPopups()
    {
        CloseCanvas(CanvasID.CanvasHome);
        foreach (var (id, canvas) in canvasMapDic)
        {
            if (id is CanvasID.CanvasSetting or CanvasID.CanvasSkin or CanvasID.CanvasGarage or CanvasID.CanvasDailyReward
                or CanvasID.CanvasOnlineReward or CanvasID.CanvasChooseCar or CanvasID.CanvasPoor or CanvasID.CanvasUnlockCar
                or CanvasID.CanvasOfflineRw && IsOpen(canvas))
                canvas!.OnClose();
        }
    }

    public void CloseCanvas(CanvasID id) => Find(id)?.OnClose();

    public void OpenCanvasChooseCar(CarHolderType type) => (Find(CanvasID.CanvasChooseCar) as CanvasChooseCar)?.OnOpen(type);

    public void OpenCanvasUnlockCar(CarDecorData cData) => (Find(CanvasID.CanvasUnlockCar) as CanvasUnlockCar)?.OnOpen(cData);

    public void OpenCanvasPoor(int value) => (Find(CanvasID.CanvasPoor) as CanvasPoor)?.OnOpen(value);

    public void SetSaleCountdown() => (Find(CanvasID.CanvasSale) as CanvasSale)?.SetCountdown();

    public void ScreenCut() => StartRoutine(ie_ScreenCut());

    public void ScreenFlash(float delay) => screenFlash.DoFlash(null, delay);

    public void ShowRatePopup() => ratePopupOnItsWay = Tween.After(RatePopupDelay, Clock.Real, () =>
    {
        KestoAdController.Instance.ShowMRECAd(false);
        ratePopup.ShowPopup();
    });

    private static bool IsOpen(UICanvas? canvas) => canvas is { Object.Active: true };

    private IEnumerator<Wait> ie_ScreenCut()
    {
        screenCut.Object.Active = true;
        screenCut.Play("Cutout1");
        yield return Yielders.Get(CutSeconds);
        screenCut.Object.Active = false;
    }
}
