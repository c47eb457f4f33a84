using System.Text.Json;

namespace Forecourt.Platform;

/// <summary>
/// The optional "platform.json" of the data folder, a section for each provider. Without it everything works and nothing
/// leaves the machine. It may hold keys, so sections are classes rather than records: nothing prints their values.
/// </summary>
public sealed class PlatformSettings
{
    public const string FileName = "platform.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public MaxSettings Max { get; init; } = new();

    public AdmobSettings Admob { get; init; } = new();

    public FirebaseSettings Firebase { get; init; } = new();

    public RemoteConfigSettings RemoteConfig { get; init; } = new();

    public AttributionSettings Attribution { get; init; } = new();

    public ConsentSettings Consent { get; init; } = new();

    public StoreSettings Store { get; init; } = new();

    /// <summary>Any server that sends a Date header. While this is empty, the clock is not checked.</summary>
    public string ClockProbeUrl { get; init; } = "";

    /// <summary>Any address that answers a GET with success. While this is empty, the system's own report decides.</summary>
    public string ConnectionProbeUrl { get; init; } = "";

    /// <summary>
    /// A file that cannot be read gives a warning and the defaults, and is handed to <paramref name="setAside"/> by its
    /// name, to be kept apart for good. One that the disk does not give up is only warned of.
    /// </summary>
    public static PlatformSettings Load(DataFolder folder, Action<string> setAside)
    {
        var path = folder.PathOf(FileName);
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<PlatformSettings>(File.ReadAllText(path), Format) ?? Unreadable()
                : new();
        }
        catch (JsonException error)
        {
            // Not the parser's message, which may quote a key.
            Log.Warning($"{FileName} is ignored: line {error.LineNumber + 1} cannot be read.");
            return Unreadable();
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            Log.Warning($"{FileName} is ignored: {Log.Quote(error.Message)}");
            return new();
        }

        PlatformSettings Unreadable()
        {
            setAside(FileName);
            return new();
        }
    }
}
