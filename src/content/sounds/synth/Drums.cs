/*
 * Computes drum sounds as sample arrays, which a Drum record pairs with a level, pan and reverb.
 * Skins are a sine with falling pitch, cymbals and shakers are filtered noise, and the rest are
 * built on short rings, with noise added for the snare. Noise, filters and oscillators carry state
 * from sample to sample, so each call makes its own and needs Render to ask for samples in order.
 */
using static Forecourt.Content.Instruments;
using static Forecourt.Content.Signal;

namespace Forecourt.Content;

/// <summary>A struck sound and its place in a song's mix.</summary>
internal sealed record Drum(float[] Sound, float Level, float Pan = 0, float Reverb = 0.15f);

internal static class Drums
{
    public static float[] Kick() => Skin(hertz: 54, bend: 2.2f, ring: 0.07f);

    public static float[] Tom(float hertz) => Skin(hertz, bend: 0.6f, ring: 0.1f);

    public static float[] Snare()
    {
        // BandPass divides by the resonance, so this low value widens the band of noise without
        // changing the level at its centre.
        var (wires, filter) = (new Noise(), new Filter(0.6f));
        return Render(0.3f, t =>
            1.6f * filter.BandPass(wires.Next(), 3200) * Decay(t, 0.06f) + 0.7f * Ring(190, t, 0.04f) + 0.3f * Ring(330, t, 0.03f));
    }

    public static float[] Rim() => Render(0.08f, t =>
        Ring(480, t, 0.012f) + 0.8f * Ring(1700, t, 0.008f) + 0.3f * Ring(2900, t, 0.004f));

    public static float[] Shaker() => Hiss(hertz: 6500, attack: 0.015f, ring: 0.025f);

    public static float[] Hat() => Hiss(hertz: 9000, attack: 0.001f, ring: 0.018f);

    public static float[] OpenHat() => Hiss(hertz: 8000, attack: 0.002f, ring: 0.07f);

    public static float[] Cymbal() => Hiss(hertz: 6000, attack: 0.003f, ring: 0.35f);

    /// <summary>A spanner on steel: overtones that belong to no scale.</summary>
    public static float[] Anvil(float hertz) => Render(0.45f, t =>
        Ring(hertz, t, 0.08f) + 0.7f * Ring(1.51f * hertz, t, 0.06f) + 0.5f * Ring(2.67f * hertz, t, 0.04f)
        + 0.3f * Ring(4.13f * hertz, t, 0.02f));

    public static float[] Hiss(float hertz, float attack, float ring)
    {
        // Seeding with the frequency gives hat, open hat and cymbal different noise, yet the same
        // in each run.
        var (noise, filter) = (new Noise((int)hertz), new Filter(1.3f));
        return Render(attack + 6 * ring, t => filter.BandPass(noise.Next(), hertz) * Rise(t, attack) * Decay(t, ring));
    }

    // A skin is tightest, and so highest, at the moment it is struck.
    private static float[] Skin(float hertz, float bend, float ring)
    {
        // The oscillator adds up its phase, so the pitch can fall without a jump in the wave.
        var wave = new Oscillator();
        // Tanh flattens the loud start and leaves the quiet tail almost untouched: a full peak of
        // 1.5 becomes about 0.91.
        return Render(5 * ring, t => MathF.Tanh(1.5f * wave.Sine(hertz * (1 + bend * Decay(t, 0.02f))) * Decay(t, ring)));
    }
}
