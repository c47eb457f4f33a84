using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Forecourt.Platform;

/// <summary>A bounded file of lines such as <c>{"time":"…","event":"name","parameters":{…}}</c>. Safe on any thread.</summary>
internal sealed class EventFile : IDisposable
{
    // Letters beyond ASCII are written as they are, so that the file reads as it was typed.
    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly TimeProvider clock = World.Current.Host.Clock;

    private readonly LineFile lines;

    /// <summary>A file of the data folder, which follows it when it is made again.</summary>
    public EventFile(DataFolder folder, string fileName)
    {
        // A headless run writes at once, so that it can read back what it has just reported.
        lines = new(folder.PathOf(fileName), inBackground: !World.Current.Host.IsHeadless);
        lines.Follow(folder);
    }

    public void Append(string kind, string name, IEnumerable<Parameter> parameters) => lines.Append(Line(clock, kind, name, parameters));

    public void Dispose() => lines.Dispose();

    /// <summary>One line of such a file, without its end.</summary>
    public static string Line(TimeProvider clock, string kind, string name, IEnumerable<Parameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = parameter.Value switch
            {
                long whole => (JsonNode)whole,
                double number when double.IsFinite(number) => (JsonNode)number,
                var other => (JsonNode?)other?.ToString(),
            };
        }

        return new JsonObject { ["time"] = clock.GetUtcNow(), [kind] = name, ["parameters"] = values }.ToJsonString(Format);
    }
}
