/*
 * Sells one group to a player who stands on the tag. It stays hidden after Setup until the group
 * calls Appear; from then on its colour follows the player's money, and a full dwell leads to
 * OpenGroup. That either reports the missing sum or takes the price, hides the tag and runs the
 * group's own Appear.
 */
namespace Forecourt.Game;

public enum GrpTriggerState
{
    None = 0,
    Green = 1,
    Red = 2,
}

/// <summary>A group's price tag: standing on it buys the group.</summary>
public sealed class GroupTrigger : DwellZone
{
    public Template greenEff = null!;
    public Template redEff = null!;
    public Text priceTxt = null!;
    public Text nameTxt = null!;
    public SceneObject effHolder = null!;
    public Action? triggerAction;
    public bool isVisible;
    public int price;
    public GrpTriggerState curState;
    public ShowroomGroupType grpType;

    public void Setup(int groupPrice, Action action, string name, ShowroomGroupType type)
    {
        EventManager.Connect(Events.CHANGE_MONEY, SetupColor);
        price = groupPrice;
        // The action is added, not replaced, so a second Setup would make one purchase run it
        // twice.
        triggerAction += action;
        curState = GrpTriggerState.None;
        nameTxt.Value = name;
        grpType = type;
        priceTxt.Value = $"${price}";
    }

    public void Appear()
    {
        Object.Active = true;
        isVisible = true;
        // Must come after isVisible is set, as SetupColor leaves a hidden tag alone.
        SetupColor();
    }

    public void SetupColor()
    {
        // Money equal to the price is enough, as in OpenGroup: at a price of 100, 99 gives red and
        // 100 green.
        var wanted = Progress.Data.currentMoney < price ? GrpTriggerState.Red : GrpTriggerState.Green;
        if (!isVisible || curState == wanted)
            return;

        effHolder.RemoveAllChild();
        (wanted == GrpTriggerState.Red ? redEff : greenEff).InstantiateOn(effHolder);
        curState = wanted;
    }

    public void OpenGroup()
    {
        if (Progress.Data.currentMoney < price)
        {
            UIManager.ins.OpenCanvasPoor(price - Progress.Data.currentMoney);
            return;
        }

        GAManager.LogEvent("gold_unlock_sr_group", "GroupCode", grpType.ToString());
        CameraController.ins.SetCamEmphasize();
        Progress.AddMoney(-price);
        Object.Active = false;
        isVisible = false;
        triggerAction?.Invoke();
        stayTime = Fired;
        // Ends the pause that PlayerUI began on entry, without relying on a leave event from a tag
        // that is now inactive.
        MapManager.ins.isUpgrading = false;
    }

    protected override void OnDwell() => OpenGroup();

    protected override void AfterFrame()
    {
        priceTxt.FaceCamera();
        nameTxt.FaceCamera();
    }
}
