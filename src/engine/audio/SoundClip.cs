namespace Forecourt.Engine;

/// <summary>A sound whose samples are made when they are first needed, on whichever thread needs them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>What one step of a sample is worth: -1 is the lowest, and 1 a step short of the highest.</summary>
    public const float Step = 1f / 32768;

    // Sixteen bits a sample, as on a compact disc, hold the music in half of the room that floats would take.
    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(synthesise(), Quantise));

    public string Name => name;

    public float Seconds => seconds;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn, in <see cref="Step"/>s.</summary>
    public short[] Samples => samples.Value;

    private static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample / Step), short.MinValue, short.MaxValue);
}
