namespace Forecourt.Engine;

/// <summary>Plays voices until they end or are stopped.</summary>
public interface IAudioOutput
{
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The output reads it from its own thread.</summary>
public sealed class Voice(SoundClip clip, bool loops)
{
    public SoundClip Clip => clip;

    public bool Loops => loops;

    public float Volume { get; set; } = 1;

    public bool IsStopped { get; set; }
}
