using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Game;

/// <summary>The game scene's one place for music, sounds and visual effects.</summary>
public sealed class FeelingManager : SingletonBehaviour<FeelingManager>
{
    private const float FadeSeconds = 1;
    private const float WeldingVolume = 0.5f;

    public Template? carShadowTemplate;
    public Template? upgradeShowromEff;
    public Template? handMachineEff;
    public Template? arrowTemplate;

    public SoundInfor clickSound = new();
    public SoundInfor bgSound = new();
    public SoundInfor bgMakingCarSound = new();
    public SoundInfor resultWinSound = new();
    public SoundInfor receiveSuccessSound = new();
    public SoundInfor circleDone = new();
    public SoundInfor unlockSuccess = new();
    public SoundInfor showroomAppearSound = new();
    public SoundInfor tiengHan1ShotSound = new();
    public SoundInfor tiengApplyOto = new();
    public SoundInfor carWhooshSound = new();
    public SoundInfor starAppearSound = new();

    public bool isMusicOn = true;

    public AudioSource SoundClick = null!;

    /// <summary>Holds the welding loop.</summary>
    public AudioSource SoundKorea = null!;

    private bool isWelding;
    private float? hushedVolume;

    /// <summary>Takes effect at once on a weld that is under way.</summary>
    public bool isSoundOn
    {
        get;
        set
        {
            field = value;
            if (isWelding)
                PlayKoreaSound(true);
        }
    } = true;

    public AudioSource BackgroundSound { get; } = new();

    public AudioSource SoundOne { get; } = new();

    /// <summary>With the music switched off, the piece is only lined up for <see cref="ContinueBgMusic"/>.</summary>
    public void PlayBackgroundSound(SoundInfor infor, bool loop)
    {
        if (infor.clip is null || BackgroundSound.IsPlaying)
            return;

        BackgroundSound.Clip = infor.clip;
        BackgroundSound.Volume = infor.volume;
        BackgroundSound.Loop = loop;
        if (isMusicOn)
            BackgroundSound.Play();
    }

    /// <summary>Fades the music out, then loops another piece.</summary>
    public void SwitchBgSound(SoundInfor sound) => BackgroundSound.TweenVolume(0, FadeSeconds).Then(() =>
    {
        StopBgMusic();
        PlayBackgroundSound(sound, loop: true);
    });

    public void StopBgMusic() => BackgroundSound.Stop();

    /// <summary>Silences the music while other music, such as an ad's, has the stage, and brings it back after.</summary>
    public void HushBgMusic(bool hushed)
    {
        if (hushed == hushedVolume.HasValue)
            return;

        (BackgroundSound.Volume, hushedVolume) = hushed ? (0f, BackgroundSound.Volume) : (hushedVolume!.Value, (float?)null);
    }

    public void ContinueBgMusic() => BackgroundSound.Play();

    public void PlaySoundOneShot(SoundInfor infor) => PlayOnce(infor.clip, infor.volume);

    public void PlaySoundOneShot(SoundClip? clip) => PlayOnce(clip, volume: 1);

    public void PlayClickSound()
    {
        if (isSoundOn && SoundClick.Clip is { } click)
            SoundClick.PlayOneShot(click);
    }

    /// <summary>Starts or stops the welding loop.</summary>
    public void PlayKoreaSound(bool isPlay)
    {
        isWelding = isPlay;
        SoundKorea.Volume = WeldingVolume;
        if (isPlay && isSoundOn)
            SoundKorea.Play();
        else
            SoundKorea.Stop();
    }

    /// <summary>A copy at the template's own pose, which the caller places, parents and destroys.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public SceneObject? CreateVFX(Template? template) => template?.Instantiate();

    // On creation, so that whoever finds the manager can play on it, whichever of them has its first frame first.
    protected override void OnCreated()
    {
        base.OnCreated();
        Object.Add(BackgroundSound);
        Object.Add(SoundOne);
    }

    private void PlayOnce(SoundClip? clip, float volume)
    {
        if (!isSoundOn || clip is null)
            return;

        SoundOne.Clip = clip;
        SoundOne.Volume = volume;
        SoundOne.PlayOneShot(clip);
    }
}
