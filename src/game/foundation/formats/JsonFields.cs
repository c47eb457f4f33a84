using System.Reflection;
using System.Text.Json;

namespace Norra.Utilities;

internal static class JsonFields
{
    public static JsonSerializerOptions Options { get; } = new() { IncludeFields = true };

    /// <summary>Sets the public fields that a JSON object names. A null, like a missing key, leaves its field alone.</summary>
    /// <exception cref="JsonException">The text is not an object, or a value does not suit its field. Nothing was set.</exception>
    public static void Populate(object target, string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text is not a JSON object.");

        var values = new List<(FieldInfo Field, object? Value)>();
        foreach (var field in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (document.RootElement.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                values.Add((field, value.Deserialize(field.FieldType, Options)));
        }

        foreach (var (field, value) in values)
            field.SetValue(target, value);
    }
}
