/*
 * Computes sound effects as sample arrays of a length that the caller sets. Each method makes its
 * own oscillators, filters and noise, then lets Render draw samples from a function of time that
 * steers pitch, filter and loudness, often from one shared curve. That function changes their
 * state at each call, so it must run once per sample and in order. Noise is seeded, so equal
 * arguments give equal sounds.
 */
using static Forecourt.Content.Signal;

namespace Forecourt.Content;

/// <summary>Sounds that no instrument makes.</summary>
internal static class Noises
{
    /// <summary>A short tone that slides, like a bubble bursting.</summary>
    public static float[] Blip(float from, float to, float seconds)
    {
        var wave = new Oscillator();
        // The slide's progress reaches 1 halfway through, at 0.1 s of a 0.2 s blip, while the
        // sound is still dying away.
        return Render(seconds, t => wave.Sine(Glide(from, to, 2 * t / seconds)) * Rise(t, 0.003f) * Decay(t, seconds / 4));
    }

    /// <summary>A slide whistle.</summary>
    public static float[] Whistle(float from, float to, float seconds)
    {
        var wave = new Oscillator();
        return Render(seconds, t =>
            wave.Sine(Glide(from, to, Rise(t, seconds)) * (1 + 0.015f * Sine(9, t))) * Gate(t, 0.03f, seconds - 0.06f, 0.06f));
    }

    /// <summary>A loose spring.</summary>
    public static float[] Boing(float hertz, float seconds)
    {
        var (wave, filter) = (new Oscillator(), new Filter(3));
        return Render(seconds, t =>
        {
            // One wobble moves pitch and filter together: at most 20% up or down in pitch, and 350
            // to 1450 Hz in cutoff.
            var wobble = Sine(13, t) * Decay(t, seconds / 2);
            var tone = wave.Saw(Glide(hertz, hertz * 0.6f, t / seconds) * (1 + 0.2f * wobble));
            return filter.LowPass(tone, 900 + 550 * wobble) * Decay(t, seconds / 3.5f);
        });
    }

    /// <summary>Air that swells and dies, at its highest when it is loudest.</summary>
    public static float[] Wind(float low, float high, float swell, float fade)
    {
        var (air, band, top) = (new Noise((int)low), new Filter(1.8f), new Filter());
        return Render(swell + fade, t =>
        {
            // Hold equals attack, so the fade begins as soon as the swell is complete. The same
            // force sets the band's frequency and the loudness.
            var force = Gate(t, swell, swell, fade);
            return top.LowPass(band.BandPass(air.Next(), Glide(low, high, force)), 2 * high) * force;
        });
    }

    /// <summary>An engine whose pitch drops as it passes.</summary>
    public static float[] PassingEngine(float hertz, float seconds)
    {
        var (wave, filter) = (new Oscillator(), new Filter());
        return Render(seconds, t =>
        {
            // Loudest at 0.4 of the length. The pitch falls from 0.25 to 0.6 of it, around that
            // moment: for 2 s, the peak is at 0.8 s and the drop runs from 0.5 to 1.2 s.
            var nearness = Gate(t, seconds * 0.4f, seconds * 0.4f, seconds * 0.6f);
            var pitch = Glide(hertz, hertz * 0.65f, Rise(t - seconds * 0.25f, seconds * 0.35f));
            return filter.LowPass(wave.Saw(pitch), 250 + 900 * nearness) * nearness;
        });
    }

    /// <summary>A welding arc: buzz, sizzle and spatter. Two that overlap by their fades join evenly.</summary>
    public static float[] Arc(float seconds, float fade, int seed)
    {
        const float buzzHertz = 100;
        const float spattersPerSecond = 45;
        var (noise, chance, buzz) = (new Noise(seed), new Random(seed), new Oscillator());
        var (hum, sizzle, crackle, top) = (new Filter(), new Filter(0.9f), new Filter(1.5f), new Filter());
        var spatter = 0f;
        return Render(seconds, t =>
        {
            // A new spatter starts at random, on average 45 times a second, and replaces what is
            // left of the last one. Between them it loses 0.5% a sample, halving in about 138.
            spatter = chance.NextSingle() < spattersPerSecond / Rate ? chance.NextSingle() : spatter * 0.995f;
            var pulse = buzz.Saw(buzzHertz);
            // The pulse also drives the sizzle's loudness, between 0.2 and 0.7, so the hiss buzzes
            // in time with the hum.
            var sound = 0.25f * hum.BandPass(pulse, 450)
                + sizzle.BandPass(noise.Next(), 3800) * (0.45f + 0.25f * pulse)
                + 2 * crackle.BandPass(noise.Next() * spatter, 1900);
            // Separate noises add by power, so the fades are square roots: where both gates stand
            // at 0.5, each gain is 0.71 and the squares sum to 1. For this the next arc has to
            // start one fade before this one ends, with another seed.
            return top.LowPass(sound, 7000) * MathF.Sqrt(Gate(t, fade, seconds - fade, fade));
        });
    }
}
