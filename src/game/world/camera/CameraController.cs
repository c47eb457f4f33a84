/*
 * Moves the camera rig between the player, the garage line, the customer, the showroom overview
 * and the result scene. Most moves first hang the rig on a parent with HangOn, as a CameraPos is
 * local to it, and then either jump with Cut or tween with Glide. SetCamResult and SetCamEmphasize
 * keep the present parent, so they rely on an earlier call to have set it. CutoutObject reads
 * FollowsPlayer to decide whether to open walls.
 */
namespace Forecourt.Game;

/// <summary>A placement of the camera rig, local to the parent that it is used under.</summary>
public readonly record struct CameraPos(Vector3 pos, Vector3 rot = default);

/// <summary>The rig that carries the main camera, and everywhere it goes.</summary>
public sealed class CameraController : SingletonBehaviour<CameraController>
{
    /// <summary>From the showroom to the line.</summary>
    public const float FlightSeconds = 3;

    private const float SweepSeconds = 2.5f;
    private const float TakeOffSeconds = 1.1f;
    private const float FlightHeight = 8;
    private const float FlightPitch = 80;

    public Camera mainCam = null!;

    /// <summary>Shows the player in the skin shop.</summary>
    public Camera renderCam = null!;

    public CameraPos garagePos;
    public CameraPos resultPos1;
    public CameraPos resultPos2;
    public CameraPos resultPos3;
    public CameraPos resultPos4;
    public CameraPos resultPos5;
    public CameraPos resultPos6;
    public CameraPos playerPos;

    /// <summary>The overview of a showroom's upgrade.</summary>
    public CameraPos gojoPos;

    public CameraPos playerEmphasizePos;
    public CameraPos customerPos;

    /// <summary>
    /// Worked out from the parent instead of kept as a flag, so HangOn with any other parent ends
    /// it at once.
    /// </summary>
    public bool FollowsPlayer => Object.Parent == CameraTarget;

    private static SceneObject CameraTarget => PlayerController.ins.movement.cameraTarget;

    public void SetCamGarage()
    {
        HangOn(MapManager.ins.garage.manuSlider);
        // Read after HangOn, so that the start is in the same local space as garagePos.
        var start = Object.LocalPosition;
        Object.TweenLocalEuler(garagePos.rot, FlightSeconds).Linear();

        // The straight way leads through walls, so the camera gathers speed on an arc over them, looking down.
        Tween.Value(Object, 0, 1, FlightSeconds, time =>
        {
            // The second factor holds the start back and reaches 1 after 1.1 of the 3 seconds;
            // from then on OutCubic alone sets the pace.
            var way = Ease.OutCubic.At(time) * Ease.InOutQuad.At(MathF.Min(1, time * FlightSeconds / TakeOffSeconds));
            // The arc is 0 at both ends and highest, 8, at way 0.5. At time 0.5 way is 0.875,
            // which leaves a height of 3.5.
            Object.LocalPosition = Vector3.Lerp(start, garagePos.pos, way) + Vector3.UnitY * FlightHeight * 4 * way * (1 - way);
            // Multiplied on to what the Euler tween above has written for this frame; without that
            // fresh value the pitch would pile up. It is 0 at both ends and 40 degrees at time
            // 0.5.
            Object.LocalRotation *= Rotations.Euler(FlightPitch * MathF.Sin(time * MathF.PI) * (1 - time), 0, 0);
        }).Linear();
    }

    /// <summary>
    /// Sets the parent that all the result placements are local to, so it has to come before
    /// SetCamResult.
    /// </summary>
    public void SetCamStartResult()
    {
        HangOn(MapManager.ins.Object);
        Cut(resultPos1);
    }

    public void SetCamResult() => StartRoutine(ie_ResultCutScene());

    public void SetCamPlayer()
    {
        HangOn(CameraTarget);
        // Takes only the position; the rotation is zero, where SetCamPlayerGradually turns to
        // playerPos.rot.
        Cut(new CameraPos(playerPos.pos));
    }

    public void SetCamPlayerGradually()
    {
        HangOn(CameraTarget);
        Glide(playerPos, 1.5f, Ease.Linear);
    }

    public void SetCamGoJo()
    {
        // Without a parent the local placement is one in the world.
        HangOn(null);
        Glide(gojoPos, 3, Ease.Linear);
    }

    public void SetCamEmphasize()
    {
        Object.TweenLocalPosition(playerEmphasizePos.pos, 1).Eased(Ease.OutCubic);
        // Starts 1.5 seconds in, half a second after the first tween has ended, so the close view
        // is held that long.
        Object.TweenLocalPosition(playerPos.pos, 0.5f).Linear().Delayed(1.5f);
    }

    public void SetCamCustomer()
    {
        HangOn(null);
        Glide(customerPos, 1, Ease.OutCubic);
    }

    private static void Whoosh() => FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.carWhooshSound);

    private IEnumerator<Wait> ie_ResultCutScene()
    {
        Whoosh();
        foreach (var (sweepTo, cutTo) in new[] { (resultPos2, resultPos3), (resultPos4, resultPos5) })
        {
            Glide(sweepTo, SweepSeconds, Ease.OutQuad);
            yield return Yielders.Get(1.9f);
            UIManager.ins.ScreenFlash(0.5f);
            yield return Yielders.Get(0.25f);
            Whoosh();
            yield return Yielders.Get(0.25f);
            // The waits add up to 2.4 seconds and the sweep lasts 2.5, so it is still running. It
            // must be killed before the cut, or it would pull the rig away from cutTo.
            Tween.KillAll(Object);
            Cut(cutTo);
            yield return Yielders.Get(0.1f);
        }

        Glide(resultPos6, SweepSeconds, Ease.OutQuad).Then(() => KestoAdController.Instance.ShowMRECAd(true));
        yield return Yielders.Get(SweepSeconds);
        UIManager.ins.OpenCanvas(CanvasID.CanvasResult);
    }

    private void HangOn(SceneObject? parent)
    {
        Object.SetParent(parent);
        Object.LocalScale = Vector3.One;
    }

    private void Cut(CameraPos placement) => (Object.LocalPosition, Object.LocalEuler) = (placement.pos, placement.rot);

    /// <returns>The tween of the rotation, which is always linear.</returns>
    private Tween Glide(CameraPos placement, float seconds, Ease ease)
    {
        Object.TweenLocalPosition(placement.pos, seconds).Eased(ease);
        return Object.TweenLocalEuler(placement.rot, seconds).Linear();
    }
}
