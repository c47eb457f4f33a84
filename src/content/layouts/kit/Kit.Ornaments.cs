namespace Forecourt.Content;

public static partial class Kit
{
    private static readonly Colour Sunlight = Colour.Hex(0xffd84f);
    private static readonly Colour Shade = Colour.Hex(0x1c2f6e).WithAlpha(0.55f);

    /// <summary>The red dot that says something is waiting.</summary>
    public static UiRect Dot(this UiRect parent, Xy at, string name = "Dot")
    {
        var dot = parent.Surface(name, Sprites.RoundButton(Tone.Red), (52, 52), at).With(new Pulse { Swell = 0.12f });
        dot.Label("!", at: (0, 2), fontSize: 30, width: 40);
        return dot;
    }

    /// <summary>A sunburst to stand behind a prize. It turns by itself unless the screen is to turn it.</summary>
    public static UiRect Rays(this UiRect parent, float size, Xy at = default, Colour? colour = null, bool spins = true)
    {
        var rays = parent.Surface("Rays", Sprites.Rays, (size, size), at, colour ?? Sunlight);
        return spins ? rays.With(new Spin()) : rays;
    }

    /// <summary>A spotlit backdrop with turning rays, for a prize to stand on.</summary>
    public static UiRect Stage(this UiRect parent, Tone tone, Xy size, Xy at)
    {
        var stage = parent.Surface("Stage", Sprites.Studio(tone), size, at);
        stage.AddStretched("Window").With(new Clip()).Rays(1.1f * MathF.Max(size.X, size.Y), colour: Colour.White.WithAlpha(0.55f));
        return stage;
    }

    /// <summary>Twinkling stars around the edge of an area.</summary>
    public static UiRect Sparkles(this UiRect parent, Xy size, Xy at = default, int count = 7, Colour? colour = null)
    {
        // Steps of the golden angle spread any number of them evenly, with no pattern to see.
        const float goldenAngle = 2.39996f;
        var area = parent.AddRect("Sparkles", size, at);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(0.6f + i * goldenAngle);
            var (reach, span) = (0.5f - i % 3 * 0.05f, 46 - i % 4 * 6f);
            area.Surface("Sparkle", Sprites.Sparkle, (span, span), (cos * size.X * reach, sin * size.Y * reach), colour ?? Sunlight)
                .Add(new Pulse { Swell = 0.7f, Seconds = 1.5f, Phase = i * 0.37f });
        }

        return area;
    }

    /// <summary>Scraps of paper that burst from the parent's centre whenever it is shown.</summary>
    public static void Confetti(this UiRect parent, float reach)
    {
        const int scraps = 48;
        Tone[] tones = [Tone.Gold, Tone.Red, Tone.Green, Tone.Blue, Tone.Purple];
        var random = new Random(1);
        for (var i = 0; i < scraps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / scraps);
            var way = new Vector2(cos, 0.2f + 0.6f * sin) * reach * (0.45f + 0.55f * random.NextSingle());
            parent.Surface("Scrap", null, (26, 15), tint: tones[i % tones.Length].Colour)
                .Add(new Flutter { Way = way, DegreesPerSecond = random.Next(-420, 420) });
        }
    }

    /// <summary>The purple and gold of a limited edition, filling a card. Add it before the card's contents.</summary>
    public static UiRect LimitedFrame(this UiRect card) => card.Cover("Limited", Sprites.LimitedFrame).Rect;

    /// <summary>A bright frame, hollow, that stands a little outside a cell of this size.</summary>
    public static UiRect SelectionMarker(this UiRect parent, Xy cellSize, Xy at = default) =>
        parent.Surface("Selection", Sprites.Selection, (cellSize.X + 28, cellSize.Y + 28), at);

    /// <summary>Darkens a card that is out of reach.</summary>
    public static UiRect Veil(this UiRect card, string name = "Veil") =>
        card.Cover(name, Sprites.Rounded, tint: Shade).Rect;

    /// <summary>The soft shadow under a car or a person.</summary>
    public static void FloorShadow(this UiRect parent, Xy size, Xy at) =>
        parent.Surface("Shadow", Sprites.Glow, size, at, Ink.WithAlpha(0.6f));
}
