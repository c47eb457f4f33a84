/*
 * Switches a visitor between walking to a showroom point and resting there for a drawn 2 to 5
 * seconds. Setup places it and sends it off; after that OnFrame either checks for arrival or
 * counts the rest, as curState says.
 */
namespace Forecourt.Game;

public enum WanderNPCState
{
    IDLE = 0,
    WANDERING = 1,
}

/// <summary>A visitor, who strolls from one point of the showroom to another and rests at each.</summary>
public sealed class WanderNPC : DynamicNPC
{
    private const float Scatter = 0.2f;

    public WanderNPCState curState;
    public Text nameTxt = null!;
    public Vector3 desPos;
    public float relaxTimeTrack;
    public float relaxTime;

    public override void Setup(Vector3 position)
    {
        base.Setup(position);
        curState = WanderNPCState.WANDERING;
        ChooseDestination();
        nameTxt.Value = Rng.Pick(NameUtility.NAME_LIST);
    }

    public void ChooseDestination()
    {
        var points = NPCManager.ins.listWanderPoint;
        // Without points, desPos and the agent's destination stay unchanged.
        if (points.Count == 0)
            return;

        // The same point can be drawn twice running, but the scatter of up to 0.2 along each axis
        // shifts the spot.
        desPos = Around(Rng.Pick(points), Scatter, Scatter);
        WalkTo(desPos);
    }

    protected override void OnFrame()
    {
        if (curState == WanderNPCState.WANDERING)
        {
            if (DistanceTo(desPos) >= ArrivalDistance)
                return;

            StandStill();
            curState = WanderNPCState.IDLE;
            (relaxTimeTrack, relaxTime) = (0, Rng.Range(2, 5));
        }
        else if ((relaxTimeTrack += Time.Delta) > relaxTime)
        {
            ChooseDestination();
            curState = WanderNPCState.WANDERING;
        }
    }

    protected override void AfterFrame() => nameTxt.FaceCamera();
}
