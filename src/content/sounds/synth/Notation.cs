namespace Forecourt.Content;

/// <summary>Something to play, with its start and length in steps or in bars.</summary>
internal readonly record struct Note(string Symbol, float Start, float Length);

/// <summary>
/// Music as text, one word to a step: "C4" is middle C, "F#5" and "Bb3" are as written, "C4+E4" sound together,
/// "-" holds the note before it and "." is a rest. "|" ends a bar, whose words share its length evenly.
/// Pitches are counted in semitones, with middle C at 60.
/// </summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Scale = "C D EF G A B";
    private const int ConcertA = 69;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - ConcertA) / (float)Octave);

    public static IEnumerable<int> Pitches(string symbol) => symbol.Split('+').Select(Pitch);

    public static int Pitch(string name)
    {
        var (semitone, octave) = SplitName(name);
        return semitone + Octave * (int.Parse(octave) + 1);
    }

    /// <summary>The semitones above C of the note name that a symbol starts with, and what follows the name.</summary>
    public static (int Semitone, string Suffix) SplitName(string symbol)
    {
        var natural = Scale.IndexOf(symbol[0]);
        return symbol switch
        {
            _ when natural < 0 => throw new FormatException($"'{symbol}' does not start with a note's name."),
            [_, '#', .. var suffix] => (natural + 1, suffix),
            [_, 'b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, symbol[1..]),
        };
    }

    /// <summary>The notes of a phrase without bar lines, timed in steps.</summary>
    public static List<Note> Steps(string phrase) => Tie(Words(phrase).Select((word, step) => new Note(word, step, 1)));

    /// <summary>The notes of a passage, timed in bars.</summary>
    public static List<Note> Bars(string passage) => Tie(passage.Split('|').Select(Words).SelectMany((words, bar) =>
        words.Select((word, step) => new Note(word, bar + (float)step / words.Length, 1f / words.Length))));

    public static int CountBars(string passage) => passage.Count('|') + 1;

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static List<Note> Tie(IEnumerable<Note> steps)
    {
        var notes = new List<Note>();
        foreach (var step in steps)
        {
            if (step.Symbol == "-")
                notes[^1] = notes[^1] with { Length = notes[^1].Length + step.Length };
            else
                notes.Add(step);
        }

        notes.RemoveAll(note => note.Symbol == ".");
        return notes;
    }
}
