/*
 * Builds the loading canvas in one pass and hands each part that changes later to the
 * CanvasLoading component, which also supplies the click handlers, so the component has to exist
 * before the birth-year step is built.
 */
namespace Forecourt.Content;

/// <summary>The loading screen, with the birth-year step of the first launch.</summary>
public static class LoadingLayout
{
    // Above the game's screens, which start a frame before this one goes.
    private const int Order = 10;

    public static void AddTo(SceneObject scene)
    {
        var root = Canvas.OnScreen(scene, "CanvasLoading", Order);
        var screen = root.Add(new CanvasLoading { adController = scene.AddChild("Ads").Add(new KestoAdLoadingController()) });
        root.Backdrop().Colour = Palette.Sky;
        screen.blackBg = root.Backdrop("Black").Rect.Hidden();
        root.Picture("Logo", Sprites.Logo, (900, 400), at: (0, 200));
        screen.whiteBg = root.Cover("White", null).Rect.Hidden();
        screen.topTxt = root.Label("Loading...", at: (0, -150), width: 1200);
        screen.fillImg = root.ProgressBar("Progress", (900, 56), at: (0, -230), fill: 0);
        screen.botTxt = root.Label("", at: (0, -310), fontSize: 34, width: 1400);

        var step = root.Panel("BirthYear", (800, 560), at: (300, 200)).Hidden();
        screen.ageContent = step;
        // The range gives -1, 0 and 1, so the labels read 1999, 2000 and 2001 at x = -170, 0 and
        // 170. The middle one starts hidden because the dots below take the same spot.
        screen.ageTxtList = [.. Enumerable.Range(-1, 3).Select(i => step.InkLabel($"{2000 + i}", at: (i * 170, 130), width: 160))];
        screen.ageTxtList[1].Rect.Hidden();
        screen.dotTxt = step.InkLabel("....", at: (0, 130), width: 160).Rect;
        step.RoundButton("Earlier", Sprites.ArrowLeft, at: (-310, 130), screen.OnClickLeft);
        step.RoundButton("Later", Sprites.ArrowRight, at: (310, 130), screen.OnClickRight);
        screen.tickImg = step.CheckBox("Policy", at: (0, 0), screen.OnClickAgreePolicy);
        screen.confirmBtn = step.PushButton("Confirm", "Confirm", at: (180, -150), screen.OnClickConfirm).Hidden();
        // Shares its handler with Confirm, so the handler is not told by its call which of the two
        // was pressed.
        screen.dontShareBtn = step.TextButton("DontShare", "Don't share", at: (-180, -150), screen.OnClickConfirm).Hidden();
    }
}
