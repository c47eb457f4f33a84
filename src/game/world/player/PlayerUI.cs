/*
 * Shows how long the player has stood in a zone, on a clock of its own that steps like the zone's.
 * Entering or leaving resets it, and each physics step in between adds to it while time counts. At
 * the chime it is set to Fired, which keeps the ring hidden for the rest of the visit.
 */
namespace Forecourt.Game;

/// <summary>The ring that fills while the player stands in a zone.</summary>
public sealed class PlayerUI : Component
{
    public Image backupCircle = null!;
    public Image mainCircle = null!;
    public float stayTime;

    public void UpdateUIRot()
    {
        backupCircle.FaceCamera();
        mainCircle.FaceCamera();
    }

    public void HideRing()
    {
        ShowRing(false);
        mainCircle.Fill = 0;
    }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == TagUtility.TRIGGER)
            Restart(inZone: true);
    }

    protected override void OnTriggerLeft(SceneObject other)
    {
        if (other.Tag == TagUtility.TRIGGER)
            Restart(inZone: false);
    }

    protected override void OnTriggerStay(SceneObject other)
    {
        if (other.Tag != TagUtility.TRIGGER || stayTime < 0)
            return;

        var counting = DwellZone.AreCounting;
        // A popup only hides the ring: time and fill are kept, and go on from there once counting
        // resumes.
        ShowRing(counting);
        if (!counting)
            return;

        stayTime = DwellZone.AfterStep(stayTime);
        mainCircle.Fill += Time.FixedStep / DwellZone.DwellSeconds;
        // With steps of 0.02 s, 1.40 is not yet past the limit but 1.42 is, with the ring about
        // 95% full.
        if (stayTime <= DwellZone.ChimeSeconds)
            return;

        stayTime = DwellZone.Fired;
        HideRing();
        FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.circleDone);
    }

    private void Restart(bool inZone)
    {
        stayTime = 0;
        mainCircle.Fill = 0;
        ShowRing(inZone);
        MapManager.ins.isUpgrading = inZone;
    }

    private void ShowRing(bool show) => backupCircle.Object.Active = mainCircle.Object.Active = show;
}
