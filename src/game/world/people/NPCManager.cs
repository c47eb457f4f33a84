/*
 * Fills the showroom with customers and visitors. Setup brings in one customer at once, then after
 * a delay rebuilds the navigation surface and starts two endless spawning routines. OnFrame times
 * the queue and sends its front customer away once a full queue has waited too long. queueNPCCount
 * is raised here but lowered by QueueNPC.Leave, while listQueueNPC keeps a leaver until it reaches
 * the exit, so the two can differ.
 */
namespace Forecourt.Game;

/// <summary>Brings in the customers and the visitors, and times the queue's patience.</summary>
public sealed class NPCManager : SingletonBehaviour<NPCManager>
{
    private const int FullQueue = 4;
    private const int MostVisitors = 4;
    private const float CustomerSeconds = 3;
    private const float VisitorSeconds = 10;
    private const float BakeDelay = 2;

    public NavigationSurface? surface;
    public SceneObject spawnPoint = null!;

    /// <summary>The counter; the queue runs along its forward.</summary>
    public SceneObject queuePoint = null!;

    public Template queueNPCTemplate = null!;

    /// <summary>In order of arrival, with those who are leaving.</summary>
    public List<QueueNPC> listQueueNPC = [];

    /// <summary>Without those who are leaving.</summary>
    public int queueNPCCount;

    public Template wanderNPCTemplate = null!;
    public List<SceneObject> listWanderPoint = [];
    public List<WanderNPC> listWanderNPC = [];
    public bool isStoppingQueue;
    public float queueTimeTrack;
    public float queueTimeWait = 20;
    public Routine? spawnQueueCou;
    public Routine? spawnWanderCou;

    public void Setup() => StartRoutine(ie_Setup());

    public IEnumerator<Wait> ie_Setup()
    {
        SpawnQueueNPC();
        yield return Yielders.Get(BakeDelay);

        BakeMap();
        // Stops the routines of an earlier Setup, which would otherwise go on spawning beside the
        // new ones.
        spawnQueueCou?.Stop();
        spawnWanderCou?.Stop();
        spawnQueueCou = StartRoutine(ie_SpawnQueueNPC());
        spawnWanderCou = StartRoutine(ie_SpawnWanderNPC());
    }

    public void BakeMap()
    {
        surface ??= Object.Get<NavigationSurface>();
        if (surface is null)
            Log.Info("whyyyyyyyy");
        else
            surface.Rebuild();
    }

    public IEnumerator<Wait> ie_SpawnQueueNPC()
    {
        while (true)
        {
            yield return Yielders.Get(CustomerSeconds);
            SpawnQueueNPC();
        }
    }

    public IEnumerator<Wait> ie_SpawnWanderNPC()
    {
        while (true)
        {
            yield return Yielders.Get(VisitorSeconds);
            // At the cap this round is dropped, and the next try comes after another full wait.
            if (listWanderNPC.Count >= MostVisitors)
                continue;

            var visitor = wanderNPCTemplate.InstantiateOn(MapManager.ins.npcHolder).Require<WanderNPC>();
            visitor.Setup(SpawnPosition());
            listWanderNPC.Add(visitor);
        }
    }

    public void SpawnQueueNPC()
    {
        if (queueNPCCount >= FullQueue)
            return;

        var customer = queueNPCTemplate.InstantiateOn(MapManager.ins.npcHolder).Require<QueueNPC>();
        // The count is raised first, so the newcomer's place is the one behind the last: with two
        // waiting it gets 3.
        customer.Setup(SpawnPosition(), ++queueNPCCount);
        listQueueNPC.Add(customer);
    }

    /// <summary>The front customer leaves and the others step up.</summary>
    public void FireQueueNPC()
    {
        // With places 1 to 4 taken, the first customer leaves and 2, 3 and 4 become 1, 2 and 3.
        foreach (var customer in listQueueNPC.FindAll(waiting => !waiting.isLeaving))
            customer.ChangePosition();
    }

    public void RelaseAllNPC()
    {
        // The spawners stop first, so that they cannot refill the lists once these are cleared.
        StopRoutines();
        foreach (var person in listQueueNPC.Concat<NPC>(listWanderNPC))
            person.Object.Destroy();

        listQueueNPC.Clear();
        listWanderNPC.Clear();
        queueNPCCount = 0;
    }

    protected override void OnFrame()
    {
        if (isStoppingQueue)
            return;

        queueTimeTrack += Time.Delta;
        // Time also adds up while the queue is short, so a queue that fills after the limit has
        // passed loses its front customer almost at once. The first limit is 20 seconds, later
        // ones are drawn between 10 and 15.
        if (queueTimeTrack <= queueTimeWait || queueNPCCount != FullQueue)
            return;

        FireQueueNPC();
        (queueTimeTrack, queueTimeWait) = (0, Rng.Range(10, 15));
    }

    private Vector3 SpawnPosition() => DynamicNPC.Around(spawnPoint, across: 5, along: 1);
}
