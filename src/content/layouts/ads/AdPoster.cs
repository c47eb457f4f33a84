/*
 * Builds the still advert, used both as a whole poster and as the end card of a rewarded video.
 * Build lays the light first, then the turntable, the car and the words, and returns the root with
 * the action button so that the caller can hide the one and hook on to the other.
 */
namespace Forecourt.Content;

/// <summary>A car on a lit turntable beside its name. Its button turns the car round.</summary>
internal sealed record AdPoster(UiRect Rect, Button Action)
{
    private static readonly Xy Stage = (370, 40);

    public static AdPoster Build(UiRect canvas, HouseAd ad, string greeting)
    {
        var poster = canvas.AddStretched("Poster");
        poster.Showlight(ad.Tint, Stage);
        poster.Surface("Turntable", Sprites.Turntable, (1120, 450), at: (Stage.X, Stage.Y - 165));

        // Car, shadow and sparkles all hang on the stand, so they pop in as one.
        var stand = poster.AddRect("Stand", default, Stage).With(new PopIn { From = 0.4f, Seconds = 0.45f, Clock = Clock.Host });
        var car = stand.StandingCar(ad.Picture, (870, 530));
        foreach (var twinkle in stand.Sparkles((1040, 720), at: (0, 50), colour: Colour.White).FindAll<Pulse>())
            twinkle.Clock = Clock.Host;

        var words = poster.AddRect("Words", default, at: (-530, 40));
        words.Label($"{greeting} {AdParts.Advertiser}", at: (0, 230), fontSize: 32, width: 700, ad.Tint.Pale, TextAlign.Left);
        words.Label(ad.Headline, at: (0, 125), fontSize: 124, width: 700, Kit.Gold, TextAlign.Left);
        words.Paragraph(ad.Slogan, (600, 150), at: (-50, -30), fontSize: 56, Colour.White, TextAlign.Left);
        var action = words.PushButton(
            "AdAction", "Turn it round", at: (-150, -200), () => TurnRound(car, ad), Tone.Gold, width: 400);
        return new AdPoster(poster, action.Control);
    }

    /// <summary>
    /// Swaps the sprite at once, then widens the car from 0.3 to full width, which reads as a turn.
    /// Only the car's own object is scaled; its shadow is a sibling and keeps its size.
    /// </summary>
    private static void TurnRound(Image car, HouseAd ad)
    {
        car.Sprite = car.Sprite == ad.Picture ? ad.Rear : ad.Picture;
        Tween.Value(car, 0.3f, 1, 0.3f, width => car.Object.LocalScale = new Vector3(width, 1, 1))
            .Eased(Ease.OutBack).On(Clock.Host);
    }
}
