using System.Text.Json;

namespace Norra.Utilities;

/// <summary>
/// Keeps an object's public fields in a JSON file of the data folder. Trouble with the file is logged, never
/// thrown.
/// </summary>
public static class JsonUtils
{
    /// <summary>Sets the fields that the file names: all of them or, if it cannot be read, none.</summary>
    public static void LoadFromPersistentData<T>(T obj, string fileName)
        where T : class
    {
        var path = Services.Get<DataFolder>().PathOf(fileName);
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
            JsonFields.Populate(obj, text);
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskTrouble(error))
        {
            Log.Warning($"LoadFromPersistentData: \"{path}\" cannot be read: {Log.Quote(error.Message)}");
        }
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
