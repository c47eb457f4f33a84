namespace Forecourt.Content;

/// <summary>The tutorial's overlay. Add it after the controls and the screens that it guides.</summary>
public static class TutorialLayout
{
    // The hand's strokes are measured from a button's pivot. These pivots make the fingertip land on the button's face.
    // The walk buttons stand one over the other, so the hand comes down on the icon's side from beyond the buttons' left
    // edge, and its finger never crosses the button above the one that it asks for.
    private static readonly Vector2 WalkButtonPivot = new(0.47f, -0.37f);
    private static readonly Vector2 OkButtonPivot = new(0.12f, -0.43f);

    private static readonly Vector2 CaptionAnchor = new(0.54f, 0);

    // The camera keeps the player's ring here, wherever the player stands.
    private static readonly Vector2 DwellRing = new(0, 36);

    public static CanvasTutorial Build(
        UiRect canvas, PlayerControlsLayout controls, UiRect makingCar, UiRect showroom, UiRect okay)
    {
        var screen = canvas.Screen(new CanvasTutorial
        {
            makingCarBtnRef = Aim(makingCar, WalkButtonPivot),
            showroomBtnRef = Aim(showroom, WalkButtonPivot),
            okayBtnRef = Aim(okay, OkButtonPivot),
            joyStickHolder = controls.Holder,
            moveJoystick = controls.Joystick,
            moveJoystickPos = controls.Joystick.Rect.AddRect("Aim", size: default, at: (12, -54)),
            rotPanel = controls.Pad.Rect,
        });
        var root = screen.Rect;
        screen.blockBg = root.Cover("Overlay", Sprites.Spotlight);
        screen.blockBg.CatchesInput = true;
        screen.blockBg.Alpha = CanvasTutorial.Dimmed;
        screen.rotCamBg = DragArea(root);
        screen.btnParent = root.AddStretched("Lifted");
        AddKeysHint(screen);
        AddTargets(screen);
        AddGettingItems(screen);

        // A little right of the middle, so that at the same height it stays clear of the car line's tray of parts.
        screen.desBg = root.Surface("Caption", Sprites.Panel.AtHeight(150), (560, 170), at: (0, 800))
            .Pinned(CaptionAnchor).Hidden();
        screen.desBg.Add(new PopIn());
        screen.desTxt = screen.desBg.Paragraph("", (490, 112), at: (0, 6), fontSize: 46, Kit.Ink);
        screen.hand = root.Picture("Hand", Sprites.Hand, (160, 200)).Rect.Hidden();
        return screen;
    }

    /// <summary>A button's own rectangle, with another pivot.</summary>
    private static UiRect Aim(UiRect button, Vector2 pivot)
    {
        var aim = button.AddStretched("Aim");
        aim.Pivot = pivot;
        return aim;
    }

    private static UiRect DragArea(UiRect root)
    {
        var area = root.Surface("DragArea", Sprites.Rounded, (960, 400), at: (0, 470), Colour.White.WithAlpha(0.22f))
            .Pinned(Anchors.Bottom).Hidden();
        area.Cover("Frame", Sprites.Selection, beyond: 14);
        area.Surface("Track", Sprites.Capsule.AtHeight(14), (560, 14), tint: Colour.White.WithAlpha(0.7f));
        area.Icon(Sprites.ArrowLeft, 130, at: (-360, 0));
        area.Icon(Sprites.ArrowRight, 130, at: (360, 0));
        return area;
    }

    private static void AddKeysHint(CanvasTutorial screen)
    {
        var hint = screen.Rect.AddRect("Keys", size: default, at: (240, 560), Anchors.BottomLeft).Hidden();
        hint.Label("or", at: (0, -136), fontSize: 36, width: 260);
        foreach (var (key, x, y) in new[] { ("W", 0, 30), ("A", -84, -54), ("S", 0, -54), ("D", 84, -54) })
            hint.Surface("Key", Sprites.Card.AtHeight(78), (78, 78), (x, y)).InkLabel(key, at: (0, 3), width: 60);

        screen.Rect.Add(new ShownWhile(hint, () => screen.hand.Active && screen.moveJoystick.Object.Parent == screen.btnParent));
    }

    /// <summary>Those over the dimmed home screen look like their buttons; the rest only frame the real one.</summary>
    private static void AddTargets(CanvasTutorial screen)
    {
        var root = screen.Rect;
        screen.thisMakingCarBtn = Framed(HomeLayout.MakingCarButton(root, screen.OnClickStep1));
        screen.thisShowroomBtn = Framed(HomeLayout.ShowroomButton(root, screen.OnClickStep6));
        screen.thisOkayBtn = Framed(root.BareButton("Okay", size: default, at: default, screen.OnClickStep2));
        screen.buyCarBtn = Framed(root.BareButton("Buy", size: default, at: default, screen.OnClickStep8));
        screen.step3Btn = Framed(screen.btnParent.BareButton("OrderedBody", size: default, at: default, screen.OnClickStep3));

        screen.redCircle = root.AddRect("Circle", size: default).Hidden().With(new Pulse());
        screen.redCircle.Surface("Ring", Sprites.Lasso, (284, 176), at: (0, 4));

        static UiRect Framed(KitButton button)
        {
            var frame = button.Face.Cover("Frame", Sprites.Selection, beyond: 18).Rect.With(Pulse.Beckoning());
            frame.SiblingIndex = 0;
            return button.Hidden();
        }
    }

    private static void AddGettingItems(CanvasTutorial screen)
    {
        var anywhere = screen.Rect.AddStretched("Continue").With(new Image { Colour = Colour.Clear }).Hidden();
        anywhere.Add(new Button()).Clicked.Add(screen.OnClickStep7);
        anywhere.AddRect("Prompt", size: default, at: (0, 240), Anchors.Bottom).With(new Pulse())
            .Tag("Tag", "Click to continue", Tone.Green, at: default, width: 480, height: 84);
        screen.step7Btn = anywhere;

        screen.arrow = screen.Rect.AddRect("Arrow", size: default, at: DwellRing - new Vector2(210, 0)).Hidden();
        screen.arrow.AddRect("Turned", size: default).Tilted(90).Icon(Sprites.ArrowDown, 190).Rect.Add(new Bob { Height = 18 });
    }
}
