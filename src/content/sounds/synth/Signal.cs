namespace Forecourt.Content;

/// <summary>Mono signals, written as functions of the seconds since they began, and the envelopes that shape them.</summary>
internal static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.008f;
    private const int TableSteps = 2048;
    private const float LongestDecay = 16;

    // A piece of music takes tens of millions of these values.
    private static readonly float[] SineTable = Tabulate(share => float.SinPi(2 * share));
    private static readonly float[] DecayTable = Tabulate(share => MathF.Exp(-share * LongestDecay));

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
            peak = float.MaxNative(peak, MathF.Abs(samples[i]));
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] /= peak;

        return samples;
    }

    public static float Sine(float hertz, float t) => Sine((double)hertz * t);

    public static float Sine(double turns) => Read(SineTable, (float)(turns - Math.Floor(turns)));

    /// <summary>From 0 to 1 in this many seconds, smoothly.</summary>
    public static float Rise(float t, float seconds)
    {
        var share = float.ClampNative(t / seconds, 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>From 1 towards 0; about a third is left after this many seconds.</summary>
    public static float Decay(float t, float seconds) => Read(DecayTable, float.MinNative(t / (seconds * LongestDecay), 1));

    /// <summary>Rises, stays at 1 while the key is held, and is back at 0 when the release is over.</summary>
    public static float Gate(float t, float attack, float held, float release) => Rise(t, attack) * (1 - Rise(t - held, release));

    /// <summary>A frequency that moves evenly in pitch as the share goes from 0 to 1.</summary>
    public static float Glide(float from, float to, float share) => from * MathF.Pow(to / from, Math.Clamp(share, 0, 1));

    /// <summary>A factor on a frequency that starts steady and then wavers, as a player's long note does.</summary>
    public static float Vibrato(float t, float depth) => 1 + depth * Rise(t - 0.12f, 0.25f) * Sine(5.5f, t);

    // One step more than it needs, so that a share of 1 has a neighbour too.
    private static float[] Tabulate(Func<float, float> curve) =>
        [.. Enumerable.Range(0, TableSteps + 2).Select(step => curve((float)step / TableSteps))];

    private static float Read(float[] table, float share)
    {
        var step = (int)(share * TableSteps);
        return float.Lerp(table[step], table[step + 1], share * TableSteps - step);
    }
}
