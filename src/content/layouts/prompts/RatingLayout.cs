/*
 * Builds the rating popup on a new canvas in the given scene and returns the RateManager that runs
 * it. AddTo creates the manager first, since the three helpers store the question, the stars and
 * the feedback form in its fields. The buttons come last, because Submit needs the form that
 * AddForm returns. The canvas, the form, the full stars and the green Submit button start switched
 * off, so the manager must show them when they are due.
 */
using Lumo.Rate;

namespace Forecourt.Content;

/// <summary>The rating popup, on a canvas of its own over the game's screens.</summary>
public static class RatingLayout
{
    private const int Order = 5;
    private const float StarPitch = 132;

    public static RateManager AddTo(SceneObject scene)
    {
        var root = Canvas.OnScreen(scene, "Rating", Order);
        // The manager sits on the same object as the canvas and the fader, and gets both at
        // creation.
        var rating = root.Add(new RateManager { canvas = root.Require<Canvas>(), canvasGroup = root.Add(new Fader()) });
        rating.canvas.Enabled = false;
        rating.btnBackdrop = root.Backdrop().Rect.Add(new Button());
        rating.container = root.AddStretched("Slider");

        var popup = rating.container.Popup("Popup", "Rate Forecourt", width: 820, height: 760);
        AddQuestion(rating, popup);
        AddStars(rating, popup);
        var form = AddForm(rating, popup);

        // Both Submit buttons stand here, one over the other, so exactly one should show at a
        // time. The grey one has no handler and cannot be pressed; the green one sends the form.
        Xy submitAt = (160, -262);
        popup.TextButton("Later", "Later", at: (-215, -258), Later, width: 260);
        rating.objSubmitGray = popup.PushButton("Waiting", "Submit", submitAt, null, Tone.Grey);
        rating.objSubmitGray.Require<Button>().Interactable = false;
        rating.objSubmitGreen = popup.PushButton("Submit", "Submit", submitAt, form.OnClickSubmit).Hidden();
        return rating;

        // The manager is told of the choice first, and then the popup is hidden.
        void Later()
        {
            rating.OnClickLater();
            rating.HidePopup();
        }
    }

    /// <summary>
    /// The parts hang from an empty rectangle, so the manager can handle the whole question through
    /// titleObject.
    /// </summary>
    private static void AddQuestion(RateManager rating, UiRect popup)
    {
        var question = popup.AddRect("Question", size: default);
        question.Rays(330, at: (0, 140));
        question.Picture("Logo", Sprites.Logo, (470, 210), at: (0, 145));
        question.InkLabel("Are you enjoying the game?", at: (0, -4), fontSize: 44, width: 720);
        rating.titleObject = question;
    }

    private static void AddStars(RateManager rating, UiRect popup)
    {
        // An empty marker with no picture: its position is what counts. It lies 298 above the star
        // row, from -112 to 186.
        rating.topPoint = popup.AddRect("Top", size: default, at: (0, 186));
        rating.starRow = popup.AddRect("Stars", size: default, at: (0, -112));
        // A foreach gives each click handler its own index. The variable of a plain for loop would
        // be shared, and after the loop every star would report 5.
        foreach (var index in Enumerable.Range(0, 5))
        {
            // Taking away 2 centres the five stars: index 0 lies at -264, index 2 at 0 and index 4
            // at 264.
            var star = rating.starRow.BareButton(
                $"Star{index + 1}", (StarPitch, StarPitch), at: ((index - 2) * StarPitch, 0), () => rating.OnStarClick(index));
            star.Face.Icon(Sprites.StarEmpty, 120);
            // The full star lies hidden over the empty one, so showing it fills the star. They are
            // added in index order, so starsOn[i] belongs to the star that reports i.
            rating.starsOn.Add(star.Face.Icon(Sprites.StarFull, 120).Rect.With(new PopIn { From = 0.5f }).Hidden());
        }
    }

    /// <summary>
    /// Returns the form component, not its rectangle, as the caller binds Submit to it. The
    /// component and the manager refer to each other.
    /// </summary>
    private static FeedbackForm AddForm(RateManager rating, UiRect popup)
    {
        var form = popup.AddRect("Form", size: default, at: (0, -40)).Hidden();
        rating.feedbackObj = form;
        form.InkLabel("What could be better?", at: (0, 128), width: 700);
        var message = form.TextBox("Message", "Click here and type...", (720, 200), at: (0, -4));
        form.InkLabel("Your note is saved on this computer only.", at: (0, -130), fontSize: 26, width: 700, Kit.SoftInk);
        return form.Add(new FeedbackForm { popup = rating, message = message });
    }
}
