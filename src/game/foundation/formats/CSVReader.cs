using System.Globalization;
using System.Text.RegularExpressions;

namespace Forecourt.Game;

/// <summary>Reads semicolon-separated tables with a header line. Every call sets the thread's culture to "en-us".</summary>
public static class CSVReader
{
    private const string SPLIT_RE = ";";
    private const string LINE_SPLIT_RE = @"\n|\r";
    private const char TRIM_CHARS = '"';

    /// <summary>Stands for a space inside a cell.</summary>
    private const char space = '|';

    private const string LineOrSpace = LINE_SPLIT_RE + "| ";

    /// <summary>Bars stay as they are.</summary>
    public static List<Dictionary<string, string>> Read(TextAsset? asset) => Rows(asset?.Text, LINE_SPLIT_RE, Unquote);

    public static List<Dictionary<string, string>> Read(string resourcePath) => Read(Resources.Load<TextAsset>(resourcePath));

    /// <summary>A space ends a line too.</summary>
    public static List<Dictionary<string, string>> ReadStringData(string? text) => Rows(text, LineOrSpace, UnquoteAndSpace);

    public static List<Dictionary<string, string>> ReadStringDataType(string? text) => Rows(text, LINE_SPLIT_RE, UnquoteAndSpace);

    /// <summary>The first column to the second. A key without a value gets the empty text.</summary>
    public static Dictionary<string, string> ReadKeyValue(string? text) => KeysToValues(text, LINE_SPLIT_RE);

    /// <summary>As <see cref="ReadKeyValue"/>, but a space ends a line too.</summary>
    public static Dictionary<string, string> ReadKeyValueType(string? text) => KeysToValues(text, LineOrSpace);

    private static List<Dictionary<string, string>> Rows(string? text, string lineEnd, Func<string, string> clean)
    {
        var (header, rows) = Split(text, lineEnd);
        return [.. rows.Select(cells => LastOfEachKey(header.Zip(cells.Select(clean))))];
    }

    private static Dictionary<string, string> KeysToValues(string? text, string lineEnd) => LastOfEachKey(
        Split(text, lineEnd).Rows.Select(cells => (UnquoteAndSpace(cells[0]), UnquoteAndSpace(cells.ElementAtOrDefault(1) ?? ""))));

    private static (string[] Header, IEnumerable<string[]> Rows) Split(string? text, string lineEnd)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-us");
        var lines = Regex.Split(text ?? "", lineEnd).Select(line => Regex.Split(line, SPLIT_RE)).ToList();
        return (lines[0], lines.Skip(1).Where(cells => cells[0] != ""));
    }

    private static Dictionary<string, string> LastOfEachKey(IEnumerable<(string Key, string Value)> pairs) =>
        pairs.GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Last().Value);

    private static string Unquote(string cell) => cell.Trim(TRIM_CHARS);

    private static string UnquoteAndSpace(string cell) => Unquote(cell).Replace(space, ' ');
}
