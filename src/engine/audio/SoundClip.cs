namespace Forecourt.Engine;

/// <summary>A sound whose samples are made when they are first needed, on whichever thread needs them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>What one step of a sample is worth: -1 is the lowest, and 1 a step short of the highest.</summary>
    public const float Step = 1f / 32768;

    private readonly Func<short[]> synthesise;
    private readonly Lock making = new();

    // Sixteen bits a sample, as on a compact disc, hold the music in half of the room that floats would take.
    private volatile short[]? samples;

    /// <param name="synthesise">Gives samples as <see cref="Samples"/> has them, but from -1 to 1.</param>
    public SoundClip(string name, float seconds, Func<float[]> synthesise)
        : this(name, seconds, () => Quantise(synthesise()), isHeldWhileSilent: true)
    {
    }

    private SoundClip(string name, float seconds, Func<short[]> synthesise, bool isHeldWhileSilent) =>
        (Name, Seconds, this.synthesise, IsHeldWhileSilent) = (name, seconds, synthesise, isHeldWhileSilent);

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>
    /// Whether the samples stay once made. Those of a clip that is not held are given up by <see cref="Release"/>, and
    /// made again when next needed.
    /// </summary>
    public bool IsHeldWhileSilent { get; }

    public bool IsReady => samples is not null;

    /// <summary>Left and right in turn, in <see cref="Step"/>s. Made once, however many threads ask at the same time.</summary>
    public short[] Samples
    {
        get
        {
            if (samples is { } made)
                return made;

            lock (making)
                return samples ??= synthesise();
        }
    }

    /// <summary>A clip whose samples are made in <see cref="Step"/>s already.</summary>
    public static SoundClip Quantised(string name, float seconds, Func<short[]> synthesise, bool isHeldWhileSilent = true) =>
        new(name, seconds, synthesise, isHeldWhileSilent);

    /// <summary>The samples, if they are made.</summary>
    public short[]? SamplesIfReady => samples;

    /// <summary>Gives up the samples of a clip that is not <see cref="IsHeldWhileSilent"/>, once nothing plays it.</summary>
    public void Release()
    {
        if (!IsHeldWhileSilent)
            samples = null;
    }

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
