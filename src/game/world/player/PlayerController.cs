/*
 * Drives the player from one place: each frame it hands the stick to movement and animation, then
 * updates input and agent, and turns the camera and the ring once those moves are done. A teleport
 * event passes the walk to the agent and sets NAVIGATION, in which a touch of the stick or
 * StopAutoWalk calls for a stop. Setup must run once, as it adds the jump and drag handlers and
 * connects the event.
 */
namespace Forecourt.Game;

public enum PlayerState
{
    NORMAL = 0,

    /// <summary>Walking to a target by itself.</summary>
    NAVIGATION = 1,
}

/// <summary>The player's character: drives its parts each frame and answers the screens.</summary>
public sealed class PlayerController : SingletonBehaviour<PlayerController>
{
    private const float ModelScale = 10;

    public PlayerInput input = null!;
    public PlayerMovement movement = null!;
    public PlayerAnimation anim = null!;
    public PlayerUI playerUI = null!;
    public PlayerAgent playerAgent = null!;

    /// <summary>Turns to face the way the player walks, so that the player object, and the camera on it, need not.</summary>
    public SceneObject modelHolder = null!;

    public PlayerState curState;

    /// <summary>
    /// Loads may finish out of order: if the asset of request 1 arrives after request 2 was made, 1
    /// no longer equals this number and its model is dropped.
    /// </summary>
    private int latestModelRequest;

    public void Setup()
    {
        LoadCharModel(Progress.Data.currentCharType);
        movement.Setup(input);
        input.Setup(movement.Jump);
        playerAgent.EnableAgent(false);
        curState = PlayerState.NORMAL;
        MoveToInitPos();
        EventManager.Connect<SceneObject>(Events.PLAYER_TELEPORT, OnPlayerTeleport);
    }

    public void LoadCharModel(CharacterType type)
    {
        var request = ++latestModelRequest;
        GameManager.ins.factory.LoadNhanVat(type, asset =>
        {
            if (asset is not null && request == latestModelRequest)
                OnLoadCharModel(asset);
        });
    }

    public void OnLoadCharModel(Template asset)
    {
        modelHolder.RemoveAllChild();
        var model = asset.InstantiateOn(modelHolder);
        model.LocalScale = new Vector3(ModelScale);
        foreach (var part in model.Tree())
            part.Layer = modelHolder.Layer;

        anim.Setup(model.Require<CharacterAnim>());
        // A model that arrives in the middle of an auto-walk has missed its start, so it is set
        // walking here.
        if (curState == PlayerState.NAVIGATION)
            anim.StartAutoWalk();
    }

    public void MoveToInitPos()
    {
        Object.Position = MapManager.ins.playerInitPos.Position;
        playerAgent.agent.Warp(Object.Position);
        movement.ResetCamera();
    }

    /// <summary>Sinks into the floor.</summary>
    public void ChuiVaoLongDat()
    {
        input.EnableInput(false);
        movement.ChuiVaoLongDat();
    }

    /// <summary>Rises out of the floor.</summary>
    public void TroiLen(SceneObject entrance)
    {
        input.EnableInput(true);
        movement.TroiLen(entrance);
    }

    public void OnPlayerTeleport(SceneObject target)
    {
        // Agent and mover change places, so that the two do not both drive the player object.
        playerAgent.EnableAgent(true);
        movement.EnableMovement(false);
        playerAgent.SetNavigation(target.Position, modelHolder, anim.anim);
        playerUI.HideRing();
        curState = PlayerState.NAVIGATION;
        anim.curState = PlayerAnimState.NONE;
    }

    public void StopAutoWalk()
    {
        if (curState == PlayerState.NAVIGATION)
            playerAgent.StopNavigation(movement, anim.anim);
    }

    protected override void OnFrame()
    {
        var stick = input.joystick.Value;
        movement.UpdateMovement(stick, modelHolder);
        anim.UpdateAnimation(stick);
        input.UpdateInput(playerAgent, movement, anim.anim);
        playerAgent.UpdateAgent(movement, anim.anim);
    }

    protected override void AfterFrame()
    {
        // This takes the body's own yaw off the wanted one, so it must follow the move: 180 wanted
        // on a body at 30 gives a local 150.
        movement.CameraRotation();
        playerUI.UpdateUIRot();
    }
}
