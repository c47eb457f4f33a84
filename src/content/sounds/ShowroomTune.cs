/*
 * Writes the showroom's background music as one seamless loop. Melodies are kept as text, eight
 * steps to a bar, and Write lays them over a shared groove in three sections of eight bars: theme,
 * theme with a new ending, bridge. The sections play in the order in which they are added, and
 * their bars must add up to the 24 given to Song.Loop.
 */
namespace Forecourt.Content;

/// <summary>An easy-going lounge tune in F major: a vibraphone theme, twice, and a flute bridge.</summary>
internal static class ShowroomTune
{
    /// <summary>
    /// Eight bars, one for each chord of the first section. The F# in bar 6 belongs to its D7, so a
    /// change of chords means a change here too.
    /// </summary>
    private const string Theme = """
        A4 C5 . E5 - - D5 C5 | D5 - - A4 - - . .   | Bb4 D5 . F5 - - E5 D5    | E5 - - G4 - - . . |
        C5 E5 . G5 - - E5 C5 | F#5 - - D5 - - C5 A4 | Bb4 - D5 F5 - D5 Bb4 A4 | G4 - - - - - . .
        """;

    /// <summary>
    /// The same as Theme for three bars. It then climbs, comes to rest on F5 in bar 7, and uses bar
    /// 8 to lead into the bridge.
    /// </summary>
    private const string ThemeComingHome = """
        A4 C5 . E5 - - D5 C5  | D5 - - A4 - - . .      | Bb4 D5 . F5 - - E5 D5 | E5 - - G5 - - . . |
        A5 - G5 E5 F#5 - D5 . | F5 - D5 Bb4 E5 - G5 E5 | F5 - - - - - . .      | . G4 Bb4 C5 Eb5 - D5 C5
        """;

    /// <summary>
    /// Eight bars as well; a lone dot is a whole bar of silence. The bells enter in bars 2, 4 and
    /// 7, where the theme holds a note or rests.
    /// </summary>
    private const string Answers = ". | . . . . . F5 A5 C6 | . | . . . . . Bb5 C6 E6 | . | . | . . . C6 D6 C6 A5 F5 | .";

    /// <summary>
    /// Ends on Bb4 over C7, a semitone above the A4 with which the loop starts again.
    /// </summary>
    private const string Bridge = """
        D5 - - - F5 - A5 - | G5 - - - F5 - Db5 - | C5 - - - E5 - G5 -  | F5 - - - - - E5 D5 |
        B4 - - D5 - - F5 - | E5 - - D5 - - . .   | D5 - F5 - A5 - G5 F5 | E5 - - - C5 - Bb4 .
        """;

    /// <summary>
    /// 96 beats at 108 a minute, about 53 seconds. A swing above one half delays the off-beats.
    /// </summary>
    public static SoundClip Clip { get; } = Song.Loop("showroom-music", tempo: 108, bars: 24, swing: 0.58f, Write);

    private static void Write(Song song)
    {
        var vibraphone = new Part(Instruments.Vibraphone, level: 0.5f, pan: 0.1f, reverb: 0.35f);
        var flute = new Part(Instruments.Flute, level: 0.28f, pan: -0.1f, reverb: 0.4f, width: 0);
        var bells = new Part(Instruments.Bell, level: 0.16f, pan: 0.5f, reverb: 0.5f);
        var piano = new Part(Instruments.ElectricPiano, level: 0.12f, pan: -0.3f, width: 0.4f);
        var guitar = new Part(Instruments.Pluck, level: 0.17f, pan: 0.55f);
        var strings = new Part(Instruments.Strings, level: 0.06f, reverb: 0.5f, width: 0.8f);
        // No reverb and no width, which keeps the low notes firm and in the middle, as with the
        // kick.
        var bass = new Part(Instruments.UprightBass, level: 0.42f, reverb: 0, width: 0);
        var kick = new Drum(Drums.Kick(), 0.4f, Reverb: 0);
        var rim = new Drum(Drums.Rim(), 0.28f, Pan: -0.2f, Reverb: 0.3f);
        var shaker = new Drum(Drums.Shaker(), 0.15f, Pan: 0.4f);
        var hat = new Drum(Drums.OpenHat(), 0.09f, Pan: -0.45f);
        var conga = new Drum(Drums.Tom(196), 0.17f, Pan: -0.5f);

        // Starts a section and gives it what all three have in common, then returns it for the
        // caller to add melody and bass. The piano and rim patterns are two bars long and so go
        // round four times in eight bars.
        Song Groove(string chords) => song.Section(chords)
            .Accompany(piano, "F3", "x - - x - - . . | x - . x - . x .")
            .Beat(kick, "x . . o x . . .")
            .Beat(rim, ". . x . . . x . | . . x . . o . x")
            .Beat(shaker, "x o x o x o x o");

        Groove("Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 | C7")
            .Melody(vibraphone, Theme)
            .Accompany(bass, "Bb1", "1 - - 1 5 - - . | 1 - - 5 8 - 5 .")
            .Fill(conga, bar: 8, ". . . . . o x x");

        // Bars 5, 6 and 8 hold two chords each. The bass strikes the root again on the fifth step,
        // so the second chord gets its own root too.
        Groove("Fmaj7 | Dm7 | Gm7 | C7 | Am7 D7 | Gm7 C7 | F6 | Cm7 F7")
            .Melody(vibraphone, ThemeComingHome)
            .Melody(bells, Answers)
            .Accompany(guitar, "A3", ". . x . . . x .")
            .Accompany(bass, "Bb1", "1 - - 5 1 - 5 .")
            .Beat(conga, ". . . . . . x o")
            .Fill(hat, bar: 8, ". . . x . . . x");

        // The flute takes over and the backing thins to one string chord a bar, while the guitar
        // now picks single notes. The conga fill in bar 8 leads back to the top of the loop.
        Groove("Bbmaj7 | Bbm6 | Am7 | Dm7 | G7 | G7 | Gm7 | C7")
            .Melody(flute, Bridge)
            .Accompany(strings, "A3", "x")
            .Accompany(guitar, "F3", ". 1 3 5 8 5 3 5")
            .Accompany(bass, "Bb1", "1 3 5 3 | 1 8 5 3")
            .Beat(hat, ". x . x")
            .Fill(conga, bar: 8, ". . . o x o x x");
    }
}
