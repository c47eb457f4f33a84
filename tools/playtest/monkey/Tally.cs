namespace Forecourt.Workbench;

/// <summary>How often each thing happened.</summary>
public sealed class Tally() : SortedDictionary<string, int>(StringComparer.Ordinal)
{
    public void Note(string what, int times = 1) => this[what] = this.GetValueOrDefault(what) + times;
}

/// <summary>The game did what it never may.</summary>
public sealed class MonkeyFault(string message) : Exception(message);
