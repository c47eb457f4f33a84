using System.Text.Json;
using Forecourt.Game;

namespace Norra.Utilities;

/// <summary>
/// Keeps an object's public fields in a JSON file of the data folder. Trouble with the file is logged, never
/// thrown.
/// </summary>
public static class JsonUtils
{
    /// <summary>
    /// Sets the fields that the file names, which may hold comments and trailing commas. A value that does not suit its
    /// field, by its type or by <paramref name="unsuitable"/>, leaves that field as it was, and a file that cannot be read
    /// at all is set aside for good. The player is told.
    /// </summary>
    public static void LoadFromPersistentData<T>(T obj, string fileName, Func<string, object?, string?>? unsuitable = null)
        where T : class
    {
        var folder = Services.Get<DataFolder>();
        var path = folder.PathOf(fileName);
        Log.Info($"LoadFromPersistentData: Load file \"{path}\"");
        if (!File.Exists(path))
        {
            Log.Info("LoadFromPersistentData: File not found ");
            return;
        }

        try
        {
            var text = File.ReadAllText(path);
            Log.Info($"LoadFromPersistentData: File content: {Log.Quote(text)}");
            var misfits = new List<string>();
            JsonFields.PopulateLeniently(obj, text, (key, why) =>
            {
                var kept = JsonSerializer.Serialize(obj.GetType().GetField(key)!.GetValue(obj), JsonFields.Options);
                var trouble = why is null ? "cannot be read" : $"cannot be used: {why}";
                Log.Warning($"LoadFromPersistentData: {key} in {fileName} {trouble}; it stays {kept}.");
                misfits.Add(key);
            }, unsuitable);

            if (misfits.Count == 1)
                SaveNotice.Tell($"In {fileName}, {misfits[0]} cannot be used, so the game's own value is used.");
            else if (misfits.Count > 1)
                SaveNotice.Tell($"In {fileName}, {string.Join(", ", misfits)} cannot be used, so the game's own values are used.");
        }
        catch (JsonException error)
        {
            Log.Warning($"LoadFromPersistentData: \"{path}\" cannot be read: {Log.Quote(error.Message)}");
            SetAside(fileName);
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            Log.Warning($"LoadFromPersistentData: \"{path}\" cannot be read: {Log.Quote(error.Message)}");
        }
    }

    /// <summary>Keeps a settings file that cannot be read under a name of its own, for good, and tells the player.</summary>
    public static void SetAside(string fileName)
    {
        var aside = Services.Get<DataFolder>().SetAside(fileName);
        SaveNotice.Tell($"{fileName} cannot be read. It is kept as {aside}, and the game's own settings are used.");
    }

    public static void SaveToPersistentData<T>(T obj, string fileName)
        where T : class
    {
        var folder = Services.Get<DataFolder>();
        Log.Info($"SaveToPersistentData: Save to file \"{folder.PathOf(fileName)}\"");
        var text = JsonSerializer.Serialize(obj, JsonFields.Options);
        Log.Info($"SaveToPersistentData: File content: {text}");
        folder.Write(fileName, text);
    }
}
