namespace Forecourt.Tests;

/// <summary>The real disk, but for the changing steps that are told to fail. A failing step is left half done.</summary>
internal sealed class FaultyDisk : IDisk
{
    private readonly RealDisk real = new();
    private const int DiskFull = 28;

    private int steps;

    /// <summary>Given the number of the step, from 0.</summary>
    public Func<int, bool> Fails { get; set; } = _ => false;

    /// <summary>Given the path of a temporary file, whether writing it fails, as on a full disk.</summary>
    public Func<string, bool> Refuses { get; set; } = _ => false;

    public bool Exists(string path) => real.Exists(path);

    public string Read(string path) => real.Read(path);

    public void WriteAndFlush(string path, string text)
    {
        // As a full disk does, the file is made but nothing goes into it.
        if (Refuses(path))
        {
            real.WriteAndFlush(path, "");
            throw new IOException("No space left on device", DiskFull);
        }

        Step();
        real.WriteAndFlush(path, text[..(text.Length / 2)]);
        Step();
        real.WriteAndFlush(path, text);
        Step();
    }

    public void Move(string from, string to)
    {
        Step();
        real.Move(from, to);
    }

    // In two moves, as the least atomic of systems does it.
    public void Replace(string from, string to, string backup)
    {
        Move(to, backup);
        Move(from, to);
    }

    public void FlushFolder(string path)
    {
        Step();
        real.FlushFolder(path);
    }

    private void Step()
    {
        if (Fails(steps++))
            throw new IOException("No space left on device");
    }
}
