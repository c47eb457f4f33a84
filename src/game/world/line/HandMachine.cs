/*
 * Runs one welding arm. PlayCraftAnim draws a short or long weld and sets the matching trigger;
 * the clip's events then put sparks on the drill head, take them off and decide whether to weld
 * again. Both effect events read isTypeShort from that draw, so only a long weld starts and stops
 * the shared welding loop.
 */
namespace Forecourt.Game;

/// <summary>A welding arm. Its clips call the three event methods.</summary>
public sealed class HandMachine : Component
{
    public const string ShortWeld = "Start1Trig";
    public const string LongWeld = "Start2Trig";
    public const string Rest = "End";

    private const float ShortWeldChance = 0.4f;
    private const float SparkScale = 0.01f;
    private const float SlowedTimeScale = 0.5f;

    public Animator anim = null!;
    public SceneObject drillHead = null!;
    public SceneObject? curFx;
    public bool isTypeShort;

    public void PlayCraftAnim()
    {
        isTypeShort = Rng.Value < ShortWeldChance;
        anim.SetTrigger(isTypeShort ? ShortWeld : LongWeld);
    }

    public void PlayEfxEvent()
    {
        var feeling = FeelingManager.ins;
        curFx = feeling.CreateVFX(feeling.handMachineEff);
        curFx?.PutOn(drillHead);
        curFx?.LocalScale = new Vector3(SparkScale);
        if (isTypeShort)
            feeling.PlaySoundOneShot(feeling.tiengHan1ShotSound);
        else
            feeling.PlayKoreaSound(true);
    }

    public void OffEfxEvent()
    {
        curFx?.Destroy();
        curFx = null;
        if (!isTypeShort)
            FeelingManager.ins.PlayKoreaSound(false);
    }

    /// <summary>An arm welds on for as long as the line runs slowed down.</summary>
    public void CheckEndEvent()
    {
        // Garage slows time to 1/6 during a part window, which is under 0.5, so the arm draws
        // another weld; at the normal scale of 1 it fades to rest.
        if (Time.Scale > SlowedTimeScale)
            anim.CrossFade(Rest, 0.2f);
        else
            PlayCraftAnim();
    }
}
