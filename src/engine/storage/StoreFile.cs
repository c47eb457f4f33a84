using System.Text.Encodings.Web;
using System.Text.Json;

namespace Forecourt.Engine;

/// <summary>
/// The store on disk: one JSON object and its previous good copy. A file that cannot be read is never overwritten.
/// </summary>
internal sealed class StoreFile(DataFolder folder)
{
    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string current = folder.PathOf(KeyValueStore.FileName);
    private readonly string previous = folder.PathOf(KeyValueStore.PreviousFileName);
    private readonly Queue<(string Path, string Aside)> unreadable = new();
    private readonly List<string> setAside = [];
    private readonly HashSet<string> currentDoubled = [];
    private readonly HashSet<string> previousDoubled = [];

    /// <summary>The names of the files that this run has set aside, or will before it writes.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    /// <summary>The keys that a copy, as read, held more than once. It holds the last of each.</summary>
    public IReadOnlySet<string> Doubled(bool isCurrent) => isCurrent ? currentDoubled : previousDoubled;

    /// <summary>The two copies, each null if it is missing or unreadable. Call once, before the first write.</summary>
    public (Dictionary<string, object>? Current, Dictionary<string, object>? Previous) Read()
    {
        var copies = (Read(current), Read(previous));
        try
        {
            SetUnreadableAside();
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            Log.Warning($"Nothing is saved until the unreadable file can be set aside: {error.Message}");
        }

        return copies;
    }

    /// <summary>Sets a copy aside for good before the next write, whatever it holds. Call before the first write.</summary>
    public void SetAsideBeforeWriting(bool isCurrent) => Plan(isCurrent ? current : previous);

    public void QueueWrite(Dictionary<string, object> values) => folder.Queue(KeyValueStore.FileName, () =>
    {
        SetUnreadableAside();
        folder.WriteNow(current, JsonSerializer.Serialize(values, Format), previous);
    });

    // Whatever is neither a text nor a number is carried along as it is.
    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => value.Clone(),
    };

    private Dictionary<string, object>? Read(string path)
    {
        try
        {
            // A link to nothing, such as a save linked into a synced folder that has not been written yet, is no copy.
            if (!folder.Disk.Exists(path) || DataFolder.LinksToNothing(path))
                return null;

            using var document = JsonDocument.Parse(folder.Disk.Read(path));
            var values = new Dictionary<string, object>();
            var doubled = path == current ? currentDoubled : previousDoubled;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!values.TryAdd(entry.Name, ValueOf(entry.Value)))
                {
                    values[entry.Name] = ValueOf(entry.Value);
                    doubled.Add(entry.Name);
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataFolder.IsDiskTrouble(error))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read: {Log.Quote(error.Message)}");
            Plan(path);
            return null;
        }
    }

    private void Plan(string path)
    {
        if (unreadable.Any(planned => planned.Path == path) || !folder.Disk.Exists(path))
            return;

        var aside = KeyValueStore.NameToSetAside(path, name => folder.Disk.Exists(name) || unreadable.Any(planned => planned.Aside == name));
        unreadable.Enqueue((path, aside));
        setAside.Add(Path.GetFileName(aside));
    }

    private void SetUnreadableAside()
    {
        while (unreadable.TryPeek(out var planned))
        {
            if (folder.Disk.Exists(planned.Path))
            {
                var aside = folder.Disk.Exists(planned.Aside)
                    ? KeyValueStore.NameToSetAside(planned.Path, folder.Disk.Exists)
                    : planned.Aside;
                folder.Disk.Move(planned.Path, aside);
                Log.Warning($"{Path.GetFileName(planned.Path)} is set aside as {Path.GetFileName(aside)}.");
            }

            unreadable.Dequeue();
        }
    }
}
