/*
 * Builds the two celebration popups, which share one shape: a lit stage at the top, a name tag, a
 * line of perks and a closing button that also answers to Escape. Car and Showroom each make their
 * own screen, and both call AddStage for the stage and AddPerk for the capsules. Pictures and
 * texts are left empty where they depend on what was unlocked; the screen fills them through the
 * fields set here.
 */
namespace Forecourt.Content;

/// <summary>The two celebrations: a new car and a new showroom.</summary>
public static class UnlockLayouts
{
    private const float Width = 1000;

    /// <summary>
    /// The stage leaves 40 free on either side of the popup: 1000 - 80 = 920.
    /// </summary>
    private static readonly Xy StageSize = (Width - 80, 440);
    private static readonly Xy StagePlace = (0, 78);

    /// <summary>
    /// The picture's index is one below the number in the field it fills: Of(1) goes to sh2Icon,
    /// Of(2) to sh3Icon and Of(3) to sh4Icon.
    /// </summary>
    private static readonly Sprite Pavilion = ShowroomPictures.Of(1);
    private static readonly Sprite Hall = ShowroomPictures.Of(2);
    private static readonly Sprite Flagship = ShowroomPictures.Of(3);

    public static CanvasUnlockCar Car(UiRect canvas)
    {
        // Both looks are handed over at once, so the screen can swap the sprites of bg and nameBg
        // without building anything anew. The tag sprites are made for a height of 88, which must
        // match the height of the name tag below.
        var screen = canvas.Screen(new CanvasUnlockCar
        {
            normalBg = Sprites.Studio(Tone.Blue),
            limitedBg = Sprites.Studio(Tone.Purple),
            normalNameBg = Sprites.Tag(Tone.Blue).AtHeight(88),
            limitedNameBg = Sprites.Tag(Tone.Gold).AtHeight(88),
        });
        var popup = Kit.Popup(screen, "New car!", Width, Kit.HighestPopup);
        var stage = AddStage(popup, screen);
        // The stage's own image is the background to swap, so the stage has to be a surface that
        // carries an Image.
        screen.bg = stage.Require<Image>();
        stage.Picture("Turntable", Sprites.Turntable, (700, 255), at: (0, -84));
        stage.FloorShadow((700, 200), at: (0, -84));
        screen.carIcon = stage.Picture("Car", null, (560, 340), at: (0, 14));
        screen.carIcon.Rect.Add(new PopIn { From = 0.2f, Seconds = 0.5f });
        stage.Sparkles((800, 380), count: 9);

        screen.nameTxt = popup.Tag("Name", "", Tone.Blue, at: (0, -146), width: 520, height: 88);
        // The text comes back from Tag, and its plate is the part whose sprite can change.
        screen.nameBg = screen.nameTxt.Plate.Require<Image>();
        screen.npcTxt = AddPerk(popup, "Customers", Sprites.Customer, x: -160, width: 590);
        screen.mpmTxt = popup.Income(at: (304, -232));
        popup.PushButton("Close", "Great!", at: (0, -328), screen.OnClickClose, height: 104, shortcut: Key.Escape);
        return screen;
    }

    public static CanvasUnlockShowroom Showroom(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasUnlockShowroom { sh2Icon = Pavilion, sh3Icon = Hall, sh4Icon = Flagship });
        var popup = Kit.Popup(screen, "Congratulations!", Width, Kit.HighestPopup);
        var stage = AddStage(popup, screen);
        stage.Sparkles((880, 380), count: 9);
        screen.shrIcon = stage.Picture("Building", null, (880, 410), at: (0, 14));
        screen.shrIcon.Rect.Add(new PopIn { From = 0.2f, Seconds = 0.5f });

        screen.shrLevelTxt = popup.Tag("Name", "", Tone.Purple, at: (0, -146), width: 520, height: 88);
        screen.unlockPlatformTxt = AddPerk(popup, "Platforms", Sprites.Showroom, x: -232, width: 450);
        screen.unlockCarLvTxt = AddPerk(popup, "Cars", Sprites.Car, x: 232, width: 450);
        // The finale is centred on the same line as the two perks and spans -350 to 350, so it
        // would cover them if they were shown together. The perks span -457 to -7 and 7 to 457.
        var finale = AddPerk(popup, "AllBuilt", Sprites.Crown, x: 0, width: 700);
        (finale.Value, screen.allBuilt) = ("You have built every showroom!", finale.Plate);
        popup.PushButton("Close", "Let's go!", at: (0, -328), screen.OnClose, height: 104, shortcut: Key.Escape);
        return screen;
    }

    /// <summary>
    /// Takes the base type UnlockPopup, so one method can set bgEff for both screens. Call it
    /// before adding the car or the building, as later children are drawn over earlier ones.
    /// </summary>
    private static UiRect AddStage(Popup popup, UnlockPopup screen)
    {
        var stage = popup.Surface("Stage", Sprites.Studio(Tone.Blue), StageSize, StagePlace);
        // The rays have a size of 1000 but the stage is 440 high, so they sit in a clipping window
        // that cuts them off at its edge. The confetti is added to the stage itself and is not
        // cut.
        screen.bgEff = stage.AddStretched("Window").With(new Clip())
            .Rays(1000, colour: Colour.White.WithAlpha(0.75f), spins: false);
        stage.Confetti(reach: 860);
        return stage;
    }

    // The plate is the text's parent.
    private static Text AddPerk(Popup popup, string name, Sprite icon, float x, float width)
    {
        var plate = popup.Surface(name, Sprites.Capsule.AtHeight(60), (width, 60), (x, -232), Colour.Hex(0xdbe7fb));
        // The icon's centre is 38 in from the left end: with a width of 590 it is at 38 - 295 =
        // -257. The text takes the width less 100, which leaves room for the icon.
        plate.Icon(icon, 66, at: (38 - width / 2, 3));
        return plate.InkLabel("", at: (30, 0), fontSize: 32, width: width - 100);
    }
}
