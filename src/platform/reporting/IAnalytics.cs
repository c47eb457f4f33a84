namespace Forecourt.Platform;

/// <summary>A named value of an analytics event: a text, a 64-bit integer or a double.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

/// <summary>Takes calls from any thread.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>The events and parameters that the analytics service predefines.</summary>
public static class AnalyticsNames
{
    public const string AdImpressionEvent = "ad_impression";
    public const string EarnCurrencyEvent = "earn_virtual_currency";
    public const string SpendCurrencyEvent = "spend_virtual_currency";

    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdUnitName = "ad_unit_name";
    public const string AdFormat = "ad_format";
    public const string Value = "value";
    public const string Currency = "currency";
    public const string VirtualCurrencyName = "virtual_currency_name";
    public const string ItemName = "item_name";
}

/// <summary>Writes one JSON line per event to the data folder.</summary>
public sealed class LocalAnalytics(DataFolder folder) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly EventFile file = new(folder, FileName);

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => file.Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => file.Append("user_property", name, [new("value", value)]);

    public void Dispose() => file.Dispose();
}
