/*
 * Plays two short runs of the monkey from one seed and compares their trails, final money and
 * player positions entry by entry.
 */
namespace Forecourt.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Play(), Play());

        static List<string> Play()
        {
            using var monkey = new Monkey(seed: 4, reached: []);
            Assert.Null(monkey.Play(minutes: 2));
            return [.. monkey.Trail, $"{monkey.Game.Save.currentMoney} at {monkey.Game.Player.Position}"];
        }
    }
}
