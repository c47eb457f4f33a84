namespace Forecourt.Workbench;

/// <summary>The real disk, which can be made full: then every step that would write fails, as a full disk does.</summary>
public sealed class SwitchedDisk : IDisk
{
    // What the system reports for a full disk.
    private const int NoSpace = 28;

    private readonly RealDisk real = new();

    public bool IsFull { get; set; }

    public bool Exists(string path) => real.Exists(path);

    public string Read(string path) => real.Read(path);

    public void WriteAndFlush(string path, string text) => Unless(() => real.WriteAndFlush(path, text));

    public void Move(string from, string to) => Unless(() => real.Move(from, to));

    public void Replace(string from, string to, string backup) => Unless(() => real.Replace(from, to, backup));

    public void FlushFolder(string path) => Unless(() => real.FlushFolder(path));

    private void Unless(Action write)
    {
        if (IsFull)
            throw new IOException("No space left on device", NoSpace);

        write();
    }
}
