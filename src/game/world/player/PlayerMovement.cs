namespace Forecourt.Game;

/// <summary>Walking, facing, gravity and the turn of the camera.</summary>
public sealed class PlayerMovement : Component
{
    /// <summary>A smaller deflection of the stick counts as none.</summary>
    public const float DeadZone = 0.2f;

    private const float WalkSpeed = 1.8f;
    private const float FastestFall = -10;
    private const float GravityStepsPerSecond = 60;
    private const float CameraPitch = 15;
    private const float UndergroundDepth = 5;
    private const float SinkSeconds = 2;

    public CharacterMover cc = null!;

    /// <summary>Vertical speed lost in a sixtieth of a second.</summary>
    public float gravity;

    public float moveSpeed;
    public float rotationSpeed;
    public float jumpSpeed;

    /// <summary>x and z: the way the player walks; y: the vertical speed.</summary>
    public Vector3 direction;

    public SceneObject cameraTarget = null!;

    /// <summary>Degrees of turn per pixel of drag.</summary>
    public float cameraSensitive;

    public Vector2 startMouseInput;

    /// <summary>x is the camera's yaw. The pitch of the view is fixed, so y does not reach it.</summary>
    public Vector2 cameraTargetRotation = new(0, -CameraPitch);

    public Vector2 startCameraTargetRotation;
    public SceneObject renderTexCamHolder = null!;
    public bool isEnabled = true;

    public void Setup(PlayerInput input)
    {
        input.onPadTouchDown += OnTouchDownCameraControl;
        input.onPadDrag += OnTouchDragCameraControl;
    }

    public void EnableMovement(bool enable) => cc.Enabled = isEnabled = enable;

    public void UpdateMovement(Vector2 stick, SceneObject modelHolder)
    {
        if (!isEnabled)
            return;

        var heading = stick.Length() > DeadZone ? Heading(stick) : Vector3.Zero;
        if (heading != Vector3.Zero)
        {
            var facing = Rotations.Look(heading * stick.Length() * moveSpeed);
            modelHolder.Rotation = Quaternion.Slerp(modelHolder.Rotation, facing, MathF.Min(1, rotationSpeed * Time.Delta));
            renderTexCamHolder.Rotation = modelHolder.Rotation;
        }

        // The mean speed over the sixtieths of a second in this frame, so that a jump is the same at any frame rate.
        var steps = Time.Delta * GravityStepsPerSecond;
        var meanRise = MathF.Max(FastestFall, direction.Y - gravity * (steps + 1) / 2);
        direction = heading.WithY(MathF.Max(FastestFall, direction.Y - gravity * steps));
        if (cc.Enabled && steps > 0)
            cc.Move(heading.WithY(meanRise) * Time.Delta * WalkSpeed);
    }

    public void Jump()
    {
        if (cc.Enabled && cc.IsGrounded)
            direction.Y = jumpSpeed;
    }

    public void CameraRotation()
    {
        var own = Object.Euler;
        cameraTarget.LocalEuler = new Vector3(CameraPitch, cameraTargetRotation.X - own.Y, -own.Z);
    }

    public void ResetCamera() => cameraTargetRotation = new Vector2(180, -CameraPitch);

    public void OnTouchDownCameraControl(Vector2 pixel) =>
        (startMouseInput, startCameraTargetRotation) = (pixel, cameraTargetRotation);

    public void OnTouchDragCameraControl(Vector2 pixel) =>
        cameraTargetRotation = startCameraTargetRotation + (pixel - startMouseInput) * cameraSensitive;

    public void ChuiVaoLongDat()
    {
        cc.Enabled = false;
        Object.TweenY(-UndergroundDepth, SinkSeconds);
    }

    public void TroiLen(SceneObject entrance)
    {
        Object.Position = entrance.Position - entrance.Up * UndergroundDepth;
        Object.TweenPosition(entrance.Position, SinkSeconds).Then(() => cc.Enabled = true);
    }

    public IEnumerator<Wait> TeleportPlayer(SceneObject destination, SceneObject model)
    {
        cc.Enabled = false;
        yield return Yielders.Get(0.7f);

        Object.Position = destination.Position;
        model.Rotation = destination.Rotation;
        ResetCamera();
        cc.Enabled = true;
    }

    /// <summary>Up on the stick is away from the camera.</summary>
    private Vector3 Heading(Vector2 stick)
    {
        var away = (Object.Position - CameraController.ins.Object.Position).Flat();
        return Vector3.Transform(away, Rotations.Look(new Vector3(stick.X, 0, stick.Y))).Normalised();
    }
}
