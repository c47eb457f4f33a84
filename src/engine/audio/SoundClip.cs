namespace Forecourt.Engine;

/// <summary>A sound whose samples are made when they are first needed, on whichever thread needs them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>What one step of a sample is worth: -1 is the lowest, and 1 a step short of the highest.</summary>
    public const float Step = 1f / 32768;

    // Sixteen bits a sample, as on a compact disc, hold the music in half of the room that floats would take.
    private readonly Lazy<short[]> samples;

    /// <param name="synthesise">Gives samples as <see cref="Samples"/> has them, but from -1 to 1.</param>
    public SoundClip(string name, float seconds, Func<float[]> synthesise)
        : this(name, seconds, new Lazy<short[]>(() => Quantise(synthesise())))
    {
    }

    private SoundClip(string name, float seconds, Lazy<short[]> samples) =>
        (Name, Seconds, this.samples) = (name, seconds, samples);

    public string Name { get; }

    public float Seconds { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn, in <see cref="Step"/>s.</summary>
    public short[] Samples => samples.Value;

    /// <summary>A clip whose samples are made in <see cref="Step"/>s already.</summary>
    public static SoundClip Quantised(string name, float seconds, Func<short[]> synthesise) =>
        new(name, seconds, new Lazy<short[]>(synthesise));

    /// <summary>Samples from -1 to 1 in <see cref="Step"/>s.</summary>
    public static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var steps = new short[samples.Length];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = Quantise(samples[i]);

        return steps;
    }

    private static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample / Step), short.MinValue, short.MaxValue);
}
