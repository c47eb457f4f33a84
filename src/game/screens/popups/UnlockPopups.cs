/*
 * Two popups that celebrate an unlock, one for a car and one for a finished showroom. Both call
 * Celebrate from the shared base for the sound and the turning glow, then fill their texts and
 * pictures. The car popup is handed its record by the caller, while the showroom popup reads the
 * current showroom from the saved progress and sends an event when it closes.
 */
namespace Forecourt.Game;

/// <summary>A celebration with a turning glow.</summary>
public abstract class UnlockPopup : UICanvas
{
    private const float SecondsPerTurn = 2;

    public SceneObject bgEff = null!;

    private Tween? spin;

    protected void Celebrate()
    {
        Feedback.Play(FeelingManager.ins.unlockSuccess);
        // The tween is made once and kept, so opening the popup again does not stack a second
        // rotation on the first. Linear easing keeps the speed even where one turn runs into the
        // next.
        spin ??= bgEff.Spin(new Vector3(0, 0, 360), SecondsPerTurn).Linear().Looping();
    }
}

public sealed class CanvasUnlockCar : UnlockPopup
{
    public Image carIcon = null!;
    public Text nameTxt = null!;
    public Text npcTxt = null!;
    public Text mpmTxt = null!;
    public Image nameBg = null!;
    public Image bg = null!;
    public Sprite limitedBg = null!;
    public Sprite normalBg = null!;
    public Sprite limitedNameBg = null!;
    public Sprite normalNameBg = null!;

    /// <summary>
    /// Needs a car to show; the inherited OnOpen alone would leave the previous texts and pictures
    /// in place.
    /// </summary>
    public void OnOpen(CarDecorData car)
    {
        OnOpen();
        Celebrate();
        Setup(car);
    }

    public void Setup(CarDecorData car)
    {
        CarTexts.Show(car, carIcon, nameTxt, mpmTxt);
        npcTxt.Value = $"Unlock customer level {car.customerLv}";
        (nameBg.Sprite, bg.Sprite) = car.currency == Currency.LIMITED ? (limitedNameBg, limitedBg) : (normalNameBg, normalBg);
    }

    public void OnClickClose()
    {
        Feedback.Click();
        Object.Active = false;
        Feedback.Interstitial(TrackingTag.INTER_UNLOCKCAR);
    }
}

/// <summary>Announces the next showroom; closing it starts the upgrade. After the last showroom it just congratulates.</summary>
public sealed class CanvasUnlockShowroom : UnlockPopup
{
    public Text shrLevelTxt = null!;

    // Their parents are their plates.
    public Text unlockCarLvTxt = null!;
    public Text unlockPlatformTxt = null!;

    /// <summary>Shown in their place after the last showroom.</summary>
    public SceneObject allBuilt = null!;

    public Image shrIcon = null!;
    public Sprite sh2Icon = null!;
    public Sprite sh3Icon = null!;
    public Sprite sh4Icon = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public override void OnClose()
    {
        base.OnClose();
        Feedback.Interstitial(TrackingTag.INTER_UNLOCKSHOWROOM);
        // Sent on each close, after the last showroom too, so listeners have to tell the two cases
        // apart themselves.
        EventManager.SendEvent(Events.SHOWROOM_FINISH);
    }

    public void Setup()
    {
        // A zero-based index of the showroom just finished. Setup must run before progress moves
        // on to the next one, or the title and unlock texts would be one showroom ahead.
        var completed = Progress.Data.currentShowroom;
        var hasNext = !MapManager.ins.IsLastShowroom;
        Celebrate();
        // With a next showroom the title names that one: index 0 gives "Showroom 2". After the
        // last it names the finished one: index 3 gives "Showroom 4".
        shrLevelTxt.Value = $"Showroom {completed + (hasNext ? 2 : 1)}";
        // Switches the parents, so that the plates vanish along with their texts.
        unlockPlatformTxt.Object.Parent!.Active = unlockCarLvTxt.Object.Parent!.Active = hasNext;
        allBuilt.Active = !hasNext;
        (unlockPlatformTxt.Value, unlockCarLvTxt.Value, shrIcon.Sprite) = completed switch
        {
            0 => ("Unlock platform 4 - 6", "Unlock cars level 4 - 7", sh2Icon),
            1 => ("Unlock platform 7 - 9", "Unlock cars level 7 - 9", sh3Icon),
            _ => ("Unlock platform 10 - 12", "Unlock cars level 10", sh4Icon),
        };
        // The index is added to the base checkpoint, so each showroom reports its own.
        GAManager.Checkpoint(Checkpoints.ShowroomFinished + completed);
    }
}
