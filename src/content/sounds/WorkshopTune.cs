/*
 * Builds a 24-bar loop, made once by the static initialiser of Clip. Three constants hold the
 * melodies as text in the form that Notation reads, and Write sets them out as three sections of
 * eight chords each, in playing order. Write first makes the parts and drums that the sections
 * share, then starts each section through the local function Drive, which lays down the common
 * beat, and chains that section's own melody, accompaniment and fills onto it.
 */
namespace Forecourt.Content;

/// <summary>A driving tune in E minor: a riff, a chorus that lifts it, and a break in which the tools have their say.</summary>
internal static class WorkshopTune
{
    /// <summary>
    /// Eight words to a bar make each an eighth of it. Bar lines stand between bars, not after the
    /// last: CountBars adds one to their number, so 4 + 3 lines give 8 bars.
    /// </summary>
    private const string Riff = """
        E5 . E5 G5 - E5 D5 B4 | D5 - E5 - - . . .   | E5 . E5 G5 - E5 D5 C5 | A5 - F#5 - D5 - . . |
        E5 . E5 G5 - E5 D5 B4 | D5 - E5 - - . G5 A5 | B5 - - G5 - - E5 -    | F#5 - - D#5 - - B4 .
        """;

    private const string Chorus = """
        G5 - - E5 - - G5 - | A5 - - F#5 - - A5 - | B5 - - A5 - G5 - D5 | E5 - - - - . E5 F#5 |
        G5 - - E5 - - G5 - | A5 - - F#5 - - D5 - | E5 - - F#5 - - B5 - | B5 - - - A5 - F#5 .
        """;

    /// <summary>
    /// The rests that end bars 2 and 4 leave words 5, 7 and 8 free for the strokes of the two-bar
    /// anvil pattern.
    /// </summary>
    private const string Break = """
        A4 C5 E5 A5 . E5 G5 E5 | A5 . E5 . . . . .     | G4 B4 E5 G5 . D5 E5 B4  | E5 . B4 . . . . . |
        C5 E5 G5 C5 E5 G5 E5 G5 | D5 F#5 A5 D5 F#5 A5 F#5 A5 | B5 . F#5 B5 . F#5 E5 F#5 | B5 A5 F#5 D#5 B4 . . .
        """;

    public static SoundClip Clip { get; } = Song.Loop("workshop-music", tempo: 135, bars: 24, swing: 0.5f, Write);

    private static void Write(Song song)
    {
        var lead = new Part(Instruments.Lead, level: 0.3f, reverb: 0.35f, width: 0.05f);
        var marimba = new Part(Instruments.Marimba, level: 0.55f, pan: 0.1f);
        var horns = new Part(Instruments.Brass, level: 0.17f, pan: -0.3f);
        var stabs = new Part(Instruments.Brass, level: 0.13f, pan: -0.35f, width: 0.4f);
        // PanOf may shift a note by the full width, so pan and width together must stay within 1;
        // here they reach 0.8. Past 1, Mix.GainsAt would take the root of a negative number.
        var arpeggio = new Part(Instruments.Pluck, level: 0.17f, pan: 0.5f, width: 0.3f);
        var strings = new Part(Instruments.Strings, level: 0.08f, reverb: 0.5f, width: 0.8f);
        var bass = new Part(Instruments.SynthBass, level: 0.45f, reverb: 0, width: 0);
        var kick = new Drum(Drums.Kick(), 0.58f, Reverb: 0);
        var snare = new Drum(Drums.Snare(), 0.5f, Reverb: 0.25f);
        var hat = new Drum(Drums.Hat(), 0.15f, Pan: 0.35f);
        var openHat = new Drum(Drums.OpenHat(), 0.14f, Pan: -0.35f);
        var cymbal = new Drum(Drums.Cymbal(), 0.2f, Pan: -0.2f);
        var tom = new Drum(Drums.Tom(123), 0.35f, Pan: 0.3f);
        // By Notation.Hertz, 988 is close to B5 and the tom's 123 to B2, the root of the B7 that
        // ends each section.
        var anvil = new Drum(Drums.Anvil(988), 0.28f, Pan: -0.5f, Reverb: 0.4f);

        Song Drive(string chords) => song.Section(chords)
            .Fill(cymbal, bar: 1, "x")
            .Beat(kick, "x x x x")
            .Beat(hat, "o o x o o o x o o o x o o o x o");

        Drive("Em | Em | C | D | Em | Em | C | B7")
            .Melody(lead, Riff)
            .Accompany(stabs, "G3", ". x . . x . . x | . . x . . x - .")
            .Accompany(bass, "B1", "1 1 8 1 1 8 1 5")
            .Beat(snare, ". x . x")
            .Fill(anvil, bar: 2, ". . . . . . x x")
            .Fill(tom, bar: 8, ". . . . . . . . . . x o . x x o");

        // Chord degree "3" is the second interval, whatever the chord: in the arpeggio it is E4
        // over Bsus4 and falls to D#4 over B7.
        Drive("C | D | G | Em | C | D | Bsus4 | B7")
            .Melody(lead, Chorus)
            .Melody(horns, Chorus, octaves: -1)
            .Accompany(strings, "G3", "x")
            .Accompany(arpeggio, "G3", "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5")
            .Accompany(bass, "B1", "1 8 1 8 1 8 1 8")
            .Beat(snare, ". x . x")
            .Beat(openHat, ". x . x . x . x")
            .Fill(snare, bar: 8, ". . . . . . . . . . o o . o x x");

        // The bass floor drops from B1 to A1 here, because Chord.Pitches would lift the root of Am
        // to A2 above a floor of B1.
        Drive("Am | Am | Em | Em | C | D | Bsus4 | B7")
            .Melody(marimba, Break)
            .Accompany(strings, "G3", "x")
            .Accompany(arpeggio, "A3", ". x . x . x . x")
            .Accompany(bass, "A1", "1 - . 1 . 1 8 5")
            .Beat(anvil, ". | . . . . x . x o")
            .Beat(snare, ". . . x")
            .Fill(snare, bar: 7, "o o o o o o . o")
            .Fill(snare, bar: 8, "o o o o o o o o x o x o . x x x");
    }
}
