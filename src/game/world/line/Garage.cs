namespace Forecourt.Game;

/// <summary>The car-building line, and the order that it is building.</summary>
public sealed class Garage : Component
{
    public const int Stations = 4;
    public const float RideSeconds = 20;

    /// <summary>From the opening of the manufacture screen to its first part window, in game seconds.</summary>
    public const float FirstWindowAfterOpening = ScreenToBelt + FirstBeltToArm + ArmToWindow;

    /// <summary>From the end of one part window to the start of the next, in game seconds.</summary>
    public const float BetweenWindows = WindowToBelt + BeltToArm + ArmToWindow;

    // The steps of the line's timeline, in game seconds.
    private const float ToScreen = 3.5f;
    private const float ScreenToBelt = 4;
    private const float FirstBeltToArm = 0.5f;
    private const float ArmToWindow = 0.75f;
    private const float WindowToBelt = 1.25f;
    private const float BeltToArm = 1.75f;

    private const float SlowMotion = 1f / 6;
    private const float FlashSeconds = 0.8f;

    public static readonly Vector3 StagePlace = new(4.465f, 0.0175f, -24.75f);
    public static readonly Vector3 StageEuler = new(0, 160, 0);

    /// <summary>Where the walk to make a car ends: in the order zone.</summary>
    public SceneObject entrancePoint = null!;

    public Template carTemplate = null!;

    /// <summary>The seat frame, which rides the line until a body is fitted.</summary>
    public Template gheXeTemplate = null!;

    /// <summary>Carries the car and the camera from local z 0 to 1.</summary>
    public SceneObject manuSlider = null!;

    public List<HandMachine> listHandMachine = [];

    /// <summary>The materials of the four belts.</summary>
    public List<Material> listSlider = [];

    public List<SceneObject> listShowPos = [];
    public VoXeData chosenVoXe = null!;
    public ColorData chosenColor = null!;
    public BanhXeData chosenBanhXe = null!;
    public DuoiXeData chosenDuoiXe = null!;
    public int profit;
    public Car? currentCar;
    public SceneObject? currentGhe;
    public float matSlideSpeed = 0.28f;
    public int carShowCount;

    // The scrolling of each belt.
    private Routine? slideGround1;
    private Routine? slideGround2;
    private Routine? slideGround3;
    private Routine? slideGround4;

    public void StartManufactoring()
    {
        PlayerController.ins.StopAutoWalk();
        currentCar?.Object.Destroy();
        currentCar = carTemplate.InstantiateOn(manuSlider).Require<Car>();
        currentCar.Object.Rotation = Quaternion.Identity;
        currentCar.Setup();
        currentGhe = gheXeTemplate.InstantiateOn(manuSlider);
        currentGhe.LocalPosition = new Vector3(0, 0, 0.03f);
        StartRoutine(ie_Line());
    }

    public void MoveCarResult()
    {
        if (!currentCar.IsPresent())
            return;

        MapManager.ins.carStage.Active = true;
        currentCar.Object.PutOn(MapManager.ins.Object);
        (currentCar.Object.LocalPosition, currentCar.Object.LocalEuler) = (StagePlace, StageEuler);
    }

    public void DisplayCar()
    {
        if (!currentCar.IsPresent())
            return;

        var slot = listShowPos[carShowCount];
        slot.RemoveAllChild();
        currentCar.Object.PutOn(slot);
        currentCar = null;
        carShowCount = (carShowCount + 1) % listShowPos.Count;
    }

    /// <summary>Counts the car of the order as finished.</summary>
    public static void CountFinishedCar()
    {
        Progress.Change(data => data.finishCarCount = Progress.OneMore(data.finishCarCount));
        if (Progress.Data.finishCarCount is >= 2 and <= 5 and var finished)
            GAManager.Checkpoint(Checkpoints.CarFinished + finished);
    }

    public void DestroyGx()
    {
        currentGhe?.Destroy();
        currentGhe = null;
    }

    /// <summary>The manufacture screen keeps a timeline of its own, in step with this one through the constants above.</summary>
    private IEnumerator<Wait> ie_Line()
    {
        manuSlider.LocalPosition = Vector3.Zero;
        CameraController.ins.SetCamGarage();
        yield return Yielders.Get(ToScreen);

        UIManager.ins.OpenCanvas(CanvasID.CanvasManufacture);
        yield return Yielders.Get(ScreenToBelt);

        manuSlider.TweenLocalZ(1, RideSeconds).Linear();
        StartBelt(0);
        yield return Yielders.Get(FirstBeltToArm);

        for (var station = 0; ; station++)
        {
            listHandMachine[station].PlayCraftAnim();
            yield return Yielders.Get(ArmToWindow);

            if (station > 0)
                StopBelt(station - 1);

            Time.Scale = SlowMotion;
            yield return Yielders.Get(CanvasManufacture.WindowSeconds);

            Time.Scale = 1;
            if (station == Stations - 1)
                break;

            yield return Yielders.Get(WindowToBelt);
            StartBelt(station + 1);
            yield return Yielders.Get(BeltToArm);
        }

        UIManager.ins.CloseCanvas(CanvasID.CanvasManufacture);
        yield return Yielders.Get(1);

        UIManager.ins.ScreenFlash(FlashSeconds);
        KestoAdController.Instance.ShowBannerAd(false);
        yield return Yielders.Get(FlashSeconds);

        StopBelt(Stations - 1);
        MoveCarResult();
        CameraController.ins.SetCamStartResult();
        yield return Yielders.Get(0.3f);

        CameraController.ins.SetCamResult();
    }

    private IEnumerator<Wait> ie_SlideGround(int belt)
    {
        var material = listSlider[belt];
        while (true)
        {
            material.TextureOffset = new Vector2(0, material.TextureOffset.Y - Time.Delta * matSlideSpeed);
            yield return Wait.NextFrame;
        }
    }

    private void StartBelt(int belt)
    {
        StopBelt(belt);
        ScrollingOf(belt) = StartRoutine(ie_SlideGround(belt));
    }

    private void StopBelt(int belt) => ScrollingOf(belt)?.Stop();

    private ref Routine? ScrollingOf(int belt) =>
        ref belt == 0 ? ref slideGround1 : ref belt == 1 ? ref slideGround2 : ref belt == 2 ? ref slideGround3 : ref slideGround4;
}
