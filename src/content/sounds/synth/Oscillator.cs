namespace Forecourt.Content;

/// <summary>A wave whose pitch may change as it sounds. Each call gives the next sample.</summary>
internal sealed class Oscillator(float phase = 0)
{
    public float Sine(float hertz)
    {
        Advance(hertz);
        return Signal.Sine(phase);
    }

    public float Saw(float hertz)
    {
        var step = Advance(hertz);
        return 2 * phase - 1 - Rounding(phase, step);
    }

    public float Square(float hertz)
    {
        var step = Advance(hertz);
        return (phase < 0.5f ? 1 : -1) + Rounding(phase, step) - Rounding((phase + 0.5f) % 1, step);
    }

    // A sheer jump holds overtones that the sample rate folds back as harsh ones; this spreads it over two samples.
    private static float Rounding(float at, float step)
    {
        if (at < step)
            return -(1 - at / step) * (1 - at / step);

        var past = 1 + (at - 1) / step;
        return past > 0 ? past * past : 0;
    }

    private float Advance(float hertz)
    {
        var step = hertz / Signal.Rate;
        phase += step;
        phase -= MathF.Floor(phase);
        return step;
    }
}

/// <summary>White noise, the same in every run.</summary>
internal sealed class Noise(int seed = 1)
{
    private readonly Random random = new(seed);

    public float Next() => 2 * random.NextSingle() - 1;
}
