namespace Forecourt.Content;

/// <summary>A piece in four-four time, written section by section in <see cref="Notation"/>.</summary>
internal sealed class Song
{
    private const int BeatsPerBar = 4;
    private const float Loudness = 0.24f;
    private const float StrumSeconds = 0.006f;
    private const float GhostForce = 0.45f;

    private readonly Random touch = new(1);
    private readonly Mix mix;
    private readonly float beatSeconds;
    private readonly float swing;
    private List<Note> chords = [];
    private int firstBar;
    private int sectionBars;

    private Song(Mix mix, float beatSeconds, float swing) => (this.mix, this.beatSeconds, this.swing) = (mix, beatSeconds, swing);

    /// <param name="swing">Where in its beat the off-beat falls: 0.5 is straight, 0.67 a full shuffle.</param>
    public static SoundClip Loop(string name, int tempo, int bars, float swing, Action<Song> write) =>
        Mix.Loop(name, bars * BeatsPerBar * 60f / tempo, Loudness, Recording(name, tempo, bars, swing, write));

    /// <summary>A piece that is played through once, and dies away at its end.</summary>
    /// <inheritdoc cref="Loop"/>
    public static SoundClip Once(string name, int tempo, int bars, float swing, Action<Song> write) =>
        Mix.Once(name, bars * BeatsPerBar * 60f / tempo, Loudness, Recording(name, tempo, bars, swing, write));

    private static Action<Mix> Recording(string name, int tempo, int bars, float swing, Action<Song> write) => mix =>
    {
        var song = new Song(mix, 60f / tempo, swing);
        write(song);
        if (song.firstBar + song.sectionBars != bars)
            throw new InvalidOperationException($"The sections of '{name}' do not add up to {bars} bars.");
    };

    /// <summary>Starts the next section, as long as its chords.</summary>
    public Song Section(string progression)
    {
        firstBar += sectionBars;
        sectionBars = Notation.CountBars(progression);
        chords = Notation.Bars(progression);
        return this;
    }

    public Song Melody(Part part, string passage, int octaves = 0)
    {
        foreach (var note in Notation.Bars(passage))
            Play(part, note, Notation.Pitches(note.Symbol).Select(pitch => pitch + octaves * Notation.Octave));

        return this;
    }

    /// <summary>Repeats a figure through the section, following its chords: see <see cref="Chord.Pitches"/>.</summary>
    public Song Accompany(Part part, string lowest, string figure)
    {
        foreach (var note in Repeated(figure))
        {
            var chord = new Chord(chords.Last(change => change.Start <= note.Start).Symbol);
            Play(part, note, chord.Pitches(note.Symbol, Notation.Pitch(lowest)));
        }

        return this;
    }

    /// <summary>Repeats a rhythm through the section: "x" is a stroke and "o" a light one.</summary>
    public Song Beat(Drum drum, string rhythm)
    {
        foreach (var stroke in Repeated(rhythm))
            Strike(drum, stroke);

        return this;
    }

    /// <summary>Plays a rhythm once, in one bar of the section, counted from 1.</summary>
    public Song Fill(Drum drum, int bar, string rhythm)
    {
        foreach (var stroke in Notation.Bars(rhythm))
            Strike(drum, stroke with { Start = stroke.Start + bar - 1 });

        return this;
    }

    private IEnumerable<Note> Repeated(string figure)
    {
        var notes = Notation.Bars(figure);
        for (var bar = 0; bar < sectionBars; bar += Notation.CountBars(figure))
        {
            foreach (var note in notes)
                yield return note with { Start = note.Start + bar };
        }
    }

    private void Play(Part part, Note note, IEnumerable<int> pitches)
    {
        var start = SecondsAt(note.Start);
        var seconds = SecondsAt(note.Start + note.Length) - start;
        foreach (var (voice, pitch) in pitches.Index())
            mix.Play(part, pitch, start + voice * StrumSeconds, seconds, Force());
    }

    private void Strike(Drum drum, Note stroke) => mix.Add(
        drum.Sound, SecondsAt(stroke.Start), drum.Level * Force() * (stroke.Symbol == "o" ? GhostForce : 1), drum.Pan, drum.Reverb);

    // No player strikes twice alike.
    private float Force() => float.Lerp(0.85f, 1, touch.NextSingle());

    private float SecondsAt(float barOfSection)
    {
        var beats = (firstBar + barOfSection) * BeatsPerBar;
        var share = beats % 1;
        var swung = share < 0.5f ? 2 * share * swing : float.Lerp(swing, 1, 2 * share - 1);
        return (beats - share + swung) * beatSeconds;
    }
}
