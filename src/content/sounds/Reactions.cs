using static Forecourt.Content.Instruments;

namespace Forecourt.Content;

/// <summary>What the customer thinks of a part. The happy ones keep to the workshop tune's key, over which they sound.</summary>
public static class Reactions
{
    private const float Loudness = 0.14f;

    // The sound of the part being fitted starts at the same moment, and goes first.
    private const float Cue = 0.16f;

    /// <summary>Four for a right part, four for a wrong one, four for a limited one, and one for no choice at all.</summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [
        Reaction("right-skip", 1, mix => mix
            .Play(new Part(Marimba), 0.075f, "G5 B5 D6 G6+B5 -", Cue)),
        Reaction("right-ding", 1.2f, mix => mix
            .Play(new Part(Vibraphone), 0.13f, "B5+G5 E6+B5 - -", Cue)),
        Reaction("right-whistle", 1, mix => mix
            .Add(Noises.Whistle(740, 1175, 0.16f), Cue)
            .Add(Noises.Whistle(880, 1568, 0.28f), Cue + 0.19f)),
        Reaction("right-ta-da", 1.1f, mix => mix
            .Play(new Part(Brass, width: 0.5f), 0.12f, "F#4+A4+D5 G4+B4+D5+G5 - - -", Cue)),

        Reaction("wrong-trombone", 1.4f, mix => mix
            .Play(new Part(Trombone, reverb: 0.15f, width: 0), 0.22f, "Bb3 A3 Ab3 - -", Cue)),
        Reaction("wrong-horn", 0.9f, mix => mix
            .Play(new Part(Brass, reverb: 0.1f), 0.09f, "F3+Ab3+B3 - . D3+F3+Ab3 - -", Cue)),
        Reaction("wrong-spring", 1, mix => mix
            .Add(Noises.Boing(240, 0.7f), Cue)),
        Reaction("wrong-tumble", 1.2f, mix => mix
            .Add(Noises.Whistle(1100, 300, 0.45f), Cue, level: 0.6f)
            .Add(Drums.Tom(98), Cue + 0.47f)),

        Reaction("limited-harp", 1.7f, mix => mix
            .Play(new Part(Pluck, reverb: 0.5f, width: 0.7f), 0.045f, "G4 A4 B4 D5 E5 G5 A5 B5 D6 E6", Cue)
            .Play(new Part(Bell, 0.5f, reverb: 0.5f), 0.4f, "D6+G6+B6", Cue + 0.45f)),
        Reaction("limited-fanfare", 1.7f, mix => mix
            .Play(new Part(Brass, width: 0.5f), 0.085f, "B4+D5 B4+D5 B4+D5 C5+E5 - D5+F#5 - G4+D5+G5+B5 - - - - -", Cue)
            .Add(Drums.Cymbal(), Cue + 0.6f, level: 0.5f)),
        Reaction("limited-stardust", 1.8f, mix => mix
            .Play(new Part(Strings, 0.5f, width: 0.8f), 0.7f, "G4+B4+D5+F#5", Cue)
            .Play(new Part(Bell, 0.6f, reverb: 0.6f, width: 0.9f), 0.07f, "D7 B6 G6 A6 F#6 D6 G6 B6 D7 G7", Cue)),
        Reaction("limited-power-up", 1.5f, mix => mix
            .Play(new Part(Lead, width: 0.5f), 0.055f, "C5 E5 G5 D5 F#5 A5 G5 B5 D6 G6+B5 - - - - -", Cue)
            .Add(Noises.Wind(800, 5000, swell: 0.5f, fade: 0.3f), Cue, level: 0.4f)),

        Reaction("nothing-chosen", 1.3f, mix => mix
            .Play(new Part(Marimba, reverb: 0.1f), 0.16f, "E4 E4 E4", Cue)
            .Add(Noises.Whistle(330, 466, 0.3f), Cue + 0.52f, level: 0.6f)),
    ];

    private static SoundClip Reaction(string name, float seconds, Action<Mix> record) => Mix.Once(name, seconds, Loudness, record);
}
