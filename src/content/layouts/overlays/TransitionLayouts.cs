namespace Forecourt.Content;

/// <summary>The two effects that cover the whole window. Add them after every screen.</summary>
public static class TransitionLayouts
{
    private const float FlagWidth = 270;

    // In widths of the curtain. It stands still from 0.38 s to 0.95 s, around the camera's cut at 0.7 s.
    private static readonly Curve Sweep = new((0, -1), (0.38f, 0), (0.95f, 0), (1.4f, 1));
    private static readonly Curve LogoScale = new((0.15f, 0.6f), (0.55f, 1)) { Ease = Ease.OutBack };

    public static ScreenFlash Flash(UiRect canvas)
    {
        var panel = canvas.AddStretched("ScreenFlash").With(new Image());
        return panel.Add(new ScreenFlash { group = panel.Add(new Fader { Alpha = 0, CatchesInput = false }) });
    }

    /// <summary>A curtain with the logo, edged like a chequered flag, that sweeps across from the left.</summary>
    public static Animator Cut(UiRect canvas)
    {
        var cut = canvas.AddStretched("ScreenCut").Hidden();
        var curtain = cut.AddStretched("Curtain").With(new Image { Colour = Tone.Blue.Colour });
        curtain.Rays(size: 1500, colour: Colour.Hex(Tone.Blue.Light));
        var logo = curtain.Picture("Logo", Sprites.Logo, size: (900, 400), at: (0, 40)).Rect;
        AddFlag(curtain, side: 1);
        AddFlag(curtain, side: -1).Tilted(180);
        return cut.Add(new Animator([curtain, logo], new AnimationClip("Cutout1", 1.5f, PoseCut)));
    }

    private static UiRect AddFlag(UiRect curtain, float side)
    {
        var flag = curtain.Surface("Flag", Sprites.Chequers, (FlagWidth, 0), (side * FlagWidth / 2, 0));
        (flag.AnchorMin, flag.AnchorMax) = (new Vector2((1 + side) / 2, 0), new Vector2((1 + side) / 2, 1));
        return flag;
    }

    private static void PoseCut(Span<JointPose> joints, float seconds)
    {
        joints[0].Offset.X = Sweep.At(seconds) * (Display.CanvasSize.X + FlagWidth);
        joints[1].Scale = new Vector3(LogoScale.At(seconds));
    }
}
