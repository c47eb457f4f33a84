namespace Forecourt.Engine;

public sealed class AudioSource : Component
{
    private Voice? voice;
    private float startedAt;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice is not null && (voice.Loops || Time.NowOf(Clock.Real) - startedAt < voice.Clip.Seconds);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what this source was playing.</summary>
    public void Play()
    {
        Stop();
        voice = Clip is null ? null : Start(Clip, Loop);
        startedAt = Time.NowOf(Clock.Real);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    /// <summary>Plays a clip to its end at the present volume, over whatever else is sounding.</summary>
    public void PlayOneShot(SoundClip clip) => Start(clip, loops: false);

    protected internal override void OnDisabled() => Stop();

    private Voice Start(SoundClip clip, bool loops)
    {
        var started = new Voice(clip, loops) { Volume = Volume };
        World.Current.Host.Audio?.Play(started);
        return started;
    }
}
