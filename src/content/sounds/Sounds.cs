/*
 * Holds the game's sound clips, most of them mixed here from synthesised notes and noises.
 * Mix.Once and Mix.Loop take a name, a length in seconds, a loudness and a function that records
 * the layers, each with its own starting time. The tunes come from classes of their own, and All
 * joins everything with the customers' reactions.
 */
using static Forecourt.Content.Instruments;

namespace Forecourt.Content;

/// <summary>The game's sounds. Each is synthesised when it is first needed.</summary>
public static class Sounds
{
    /// <summary>
    /// Four steps of loudness that balance the clips against each other: the quietest for what runs
    /// on and on, the loudest for rare, big moments. Level inside a mix only balances its layers.
    /// </summary>
    private const float Faint = 0.055f;
    private const float Soft = 0.09f;
    private const float Clear = 0.14f;
    private const float Festive = 0.18f;

    /// <summary>
    /// Passed on at each read and not stored, so setting up this class does not touch the tune's
    /// class.
    /// </summary>
    public static SoundClip ShowroomMusic => ShowroomTune.Clip;

    public static SoundClip WorkshopMusic => WorkshopTune.Clip;

    /// <summary>The rewarded video's own music.</summary>
    public static SoundClip AdMusic => AdTune.Clip;

    /// <summary>
    /// A rising blip of 0.07 seconds over a dry rim tap, within a clip of 0.12.
    /// </summary>
    public static SoundClip Click { get; } = Mix.Once("click", 0.12f, Soft, mix => mix
        .Add(Noises.Blip(520, 880, 0.07f), reverb: 0.05f)
        .Add(Drums.Rim(), level: 0.35f, reverb: 0));

    /// <summary>
    /// The three lines at 0.11 a step have 18 steps each and must stay in step with one another.
    /// The last chord falls on the eleventh, at 10 * 0.11 = 1.1 seconds, together with the cymbal;
    /// the bells follow at 1.2.
    /// </summary>
    public static SoundClip Win { get; } = Mix.Once("win", 2.6f, Festive, mix => mix
        .Play(new Part(Brass), 0.11f, "G4 C5 E5 G5 - E5 F5 - A5 - C6 - - - - - - -")
        .Play(new Part(Brass, 0.45f, width: 0.6f), 0.11f, ". . . C4+E4+G4 - . C4+F4+A4 - D4+F4+C5 - E4+G4+C5+E5 - - - - - - -")
        .Play(new Part(UprightBass, 0.7f, reverb: 0), 0.11f, ". . . C3 - . F2 - G2 - C2+C3 - - - - - - -")
        .Play(new Part(Bell, 0.3f, width: 0.7f), 0.07f, "C6 E6 G6 C7 E7", at: 1.2f)
        .Add(Drums.Cymbal(), at: 1.1f, level: 0.45f));

    /// <summary>
    /// The bells' run reaches its top pair at 6 * 0.06 = 0.36 seconds, over a piano chord held for
    /// 0.6.
    /// </summary>
    public static SoundClip Reward { get; } = Mix.Once("reward", 1.3f, Clear, mix => mix
        .Add(Drums.Hiss(5200, attack: 0.002f, ring: 0.03f), level: 0.6f)
        .Play(new Part(Bell, width: 0.6f), 0.06f, "G5 C6 E6 G6 E6 G6 C7+E6 - - -")
        .Play(new Part(ElectricPiano, 0.3f), 0.6f, "C5+E5+G5"));

    public static SoundClip RingComplete { get; } = Mix.Once("ring-complete", 0.7f, Clear, mix => mix
        .Add(Noises.Blip(300, 700, 0.09f), level: 0.7f)
        .Play(new Part(Vibraphone), 0.08f, "C6 F6", at: 0.03f));

    /// <summary>
    /// The lock, then the celebration. The seven plucked notes start at 0.2 and the last comes at
    /// 0.47, just before the brass at 0.52. The third brass chord, two steps of 0.12 later, meets
    /// the bells at 0.76.
    /// </summary>
    public static SoundClip Unlock { get; } = Mix.Once("unlock", 2.2f, Festive, mix => mix
        .Add(Drums.Rim(), level: 0.9f, pan: -0.2f)
        .Add(Drums.Anvil(1400), at: 0.08f, level: 0.6f, pan: 0.2f)
        .Play(new Part(Pluck, 0.8f, width: 0.6f), 0.045f, "F4 A4 C5 F5 G5 A5 C6", at: 0.2f)
        .Play(new Part(Brass, 0.45f, width: 0.5f), 0.12f, "Bb3+F4+Bb4+D5 Bb3+F4+Bb4+D5 F3+A4+C5+F5 - - - - - -", at: 0.52f)
        .Play(new Part(Bell, 0.45f), 0.12f, "F6+A6 C7 - - -", at: 0.76f));

