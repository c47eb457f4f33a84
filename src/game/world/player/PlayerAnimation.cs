namespace Forecourt.Game;

public enum PlayerAnimState
{
    NONE = 0,
    IDLE = 1,
    WALK = 2,
}

/// <summary>Plays the walk or the idle clip as the stick says.</summary>
public sealed class PlayerAnimation : Component
{
    public const float Speed = 1.5f;

    public CharacterAnim? anim;
    public PlayerAnimState curState;
    public bool isFinishSetup;

    public void Setup(CharacterAnim model)
    {
        anim = model;
        isFinishSetup = true;
        curState = PlayerAnimState.IDLE;
        model.SetSpeedAnim(Speed);
    }

    /// <summary>For a model that is put on in the middle of an auto-walk.</summary>
    public void StartAutoWalk()
    {
        anim?.PlayWalk();
        curState = PlayerAnimState.NONE;
    }

    public void UpdateAnimation(Vector2 stick)
    {
        var wanted = stick.Length() > PlayerMovement.DeadZone ? PlayerAnimState.WALK : PlayerAnimState.IDLE;
        if (!isFinishSetup || PlayerController.ins.curState != PlayerState.NORMAL || curState == wanted)
            return;

        curState = wanted;
        if (wanted == PlayerAnimState.WALK)
            anim?.PlayWalk();
        else
            anim?.PlayIdle();
    }
}
