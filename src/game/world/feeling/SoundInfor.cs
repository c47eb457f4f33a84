namespace Forecourt.Game;

/// <summary>A named sound and how loud it plays.</summary>
public sealed class SoundInfor
{
    public SoundClip? clip;
    public float volume = 1;
}
