namespace Forecourt.Content;

/// <summary>A chord as a lead sheet writes it: "F", "Dm7", "Bbmaj7".</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        (root, var kind) = Notation.SplitName(symbol);
        intervals = Kinds[kind];
    }

    /// <summary>
    /// "x" is the whole chord, in the inversion that lies within the octave from <paramref name="lowest"/>, which keeps
    /// its voices close from chord to chord; "1", "3", "5" and "8" are single degrees above the root in that octave.
    /// </summary>
    public IEnumerable<int> Pitches(string symbol, int lowest) => symbol switch
    {
        "x" => intervals.Select(interval => Above(lowest, root + interval)).Order(),
        "1" or "3" or "5" => [Above(lowest, root) + intervals[int.Parse(symbol) / 2]],
        "8" => [Above(lowest, root) + Notation.Octave],
        _ => throw new FormatException($"'{symbol}' is no part of a chord."),
    };

    private static int Above(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Notation.Octave + Notation.Octave) % Notation.Octave;
}
