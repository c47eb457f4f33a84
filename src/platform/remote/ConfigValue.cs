using System.Globalization;
using System.Text;

namespace Forecourt.Platform;

public enum ValueSource
{
    /// <summary>The key is unknown.</summary>
    Static,
    Default,
    Remote,
}

/// <summary>Every value is a text. A reading that does not suit it throws a format or an overflow exception.</summary>
public readonly record struct ConfigValue(string Text, ValueSource Source)
{
    public double AsDouble() => double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public long AsLong() => long.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public byte[] AsBytes() => Encoding.UTF8.GetBytes(Text);

    public bool AsBool() => Text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => throw new FormatException($"'{Text}' is neither true nor false."),
    };
}
