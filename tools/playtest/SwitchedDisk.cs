namespace Forecourt.Workbench;

/// <summary>
/// The real disk, which can be made full: then every step that would write fails, as a full disk does. It can also be
/// made full for some files alone, by their names.
/// </summary>
public sealed class SwitchedDisk : IDisk
{
    // What the system reports for a full disk.
    private const int NoSpace = 28;

    private readonly RealDisk real = new();

    public bool IsFull { get; set; }

    /// <summary>The files whose writing fails, as on a full disk, while the rest are written.</summary>
    public HashSet<string> IsFullFor { get; } = [];

    public bool Exists(string path) => real.Exists(path);

    public string Read(string path) => real.Read(path);

    // Each file is written first under its name and ".tmp".
    public void WriteAndFlush(string path, string text) =>
        Unless(() => real.WriteAndFlush(path, text), IsFullFor.Contains(Path.GetFileNameWithoutExtension(path)));

    public void Move(string from, string to) => Unless(() => real.Move(from, to));

    public void Replace(string from, string to, string backup) => Unless(() => real.Replace(from, to, backup));

    public void FlushFolder(string path) => Unless(() => real.FlushFolder(path));

    private void Unless(Action write, bool isFullForTheFile = false)
    {
        if (IsFull || isFullForTheFile)
            throw new IOException("No space left on device", NoSpace);

        write();
    }
}
