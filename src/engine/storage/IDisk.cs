using System.Text;

namespace Forecourt.Engine;

/// <summary>The steps of which a commit is made. Any of them may fail.</summary>
public interface IDisk
{
    bool Exists(string path);

    string Read(string path);

    /// <summary>Returns once the text is on the medium itself. An interruption may leave any part of it.</summary>
    void WriteAndFlush(string path, string text);

    /// <summary>Atomic; a file of the new name is replaced.</summary>
    void Move(string from, string to);

    /// <summary>Like <see cref="Move"/>, but the replaced file lives on as <paramref name="backup"/>.</summary>
    void Replace(string from, string to, string backup);
}

public sealed class RealDisk : IDisk
{
    public bool Exists(string path) => Path.Exists(path);

    public string Read(string path) => File.ReadAllText(path);

    public void WriteAndFlush(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup, ignoreMetadataErrors: true);
}
