using static Forecourt.Game.AnimUtility;

namespace Forecourt.Game;

/// <summary>On the root of every character model: fades between its states and draws their variants.</summary>
public sealed class CharacterAnim : Component
{
    private const float QuickFade = 0.2f;
    private const float SlowFade = 0.5f;

    public Animator anim = null!;

    /// <summary>Men walk, talk and sit in the first variant only.</summary>
    public bool isMan;

    public void PlayIdle() => anim.CrossFade(CHAR_IDLE, QuickFade);

    public void PlayWalk() => anim.CrossFade(isMan ? CHAR_WALK1 : OneOf(CHAR_WALK1, CHAR_WALK2, CHAR_WALK3), QuickFade);

    public void PlayKeyboard() => anim.CrossFade(CHAR_KEYCAP, SlowFade);

    public void PlayTalk() => anim.CrossFade(isMan ? CHAR_TALK1 : OneOf(CHAR_TALK1, CHAR_TALK2), SlowFade);

    public void PlaySit() => anim.CrossFade(isMan ? CHAR_SIT1 : OneOf(CHAR_SIT1, CHAR_SIT2), SlowFade);

    public void PlayLAbour() => anim.CrossFade(OneOf(CHAR_LABOUR1, CHAR_LABOUR2, CHAR_LABOUR3), SlowFade);

    public void SetSpeedAnim(float speed) => anim.Speed = speed;

    private static string OneOf(string first, string second) => Rng.Value < 0.5f ? first : second;

    private static string OneOf(string first, string second, string third) => Rng.Value switch
    {
        < 0.33f => first,
        < 0.66f => second,
        _ => third,
    };
}
