namespace Forecourt.Content;

/// <summary>A two-pole filter that stays stable however fast its frequency is swept. Each call takes the next sample.</summary>
/// <param name="resonance">0.7 is flat; more rings at the filter's frequency.</param>
internal sealed class Filter(float resonance = 0.7f)
{
    private const float HighestHertz = 18000;

    private float tunedTo;
    private float tuning;
    private float bandState;
    private float lowState;

    public float LowPass(float input, float hertz) => Split(input, hertz).Low;

    public float BandPass(float input, float hertz) => Split(input, hertz).Band / resonance;

    private (float Low, float Band) Split(float input, float hertz)
    {
        if (hertz != tunedTo)
            (tunedTo, tuning) = (hertz, MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / Signal.Rate));

        var feedback = 1 / resonance + tuning;
        var high = (input - feedback * bandState - lowState) / (1 + tuning * feedback);
        var band = tuning * high + bandState;
        var low = tuning * band + lowState;
        bandState = band + tuning * high;
        lowState = low + tuning * band;
        return (low, band);
    }
}
