namespace Forecourt.Workbench;

/// <summary>Clips as 16-bit WAV files, in a folder of the exhibit's name.</summary>
public sealed record SoundSheet(string Name, IEnumerable<SoundClip> Clips) : Exhibit(Name)
{
    public override IEnumerable<string> Write(string folder, ILogSink log)
    {
        var own = Directory.CreateDirectory(Path.Combine(folder, Name)).FullName;
        foreach (var clip in Clips)
        {
            var path = Path.Combine(own, $"{clip.Name}.wav");
            WriteWav(path, clip.Samples);
            Console.WriteLine($"{path}: {clip.Seconds:0.##} s, peak {clip.Samples.Max(sample => Math.Abs(sample * SoundClip.Step)):0.##}");
            yield return path;
        }
    }

    private static void WriteWav(string path, short[] samples)
    {
        const short uncompressed = 1;
        const short bytesPerFrame = SoundClip.Channels * sizeof(short);
        const int formatLength = 16;
        const int restOfHeader = 36;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(restOfHeader + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(formatLength);
        file.Write(uncompressed);
        file.Write((short)SoundClip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        foreach (var sample in samples)
            file.Write(sample);
    }
}
