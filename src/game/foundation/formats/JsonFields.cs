using System.Reflection;
using System.Text.Json;

namespace Norra.Utilities;

internal static class JsonFields
{
    public static JsonSerializerOptions Options { get; } = new() { IncludeFields = true };

    // For a file that people write by hand: a number may stand in quotes.
    private static readonly JsonSerializerOptions ByHand = new(Options)
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
    };

    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Sets the public fields that a JSON object names. A null, like a missing key, leaves its field alone.</summary>
    /// <exception cref="JsonException">The text is not an object, or a value does not suit its field. Nothing was set.</exception>
    public static void Populate(object target, string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new List<(FieldInfo Field, object? Value)>();
        foreach (var (field, value) in Named(target, document))
            values.Add((field, value.Deserialize(field.FieldType, Options)));

        foreach (var (field, value) in values)
            field.SetValue(target, value);
    }

    /// <summary>
    /// Like <see cref="Populate"/> for a text written by hand, which may hold comments and trailing commas. A value that
    /// does not suit its field, by its type or by <paramref name="misfit"/>, leaves that field alone and is named to
    /// <paramref name="unsuitable"/> with the misfit's reason, or null for a value that cannot be read; the others are set.
    /// </summary>
    /// <exception cref="JsonException">The text is not an object. Nothing was set.</exception>
    public static void PopulateLeniently(
        object target, string json, Action<string, string?> unsuitable, Func<string, object?, string?>? misfit = null)
    {
        using var document = JsonDocument.Parse(json, HandWritten);
        foreach (var (field, value) in Named(target, document))
        {
            object? read;
            try
            {
                read = value.Deserialize(field.FieldType, ByHand);
            }
            catch (JsonException)
            {
                unsuitable(field.Name, null);
                continue;
            }

            if (misfit?.Invoke(field.Name, read) is { } why)
                unsuitable(field.Name, why);
            else
                field.SetValue(target, read);
        }
    }

    private static IEnumerable<(FieldInfo Field, JsonElement Value)> Named(object target, JsonDocument document)
    {
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text is not a JSON object.");

        foreach (var field in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (document.RootElement.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                yield return (field, value);
        }
    }
}
