/*
 * Scales the samples of each clip in Sounds.All and checks length, peak, loudness and mean, then
 * either that a loop's end runs into its start or that any other clip starts and ends near zero.
 */
using Forecourt.Content;

namespace Forecourt.Tests;

public sealed class SoundTests
{
    private const int Channels = SoundClip.Channels;

    private static readonly SoundClip[] Loops = [Sounds.ShowroomMusic, Sounds.WorkshopMusic, Sounds.WeldingLoop];

    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void No_sound_clips_is_silent_or_clicks(string name)
    {
        var clip = Sounds.All.Single(sound => sound.Name == name);
        var samples = Array.ConvertAll(clip.Samples, sample => sample * SoundClip.Step);

        Assert.Equal(clip.Seconds, (float)samples.Length / Channels / SoundClip.SampleRate, tolerance: 0.001f);
        Assert.InRange(Peak(samples), 0.15f, 0.9f);
        Assert.InRange(Level(samples), 0.02f, 0.25f);
        Assert.InRange(samples.Average(), -0.003f, 0.003f);

        if (Loops.Contains(clip))
        {
            AssertJoins(samples);
        }
        else
        {
            Assert.InRange(Peak([.. samples[..Channels], .. samples[^Channels..]]), 0, 0.001f);
            Assert.InRange(Level(samples[^(samples.Length / 20)..]), 0, 0.005f);
        }
    }

    private static void AssertJoins(float[] samples)
    {
        const int near = 200 * Channels;
        // The last 200 frames followed by the first 200, as they are heard when the loop comes
        // round.
        float[] seam = [.. samples[^near..], .. samples[..near]];
        // Each sample is compared with the next of its own channel. With two channels, near is
        // 400, and steps 398 and 399 lead from the last frame to the first.
        var steps = seam.Zip(seam[Channels..], (from, to) => to - from).ToArray();

        // The step across the seam is like those that lead up to it, and the sound does not drop out there.
        Assert.InRange(Peak(steps[(near - Channels)..near]), 0, 1.5f * Peak(steps[..(near - Channels)]));
        Assert.InRange(Level(samples[^near..]), Level(samples) / 10, 1);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// The root of the mean square.
    /// </summary>
    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
