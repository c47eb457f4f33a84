/*
 * Takes a customer through the queue and out again. It walks to a spot worked out from its index,
 * faces the counter on arrival and steps up when the manager calls ChangePosition. From the front
 * that call becomes Leave, which frees the place in the count at once, though the customer stays
 * in the list until it is back at the spawn point and destroyed. Routines poll for both arrivals
 * every half second.
 */
namespace Forecourt.Game;

/// <summary>A customer, who knows its place in the queue.</summary>
public sealed class QueueNPC : DynamicNPC
{
    private const float FrontSpot = 0.3f;
    private const float Spacing = 0.5f;
    private const float Jitter = 0.1f;
    private const float CheckSeconds = 0.5f;
    private const float ExitDistance = 0.5f;
    private const float AnimationSpeed = 1.5f;

    public Text levelTxt = null!;

    /// <summary>1 is the front.</summary>
    public int index;

    public Vector3 des;
    public bool isLeaving;
    public int profit;
    public int level;
    public Routine? reachDesCou;

    public override void Setup(Vector3 position, int place)
    {
        Setup(position);
        index = place;
        MoveToDes();
    }

    public override void OnLoadCharModel(Template asset)
    {
        base.OnLoadCharModel(asset);
        anim?.SetSpeedAnim(AnimationSpeed);
    }

    public override CharacterType ChooseCharType()
    {
        // Draws among customers whose level is owned, and the draw also sets profit, level and the
        // label. With no match these stay as they were.
        var candidates = Progress.Catalogues.scriptableCustomer.customerList
            .FindAll(customer => Progress.Data.customerOwnedList.Contains(customer.level));
        if (candidates.Count == 0)
            return CharacterType.None;

        var chosen = Rng.Pick(candidates);
        (profit, level) = (chosen.profit, chosen.level);
        levelTxt.Value = $"Customer LV {level}";
        return chosen.skinType;
    }

    public void MoveToDes()
    {
        var counter = NPCManager.ins.queuePoint;
        // Place 1 lies 0.3 from the counter along its forward and place 4 lies 0.3 + 0.5 * 3 =
        // 1.8, each shifted by up to 0.1 along both axes.
        des = Around(counter, Jitter, Jitter) + counter.Forward * (FrontSpot + Spacing * (index - 1));
        WalkTo(des);
        reachDesCou?.Stop();
        reachDesCou = StartRoutine(ie_CheckReachDes());
    }

    public void AdjustDes() => MoveToDes();

    /// <summary>Steps up one place; from the front, that is out.</summary>
    public void ChangePosition()
    {
        if (index == 1)
        {
            Leave();
            return;
        }

        index--;
        AdjustDes();
    }

    public override void Leave()
    {
        // A second call would lower queueNPCCount twice for one customer.
        if (isLeaving)
            return;

        isLeaving = true;
        // Left running, this check could find the customer still near des and halt it on its way
        // out.
        reachDesCou?.Stop();
        WalkTo(NPCManager.ins.spawnPoint.Position);
        NPCManager.ins.queueNPCCount--;
        StartRoutine(ie_CheckReachFinalDes());
    }

    public IEnumerator<Wait> ie_CheckReachDes()
    {
        do
            yield return Yielders.Get(CheckSeconds);
        while (DistanceTo(des) >= ArrivalDistance);

        StandStill();
        Object.TweenFacing(NPCManager.ins.queuePoint.Position, 0.2f);
    }

    public IEnumerator<Wait> ie_CheckReachFinalDes()
    {
        do
            yield return Yielders.Get(CheckSeconds);
        while (DistanceTo(NPCManager.ins.spawnPoint.Position) >= ExitDistance);

        NPCManager.ins.listQueueNPC.Remove(this);
        Object.Destroy();
    }

    protected override void AfterFrame() => levelTxt.FaceCamera();
}
