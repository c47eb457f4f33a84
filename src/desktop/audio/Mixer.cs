using System.Collections.Concurrent;

namespace Forecourt.Desktop;

/// <summary>Adds up the playing voices. Voices come from the main thread; <see cref="Mix"/> runs on the audio thread.</summary>
public sealed class Mixer : IAudioOutput
{
    // A change of volume is spread over up to 10 ms: a sudden one clicks.
    private const float GainPerFrame = 1 / (0.01f * SoundClip.SampleRate);

    // Above this level the mix is bent, ever harder, so that it never passes 1.
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<Voice> arrivals = new();

    // Clips whose samples could not be made: each is reported once, and plays as silence after that.
    private readonly ConcurrentDictionary<SoundClip, bool> unplayable = new();
    private readonly List<Playing> playing = [];
    private volatile bool isMuted;

    /// <summary>While muted, loops wait where they are and other sounds run out unheard.</summary>
    public bool IsMuted
    {
        get => isMuted;
        set => isMuted = value;
    }

    /// <summary>A clip whose samples are not made yet starts when they are: no frame and no other sound waits for it.</summary>
    public void Play(Voice voice)
    {
        if (voice.Clip.IsReady)
            arrivals.Enqueue(voice);
        else if (!unplayable.ContainsKey(voice.Clip))
            BackgroundWork.Start(() => BackgroundWork.Guarded(() => SynthesiseAndPlay(voice), error => Unplayable(voice, error)));
    }

    /// <summary>Fills a buffer with what comes next, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        while (arrivals.TryDequeue(out var voice))
            playing.Add(new Playing(voice, LevelOf(voice)));

        output.Clear();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].AddTo(output, LevelOf(playing[i].Voice)))
                playing.RemoveAt(i);
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private float LevelOf(Voice voice) => IsMuted || voice.IsStopped ? 0 : voice.Volume;

    private void Unplayable(Voice voice, Exception error)
    {
        if (unplayable.TryAdd(voice.Clip, true))
            Log.Error($"The sound '{voice.Clip.Name}' cannot be made: {error.Message}", error);
    }

    private void SynthesiseAndPlay(Voice voice)
    {
        _ = voice.Clip.Samples;
        arrivals.Enqueue(voice);
    }

    private sealed class Playing(Voice voice, float gain)
    {
        private readonly short[] samples = voice.Clip.Samples;
        private int position;

        public Voice Voice => voice;

        /// <summary>False once it is over.</summary>
        public bool AddTo(Span<float> output, float level)
        {
            if (gain == 0 && level == 0 && (voice.Loops || voice.IsStopped))
                return !voice.IsStopped;

            for (var i = 0; i < output.Length && position + 1 < samples.Length; i += SoundClip.Channels)
            {
                gain = Math.Clamp(level, gain - GainPerFrame, gain + GainPerFrame);
                output[i] += samples[position++] * SoundClip.Step * gain;
                output[i + 1] += samples[position++] * SoundClip.Step * gain;
                if (voice.Loops && position == samples.Length)
                    position = 0;
            }

            return position + 1 < samples.Length;
        }
    }
}
