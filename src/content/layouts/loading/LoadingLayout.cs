/*
 * Builds the loading canvas and hands its parts to a CanvasLoading: labels, images and groups go
 * into its fields, and its methods become the click handlers. AddTo lays the scenery first, then
 * the status strip, then the birth-year step, as later children are drawn over earlier ones. The
 * mist, the status plate and the birth-year step start hidden, for the screen to show.
 */
namespace Forecourt.Content;

/// <summary>The loading screen, with the birth-year step of the first launch.</summary>
public static class LoadingLayout
{
    // Above the game's screens, which start a frame before this one goes.
    private const int Order = 10;

    private const float YearPitch = 190;
    /// <summary>
    /// Height of the whole year row. The well, the card, the year labels, the question marks and
    /// both arrow buttons use it, so they move together.
    /// </summary>
    private const float WheelY = 92;

    public static void AddTo(SceneObject scene)
    {
        var root = Canvas.OnScreen(scene, "CanvasLoading", Order);
        var screen = root.Add(new CanvasLoading { adController = scene.AddChild("Ads").Add(new KestoAdLoadingController()) });
        root.Backdrop().Colour = Palette.Navy;
        KeyArt.AddTo(root);
        screen.whiteBg = root.Cover("Mist", null, tint: Colour.Hex(0xe4f1ff).WithAlpha(0.78f)).Rect.Hidden();
        AddStatus(screen);
        AddBirthYear(screen);
    }

    /// <summary>Just above the banner, which comes up for the last second of a first launch.</summary>
    private static void AddStatus(CanvasLoading screen)
    {
        var status = screen.Rect.AddRect("Status", size: default, at: (0, -286));
        screen.blackBg = status.DarkPanel("Plate", (1180, 148)).Hidden();
        screen.fillImg = status.ProgressBar("Progress", (1120, 62), at: (0, 22), Tone.Green);
        screen.topTxt = status.Label("Loading...", at: (0, 23), fontSize: 32, width: 1040);
        screen.botTxt = status.Label("Build cars to order and grow your showroom.", at: (0, -38), 30, width: 1120, Kit.Gold);
    }

    /// <summary>Right of the middle, clear of the rectangle ad.</summary>
    private static void AddBirthYear(CanvasLoading screen)
    {
        var step = screen.Rect.AddRect("BirthYear", size: default, at: (170, 150)).Hidden().With(new PopIn());
        screen.ageContent = step;
        step.Panel("Panel", (940, 640), at: (0, -18));
        step.Ribbon("Your birth year", at: (0, 290), width: 700, Tone.Blue);
        step.InkLabel("Use the arrows to pick the year you were born.", at: (0, 190), fontSize: 34, width: 840, Kit.SoftInk);

        step.Well("Wheel", (600, 110), at: (0, WheelY));
        step.Card("Chosen", (220, 134), at: (0, WheelY), Tone.Gold);
        // In the order earlier, chosen, later. The neighbours stand 190 + 12 = 202 from the middle
        // and are 150 wide, so they span 127 to 277: outside the card, which ends at 110, and
        // inside the well, which ends at 300.
        screen.ageTxtList = [Neighbour(-1), step.Label("2000", at: (0, WheelY + 4), fontSize: 66, width: 200), Neighbour(1)];
        // The question marks from AddClosingButtons lie on this spot at first, so the year must
        // not show through them.
        screen.ageTxtList[1].Rect.Hidden();
        step.RoundButton("Earlier", Sprites.ArrowLeft, at: (-370, WheelY), screen.OnClickLeft, size: 116);
        step.RoundButton("Later", Sprites.ArrowRight, at: (370, WheelY), screen.OnClickRight, size: 116);

        screen.tickImg = step.CheckBox("Policy", at: (-350, -36), screen.OnClickAgreePolicy);
        step.InkLabel("I understand: the year is not stored or sent.", at: (55, -36), 32, width: 700, align: TextAlign.Left);
        AddClosingButtons(screen, step);

        Text Neighbour(int offset) =>
            step.InkLabel($"{screen.currentAge + offset}", at: (offset * (YearPitch + 12), WheelY), 42, width: 150, Kit.SoftInk);
    }

    /// <summary>The confirm button comes late. Until then grey plates in its place say what is awaited.</summary>
    private static void AddClosingButtons(CanvasLoading screen, UiRect step)
    {
        Xy confirmAt = (0, -150);
        // This plate, "Pick a year" and Confirm share one place and width, and each covers those
        // added before it. Hiding the untouched group therefore uncovers this plate, and showing
        // Confirm covers it.
        Plate(step, "One moment...");

        var untouched = step.AddRect("Untouched", size: default);
        untouched.Label("????", at: (0, WheelY + 4), fontSize: 66, width: 200);
        Plate(untouched, "Pick a year");
        untouched.Picture("Hand", Sprites.Hand, (112, 140), at: (440, WheelY - 76)).Rect.Tilted(20).Add(new Bob());
        // The field holds the whole group, so one switch removes the question marks, the upper
        // plate and the hand.
        screen.dotTxt = untouched;

        screen.confirmBtn = step.PushButton("Confirm", "Confirm", confirmAt, screen.OnClickConfirm, width: 440).Hidden();
        screen.dontShareBtn = step.TextButton("DontShare", "Don't share", at: (0, -252), screen.OnClickConfirm).Hidden();

        void Plate(UiRect parent, string label) =>
            parent.PushButton("Waiting", label, confirmAt, null, Tone.Grey, width: 440).Control.Interactable = false;
    }
}
