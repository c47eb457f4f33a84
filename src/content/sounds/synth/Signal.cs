namespace Forecourt.Content;

/// <summary>Mono signals, written as functions of the seconds since they began, and the envelopes that shape them.</summary>
internal static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.008f;
    private const int SineSteps = 2048;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, SineSteps + 1).Select(i => float.SinPi(2f * i / SineSteps))];

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Samples a signal in order. The result peaks at 1 and has soft ends, so it can be placed anywhere.</summary>
    public static float[] Render(float seconds, Func<float, float> signal)
    {
        var samples = new float[Frames(seconds)];
        var peak = float.Epsilon;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Rate;
            samples[i] = signal(t) * Rise(t, FadeInSeconds) * Rise(seconds - t, FadeOutSeconds);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] /= peak;

        return samples;
    }

    public static float Sine(float hertz, float t) => Sine((double)hertz * t);

    /// <summary>Read from a table: a piece of music takes millions of these.</summary>
    public static float Sine(double turns)
    {
        var place = (turns - Math.Floor(turns)) * SineSteps;
        var step = Math.Min((int)place, SineSteps - 1);
        return float.Lerp(SineTable[step], SineTable[step + 1], (float)(place - step));
    }

    /// <summary>From 0 to 1 in this many seconds, smoothly.</summary>
    public static float Rise(float t, float seconds)
    {
        var share = Math.Clamp(t / seconds, 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>From 1 towards 0; about a third is left after this many seconds.</summary>
    public static float Decay(float t, float seconds) => MathF.Exp(-MathF.Min(t / seconds, 30));

    /// <summary>Rises, stays at 1 while the key is held, and is back at 0 when the release is over.</summary>
    public static float Gate(float t, float attack, float held, float release) => Rise(t, attack) * (1 - Rise(t - held, release));

    /// <summary>A frequency that moves evenly in pitch as the share goes from 0 to 1.</summary>
    public static float Glide(float from, float to, float share) => from * MathF.Pow(to / from, Math.Clamp(share, 0, 1));

    /// <summary>A factor on a frequency that starts steady and then wavers, as a player's long note does.</summary>
    public static float Vibrato(float t, float depth) => 1 + depth * Rise(t - 0.12f, 0.25f) * Sine(5.5f, t);
}
