namespace Forecourt.Engine;

/// <summary>A sound whose samples are made when they are first needed, on whichever thread needs them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn, from -1 to 1.</summary>
    public float[] Samples => samples.Value;
}
