namespace Forecourt.Game;

// Numbers are written and read in the current culture.
public partial struct BigNumber
{
    private const double LeastWithSuffix = 10_000_000;
    private const int WholeDigits = 3;

    public static readonly IReadOnlyList<string> sRank =
        ["", "K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => new string((char)letter, 2))];

    public BigNumber(string text) : this(ParseFromCharacterFormat(text)) { }

    /// <summary>The radix is ignored.</summary>
    public BigNumber(string text, int radix) : this(text) { }

    // Beyond the table, the power of ten is spelt out.
    private readonly string Suffix => m >= 0 && m < sRank.Count ? sRank[m] : $"e{3L * m}";

    /// <summary>Reads "2.5aa" or "1.23 K". The result is not normalised.</summary>
    /// <exception cref="FormatException">The text is not a number with at most one suffix.</exception>
    public static BigNumber ParseFromCharacterFormat(string text)
    {
        var rank = Enumerable.Range(1, sRank.Count - 1).FirstOrDefault(index => text.Contains(sRank[index]));
        return new BigNumber(double.Parse(text[..^sRank[rank].Length]), rank);
    }

    /// <summary>As in "1.5K" and "25K".</summary>
    public readonly override string ToString()
    {
        var number = Normalised(v, m);
        return number.v.ToString(number.v < 10 ? "N1" : "N0") + number.Suffix;
    }

    /// <summary>Every digit below ten million, then as in "12.34M".</summary>
    public readonly string ToString2() => ToDouble() < LeastWithSuffix ? ToLong().ToString() : Abbreviated(decimals: 3, gap: "");

    /// <summary>As in "1.23 K".</summary>
    public readonly string ToCharacterFormat() => Abbreviated(decimals: 2, gap: " ");

    private readonly string Abbreviated(int decimals, string gap)
    {
        var number = Normalised(v, m);

        // Rounding may carry 999.9999 up to 1000, which cut to three digits would read 100.
        number = Raised(Math.Round(number.v, decimals), number.m);
        var digits = number.v.ToString();
        var length = digits.IndexOf('.') is >= 0 and < WholeDigits ? decimals + 2 : WholeDigits;
        return digits[..Math.Min(length, digits.Length)] + gap + number.Suffix;
    }
}
