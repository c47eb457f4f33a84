/*
 * Turns a pitch in hertz and a held time in seconds into the samples of one note. Part.Note calls
 * these methods through the Instrument delegate, and Mix keeps the result to reuse for equal
 * notes. Some are plain functions of time, summed from Ring, which Drums uses too; others run
 * oscillators through a filter, and make these anew for each note because they hold phase and
 * filter state. The rendered length has to cover the end of the Gate, or the release would be cut
 * off.
 */
using static Forecourt.Content.Signal;

namespace Forecourt.Content;

/// <summary>Each of these is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>
    /// Ring returns silence above this, so a high note loses its upper overtones one by one: the
    /// vibraphone's tenfold one goes once the note passes 1400 Hz.
    /// </summary>
    private const float HighestOvertone = 14000;

    /// <summary>One sine bends another's phase, less and less as the note mellows; a brief high one is the hammer.</summary>
    public static float[] ElectricPiano(float hertz, float held) => Render(held + 0.15f, t =>
    {
        // The bend is in radians, while Sine counts whole cycles, hence the division by Tau below.
        var bend = (0.5f + 1.3f * Decay(t, 0.3f)) * Sine(hertz, t) + 0.25f * Decay(t, 0.03f) * Sine(7 * hertz, t);
        return Sine((double)hertz * t + bend / Math.Tau) * Decay(t, 1.1f) * Gate(t, 0.004f, held, 0.15f);
    });

    /// <summary>
    /// The slow sine swings the loudness between 0.85 and 1.15, not the pitch.
    /// </summary>
    public static float[] Vibraphone(float hertz, float held) => Render(held + 0.3f, t =>
        (Ring(hertz, t, 1.1f) + 0.3f * Ring(4 * hertz, t, 0.22f) + 0.08f * Ring(10 * hertz, t, 0.04f))
        * (1 + 0.15f * Sine(4.8f, t)) * Gate(t, 0.003f, held, 0.3f));

    public static float[] Marimba(float hertz, float held) => Render(held + 0.25f, t =>
        (Ring(hertz, t, 0.17f) + 0.45f * Ring(4 * hertz, t, 0.04f) + 0.15f * Ring(9.2f * hertz, t, 0.012f))
        * Gate(t, 0.002f, held, 0.25f));

    public static float[] Bell(float hertz, float held) => Render(held + 0.5f, t =>
        (Ring(hertz, t, 0.35f) + 0.25f * Ring(2 * hertz, t, 0.2f) + 0.2f * Ring(2.76f * hertz, t, 0.08f)
            + 0.1f * Ring(5.4f * hertz, t, 0.03f)) * Gate(t, 0.002f, held, 0.5f));

    /// <summary>A plucked string: the higher an overtone, the sooner it dies.</summary>
    public static float[] Pluck(float hertz, float held)
    {
        // The cutoff follows the note, falling from at most 10.6 times its pitch towards 1.6
        // times, so low and high notes keep a similar colour.
        var (wave, body) = (new Oscillator(), new Filter(1.1f));
        return Render(held + 0.12f, t =>
            body.LowPass(wave.Saw(hertz), hertz * (1.6f + 9 * Decay(t, 0.06f))) * Decay(t, 0.3f) * Gate(t, 0.002f, held, 0.12f));
    }

    public static float[] UprightBass(float hertz, float held) => Render(held + 0.05f, t =>
        (Ring(hertz, t, 0.9f) + 0.6f * Ring(2 * hertz, t, 0.45f) + 0.35f * Ring(3 * hertz, t, 0.25f)
            + 0.2f * Ring(4 * hertz, t, 0.1f)) * Gate(t, 0.006f, held, 0.05f));

    public static float[] SynthBass(float hertz, float held)
    {
        // Phase 0.5 is where a saw crosses zero on its way up, so the note starts without a click
        // and in step with the sine below it.
        var (wave, filter) = (new Oscillator(0.5f), new Filter(1.6f));
        // The release is taken out of the held time, 0.7 + 0.3 of it, so a bass note never rings
        // into the next.
        return Render(held, t =>
            (filter.LowPass(wave.Saw(hertz), 320 + 1700 * Decay(t, 0.06f)) + 0.5f * Sine(hertz, t))
            * Decay(t, 0.5f) * Gate(t, 0.004f, held * 0.7f, held * 0.3f));
    }

    public static float[] Flute(float hertz, float held)
    {
        // An oscillator moves on with each call, so the three tones need one each.
        var (first, second, third) = (new Oscillator(), new Oscillator(), new Oscillator());
        var (breath, pipe) = (new Noise(), new Filter(4));
        // The gate closes at held - 0.02 + 0.1, just where the render ends; change these numbers
        // together.
        return Render(held + 0.08f, t =>
        {
            var pitch = hertz * Vibrato(t, 0.006f);
            var tone = first.Sine(pitch) + 0.3f * second.Sine(2 * pitch) + 0.1f * third.Sine(3 * pitch);
            return (tone + 0.2f * pipe.BandPass(breath.Next(), 2 * hertz)) * Gate(t, 0.04f, held - 0.02f, 0.1f);
        });
    }

    public static float[] Strings(float hertz, float held) => Saws(hertz, held, attack: 0.3f, release: 0.4f, _ => 1500);

    /// <summary>
    /// Notes are held for 0.85 of their time, which leaves a gap before a repeated one unless the
    /// release fills it.
    /// </summary>
    public static float[] Brass(float hertz, float held) =>
        Saws(hertz, held * 0.85f, attack: 0.015f, release: 0.08f, t => hertz * (1.5f + 4 * Rise(t, 0.04f) * Decay(t, 0.6f)));

    public static float[] Lead(float hertz, float held)
    {
        var (square, saw, filter) = (new Oscillator(), new Oscillator(), new Filter(1));
        return Render(held + 0.04f, t =>
        {
            var pitch = hertz * Vibrato(t, 0.007f);
            // The saw is 0.5% sharp and beats slowly against the square, about 3.3 times a second
            // at E5.
            var tone = square.Square(pitch) + 0.5f * saw.Saw(pitch * 1.005f);
            return filter.LowPass(tone, 2200 + 2600 * Decay(t, 0.12f))
                * (0.7f + 0.3f * Decay(t, 0.1f)) * Gate(t, 0.005f, held - 0.03f, 0.07f);
        });
    }

    /// <summary>A muted trombone that says "wah" and sags.</summary>
    public static float[] Trombone(float hertz, float held)
    {
        var (lips, mute) = (new Oscillator(), new Filter(2.5f));
        // The half sine opens the mute from 400 Hz to 1500 in mid-note and closes it again. The
        // pitch sinks by 4% of its start each second.
        return Render(held, t =>
            mute.LowPass(lips.Saw(hertz * Vibrato(t, 0.02f) * (1 - 0.04f * t)), 400 + 1100 * float.SinPi(t / held))
            * Gate(t, 0.02f, held - 0.06f, 0.06f));
    }

    /// <summary>One overtone of a struck thing, dying away.</summary>
    public static float Ring(float hertz, float t, float seconds) =>
        hertz > HighestOvertone ? 0 : Sine(hertz, t) * Decay(t, seconds);

    // Two players who are not quite in tune sound like a section.
    private static float[] Saws(float hertz, float held, float attack, float release, Func<float, float> brightness)
    {
        // The saws start at different phases and beat at 0.006 of the pitch, about 2.6 times a
        // second at 440 Hz.
        var (flat, sharp, filter) = (new Oscillator(), new Oscillator(0.2f), new Filter());
        return Render(held + release, t =>
            filter.LowPass(flat.Saw(hertz * 0.997f) + 0.7f * sharp.Saw(hertz * 1.003f), brightness(t))
            * Gate(t, attack, held, release));
    }
}
