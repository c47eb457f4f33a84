/*
 * Checks that a factory loads a showroom item type once, answers the requests for it from that
 * load, and loads afresh after the type is released.
 */
namespace Forecourt.Tests;

public sealed class FactoryTests
{
    [Fact]
    public void Requests_share_one_load_of_the_first_record_until_it_is_released()
    {
        using var world = new TestWorld();
        var (loads, answers) = (0, new List<string>());
        ShowroomItemAsset Sofa(string name) => new(ShowroomItemType.Sofa1, new(() =>
        {
            loads++;
            return new Template(() => new SceneObject(name));
        }));
        var factory = new Factory { showroomItemList = [Sofa("first"), Sofa("second")] };
        void Ask(string who, ShowroomItemType type = ShowroomItemType.Sofa1) =>
            factory.LoadShowroomItem(type, template => answers.Add($"{who} {template!.Build().Name}"));
        factory.InitDictionary();

        Ask("a");
        Ask("b");
        // Tree1 is not in the list, so its callback never runs, neither now nor after the load.
        Ask("nobody", ShowroomItemType.Tree1);
        Assert.Empty(answers);
        // Requests a and b wait for this step; c, asked once the template is there, is answered
        // before its call returns.
        world.Step(2);
        Ask("c");
        Assert.Equal(["a first", "b first", "c first"], answers);
        Assert.Equal(1, loads);

        factory.ReleaseShowroomItem(ShowroomItemType.Tree1);
        factory.ReleaseShowroomItem(ShowroomItemType.Sofa1);
        Ask("d");
        world.Step(2);
        Assert.Equal(2, loads);
    }
}
