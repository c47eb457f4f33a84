/*
 * Builds the effect as one object with a Show component and a child object for each burst. The
 * template adds the cues, each with a delay, a place and its emitters, and the bursts stay
 * switched off until Show's first frame starts the timers. Places are relative to the centre of
 * the plot, because the bursts are children of the effect.
 */
namespace Forecourt.Content;

/// <summary>The dust, confetti and fireworks in which a new showroom rises. It is over within three seconds.</summary>
public static class UpgradeEffect
{
    /// <summary>
    /// Must outlast the latest particle of every burst. The second sparkles end by 1.3 + 1.6, the
    /// confetti by 0.2 + 2.7 and the last firework by 1.8 + 1.1, all 2.9, so a later cue or a
    /// longer life needs a higher value here.
    /// </summary>
    private const float Seconds = 3;
    private const float HalfPlot = 8;
    /// <summary>
    /// Counted to each side of the middle one, so there are 11 puffs. With a pitch of 2 they stand
    /// from x = -10.5 to 9.5.
    /// </summary>
    private const int DustPuffs = 5;
    private const float DustPitch = 2;

    // Clear of the facade and of the ground, either of which would cut a puff with a hard edge.
    private static readonly Vector3 DustFront = new(-0.5f, 0.8f, 4.6f);

    private static readonly Vector3 PlotCentre = new(2.75f, 0, -31.1f);
    private static readonly Colour[] Party =
        [Palette.Red, Palette.Yellow, Palette.Green, Palette.Cyan, Palette.Magenta, Palette.White];

    private static readonly (float Seconds, Vector3 At, Colour Colour)[] Fireworks =
    [
        (0.7f, new(-5.5f, 5.5f, 3), Palette.Yellow),
        (1.0f, new(5.5f, 6, -2), Palette.Magenta),
        (1.3f, new(0, 6.5f, 0), Palette.Amber),
        (1.55f, new(5, 5, 5), Palette.Lime),
        (1.8f, new(-5, 6, -4), Palette.Coral),
    ];

    public static Template Template { get; } = new(() =>
    {
        var effect = new SceneObject("ShowroomUpgrade") { LocalPosition = PlotCentre };
        var show = effect.Add(new Show());
        // The delay grows with the distance from the middle, so the dust spreads outwards: the
        // middle puff goes at 0 and the outermost pair at 0.5 seconds.
        for (var puff = -DustPuffs; puff <= DustPuffs; puff++)
            show.Cue(0.1f * Math.Abs(puff), DustFront + Vector3.UnitX * DustPitch * puff, Dust());

        show.Cue(0.3f, Vector3.UnitY, Sparkles());
        show.Cue(1.3f, Vector3.UnitY * 3, Sparkles());
        // One burst carries an emitter for each of the three scraps, which makes 510 pieces in
        // all.
        show.Cue(0.2f, Vector3.UnitY, [.. ParticleSprites.Confetti.Select(Confetti)]);
        foreach (var (seconds, at, colour) in Fireworks)
            show.Cue(seconds, at, Firework(colour));

        return effect;
    });

    private static ParticleEmitter Dust() => new()
    {
        Blend = Blend.Alpha,
        Burst = 12,
        Life = (1.2f, 2.2f),
        Speed = (0.2f, 1),
        Size = (1.2f, 2),
        Spread = 40,
        Radius = (0, 1),
        Colours = [Palette.White.WithAlpha(0.85f), Palette.Cream.WithAlpha(0.8f)],
    };

    private static ParticleEmitter Sparkles() => new()
    {
        Sprite = ParticleSprites.Twinkle,
        Blend = Blend.Alpha,
        Burst = 60,
        Life = (0.8f, 1.6f),
        Speed = (1, 4),
        Size = (0.4f, 1),
        Spread = 20,
        Radius = (2, HalfPlot * 1.2f),
        Colours = [Palette.Lemon, Palette.Yellow, Colour.White],
    };

    private static ParticleEmitter Confetti(Sprite scrap) => new()
    {
        Sprite = scrap,
        Blend = Blend.Alpha,
        Burst = 170,
        Life = (2.2f, 2.7f),
        Speed = (4.5f, 9),
        Size = (0.3f, 0.55f),
        Spread = 28,
        Radius = (1, HalfPlot),
        Gravity = 5,
        Colours = Party,
    };

    private static ParticleEmitter Firework(Colour colour) => new()
    {
        Blend = Blend.Alpha,
        Burst = 90,
        Life = (0.8f, 1.1f),
        Speed = (3, 4.5f),
        Size = (0.14f, 0.22f),
        Spread = 155,
        Gravity = 1.6f,
        StreakSeconds = 0.25f,
        Colours = [colour, colour, colour.Lighter, Colour.White],
    };

    /// <summary>Sets off each burst at its time, and switches everything off at the end: a copy may never be destroyed.</summary>
    private sealed class Show : Component
    {
        private readonly List<(float Seconds, SceneObject Burst)> cues = [];

        public void Cue(float seconds, Vector3 at, params ParticleEmitter[] emitters)
        {
            var burst = Object.AddChild("Burst", at);
            // Switched off before the emitters are added, so that none of them starts ahead of its
            // cue.
            burst.Active = false;
            foreach (var emitter in emitters)
                burst.Add(emitter);

            cues.Add((seconds, burst));
        }

        /// <summary>
        /// The cues are read once, here, so all of them must be added before the first frame; the
        /// burst of a later one would stay off.
        /// </summary>
        protected override void OnFirstFrame()
        {
            foreach (var (seconds, burst) in cues)
                Tween.After(seconds, Clock.Game, () => burst.Active = true, Object);

            Tween.After(Seconds, Clock.Game, () => Object.Active = false, Object);
        }
    }
}
