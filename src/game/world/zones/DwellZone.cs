namespace Forecourt.Game;

/// <summary>Fires once per visit, after the player has stood in the zone long enough.</summary>
public abstract class DwellZone : Component
{
    public const float DwellSeconds = 1.5f;

    /// <summary>When the player's ring completes and chimes: a little before the zone fires, so that the chime leads into what happens.</summary>
    public const float ChimeSeconds = DwellSeconds - 0.1f;

    /// <summary>So far below zero that standing on never reaches the limit again.</summary>
    public const float Fired = -9999f;

    public float stayTime;

    /// <summary>Time in a zone counts only while nothing else is going on: no popup, offer, build or change of showroom.</summary>
    public static bool AreCounting => UIManager.ins.IsHomeUndisturbed && !MapManager.ins.IsChangingShowroom;

    /// <summary>Adds a fixed step, to the hundredth: 75 steps must make 1.5 s exactly, not a hair more.</summary>
    public static float AfterStep(float seconds) => MathF.Round(seconds + Time.FixedStep, 2);

    protected abstract void OnDwell();

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == TagUtility.PLAYER)
            stayTime = 0;
    }

    protected override void OnTriggerStay(SceneObject other)
    {
        if (other.Tag != TagUtility.PLAYER || !AreCounting)
            return;

        stayTime = AfterStep(stayTime);
        if (stayTime <= DwellSeconds)
            return;

        stayTime = Fired;
        OnDwell();
    }
}
