/*
 * Checks which music and effects FeelingManager lets be heard. The test class is itself the audio
 * output, so each voice that starts is added to voices, and Sounding reads from that list what has
 * not stopped. The constructor starts the showroom music, so tests about effects stop it first.
 */
namespace Forecourt.Tests;

public sealed class FeelingManagerTests : IDisposable, IAudioOutput
{
    private readonly List<Voice> voices = [];
    private readonly TestWorld world;
    private readonly FeelingManager feeling;

    public FeelingManagerTests()
    {
        world = new TestWorld(host => host with { Audio = this });
        feeling = world.Add(new FeelingManager
        {
            bgSound = Sound("showroom", 0.4f),
            bgMakingCarSound = Sound("workshop", 0.6f),
            circleDone = Sound("ring", 0.8f),
            SoundClick = world.Add(new AudioSource { Clip = Sound("click").clip }),
            SoundKorea = world.Add(new AudioSource { Clip = Sound("welding").clip, Loop = true }),
        });

        // Before the manager's first frame, as the game's start-up may.
        feeling.PlayBackgroundSound(feeling.bgSound, loop: true);
    }

    /// <summary>
    /// Volumes are read at the moment of asking, so a fade shows here, and the order is that in
    /// which the voices started.
    /// </summary>
    private List<(string, float)> Sounding => [.. voices.Where(v => !v.IsStopped).Select(v => (v.Clip.Name, v.Volume))];

    public void Dispose() => world.Dispose();

    void IAudioOutput.Play(Voice voice) => voices.Add(voice);

    [Fact]
    public void Music_that_is_playing_is_only_replaced_by_a_switch_which_fades_on_game_time()
    {
        feeling.PlayBackgroundSound(feeling.bgMakingCarSound, loop: true);
        Assert.Equal([("showroom", 0.4f)], Sounding);

        // At a sixth of normal speed, 5 seconds are 0.83 of game time, so the old piece is faint
        // but still there; 1.2 more make 1.03, and the new one has taken over. A fade on real time
        // would be over by the first check.
        Time.Scale = 1 / 6f;
        feeling.SwitchBgSound(feeling.bgMakingCarSound);
        world.Run(5);
        // Looks at voices, not Sounding, to show that the workshop piece has not even been started
        // yet.
        Assert.InRange(Assert.Single(voices).Volume, 0.001f, 0.1f);

        world.Run(1.2f);
        Assert.Equal([("workshop", 0.6f)], Sounding);
        Assert.True(voices[^1].Loops);
    }

    [Fact]
    public void The_last_of_two_quick_switches_decides()
    {
        feeling.SwitchBgSound(feeling.bgMakingCarSound);
        // Short enough to fall within the first fade, so the second request has to overrule a
        // switch already under way.
        world.Run(0.4f);
        feeling.SwitchBgSound(feeling.bgSound);
        world.Run(2);

        Assert.Equal([("showroom", 0.4f)], Sounding);
    }

    [Fact]
    public void Music_that_is_switched_off_stays_off_and_comes_back_with_the_piece_that_is_due()
    {
        feeling.StopBgMusic();
        feeling.isMusicOn = false;
        // Asked for while the music is off, this must stay silent yet be remembered as the piece
        // to come back with.
        feeling.SwitchBgSound(feeling.bgMakingCarSound);
        world.Run(2);
        Assert.Empty(Sounding);

        feeling.ContinueBgMusic();
        feeling.isMusicOn = true;
        Assert.Equal([("workshop", 0.6f)], Sounding);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sounds_play_over_each_other_while_their_switch_is_on(bool isOn)
    {
        feeling.StopBgMusic();
        feeling.isSoundOn = isOn;

        feeling.PlayClickSound();
        feeling.PlaySoundOneShot(feeling.circleDone);
        feeling.PlaySoundOneShot(Sound("cheer").clip);
        feeling.PlayKoreaSound(true);
        // Neither this sound nor the next has a clip, and both must pass without adding a voice.
        feeling.PlaySoundOneShot(new SoundInfor());
        feeling.PlayBackgroundSound(new SoundInfor(), loop: true);

        Assert.Equal(isOn ? [("click", 1), ("ring", 0.8f), ("cheer", 1), ("welding", 0.5f)] : [], Sounding);
    }

    [Fact]
    public void A_weld_under_way_follows_the_sound_switch()
    {
        feeling.StopBgMusic();
        feeling.PlayKoreaSound(true);
        feeling.isSoundOn = false;
        Assert.Empty(Sounding);

        feeling.isSoundOn = true;
        Assert.Equal([("welding", 0.5f)], Sounding);

        feeling.PlayKoreaSound(false);
        // The switch is on already; setting it again must not revive a weld that has ended.
        feeling.isSoundOn = true;
        Assert.Empty(Sounding);
    }

    private static SoundInfor Sound(string name, float volume = 1) =>
        new() { clip = new SoundClip(name, 1, () => []), volume = volume };
}
