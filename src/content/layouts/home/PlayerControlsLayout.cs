namespace Forecourt.Content;

/// <summary>The on-screen controls of the player's character. Add them before every screen, so that they lie under all.</summary>
/// <param name="Holder">The parent that the tutorial gives the pad and the joystick back to.</param>
public sealed record PlayerControlsLayout(UiRect Holder, InteractPad Pad, Joystick Joystick, Button Jump)
{
    public static PlayerControlsLayout Build(UiRect canvas)
    {
        var holder = canvas.AddStretched("PlayerControls");
        var pad = holder.AddStretched("Pad").With(new Image { Colour = Colour.Clear }).Add(new InteractPad());
        var joystick = holder.Stick("Joystick", at: (240, 230));
        joystick.Rect.Pinned(Anchors.BottomLeft);

        var jump = holder.RoundButton("Jump", Sprites.Jump, at: (-104, 436), null, "Jump", Tone.Green, shortcut: Key.Space)
            .Pinned(Anchors.BottomRight);
        joystick.Rect.Add(new KeepsClearOfSigns());
        jump.Add(new KeepsClearOfSigns());
        return new PlayerControlsLayout(holder, pad, joystick, jump.Control);
    }
}
