/*
 * Writes a three-bar tune and keeps it as one clip. Write sets up the parts and drums, then adds
 * two sections in playing order, each led by its chords. The sections' bars, two and one, must add
 * up to the count given to Song.Once.
 */
namespace Forecourt.Content;

/// <summary>
/// The rewarded video's jingle in A major: two bars of a bright riff under the car's run, and a last chord on the cut to
/// the end card.
/// </summary>
internal static class AdTune
{
    /// <summary>
    /// Eight steps to a bar; a dash holds the note and a dot is silent.
    /// </summary>
    private const string Riff = "E5 . A5 . C#6 - B5 A5 | F#5 . A5 . B5 - G#5 E5";

    /// <summary>
    /// Twelve beats at 144 a minute last 5 seconds.
    /// </summary>
    public static SoundClip Clip { get; } = Song.Once("ad-tune", tempo: 144, bars: 3, swing: 0.5f, Write);

    private static void Write(Song song)
    {
        var lead = new Part(Instruments.Lead, level: 0.3f, reverb: 0.3f, width: 0.05f);
        var horns = new Part(Instruments.Brass, level: 0.2f, pan: -0.3f, width: 0.4f);
        var arpeggio = new Part(Instruments.Pluck, level: 0.2f, pan: 0.45f, width: 0.3f);
        var bells = new Part(Instruments.Bell, level: 0.18f, pan: 0.4f, reverb: 0.5f, width: 0.5f);
        var bass = new Part(Instruments.SynthBass, level: 0.45f, reverb: 0, width: 0);
        var kick = new Drum(Drums.Kick(), 0.55f, Reverb: 0);
        var snare = new Drum(Drums.Snare(), 0.45f, Reverb: 0.25f);
        var hat = new Drum(Drums.Hat(), 0.15f, Pan: 0.35f);
        var cymbal = new Drum(Drums.Cymbal(), 0.3f, Pan: -0.2f);

        // The second bar is shared by two chords. Numbers in a pattern are steps of the chord of
        // the moment, so one pattern serves all three. The snare's sixteen steps fill bar 2, and
        // its four strokes fall on the last beat.
        song.Section("A | D E")
            .Melody(lead, Riff)
            .Accompany(arpeggio, "A3", "1 5 8 5 3 5 8 5")
            .Accompany(bass, "A1", "1 . 1 8 . 1 5 .")
            .Beat(kick, "x x x x")
            .Beat(snare, ". x . x")
            .Beat(hat, "o x o x o x o x")
            .Fill(snare, bar: 2, ". . . . . . . . . . . . o o x x");

        // Lead, horns and bass let go after six of eight steps, while the bells climb and ring to
        // the end of the bar.
        song.Section("A")
            .Melody(lead, "A5 - - - - - . .")
            .Melody(horns, "A3+E4+A4+C#5 - - - - - . .")
            .Melody(bells, "A6 C#7 E7 A7 - - - -")
            .Accompany(bass, "A1", "1 - - - - - . .")
            .Fill(kick, bar: 1, "x")
            .Fill(cymbal, bar: 1, "x");
    }
}
