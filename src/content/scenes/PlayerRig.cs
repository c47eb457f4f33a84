/*
 * Builds the player as one scene object with its components and child objects. AddTo makes the
 * model holder and the mover first, then hands that one mover to the floor mark and to the
 * movement. The movement's two child objects, cameraTarget and renderTexCamHolder, later carry the
 * cameras, so AddCameras has to come after it. The preview camera draws into the static Preview
 * sprite. Ring, arrows, navigation agent and preview camera start switched off.
 */
namespace Forecourt.Content;

/// <summary>
/// The player's character, with its ring, the mark at its feet, its line of arrows and the cameras that hang on it.
/// </summary>
public static class PlayerRig
{
    private const float Radius = 0.18f;

    // The model is put on at ten times its size.
    private const float HolderScale = 0.1f;

    /// <summary>
    /// Model and preview holder share this half turn, so the preview camera, placed inside its
    /// holder, stays on the same side of the model. Change both or neither.
    /// </summary>
    private static readonly Vector3 FacingIn = new(0, 180, 0);

    /// <summary>The player as the skin shop shows it.</summary>
    public static CameraSprite Preview { get; } = new("PlayerPreview", new Vector2(520, 680));

    public static void AddTo(SceneObject scene, PlayerControlsLayout controls)
    {
        var player = scene.AddChild("Player", Lot.Start);
        player.Tag = TagUtility.PLAYER;
        // The scale sits on this holder and not on the player, or the ring, mark and cameras would
        // shrink to a tenth as well. The preview camera sees Layers.Player, hence the layer.
        var modelHolder = player.AddChild("Model", euler: FacingIn);
        (modelHolder.LocalScale, modelHolder.Layer) = (new Vector3(HolderScale), Layers.Player);
        var mover = player.Add(new CharacterMover { Radius = Radius });
        AddFloorMark(player, mover);
        var movement = player.Add(new PlayerMovement
        {
            cc = mover,
            gravity = 0.11f,
            jumpSpeed = 1.9f,
            moveSpeed = 1,
            rotationSpeed = 14,
            cameraSensitive = 0.25f,
            cameraTarget = player.AddChild("CameraTarget", at: new Vector3(0, 0.8f, 0)),
            renderTexCamHolder = player.AddChild("PreviewHolder", euler: FacingIn),
        });
        // The inner Add calls run before the outer one, so input, animation, ring and auto-walk
        // are on the player before the controller is.
        player.Add(new PlayerController
        {
            input = player.Add(new PlayerInput { joystick = controls.Joystick, pad = controls.Pad, jumpBtn = controls.Jump }),
            movement = movement,
            anim = player.Add(new PlayerAnimation()),
            playerUI = AddRing(player),
            playerAgent = AddAutoWalk(player),
            modelHolder = modelHolder,
        });
        AddCameras(player, movement);
    }

    private static PlayerUI AddRing(SceneObject player)
    {
        var sign = Canvas.InWorld(player, "DwellRing", (150, 150), at: (0, 1.19f, 0));
        // The disc reaches 12 beyond the sign and the track takes those 12 off again, so the track
        // lies exactly under the fill. As a child of the disc it is hidden along with it.
        var back = sign.Cover("Back", Sprites.Disc, beyond: 12, tint: Kit.Ink);
        back.Rect.Cover("Track", Sprites.ThickRing, beyond: -12, tint: Kit.SoftInk);
        var fill = sign.AddStretched("Fill")
            .Add(new Image { Sprite = Sprites.ThickRing, Colour = Kit.Lime, FillShape = FillShape.Radial });
        back.Object.Active = fill.Object.Active = false;
        return player.Add(new PlayerUI { backupCircle = back, mainCircle = fill });
    }

    /// <summary>A bright ring on the floor round the player's feet: customers may wear the player's skin too.</summary>
    private static void AddFloorMark(SceneObject player, CharacterMover mover)
    {
        // 200 units at 0.0036 make the mark 0.72 wide, twice the mover's width of 2 × 0.18.
        var mark = Canvas.InWorld(player, "FloorMark", (200, 200), at: (0, FloorMark.Lift, 0), worldUnitsPerUnit: 0.0036f);
        mark.LocalEuler = new Vector3(90, 180, 0);
        var blue = Tone.Blue.Colour;
        mark.Cover("Rim", Sprites.Ring, beyond: 4, tint: Kit.Ink.WithAlpha(0.6f));
        mark.Cover("Ring", Sprites.Ring, tint: blue.Mix(Colour.White, 0.35f));
        mark.Add(new FloorMark { Mover = mover });
    }

    private static PlayerAgent AddAutoWalk(SceneObject player)
    {
        var arrows = new Material { Texture = Sprites.PathArrow, Blend = Blend.Alpha };
        return player.Add(new PlayerAgent
        {
            agent = player.Add(new NavigationAgent { Speed = 2.2f, TurningSpeed = 540, Enabled = false }),
            directorMaterial = arrows,
            director = player.Add(new LineRenderer { Material = arrows, Width = 0.36f, Enabled = false }),
        });
    }

    private static void AddCameras(SceneObject player, PlayerMovement movement)
    {
        var behind = new CameraPos(new Vector3(0, 0.3f, -4));
        // The rig starts where playerPos puts it, 0.8 + 0.3 = 1.1 above the player's origin and 4
        // behind.
        var rig = movement.cameraTarget.AddChild("CameraRig", behind.pos);
        var preview = movement.renderTexCamHolder.AddChild("PreviewCamera", at: new Vector3(0.55f, 0.72f, 2.3f));
        // Both points are in the holder's space, so their difference, (-0.55, -0.22, -2.3), serves
        // as a local direction.
        preview.LocalRotation = Rotations.Look(new Vector3(0, 0.5f, 0) - preview.LocalPosition);
        var camera = rig.Add(new CameraController
        {
            mainCam = rig.Add(new Camera { FieldOfView = 55 }),
            renderCam = preview.Add(new Camera { Target = Preview, Sees = Layers.Player, FieldOfView = 29, Enabled = false }),
            playerPos = behind,
            playerEmphasizePos = new CameraPos(new Vector3(0, 0.7f, -6.2f)),
            gojoPos = new CameraPos(new Vector3(-2.5f, 11.5f, -15), new Vector3(35, 167, 0)),
            customerPos = new CameraPos(Lot.OrderZone + new Vector3(0.8f, 1.4f, -1), new Vector3(14, -16, 0)),
        });
        OrderShots.Fill(camera);
        // The mask must match the layer that ItemDesign.Load gives to walls.
        rig.Add(new CutoutObject { targetObject = player.AddChild("Chest", at: new Vector3(0, 0.5f, 0)), wallMask = Layers.Wall });
    }

    /// <summary>Keeps the mark on the floor under a jump. While the player is moved by other means it goes along.</summary>
    private sealed class FloorMark : Component
    {
        public const float Lift = 0.02f;

        public required CharacterMover Mover { get; init; }

        /// <summary>
        /// The mark is the player's child and would rise with it. At altitude 0.5 its local height
        /// becomes 0.02 - 0.5 = -0.48, which is 0.02 above the floor again.
        /// </summary>
        protected override void AfterFrame() =>
            Object.LocalPosition = new Vector3(0, Lift - (Mover.IsRunning ? Mover.Altitude : 0), 0);
    }
}
