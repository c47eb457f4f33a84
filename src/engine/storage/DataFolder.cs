namespace Forecourt.Engine;

/// <summary>The folder that holds the save, the settings and the logs.</summary>
public sealed class DataFolder(string path)
{
    /// <summary>Opens the folder and provides it and its <see cref="KeyValueStore"/> as services.</summary>
    public static void Provide(string path)
    {
        Directory.CreateDirectory(path);
        Services.Provide(new DataFolder(path));
        Services.Provide(new KeyValueStore());
    }

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    public void Write(string fileName, string text) => File.WriteAllText(PathOf(fileName), text);
}
