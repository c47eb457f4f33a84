/*
 * Watches the crowd on the lot over game time: the queue of customers, which closes up when the
 * front one gives up, and the visitors, who alternate between standing and walking. Both tests
 * read the live lists of NPCManager.ins, so a game has to be started first.
 */
namespace Forecourt.Tests;

public sealed class CrowdTests
{
    private static NPCManager Crowd => NPCManager.ins;

    /// <summary>
    /// Built anew at each read and without those who are leaving, so positions in it shift. The
    /// test keeps the first two customers in variables for that reason.
    /// </summary>
    private static List<QueueNPC> Queue => Crowd.listQueueNPC.FindAll(customer => !customer.isLeaving);

    [Fact]
    public void Customers_of_owned_levels_line_up_and_the_front_one_loses_patience()
    {
        using var game = Playtest.AtHome(save => save.customerOwnedList = [1, 3]);
        game.WaitUntil(() => Queue.Count == 4, timeout: 9);
        var (front, second) = (Queue[0], Queue[1]);

        game.WaitUntil(() => front.isLeaving, timeout: 10);
        // The third in line should head for 0.3 + 2 * 0.5 = 1.3 from the head of the queue.
        Assert.Equal(1.3f, Vector3.Distance(Queue[2].des, Lot.Queue), 0.15f);
        Assert.Equal(1, second.index);
        Assert.All(Queue, customer => Assert.Matches("^Customer LV [13]$", customer.levelTxt.Value));

        game.WaitUntil(() => second.anim!.anim.State == "Idle", timeout: 8);
        Assert.True(Vector3.Distance(second.Object.Position, Lot.Queue) < 0.6f);
        game.WaitUntil(() => front.IsDestroyed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Four_visitors_stroll_and_none_gets_stuck(int showroom)
    {
        using var game = Playtest.AtHome(save => save.Fill(showroom), Playtest.WithoutAds);
        game.Wait(60);
        Assert.Equal(4, Crowd.listWanderNPC.Count);

        for (var round = 0; round < 3; round++)
        {
            foreach (var visitor in Crowd.listWanderNPC)
            {
                // A visitor that is stuck on its way does not become idle, and the wait runs out
                // after 60 seconds.
                game.WaitUntil(() => visitor.curState == WanderNPCState.IDLE, timeout: 60);
                game.WaitUntil(() => visitor.curState == WanderNPCState.WANDERING, timeout: 5.1f);
            }
        }

        Assert.InRange(Crowd.listQueueNPC.Count, 3, 6);
    }
}
