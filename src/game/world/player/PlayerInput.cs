/*
 * Passes pad touches, drags and jump clicks on to the handlers that PlayerMovement and Setup add,
 * while the stick is left for PlayerController to read each frame.
 */
namespace Forecourt.Game;

/// <summary>The joystick, the drag pad and the jump button.</summary>
public sealed class PlayerInput : Component
{
    public Joystick joystick = null!;
    public InteractPad pad = null!;
    public Button jumpBtn = null!;
    public Action<Vector2>? onPadTouchDown;
    public Action<Vector2>? onPadDrag;
    public Action? onJumpClick;

    public void Setup(Action jump)
    {
        pad.onDrag += OnPadDrag;
        pad.onPointDown += OnPadTouchDown;
        onJumpClick += jump;
        jumpBtn.Clicked.Add(OnJumpClick);
    }

    public void EnableInput(bool enable)
    {
        joystick.Enabled = pad.Enabled = enable;
        joystick.Object.Active = jumpBtn.Object.Active = enable;
        // A deflection left in the stick could keep the player walking, as its value is read even
        // while input is off.
        if (!enable)
            joystick.Centre();
    }

    public void EnableRotInput(bool enable) => pad.Enabled = enable;

    /// <summary>A touch of the stick ends an auto-walk.</summary>
    public void UpdateInput(PlayerAgent agent, PlayerMovement movement, CharacterAnim? anim)
    {
        // The dead zone does not apply here: a deflection of 0.1 ends the auto-walk, though
        // UpdateMovement walks only above 0.2.
        if (PlayerController.ins.curState == PlayerState.NAVIGATION && joystick.Value != Vector2.Zero)
            agent.StopNavigation(movement, anim);
    }

    public void OnPadTouchDown(Vector2 pixel) => onPadTouchDown?.Invoke(pixel);

    public void OnPadDrag(Vector2 pixel) => onPadDrag?.Invoke(pixel);

    public void OnJumpClick()
    {
        Log.Info("jump 1");
        onJumpClick?.Invoke();
    }
}
