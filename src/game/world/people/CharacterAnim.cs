namespace Forecourt.Game;

/// <summary>On the root of every character model: fades between its states and draws their variants.</summary>
public sealed class CharacterAnim : Component
{
    private const float QuickFade = 0.2f;
    private const float SlowFade = 0.5f;

    public Animator anim = null!;

    /// <summary>Men walk, talk and sit in the first variant only.</summary>
    public bool isMan;

    public void PlayIdle() => anim.CrossFade("Idle", QuickFade);

    public void PlayWalk() => anim.CrossFade(isMan ? "Walk1" : OneOf("Walk1", "Walk2", "Walk3"), QuickFade);

    public void PlayKeyboard() => anim.CrossFade("Keycap", SlowFade);

    public void PlayTalk() => anim.CrossFade(isMan ? "Talk1" : OneOf("Talk1", "Talk2"), SlowFade);

    public void PlaySit() => anim.CrossFade(isMan ? "Sit1" : OneOf("Sit1", "Sit2"), SlowFade);

    public void PlayLAbour() => anim.CrossFade(OneOf("Labour1", "Labour2", "Labour3"), SlowFade);

    public void SetSpeedAnim(float speed) => anim.Speed = speed;

    private static string OneOf(string first, string second) => Rng.Value < 0.5f ? first : second;

    private static string OneOf(string first, string second, string third) => Rng.Value switch
    {
        < 0.33f => first,
        < 0.66f => second,
        _ => third,
    };
}
