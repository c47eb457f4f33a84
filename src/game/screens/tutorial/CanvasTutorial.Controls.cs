/*
 * Teaches the two drag controls in turn, each lifted above the dimmed screen while a hand points
 * at it. SetupStep4 lifts the joystick; FinishMoving then waits a second and StartLooking swaps it
 * for the drag pad. WatchCamera adds up the camera's travel until it passes the limit, then enters
 * the FirstCar phase and SetupStep1. Both steps keep their lifted control in liftedInput, so one
 * must be put back before the next is lifted.
 */
namespace Forecourt.Game;

// Steps 4 and 5: the player learns to move, and then to look around.
public sealed partial class CanvasTutorial
{
    private const float CameraTravelWanted = 2;
    private const int NoInterstitialSeconds = 9999;

    /// <summary>Where the joystick and the drag pad belong.</summary>
    public SceneObject joyStickHolder = null!;

    public UiRect moveJoystickPos = null!;
    public Joystick moveJoystick = null!;
    public UiRect rotPanel = null!;
    public UiRect rotCamBg = null!;

    private bool isDoneStep4;
    private bool isStartStep5;
    private float camRotDis;
    private Vector3? oldCamPos;
    private LiftedControl? liftedInput;

    public void SetupStep4()
    {
        DisableAll();
        ShowOverlay(Dimmed);
        // Places the player three times, after 0, 0.1 and 0.2 seconds of real time.
        for (var i = 0; i < 3; i++)
            Tween.After(i * 0.1f, Clock.Real, PutPlayerAtStart, this);

        liftedInput = new LiftedControl(moveJoystick.Rect, btnParent);
        desBg.AnchoredPosition = new Vector2(0, 800);
        ShowCaption("DRAG TO MOVE");
        Follow(moveJoystickPos, HandStep4);
        Progress.CheckpointOnce(Checkpoints.AskedToMove);
    }

    public void SetupStep5()
    {
        ShowOverlay(Dimmed);
        liftedInput = new LiftedControl(rotPanel, btnParent);
        rotCamBg.Active = true;
        ShowCaption("DRAG TO ROTATE CAMERA");
        Follow(rotCamBg, HandStep5);
        Progress.CheckpointOnce(Checkpoints.AskedToLook);
        // Holds for the rest of the tutorial; CanvasChooseCar sets the ad time anew when it
        // finishes.
        KestoAdController.Instance.SetCustomTimeInterAd(NoInterstitialSeconds);
    }

    private static void PutPlayerAtStart()
    {
        PlayerController.ins.MoveToInitPos();
        Log.Info("moved player");
    }

    private void FinishMoving()
    {
        isDoneStep4 = true;
        PutHandAway();
        blockBg.Alpha = 0;
        Tween.After(1, Clock.Real, StartLooking, this);
    }

    private void StartLooking()
    {
        isStartStep5 = true;
        // Must come before SetupStep5, which overwrites the only reference to the lifted joystick.
        liftedInput?.PutBack();
        Feedback.AllowWalking(false);
        SetupStep5();
        PlayerController.ins.input.EnableRotInput(true);
    }

    private void WatchCamera()
    {
        // Each frame adds the whole way from where the camera began, so holding it aside is enough.
        var position = CameraController.ins.Object.Position;
        // The first call stores the starting point and adds 0. A camera held 0.5 away then adds
        // 0.5 a frame and passes the limit of 2 on the fifth such frame.
        camRotDis += Vector3.Distance(position, oldCamPos ??= position);
        if (camRotDis <= CameraTravelWanted)
            return;

        EnterPhase(TutorialPhase.FirstCar);
        PlayerController.ins.input.EnableRotInput(false);
        liftedInput?.PutBack();
        SetupStep1();
    }
}