    /// <summary>
    /// Everything builds up to 1.3 seconds: the wind swells for that long, and the eleven plucked
    /// notes from 0.2 end at 1.2. Brass, bells and cymbal then enter together. If one of these
    /// times changes, the others must follow.
    /// </summary>
    public static SoundClip ShowroomRises { get; } = Mix.Once("showroom-rises", 3.2f, Festive, mix => mix
        .Add(Drums.Tom(65), level: 1.1f)
        .Add(Noises.Wind(70, 260, swell: 0.4f, fade: 1.4f), level: 1.2f)
        .Sweep(Noises.Wind(500, 4200, swell: 1.3f, fade: 0.4f), at: 0, level: 0.45f, pan: (-0.6f, 0.6f), reverb: 0.3f)
        .Play(new Part(Pluck, 0.55f, width: 0.7f), 0.1f, "C3 G3 C4 E4 G4 Bb4 C5 E5 G5 Bb5 C6", at: 0.2f)
        .Play(new Part(Brass, 0.35f, reverb: 0.5f, width: 0.7f), 1.2f, "F3+C4+F4+A4+C5", at: 1.3f)
        .Play(new Part(Bell, 0.35f, reverb: 0.6f, width: 0.8f), 0.11f, "F6 C6 A6 F6 C7 A6 F7", at: 1.3f)
        .Add(Drums.Cymbal(), at: 1.3f, level: 0.4f));

    /// <summary>
    /// Different seeds keep the two arcs from being the same noise, so left and right sound like
    /// separate sparks.
    /// </summary>
    public static SoundClip WeldBurst { get; } = Mix.Once("weld-burst", 0.6f, Soft, mix => mix
        .Add(Noises.Blip(1800, 240, 0.06f), level: 0.4f)
        .Add(Noises.Arc(0.42f, fade: 0.04f, seed: 3), pan: -0.3f)
        .Add(Noises.Arc(0.3f, fade: 0.08f, seed: 4), at: 0.02f, level: 0.7f, pan: 0.4f));

    /// <summary>
    /// Each arc outlasts the 3-second loop by 0.2, the length of its fade, so its end overlaps its
    /// own beginning on the next round: 0.7 + 3.2 = 3.9, which is 0.9 again. Starting 1.5 apart,
    /// half a loop, keeps one arc's join away from the other's.
    /// </summary>
    public static SoundClip WeldingLoop { get; } = Mix.Loop("welding-loop", 3, Faint, mix => mix
        .Add(Noises.Arc(3.2f, fade: 0.2f, seed: 5), at: 0.7f, pan: -0.5f)
        .Add(Noises.Arc(3.2f, fade: 0.2f, seed: 6), at: 2.2f, pan: 0.5f));

    /// <summary>A ratchet, then the part thuds home.</summary>
    public static SoundClip PartFitted { get; } = Mix.Once("part-fitted", 0.65f, Clear, mix =>
    {
        // Four clicks at 0, 0.03, 0.06 and 0.09 seconds, their levels growing from 0.4 to 0.64.
        for (var tooth = 0; tooth < 4; tooth++)
            mix.Add(Drums.Rim(), at: tooth * 0.03f, level: 0.4f + tooth * 0.08f, pan: -0.3f);

        // The thud and the ring of metal land together, 0.04 after the last click; a faint hiss
        // follows.
        mix.Add(Drums.Tom(110), at: 0.13f, level: 0.8f)
            .Add(Drums.Anvil(620), at: 0.13f, level: 0.5f)
            .Add(Drums.Hiss(4500, attack: 0.03f, ring: 0.06f), at: 0.2f, level: 0.25f, pan: 0.4f);
    });

    /// <summary>
    /// Wind and engine cross from left to right together. The wind's swell and fade add up to the
    /// engine's 0.9 seconds, so they end together too.
    /// </summary>
    public static SoundClip Whoosh { get; } = Mix.Once("whoosh", 1.1f, Clear, mix => mix
        .Sweep(Noises.Wind(280, 2000, swell: 0.35f, fade: 0.55f), at: 0, level: 1, pan: (-0.9f, 0.9f), reverb: 0.2f)
        .Sweep(Noises.PassingEngine(150, 0.9f), at: 0, level: 0.35f, pan: (-0.7f, 0.7f), reverb: 0.1f));

    /// <summary>
    /// A low, falling blip gives the star weight, under three quick bell notes 0.035 apart.
    /// </summary>
    public static SoundClip Star { get; } = Mix.Once("star", 0.8f, Clear, mix => mix
        .Add(Noises.Blip(260, 130, 0.12f), level: 0.8f, reverb: 0)
        .Play(new Part(Bell, reverb: 0.45f, width: 0.5f), 0.035f, "C6 G6 C7 - -")
        .Add(Drums.Hiss(9500, attack: 0.03f, ring: 0.09f), level: 0.15f));

    /// <summary>
    /// Put together anew at each read. A new sound must be added here by hand to be part of it; new
    /// reactions come in by themselves.
    /// </summary>
    public static IReadOnlyList<SoundClip> All =>
    [
        Click, ShowroomMusic, WorkshopMusic, RingComplete, Reward, Unlock, WeldBurst, WeldingLoop, PartFitted, Whoosh, Star, Win,
        ShowroomRises, AdMusic, .. Reactions.All,
    ];
}
