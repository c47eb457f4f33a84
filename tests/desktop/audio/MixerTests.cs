/*
 * Checks the mixer by what it puts out: Play starts a voice, and each call of Left mixes the next
 * frames and keeps their left channel. The mixer's position carries over from call to call, so
 * consecutive calls hear one unbroken stretch of sound.
 */
using Forecourt.Desktop;

namespace Forecourt.Tests;

public class MixerTests
{
    private const int Frames = 1000;

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(false, new[] { 0.125f, 0.25f, 0.375f, 0, 0, 0, 0 })]
    [InlineData(true, new[] { 0.125f, 0.25f, 0.375f, 0.125f, 0.25f, 0.375f, 0.125f })]
    public void A_clip_ends_or_loops_without_a_gap(bool loops, float[] expected)
    {
        Play([0.125f, 0.25f, 0.375f], loops);

        // The clip's third frame falls in the second call, so both its end and its loop are met in
        // the middle of a block.
        Assert.Equal(expected, Left(2).Concat(Left(5)));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("volume")]
    [InlineData("mute")]
    public void Silencing_a_voice_does_not_click(string how)
    {
        var voice = Play([0.75f], loops: true);
        var before = Left(Frames);
        (voice.IsStopped, voice.Volume, mixer.IsMuted) = (how == "stop", how == "volume" ? 0 : 1, how == "mute");

        float[] heard = [.. before, .. Left(Frames)];

        Assert.Equal((0.75f, 0f), (heard[0], heard[^1]));
        // The pairs include the seam between the two blocks. With steps of at most 0.01, falling
        // from 0.75 takes at least 75 frames.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void After_a_pause_the_music_goes_on_where_it_was_and_short_sounds_are_gone()
    {
        // The music turns negative after 3000 frames. Had it run on through the 10,000 muted ones,
        // it would come back at -0.25; had the 5000 frames of the short sound been held too, they
        // would add to it.
        Play([.. Enumerable.Range(0, 50 * Frames).Select(i => i < 3 * Frames ? 0.25f : -0.25f)], loops: true);
        Play([.. Enumerable.Repeat(0.3f, 5 * Frames)], loops: false);
        mixer.IsMuted = true;
        for (var i = 0; i < 10; i++)
            Assert.All(Left(Frames), sample => Assert.Equal(0, sample));

        mixer.IsMuted = false;

        Assert.Equal(0.25f, Left(Frames)[^1]);
    }

    [Fact]
    public void A_crowd_of_loud_voices_never_passes_full_scale()
    {
        for (var i = 0; i < 6; i++)
            Play([0.9f, -0.9f], loops: true);

        // Six voices in step add up to 5.4, which must be limited to 1 without becoming quieter
        // than a single voice.
        Assert.All(Left(10), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 1));
    }

    [Fact]
    public void A_clip_that_is_slow_to_make_holds_nothing_up_and_then_plays_from_its_start()
    {
        using var mayFinish = new SemaphoreSlim(0);
        // The maker blocks until released, so the first mix can only return silence. After ten
        // seconds it gives an empty clip, which fails the test instead of hanging it.
        mixer.Play(new Voice(new SoundClip("slow", 1, () => mayFinish.Wait(10_000) ? [0.5f, 0.5f] : []), loops: false));
        Assert.Equal([0], Left(1));

        mayFinish.Release();
        BackgroundWork.WaitForWorkers();

        Assert.Equal([0.5f], Left(1));
    }

    [Fact]
    public void A_clip_whose_making_touches_the_run_is_reported_once_and_the_rest_plays_on()
    {
        using var world = new TestWorld();
        var timed = new SoundClip("timed", 1, () => [Time.Now, Time.Now]);

        // Three voices share the one clip, yet only one error may come of it.
        for (var i = 0; i < 3; i++)
        {
            mixer.Play(new Voice(timed, loops: false));
            BackgroundWork.WaitForWorkers();
        }

        Play([0.5f], loops: true);

        Assert.Equal([0.5f], Left(1));
        var error = Assert.Single(world.TakeErrors());
        Assert.Contains("The sound 'timed' cannot be made: Work on a worker thread touched Time", error);
    }

    // Samples are held in 16 bits: these tests play values that 16 bits hold exactly.
    private Voice Play(float[] mono, bool loops)
    {
        var clip = new SoundClip("clip", 1, () => [.. mono.SelectMany(one => new[] { one, one })]);
        // Has the samples made now, so that the first mix already finds them.
        _ = clip.Samples;
        var voice = new Voice(clip, loops);
        mixer.Play(voice);
        return voice;
    }

    private float[] Left(int frames)
    {
        var mixed = new float[frames * SoundClip.Channels];
        mixer.Mix(mixed);
        return [.. mixed.Chunk(SoundClip.Channels).Select(frame => frame[0])];
    }
}
